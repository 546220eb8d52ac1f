using System.Collections;
using Vantorelle.Engine;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// Swaps the menu's scene objects for the run's and back, and rebuilds the run's objects on a
/// restart. Each set is three lists of names: objects to hide, objects to destroy and templates to
/// load. The second half of each switch runs at the end of the frame it began in.
/// </summary>
public sealed class SceneSwitcher : Behaviour
{
    public const string ObjectName = "SceneSwitcher";
    public const string LauncherName = "GameLaunger";

    static SceneSwitcher() => EngineRuntime.Resetting += () => currentScene = SceneEnum.Menu;

    public Color menuSceneAmbientColor = new(0.45f, 0.45f, 0.45f, 1f);
    public Color mainSceneAmbientColor = new(0.45f, 0.45f, 0.45f, 1f);
    public List<string> menuSceneNameListToHide = new();
    public List<string> menuSceneNameListToDestroy = new();
    public List<string> menuSceneNameListToLoad = new();
    public List<string> mainSceneNameListToHide = new();
    public List<string> mainSceneNameListToDestroy = new();
    public List<string> mainSceneNameListToLoad = new();

    /// <summary>Which set was made active last.</summary>
    public static SceneEnum currentScene;

    public readonly List<GameObject> menuSceneObjListToHide = new();
    public readonly List<GameObject> mainSceneObjListToHide = new();

    /// <summary>The switcher on the active object "SceneSwitcher", or null.</summary>
    public static SceneSwitcher? Find() => GameObject.Find(ObjectName)?.GetComponent<SceneSwitcher>();

    public void SwitchToSceneMain()
    {
        RenderSettings.AmbientLight = mainSceneAmbientColor;
        Hide(menuSceneNameListToHide, menuSceneObjListToHide);
        DestroyAll(menuSceneNameListToDestroy);
        Resources.UnloadUnused();
        StartCoroutine(SlowSwitchToSceneMain());
    }

    public void SwitchToSceneMenu()
    {
        RenderSettings.AmbientLight = menuSceneAmbientColor;
        BufferManager.Instance.splitBuffers();
        DestroyAll(mainSceneNameListToDestroy);
        Hide(mainSceneNameListToHide, mainSceneObjListToHide);
        Resources.UnloadUnused();
        StartCoroutine(SlowSwitchToSceneMenu());
    }

    public void ReLoadSceneMain() => StartCoroutine(SlowLoadMain());

    public IEnumerator SlowSwitchToSceneMain()
    {
        yield return WaitForEndOfFrame.Instance;
        currentScene = SceneEnum.Main;
        BufferManager.Instance.CheckWorldTables();
        BufferManager.Instance.mergeBuffers();
        LoadAll(mainSceneNameListToLoad);
        ShowAgain(mainSceneObjListToHide);
    }

    public IEnumerator SlowSwitchToSceneMenu()
    {
        yield return WaitForEndOfFrame.Instance;
        currentScene = SceneEnum.Menu;
        LoadAll(menuSceneNameListToLoad);
        ShowAgain(menuSceneObjListToHide);
        GameObject.Find(LauncherName)?.GetComponent<ILauncher>()?.SwitchToSceneMenu();
        Singleton<ViewModuleManager>.GetSingleton().CloseView(ViewsName.TopViewModule);
    }

    public IEnumerator SlowLoadMain()
    {
        yield return WaitForEndOfFrame.Instance;
        BufferManager.Instance.splitBuffers();
        DestroyAll(mainSceneNameListToDestroy);
        yield return WaitForEndOfFrame.Instance;
        BufferManager.Instance.CheckWorldTables();
        BufferManager.Instance.mergeBuffers();
        ShowAgain(mainSceneObjListToHide);
        LoadAll(mainSceneNameListToLoad);
    }

    /// <summary>Finds each named active object, remembers it and deactivates it; the list is replaced.</summary>
    private static void Hide(List<string> names, List<GameObject> remembered)
    {
        remembered.Clear();
        foreach (string name in names)
        {
            GameObject? go = GameObject.Find(name);
            if (go is null)
            {
                continue;
            }
            remembered.Add(go);
            go.SetActive(false);
        }
    }

    private static void DestroyAll(List<string> names)
    {
        foreach (string name in names)
        {
            Destroy(GameObject.Find(name));
        }
    }

    /// <summary>Instantiates each template that loads; the copy bears the template's name.</summary>
    private static void LoadAll(List<string> paths)
    {
        foreach (string path in paths)
        {
            GameObject? template = Resources.Load<GameObject>(path);
            if (template is null)
            {
                continue;
            }
            GameObject copy = Instantiate(template);
            copy.Name = copy.Name.Replace("(Clone)", string.Empty, StringComparison.Ordinal);
        }
    }

    private static void ShowAgain(List<GameObject> remembered)
    {
        foreach (GameObject go in remembered)
        {
            if (IsAlive(go))
            {
                go.SetActive(true);
            }
        }
    }
}
