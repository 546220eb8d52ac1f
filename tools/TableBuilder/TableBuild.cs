using System.Text;

namespace Vantorelle.Tools.TableBuilder;

/// <summary>
/// Turns the sources content/tables/&lt;name&gt;.tsv into the packaged files
/// assets/Base/ExcelData/&lt;name&gt;.bytes.
/// </summary>
public static class TableBuild
{
    public const string SourceFolder = "content/tables";

    public const string OutputFolder = "assets/Base/ExcelData";

    public const string Extension = ".bytes";

    /// <summary>Encodes every table from its source; throws on the first bad source.</summary>
    public static IReadOnlyDictionary<string, byte[]> BuildAll(string repoRoot)
    {
        var result = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (TableSchema schema in TableSchemas.All)
        {
            string path = SourcePath(repoRoot, schema.Name);
            if (!File.Exists(path))
            {
                throw new TableSourceException(path + ": missing table source");
            }
            string text = File.ReadAllText(path, new UTF8Encoding(false, throwOnInvalidBytes: true));
            string source = Path.Combine(SourceFolder, schema.Name + ".tsv");
            result[schema.Name] = TableEncoder.Encode(schema, TsvTable.Parse(source, text));
        }
        return result;
    }

    public static string SourcePath(string repoRoot, string name) => Path.Combine(repoRoot, SourceFolder, name + ".tsv");

    public static string OutputPath(string repoRoot, string name) => Path.Combine(repoRoot, OutputFolder, name + Extension);

    /// <summary>The folder holding Vantorelle.slnx, searched upwards from <paramref name="start"/>.</summary>
    public static string? FindRepoRoot(string start)
    {
        for (DirectoryInfo? dir = new(start); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Vantorelle.slnx")))
            {
                return dir.FullName;
            }
        }
        return null;
    }

    /// <summary>The tables whose packaged file is missing or differs from what the sources give.</summary>
    public static IReadOnlyList<string> StaleTables(string repoRoot, IReadOnlyDictionary<string, byte[]> built)
    {
        var stale = new List<string>();
        foreach ((string name, byte[] bytes) in built)
        {
            string path = OutputPath(repoRoot, name);
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            {
                stale.Add(name);
            }
        }
        return stale;
    }
}
