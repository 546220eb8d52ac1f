namespace Vantorelle.Game.Core.Modules;

/// <summary>The menu hub's test whether a level's content is complete on the device, as the level-card pictures ask it.</summary>
public interface IPerfectLevelTest
{
    /// <summary>Whether everything the level needs is on the device (1-based level number).</summary>
    bool GetIsPerfectForLevelNumber(int levelNumber);
}
