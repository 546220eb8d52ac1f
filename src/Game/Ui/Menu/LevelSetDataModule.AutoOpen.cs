using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Ui.Menu;

public partial class LevelSetDataModule
{
    static LevelSetDataModule() => EngineRuntime.Resetting += () => AutoOpen = false;

    /// <summary>The level set opens by itself at the hub's next opening; set by the level set's own work.</summary>
    public static bool AutoOpen { get; set; }
}
