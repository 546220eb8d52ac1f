/*
 * Cross-fades the backdrop between two worlds' textures in the menu. StartSmartLerping must come
 * first: it resolves both worlds to texture sets, puts the two materials on their alternate
 * shaders and binds both pictures. UpdateLerping then moves the shared amount, and EndLerping
 * restores the normal shaders. Palette colours are not touched here; StartSmartRecolor and Recolor
 * blend those separately.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Level.Pipeline;

namespace Vantorelle.Game.Look;

public partial class MaterialManager
{
    /// <summary>The world index whose starting palette 51 shows texture set 52 in the menu's lerp.</summary>
    public const int LerpSpecialWorldIndex = 33;

    /// <summary>Puts the background and midground on their cross-fading shaders with both worlds' textures, at amount 0.</summary>
    public static void StartSmartLerping(int firstWorldIndex, int secondWorldIndex)
    {
        int a = LevelDesigner.GetStartingThemeIndexFor(firstWorldIndex);
        int b = LevelDesigner.GetStartingThemeIndexFor(secondWorldIndex);
        Log.Info("secondWorldIndex = " + secondWorldIndex + "firstTextureIndex = " + a + "secondTextureIndex = " + b);
        // Texture set 52 replaces 51 only when the second world is index 33; for another second
        // world, 51 stays 51. The log line above shows the values before this swap.
        if (secondWorldIndex == LerpSpecialWorldIndex)
        {
            a = a == 51 ? 52 : a;
            b = b == 51 ? 52 : b;
        }
        // In plugin mode the sets are reusable buffers: the backdrop files of a go into buffer 0
        // and those of b into buffer 1, which is applied last and recorded in texSwitch and
        // curText.
        if (bWorkInSpecTexture)
        {
            LoadAndApplyTexture(a, 0, true);
            LoadAndApplyTexture(b, 1, true);
            texSwitch = 1;
            curText = b;
        }
        Material? background = GetMaterial(MaterialName.Background);
        Material? midground = GetMaterial(MaterialName.Midground);
        if (background is not null && backgroundShader.Alternate is not null)
        {
            background.Shader = backgroundShader.Alternate;
        }
        if (midground is not null && midgroundShader.Alternate is not null)
        {
            midground.Shader = midgroundShader.Alternate;
        }
        UpdateLerping(0f);
        // With a = 4 and b = 7, plugin mode reads buffers 0 and 1, and the normal mode reads sets
        // 4 and 7.
        int first = bWorkInSpecTexture ? 0 : a;
        int second = bWorkInSpecTexture ? 1 : b;
        TextureSet? from = TextureSetAt(first);
        TextureSet? to = TextureSetAt(second);
        // Shaders and amount are already changed by now; only the bound textures stay as they
        // were.
        if (from is null || to is null)
        {
            return;
        }
        background?.SetTexture(mainTexName, from[MaterialName.Background]);
        background?.SetTexture(altTexName, to[MaterialName.Background]);
        midground?.SetTexture(mainTexName, from[MaterialName.Midground]);
        midground?.SetTexture(altTexName, to[MaterialName.Midground]);
    }

    /// <summary>The cross-fade amount of the background and the midground.</summary>
    public static void UpdateLerping(float lerpPercent)
    {
        GetMaterial(MaterialName.Background)?.SetFloat(ammountName, lerpPercent);
        GetMaterial(MaterialName.Midground)?.SetFloat(ammountName, lerpPercent);
    }

    /// <summary>Back to the normal shaders; with a texture-set index, that set's backdrop textures.</summary>
    public static void EndLerping(int? endingTextureIndex = null)
    {
        Material? background = GetMaterial(MaterialName.Background);
        Material? midground = GetMaterial(MaterialName.Midground);
        if (background is not null && backgroundShader.Normal is not null)
        {
            background.Shader = backgroundShader.Normal;
        }
        if (midground is not null && midgroundShader.Normal is not null)
        {
            midground.Shader = midgroundShader.Normal;
        }
        // Without an index, or with one that has no set, the textures stay as they are. In plugin
        // mode the index means a buffer position, not a theme.
        if (endingTextureIndex is int index && TextureSetAt(index) is { } set)
        {
            if (background is not null)
            {
                background.MainTexture = set[MaterialName.Background];
            }
            if (midground is not null)
            {
                midground.MainTexture = set[MaterialName.Midground];
            }
        }
    }
}
