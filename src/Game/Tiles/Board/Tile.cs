using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Tiles.Board;

/// <summary>
/// One cell of the track, carried by a pooled root object: its tile code, board index, kinds,
/// flags, the pieces handed out for it and the state the run changes. Tiles are never built one
/// by one: every pooled root carries one, set up for a cell and reset for reuse.
/// </summary>
public partial class Tile : Behaviour
{
    static Tile() => EngineRuntime.Resetting += ResetClassState;

    /// <summary>"{ground template} @ ({row}, {column})", the template reading "Null" when there is none.</summary>
    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "{0} @ ({1}, {2})", PrefabID, RowIndex, TileIndex);

    public bool IsType(Type queryType) => type == queryType;

    /// <summary>True when the tile's kind is any of <paramref name="queryTypes"/>; false for none given.</summary>
    public bool IsType(Type[]? queryTypes)
    {
        if (queryTypes is null)
        {
            return false;
        }
        for (int i = 0; i < queryTypes.Length; i++)
        {
            if (type == queryTypes[i])
            {
                return true;
            }
        }
        return false;
    }

    public Vector3 GetPosition() => position;
}
