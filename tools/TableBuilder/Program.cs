/*
 * Brings the packaged binary tables up to date with their text sources, or with --check only
 * reports which are not. Both modes encode all tables in memory through TableBuild and compare
 * them with the files on disk; they part only after that. The exit code is 0 for success, 1 for a
 * bad source or stale tables, and 2 for bad arguments or no root.
 */
using Vantorelle.Tools.TableBuilder;

// Usage: TableBuilder [--check] [--root DIR]
//   writes assets/Base/ExcelData/<name>.bytes from content/tables/<name>.tsv;
//   --check writes nothing and fails when a packaged table is stale.
bool check = false;
string? root = null;
for (int i = 0; i < args.Length; i++)
{
    if (args[i] == "--check")
    {
        check = true;
    }
    else if (args[i] == "--root" && i + 1 < args.Length)
    {
        // Steps over the folder name; a --root with nothing after it falls to the usage error
        // instead.
        root = args[++i];
    }
    else
    {
        Console.Error.WriteLine("usage: TableBuilder [--check] [--root DIR]");
        return 2;
    }
}
root ??= TableBuild.FindRepoRoot(Directory.GetCurrentDirectory());
if (root == null)
{
    Console.Error.WriteLine("error: no Vantorelle.slnx above the current folder; pass --root");
    return 2;
}

IReadOnlyDictionary<string, byte[]> built;
try
{
    // Everything is encoded before the first write, so a source rejected here leaves the packaged
    // files untouched.
    built = TableBuild.BuildAll(root);
}
catch (TableSourceException e)
{
    Console.Error.WriteLine("error: " + e.Message);
    return 1;
}

IReadOnlyList<string> stale = TableBuild.StaleTables(root, built);
if (check)
{
    foreach (string name in stale)
    {
        Console.Error.WriteLine("stale: " + TableBuild.OutputPath(root, name));
    }
    if (stale.Count > 0)
    {
        Console.Error.WriteLine(stale.Count + " of " + built.Count + " tables are stale; run `dotnet run --project tools/TableBuilder` and commit the result");
        return 1;
    }
    Console.WriteLine("all " + built.Count + " tables in " + TableBuild.OutputFolder + " are current with their sources in content/tables");
    return 0;
}

Directory.CreateDirectory(Path.Combine(root, TableBuild.OutputFolder));
// Only stale tables are written, so current files keep their timestamps.
foreach (string name in stale)
{
    File.WriteAllBytes(TableBuild.OutputPath(root, name), built[name]);
    Console.WriteLine("wrote " + Path.Combine(TableBuild.OutputFolder, name + TableBuild.Extension));
}
Console.WriteLine(built.Count + " tables, " + stale.Count + " written");
return 0;
