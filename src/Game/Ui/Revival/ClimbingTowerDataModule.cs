using Vantorelle.Engine.Runtime;
using Vantorelle.Game.App.Events;
using Vantorelle.Game.App.Modules;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>The climbing-tower mode: whether a tower run is on and whether the tower is finished. The rest arrives with the tower.</summary>
public partial class ClimbingTowerDataModule : DataModule
{
    static ClimbingTowerDataModule() => EngineRuntime.Resetting += () => IsClimbing = false;

    /// <summary>True while a climbing-tower run is on; leaving a run clears it.</summary>
    public static bool IsClimbing;

    public virtual bool IsOver => false;

    public string GetName() => DataNames.ClimbingTowerDataModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
    }

    public void HandleEvent(EventObject eventObject)
    {
    }
}
