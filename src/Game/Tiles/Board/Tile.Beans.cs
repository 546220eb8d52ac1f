/*
 * Runs the rule of a trigger cell on the ball. EatBean switches on TypeVal and either applies a
 * short rule inline or calls a helper, which writes the ball's state and jump fields, static
 * camera, input and GameManager flags, or the tile's addition piece. Leaving the switch by break
 * marks the tile eaten at the end; leaving by return skips that, so those branches either wait or
 * set isEat themselves. Some rules are chained: PipeIn starts a move that DefaultBean ends on the
 * exit cell, and cells 825 to 827 each need the state set by the cell numbered one lower.
 */
using System.Numerics;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using BallKind = Vantorelle.Game.Run.Ball.Ball;
using ClipPlayer = Vantorelle.Engine.Animation.Animation;

namespace Vantorelle.Game.Tiles.Board;

// The bean cells: level-specific triggers that act on the ball, the camera, the controls or the
// cells ahead when the ball reaches them. A rule that waits returns without marking the tile
// eaten and runs again next frame while the ball stays on the cell.
public partial class Tile
{
    /// <summary>Applies the bean rule of the tile's cell code.</summary>
    public void EatBean()
    {
        // Without a ball the tile stays uneaten, so its rule is still there for a later call.
        BallKind? ball = GameManager.theBall;
        if (ball is null)
        {
            return;
        }
        Vector3 pos = BallKind.Position;
        int row = GameManager.BallRowNum;
        switch (TypeVal)
        {
            case 307:
                // Themes 72 and 73 get the lower 1.6; cell 514 gives 2.0 whatever the theme.
                ball.mBallSpeedcoefficient = LevelDesigner.CurrentWorldThemeNumber is 72 or 73 ? 1.6f : 2.0f;
                PlayGated(ball.AccelerateSound);
                break;
            case 514:
                ball.mBallSpeedcoefficient = 2.0f;
                PlayGated(ball.AccelerateSound);
                break;
            case 308:
            case 383:
            case 384:
                ball.mBallSpeedcoefficient = 0.5f;
                PlayGated(ball.DecelerationSound);
                break;
            case 312:
                ball.state = BallKind.State.BrideUp;
                break;
            case 316:
                ball.state = BallKind.State.BrideDown;
                break;
            case 335:
            case 336:
                Slope(ball, TypeVal == 335);
                break;
            case 352:
                // Waits while the ball is jumping, then sets ShootBasketball, the jump state that
                // Net and cell 508 let through unharmed.
                if (ball.state == BallKind.State.Jumping)
                {
                    return;
                }
                CameraControl.ShakeCamera(0.25f, false);
                ball.mJumpState = BallKind.JumpState.ShootBasketball;
                break;
            case 353:
            case 354:
            case 363:
                Hoop(ball, pos);
                break;
            case 355:
            case 364:
            case 495:
                Net(ball);
                break;
            case 366:
                GameManager.FallToDeath(false);
                break;
            case 367:
                // The theme picks both the tile code to look for and the clip name handed over:
                // 390 with anim2 in themes 50 and 51, 351 with anim1 elsewhere.
                if (LevelDesigner.CurrentWorldThemeNumber is 50 or 51)
                {
                    QueryBackTile(390, "anim2");
                }
                else
                {
                    QueryBackTile(351, "anim1");
                }
                break;
            case 368:
                // Waits out a jump or super jump in progress so that it is not restarted in
                // mid-air. The two tile flags are set before ball.Jump because that call receives
                // this tile.
                if (ball.state == BallKind.State.Jumping || ball.mJumpState == BallKind.JumpState.SuperJump)
                {
                    return;
                }
                ball.mIsBackJumping = false;
                IsJump = true;
                IsSuperJump = true;
                PlayChildParticles("state01/chufa");
                ball.Jump(this, false, false);
                break;
            case 369:
                // Waits until Z is at least -0.6: at -0.8 nothing happens yet, at -0.5 the ball is
                // thrown back.
                if (pos.Z < -0.6f)
                {
                    return;
                }
                ball.inSuperJump = true;
                // BackJump runs after EndJump so that its state and mJumpState are the values left
                // standing.
                ball.EndJump();
                BackJump(ball);
                PlayChildClip("state01/level_30_fantanban", "anim1");
                PlayGated(ball.DecelerationSound);
                break;
            case 386:
            case 387:
                Reversal(ball, pos, row, TypeVal == 386);
                break;
            case 406:
                if (ball.state == BallKind.State.Jumping)
                {
                    return;
                }
                ball.m_SnowMode?.GetSnowMode();
                HideClipObject();
                PlayGated(Child("sound")?.GetComponent<AudioSource>());
                break;
            case 413:
                ball.ShowGift(true);
                break;
            case 414:
                ball.ShowGift(false);
                break;
            case 469:
                PlayChildParticles("state01/tx_button");
                PlayChildClip("state01/level40_anniu", "anim1");
                BallKind.IsLv4OHiddenMode = true;
                break;
            case 470:
                BallKind.IsLv4OHiddenMode = false;
                break;
            case 492:
                AirKill(ball, pos);
                break;
            case 494:
                // A ball in the air gets no particles, but the cell is used up all the same.
                if (!ball.IsJumping)
                {
                    PlayChildParticles("nani/lizi");
                }
                break;
            case 508:
                // Tests whether the fraction of Y has reached 0.07: Y 3.05 gives 0.5 and waits, Y
                // 3.08 gives 0.8 and kills. In ShootBasketball the ball is spared and the tile
                // stays uneaten.
                if (RemainderOfTenths(pos.Y) >= 0.7f && ball.mJumpState != BallKind.JumpState.ShootBasketball)
                {
                    GameManager.KillBall(DangerType.EnemyLv42Door, false);
                    break;
                }
                return;
            case 526:
                ball.ShowCloneBall();
                CameraControl.SwitchCameraState(CameraControl.CameraState.OpenDoubleBall);
                break;
            case 545:
                ball.DestroyCloneBall();
                CameraControl.SwitchCameraState(CameraControl.CameraState.CloseDoubleBall);
                break;
            case 550:
                ball.state = BallKind.State.StartFlyBall;
                ball.mBackTileRow = row;
                HideClipObject();
                break;
            case 585:
                // Acts only on a jumping ball, the opposite of cell 824; a ball that rolls in can
                // still trigger it by jumping while on the cell.
                if (!ball.IsJumping)
                {
                    return;
                }
                ball.state = BallKind.State.SecondFloorJumping;
                ball.mBackTileRow = row;
                ParticleManager.Detonate(PrefabName.Particles_PickupBig);
                StepAddition();
                break;
            case 604:
            case 627:
                // PipeIn marks the tile itself, because a ball at the wrong height must leave it
                // uneaten.
                PipeIn(ball, pos);
                return;
            case 824:
                if (ball.IsJumping)
                {
                    return;
                }
                ball.mBackTileRow = row;
                ball.state = BallKind.State.AscenderJump_01;
                StepAddition();
                break;
            // When a guard fails, the cell drops to the default branch, which does nothing outside
            // a pipe move, yet the tile is still eaten. Reaching 826 in AscenderJump_01 therefore
            // uses it up without a step.
            case 825 when ball.state == BallKind.State.AscenderJump_01:
                Ascend(ball, row, BallKind.State.AscenderJump_02);
                break;
            case 826 when ball.state == BallKind.State.AscenderJump_02:
                Ascend(ball, row, BallKind.State.AscenderJump_03);
                break;
            case 827 when ball.state == BallKind.State.AscenderJump_03:
                Ascend(ball, row, BallKind.State.AscenderJump_04);
                break;
            case 942:
                isEat = true;
                ball.invisibleEnable = true;
                GameObject.SetActive(false);
                if (AudioPlayer is not null)
                {
                    PlaySound();
                }
                return;
            case 247:
                BallKind.breakEnable = true;
                ball.ShowCollapsingForce();
                ParticleManager.Detonate(PrefabName.Particles_PickupBig);
                StepAddition();
                isEat = true;
                if (AudioPlayer is not null)
                {
                    PlaySound();
                }
                return;
            default:
                // The pipe exits 605 and 628 have no case of their own and arrive here.
                DefaultBean(ball);
                break;
        }
        isEat = true;
    }

