/*
 * Moves a texture on its material by setting or shifting the U and V offsets, separately or
 * together. The setters and shifters differ only in the small function they pass to Write, which
 * reads the current offset, applies the function and stores the result. The transform overloads
 * find the renderer with Own and pass it to the renderer overload of the same name. GetRenderer is
 * a separate, wider search that the offset methods do not use.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Scene;

/// <summary>
/// Texture-offset helpers on a renderer's shared material (every renderer sharing it shows the
/// change), given the renderer or a transform whose own object carries it, and the renderer
/// lookup. A missing renderer, transform or shared material changes nothing and reads (0, 0).
/// </summary>
public class SmartRenderer : Component
{
    /// <summary>
    /// The old offset is ignored, as both parts are replaced.
    /// </summary>
    public static void SetUV(Renderer? renderer, Vector2 newUV, string textureName) => Write(renderer, textureName, _ => newUV);

    /// <summary>
    /// Write stores a whole vector, so the part that must not change is copied from the current
    /// offset.
    /// </summary>
    public static void SetU(Renderer? renderer, float newU, string textureName) => Write(renderer, textureName, uv => new Vector2(newU, uv.Y));

    public static void SetV(Renderer? renderer, float newV, string textureName) => Write(renderer, textureName, uv => new Vector2(uv.X, newV));

    /// <summary>
    /// Shifts add up without wrapping: ten shifts of 0.25 from 0 leave an offset of 2.5, not 0.5.
    /// </summary>
    public static void ShiftUV(Renderer? renderer, Vector2 uvShift, string textureName) => Write(renderer, textureName, uv => uv + uvShift);

    public static void ShiftU(Renderer? renderer, float uShift, string textureName) => Write(renderer, textureName, uv => new Vector2(uv.X + uShift, uv.Y));

    public static void ShiftV(Renderer? renderer, float vShift, string textureName) => Write(renderer, textureName, uv => new Vector2(uv.X, uv.Y + vShift));

    /// <summary>
    /// The vector mixes two meanings: X is the new U and Y is added to V. From (0.5, 0.5), a value
    /// of (0.25, 0.1) gives (0.25, 0.6).
    /// </summary>
    public static void SetUShiftV(Renderer? renderer, Vector2 newUandVShift, string textureName) =>
        Write(renderer, textureName, uv => new Vector2(newUandVShift.X, uv.Y + newUandVShift.Y));

    /// <summary>
    /// X is still the U part and Y the V part, whatever order the name suggests: X is added to U
    /// and Y becomes the new V. From (0.5, 0.5), a value of (0.1, 0.25) gives (0.6, 0.25).
    /// </summary>
    public static void SetVShiftU(Renderer? renderer, Vector2 newVandUShift, string textureName) =>
        Write(renderer, textureName, uv => new Vector2(uv.X + newVandUShift.X, newVandUShift.Y));

    public static Vector2 GetUV(Renderer? renderer, string textureName) =>
        DoesExist(renderer) && renderer!.SharedMaterial is { } material ? material.GetTextureOffset(textureName) : Vector2.Zero;

    public static void SetUV(Transform? transform, Vector2 newUV, string textureName) => SetUV(Own(transform), newUV, textureName);

    public static void SetU(Transform? transform, float newU, string textureName) => SetU(Own(transform), newU, textureName);

    public static void SetV(Transform? transform, float newV, string textureName) => SetV(Own(transform), newV, textureName);

    public static void ShiftUV(Transform? transform, Vector2 uvShift, string textureName) => ShiftUV(Own(transform), uvShift, textureName);

    public static void ShiftU(Transform? transform, float uShift, string textureName) => ShiftU(Own(transform), uShift, textureName);

    public static void ShiftV(Transform? transform, float vShift, string textureName) => ShiftV(Own(transform), vShift, textureName);

    public static void SetUShiftV(Transform? transform, Vector2 newUandVShift, string textureName) => SetUShiftV(Own(transform), newUandVShift, textureName);

    public static void SetVShiftU(Transform? transform, Vector2 newVandUShift, string textureName) => SetVShiftU(Own(transform), newVandUShift, textureName);

    public static Vector2 GetUV(Transform? transform, string textureName) => GetUV(Own(transform), textureName);

    /// <summary>
    /// The renderer on the transform's own object, else the first among its active descendants;
    /// null (with an error line) when there is none or the transform is missing.
    /// </summary>
    public static Renderer? GetRenderer(Transform? componentTransform)
    {
        if (!DoesExist(componentTransform))
        {
            Log.Error(ErrorStrings.ValueNull(componentTransform, "componentTransform", null));
            return null;
        }
        GameObject go = componentTransform!.GameObject;
        Renderer? found = go.GetComponent<Renderer>();
        if (found is null)
        {
            // Reached only when the object has no renderer of its own. Branches are searched in
            // child order and the first hit ends the loop, so an earlier child's whole branch wins
            // over a later child.
            foreach (Transform child in componentTransform.Children)
            {
                found = child.GameObject.GetComponentInChildren<Renderer>();
                if (found is not null)
                {
                    break;
                }
            }
        }
        if (found is null)
        {
            Log.Error(ErrorStrings.UnableToFind<Renderer>(go.Name));
        }
        return found;
    }

    /// <summary>A plain reference test.</summary>
    public static bool DoesExist<T>(T? obj)
        where T : class => obj is not null;

    /// <summary>
    /// Looks on the transform's own object only and logs nothing. When the renderer sits on a
    /// child, the transform overloads do nothing; call GetRenderer first and pass on what it
    /// returns.
    /// </summary>
    private static Renderer? Own(Transform? transform) => DoesExist(transform) ? transform!.GameObject.GetComponent<Renderer>() : null;

    private static void Write(Renderer? renderer, string textureName, Func<Vector2, Vector2> next)
    {
        // The renderer is tested before its material is read, so a null renderer never reaches
        // SharedMaterial. The same pattern names the material for the code below.
        if (!DoesExist(renderer) || renderer!.SharedMaterial is not { } material)
        {
            return;
        }
        // The read and the write use the same texture name, so other textures of the material keep
        // their offsets.
        material.SetTextureOffset(textureName, next(material.GetTextureOffset(textureName)));
    }
}
