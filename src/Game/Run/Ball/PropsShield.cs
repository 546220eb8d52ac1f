namespace Vantorelle.Game.Run.Ball;

/// <summary>The run's shield state; empty until the props are built.</summary>
public static class PropsShield
{
    /// <summary>The shields in the inventory.</summary>
    public static int ShieldLeft => PropUtil.Get_Shield;

    public static void resetShield()
    {
    }
}
