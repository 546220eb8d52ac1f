using Vantorelle.Engine.Scene;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// What the shared screens have in common: no events unless a screen asks for them, closing by
/// their own name, and the two ways of getting a root (a pre-placed one from the view pool, or a
/// fresh copy of a template that is destroyed again on closing).
/// </summary>
public abstract class CommonViewModule : ViewModule
{
    public abstract string GetName();

    public virtual void SubscribeEvents(EventSystem eventSystem)
    {
    }

    public virtual void HandleEvent(EventObject eventObject)
    {
    }

    public abstract GameObject OnCreate();

    public abstract void OnOpen();

    public virtual void OnClose()
    {
    }

    /// <summary>The scene's view pool, while there is one.</summary>
    protected static ViewPool? Pool => Singleton<ViewModuleManager>.GetSingleton().GetViewPool();

    /// <summary>The pre-placed root when the pool has it, else one built in its place; shown either way.</summary>
    protected static GameObject ShowPooledRoot(GameObject? pooled, Func<Transform?, GameObject> build)
    {
        GameObject root = pooled ?? build(null);
        root.SetActive(true);
        return root;
    }

    /// <summary>A fresh copy of the template at <paramref name="path"/>, or an empty root named after the screen when it is missing.</summary>
    protected GameObject CopyTemplate(string path)
    {
        GameObject? template = ResourcesManager.Load<GameObject>(path);
        return template is null ? new GameObject(GetName()) : EngineObject.Instantiate(template);
    }

    /// <summary>Destroys a root made by <see cref="CopyTemplate"/>, gives its slot back and unloads the template.</summary>
    protected void DestroyCopiedRoot(GameObject? root, string path)
    {
        if (root is not null)
        {
            EngineObject.Destroy(root);
            Singleton<ViewModuleManager>.GetSingleton().ReleaseViewRoot(GetName());
        }
        ResourcesManager.Unload(path);
        ResourcesManager.UnloadUnusedAssets();
    }

    /// <summary>Closes this screen.</summary>
    protected void CloseSelf() => Singleton<ViewModuleManager>.GetSingleton().CloseView(GetName());
}
