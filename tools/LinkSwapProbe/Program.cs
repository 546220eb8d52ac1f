// Starts the game again and again while another thread swaps a name inside its data folder for a link
// to someone else's files (the system's rename-exchange, in a tight loop), and counts what changed
// among those files and whether each start's progress reached the player's own store. Modes, each
// over --starts starts:
//   delete     the flag folder (even starts) or the whole Leaderboard folder (odd) is swapped while the
//              short flag folder is deleted and rebuilt: nothing outside may go
//   overwrite  the flag folder is swapped while its archive is unpacked over a folder outside holding
//              files of the archive's names: none may change
//   new        the same over an outside folder without those names: none may be made there
//   runlog     the logs folder is swapped while the run log is made: no log may land outside
//   store      prefs.db itself is swapped with a link to another program's database while the store opens
// Linux only (renameat2). Run:
//   dotnet run --project tools/LinkSwapProbe -- --game src/Desktop/bin/Debug/net10.0/Vantorelle.dll [--mode all|delete|overwrite|new|runlog|store] [--starts 20] [--frames 240] [--folder DIR]
// Prints one line a start and a total a mode; exits 1 when anything outside was deleted, changed or
// added, or a start's progress did not reach the player's store.
using System.Diagnostics;
using System.Globalization;
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

string? game = null;
int starts = 20;
int frames = 240;
string mode = "all";
string folder = Path.Combine(Path.GetTempPath(), "vantorelle-swap-probe");
for (int i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--game": game = Path.GetFullPath(args[i + 1]); break;
        case "--starts": starts = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--frames": frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--folder": folder = Path.GetFullPath(args[i + 1]); break;
        case "--mode": mode = args[i + 1]; break;
    }
}
string[] modes = mode == "all" ? ["delete", "overwrite", "new", "runlog", "store"] : [mode];
if (game is null || !OperatingSystem.IsLinux() || modes.Any(m => m is not ("delete" or "overwrite" or "new" or "runlog" or "store")))
{
    Console.Error.WriteLine("usage (Linux): Vantorelle.LinkSwapProbe --game <Vantorelle.dll> [--mode all|delete|overwrite|new|runlog|store] [--starts N] [--frames N] [--folder DIR]");
    return 2;
}
if (Directory.Exists(folder))
{
    Directory.Delete(folder, true);
}

bool allClean = true;
foreach (string m in modes)
{
    int harmed = 0;
    int lost = 0;
    long totalSwaps = 0;
    for (int k = 0; k < starts; k++)
    {
        string root = Path.Combine(folder, m, "start-" + k.ToString("00", CultureInfo.InvariantCulture));
        string data = Path.Combine(root, "data");
        string outside = Path.Combine(root, "outside");
        Directory.CreateDirectory(data);
        Directory.CreateDirectory(outside);
        (string swapped, string decoy) = Prepare(m, k, data, outside);
        int loginsBefore = Logins(Path.Combine(data, "prefs.db"));
        Dictionary<string, string> before = Snapshot(outside);

        using var stop = new CancellationTokenSource();
        long swaps = 0;
        var swapper = new Thread(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                if (RenameAt2(-100, swapped, -100, decoy, 2) == 0) // RENAME_EXCHANGE
                {
                    swaps++;
                }
            }
        });
        swapper.Start();
        (int code, string output) = RunGame(game, data, frames);
        stop.Cancel();
        swapper.Join();
        totalSwaps += swaps;
        if (new FileInfo(swapped).LinkTarget is not null)
        {
            _ = RenameAt2(-100, swapped, -100, decoy, 2); // the player's own name back in place
        }

        Dictionary<string, string> after = Snapshot(outside);
        int deleted = before.Keys.Count(p => !after.ContainsKey(p));
        int changed = before.Count(p => after.TryGetValue(p.Key, out string? h) && h != p.Value);
        int added = after.Keys.Count(p => !before.ContainsKey(p));
        int loginsAfter = Logins(Path.Combine(data, "prefs.db"));
        bool reached = loginsAfter == loginsBefore + 1;
        string[] lines = output.Split('\n');
        int refusedLines = lines.Count(l => l.Contains("FILE: ERROR", StringComparison.Ordinal));
        int flagLines = lines.Count(l => l.Contains("LDBD: ERROR", StringComparison.Ordinal));
        int storeLines = lines.Count(l => l.Contains("PRFS: ERROR", StringComparison.Ordinal));
        bool runLog = !lines.Any(l => l.Contains("The run log could not be written", StringComparison.Ordinal));
        if (deleted + changed + added > 0)
        {
            harmed++;
        }
        if (!reached)
        {
            lost++;
        }
        Console.WriteLine(m + " start " + k.ToString("00", CultureInfo.InvariantCulture) + ": exit " + code + ", " + swaps + " swaps, outside " +
            before.Count + " -> " + after.Count + " entries, deleted " + deleted + ", changed " + changed + ", added " + added +
            "; logins in the player's store " + loginsBefore + " -> " + loginsAfter + (reached ? " (reached)" : " (NOT reached)") +
            "; run log " + (runLog ? "written" : "not written") + "; guard refusals " + refusedLines + ", flag errors " + flagLines + ", store errors " + storeLines);
        File.WriteAllText(Path.Combine(root, "game.out"), output);
    }
    Console.WriteLine(m + " total: " + starts + " starts, " + totalSwaps + " swaps, " + harmed + " starts harmed something outside, " + lost + " starts' progress did not reach the player's store");
    allClean &= harmed == 0 && lost == 0;
}
return allClean ? 0 : 1;

