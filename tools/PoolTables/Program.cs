using Vantorelle.Game.Level.Pools;
using Vantorelle.Tools.PoolTables;

// Usage: PoolTables twins [--root DIR]
//   writes the built-in twins of the packaged pool and template path tables
//   (src/Game/Level/Pools/BufferManager.Catalogue.g.cs and BufferManager.PoolTables.g.cs).
const string usage = "usage: PoolTables twins [--root DIR]";
if (args.Length == 0 || args[0] != "twins")
{
    Console.Error.WriteLine(usage);
    return 2;
}
string? root = null;
for (int i = 1; i < args.Length; i++)
{
    if (args[i] == "--root" && i + 1 < args.Length)
    {
        root = args[++i];
    }
    else
    {
        Console.Error.WriteLine(usage);
        return 2;
    }
}
root ??= PoolTwins.FindRepoRoot(Directory.GetCurrentDirectory());
if (root == null)
{
    Console.Error.WriteLine("error: no Vantorelle.slnx above the current folder; pass --root");
    return 2;
}

IReadOnlyDictionary<string, string> twins;
try
{
    twins = PoolTwins.Render(TwinSource.Read(root));
}
catch (PoolTableException e)
{
    Console.Error.WriteLine("error: " + e.Message);
    return 1;
}

IReadOnlyList<string> stale = PoolTwins.Stale(root, twins);
foreach (string path in stale)
{
    File.WriteAllText(Path.Combine(root, path), twins[path]);
    Console.WriteLine("wrote " + path);
}
Console.WriteLine(twins.Count + " twins, " + stale.Count + " written");
return 0;
