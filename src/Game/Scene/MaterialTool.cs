using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;

namespace Vantorelle.Game.Scene;

/// <summary>
/// Sets named values on one renderer only, through its overrides, so a shared material stays as
/// it is for every other renderer; reads named values from a renderer's shared material. One
/// property block serves every call: filled, written and cleared inside the call.
/// </summary>
public static class MaterialTool
{
    public static readonly MaterialPropertyBlock prop = new();

    /// <summary>Sets the float on this renderer only, keeping its other overrides.</summary>
    public static void SetMaterialFloat(Renderer? renderer, string name, float value)
    {
        if (renderer is null)
        {
            return;
        }
        renderer.GetPropertyBlock(prop);
        prop.SetFloat(name, value);
        renderer.SetPropertyBlock(prop);
        prop.Clear();
    }

    /// <summary>Sets the colour on this renderer only, keeping its other overrides.</summary>
    public static void SetMaterialColor(Renderer? renderer, string name, Color color)
    {
        if (renderer is null)
        {
            return;
        }
        renderer.GetPropertyBlock(prop);
        prop.SetColor(name, color);
        renderer.SetPropertyBlock(prop);
        prop.Clear();
    }

    /// <summary>The shared material's colour (not this renderer's override); clear without a renderer or material.</summary>
    public static Color GetMaterialColor(Renderer? renderer, string name) =>
        renderer?.SharedMaterial?.GetColor(name) ?? Color.Clear;

    /// <summary>The shared material's float (not this renderer's override); 0 without a renderer or material.</summary>
    public static float GetMaterialFloat(Renderer? renderer, string name) =>
        renderer?.SharedMaterial?.GetFloat(name) ?? 0f;
}
