using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>
/// The retain popup: asks a player about to give up to think again. From a tower run's revival
/// offer it shows the health the revival would give back, and play ends the attempt at the
/// result (with the tower over it when no health is left); from the play package it asks about
/// leaving, and play closes the package. Think again and close return to what lies below.
/// Rebuilt on every opening, destroyed on closing.
/// </summary>
public sealed class ClimbTowerRetainViewModule : CommonViewModule
{
    public enum eOpenType
    {
        ClimbTower = 0,
        PlayPackage = 1,
    }

    public const int PlayText = 110;
    public const int ThinkAgainText = 348;
    public const int TowerTitleText = 378;
    public const int TowerTitleNextText = 379;
    public const int PackageTitleText = 396;

    private const string Tag = "RTAN";

    public eOpenType mOpenType;

    private GameObject? mGo;
    private GameObject? mBtnClose;
    private UIButton? mBtnPlay;
    private UIButton? mBtnThinkAgain;
    private UILabel? mLabelPlay;
    private UILabel? mLabelThinkAgain;
    private UILabel? mLabelTitle;
    private UILabel? mLabelRemainHealth;

    public override string GetName() => ViewsName.ClimbTowerRetainViewModule;

    public override void SubscribeEvents(EventSystem eventSystem) => eventSystem.SubscribeEvent(LocalMessageType.CC_OPEN_RETAIN_VIEW, this);

    public override void HandleEvent(EventObject eventObject)
    {
        if (eventObject.Type != LocalMessageType.CC_OPEN_RETAIN_VIEW)
        {
            return;
        }
        if (eventObject.m_eventObject is not eOpenType type)
        {
            Log.Module(Tag, LogLevel.Error, "the retain popup was asked for without its context; ignored");
            return;
        }
        mOpenType = type;
        Singleton<ViewModuleManager>.GetSingleton().OpenView(GetName());
    }

    public override GameObject OnCreate()
    {
        TowerPopupTemplates.EnsureDefined();
        mGo = CopyTemplate(TowerPopupTemplates.RetainPath);
        Dictionary<string, GameObject> objects = ViewTools.CollectAllGameObjects(mGo);
        T? C<T>(string name) where T : Component => objects.GetValueOrDefault(name)?.GetComponent<T>();
        mBtnClose = objects.GetValueOrDefault("close");
        mBtnPlay = C<UIButton>("play");
        mBtnThinkAgain = C<UIButton>("think_again");
        mLabelPlay = C<UILabel>("label_play");
        mLabelThinkAgain = C<UILabel>("label_think_again");
        mLabelTitle = C<UILabel>("title");
        mLabelRemainHealth = C<UILabel>("health_num");
        return mGo;
    }

    public override void OnOpen()
    {
        LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
        SetText(mLabelPlay, texts.GetInfoByID(PlayText));
        SetText(mLabelThinkAgain, texts.GetInfoByID(ThinkAgainText));
        if (mOpenType == eOpenType.ClimbTower)
        {
            mLabelRemainHealth?.Transform.Parent?.GameObject.SetActive(true);
            // The point the revival would give back, never past a full tower (opened with no point lost, it shows full).
            SetText(mLabelRemainHealth, ClimbingTowerViewModule.HealthText(Math.Min(PropUtil.health + 1, ClimbingTowerDataModule.FullHealth)));
            SetText(mLabelTitle, texts.GetInfoByID(TowerTitleText) + "\n" + texts.GetInfoByID(TowerTitleNextText));
        }
        else
        {
            mLabelRemainHealth?.Transform.Parent?.GameObject.SetActive(false);
            SetText(mLabelTitle, texts.GetInfoByID(PackageTitleText));
        }
        Listen(mBtnClose, OnClickClose);
        Listen(mBtnThinkAgain?.GameObject, OnClickClose);
        Listen(mBtnPlay?.GameObject, OnClickPlay);
    }

    /// <summary>Closes the popup only; the offer below stays.</summary>
    public void OnClickClose(GameObject? go) => CloseSelf();

    /// <summary>Ends the tower attempt at the result, or leaves the play package.</summary>
    public void OnClickPlay(GameObject? go)
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        if (mOpenType != eOpenType.ClimbTower)
        {
            CloseSelf();
            views.CloseView(ViewsName.PlayPackageViewModule);
            return;
        }
        FinishManager.SaveProgress(false);
        views.CloseView(ViewsName.InSituResurrectionViewModule);
        CloseSelf();
        views.CloseView(ViewsName.PurchaseSuperHeartViewModule);
        views.OpenView(ViewsName.ResultNormalViewModule);
        if (PropUtil.health == 0)
        {
            views.OpenView(ViewsName.ClimbingTowerViewModule);
        }
        int last = ProgressManager.GetLastProgress();
        int action = last < 50 ? 1 : last < 100 ? 2 : 3;
        int index = Singleton<DataModuleManager>.GetSingleton().GetDataModule<ClimbingTowerDataModule>(DataNames.ClimbingTowerDataModule)?.CurrentLevelIndex ?? 1;
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ACTIVITY1,
            string.Format(CultureInfo.InvariantCulture, "scenes=18&action={0}&source={1}", action, index), true);
    }

    public override void OnClose()
    {
        DestroyCopiedRoot(mGo, TowerPopupTemplates.RetainPath);
        mGo = null;
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private static void Listen(GameObject? go, Action<GameObject?> handler)
    {
        if (go is not null)
        {
            UIEventListener.Get(go).OnClick = g => handler(g);
        }
    }
}
