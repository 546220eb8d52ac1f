using Vantorelle.Game.Level.Pipeline;

namespace Vantorelle.Tools.LevelComposer;

/// <summary>
/// Strings the pattern library into one world's level layer, bottom-up, segment after segment, with
/// a fixed seed per world (and, in a world whose pool table is given, within that table: <see cref="PoolBudget"/>). Every segment opens with a quiet beat whose beat row carries the segment
/// start; its other slots take a pattern or another quiet beat. A pattern is kept only when the
/// segment stays passable by <see cref="PlayCheck"/> (and, from a door that splits the ball on, by the ball
/// with its clone: <see cref="CloneCheck"/>); the harder patterns come later in a world and in
/// later worlds.
/// </summary>
public static class WorldComposer
{
    /// <summary>Crown cells per world: the run's crown pool hands out ten outcomes.</summary>
    public const int CrownsPerWorld = 10;

    /// <summary>Rows the level layer holds beyond the goal.</summary>
    public const int GoalMargin = 40;

    public const int Ground = (int)TileVal.Ground;
    public const int Gem = (int)TileVal.Pickup;
    public const int Crown = (int)TileVal.PickupStarGround;
    public const int Jump = (int)TileVal.Jump;
    public const int GemJump = (int)TileVal.PickupJump;
    public const int SegmentStart = (int)TileVal.StartGround;
    public const int SecondGem = (int)TileVal.Second_Pickup;
    public const int SecondCrown = (int)TileVal.Second_Crown;

    public static long SeedOf(int world) => 0x7A3C_0000L + world * 7919L;

    /// <summary>
    /// How hard the track is in a world of a difficulty group (1 to 5) at a share of its goal (0 to 1):
    /// from 0.15 at the start of world 1 up to 1, rising along the world, with the world number and with the group.
    /// </summary>
    public static double Intensity(int world, int group, double progress) =>
        Math.Min(1.0, 0.15 + 0.35 * (world - 1) / (LevelDesigner.WorldCount - 1) + 0.08 * (Math.Clamp(group, 1, 5) - 1)
            + 0.3 * Math.Clamp(progress, 0, 1));

    public static ComposedWorld Compose(WorldInfo world, IReadOnlyList<Pattern> library)
    {
        var rng = new Rng(SeedOf(world.Number));
        var segments = new List<int[][]>();
        int row = 0;
        int crownsPlaced = 0;
        int gemsPlaced = 0;
        var setCodes = new HashSet<int>();
        PoolBudget budget = PoolBudget.For(world.Number);
        while (row < world.Goal + GoalMargin)
        {
            bool crown = crownsPlaced < CrownsPerWorld && row >= CrownTarget(world, crownsPlaced);
            int gem = gemsPlaced < world.Gems && row >= GemTarget(world, gemsPlaced) && segments.Count > 0 ? gemsPlaced : -1;
            var slotEnds = new List<int>();
            // from the first splitting door on, the ball may come into a segment with its clone
            bool clone = segments.Any(CloneCheck.Splits);
            int[][] segment = ComposeSegment(world, library, rng, row, segments.Count == 0, crown, gem, slotEnds, setCodes, budget, clone);
            segment = FitRoots(segments, segment, slotEnds);
            budget.Record(row, segment);
            crownsPlaced += crown ? 1 : 0;
            gemsPlaced += gem >= 0 ? 1 : 0;
            segments.Add(segment);
            row += segment.Length;
        }
        LiftPickups(segments);
        HidePickups(world, segments);
        return new ComposedWorld(world, segments, ComposeEnd(world));
    }

    /// <summary>
    /// Drops the segment's last slots while the roots held at once would pass the budget (a slot
    /// boundary is a passable end: the play check passed the rows up to it).
    /// </summary>
    private static int[][] FitRoots(List<int[][]> before, int[][] segment, List<int> slotEnds)
    {
        int slot = slotEnds.Count - 1;
        while (slot > 0 && RootWindow.Peak(before.Append(segment).ToList()) > RootWindow.Budget)
        {
            slot--;
            segment = segment.Take(slotEnds[slot]).ToArray();
        }
        return segment;
    }

    private static int CrownTarget(WorldInfo world, int index) => (int)(world.Goal * (index + 0.5) / CrownsPerWorld);

