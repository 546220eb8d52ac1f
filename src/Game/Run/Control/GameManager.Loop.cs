/*
 * Drives a run frame by frame. FrameUpdate takes input, moves the ball, finds the tile now under
 * it and applies what that tile does; AfterFrame then sets speed, look, camera and scenery from
 * the position reached. UpdateCurrentTile has to run before UpdateCollisions, because it refills
 * currentTile and cloneCurrentTile, which are passed on as the tiles to test. lastBallRowNum turns
 * the ball's movement into row changes, and those trigger the row work, checkpoint tests and wall
 * updates. The isInitialized, GamePaused, GameStarted and GameOver flags decide which steps run,
 * and the revival rebuild clears isInitialized first and sets it again near its end.
 */
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Tiles.Anim;
using Vantorelle.Game.Tiles.Board;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Game.Run.Control;

// The run's frame and after-frame steps, the change of row, the tile under the ball and collisions.
public static partial class GameManager
{
    /// <summary>Themes whose row change counts only when the ball does not go back.</summary>
    private static readonly int[] ForwardOnlyThemes = { 45, 46, 47, 48, 49, 52, 53, 62, 63 };

    /// <summary>The run's frame, in the order the subsystems rely on.</summary>
    public static void FrameUpdate()
    {
        // Frame time, input and the back key are handled before the isInitialized test, so they
        // keep working while no run is built.
        InGameSmoothDeltaTime.Add(Time.DeltaTime);
        GameInput.UpdateInputs();
        if (MaterialManager.bWorkInSpecTexture)
        {
            Vantorelle.Engine.Rendering.PluginEvents.IssuePluginEvent(NativeMission.GetRenderEventFunc(), NativeMission.RunRenderEvent);
        }
        onPressBackKey();
        if (!isInitialized)
        {
            return;
        }
        GameHud.UpdateHud();
        // Tested ahead of the pause check, so a requested end goes through even while the run is
        // paused.
        if (endGame)
        {
            EndGame(false);
        }
        if (!GamePaused)
        {
            // Stands outside the GameStarted test, so an active ball is updated before the run
            // starts and after game over too.
            UpdateMovement();
            if (GameStarted)
            {
                if (GameOver)
                {
                    UpdateGameOver();
                }
                else
                {
                    // Follows the movement so that the row and tile match the ball's new position;
                    // the collisions below would otherwise test last frame's tile.
                    UpdateCurrentTile();
                    UpdateProps();
                    PropManager.Instance.OnUpdate();
                    m_archivingCushion?.OnUpdate();
                    UpdateCollisions(currentTile, false);
                    if (theBall != null && theBall.m_IsCloneMode)
                    {
                        UpdateCollisions(cloneCurrentTile, true);
                    }
                    UpdateArchivingInSituData();
                }
            }
            // Only a pause stops the tile animations and goals; they run on before the start and
            // after game over.
            TileAnimator.UpdateAnimation();
            FinishManager.UpdateGoals();
        }
        // After an in-place revival WaitArchivingInSitu pauses the run, which skips the block
        // above, so this flag keeps the ball updating while the run waits for the tap.
        if (archivingInSituBeforePress)
        {
            UpdateMovement();
        }
    }

    /// <summary>After the frame: the ball's speed and look, then the camera (with the flat ball placed for it) and the scenery.</summary>
    public static void AfterFrame()
    {
        if (isInitialized && !GamePaused && GameStarted && !GameOver)
        {
            UpdateVelocity();
        }
        theBall?.FollowBallLook();
        CameraControl.UpdateCamera();
        if (theBall != null && CameraControl.MainCamera is { } eye)
        {
            // Needs the camera's position for this frame, hence its place after UpdateCamera.
            theBall.PlaceFlatBall(eye.Position);
        }
        if (CameraControl.mainCamGroup is not null)
        {
            MidgroundManager.UpdateMidground(CameraControl.mainCamGroup.Position.Y);
        }
    }

    /// <summary>
    /// ballActive gates the movement; the revival rebuild sets it only when TakeBall returned a
    /// ball.
    /// </summary>
    public static void UpdateMovement()
    {
        if (ballActive)
        {
            theBall?.UpdateBall();
        }
    }

