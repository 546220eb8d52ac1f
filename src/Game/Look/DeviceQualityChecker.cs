using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Look;

/// <summary>
/// Stand-in for the device quality decision until it is built: the answers are settable and start
/// as a high-quality phone.
/// </summary>
public static class DeviceQualityChecker
{
    static DeviceQualityChecker() => EngineRuntime.Resetting += Reset;

    /// <summary>What <see cref="QualityIsHigh"/> answers.</summary>
    public static bool HighQuality { get; set; } = true;

    /// <summary>Whether the device runs at the lowest quality.</summary>
    public static bool QualityIsPour { get; set; }

    /// <summary>True when the device counts as a tablet (its shorter screen side is above 3 inches).</summary>
    public static bool IsPad { get; set; }

    public static bool QualityIsHigh() => HighQuality;

    /// <summary>Whether the device runs above the lowest quality.</summary>
    public static bool QualityIsNotPour() => !QualityIsPour;

    /// <summary>Whether the device runs at the middle quality (neither the lowest nor high).</summary>
    public static bool QualityIsLow() => !QualityIsPour && !HighQuality;

    public static void Reset()
    {
        HighQuality = true;
        QualityIsPour = false;
        IsPad = false;
    }
}