    /// <summary>
    /// Where a world's gems lie: as many as its level-table row says it holds, spread over the goal
    /// so that the last one waits at about nine tenths of it (two gems: two and four fifths).
    /// </summary>
    public static int GemTarget(WorldInfo world, int index) => (int)(world.Goal * (index + 1) / (world.Gems + 0.5));

    /// <summary>Every odd gem is a gem jump; the others lie on plain ground.</summary>
    public static bool IsGemJump(int index) => index % 2 == 1;

    /// <summary>The gems on the ground, taken in turn from world to world: plain, on fragile ground, on checkered fragile ground.</summary>
    public static readonly int[] GroundGems = { Gem, (int)TileVal.PickupFragile, (int)TileVal.PickupFragileChecker };

    public static int GroundGemOf(int world, int index) => GroundGems[(world + index) % GroundGems.Length];

    /// <summary>
    /// A segment that takes the ball up to the second floor carries a gem and a crown up there: the
    /// ground gem and the crown of the segment, else of the segment before it, else of the one after,
    /// move to the cells where the ball comes up (a second-floor exit's landing, a double jump's), the
    /// gem first, as the second floor's gem and crown. The counts stay: the gem is one of the level
    /// table's, the crown one of the crown pool's ten.
    /// </summary>
    public static void LiftPickups(IReadOnlyList<int[][]> segments)
    {
        for (int i = 0; i < segments.Count; i++)
        {
            if (Mechanics.MovesOnTheSecondFloor(segments[i]))
            {
                // a moving section is rebuilt as it moves, and a crown rebuilt draws the crown pool again
                continue;
            }
            var arrivals = new Queue<(int Row, int Column)>(Mechanics.ArrivalCells(segments[i]).Distinct());
            foreach ((Func<int, bool> ground, int up) in new (Func<int, bool>, int)[] { (GroundGems.Contains, SecondGem), (c => c == Crown, SecondCrown) })
            {
                if (arrivals.Count == 0)
                {
                    break;
                }
                foreach (int from in new[] { i, i - 1, i + 1 }.Where(n => n >= 0 && n < segments.Count))
                {
                    if (Find(segments[from], ground) is (int r, int c))
                    {
                        (int toRow, int toColumn) = arrivals.Dequeue();
                        segments[from][r][c] = Ground;
                        segments[i][toRow][toColumn] = up;
                        break;
                    }
                }
            }
        }
    }

    public const int HiddenGround = (int)TileVal.EnemyLv40DownTile;
    public const int HiddenCrown = (int)TileVal.EnemyLv40DownPickupStarGround;
    public const int HiddenGemJump = (int)TileVal.EnemyLv40DownPickupJump;

    /// <summary>
    /// Moves one crown and one gem jump of a world with hidden stretches (world 40) into them, as their
    /// hidden twins: the crown on a quiet row of hidden ground, the gem jump on hidden ground of a beat row,
    /// nearest the middle column first, where the hidden-row mode has shown the rows by the time the ball comes. The
    /// counts stay: the crown is one of the crown pool's ten, the gem one of the level table's. A move
    /// the play check or the layout check refuses is undone.
    /// </summary>
    public static void HidePickups(WorldInfo world, IReadOnlyList<int[][]> segments)
    {
        bool crownHidden = false;
        bool gemHidden = false;
        int start = 0;
        for (int i = 0; i < segments.Count && !(crownHidden && gemHidden); start += segments[i].Length, i++)
        {
            int[][] rows = segments[i];
            for (int r = 0; r < rows.Length; r++)
            {
                if (!Mechanics.InHiddenStretch(rows, r))
                {
                    continue;
                }
                bool beatRow = r % world.Beat == 0;
                foreach (int column in new[] { 2, 1, 3, 0, 4 }.Where(c => rows[r][c] == HiddenGround))
                {
                    if (!gemHidden && beatRow && TryHide(world, segments, i, start, r, column, GemJump, Jump, HiddenGemJump))
                    {
                        gemHidden = true;
                    }
                    else if (!crownHidden && !beatRow && rows[r].All(c => c == HiddenGround)
                        && TryHide(world, segments, i, start, r, column, Crown, Ground, HiddenCrown))
                    {
                        crownHidden = true;
                    }
                    else
                    {
                        continue;
                    }
                    break;
                }
            }
        }
    }

