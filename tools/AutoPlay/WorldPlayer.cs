using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Input;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Tiles.Board;
using Vantorelle.Tools.Headless;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Tools.AutoPlay;

/// <summary>
/// Plays one world of a headless game to its end: one finger steers, the planner picks the
/// columns, a death bans its cell and the run replays from the start the way the result screen's
/// button asks for it, until the world is finished or the attempts run out.
/// </summary>
public sealed class WorldPlayer
{
    public const int DefaultAttempts = 100;

    /// <summary>Screens the run-end router may open; all are closed before the replay (no revival is ever taken).</summary>
    private static readonly string[] EndScreens =
    {
        ViewsName.ResultNormalViewModule,
        ViewsName.ResultDoubleRewardViewModule,
        ViewsName.ArchivePointResurrectionViewModule,
        ViewsName.InSituResurrectionViewModule,
        ViewsName.PurchaseSuperHeartViewModule,
        ViewsName.ClimbingTowerViewModule,
        ViewsName.DialogYesViewModule,
    };

    private readonly ScriptedInputSource m_finger = new();
    private readonly RoutePlanner m_planner = new();
    private readonly HeadlessRun m_run;
    private Vector2 m_tapPoint;

    public WorldPlayer(HeadlessRun run) => m_run = run;

    public RoutePlanner Planner => m_planner;

    public int MaxAttempts { get; set; } = DefaultAttempts;

    /// <summary>Frames an attempt may last before it is given up (a ball that never ends).</summary>
    public int MaxFramesPerAttempt { get; set; } = 60 * 60 * 10;

    /// <summary>Called once a frame after the step (tests look at the run through it).</summary>
    public Action<WorldPlayer>? AfterFrame { get; set; }

    /// <summary>Target x the finger asked for in each frame of the current attempt.</summary>
    public List<float> FrameTargets { get; } = new();

    /// <summary>Boots the shipped game, enters the world and plays it.</summary>
    public static WorldResult PlayShipped(string repoRoot, int world, bool withTutorialDone = true, int attempts = DefaultAttempts)
    {
        var watch = Stopwatch.StartNew();
        var errors = new ErrorLines();
        Vantorelle.Engine.Diagnostics.Log.AddSink(errors);
        HeadlessRun run = HeadlessRun.BootToMenu(Path.Combine(repoRoot, "assets"));
        if (withTutorialDone)
        {
            PlayerProfiler.OnTutorial();
        }
        var player = new WorldPlayer(run) { MaxAttempts = attempts };
        WorldResult result;
        try
        {
            result = player.Play(world);
        }
        finally
        {
            Vantorelle.Engine.Diagnostics.Log.RemoveSink(errors);
        }
        result.BootSeconds = watch.Elapsed.TotalSeconds - result.WallSeconds;
        result.Errors = errors;
        return result;
    }

    /// <summary>Enters <paramref name="world"/> from the ready menu and plays it.</summary>
    public WorldResult Play(int world)
    {
        var result = new WorldResult { World = world };
        Input.Source = m_finger;
        EngineRuntime.Loop.AddInputStage(new InputStage());
        GameGlobalSwitches();
        HeadlessRun.OpenForGood(world);
        m_run.EnterWorld(world);
        m_tapPoint = TapPoint();
        var watch = Stopwatch.StartNew();
        long bytes = 0;
        var byRow = new Dictionary<int, int>();
        while (result.Attempts < MaxAttempts)
        {
            result.Attempts++;
            string? held = WaitForFirstTap();
            if (held != null)
            {
                result.Failure = held;
                break;
            }
            Outcome outcome = Attempt(result, ref bytes);
            if (outcome == Outcome.Finished)
            {
                result.Finished = true;
                break;
            }
            if (outcome == Outcome.Stuck)
            {
                result.Failure ??= "the attempt never ended";
                break;
            }
            Death death = result.Deaths[^1];
            if (!Ban(death, byRow))
            {
                result.NoPath = true;
                break;
            }
            if (!Replay())
            {
                result.Failure = "the replay did not come back to its first tap";
                break;
            }
        }
        watch.Stop();
        result.WallSeconds = watch.Elapsed.TotalSeconds;
        result.MeanBytesPerFrame = result.Frames > 0 ? bytes / (double)result.Frames : 0;
        return result;
    }

    private enum Outcome
    {
        Finished,
        Died,
        Stuck,
    }

