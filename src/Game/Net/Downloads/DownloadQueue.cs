/*
 * Runs queued downloads one after another and keeps them findable by key. Load records a Download,
 * adds it to the waiting list and calls OnDownloadNext, which moves the first waiting one into the
 * current slot if no running transfer holds it. When a transfer succeeds or fails, its wrapped
 * callback enters End, which runs the caller's code, frees the key and the slot and calls
 * OnDownloadNext again. A failed transfer is therefore dropped, not retried.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Net.Downloads;

/// <summary>
/// One numbered queue: one transfer at a time, the next waiting one started when a transfer
/// ends. A key already waiting or running here is refused with a log line. The queue's end
/// handler runs after the caller's callback even when that throws, and clears only the ending
/// transfer's own entries, so the same key queued again from inside the callback is kept.
/// </summary>
public sealed class DownloadQueue
{
    private readonly int m_queueId;
    private readonly Dictionary<int, Download> m_downloads = new();
    private readonly List<Download> m_needDownloads = new();
    /// <summary>
    /// Transfers whose caller callback is running; their keys already count as free.
    /// </summary>
    private readonly HashSet<Download> m_ended = new();
    private Download? m_currentDownload;

    public DownloadQueue(int queueId) => m_queueId = queueId;

    public int QueueId => m_queueId;

    /// <summary>
    /// The live list, without the current transfer: it changes as the queue moves.
    /// </summary>
    public IReadOnlyList<Download> NeedDownloads => m_needDownloads;

    public Download? CurrentDownload => m_currentDownload;

    public bool IsDownload => m_currentDownload is not null && !m_currentDownload.IsPause;

    public void Load(DownloadData? data)
    {
        if (data is null)
        {
            return;
        }
        int key = data.m_downloadKey;
        if (m_downloads.TryGetValue(key, out Download? known) && !m_ended.Contains(known))
        {
            Log.Info("该下载下载编号已经在下载列表！！！下载队列编号 ：" + m_queueId.ToString(CultureInfo.InvariantCulture)
                + ", 下载编号 ：" + key.ToString(CultureInfo.InvariantCulture));
            return;
        }
        var download = new Download(data);
        OnSuccess? callerSuccess = data.m_onSuccess;
        OnFailure? callerFailure = data.m_onFailure;
        // Both callbacks are wrapped so that success and failure alike pass through End. This has
        // to happen before OnDownloadNext, since the transfer can end while it is being started.
        data.m_onSuccess = () => End(download, () => callerSuccess?.Invoke());
        data.m_onFailure = e => End(download, () => callerFailure?.Invoke(e));
        m_downloads[key] = download;
        m_needDownloads.Add(download);
        OnDownloadNext();
    }

    public void Unload(int downloadKey, bool isDownloadNext)
    {
        Log.Info("Unload  ----> downloadKey :" + downloadKey.ToString(CultureInfo.InvariantCulture));
        if (m_currentDownload is not null && m_currentDownload.Data?.m_downloadKey == downloadKey)
        {
            m_currentDownload.Unload();
            m_downloads.Remove(downloadKey);
            m_currentDownload = null;
            // With false the slot stays empty until the next Load or LoadContinue.
            if (isDownloadNext)
            {
                OnDownloadNext();
            }
            return;
        }
        Download? waiting = m_needDownloads.FirstOrDefault(d => d.Data?.m_downloadKey == downloadKey);
        if (waiting is not null)
        {
            Log.Info("_download  ----> have");
            waiting.Unload();
            m_needDownloads.Remove(waiting);
            m_downloads.Remove(downloadKey);
        }
    }

    /// <summary>
    /// Pausing is enough to silence the transfers: a paused Download drops its completion, so no
    /// caller callback runs for what is thrown away.
    /// </summary>
    public void UnloadAll()
    {
        if (m_currentDownload is not null && !m_currentDownload.IsPause)
        {
            m_currentDownload.Pause();
        }
        foreach (Download waiting in m_needDownloads)
        {
            waiting.Pause();
        }
        m_currentDownload = null;
        m_needDownloads.Clear();
        m_downloads.Clear();
        m_ended.Clear();
    }

    public void Pause()
    {
        if (m_currentDownload is not null && !m_currentDownload.IsPause)
        {
            m_currentDownload.Pause();
        }
    }

    public void LoadContinue()
    {
        // An empty slot with transfers still waiting is what Unload leaves when told not to go on.
        if (m_currentDownload is null)
        {
            OnDownloadNext();
        }
        else if (m_currentDownload.IsPause)
        {
            m_currentDownload.LoadContinue();
        }
    }

    public bool Contains(int downloadKey) =>
        m_downloads.TryGetValue(downloadKey, out Download? download) && !m_ended.Contains(download);

    public Download? GetDownloadByDownloadKey(int downloadKey) =>
        m_downloads.TryGetValue(downloadKey, out Download? download) && !m_ended.Contains(download) ? download : null;

    private void OnDownloadNext()
    {
        if (m_needDownloads.Count == 0)
        {
            Log.Info("下载队列，待下载下载完成！！！队列ID : " + m_queueId.ToString(CultureInfo.InvariantCulture));
            return;
        }
        // During a callback the ending transfer still holds the slot, so a Load from inside it
        // only adds to the list; End starts it afterwards.
        if (m_currentDownload is not null && !m_currentDownload.IsPause)
        {
            return;
        }
        Download next = m_needDownloads[0];
        m_needDownloads.RemoveAt(0);
        // Set before Load, which can fail at once and run End; End then finds the transfer here
        // and clears it.
        m_currentDownload = next;
        next.Load();
    }

    /// <summary>The caller's callback, then the queue's end handler, which always runs.</summary>
    private void End(Download download, Action caller)
    {
        m_ended.Add(download);
        try
        {
            caller();
        }
        catch (Exception e)
        {
            Log.Error("DWLD: ERROR: a download callback of queue " + m_queueId.ToString(CultureInfo.InvariantCulture) + " failed: " + e);
        }
        finally
        {
            m_ended.Remove(download);
            int key = download.Data!.m_downloadKey;
            // The callback may have queued the same key again; the entry then belongs to the new
            // transfer and must stay.
            if (m_downloads.TryGetValue(key, out Download? recorded) && ReferenceEquals(recorded, download))
            {
                m_downloads.Remove(key);
            }
            // The callback may have unloaded this transfer and let another start, whose place must
            // not be cleared.
            if (ReferenceEquals(m_currentDownload, download))
            {
                m_currentDownload = null;
            }
            OnDownloadNext();
        }
    }
}
