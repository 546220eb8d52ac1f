using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Look;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The picture of a level card: the level's show picture once its content is complete on the device,
/// else its thumbnail; built in, or from the downloaded pictures with packaged fall-backs.
/// </summary>
public static class ImageTools
{
    public const string DefaultWorldPath = "Base/Texture/default_world";
    public const string HalloweenWorldPath = "Base/Texture/halloween_world";

    /// <summary>The number of levels with pictures.</summary>
    public const int LevelCount = 53;

    /// <summary>The level a number below 1 stands for.</summary>
    public const int DefaultLevel = 36;

    /// <summary>The level card's picture; <paramref name="defaultPath"/> is the packaged fall-back of downloaded mode.</summary>
    public static Texture2D? GetWorldNodeTexture(int levelNumber, string defaultPath)
    {
        if (levelNumber < 1)
        {
            levelNumber = DefaultLevel;
        }
        if (levelNumber > LevelCount)
        {
            Log.Error("IMTL: ERROR: no card picture for level " + levelNumber.ToString(CultureInfo.InvariantCulture) + "; showing " + defaultPath);
            return ResourcesManager.Load<Texture2D>(defaultPath);
        }
        int i = levelNumber - 1;
        bool complete = IsPerfect(levelNumber);
        bool downloaded = MaterialManager.Instance.IsReadZelr;
        if (complete)
        {
            if (!downloaded)
            {
                return At(MaterialManager.m_materialManager?.WorldShowTextures, i);
            }
            ZelrPathData? show = At(MaterialManager.m_worldShowZelrPaths, i);
            if (ZelrManager.Exists(show))
            {
                Texture2D? picture = ZelrManager.Load(show!);
                if (picture is not null)
                {
                    return picture;
                }
            }
        }
        else
        {
            if (!downloaded)
            {
                return At(MaterialManager.m_materialManager?.WorldThumbnailTextures, i);
            }
            defaultPath = DefaultWorldPath;
        }
        ZelrPathData? thumbnail = At(MaterialManager.m_worldThumbnailZelrPaths, i);
        if (ZelrManager.Exists(thumbnail))
        {
            return ZelrManager.Load(thumbnail!);
        }
        return ResourcesManager.Load<Texture2D>(defaultPath);
    }

    /// <summary>Drops a level's downloaded pictures from the cache (downloaded mode, levels from 1), then lets the engine free what nothing uses.</summary>
    public static void UnLoadWorldTexture(int levelNumber)
    {
        if (levelNumber > 0 && MaterialManager.Instance.IsReadZelr)
        {
            int i = levelNumber - 1;
            ZelrManager.Unload(At(MaterialManager.m_worldShowZelrPaths, i)?.SavePath);
            ZelrManager.Unload(At(MaterialManager.m_worldThumbnailZelrPaths, i)?.SavePath);
        }
        ResourcesManager.UnloadUnusedAssets();
    }

    /// <summary>The menu hub's answer; a module that cannot tell reads as not complete.</summary>
    private static bool IsPerfect(int levelNumber) =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<IPerfectLevelTest>(DataNames.LoginDataModule)?.GetIsPerfectForLevelNumber(levelNumber) ?? false;

    private static T? At<T>(IReadOnlyList<T?>? list, int i)
        where T : class? => list is not null && (uint)i < (uint)list.Count ? list[i] : null;
}
