namespace Vantorelle.Game.Run.Control;

/// <summary>Stand-in until the run controller lands: the run's progress in percent.</summary>
public static class FinishManager
{
    public static int ProgressPercent { get; set; }
}
