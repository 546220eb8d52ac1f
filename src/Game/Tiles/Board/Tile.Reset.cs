using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Tiles.Anim;

namespace Vantorelle.Game.Tiles.Board;

// Reset for reuse. This is the one place that knows which fields a reset changes; everything not
// written here keeps its value from the tile's previous cell until set-up or display sets it.
public partial class Tile
{
    /// <summary>
    /// Takes a tile in use off the board: clears its flagged frame switchers, drops its animation
    /// entry and resets its variables. Answers false, changing nothing, for a tile not in use.
    /// </summary>
    public bool ResetTile()
    {
        if (!IsInUse)
        {
            return false;
        }
        // A switcher belongs to its pooled piece: once the pools have handed the piece to another
        // tile (it hangs below that tile now), the switcher is that tile's and is left alone.
        if (IsGroundSwitchable && tileGroundSwitch is not null && HoldsPiece(GeoTransform))
        {
            tileGroundSwitch.Clear();
        }
        if (IsAdditionSwitchable && tileAdditionSwitch is not null && HoldsPiece(AdditionTransform))
        {
            tileAdditionSwitch.Clear();
        }
        if (IsBeamSwitchable && tileBeamSwitch is not null && HoldsPiece(GeoTransform))
        {
            tileBeamSwitch.Clear();
        }
        TileAnimator.TryRemove(Index, false);
        ResetVariables();
        IsInUse = false;
        return true;
    }

    // False only for a piece that now hangs below another tile.
    private bool HoldsPiece(Transform? piece) => piece is not { IsDestroyed: false } || piece.IsChildOf(Transform);

    /// <summary>Returns the run-time fields to their reset values and switches the tile's object on again.</summary>
    public void ResetVariables()
    {
        ClearMarkLook();
        IsJump = false;
        IsSuperJump = false;
        IsSuccessiveJump = false;

        HasPickup = false;
        HasFakePickup = false;
        HasStar = false;
        HasAddition = false;
        HasAdditionShadow = false;
        HasAdditionBase = false;
        HasAudio = false;
        HasAltAudio = false;

        IsGroundSwitchable = false;
        IsGroundRecolorable = false;
        IsAdditionSwitchable = false;
        IsBeamSwitchable = false;
        IsAnimated = false;
        IsAnimChild = false;
        IsAnimSkipped = false;

        IsDangerous = false;
        IsDangerSpreader = false;
        IsDangerHeatSpreader = false;
        IsSlider = false;
        IsRoller = false;
        IsFragile = false;
        IsFallen = false;

        IsMover = false;
        IsMoverAuto = false;
        IsMobileTrigger = false;
        IsSpeeder = false;
        CanHaveMiniPickup = false;
        IsIsolated = false;
        IsGeoHidden = false;
        IsAirbourne = false;
        IsFlipped = false;

        IsNeedRotation = false;
        IsStarJumpSlider = false;
        IsShootBall = false;
        IsActivated = false;
        IsMoved = false;
        IsMoveReplaced = false;
        IsScored = false;

        IsGeoDisplayed = false;
        IsAdditionDisplayed = false;
        IsHidden = false;
        IsSecondFloor = false;
        assignMaterial = false;

        HasEdge = false;
        HasTopEdge = false;
        HasBottomEdge = false;
        HasLeftEdge = false;
        HasRightEdge = false;

        edge = Edge.Null;
        direction = Direction.Null;
        dangerSpreadType = DangerSpreadType.Null;
        dangerSpreadLength = 0;
        alternateAnim.Value = false;

        AdditionOffset = null;
        fakeType = null;
        fakeDangerType = null;
        secondDangerType = null;

        leftAnimLimit = null;
        rightAnimLimit = null;
        leftAnimQueue = null;
        rightAnimQueue = null;
        hitMarginX = null;
        hitMarginY = null;

        movedOffset = MathUtils.IntPair.Zero;

        isTrigger = false;
        yAngleIsInit = false;
        isEat = false;
        isBroken = false;
        isQuery = false;

        GameObject.SetActive(true);
    }
}