    private static bool TryHide(WorldInfo world, IReadOnlyList<int[][]> segments, int i, int start, int row, int column, int code, int left, int hidden)
    {
        // the nearest segment that holds one, this one first
        foreach (int from in Enumerable.Range(0, segments.Count).OrderBy(n => Math.Abs(n - i)).ThenBy(n => n))
        {
            if (Find(segments[from], c => c == code) is (int r, int c))
            {
                segments[from][r][c] = left;
                segments[i][row][column] = hidden;
                if (PlayCheck.Passable(segments[i], n => world.VelocityAt(start + n)) && Mechanics.Faults(segments[i]).Count == 0)
                {
                    return true;
                }
                segments[i][row][column] = HiddenGround;
                segments[from][r][c] = code;
                return false;
            }
        }
        return false;
    }

    private static (int Row, int Column)? Find(int[][] rows, Func<int, bool> match)
    {
        for (int r = 0; r < rows.Length; r++)
        {
            for (int c = 0; c < PlayCheck.Width; c++)
            {
                if (match(rows[r][c]))
                {
                    return (r, c);
                }
            }
        }
        return null;
    }

    /// <summary>The gems a pattern writes are the run's to count, so the composer lays them itself: a pattern's gem is ground, its gem jump a jump.</summary>
    public static int WithoutGem(int code) => code switch
    {
        GemJump => Jump,
        _ when LevelConstructor.GetTileCodeRow(code) is { Kind: Vantorelle.Game.Tiles.Board.Tile.Type.Ground, Pickup: not Vantorelle.Game.Tiles.Board.Tile.PickupType.Null } => Ground,
        _ => code,
    };

    private static int[][] ComposeSegment(WorldInfo world, IReadOnlyList<Pattern> library, Rng rng, int start, bool first, bool crown,
        int gem, List<int> slotEnds, HashSet<int> setCodes, PoolBudget budget, bool clone)
    {
        int beat = world.Beat;
        var rows = new List<int[]>();
        rows.AddRange(Quiet(beat, rng, crown ? 2 : -1));
        rows[0][2] = SegmentStart;
        if (gem >= 0)
        {
            int column = rng.Below(PlayCheck.Width);
            if (IsGemJump(gem))
            {
                // A gem jump takes a quiet beat of its own: it stands on the beat row and lands inside the beat.
                int at = rows.Count;
                rows.AddRange(Quiet(beat, rng, -1));
                rows[at][column] = GemJump;
            }
            else
            {
                rows[beat - 2][column] = GroundGemOf(world.Number, gem);
            }
        }
        if (first)
        {
            // The ball starts on row 2: the bottom of the world is plain ground.
            rows.AddRange(Quiet(beat, rng, -1));
        }
        slotEnds.Add(rows.Count);
        int slots = 3 + rng.Below(3);
        LevelDesigner.Theme stage = world.StageAt(start);
        for (int s = 0; s < slots; s++)
        {
            double intensity = Intensity(world.Number, world.Group, (double)(start + rows.Count) / world.Goal);
            if (!(rng.Unit() < 0.35 + 0.6 * intensity && TryPattern(world, library, rng, stage, intensity, start, rows, setCodes, budget, clone)))
            {
                rows.AddRange(Quiet(beat, rng, -1));
            }
            slotEnds.Add(rows.Count);
        }
        return rows.ToArray();
    }

