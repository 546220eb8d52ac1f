using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Look;

/// <summary>What the game knows of the device; for now only whether it counts as a tablet, set by whoever measures the screen.</summary>
public static class DeviceQualityChecker
{
    static DeviceQualityChecker() => EngineRuntime.Resetting += Reset;

    /// <summary>True when the device counts as a tablet (its shorter screen side is above 3 inches).</summary>
    public static bool IsPad { get; set; }

    public static void Reset() => IsPad = false;
}