    /// <summary>The remainder of (y × 10) divided by 10, in single precision.</summary>
    private static float RemainderOfTenths(float y) => (y * 10f) % 10f;

    /// <summary>
    /// Decides by the ball's local Z: below -0.5 it is sent to the slope's side, otherwise it is
    /// killed with the danger type of that side. EatBean marks the tile eaten in both cases.
    /// </summary>
    private void Slope(BallKind ball, bool left)
    {
        if (ball.Transform.LocalPosition.Z < -0.5f)
        {
            // The old state must be read before it is overwritten: a left slope entered from
            // ShangPoRighting sets mShangPoRightScaleBall to true, from any other state to false.
            // The right slope mirrors this.
            BallKind.State before = ball.state;
            ball.mTempTime = 0.05f;
            ball.mPauseBall = false;
            if (left)
            {
                ball.mShangPoRightScaleBall = before == BallKind.State.ShangPoRighting;
                ball.state = BallKind.State.ShangPoLeft;
            }
            else
            {
                ball.mShangPoLeftScaleBall = before == BallKind.State.ShangPoLefting;
                ball.state = BallKind.State.ShangPoRight;
            }
            if (UserSettings.IsSoundOn())
            {
                ball.SuccessiveJumperSound?.Play();
            }
            return;
        }
        GameManager.KillBall(left ? DangerType.BackwardQueryLv26shangpoLeft : DangerType.BackwardQueryLv26shangpoRight, false);
    }

