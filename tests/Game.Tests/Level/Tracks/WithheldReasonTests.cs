/*
 * Checks the reasons given for withheld tile codes by building each code into a five-by-five patch
 * and reading the built tiles. Blocks read from the composer's pattern folder name a check,
 * GameBearsOut runs it for each code, and null means the reason holds while a string says how it
 * fails. Rows lays the patch out as text, Build turns it into tiles, and cells are then addressed
 * as [row, column] with the code in row 2. Two further tests use the same patch for laid obstacles
 * and for the title jump.
 */
using System.Globalization;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Tests.Level.Pipeline;
using Vantorelle.Game.Tiles.Board;
using Vantorelle.Tools.LevelComposer;
using Direction = Vantorelle.Game.Core.Util.Direction;
using PickupType = Vantorelle.Game.Tiles.Board.Tile.PickupType;

namespace Vantorelle.Game.Tests.Level.Tracks;

// Every withheld code's reason, held against the game itself: the code is built in the game's own
// segment among plain ground and the built tiles show what the reason says. The composer's tables
// are not asked. The obstacles the tracks now lay show the cells the game marks instead.
public sealed class WithheldReasonTests : SegmentFixture
{
    private static readonly string Root = ComposerBuild.FindRepoRoot(AppContext.BaseDirectory)!;

    /// <summary>
    /// One row of ground, five cells parted by single spaces. Rows splits on that space, so the
    /// columns a test may name run from 0 to 4.
    /// </summary>
    private const string Plain = "1 1 1 1 1";

