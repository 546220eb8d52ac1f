using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Ui.Menu;

public partial class LevelSetDataModule
{
    /// <summary>The hub opens the level-set tab by itself at its next opening.</summary>
    public static bool m__AutoOpen;

    /// <summary>Which item the level-set screen centres when it opens next.</summary>
    public static ELevelSetOpenType m__Type = ELevelSetOpenType.First;

    static LevelSetDataModule() => EngineRuntime.Resetting += () =>
    {
        m__AutoOpen = false;
        m__Type = ELevelSetOpenType.First;
    };

    public bool AutoOpen
    {
        get => m__AutoOpen;
        set => m__AutoOpen = value;
    }

    public ELevelSetOpenType Type
    {
        get => m__Type;
        set => m__Type = value;
    }
}
