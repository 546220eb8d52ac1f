namespace Vantorelle.Game.Run.Control;

/// <summary>Stand-in until the run controller lands: the finish goal wall and the progress value.</summary>
public static class FinishManager
{
    /// <summary>The row of the last finish wall asked for (only noted).</summary>
    internal static int? lastFinishRowForTests;

    /// <summary>The progress value failure messages report.</summary>
    public static float ProgressPercent;

    /// <summary>Shows the finish goal wall at row <paramref name="tileDistance"/>; for now only notes the request.</summary>
    public static void ShowFinishAt(int tileDistance) => lastFinishRowForTests = tileDistance;
}
