using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;
using BallKind = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Game.Tiles.Board;

// Looking ahead from a cell: the nearest tile of a code, opening a row of walls, and the
// backward-query cells that teleport the ball.
public partial class Tile
{
    /// <summary>Rows searched ahead of (and including) the tile's own row.</summary>
    public const int QueryRows = 10;

    /// <summary>The nearest tile with code <paramref name="tileID"/> in this row or the nine ahead, lower columns first; none when there is none.</summary>
    public Tile? QueryBackTile(int tileID)
    {
        SmartBoard board = GameManager.TileBoard;
        for (int r = RowIndex; r < RowIndex + QueryRows; r++)
        {
            for (int c = 0; c < SmartBoard.Width; c++)
            {
                Tile? tile = board.IsNotNull(SegmentIndex, r, c) ? board[SegmentIndex, r, c] : null;
                if (tile is not null && tile.TypeVal == tileID)
                {
                    return tile;
                }
            }
        }
        return null;
    }

    /// <summary>Plays <paramref name="animName"/> on every tile of code <paramref name="tileID"/> in the nearest row that has one with a clip player, and opens them.</summary>
    public void QueryBackTile(int tileID, string animName)
    {
        SmartBoard board = GameManager.TileBoard;
        for (int r = RowIndex; r < RowIndex + QueryRows; r++)
        {
            bool played = false;
            for (int c = 0; c < SmartBoard.Width; c++)
            {
                Tile? tile = board.IsNotNull(SegmentIndex, r, c) ? board[SegmentIndex, r, c] : null;
                if (tile is not null && tile.TypeVal == tileID && tile.newAnimTrasFromAnimation is not null)
                {
                    tile.newAnimTrasFromAnimation.Play(animName);
                    tile.IsShootBall = true;
                    played = true;
                }
            }
            if (played)
            {
                return;
            }
        }
    }

    /// <summary>The backward-query rule: the start cell teleports the ball, the end cell ends a teleport or kills.</summary>
    public void QueryEnd()
    {
        isQuery = true;
        BallKind? ball = GameManager.theBall;
        if (TypeVal == (int)TileVal.BackwardQueryLv26shunyiStart && ball is not null)
        {
            ball.state = BallKind.State.TeleportingStart;
            ball.mChangeBallYPostion = (RootTransform?.LocalPosition.Y ?? 0f) + 5f;
            PlayTeleportSound(ball);
        }
        else if (TypeVal == (int)TileVal.BackwardQueryLv26shunyiEnd)
        {
            if (ball?.state == BallKind.State.Teleportinging)
            {
                ball.state = BallKind.State.TeleportingEnd;
            }
            else
            {
                GameManager.KillBall(DangerType.BackwardQueryLv26shunyiEnd, false);
            }
            PlayTeleportSound(ball);
        }
        if (AudioPlayer is not null)
        {
            PlaySound();
        }
    }

    private static void PlayTeleportSound(BallKind? ball)
    {
        if (UserSettings.IsSoundOn() && ball?.TeleportingSound is not null)
        {
            ball.TeleportingSound.Play();
        }
    }
}
