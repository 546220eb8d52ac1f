// Measures SetInt on the desktop preferences store: writes per second and the cost of one write.
// Run: dotnet run -c Release --project tools/PrefsBench [writes] [folder]
// The folder defaults to a fresh one under the system temp folder; pass a folder on the disk
// the player's data lives on to measure that disk.
using System.Diagnostics;
using System.Globalization;
using Vantorelle.Engine.Prefs;

int writes = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 20_000;
string folder = args.Length > 1 ? args[1] : Path.Combine(Path.GetTempPath(), "vantorelle-prefsbench-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
Directory.CreateDirectory(folder);

foreach (PrefsSync sync in new[] { PrefsSync.Normal, PrefsSync.Full })
{
    string file = Path.Combine(folder, "bench-" + sync.ToString().ToLowerInvariant() + ".db");
    foreach (string f in new[] { file, file + "-wal", file + "-shm" })
    {
        File.Delete(f);
    }
    using SqlitePrefsStore store = SqlitePrefsStore.Open(file, sync);
    // A store the size of a played game's: a few hundred keys.
    for (int k = 0; k < 500; k++)
    {
        store.SetInt("key" + k.ToString(CultureInfo.InvariantCulture), k);
    }
    int n = sync == PrefsSync.Full ? Math.Max(1, writes / 10) : writes;
    // Warm-up on the timed keys (JIT, prepared statements, the log file's first pages).
    for (int i = 0; i < Math.Min(n, 200); i++)
    {
        store.SetInt("key" + (i % 8).ToString(CultureInfo.InvariantCulture), i);
    }
    var watch = Stopwatch.StartNew();
    for (int i = 0; i < n; i++)
    {
        store.SetInt("key" + (i % 8).ToString(CultureInfo.InvariantCulture), i);
    }
    watch.Stop();
    double perWrite = watch.Elapsed.TotalMilliseconds * 1000.0 / n;
    double perSecond = n / watch.Elapsed.TotalSeconds;
    // The game writes a few hundred values a second; one frame at 60 fps is 16.7 ms.
    double msPerFrameAt300 = perWrite * 300.0 / 60.0 / 1000.0;
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{sync,-6} synchronous: {n} writes, {perSecond:F0} writes/s, {perWrite:F1} us a write; 300 writes/s cost {msPerFrameAt300:F3} ms of each 16.7 ms frame"));
}
Directory.Delete(folder, true);
