/*
 * Checks the passes LevelConstructor runs over a built grid: spreading danger from spreader tiles,
 * turning joined ground into movers, and merging risers into pyramids. Layout codes go through the
 * inherited Build, which already includes these passes; where a test needs marks that no code
 * gives, it sets them on plain tiles afterwards and calls the pass itself. The passes work on
 * static state, so such a test first assigns currentSegment and, for spreading, raises
 * segmentHasDangerSpreaders. Results are compared as small text pictures, top row first.
 */
using System.Globalization;
using System.Text;
using Vantorelle.Game.Core.Collections;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Tiles.Board;
using DangerType = Vantorelle.Game.Tiles.Board.Tile.DangerType;
using SpreadType = Vantorelle.Game.Tiles.Board.Tile.DangerSpreadType;

namespace Vantorelle.Game.Tests.Level.Pipeline;

public sealed class SectionPassTests : SegmentFixture
{
    /// <summary>
    /// The letters serve both to set up spreaders and to draw results. N stands for a tile that is
    /// dangerous but has the kind Null, which is not the same as g, a tile that is not dangerous.
    /// </summary>
    private static readonly Dictionary<char, DangerType> Kinds = new()
    {
        ['D'] = DangerType.Danger, ['H'] = DangerType.Heat, ['R'] = DangerType.Riser, ['F'] = DangerType.FloaterAir,
        ['T'] = DangerType.TallTree, ['X'] = DangerType.Turret, ['N'] = DangerType.Null,
    };

    /// <summary>The grid top row first: "." empty, "g" not dangerous, else the letter of the obstacle kind.</summary>
    private static string Render(Tile?[,] grid)
    {
        // Grid row 0 is the bottom of the map, so rows are visited from the highest index down to
        // match the layout strings. First throws for a dangerous tile whose kind has no letter, so
        // a new kind needs an entry in Kinds before it can be drawn.
        var rows = new List<string>();
        for (int r = grid.GetLength(0) - 1; r >= 0; r--)
        {
            var row = new StringBuilder();
            for (int c = 0; c < grid.GetLength(1); c++)
            {
                Tile? t = grid[r, c];
                row.Append(c == 0 ? "" : " ").Append(t is null ? '.' : !t.IsDangerous ? 'g'
                    : Kinds.First(k => k.Value == t.dangerType).Key);
            }
            rows.Add(row.ToString());
        }
        return string.Join("/", rows);
    }

    /// <summary>Spreaders written "row column type length direction kind [heat]", separated by ";".</summary>
    private static Tile?[,] Spread(string rows, string spreaders)
    {
        // Row and column in a spec are grid positions, so row 0 is the last layout row. The
        // spreaders are in place before the single pass runs. A seventh word, whatever its text,
        // turns heat on.
        Tile?[,] grid = Build(rows.Split('/')).Segment;
        foreach (string spec in spreaders.Split(';'))
        {
            string[] p = spec.Trim().Split(' ');
            Tile t = grid[int.Parse(p[0], CultureInfo.InvariantCulture), int.Parse(p[1], CultureInfo.InvariantCulture)]!;
            t.SetAsDangerous(null, null, Kinds[p[5][0]]);
            t.IsDangerSpreader = true;
            t.dangerSpreadType = Enum.Parse<SpreadType>(p[2]);
            t.dangerSpreadLength = int.Parse(p[3], CultureInfo.InvariantCulture);
            t.direction = Enum.Parse<Direction>(p[4]);
            t.IsDangerHeatSpreader = p.Length > 6;
        }
        // TrySpreadDangers takes no arguments: it finds the grid through currentSegment and does
        // nothing while the flag is clear. Building plain ground does not raise the flag, so it is
        // raised by hand.
        LevelConstructor.currentSegment = grid;
        LevelConstructor.segmentHasDangerSpreaders = true;
        LevelConstructor.TrySpreadDangers();
        return grid;
    }

    private const string Row = "1 1 1 1 1";
    private const string Field = "1 1 1 1 1/1 1 1 1 1/1 1 1 1 1";

