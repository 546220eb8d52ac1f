/*
 * Runs the life of the revival screen and draws the parts that do not depend on the button state.
 * OnCreate copies the template and indexes its objects by name; OnOpen then ends a stale unlimited
 * revive, may hand over to the checkpoint popup, fixes the heart cost, and draws the diamond offer
 * and the progress bar before RefreshUI picks the state. While the screen is open, HandleEvent
 * refreshes it when the time or the buy-off changes. OnClose destroys the copy and empties the
 * index, so widget lookups by name find nothing until the next OnCreate.
 */
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Result;
using Vantorelle.Game.Ui.Shop;
using static Vantorelle.Game.Ui.Revival.RevivalTexts;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>
/// The checkpoint revival offered after a death: the run against the level's best, the checkpoint it
/// restarts from, and one main button by state (spend hearts, watch a video for 3 hearts, leave, or a
/// free revive while an unlimited revive or the play package runs or the level is bought off).
/// Rebuilt from its template on every opening, destroyed on closing.
/// </summary>
public sealed partial class ArchivePointResurrectionViewModule : CommonViewModule, IAdsCallback
{
    /// <summary>
    /// The numbers of HAVEPROP, HAVEVIDEO and BUY are passed to Pops as they stand, so renumbering
    /// them changes the reported rows.
    /// </summary>
    public enum ButtonType
    {
        Null = 0,
        HAVEPROP = 1,
        HAVEVIDEO = 2,
        BUY = 3,
        HAVE_INFINITE = 4,
        HAVE_INFINITEBUYOFF = 5,
    }

    public const int InfiniteText = 127;
    public const int HeartText = 211;
    public const int NewScoreText = 306;
    public const int TitleText = 345;
    public const int ExplainText = 346;
    public const int LeaveText = 347;
    public const int NoText = 348;
    public const int YesText = 349;
    public const int VideoExplainText = 364;
    public const int BuyOffText = 425;
    /// <summary>
    /// Used for the reward itself and for the "+3" labels, which keeps the promise and the payment
    /// equal.
    /// </summary>
    public const int VideoHearts = 3;
    /// <summary>
    /// Half the marker's travel in local units: 0% lies at the negative end and 100% at the
    /// positive end.
    /// </summary>
    public const float MarkerHalfSpan = 312.5f;

    private GameObject? mGO;
    private ArchivePointResurrectionDataModule? mData;
    /// <summary>
    /// Template objects by name. A name that is missing gives null through O, so callers must allow
    /// for an absent widget.
    /// </summary>
    private Dictionary<string, GameObject> m_objects = new();
    /// <summary>
    /// Hearts one revive costs in this opening. OnOpen sets it before RefreshUI; the state choice,
    /// the labels and the spending all read it, so it must not change while the screen is open.
    /// </summary>
    private int mConsumeHeart = 1;
    private ButtonType mButtonType;

    /// <summary>The state shown now; the ad service reads it for its interstitial row.</summary>
    public ButtonType CurrentButtonType => mButtonType;

    public int ConsumeHeart => mConsumeHeart;

    public override string GetName() => ViewsName.ArchivePointResurrectionViewModule;

    private static ViewModuleManager Views => Singleton<ViewModuleManager>.GetSingleton();

    private bool IsOpen => Views.IsOpened(GetName());

    public override void SubscribeEvents(EventSystem eventSystem)
    {
        eventSystem.SubscribeEvent(LocalMessageType.CC_CHANGE_TIME_FORWARD, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_CHANGE_LEVEL_BUYOFF, this);
    }

    public override void HandleEvent(EventObject eventObject)
    {
        switch ((LocalMessageType)eventObject.m_eventId)
        {
            case LocalMessageType.CC_CHANGE_TIME_FORWARD:
                // The unlimited revive ends even when the screen is closed; only the redraw needs
                // it open.
                PropUtil.Unlimited_Revive = 0;
                if (IsOpen)
                {
                    RefreshUI();
                }
                break;
            case LocalMessageType.CC_CHANGE_LEVEL_BUYOFF:
                if (IsOpen)
                {
                    RefreshUI();
                }
                break;
        }
    }

