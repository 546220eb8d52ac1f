using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Run.Ball;

// The scripted states the bean rules switch the ball into. Each runs its move over one beat of
// travel (the ball keeps its forward speed) and hands on to the next phase, then back to rolling.
public partial class Ball
{
    public const float BridgeHeight = -1.5f;
    public const float ShootHeight = 3f;
    public const float FlightHeight = -3f;
    public const int FlightRows = 8;
    public const float SlowPitch = 0.9f;

    /// <summary>The heights the ascender steps lift the ball to, one per step (the last is back on the ground).</summary>
    public static readonly float[] AscenderHeights = { -1.6f, -2.2f, -2.6f, GroundHeight };

    private float _scriptFromX;
    private float _scriptToX;
    private float _scriptFromZ;
    private float _scriptToZ;
    private float _scriptArc;
    private float _scriptExtraY;
    private float _scriptDoneY;
    private float _scriptSpan;
    private float _scriptTravel;
    private State _scriptNext;
    private int _pipeExitRow;
    private float _pipeCameraFromZ;

    /// <summary>The beats a drop from the second floor to the ground takes.</summary>
    public const float DropBeats = 0.5f;

    /// <summary>The arc that turns the straight drop from the second floor into one that speeds up as it falls (height = from + span × p²).</summary>
    public const float DropArc = (GroundHeight - SecondHeight) / 4f;

    /// <summary>The shortest pipe move in rows (an exit in the entrance's own row).</summary>
    public const float PipeShortestSpan = 0.25f;
    private float _flightAlpha;

    /// <summary>Switches the state and starts what the new state does.</summary>
    public void SetState(State next)
    {
        state = next;
        EnterState(next);
    }

    private static bool IsScripted(State s) => s is State.BrideUp or State.BrideDown or State.ShangPoLefting or State.ShangPoRighting
        or State.ShootBalling or State.StartFlyBall or State.EndFlyBall or State.SecondFloorFallDown or State.ChangeXPos
        or State.ChangeSecondXPos or State.AscenderJump_01 or State.AscenderJump_02 or State.AscenderJump_03 or State.AscenderJump_04;

    private void EnterState(State s)
    {
        _enteredState = s;
        float beat = BeatRows();
        switch (s)
        {
            case State.BrideUp:
                Script(_pos.X, BridgeHeight, beat, 0f, State.BrideUping);
                break;
            case State.BrideDown:
                Script(_pos.X, GroundHeight, beat, 0f, State.Rolling);
                break;
            case State.ShangPoLeft:
                Script(_pos.X - 1f, _pos.Z, beat, 0f, State.Rolling);
                state = _enteredState = State.ShangPoLefting;
                break;
            case State.ShangPoRight:
                Script(_pos.X + 1f, _pos.Z, beat, 0f, State.Rolling);
                state = _enteredState = State.ShangPoRighting;
                break;
            case State.TeleportingStart:
                SetVisible(false);
                if (mChangeBallYPostion > _pos.Y)
                {
                    _pos.Y = mChangeBallYPostion;
                }
                state = _enteredState = State.Teleportinging;
                break;
            case State.TeleportingEnd:
                SetVisible(true);
                state = _enteredState = State.Rolling;
                break;
            case State.ShootBall:
                mJumpState = JumpState.ShootBasketball;
                Script(mChangeBallXPostion + m_tempBallPos.X, FloorZ(), 2f * beat, ShootHeight, State.Rolling);
                state = _enteredState = State.ShootBalling;
                break;
            case State.StartFlyBall:
                GameManager.OpenOrCloseBallFlyTx(false);
                _flightAlpha = 0f;
                Script(_pos.X, FlightHeight, beat, 0f, State.FlyBalling);
                break;
            case State.EndFlyBall:
                Script(_pos.X, GroundHeight, beat, 0f, State.Rolling);
                break;
            case State.BackJump when !mIsBackJumping:
                // A cell's rule switched the ball to a back jump (the rebound board, a net met in a super
                // jump): it flies six rows back. A back jump the ball started itself has its arc already.
                StartBackArc(_pos.Y - BackJumpRows);
                break;
            case State.SecondFloorJumping:
                // The double jump lifts the ball from where it is in the air onto the second floor ahead,
                // landing as it comes onto that floor's first row (a second-floor tile under a ball still
                // below it gives way), and the camera rises with it.
                StopCameraSink();
                _pipeCameraFromZ = CameraControl.SecondFloorPos.Z;
                BeginArc(_pos.Y, SecondFloorLandingY() - _pos.Y, NormalJumpHeight, _pos.Z, SecondHeight, State.SecondFloorRolling);
                break;
            case State.SecondFloorFallDown:
                // Off the second floor with no pipe: the ball drops to the ground over half a beat, gathering
                // speed as it falls, and the camera follows it down (Ball.CameraSink). It keeps this state on
                // the way down, so the obstacles below let it by until it is within their reach (the tiles'
                // fall-down step).
                Script(_pos.X, GroundHeight, beat * DropBeats, DropArc, State.Rolling);
                StartCameraSink(beat);
                break;
            case State.ChangeXPos:
            case State.ChangeSecondXPos:
                // The pipe carries the ball at its own forward speed over to the exit column and up or
                // down to the exit's floor, so that the move is done as the ball reaches the exit row:
                // the exit cell's rule then finds the ball at the exit's height and hands it back.
                SetVisible(false);
                _pipeExitRow = RowNum + (int)MathF.Round(m_tempBallPos.Y);
                StopCameraSink();
                _pipeCameraFromZ = CameraControl.SecondFloorPos.Z;
                Script(mChangeBallXPostion + 0.5f + m_tempBallPos.X, FloorZ(), MathF.Max(PipeShortestSpan, _pipeExitRow - _pos.Y), 0f,
                    s == State.ChangeSecondXPos ? State.SecondFloorRolling : State.Rolling);
                break;
            case State.AscenderJump_01:
            case State.AscenderJump_02:
            case State.AscenderJump_03:
            case State.AscenderJump_04:
                int stepIndex = s - State.AscenderJump_01;
                Script(_pos.X, AscenderHeights[stepIndex], beat, 0f, s == State.AscenderJump_04 ? State.Rolling : s + 1);
                break;
            case State.Rolling:
            case State.SecondFloorRolling:
                SetVisible(true);
                _targetX = _pos.X;
                break;
        }
    }

