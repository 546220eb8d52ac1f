using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Core.Collections;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Scene;
using Color = Vantorelle.Engine.Color;

namespace Vantorelle.Game.Look;

public partial class MaterialManager
{
    /// <summary>The ball's diffuse colour as the last recolour wrote it (white where it wrote none).</summary>
    public static Color currentBallColor = Color.White;

    /// <summary>The diffuse colour the Ball material shows now: the recorded one, or a flash's.</summary>
    private static Color shownBallColor = Color.White;

    /// <summary>
    /// A flash shows on the ball: the Ball material's diffuse colour is not the recorded one. The
    /// run's ball kinds in paints of their own wear the Ball material meanwhile, so every kind flashes.
    /// </summary>
    public static bool BallColorFlashing => shownBallColor != currentBallColor;

    /// <summary>Begins a recolouring toward a palette index; an open one continues from its previous target.</summary>
    public static int StartRecolorTo(int newColorNum)
    {
        if (transitioning)
        {
            lastColorNum = currentColorNum;
        }
        currentColorNum = CheckedPaletteIndex(newColorNum, "StartRecolorTo() was given palette index ", newColorNum);
        transitioning = true;
        return currentColorNum;
    }

    /// <summary>The menu's form: from the starting palette of one world index to that of another.</summary>
    public static int StartSmartRecolor(int currentkey, int key)
    {
        lastColorNum = LevelDesigner.GetStartingThemeIndexFor(currentkey);
        StartRecolorTo(LevelDesigner.GetStartingThemeIndexFor(key));
        return currentColorNum;
    }

    /// <summary>Below 1 shows the blend at that percent; at 1 or more ends the recolouring.</summary>
    public static void Recolor(float transitionPercent)
    {
        if (transitionPercent < 1f)
        {
            EnactPartialRecolor(transitionPercent);
        }
        else
        {
            EndRecolor(false);
        }
    }

    /// <summary>Applies the current palette in full and ends the recolouring.</summary>
    public static void EndRecolor(bool bStart)
    {
        lastColorNum = currentColorNum;
        EnactRecolor(colorSets[currentColorNum], bStart);
        transitioning = false;
    }

    /// <summary>
    /// Reads the textures of the palette a run shows next ahead of its row (a worker decodes them
    /// while the current stage plays), so the recolouring there does not load them in its frame.
    /// </summary>
    public static void PrefetchNextPalette(int nextPaletteIndex)
    {
        if (WorldTextureSetCount > 0)
        {
            PrefetchTextureSet(MathUtils.Indexed(nextPaletteIndex, WorldTextureSetCount));
        }
    }

    /// <summary>
    /// Starts reading the textures of every palette a run's stages show (a worker decodes them), so
    /// that <see cref="TakeRunPalettes"/> finds them read when the run is about to take taps.
    /// </summary>
    public static void PrefetchRunPalettes(LevelDesigner.WorldTheme stages)
    {
        for (int i = 0; i < stages.StageCount && WorldTextureSetCount > 0; i++)
        {
            PrefetchTextureSet(MathUtils.Indexed(stages.StageThemeIndex(i), WorldTextureSetCount));
        }
    }

    /// <summary>
    /// Takes the textures of every palette a run's stages show and hands them to the renderer to
    /// upload, before the first tap: a stage change in play then only puts textures that are ready
    /// on the materials (no picture is read, made or uploaded in its frame).
    /// </summary>
    public static void TakeRunPalettes(LevelDesigner.WorldTheme stages)
    {
        if (bWorkInSpecTexture)
        {
            return;
        }
        for (int i = 0; i < stages.StageCount && WorldTextureSetCount > 0; i++)
        {
            TextureSet? set = TextureSetAt(MathUtils.Indexed(stages.StageThemeIndex(i), WorldTextureSetCount));
            if (set is null)
            {
                continue;
            }
            ArrayUtils.GeniList<Texture2D?> textures = set.Textures;
            for (int k = 0; k < textures.Length; k++)
            {
                if (textures[k] is { } texture)
                {
                    Graphics.Renderer.Preload(texture);
                }
            }
        }
    }

