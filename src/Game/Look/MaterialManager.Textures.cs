/*
 * Keeps one texture set per world and puts a set's textures on the shared materials when the
 * world's look changes. BuildTextureSets must run first, since the other methods find their sets
 * through the static WorldTextures. In normal mode a set is addressed by world texture index and
 * loads on first use, which PrefetchTextureSet can prepare for. In plugin texture mode sets 0 and
 * 1 act as two buffers: ApplyTexture shows one while the next world is loaded into the other, with
 * texSwitch holding the shown buffer and curText the last recorded texture index.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Content;
using Vantorelle.Game.Level.Pipeline;

namespace Vantorelle.Game.Look;

public partial class MaterialManager
{
    public const string InitialFragilePath = "Base/Texture/Fragile1";
    public const string InitialBackgroundPath = "Base/Texture/Background1";

    /// <summary>How many world texture sets there are (0 before the set-up).</summary>
    public static int WorldTextureSetCount => WorldTextures?.Length ?? 0;

    /// <summary>The texture set of a world texture index, or null with an error line when there is none.</summary>
    public static TextureSet? TextureSetAt(int index)
    {
        // The cast to uint turns a negative index into a huge number, so one comparison rejects
        // both ends: -1 becomes 4294967295.
        if (WorldTextures is not null && (uint)index < (uint)WorldTextures.Length)
        {
            return WorldTextures[index];
        }
        // Before the set-up there is no range to report, so the caller gets null without an error
        // line.
        if (WorldTextures is not null)
        {
            Log.Error(Tag + ": ERROR: no world texture set " + index.ToString(CultureInfo.InvariantCulture)
                + "; the sets run from 0 to " + (WorldTextures.Length - 1).ToString(CultureInfo.InvariantCulture));
        }
        return null;
    }

    /// <summary>Puts a world's textures on the textured materials (in plugin texture mode: flips the buffers).</summary>
    public static void ApplyTexture(int textureIndex)
    {
        if (!bWorkInSpecTexture)
        {
            TextureSet? set = TextureSetAt(textureIndex);
            // An unknown index leaves both the materials and currentBallIndex as they were.
            if (set is null)
            {
                return;
            }
            PutOnMaterials(set);
            currentBallIndex = textureIndex;
            return;
        }
        Log.Info("start &&&&&&&&&&&&&&&&&& " + textureIndex + " &&&&& " + curText + " &&&&&& " + texSwitch);
        // Reset leaves curText at -1. Until a start such as LoadGateStart records an index, no
        // buffer is prepared and nothing may be flipped.
        if (curText == -1)
        {
            return;
        }
        Log.Info("2  &&&&&&&&&&&&&&&&&& " + textureIndex + " &&&&& " + curText);
        int show, prepare;
        // texSwitch names the buffer on screen, so the other one is shown now. After a start it is
        // 1: the first call shows buffer 0 and prepares 1, the second shows 1 and prepares 0.
        if (texSwitch == 1)
        {
            Log.Info("5    &&&&&&&&&&&&&&&&&& switch 1");
            show = 0;
            prepare = 1;
        }
        else
        {
            Log.Info("6    &&&&&&&&&&&&&&&&&& switch 0");
            show = 1;
            prepare = 0;
        }
        // Read once, so that the index loaded into the hidden buffer is the same one recorded in
        // curText below.
        int next = LevelDesigner.NextWorldThemeIndex;
        Log.Info("7  gogo  &&&&&&&&&&&&&&&&&& nextWorldThemeindex " + next + " time " + Clock.Now.Ticks / 10000);
        // The switch comes before the load, so the materials have left the buffer that
        // LoadTexturePre is about to fill.
        SwitchTexture(show);
        LoadTexturePre(next, prepare);
        texSwitch = show;
        curText = next;
        Log.Info("end  gogo  &&&&&&&&&&&&&&&&&& " + textureIndex + " &&&&& " + curText + " &&&&&& " + texSwitch + " time " + Clock.Now.Ticks / 10000);
        currentBallIndex = textureIndex;
    }

    /// <summary>Every textured material gets the texture of its slot in set pos.</summary>
    public static void SwitchTexture(int pos)
    {
        TextureSet? set = TextureSetAt(pos);
        if (set is not null)
        {
            PutOnMaterials(set);
        }
    }

    /// <summary>Shows buffer 1 prepared for a world's starting texture index.</summary>
    public static void LoadGateStart(int worldIndex)
    {
        int index = LevelDesigner.GetStartingThemeIndexFor(worldIndex);
        LoadAndApplyTexture(index, 1, false);
        // Records buffer 1 as the one on screen, so the next ApplyTexture in plugin mode turns to
        // buffer 0.
        texSwitch = 1;
        curText = index;
    }

    /// <summary>Installs the packaged default fragile and background textures in one set.</summary>
    public void SetinitialTextures(int index)
    {
        TextureSet? set = TextureSetAt(index);
        Texture2D fragile = WorldTextureLoader.Load(InitialFragilePath, colorSets[0].GuiLightAlt.color);
        Texture2D background = WorldTextureLoader.Load(InitialBackgroundPath, colorSets[0].Camera.color);
        // Writing a slot makes a lazy set load all its textures first. Slots that hold the same
        // texture object change together, so Pickup and Midground, filled from the same list as
        // Fragile, can change in the set too; their materials follow only when the set is next
        // applied.
        set?.SetTexture(MaterialName.Fragile, fragile);
        // The materials are written directly as well, so the defaults show at once even when the
        // index has no set.
        GetMaterial(MaterialName.Fragile)?.SetTexture(mainTexName, fragile);
        set?.SetTexture(MaterialName.Background, background);
        Material? backgroundMaterial = GetMaterial(MaterialName.Background);
        backgroundMaterial?.SetTexture(mainTexName, background);
        backgroundMaterial?.SetTexture(altTexName, background);
    }

    /// <summary>One material's texture in the starting world look of a level.</summary>
    public static Texture2D? GetTextureByLevelNumber(int levelNumber, MaterialName materialName)
    {
        // Theme numbers count from 1, while the sets and descriptor lists count from 0.
        int t = LevelDesigner.GetStartingThemeNumberFor(levelNumber) - 1;
        MaterialManager? manager = m_materialManager;
        if (manager is null || !manager.IsReadZelr)
        {
            // With packaged pictures, or no manager, the texture comes from the set, which loads
            // it if this is its first use.
            return TextureSetAt(t)?[materialName];
        }
        List<string>? descriptors = manager.DescriptorListOf(materialName);
        if (descriptors is null || (uint)t >= (uint)descriptors.Count)
        {
            return null;
        }
        var picture = new ZelrPathData(descriptors[t]);
        // A missing download yields null and a warning; no packaged texture is substituted.
        if (!ZelrManager.Exists(picture))
        {
            Log.Warning(Tag + ": WARNING: the downloaded picture " + picture.m_savePath + " of level " + levelNumber.ToString(CultureInfo.InvariantCulture) + " is missing");
            return null;
        }
        return ZelrManager.Load(picture);
    }

    /// <summary>
    /// Several materials share one list because their worlds' pictures are shared. A material
    /// outside the cases gives null, which the caller returns as no texture.
    /// </summary>
    private List<string>? DescriptorListOf(MaterialName materialName) => materialName switch
    {
        MaterialName.General => strWorldGenerals,
        MaterialName.Fragile or MaterialName.Midground => strWorldFragiles,
        MaterialName.FragileActive or MaterialName.Finish => strWorldFragileActives,
        MaterialName.Mover => strWorldMovers,
        MaterialName.MoverAuto => strWorldMoverAutos,
        MaterialName.Enemy or MaterialName.BallTrail or MaterialName.Pickup or MaterialName.Laser
            or MaterialName.Portal or MaterialName.Particle => strWorldEnemys,
        MaterialName.Ball => strWorldBallQuads,
        MaterialName.Background => strWorldBackgrounds,
        _ => null,
    };

    // The texture step of a starting recolour in plugin texture mode.
    private static void StartingPluginTextures(int textureIndex)
    {
        Plugin.TexClear();
        // The flag skips the loading once and clears itself; texSwitch and curText are still set
        // below, so the buffers must already hold the right textures in that case.
        if (bIgnoreApplyTexture)
        {
            bIgnoreApplyTexture = false;
        }
        else
        {
            // Buffer 0 receives the next world and buffer 1 the starting one, which matches
            // texSwitch = 1: the first ApplyTexture then finds the next world ready in buffer 0.
            LoadAndApplyTexture(LevelDesigner.NextWorldThemeIndex, 0, false);
            LoadAndApplyTexture(textureIndex, 1, false);
        }
        texSwitch = 1;
        curText = textureIndex;
    }

    /// <summary>
    /// Reads a world's textures ahead on a worker thread, so that the recolouring that shows them
    /// later finds them decoded instead of loading them in that frame. Sets already taken, and the
    /// plugin texture mode, are left alone.
    /// </summary>
    public static void PrefetchTextureSet(int textureIndex)
    {
        MaterialManager? manager = m_materialManager;
        // Asking IsLoaded does not itself load the set, so this check costs no decoding.
        if (manager is null || bWorkInSpecTexture || WorldTextures is null || (uint)textureIndex >= (uint)WorldTextures.Length
            || WorldTextures[textureIndex].IsLoaded)
        {
            return;
        }
        foreach (WorldTextureList list in new[]
        {
            manager.WorldBallQuadTextures, manager.WorldGeneralTextures, manager.WorldFragileTextures, manager.WorldFragileActiveTextures,
            manager.WorldMoverTextures, manager.WorldMoverAutoTextures, manager.WorldEnemyTextures, manager.WorldBackgroundTextures,
        })
        {
            list.Prefetch(textureIndex);
        }
    }

    /// <summary>
    /// Slot numbers are positions in texturedMaterials. Materials missing from the dictionary are
    /// skipped, while a null texture in a slot is still assigned.
    /// </summary>
    private static void PutOnMaterials(TextureSet set)
    {
        for (int slot = 0; slot < texturedMaterials.Length; slot++)
        {
            Material? material = GetMaterial(texturedMaterials[slot]);
            if (material is not null)
            {
                material.MainTexture = set.Textures[slot];
            }
        }
    }

    // Set-up step: one set per world general texture, by the slot composition of the sets. A set reads
    // (and so loads) its textures when first used; in plugin texture mode the buffers are made now.
    private void BuildTextureSets()
    {
        WorldTextureList[] kinds =
        {
            WorldBallQuadTextures, WorldGeneralTextures, WorldFragileTextures, WorldFragileActiveTextures,
            WorldMoverTextures, WorldMoverAutoTextures, WorldEnemyTextures, WorldBackgroundTextures,
        };
        // The general list decides how many sets exist; other lists may be shorter, and At fills
        // their gaps with null.
        int count = WorldGeneralTextures.Count;
        WorldTextures = new TextureSet[count];
        for (int i = 0; i < count; i++)
        {
            if (bWorkInSpecTexture)
            {
                for (int k = 0; k < kinds.Length; k++)
                {
                    // Only indices 0 and 1 get textures of their own, sized by kind. Later entries
                    // reuse buffer 1, so set 5 holds the same textures as set 1. The count checks
                    // keep short lists from being written past their end.
                    if (i < 2 && i < kinds[k].Count)
                    {
                        kinds[k][i] = new Texture2D(textuewidthlist![k], textueheightlist![k],
                            ((TextureIdx)k).ToString() + " buffer " + i.ToString(CultureInfo.InvariantCulture));
                    }
                    else if (i < kinds[k].Count)
                    {
                        kinds[k][i] = kinds[k][1];
                    }
                }
                WorldTextures[i] = new TextureSet(SlotsOf(i));
                continue;
            }
            // A for loop has a single variable shared by all its lambdas. Without this copy, every
            // set loaded later would ask for index count, past the last world.
            int set = i;
            WorldTextures[i] = new TextureSet(() => SlotsOf(set));
        }
    }

    /// <summary>
    /// The order must match texturedMaterials entry by entry, so change both together. Lists repeat
    /// on purpose: the enemy list fills slots 1 and 8 to 11, the fragile list 2, 4 and 13, and the
    /// active fragile list 5 and 12.
    /// </summary>
    private Texture2D?[] SlotsOf(int i) => new[]
    {
        At(WorldBallQuadTextures, i), At(WorldEnemyTextures, i), At(WorldFragileTextures, i), At(WorldGeneralTextures, i),
        At(WorldFragileTextures, i), At(WorldFragileActiveTextures, i), At(WorldMoverTextures, i), At(WorldMoverAutoTextures, i),
        At(WorldEnemyTextures, i), At(WorldEnemyTextures, i), At(WorldEnemyTextures, i), At(WorldEnemyTextures, i),
        At(WorldFragileActiveTextures, i), At(WorldFragileTextures, i), At(WorldBackgroundTextures, i),
    };

    private static Texture2D? At(WorldTextureList list, int i) => i < list.Count ? list[i] : null;
}