    private void Script(float toX, float toZ, float span, float arc, State next)
    {
        _scriptFromX = _pos.X;
        _scriptToX = toX;
        _scriptFromZ = _pos.Z;
        _scriptToZ = toZ;
        _scriptSpan = span;
        _scriptArc = arc;
        _scriptTravel = 0f;
        _scriptExtraY = 0f;
        _scriptDoneY = 0f;
        _scriptNext = next;
    }

    private void UpdateScript(float step)
    {
        _scriptTravel += step;
        float p = _scriptSpan > 0f ? MathF.Min(1f, _scriptTravel / _scriptSpan) : 1f;
        _pos.X = _scriptFromX + ((_scriptToX - _scriptFromX) * p);
        _pos.Z = _scriptFromZ + ((_scriptToZ - _scriptFromZ) * p) - (4f * _scriptArc * p * (1f - p));
        float extra = _scriptExtraY * p;
        _pos.Y += extra - _scriptDoneY;
        _scriptDoneY = extra;
        if (state is State.ChangeXPos or State.ChangeSecondXPos)
        {
            LiftCamera(p);
        }
        if (state == State.StartFlyBall)
        {
            SetFlightAlpha(p);
        }
        else if (state == State.EndFlyBall)
        {
            SetFlightAlpha(1f - p);
        }
        if (p < 1f)
        {
            return;
        }
        if (state is State.ChangeXPos or State.ChangeSecondXPos && !LeftThePipe())
        {
            return;
        }
        State finished = state;
        _targetX = _pos.X;
        if (finished == State.ShootBalling)
        {
            mJumpState = JumpState.None;
            if (UserSettings.IsSoundOn())
            {
                DecelerationSound?.Play();
            }
        }
        if (finished == State.EndFlyBall)
        {
            GameManager.OpenOrCloseBallFlyTx(true);
            MusicPlayer.setPitch(1f);
        }
        if (finished == State.StartFlyBall && mBackTileRow < 0)
        {
            mBackTileRow = RowNum;
        }
        SetState(_scriptNext);
    }

    // The camera rises to the second floor with the ball in the pipe (and sinks with it on the way down),
    // so that it never looks at the floor from below; the exit's rule sets the end height.
    private void LiftCamera(float p)
    {
        float toZ = state is State.ChangeSecondXPos or State.SecondFloorJumping ? CameraControl.SecondFloorCameraZ : 0f;
        Vector3 at = CameraControl.SecondFloorPos;
        CameraControl.SecondFloorPos = new Vector3(at.X, at.Y, _pipeCameraFromZ + ((toZ - _pipeCameraFromZ) * p));
        if (CameraControl.MainCamera is not null)
        {
            CameraControl.MainCamera.LocalPosition = CameraControl.SecondFloorPos;
        }
    }

    // At the exit's column and height the ball waits in the pipe for the exit cell's rule; a ball
    // that is past the exit row without it (the exit cell gone) is let out so it can be steered and
    // killed again.
    private bool LeftThePipe()
    {
        if (RowNum <= _pipeExitRow)
        {
            return false;
        }
        Log.Error("BALL: ERROR: Pipe exit at row " + _pipeExitRow.ToString(CultureInfo.InvariantCulture) + " was not reached; the ball leaves the pipe at row "
            + RowNum.ToString(CultureInfo.InvariantCulture));
        GameInput.ChangeMouseXPos(false);
        GameManager.Game_Not_Death = false;
        return true;
    }

    private void UpdateFlight()
    {
        if (mBackTileRow >= 0 && RowNum >= mBackTileRow + FlightRows)
        {
            SetState(State.EndFlyBall);
        }
    }

    private void SetFlightAlpha(float alpha)
    {
        _flightAlpha = alpha;
        GameManager.BallFlyTxAlpha(alpha);
        MusicPlayer.setPitch(1f - ((1f - SlowPitch) * alpha));
    }

    public float FlightAlpha => _flightAlpha;
}
