/*
 * Starts a loopback server on a background task, points the game's paths at it and at a temporary
 * folder, then calls Run twice, printing only the second time. Run queues one download and steps
 * the headless host until a callback sets the ended flag, taking time, allocations and heap size
 * for each frame. The paths have to be set before the first Run, because the requests are built
 * from them.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Net.Downloads;
using Vantorelle.Tools.DownloadBench;

// Measures a 50 MB download through the game's download queue from a loopback server of its own
// (127.0.0.1, a free port): main-thread work per frame and managed memory while it streams.
// A 1 MB download through the same path runs first, so the figures are free of first-call costs.
// With --controller the request goes through the content controller's level download queuing
// (save and staging paths, then the landing writes the remote table and reads it back).
// dotnet run -c Release --project tools/DownloadBench [-- --mb 50] [--controller]
bool throughController = args.Contains("--controller");
int mbAt = Array.IndexOf(args, "--mb");
// Without the option, or with nothing after it, the size is 50; a value that is not a whole number
// throws.
int megabytes = mbAt >= 0 && mbAt + 1 < args.Length ? int.Parse(args[mbAt + 1], CultureInfo.InvariantCulture) : 50;
Log.Enabled = false;

// Port 0 lets the system pick a free port, which can be read back only after Start.
var listener = new TcpListener(IPAddress.Loopback, 0);
listener.Start();
int port = ((IPEndPoint)listener.LocalEndpoint).Port;
// Runs off the main thread, so the server's allocations stay out of the per-thread counts below,
// though they do enter the heap total. Clients are served one after another.
_ = Task.Run(async () =>
{
    byte[] block = new byte[64 * 1024];
    while (true)
    {
        using TcpClient client = await listener.AcceptTcpClientAsync();
        using NetworkStream stream = client.GetStream();
        var head = new byte[4096];
        int n = await stream.ReadAsync(head);
        string request = Encoding.ASCII.GetString(head, 0, n); // "GET /<megabytes> HTTP/1.1"
        // The request path carries the size: "GET /50 HTTP/1.1" gives 50, hence 52,428,800 bytes.
        // The long arithmetic keeps sizes of 2048 MB and above from overflowing.
        long length = long.Parse(request.Split(' ')[1].TrimStart('/'), CultureInfo.InvariantCulture) * 1024L * 1024L;
        await stream.WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: " + length + "\r\nConnection: close\r\n\r\n"));
        // The block is sent over and over, 16 times for each megabyte.
        for (long sent = 0; sent < length; sent += block.Length)
        {
            await stream.WriteAsync(block.AsMemory(0, (int)Math.Min(block.Length, length - sent)));
        }
    }
});

// The process id keeps benchmarks running side by side out of each other's folder.
string folder = Path.Combine(Path.GetTempPath(), "vantorelle-download-bench-" + Environment.ProcessId);
Directory.CreateDirectory(folder);
HeadlessHost host = HeadlessHost.Start();
Application.PersistentDataPath = folder;
// The closing slash matters: Run appends the size directly to this path.
PathManager.m_httpBasePath = "http://127.0.0.1:" + port + "/";
string table = throughController ? ControllerBench.Table() : string.Empty;
try
{
    Run(1, report: false);
    Run(megabytes, report: true);
}
finally
{
    Directory.Delete(folder, true);
}

void Run(int mb, bool report)
{
    bool ended = false;
    string result = string.Empty;
    float lastProgress = 0f;
    string target = Path.Combine(folder, mb + ".bin");
    var data = new DownloadData(mb);
    data.m_pathDatas.Add(new PathData("http://127.0.0.1:" + port + "/" + mb, target));
    // The frame loop ends only when one of these two callbacks has run.
    data.m_onSuccess = () => { ended = true; result = "success"; };
    data.m_onFailure = e => { ended = true; result = "failure: " + e?.Message; };
    data.m_onProgress = p => lastProgress = p;

    // The second collection frees what the finalizers released, giving a steady baseline for the
    // peak.
    GC.Collect();
    GC.WaitForPendingFinalizers();
    GC.Collect();
    long heapBefore = GC.GetTotalMemory(true);
    long peakHeap = heapBefore;
    // Room for 4096 frames, so that the lists do not grow and add to the heap peak before then.
    var times = new List<double>(4096);
    var allocations = new List<long>(4096);
    var frame = new Stopwatch();
    var wall = Stopwatch.StartNew();
    long before = GC.GetAllocatedBytesForCurrentThread();
    frame.Start();
    if (throughController)
    {
        // In this mode the size is read from the controller's save path, so the target moves
        // there.
        target = PathManager.m_localBasePath + mb;
        Singleton<ReplaceController>.GetSingleton().DownLoadFile(table, new[] { PathManager.m_httpBasePath + mb }, true, data.m_onSuccess,
            data.m_onFailure, data.m_onProgress, DownloadQueueName.DOWNLOADLEVELS, mb);
    }
    else
    {
        DownloadManager.Load((int)DownloadQueueName.DOWNLOADLEVELS, data); // the start counts into the first frame
    }
    while (!ended)
    {
        host.Step();
        // The clock stops before the bookkeeping, which therefore stays out of the frame's time.
        frame.Stop();
        allocations.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        times.Add(frame.Elapsed.TotalMilliseconds);
        peakHeap = Math.Max(peakHeap, GC.GetTotalMemory(false));
        Thread.Sleep(16); // about 60 frames a second
        // Read again after the sleep, so that allocations made by the bookkeeping are not charged
        // to the next frame.
        before = GC.GetAllocatedBytesForCurrentThread();
        frame.Restart();
    }
    wall.Stop();
    if (!report)
    {
        return;
    }
    long size = new FileInfo(target).Length;
    // Drops the start and landing frames, which are printed separately: 10 frames leave 8. With
    // two or fewer nothing is left, hence the checks for an empty array before Average and Max,
    // which would throw.
    double[] streaming = times.Skip(1).Take(Math.Max(0, times.Count - 2)).ToArray();
    long streamingAllocated = allocations.Skip(1).Take(Math.Max(0, allocations.Count - 2)).Sum();
    if (throughController)
    {
        Console.WriteLine($"through the content controller: a table of {table.Length} characters written and read back at the landing");
    }
    Console.WriteLine($"{mb} MB over loopback: {result}, {size} bytes stored, last progress {lastProgress:0.##}");
    // The wall time includes the sleeps between frames, so 50 MB in 2 s shows as 25 MB/s.
    Console.WriteLine($"{times.Count} frames in {wall.Elapsed.TotalSeconds:0.00} s ({mb / wall.Elapsed.TotalSeconds:0} MB/s)");
    Console.WriteLine($"main thread: start frame {times[0]:0.000} ms, landing frame {times[^1]:0.000} ms, streaming frames {(streaming.Length == 0 ? 0 : streaming.Average()):0.0000} ms on average and {(streaming.Length == 0 ? 0 : streaming.Max()):0.0000} ms at worst");
    Console.WriteLine($"main-thread allocations: start {allocations[0]} bytes, landing {allocations[^1]} bytes, {streamingAllocated} bytes over the streaming frames");
    Console.WriteLine($"managed heap at its peak: {(peakHeap - heapBefore) / 1024.0:0.0} KB above the start");
}
