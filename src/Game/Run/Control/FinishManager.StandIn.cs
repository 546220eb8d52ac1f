namespace Vantorelle.Game.Run.Control;

// Stand-in until the finish manager is built: the progress value failure messages report.
public static class FinishManager
{
    public static float ProgressPercent;
}
