using System.Text;
using Vantorelle.Game.Level.Pipeline;

namespace Vantorelle.Tools.LevelComposer;

/// <summary>
/// The whole build: the 53 worlds composed from content/levels and the world table, as the packaged
/// files "Buckets/Level{N}.txt", "Buckets/End{N}.txt" and the checkpoint asset (paths relative to assets/).
/// </summary>
public static class ComposerBuild
{
    public const string PatternFolder = "content/levels";

    /// <summary>Rows of velocity read per world: past every world's level layer.</summary>
    public const int RowsRead = 4000;

    public static string? FindRepoRoot(string from)
    {
        for (DirectoryInfo? d = new(from); d is not null; d = d.Parent)
        {
            if (File.Exists(Path.Combine(d.FullName, "Vantorelle.slnx")))
            {
                return d.FullName;
            }
        }
        return null;
    }

    public static IReadOnlyList<Pattern> Library(string root) => PatternLibrary.Load(Path.Combine(root, PatternFolder));

    public static IReadOnlyList<ComposedWorld> ComposeAll(string root)
    {
        IReadOnlyList<Pattern> library = Library(root);
        Dictionary<int, int> groups = DifficultyGroups.Read(root).GroupOf;
        Dictionary<int, int> gems = DifficultyGroups.Gems(root);
        var worlds = new List<ComposedWorld>();
        for (int n = 1; n <= LevelDesigner.WorldCount; n++)
        {
            if (!groups.TryGetValue(n, out int group))
            {
                throw new InvalidDataException(DifficultyGroups.TablePath + ": world " + n + " is in no difficulty group");
            }
            WorldInfo info = WorldInfo.Read(n, RowsRead, group, gems.GetValueOrDefault(n));
            ComposedWorld composed = WorldComposer.Compose(info, library);
            Refuse(composed);
            worlds.Add(composed);
        }
        return worlds;
    }

    /// <summary>Refuses a world whose rows after a door that splits or merges the ball a ball with its clone, or without, cannot pass.</summary>
    public static void Refuse(ComposedWorld world)
    {
        IReadOnlyList<string> faults = CloneCheck.Faults(world.Segments.Append(world.End).ToList(), world.World.VelocityAt);
        if (faults.Count > 0)
        {
            throw new InvalidDataException("world " + world.World.Number + ": " + string.Join("; ", faults.Take(5)));
        }
    }

    public static SortedDictionary<string, byte[]> Files(IReadOnlyList<ComposedWorld> worlds)
    {
        var files = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (ComposedWorld w in worlds)
        {
            files["Buckets/Level" + w.World.Number + ".txt"] = Encoding.UTF8.GetBytes(LayoutText.Write("Level", w.LevelRows.ToList()));
            files["Buckets/End" + w.World.Number + ".txt"] = Encoding.UTF8.GetBytes(LayoutText.Write("End", w.End));
        }
        files[CheckpointAsset.Path] = Encoding.UTF8.GetBytes(CheckpointAsset.Write(worlds));
        return files;
    }

    /// <summary>The files that differ from (or are missing in) assets/.</summary>
    public static IReadOnlyList<string> Stale(string root, SortedDictionary<string, byte[]> files) =>
        files.Where(f =>
        {
            string path = Path.Combine(root, "assets", f.Key);
            return !File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(f.Value);
        }).Select(f => f.Key).ToList();

    public static void Write(string root, SortedDictionary<string, byte[]> files)
    {
        foreach ((string name, byte[] bytes) in files)
        {
            string path = Path.Combine(root, "assets", name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }
}
