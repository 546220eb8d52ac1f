namespace Vantorelle.Tools.TableBuilder;

/// <summary>One column of a table: its name (the source header) and kind.</summary>
public sealed record TableColumn(string Name, ColumnType Type);
