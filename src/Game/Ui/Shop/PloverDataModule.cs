using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>The open-screen cross-promotion's state: whether the native layer reported its window shown.</summary>
public static class PloverDataModule
{
    static PloverDataModule() => EngineRuntime.Resetting += () => IsShow = false;

    /// <summary>Set by the SDK's "HandleHidePloverActivity": the window counts as shown and is not asked for again.</summary>
    public static bool IsShow { get; set; }
}
