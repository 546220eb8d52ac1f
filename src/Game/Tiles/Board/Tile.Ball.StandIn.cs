using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Tiles.Board;

// The tile's answers to the ball (jump, pickups, fragile ground, movers) until the tile model
// builds them: fragile ground and movers only mark themselves, jumps and pickups are counted.
public partial class Tile
{
    /// <summary>The last tile the ball jumped from through <see cref="Jump"/> and how many such calls there were.</summary>
    public static Tile? LastJumpedTile;
    public static int JumpCalls;
    public static int TryPickupCalls;

    public void Jump()
    {
        JumpCalls++;
        LastJumpedTile = this;
    }

    public bool TryPickup(bool ballIsRolling, bool ballIsJumping, Transform target)
    {
        TryPickupCalls++;
        return IsScored;
    }

    public void Fragment(float animOffset, bool instantFall) => IsActivated = true;

    public void Move(float animOffset)
    {
        IsActivated = true;
        IsMoved = true;
    }
}
