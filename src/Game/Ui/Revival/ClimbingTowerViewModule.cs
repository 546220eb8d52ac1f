/*
 * Drives the tower popup from state kept in ClimbingTowerDataModule: the current level index, best
 * progress, phase and Reset flag. OnCreate copies the template and collects its widgets by name,
 * OnOpen paints them and starts animations on ClimbingTowerMono, and OnClose stops those and
 * destroys the copy. Tower levels count from 1 while the widget lists count from 0, hence the k -
 * 1 lookups. PlayReward moves the index up and OnReset puts it back to 1; SetGiftBox and SetBottom
 * then redraw from whatever the index and health have become.
 */
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.App;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Result;
using EPhase = Vantorelle.Game.Ui.Revival.ClimbingTowerDataModule.EPhase;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>
/// The climbing tower screen: the six tower levels as world icons with gauges, boxes and 50 %
/// markers, the health with its restore clock and refill, and the hint hand. Opening animates a
/// due box and hands it to the level reward popup, or drains the tower back to its first level when
/// the health is gone; a tap on the current level's icon starts a tower run. Rebuilt on every
/// opening, destroyed on closing.
/// </summary>
public class ClimbingTowerViewModule : CommonViewModule
{
    public const int TitleText = 367;
    public const int ExplainText = 369;
    public const int ExplainNextText = 370;
    public const int RefillText = 374;
    public const int FinishedText = 376;
    public const int RefillKeys = 2;
    /// <summary>
    /// Taken by the explain label once the tower is finished. No path here moves the label back;
    /// the next opening starts from a fresh template copy.
    /// </summary>
    public static readonly Vector3 FinishedExplainPosition = new(0f, -480f, 0f);

    private const string Tag = "CLTW";

    /// <summary>
    /// Set when the shrink animation starts and cleared in OnOpen. While it is true, taps and
    /// PlayReward return at once.
    /// </summary>
    public bool isCloseAniPlayed;
    /// <summary>
    /// True once keys were spent on a refill during this opening; OnClickClose then leaves the run
    /// even though health is back above zero.
    /// </summary>
    public bool isFilled;

    private GameObject? mGo;
    private ClimbingTowerMono? mMono;
    private ClimbingTowerDataModule? mData;
    /// <summary>
    /// This list and the three below hold six entries after OnCreate, with null where the template
    /// lacks the object, so level k sits at k - 1.
    /// </summary>
    private readonly List<UISprite?> mMaskList = new();
    private readonly List<UITexture?> mGiftBoxList = new();
    private readonly List<UITexture?> mLevelIconList = new();
    private readonly List<GameObject?> mPercentList = new();
    private UILabel? mLabelRemainHealth;
    private UILabel? mLabelTime;
    private UIButton? mBtnFill;
    private UILabel? mLabelBtnText;
    private UILabel? mLabelExplain;
    private GameObject? mBtnClose;
    private UISprite? mAllBg;
    private TweenScale? mTS;
    private TweenPosition? mTP;
    private UILabel? mLabelTitle;

    public override string GetName() => ViewsName.ClimbingTowerViewModule;

    public override void SubscribeEvents(EventSystem eventSystem)
    {
        eventSystem.SubscribeEvent(LocalMessageType.CC_HEALTH_CHANGE, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_CLOSE_LEVEL_REWARD_VIEW, this);
    }

    public override void HandleEvent(EventObject eventObject)
    {
        // Events can arrive while the screen is closed; OnClose nulls mMono, so there would be
        // nothing to animate.
        if (!Views.IsOpened(GetName()) || mData is null || mMono is null)
        {
            return;
        }
        switch (eventObject.Type)
        {
            case LocalMessageType.CC_HEALTH_CHANGE:
                SetBottom();
                if (PropUtil.health == ClimbingTowerDataModule.FullHealth)
                {
                    mMono.PlayHandAni(false);
                }
                // OnReset clears the flag, so a later health change does not drain the tower
                // again. It also sets the index to 1, which is why the boxes are redrawn
                // afterwards.
                if (mData.Reset)
                {
                    OnReset();
                    SetGiftBox();
                }
                break;
            case LocalMessageType.CC_CLOSE_LEVEL_REWARD_VIEW:
                // PlayReward has already moved the index on, so this is the level to play next.
                // After the sixth level's full box it is 7, outside the range, and no hand is
                // shown.
                int i = mData.CurrentLevelIndex;
                if (i >= 1 && i <= 6)
                {
                    if (mData.mRewardDic.TryGetValue(i, out ClimbingTowerDataModule.LevelData? level))
                    {
                        mMono.PlayHandAni(level.level != GameManager.WorldNum);
                    }
                    else
                    {
                        Log.Module(Tag, LogLevel.Error, "climb tower with null reference");
                    }
                }
                SetGiftBox();
                break;
        }
    }

