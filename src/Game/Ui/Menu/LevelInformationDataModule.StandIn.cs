using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Ui.Menu;

// The experience levels' information, until it is built: no fragment wall shows and no level is an
// experience level unless a test adds one.
public partial class LevelInformationDataModule
{
    public static bool showWall;

    public static Dictionary<int, LevelExperienceData> levelExperienceDic { get; } = new();

    static LevelInformationDataModule() => EngineRuntime.Resetting += levelExperienceDic.Clear;

    public static bool CanShowFragWall()
    {
        showWall = false;
        return showWall;
    }
}
