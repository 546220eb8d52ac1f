using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Tools.AutoPlay;

/// <summary>
/// Chooses a steering column for each row ahead. It plays the ball's own motion forward frame by
/// frame on a copy of its state (the forward speed of each row, the exponential slide toward the
/// target at the ball's slide speed, the jump arcs and their chains) over the cells as the board
/// holds them now, scored by <see cref="CellRules"/>, and searches depth first for a choice of
/// columns that survives to the horizon. Bans from earlier deaths are cells the ball must not
/// touch. Nothing on the board or the ball changes.
/// </summary>
public sealed partial class RoutePlanner
{
    public const int Horizon = 24;
    public const float Dt = 1f / 60f;
    private const int MaxFramesPerRow = 600;

    private readonly HashSet<long> m_failed = new();
    private readonly int[] m_choice = new int[Horizon + 1];
    private readonly int[] m_best = new int[Horizon + 1];
    private int m_bestDepth;
    private int m_startRow;
    private int m_horizonRow;
    private bool m_hiddenRows;
    private float m_slideSpeed;
    private float m_margin;
    private float m_coefficient;
    private bool m_onSecondFloor;
    private bool m_clone;

    public HashSet<(int Row, int Column)> Bans { get; } = new();

    /// <summary>The chosen column for each row from <see cref="StartRow"/> on (-1 past the plan).</summary>
    public int StartRow => m_startRow;

    public int PlannedRows { get; private set; }

    /// <summary>Whether the last pass found a way to the horizon (else the plan goes as far as it could).</summary>
    public bool Survives { get; private set; }

    public int ColumnFor(int row)
    {
        int i = row - m_startRow;
        return i >= 0 && i < PlannedRows ? m_best[i] : -1;
    }

    /// <summary>A state of the ball the search carries forward.</summary>
    public struct Sim
    {
        public float X;
        public float Y;
        public float Velocity;
        public bool Air;
        public float ArcStart;
        public float ArcLength;
        public int Chain; // -1: no chain; else the index in the successive jump distances
        public int Section; // the fragile section this line of play stepped on (0: none)
        public float SectionFallY; // where the ball is when that section falls
        public bool Done; // the ball reached a mechanic: its rule takes the ball over from there
        public bool HiddenOn; // the plan went over world 40's hiding button: the hidden rows past its reveal are floor to come
        public int ButtonRow; // the row of that button
        public bool Reached; // the ball went through a mechanic the plan plays on past (a plate's shot, a net, a super-jump pad, a cobweb)
        public bool Charged; // the ball flies charged (a plate's shot): nets, hands and goals let it through
        public int PlateAt; // the plate cell (row x width + column, + 1) the ball rolled on before its centre: its rule charged the ball
        public float SpeedFactor; // the speed factor a cell on the way set (0: the ball's own)
    }

    private bool m_mustReach;

    // The row by which a plan that must reach a mechanic has to have reached one: the nearest's, and a little slack.
    private int m_reachBy = int.MaxValue;

    /// <summary>Rows past the nearest mechanic's row a plan may take to have used it (a plate's shot, a net) .</summary>
    public const int ReachSlack = 2;

    // While set, only a pickup up on the second floor ends a search that must reach a mechanic.
    private bool m_pickupsOnly;

    /// <summary>Whether the last plan ends on a mechanic cell.</summary>
    public bool AimsAtMechanic { get; private set; }

    private readonly Dictionary<(int, int, int), int> m_sectionOf = new();
    private readonly Dictionary<int, float> m_fallY = new();
    private int m_sections;

    /// <summary>A new attempt: what the planner learnt of fragile sections goes.</summary>
    public void NewAttempt()
    {
        m_sectionOf.Clear();
        m_fallY.Clear();
        m_sections = 0;
    }

    /// <summary>The fragile section a tile belongs to (found once by the board's own flood fill).</summary>
    private int SectionOf(Tile tile)
    {
        var key = (tile.Index.x, tile.Index.y, tile.Index.z);
        if (m_sectionOf.TryGetValue(key, out int id))
        {
            return id;
        }
        id = ++m_sections;
        var members = Vantorelle.Game.Level.Pipeline.LevelConstructor.GetTileSection(tile.Index);
        for (int i = 0; i < members.Length; i++)
        {
            m_sectionOf[(members[i].x, members[i].y, members[i].z)] = id;
        }
        m_sectionOf[key] = id;
        return id;
    }

    // The fall of a fragile section: one row after the ball stepped on it (from the touched tile's centre when the ball was short of it).
    private static float FallYFor(float ballY, int row) => MathF.Max(ballY, row + 0.51f) + 1f;