    /// <summary>
    /// Marks that fall off the grid are dropped: OneSide to the right from column 3 has just column
    /// 4 to mark, and to the left from column 0 nothing. Cube6 changes the spreader's own kind from
    /// T to F. From row 2 it also marks the two cells below, F then R; from row 1, with a single
    /// row below, it marks neither.
    /// </summary>
    public static TheoryData<string, string, string> Spreads => new()
    {
        { Row, "0 3 OneSide 3 Right T", "g g g T D" },
        { Row, "0 0 OneSide 3 Left T", "T g g g g" },
        { Field, "1 2 Cross 1 Null T heat", "g g H g g/g H T H g/g g H g g" },
        { Field, "1 2 Corners 1 Null T", "g D g D g/g g T g g/g D g D g" },
        { Field, "1 2 Area 1 Null T", "g D D D g/g D T D g/g D D D g" },
        { Field, "1 2 Cube6 1 Null T", "g g g g g/g R F R g/g g g g g" },
        { Field, "2 2 Cube6 1 Null T", "g R F R g/g g F g g/g g R g g" },
        { Field, "1 2 Cube4 1 Null T", "g R g g g/g R T g g/g g g g g" },
        // a spreader of length 0 spreads nothing, whatever its shape
        { Field, "1 2 Cross 0 Null T", "g g g g g/g g T g g/g g g g g" },
    };

    [Theory]
    [MemberData(nameof(Spreads))]
    public void SpreadersMarkTheirShape(string rows, string spreaders, string expected)
    {
        Tile?[,] grid = Spread(rows, spreaders);
        Assert.Equal(expected, Render(grid));
    }

    /// <summary>
    /// Two neighbours with the same TypeVal face right. The back one, column 1, stays dangerous but
    /// its kind becomes Null, drawn N; the front one, column 2, keeps T and puts its mark on column
    /// 3.
    /// </summary>
    [Fact]
    public void ARunOfOffsetCodesLosesItsBackKindAndMarksBeyondItsFront()
    {
        Tile?[,] grid = Build(new[] { Row }).Segment;
        foreach (int c in new[] { 1, 2 })
        {
            Tile t = grid[0, c]!;
            t.TypeVal = 999;
            t.SetAsDangerous(null, null, DangerType.TallTree);
            t.IsDangerSpreader = true;
            t.dangerSpreadType = SpreadType.Offset;
            t.dangerSpreadLength = 1;
            t.direction = Direction.Right;
        }
        LevelConstructor.currentSegment = grid;
        LevelConstructor.segmentHasDangerSpreaders = true;
        LevelConstructor.TrySpreadDangers();
        Assert.Equal("g N T D g", Render(grid));
    }

    /// <summary>
    /// Column 3 was harmless, so it takes the soft mark D and a Y margin of 0.125, with X left
    /// null. Column 4 was already dangerous, so it keeps both its kind T and its null margin.
    /// </summary>
    [Fact]
    public void AOneSidedSpreadIsSoftWithAForwardHitMargin()
    {
        Tile?[,] grid = Build(new[] { Row }).Segment;
        grid[0, 4]!.SetAsDangerous(null, null, DangerType.TallTree);
        Tile t = grid[0, 2]!;
        t.SetAsDangerous(null, null, DangerType.TallTree);
        (t.IsDangerSpreader, t.dangerSpreadType, t.dangerSpreadLength, t.direction) = (true, SpreadType.OneSide, 2, Direction.Right);
        LevelConstructor.currentSegment = grid;
        LevelConstructor.segmentHasDangerSpreaders = true;
        LevelConstructor.TrySpreadDangers();

        Assert.Equal("g g T D T", Render(grid));
        Assert.Equal((null, 0.125f), (grid[0, 3]!.hitMarginX, grid[0, 3]!.hitMarginY));
        Assert.Null(grid[0, 4]!.hitMarginY);
    }