    public override GameObject OnCreate()
    {
        // The template has to be defined before CopyTemplate asks for its path.
        RevivalOfferTemplates.EnsureDefined();
        mGO = CopyTemplate(RevivalOfferTemplates.ArchivePointPath);
        m_objects = ViewTools.CollectAllGameObjects(mGO);
        mData = Singleton<DataModuleManager>.GetSingleton().GetDataModule<ArchivePointResurrectionDataModule>(DataNames.ArchivePointResurrectionDataModule);
        return mGO;
    }

    private GameObject? O(string name) => m_objects.GetValueOrDefault(name);

    private UILabel? L(string name) => Find<UILabel>(m_objects, name);

    public override void OnOpen()
    {
        // Comes before the state choice, since SetButtonType accepts a positive count without
        // looking at the time.
        CheckUnlimitedRevive();
        Show(O("explain_1"), false);
        Show(O("ad"), false);
        // With no hearts and no play package, the popup takes this screen's place once. The flag
        // is stored before the switch, so when the popup's close button opens this screen again
        // the test fails and the offer is drawn; without it the two views would keep replacing
        // each other.
        if (PropUtil.Get_Fuhuo() == 0 && !PlayPackageDataModule.IsInExperience()
            && EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_SHOWED_PURCHASE_NORMAL_HEART_GUIDANCE, "0") == "0")
        {
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOWED_PURCHASE_NORMAL_HEART_GUIDANCE, "1");
            CloseSelf();
            Views.OpenView(ViewsName.ArchivingPopViewModule);
            return;
        }
        mConsumeHeart = 1;
        // Without the data module, or with its cloud check off, the cost stays at 1 heart.
        if (mData?.CloudIsEnabled() ?? false)
        {
            mConsumeHeart = ArchivePointResurrectionDataModule.CalculateRequiredNum();
        }
        DiamondOffer();
        ShowProgress();
        RefreshUI();
        Set(L("title"), Text(TitleText));
        Set(L("explain"), FormatText(ExplainText, CheckpointPercent()));
        Set(L("explain_1"), Text(VideoExplainText));
        Bind(O("return"), OnClickReturn);
        // Undoes the lock that DisableAnyClick leaves behind after a count animation.
        ArchivePointResurrectionDataModule.canPhysicisReturn = true;
    }

    /// <summary>An unlimited revive ends when now lies outside its two hours, before the last recorded time, or either time is absent or unreadable.</summary>
    private static void CheckUnlimitedRevive()
    {
        if (PropUtil.Unlimited_Revive < 1)
        {
            return;
        }
        DateTime now = DateTimeTool.NowTime;
        // The single & runs both parses even if the first fails, so start and last are both
        // assigned before they are read below.
        bool ok = DateTimeTool.TryStringToDateTime(EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_INFINITE_REVIVE_START_TIME, string.Empty), DateTimeTool.StoredPattern, out DateTime start)
            & DateTimeTool.TryStringToDateTime(EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LAST_RECORD_TIME, string.Empty), DateTimeTool.StoredPattern, out DateTime last);
        // Comparing with the last recorded time catches a clock that was set back: with a start at
        // 10:00 and a last record at 11:30, a present time of 11:00 lies inside the window but
        // still ends the revive.
        if (!ok || !DateTimeTool.IsInTimeInterval(now, start, start.AddHours(2)) || now < last)
        {
            PropUtil.Unlimited_Revive = 0;
        }
    }

    private static int CheckpointPercent()
    {
        // No controller or no checkpoint data counts as 0%. Halves round away from zero: 0.125
        // gives 12.5 and shows 13, where the default rounding would give 12.
        float progress = GameManager.m_archivingController?.m_currentArchivingData?.m_progress ?? 0f;
        return (int)MathF.Round(progress * 100f, MidpointRounding.AwayFromZero);
    }

    private void DiamondOffer()
    {
        DiamondManager diamonds = Singleton<DiamondManager>.GetSingleton();
        // A level without a row in the table has no offer. TryGetValue comes first, so row is not
        // null whenever offered is true.
        bool offered = diamonds.mDicLevelUnlimited.TryGetValue(GameManager.WorldNum, out LevelUnlimited? row) && !IsBoughtOff();
        Show(O("btn_dia"), offered);
        if (offered)
        {
            Set(L("diaprice"), Format("X {0}", row!.Diamond_Price));
            Set(L("diades"), Text(BuyOffText));
            Bind(O("btn_dia"), OnClickBuyUnlimited);
        }
    }

    /// <summary>
    /// Without the player data module the level counts as not bought off.
    /// </summary>
    private static bool IsBoughtOff() =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<PlayerDataModule>(DataNames.PlayerDataModule)?.GetIsBuyOffGamesByWorld(GameManager.WorldNum) ?? false;

    private void ShowProgress()
    {
        int run = FinishManager.ProgressPercentage;
        int best = mData?.LastMaxScore ?? 0;
        UIPlayTween? newBest = Find<UIPlayTween>(m_objects, "sprite_new_score");
        // The bar component goes onto a fresh copy at each opening and disappears with it in
        // OnClose, so bars do not pile up. mGO is set because OnCreate runs before OnOpen.
        ResultProgressBarMono bar = mGO!.AddComponent<ResultProgressBarMono>();
        bar.mSpriteProgressBar = Find<UISprite>(m_objects, "fore_current");
        bar.mPTNewScore = newBest;
        Set(L("progress_num"), Format("{0}%", run));
        if (Find<UISprite>(m_objects, "fore_history") is { } history)
        {
            // Dividing by 100f keeps the fraction: a best of 45 fills 0.45, where integer division
            // would give 0.
            history.FillAmount = best / 100f;
        }
        GameObject? marker = O("sprite_new_score");
        Show(marker, false);
        int last = ProgressManager.GetLastProgress();
        // Only a strictly better run shows the marker; equalling the best leaves it hidden.
        if (best < last && marker is not null)
        {
            Show(marker, true);
            bar.mShowNew = true;
            // At 75% the position is -312.5 + 0.75 * 625 = 156.25, rounded to 156. The clamp keeps
            // a value outside 0 to 100 on the bar.
            float x = MathF.Round(float.Lerp(-MarkerHalfSpan, MarkerHalfSpan, Math.Clamp(last / 100f, 0f, 1f)), MidpointRounding.AwayFromZero);
            Vector3 at = marker.Transform.LocalPosition;
            marker.Transform.LocalPosition = new Vector3(x, at.Y, at.Z);
            if (marker.GetComponent<TweenPosition>() is { } tween)
            {
                // Both ends of the tween get the new x; otherwise playing it would pull the marker
                // back to the template's place. Its own y and z movement is kept.
                tween.From = new Vector3(x, tween.From.Y, tween.From.Z);
                tween.To = new Vector3(x, tween.To.Y, tween.To.Z);
            }
            Set(L("label_new_score"), Text(NewScoreText));
            // The words stand on the side of the star toward the panel's middle, so they stay on the panel.
            if (L("label_new_score") is { } words)
            {
                Vector3 side = words.Transform.LocalPosition;
                // With the marker at 156 and words 40 units off, they go to -40 with a right
                // pivot; at 0 or below they go to +40 with a left pivot. Abs makes the result
                // independent of the side the template uses.
                words.Transform.LocalPosition = new Vector3(x > 0f ? -MathF.Abs(side.X) : MathF.Abs(side.X), side.Y, side.Z);
                words.Pivot = x > 0f ? UIWidgetPivot.Right : UIWidgetPivot.Left;
            }
        }
    }

    public override void OnClose()
    {
        DestroyCopiedRoot(mGO, RevivalOfferTemplates.ArchivePointPath);
        mGO = null;
        m_objects = new();
    }
}
