/*
 * Works on a root that can be used again: OnCreate takes the pool's dialog, or builds one when the
 * pool has none, and looks up its widgets by name; nothing here destroys it. The setters need
 * OnCreate to have run, as without their widget they do nothing. OnOpen and OnClose only switch
 * GameManager.isDialogShow. Each button ends in CloseSelf, yes and no after running their
 * callback.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The shared question: a message, a yes and a no button and an optional close button. Callers
/// fill it through <see cref="ViewTools.ShowYesOrNoDialog"/>. A button runs its callback, then
/// closes the dialog; the close button and the back key close it without a callback. While it is
/// open a press on the run's play area starts nothing.
/// </summary>
public sealed class DialogViewModule : CommonViewModule, IDialogView
{
    /// <summary>
    /// Positions and heights belong together: the big style adds 300 to the background (300 to 600)
    /// and to the message (130 to 430). With the background centred on 0, buttons at -80 stand 70
    /// above its lower edge at -150, and at -220 they stand 80 above -300.
    /// </summary>
    public static readonly Vector3 YesNormal = new(160f, -80f, 0f);
    public static readonly Vector3 YesBig = new(160f, -220f, 0f);
    public static readonly Vector3 NoNormal = new(-160f, -80f, 0f);
    public static readonly Vector3 NoBig = new(-160f, -220f, 0f);
    public const int MessageNormal = 130;
    public const int MessageBig = 430;
    public const int BgNormal = 300;
    public const int BgBig = 600;

    private GameObject? m_gameobject;
    private UILabel? message;
    private UIButton? yesBtn;
    private UIButton? noBtn;
    private UILabel? yesLabel;
    private UILabel? noLabel;
    private GameObject? mCloseButton;
    private UISprite? mBg;
    private UISprite? mBgFill;
    /// <summary>
    /// Both callbacks are kept after closing, so each showing has to set them, null included, or an
    /// earlier one would still run.
    /// </summary>
    private Action? m_yesCallback;
    private Action? m_noCallback;

    /// <summary>Where the close button sits for a background of the given height: on its top-right corner.</summary>
    public static Vector2 ClosePosition(int bgHeight) => new(282f, (bgHeight / 2f) - 18f);

    public override string GetName() => ViewsName.DialogViewModule;

    public override GameObject OnCreate()
    {
        m_gameobject = ShowPooledRoot(Pool?.m_Dialog, CommonRoots.Dialog);
        Dictionary<string, GameObject> objects = ViewTools.CollectAllGameObjects(m_gameobject);
        message = objects.GetValueOrDefault("getfreeleabel")?.GetComponent<UILabel>();
        yesBtn = objects.GetValueOrDefault("yesButton")?.GetComponent<UIButton>();
        noBtn = objects.GetValueOrDefault("noButton")?.GetComponent<UIButton>();
        yesLabel = objects.GetValueOrDefault("yesLabel")?.GetComponent<UILabel>();
        noLabel = objects.GetValueOrDefault("noLabel")?.GetComponent<UILabel>();
        mCloseButton = objects.GetValueOrDefault("All_close");
        mBg = objects.GetValueOrDefault("bg")?.GetComponent<UISprite>();
        mBgFill = objects.GetValueOrDefault("bgFill")?.GetComponent<UISprite>();
        ViewTools.subscribeButtonEvent(yesBtn?.GameObject, OnClickYes);
        ViewTools.subscribeButtonEvent(noBtn?.GameObject, OnClickNo);
        if (mCloseButton is not null)
        {
            // Assigned instead of added, so a pooled root that passes through here again still has
            // one handler.
            UIEventListener.Get(mCloseButton).OnClick = _ => CloseSelf();
        }
        return m_gameobject;
    }

    public override void OnOpen() => GameManager.isDialogShow = true;

    public override void OnClose() => GameManager.isDialogShow = false;

    public void SetMessage(string t) => SetText(message, t);

    public void SetYesText(string t) => SetText(yesLabel, t);

    public void SetNoText(string t) => SetText(noLabel, t);

    public void SetShowClose(bool isClose) => ViewTools.SetActive(mCloseButton, isClose);

    public void SetYesCallback(Action? callback) => m_yesCallback = callback;

    public void SetNoCallback(Action? callback) => m_noCallback = callback;

    public void SetYesBtnBg(bool show_yellow_bg)
    {
        if (yesBtn is null)
        {
            return;
        }
        // Sprites and caption colour change together so that the text suits its background; the no
        // button keeps its look.
        CommonLook.SetButtonSprites(yesBtn, show_yellow_bg);
        if (yesLabel is not null)
        {
            yesLabel.Color = show_yellow_bg ? CommonLook.OnYellowColor : CommonLook.OnWhiteColor;
        }
    }

    /// <summary>
    /// Sets each value for both styles, since a reused root may still have the big layout from its
    /// last showing.
    /// </summary>
    public void ChangeStyle(bool isBig)
    {
        if (yesBtn is not null)
        {
            yesBtn.Transform.LocalPosition = isBig ? YesBig : YesNormal;
        }
        if (noBtn is not null)
        {
            noBtn.Transform.LocalPosition = isBig ? NoBig : NoNormal;
        }
        if (message is not null)
        {
            message.Height = isBig ? MessageBig : MessageNormal;
        }
        int bgHeight = isBig ? BgBig : BgNormal;
        CommonLook.SetPanelHeight(mBg, mBgFill, bgHeight);
        if (mCloseButton is not null)
        {
            // The corner follows the height: 300 gives (282, 132) and 600 gives (282, 282).
            mCloseButton.Transform.LocalPosition = new Vector3(ClosePosition(bgHeight), 0f);
        }
    }

    private void OnClickYes()
    {
        // Runs while the dialog is still open, so the play area stays blocked until the callback
        // has returned.
        m_yesCallback?.Invoke();
        CloseSelf();
    }

    private void OnClickNo()
    {
        m_noCallback?.Invoke();
        CloseSelf();
    }


    private static void SetText(UILabel? label, string t)
    {
        if (label is not null)
        {
            // A null text is shown as empty, although the parameter is not declared nullable.
            label.Text = t ?? string.Empty;
        }
    }
}
