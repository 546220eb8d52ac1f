using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Desktop.Fixtures;

/// <summary>A returning player: an application version is stored, level 3 stands at 57 % and level 5 was entered last.</summary>
internal static class ReturningFixture
{
    public const int Level = 3;
    public const int Percent = 57;
    public const int LastEntered = 5;

    public static readonly ViewFixture Fixture = new("returning", "a returning player with progress on level 3", BeforeStart);

    private static void BeforeStart()
    {
        PlayerPrefences.SetString("AppVersion", "1.9.7");
        GiftFixtures.SeenNewLevelCard();
        ProgressManager.SetProgressFor(Level - 1, Percent, true);
        SelectView.Last_Come_In_Level = LastEntered;
    }
}
