using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Look;

namespace Vantorelle.Tools.TemplateGallery;

/// <summary>
/// Two contrasting world palettes to check the templates in, applied by the world look's own
/// recolouring: the first world's bright day (palette 1) and the neon night drive (palette 3).
/// </summary>
public static class GalleryPalettes
{
    public static readonly string[] Names = { "day", "night" };

    public static int Number(string palette) => palette == "night" ? 3 : 1;

    /// <summary>Sets up the world look at the highest quality (once, before any template is built).</summary>
    public static void SetUp()
    {
        DeviceQualityChecker.ForceQuality(DeviceQualityChecker.Quality.High);
        MaterialManagerTemplate.Spawn();
    }

    public static Color Sky(string palette) => MaterialManager.colorSets[Number(palette) - 1].Camera.color;

    public static void Apply(string palette)
    {
        MaterialManager.Initialize(Number(palette));
        // The palette's colours, but the fog pushed back so the gallery's far rows stay readable.
        RenderSettings.Fog = true;
        RenderSettings.FogStartDistance = 14f;
        RenderSettings.FogEndDistance = 40f;
        RenderSettings.AmbientLight = palette == "night" ? new Color(0.35f, 0.3f, 0.45f, 1f) : new Color(0.45f, 0.45f, 0.5f, 1f);
        RenderSettings.LightColor = Color.White;
        RenderSettings.LightDirection = System.Numerics.Vector3.Normalize(new System.Numerics.Vector3(0.4f, 0.6f, 1f));
    }
}
