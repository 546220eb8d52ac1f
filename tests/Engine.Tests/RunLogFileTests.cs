/*
 * Checks the log file that each run writes below a data folder: its lines, the removal of older
 * files, the refusal of links that lead outside, and writing without allocation. The tests work on
 * real temporary folders and set a manual clock, so the time stamps can be compared exactly. Clock
 * and Log are static, which is why Dispose resets both after each test.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Tests.Prefs;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Engine.Tests;

public sealed class RunLogFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose()
    {
        Clock.Reset();
        Log.Reset();
        _folder.Dispose();
    }

    [Fact]
    public void Each_run_writes_every_line_to_a_file_of_its_own_and_the_last_runs_are_kept()
    {
        ManualClock clock = Clock.UseManual();
        var files = new List<string>();
        // Run 3 does not advance the clock, so seven runs take six seconds and the last one is
        // stamped 12:00:06.
        for (int run = 0; run < 7; run++)
        {
            // Two runs start within the same second.
            clock.Advance(TimeSpan.FromSeconds(run == 3 ? 0 : 1));
            using RunLogFile log = RunLogFile.Open(_folder.Path, kept: 3);
            Log.AddSink(log);
            Log.Info("run " + run);
            Log.Warning("careful");
            Log.Module("PRFS", LogLevel.Error, "broken");
            // The sink is taken out before the file closes at the end of the iteration, so a run's
            // lines reach its own file only.
            Log.RemoveSink(log);
            files.Add(log.FilePath);
        }

        // The sorted names are compared with the paths in order of opening, so file names have to
        // sort in the order of the runs.
        string[] left = Directory.GetFiles(Path.Combine(_folder.Path, RunLogFile.FolderName)).Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(files.TakeLast(3), left);
        Assert.Equal(
            new[] { "12:00:06.000 info run 6", "12:00:06.000 warning careful", "12:00:06.000 error PRFS: ERROR: broken" },
            File.ReadAllLines(left[^1]));
    }

    [Fact]
    public void A_logs_folder_that_links_out_of_the_data_folder_is_refused_and_nothing_in_it_is_removed()
    {
        Clock.UseManual();
        using var outside = new TempFolder();
        // Ten files are well over the three to keep, so any clearing through the link would change
        // the count checked below.
        for (int i = 0; i < 10; i++)
        {
            File.WriteAllText(outside.File("run-2020010" + i + ".log"), "someone else's");
        }
        string data = _folder.File("data");
        Directory.CreateDirectory(data);
        Directory.CreateSymbolicLink(Path.Combine(data, RunLogFile.FolderName), outside.Path);

        IOException e = Assert.Throws<IOException>(() => RunLogFile.Open(data, kept: 3));
        Assert.Equal("'" + Path.Combine(data, RunLogFile.FolderName) + "' is a link to '" + outside.Path + "' outside the data folder; no run log is written or removed through it", e.Message);
        Assert.Equal(10, Directory.GetFiles(outside.Path).Length);

        // Nor through a pair: "sub" leads out and "logs" climbs back with "..", from where "sub" led.
        Directory.Delete(Path.Combine(data, RunLogFile.FolderName));
        Directory.CreateDirectory(outside.File("deep"));
        Directory.CreateSymbolicLink(Path.Combine(data, "sub"), outside.File("deep"));
        // Shortened as text, the target would be "vlogs" inside the data folder. Followed link by
        // link, "sub" leads to "deep", ".." to its parent outside, and so to the outer "vlogs".
        Directory.CreateSymbolicLink(Path.Combine(data, RunLogFile.FolderName), Path.Combine("sub", "..", "vlogs"));
        Directory.CreateDirectory(outside.File("vlogs"));
        // Four files are one more than the three to keep, so even a single removal would show.
        for (int i = 0; i < 4; i++)
        {
            File.WriteAllText(Path.Combine(outside.File("vlogs"), "run-2020010" + i + "-000000-01.log"), "someone else's");
        }
        e = Assert.Throws<IOException>(() => RunLogFile.Open(data, kept: 3));
        Assert.Equal("'" + Path.Combine(data, RunLogFile.FolderName) + "' is a link to '" + outside.File("vlogs") + "' outside the data folder; no run log is written or removed through it", e.Message);
        Assert.Equal(4, Directory.GetFiles(outside.File("vlogs")).Length);
        Assert.Empty(Directory.GetFileSystemEntries(outside.File("deep")));

        // A link to a folder inside the data folder is the game's own.
        Directory.Delete(Path.Combine(data, RunLogFile.FolderName));
        Directory.CreateDirectory(Path.Combine(data, "old-logs"));
        Directory.CreateSymbolicLink(Path.Combine(data, RunLogFile.FolderName), Path.Combine(data, "old-logs"));
        using RunLogFile log = RunLogFile.Open(data);
        // Opening alone creates the file, and it lands in the link's target.
        Assert.Single(Directory.GetFiles(Path.Combine(data, "old-logs")));
    }

    [Fact]
    public void A_line_of_a_constant_text_is_written_without_allocating()
    {
        ManualClock clock = Clock.UseManual();
        long allocated;
        string path;
        using (RunLogFile log = RunLogFile.Open(_folder.Path))
        {
            path = log.FilePath;
            // One line is written before counting, so that first-use costs stay out of the
            // measurement.
            log.Write(LogLevel.Log, "warm");
            clock.Advance(TimeSpan.FromMilliseconds(1234));
            // The counter covers this thread only, so work on other threads does not disturb the
            // result.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 20; i++)
            {
                log.Write(LogLevel.Log, "ReachBefore");
            }
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
        // The file is read after the log is disposed, when its lines have been written out.
        Assert.Equal("12:00:01.234 info ReachBefore", File.ReadAllLines(path)[^1]);
    }
}