    /// <summary>
    /// The beam is not limited by dangerSpreadLength, which is 1 here: from column 1 it marks up to
    /// the row's end or the next turret. The scale is the distance in columns when a turret is met,
    /// 4 - 1 = 3, and 100 when none is, even where the beam leaves the row at once.
    /// </summary>
    [Theory]
    [InlineData("g X D D D", false, Direction.Right, 1, 100f)]
    [InlineData("g X D D X", true, Direction.Right, 1, 3f)]
    [InlineData("X g g g g", false, Direction.Left, 0, 100f)]
    public void ATurretBeamRunsToATurretOrTheRowsEnd(string expected, bool turretAtEnd, Direction facing, int column, float length)
    {
        Tile?[,] grid = Build(new[] { Row }).Segment;
        // The far tile gets its kind but is not yet dangerous, so the pass has to recognise a
        // turret by dangerType alone.
        if (turretAtEnd)
        {
            grid[0, 4]!.dangerType = DangerType.Turret;
        }
        Tile t = grid[0, column]!;
        t.SetAsDangerous(null, null, DangerType.Turret);
        (t.IsDangerSpreader, t.dangerSpreadType, t.dangerSpreadLength, t.direction) = (true, SpreadType.Connected, 1, facing);
        LevelConstructor.currentSegment = grid;
        LevelConstructor.segmentHasDangerSpreaders = true;
        LevelConstructor.TrySpreadDangers();

        // Render draws a tile that is not dangerous as g, so the far turret is made dangerous
        // after the pass for the picture to show X.
        if (turretAtEnd)
        {
            grid[0, 4]!.SetAsDangerous(null, null, DangerType.Turret);
        }
        Assert.Equal(expected, Render(grid));
        Assert.Equal(length, t.turret_laser_z_scale);
    }

    /// <summary>
    /// BothSides and Null have no spread shape, and OneSide has none for the direction Top. The
    /// grid keeps just the spreader itself, and the one logged error must name the tile, its kind
    /// and the value that could not be used, so a bad layout can be traced.
    /// </summary>
    [Theory]
    [InlineData(SpreadType.BothSides, Direction.Right, "dangerSpreadType BothSides")]
    [InlineData(SpreadType.Null, Direction.Right, "dangerSpreadType Null")]
    [InlineData(SpreadType.OneSide, Direction.Top, "direction Top")]
    public void ASpreaderWithoutAShapeIsLoggedAndMarksNothing(SpreadType type, Direction facing, string named)
    {
        Tile?[,] grid = Build(new[] { Row }).Segment;
        Tile t = grid[0, 2]!;
        t.SetAsDangerous(null, null, DangerType.TallTree);
        (t.IsDangerSpreader, t.dangerSpreadType, t.dangerSpreadLength, t.direction) = (true, type, 2, facing);
        LevelConstructor.currentSegment = grid;
        LevelConstructor.segmentHasDangerSpreaders = true;
        LevelConstructor.TrySpreadDangers();

        Assert.Equal("g g T g g", Render(grid));
        string error = Assert.Single(Log.Errors);
        Assert.StartsWith("LNCN: ERROR:", error, StringComparison.Ordinal);
        Assert.Contains(t.ToString(), error, StringComparison.Ordinal);
        Assert.Contains("TallTree", error, StringComparison.Ordinal);
        Assert.Contains(named, error, StringComparison.Ordinal);
    }

    /// <summary>
    /// The 61 in column 0 joins columns 1 and 2. The 16 in column 2 is still part of the section,
    /// because its edge lies on its far side, so columns 3 and 4 stay plain ground. In the second
    /// grid the 64 at the bottom left reaches the ten tiles of both rows.
    /// </summary>
    [Fact]
    public void ARegularMoverTurnsItsJoinedFieldIntoMoversUpToAnEdge()
    {
        // the right edge of column 2 cuts columns 3 and 4 off the mover's section
        Tile?[,] grid = Build(new[] { "0 0 0 0 0", "61 1 16 1 1" }).Segment;
        string movers = string.Concat(Enumerable.Range(0, 5).Select(c => grid[0, c]!.IsMover ? 'M' : 'g'));
        Assert.Equal("MMMgg", movers);
        Assert.All(Enumerable.Range(0, 3), c =>
            Assert.Equal((PrefabType.Ground, MaterialName.Mover), (grid[0, c]!.PrefabID.prefabType, grid[0, c]!.MaterialName)));
        Assert.Equal(MaterialName.General, grid[0, 3]!.MaterialName);

        Tile?[,] field = Build(new[] { "1 1 1 1 1", "64 1 1 1 1" }).Segment;
        Assert.All(field.Cast<Tile>(), t => Assert.True(t.IsMover && t.MaterialName == MaterialName.Mover));
        // the joined ground moves the mover's way, whichever of its tiles the ball starts the move from
        Assert.All(field.Cast<Tile>(), t => Assert.Equal(Direction.Right, t.direction));
    }

