namespace Vantorelle.Game.Run.Ball;

/// <summary>One item id and its count; serialised field by field in this order.</summary>
[Serializable]
public sealed class PropNumberNodeData
{
    public int id;

    public int count;

    public PropNumberNodeData(int id, int count)
    {
        this.id = id;
        this.count = count;
    }
}
