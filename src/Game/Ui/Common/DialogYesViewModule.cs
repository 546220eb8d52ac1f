using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The shared notice with one button, filled through <see cref="ViewTools.ShowYesDialog"/>. The
/// button runs its callback, then closes the notice. Until the menu hub has been shown once the
/// notice closes itself as it opens and its callback never runs; only the desktop's stand-in for a
/// native error window (<see cref="ShowAsNativeWindow"/>) may show during that time.
/// </summary>
public sealed class DialogYesViewModule : CommonViewModule, IDialogYesView
{
    public static readonly Vector3 YesNormal = new(0f, -67f, 0f);
    public static readonly Vector3 YesBig = new(0f, -280f, 0f);
    public static readonly Vector3 MessageNormalPosition = new(0f, 57f, 0f);
    public const int MessageNormal = 145;
    public const int MessageBig = 500;
    public const int BgNormal = 290;
    public const int BgBig = 750;

    private GameObject? m_gameobject;
    private UILabel? m_message;
    private UIButton? m_yesBtn;
    private UILabel? m_yesLabel;
    private UISprite? m_bg;
    private UISprite? m_bgFill;
    private Action? m_yesCallback;
    private bool m_openAsNativeWindow;

    public override string GetName() => ViewsName.DialogYesViewModule;

    /// <summary>
    /// Shows the notice in place of a native window (the storage and free-space errors): it stays
    /// up even before the menu hub has been shown, when the start-up content check may need it.
    /// </summary>
    public static void ShowAsNativeWindow(string message, string yes, Action? yescallback)
    {
        DialogYesViewModule? dialog = Singleton<ViewModuleManager>.GetSingleton().GetViewModule<DialogYesViewModule>(ViewsName.DialogYesViewModule);
        if (dialog is not null)
        {
            dialog.m_openAsNativeWindow = true;
        }
        try
        {
            ViewTools.ShowYesDialog(message, yes, yescallback);
        }
        finally
        {
            if (dialog is not null)
            {
                dialog.m_openAsNativeWindow = false;
            }
        }
    }

    public override GameObject OnCreate()
    {
        m_gameobject = ShowPooledRoot(Pool?.m_dialogYes, CommonRoots.DialogYes);
        Dictionary<string, GameObject> objects = ViewTools.CollectAllGameObjects(m_gameobject);
        m_message = objects.GetValueOrDefault("getfreeleabel")?.GetComponent<UILabel>();
        m_yesBtn = objects.GetValueOrDefault("yesButton")?.GetComponent<UIButton>();
        m_yesLabel = objects.GetValueOrDefault("yesLabel")?.GetComponent<UILabel>();
        m_bg = objects.GetValueOrDefault("bg")?.GetComponent<UISprite>();
        m_bgFill = objects.GetValueOrDefault("bgFill")?.GetComponent<UISprite>();
        ViewTools.subscribeButtonEvent(m_yesBtn?.GameObject, OnClickYes);
        return m_gameobject;
    }

    public override void OnOpen()
    {
        if (!LoginViewModule.mIsOpenLoginView && !m_openAsNativeWindow)
        {
            CloseSelf();
        }
    }

    public void SetMessage(string info)
    {
        if (m_message is not null)
        {
            m_message.Text = info ?? string.Empty;
        }
    }

    public void SetYesText(string t)
    {
        if (m_yesLabel is not null)
        {
            m_yesLabel.Text = t ?? string.Empty;
        }
    }

    public void SetYesCallback(Action? callback) => m_yesCallback = callback;

    /// <summary>
    /// Normal: a centred message at (0, 57). Big: a 500-high message that grows down from its
    /// top-left corner; the switch of anchor keeps the label's box where it is.
    /// </summary>
    public void ChangeStyle(bool isBig)
    {
        if (m_yesBtn is not null)
        {
            m_yesBtn.Transform.LocalPosition = isBig ? YesBig : YesNormal;
        }
        CommonLook.SetPanelHeight(m_bg, m_bgFill, isBig ? BgBig : BgNormal);
        if (m_message is null)
        {
            return;
        }
        if (isBig)
        {
            m_message.Height = MessageBig;
            SetPivotKeepingBox(m_message, UIWidgetPivot.TopLeft);
        }
        else
        {
            m_message.Pivot = UIWidgetPivot.Center;
            m_message.Transform.LocalPosition = MessageNormalPosition;
            m_message.Height = MessageNormal;
        }
    }

    private static void SetPivotKeepingBox(UIWidget widget, UIWidgetPivot pivot)
    {
        Vector2 before = widget.PivotOffset;
        widget.Pivot = pivot;
        Vector2 after = widget.PivotOffset;
        Vector2 shift = (after - before) * new Vector2(widget.Width, widget.Height);
        widget.Transform.LocalPosition += new Vector3(shift, 0f);
    }

    private void OnClickYes()
    {
        m_yesCallback?.Invoke();
        CloseSelf();
    }
}
