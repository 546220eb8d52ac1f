using System.Globalization;
using Vantorelle.Engine.Assets;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Tools.Headless;

namespace Vantorelle.Tools.PoolTables;

/// <summary>The tool's modes: the twins, the count that writes the world tables, the check of the shipped tables, and the world entry check.</summary>
public static class PoolCommands
{
    /// <summary>Worlds whose tables are given and never rewritten.</summary>
    public static readonly int[] GivenWorlds = { 1, 23 };

    public static IReadOnlyList<int> AllWorlds => Enumerable.Range(1, 53).ToList();

    public static IReadOnlyList<int> CountedWorlds => AllWorlds.Where(w => !GivenWorlds.Contains(w)).ToList();

    public static int Twins(string root)
    {
        IReadOnlyDictionary<string, string> twins = PoolTwins.Render(TwinSource.Read(root));
        IReadOnlyList<string> stale = PoolTwins.Stale(root, twins);
        foreach (string path in stale)
        {
            File.WriteAllText(Path.Combine(root, path), twins[path]);
            Console.WriteLine("wrote " + path);
        }
        Console.WriteLine(twins.Count + " twins, " + stale.Count + " written");
        return 0;
    }

    public static int Count(string root, IReadOnlyList<int> worlds)
    {
        int failed = 0;
        foreach (int world in worlds)
        {
            if (GivenWorlds.Contains(world))
            {
                Console.Error.WriteLine("world " + world + ": its table is given and is not rewritten");
                failed++;
                continue;
            }
            Dictionary<PrefabName, BufferManager.GeoBuffer> common = ReadCommon(root);
            WorldCount count = PoolCount.Count(root, world);
            // The world's own table is what this count writes: a missing one is no fault here.
            var errors = count.Errors.Where(e => !e.Contains(BufferManager.PoolTableResource(world), StringComparison.Ordinal)).ToList();
            (List<string> problems, List<string> notes) = PoolCount.Check(count with { Errors = errors }, common, new Dictionary<PrefabName, BufferManager.GeoBuffer>());
            problems.RemoveAll(p => p.Contains("the table lacks", StringComparison.Ordinal));
            foreach (string line in problems.Concat(notes))
            {
                Console.WriteLine(line);
            }
            if (problems.Count > 0)
            {
                failed++;
                continue;
            }
            string text = PoolCount.TableText(count, common.ToDictionary(p => p.Key, p => p.Value.Type.prefabType));
            string path = Path.Combine(root, "assets", BufferManager.PoolTableResource(world) + ".txt");
            File.WriteAllText(path, text);
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "world {0}: {1} rows walked, {2} requests, wrote {3}",
                world, count.Rows, count.Counted.Requests, Path.GetRelativePath(root, path)));
        }
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Recounts the worlds against the shipped tables: a missing table or name, a pool below its peak,
    /// an error line during the run, or a counted world's table that differs from a fresh count is a
    /// problem. The problems and notes go to <paramref name="output"/>.
    /// </summary>
    /// <summary>Enters each world as the desktop's --play does (<see cref="WorldEntryCheck"/>): one line a world.</summary>
    public static int Entry(string root, IReadOnlyList<int> worlds, TextWriter output)
    {
        int failed = 0;
        foreach (int world in worlds)
        {
            List<string> problems = WorldEntryCheck.Run(Path.Combine(root, "assets"), world);
            output.WriteLine("world " + world + ": " + (problems.Count == 0 ? "entered" : string.Join(" | ", problems).Replace('\n', ' ')));
            failed += problems.Count == 0 ? 0 : 1;
        }
        return failed == 0 ? 0 : 1;
    }

    public static int Check(string root, IReadOnlyList<int> worlds, TextWriter output)
    {
        int problems = 0;
        foreach (int world in worlds)
        {
            Dictionary<PrefabName, BufferManager.GeoBuffer> common = ReadCommon(root);
            Dictionary<PrefabName, BufferManager.GeoBuffer>? table = ReadTable(root, world, output);
            WorldCount count = PoolCount.Count(root, world);
            (List<string> found, List<string> notes) = PoolCount.Check(count, common, table);
            string file = Path.Combine(root, "assets", BufferManager.PoolTableResource(world) + ".txt");
            if (table is not null && !GivenWorlds.Contains(world)
                && File.ReadAllText(file) != PoolCount.TableText(count, common.ToDictionary(p => p.Key, p => p.Value.Type.prefabType)))
            {
                found.Add("world " + world + ": the table differs from a fresh count (run PoolTables count " + world + ")");
            }
            foreach (string line in found.Concat(notes))
            {
                output.WriteLine(line);
            }
            problems += found.Count;
        }
        output.WriteLine(problems == 0 ? worlds.Count + " worlds checked: every pool holds its peak" : problems + " problems");
        return problems == 0 ? 0 : 1;
    }

    private static Dictionary<PrefabName, BufferManager.GeoBuffer> ReadCommon(string root)
    {
        Resources.Root = Path.Combine(root, "assets");
        return BufferManager.GetLevelBufferByLevelOnLoad(0);
    }

    private static Dictionary<PrefabName, BufferManager.GeoBuffer>? ReadTable(string root, int world, TextWriter output)
    {
        Resources.Root = Path.Combine(root, "assets");
        try
        {
            return BufferManager.GetLevelBufferByLevelOnLoad(world);
        }
        catch (PoolTableException e)
        {
            output.WriteLine("world " + world + ": " + e.Message);
            return null;
        }
    }
}
