using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>The publisher's cross-promotion window: whether the native layer reported it hidden, so it is not asked for again in this launch.</summary>
public sealed class PloverDataModule : DataModule
{
    static PloverDataModule() => EngineRuntime.Resetting += () => IsShow = false;

    /// <summary>Set by the SDK's "HandleHidePloverActivity"; never cleared during the launch.</summary>
    public static bool IsShow { get; set; }

    public string GetName() => DataNames.PloverDataModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
    }

    public void HandleEvent(EventObject eventObject)
    {
    }
}
