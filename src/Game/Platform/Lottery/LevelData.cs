namespace Vantorelle.Game.Platform.Lottery;

/// <summary>Level lock states of the lottery exchange.</summary>
public sealed class LevelData
{
    public List<LevelNodeData> levelDatas = new();
    public int scene;
}
