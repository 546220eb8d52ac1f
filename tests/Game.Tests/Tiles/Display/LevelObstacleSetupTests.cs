/*
 * Checks what showing an obstacle does to its own piece and to the cells around it: danger marks,
 * placement, mirroring, effect colours and the parts switched off. The constructor puts six rows
 * of plain tiles on the empty board the base class has just made, so an index into `cells` is also
 * a board row and column. `Shown` turns one of those cells into an obstacle, decides whether its
 * piece has an entry in the part cache, and calls `Display`; the tests then read the marks from
 * `cells` and the piece from `AdditionTransform`. The last test and the door template test display
 * nothing and query the lookup code directly. Themes, pools and the quality switch are static
 * state, which the base class sets up before a test and puts back after it.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Level.Templates;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Tiles.Display;

public sealed class LevelObstacleSetupTests : DisplayFixture
{
    /// <summary>
    /// The same tile objects the board holds, so a mark that `Display` makes on a neighbour through
    /// the board can be read here.
    /// </summary>
    private readonly Tile[,] cells;

    public LevelObstacleSetupTests() => cells = Segment(6);

    /// <summary>Shows an obstacle of <paramref name="kind"/> at (row, column) of the segment; cached puts its piece in the part cache.</summary>
    private Tile Shown(Tile.AnimType kind, int row, int column, bool cached, Action<TemplateBuilder>? build = null,
        Action<Tile>? configure = null, Action<TilePool>? parts = null)
    {
        // The Riser key serves whatever kind is under test. The pool is made on the first call of
        // a test, so a later call in the same test reuses it and its `build` is ignored; two
        // obstacles in one test must share a template.
        if (!BufferManager.geoBuffers.ContainsKey(PrefabName.Riser))
        {
            Pool(PrefabType.Enemy, PrefabName.Riser, build);
        }
        Tile tile = cells[row, column];
        tile.animType = kind;
        tile.AddToTile(PrefabType.Enemy, PrefabName.Riser);
        tile.CreateEmptyTile();
        // Runs before `Display`, because values such as the floor or the type code have to be in
        // place when the set-up reads them.
        configure?.Invoke(tile);
        // Without this an entry left by an earlier call could make an uncached obstacle look
        // cached.
        GameManager.additionDic.Clear();
        if (cached)
        {
            // The next piece the pool hands out is the one this tile gets.
            Transform piece = PeekNext();
            // The cache is keyed by the piece's transform, so the entry has to exist under that
            // exact piece before `Display` takes it. With no `parts` the entry is an empty
            // `TilePool`, which is enough for the kinds that merely need one to be present.
            var pool = new TilePool();
            parts?.Invoke(pool);
            GameManager.additionDic[piece] = pool;
        }
        tile.Display();
        return tile;
    }

    /// <summary>
    /// Learns the next piece by taking it and then winding the pool back. The winding back goes to
    /// the start of the pool, so call this before any piece is in use; after that, it would name a
    /// piece another tile already holds.
    /// </summary>
    private static Transform PeekNext()
    {
        BufferManager.GeoBuffer pool = BufferManager.geoBuffers[PrefabName.Riser];
        Transform next = pool.Get()!;
        pool.Reclaim(false);
        return next;
    }

    [Fact]
    public void AMarkingKindMarksItsCellsWithoutACachedPieceWhileASnakeMarksNone()
    {
        // The tree marks rows 1 to 3 around (2, 2), so the snake in row 4 has side cells that the
        // tree does not touch, and a mark there could come from the snake alone.
        Shown(Tile.AnimType.RotateChristmasTree, 2, 2, cached: false);
        Shown(Tile.AnimType.EnemyRetroSnaker01, 4, 2, cached: false);

        Assert.Equal(Tile.DangerType.Danger, cells[2, 1].dangerType);
        Assert.Equal(Tile.DangerType.Danger, cells[2, 3].dangerType);
        Assert.Equal(Tile.DangerType.Danger, cells[3, 2].dangerType);
        Assert.Equal(Tile.DangerType.Danger, cells[1, 2].dangerType);
        Assert.False(cells[4, 1].IsDangerous);
        Assert.False(cells[4, 3].IsDangerous);
    }

    /// <summary>
    /// The same snake in the same cell as in the test above; the cache entry is the sole
    /// difference, and with it both side cells become dangerous.
    /// </summary>
    [Fact]
    public void ACachedSnakeSitsOnItsPieceAndMarks()
    {
        Tile snake = Shown(Tile.AnimType.EnemyRetroSnaker01, 4, 2, cached: true);

        Assert.Equal(new Vector3(0f, 0f, 0.005f), snake.AdditionTransform!.LocalPosition);
        Assert.True(cells[4, 1].IsDangerous);
        Assert.True(cells[4, 3].IsDangerous);
        Assert.NotNull(snake.m_tilePool);
    }

    /// <summary>
    /// From column 3 the marks two columns to the left land in column 1, while their counterparts
    /// to the right would land in column 5, past the last index 4. Those are dropped without
    /// disturbing the rest, and column 4 in the obstacle's own row stays clear.
    /// </summary>
    [Fact]
    public void MarksBeyondTheLastColumnAreSkippedAndTheRestAreMade()
    {
        Shown(Tile.AnimType.EnemyLv40Triangle, 2, 3, cached: false);

        Assert.Equal(Tile.DangerType.Danger, cells[2, 1].dangerType);
        Assert.Equal(Tile.DangerType.Danger, cells[3, 1].dangerType);
        Assert.Equal(Tile.DangerType.Danger, cells[1, 1].dangerType);
        Assert.Equal(Tile.DangerType.EnemyLv32LightLeft, cells[1, 3].dangerType);
        Assert.Equal(Tile.DangerType.EnemyLv32LightLeft, cells[3, 3].dangerType);
        Assert.False(cells[2, 4].IsDangerous);
    }

    /// <summary>
    /// A null `own` stands for the second floor, where the marks go into `secondDangerType` and
    /// leave `dangerType` alone. That is why (3, 3) carries a mark there and still reports
    /// `IsDangerous` as false.
    /// </summary>
    [Theory]
    [InlineData(false, Tile.DangerType.EnemyLv32LightLeft)]
    [InlineData(true, null)]
    public void TheStarMarksItsOwnCellOnTheGroundAndRollsOnTheSecondFloor(bool secondFloor, Tile.DangerType? own)
    {
        Tile star = Shown(Tile.AnimType.Enemy_612_Level50_star, 2, 2, cached: false, configure: t => t.IsSecondFloor = secondFloor);

        if (own is Tile.DangerType kind)
        {
            Assert.Equal(kind, star.dangerType);
            Assert.Equal(Tile.DangerType.Danger, cells[3, 3].dangerType);
        }
        else
        {
            Assert.Equal(Tile.SecondDangerType.RollOnDeath, star.secondDangerType);
            Assert.Equal(Tile.SecondDangerType.RollOnDeath, cells[3, 3].secondDangerType);
            Assert.False(cells[3, 3].IsDangerous);
        }
    }

    /// <summary>
    /// `key` is the entry of `ExtendTileColor` expected for the theme: 51 shares the entry of 50,
    /// 35 has its own, and 37 has none and falls back to -1.
    /// </summary>
    [Theory]
    [InlineData(51, 50)]
    [InlineData(50, 50)]
    [InlineData(35, 35)]
    [InlineData(37, -1)]
    public void AnExtendingTileColoursItsEffectsByTheme(int theme, int key)
    {
        // The theme has to be in force before `Shown`, since the colour is chosen during
        // `Display`.
        UseTheme(theme);
        var effects = new[] { new GameObject("tx_shensuo1"), new GameObject("tx_shensuo2") };
        foreach (GameObject e in effects)
        {
            e.AddComponent<ParticleEmitter>();
        }

        // The tile reaches its effects through the part cache, not by searching the piece, so this
        // case needs `cached: true` and the transforms handed over in `ParticeSystems`.
        Tile tile = Shown(Tile.AnimType.EnemyExtendTile, 2, 2, cached: true, parts: p => p.ParticeSystems = effects.Select(e => e.Transform).ToArray());

        Color expected = LevelDesigner.ExtendTileColor[key];
        // The effects are coloured during the set-up but left switched off; the tile keeps the
        // same transforms in `extendPartices`.
        Assert.All(effects, e =>
        {
            Assert.Equal(expected, e.GetComponent<ParticleEmitter>()!.StartColor);
            Assert.False(e.ActiveSelf);
        });
        Assert.Same(effects[0].Transform, tile.extendPartices![0]);
    }

    /// <summary>
    /// Both cases use the same left-hand kind, so the mirroring depends on `TypeVal` alone: the
    /// right-hand code gives an X scale of -1, and the next code up gives 1.
    /// </summary>
    [Theory]
    [InlineData((int)TileVal.Enemy_644_Level52_YanjinrenRight, -1f)]
    [InlineData((int)TileVal.Enemy_644_Level52_YanjinrenRight + 1, 1f)]
    public void TheYanjinrenIsMirroredWhenPlacedByItsRightHandCode(int code, float scaleX)
    {
        Tile tile = Shown(Tile.AnimType.Enemy_645_Level52_YanjinrenLeft, 2, 2, cached: true, configure: t => t.TypeVal = code);

        Assert.Equal(new Vector3(scaleX, 1f, 1f), tile.AdditionTransform!.LocalScale);
    }

    [Theory]
    [InlineData(43, true)]
    [InlineData(26, false)]
    public void TheFirePlaceBurnsBlueOnlyInItsBlueTheme(int theme, bool blue)
    {
        UseTheme(theme);
        // `Child` returns the builder it was called on, so the two fires are siblings under
        // state01, as the paths below expect. One of the pair must be on and the other off.
        Tile tile = Shown(Tile.AnimType.EnemyLv26FirePlace, 2, 2, cached: false,
            build: t => t.Child("state01", s => s.Child("blue_fire").Child("red_fire")));

        Assert.Equal(blue, tile.AdditionTransform!.Find("state01/blue_fire")!.GameObject.ActiveSelf);
        Assert.Equal(!blue, tile.AdditionTransform.Find("state01/red_fire")!.GameObject.ActiveSelf);
        Assert.Equal(Tile.DangerType.Danger, tile.dangerType);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheJumpBeanKeepsItsEffectOnlyForABallAtHighQuality(bool high, bool kept)
    {
        // A static delegate read during `Display`, so it is replaced first; the base class's
        // `Dispose` puts back the one that answers true.
        Tile.BallQualityIsHigh = () => high;
        Tile tile = Shown(Tile.AnimType.BeanJump10Tile, 2, 2, cached: false,
            build: t => t.Child("state01", s => s.Child("jiduan", j => j.Child("lizi"))));

        Assert.Equal(kept, tile.AdditionTransform!.Find(Tile.BeanJumpEffectPath)!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// `sides` holds column offsets from the door, and the order counts: EnemyLv42Door must list
    /// -1, 1, -2, 2 both in `SideCells` and as the X positions of its wing children. This ties what
    /// is drawn to the table without placing a tile.
    /// </summary>
    [Theory]
    [InlineData(PrefabName.EnemyLv46door2, new[] { -1, 1 })]
    [InlineData(PrefabName.Enemy_600_Level50_Door, new[] { -1, 1 })]
    [InlineData(PrefabName.EnemyLv42Door, new[] { -1, 1, -2, 2 })]
    [InlineData(PrefabName.Enemy_601_Level50_DoorDie, new int[0])] // its neighbours kill near their middle only
    [InlineData(PrefabName.BeanLv28Net, new int[0])]
    public void ADoorIsDrawnAcrossTheCellsItsSetUpMakesDeadlyBesideIt(PrefabName name, int[] sides)
    {
        Assert.Equal(sides, DoorTemplates.SideCells(name));
        string path = "Test/Door/" + name;
        TemplateRegistry.Define(path, t => DoorTemplates.Build(t, name));
        // A door with no side cells may have no wings node at all, which is read as an empty list.
        Transform? wings = TemplateRegistry.Get(path)!.Transform.Find(DoorTemplates.Wings);
        Assert.Equal(sides, wings is null ? Array.Empty<int>() : Enumerable.Range(0, wings.ChildCount).Select(i => (int)wings.GetChild(i).LocalPosition.X));
    }

    [Fact]
    public void ADoorAtTheEdgeShowsNoWallOffTheBoardAndItsMarksStay()
    {
        // world 40's door moves by its clip; its walls stay where they are while it moves
        Action<TemplateBuilder> door = t => WorldTemplates.Build(t, PrefabName.EnemyLv40Door);
        // In column 0 the wall at side -1 would stand in column -1, and in column 4 the wall at
        // side 1 would stand in column 5. Those two must be hidden while the inner walls stay
        // visible.
        Tile left = Shown(Tile.AnimType.EnemyLv40Door, 2, 0, cached: false, build: door);
        Tile right = Shown(Tile.AnimType.EnemyLv40Door, 4, 4, cached: false, build: door);

        // Depth-first search by name, because the walls sit below the wings node and not directly
        // under the piece. Gives null when no descendant has the name.
        static Transform? Deep(Transform t, string name) =>
            Enumerable.Range(0, t.ChildCount).Select(t.GetChild).Select(c => c.Name == name ? c : Deep(c, name)).FirstOrDefault(c => c is not null);
        bool Shows(Tile tile, int side) => Deep(tile.AdditionTransform!, "wall" + side)!.GameObject.ActiveSelf;
        Assert.NotNull(left.AdditionTransform!.Find(DoorTemplates.Wings)); // beside the moving part, not inside it
        Assert.Equal((false, true), (Shows(left, -1), Shows(left, 1)));
        Assert.Equal((true, false), (Shows(right, -1), Shows(right, 1)));
        Assert.Equal(Tile.DangerType.EnemyLv32LightLeft, cells[2, 1].dangerType);
        Assert.Equal(Tile.DangerType.EnemyLv32LightLeft, cells[4, 3].dangerType);
    }

    /// <summary>
    /// Compares two sets of cells, those the piece draws over and those the board reports as
    /// dangerous, and wants them equal. Pieces are cached because a snake without a cache entry
    /// makes no marks.
    /// </summary>
    [Theory]
    [InlineData(Tile.AnimType.EnemyLv32HorizontalLever, PrefabName.EnemyLv32HorizontalLever, 2, 2)]
    [InlineData(Tile.AnimType.EnemyLv32VerticalLever, PrefabName.EnemyLv32VerticalLever, 2, 2)]
    [InlineData(Tile.AnimType.EnemySnakerFrontMove, PrefabName.EnemySnakerFrontMove, 4, 2)]
    [InlineData(Tile.AnimType.EnemyRetroSnaker02, PrefabName.EnemyRetroSnaker02, 2, 0)] // one side off the board
    [InlineData(Tile.AnimType.EnemySnakerCoiled01, PrefabName.EnemySnakerCoiled01, 1, 2)]
    [InlineData(Tile.AnimType.EnemySnakerWallLeft, PrefabName.EnemySnakerWallLeft, 2, 4)] // its body off the board
    [InlineData(Tile.AnimType.EnemyLv28NetDie, PrefabName.EnemyLv28NetDie, 2, 1)]
    public void ATurnedPieceLiesSquareOverEveryCellItMarksOnTheBoard(Tile.AnimType kind, PrefabName name, int row, int column)
    {
        // the set-up turns these pieces over; what they draw over their cells must not turn with them
        Tile tile = Shown(kind, row, column, cached: true, build: t => WorldTemplates.Build(t, name));
        Assert.NotNull(tile.AdditionTransform);
        Transform wings = tile.AdditionTransform.Find(DoorTemplates.Wings)!;
        var drawn = new HashSet<(int Row, int Column)>();
        for (int i = 0; i < wings.ChildCount; i++)
        {
            Transform piece = wings.GetChild(i);
            // World positions include the turn the set-up gave the piece, so the offset shows
            // where it really lies. X counts columns and Y counts rows: an offset of (1, 0) from a
            // tile at (2, 2) is cell (2, 3).
            Vector3 at = piece.Position - tile.Transform.Position;
            Assert.True(MathF.Abs(at.Z) < 0.01f, piece.Name + " stands off the floor: " + at);
            (int Row, int Column) cell = (row + (int)MathF.Round(at.Y), column + (int)MathF.Round(at.X));
            // A hidden piece is still checked for lying flat but does not count as drawn. This is
            // how a side that falls off the board, as with EnemyRetroSnaker02 in column 0, is
            // allowed.
            if (piece.GameObject.ActiveSelf)
            {
                Assert.True(cell.Column is >= 0 and < SmartBoard.Width, piece.Name + " shown off the board at " + cell);
                drawn.Add(cell);
            }
        }
        // The obstacle's own cell is entered up front, so the piece must cover it whether or not
        // the set-up marks it.
        var marked = new HashSet<(int Row, int Column)> { (row, column) };
        // Scans the whole segment and not just the neighbours, so a stray mark further away also
        // makes the sets differ.
        for (int r = 0; r < cells.GetLength(0); r++)
        {
            for (int c = 0; c < SmartBoard.Width; c++)
            {
                if (cells[r, c].IsDangerous)
                {
                    marked.Add((r, c));
                }
            }
        }
        // Sorted because a hash set has no order of its own. Equality catches both a deadly cell
        // with nothing drawn on it and a drawn cell that does not kill.
        Assert.Equal(marked.OrderBy(m => m).ToArray(), drawn.OrderBy(m => m).ToArray());
    }

    /// <summary>
    /// The mark alone does not decide the look: EnemyLv32LightLeft gives None for a door that draws
    /// its own wall, Wall for a block that draws none, and FireWall for the fiery rings. The two
    /// numbers are the offset of the marked cell from the obstacle, rows first.
    /// </summary>
    [Theory]
    [InlineData(Tile.AnimType.EnemyLv34Door1, PrefabName.EnemyLv34Door1, Tile.DangerType.EnemyLv32LightLeft, 0, 1, MarkLook.None)] // its wall
    [InlineData(Tile.AnimType.Enemy_570_Level48dunzi, PrefabName.Enemy_570_Level48dunzi, Tile.DangerType.EnemyLv32LightLeft, 0, 1, MarkLook.Wall)] // no walls of its own
    [InlineData(Tile.AnimType.Enemy_953_Level79_Box02, PrefabName.Enemy_953_Level79_Box02, Tile.DangerType.EnemyLv32LightLeft, 0, -1, MarkLook.Wall)]
    [InlineData(Tile.AnimType.EnemySnakerFrontMove, PrefabName.EnemySnakerFrontMove, Tile.DangerType.Danger, -3, 0, MarkLook.None)] // its body
    [InlineData(Tile.AnimType.EnemyLv32HorizontalLever, PrefabName.EnemyLv32HorizontalLever, Tile.DangerType.EnemyLv26Dici, 0, -1, MarkLook.None)] // its arm
    [InlineData(Tile.AnimType.EnemyChrisCard_Spirit, PrefabName.EnemyChrisCard_Spirit, Tile.DangerType.Danger, 0, 2, MarkLook.Card)]
    [InlineData(Tile.AnimType.EnemyLv32Cannon, PrefabName.EnemyLv32Cannon, Tile.DangerType.EnemyLv26Dici, -2, 0, MarkLook.ShotTrail)]
    [InlineData(Tile.AnimType.EnemyLv42FieryRings, PrefabName.EnemyLv42FieryRings, Tile.DangerType.EnemyLv32LightLeft, 1, 1, MarkLook.FireWall)]
    [InlineData(Tile.AnimType.Enemy_957_Level79_Box06, PrefabName.Enemy_957_Level79_Box06, Tile.DangerType.TallTree, 1, 0, MarkLook.Tall)] // a tree mark stays a tree
    public void ACellAnObstacleMarksShowsWhatOfItKillsThere(Tile.AnimType kind, PrefabName name, Tile.DangerType mark, int dy, int dz, MarkLook look)
    {
        // Kind and added piece are set by hand and nothing is displayed, as `MarkLooks.For` is
        // asked about the source tile directly.
        Tile source = cells[2, 2];
        source.animType = kind;
        source.AddToTile(PrefabType.Enemy, name);

        Assert.Equal(look, MarkLooks.For(source, mark, dy, dz));
    }
}
