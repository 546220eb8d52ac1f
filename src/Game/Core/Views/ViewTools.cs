using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;

namespace Vantorelle.Game.Core.Views;

/// <summary>
/// Helpers for screens: find objects by name, wire buttons, show and hide, and open the shared
/// dialogs and the toast. There is no queue: a second request refills the open dialog.
/// </summary>
public static class ViewTools
{
    /// <summary>A new map of the root and all its descendants by name; of several objects with one name the last visited wins.</summary>
    public static Dictionary<string, GameObject> CollectAllGameObjects(GameObject root)
    {
        var objectMap = new Dictionary<string, GameObject>();
        CollectAllGameObject(objectMap, root);
        return objectMap;
    }

    /// <summary>Adds the object and then its descendants, depth first and children in index order, to the map.</summary>
    public static void CollectAllGameObject(Dictionary<string, GameObject> objectMap, GameObject? go)
    {
        if (go is null)
        {
            return;
        }
        objectMap[go.Name] = go;
        Transform transform = go.Transform;
        for (int i = 0; i < transform.ChildCount; i++)
        {
            CollectAllGameObject(objectMap, transform.GetChild(i).GameObject);
        }
    }

    /// <summary>Appends the callback to the click list of the object's button; an object without a button is reported.</summary>
    public static void subscribeButtonEvent(GameObject? go, Action callback)
    {
        UIButton? button = go is null ? null : go.GetComponent<UIButton>();
        if (button is null)
        {
            Log.Error($"VWTL: ERROR: {go?.Name ?? "null"} has no button to call back");
            return;
        }
        EventDelegate.Add(button.OnClick, callback);
    }

    /// <summary>Activates or deactivates an object with its children; a missing object is ignored.</summary>
    public static void SetActive(GameObject? go, bool active)
    {
        if (EngineObject.IsAlive(go))
        {
            go!.SetActive(active);
        }
    }

    public static void ShowYesOrNoDialog(string message, string yes, string no, Action? yescallback, Action? nocallback, bool showCloseButton = false, bool isBig = false) =>
        ShowYesOrNo(message, yes, no, yescallback, nocallback, showCloseButton, yesBtnBg: true, isBig);

    /// <summary>Like <see cref="ShowYesOrNoDialog"/> with a plain yes button; the layout stays as the last call set it.</summary>
    public static void ShowYesOrNoDialogNoBtnBg(string message, string yes, string no, Action? yescallback, Action? nocallback, bool showCloseButton = false) =>
        ShowYesOrNo(message, yes, no, yescallback, nocallback, showCloseButton, yesBtnBg: false, isBig: null);

    public static void ShowYesDialog(string message, string yes, Action? yescallback, bool isBig = false)
    {
        IDialogYesView? dialog = OpenAndFetch<IDialogYesView>(ViewsName.DialogYesViewModule);
        if (dialog is null)
        {
            return;
        }
        dialog.SetMessage(message);
        dialog.SetYesText(yes);
        dialog.ChangeStyle(isBig);
        dialog.SetYesCallback(yescallback);
    }

    public static void ShowToast(string content, float time)
    {
        IToastView? toast = OpenAndFetch<IToastView>(ViewsName.ToastViewModule);
        if (toast is null)
        {
            return;
        }
        toast.SetContent(content);
        toast.SetTime(time);
    }

    /// <summary>Fills the yes-or-no dialog; without <paramref name="isBig"/> its layout is left alone.</summary>
    private static void ShowYesOrNo(string message, string yes, string no, Action? yescallback, Action? nocallback, bool showCloseButton, bool yesBtnBg, bool? isBig)
    {
        IDialogView? dialog = OpenAndFetch<IDialogView>(ViewsName.DialogViewModule);
        if (dialog is null)
        {
            return;
        }
        dialog.SetShowClose(showCloseButton);
        dialog.SetMessage(message);
        dialog.SetYesText(yes);
        dialog.SetNoText(no);
        dialog.SetYesBtnBg(yesBtnBg);
        if (isBig is bool big)
        {
            dialog.ChangeStyle(big);
        }
        dialog.SetYesCallback(yescallback);
        dialog.SetNoCallback(nocallback);
    }

    private static T? OpenAndFetch<T>(string viewName)
        where T : class
    {
        ViewModuleManager manager = Singleton<ViewModuleManager>.GetSingleton();
        manager.OpenView(viewName);
        T? view = manager.GetViewModule<T>(viewName);
        if (view is null)
        {
            Log.Warning($"VWTL: WARNING: {viewName} cannot show this request yet");
        }
        return view;
    }
}
