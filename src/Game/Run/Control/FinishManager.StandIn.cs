namespace Vantorelle.Game.Run.Control;

/// <summary>Stand-in until the run controller lands: the board asks for the finish goal wall here.</summary>
public static class FinishManager
{
    /// <summary>The row of the last finish wall asked for (only noted).</summary>
    internal static int? lastFinishRowForTests;

    /// <summary>Shows the finish goal wall at row <paramref name="tileDistance"/>; for now only notes the request.</summary>
    public static void ShowFinishAt(int tileDistance) => lastFinishRowForTests = tileDistance;
}
