using System.Diagnostics;
using System.Globalization;
using System.Text;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Tools.PrefsCrashProbe;

namespace Vantorelle.Engine.Tests.Prefs;

/// <summary>What the desktop store keeps when the process dies, and how it meets a damaged file.</summary>
public sealed class SqlitePrefsDurabilityTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_killed_writer_loses_no_returned_write_and_leaves_a_readable_store()
    {
        var random = new Random(4711);
        string file = _folder.File("prefs.db");
        int lastSeen = 0;
        for (int round = 0; round < 6; round++)
        {
            // Each round goes on from the value the last one left behind.
            int stopAfter = random.Next(1, 1500);
            int printed = RunProbeAndKill(file, stopAfter, random.Next(0, 3));

            using var log = Log.Capture();
            using SqlitePrefsStore store = SqlitePrefsStore.Open(file);
            int kept = store.GetInt("counter");
            Assert.True(store.IsPersistent);
            Assert.Null(store.MovedAsidePath);
            Assert.Empty(log.Errors);
            Assert.True(kept == printed || kept == printed + 1,
                "round " + round + ": the probe printed up to " + printed + " but the store holds " + kept);
            Assert.True(kept >= lastSeen);
            Assert.StartsWith("value ", store.GetString("probe.text"));
            lastSeen = kept;
        }
    }

    [Fact]
    public void A_finished_runs_record_killed_at_any_of_its_writes_is_the_old_record_or_the_new_one_whole()
    {
        string file = _folder.File("prefs.db");
        Assert.Equal("done", RunRecordProbe(file, killAt: 0));
        int steps = 0;
        for (int killAt = 1; ; killAt++)
        {
            string said = RunRecordProbe(file, killAt);
            using var log = Log.Capture();
            using SqlitePrefsStore store = SqlitePrefsStore.Open(file);
            int generation = RunRecord.Read(store, out bool whole);
            Assert.True(whole, "killed at write step " + killAt + ": the record of world 1 was written in part");
            Assert.Empty(log.Errors);
            if (said == "done")
            {
                Assert.Equal(2, generation);
                break;
            }
            Assert.Equal("killed at " + killAt, said);
            Assert.Equal(1, generation);
            steps = killAt;
        }
        // Every statement of the record and its commit was a place to die.
        Assert.True(steps > RunRecord.Keys.Length, "only " + steps + " write steps were probed");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // a folder stands where the lock file belongs
    public void A_second_copy_of_the_game_on_a_data_folder_in_use_reads_it_read_only_and_writes_over_nothing(bool folderAsLock)
    {
        string folder = _folder.File("data");
        if (folderAsLock)
        {
            Directory.CreateDirectory(Path.Combine(folder, Vantorelle.Engine.Prefs.Prefs.FileName + ".lock"));
        }
        using Process first = Process.Start(CopyStart(folder))!;
        Assert.Equal("ready writing", first.StandardOutput.ReadLine());
        using Process second = Process.Start(CopyStart(folder))!;
        Assert.Equal("ready read-only", second.StandardOutput.ReadLine());

        // Both add one run to the count each read at start.
        foreach (Process copy in new[] { second, first })
        {
            copy.StandardInput.WriteLine();
            copy.StandardInput.Close();
            string rest = copy.StandardOutput.ReadToEnd();
            copy.WaitForExit();
            Assert.Equal(0, copy.ExitCode);
            Assert.EndsWith("wrote\n", rest);
        }
        string said = second.StandardError.ReadToEnd() + first.StandardError.ReadToEnd();
        Assert.Contains("is in use by another copy of the game; its values were read and changes are kept in memory until the game quits", said);

        using SqlitePrefsStore store = SqlitePrefsStore.Open(Path.Combine(folder, Vantorelle.Engine.Prefs.Prefs.FileName));
        Assert.Equal(1, store.GetInt("runs"));

        // The lock ends with its holder: the next copy writes again.
        using Process next = Process.Start(CopyStart(folder))!;
        Assert.Equal("ready writing", next.StandardOutput.ReadLine());
        next.StandardInput.WriteLine();
        next.WaitForExit();
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Copies_on_a_data_folder_whose_lock_is_a_link_into_a_missing_folder_all_read_it_read_only(int copies)
    {
        string folder = _folder.File("data");
        using (Process first = Process.Start(CopyStart(folder))!)
        {
            Assert.Equal("ready writing", first.StandardOutput.ReadLine());
            first.StandardInput.WriteLine();
            first.WaitForExit();
        }
        string lockFile = Path.Combine(folder, Vantorelle.Engine.Prefs.Prefs.FileName + ".lock");
        File.Delete(lockFile);
        File.CreateSymbolicLink(lockFile, Path.Combine("gone", "prefs.db.lock"));

        // No lock can be taken, so none of them may write: each says so, and the count stays as it was.
        var started = Enumerable.Range(0, copies).Select(_ => Process.Start(CopyStart(folder))!).ToList();
        foreach (Process copy in started)
        {
            Assert.Equal("ready read-only", copy.StandardOutput.ReadLine());
        }
        foreach (Process copy in started)
        {
            copy.StandardInput.WriteLine();
            copy.StandardInput.Close();
            Assert.EndsWith("wrote\n", copy.StandardOutput.ReadToEnd());
            copy.WaitForExit();
            Assert.Equal(0, copy.ExitCode);
            Assert.Contains("of the preferences store is a link to 'gone/prefs.db.lock', where nothing can be made, not a lock file; it is left alone; its values were read and changes are kept in memory until the game quits", copy.StandardError.ReadToEnd());
            copy.Dispose();
        }
        using SqlitePrefsStore store = SqlitePrefsStore.Open(Path.Combine(folder, Vantorelle.Engine.Prefs.Prefs.FileName));
        Assert.Equal(1, store.GetInt("runs"));
    }

    private static ProcessStartInfo CopyStart(string folder)
    {
        ProcessStartInfo start = ProbeStart(folder);
        start.ArgumentList.Add("--copy");
        start.RedirectStandardInput = true;
        return start;
    }

    /// <summary>Runs the probe's record mode to its end or its self-kill; answers its last line.</summary>
    private static string RunRecordProbe(string file, int killAt)
    {
        ProcessStartInfo start = ProbeStart(file);
        start.ArgumentList.Add("--record");
        start.ArgumentList.Add(killAt.ToString(CultureInfo.InvariantCulture));
        using Process probe = Process.Start(start)!;
        string text = probe.StandardOutput.ReadToEnd();
        probe.WaitForExit();
        return text.TrimEnd('\n').Split('\n')[^1];
    }

    /// <summary>Starts the probe, waits for some printed values, kills it with SIGKILL and answers the last value it printed in full.</summary>
    private static int RunProbeAndKill(string file, int stopAfter, int extraMilliseconds)
    {
        using Process probe = Process.Start(ProbeStart(file))!;
        Stream output = probe.StandardOutput.BaseStream;
        var seen = new MemoryStream();
        var buffer = new byte[4096];
        int lines = 0;
        int baseline = -1;
        while (true)
        {
            int n = output.Read(buffer, 0, buffer.Length);
            if (n <= 0)
            {
                Assert.Fail("the probe ended by itself: " + probe.StandardError.ReadToEnd());
            }
            seen.Write(buffer, 0, n);
            lines += buffer.AsSpan(0, n).Count((byte)'\n');
            if (baseline < 0 && lines > 0)
            {
                baseline = lines;
            }
            if (lines >= stopAfter)
            {
                break;
            }
        }
        if (extraMilliseconds > 0)
        {
            Thread.Sleep(extraMilliseconds);
        }
        probe.Kill(); // SIGKILL on Unix: no handler runs, nothing is flushed on the way out
        probe.WaitForExit();
        output.CopyTo(seen);

        string text = Encoding.ASCII.GetString(seen.ToArray());
        int end = text.LastIndexOf('\n');
        Assert.True(end > 0);
        string complete = text[..end];
        string last = complete[(complete.LastIndexOf('\n') + 1)..];
        return int.Parse(last, CultureInfo.InvariantCulture);
    }

    private static ProcessStartInfo ProbeStart(string file)
    {
        string dll = Path.Combine(AppContext.BaseDirectory, "Vantorelle.PrefsCrashProbe.dll");
        string? host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (string.IsNullOrEmpty(host) || !File.Exists(host))
        {
            host = "dotnet";
        }
        var start = new ProcessStartInfo(host)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(dll);
        start.ArgumentList.Add(file);
        return start;
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("torn")]
    [InlineData("empty")]
    public void A_damaged_store_file_is_moved_aside_logged_and_replaced_by_an_empty_store(string damage)
    {
        string file = _folder.File("prefs.db");
        using (SqlitePrefsStore store = SqlitePrefsStore.Open(file))
        {
            for (int i = 0; i < 2000; i++)
            {
                store.SetString("key" + i, new string('v', 40));
            }
            store.Save();
        }
        byte[] original = File.ReadAllBytes(file);
        byte[] damaged = damage switch
        {
            "garbage" => Enumerable.Range(0, 8192).Select(i => (byte)(i * 31 + 7)).ToArray(),
            "torn" => original.Take(100).Concat(new byte[original.Length - 100]).ToArray(),
            _ => Array.Empty<byte>(),
        };
        File.WriteAllBytes(file, damaged);

        using var log = Log.Capture();
        using (SqlitePrefsStore reopened = SqlitePrefsStore.Open(file))
        {
            if (damage == "empty")
            {
                // An empty file is simply a new database.
                Assert.Null(reopened.MovedAsidePath);
                Assert.Equal(0, reopened.Count);
                return;
            }
            Assert.True(reopened.IsPersistent);
            Assert.NotNull(reopened.MovedAsidePath);
            Assert.Equal(damaged, File.ReadAllBytes(reopened.MovedAsidePath!));
            Assert.Equal(0, reopened.Count);
            string line = Assert.Single(log.Errors);
            Assert.StartsWith("PRFS: ERROR: the preferences store '" + file + "' could not be read", line);
            Assert.Contains(reopened.MovedAsidePath!, line);
            reopened.SetInt("fresh", 1);
        }
        using SqlitePrefsStore again = SqlitePrefsStore.Open(file);
        Assert.Equal(1, again.GetInt("fresh"));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void A_store_that_cannot_be_created_keeps_values_in_memory_and_says_so()
    {
        // The data folder's place is taken by a file, so neither the folder nor the store can exist.
        string blocker = _folder.File("not-a-folder");
        File.WriteAllText(blocker, "x");
        using var log = Log.Capture();
        using SqlitePrefsStore store = SqlitePrefsStore.Open(Path.Combine(blocker, "prefs.db"));
        Assert.False(store.IsPersistent);
        store.SetInt("a", 2);
        Assert.Equal(2, store.GetInt("a"));
        string line = Assert.Single(log.Errors);
        Assert.Contains("the data folder '" + blocker + "' could not be made", line);
        Assert.Contains("kept in memory only", line);
        Assert.Equal("x", File.ReadAllText(blocker));
    }

    [Fact]
    public void The_data_folder_comes_from_the_switch_then_the_setting_then_the_platform()
    {
        var env = new Dictionary<string, string?> { ["HOME"] = "/home/p" };
        string? Lookup(string name) => env.GetValueOrDefault(name);

        Assert.Equal(Path.GetFullPath("/x/d"), PlayerDataFolder.Resolve(new[] { "--data-dir", "/x/d" }, Lookup));
        Assert.Equal(Path.GetFullPath("/x/e"), PlayerDataFolder.Resolve(new[] { "--fullscreen", "--data-dir=/x/e" }, Lookup));
        env[PlayerDataFolder.Setting] = "/from/setting";
        Assert.Equal(Path.GetFullPath("/from/setting"), PlayerDataFolder.Resolve(Array.Empty<string>(), Lookup));
        Assert.Equal(Path.GetFullPath("/x/d"), PlayerDataFolder.Resolve(new[] { "--data-dir", "/x/d" }, Lookup));
        if (OperatingSystem.IsLinux())
        {
            env.Remove(PlayerDataFolder.Setting);
            Assert.Equal("/home/p/.local/share/vantorelle", PlayerDataFolder.Resolve(Array.Empty<string>(), Lookup));
            env["XDG_DATA_HOME"] = "relative/ignored";
            Assert.Equal("/home/p/.local/share/vantorelle", PlayerDataFolder.Resolve(Array.Empty<string>(), Lookup));
            env["XDG_DATA_HOME"] = "/xdg";
            Assert.Equal("/xdg/vantorelle", PlayerDataFolder.Resolve(Array.Empty<string>(), Lookup));
        }
    }
}
