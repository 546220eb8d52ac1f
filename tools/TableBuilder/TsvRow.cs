namespace Vantorelle.Tools.TableBuilder;

/// <summary>One data row of a table source with the line it came from.</summary>
public sealed record TsvRow(int Line, IReadOnlyList<string> Cells);
