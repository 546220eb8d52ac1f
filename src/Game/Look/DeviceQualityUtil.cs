using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Look;

/// <summary>
/// The player's own graphics quality (0 lowest, 1 middle, 2 high) and the settings button's walk
/// through them: up from the lowest, down from the highest, else on in the last direction. The
/// quality decision reads the stored choice itself, so storing one takes effect at once.
/// </summary>
public static class DeviceQualityUtil
{
    public const string GAME_RENDERING_QUALITY = "game_rendering_quality";
    public const int Pour = 0;
    public const int Low = 1;
    public const int High = 2;

    private static int qualityDirection = -1;

    static DeviceQualityUtil() => EngineRuntime.Resetting += () => qualityDirection = -1;

    public static bool IfUserHaveSet => PlayerPrefences.HasKey(GAME_RENDERING_QUALITY);

    /// <summary>The stored choice, else the device's quality.</summary>
    public static int DefaultQuality => IfUserHaveSet ? ReadStored() : DeviceQuality;

    /// <summary>The stored int; 0 when it cannot be read (the gate is off).</summary>
    private static int ReadStored()
    {
        int value = PlayerPrefences.GetInt(GAME_RENDERING_QUALITY, Pour);
        return value == -1 && !PlayerPrefences.m_Is_Enable ? Pour : value;
    }

    public static int NextQuality
    {
        get
        {
            int current = DefaultQuality;
            if (current == High)
            {
                qualityDirection = -1;
            }
            else if (current == Pour)
            {
                qualityDirection = 1;
            }
            return current + (qualityDirection % 3);
        }
    }

    public static void SetDefaultQuality(int quality)
    {
        PlayerPrefences.SetInt(GAME_RENDERING_QUALITY, quality);
    }

    public static void SetDefaultQuality(DeviceQualityChecker.Quality quality) => SetDefaultQuality((int)quality);

    private static int DeviceQuality => (int)DeviceQualityChecker.GetDeviceQuality();
}