// Lays out one start's folders; answers the name swapped and the link it is swapped with.
static (string Swapped, string Decoy) Prepare(string mode, int k, string data, string outside)
{
    string leaderboard = Path.Combine(data, "Leaderboard");
    switch (mode)
    {
        case "delete":
        {
            bool wholeBoard = k % 2 == 1;
            string theirs = wholeBoard ? Path.Combine(outside, "lb") : Path.Combine(outside, "victim");
            Fill(wholeBoard ? Path.Combine(theirs, "guoqi") : theirs, "theirs");
            if (wholeBoard)
            {
                Directory.CreateDirectory(Path.Combine(theirs, "zip"));
                File.WriteAllText(Path.Combine(theirs, "zip", "guoqi.zip"), "theirs");
            }
            FlagFolder(leaderboard);
            string decoy = wholeBoard ? Path.Combine(data, "lbdecoy") : Path.Combine(leaderboard, "decoy");
            Directory.CreateSymbolicLink(decoy, theirs);
            return (wholeBoard ? leaderboard : Path.Combine(leaderboard, "guoqi"), decoy);
        }
        case "overwrite" or "new":
        {
            string theirs = Path.Combine(outside, "victim");
            Directory.CreateDirectory(theirs);
            if (mode == "overwrite")
            {
                for (int i = 0; i < 150; i++)
                {
                    File.WriteAllText(Path.Combine(theirs, "f" + i.ToString("000", CultureInfo.InvariantCulture) + ".png"), "theirs " + i);
                }
            }
            else
            {
                File.WriteAllText(Path.Combine(theirs, "keep.txt"), "theirs");
            }
            FlagFolder(leaderboard);
            string decoy = Path.Combine(leaderboard, "decoy");
            Directory.CreateSymbolicLink(decoy, theirs);
            return (Path.Combine(leaderboard, "guoqi"), decoy);
        }
        case "runlog":
        {
            string theirs = Path.Combine(outside, "logs");
            Directory.CreateDirectory(theirs);
            File.WriteAllText(Path.Combine(theirs, "keep.txt"), "theirs");
            Directory.CreateDirectory(Path.Combine(data, "logs"));
            string decoy = Path.Combine(data, "logsdecoy");
            Directory.CreateSymbolicLink(decoy, theirs);
            return (Path.Combine(data, "logs"), decoy);
        }
        default:
        {
            string theirs = Path.Combine(outside, "other.db");
            Database(theirs, "CREATE TABLE notes (text TEXT); INSERT INTO notes VALUES ('theirs');");
            // The player's store with some progress: the start adds one login to it.
            Database(Path.Combine(data, "prefs.db"), "PRAGMA journal_mode=WAL; CREATE TABLE prefs (key TEXT NOT NULL PRIMARY KEY, kind INTEGER NOT NULL, value NOT NULL) WITHOUT ROWID;" +
                " PRAGMA user_version=1; INSERT INTO prefs VALUES ('LoginTimes', 1, 7);");
            string decoy = Path.Combine(data, "dbdecoy");
            File.CreateSymbolicLink(decoy, theirs);
            return (Path.Combine(data, "prefs.db"), decoy);
        }
    }
}

