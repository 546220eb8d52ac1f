using Vantorelle.Game.Level.Pools;
using Vantorelle.Tools.PoolTables;

// Usage:
//   PoolTables twins [--root DIR]
//     writes the built-in twins of the packaged pool and template path tables
//     (src/Game/Level/Pools/BufferManager.Catalogue.g.cs and BufferManager.PoolTables.g.cs).
//   PoolTables count [N ...] [--root DIR]
//     runs each world headless with the pools counting and writes assets/BufferInfo/geoBuffer{N}.txt
//     (all worlds but 1 and 23, whose tables are given, unless worlds are named).
//   PoolTables --check [N ...] [--root DIR]
//     recounts the worlds (all 53 unless named) against the shipped tables; exits 1 on a missing
//     table or name, a pool smaller than its peak, an error line during the run, or a counted
//     world's table that differs from a fresh count.
//   PoolTables --entry [N ...] [--root DIR]
//     enters each world (all 53 unless named) as the desktop's --play N does and rolls three seconds
//     with the ball kept alive; prints "world N: entered" or what went wrong, exits 1 on a problem.
const string usage = "usage: PoolTables twins | count [N ...] | --check [N ...] | --entry [N ...]   [--root DIR]";
if (args.Length == 0 || args[0] is not ("twins" or "count" or "--check" or "--entry"))
{
    Console.Error.WriteLine(usage);
    return 2;
}
string mode = args[0];
string? root = null;
var worlds = new List<int>();
for (int i = 1; i < args.Length; i++)
{
    if (args[i] == "--root" && i + 1 < args.Length)
    {
        root = args[++i];
    }
    else if (mode != "twins" && int.TryParse(args[i], out int world) && world is >= 1 and <= 53)
    {
        worlds.Add(world);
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

try
{
    return mode switch
    {
        "count" => PoolCommands.Count(root, worlds.Count > 0 ? worlds : PoolCommands.CountedWorlds),
        "--check" => PoolCommands.Check(root, worlds.Count > 0 ? worlds : PoolCommands.AllWorlds, Console.Out),
        "--entry" => PoolCommands.Entry(root, worlds.Count > 0 ? worlds : PoolCommands.AllWorlds, Console.Out),
        _ => PoolCommands.Twins(root),
    };
}
catch (PoolTableException e)
{
    Console.Error.WriteLine("error: " + e.Message);
    return 1;
}
