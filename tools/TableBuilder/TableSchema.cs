namespace Vantorelle.Tools.TableBuilder;

/// <summary>A table's file name and its columns in file order.</summary>
public sealed record TableSchema(string Name, IReadOnlyList<TableColumn> Columns);
