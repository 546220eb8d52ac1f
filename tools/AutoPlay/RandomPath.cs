using System.Globalization;
using Vantorelle.Desktop;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using Vantorelle.Tools.Headless;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Tools.AutoPlay;

/// <summary>
/// Plays one random off-line path in a new headless boot with a player's switches (every death
/// counts, sounds on): the world's automatic route up to the branch row, then random steering and
/// random taps (<see cref="RandomPathInput"/>), until the first death or the world's end. Each frame
/// the <see cref="CoverEye"/> keeps what was drawn over the ball's rows; at the death the killing
/// cell is found the way the kill test finds it (the ball's cell, or the clone's) and what was drawn
/// over it is read back.
/// </summary>
public sealed class RandomPath
{
    /// <summary>Consecutive frames a rolling ball may be over no floor before it counts as floating (the fall test runs within the frame).</summary>
    public const int FloatFrames = 2;

    private readonly CoverEye m_eye = new();
    private readonly Dictionary<(int Segment, int Row, int Column), string> m_marks = new();

    /// <summary>Called after every frame's step (a test's own changes to the board).</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>The route the path steered (the automatic route's rows before the branch, then the random ones).</summary>
    public SortedDictionary<int, float> Steered { get; private set; } = new();

    /// <summary>The branch row of a path's seed: anywhere from a few rows in to a few rows before the finish.</summary>
    public static int BranchFor(int seed, int finishRow) => new Random(seed).Next(5, Math.Max(6, finishRow - 5));

    /// <summary>Plays the path of <paramref name="seed"/> in <paramref name="world"/> off <paramref name="route"/> from <paramref name="branch"/>.</summary>
    public PathResult Run(string assets, int world, int index, int seed, SortedDictionary<int, float> route, int branch)
    {
        var errors = new ErrorLines();
        Vantorelle.Engine.Diagnostics.Log.AddSink(errors);
        RandomPathInput? input = null;
        int frames = 0, floats = 0, floatRow = -1, inAir = 0;
        PathDeath? death = null;
        string end = PathResult.NeverEnded;
        try
        {
            HeadlessRun run = RouteReplay.Enter(assets, world, () =>
            {
                input = new RandomPathInput(route, branch, unchecked((seed * 31) + 7));
                Steered = input.Route;
                return input;
            }, () =>
            {
                m_eye.Install();
                m_marks.Clear();
                DangerMarks.Watcher = Heard;
            });
            int ends = GameManager.WorldEnds;
            bool started = false;
            BallComponent.State last = BallComponent.State.Waiting;
            for (; frames < RouteReplay.MaxFrames; frames++)
            {
                m_eye.Place(BallComponent.RowNum);
                run.Host.Step(ReplayScript.RouteFrame);
                m_eye.Keep();
                AfterFrame?.Invoke();
                started |= GameManager.GameStarted;
                if (GameManager.WorldEnds > ends)
                {
                    end = PathResult.Finished;
                    break;
                }
                BallComponent? ball = GameManager.theBall;
                if (started && GameManager.GameOver)
                {
                    end = PathResult.Died;
                    if (ball is not null)
                    {
                        death = DeathOf(frames, ball, last);
                    }
                    break;
                }
                if (started && ball is not null)
                {
                    inAir = Floats(ball) ? inAir + 1 : 0;
                    if (inAir >= FloatFrames)
                    {
                        floats++;
                        floatRow = floatRow < 0 ? BallComponent.RowNum : floatRow;
                    }
                    last = ball.state;
                }
            }
        }
        catch (Exception e)
        {
            end = PathResult.Crashed + ": " + e.GetType().Name + ": " + e.Message;
        }
        finally
        {
            DangerMarks.Watcher = null;
            Vantorelle.Engine.Diagnostics.Log.RemoveSink(errors);
        }
        string first = errors.Lines.Count > 0 ? errors.Lines[0].Text : string.Empty;
        return new PathResult(world, index, seed, branch, end, frames, BallComponent.RowNum, input?.Lifts ?? 0, input?.SecondTouches ?? 0,
            errors.Total, first, floats, floatRow, death);
    }

