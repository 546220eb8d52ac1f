/*
 * Checks the table that turns tile codes from level layouts into tiles, and DecideType, which
 * builds a tile from a code. The first tests read the rows alone: how many there are, which
 * follow-up steps they carry and how twin codes relate. The others call DecideType and look at the
 * tile, the root pool, the log and the crown draw sequence. Pools, the log and GameManager's
 * fields are shared static state, so some tests swap in their own pool or draw sequence before
 * building.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.Tiles.Board;
using Vantorelle.Game.Tiles.Board;
using AfterStep = Vantorelle.Game.Level.Pipeline.LevelConstructor.AfterStep;
using CrownType = Vantorelle.Game.Run.Control.CrownRandom.CrownType;

namespace Vantorelle.Game.Tests.Level.Pipeline;

public sealed class TileCodeTableTests : TileBuildFixture
{
    /// <summary>
    /// A world in which the crown feature is on; in the fixture's default world it is off.
    /// </summary>
    private const int WorldWithCrownDraws = 4;

    /// <summary>
    /// Codes that have a name in TileVal but no row in the table. DecideType reports such a code as
    /// unknown, as the case for 181 shows.
    /// </summary>
    private static readonly int[] Markers =
    {
        181, 182, 183, 184, 185, 186, 187, 188, 201, 202, 203, 204, 205, 206,
        221, 222, 223, 224, 225, 226, 227, 228, 229, 230, 231, 232, 589,
    };

    /// <summary>
    /// Walks the codes in ascending order and drops those without a row, so the result is sorted by
    /// code. The comparison with the sorted enum values relies on that.
    /// </summary>
    private static IEnumerable<(int Code, LevelConstructor.TileCodeRow Row)> Rows() =>
        Enumerable.Range(0, LevelConstructor.TileCodeCount)
            .Select(c => (c, LevelConstructor.GetTileCodeRow(c)))
            .Where(e => e.Item2 is not null)
            .Select(e => (e.c, e.Item2!));

    [Fact]
    public void TheTableHoldsOneRowPerTileCodeWithTheCountsOfItsFamilies()
    {
        var rows = Rows().ToList();
        Assert.Equal(724, rows.Count);
        var byKind = rows.GroupBy(r => r.Row.Kind).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(new Dictionary<Tile.Type, int>
        {
            [Tile.Type.Enemy] = 589, [Tile.Type.Ground] = 51, [Tile.Type.Bean] = 48, [Tile.Type.MoverAuto] = 15,
            [Tile.Type.Jump] = 11, [Tile.Type.Mover] = 6, [Tile.Type.LaserTrigger] = 2, [Tile.Type.BackwardQuery] = 2,
        }, byKind);
        // After is a set of flags, so a row with several steps is counted under each of them.
        int[] With(AfterStep step) => rows.Where(r => (r.Row.After & step) != 0).Select(r => r.Code).ToArray();
        Assert.Equal(21, With(AfterStep.Hidden).Length);
        // The 45 second-floor codes but 621.
        Assert.Equal(44, With(AfterStep.SecondFloor).Length);
        Assert.DoesNotContain(621, With(AfterStep.SecondFloor));
        Assert.Equal(new[] { 261, 262, 263, 264, 265, 266, 438, 439, 615 }, With(AfterStep.CrownDraw));
        Assert.Equal(new[] { 459, 460 }, With(AfterStep.OutsideWall));
        Assert.Equal(14, rows.Count(r => r.Row.AnimValue.HasValue));
        // A crown draw can take the star away, so each of these rows must also say what to build
        // without a pickup.
        Assert.All(rows.Where(r => (r.Row.After & AfterStep.CrownDraw) != 0), r => Assert.NotNull(r.Row.WithoutPickup));

        // Every named code but Empty and the markers has a row, and nothing else has one.
        int[] expected = Enum.GetValues<TileVal>().Select(v => (int)v)
            .Where(c => c != 0 && !Markers.Contains(c)).Order().ToArray();
        // The comparison works both ways: a new TileVal name needs a row or an entry in Markers,
        // and a new row needs a name. Two names sharing one value would be listed twice by
        // GetValues and fail here.
        Assert.Equal(expected, rows.Select(r => r.Code).ToArray());
    }

    [Fact]
    public void TwinsCopyTheirTwinsRowAndAddTheirOwnStep()
    {
        LevelConstructor.TileCodeRow Row(TileVal code) => LevelConstructor.GetTileCodeRow((int)code)!;
        // Rows compare by value, so equality after changing only After proves that the twin copies
        // every other field.
        Assert.Equal(Row(TileVal.EnemyPillar1) with { After = AfterStep.Hidden }, Row(TileVal.EnemyLv40DownPillar1));
        // The star's twin keeps the crown draw step and gains Hidden, whereas the pillar's twin
        // has Hidden alone.
        Assert.Equal(Row(TileVal.PickupStarGround).After | AfterStep.Hidden, Row(TileVal.EnemyLv40DownPickupStarGround).After);
        Assert.Equal(Row(TileVal.Enemy_629_Level52_Dapao) with { After = AfterStep.SecondFloor }, Row(TileVal.Second_Enemy_628_Level52_Dapao));
        Assert.Equal(Row(TileVal.EnemyFloaterAirFallGround), Row(TileVal.Second_EnemyFloaterAirFallGround));
        // The turn tiles share one row and differ only in the code the tile keeps.
        Assert.Single(Enumerable.Range(282, 5).Select(c => LevelConstructor.GetTileCodeRow(c)).Distinct());
    }

    /// <summary>
    /// The cases include a negative number, a number without a TileVal name (48) and a marker
    /// (181). All must take the same path: null, one error and no root taken from the pool.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1229)]
    [InlineData(48)]
    [InlineData(181)]
    public void ACodeWithoutARowGivesNoneAndIsReported(int code)
    {
        Assert.Null(LevelConstructor.DecideType(code, 0f, 0, 0, 0, false));
        Assert.Equal(new[] { $"Error DTY_UFK - unable to find TileVal number '{code}'" }, Log.Errors);
        Assert.Equal(0, RootPool.TotalActive);
    }

    /// <summary>
    /// Code 0 stands for a cell with no tile, so unlike an unknown code it must leave the log
    /// empty.
    /// </summary>
    [Fact]
    public void EmptyGivesNoneSilently()
    {
        Assert.Null(LevelConstructor.DecideType(0, 0f, 0, 0, 0, false));
        Assert.Empty(Log.Lines);
        Assert.Equal(0, RootPool.TotalActive);
    }

    [Fact]
    public void ACodeBuildsItsTileAtItsCellUnderTheWorld()
    {
        Tile crusher = LevelConstructor.DecideType((int)TileVal.EnemyCrusherSafeFragile, 40f, 3, 2, 1, false)!;
        Assert.Equal(Tile.DangerType.CrusherSafe, crusher.dangerType);
        Assert.Equal(Tile.GroundType.FragileChecker, crusher.groundType);
        Assert.Equal((int)TileVal.EnemyCrusherSafeFragile, crusher.TypeVal);
        Assert.Equal(new MathUtils.IntTrio(3, 2, 1), crusher.Index);
        Assert.Same(World, crusher.Transform.Parent);
        Assert.True(crusher.IsInUse);

        // The hidden twin is built as a complete pillar, including the animation value from its
        // row, and is then switched off.
        Tile pillar = LevelConstructor.DecideType((int)TileVal.EnemyLv40DownPillar1, 0f, 0, 0, 0, false)!;
        Assert.Equal(Tile.DangerType.Pillar, pillar.dangerType);
        Assert.Equal(1f, pillar.animValue);
        Assert.True(pillar.IsHidden);
        Assert.False(pillar.GameObject.ActiveSelf);

        Tile yanjinren = LevelConstructor.DecideType((int)TileVal.Enemy_644_Level52_YanjinrenRight, 0f, 0, 0, 0, false)!;
        Assert.Equal(Tile.DangerType.Enemy_645_Level52_YanjinrenLeft, yanjinren.dangerType);
        Assert.Equal(Direction.Null, yanjinren.direction);

        // The second floor comes from the row's SecondFloor step, not from the code's name: the
        // floater's twin has no such step, the other code does.
        Assert.False(LevelConstructor.DecideType((int)TileVal.Second_EnemyFloaterAirFallGround, 0f, 0, 0, 0, false)!.IsSecondFloor);
        Assert.True(LevelConstructor.DecideType((int)TileVal.Second_AirFallGround, 0f, 0, 0, 0, false)!.IsSecondFloor);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void AnOutsideWallJoinsTheRunsWallList()
    {
        GroupAtHeight(2f);
        // Row 3 at offset 40 and column 0 give the cell centre (0 + 0.5, 40 + 3 + 0.5), and the
        // height 2 comes from the root group, which is why the group is placed first.
        LevelConstructor.DecideType((int)TileVal.EnemyLv40LeftWall, 40f, 1, 3, 0, false);
        Assert.Equal(new[] { new Vector3(0.5f, 43.5f, 2f) }, GameManager.mOutTileDanger);
    }

    [Fact]
    public void WithTheCrownFeatureOffAStarCodeKeepsItsStarAndDrawsNothing()
    {
        Assert.False(CrownRandom.getCrownRandomEanble());
        // Each root is stamped with 7 beforehand, so whichever one the star takes shows whether
        // its crown index was written. A 7 left in place, with the sequence still at 0, means no
        // draw happened.
        for (int i = 0; i < RootPool.Size; i++)
        {
            RootPool.Get()!.GameObject.GetComponent<Tile>()!.CrownIndex = 7;
        }
        Tile star = LevelConstructor.DecideType((int)TileVal.PickupStarSliderLeft, 0f, 0, 0, 0, false)!;
        Assert.Equal(Tile.PickupType.StarSlider, star.pickupType);
        Assert.Equal(Direction.Left, star.direction);
        Assert.Equal(7, star.CrownIndex);
        Assert.Equal(0, GameManager.m_CrownRandom.Index);
    }

    [Fact]
    public void WithTheCrownFeatureOnTheDrawDecidesTheStar()
    {
        GameManager.WorldNum = WorldWithCrownDraws;
        Assert.True(CrownRandom.getCrownRandomEanble());
        // Draws are used up in order, one per star code built, so the order of the calls below
        // decides which entry each tile gets. The first two tiles take the NOTHING entries.
        GameManager.m_CrownRandom = new CrownRandom(new[]
        {
            CrownType.NOTHING, CrownType.NOTHING, CrownType.BOX, CrownType.BOX, CrownType.CROWN,
        });

        Tile bare = LevelConstructor.DecideType((int)TileVal.PickupStarSliderLeft, 0f, 0, 0, 0, false)!;
        Assert.Equal(Tile.PickupType.Null, bare.pickupType);
        Assert.False(bare.HasPickup);
        Assert.Equal(Tile.AnimType.Slider, bare.animType);
        Assert.Equal(Direction.Left, bare.direction);

        Tile jump = LevelConstructor.DecideType((int)TileVal.PickupStarJumpLeft, 0f, 0, 0, 1, false)!;
        Assert.Equal(Tile.Type.Jump, jump.type);
        Assert.Equal(Direction.Null, jump.direction);
        Assert.False(jump.HasPickup);

        // These two draws use up the BOX entries at 2 and 3, so the next star gets the CROWN at
        // index 4.
        GameManager.m_CrownRandom.GetCrownTypeOnCreate(out _);
        GameManager.m_CrownRandom.GetCrownTypeOnCreate(out _);
        Tile crown = LevelConstructor.DecideType((int)TileVal.PickupStarSliderLeft, 0f, 0, 0, 2, false)!;
        Assert.Equal(Tile.PickupType.StarSlider, crown.pickupType);
        Assert.Equal(4, crown.CrownIndex);
        Assert.True(crown.HasStar);

        // A hidden star twin draws too, and is hidden after its index is set.
        Tile hidden = LevelConstructor.DecideType((int)TileVal.EnemyLv40DownPickupStarGround, 0f, 0, 0, 3, false)!;
        Assert.True(hidden.IsHidden);
        // Four stars and two manual draws make 6, one more than the five entries given, so the
        // index counts on past the end of the list.
        Assert.Equal(6, GameManager.m_CrownRandom.Index);
    }

    [Fact]
    public void AFailureWhileTheTileIsMadeGivesNoneAndReportsTheCodeAndTheFailure()
    {
        // The pool's only root is destroyed, so building the tile fails inside DecideType, which
        // must turn the failure into null and a logged error. The log is cleared so that only this
        // call's messages remain.
        var empty = new BufferManager.GeoBuffer(RootId, 1);
        empty.Fill();
        DestroyFirst(empty);
        BufferManager.geoBuffers[PrefabName.Root] = empty;
        Log.Clear();

        Assert.Null(LevelConstructor.DecideType((int)TileVal.Ground, 0f, 0, 0, 0, false));
        string last = Log.Errors.Last();
        Assert.StartsWith("Error DTY_UFK - unable to find TileVal number '1'", last);
        // A message longer than the plain text for an unknown code shows that the failure's own
        // text was appended.
        Assert.True(last.Length > "Error DTY_UFK - unable to find TileVal number '1'".Length);

        // Now the draw fails instead: the crown feature is on but there is no sequence. The
        // working pool is put back so that the root cannot be the cause.
        GameManager.m_CrownRandom = null!;
        GameManager.WorldNum = WorldWithCrownDraws;
        BufferManager.geoBuffers[PrefabName.Root] = RootPool;
        Assert.Null(LevelConstructor.DecideType((int)TileVal.PickupStarGround, 0f, 0, 0, 0, false));
        Assert.StartsWith("Error DTY_UFK - unable to find TileVal number '261'", Log.Errors.Last());
    }

    /// <summary>
    /// Meant for a pool of one: Get returns the root but the pool goes on holding it, so the next
    /// request meets a destroyed object.
    /// </summary>
    private static void DestroyFirst(BufferManager.GeoBuffer pool)
    {
        Transform only = pool.Get()!;
        EngineObject.DestroyImmediate(only.GameObject);
    }

    /// <summary>
    /// X and Y are far off the board on purpose. Only the height may reach a built tile, so a
    /// leaked X or Y would show at once.
    /// </summary>
    private static void GroupAtHeight(float z) =>
        BufferManager.bufferedGeoParent!.Position = new Vector3(-1000f, -1000f, z);
}