    private bool Solid(int row, int column, in Sim s)
    {
        if (!CellRules.Floor(row, column, m_hiddenRows || s.HiddenOn, s.HiddenOn ? s.ButtonRow : m_startRow))
        {
            return false;
        }
        Tile? t = CellRules.At(row, column);
        if (t == null || !t.IsFragile)
        {
            return true;
        }
        int id = SectionOf(t);
        if (id == s.Section && s.Y >= s.SectionFallY)
        {
            return false;
        }
        if (m_fallY.TryGetValue(id, out float fall))
        {
            return s.Y < fall;
        }
        // activated before the planner saw it: about to fall
        return !t.IsActivated || s.Y < m_startRow + 0.5f;
    }

    private bool Stands(int row, in Sim s)
    {
        int column = (int)MathF.Floor(s.X);
        if (Solid(row, column, s))
        {
            return true;
        }
        int left = (int)MathF.Floor(s.X - m_margin);
        int right = (int)MathF.Floor(s.X + m_margin);
        return (left != column && Solid(row, left, s)) || (right != column && Solid(row, right, s));
    }

    /// <summary>Plans from the ball as it is; answers false when the ball's state is not one the planner models.</summary>
    public bool Plan(BallComponent ball, int preferredColumn)
    {
        BallComponent.State s = ball.state;
        bool air = s is BallComponent.State.Jumping or BallComponent.State.SecondJumping;
        if (!air && s is not (BallComponent.State.Rolling or BallComponent.State.SecondFloorRolling or BallComponent.State.PortalJumping))
        {
            return false;
        }
        var sim = new Sim
        {
            X = BallComponent.Position.X,
            Y = BallComponent.Position.Y,
            Velocity = BallComponent.Velocity,
            Air = air,
            ArcStart = air ? ball.ArcStartY : 0f,
            ArcLength = air ? ball.ArcLength : 0f,
            Chain = air && ball.mJumpState == BallComponent.JumpState.TripleJump ? ball.SuccessiveIndex : -1,
            Charged = air && BallGameCells.Charged(ball.mJumpState),
        };
        if (s == BallComponent.State.PortalJumping)
        {
            sim.Air = false;
        }
        m_slideSpeed = ball.slideSpeed;
        m_margin = ball.slideMargin;
        m_coefficient = ball.mPauseBall ? 0f : ball.mBallSpeedcoefficient;
        m_hiddenRows = BallComponent.IsLv4OHiddenMode;
        m_onSecondFloor = s is BallComponent.State.SecondFloorRolling or BallComponent.State.SecondJumping;
        m_clone = ball.m_IsCloneMode;
        Tile? under = CellRules.At(BallComponent.RowNum, BallComponent.TileNum);
        if (under != null && under.IsFragile && under.IsActivated)
        {
            int id = SectionOf(under);
            if (!m_fallY.ContainsKey(id))
            {
                m_fallY[id] = FallYFor(sim.Y, BallComponent.RowNum);
            }
        }
        // A mechanic ahead not used yet: first look for a way onto it (onto a gem or crown up on the second
        // floor before a pipe takes the ball down), then for any way on.
        for (int pass = 0; pass < 2; pass++)
        {
            m_pickupsOnly = pass == 0;
            if (MechanicAhead(BallComponent.RowNum))
            {
                m_mustReach = true;
                PlanFrom(sim, preferredColumn);
                m_mustReach = false;
                if (Survives)
                {
                    m_pickupsOnly = false;
                    AimsAtMechanic = true;
                    return true;
                }
            }
        }
        m_pickupsOnly = false;
        AimsAtMechanic = false;
        return PlanFrom(sim, preferredColumn);
    }

