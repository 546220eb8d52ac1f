using System.Globalization;
using Vantorelle.Engine;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Scene.Effects;

namespace Vantorelle.Desktop;

/// <summary>
/// Puts one of the game's full-screen effects on the demo camera, named by the effect switch:
/// "ColorMonitor", "GreenMonitor", "ColorOffset", "ScanLines" or "ImageOverlay", optionally
/// followed by ":" and the effect's intensity ("ColorMonitor:0" shows the plain frame through it).
/// </summary>
public static class DemoEffect
{
    public static readonly string[] Names = { "ColorMonitor", "GreenMonitor", "ColorOffset", "ScanLines", "ImageOverlay" };

    /// <summary>The effect added, or null when none was asked for or the text names none (logged).</summary>
    public static PostEffect? Apply(Camera camera, string? choice)
    {
        if (choice is null)
        {
            return null;
        }
        int colon = choice.IndexOf(':', StringComparison.Ordinal);
        string name = colon < 0 ? choice : choice[..colon];
        float? intensity = null;
        if (colon >= 0)
        {
            string number = choice[(colon + 1)..];
            if (float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out float value))
            {
                intensity = value;
            }
            else
            {
                Log.Error("Effect intensity '" + number + "' is no number; using the effect's own");
            }
        }
        PostEffect? effect = Add(camera, name, intensity);
        if (effect is null)
        {
            Log.Error("Unknown effect '" + name + "'; known are " + string.Join(", ", Names));
        }
        return effect;
    }

    private static PostEffect? Add(Camera camera, string name, float? intensity)
    {
        var go = camera.GameObject;
        switch (name)
        {
            case "ColorMonitor":
                ColorMonitor monitor = go.AddComponent<ColorMonitor>();
                monitor.EffectIntensity = intensity ?? monitor.EffectIntensity;
                return monitor;
            case "GreenMonitor":
                GreenMonitor green = go.AddComponent<GreenMonitor>();
                green.EffectIntensity = intensity ?? green.EffectIntensity;
                return green;
            case "ColorOffset":
                ColorOffset offset = go.AddComponent<ColorOffset>();
                offset.Intensity = intensity ?? 1f;
                return offset;
            case "ScanLines":
                ScanLines lines = go.AddComponent<ScanLines>();
                lines.LineBlend = intensity ?? 0.5f;
                lines.VertLineFreq = 600f;
                return lines;
            case "ImageOverlay":
                ImageOverlay overlay = go.AddComponent<ImageOverlay>();
                overlay.intensity = intensity ?? 0.6f;
                overlay.size = 90f;
                overlay.scanline_texture = ShadowMask();
                return overlay;
            default:
                return null;
        }
    }

    /// <summary>A shadow mask of a reddish, a greenish and a bluish column, tiled over the screen.</summary>
    private static Texture2D ShadowMask()
    {
        var mask = new Texture2D(3, 1, "DemoShadowMask");
        mask.SetPixel(0, 0, new Color(1f, 0.55f, 0.55f, 1f));
        mask.SetPixel(1, 0, new Color(0.55f, 1f, 0.55f, 1f));
        mask.SetPixel(2, 0, new Color(0.55f, 0.55f, 1f, 1f));
        mask.Apply();
        return mask;
    }
}