    /// <summary>
    /// The switches the rules must run under: every death counts, the default ball, no props, and the
    /// sounds on as a player hears them (headless they play on the null device), so a tile's sound
    /// fault logs its line and fails the world.
    /// </summary>
    private static void GameGlobalSwitches()
    {
        GameManager.Not_Death = false;
        GameManager.Game_Not_Death = false;
        GameManager.DisableSounds = false;
    }

    /// <summary>The centre of the screen (so the steering starts with no offset), moved down until no widget is under it.</summary>
    private static Vector2 TapPoint()
    {
        float w = Vantorelle.Engine.Rendering.Screen.Width;
        float h = Vantorelle.Engine.Rendering.Screen.Height;
        for (float share = 0.4f; share > 0.02f; share -= 0.04f)
        {
            var p = new Vector2(w * 0.5f, h * share);
            if (!UICamera.IsPointerOverUI(p))
            {
                return p;
            }
        }
        return new Vector2(w * 0.5f, h * 0.4f);
    }

    /// <summary>Steps until the run takes its first tap; a held start (the tutorial) is reported instead of waited for.</summary>
    private string? WaitForFirstTap()
    {
        for (int i = 0; i < 3000 && !(GameManager.m_isCanListen && GameInput.m_isListen); i++)
        {
            m_run.Step();
        }
        if (GameManager.PausedStart)
        {
            return "the start is held (a tutorial waits for the player)";
        }
        if (!GameManager.m_isCanListen)
        {
            return "the run never listened for its first tap";
        }
        return null;
    }

    private Outcome Attempt(WorldResult result, ref long bytes)
    {
        FrameTargets.Clear();
        m_planner.NewAttempt();
        result.Route = new SortedDictionary<int, float>();
        result.MechanicGroups = new List<MechanicGroup>();
        m_groupOf.Clear();
        m_lastMechanic = null;
        int worldEnds = GameManager.WorldEnds;
        m_finger.AddTouch(new Touch(0, m_tapPoint, Vector2.Zero, TouchPhase.Began));
        Frame(result, ref bytes, false);
        if (!GameManager.GameStarted)
        {
            result.Failure = "the first tap did not start the run";
            return Outcome.Stuck;
        }
        BallComponent? ball = GameManager.theBall;
        int plannedRow = int.MinValue;
        BallComponent.State plannedState = BallComponent.State.Waiting;
        int column = 2;
        (int Row, int Column) takeOff = (-1, -1);
        BallComponent.State lastState = BallComponent.State.Waiting;
        for (int frame = 0; frame < MaxFramesPerAttempt; frame++)
        {
            ball = GameManager.theBall;
            if (ball == null)
            {
                result.Failure = "the run has no ball";
                return Outcome.Stuck;
            }
            int row = BallComponent.RowNum;
            if (row != plannedRow || (ball.state != plannedState && !ball.IsJumping))
            {
                long t0 = Stopwatch.GetTimestamp();
                bool planned = m_planner.Plan(ball, column);
                result.PlannerSeconds += Stopwatch.GetElapsedTime(t0).TotalSeconds;
                if (planned)
                {
                    int chosen = m_planner.ColumnFor(row);
                    if (chosen >= 0)
                    {
                        column = chosen;
                    }
                }
                plannedRow = row;
                plannedState = ball.state;
            }
            float target = Math.Clamp(column + 0.5f, 0.1f, 4.9f);
            result.Route[row] = target;
            FrameTargets.Add(target);
            float pixel = GameInput.FingerX(target);
            m_finger.AddTouch(new Touch(0, new Vector2(pixel, m_tapPoint.Y), Vector2.Zero, TouchPhase.Moved));
            Frame(result, ref bytes, true);
            if (BallComponent.RowNum != row)
            {
                NoteRoutines(result.Routines);
                NoteMechanics(result);
            }
            NoteMechanicUsed(result, ball);
            AfterFrame?.Invoke(this);
            if (GameManager.WorldEnds > worldEnds)
            {
                result.FinishFrame = frame;
                result.FinishRow = BallComponent.RowNum;
                bool full = GameManager.LevelRow().Contains("score=100&", StringComparison.Ordinal);
                if (!full)
                {
                    result.Failure = "the world ended but its level row reads " + GameManager.LevelRow();
                    return Outcome.Stuck;
                }
                Release();
                return Outcome.Finished;
            }
            if (ball.state is BallComponent.State.Jumping or BallComponent.State.SecondJumping && lastState != ball.state)
            {
                takeOff = ((int)MathF.Floor(ball.ArcStartY), BallComponent.TileNum);
            }
            if (GameManager.GameOver)
            {
                result.Deaths.Add(DeathOf(result.Attempts, frame, ball, lastState, takeOff));
                if (Environment.GetEnvironmentVariable("AUTOPLAY_DEBUG") == "1")
                {
                    Console.Error.WriteLine(result.Deaths[^1] + " x " + BallComponent.Position.X.ToString("F2", CultureInfo.InvariantCulture)
                        + " y " + BallComponent.Position.Y.ToString("F2", CultureInfo.InvariantCulture) + " planner survives " + m_planner.Survives
                        + "\n" + BoardDump.Rows(BallComponent.RowNum - 12, BallComponent.RowNum + 6, m_planner.Bans) + BoardDump.Codes(BallComponent.RowNum - 4, BallComponent.RowNum + 3));
                }
                Release();
                return Outcome.Died;
            }
            lastState = ball.state;
        }
        return Outcome.Stuck;
    }