    /// <summary>The full application of a palette: textures, materials, camera, fog and score.</summary>
    public static void EnactRecolor(ColorSet palette, bool bStart)
    {
        int t = MathUtils.Indexed(currentColorNum, WorldTextureSetCount);
        if (bWorkInSpecTexture && bStart)
        {
            StartingPluginTextures(t);
        }
        else
        {
            ApplyTexture(t);
        }
        Color ballColor = Color.White;
        if (usingLitShaders)
        {
            if (usingFullShaders)
            {
                SetColor(MaterialName.Pickup, colorNameD, palette.PickupDiff.color);
                SetColor(MaterialName.Pickup, colorNameS, palette.PickupSpec.color);
                SetColor(MaterialName.Pickup, colorNameR, palette.PickupRefl.color);
                SetColor(MaterialName.BallInner, colorNameE, palette.EnergyHigh.color);
                SetColor(MaterialName.BallInner, colorNameEAlt, palette.EnergyLow.color);
            }
            else
            {
                SetColor(MaterialName.Pickup, colorName, palette.PickupSpec.color);
                SetFloat(MaterialName.Pickup, specName, palette.EnemySpecAmnt);
                SetFloat(MaterialName.Pickup, glossName, palette.EnemyGloss);
            }
            if (usingGeoBall)
            {
                ballColor = WriteBall(palette.BallDiff.color, palette.BallSpec.color, palette.BallSpecAmbi.color);
            }
            SetColor(MaterialName.Enemy, colorName, palette.EnemySpec.color);
            SetFloat(MaterialName.Enemy, specName, palette.EnemySpecAmnt);
            SetFloat(MaterialName.Enemy, glossName, palette.EnemyGloss);
            SetColor(MaterialName.Midground, colorNameF, palette.BackgroundFog.color);
        }
        else
        {
            ballColor = WriteBall(palette.BallDiff.color, palette.BallSpec.color, palette.BallSpecAmbi.color);
        }
        WriteShared(palette.Energy.color, palette.BackgroundFog.color, palette.Camera.color, palette.ForegroundFog.color,
            palette.FogStart, palette.FogEnd, palette.Score.color, palette.GuiReveal.color, palette.GuiOverlay.color, palette.GuiOverlayAlpha);
        WriteTemplateSlots(palette, palette, 1f);
        currentBallColor = ballColor;
    }

    /// <summary>The blend between palette <see cref="lastColorNum"/> and <see cref="currentColorNum"/>, without textures; allocates nothing.</summary>
    public static void EnactPartialRecolor(float transitionPercent)
    {
        ColorSet l = colorSets[lastColorNum];
        ColorSet c = colorSets[currentColorNum];
        float p = transitionPercent;
        Color ballColor = Color.White;
        if (usingLitShaders)
        {
            if (usingFullShaders)
            {
                SetColor(MaterialName.Pickup, colorNameD, Mix(l.PickupDiff, c.PickupDiff, p));
                SetColor(MaterialName.Pickup, colorNameS, Mix(l.PickupSpec, c.PickupSpec, p));
                SetColor(MaterialName.Pickup, colorNameR, Mix(l.PickupRefl, c.PickupRefl, p));
                SetColor(MaterialName.BallInner, colorNameE, Mix(l.EnergyHigh, c.EnergyHigh, p));
                SetColor(MaterialName.BallInner, colorNameEAlt, Mix(l.EnergyLow, c.EnergyLow, p));
            }
            else
            {
                SetColor(MaterialName.Pickup, colorName, Mix(l.PickupSpec, c.PickupSpec, p));
                SetFloat(MaterialName.Pickup, specName, MathUtils.Lerp(l.EnemySpecAmnt, c.EnemySpecAmnt, p));
                SetFloat(MaterialName.Pickup, glossName, MathUtils.Lerp(l.EnemyGloss, c.EnemyGloss, p));
            }
            if (usingGeoBall)
            {
                ballColor = WriteBall(Mix(l.BallDiff, c.BallDiff, p), Mix(l.BallSpec, c.BallSpec, p), Mix(l.BallSpecAmbi, c.BallSpecAmbi, p));
            }
            SetColor(MaterialName.Enemy, colorName, Mix(l.EnemySpec, c.EnemySpec, p));
            SetFloat(MaterialName.Enemy, specName, MathUtils.Lerp(l.EnemySpecAmnt, c.EnemySpecAmnt, p));
            SetFloat(MaterialName.Enemy, glossName, MathUtils.Lerp(l.EnemyGloss, c.EnemyGloss, p));
            SetColor(MaterialName.Midground, colorNameF, Mix(l.BackgroundFog, c.BackgroundFog, p));
        }
        else
        {
            ballColor = WriteBall(Mix(l.BallDiff, c.BallDiff, p), Mix(l.BallSpec, c.BallSpec, p), Mix(l.BallSpecAmbi, c.BallSpecAmbi, p));
        }
        WriteShared(Mix(l.Energy, c.Energy, p), Mix(l.BackgroundFog, c.BackgroundFog, p), Mix(l.Camera, c.Camera, p),
            Mix(l.ForegroundFog, c.ForegroundFog, p), MathUtils.Lerp(l.FogStart, c.FogStart, p), MathUtils.Lerp(l.FogEnd, c.FogEnd, p),
            Mix(l.Score, c.Score, p), Mix(l.GuiReveal, c.GuiReveal, p), Mix(l.GuiOverlay, c.GuiOverlay, p),
            MathUtils.Lerp(l.GuiOverlayAlpha, c.GuiOverlayAlpha, p));
        WriteTemplateSlots(l, c, p);
        currentBallColor = ballColor;
    }

