/*
 * Maps a command-line switch to the Run method of the mode it starts, each taking its own string
 * array of arguments.
 */
namespace Vantorelle.Tools.FrameBench;

/// <summary>The benchmark modes by their switch; a new mode adds one line here.</summary>
internal static class BenchModes
{
    /// <summary>
    /// Keys match exactly, case included. Entries are set through the indexer, so two modes sharing
    /// a switch would not throw: the later line would replace the earlier one.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<string[]>> Table = new Dictionary<string, Action<string[]>>
    {
        ["--pools"] = PoolBench.Run,
        [TransformUtilsMode.Flag] = TransformUtilsMode.Run,
        [BoardMode.Flag] = BoardMode.Run,
        [HandOutMode.Flag] = HandOutMode.Run,
        [TileSoundMode.Flag] = TileSoundMode.Run,
        [TileBuildMode.Flag] = TileBuildMode.Run,
        [AnimMode.Flag] = AnimMode.Run,
        [RiserMode.Flag] = RiserMode.Run,
        [BallMode.Flag] = BallMode.Run,
        [SegmentBuildMode.Flag] = SegmentBuildMode.Run,
        [KillRuleMode.Flag] = KillRuleMode.Run,
        [DisplayMode.Flag] = DisplayMode.Run,
        [ObstacleMode.Flag] = ObstacleMode.Run,
        [RunMode.Flag] = RunMode.Run,
        [ScoringMode.Flag] = ScoringMode.Run,
        [SceneryMode.Flag] = SceneryMode.Run,
    };
}
