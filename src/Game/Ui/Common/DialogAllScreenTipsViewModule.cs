/*
 * Handles one showing of the tip, from template copy to destruction. OnCreate copies the template,
 * indexes its objects by name, lets InitView pick out the widgets and hooks up the button; OnOpen
 * then fills the texts and moves the icon, so it needs OnCreate to have run. The button only asks
 * the module manager to close the view, and OnClose cleans up through Clear. A widget that is not
 * found stays null, and the steps that use it are skipped.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The full-screen tip over the menu hub that points at the level leaderboard icon. Its root is a
/// fresh copy of its template on each opening and is destroyed on closing. The icon is placed by
/// how the hub's level page was entered.
/// </summary>
public sealed class DialogAllScreenTipsViewModule : LanguageViewModule
{
    public const int TipsId = 233;
    public const int OkId = 30;
    /// <summary>
    /// Offsets from IconAnchor, which the template puts at (360, 640): this one places the icon at
    /// (280, 560) from the root, the next at (280, 452). The template's own y of -134 lies midway
    /// between the two.
    /// </summary>
    public static readonly Vector3 ListInPosition = new(-80f, -80f, 0f);
    public static readonly Vector3 DefaultInPosition = new(-80f, -188f, 0f);

    private GameObject? m_gameobject;
    private Dictionary<string, GameObject>? m_gameobjectDic;
    private UILabel? mTips;
    private UISprite? mIcon;
    private UIButton? mTipsOk;
    private UILabel? mTipsOkLabel;

    public override string GetName() => ViewsName.DialogAllScreenTipsViewModule;

    /// <summary>The tip takes a language event only while the shop is open.</summary>
    protected override bool RefreshesOnLanguageEvent => Singleton<ViewModuleManager>.GetSingleton().IsOpened(ViewsName.ShoppingViewModule);

    public override GameObject OnCreate()
    {
        m_gameobject = CopyTemplate(CommonTemplates.TipsPath);
        m_gameobjectDic = ViewTools.CollectAllGameObjects(m_gameobject);
        InitView();
        if (mTipsOk is not null)
        {
            UIEventListener.Get(mTipsOk.GameObject).OnClick = _ => OnClickOk();
        }
        return m_gameobject;
    }

    public override void OnOpen()
    {
        // Called directly, so the texts are filled whether or not the shop is open; the template
        // builds both labels empty.
        OnLanguageChange();
        LoginViewModule? hub = Singleton<ViewModuleManager>.GetSingleton().GetViewModule<LoginViewModule>(ViewsName.LoginViewModule);
        // With no hub module to ask, the icon is placed as for DefaultIn.
        SetLeaderboardPostion(hub?.GetSelectType ?? LoginViewModule.SelectType.DefaultIn);
    }

    public override void OnLanguageChange()
    {
        if (!EngineObject.IsAlive(m_gameobject))
        {
            return;
        }
        LanguageManager language = Singleton<LanguageManager>.GetSingleton();
        if (mTips is not null)
        {
            mTips.Text = language.GetInfoByID(TipsId);
        }
        if (mTipsOkLabel is not null)
        {
            mTipsOkLabel.Text = language.GetInfoByID(OkId);
        }
    }

    public void SetLeaderboardPostion(LoginViewModule.SelectType selectType)
    {
        if (mIcon is null)
        {
            return;
        }
        // Another select type leaves the icon where it is, which on a newly copied root is the
        // template's (-80, -134).
        switch (selectType)
        {
            case LoginViewModule.SelectType.ListIn:
                mIcon.Transform.LocalPosition = ListInPosition;
                break;
            case LoginViewModule.SelectType.DefaultIn:
                mIcon.Transform.LocalPosition = DefaultInPosition;
                break;
        }
    }

    public override void OnClose() => Clear();

    private void InitView()
    {
        mTips = m_gameobjectDic?.GetValueOrDefault("Label_Tips")?.GetComponent<UILabel>();
        mIcon = m_gameobjectDic?.GetValueOrDefault("Leaderboard")?.GetComponent<UISprite>();
        mTipsOk = m_gameobjectDic?.GetValueOrDefault("Button_OK")?.GetComponent<UIButton>();
        mTipsOkLabel = m_gameobjectDic?.GetValueOrDefault("Label_ok")?.GetComponent<UILabel>();
    }

    private void OnClickOk() => CloseSelf();

    private void Clear()
    {
        mTips = null;
        mIcon = null;
        mTipsOk = null;
        mTipsOkLabel = null;
        m_gameobjectDic = null;
        // Must come before m_gameobject is nulled: for a null root nothing is destroyed and no
        // slot is given back, though the template is still unloaded.
        DestroyCopiedRoot(m_gameobject, CommonTemplates.TipsPath);
        m_gameobject = null;
    }
}
