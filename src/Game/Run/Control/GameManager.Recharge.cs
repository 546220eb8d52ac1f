namespace Vantorelle.Game.Run.Control;

public static partial class GameManager
{
    public const float DefaultSecondsPerRecharge = 120f;

    /// <summary>The seconds one ball takes to recharge.</summary>
    public static float SecondsPerRecharge { get; set; } = DefaultSecondsPerRecharge;
}
