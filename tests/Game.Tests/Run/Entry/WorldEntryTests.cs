using System.Text.RegularExpressions;
using Vantorelle.Tools.LevelComposer;

namespace Vantorelle.Game.Tests.Run.Entry;

/// <summary>
/// Every world entered as the desktop's <c>--play N</c> enters it (the game booted headless into its
/// menu, the level entered from the ready menu) starts with a ball and rolls for three seconds after
/// the first tap with its shipped pools, templates and track (the check is the pool tool's
/// <c>--entry</c>, <see cref="Vantorelle.Tools.Headless.WorldEntryCheck"/>). The 53 worlds are
/// entered once, in a few processes at once, by the first case that runs; each case reads its world.
/// </summary>
public sealed partial class WorldEntryTests
{
    private static readonly string Root = ComposerBuild.FindRepoRoot(AppContext.BaseDirectory)!;

    private static readonly Lazy<Task<Dictionary<int, string>>> Sweep = new(EnterEveryWorld);

    public static TheoryData<int> Worlds => new(Enumerable.Range(1, 53));

    [Theory]
    [MemberData(nameof(Worlds))]
    public async Task TheWorldStartsWithABallAndRollsWithoutShortages(int world)
    {
        Dictionary<int, string> lines = await Sweep.Value;
        Assert.True(lines.TryGetValue(world, out string? line), "no line for world " + world + ": " + string.Join("\n", lines.Values));
        Assert.Equal("entered", line);
    }

    private static async Task<Dictionary<int, string>> EnterEveryWorld()
    {
        (int ExitCode, string Output)[] runs = await Support.WorldSweep.Run("Vantorelle.PoolTables.dll", ["--entry"], ["--root", Root], TimeSpan.FromMinutes(10));
        var lines = new Dictionary<int, string>();
        foreach ((_, string output) in runs)
        {
            foreach (Match m in WorldLine().Matches(output))
            {
                lines[int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)] = m.Groups[2].Value.TrimEnd('\r');
            }
        }
        return lines;
    }

    [GeneratedRegex(@"^world (\d+): (.*)$", RegexOptions.Multiline)]
    private static partial Regex WorldLine();
}
