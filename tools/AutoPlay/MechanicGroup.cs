using System.Globalization;

namespace Vantorelle.Tools.AutoPlay;

/// <summary>
/// The cells of one mechanic that touch (side by side or row after row) as the route met them: a
/// row of pipes, a pipe on its own, a teleport start, a row of plates. Named by its first cell met.
/// </summary>
public readonly record struct MechanicGroup(string Name, int Row, int Column, bool Used = false)
{
    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0} at row {1} column {2}", Name, Row, Column);
}
