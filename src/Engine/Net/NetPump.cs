using System.Collections.Concurrent;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Engine.Net;

/// <summary>
/// Brings the results of the network workers to the main thread: an input stage of the frame
/// loop (installed by <see cref="EngineRuntime"/>) finishes the requests whose worker ended and
/// hands each running download its progress and its end. Nothing of a request changes outside
/// this stage, so callers see a result at the earliest in the frame after they asked.
/// </summary>
internal sealed class NetPump : IFrameStage
{
    public static readonly NetPump Stage = new();

    private static readonly ConcurrentQueue<WebRequest> Finished = new();
    private static readonly List<WebRequest> Requests = new();
    private static readonly List<WebDownload> Downloads = new();
    private static int s_workers;

    private NetPump()
    {
    }

    /// <summary>Requests in flight (main thread).</summary>
    public static int RequestCount => Requests.Count;

    /// <summary>Downloads in flight (main thread).</summary>
    public static int DownloadCount => Downloads.Count;

    /// <summary>Workers (the tasks behind requests and downloads) still running, aborted ones too.</summary>
    public static int WorkerCount => Volatile.Read(ref s_workers);

    /// <summary>
    /// Nothing in flight and nothing more can come: no request or download tracked, no worker
    /// running and no ended one waiting for the frame (main thread; tests wait on it).
    /// </summary>
    public static bool IsQuiet => Requests.Count == 0 && Downloads.Count == 0 && WorkerCount == 0 && Finished.IsEmpty;

    /// <summary>Runs a request's or download's work on the thread pool, counted until it ends.</summary>
    public static void RunWorker(Func<Task> work)
    {
        Interlocked.Increment(ref s_workers);
        _ = Task.Run(async () =>
        {
            try
            {
                await work().ConfigureAwait(false);
            }
            finally
            {
                Interlocked.Decrement(ref s_workers);
            }
        });
    }

    public static void Track(WebRequest request) => Requests.Add(request);

    public static void Track(WebDownload download) => Downloads.Add(download);

    /// <summary>Called by a worker when its request has ended.</summary>
    public static void Post(WebRequest request) => Finished.Enqueue(request);

    public static void Forget(WebRequest request) => Requests.Remove(request);

    public void RunStage()
    {
        while (Finished.TryDequeue(out WebRequest? request))
        {
            if (Requests.Remove(request))
            {
                request.Finish();
            }
        }
        // Downloads started by a callback wait for the next frame; ended ones leave after the walk.
        int count = Downloads.Count;
        for (int i = 0; i < count; i++)
        {
            WebDownload download = Downloads[i];
            try
            {
                download.Pump();
            }
            catch (Exception e)
            {
                SafeCall.Report(null, e);
            }
        }
        Downloads.RemoveAll(d => d.IsDone || d.IsAborted);
    }

    /// <summary>Cancels everything in flight and forgets it (the engine's reset).</summary>
    public static void Reset()
    {
        foreach (WebRequest request in Requests.ToArray())
        {
            request.Abort();
        }
        foreach (WebDownload download in Downloads.ToArray())
        {
            download.Abort();
        }
        Requests.Clear();
        Downloads.Clear();
        Finished.Clear();
        NetSettings.Reset();
    }
}