    public override GameObject OnCreate()
    {
        ClimbingTowerTemplate.EnsureDefined();
        mGo = CopyTemplate(ClimbingTowerTemplate.Path);
        mMono = mGo.GetComponent<ClimbingTowerMono>() ?? mGo.AddComponent<ClimbingTowerMono>();
        mData = Singleton<DataModuleManager>.GetSingleton().GetDataModule<ClimbingTowerDataModule>(DataNames.ClimbingTowerDataModule);
        mMono.mData = mData;
        Dictionary<string, GameObject> objects = ViewTools.CollectAllGameObjects(mGo);
        // A missing object or component yields null instead of throwing; later uses check for it,
        // so a widget absent from the template is simply not painted.
        T? C<T>(string name) where T : Component => objects.GetValueOrDefault(name)?.GetComponent<T>();
        // OnClose leaves the lists filled. Without clearing, a second OnCreate would append behind
        // the old entries and k - 1 would still reach widgets of the destroyed copy.
        mMaskList.Clear();
        mGiftBoxList.Clear();
        mLevelIconList.Clear();
        mPercentList.Clear();
        for (int k = 1; k <= 6; k++)
        {
            string n = k.ToString(CultureInfo.InvariantCulture);
            mMaskList.Add(C<UISprite>("mask_" + n));
            mGiftBoxList.Add(C<UITexture>("gift_" + n));
            mLevelIconList.Add(C<UITexture>("texture_level_" + n));
            mPercentList.Add(objects.GetValueOrDefault("percent_50_" + n));
        }
        mBtnClose = objects.GetValueOrDefault("close");
        mBtnFill = C<UIButton>("btn_fill");
        mLabelBtnText = C<UILabel>("label_key_explain");
        mLabelTime = C<UILabel>("time");
        mLabelRemainHealth = C<UILabel>("health_num");
        mLabelExplain = C<UILabel>("label_explain");
        mAllBg = C<UISprite>("all_bg");
        mLabelTitle = C<UILabel>("label_title");
        mTS = mGo.GetComponent<TweenScale>();
        mTP = mGo.GetComponent<TweenPosition>();
        Listen(mBtnClose, OnClickClose);
        Listen(mBtnFill?.GameObject, OnClickFill);
        foreach (UITexture? icon in mLevelIconList)
        {
            // All icons share one handler; OnClickLevel compares the tapped object with the
            // current level's icon and ignores the others.
            Listen(icon?.GameObject, OnClickLevel);
        }
        return mGo;
    }

