namespace Vantorelle.Game.Platform.Lottery;

/// <summary>One level and its lock state in the lottery exchange.</summary>
public sealed class LevelNodeData
{
    public int levelNumber;
    public int lockedState;
}
