using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;

namespace Vantorelle.Game.Tiles.Board;

// The tile's properties, each over a plain backing field of the same name with "m__" before it.
public partial class Tile
{
    private PrefabID m__PrefabID;

    /// <summary>Template of the ground piece; Null for an empty tile.</summary>
    public PrefabID PrefabID
    {
        get => m__PrefabID;
        set => m__PrefabID = value;
    }

    private PrefabID m__AdditionPrefabID;

    /// <summary>Template of the addition piece.</summary>
    public PrefabID AdditionPrefabID
    {
        get => m__AdditionPrefabID;
        set => m__AdditionPrefabID = value;
    }

    private MaterialName m__MaterialName;

    /// <summary>Material key of the ground piece.</summary>
    public MaterialName MaterialName
    {
        get => m__MaterialName;
        set => m__MaterialName = value;
    }

    private int? m__TileSectionKey;

    public int? TileSectionKey
    {
        get => m__TileSectionKey;
        set => m__TileSectionKey = value;
    }

    private float m__SegmentOffset;

    /// <summary>Board row of the first row of the tile's segment.</summary>
    public float SegmentOffset
    {
        get => m__SegmentOffset;
        set => m__SegmentOffset = value;
    }

    private int? m__AdditionOffset;

    /// <summary>Sideways shift of the addition in columns.</summary>
    public int? AdditionOffset
    {
        get => m__AdditionOffset;
        set => m__AdditionOffset = value;
    }

    private Direction m__direction;

    /// <summary>The tile's direction (movers, sliders, jump-from obstacles); Null when none.</summary>
    public Direction direction
    {
        get => m__direction;
        set => m__direction = value;
    }

    private Edge m__edge;

    /// <summary>The sides on which the tile's section ends.</summary>
    public Edge edge
    {
        get => m__edge;
        set => m__edge = value;
    }

    private bool m__HasEdge;

    public bool HasEdge
    {
        get => m__HasEdge;
        set => m__HasEdge = value;
    }

    private bool m__HasTopEdge;

    public bool HasTopEdge
    {
        get => m__HasTopEdge;
        set => m__HasTopEdge = value;
    }

    private bool m__HasBottomEdge;

    public bool HasBottomEdge
    {
        get => m__HasBottomEdge;
        set => m__HasBottomEdge = value;
    }

    private bool m__HasLeftEdge;

    public bool HasLeftEdge
    {
        get => m__HasLeftEdge;
        set => m__HasLeftEdge = value;
    }

    private bool m__HasRightEdge;

    public bool HasRightEdge
    {
        get => m__HasRightEdge;
        set => m__HasRightEdge = value;
    }

    private int m__Value;

    /// <summary>Score value of the pickup.</summary>
    public int Value
    {
        get => m__Value;
        set => m__Value = value;
    }

    private float m__ExtraValuePercent;

    public float ExtraValuePercent
    {
        get => m__ExtraValuePercent;
        set => m__ExtraValuePercent = value;
    }

    private Type m__type;

    /// <summary>Tile kind.</summary>
    public Type type
    {
        get => m__type;
        set => m__type = value;
    }

    private Type? m__fakeType;

    /// <summary>Kind shown by a cell that a mover filled.</summary>
    public Type? fakeType
    {
        get => m__fakeType;
        set => m__fakeType = value;
    }

    private GroundType m__groundType;

    public GroundType groundType
    {
        get => m__groundType;
        set => m__groundType = value;
    }

    private PickupType m__pickupType;

    public PickupType pickupType
    {
        get => m__pickupType;
        set => m__pickupType = value;
    }

    private SecondDangerType? m__secondDangerType;

    /// <summary>Danger of a second-floor cell.</summary>
    public SecondDangerType? secondDangerType
    {
        get => m__secondDangerType;
        set => m__secondDangerType = value;
    }

    private DangerType? m__fakeDangerType;

    /// <summary>Danger that overrides the obstacle kind for the kill rules.</summary>
    public DangerType? fakeDangerType
    {
        get => m__fakeDangerType;
        set => m__fakeDangerType = value;
    }

    private AnimType m__animType;

    public AnimType animType
    {
        get => m__animType;
        set => m__animType = value;
    }

    private DangerSpreadType m__dangerSpreadType;

    public DangerSpreadType dangerSpreadType
    {
        get => m__dangerSpreadType;
        set => m__dangerSpreadType = value;
    }

    private int m__dangerSpreadLength;

    public int dangerSpreadLength
    {
        get => m__dangerSpreadLength;
        set => m__dangerSpreadLength = value;
    }

    private int m__CrownIndex;

    /// <summary>Number of the crown on this tile.</summary>
    public int CrownIndex
    {
        get => m__CrownIndex;
        set => m__CrownIndex = value;
    }

    private bool m__IsHidden;

    /// <summary>The tile's scene object is switched off; hidden tiles never kill.</summary>
    public bool IsHidden
    {
        get => m__IsHidden;
        set => m__IsHidden = value;
    }

    private float m__Height;

    public float Height
    {
        get => m__Height;
        set => m__Height = value;
    }

    private int m__AnimParentTileNum;

    /// <summary>Column of the tile that animates this one.</summary>
    public int AnimParentTileNum
    {
        get => m__AnimParentTileNum;
        set => m__AnimParentTileNum = value;
    }
}
