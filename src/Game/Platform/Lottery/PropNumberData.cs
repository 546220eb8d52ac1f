namespace Vantorelle.Game.Platform.Lottery;

/// <summary>Item counts of the lottery exchange, with the scene they are granted in.</summary>
public sealed class PropNumberData
{
    public List<PropNumberNodeData> propDatas = new();
    public int scene;
}
