namespace Vantorelle.Game.Data;

/// <summary>A table file that ends inside a record or holds an impossible value.</summary>
public sealed class TableReadException : Exception
{
    public TableReadException(string message)
        : base(message)
    {
    }

    public TableReadException(string resource, string message)
        : base(message)
    {
        Resource = resource;
    }

    /// <summary>The packaged table that failed ("Base/ExcelData/Language_languagetable"), when it is known.</summary>
    public string? Resource { get; }
}
