using System.Globalization;

namespace Vantorelle.Tools.LevelComposer;

/// <summary>
/// One "[withheld]" block of the library: codes no track lays, the reason in words and the name of
/// the check (<see cref="WithheldCheck"/>) that proves the reason holds for each of them.
/// </summary>
public sealed record WithheldBlock(string File, string Name, IReadOnlyList<int> Codes, string Reason, string Check)
{
    /// <summary>The withheld blocks of every library file, in file order.</summary>
    public static IReadOnlyList<WithheldBlock> Read(string folder)
    {
        var blocks = new List<WithheldBlock>();
        foreach (string path in Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal))
        {
            string file = Path.GetFileName(path);
            Dictionary<string, string>? keys = null;
            void Finish()
            {
                if (keys is not null)
                {
                    blocks.Add(new WithheldBlock(file, keys.GetValueOrDefault("name", string.Empty),
                        keys.GetValueOrDefault("codes", string.Empty).Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                            .Select(c => int.Parse(c, CultureInfo.InvariantCulture)).ToArray(),
                        keys.GetValueOrDefault("reason", string.Empty), keys.GetValueOrDefault("check", string.Empty)));
                }
                keys = null;
            }
            foreach (string raw in System.IO.File.ReadAllLines(path))
            {
                string line = raw.Trim();
                if (line.StartsWith('['))
                {
                    Finish();
                    keys = line == "[withheld]" ? new Dictionary<string, string>(StringComparer.Ordinal) : null;
                }
                else if (keys is not null && line.IndexOf('=', StringComparison.Ordinal) is int eq and > 0)
                {
                    keys[line[..eq].Trim()] = line[(eq + 1)..].Trim();
                }
            }
            Finish();
        }
        return blocks;
    }
}