    // The group of each mechanic cell met on the board this attempt, by its row and column.
    private readonly Dictionary<(int Row, int Column), int> m_groupOf = new();
    private readonly Queue<(int Row, int Column)> m_fill = new();
    private Tile? m_lastMechanic;

    /// <summary>The mechanic cells on the board ahead of the ball, each put in its group once an attempt.</summary>
    private void NoteMechanics(WorldResult result)
    {
        for (int r = BallComponent.RowNum; r < BallComponent.RowNum + RoutePlanner.Horizon; r++)
        {
            for (int c = 0; c < SmartBoard.Width; c++)
            {
                GroupAt(result, r, c);
            }
        }
    }

    /// <summary>
    /// The group of the mechanic cell at a row and column (-1: no mechanic there), found by a flood fill
    /// the first time one of its cells is met (<see cref="MechanicCells.GroupKind"/>): a pipe or a teleport
    /// start is the run of its cells side by side in one row, so two pipes apart are two groups; any
    /// other mechanic is all its cells in a row and in the rows right before and after that hold it (a
    /// row of plates, a goal mouth of hands and goals, a run of cobwebs). Each group must be used once.
    /// </summary>
    private int GroupAt(WorldResult result, int row, int column)
    {
        if (m_groupOf.TryGetValue((row, column), out int known))
        {
            return known;
        }
        Tile? tile = CellRules.At(row, column);
        if (tile == null || MechanicCells.NameOf(tile) is not string name)
        {
            return -1;
        }
        string kind = MechanicCells.GroupKind(name);
        bool ownRun = MechanicCells.IsOwnRun(name);
        int id = result.MechanicGroups.Count;
        result.MechanicGroups.Add(new MechanicGroup(name, row, column));
        m_groupOf[(row, column)] = id;
        m_fill.Clear();
        m_fill.Enqueue((row, column));
        while (m_fill.Count > 0)
        {
            (int r, int c) = m_fill.Dequeue();
            if (ownRun)
            {
                Spread(r, c + 1);
                Spread(r, c - 1);
                continue;
            }
            for (int other = 0; other < SmartBoard.Width; other++)
            {
                Spread(r, other);
                Spread(r + 1, other);
                Spread(r - 1, other);
            }
        }
        return id;

        void Spread(int r, int c)
        {
            if (c < 0 || c >= SmartBoard.Width || m_groupOf.ContainsKey((r, c)) || CellRules.At(r, c) is not Tile next
                || MechanicCells.NameOf(next) is not string nextName || MechanicCells.GroupKind(nextName) != kind)
            {
                return;
            }
            m_groupOf[(r, c)] = id;
            m_fill.Enqueue((r, c));
        }
    }

    /// <summary>Marks the group of the mechanic the ball goes into used: the state its cell's rule sets, once a cell.</summary>
    private void NoteMechanicUsed(WorldResult result, BallComponent ball)
    {
        Tile? tile = BallComponent.TileUnderBall();
        if (tile == null || tile == m_lastMechanic || MechanicCells.Entered(tile, ball.state) is null)
        {
            return;
        }
        m_lastMechanic = tile;
        int group = GroupAt(result, BallComponent.RowNum, BallComponent.TileNum);
        if (group >= 0)
        {
            result.MechanicGroups[group] = result.MechanicGroups[group] with { Used = true };
        }
    }

