using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Ui.Result;

public sealed partial class ResultNormalViewModule
{
    public const int DefaultReviveVideoLimit = 2;
    public const int ReviveVideoHearts = 2;
    public const double RecordWindowHours = 24;

    /// <summary>
    /// A rewarded video of the row's cells ended well: the revive cell (scene 9) gives two revive
    /// hearts and counts the video in the day's record, the shield cell (scene 7) one shield. The
    /// items come whether or not the screen is still open; only the cell's mark needs the screen.
    /// </summary>
    public void Ads_Call_Success(int scence)
    {
        switch ((ADUtils.AD_SENCE)scence)
        {
            case ADUtils.AD_SENCE.SCENCE_RESULT_FUHUO_2:
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_RESULT, "scenes=5&action=4&level=199", true);
                string stored = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_ARCHIVING_Result_SHOW_AD_TIME, "0,0");
                EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_ARCHIVING_Result_SHOW_AD_TIME, NextReviveRecord(stored, DateTimeTool.NowTime.Ticks, ReviveVideoLimit()));
                PropUtil.addProp(PropUtil.ID_FUHUO, ReviveVideoHearts);
                CornerMark(eRecommendItem.ReviveAd, "+2");
                break;
            case ADUtils.AD_SENCE.SCENCE_RESULT_SHIED:
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_RESULT, "scenes=2&action=4&level=199", true);
                string key = nameof(EncodeConfig.Key.key_show_shield_ad_count);
                PlayerPrefences.SetInt(key, Math.Max(PlayerPrefences.GetInt(key, 0) - 1, 0));
                PropsShield.AddShield(1);
                CornerMark(eRecommendItem.ShieldAd, "+1");
                break;
        }
        NativeUtils.Instance.InsideDownload(true);
    }

    public void Ads_Call_Failure() => NativeUtils.Instance.InsideDownload(true);

    /// <summary>
    /// The revive-video record after one more video: "ticks,count" of the local clock. A first video,
    /// or one more than 24 hours after the stored one, starts a new window at 1; within the window
    /// the count grows up to the limit and then the record stays. A record that is not two numbers
    /// is taken as none (logged).
    /// </summary>
    public static string NextReviveRecord(string stored, long nowTicks, int limit)
    {
        string[] fields = stored.Split(',');
        string fresh = Record(nowTicks, 1);
        if (fields[0] == "0")
        {
            return fresh;
        }
        if (fields.Length != 2
            || !long.TryParse(fields[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out long then)
            || !int.TryParse(fields[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int count))
        {
            Log.Error("RSNV: ERROR: the revive video record '" + stored + "' is not two numbers; it starts again");
            return fresh;
        }
        if (TimeSpan.FromTicks(nowTicks - then).TotalHours > RecordWindowHours)
        {
            return fresh;
        }
        return count < limit ? Record(nowTicks, count + 1) : stored;
    }

    private static string Record(long ticks, int count) =>
        ticks.ToString(CultureInfo.InvariantCulture) + "," + count.ToString(CultureInfo.InvariantCulture);

    /// <summary>The day's limit of counted revive videos (remote; 2 when it is no number).</summary>
    public static int ReviveVideoLimit()
    {
        string text = CloudUtils.GameCloudValue(CloudUtils.KEY_ARCHIVING_RESULT_COUNT, "2");
        try
        {
            return int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            Log.Error("result archiving cloud parse Error = " + e.Message);
            return DefaultReviveVideoLimit;
        }
    }

    /// <summary>The "+n" mark on a row cell, while this screen is open and the cell is in the row.</summary>
    private void CornerMark(eRecommendItem item, string text)
    {
        if (!Singleton<ViewModuleManager>.GetSingleton().IsOpened(GetName()) || !mRecommendDic.TryGetValue(item, out GameObject? cell))
        {
            return;
        }
        Dictionary<string, GameObject> parts = ViewTools.CollectAllGameObjects(cell);
        ViewTools.SetActive(parts.GetValueOrDefault("corner_icon"), false);
        GameObject? add = parts.GetValueOrDefault("label_add");
        ViewTools.SetActive(add, true);
        UILabel? label = add?.GetComponent<UILabel>();
        if (label is not null)
        {
            label.Text = text;
        }
        parts.GetValueOrDefault("pt_sprite_add")?.GetComponent<UIPlayTween>()?.PlayForward();
        UIPlayTween? labelTween = parts.GetValueOrDefault("pt_label_add")?.GetComponent<UIPlayTween>();
        labelTween?.PlayForward();
        UIButton? button = cell.GetComponent<UIButton>() ?? cell.GetComponentInChildren<UIButton>();
        if (button is not null)
        {
            button.IsEnabled = false;
        }
        if (labelTween is not null)
        {
            EventDelegate.Add(labelTween.OnFinished, () =>
            {
                if (Singleton<ViewModuleManager>.GetSingleton().IsOpened(GetName()))
                {
                    ViewTools.SetActive(add, false);
                }
            });
        }
    }
}
