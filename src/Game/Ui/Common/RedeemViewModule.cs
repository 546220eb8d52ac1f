/*
 * Sends a typed gift code to the web service and turns the answer into a toast and, on success,
 * granted prizes. OnCreate gets the root and lets init find the widgets and wire the two buttons.
 * RedeemClick checks the connection and the code, raises the progress view and starts SendGet as a
 * coroutine, which waits for the request and hands its text to RedeemReply.Grant. The progress
 * view is opened in RedeemClick but closed in SendGet, so both exits of that coroutine have to
 * close it.
 */
using System.Collections;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Platform.Web;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The gift-code dialog, opened by five taps on one language entry. The typed code goes to the
/// gift-code service in one GET; an accepted reply's items are granted through the bridge's prize
/// message and the dialog closes. Its root is pre-placed and only parked when closed, so the
/// typed code stays between openings.
/// </summary>
public sealed class RedeemViewModule : LanguageViewModule
{
    /// <summary>
    /// Taken from RedeemReply so that the version sent in the address and the one demanded of the
    /// reply stay the same value.
    /// </summary>
    public const string PROTOCOL_VER = RedeemReply.PROTOCOL_VER;
    public const string RequestPath = "/qvserver/get/req";
    public const int TitleText = 119;
    public const int SendText = 118;
    public const int NoInternetText = 46;
    public const int OkText = 58;
    public const int RefusedText = 120;
    public const int AcceptedText = 121;
    public const int RequestErrorText = 122;

    private GameObject? m_gameobject;
    private UILabel? m_title;
    private UILabel? m_sendLabel;
    private UIInput? m_input;

    public override string GetName() => ViewsName.RedeemViewModule;

    public override GameObject OnCreate()
    {
        // The pooled root can come back with its old listeners; init assigns its handlers instead
        // of adding them, so a repeated OnCreate still gives one call per tap.
        m_gameobject = ShowPooledRoot(Pool?.m_Dialog_RedeemViewModule, CommonRoots.Redeem);
        init();
        return m_gameobject;
    }

    public override void OnOpen() => OnLanguageChange();

    public override void OnLanguageChange()
    {
        // The title is null until init has run, or when the root has no "Label_Title"; in that
        // case the send label is left as it is too.
        if (m_title is null)
        {
            return;
        }
        LanguageManager language = Singleton<LanguageManager>.GetSingleton();
        m_title.Text = language.GetInfoByID(TitleText);
        if (m_sendLabel is not null)
        {
            m_sendLabel.Text = language.GetInfoByID(SendText);
        }
    }

    /// <summary>The request address of a code: the code percent-encoded inside the JSON object {"c": code}.</summary>
    public static string RequestAddress(string host, string code) =>
        host.TrimEnd('/') + RequestPath + "?protocol_ver=" + PROTOCOL_VER + "&data=%7B%22c%22:%22" + Uri.EscapeDataString(code) + "%22%7D";

    public void CloseClick() => CloseSelf();

    public void RedeemClick()
    {
        LanguageManager language = Singleton<LanguageManager>.GetSingleton();
        if (!GameManager.HasInternet())
        {
            ViewTools.ShowYesDialog(language.GetInfoByID(NoInternetText), language.GetInfoByID(OkText), null);
            return;
        }
        string code = m_input?.Value ?? string.Empty;
        // An empty code, or a missing input field, ends here with the refusal text before the
        // progress view is raised or a request is made.
        if (code.Length == 0)
        {
            showToast(language.GetInfoByID(RefusedText));
            return;
        }
        Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.ProcessViewModule);
        string host = SettingsLinks.Address(SettingsLinks.RedeemHost) ?? string.Empty;
        // One request at a time: a press while an earlier one still runs starts a new one in its place.
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.REDEEM_CODE);
        // The code "A B" travels as data=%7B%22c%22:%22A%20B%22%7D; the escaping keeps characters
        // such as & or # in a code from cutting the query short.
        CoroutineManager.CreateCoroutine(CoroutineManagerType.REDEEM_CODE, SendGet(RequestAddress(host, code)));
    }

    public void showToast(string text) => NativeUtils.Instance.Call("showToast", text);

    /// <summary>
    /// Yields until the request is done, then ends in one of three toasts. The dialog closes on
    /// success alone, so after an error or a refusal the typed code is still there for another try.
    /// </summary>
    public IEnumerator SendGet(string url)
    {
        IPlatformRequest request = RedeemWeb.Current.Get(url);
        while (!request.IsDone)
        {
            yield return null;
        }
        LanguageManager language = Singleton<LanguageManager>.GetSingleton();
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        if (request.Error is not null)
        {
            Log.Warning("RDEM: WARNING: the gift-code request failed: " + request.Error);
            views.CloseView(ViewsName.ProcessViewModule);
            showToast(language.GetInfoByID(RequestErrorText));
            yield break;
        }
        // Prizes are granted inside this call, one callback per prize, so they are out before the
        // toast shows. False can therefore follow a reply whose first prizes were already granted.
        bool success = RedeemReply.Grant(request.Text, NativeUtils.Instance.GrantPrize);
        views.CloseView(ViewsName.ProcessViewModule);
        if (success)
        {
            showToast(language.GetInfoByID(AcceptedText));
            CloseClick();
        }
        else
        {
            showToast(language.GetInfoByID(RefusedText));
        }
    }

    private void init()
    {
        Dictionary<string, GameObject> objects = ViewTools.CollectAllGameObjects(m_gameobject!);
        m_title = objects.GetValueOrDefault("Label_Title")?.GetComponent<UILabel>();
        m_sendLabel = objects.GetValueOrDefault("Label_click")?.GetComponent<UILabel>();
        m_input = objects.GetValueOrDefault("Input")?.GetComponent<UIInput>();
        if (objects.GetValueOrDefault("close") is { } close)
        {
            UIEventListener.Get(close).OnClick = _ => CloseClick();
        }
        if (objects.GetValueOrDefault("RedeemButton_bg") is { } send)
        {
            UIEventListener.Get(send).OnClick = _ => RedeemClick();
        }
    }
}
