/*
 * Turns the native layer's ad result message into rewards, events and report rows.
 * HandleCallbackMessage reads the status and source from the text, but takes the scene from
 * m_RewardType, so that field must already hold the scene of the ad whose result arrives. Rewarded
 * video results go through CallTarget to the receiver named by the scene's table row, then to the
 * event system and the reports. Interstitial successes go to InterstitialShown, which does the
 * scene's own bookkeeping and stamps the time of the last interstitial.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Platform;

// The native layer's result message: rewards, events and report rows.
public sealed partial class ADUtils
{
    /// <summary>
    /// Whole seconds on a 24-hour clock; code that reads a stored time back has to parse this same
    /// pattern.
    /// </summary>
    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The result message, sent by the native layer by method name: "status,unused,source".</summary>
    public void OnADCallbackMessage(string arg) => HandleCallbackMessage(arg);

    public static void HandleCallbackMessage(string? arg)
    {
        // A null message becomes the empty string, which splits into one field and is dropped by
        // the length check. Fields after the third are ignored.
        string[] fields = (arg ?? string.Empty).Split(',');
        if (fields.Length < 3)
        {
            Log.Info("ADUtils: result message without three fields ignored: " + arg);
            return;
        }
        string status = fields[0];
        string source = fields[2];
        // Copied once, so the event and the rows below keep this scene even if a reward callback
        // changes m_RewardType in the meantime.
        int scene = m_RewardType;
        // Null when the scene has no table row: the target call is then skipped, while the event
        // and the report row still go out.
        AdScene? row = SceneOf(scene);
        // There is no default case, so a message with another status ends here without effect.
        switch (status)
        {
            case VIDEO_PLAY_STATUES_SUCCESS:
            case VIDEO_PLAY_STATUES_SUCCESS_SECOND:
                TrackleUtils.ReportEvent(2);
                if (row is not null)
                {
                    // The target is called before the event is raised, so listeners of
                    // CC_AD_VIDEO_SUCCESS run after the reward call has returned.
                    CallTarget(row, row.OnSuccess, success: true);
                    if (row.VideoShowAnalytics)
                    {
                        UmengUtils.SendMessageByID(GAEventType.VIDEOSHOW);
                    }
                }
                EventSystem.Raise(LocalMessageType.CC_AD_VIDEO_SUCCESS, scene);
                // The JSON is put together by hand, which needs no escaping because the only
                // inserted value is an integer.
                NativeUtils.Instance.reportAppsflyer("af_play_video", "{\n    \"af_event_type\": \"" + Num(scene) + "\"\n}");
                // Success is reported under the row's ReportCode, or 0 without a row, and a source
                // other than AD_ID is sent as "0". The failure row below carries the raw scene
                // number and the source as received.
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS,
                    "scenes=" + Num(row?.ReportCode ?? 0) + "&action=2&source=" + (source == AD_ID ? AD_ID : "0"), true);
                break;
            case VIDEO_PLAY_STATUES_FAILURE:
            case VIDEO_PLAY_STATUES_FAILURE_SECOND:
                if (row is not null)
                {
                    CallTarget(row, row.OnFailure, success: false);
                }
                EventSystem.Raise(LocalMessageType.CC_AD_VIDEO_FAIL, scene);
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, "scenes=" + Num(scene) + "&action=3&source=" + source, true);
                break;
            case INTERSTITIAL_PLAY_STATUES_SUCCESS:
            case INTERSTITIAL_PLAY_STATUES_SUCCESS_IOS:
                InterstitialShown(scene);
                break;
            case INTERSTITIAL_PLAY_STATUES_FAILURE:
            case INTERSTITIAL_PLAY_STATUES_FAILURE_IOS:
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, "scenes=3&action=3&source=0", true);
                break;
        }
    }

    /// <summary>
    /// Each branch sends the common "shown" row exactly once; the branches differ in the extra rows
    /// and state they add. A new scene that needs nothing extra can rely on the default branch.
    /// </summary>
    private static void InterstitialShown(int scene)
    {
        UmengUtils.SendMessageByID(GAEventType.INTERSTITIALSHOW);
        TrackleUtils.ReportEvent(3);
        const string shown = "scenes=3&action=2&source=0";
        switch (scene)
        {
            case SCENE_RESULT_WELFARE_IMAGE:
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, "scenes=55&action=2&source=0", true);
                // Assigned, not added: two showings in a row still leave 10.
                Ui.Result.ResultWelfareDataModule.ballAddNum = 10;
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, shown, true);
                break;
            case SCENE_ARCHIVING_IMAGE:
                // Only button types 1 to 3 produce the pops row; type 0, meaning no screen, sends
                // just the common row.
                int type = ArchivePointButtonType();
                if (type is 1 or 2 or 3)
                {
                    TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_POPS,
                        "popstate=" + Num(type) + "&action=6&needs=0&level=" + Num(GameManager.WorldNum), true);
                }
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, shown, true);
                break;
            case SCENE_TIME_INTERVAL_IMAGE:
                // Overwrites the stored time at each showing of this scene. The invariant culture
                // keeps the text independent of the device's language settings.
                EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LAST_INTERSTITIAL_SHOW_TIME, Clock.Now.ToString(TimeFormat, CultureInfo.InvariantCulture));
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, shown, true);
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_POPS, "popstate=11&action=6&needs=0&level=0", true);
                break;
            case SENCE_IMAGE:
                // Unlike the interval scene above, this one writes the time only when none is
                // stored, so it can start the interval but never moves a time already there.
                if (string.IsNullOrEmpty(EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LAST_INTERSTITIAL_SHOW_TIME, string.Empty)))
                {
                    EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LAST_INTERSTITIAL_SHOW_TIME, Clock.Now.ToString(TimeFormat, CultureInfo.InvariantCulture));
                }
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, shown, true);
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_POPS, "popstate=10&action=6&needs=0&level=0", true);
                break;
            default:
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, shown, true);
                break;
        }
        // Runs after the switch for every scene, whereas the stored time is written by just two of
        // them.
        GameHud.LastInterstitialTime = Clock.Now;
    }

    /// <summary>The button type the checkpoint-revival screen shows (its registered screen, open or not); 0 while there is none.</summary>
    public static Func<int> ArchivePointButtonType { get; set; } = CheckpointScreenButtonType;

    /// <summary>
    /// A missing screen makes the null-conditional read yield null, which becomes ButtonType.Null
    /// before the cast to int.
    /// </summary>
    private static int CheckpointScreenButtonType() =>
        (int)(Singleton<ViewModuleManager>.GetSingleton()
            .GetViewModule<Ui.Revival.ArchivePointResurrectionViewModule>(Vantorelle.Game.Core.Modules.ViewsName.ArchivePointResurrectionViewModule)?.CurrentButtonType
            ?? Ui.Revival.ArchivePointResurrectionViewModule.ButtonType.Null);

    /// <summary>
    /// The caller picks the target from the row's OnSuccess or OnFailure. The success argument only
    /// matters to the Lottery and Screen targets.
    /// </summary>
    private static void CallTarget(AdScene row, AdTarget target, bool success)
    {
        switch (target)
        {
            case AdTarget.RewardForVideo:
                GameManager.RewardForVideo(true);
                break;
            case AdTarget.ShieldVideo:
                PropsShield.ShieldVideoCallback(true);
                break;
            case AdTarget.Lottery:
                NativeUtils.Instance.callbackAd(SCENCE_LOTTERY, success);
                break;
            case AdTarget.Screen:
                // The screen is looked up by name at the time of the result, so a row without a
                // name and a lookup that finds nothing both end in the warning. The return leaves
                // only this method: the caller still raises its event and reports.
                IAdsCallback? screen = row.Screen is null ? null : Singleton<ViewModuleManager>.GetSingleton().GetViewModule<IAdsCallback>(row.Screen);
                if (screen is null)
                {
                    Log.Warning("ADUtils: no ad target " + row.Screen + " for scene " + row.Name + "; nothing is granted");
                    return;
                }
                if (success)
                {
                    screen.Ads_Call_Success(row.Scene);
                }
                else
                {
                    screen.Ads_Call_Failure();
                }
                break;
        }
    }

    /// <summary>
    /// Invariant digits, so report rows read the same under any device culture.
    /// </summary>
    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
