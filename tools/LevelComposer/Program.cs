using Vantorelle.Tools.LevelComposer;

// The level composer: writes the layout files of the 53 worlds and the checkpoint asset from the
// pattern library in content/levels.
//   (no argument)  compose and write assets/Buckets and the checkpoint asset
//   --check        compose and report files that differ from the committed ones (exit 1)
//   --table        print the difficulty table of docs/levels.md
//   --census       print per world the tile codes, families and animation routines its tracks use,
//                  and the templates a code places that no world uses
//   --roots        print per world the most tile roots the board holds at once
//   --codes        print the tile code table as the composer sees it (code, name, family, template, owner world)
string? root = ComposerBuild.FindRepoRoot(AppContext.BaseDirectory) ?? ComposerBuild.FindRepoRoot(Directory.GetCurrentDirectory());
if (root is null)
{
    Console.Error.WriteLine("level composer: run it inside the repository");
    return 2;
}
string mode = args.Length > 0 ? args[0] : string.Empty;
IReadOnlyList<ComposedWorld> worlds = ComposerBuild.ComposeAll(root);
var files = ComposerBuild.Files(worlds);
switch (mode)
{
    case "":
        ComposerBuild.Write(root, files);
        Console.WriteLine("wrote " + files.Count + " files");
        return 0;
    case "--check":
        IReadOnlyList<string> stale = ComposerBuild.Stale(root, files);
        foreach (string s in stale)
        {
            Console.WriteLine("stale: " + s);
        }
        if (stale.Count > 0)
        {
            Console.WriteLine(stale.Count + " of " + files.Count + " files are stale; run `dotnet run --project tools/LevelComposer` and commit the result");
            return 1;
        }
        Console.WriteLine("all " + files.Count + " layout and checkpoint files are current with the patterns in content/levels");
        return 0;
    case "--census":
        Console.Write(Census.Text(worlds, PatternLibrary.Withheld(Path.Combine(root, ComposerBuild.PatternFolder))));
        return 0;
    case "--roots":
        foreach (ComposedWorld w in worlds)
        {
            Console.WriteLine("world " + w.World.Number + ": " + RootWindow.Peak(w) + " roots at once");
        }
        return 0;
    case "--codes":
        foreach (Vocabulary.Code c in Vocabulary.All)
        {
            Console.WriteLine(c.Value + "\t" + c.Name + "\t" + c.Family + "\t" + c.Template + "\t" + c.OwnerWorld);
        }
        return 0;
    case "--table":
        Console.Write(DifficultyTable.Text(worlds));
        return 0;
    default:
        Console.Error.WriteLine("usage: LevelComposer [--check | --table | --census | --roots | --codes]");
        return 2;
}
