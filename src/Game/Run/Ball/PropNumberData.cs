namespace Vantorelle.Game.Run.Ball;

/// <summary>A list of item counts with the scene they belong to; serialised field by field in this order.</summary>
[Serializable]
public sealed class PropNumberData
{
    public List<PropNumberNodeData> propDatas = new();

    public int scene;
}
