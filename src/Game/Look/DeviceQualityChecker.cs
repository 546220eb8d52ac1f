using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Look;

/// <summary>
/// The render quality in force and the questions about it. The decision is, in order: the cached
/// one while the player has stored no choice; the developer's forced quality; the stored choice
/// (read every time, never cached); else High when the device has more memory than the minimum,
/// otherwise Pour. Low comes only from a stored choice or the forced quality.
/// </summary>
public static class DeviceQualityChecker
{
    public enum Quality
    {
        Pour = 0,
        Low = 1,
        High = 2,
    }

    /// <summary>Inches of the shorter screen side above which a device counts as a tablet.</summary>
    public const float padScreenWidthMinimum = 3.0f;

    /// <summary>The memory minimum the device must exceed for High, in megabytes, before the remote setting.</summary>
    public const int DefaultHighQualityMemoryMinimum = 1024;

    private static bool s_debugCopied;
    private static Quality? debugQuality;
    private static Quality? quality;
    private static bool? isPad;

    static DeviceQualityChecker() => EngineRuntime.Resetting += Reset;

    /// <summary>System memory in megabytes that a device must exceed to get High (the remote setting replaces it).</summary>
    public static int androidHighQualityMemoryMinimum { get; set; } = DefaultHighQualityMemoryMinimum;

    /// <summary>The forced quality (copied once from the run controller's debug setting). Setting it (tests, <see cref="ForceQuality"/>) drops the cached decision.</summary>
    public static Quality? DebugQuality
    {
        get
        {
            CopyDebugOnce();
            return debugQuality;
        }
        set
        {
            s_debugCopied = true;
            debugQuality = value;
            quality = null;
        }
    }

    /// <summary>Forces the quality in force as the developer's setting would, or drops the forced one (tests, tools).</summary>
    public static void ForceQuality(Quality? forced) => DebugQuality = forced;

    /// <summary>Puts the tablet answer as if it had been decided (tests).</summary>
    public static void ForcePadAnswer(bool pad) => isPad = pad;

    public static Quality GetDeviceQuality()
    {
        bool stored = DeviceQualityUtil.IfUserHaveSet;
        if (quality.HasValue && !stored)
        {
            return quality.Value;
        }
        Quality? forced = DebugQuality;
        if (forced.HasValue)
        {
            quality = forced;
            return forced.Value;
        }
        if (stored)
        {
            return (Quality)DeviceQualityUtil.DefaultQuality;
        }
        quality = Application.SystemMemorySize > androidHighQualityMemoryMinimum ? Quality.High : Quality.Pour;
        return quality.Value;
    }

    public static bool QualityIsPour() => GetDeviceQuality() == Quality.Pour;

    public static bool QualityIsLow() => GetDeviceQuality() == Quality.Low;

    public static bool QualityIsHigh() => GetDeviceQuality() == Quality.High;

    public static bool QualityIsNotPour() => GetDeviceQuality() != Quality.Pour;

    public static bool QualityIsNotLow() => GetDeviceQuality() != Quality.Low;

    public static bool QualityIsNotHigh() => GetDeviceQuality() != Quality.High;

    public static int GetDeviceQualityAsInt() => (int)GetDeviceQuality();

    /// <summary>False only when the run says so for the lowest quality.</summary>
    public static bool CanShowVideoAdsOnDevice() => !(GameManager.DontShowVideosPoorQualityDevice && GetDeviceQuality() == Quality.Pour);

    /// <summary>The shorter screen side in pixels and, when the density is known, in inches (else -1 and false).</summary>
    public static bool CanGetPhysicalScreenWidth(out float screenPhysicalWidth, out int screenPixelWidth)
    {
        screenPixelWidth = Math.Min(Screen.Width, Screen.Height);
        float dpi = Screen.Dpi;
        if (dpi != 0f)
        {
            screenPhysicalWidth = screenPixelWidth / dpi;
            return true;
        }
        screenPhysicalWidth = -1f;
        return false;
    }

    public static bool CanGetPhysicalScreenWidth(out float screenPhysicalWidth) => CanGetPhysicalScreenWidth(out screenPhysicalWidth, out _);

    /// <summary>The tablet answer with the screen-size check.</summary>
    public static bool IsPad() => IsPad(true);

    /// <summary>The tablet answer, decided on the first call for the whole process.</summary>
    public static bool IsPad(bool alsoCheckScreenSize)
    {
        if (isPad.HasValue)
        {
            return isPad.Value;
        }
        isPad = false;
        Log.Warning("DEVICE QUALITY: This class is not yet setup to detect Android tablets/pads - so returning false for IsPad");
        if (alsoCheckScreenSize && CanGetPhysicalScreenWidth(out float inches) && inches > padScreenWidthMinimum)
        {
            isPad = true;
        }
        return isPad.Value;
    }

    private static void CopyDebugOnce()
    {
        if (!s_debugCopied)
        {
            s_debugCopied = true;
            debugQuality = GameManager.DebugQuality;
        }
    }

    /// <summary>Nothing decided, nothing forced, the default memory minimum (engine reset).</summary>
    public static void Reset()
    {
        s_debugCopied = false;
        debugQuality = null;
        quality = null;
        isPad = null;
        androidHighQualityMemoryMinimum = DefaultHighQualityMemoryMinimum;
    }
}
