using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Game.App.Loading;

/// <summary>
/// A stand-alone bar that fills over an estimated time through the material value "_Ammount" of
/// every renderer under it, then loads the first scene (asking again every frame until the scene
/// changes).
/// </summary>
public sealed class LoadingBar : Behaviour
{
    public const string AmountProperty = "_Ammount";

    /// <summary>The game's first scene, loaded once the bar is full.</summary>
    public const string FirstSceneName = "FirstScene";

    public float EstimatedLoadingTime = 2f;
    public float loadingTimer;
    public bool loaded;
    public bool valid;
    public Renderer[] renderers = Array.Empty<Renderer>();

    /// <summary>The scene loaded when the bar is full.</summary>
    public string SceneToLoad { get; set; } = FirstSceneName;

    protected override void Start()
    {
        renderers = GameObject.GetComponentsInChildren<Renderer>().ToArray();
        if (renderers.Length == 0)
        {
            Log.Module("LDBR", LogLevel.Error, "LoadingBar was unable to find any renderers on " + GameObject.Name + " or it's children");
            valid = false;
            return;
        }
        valid = true;
        ShowLoadingPercent(0f);
        loadingTimer = EstimatedLoadingTime;
        loaded = false;
    }

    protected override void Update()
    {
        if (!valid)
        {
            return;
        }
        if (loaded)
        {
            if (SceneManager.IsRegistered(SceneToLoad))
            {
                SceneManager.LoadScene(SceneToLoad);
            }
            return;
        }
        loadingTimer -= Time.SmoothDeltaTime;
        if (loadingTimer <= 0f)
        {
            loaded = true;
            ShowLoadingPercent(1f);
        }
        else
        {
            ShowLoadingPercent(1f - (loadingTimer / EstimatedLoadingTime));
        }
    }

    public void ShowLoadingPercent(float loadingPercent)
    {
        foreach (Renderer renderer in renderers)
        {
            renderer.Material?.SetFloat(AmountProperty, loadingPercent);
        }
    }
}
