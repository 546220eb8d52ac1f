using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Tiles.Board;

public partial class Tile
{
    /// <summary>What stood in a board cell: its index, kind, obstacle kind, whether a pickup lay there and the mark look it showed.</summary>
    public struct IndexedType
    {
        public MathUtils.IntTrio Index;
        public Type Type;
        public DangerType DangerType;
        public bool HasPickup;
        public MarkLook Look;

        public IndexedType(MathUtils.IntTrio index, Type type, DangerType dangerType, bool hasPickup, MarkLook look = MarkLook.None)
        {
            Index = index;
            Type = type;
            DangerType = dangerType;
            HasPickup = hasPickup;
            Look = look;
        }
    }
}