    /// <summary>
    /// Column 2 has its centre at 2.5, so X from about 2.1 to 2.9 scores and 2.95 misses. A score
    /// stores the centre in mChangeBallXPostion and sets ShootBall; a miss shows its effect, if the
    /// piece has one, and drops the ball. Both use up the cell.
    /// </summary>
    private void Hoop(BallKind ball, Vector3 pos)
    {
        float centre = TileIndex + 0.5f;
        // Measured as a range about the centre so a throw exactly 0.4 off counts on every column.
        if (pos.X >= centre - 0.4f && pos.X <= centre + 0.4f)
        {
            ball.m_tempBallPos = Vector3.Zero;
            CameraControl.ShakeCamera(0.3f, false);
            ball.mChangeBallXPostion = centre;
            ball.state = BallKind.State.ShootBall;
            return;
        }
        Transform? miss = Child("nani/part1/tx_Miss");
        if (miss is not null)
        {
            miss.GameObject.SetActive(true);
            miss.GetComponent<ParticleEmitter>()?.Play();
        }
        GameManager.FallToDeath(false);
    }

    /// <summary>
    /// The jump state decides: BackJump and ShootBasketball pass, SuperJump is turned into a back
    /// jump, anything else is fatal. Because BackJump rewrites mJumpState, a further net cell then
    /// lets the same ball through.
    /// </summary>
    private static void Net(BallKind ball)
    {
        switch (ball.mJumpState)
        {
            case BallKind.JumpState.BackJump:
            case BallKind.JumpState.ShootBasketball:
                return;
            case BallKind.JumpState.SuperJump:
                BackJump(ball);
                return;
            default:
                GameManager.KillBall(DangerType.TallTree, false);
                return;
        }
    }

    /// <summary>
    /// State and jump state change together, since Net looks only at mJumpState while other rules
    /// test state.
    /// </summary>
    private static void BackJump(BallKind ball)
    {
        ball.mBackTileNumber = 0;
        ball.state = BallKind.State.BackJump;
        ball.mJumpState = BallKind.JumpState.BackJump;
    }

    /// <summary>
    /// The controls are toggled, not set, so start and end cells must alternate; start only chooses
    /// whether the reverse state is added to or removed from the archive. Remembering the row stops
    /// a double flip: two cells eaten on row 12 flip once.
    /// </summary>
    private void Reversal(BallKind ball, Vector3 pos, int row, bool start)
    {
        if (ball.mRevserBallNumber != row)
        {
            GameInput.m_IsReverse = !GameInput.m_IsReverse;
            ball.ShowXunYunEffects(GameInput.m_IsReverse);
        }
        ball.mRevserBallNumber = row;
        Transform? sparks = Child("state01/tx_chenkpoint_after/lizi");
        if (sparks is not null)
        {
            // Puts the sparks at the ball's X, shifted by 2.5: ball X 3.5 gives local X 1.0.
            sparks.LocalPosition = new Vector3(pos.X - 2.5f, 0f, 0f);
            sparks.GetComponent<ParticleEmitter>()?.Play();
        }
        if (start)
        {
            ArchivingInSituData.AddState(ArchivingInSituData.EBallState.reverse);
        }
        else
        {
            ArchivingInSituData.RemoveState(ArchivingInSituData.EBallState.reverse);
        }
    }

    /// <summary>
    /// Kills an airborne ball on one half of the cell, the centre line included. In column 2, with
    /// 493 or 500 to the left, X 2.3 kills and 2.7 passes; without them it is the reverse. The test
    /// is made once, because EatBean marks the tile eaten whatever the result.
    /// </summary>
    private void AirKill(BallKind ball, Vector3 pos)
    {
        if (!ball.IsJumping)
        {
            return;
        }
        SmartBoard board = GameManager.TileBoard;
        // IsNotNull is asked before indexing because column 0 would look up column -1. A missing
        // neighbour counts as one without a circle.
        Tile? left = board.IsNotNull(SegmentIndex, RowIndex, TileIndex - 1) ? board[SegmentIndex, RowIndex, TileIndex - 1] : null;
        float centre = TileIndex + 0.5f;
        bool leftHasCircle = left is not null && left.TypeVal is 493 or 500;
        if (leftHasCircle ? pos.X <= centre : pos.X >= centre)
        {
            GameManager.KillBall(DangerType.EnemyLv42Door, false);
        }
    }