    private static bool TryPattern(WorldInfo world, IReadOnlyList<Pattern> library, Rng rng, LevelDesigner.Theme stage,
        double intensity, int start, List<int[]> rows, HashSet<int> setCodes, PoolBudget budget, bool clone)
    {
        int max = Math.Clamp(1 + (int)(intensity * PatternLibrary.MaxDifficulty), 1, PatternLibrary.MaxDifficulty);
        int min = Math.Max(1, max - 2);
        var candidates = library
            .Where(p => (ThemeFamilies.IsMechanic(p) || (p.Difficulty >= min && p.Difficulty <= max)) && ThemeFamilies.Allows(p, stage, world.Number))
            .Where(p => p.From is not double share || start + rows.Count >= share * world.Goal)
            .Where(p => !p.Families.Contains("ground") && !p.Families.Contains("pickup"))
            // a segment that starts at the goal is never played: no mechanic there
            .Where(p => start < world.Goal || !p.Rows.Any(r => r.Any(Mechanics.IsSpecial)))
            .ToList();
        while (candidates.Count > 0)
        {
            Pattern p = Draw(candidates, rng, setCodes);
            candidates.Remove(p);
            int before = rows.Count;
            rows.AddRange(p.Stretched(world.Beat).Select(r => r.Select(WithoutGem).ToArray()));
            // the world ends on the ground: a stretch up on the second floor closes before the goal
            bool downBeforeGoal = start + rows.Count < world.Goal || !Mechanics.SecondFloorRows(rows).Skip(before).Any(up => up);
            if (downBeforeGoal && budget.Allows(start, rows) && PlayCheck.Passable(rows, r => world.VelocityAt(start + r)) && Mechanics.Faults(rows).Count == 0
                && CloneCheck.Faults(rows, r => world.VelocityAt(start + r), clone).Count == 0)
            {
                if (p.SetCode is int code)
                {
                    setCodes.Add(code);
                }
                if (ThemeFamilies.IsMechanic(p))
                {
                    setCodes.Add(MechanicKey(p));
                }
                return true;
            }
            rows.RemoveRange(before, rows.Count - before);
        }
        return false;
    }

    /// <summary>How much likelier a set's pattern is while its code has not been laid in the world yet.</summary>
    public const double NewCodeBoost = 400;

    /// <summary>How much likelier a mechanic pattern is while it has not been laid in the world yet (less than a new code: the world's own obstacles come first).</summary>
    public const double NewMechanicBoost = 40;

    // A mechanic pattern counts as met once it is laid: negative keys never clash with a code.
    private static int MechanicKey(Pattern p) => -1 - (int)(StableHash(p.Name) & 0x3FFF_FFFF);

    private static uint StableHash(string text)
    {
        uint h = 2166136261;
        foreach (char ch in text)
        {
            h = (h ^ ch) * 16777619;
        }
        return h;
    }

    /// <summary>A weighted draw: harder patterns are likelier, and so are set patterns with a code the world has not met yet.</summary>
    private static Pattern Draw(List<Pattern> candidates, Rng rng, HashSet<int> setCodes)
    {
        double WeightOf(Pattern p) => p.SetCode is int code && !setCodes.Contains(code) ? p.Weight * NewCodeBoost
            : ThemeFamilies.IsMechanic(p) && !setCodes.Contains(MechanicKey(p)) ? p.Weight * NewMechanicBoost : p.Weight;
        double total = candidates.Sum(WeightOf);
        double pick = rng.Unit() * total;
        foreach (Pattern p in candidates)
        {
            pick -= WeightOf(p);
            if (pick < 0)
            {
                return p;
            }
        }
        return candidates[^1];
    }

    /// <summary>A quiet beat of plain ground, with a crown on one row when asked.</summary>
    private static IEnumerable<int[]> Quiet(int beat, Rng rng, int crownRow)
    {
        int crownColumn = crownRow >= 0 ? rng.Below(PlayCheck.Width) : -1;
        for (int r = 0; r < beat; r++)
        {
            var row = new[] { Ground, Ground, Ground, Ground, Ground };
            if (r == crownRow)
            {
                row[crownColumn] = Crown;
            }
            yield return row;
        }
    }

    /// <summary>
    /// The closing segment: two quiet beats, the final jump on a beat row over
    /// three empty rows onto the finish row (the top row of a layer must hold a tile: the reader drops
    /// leading empty rows).
    /// </summary>
    public static int[][] ComposeEnd(WorldInfo world)
    {
        var rows = new List<int[]>();
        for (int r = 0; r < 2 * world.Beat; r++)
        {
            rows.Add(new[] { Ground, Ground, Ground, Ground, Ground });
        }
        rows[0][2] = SegmentStart;
        rows.Add(new[] { Jump, Jump, Jump, Jump, Jump });
        for (int r = 1; r < PlayCheck.JumpLength; r++)
        {
            rows.Add(new int[PlayCheck.Width]);
        }
        rows.Add(new[] { Ground, Ground, Ground, Ground, Ground });
        return rows.ToArray();
    }
}
