namespace Vantorelle.Game.Data;

/// <summary>A table file that ends inside a record or holds an impossible value.</summary>
public sealed class TableReadException : Exception
{
    public TableReadException(string message)
        : base(message)
    {
    }
}