    /// <summary>
    /// Entry 604 takes balls at GroundHeight and 627 at SecondHeight; the comparison is exact, so
    /// the cell waits until Z holds that very value.
    /// </summary>
    private void PipeIn(BallKind ball, Vector3 pos)
    {
        float height = TypeVal == 604 ? BallKind.GroundHeight : BallKind.SecondHeight;
        if (pos.Z != height)
        {
            return;
        }
        // Marked before the search, so an entry without an exit is used up and not searched again
        // each frame.
        isEat = true;
        Tile? exit = QueryBackTile(605) ?? QueryBackTile(628);
        if (exit is null)
        {
            return;
        }
        GameInput.ChangeMouseXPos(true);
        // The exit's floor, not the entry's, picks the state; DefaultBean accepts either one at
        // the exit.
        ball.state = exit.IsSecondFloor ? BallKind.State.ChangeSecondXPos : BallKind.State.ChangeXPos;
        ball.mChangeBallYPostion = 0f;
        ball.mChangeBallXPostion = TileIndex;
        // Holds the way to the exit in columns and rows: from column 1, row 10 to column 4, row 14
        // it is (3, 4, 0).
        ball.m_tempBallPos = new Vector3(exit.TileIndex - TileIndex, exit.RowIndex - RowIndex, 0f);
        GameManager.Game_Not_Death = true;
    }

    /// <summary>
    /// The state passed as next is what the following cell's guard tests, so stages advance only in
    /// order.
    /// </summary>
    private void Ascend(BallKind ball, int row, BallKind.State next)
    {
        ball.mBackTileRow = row;
        ball.state = next;
        StepAddition();
    }

    /// <summary>
    /// Ends a pipe move and ignores a ball in any other state. The exit tile's floor selects the
    /// rolling state and the camera Z, SecondFloorCameraZ or 0, while camera X and Y are kept.
    /// </summary>
    private void DefaultBean(BallKind ball)
    {
        if (ball.state is not (BallKind.State.ChangeXPos or BallKind.State.ChangeSecondXPos))
        {
            return;
        }
        Vector3 cameraPos = CameraControl.SecondFloorPos;
        if (IsSecondFloor)
        {
            ball.state = BallKind.State.SecondFloorRolling;
            CameraControl.SecondFloorPos = new Vector3(cameraPos.X, cameraPos.Y, CameraControl.SecondFloorCameraZ);
        }
        else
        {
            CameraControl.SecondFloorPos = new Vector3(cameraPos.X, cameraPos.Y, 0f);
        }
        if (CameraControl.MainCamera is not null)
        {
            CameraControl.MainCamera.LocalPosition = CameraControl.SecondFloorPos;
        }
        if (!IsSecondFloor)
        {
            ball.state = BallKind.State.Rolling;
        }
        IsJump = true;
        // Reverts the two switches PipeIn turned on; skipping this would leave input and
        // Game_Not_Death in their pipe setting.
        GameInput.ChangeMouseXPos(false);
        GameManager.Game_Not_Death = false;
        newAnimTrasFromAnimation?.Play("anim1");
        PlayChildParticles("nani/part1/50_yantong1002/glow06");
    }

    /// <summary>
    /// Gives null when the tile has no addition piece, which makes the play helpers below do
    /// nothing.
    /// </summary>
    private Transform? Child(string path) => AdditionTransform?.Find(path);

    private void PlayChildParticles(string path) => Child(path)?.GetComponent<ParticleEmitter>()?.Play();

    private void PlayChildClip(string path, string clip) => Child(path)?.GetComponent<ClipPlayer>()?.Play(clip);

    private void HideClipObject() => newAnimTrasFromAnimation?.GameObject.SetActive(false);

    /// <summary>
    /// DisplayAddition builds the switch only for switchable additions, so other tiles keep their
    /// frame.
    /// </summary>
    private void StepAddition()
    {
        if (IsAdditionSwitchable && tileAdditionSwitch is not null)
        {
            tileAdditionSwitch.Next();
        }
    }

    /// <summary>
    /// Accepts null so that callers can pass an unchecked lookup; it plays only with the user's
    /// sound on and DisableSounds off.
    /// </summary>
    private static void PlayGated(AudioSource? source)
    {
        if (source is not null && UserSettings.IsSoundOn() && !GameManager.DisableSounds)
        {
            source.Play();
        }
    }
}
