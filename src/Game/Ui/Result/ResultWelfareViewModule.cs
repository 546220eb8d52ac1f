/*
 * Runs the welfare popup from opening to close. OnCreate copies the template and caches its parts,
 * and OnOpen resets the opening's state and hands Change to the count-down. The timer then calls
 * Change with the share of time left, which fills the bar, asks for the ad and finally reveals the
 * button. A press grants the balls and starts the ball's tweens; the position tween's finish
 * starts WaitForClose, which closes the view and raises the event. The ball count is a static in
 * ResultWelfareDataModule, read both for the label and for the grant.
 */
using System.Collections;
using System.Globalization;
using Vantorelle.Engine;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// A small gift of balls after a run: a bar fills for five seconds (the image ad is asked for two
/// seconds before its end), then the ball count and the collect button show; the grant sends the
/// ball up, and 2.6 s later the popup closes and announces the grant with event 53.
/// Built anew at each opening; it has no close button.
/// </summary>
public sealed class ResultWelfareViewModule : CommonViewModule, ILanguage
{
    public const float AdSecondsBeforeEnd = 2f;
    public const float CloseSeconds = 2.6f;
    public static readonly Color GrantedCaptionColor = new(64f / 255f, 122f / 255f, 182f / 255f, 1f);

    public GameObject? mRoot;
    public ResultWelfareDataModule? mData;
    public ResultWelfareCountDown? mTime;
    public GameObject? mProgress;
    public UISprite? mForeSprite;
    public GameObject? mBtnGet;
    public UILabel? mLabelGet;
    public UILabel? mLabelMain;
    public UILabel? mLabelSub;
    /// <summary>
    /// Set once the image ad has been asked for in this opening, whether or not it appeared.
    /// </summary>
    public bool mShowedAd;
    public TweenScale? mBallTweenScale;
    public TweenPosition? mBallTweenPosition;
    public TweenRotation? mLightTweenRotation;
    public UISprite? mLightEffect;
    public UILabel? mLabelNum;
    public UIPlayTween? mLabelParent;

    public override string GetName() => ViewsName.ResultWelfareViewModule;

    public override GameObject OnCreate()
    {
        // The path must be registered before CopyTemplate asks for it.
        ResultWelfareTemplate.EnsureDefined();
        mRoot = CopyTemplate(ResultWelfareTemplate.Path);
        mData = Singleton<DataModuleManager>.GetSingleton().GetDataModule<ResultWelfareDataModule>(DataNames.ResultWelfareDataModule);
        Dictionary<string, GameObject> objects = ViewTools.CollectAllGameObjects(mRoot);
        // A name absent from the copy gives null, and the later null checks then skip that part
        // instead of throwing.
        GameObject? Find(string name) => objects.GetValueOrDefault(name);
        mTime = Find("Time")?.GetComponent<ResultWelfareCountDown>();
        mProgress = Find("progress");
        mForeSprite = Find("fore")?.GetComponent<UISprite>();
        mBtnGet = Find("btn_get");
        mLabelGet = Find("btn_text")?.GetComponent<UILabel>();
        mLabelMain = Find("title_main")?.GetComponent<UILabel>();
        mLabelSub = Find("title_sub")?.GetComponent<UILabel>();
        GameObject? ball = Find("icon_ball");
        mBallTweenScale = ball?.GetComponent<TweenScale>();
        mBallTweenPosition = ball?.GetComponent<TweenPosition>();
        GameObject? light = Find("sprite_light");
        mLightTweenRotation = light?.GetComponent<TweenRotation>();
        mLightEffect = light?.GetComponent<UISprite>();
        mLabelNum = Find("label_num")?.GetComponent<UILabel>();
        mLabelParent = Find("labelparent")?.GetComponent<UIPlayTween>();
        if (mBtnGet is not null)
        {
            UIEventListener.Get(mBtnGet).OnClick = _ => OnBtnGetClick();
        }
        return mRoot;
    }