    public override void OnOpen()
    {
        if (mData is null || mMono is null)
        {
            Log.Module(Tag, LogLevel.Error, "the tower screen has no tower data; nothing shown");
            return;
        }
        isFilled = false;
        // Only marks the fall. It is carried out near the end of this method, once the gauges show
        // the progress that is about to drain.
        if (PropUtil.health == 0)
        {
            mData.Reset = true;
        }
        isCloseAniPlayed = false;
        if (mLabelTitle is not null)
        {
            mLabelTitle.Text = Texts.GetInfoByID(TitleText);
        }
        for (int k = 1; k <= 6; k++)
        {
            if (mLevelIconList[k - 1] is { } icon)
            {
                icon.Texture = ImageTools.GetWorldNodeTexture(WorldOf(k), ImageTools.DefaultWorldPath);
            }
        }
        int i = mData.CurrentLevelIndex;
        if (i >= 1 && i <= 6)
        {
            // Levels above the current one are emptied; masks below it are not touched here and
            // keep the template's fill.
            for (int k = i + 1; k <= 6; k++)
            {
                SetFill(k, 0f);
            }
            int best = mData.CurrentLevelMaxProgress;
            // Percent to fill fraction: 50 gives 0.5.
            float step = mData.GetSpecialProgress / 100f;
            // The 50 % marker belongs to a best of 50 to 99: at 49 or at 100 it stays null and
            // nothing is switched on.
            GameObject? marker = best >= 50 && best <= 99 ? mPercentList[i - 1] : null;
            if (mData.HasReward)
            {
                mMono.PlayShakeAni(mGiftBoxList[i - 1]);
                if (mData.PlayMaskAni)
                {
                    // A Reward_100 gauge starts from half, another reward from empty, and both run
                    // to step. PlayReward and the marker go along to the mono instead of being
                    // handled here.
                    float from = mData.CurrentPhase == EPhase.Reward_100 ? 0.5f : 0f;
                    mMono.PlayMaskAni(mMaskList[i - 1], from, step, PlayReward, marker);
                    // Cleared so that the next opening with the same reward takes the branch below
                    // and shows the filled gauge at once.
                    mData.PlayMaskAni = false;
                }
                else
                {
                    marker?.SetActive(true);
                    SetFill(i, step);
                    // Runs immediately and may raise CurrentLevelIndex, so i can be out of date
                    // from here on; OnReset and SetGiftBox read the index again.
                    PlayReward();
                }
            }
            else
            {
                marker?.SetActive(true);
                SetFill(i, step);
                mMono.PlayStartHandAni();
            }
            if (mData.Reset)
            {
                OnReset();
            }
        }
        else
        {
            // An index outside 1 to 6 is drawn as a finished tower: no animation and six full
            // gauges.
            mMono.Stop();
            for (int k = 1; k <= 6; k++)
            {
                SetFill(k, 1f);
            }
        }
        SetGiftBox();
        SetBottom();
    }

    public override void OnClose()
    {
        for (int k = 1; k <= 6; k++)
        {
            // Releases the textures requested in OnOpen, found through the same WorldOf lookup;
            // this works because mData is not nulled on closing.
            ImageTools.UnLoadWorldTexture(WorldOf(k));
        }
        // Stopped before the copy is destroyed, so no running animation keeps working on its
        // widgets.
        mMono?.Stop();
        DestroyCopiedRoot(mGo, ClimbingTowerTemplate.Path);
        mGo = null;
        mMono = null;
    }

    /// <summary>Hands the due box to the level reward popup, then moves the tower on (up one level for a 100 % box) and back to play.</summary>
    public void PlayReward()
    {
        // Called directly by OnOpen or as the mask animation's callback, by which time closing may
        // have begun or a reset changed the phase, so the state is checked afresh.
        if (isCloseAniPlayed || mData is null)
        {
            return;
        }
        int i = mData.CurrentLevelIndex;
        if (i < 1 || i > 6 || !mData.HasReward)
        {
            return;
        }
        mMono?.StopShake();
        // Carries i as it was before the step up below, so the popup is told the level whose box
        // is due, not the next one.
        EventSystem.Raise(LocalMessageType.CC_OPEN_LEVEL_REWARD_VIEW, new OpenLevelRewardMessage(LevelRewardViewModule.EOpenType.ClimbTower, i));
        Views.OpenView(ViewsName.LevelRewardViewModule);
        EPhase phase = mData.CurrentPhase;
        // Both phases complete the level: from level 3 the index becomes 4 with a best of 0. In
        // another reward phase index and best stay, and only the phase returns to Play.
        if (phase is EPhase.Reward_100 or EPhase.Reward_Double)
        {
            mData.CurrentLevelIndex = i + 1;
            mData.CurrentLevelMaxProgress = 0;
        }
        mData.CurrentPhase = EPhase.Play;
        // The bottom depends on the index only for the finished line, so it needs redrawing here
        // just when the last level was completed.
        if (mData.CurrentLevelIndex == ClimbingTowerDataModule.FinishedIndex)
        {
            SetBottom();
        }
    }

