/*
 * Prepares the shared materials and starts the colours. TrySetup runs first and once: it fills
 * Materials, decides between plugin and normal texture mode, builds the name lists, picture
 * descriptors and texture sets, and calls ResetByQuality to choose shaders. Initialize then picks
 * a palette for a run or the menu and applies it in full through EndRecolor. The quality flags set
 * here steer which properties later recolours write, and GetMaterial is the lookup that the shader
 * and colour writes go through.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Collections;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Look;

public partial class MaterialManager
{
    /// <summary>The number of worlds with a show picture and a thumbnail.</summary>
    public const int WorldPictureCount = 53;

    /// <summary>
    /// The one-time set-up: the material dictionary, the texture name lists, the picture descriptors,
    /// the world texture sets and the shaders of the device quality. Does nothing once done.
    /// </summary>
    public virtual void TrySetup()
    {
        if (isSetup)
        {
            return;
        }
        var materials = new ArrayUtils.SmartDict<MaterialName, Material?>(false);
        materials.Add(MaterialName.General, generalMasterMaterial);
        materials.Add(MaterialName.Fragile, fragileMasterMaterial);
        materials.Add(MaterialName.FragileActive, fragileActiveMasterMaterial);
        materials.Add(MaterialName.Mover, moverMasterMaterial);
        materials.Add(MaterialName.MoverAuto, moverAutoMasterMaterial);
        materials.Add(MaterialName.Enemy, enemyMasterMaterial);
        materials.Add(MaterialName.Midground, midgroundMaterial);
        materials.Add(MaterialName.Background, backgroundMaterial);
        materials.Add(MaterialName.Pickup, pickupMaterial);
        materials.Add(MaterialName.Finish, finishMaterial);
        materials.Add(MaterialName.Laser, laserMaterial);
        materials.Add(MaterialName.Portal, portalMaterial);
        materials.Add(MaterialName.Particle, particleMaterial);
        materials.Add(MaterialName.HudForeground, hudForegroundMaterial);
        materials.Add(MaterialName.HudBackground, hudBackgroundMaterial);
        materials.Add(MaterialName.InGameHud, inGameHudMaterial);
        materials.Add(MaterialName.MenuOverlay, menuOverlayMaterial);
        materials.Add(MaterialName.NextWorldReveal, nextWorldRevealMaterial);
        materials.Add(MaterialName.Ball, ballMaterial);
        materials.Add(MaterialName.BallQuad, ballQuadMaterial);
        materials.Add(MaterialName.BallTrail, ballTrailMaterial);
        materials.Add(MaterialName.BallInner, ballInnerMaterial);
        materials.Add(MaterialName.Props, propMaterial);
        materials.Add(MaterialName.DisplayDefaultBall, displayDefaultBallMaterial);
        // Published before the steps below because ResetByQuality reaches materials through
        // GetMaterial, which returns null while Materials is null; its shader changes would then
        // be skipped silently.
        Materials = materials;

        // Equal counts switch plugin mode on, two empty lists included; unequal counts leave the
        // flag as it was.
        if (WorldBackgroundTextures.Count == strWorldBackgrounds.Count)
        {
            bWorkInSpecTexture = true;
        }
        BuildNameLists();
        BuildPictureDescriptors();
        BuildTextureSets();
        ResetByQuality();
        backgroundShader = new ShaderPair(backgroundShaderNormal!, backgroundShaderLerped!);
        midgroundShader = new ShaderPair(midgroundShaderNormal!, midgroundShaderLerped!);
        currentBallIndex = 0;
        // Set only after the steps above, so an exception such as the FormatException from
        // BuildNameLists leaves it false and a later call runs the set-up again.
        isSetup = true;
        RebindTemplates();
    }

    /// <summary>Reads the device quality again and gives the quality-dependent materials their shaders.</summary>
    public virtual void ResetByQuality()
    {
        // Three levels result: unlit, lit, and lit with full shaders. EnactRecolor branches on
        // these flags, so after a quality change a recolour is needed to write the properties that
        // belong to the new level.
        usingLitShaders = DeviceQualityChecker.QualityIsNotPour();
        usingGeoBall = DeviceQualityChecker.QualityIsNotPour();
        usingFullShaders = DeviceQualityChecker.QualityIsHigh() && DeviceQualityChecker.QualityIsNotPour();
        if (!usingLitShaders)
        {
            SetShader(MaterialName.Enemy, unlitShader);
            SetShader(MaterialName.Pickup, unlitShader);
            SetShader(MaterialName.Fragile, unlitShader);
            SetShader(MaterialName.FragileActive, unlitShader);
            SetShader(MaterialName.Finish, unlitShader);
            SetShader(MaterialName.BallInner, basicBallInnerShader);
            SetShader(MaterialName.BallQuad, unlitBallQuadShader);
            return;
        }
        SetShader(MaterialName.Enemy, litEnemyShader);
        SetShader(MaterialName.Fragile, transparentShader);
        SetShader(MaterialName.FragileActive, unlitShader);
        SetShader(MaterialName.Finish, transparentShader);
        SetShader(MaterialName.Ball, litBallGeoShader);
        if (usingFullShaders)
        {
            SetShader(MaterialName.Pickup, fullPickupShader);
            // The full form of a recolour writes three pickup colours but no gloss, so the gloss
            // is set here; the simpler lit form takes it from the palette.
            GetMaterial(MaterialName.Pickup)?.SetFloat(glossName, pickupGloss);
            SetShader(MaterialName.BallInner, fullBallInnerShader);
        }
        else
        {
            SetShader(MaterialName.Pickup, litPickupShader);
            SetShader(MaterialName.BallInner, basicBallInnerShader);
        }
    }

    /// <summary>Starts the colours at a palette number (1 to 95) without changing the score text.</summary>
    public static void Initialize(int startingColorNum) => Initialize(startingColorNum, null);

    /// <summary>Starts the colours of a run or of the menu at a palette number (1 to 95), with the run's score text when given.</summary>
    public static void Initialize(int startingColorNum, Transform? scoreTextTransform)
    {
        if (!isSetup)
        {
            Log.Warning(Tag + ": ERROR: Attempt to Initialize() MaterialManager BEFORE it was setup in this scene");
        }
        // Numbers are one-based and indexes zero-based: 1 gives 0 and 95 gives 94. A 0 becomes -1,
        // fails the range check and is logged, and index 0 is used.
        currentColorNum = CheckedPaletteIndex(startingColorNum - 1, "Initialize() was given palette number ", startingColorNum);
        // Found before EndRecolor so that the text gets the palette's score colour; null keeps the
        // text already held.
        if (scoreTextTransform is not null)
        {
            score = scoreTextTransform.GameObject.GetComponent<TextMesh>();
        }
        // True marks a start: in plugin mode the textures then come from StartingPluginTextures
        // instead of ApplyTexture. The call also closes an open transition.
        EndRecolor(true);
        GetMaterial(MaterialName.Ball)?.SetFloat(ammountName, 0f);
    }

    /// <summary>The master material of a key, or null (a key without one is logged by the dictionary).</summary>
    public static Material? GetMaterial(MaterialName name) => Materials is null ? null : Materials[name];

    private static void SetShader(MaterialName name, Shader? shader)
    {
        Material? material = GetMaterial(name);
        if (material is not null && shader is not null)
        {
            material.Shader = shader;
        }
    }

    private void BuildNameLists()
    {
        // Order matters: FileOf indexes the result with (int)TextureIdx, so a list moved here
        // without the enum would load another kind's files.
        List<string>[] lists =
        {
            strWorldBallQuads, strWorldGenerals, strWorldFragiles, strWorldFragileActives,
            strWorldMovers, strWorldMoverAutos, strWorldEnemys, strWorldBackgrounds,
        };
        textuenamelist = new string[lists.Length][];
        textuewidthlist = new int[lists.Length];
        textueheightlist = new int[lists.Length];
        for (int k = 0; k < lists.Length; k++)
        {
            textuenamelist[k] = new string[lists[k].Count];
            for (int j = 0; j < lists[k].Count; j++)
            {
                string[] parts = lists[k][j].Split('|');
                if (parts.Length < 3)
                {
                    throw new FormatException("texture name entry '" + lists[k][j] + "' needs a name, a width and a height joined by '|'");
                }
                textuenamelist[k][j] = parts[0];
                // Sizes are held per list, not per entry, so the last entry's width and height
                // remain: 'sky|256|128' in last place gives 256 and 128.
                textuewidthlist[k] = int.Parse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture);
                textueheightlist[k] = int.Parse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture);
            }
        }
    }

    private void BuildPictureDescriptors()
    {
        m_worldShowZelrPaths = new ZelrPathData?[WorldPictureCount];
        m_worldThumbnailZelrPaths = new ZelrPathData?[WorldPictureCount];
        // With 50 show pictures, slots 50 to 52 stay null in both arrays; entries past 53 are
        // ignored.
        for (int j = 0; j < strWorldShowTextures.Count && j < WorldPictureCount; j++)
        {
            m_worldShowZelrPaths[j] = new ZelrPathData(strWorldShowTextures[j]);
            // A show picture without a thumbnail still gets a descriptor, built from an empty
            // string, so the slot is not null.
            m_worldThumbnailZelrPaths[j] = new ZelrPathData(j < strWorldThumbnailTextures.Count ? strWorldThumbnailTextures[j] : string.Empty);
        }
    }
}