    /// <summary>
    /// A 65 and a 61 in one section give its tiles both marks, and the regular mover's material
    /// wins. An empty cell ends a section: in the second row column 4 stays plain, and in the third
    /// the two movers sit in separate sections and do not mix.
    /// </summary>
    [Theory]
    [InlineData("65 1 61 0 0", "B B B . .", MaterialName.Mover)]
    [InlineData("65 1 1 0 1", "A A A . g", MaterialName.MoverAuto)]
    [InlineData("61 1 0 65 1", "M M . A A", null)]
    public void ASectionEndsWithTheKindsOfAllItsMovers(string row, string expected, MaterialName? material)
    {
        // M mover, A auto mover, B both marks, g plain ground, . empty
        Tile?[,] grid = Build(new[] { row }).Segment;
        string kinds = string.Join(" ", Enumerable.Range(0, 5).Select(c => grid[0, c] is not Tile t ? '.'
            : t.IsMover && t.IsMoverAuto ? 'B' : t.IsMover ? 'M' : t.IsMoverAuto ? 'A' : 'g'));
        Assert.Equal(expected, kinds);
        // A null material stands for two sections with different materials, so one tile from each
        // is checked instead of the first three cells.
        if (material is MaterialName all)
        {
            Assert.All(Enumerable.Range(0, 3), c => Assert.Equal(all, grid[0, c]!.MaterialName));
        }
        else
        {
            Assert.Equal((MaterialName.Mover, MaterialName.MoverAuto), (grid[0, 0]!.MaterialName, grid[0, 4]!.MaterialName));
        }
    }

    /// <summary>
    /// Guards the shortcut of filling a section once against the long way of filling from each
    /// mobile tile in turn. The same layout is coloured both ways and compared cell by cell, so a
    /// change to ConnectTiles or to the marking order that makes the two differ shows up with its
    /// row and column.
    /// </summary>
    [Fact]
    public void OneFillPerSectionEndsAsRefillingFromEveryMobileTileWould()
    {
        string[] layout = { "1 65 1 0 61", "16 1 0 1 1", "1 0 65 1 65", "65 1 1 16 1", "0 0 0 0 0", "0 65 1 1 1" };
        Tile?[,] fast = Build(layout).Segment;

        // The same tiles with the movers as plain ground, marked by hand, then coloured the long way:
        // a fresh fill from every mobile tile in row order, later tiles seeing what earlier fills marked.
        Tile?[,] slow = Build(layout.Select(r => r.Replace("65", "1").Replace("61", "1")).ToArray()).Segment;
        for (int r = 0; r < 6; r++)
        {
            string[] codes = layout[5 - r].Split(' ');
            for (int c = 0; c < 5; c++)
            {
                if (codes[c] == "61") { slow[r, c]!.SetAsMover(); }
                if (codes[c] == "65") { slow[r, c]!.SetAsMoverAuto(); }
            }
        }
        // MakeMobile is given just a row and a column, so the grid it changes has to be set here.
        LevelConstructor.currentSegment = slow;
        for (int r = 0; r < 6; r++)
        {
            for (int c = 0; c < 5; c++)
            {
                // IsMobile is read while the loops run, so tiles marked by an earlier fill start
                // fills of their own when their turn comes.
                Tile? m = slow[r, c];
                if (m is null || !m.IsMobile)
                {
                    continue;
                }
                var section = new ArrayUtils.List<MathUtils.IntTrio>();
                LevelConstructor.ConnectTiles(section, m, slow);
                // The kind is read before the marking loop, because marking the section can change
                // this tile too. A tile that has both marks by now fills as a regular mover.
                bool regular = m.IsMover;
                for (int i = 0; i < section.Length; i++)
                {
                    // An index holds segment number, row and column as x, y and z, so y and z
                    // address the cell.
                    LevelConstructor.MakeMobile(section[i].y, section[i].z, regular);
                }
            }
        }

        for (int r = 0; r < 6; r++)
        {
            for (int c = 0; c < 5; c++)
            {
                Tile? a = fast[r, c];
                Tile? b = slow[r, c];
                Assert.Equal(a is null, b is null);
                if (a is not null)
                {
                    Assert.True((a.IsMover, a.IsMoverAuto, a.MaterialName) == (b!.IsMover, b.IsMoverAuto, b.MaterialName), $"cell ({r}, {c})");
                }
            }
        }
        // These two checks keep the comparison meaningful: the layout must yield tiles with both
        // marks as well as auto-only tiles. The latter come from the bottom row, which the empty
        // row above it cuts off from the regular mover.
        Assert.Contains(fast.Cast<Tile?>(), t => t is { IsMover: true, IsMoverAuto: true });
        Assert.Contains(fast.Cast<Tile?>(), t => t is { IsMover: false, IsMoverAuto: true });
    }

