using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Tiles.Board;

public partial class Tile
{
    /// <summary>What stood in a board cell: its index, kind, obstacle kind and whether a pickup lay there.</summary>
    public struct IndexedType
    {
        public MathUtils.IntTrio Index;
        public Type Type;
        public DangerType DangerType;
        public bool HasPickup;

        public IndexedType(MathUtils.IntTrio index, Type type, DangerType dangerType, bool hasPickup)
        {
            Index = index;
            Type = type;
            DangerType = dangerType;
            HasPickup = hasPickup;
        }
    }
}
