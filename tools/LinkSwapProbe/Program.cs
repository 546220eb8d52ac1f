// Starts the game again and again while another thread swaps a folder of its data folder for a link
// to someone else's files (the system's rename-exchange, in a tight loop), and counts what changed
// among those files. The flag folder is left short and its archive beside it, so every start deletes
// and rebuilds it. Even starts swap the flag folder itself, odd ones the whole Leaderboard folder.
// Linux only (renameat2). Run:
//   dotnet run --project tools/LinkSwapProbe -- --game src/Desktop/bin/Debug/net10.0/Vantorelle.dll [--starts 20] [--frames 240] [--folder DIR]
// Prints one line a start and a total; exits 1 when anything outside was deleted, changed or added.
using System.Diagnostics;
using System.Globalization;
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

string? game = null;
int starts = 20;
int frames = 240;
string folder = Path.Combine(Path.GetTempPath(), "vantorelle-swap-probe");
for (int i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--game": game = Path.GetFullPath(args[i + 1]); break;
        case "--starts": starts = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--frames": frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--folder": folder = Path.GetFullPath(args[i + 1]); break;
    }
}
if (game is null || !OperatingSystem.IsLinux())
{
    Console.Error.WriteLine("usage (Linux): Vantorelle.LinkSwapProbe --game <Vantorelle.dll> [--starts N] [--frames N] [--folder DIR]");
    return 2;
}
if (Directory.Exists(folder))
{
    Directory.Delete(folder, true);
}

int harmed = 0;
long totalSwaps = 0;
for (int k = 0; k < starts; k++)
{
    string root = Path.Combine(folder, "start-" + k.ToString("00", CultureInfo.InvariantCulture));
    string data = Path.Combine(root, "data");
    string outside = Path.Combine(root, "outside");
    bool wholeBoard = k % 2 == 1;
    string leaderboard = Path.Combine(data, "Leaderboard");
    string theirs = wholeBoard ? Path.Combine(outside, "lb") : Path.Combine(outside, "victim");
    Fill(Path.Combine(wholeBoard ? Path.Combine(theirs, "guoqi") : theirs), "theirs");
    if (wholeBoard)
    {
        Directory.CreateDirectory(Path.Combine(theirs, "zip"));
        File.WriteAllText(Path.Combine(theirs, "zip", "guoqi.zip"), "theirs");
    }
    Fill(Path.Combine(leaderboard, "guoqi"), "mine");
    Directory.CreateDirectory(Path.Combine(leaderboard, "zip"));
    WriteArchive(Path.Combine(leaderboard, "zip", "guoqi.zip"));
    string swapped = wholeBoard ? leaderboard : Path.Combine(leaderboard, "guoqi");
    string decoy = wholeBoard ? Path.Combine(data, "lbdecoy") : Path.Combine(leaderboard, "decoy");
    Directory.CreateSymbolicLink(decoy, theirs);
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

    Dictionary<string, string> after = Snapshot(outside);
    int deleted = before.Keys.Count(p => !after.ContainsKey(p));
    int changed = before.Count(p => after.TryGetValue(p.Key, out string? h) && h != p.Value);
    int added = after.Keys.Count(p => !before.ContainsKey(p));
    // What the game's own folders hold now (links not followed): its files deleted, the flags unpacked.
    string[] own = Directory.GetFileSystemEntries(data, "*.png", new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint });
    int mineLeft = own.Count(p => File.ReadAllText(p).StartsWith("mine", StringComparison.Ordinal));
    int flags = own.Count(p => File.ReadAllText(p).StartsWith("flag", StringComparison.Ordinal));
    int refusedLines = output.Split('\n').Count(l => l.Contains("FILE: ERROR", StringComparison.Ordinal));
    int failedLines = output.Split('\n').Count(l => l.Contains("LDBD: ERROR", StringComparison.Ordinal));
    if (deleted + changed + added > 0)
    {
        harmed++;
    }
    Console.WriteLine("start " + k.ToString("00", CultureInfo.InvariantCulture) + (wholeBoard ? " (Leaderboard swapped)" : " (guoqi swapped)      ") +
        ": exit " + code + ", " + swaps + " swaps, outside " + before.Count + " -> " + after.Count + " entries, deleted " + deleted +
        ", changed " + changed + ", added " + added + "; own files left " + mineLeft + " of 150, flags unpacked " + flags +
        "; guard refusals " + refusedLines + ", flag errors " + failedLines);
    File.WriteAllText(Path.Combine(root, "game.out"), output);
}
Console.WriteLine("total: " + starts + " starts, " + totalSwaps + " swaps, " + harmed + " starts harmed something outside");
return harmed == 0 ? 0 : 1;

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

// The archive the rebuild unpacks: 150 pictures, the first 100 named as the files outside.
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
