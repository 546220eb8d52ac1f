using System.Numerics;

namespace Vantorelle.Engine.Rendering;

/// <summary>The scene's global look: linear fog, ambient light and the one directional light.</summary>
public static class RenderSettings
{
    static RenderSettings() => Reset();

    public static bool Fog { get; set; }

    public static Color FogColor { get; set; }

    /// <summary>View distance where the fog starts (no fog nearer).</summary>
    public static float FogStartDistance { get; set; }

    /// <summary>View distance where the fog is full.</summary>
    public static float FogEndDistance { get; set; }

    public static Color AmbientLight { get; set; }

    /// <summary>The direction the light travels in world space.</summary>
    public static Vector3 LightDirection { get; set; }

    public static Color LightColor { get; set; }

    /// <summary>The fog factor at a view distance: 0 clear, 1 full fog (0 when fog is off).</summary>
    public static float FogAmount(float distance)
    {
        if (!Fog)
        {
            return 0f;
        }
        float span = FogEndDistance - FogStartDistance;
        if (span <= 0f)
        {
            return distance >= FogEndDistance ? 1f : 0f;
        }
        return Math.Clamp((distance - FogStartDistance) / span, 0f, 1f);
    }

    public static void Reset()
    {
        Fog = false;
        FogColor = new Color(0.5f, 0.5f, 0.5f, 1f);
        FogStartDistance = 0f;
        FogEndDistance = 300f;
        AmbientLight = new Color(0.45f, 0.45f, 0.45f, 1f);
        LightDirection = Vector3.Normalize(new Vector3(0.3f, -1f, 0.5f));
        LightColor = new Color(0.75f, 0.75f, 0.75f, 1f);
    }
}
