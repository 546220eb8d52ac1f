namespace Vantorelle.Game.Ui.Menu;

/// <summary>Whether a level's content is on the device: built into the game, or downloaded and marked complete.</summary>
public interface IPerfectLevelTest
{
    bool IsBuildLevelByLevelNumber(int level);

    bool GetIsPerfectForLevelNumber(int level);
}
