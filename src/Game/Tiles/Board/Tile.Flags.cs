namespace Vantorelle.Game.Tiles.Board;

// The 48 flags, in their declared order, each over a backing field "m__" + its name; all false
// on a fresh tile.
public partial class Tile
{
    private bool m__IsJump;

    /// <summary>True when the ball jumps from this tile.</summary>
    public bool IsJump
    {
        get => m__IsJump;
        set => m__IsJump = value;
    }

    private bool m__IsSuperJump;

    /// <summary>True when that jump is a super jump.</summary>
    public bool IsSuperJump
    {
        get => m__IsSuperJump;
        set => m__IsSuperJump = value;
    }

    private bool m__IsSuccessiveJump;

    /// <summary>True when the jump gives the ball its successive-jump state.</summary>
    public bool IsSuccessiveJump
    {
        get => m__IsSuccessiveJump;
        set => m__IsSuccessiveJump = value;
    }

    private bool m__IsSimulationJump;

    /// <summary>True when the ball jumps but no tile jump animation runs.</summary>
    public bool IsSimulationJump
    {
        get => m__IsSimulationJump;
        set => m__IsSimulationJump = value;
    }

    private bool m__HasPickup;

    /// <summary>True when a gem or crown lies on the tile.</summary>
    public bool HasPickup
    {
        get => m__HasPickup;
        set => m__HasPickup = value;
    }

    private bool m__HasFakePickup;

    /// <summary>True when the pickup shown here was carried in by a mover.</summary>
    public bool HasFakePickup
    {
        get => m__HasFakePickup;
        set => m__HasFakePickup = value;
    }

    private bool m__HasStar;

    /// <summary>True when the pickup is a crown.</summary>
    public bool HasStar
    {
        get => m__HasStar;
        set => m__HasStar = value;
    }

    private bool m__HasAddition;

    /// <summary>True when the tile has an addition piece.</summary>
    public bool HasAddition
    {
        get => m__HasAddition;
        set => m__HasAddition = value;
    }

    private bool m__HasAdditionShadow;

    /// <summary>True when the addition's "shadow" children take the ground's material.</summary>
    public bool HasAdditionShadow
    {
        get => m__HasAdditionShadow;
        set => m__HasAdditionShadow = value;
    }

    private bool m__HasAdditionBase;

    /// <summary>True when the addition's "base" children take the ground's material.</summary>
    public bool HasAdditionBase
    {
        get => m__HasAdditionBase;
        set => m__HasAdditionBase = value;
    }

    private bool m__HasAudio;

    /// <summary>True when the addition has a "sound" source.</summary>
    public bool HasAudio
    {
        get => m__HasAudio;
        set => m__HasAudio = value;
    }

    private bool m__HasAltAudio;

    /// <summary>True when the addition has an "altSound" source.</summary>
    public bool HasAltAudio
    {
        get => m__HasAltAudio;
        set => m__HasAltAudio = value;
    }

    private bool m__IsGroundSwitchable;

    /// <summary>True when the ground piece switches its "state" frames.</summary>
    public bool IsGroundSwitchable
    {
        get => m__IsGroundSwitchable;
        set => m__IsGroundSwitchable = value;
    }

    private bool m__IsGroundRecolorable;

    /// <summary>True when the ground may take the active fragile material.</summary>
    public bool IsGroundRecolorable
    {
        get => m__IsGroundRecolorable;
        set => m__IsGroundRecolorable = value;
    }

    private bool m__IsAdditionSwitchable;

    /// <summary>True when the addition switches its "state" frames.</summary>
    public bool IsAdditionSwitchable
    {
        get => m__IsAdditionSwitchable;
        set => m__IsAdditionSwitchable = value;
    }

    private bool m__IsBeamSwitchable;

    /// <summary>True when the ground piece switches its "beam" frames.</summary>
    public bool IsBeamSwitchable
    {
        get => m__IsBeamSwitchable;
        set => m__IsBeamSwitchable = value;
    }

    private bool m__IsAnimated;

    /// <summary>True when the tile is registered with the animation engine.</summary>
    public bool IsAnimated
    {
        get => m__IsAnimated;
        set => m__IsAnimated = value;
    }

    private bool m__IsAnimChild;

    /// <summary>True when the tile is animated by the tile in column AnimParentTileNum.</summary>
    public bool IsAnimChild
    {
        get => m__IsAnimChild;
        set => m__IsAnimChild = value;
    }

    private bool m__IsAnimParent;

    /// <summary>True when the tile is the animation parent of tiles to its right.</summary>
    public bool IsAnimParent
    {
        get => m__IsAnimParent;
        set => m__IsAnimParent = value;
    }

    private bool m__IsAnimSkipped;

    /// <summary>True when no animator is made for the tile.</summary>
    public bool IsAnimSkipped
    {
        get => m__IsAnimSkipped;
        set => m__IsAnimSkipped = value;
    }

    private bool m__IsDangerous;

    /// <summary>True when the tile carries a deadly obstacle.</summary>
    public bool IsDangerous
    {
        get => m__IsDangerous;
        set => m__IsDangerous = value;
    }

    private bool m__IsDangerSpreader;

    /// <summary>True when the obstacle makes neighbouring cells dangerous.</summary>
    public bool IsDangerSpreader
    {
        get => m__IsDangerSpreader;
        set => m__IsDangerSpreader = value;
    }

    private bool m__IsDangerHeatSpreader;

    /// <summary>True when the obstacle spreads heat danger.</summary>
    public bool IsDangerHeatSpreader
    {
        get => m__IsDangerHeatSpreader;
        set => m__IsDangerHeatSpreader = value;
    }

