using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Anim;
using BallKind = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Game.Tiles.Board;

// Collecting the pickup of a cell: whether the ball's situation allows it, the collect animation
// or the score at once, and a pickup a mover carried in collected through the cell it came from.
public partial class Tile
{
    /// <summary>How many pickups tiles were asked for (read by the ball's tests).</summary>
    internal static int TryPickupCalls;

    /// <summary>Collects the pickup when the ball may; gives whether it is scored now.</summary>
    public bool TryPickup(bool ballIsRolling, bool ballIsJumping, Transform? target)
    {
        TryPickupCalls++;
        if (IsScored || IsFallen)
        {
            return IsScored;
        }
        if (HasPickup)
        {
            if (CanPickup(ballIsRolling, ballIsJumping))
            {
                Pickup(target);
            }
            return IsScored;
        }
        if (HasFakePickup)
        {
            var source = new MathUtils.IntTrio(Index.x, Index.y - movedOffset.y, Index.z - movedOffset.x);
            SmartBoard board = GameManager.TileBoard;
            Tile? origin = board.IsValid(source) ? board[source] : null;
            IsScored = origin is not null && origin.TryPickup(ballIsRolling, ballIsJumping, target);
            Log.Info(string.Format(CultureInfo.InvariantCulture, "{0} {1} {2}", Index, source, IsScored));
            return IsScored;
        }
        return IsScored;
    }

    /// <summary>Whether the ball's situation allows collecting this tile's pickup.</summary>
    public bool CanPickup(bool ballIsRolling, bool ballIsJumping)
    {
        if (IsSecondFloor)
        {
            return GameManager.theBall?.state == BallKind.State.SecondFloorRolling;
        }
        if (animType == AnimType.PickupAirBig)
        {
            return ballIsJumping;
        }
        if (BallKind.Position.Z < -1f)
        {
            return false;
        }
        if (ballIsRolling && (type == Type.Ground || type == Type.Jump))
        {
            return true;
        }
        return ballIsJumping && (type == Type.Air || animType == AnimType.PickupFloater);
    }

    /// <summary>Starts the collect animation, or scores at once.</summary>
    public void Pickup(Transform? target)
    {
        if (IsJump || IsFragile)
        {
            ScorePickup();
            return;
        }
        switch (animType)
        {
            case AnimType.Pickup:
                TileAnimator.Alter(Index, AnimType.PickupCollect);
                return;
            case AnimType.Star:
                TileAnimator.Alter(Index, AnimType.StarCollect);
                return;
            case AnimType.PickupSlider:
            case AnimType.StarSlider:
            case AnimType.Jump:
            case AnimType.MoveJumpLeft:
            case AnimType.MoveJumpRight:
            case AnimType.Faller:
            case AnimType.GroundTileLeft:
            case AnimType.GroundTileRight:
            case AnimType.GroundTileBefore:
            case AnimType.GroundTileAfter:
                ScorePickup();
                return;
            default:
                Log.Error("TILE: ERROR: Unhandled Pickup case for tile.AnimType of " + animType);
                ScorePickup();
                return;
        }
    }

    /// <summary>Scores the pickup once and parks its piece.</summary>
    public void ScorePickup()
    {
        if (IsScored)
        {
            return;
        }
        GameManager.ApplyScoreFor(pickupType, CrownIndex);
        BufferManager.HoldGeo(AdditionTransform, true);
        IsAdditionDisplayed = false;
        IsScored = true;
    }
}