    /// <summary>The routine classes of the animations registered on the board, each run every frame (looked at on row changes only).</summary>
    private static void NoteRoutines(HashSet<System.Type> seen)
    {
        for (int r = 0; r < Vantorelle.Game.Tiles.Anim.TileAnimator.RowCount; r++)
        {
            Vantorelle.Game.Tiles.Anim.AnimatedRow animated = Vantorelle.Game.Tiles.Anim.TileAnimator.RowAt(r);
            for (int i = 0; i < animated.Count; i++)
            {
                seen.Add(animated[i].Routine.GetType());
            }
        }
    }

    private void Frame(WorldResult result, ref long bytes, bool measure)
    {
        int row = BallComponent.RowNum;
        long before = GC.GetAllocatedBytesForCurrentThread();
        long t0 = Stopwatch.GetTimestamp();
        m_run.Step();
        result.StepSeconds += Stopwatch.GetElapsedTime(t0).TotalSeconds;
        long used = GC.GetAllocatedBytesForCurrentThread() - before;
        result.Frames++;
        bytes += used;
        if (used > result.MaxBytesPerFrame)
        {
            result.MaxBytesPerFrame = used;
        }
        if (measure && BallComponent.RowNum == row)
        {
            result.QuietFrames++;
            if (used > 0)
            {
                result.QuietFramesAllocating++;
            }
        }
    }

    private static Death DeathOf(int attempt, int frame, BallComponent ball, BallComponent.State before, (int Row, int Column) takeOff)
    {
        int row = BallComponent.RowNum;
        int column = BallComponent.TileNum;
        Tile? tile = CellRules.At(row, column);
        string danger = ball.state == BallComponent.State.Falling ? "fall"
            : tile == null ? (BallComponent.Position.X <= 0f || BallComponent.Position.X >= 5f ? "wall" : "none")
            : (tile.fakeDangerType ?? tile.dangerType).ToString() + "/" + Tile.KillRuleOf(tile.fakeDangerType ?? tile.dangerType);
        bool airborne = before is BallComponent.State.Jumping or BallComponent.State.SecondJumping;
        int segment = tile?.Index.x ?? SegmentOf(row);
        return new Death(attempt, frame, row, column, segment, danger, airborne ? "airborne from row " + takeOff.Row.ToString(CultureInfo.InvariantCulture) : before.ToString())
        {
            TakeOff = airborne ? takeOff : null,
        };
    }

    private static int SegmentOf(int row)
    {
        for (int c = 0; c < SmartBoard.Width; c++)
        {
            Tile? t = CellRules.At(row, c);
            if (t != null)
            {
                return t.Index.x;
            }
        }
        return -1;
    }

    /// <summary>Bans the death's cell (or the take-off of the jump that led there); a death in a banned cell bans further back. False once a row has every cell banned.</summary>
    private bool Ban(Death death, Dictionary<int, int> repeats)
    {
        (int Row, int Column) cell = death.TakeOff ?? (death.Row, death.Column);
        if (m_planner.Bans.Contains(cell))
        {
            int n = repeats.TryGetValue(death.Row, out int k) ? k + 1 : 1;
            repeats[death.Row] = n;
            int back = Math.Max(0, death.Row - (2 * n));
            int col = Math.Clamp(death.Column, 0, SmartBoard.Width - 1);
            cell = (back, col);
            if (n > 12)
            {
                return false;
            }
        }
        m_planner.Bans.Add(cell);
        for (int c = 0; c < SmartBoard.Width; c++)
        {
            if (!m_planner.Bans.Contains((cell.Row, c)))
            {
                return true;
            }
        }
        return false;
    }

    private void Release() => m_finger.AddTouch(new Touch(0, m_tapPoint, Vector2.Zero, TouchPhase.Ended));

    /// <summary>After a death: waits for the router, closes what it opened and asks for the replay.</summary>
    private bool Replay()
    {
        int routed = EndGameTools.Routed;
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        for (int i = 0; i < 1200 && EndGameTools.Routed == routed && !OpenEndScreen(views); i++)
        {
            m_run.Step();
        }
        foreach (string name in EndScreens)
        {
            if (views.IsOpened(name))
            {
                views.CloseView(name);
            }
        }
        GameManager.SetEndGame(true);
        for (int i = 0; i < 600; i++)
        {
            m_run.Step();
            if (!GameManager.GameOver && !GameManager.GameStarted && GameManager.m_isCanListen)
            {
                return true;
            }
        }
        return false;
    }

    private static bool OpenEndScreen(ViewModuleManager views)
    {
        foreach (string name in EndScreens)
        {
            if (views.IsOpened(name))
            {
                return true;
            }
        }
        return false;
    }
}
