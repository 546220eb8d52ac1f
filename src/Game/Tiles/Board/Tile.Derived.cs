using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Tiles.Board;

// Properties over the plain fields, and the read-only forms derived from the flags.
public partial class Tile
{
    /// <summary>The ground piece handed out for <see cref="PrefabID"/>, a child of the root.</summary>
    public Transform? GeoTransform
    {
        get => m_GeoTransform;
        set => m_GeoTransform = value;
    }

    /// <summary>The addition piece handed out for <see cref="AdditionPrefabID"/>.</summary>
    public Transform? AdditionTransform
    {
        get => m_AdditionTransform;
        set => m_AdditionTransform = value;
    }

    /// <summary>Quarter turns of the ground piece.</summary>
    public float geoRotations
    {
        get => _geoRotations;
        set => _geoRotations = value;
    }

    public int SegmentIndex
    {
        get => Index.x;
        set => Index.x = value;
    }

    public int RowIndex
    {
        get => Index.y;
        set => Index.y = value;
    }

    public int TileIndex
    {
        get => Index.z;
        set => Index.z = value;
    }

    public bool IsMobile => IsMover || IsMoverAuto;

    public bool IsReset => !IsInUse;

    /// <summary>The tile component of this tile's own scene object.</summary>
    public Tile? thisTile => GetComponent<Tile>();

    public bool IsNotJump => !IsJump;

    public bool IsNotSuperJump => !IsSuperJump;

    public bool IsNotFragile => !IsFragile;

    public bool IsNotDangerous => !IsDangerous;

    public bool IsNotSlider => !IsSlider;

    public bool IsNotIsolated => !IsIsolated;

    public bool IsNotGeoHidden => !IsGeoHidden;

    public bool IsNotAirbourne => !IsAirbourne;

    public bool IsNotFallen => !IsFallen;

    public bool IsAnimNotSkipped => !IsAnimSkipped;

    public bool IsNotActivated => !IsActivated;

    public bool IsNotMoved => !IsMoved;

    public bool IsNotMoveReplaced => !IsMoveReplaced;

    public bool IsNotScored => !IsScored;

    public bool IsGeoNotDisplayed => !IsGeoDisplayed;

    public bool IsAdditionNotDisplayed => !IsAdditionDisplayed;
}
