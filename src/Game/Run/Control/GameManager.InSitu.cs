using System.Numerics;
using Vantorelle.Engine.Animation;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Tiles.Board;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Game.Run.Control;

// The in-place revival's save point, refreshed on every active frame the ball rolls onto a new safe cell.
public static partial class GameManager
{
    /// <summary>The save step: after 10 % or the first checkpoint, on a safe cell while rolling, once per new cell.</summary>
    public static void UpdateArchivingInSituData()
    {
        ArchivingController? controller = m_archivingController;
        bool reached = controller?.m_currentArchivingData is not null;
        if (!reached && FinishManager.ProgressPercentage < 10)
        {
            return;
        }
        Tile? tile = currentTile;
        if (GameOver || !canSaveInSituData || tile == null || controller is null || tile.CanKillBall())
        {
            return;
        }
        BallComponent? ball = theBall;
        if (ball == null || ball.state is not (BallComponent.State.Rolling or BallComponent.State.SecondFloorRolling))
        {
            return;
        }
        // the floor is the tile's: a ball whose cell is of the other floor (held up only by the slide
        // margin at a floor's edge, or about to drop) saves nothing there, so a revival never puts it
        // on the second floor over ground rows or on the ground under the second floor
        bool upstairs = ball.state == BallComponent.State.SecondFloorRolling;
        if (tile.IsSecondFloor != upstairs)
        {
            return;
        }
        ArchivingInSituData data = controller.m_archivingInSituData ??= controller.InSituStorage;
        Vector3 position = tile.GetPosition();
        if ((position - data.m_position).Length() == 0f)
        {
            return;
        }
        data.m_floor = upstairs ? ArchivingInSituData.EFloor.Two : ArchivingInSituData.EFloor.One;
        data.m_position = position;
        data.m_time = MusicPlayer.GetCurrentTime();
        data.m_rowNumber = BallTilePosition.y;
        data.m_progress = FinishManager.ProgressPercent;
        data.m_startingDistance = LevelDesigner.WorldLength;
        LevelDesigner.WorldTheme theme = LevelDesigner.CurrentWorldTheme;
        data.m_themeIndexCurrent = theme.themeIndexCurrent;
        data.m_themeIndexGenerating = theme.themeIndexGenerating;
        int r0 = (int)MathF.Floor(position.Y) - 1;
        for (int i = 0; i < ArchivingInSituData.saveRowNum; i++)
        {
            for (int c = 0; c < SmartBoard.Width; c++)
            {
                data.m_animationTime[i, c] = 0f;
                Animation? clips = ClipsAt(r0 + i, c);
                if (clips == null)
                {
                    continue;
                }
                IReadOnlyList<AnimationState> states = clips.States;
                for (int s = 0; s < states.Count; s++)
                {
                    data.m_animationTime[i, c] = states[s].Time;
                }
            }
        }
    }

    /// <summary>The clip animation of the board tile at the cell, or null (off the board, no tile, no clips).</summary>
    private static Animation? ClipsAt(int row, int column)
    {
        if (!TileBoard.IsValid(row, column))
        {
            return null;
        }
        Tile? tile = TileBoard[row, column];
        return tile != null ? tile.newAnimTrasFromAnimation : null;
    }
}