    private bool m__IsSlider;

    /// <summary>True when the addition slides along the row.</summary>
    public bool IsSlider
    {
        get => m__IsSlider;
        set => m__IsSlider = value;
    }

    private bool m__IsRoller;

    /// <summary>True when the obstacle rolls.</summary>
    public bool IsRoller
    {
        get => m__IsRoller;
        set => m__IsRoller = value;
    }

    private bool m__IsFragile;

    /// <summary>True when the ground breaks after the ball passes.</summary>
    public bool IsFragile
    {
        get => m__IsFragile;
        set => m__IsFragile = value;
    }

    private bool m__IsFallen;

    /// <summary>True when the tile has fallen away.</summary>
    public bool IsFallen
    {
        get => m__IsFallen;
        set => m__IsFallen = value;
    }

    private bool m__IsMover;

    /// <summary>True when the tile moves when the ball triggers it.</summary>
    public bool IsMover
    {
        get => m__IsMover;
        set => m__IsMover = value;
    }

    private bool m__IsMoverAuto;

    /// <summary>True when the tile moves by itself.</summary>
    public bool IsMoverAuto
    {
        get => m__IsMoverAuto;
        set => m__IsMoverAuto = value;
    }

    private bool m__IsMobileTrigger;

    /// <summary>True when the tile's arrow triggers a move.</summary>
    public bool IsMobileTrigger
    {
        get => m__IsMobileTrigger;
        set => m__IsMobileTrigger = value;
    }

    private bool m__IsSpeeder;

    /// <summary>True when speed ground.</summary>
    public bool IsSpeeder
    {
        get => m__IsSpeeder;
        set => m__IsSpeeder = value;
    }

    private bool m__CanHaveMiniPickup;

    /// <summary>True when a small pickup may be placed on the tile.</summary>
    public bool CanHaveMiniPickup
    {
        get => m__CanHaveMiniPickup;
        set => m__CanHaveMiniPickup = value;
    }

    private bool m__IsIsolated;

    /// <summary>True when the tile belongs to no section.</summary>
    public bool IsIsolated
    {
        get => m__IsIsolated;
        set => m__IsIsolated = value;
    }

    private bool m__IsGeoHidden;

    /// <summary>True when the ground piece is not shown.</summary>
    public bool IsGeoHidden
    {
        get => m__IsGeoHidden;
        set => m__IsGeoHidden = value;
    }

    private bool m__IsAirbourne;

    /// <summary>True when there is no ground under the ball here.</summary>
    public bool IsAirbourne
    {
        get => m__IsAirbourne;
        set => m__IsAirbourne = value;
    }

    private bool m__IsFlipped;

    /// <summary>True when the tile's segment was mirrored left-right.</summary>
    public bool IsFlipped
    {
        get => m__IsFlipped;
        set => m__IsFlipped = value;
    }

    private bool m__IsTurret;

    /// <summary>True when the obstacle is a turret.</summary>
    public bool IsTurret
    {
        get => m__IsTurret;
        set => m__IsTurret = value;
    }

    private bool m__IsNeedRotation;

    /// <summary>True when the addition turns by yAngle or follows its parent's rotation.</summary>
    public bool IsNeedRotation
    {
        get => m__IsNeedRotation;
        set => m__IsNeedRotation = value;
    }

    private bool m__IsStarJumpSlider;

    /// <summary>True when the pickup stands on a star-jump code.</summary>
    public bool IsStarJumpSlider
    {
        get => m__IsStarJumpSlider;
        set => m__IsStarJumpSlider = value;
    }

    private bool m__IsShootBall;

    /// <summary>True when a button has opened the tile; the ball may pass it.</summary>
    public bool IsShootBall
    {
        get => m__IsShootBall;
        set => m__IsShootBall = value;
    }

    private bool m__IsActivated;

    /// <summary>True when the ball activated the tile.</summary>
    public bool IsActivated
    {
        get => m__IsActivated;
        set => m__IsActivated = value;
    }

    private bool m__IsMoved;

    /// <summary>True when a mover carried content into this cell.</summary>
    public bool IsMoved
    {
        get => m__IsMoved;
        set => m__IsMoved = value;
    }

    private bool m__IsMoveReplaced;

    /// <summary>True when this cell's content was replaced by a move.</summary>
    public bool IsMoveReplaced
    {
        get => m__IsMoveReplaced;
        set => m__IsMoveReplaced = value;
    }

    private bool m__IsScored;

    /// <summary>True when the pickup has been scored.</summary>
    public bool IsScored
    {
        get => m__IsScored;
        set => m__IsScored = value;
    }

    private bool m__IsInUse;

    /// <summary>True when the tile is set up and not yet reset.</summary>
    public bool IsInUse
    {
        get => m__IsInUse;
        set => m__IsInUse = value;
    }

    private bool m__IsGeoDisplayed;

    /// <summary>True when the tile has been displayed.</summary>
    public bool IsGeoDisplayed
    {
        get => m__IsGeoDisplayed;
        set => m__IsGeoDisplayed = value;
    }

    private bool m__IsAdditionDisplayed;

    /// <summary>True when the addition has been shown.</summary>
    public bool IsAdditionDisplayed
    {
        get => m__IsAdditionDisplayed;
        set => m__IsAdditionDisplayed = value;
    }

    private bool m__HasChildGeosDisplayed;

    /// <summary>True when other tiles' ground pieces hang under this tile's ground piece.</summary>
    public bool HasChildGeosDisplayed
    {
        get => m__HasChildGeosDisplayed;
        set => m__HasChildGeosDisplayed = value;
    }
}
