using System.Globalization;
using System.Text.Json;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Revival;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Ui.Result;

public sealed partial class ResultNormalViewModule
{
    public const int NewestLevel = 53;
    public const int NewestLevelTitleTextId = RecommendTexts.NewestLevelTitle;
    public const int NewestLevelSubTitleTextId = RecommendTexts.NewestLevelLine;
    public const string NewestLevelIconPath = "Icon/newlevel";
    public const int TowerDoneIndex = 7;
    public const int SaleDays = 3;

    /// <summary>The free shield for a video: online, not after a first clear, while the day has videos left and one is ready.</summary>
    public eRecommendState CheckRecommendShield()
    {
        if (!Online())
        {
            return eRecommendState.NoInternet;
        }
        if (IsFirstClear())
        {
            return eRecommendState.FirstWin;
        }
        if (!ShoppingViewModule.getCanShowShieldAd())
        {
            return eRecommendState.ShowOutADs;
        }
        if (!ADUtils.adCanShow((int)ADUtils.AD_SENCE.SCENCE_RESULT_SHIED, ADUtils.TYPE_AD_VIDEO))
        {
            return eRecommendState.NoADs;
        }
        Report("scenes=2&action=1&level=199");
        return eRecommendState.Ok_Shield;
    }

    /// <summary>
    /// Two free revives for a video: online, not after a first clear, and not while the day's
    /// record (the last counted video within 24 hours) has reached the remote cap.
    /// </summary>
    public eRecommendState CheckRecommendRevive()
    {
        if (!Online())
        {
            return eRecommendState.NoInternet;
        }
        if (IsFirstClear())
        {
            return eRecommendState.FirstWin;
        }
        (long then, int count) = ReadReviveRecord(EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_ARCHIVING_Result_SHOW_AD_TIME, "0,0"));
        if (then != 0 && TimeSpan.FromTicks(DateTimeTool.NowTime.Ticks - then).TotalHours <= RecordWindowHours && count >= ReviveVideoLimit())
        {
            return eRecommendState.ShowOutADs;
        }
        if (!ADUtils.adCanShow((int)ADUtils.AD_SENCE.SCENCE_RESULT_FUHUO_2, ADUtils.TYPE_AD_VIDEO))
        {
            return eRecommendState.NoADs;
        }
        Report("scenes=5&action=1&level=199");
        return eRecommendState.Ok_Revive;
    }

    /// <summary>The revive-video record "ticks,count"; one that is not two integers counts as none (logged).</summary>
    public static (long Ticks, int Count) ReadReviveRecord(string stored)
    {
        string[] fields = stored.Split(',');
        if (fields.Length == 2
            && long.TryParse(fields[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out long ticks)
            && int.TryParse(fields[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int count))
        {
            return (ticks, count);
        }
        Log.Error("RSNV: ERROR: the revive video record '" + stored + "' is not two numbers; it counts as none");
        return (0, 0);
    }

    /// <summary>
    /// The app the native layer promotes: its data, title, subtitle and icon file, asked with the
    /// run count. Nothing after a first clear, for an empty or unreadable answer, or without the icon.
    /// </summary>
    public eRecommendState CheckRecommendApp()
    {
        ResultDataModule? data = mData;
        if (data is not null)
        {
            data.mRecommendAppJson = string.Empty;
            data.mRecommendAppTitle = string.Empty;
            data.mRecommendAppSubTitle = string.Empty;
            data.mRecommendAppIconPath = string.Empty;
        }
        if (IsFirstClear())
        {
            return eRecommendState.FirstWin;
        }
        int plays = Vantorelle.Game.Core.Persist.StoredBounds.Count(EndGameTools.PlayTimesKey);
        string json = NativeUtils.Instance.Call_string("getResultPageInfoForShow", plays) ?? string.Empty;
        if (data is not null)
        {
            data.mRecommendAppJson = json;
        }
        if (json.Length == 0)
        {
            return eRecommendState.NoJsonData;
        }
        string title, subtitle, icon;
        try
        {
            using JsonDocument doc = JsonDocument.Parse(json);
            JsonElement root = doc.RootElement;
            title = root.GetProperty("title").GetString() ?? string.Empty;
            subtitle = root.GetProperty("subtitle").GetString() ?? string.Empty;
            icon = root.GetProperty("icon_image_path").GetString() ?? string.Empty;
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Warning("RSNV: WARNING: the promoted app's data is unreadable: " + e.Message);
            return eRecommendState.JsonParseFail;
        }
        if (data is not null)
        {
            data.mRecommendAppTitle = title;
            data.mRecommendAppSubTitle = subtitle;
            data.mRecommendAppIconPath = icon;
        }
        if (icon.Length == 0 || !File.Exists(icon))
        {
            return eRecommendState.ImageCannotFind;
        }
        Report("scenes=1&action=1&level=199");
        return eRecommendState.Ok_App;
    }

    /// <summary>The newest level, offered after any other level's run; fills the cell's texts and picture.</summary>
    public eRecommendState CheckRecommendLevel()
    {
        if (GameManager.WorldNum == NewestLevel)
        {
            return eRecommendState.NotConfig;
        }
        if (mData is not null)
        {
            LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
            mData.mRecommendLevelTitle = texts.GetInfoByID(NewestLevelTitleTextId);
            mData.mRecommendLevelSubTitle = texts.GetInfoByID(NewestLevelSubTitleTextId);
            mData.mRecommendLevelIconPath = NewestLevelIconPath;
            // The level the cell offers goes into its click report.
            mData.mRecommendLevelNum = NewestLevel;
        }
        return eRecommendState.Ok_Level;
    }

    /// <summary>The climbing tower, outside a tower run while it is not done.</summary>
    public eRecommendState CheckRecommendClimbTower()
    {
        if (ClimbingTowerDataModule.IsClimbing)
        {
            return eRecommendState.NotConfig;
        }
        ClimbingTowerDataModule? tower = Singleton<DataModuleManager>.GetSingleton().GetDataModule<ClimbingTowerDataModule>(DataNames.ClimbingTowerDataModule);
        return tower is null || tower.CurrentLevelIndex >= TowerDoneIndex ? eRecommendState.NotConfig : eRecommendState.Ok_ClimbTower;
    }

    /// <summary>The song-level sale: within three days of its first showing, while the three levels are not all owned.</summary>
    public eRecommendState CheckRecommendSaleLevels()
    {
        string stored = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_FIRST_SHOW_VELLMAR_SALE_TIME, string.Empty);
        if (stored.Length == 0)
        {
            return eRecommendState.NotConfig;
        }
        if (!DateTimeTool.TryStringToDateTime(stored, DateTimeTool.StoredPattern, out DateTime start))
        {
            Log.Warning("RSNV: WARNING: the sale's first showing '" + stored + "' is no time; no sale");
            return eRecommendState.NotConfig;
        }
        if (SaleLevelsOwned())
        {
            return eRecommendState.NotConfig;
        }
        DateTime now = DateTimeTool.NowTime;
        return DateTimeTool.IsInTimeInterval(now, start, start.AddDays(SaleDays)) ? eRecommendState.Ok_SaleLevels : eRecommendState.NotConfig;
    }

    /// <summary>A first clear is on this screen: the run finished a level not passed before.</summary>
    private bool IsFirstClear() => mData is not null && mData.PassLevel() && !mData.IsPassedLevel();

    private static bool SaleLevelsOwned() =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<VellmarSaleDataModule>(DataNames.VellmarSaleDataModule) is { } sale
            ? sale.OwnThreeLevels()
            : VellmarSaleOwned();

    private static void Report(string row) => TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_RESULT, row, true);
}
