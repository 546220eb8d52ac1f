namespace Vantorelle.Game.Look;

public partial class MaterialManager
{
    /// <summary>What the loading and the menu call; tests put a recorder in its place.</summary>
    public static Facade Instance { get; set; } = new();

    /// <summary>
    /// The manager as the loading and the menu see it: the static operations and the registered
    /// manager's set-up, texture defaults and content-mode questions (a missing manager answers as
    /// the desktop: no bundles, no downloaded pictures).
    /// </summary>
    public class Facade
    {
        public virtual bool UseAssetBundle => m_materialManager?.UseAssetBundle ?? false;

        public virtual bool IsReadZelr => m_materialManager?.IsReadZelr ?? false;

        public virtual void Initialize(int paletteNumber) => MaterialManager.Initialize(paletteNumber);

        public virtual void TrySetup() => m_materialManager?.TrySetup();

        public virtual void SetinitialTextures(int index) => m_materialManager?.SetinitialTextures(index);

        public virtual int StartSmartRecolor(int currentkey, int key) => MaterialManager.StartSmartRecolor(currentkey, key);

        /// <summary>The menu's lerp; the reversed flag changes nothing in the look.</summary>
        public virtual void StartSmartLerping(int firstWorldIndex, int secondWorldIndex, bool IsReversed) =>
            MaterialManager.StartSmartLerping(firstWorldIndex, secondWorldIndex);

        public virtual void UpdateLerping(float lerpPercent) => MaterialManager.UpdateLerping(lerpPercent);

        public virtual void Recolor(float transitionPercent) => MaterialManager.Recolor(transitionPercent);

        public virtual void MenuEndRecolor() => MaterialManager.MenuEndRecolor();
    }
}