    /// <summary>The fall back to tower level 1: the gauges drain, the place resets; the boxes taken stay taken.</summary>
    public void OnReset()
    {
        if (mData is null || mMono is null)
        {
            return;
        }
        int i = mData.CurrentLevelIndex;
        int best = mData.CurrentLevelMaxProgress;
        if (best >= 50 && best <= 99 && i >= 1 && i <= 6)
        {
            mPercentList[i - 1]?.SetActive(false);
        }
        mMono.StopStartHandAni();
        mMono.StopHandAni();
        mMono.StopShake();
        mData.Reset = false;
        // Must come before the lines below: the drain starts from the current fraction on level i,
        // and both progress and index are overwritten next.
        mMono.PlayResetAni(mMaskList, mData.GetSpecialProgress / 100f, i);
        mData.CurrentPhase = EPhase.Play;
        mData.CurrentLevelMaxProgress = 0;
        mData.CurrentLevelIndex = 1;
    }

    /// <summary>Passed tower levels show their box open, the rest closed, green, blue and red by pairs.</summary>
    public void SetGiftBox()
    {
        // With i = 3, boxes 1 and 2 are open and 3 to 6 closed. Without data the index counts as
        // 1, so all are closed.
        int i = mData?.CurrentLevelIndex ?? 1;
        for (int k = 1; k <= 6; k++)
        {
            if (mGiftBoxList[k - 1] is { } box)
            {
                box.Texture = ResourcesManager.Load<Texture2D>(BoxPath(k, k < i));
            }
        }
    }

    /// <summary>The bottom: the finished line, or the health with the rules, or at no health the clock and the refill.</summary>
    public void SetBottom()
    {
        if (mData is null || mMono is null)
        {
            return;
        }
        // Halts the clock first, since two of the three cases hide its label; only the no-health
        // case starts it again.
        mMono.StopTime();
        LanguageManager texts = Texts;
        if (mData.CurrentLevelIndex == ClimbingTowerDataModule.FinishedIndex)
        {
            // Hides the label's parent, so the whole health row goes and not just the number.
            mLabelRemainHealth?.Transform.Parent?.GameObject.SetActive(false);
            mBtnFill?.GameObject.SetActive(false);
            mLabelTime?.GameObject.SetActive(false);
            if (mLabelExplain is not null)
            {
                mLabelExplain.GameObject.SetActive(true);
                mLabelExplain.Text = texts.GetInfoByID(FinishedText);
                mLabelExplain.Transform.LocalPosition = FinishedExplainPosition;
            }
            return;
        }
        int health = PropUtil.health;
        if (health > 0)
        {
            if (mLabelExplain is not null)
            {
                mLabelExplain.GameObject.SetActive(true);
                mLabelExplain.Text = texts.GetInfoByID(ExplainText) + "\n" + texts.GetInfoByID(ExplainNextText);
            }
            mBtnFill?.GameObject.SetActive(false);
            mLabelTime?.GameObject.SetActive(false);
        }
        else
        {
            mMono.PlayTime(mLabelTime);
            mLabelExplain?.GameObject.SetActive(false);
            mBtnFill?.GameObject.SetActive(true);
            mLabelTime?.GameObject.SetActive(true);
            if (mLabelBtnText is not null)
            {
                mLabelBtnText.Text = texts.GetInfoByID(RefillText);
            }
        }
        if (mLabelRemainHealth is not null)
        {
            mLabelRemainHealth.Text = HealthText(health);
        }
    }

    /// <summary>Refills the health for two keys; with fewer keys the refill popup opens instead.</summary>
    public void OnClickFill(GameObject? go)
    {
        if (isCloseAniPlayed)
        {
            return;
        }
        // Exactly two keys are enough; the popup opens only below that, and nothing is spent then.
        if (PropUtil.Get_YaoShi() < RefillKeys)
        {
            Views.OpenView(ViewsName.FillHealthViewModule);
            return;
        }
        PropUtil.addProp(PropUtil.ID_KEY, -RefillKeys);
        PropUtil.health = ClimbingTowerDataModule.FullHealth;
        SetBottom();
        isFilled = true;
    }

