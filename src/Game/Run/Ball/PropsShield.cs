namespace Vantorelle.Game.Run.Ball;

/// <summary>The run's shield state; empty until the props are built.</summary>
public static class PropsShield
{
    public static void resetShield()
    {
    }
}
