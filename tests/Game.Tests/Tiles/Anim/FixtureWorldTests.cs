using System.Numerics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Templates;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Anim;
using Vantorelle.Game.Tiles.Board;
using Vantorelle.Tools.FrameBench;
using BallState = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Game.Tests.Tiles.Anim;

/// <summary>
/// A fixture world: one segment holding, in column 2 every seventh row, one tile of every routine
/// and of every template family the tile codes animate (each on a copy of its piece, set up and
/// registered as its display does), and in column 0 the kinds the ball's own calls register
/// (a jump, a collected gem, a mover and a falling section). The ball, one that breaks blocks, rolls
/// through it at 15 rows a second while the frames and the animation pass run.
/// </summary>
public sealed class FixtureWorldTests : AnimatedPieceFixture
{
    private const int Spacing = 7;
    private const int FirstRow = 14;
    private const float Speed = 15f;
    private const float Frame = 1f / 60f;

    private readonly List<Placement> placed = new();
    private readonly Tile?[,] grid;

    public FixtureWorldTests()
    {
        TileAnimator.ResetState();
        SegmentTracker.Reset();
        List<Placement> all = AnimatedPieces(includeIdle: true);
        var byRoutine = all.GroupBy(p => TileAnimator.RoutineFor(p.Kind).GetType()).Select(g => g.First());
        var byFamily = all.Where(p => TileAnimator.RoutineFor(p.Kind) is ClipRoutine).GroupBy(p => TemplateFamilies.Of(p.Piece.prefabName)).Select(g => g.First());
        var marking = all.Where(p => MarkedKinds.Any(m => m.Kind == p.Kind)).GroupBy(p => p.Kind).Select(g => g.First());
        Placement riser = all.First(p => p.Kind == Tile.AnimType.Riser && TemplateFamilies.Of(p.Piece.prefabName) == TemplateFamily.Spike);
        placed.AddRange(byRoutine.Concat(byFamily).Concat(marking).Append(riser).Distinct());
        int rows = FirstRow + (placed.Count * Spacing) + 20;
        grid = AnimBoardLayout.Lay(1, rows, t => t.dangerType = Tile.DangerType.Null)[0]; // plain ground around the pieces
        for (int i = 0; i < placed.Count; i++)
        {
            Tile tile = grid[RowOf(i), 2]!;
            Place(placed[i], tile);
            Assert.True(Show(tile, placed[i].Piece, placed[i].Addition), placed[i].Piece + " has no template");
        }
    }

    private static int RowOf(int i) => FirstRow + (i * Spacing);

    // Kinds whose set-up marks neighbouring cells, with their marks (row, column offsets) and the kind the marks give.
    private static readonly (Tile.AnimType Kind, (int Dy, int Dz)[] Marks, Tile.DangerType Danger)[] MarkedKinds =
    {
        (Tile.AnimType.EnemyLv42PendulumLeft, new[] { (0, -1) }, Tile.DangerType.Danger),
        (Tile.AnimType.EnemyLv32Cannon, new[] { (-1, 0), (-2, 0), (-3, 0) }, Tile.DangerType.EnemyLv26Dici),
        (Tile.AnimType.EnemyLv25Spring, new[] { (1, 0), (2, 0), (3, 0), (4, 0), (5, 0) }, Tile.DangerType.Danger),
        (Tile.AnimType.EnemyLv34LollipopRight, new[] { (0, 2) }, Tile.DangerType.EnemyLv26Dici),
        (Tile.AnimType.EnemyLv30MoveAfterTile, new[] { (2, 0) }, Tile.DangerType.Danger),
    };

    public override void Dispose()
    {
        foreach (Tile? tile in grid)
        {
            if (tile is not null)
            {
                Forget(tile);
            }
        }
        TileAnimator.ResetState();
        GameManager.TileBoard.EmptyBoard();
        BallState.ResetStoredPosition();
        BallState.ForwardSpeed = 0f;
        BallState.breakEnable = false;
        SegmentTracker.Reset();
        LevelDesigner.Reset();
        base.Dispose();
    }

