using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Net;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Net.Downloads;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Net;

/// <summary>
/// The home-page promotion: parses the SDK's text into a record, makes sure the icon is on disk,
/// applies the show rules once a start and puts the icon on the hub at every hub load while they hold.
/// </summary>
public sealed class HomePageManager
{
    /// <summary>The download key of the icon.</summary>
    public const int IconDownloadKey = 100;

    public HomePage? m_homePage;

    /// <summary>Whether the show rules passed in this start and no click limit has been reached since.</summary>
    public bool m_isCanShow;

    public string m_iconLoaclPath = string.Empty;

    /// <summary>The local icon path handed from the check to the show rules.</summary>
    public sealed class ResPath
    {
        public string m_iconPath = string.Empty;
    }

    private static HomePageDataModule? Data =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<HomePageDataModule>(DataNames.HomePageDataModule);

    public void SetJsonInfo(string? jsonInfo)
    {
        var page = new HomePage(jsonInfo);
        m_homePage = page;
        if (Data is { } data)
        {
            data.JsonTest = jsonInfo ?? string.Empty;
            data.CurrentHomePage = page;
        }
    }

    /// <summary>Makes sure the icon is on disk (downloading it when missing), then runs the show rules.</summary>
    public void Check()
    {
        try
        {
            FileManager.CreateDirectory(FilePathDef.m_pagePath);
        }
        catch (FileOperationException)
        {
            return;
        }
        HomePage? page = Data?.CurrentHomePage;
        if (page is not { m_isSuccess: true } || !Directory.Exists(FilePathDef.m_pagePath))
        {
            return;
        }
        string httpPath = GetIconHttpPath();
        string? localPath = GetLocalPath(httpPath);
        if (localPath is null)
        {
            return;
        }
        try
        {
            CreateLocalDirectory(httpPath);
        }
        catch (FileOperationException)
        {
            return;
        }
        var res = new ResPath { m_iconPath = localPath };
        if (File.Exists(localPath))
        {
            Show(res);
            return;
        }
        UmengUtils.SendMessageByID(GAEventType.HOMEPAGESTARTDOWNLOADNUMBER);
        var download = new DownloadData(IconDownloadKey)
        {
            m_onSuccess = () =>
            {
                UmengUtils.SendMessageByID(GAEventType.HOMEPAGEDOWNLOADNUMBER);
                Show(res);
            },
        };
        download.m_pathDatas.Add(new PathData(httpPath, localPath));
        DownloadManager.Load(DownloadQueueName.AD, download);
    }

    /// <summary>The show rules, in order; the first that fails ends the check without showing.</summary>
    public void Show(ResPath resPath)
    {
        HomePageDataModule? data = Data;
        HomePage? page = data?.CurrentHomePage;
        if (data is null || page is null || !Directory.Exists(FilePathDef.m_pagePath) || !File.Exists(resPath.m_iconPath))
        {
            return;
        }
        PlayerDataModule? player = Singleton<DataModuleManager>.GetSingleton().GetDataModule<PlayerDataModule>(DataNames.PlayerDataModule);
        if (player?.LoginTimes == 1 && page.messeng_new_show != "1")
        {
            return;
        }
        if (KestrelSDKScript.m_builder.IsInstalled(page.messeng_package_name))
        {
            return;
        }
        try
        {
            DateTime start = DateTimeTool.StringToDateTime(page.messeng_start_time, HomePage.TimePattern);
            DateTime stop = DateTimeTool.StringToDateTime(page.messeng_stop_time, HomePage.TimePattern);
            if (!DateTimeTool.IsInTimeInterval(DateTimeTool.NowTime, start, stop))
            {
                return;
            }
        }
        catch (FormatException)
        {
            return;
        }
        bool within = data.CanShowIcon(page);
        if (!IsLimit(page.messeng_icon_show, "show") || !IsLimit(page.messeng_icon_click, "click") || !within)
        {
            return;
        }
        m_isCanShow = true;
        m_iconLoaclPath = resPath.m_iconPath;
        if (Singleton<ViewModuleManager>.GetSingleton().IsOpened(ViewsName.LoginViewModule))
        {
            ShowViewModule();
        }
    }

    /// <summary>Puts the icon on the hub's home tab when the rules passed; each display counts one show.</summary>
    public void ShowViewModule()
    {
        if (!m_isCanShow || !Directory.Exists(FilePathDef.m_pagePath) || !File.Exists(m_iconLoaclPath))
        {
            return;
        }
        WWWManager.Load("file://" + m_iconLoaclPath, (_, request) => OnIconLoaded(request), path => Log.Warning("HOME: the promotion's icon did not load: " + path), 0);
    }

    public string GetIconHttpPath() => m_homePage?.messeng_icon ?? string.Empty;

    /// <summary>
    /// The icon's local path: the page folder, the promotion id, "/icon/" and the address's last path
    /// segment; null (logged) when the id or the segment could name a place outside that folder.
    /// </summary>
    public string? GetLocalPath(string httpPath)
    {
        string id = m_homePage?.messeng_show_id ?? string.Empty;
        string address = httpPath ?? string.Empty;
        string name = address[(address.LastIndexOf('/') + 1)..];
        if (!IsPlainName(id) || !IsPlainName(name))
        {
            Log.Warning("HOME: the promotion's id or icon name could name a place outside its folder; the promotion is hidden");
            return null;
        }
        return FilePathDef.m_pagePath + id + "/icon/" + name;
    }

    public void CreateLocalDirectory(string httpPath)
    {
        string? path = GetLocalPath(httpPath);
        if (path is not null)
        {
            FileManager.CreateDirectory(Path.GetDirectoryName(path)!);
        }
    }

    /// <summary>A texture of the given size with the picture at the path decoded into it; null for an empty path.</summary>
    public Engine.Rendering.Texture2D? LoadTexture(string localPath, int width, int height)
    {
        if (string.IsNullOrEmpty(localPath))
        {
            return null;
        }
        try
        {
            if (File.Exists(localPath))
            {
                return Engine.Rendering.Texture2D.LoadImage(File.ReadAllBytes(localPath), localPath);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("HOME: the icon could not be read: " + e.Message);
        }
        return new Engine.Rendering.Texture2D(width, height);
    }

    private void OnIconLoaded(WebRequest request)
    {
        HomePageDataModule? data = Data;
        HomePage? page = data?.CurrentHomePage;
        if (data is null || page is null)
        {
            return;
        }
        data.NoteIconShown(page);
        UmengUtils.SendMessageByID(GAEventType.HOMEPAGESHOWNUMBER);
        string dot = data.RedDotChoice(page);
        Singleton<ViewModuleManager>.GetSingleton().GetViewModule<LoginViewModule>(ViewsName.LoginViewModule)?.m_logoView?.ShowHomePageButton(request.Texture, dot);
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_MAILBOX, "proid=" + page.messeng_show_id + "&aciton=1", true);
    }

    private static bool IsPlainName(string name) =>
        name.Length > 0 && name != "." && name != ".." && !name.Contains("..", StringComparison.Ordinal)
        && name.IndexOfAny(new[] { '/', '\\', ':', '\0' }) < 0;

    /// <summary>An empty limit or an integer; text that is no integer fails the rules (logged).</summary>
    private static bool IsLimit(string text, string what)
    {
        if (string.IsNullOrEmpty(text) || int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
        {
            return true;
        }
        Log.Warning("HOME: the promotion's " + what + " limit \"" + text + "\" is no number; nothing shows");
        return false;
    }
}