    private void Heard(Tile source, Tile target, string how) =>
        m_marks[(target.Index.x, target.Index.y, target.Index.z)] = string.Format(CultureInfo.InvariantCulture, "{0} from {1} at {2},{3}",
            how, BareCells.SourceOf(source), target.Index.y - source.Index.y, target.Index.z - source.Index.z);

    /// <summary>A rolling ball alive over no solid cell within its slide margin and no slider: the fall test should have taken it.</summary>
    private static bool Floats(BallComponent ball)
    {
        if (ball.state is not (BallComponent.State.Rolling or BallComponent.State.SecondFloorRolling) || GameManager.GameOver)
        {
            return false;
        }
        int row = BallComponent.RowNum;
        float x = BallComponent.Position.X;
        int column = (int)MathF.Floor(x);
        if (GameManager.TileIsSolid(row, column) || GameManager.TileIsSolid(row, (int)MathF.Floor(x - ball.slideMargin))
            || GameManager.TileIsSolid(row, (int)MathF.Floor(x + ball.slideMargin)))
        {
            return false;
        }
        for (int c = 0; c < SmartBoard.Width; c++)
        {
            Tile? t = CellRules.At(row, c);
            if (t is { IsSlider: true, SliderTransform: not null } && MathF.Abs(x - t.SliderTransform.Position.X) <= BallComponent.SliderReach)
            {
                return false;
            }
        }
        return true;
    }

    private PathDeath DeathOf(int frame, BallComponent ball, BallComponent.State before)
    {
        int row = BallComponent.RowNum;
        float x = BallComponent.Position.X;
        float y = BallComponent.Position.Y;
        int column = BallComponent.TileNum;
        bool airborne = before is BallComponent.State.Jumping or BallComponent.State.SecondJumping or BallComponent.State.PortalJumping
            or BallComponent.State.BackJump or BallComponent.State.SecondFloorJumping;
        bool second = before is BallComponent.State.SecondFloorRolling or BallComponent.State.SecondJumping or BallComponent.State.SecondFloorJumping;
        string how;
        Tile? tile = CellRules.At(row, column);
        if (ball.state == BallComponent.State.Falling)
        {
            how = PathDeath.Fall;
        }
        else if (tile is not null && CellRules.Kills(tile, airborne, second, x))
        {
            how = PathDeath.Kill;
        }
        else if (ball.m_IsCloneMode && CellRules.At(row, BallComponent.CloneTilePosition.x) is Tile clone && CellRules.Kills(clone, airborne, second))
        {
            how = PathDeath.CloneKill;
            tile = clone;
            column = BallComponent.CloneTilePosition.x;
        }
        else if (tile is null && (x <= 0f || x >= 5f))
        {
            how = PathDeath.Wall;
        }
        else
        {
            how = PathDeath.Unknown;
        }
        string danger = tile is null ? "no tile" : (tile.fakeDangerType ?? tile.dangerType).ToString() + "/" + Tile.KillRuleOf(tile.fakeDangerType ?? tile.dangerType);
        string source = tile is null ? "-" : m_marks.TryGetValue((tile.Index.x, tile.Index.y, tile.Index.z), out string? mark) ? mark : "own cell " + BareCells.SourceOf(tile);
        float middleX = column + 0.5f, middleY = row + 0.5f;
        // the fall shows a gap when no floor is drawn under the ball (in this frame or the one before)
        bool gap = !m_eye.Covered(0, x, y, floor: true) || !m_eye.Covered(1, x, y, floor: true);
        return new PathDeath(frame, row, column, x, airborne ? "airborne (" + before + ")" : before.ToString(), how, danger, source,
            m_eye.Covered(0, middleX, middleY, floor: false), m_eye.Covered(0, x, y, floor: false),
            m_eye.FramesCovered(middleX, middleY), m_eye.FramesCovered(x, y), m_eye.Count, gap);
    }
}
