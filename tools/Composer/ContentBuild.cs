/*
 * Turns the tables and .sfx sources under content/ into finished file bytes held in memory, keyed
 * by asset path, and then compares them with assets/ or writes them there. BuildAll merges the
 * results of BuildMusic and BuildSounds, and Stale and Write take that dictionary as the complete
 * list of what the two folders should hold. A dictionary from BuildMusic alone would therefore
 * make Write delete the sounds. No state is kept between calls; the root passed in decides where
 * everything is read and written.
 */
namespace Vantorelle.Tools.Composer;

/// <summary>
/// Builds the packaged music and sounds from content/music and content/sounds: "Base/Music/MusicN.mid"
/// for every world of the pacing table and "Base/Sound/Name.wav" for every .sfx file. Paths in the
/// results are relative to assets/ with '/' separators.
/// </summary>
public static class ContentBuild
{
    public const string MusicFolder = "Base/Music";
    public const string SoundFolder = "Base/Sound";

    /// <summary>
    /// Climbs from the given folder through its parents to the first one holding the solution file;
    /// null when the top of the drive is reached without it.
    /// </summary>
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

    public static IReadOnlyList<WorldPacing> Worlds(string root) =>
        WorldPacing.ReadTable(File.ReadAllText(Path.Combine(root, "content", "music", "worlds.tsv")));

    public static IReadOnlyList<MusicStyle> Styles(string root) =>
        MusicStyle.ReadTable(File.ReadAllText(Path.Combine(root, "content", "music", "styles.tsv")));

    public static SortedDictionary<string, byte[]> BuildMusic(string root)
    {
        // ToDictionary throws when two styles name the same world. A style whose world is not in
        // the pacing table is simply not used.
        var styles = Styles(root).ToDictionary(s => s.World);
        var files = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (WorldPacing w in Worlds(root))
        {
            if (!styles.TryGetValue(w.World, out MusicStyle? style))
            {
                throw new InvalidDataException("styles.tsv: world " + w.World + " has no style");
            }
            files[MusicFolder + "/Music" + w.World + ".mid"] = TrackComposer.Compose(w, style);
        }
        return files;
    }

    public static SortedDictionary<string, byte[]> BuildSounds(string root)
    {
        var files = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        // GetFiles promises no order, so the sort keeps the order of work the same on each
        // machine.
        foreach (string file in Directory.GetFiles(Path.Combine(root, "content", "sounds"), "*.sfx").Order(StringComparer.Ordinal))
        {
            string name = Path.GetFileNameWithoutExtension(file);
            SoundDefinition sound = SoundDefinition.Parse(name, File.ReadAllText(file));
            files[SoundFolder + "/" + name + ".wav"] = WavWriter.Mono16(SoundRenderer.Render(sound), SoundRenderer.SampleRate);
        }
        return files;
    }

    public static SortedDictionary<string, byte[]> BuildAll(string root)
    {
        // The music and sound keys start with different folders, so the merge cannot overwrite a
        // track.
        var all = BuildMusic(root);
        foreach (var kv in BuildSounds(root))
        {
            all[kv.Key] = kv.Value;
        }
        return all;
    }

    /// <summary>Built files that differ from the committed ones, and committed files nothing builds.</summary>
    public static IReadOnlyList<string> Stale(string root, IReadOnlyDictionary<string, byte[]> built)
    {
        var stale = new List<string>();
        foreach (var kv in built)
        {
            string path = Path.Combine(root, "assets", kv.Key);
            // The existence test comes first because reading a missing file would throw.
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(kv.Value))
            {
                stale.Add(kv.Key);
            }
        }
        foreach (string folder in new[] { MusicFolder, SoundFolder })
        {
            string dir = Path.Combine(root, "assets", folder);
            // A missing folder has no extra files, and the loop above has already listed its built
            // files as stale.
            if (!Directory.Exists(dir))
            {
                continue;
            }
            foreach (string file in Directory.GetFiles(dir).Order(StringComparer.Ordinal))
            {
                // Joined with '/' and not Path.Combine, so that it matches the dictionary keys on
                // Windows too.
                string key = folder + "/" + Path.GetFileName(file);
                if (!built.ContainsKey(key))
                {
                    stale.Add(key + " (not built from any source)");
                }
            }
        }
        return stale;
    }

    /// <summary>
    /// Makes both folders mirror the dictionary: files directly inside them without a key are
    /// deleted, then the built ones are written over whatever is there.
    /// </summary>
    public static void Write(string root, IReadOnlyDictionary<string, byte[]> built)
    {
        foreach (string folder in new[] { MusicFolder, SoundFolder })
        {
            string dir = Path.Combine(root, "assets", folder);
            Directory.CreateDirectory(dir);
            foreach (string file in Directory.GetFiles(dir))
            {
                if (!built.ContainsKey(folder + "/" + Path.GetFileName(file)))
                {
                    File.Delete(file);
                }
            }
        }
        foreach (var kv in built)
        {
            File.WriteAllBytes(Path.Combine(root, "assets", kv.Key), kv.Value);
        }
    }
}
