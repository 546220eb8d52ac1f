using System.Text;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Net;
using Vantorelle.Game.Net;

namespace Vantorelle.Game.Content;

/// <summary>
/// The two-step fetch of the remote table (the version list, then the chosen release's table)
/// shared by the level download, the thumbnail fill and the repair; <see cref="Flow"/> holds what
/// differs between them.
/// </summary>
public partial class ReplaceController
{
    /// <summary>One flow's key, texts and actions in the remote table fetch.</summary>
    protected sealed class Flow
    {
        public required int WebKey;
        public required string EmptyBodyText;
        public required string NoVersionText;
        public Error? VersionListError;
        public Error? TableError;
        public Action? EmptyBody;
        public required Action BadList;
        public Action? NoVersion;
        public required Action BadTable;
        public required Action TooOld;
        public required Action Continue;
        public bool NeedsLocalTable = true;
        public WWWEvent? TableArrived;
    }

    /// <summary>Asks for the version list; the rest follows in the web callbacks.</summary>
    protected virtual void FetchRemoteTable(Flow flow)
    {
        string url = ConfigManager.m_httpBasePath + PathManager.m_httpVersionBaseName;
        WWWManager.Load(url, (path, request) => VersionListArrived(flow, path, request), flow.VersionListError, flow.WebKey);
    }

    private void VersionListArrived(Flow flow, string url, WebRequest request)
    {
        byte[] body = request.Bytes;
        if (body.Length < 3)
        {
            flow.EmptyBody?.Invoke();
            throw new InvalidDataException(flow.EmptyBodyText + url);
        }
        string text = DecodeBody(body);
        Log.Info("RPLC: version list " + ServiceJson.ForLog(text));
        VersionBase? list = VersionBase.GetVersionBaseByJson(text);
        if (list is null)
        {
            flow.BadList();
            return;
        }
        VersionData? chosen = null;
        try
        {
            chosen = list.GetNewVersion(new VersionData(ConfigManager.m_version));
        }
        catch (FormatException e)
        {
            Log.Error("RPLC: ERROR: the built-in content version '" + ConfigManager.m_version + "' is no version: " + e.Message);
        }
        if (chosen is null)
        {
            flow.NoVersion?.Invoke();
            throw new InvalidDataException(flow.NoVersionText + text);
        }
        PathManager.m_httpBasePath = VersionedBase(chosen.m_version);
        WWWManager.Load(PathManager.m_httpRepositorysDataPath, (path, table) => TableArrived(flow, path, table), flow.TableError, flow.WebKey);
    }

    /// <summary>The release folder of a version on the content server ("1.6.2" is "1_6_2/").</summary>
    public static string VersionedBase(string version) => ConfigManager.m_httpBasePath + version.Replace(".", "_", StringComparison.Ordinal) + "/";

    private void TableArrived(Flow flow, string url, WebRequest request)
    {
        byte[] body = request.Bytes;
        if (body.Length < 3)
        {
            flow.EmptyBody?.Invoke();
            throw new InvalidDataException(flow.EmptyBodyText + url);
        }
        flow.TableArrived?.Invoke(url, request);
        m_httpJson = DecodeBody(body);
        Log.Info("RPLC: remote table " + m_httpJson);
        m_httpData = ParseTable(m_httpJson, "remote");
        CompareRemote(flow);
    }

    /// <summary>The last step of the fetch, also where a flow holding a remote table starts.</summary>
    protected void CompareRemote(Flow flow)
    {
        if (m_httpData is null || (flow.NeedsLocalTable && m_localData is null))
        {
            flow.BadTable();
            return;
        }
        if (IsOtherRelease(ComparisonVersion(m_httpData.m_version, ConfigManager.m_version)))
        {
            flow.TooOld();
            return;
        }
        flow.Continue();
    }

    /// <summary>A fetched text: UTF-8 from the fourth byte on (the files start with a byte-order mark).</summary>
    public static string DecodeBody(byte[] body) => body.Length <= 3 ? string.Empty : Encoding.UTF8.GetString(body, 3, body.Length - 3);

    private string LocalVersion() => m_localData?.m_version ?? string.Empty;

    private string TooLowText(string prefix) =>
        prefix + "本地版本过低，版本：" + LocalVersion() + "-->" + m_httpJson + ",无法更新！！";
}
