using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Run.Ball;

// What the ball does to the tile it is on each frame, and whether it falls there.
public partial class Ball
{
    /// <summary>How far from a sliding ground's centre the ball still stands on it.</summary>
    public const float SliderReach = 0.5f;

    private void TouchTile(float prevY)
    {
        Tile? tile = TileUnderBall();
        if (tile == null)
        {
            return;
        }
        bool jumping = IsJumping;
        tile.TryPickup(state == State.Rolling, jumping, Transform);
        bool rolling = state == State.Rolling || state == State.SecondFloorRolling;
        if (!rolling)
        {
            return;
        }
        if (tile.IsFragile && !tile.IsActivated)
        {
            tile.PlayNewSound(AudioName.Fragile);
            tile.Fragment(_pos.Y, false);
        }
        if (tile.IsMover && !tile.IsActivated && !tile.IsMoved)
        {
            tile.Move(_pos.Y);
        }
        TryJumpOverCentres(prevY);
    }

    // A jump starts where the ball passes the centre of a jump tile of its column; a long frame may
    // carry it past a centre and into the next row, so every centre passed this frame counts.
    private void TryJumpOverCentres(float prevY)
    {
        SmartBoard board = GameManager.TileBoard;
        int firstRow = (int)MathF.Floor(prevY - 0.5f) + 1;
        int lastRow = (int)MathF.Floor(_pos.Y - 0.5f);
        for (int row = firstRow; row <= lastRow; row++)
        {
            Tile? jumpTile = board.IsValid(row, TileNum) ? board[row, TileNum] : null;
            if (jumpTile != null && jumpTile.IsJump)
            {
                JumpFrom(jumpTile, false, false, row + 0.5f);
                return;
            }
        }
    }

    /// <summary>
    /// Stores the tile and answers whether the ball falls there: it rolls, its cell is not solid
    /// and no solid cell lies within the slide margin to either side; on a row with a sliding
    /// ground the ball stands while it is within half a cell of the slider. On the second floor
    /// only second-floor tiles hold the ball: over ground tiles alone (a missed pipe down, the
    /// floor's end) it drops to the ground (<see cref="State.SecondFloorFallDown"/>) instead of
    /// floating on at the second floor's height; with nothing under it on either floor it falls.
    /// </summary>
    public bool CanFall(Tile? currentTile)
    {
        m_currentTile = currentTile;
        if (state != State.Rolling && state != State.SecondFloorRolling)
        {
            return false;
        }
        int row = RowNum;
        if (StandsOnSlider(row))
        {
            return false;
        }
        if (state == State.SecondFloorRolling)
        {
            if (HeldUp(row, true))
            {
                return false;
            }
            if (HeldUp(row, false))
            {
                SetState(State.SecondFloorFallDown);
                return false;
            }
            return true;
        }
        float x = _pos.X;
        int column = (int)MathF.Floor(x);
        if (GameManager.TileIsSolid(row, column))
        {
            return false;
        }
        int left = (int)MathF.Floor(x - slideMargin);
        int right = (int)MathF.Floor(x + slideMargin);
        return !(left != column && GameManager.TileIsSolid(row, left)) && !(right != column && GameManager.TileIsSolid(row, right));
    }

    // Whether a solid tile of the one floor lies in the ball's cell or within the slide margin to either side.
    private bool HeldUp(int row, bool secondFloor)
    {
        float x = _pos.X;
        int column = (int)MathF.Floor(x);
        int left = (int)MathF.Floor(x - slideMargin);
        int right = (int)MathF.Floor(x + slideMargin);
        return SolidOn(row, column, secondFloor) || (left != column && SolidOn(row, left, secondFloor))
            || (right != column && SolidOn(row, right, secondFloor));
    }

    private static bool SolidOn(int row, int column, bool secondFloor)
    {
        SmartBoard board = GameManager.TileBoard;
        Tile? tile = board.IsValid(row, column) ? board[row, column] : null;
        return tile != null && !tile.IsAirbourne && !tile.IsFallen && tile.IsSecondFloor == secondFloor;
    }

    private bool StandsOnSlider(int row)
    {
        SmartBoard board = GameManager.TileBoard;
        if (!board.IsRowValid(row))
        {
            return false;
        }
        for (int c = 0; c < SmartBoard.Width; c++)
        {
            Tile? tile = board[row, c];
            if (tile != null && tile.IsSlider && tile.SliderTransform != null
                && MathF.Abs(_pos.X - tile.SliderTransform.Position.X) <= SliderReach)
            {
                return true;
            }
        }
        return false;
    }
}