    private bool MechanicAhead(int row)
    {
        for (int r = row; r < row + Horizon; r++)
        {
            for (int c = 0; c < SmartBoard.Width; c++)
            {
                Tile? t = CellRules.At(r, c);
                if (t != null && MechanicCells.Wanted(t, m_onSecondFloor) && (!m_pickupsOnly || MechanicCells.IsPickupUp(t)) && !Bans.Contains((r, c)))
                {
                    m_reachBy = r + ReachSlack;
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>Plans from a given state (tests drive it directly).</summary>
    public bool PlanFrom(Sim sim, int preferredColumn)
    {
        m_startRow = (int)MathF.Floor(sim.Y);
        m_horizonRow = m_startRow + Horizon;
        m_failed.Clear();
        m_bestDepth = -1;
        Array.Fill(m_best, preferredColumn);
        Survives = Search(sim, 0, preferredColumn);
        if (Survives)
        {
            Array.Copy(m_choice, m_best, m_choice.Length);
            m_bestDepth = Horizon;
        }
        PlannedRows = Math.Max(1, m_bestDepth + 1);
        return true;
    }

    private bool Search(Sim s, int depth, int previous)
    {
        int row = (int)MathF.Floor(s.Y);
        if (row >= m_horizonRow || depth >= Horizon || PastTheBoard(row))
        {
            return !m_mustReach || s.Reached;
        }
        if (m_mustReach && !s.Reached && row > m_reachBy)
        {
            // the nearest mechanic first: a plan that leaves it for one farther on skips it for good
            return false;
        }
        long key = Key(s, row);
        if (m_failed.Contains(key))
        {
            return false;
        }
        for (int k = 0; k < 9; k++)
        {
            int column = Order(previous, k);
            if (column < 0 || column >= SmartBoard.Width)
            {
                continue;
            }
            Sim next = s;
            if (!RunRow(ref next, column + 0.5f, row))
            {
                continue;
            }
            m_choice[depth] = column;
            if (depth > m_bestDepth)
            {
                m_bestDepth = depth;
                Array.Copy(m_choice, m_best, depth + 1);
            }
            if (next.Done)
            {
                // the plan holds the column from here: the mechanic takes the ball on
                for (int d = depth + 1; d < m_choice.Length; d++)
                {
                    m_choice[d] = column;
                }
                return true;
            }
            if (Search(next, depth + 1, column))
            {
                return true;
            }
        }
        m_failed.Add(key);
        return false;
    }

    // The previous column first, then the nearer ones, left before right.
    private static int Order(int previous, int k) => k == 0 ? previous : previous + (((k + 1) / 2) * (k % 2 == 1 ? -1 : 1));

    private bool PastTheBoard(int row)
    {
        SmartBoard board = GameManager.TileBoard;
        return board.RowIsNotWithinWorld(row) || !board.IsRowValid(row);
    }

    private static long Key(Sim s, int row)
    {
        long xq = (long)MathF.Round(s.X * 50f);
        long air = s.Air ? 1 + (long)MathF.Round((s.ArcStart + s.ArcLength) * 4f) * 8 + (s.Chain + 1) : 0;
        long flags = (s.Reached ? 1L : 0L) | (s.Charged ? 2L : 0L) | (s.HiddenOn ? 4L : 0L);
        return (row * 1_000_003L) ^ (xq << 40) ^ (air << 12) ^ (flags << 60) ^ ((long)MathF.Round(s.SpeedFactor * 4f) << 56);
    }

    /// <summary>Frames of the ball's motion with <paramref name="target"/> until it leaves <paramref name="row"/>; false on a death or a ban.</summary>
    public bool RunRow(ref Sim s, float target, int row)
    {
        for (int f = 0; f < MaxFramesPerRow; f++)
        {
            float prevY = s.Y;
            float step = s.Velocity * (s.SpeedFactor > 0f ? s.SpeedFactor : m_coefficient) * Dt;
            float dx = target - s.X;
            s.X = MathF.Abs(dx) <= m_margin * BallComponent.SettleShare ? target : s.X + (dx * MathF.Min(1f, m_slideSpeed * Dt));
            if (s.Air)
            {
                s.Y += step;
                if (s.Y - s.ArcStart >= s.ArcLength)
                {
                    Land(ref s);
                }
            }
            else
            {
                s.Y += step;
            }
            int r = (int)MathF.Floor(s.Y);
            int c = (int)MathF.Floor(s.X);
            if (s.X <= 0f || s.X >= 5f || Bans.Contains((r, c)))
            {
                return false;
            }
            if (!s.Air && !TryJump(ref s, prevY, c))
            {
                return false;
            }
            Tile? tile = CellRules.At(r, c);
            if (tile != null && !tile.isEat && !tile.IsHidden)
            {
                ActOnBean(ref s, tile, r, target);
            }
            if (!s.Air && tile != null && tile.TypeVal == BallGameCells.BouncePlate && s.Y < r + 0.5f)
            {
                s.PlateAt = PlateKey(r, c);
            }
            if (tile != null && MechanicCells.PlaysOn(tile.TypeVal) && MechanicCells.Wanted(tile, m_onSecondFloor))
            {
                // a net, hand or goal the ball flies through charged: used, and the plan plays on (a plate is used once the ball goes up from it)
                s.Reached |= s.Air && s.Charged && BallGameCells.NeedsShot(tile.TypeVal);
            }
            else if (s.Air && tile != null && MechanicCells.NeedsAir(tile.TypeVal) && MechanicCells.Wanted(tile, m_onSecondFloor))
            {
                // jumped over: the cell's rule lifts the ball on from here
                s.Done = true;
                return true;
            }
            else if (!s.Air && tile != null && !MechanicCells.NeedsAir(tile.TypeVal) && !MechanicCells.PassesThrough(tile.TypeVal)
                && MechanicCells.Wanted(tile, m_onSecondFloor))
            {
                if (m_pickupsOnly && !MechanicCells.IsPickupUp(tile))
                {
                    // the cell takes the ball on before it has the pickup
                    return false;
                }
                // the finger holds the mechanic's column from here; a bridge's start holds the ball where it is
                // while it rises: it must come on along the bridge's middle
                if ((int)MathF.Floor(target) != c || (MechanicCells.NeedsMiddle(tile.TypeVal) && MathF.Abs(s.X - (c + 0.5f)) >= MechanicCells.HoopMargin))
                {
                    return false;
                }
                s.Done = true;
                return true;
            }
            if (!s.Air && tile != null && MechanicCells.NameOf(tile.TypeVal) == "hoop" && !tile.isEat)
            {
                // a hoop not aimed at: the ball comes on off its middle or is thrown where the plan does not follow
                return false;
            }
            if (tile != null && CellRules.Kills(tile, s.Air, m_onSecondFloor, s.X, s.Charged, Revealed(tile, r, s)))
            {
                return false;
            }
            if (m_clone)
            {
                // the clone runs mirrored about the centre line; only the danger of its cell is tested
                Tile? mirrored = CellRules.At(r, (int)MathF.Floor((2f * SmartBoard.Center) - s.X));
                if (mirrored != null && CellRules.Kills(mirrored, s.Air, m_onSecondFloor, (2f * SmartBoard.Center) - s.X, s.Charged))
                {
                    return false;
                }
            }
            if (!s.Air && !Stands(r, s) && !PastTheBoard(r))
            {
                return false;
            }
            if (!s.Air && tile != null && tile.IsFragile && !tile.IsActivated)
            {
                int id = SectionOf(tile);
                if (id != s.Section && !m_fallY.ContainsKey(id))
                {
                    s.Section = id;
                    s.SectionFallY = FallYFor(s.Y, r);
                }
            }
            if (!GameManager.TileBoard.IsRowValid(r))
            {
                return true;
            }
            if (r != row)
            {
                // a new row: velocity follows the row as the run's after-frame sets it
                if (LevelDesigner.VelocityIsNotMaxed)
                {
                    s.Velocity = VelocityAt(r);
                }
                return true;
            }
            if (LevelDesigner.VelocityIsNotMaxed)
            {
                s.Velocity = VelocityAt(r);
            }
        }
        return false;
    }

    /// <summary>
    /// The velocity the run will give a row ahead, read without touching the world's latch: asking for
    /// a row past the one of the top speed latches it, and a latch set early by a look ahead stops the
    /// ball speeding up sooner than in a replay of the same route.
    /// </summary>
    public static float VelocityAt(int row)
    {
        LevelDesigner.WorldData data = LevelDesigner.CurrentWorldData;
        bool latched = data.VelocityIsMaxed;
        float v = data.GetVelocity(row);
        data.VelocityIsMaxed = latched;
        return v;
    }

    // False when the jump would start from a banned take-off.
    private bool TryJump(ref Sim s, float prevY, int column)
    {
        int first = (int)MathF.Floor(prevY - 0.5f) + 1;
        int last = (int)MathF.Floor(s.Y - 0.5f);
        for (int row = first; row <= last; row++)
        {
            Tile? t = CellRules.At(row, column);
            if (t != null && t.IsJump)
            {
                if (Bans.Contains((row, column)))
                {
                    return false;
                }
                s.Air = true;
                s.ArcStart = row + 0.5f;
                // the plate's rule charges the ball only if it rolled on the plate before the centre
                s.Charged = t.TypeVal == BallGameCells.BouncePlate && s.PlateAt == PlateKey(row, column);
                s.Reached |= s.Charged && !t.isEat;
                if (t.IsSuperJump)
                {
                    s.ArcLength = BallComponent.SuperJumpLength;
                    s.Chain = -1;
                }
                else if (t.IsSuccessiveJump)
                {
                    s.Chain = 0;
                    s.ArcLength = Successive(0);
                }
                else
                {
                    s.ArcLength = BallComponent.NormalJumpLength;
                    s.Chain = -1;
                }
                return true;
            }
        }
        return true;
    }

    private static int PlateKey(int row, int column) => (row * SmartBoard.Width) + column + 1;

    private static void Land(ref Sim s)
    {
        if (s.Chain >= 0 && s.Chain < GameManager.SuccessiveJumpDistance.Length - 1)
        {
            s.Chain++;
            s.ArcStart += s.ArcLength;
            s.ArcLength = Successive(s.Chain);
            return;
        }
        s.Air = false;
        s.Chain = -1;
        s.Charged = false;
    }

    private static int Successive(int i)
    {
        int[] lengths = GameManager.SuccessiveJumpDistance;
        return i < lengths.Length ? lengths[i] : 4;
    }
}
