using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Net.Downloads;

// Measures a 50 MB download through the game's download queue from a loopback server of its own
// (127.0.0.1, a free port): main-thread work per frame and managed memory while it streams.
// dotnet run -c Release --project tools/DownloadBench [-- --mb 50]
int megabytes = args.Length == 2 && args[0] == "--mb" ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 50;
long length = megabytes * 1024L * 1024L;
Log.Enabled = false;

var listener = new TcpListener(IPAddress.Loopback, 0);
listener.Start();
int port = ((IPEndPoint)listener.LocalEndpoint).Port;
_ = Task.Run(async () =>
{
    using TcpClient client = await listener.AcceptTcpClientAsync();
    using NetworkStream stream = client.GetStream();
    var head = new byte[4096];
    _ = await stream.ReadAsync(head); // one GET; its text is not needed
    byte[] header = Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: " + length + "\r\nConnection: close\r\n\r\n");
    await stream.WriteAsync(header);
    byte[] block = new byte[64 * 1024];
    for (long sent = 0; sent < length; sent += block.Length)
    {
        await stream.WriteAsync(block.AsMemory(0, (int)Math.Min(block.Length, length - sent)));
    }
});

string folder = Path.Combine(Path.GetTempPath(), "vantorelle-download-bench-" + Environment.ProcessId);
Directory.CreateDirectory(folder);
HeadlessHost host = HeadlessHost.Start();
bool ended = false;
string result = "";
var data = new DownloadData(1);
data.m_pathDatas.Add(new PathData("http://127.0.0.1:" + port + "/big.bin", Path.Combine(folder, "big.bin")));
data.m_onSuccess = () => { ended = true; result = "success"; };
data.m_onFailure = e => { ended = true; result = "failure: " + e?.Message; };
float lastProgress = 0f;
data.m_onProgress = p => lastProgress = p;

// Warm the frame and the client up before measuring.
for (int i = 0; i < 10; i++)
{
    host.Step();
}
GC.Collect();
GC.WaitForPendingFinalizers();
GC.Collect();
long heapBefore = GC.GetTotalMemory(true);
long peakHeap = heapBefore;
long mainAllocated = 0;
var frame = new Stopwatch();
var wall = Stopwatch.StartNew();
double worstMs = 0, totalMs = 0;
var times = new List<double>();
int frames = 0;
DownloadManager.Load((int)DownloadQueueName.DOWNLOADLEVELS, data);
while (!ended)
{
    long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    frame.Restart();
    host.Step();
    frame.Stop();
    mainAllocated += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
    double ms = frame.Elapsed.TotalMilliseconds;
    totalMs += ms;
    times.Add(ms);
    worstMs = Math.Max(worstMs, ms);
    frames++;
    peakHeap = Math.Max(peakHeap, GC.GetTotalMemory(false));
    Thread.Sleep(16); // about 60 frames a second
}
wall.Stop();
long size = new FileInfo(Path.Combine(folder, "big.bin")).Length;
Directory.Delete(folder, true);
Console.WriteLine($"{megabytes} MB over loopback: {result}, {size} bytes stored, last progress {lastProgress:0.##}");
Console.WriteLine($"{frames} frames in {wall.Elapsed.TotalSeconds:0.00} s, {megabytes / wall.Elapsed.TotalSeconds:0} MB/s");
double[] streaming = times.Skip(1).Take(Math.Max(0, times.Count - 2)).ToArray();
Console.WriteLine($"main thread per frame: {totalMs / frames:0.0000} ms on average, {worstMs:0.000} ms at worst");
Console.WriteLine($"  start frame {times[0]:0.000} ms, landing frame {times[^1]:0.000} ms, streaming frames {(streaming.Length == 0 ? 0 : streaming.Average()):0.0000} ms on average, {(streaming.Length == 0 ? 0 : streaming.Max()):0.0000} ms at worst");
Console.WriteLine($"main-thread allocations: {mainAllocated / 1024.0:0.0} KB in all, {mainAllocated / (double)frames:0} bytes a frame");
Console.WriteLine($"managed heap: {(peakHeap - heapBefore) / 1024.0:0.0} KB above the start at its peak");
