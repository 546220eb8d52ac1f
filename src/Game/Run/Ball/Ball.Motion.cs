using System.Numerics;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Run.Ball;

// One frame of the ball: forward travel, the steering slide, arcs and scripted moves, then the
// stored position and the tile under the ball.
public partial class Ball
{
    /// <summary>Degrees the display turns per row rolled (a ball of radius 0.5) at the default spin of 8.</summary>
    public const float DegreesPerRow = 114.59156f;

    /// <summary>Share of the slide margin within which the ball settles on its steering target.</summary>
    public const float SettleShare = 0.1f;

    internal Vector3 _pos;
    private float _targetX;
    private State _enteredState = State.Waiting;
    private float _spinDegrees;

    /// <summary>The start portal is under the ball while it waits (it rises out as the hold grows).</summary>
    public bool m_HasStartPortal;

    /// <summary>How deep in the start portal the waiting ball sits before the hold.</summary>
    public const float PortalDepth = 1f;

    public float TargetX => _targetX;

    /// <summary>Steering: the world x the ball slides toward.</summary>
    public void SetTargetHorizontalWorldXPos(float worldPosXTarget)
    {
        if (float.IsFinite(worldPosXTarget))
        {
            _targetX = worldPosXTarget;
        }
    }

    /// <summary>The run's forward velocity in rows a second.</summary>
    public void SetVelocity(float velocity) => Velocity = velocity;

    /// <summary>The frame time the ball moves by: the run's 20-frame average, else the engine's frame time.</summary>
    public static float FrameTime()
    {
        float average = GameManager.InGameSmoothDeltaTime.GetAverage();
        return average > 0f ? average : Time.DeltaTime;
    }

    /// <summary>Rows forward a frame of <paramref name="dt"/> seconds carries the ball.</summary>
    public float ForwardStep(float dt) => mPauseBall ? 0f : Velocity * mBallSpeedcoefficient * dt;

    /// <summary>One beat of travel in rows (the span of a scripted move).</summary>
    public static float BeatRows()
    {
        float beat = LevelDesigner.BeatLength;
        return beat > 0f ? beat : 2f;
    }

    /// <summary>One frame of movement and state.</summary>
    public void UpdateBall()
    {
        if (state != _enteredState)
        {
            EnterState(state);
        }
        float dt = FrameTime();
        float prevY = _pos.Y;
        float step = ForwardStep(dt);
        ForwardSpeed = dt > 0f ? step / dt : 0f;
        switch (state)
        {
            case State.Waiting:
                if (m_HasStartPortal)
                {
                    _pos.Z = GroundHeight + ((1f - Math.Clamp(GameInput.HoldPercentSmart, 0f, 1f)) * PortalDepth);
                }
                break;
            case State.Rolling:
            case State.SecondFloorRolling:
            case State.BrideUping:
            case State.Teleportinging:
            case State.FlyBalling:
                _pos.Y += step;
                Slide(dt);
                if (state == State.FlyBalling)
                {
                    UpdateFlight();
                }
                break;
            case State.Jumping:
            case State.SecondJumping:
            case State.PortalJumping:
            case State.BackJump:
            case State.SecondFloorJumping:
                Slide(dt);
                UpdateArc(step);
                break;
            case State.EndingJumping:
                UpdateArc(step);
                CountWorldEnd(step);
                break;
            case State.Ending:
                _pos.Y += step;
                CountWorldEnd(step);
                break;
            case State.Falling:
                _pos.Y += step;
                _pos.Z += _fallSpeed * dt;
                break;
            case State.Exploding:
                UpdateExplosion(dt);
                break;
            case State.SecondFloorWaiting:
            case State.Ended:
            case State.Hidden:
                break;
            default:
                if (IsScripted(state))
                {
                    _pos.Y += step;
                    UpdateScript(step);
                }
                break;
        }
        if (state != State.Exploding)
        {
            Spin(_pos.Y - prevY);
        }
        UpdateCameraSink(MathF.Abs(_pos.Y - prevY));
        Place();
        if (IsOnTrack())
        {
            TouchTile(prevY);
        }
    }

    private void Slide(float dt)
    {
        float dx = _targetX - _pos.X;
        if (MathF.Abs(dx) <= slideMargin * SettleShare)
        {
            _pos.X = _targetX;
            return;
        }
        _pos.X += dx * MathF.Min(1f, slideSpeed * dt);
    }

    private void Spin(float rows)
    {
        if (geo == null || rows == 0f)
        {
            return;
        }
        float speed = m_ballBase?.RotationSpeed ?? 8f;
        _spinDegrees = (_spinDegrees + (rows * DegreesPerRow * speed / 8f)) % 360f;
        geo.LocalEulerAngles = new Vector3(_spinDegrees, 0f, 0f);
    }

    /// <summary>Moves the object and the stored position to the ball's position.</summary>
    internal void Place()
    {
        Transform.Position = _pos;
        Position = _pos;
        RowNum = (int)MathF.Floor(_pos.Y);
        TileNum = (int)MathF.Floor(_pos.X);
        TilePosition = new Core.Util.MathUtils.IntPair(TileNum, RowNum);
        RowPercent = _pos.Y - RowNum;
        Distance = _pos.Y;
        if (m_IsCloneMode)
        {
            float cloneX = (2f * Tiles.Board.SmartBoard.Center) - _pos.X;
            CloneTilePosition = new Core.Util.MathUtils.IntPair((int)MathF.Floor(cloneX), RowNum);
            if (cloneBall != null)
            {
                cloneBall.Position = new Vector3(cloneX, _pos.Y, _pos.Z);
                FollowClone(cloneX);
            }
        }
        GetBallCurrentTileByAudio.UpdateGetRowByTime(TileUnderBall());
    }

    /// <summary>The tile of the ball's cell, or null off the board.</summary>
    public static Tile? TileUnderBall()
    {
        SmartBoard board = GameManager.TileBoard;
        return board.IsValid(RowNum, TileNum) ? board[RowNum, TileNum] : null;
    }

    private bool IsOnTrack() =>
        state is not (State.Waiting or State.SecondFloorWaiting or State.Exploding or State.Falling or State.Ended or State.Hidden
            or State.Teleportinging or State.TeleportingStart);

    /// <summary>Places the ball without moving it further (set-up and tests).</summary>
    public void PlaceAt(Vector3 position)
    {
        _pos = position;
        _targetX = position.X;
        Place();
    }
}