    /// <summary>A tap on the current tower level's icon, in play with health left, starts the tower run.</summary>
    public void OnClickLevel(GameObject? go)
    {
        if (isCloseAniPlayed || mData is null)
        {
            return;
        }
        int i = mData.CurrentLevelIndex;
        // The null test on go matters: a missing icon also yields null and would otherwise compare
        // equal to a null argument.
        if (i < 1 || i > 6 || go is null || mLevelIconList[i - 1]?.GameObject != go)
        {
            return;
        }
        // A box still due or no health left blocks the start.
        if (mData.CurrentPhase != EPhase.Play || PropUtil.health <= 0)
        {
            return;
        }
        int world = mData.Level;
        ClimbingTowerDataModule.IsClimbing = true;
        CloseSelf();
        if (!InGame)
        {
            GameTools.EnterLevelInMenuImmediately(world);
            return;
        }
        // From inside a run, the old level's objects and every open view are removed before the
        // new world is entered; the menu path needs none of this.
        GameManager.DestroyArchivingObjects();
        GameManager.DestroyLevelFragWall();
        Views.CloseAllView();
        GameTools.EnterLevelInGame(world);
    }

    /// <summary>
    /// The close button and the back key. In a run the player stays on the result only when the
    /// same tower level can simply be played again; otherwise the run is left for the menu. In the
    /// menu the screen shrinks towards the tower button and closes.
    /// </summary>
    public virtual void OnClickClose(GameObject? go)
    {
        if (isCloseAniPlayed)
        {
            return;
        }
        if (InGame)
        {
            CloseSelf();
            if (!ClimbingTowerDataModule.IsClimbing || mData is null)
            {
                return;
            }
            // One failed condition is enough to leave. After a refill, for example, health is 5
            // and the level may match, yet isFilled makes this false.
            bool stay = !mData.IsOver && PropUtil.health > 0 && mData.Level == GameManager.WorldNum && !mData.HasReward && !isFilled;
            if (!stay)
            {
                Views.CloseAllView();
                EventSystem.Raise(LocalMessageType.CC_GAME_ESC);
            }
            return;
        }
        // Set before the tweens start, so a second tap during the shrink cannot close twice or
        // start a run.
        isCloseAniPlayed = true;
        mAllBg?.GameObject.SetActive(false);
        if (mTS is not null)
        {
            mTS.ResetToBeginning();
            mTS.PlayForward();
        }
        // The position tween's end is what closes the screen; without that tween it has to close
        // right here.
        if (mTP is null)
        {
            CloseSelf();
            return;
        }
        EventDelegate.Add(mTP.OnFinished, CloseSelf, oneShot: true);
        mTP.ResetToBeginning();
        mTP.PlayForward();
    }

    /// <summary>"{0}/5" with the health.</summary>
    public static string HealthText(int health) => health.ToString(CultureInfo.InvariantCulture) + "/" + ClimbingTowerDataModule.FullHealth.ToString(CultureInfo.InvariantCulture);

    /// <summary>The box picture of tower level k, open or closed.</summary>
    public static string BoxPath(int k, bool open) =>
        "Icon/" + (k <= 2 ? "green" : k <= 4 ? "blue" : "red") + (open ? "_box_open" : "_box_close");

    private static bool InGame => Singleton<GameApp>.GetSingleton().Equals(StatesNames.Game);

    private static ViewModuleManager Views => Singleton<ViewModuleManager>.GetSingleton();

    private static LanguageManager Texts => Singleton<LanguageManager>.GetSingleton();

    /// <summary>
    /// Gives 0 when there is no data or no entry for level k.
    /// </summary>
    private int WorldOf(int k) => mData is not null && mData.mRewardDic.TryGetValue(k, out ClimbingTowerDataModule.LevelData? level) ? level.level : 0;

    /// <summary>
    /// Expects k from 1 to 6; other values would index outside the list.
    /// </summary>
    private void SetFill(int k, float fraction)
    {
        if (mMaskList[k - 1] is { } mask)
        {
            mask.FillAmount = fraction;
        }
    }

    private static void Listen(GameObject? go, Action<GameObject?> handler)
    {
        if (go is not null)
        {
            // Assigned rather than added, so the object keeps a single click handler.
            UIEventListener.Get(go).OnClick = g => handler(g);
        }
    }
}
