/*
 * Checks the sorting of one known error line from both sides: a full play of world 40 must count
 * it apart from real errors, while the same text judged after booting only to the menu must count
 * as an error.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Tools.AutoPlay;
using Vantorelle.Tools.Headless;

namespace Vantorelle.AutoPlay.Tests;

/// <summary>World 40's hidden twins search their sound under a root already switched off: the line is expected there and nowhere else.</summary>
public sealed class ExpectedLinesTests
{
    private const string HiddenSearch =
        "TILE: ERROR: Attempt to find audio source on a tile which didn't have an audio transform, specifically: Ground.TileOD @ (28, 2)";

    [Fact]
    public void World40IsPlayedWithItsHiddenTwinsSoundSearchCountedApartAndNoErrorLine()
    {
        WorldResult result = WorldPlayer.PlayShipped(FixtureWorld.Repo, 40);
        Assert.True(result.Finished, result.Line());
        Assert.Equal(0, result.Errors.Total);
        // Without this, the zero above could also come from a run that never logged the line.
        Assert.True(result.Errors.ExpectedTotal > 0, result.Line());
    }

    [Fact]
    public void TheSameLineNamingACellWithoutAHiddenTwinIsAnError()
    {
        HeadlessRun.BootToMenu(Path.Combine(FixtureWorld.Repo, "assets"));
        Assert.False(ExpectedLines.IsExpected(HiddenSearch));
        var errors = new ErrorLines();
        errors.Write(LogLevel.Error, HiddenSearch);
        // One changed word makes a near miss, so the total of two covers both wordings.
        errors.Write(LogLevel.Error, HiddenSearch.Replace("source on a tile", "source on the tile", StringComparison.Ordinal));
        Assert.Equal(2, errors.Total);
        Assert.Equal(0, errors.ExpectedTotal);
    }
}
