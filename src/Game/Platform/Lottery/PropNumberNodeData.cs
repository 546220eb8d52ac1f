namespace Vantorelle.Game.Platform.Lottery;

/// <summary>One item and its count in the lottery exchange.</summary>
public sealed class PropNumberNodeData
{
    public int id;
    public int count;
}
