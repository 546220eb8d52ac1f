using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Tiles.Board;

public partial class Tile
{
    /// <summary>A scene object's transform with the board index of the tile that owns it.</summary>
    public struct IndexedTransform
    {
        public MathUtils.IntTrio Index;
        public Transform? Transform;

        public IndexedTransform(MathUtils.IntTrio index, Transform? transform)
        {
            Index = index;
            Transform = transform;
        }
    }
}