    [Fact]
    public void EveryRoutineRunsAndEveryPieceMovesAsTheBallRollsThrough()
    {
        int rows = grid.GetLength(0);
        // What the ball's own calls register: a jump pushed off, a gem collected, a mover and a falling section it passes.
        var jump = new MathUtils.IntTrio(0, FirstRow + 3, 0);
        var gem = new MathUtils.IntTrio(0, FirstRow + 4, 0);
        var mover = new MathUtils.IntTrio(0, FirstRow + 10, 0);
        var faller = new MathUtils.IntTrio(0, FirstRow + 11, 0);
        grid[gem.y, 0]!.HasPickup = true;
        var ballRegistered = new[] { jump, gem, mover, faller };

        var entries = new List<AnimatedTile>();
        for (int r = 0; r < TileAnimator.RowCount; r++)
        {
            AnimatedRow row = TileAnimator.RowAt(r);
            for (int j = 0; j < row.Count; j++)
            {
                entries.Add(row[j]);
            }
        }
        var routines = entries.Select(e => e.Routine.GetType()).ToHashSet();
        routines.UnionWith(new[] { typeof(JumpRoutine), typeof(CollectRoutine), typeof(MoverRoutine), typeof(FallerRoutine) });
        var every = typeof(AnimRoutine).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(AnimRoutine)) && !t.IsAbstract).ToHashSet();
        Assert.Equal(every.OrderBy(t => t.Name).Select(t => t.Name), routines.OrderBy(t => t.Name).Select(t => t.Name));

        var tiles = placed.Select((p, i) => grid[RowOf(i), 2]!).Concat(ballRegistered.Select(i => grid[i.y, i.z]!)).ToList();
        var before = tiles.Select(t => Snapshot(t.Transform)).ToList();
        var moved = new bool[tiles.Count];
        BallState.ForwardSpeed = Speed;
        BallState.breakEnable = true; // a ball that breaks the breakable blocks it meets
        bool paused = false;
        float y = 0f;
        for (int frame = 0; y < rows - 2; frame++)
        {
            y += Speed * Frame;
            BallState.Position = new Vector3(2.5f, y, -0.5f);
            if (frame == 30)
            {
                TileAnimator.Add(jump, Tile.AnimType.Jump);
                TileAnimator.Add(gem, Tile.AnimType.PickupCollect);
                TileAnimator.Add(mover, Tile.AnimType.Mover, default, Direction.Right, mover.y + 0.5f);
                TileAnimator.Add(faller, Tile.AnimType.Faller, default, Direction.Null, faller.y + 0.5f);
            }
            ((ManualClock)Clock.Current).AdvanceSeconds(Frame);
            EngineRuntime.Loop.Step(Frame);
            TileAnimator.UpdateAnimation();
            if (!paused && entries.FirstOrDefault(e => e.Routine is ClipRoutine && e.Triggered) is { } playing)
            {
                paused = true;
                PauseAndResume(playing);
            }
            if (frame % 3 == 0)
            {
                for (int i = 0; i < tiles.Count; i++)
                {
                    moved[i] = moved[i] || Differs(before[i], Snapshot(tiles[i].Transform));
                }
            }
        }

        var still = tiles.Where((t, i) => !moved[i] && !TileAnimator.IdleKinds.Contains(t.animType) && t.animType != Tile.AnimType.Null)
            .Select(t => t.animType + " at row " + t.Index.y).ToList();
        Assert.True(still.Count == 0, "stood still: " + string.Join(", ", still));
        Assert.True(paused);
        // A riser that has risen shows its next frame, and no frame switcher was stepped unbuilt.
        Tile risen = tiles.First(t => t.animType == Tile.AnimType.Riser && TemplateFamilies.Of(t.AdditionPrefabID.prefabName) == TemplateFamily.Spike);
        Assert.True(risen.IsAdditionSwitched(), "the riser did not switch to its raised frame");
        Assert.False(Log.Contains("Error NIN - attempt to call function 'Next.Frame"));
        // The ball's registrations finish as the ball passes them.
        Assert.All(ballRegistered, i => Assert.False(TileAnimator.IsRegistered(i), i + " is still animated"));
    }

    // A pause stops a fitted clip; the resume gives it back the speed that lands it on its row.
    private static void PauseAndResume(AnimatedTile entry)
    {
        var clip = entry.Tile!.newAnimTrasFromAnimation!;
        Assert.NotEqual(1f, entry.ClipSpeed);
        TileAnimator.AnimationPause(true);
        Assert.Equal(0f, clip.States[0].Speed);
        TileAnimator.AnimationPause(false);
        Assert.Equal(entry.ClipSpeed, clip.States[0].Speed);
    }

    [Fact]
    public void TheMovingPiecesMarkTheCellsTheyReachAndKillThereOnly()
    {
        foreach ((Tile.AnimType kind, (int Dy, int Dz)[] marks, Tile.DangerType danger) in MarkedKinds)
        {
            int i = placed.FindIndex(p => p.Kind == kind);
            Assert.True(i >= 0, kind + " is not in the fixture world");
            int row = RowOf(i);
            foreach ((int dy, int dz) in marks)
            {
                Tile cell = grid[row + dy, 2 + dz]!;
                Assert.True(cell.IsDangerous && cell.dangerType == danger, kind + " left " + (dy, dz) + " unmarked (" + cell.dangerType + ")");
                Assert.True(cell.CanKillBall() && cell.ShouldKillBall(false, cell.Transform.Position + new Vector3(0f, 0f, -0.5f), out _),
                    kind + ": the ball lives on its mark " + (dy, dz));
            }
            // The obstacle's own cell kills; a cell of its row that no mark reaches does not.
            Tile own = grid[row, 2]!;
            Assert.True(own.CanKillBall(), kind + " does not kill on its own cell");
            int free = marks.Any(m => m == (0, -2)) ? 4 : 0;
            Assert.False(grid[row, free]!.CanKillBall(), kind + " kills at column " + free + " of its row");
        }
    }
}
