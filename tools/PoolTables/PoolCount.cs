using System.Globalization;
using System.Numerics;
using System.Text;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Tools.Headless;

namespace Vantorelle.Tools.PoolTables;

/// <summary>
/// Counts the pools a world needs: the game runs headless into the world with the pools in counting
/// mode, the ball is moved row by row from row 0 to the world's last row (the row display and the
/// board's follow-up as in a run), and after each row the objects still in use are counted per name.
/// </summary>
public static class PoolCount
{
    /// <summary>Every world lists the big pickup explosion; these worlds also list the star's.</summary>
    public static readonly (PrefabName Name, PrefabType Kind, int Size) PickupBig = (PrefabName.Particles_PickupBig, PrefabType.Particles, 15);

    public static readonly (PrefabName Name, PrefabType Kind, int Size) PickupStar = (PrefabName.Particles_PickupStar, PrefabType.Particles, 2);

    public static bool ListsPickupStar(int world) => world is (>= 1 and <= 20) or (>= 23 and <= 31) or 33;

    /// <summary>The pool size for a peak: a fifth more, at least one.</summary>
    public static int SizeFor(int peak) => Math.Max(1, peak + ((peak + 4) / 5));

    /// <summary>Runs the count of one world from a checkout's packaged content.</summary>
    public static WorldCount Count(string repoRoot, int world)
    {
        using RunErrorSink log = RunErrorSink.Attach();
        HeadlessRun run = HeadlessRun.BootToMenu(Path.Combine(repoRoot, "assets"));
        try
        {
            BufferManager.StartCounting();
            HeadlessRun.OpenForGood(world);
            run.EnterWorld(world);
            BufferManager.HandOutCount counted = BufferManager.Counted;
            counted.CountRow(GameManager.BallTilePosition.y);
            int limit = LevelDesigner.WorldLength + 400;
            int rows = 0;
            for (int row = 0; row <= limit; row++)
            {
                if (GameManager.TileBoard.WorldIsFinished && row > GameManager.TileBoard.FinalRow)
                {
                    break;
                }
                GameManager.theBall?.PlaceAt(new Vector3(2.5f, row + 0.5f, -0.5f));
                GameManager.UpdateCurrentTile();
                counted.CountRow(GameManager.BallTilePosition.y);
                rows++;
            }
            var errors = log.Errors.Distinct().ToList();
            return new WorldCount(world, counted, rows, errors);
        }
        finally
        {
            BufferManager.CountingMode = false;
        }
    }

    /// <summary>
    /// Templates a riser in a tree stage (and a tombstone) picks between by the toss of a coin at display: a count
    /// meets one of a pair by chance, so each stands for both.
    /// </summary>
    public static readonly (PrefabName, PrefabName)[] CoinTwins =
    {
        (PrefabName.TreeSmall1, PrefabName.TreeSmall2),
        (PrefabName.Lv8TreeSmall1, PrefabName.Lv8TreeSmall2),
        (PrefabName.Them14TreeSmall1, PrefabName.Them14TreeSmall2),
        (PrefabName.EnemyTombstone1, PrefabName.EnemyTombstone2),
    };

    /// <summary>The other template of a coin pair, when the name is one.</summary>
    public static PrefabName? CoinTwinOf(PrefabName name)
    {
        foreach ((PrefabName a, PrefabName b) in CoinTwins)
        {
            if (name == a)
            {
                return b;
            }
            if (name == b)
            {
                return a;
            }
        }
        return null;
    }

    /// <summary>The table text of a count: world names in first request order (a coin pair's other template beside the one met), then the pickup explosions.</summary>
    public static string TableText(WorldCount count, IReadOnlyDictionary<PrefabName, PrefabType> common)
    {
        var text = new StringBuilder();
        var written = new HashSet<PrefabName>();
        foreach (PrefabName name in count.Counted.Order)
        {
            if (common.ContainsKey(name) || name == PickupBig.Name || name == PickupStar.Name)
            {
                continue;
            }
            int peak = count.Counted.PeakOf(name);
            PrefabName? twin = CoinTwinOf(name);
            if (twin is PrefabName other && count.Counted.Order.Contains(other))
            {
                peak = Math.Max(peak, count.Counted.PeakOf(other));
            }
            if (written.Add(name))
            {
                Line(text, name, count.Counted.KindsOf(name)[0], SizeFor(peak));
            }
            if (twin is PrefabName pair && written.Add(pair))
            {
                Line(text, pair, count.Counted.KindsOf(name)[0], SizeFor(peak));
            }
        }
        Line(text, PickupBig.Name, PickupBig.Kind, PickupBig.Size);
        if (ListsPickupStar(count.World))
        {
            Line(text, PickupStar.Name, PickupStar.Kind, PickupStar.Size);
        }
        return text.ToString();
    }

    private static void Line(StringBuilder text, PrefabName name, PrefabType kind, int size) =>
        text.Append(((int)name).ToString(CultureInfo.InvariantCulture)).Append(',')
            .Append(((int)kind).ToString(CultureInfo.InvariantCulture)).Append(',')
            .Append(size.ToString(CultureInfo.InvariantCulture)).Append('\n');

    /// <summary>
    /// What the count finds wrong with a world's tables: a name requested with two kinds, a world
    /// name the table lacks or holds in a pool smaller than its peak. Common pools below a peak are
    /// notes, not problems (the common table is given).
    /// </summary>
    public static (List<string> Problems, List<string> Notes) Check(WorldCount count,
        IReadOnlyDictionary<PrefabName, BufferManager.GeoBuffer> common, IReadOnlyDictionary<PrefabName, BufferManager.GeoBuffer>? table)
    {
        var problems = new List<string>();
        var notes = new List<string>();
        string w = "world " + count.World.ToString(CultureInfo.InvariantCulture);
        if (table is null)
        {
            problems.Add(w + ": no pool table " + BufferManager.PoolTableResource(count.World));
        }
        foreach (string error in count.Errors)
        {
            problems.Add(w + ": " + error);
        }
        foreach (PrefabName name in count.Counted.Order)
        {
            IReadOnlyList<PrefabType> kinds = count.Counted.KindsOf(name);
            int peak = count.Counted.PeakOf(name);
            if (kinds.Count > 1)
            {
                problems.Add(w + ": " + name + " is asked for as " + string.Join(" and ", kinds));
            }
            if (common.TryGetValue(name, out BufferManager.GeoBuffer? shared))
            {
                if (shared.Size < peak)
                {
                    notes.Add(string.Format(CultureInfo.InvariantCulture, "{0}: the common pool {1} holds {2}, {3} are in use at once", w, name, shared.Size, peak));
                }
                continue;
            }
            if (table is null)
            {
                continue;
            }
            if (!table.TryGetValue(name, out BufferManager.GeoBuffer? pool))
            {
                problems.Add(string.Format(CultureInfo.InvariantCulture, "{0}: the table lacks {1} ({2} in use at once)", w, name, peak));
            }
            else if (pool.Size < peak)
            {
                problems.Add(string.Format(CultureInfo.InvariantCulture, "{0}: the pool {1} holds {2}, {3} are in use at once", w, name, pool.Size, peak));
            }
            else if (pool.Type.prefabType != kinds[0])
            {
                problems.Add(w + ": the table lists " + name + " as " + pool.Type.prefabType + ", the track asks for " + kinds[0]);
            }
        }
        return (problems, notes);
    }
}

/// <summary>One world's count: the hand-out record, the rows walked and the error lines logged on the way.</summary>
public sealed record WorldCount(int World, BufferManager.HandOutCount Counted, int Rows, IReadOnlyList<string> Errors);