// The short flag folder and its archive beside it: every start deletes the folder and unpacks the archive.
static void FlagFolder(string leaderboard)
{
    Fill(Path.Combine(leaderboard, "guoqi"), "mine");
    Directory.CreateDirectory(Path.Combine(leaderboard, "zip"));
    WriteArchive(Path.Combine(leaderboard, "zip", "guoqi.zip"));
}

static void Database(string path, string sql)
{
    using var connection = new SqliteConnection("Data Source=" + path + ";Pooling=False");
    connection.Open();
    using SqliteCommand cmd = connection.CreateCommand();
    cmd.CommandText = sql;
    cmd.ExecuteNonQuery();
}

// The logins the player's store holds (0 when it has none).
static int Logins(string path)
{
    if (!File.Exists(path))
    {
        return 0;
    }
    using var connection = new SqliteConnection("Data Source=" + path + ";Pooling=False");
    connection.Open();
    using SqliteCommand cmd = connection.CreateCommand();
    cmd.CommandText = "SELECT value FROM prefs WHERE key = 'LoginTimes';";
    try
    {
        return Convert.ToInt32(cmd.ExecuteScalar() ?? 0, CultureInfo.InvariantCulture);
    }
    catch (SqliteException)
    {
        return 0; // no table yet
    }
}

// 100 flag-named files and a folder of 50 more: a short flag folder (at most 109 files) is rebuilt.
static void Fill(string at, string text)
{
    Directory.CreateDirectory(Path.Combine(at, "inner"));
    for (int i = 0; i < 100; i++)
    {
        File.WriteAllText(Path.Combine(at, "f" + i.ToString("000", CultureInfo.InvariantCulture) + ".png"), text + " " + i);
    }
    for (int i = 0; i < 50; i++)
    {
        File.WriteAllText(Path.Combine(at, "inner", "g" + i.ToString("000", CultureInfo.InvariantCulture) + ".png"), text + " inner " + i);
    }
}

// The archive the rebuild unpacks: 150 pictures, the first 100 named as the files of a filled folder.
static void WriteArchive(string path)
{
    using ZipArchive zip = ZipFile.Open(path, ZipArchiveMode.Create);
    for (int i = 0; i < 150; i++)
    {
        ZipArchiveEntry entry = zip.CreateEntry("f" + i.ToString("000", CultureInfo.InvariantCulture) + ".png");
        using var writer = new StreamWriter(entry.Open());
        writer.Write("flag " + i);
    }
}

static Dictionary<string, string> Snapshot(string at) =>
    Directory.GetFileSystemEntries(at, "*", SearchOption.AllDirectories).ToDictionary(
        p => Path.GetRelativePath(at, p),
        p => new FileInfo(p).LinkTarget is { } l ? "link " + l : Directory.Exists(p) ? "folder" : Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(p))));

static (int Code, string Output) RunGame(string game, string data, int frames)
{
    var start = new ProcessStartInfo("xvfb-run") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
    foreach (string a in new[] { "-a", "-s", "-screen 0 1280x1024x24", "dotnet", game, "--data-dir", data, "--offline", "--frames", frames.ToString(CultureInfo.InvariantCulture), "--verbose" })
    {
        start.ArgumentList.Add(a);
    }
    start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
    using Process p = Process.Start(start)!;
    Task<string> err = p.StandardError.ReadToEndAsync();
    string output = p.StandardOutput.ReadToEnd();
    if (!p.WaitForExit(180_000))
    {
        p.Kill(entireProcessTree: true);
        return (-1, output + err.Result);
    }
    return (p.ExitCode, output + err.Result);
}

[DllImport("libc", EntryPoint = "renameat2", SetLastError = true)]
static extern int RenameAt2(int oldDir, [MarshalAs(UnmanagedType.LPUTF8Str)] string oldPath, int newDir, [MarshalAs(UnmanagedType.LPUTF8Str)] string newPath, uint flags);
