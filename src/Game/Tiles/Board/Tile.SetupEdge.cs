using System.Globalization;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Tiles.Board;

// The edge flags: which sides of the tile end its section.
public partial class Tile
{
    /// <summary>
    /// Sets <see cref="HasEdge"/> and the four side flags from <see cref="edge"/>. <see cref="Edge.All"/>
    /// isolates the tile instead; a mirrored tile swaps the left and right parts of its edge first.
    /// </summary>
    public void ConfigureEdge()
    {
        HasEdge = edge != Edge.Null;
        HasTopEdge = false;
        HasBottomEdge = false;
        HasLeftEdge = false;
        HasRightEdge = false;
        if (edge == Edge.Null)
        {
            return;
        }
        if (edge == Edge.All)
        {
            IsIsolated = true;
            HasEdge = false;
            return;
        }
        if (IsFlipped)
        {
            edge = MirroredEdge(edge);
        }
        switch (edge)
        {
            case Edge.Top: SetSides(true, false, false, false); break;
            case Edge.Bottom: SetSides(false, true, false, false); break;
            case Edge.Left: SetSides(false, false, true, false); break;
            case Edge.Right: SetSides(false, false, false, true); break;
            case Edge.TopLeft: SetSides(true, false, true, false); break;
            case Edge.TopRight: SetSides(true, false, false, true); break;
            case Edge.BottomLeft: SetSides(false, true, true, false); break;
            case Edge.BottomRight: SetSides(false, true, false, true); break;
            case Edge.BottomLeftRight: SetSides(false, true, true, true); break;
            case Edge.TopLeftRight: SetSides(true, false, true, true); break;
            case Edge.TopBottomRight: SetSides(true, true, false, true); break;
            case Edge.TopBottomLeft: SetSides(true, true, true, false); break;
            case Edge.TopBottom: SetSides(true, true, false, false); break;
            case Edge.LeftRight: SetSides(false, false, true, true); break;
            default:
                Log.Error(string.Format(CultureInfo.InvariantCulture,
                    "TILE: ERROR: Tile.ConfigureEdge() encountered unhandled Tile.Edge type of {0} (Flipped: {1}, Tile: {2}).  Check logic",
                    edge, IsFlipped, ToString()));
                break;
        }
    }

    /// <summary>The edge set seen in a mirror: left and right parts swap.</summary>
    public static Edge MirroredEdge(Edge value) => value switch
    {
        Edge.Left => Edge.Right,
        Edge.Right => Edge.Left,
        Edge.TopLeft => Edge.TopRight,
        Edge.TopRight => Edge.TopLeft,
        Edge.BottomLeft => Edge.BottomRight,
        Edge.BottomRight => Edge.BottomLeft,
        Edge.TopBottomRight => Edge.TopBottomLeft,
        Edge.TopBottomLeft => Edge.TopBottomRight,
        _ => value,
    };

    private void SetSides(bool top, bool bottom, bool left, bool right)
    {
        HasTopEdge = top;
        HasBottomEdge = bottom;
        HasLeftEdge = left;
        HasRightEdge = right;
    }
}