    /// <summary>
    /// Speed is looked up from the ball's row until the designer reports the maximum; from then on
    /// the ball keeps the speed it has.
    /// </summary>
    public static void UpdateVelocity()
    {
        if (LevelDesigner.VelocityIsNotMaxed)
        {
            theBall?.SetVelocity(LevelDesigner.GetVelocity(BallRowNum));
        }
    }

    public static void UpdateProps()
    {
        if (PropsShield.IsUseingShield)
        {
            PropsShield.UpdateProps();
        }
    }

    /// <summary>The row change and the tiles under the ball and its clone.</summary>
    public static void UpdateCurrentTile()
    {
        canSaveInSituData = false;
        currentTile = null;
        int row = BallRowNum;
        // With theme 45 and a last row of 20, rolling back to row 19 does not count and the last
        // row stays 20, so returning to 20 repeats nothing. In a theme outside the list, both
        // moves count as row changes.
        bool counts = row >= lastBallRowNum || Array.IndexOf(ForwardOnlyThemes, LevelDesigner.CurrentWorldThemeNumber) < 0;
        if (row != lastBallRowNum && counts)
        {
            lastBallRowNum = row;
            OnMovedToNextTile();
            System.Numerics.Vector3 at = BallPosition;
            ArchivingController? checkpoints = m_archivingController;
            if (checkpoints != null)
            {
                // Y runs along the rows, so this probes 8 units ahead and announces a checkpoint
                // before the ball gets there; the second test uses the ball's own position.
                if (checkpoints.IsArchiving(new System.Numerics.Vector3(at.X, at.Y + 8f, at.Z)))
                {
                    checkpoints.ReachBefore();
                }
                if (checkpoints.IsArchiving(at))
                {
                    checkpoints.Reach();
                }
            }
            UpdateWallRows(at);
            CheckExperienceEnd();
        }
        var cell = BallTilePosition;
        // Off the board the tile stays null and saving stays off. An empty cell on the board also
        // gives null but leaves saving on, while a hidden tile counts as no tile and turns saving
        // off.
        if (TileBoard.IsValid(cell.y, cell.x))
        {
            currentTile = TileBoard[cell.y, cell.x];
            canSaveInSituData = true;
            if (currentTile != null && currentTile.IsHidden)
            {
                currentTile = null;
                canSaveInSituData = false;
            }
        }
        cloneCurrentTile = null;
        if (theBall != null && theBall.m_IsCloneMode)
        {
            var clone = BallComponent.CloneTilePosition;
            if (TileBoard.IsValid(clone.y, clone.x))
            {
                Tile? tile = TileBoard[clone.y, clone.x];
                // A hidden tile is no tile for the clone either, but the clone has no say in
                // canSaveInSituData.
                cloneCurrentTile = tile != null && tile.IsHidden ? null : tile;
            }
        }
    }

    /// <summary>How far ahead of the ball world 40's hidden-row mode shows the hidden pieces, in rows.</summary>
    public const int HiddenRowsShownAhead = 6;

    /// <summary>Work done once per new row.</summary>
    public static void OnMovedToNextTile()
    {
        BufferManager.DisplayRow();
        TileBoard.UpdateCurrentSegment(BallRowNum);
        if (LevelDesigner.ShouldRecolorWorld(BallRowNum))
        {
            MaterialManager.StartRecolorTo(LevelDesigner.CurrentWorldThemeIndex);
            ApplyPostEffects();
            EndWorldTransition();
        }
        SegmentTracker.OnMoveForward();
        if (BallComponent.IsLv4OHiddenMode)
        {
            // With the ball on row 10, hidden pieces on row 16 are shown; cells past the board's
            // end are skipped.
            int ahead = BallRowNum + HiddenRowsShownAhead;
            for (int column = 0; column < SmartBoard.Width; column++)
            {
                Tile? tile = TileBoard.IsValid(ahead, column) ? TileBoard[ahead, column] : null;
                if (tile != null && tile.IsHidden)
                {
                    tile.HideRoot(false);
                }
            }
        }
    }