    /// <summary>
    /// Without the theme the six risers each keep their own addition. With it, the square in
    /// columns 0 and 1 becomes one: its bottom left tile carries PyramidMid, and the other three
    /// lose their additions and become Danger. Column 2 has no free pair beside it, so its two
    /// risers stay single.
    /// </summary>
    [Fact]
    public void FourRisersInASquareBecomeOneLargeRiserWhenTheThemeBuildsPyramids()
    {
        string[] block = { "21 21 21 1 1", "21 21 21 1 1" };
        Tile?[,] plain = Build(block).Segment;
        Assert.All(new[] { plain[0, 0], plain[0, 1], plain[1, 0], plain[1, 1], plain[0, 2], plain[1, 2] },
            t => Assert.True(LevelConstructor.IsRiser(t) && t!.HasAddition));

        // The theme has to be set before Build, since risers are merged during the build.
        UseGroundTheme(pyramids: true);
        Tile?[,] grid = Build(block).Segment;
        Assert.Equal(new PrefabID(PrefabType.Enemy, PrefabName.PyramidMid), grid[0, 0]!.AdditionPrefabID);
        Assert.True(LevelConstructor.IsRiser(grid[0, 0]));
        Assert.All(new[] { grid[0, 1], grid[1, 0], grid[1, 1] }, t =>
            Assert.Equal((DangerType.Danger, false), (t!.dangerType, t.HasAddition)));
        Assert.All(new[] { grid[0, 2], grid[1, 2] }, t =>
        {
            Assert.True(LevelConstructor.IsRiser(t));
            Assert.NotEqual(PrefabName.PyramidMid, t!.AdditionPrefabID.prefabName);
        });
    }

    /// <summary>
    /// A plain layout leaves the three passes' flags clear, and marking tiles by hand does not
    /// raise them. Each pass is given something it would change: ground beside a mover, a spreader
    /// of shape Area, and a square of risers under a pyramid theme.
    /// </summary>
    [Fact]
    public void APassWhoseFlagIsClearDoesNothing()
    {
        UseGroundTheme(pyramids: true);
        Tile?[,] grid = Build(new[] { "1 1 1 1 1", "1 1 1 1 1" }).Segment;
        Tile mover = grid[0, 0]!;
        mover.SetAsMover();
        Tile spreader = grid[1, 2]!;
        spreader.SetAsDangerous(null, null, DangerType.TallTree);
        (spreader.IsDangerSpreader, spreader.dangerSpreadType, spreader.dangerSpreadLength) = (true, SpreadType.Area, 1);
        foreach (Tile t in new[] { grid[0, 3]!, grid[0, 4]!, grid[1, 3]!, grid[1, 4]! })
        {
            t.SetAsDangerous(null, null, DangerType.Riser);
        }

        LevelConstructor.TryColorMobileSections();
        LevelConstructor.TryBlockRisers();
        LevelConstructor.TrySpreadDangers();

        Assert.False(grid[0, 1]!.IsMover);
        // A spread would have put D around the T, for example at row 0, column 2. The picture
        // cannot show a merged riser, which still draws as R, so the next line checks the
        // template.
        Assert.Equal("g g T R R/g g g R R", Render(grid));
        Assert.NotEqual(PrefabName.PyramidMid, grid[0, 3]!.AdditionPrefabID.prefabName);
    }
}
