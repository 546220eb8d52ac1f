using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Net.Downloads;

/// <summary>The numbered download queues; a queue is made by the first operation that names it (except <see cref="GetDownload"/>).</summary>
public static class DownloadManager
{
    private static readonly Dictionary<int, DownloadQueue> m_downloadQueues = new();

    static DownloadManager() => EngineRuntime.Resetting += Reset;

    public static void Load(int queueId, DownloadData data) => GetDownloadQueueByQueueId(queueId).Load(data);

    public static void Load(DownloadQueueName queue, DownloadData data) => Load((int)queue, data);

    public static void Unload(int queueId, int downloadKey, bool isDownloadNext) =>
        GetDownloadQueueByQueueId(queueId).Unload(downloadKey, isDownloadNext);

    public static void UnloadAll(int queueId) => GetDownloadQueueByQueueId(queueId).UnloadAll();

    /// <summary>Stops every queue and forgets them all.</summary>
    public static void UnloadAll()
    {
        foreach (DownloadQueue queue in m_downloadQueues.Values.ToArray())
        {
            queue.UnloadAll();
        }
        m_downloadQueues.Clear();
    }

    public static void Pause(int queueId) => GetDownloadQueueByQueueId(queueId).Pause();

    public static void LoadContinue(int queueId) => GetDownloadQueueByQueueId(queueId).LoadContinue();

    public static bool Contains(int queueId, int downloadKey) => GetDownloadQueueByQueueId(queueId).Contains(downloadKey);

    /// <summary>The transfer of the key; null when the queue was never used (it is not made) or the key is not there.</summary>
    public static Download? GetDownload(int queueId, int downloadKey) =>
        m_downloadQueues.TryGetValue(queueId, out DownloadQueue? queue) ? queue.GetDownloadByDownloadKey(downloadKey) : null;

    public static bool HasQueue(int queueId) => m_downloadQueues.ContainsKey(queueId);

    public static DownloadQueue GetDownloadQueueByQueueId(int queueId)
    {
        if (!m_downloadQueues.TryGetValue(queueId, out DownloadQueue? queue))
        {
            queue = new DownloadQueue(queueId);
            m_downloadQueues[queueId] = queue;
        }
        return queue;
    }

    /// <summary>Stops and forgets every queue (the engine's reset).</summary>
    public static void Reset() => UnloadAll();
}
