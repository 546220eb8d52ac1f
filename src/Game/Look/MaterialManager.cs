using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Look;

/// <summary>
/// The world look's colours and materials. Until the world look is built this stands in with
/// empty bodies; the menu and the loading call it through <see cref="Instance"/>.
/// </summary>
public class MaterialManager
{
    static MaterialManager() => EngineRuntime.Resetting += Reset;

    public static MaterialManager Instance { get; set; } = new();

    /// <summary>The one-time set-up of materials has run.</summary>
    public static bool isSetup;

    /// <summary>The next full recolour skips loading the world textures once.</summary>
    public static bool bIgnoreApplyTexture;

    /// <summary>The textures come from resource bundles.</summary>
    public bool UseAssetBundle;

    /// <summary>Level textures, thumbnails and music come from downloaded files.</summary>
    public virtual bool IsReadZelr => false;

    public virtual void Initialize(int paletteNumber)
    {
    }

    public virtual void SetinitialTextures(int worldIndex)
    {
    }

    public virtual void TrySetup() => isSetup = true;

    public virtual int StartSmartRecolor(int currentkey, int key) => 0;

    public virtual void StartSmartLerping(int firstWorldIndex, int secondWorldIndex, bool IsReversed)
    {
    }

    public virtual void UpdateLerping(float lerpPercent)
    {
    }

    public virtual void Recolor(float transitionPercent)
    {
    }

    public virtual void MenuEndRecolor()
    {
    }

    public static void Reset()
    {
        Instance = new MaterialManager();
        isSetup = false;
        bIgnoreApplyTexture = false;
    }
}
