namespace Vantorelle.Game.Run.Control;

/// <summary>The in-run HUD's static calls; empty until the HUD is built.</summary>
public static class GameHud
{
    public static void OnGameplayEnd()
    {
    }

    public static void CheckBallsHaveRecharged()
    {
    }
}