    /// <summary>The menu's reduced full application: camera, fog, score, interface and midground tint only.</summary>
    public static void MenuEndRecolor()
    {
        lastColorNum = currentColorNum;
        ColorSet c = colorSets[currentColorNum];
        WriteScene(c.Camera.color, c.ForegroundFog.color, c.FogStart, c.FogEnd, c.Score.color, c.GuiReveal.color, c.GuiOverlay.color, c.GuiOverlayAlpha);
        SetColor(MaterialName.Midground, colorNameF, c.BackgroundFog.color);
        WriteTemplateSlots(c, c, 1f);
        transitioning = false;
    }

    public static Color GetCurrentBallColor() => currentBallColor;

    public static int GetCurrentBallIndex() => currentBallIndex;

    /// <summary>Writes the ball's diffuse colour (a flash; restore with <see cref="GetCurrentBallColor"/>).</summary>
    public static void setBallColor(Color c)
    {
        if (GetMaterial(MaterialName.Ball) is { } ball)
        {
            ball.SetColor(colorNameD, c);
            shownBallColor = c;
        }
    }

    /// <summary>Puts one texture set's ball texture on the ball quad (the lowest quality's flash).</summary>
    public static void SetBallIndex(int i)
    {
        TextureSet? set = TextureSetAt(i);
        Material? quad = GetMaterial(texturedMaterials[0]);
        if (set is not null && quad is not null)
        {
            quad.MainTexture = set[MaterialName.BallQuad];
        }
    }

    private static Color WriteBall(Color diffuse, Color specular, Color specularAmbient)
    {
        SetColor(MaterialName.Ball, colorNameD, diffuse);
        shownBallColor = diffuse;
        SetColor(MaterialName.Ball, colorNameS, specular);
        SetColor(MaterialName.Ball, colorNameSa, specularAmbient);
        return diffuse;
    }

    // Steps 4 to 11 of an application, shared by the full and the partial forms.
    private static void WriteShared(Color energy, Color backgroundFog, Color camera, Color foregroundFog, int fogStart, int fogEnd,
        Color scoreColor, Color reveal, Color overlay, float overlayAlpha)
    {
        SetColor(MaterialName.BallInner, colorName, energy);
        SetColor(MaterialName.Ball, colorNameF, backgroundFog);
        WriteScene(camera, foregroundFog, fogStart, fogEnd, scoreColor, reveal, overlay, overlayAlpha);
    }

    private static void WriteScene(Color camera, Color foregroundFog, int fogStart, int fogEnd, Color scoreColor, Color reveal, Color overlay, float overlayAlpha)
    {
        Camera? main = Camera.Main;
        if (main is not null)
        {
            main.BackgroundColor = camera;
        }
        RenderSettings.FogColor = foregroundFog;
        RenderSettings.FogStartDistance = fogStart;
        RenderSettings.FogEndDistance = fogEnd;
        if (score is not null)
        {
            score.Color = scoreColor;
        }
        SetColor(MaterialName.InGameHud, colorName, scoreColor);
        SetColor(MaterialName.NextWorldReveal, colorName, reveal);
        SetColor(MaterialName.MenuOverlay, colorName, overlay);
        SetFloat(MaterialName.MenuOverlay, alphaName, overlayAlpha);
    }

    /// <summary>A palette index inside the table; another one is logged and read as palette 1.</summary>
    // The message is put together only when the index is wrong: a stage change in play allocates nothing.
    private static int CheckedPaletteIndex(int index, string what, int given)
    {
        if ((uint)index < (uint)colorSets.Length)
        {
            return index;
        }
        Log.Error(Tag + ": ERROR: " + what + given.ToString(System.Globalization.CultureInfo.InvariantCulture) + "; palette indexes range from 0 to " + (colorSets.Length - 1) + ". Using palette 1 instead");
        return 0;
    }

    private static Color Mix(SmartColor from, SmartColor to, float p) => SmartColor.GetBlended(from.color, to.color, Math.Clamp(p, 0f, 1f));

    private static void SetColor(MaterialName name, string property, Color value) => GetMaterial(name)?.SetColor(property, value);

    private static void SetFloat(MaterialName name, string property, float value) => GetMaterial(name)?.SetFloat(property, value);
}
