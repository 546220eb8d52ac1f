using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>Stand-in for the experience levels until they land: no level is an experience level unless a test adds one.</summary>
public partial class LevelInformationDataModule
{
    public static Dictionary<int, LevelExperienceData> levelExperienceDic { get; } = new();

    static LevelInformationDataModule() => EngineRuntime.Resetting += levelExperienceDic.Clear;
}