    /// <summary>
    /// Closes the recolour, then prepares ahead: the palette is fetched for the next theme, while
    /// scenery is generated for the current one.
    /// </summary>
    public static void EndWorldTransition()
    {
        MaterialManager.EndRecolor(false);
        MaterialManager.PrefetchNextPalette(LevelDesigner.NextWorldThemeIndex);
        MidgroundManager.StartGeneratingFor(LevelDesigner.CurrentWorldThemeIndex);
    }

    /// <summary>Hits, contact features and falls for one tile (the ball's or its clone's).</summary>
    public static void UpdateCollisions(Tile? tile, bool isClone)
    {
        // A kill does not end the method, so the tile's contact features and the fall test below
        // still run in the same call.
        BallComponent? ball = theBall;
        if (tile != null && tile.CanKillBall() && !tile.IsHidden && !tile.IsNoObstacle
            && tile.ShouldKillBall(ball?.IsJumping ?? false, BallPosition, out Tile.DangerType danger))
        {
            debugBallKilled = true;
            KillBall(danger, isClone);
        }
        if (tile != null)
        {
            // Collisions are tested every running frame, so the isTrigger, isEat and isQuery
            // checks skip a tile whose flag is already set.
            if (tile.type == Tile.Type.LaserTrigger && !tile.isTrigger)
            {
                tile.HidenMatchTriggerLaser();
                tile.SwitchAddition(false);
                if (tile.AudioPlayer != null)
                {
                    tile.PlaySound();
                }
            }
            else if (tile.type == Tile.Type.Bean && !tile.isEat)
            {
                tile.EatBean();
            }
            else if (tile.type == Tile.Type.BackwardQuery && !tile.isQuery)
            {
                tile.QueryEnd();
            }
        }
        // Side walls matter only when there is no tile under the ball; a wall hit returns early so
        // that the same contact is not also handled as a fall.
        if (tile == null && mOutTileDanger.Count > 0 && UpdateOutsideTile())
        {
            return;
        }
        if ((ball != null && ball.CanFall(tile)) || (tile != null && tile.IsHidden))
        {
            // Either switch suppresses the fall; the KillBall calls are made without consulting
            // them here.
            if (!Not_Death && !Game_Not_Death)
            {
                FallToDeath(isClone);
            }
        }
    }

    /// <summary>Wall dangers beside the board: every one is tested; answers whether any killed.</summary>
    public static bool UpdateOutsideTile()
    {
        System.Numerics.Vector3 b = BallPosition;
        bool killed = false;
        for (int i = 0; i < mOutTileDanger.Count; i++)
        {
            System.Numerics.Vector3 d = mOutTileDanger[i];
            // A wall at X 0.5, Y 10 kills while the ball's Y is 10.5 to 15.5 and its X is 0 or
            // less; one at X 4.5 needs X of 5 or more. The wall's X is compared exactly, so an
            // entry with another X never matches.
            if (d.Y + 0.5f <= b.Y && b.Y <= d.Y + 5.5f && ((d.X == 0.5f && b.X <= 0f) || (d.X == 4.5f && b.X >= 5f)))
            {
                KillBall(Tile.DangerType.TallTree, false);
                killed = true;
            }
        }
        return killed;
    }

    public static bool IsValidMapIndex(int rowIndex, int tileIndex) => TileBoard.IsValid(rowIndex, tileIndex);

    public static bool TileIsNotNull(int rowIndex, int tileIndex) => TileBoard.IsNotNull(rowIndex, tileIndex);

    /// <summary>Whether the ball can stand on the cell: a tile neither airborne nor fallen; a second-floor tile only while the ball rolls on the second floor.</summary>
    public static bool TileIsSolid(int rowIndex, int tileIndex)
    {
        // The bounds test comes before the lookup, so a cell off the board is simply not solid,
        // like an empty one.
        Tile? tile = TileBoard.IsValid(rowIndex, tileIndex) ? TileBoard[rowIndex, tileIndex] : null;
        if (tile == null || tile.IsAirbourne || tile.IsFallen)
        {
            return false;
        }
        return !tile.IsSecondFloor || (theBall != null && theBall.state == BallComponent.State.SecondFloorRolling);
    }
}
