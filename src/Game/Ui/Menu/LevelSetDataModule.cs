using Vantorelle.Game.App.Events;
using Vantorelle.Game.App.Modules;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>The seasonal level sets and where the level-set page opens. The set contents arrive with the level sets.</summary>
public partial class LevelSetDataModule : DataModule
{
    /// <summary>One level of a set.</summary>
    public sealed record LevelInSetMessage(int index, int level);

    public Dictionary<ELevelSetName, List<LevelInSetMessage>> LevelSets { get; } = new();

    public int SpecialLevelIndex { get; set; }

    public ELevelSetOpenType Type { get; set; }

    public string GetName() => DataNames.LevelSetDataModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
    }

    public void HandleEvent(EventObject eventObject)
    {
    }

    public virtual void RefreshLevelStateInSet()
    {
    }
}
