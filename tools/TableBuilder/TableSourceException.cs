namespace Vantorelle.Tools.TableBuilder;

/// <summary>A table source that cannot be written: the message names the file, line and column.</summary>
public sealed class TableSourceException : Exception
{
    public TableSourceException(string message)
        : base(message)
    {
    }
}