    public override void OnOpen()
    {
        // The opening is what counts toward the daily limit, not the collecting, so a popup left
        // uncollected still uses one up.
        ResultWelfareDataModule.CountShown();
        // The count is static and outlives the popup, so a 10 from an earlier opening would
        // otherwise carry over.
        ResultWelfareDataModule.ballAddNum = ResultWelfareDataModule.DefaultBalls;
        mShowedAd = false;
        if (mTime is not null)
        {
            // Has to precede the timer's Start, which copies this total. A timer started with a
            // total of 0 would report 0 at once and skip the wait.
            mTime.mTotalTime = CountDownSeconds;
            mTime.changeProgressDelegate = Change;
        }
        OnLanguageChange();
        ViewTools.SetActive(mBtnGet, false);
        // The light's object is still inactive here; it becomes visible only when the grant
        // activates it.
        if (mLightTweenRotation is not null)
        {
            mLightTweenRotation.ResetToBeginning();
            mLightTweenRotation.PlayForward();
        }
        ViewTools.SetActive(mLabelParent?.GameObject, false);
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, "scenes=55&action=1&source=0", true);
    }

    /// <summary>
    /// Also called from OnOpen to fill the captions the first time. Without the data module the
    /// labels keep their present texts.
    /// </summary>
    public void OnLanguageChange()
    {
        if (mData is null)
        {
            return;
        }
        SetText(mLabelMain, mData.TitleMain);
        SetText(mLabelSub, mData.TitleSub);
        SetText(mLabelGet, mData.LabelGet);
    }

    /// <summary>
    /// Feeds both the timer's total and the ad threshold, so the two agree even when the fallback
    /// is used.
    /// </summary>
    private float CountDownSeconds => mData?.TimeCountDown ?? ResultWelfareDataModule.DefaultCountDown;

    /// <summary>The timer's share of time left: the image ad two seconds before the end, the bar, and at 0 the count and the button.</summary>
    public void Change(float length)
    {
        // The share is compared, not seconds: with a 5 s count the threshold is 2 / 5 = 0.4,
        // reached when 2 s are left. Later frames also pass that test, so the flag keeps the
        // request to one.
        if (length <= AdSecondsBeforeEnd / CountDownSeconds && !mShowedAd)
        {
            ADUtils.showAd(ADUtils.SCENE_RESULT_WELFARE_IMAGE, ADUtils.TYPE_AD_IMAGE);
            mShowedAd = true;
        }
        if (mForeSprite is not null)
        {
            // Time left turns into fill: a share of 0.4 gives a bar 0.6 full.
            mForeSprite.FillAmount = 1f - length;
        }
        // Exact equality works because the timer clamps a negative rest to 0 before dividing, so
        // its last report is exactly 0. A frame that merely comes close to 0 does not enter here.
        if (length == 0f)
        {
            ViewTools.SetActive(mLabelParent?.GameObject, true);
            SetText(mLabelNum, "x" + ResultWelfareDataModule.ballAddNum.ToString(CultureInfo.InvariantCulture));
            ViewTools.SetActive(mProgress, false);
            ViewTools.SetActive(mBtnGet, true);
        }
    }

    /// <summary>Grants the balls and sends the ball up; the button is off from the first press.</summary>
    public void OnBtnGetClick()
    {
        // The balls are added at the press, ahead of the animation, so the grant does not depend
        // on the tweens or the close sequence completing.
        PropUtil.addProp(PropUtil.ID_BALL, ResultWelfareDataModule.ballAddNum);
        ViewTools.SetActive(mLightEffect?.GameObject, true);
        UIButton? button = mBtnGet?.GetComponent<UIButton>();
        if (button is not null)
        {
            // Another press would add the balls again and hook a further finish handler.
            button.IsEnabled = false;
        }
        if (mLabelGet is not null)
        {
            mLabelGet.Color = GrantedCaptionColor;
        }
        foreach (UITweener? tween in new UITweener?[] { mBallTweenPosition, mBallTweenScale })
        {
            tween?.ResetToBeginning();
            tween?.PlayForward();
        }
        if (mBallTweenPosition is not null)
        {
            // Closing hangs on this one finish. The scale tween has the same duration and gets no
            // handler, so a single press starts a single close sequence.
            EventDelegate.Add(mBallTweenPosition.OnFinished, OnAniFinished);
        }
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, "scenes=55&action=4&source=0", true);
    }

    /// <summary>
    /// Reached about 0.5 s after the press, when the ball has risen, so the popup closes roughly
    /// 0.5 + 2.6 = 3.1 s after the press.
    /// </summary>
    public void OnAniFinished() => CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_CLOSE_RESULT_WELFARE, WaitForClose());

    /// <summary>The count pops, then after 2.6 s the popup closes and event 53 tells the result screens.</summary>
    public IEnumerator WaitForClose()
    {
        mLabelParent?.PlayForward();
        yield return new WaitForSeconds(CloseSeconds);
        // The close is requested before the event is raised, so listeners react after this popup
        // has been told to go.
        Singleton<ViewModuleManager>.GetSingleton().CloseView(GetName());
        EventSystem.Raise(LocalMessageType.CC_RESULT_WELFARE, null);
    }

    public override void OnClose()
    {
        // The copy is handed back with the same path it was made from. The references are then
        // dropped, and OnCreate fills them again for the next opening.
        DestroyCopiedRoot(mRoot, ResultWelfareTemplate.Path);
        mRoot = null;
        mTime = null;
        mBtnGet = null;
        mLabelParent = null;
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
