using System.Globalization;
using System.Text;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Tools.PoolTables;

/// <summary>
/// Writes the built-in twins of the packaged tables: the template catalogue
/// (<c>prefabPaths</c>, <c>prefabPathsNew</c>) and the pool tables (<c>GetLevelBufferByLevel</c>),
/// so the build mode of the pool manager cannot disagree with the files.
/// </summary>
public static class PoolTwins
{
    public const string OutputFolder = "src/Game/Level/Pools";
    public const string CatalogueFile = "BufferManager.Catalogue.g.cs";
    public const string PoolTablesFile = "BufferManager.PoolTables.g.cs";

    private const string Command = "dotnet run --project tools/PoolTables -- twins";

    /// <summary>The twins' contents by path relative to the checkout.</summary>
    public static IReadOnlyDictionary<string, string> Render(TwinSource source) => new Dictionary<string, string>
    {
        [OutputFolder + "/" + CatalogueFile] = RenderCatalogue(source),
        [OutputFolder + "/" + PoolTablesFile] = RenderPoolTables(source),
    };

    /// <summary>The twins whose committed file differs from <paramref name="rendered"/> (or is missing).</summary>
    public static IReadOnlyList<string> Stale(string root, IReadOnlyDictionary<string, string> rendered)
    {
        var stale = new List<string>();
        foreach ((string path, string text) in rendered)
        {
            string file = Path.Combine(root, path);
            if (!File.Exists(file) || File.ReadAllText(file) != text)
            {
                stale.Add(path);
            }
        }
        return stale;
    }

    /// <summary>The checkout holding <paramref name="start"/> (the folder with Vantorelle.slnx), or null.</summary>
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

    private static string RenderCatalogue(TwinSource source)
    {
        var s = new StringBuilder();
        Header(s, "assets/PrefabInfo/prefabNameToPath.txt and prefabNameToPathNew.txt");
        s.Append("public partial class BufferManager\n{\n");
        Paths(s, "prefabPaths", "The built-in paths of the older templates, loaded from \"Base/World/\".", source.Older);
        s.Append('\n');
        Paths(s, "prefabPathsNew", "The built-in paths of the newer templates, loaded from \"Pack/World/\".", source.Newer);
        s.Append("}\n");
        return s.ToString();
    }

    private static void Paths(StringBuilder s, string field, string summary, List<PoolTableText.PathRow> rows)
    {
        s.Append("    /// <summary>").Append(summary.Replace("\"", "&quot;", StringComparison.Ordinal)).Append("</summary>\n");
        s.Append("    public static readonly IReadOnlyDictionary<PrefabName, string> ").Append(field)
            .Append(" = new Dictionary<PrefabName, string>\n    {\n");
        foreach (PoolTableText.PathRow row in rows)
        {
            s.Append("        [PrefabName.").Append(row.Name).Append("] = ").Append(Literal(row.Path)).Append(",\n");
        }
        s.Append("    };\n");
    }

    private static string RenderPoolTables(TwinSource source)
    {
        var s = new StringBuilder();
        Header(s, "assets/BufferInfo/geoBuffer*.txt");
        s.Append("public partial class BufferManager\n{\n");
        s.Append("    /// <summary>\n");
        s.Append("    /// The built-in pool table of a level (0 the common pools, 1 to 53 a world): new, unfilled pools\n");
        s.Append("    /// in row order on every call, owned by the caller; empty for a level without a table.\n");
        s.Append("    /// </summary>\n");
        s.Append("    public static Dictionary<PrefabName, GeoBuffer> GetLevelBufferByLevel(int levelId)\n    {\n");
        s.Append("        (PrefabName Name, PrefabType Kind, int Size)[] rows = levelId switch\n        {\n");
        foreach (int level in source.Pools.Keys)
        {
            s.Append("            ").Append(Number(level)).Append(" => builtInPools").Append(Number(level)).Append(",\n");
        }
        s.Append("            _ => [],\n        };\n");
        s.Append("        var pools = new Dictionary<PrefabName, GeoBuffer>(rows.Length);\n");
        s.Append("        foreach ((PrefabName name, PrefabType kind, int size) in rows)\n        {\n");
        s.Append("            pools.Add(name, new GeoBuffer(new PrefabID(kind, name), size));\n        }\n");
        s.Append("        return pools;\n    }\n");
        foreach ((int level, List<PoolTableText.PoolRow> rows) in source.Pools)
        {
            s.Append("\n    private static readonly (PrefabName Name, PrefabType Kind, int Size)[] builtInPools")
                .Append(Number(level)).Append(" =\n    [\n");
            foreach (PoolTableText.PoolRow row in rows)
            {
                s.Append("        (PrefabName.").Append(row.Name).Append(", PrefabType.").Append(row.Kind)
                    .Append(", ").Append(Number(row.Size)).Append("),\n");
            }
            s.Append("    ];\n");
        }
        s.Append("}\n");
        return s.ToString();
    }

    private static void Header(StringBuilder s, string from)
    {
        s.Append("// <auto-generated>\n");
        s.Append("// Written by `").Append(Command).Append("` from ").Append(from).Append(".\n");
        s.Append("// Edit those files and run the tool again; a test fails while this file differs from them.\n");
        s.Append("// </auto-generated>\n");
        s.Append("#nullable enable\n\n");
        s.Append("namespace Vantorelle.Game.Level.Pools;\n\n");
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Literal(string text)
    {
        var s = new StringBuilder("\"");
        foreach (char c in text)
        {
            switch (c)
            {
                case '"': s.Append("\\\""); break;
                case '\\': s.Append("\\\\"); break;
                default:
                    if (char.IsControl(c) || char.IsSurrogate(c) || c > '\u007e')
                    {
                        s.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    }
                    else
                    {
                        s.Append(c);
                    }
                    break;
            }
        }
        return s.Append('"').ToString();
    }
}
