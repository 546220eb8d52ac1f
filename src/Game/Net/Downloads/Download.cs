/*
 * Fetches the files of one DownloadData through WebDownload and reports through its callbacks.
 * Load picks LoadSingle or LoadNext, both hand a file to OnLoad, and OnCompleted checks what
 * landed, moves it into place and calls back; in a request of several files that callback runs
 * LoadNext again. The pause flag and the held request decide whether a completion still counts.
 * After Pause or Unload, only LoadContinue gets files moving again.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Net;
using Vantorelle.Game.Content;

namespace Vantorelle.Game.Net.Downloads;

/// <summary>
/// One transfer of one request: its files one after another, each streamed into a staging file
/// beside its target ("icon.png.1.download") and moved into place once the whole body arrived.
/// A request of one file reports the byte percentage; a request of several files reports per file.
/// </summary>
public sealed class Download
{
    public const string m_downloadSuffixName = ".download";

    /// <summary>The stream fragment size in bytes.</summary>
    public const int m_buff = 1024;

    /// <summary>
    /// Advanced by OnLoad before each file, so the first staging file carries 1 and the one after
    /// 999 carries 0.
    /// </summary>
    private int m_downloadNumber;
    private int m_currentIndex;
    private bool m_isPause;
    private readonly DownloadData? m_downloadData;
    /// <summary>
    /// OnCompleted acts only for the request held here, so replacing or clearing it silences an
    /// older one.
    /// </summary>
    private WebDownload? m_currentHttpRequest;
    /// <summary>
    /// Stays set after a pause or a failure, which lets LoadContinue queue the same file again.
    /// </summary>
    private PathData? m_currentDownLoadPathData;
    /// <summary>
    /// A copy that is used up as files start; the request's own list stays whole for the file count
    /// and for the refill in Unload.
    /// </summary>
    private readonly List<PathData> m_needDownloadPathDatas;
    private readonly List<PathData> m_overDownloadPathDatas = new();

    public Download(DownloadData? data)
    {
        m_downloadData = data;
        m_needDownloadPathDatas = data?.m_pathDatas.ToList() ?? new List<PathData>();
    }

    public bool IsPause => m_isPause;

    public DownloadData? Data => m_downloadData;

    /// <summary>The staging file of the file in flight (null when none).</summary>
    public string? CurrentStagingPath => m_currentDownLoadPathData is null ? null : StagingPath(m_currentDownLoadPathData);

    /// <summary>The counter that names the staging files (for tests).</summary>
    internal int DownloadNumber
    {
        get => m_downloadNumber;
        set => m_downloadNumber = value;
    }

    public void Load()
    {
        if (m_downloadData is null)
        {
            return;
        }
        m_currentIndex = 0;
        // The request's full count decides, not what is left, so a request of three files resumed
        // with one to go still reports per file. An empty request goes to LoadNext, which reports
        // 100 and success at once.
        if (m_downloadData.m_pathDatas.Count == 1)
        {
            LoadSingle();
        }
        else
        {
            LoadNext();
        }
    }

    public void Pause()
    {
        // Set before the abort, so that a completion arriving from it is dropped by OnCompleted
        // and no callback runs.
        m_isPause = true;
        if (m_currentHttpRequest is not null)
        {
            m_currentHttpRequest.Abort();
        }
    }

    /// <summary>
    /// Starts the interrupted file over under a new staging name. It joins the end of the list:
    /// with A done, B paused and C waiting, the order becomes C, B.
    /// </summary>
    public void LoadContinue()
    {
        m_isPause = false;
        if (m_currentDownLoadPathData is not null)
        {
            m_needDownloadPathDatas.Add(m_currentDownLoadPathData);
            ClearCurrent();
        }
        Load();
    }

    /// <summary>
    /// Restores the full file list with nothing running. The pause flag stays set, so Load starts
    /// nothing until LoadContinue clears it.
    /// </summary>
    public void Unload()
    {
        if (m_downloadData is null)
        {
            return;
        }
        Pause();
        ClearCurrent();
        m_overDownloadPathDatas.Clear();
        m_needDownloadPathDatas.Clear();
        m_needDownloadPathDatas.AddRange(m_downloadData.m_pathDatas);
        m_currentIndex = 0;
    }

    /// <summary>Deletes the staging file of the file in flight.</summary>
    public void DeleteDownloadFile()
    {
        if (m_currentDownLoadPathData is not null)
        {
            FileManager.DeleteFile(StagingPath(m_currentDownLoadPathData));
        }
    }

    /// <summary>The progress of a pass over n files, in single precision, rounded to two places.</summary>
    public static float PassProgress(float files, int n) => (float)Math.Round(files * 100f / n, 2);

    private void LoadSingle()
    {
        // The list is already empty when Load is called again with the file in flight, so no
        // second transfer starts.
        if (m_isPause || m_needDownloadPathDatas.Count == 0)
        {
            return;
        }
        PathData file = m_needDownloadPathDatas[0];
        m_needDownloadPathDatas.Clear();
        m_currentDownLoadPathData = file;
        DownloadData data = m_downloadData!;
        OnLoad(file, () => data.m_onSuccess?.Invoke(), e => data.m_onFailure?.Invoke(e), data.m_onProgress);
    }

    private void LoadNext()
    {
        if (m_isPause)
        {
            return;
        }
        DownloadData data = m_downloadData!;
        int n = data.m_pathDatas.Count;
        if (m_needDownloadPathDatas.Count == 0)
        {
            data.m_onProgress?.Invoke(100f);
            ClearCurrent();
            Log.Info("批量下载完成.....");
            data.m_onSuccess?.Invoke();
            return;
        }
        int i = m_currentIndex;
        PathData file = m_needDownloadPathDatas[0];
        m_needDownloadPathDatas.RemoveAt(0);
        m_currentDownLoadPathData = file;
        // Half a file is credited at its start and the rest at its end: of three files the first
        // reports 0.5 * 100 / 3 = 16.67, then 33.33.
        data.m_onProgress?.Invoke(PassProgress(i + 0.5f, n));
        OnLoad(
            file,
            () =>
            {
                m_overDownloadPathDatas.Add(file);
                // Must come before LoadNext, which stores the next file in the same fields.
                ClearCurrent();
                m_currentIndex = i + 1;
                data.m_onProgress?.Invoke(PassProgress(i + 1, n));
                LoadNext();
            },
            e =>
            {
                // A failure ends the pass: LoadNext is not called, and the files not yet started
                // stay in the list.
                data.m_onProgress?.Invoke(0f);
                data.m_onFailure?.Invoke(e);
            },
            null);
    }

    private string StagingPath(PathData file) =>
        file.m_savePath + "." + m_downloadNumber.ToString(CultureInfo.InvariantCulture) + m_downloadSuffixName;

    private void OnLoad(PathData file, Action onSuccess, Action<Exception?> onFailure, OnProgress? onProgress)
    {
        Log.Info("开始下载文件------> " + file.m_url);
        m_downloadNumber = m_downloadNumber + 1 >= 1000 ? 0 : m_downloadNumber + 1;
        string staging = StagingPath(file);
        try
        {
            string? folder = Path.GetDirectoryName(staging);
            if (!string.IsNullOrEmpty(folder))
            {
                FileManager.CreateDirectory(folder);
            }
        }
        catch (FileOperationException e)
        {
            onProgress?.Invoke(0f);
            onFailure(e);
            return;
        }
        onProgress?.Invoke(0f);
        // A time-out of zero or less becomes 1 millisecond.
        var request = new WebDownload(file.m_url, staging, TimeSpan.FromMilliseconds(Math.Max(1, m_downloadData!.m_timeOut)), m_buff)
        {
            // A listed size doubles as the byte limit; without one, m_maxSize applies.
            MaxBytes = file.m_size >= 0 ? file.m_size : file.m_maxSize,
        };
        // Stored before Start, so that OnCompleted recognises the request however soon it ends.
        m_currentHttpRequest = request;
        if (onProgress is not null)
        {
            request.ProgressChanged = d =>
            {
                // An unknown (or empty) length has no percentage.
                if (d.Expected > 0)
                {
                    onProgress((float)d.Received / d.Expected * 100f);
                }
            };
        }
        request.Completed = d => OnCompleted(d, file, staging, onSuccess, onFailure);
        request.Start();
    }

    private void OnCompleted(WebDownload request, PathData file, string staging, Action onSuccess, Action<Exception?> onFailure)
    {
        if (!ReferenceEquals(request, m_currentHttpRequest) || m_isPause)
        {
            return;
        }
        if (request.Error is not null)
        {
            Exception? failure = request.Exception;
            // A failed delete is only logged, so the caller still receives the transfer's own
            // error.
            try
            {
                FileManager.DeleteFile(staging);
            }
            catch (FileOperationException e)
            {
                Log.Error("DWLD: ERROR: the staging file " + staging + " stays: " + e.Message);
            }
            m_currentHttpRequest = null;
            onFailure(failure);
            return;
        }
        string? mismatch = Mismatch(request, file, staging);
        if (mismatch is not null)
        {
            Log.Error("DWLD: ERROR: the downloaded file " + file.m_url + " " + mismatch + "; it is deleted");
            try
            {
                FileManager.DeleteFile(staging);
            }
            catch (FileOperationException e)
            {
                Log.Error("DWLD: ERROR: the staging file " + staging + " stays: " + e.Message);
            }
            m_currentHttpRequest = null;
            onFailure(new InvalidDataException("the downloaded file " + file.m_url + " " + mismatch));
            return;
        }
        string target = file.m_savePath;
        try
        {
            // The reserve path is used only when the first place is taken and a reserve is given;
            // otherwise the move goes to the save path, even when a file is there.
            if (File.Exists(file.m_savePath) && file.m_reservePath.Length > 0)
            {
                target = file.m_reservePath;
            }
            // A rename on one drive: the body is never copied on the main thread.
            FileManager.MoveFile(staging, target);
        }
        catch (FileOperationException e)
        {
            m_currentHttpRequest = null;
            onFailure(e);
            return;
        }
        Log.Info("下载完成 ->" + file.m_url + ",下载到的路径-> " + file.m_savePath);
        // Cleared before the callback, because onSuccess may start the next file and store its
        // request here; clearing afterwards would make that file's completion be ignored.
        m_currentHttpRequest = null;
        onSuccess();
    }

    /// <summary>How a landed file differs from its table row (size, then digest); null when it matches or nothing is listed.</summary>
    private static string? Mismatch(WebDownload request, PathData file, string staging)
    {
        if (file.m_size >= 0)
        {
            // A missing staging file counts as -1 bytes, so it fails even a listed size of 0.
            long size = File.Exists(staging) ? new FileInfo(staging).Length : -1;
            if (size != file.m_size)
            {
                return "holds " + size.ToString(CultureInfo.InvariantCulture) + " bytes, not the " + file.m_size.ToString(CultureInfo.InvariantCulture) + " listed";
            }
        }
        // The comparison is ordinal because Base64 is case-sensitive; an empty listed digest skips
        // it.
        if (file.m_md5.Length > 0 && !string.Equals(request.BodyDigest, file.m_md5, StringComparison.Ordinal))
        {
            return "does not match its listed digest";
        }
        return null;
    }

    private void ClearCurrent()
    {
        m_currentHttpRequest?.Abort();
        m_currentHttpRequest = null;
        m_currentDownLoadPathData = null;
    }
}