    [Fact]
    public void EveryWithheldReasonIsWhatTheGameDoesWithTheCode()
    {
        IReadOnlyList<WithheldBlock> blocks = WithheldBlock.Read(Path.Combine(Root, ComposerBuild.PatternFolder));
        // Without this, an empty list would let the loops run zero times and the test pass having
        // checked nothing.
        Assert.NotEmpty(blocks);
        var failures = new List<string>();
        foreach (WithheldBlock b in blocks)
        {
            foreach (int code in b.Codes)
            {
                // The pattern matches only a non-null string, so a borne-out reason adds nothing.
                // Failures are gathered so that one run lists them together.
                if (GameBearsOut(b.Check, code) is string why)
                {
                    failures.Add(b.Name + ": " + code + ": " + why);
                }
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    private static string? GameBearsOut(string check, int code)
    {
        switch (check)
        {
            case "slides-past-its-cell":
            {
                Tile?[,] g = Around(code, 2);
                Tile t = g[2, 2]!;
                // The code stands in column 2, so limits 1 and 3 mean a slide of one cell to
                // either side.
                if (!t.IsSlider || t.leftAnimLimit != 1 || t.rightAnimLimit != 3)
                {
                    return "its piece does not slide over the cells beside it";
                }
                // The piece must kill in column 2 while columns 1 and 3 stay harmless, although it
                // slides over them.
                return !t.CanKillBall() || g[2, 1]!.CanKillBall() || g[2, 3]!.CanKillBall()
                    ? "it does not kill on its own cell alone" : null;
            }
            case "moves-sideways":
            {
                Tile t = Around(code, 2)[2, 2]!;
                // Both mover kinds count, but one heading Top does not bear the reason out.
                return (t.IsMover || t.IsMoverAuto) && t.direction != Direction.Top ? null : "the game builds no sideways or backward mover";
            }
            case "gem-form":
            {
                Tile t = Around(code, 2)[2, 2]!;
                return t.pickupType is PickupType.BigFloater or PickupType.BigSlider or PickupType.AirBig or PickupType.AirCrown
                    ? null : "the game builds no floating, sliding or airborne gem but " + t.pickupType;
            }
            case "crown-form":
            {
                Tile t = Around(code, 2)[2, 2]!;
                bool crown = t.AdditionPrefabID.prefabName == PrefabName.pickupCrown;
                // The crown prefab alone is not enough: the tile must also be a jump or carry the
                // StarSlider pickup.
                return crown && (t.IsJump || t.pickupType == PickupType.StarSlider) ? null : "the game builds no crown jump or sliding crown";
            }
            case "no-template":
            {
                Tile t = Around(code, 2)[2, 2]!;
                return BufferManager.namesWithoutPath.Contains(t.AdditionPrefabID.prefabName)
                    ? null : "the catalogue has a path for " + t.AdditionPrefabID.prefabName;
            }
            case "given-pool":
                // Needs no built tiles; the answer comes from WithheldCheck by code alone.
                return WithheldCheck.LacksGivenPool(code) ? null : "world 23's given table has its pool";
            case "hidden-ground":
            {
                // the hidden ground joined to the mover slides with it as one section
                Tile?[,] g = Build(Rows(code, 2, "433 433 433 433 433")).Segment;
                // Here the code is set in a field of 433 instead of plain ground. The cells at [1,
                // 0] and [4, 4] do not touch the centre, so their being movers shows the motion
                // reaching beyond its direct neighbours.
                Tile t = g[2, 2]!;
                return t.IsHidden && t.IsMover && g[1, 0]!.IsMover && g[4, 4]!.IsMover && g[1, 0]!.IsHidden
                    ? null : "the hidden ground joined to it does not move with it";
            }
            default:
                // An unknown check name counts as a failure, so a block with a new name needs a
                // case here before the test can pass.
                return "no game check for '" + check + "'";
        }
    }

    /// <summary>
    /// Each row gives the code, its column and the columns of row 2 that must kill, in ascending
    /// order. For example, 121 at column 3 must mark 3 and 4, while at column 4 only its own cell
    /// is left to mark.
    /// </summary>
    public static TheoryData<int, int, int[]> LaidObstacles => new()
    {
        // the offset hammer facing left marks the cell to its left only; at the left edge nothing beside it
        { 113, 2, new[] { 1, 2 } },
        { 113, 0, new[] { 0 } },
        { 114, 3, new[] { 3, 4 } },
        { 115, 1, new[] { 0, 1 } },
        { 116, 4, new[] { 4 } },
        // the small offset slashers mark no cell beside their own
        { 109, 2, new[] { 2 } },
        { 112, 4, new[] { 4 } },
        // a turret firing down the track marks every cell to its right, none to its left
        { 121, 4, new[] { 4 } },
        { 121, 3, new[] { 3, 4 } },
        { 124, 1, new[] { 1, 2, 3, 4 } },
    };

    [Theory]
    [MemberData(nameof(LaidObstacles))]
    public void TheLaidSweepersMarkOnlyTheCellsBesideThemThatTheTracksLeaveFor(int code, int column, int[] dangerous)
    {
        Tile?[,] g = Around(code, column);

        // Range runs upward, so the result is already sorted and compares in order with the
        // expected array.
        int[] marked = Enumerable.Range(0, 5).Where(c => g[2, c]!.CanKillBall()).ToArray();

        Assert.Equal(dangerous, marked);
        // The rows directly before and after the obstacle must stay harmless; rows 0 and 4 are not
        // looked at.
        Assert.All(new[] { 1, 3 }, r => Assert.All(Enumerable.Range(0, 5), c => Assert.False(g[r, c]!.CanKillBall())));
    }

    [Fact]
    public void TheTitleJumpIsAJumpWithNothingToKill()
    {
        Tile?[,] g = Around(315, 2);
        Tile t = g[2, 2]!;

        Assert.True(t.IsJump && t.IsSimulationJump);
        Assert.Equal(Tile.KillRule.HitNever, Tile.KillRuleOf(t.dangerType));
        Assert.False(t.IsDangerous);
        // TileClass is asked about the bare number, so its table is checked here alongside the
        // tile the game built.
        Assert.Equal(CellKind.Jump, TileClass.Of(315));
    }

    private static Tile?[,] Around(int code, int column) => Build(Rows(code, column, Plain)).Segment;

    /// <summary>
    /// The code replaces one cell of the split copy, so the text in around is unchanged and serves
    /// the other four rows. Code 113 at column 0 over plain ground makes the third row "113 1 1 1
    /// 1".
    /// </summary>
    private static string[] Rows(int code, int column, string around)
    {
        string[] cells = around.Split(' ');
        cells[column] = code.ToString(CultureInfo.InvariantCulture);
        return new[] { around, around, string.Join(' ', cells), around, around };
    }
}
