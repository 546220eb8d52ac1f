// Times one headless frame over many objects, each with one per-frame component, and counts
// the bytes the frame allocates once it is warm. Run: dotnet run -c Release --project tools/FrameBench [objects] [frames]
using System.Diagnostics;
using System.Globalization;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Tools.FrameBench;

int objects = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 10_000;
int frames = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 2_000;

HeadlessHost host = HeadlessHost.Start();
for (int i = 0; i < objects; i++)
{
    new GameObject("tile" + i.ToString(CultureInfo.InvariantCulture)).AddComponent<Spinner>();
}

// Warm up: starts, JIT, list growth.
host.StepFrames(200);

long before = GC.GetAllocatedBytesForCurrentThread();
var watch = Stopwatch.StartNew();
for (int i = 0; i < frames; i++)
{
    EngineRuntime.Loop.Step(1f / 60f);
}
watch.Stop();
long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

double msPerFrame = watch.Elapsed.TotalMilliseconds / frames;
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"{objects} objects, {frames} frames: {msPerFrame:F4} ms per frame, {allocated / (double)frames:F1} bytes allocated per frame"));
