using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Run.Ball;

// The run-out at the world's end: the ball runs on over the end stretch into the end portal.
public partial class Ball
{
    public const float PortalEndShake = 0.5f;

    private float _worldEndTotal;
    private float _worldEndLeft;
    private bool _worldEndStarted;
    private bool _worldEnded;

    /// <summary>Rows of the run-out still ahead.</summary>
    public float WorldEndLeft => _worldEndLeft;

    /// <summary>
    /// Starts the run-out: the ball is immortal, the camera centres, steering stops and the ball has
    /// the end stretch less its place in its row less one to go.
    /// </summary>
    public void StartWorldEnd(int worldEndLength)
    {
        if (_worldEndStarted || _destroyed)
        {
            return;
        }
        _worldEndStarted = true;
        GameManager.Game_Not_Death = true;
        CameraControl.StartCentering();
        _targetX = _pos.X;
        _worldEndTotal = worldEndLength - RowPercent - 1f;
        _worldEndLeft = _worldEndTotal;
        SetState(IsJumping || state == State.SecondJumping ? State.EndingJumping : State.Ending);
        if (_worldEndLeft <= 0f)
        {
            PortalEnd();
        }
    }

    private void CountWorldEnd(float step)
    {
        _worldEndLeft -= step;
        if (_worldEndTotal - _worldEndLeft >= _worldEndTotal * 0.25f)
        {
            IsTrackable = false;
        }
        if (_worldEndLeft <= 0f)
        {
            PortalEnd();
        }
    }

    /// <summary>The ball reaches the end portal: particles, a shake and the one finish of the level.</summary>
    public void PortalEnd()
    {
        if (_worldEnded)
        {
            return;
        }
        _worldEnded = true;
        IsTrackable = false;
        EndJump();
        SetState(State.Ended);
        if (portalEndEffect != null)
        {
            portalEndEffect.SetActive(true);
            PlayParticles(portalEndEffect);
        }
        CameraControl.ShakeCamera(PortalEndShake, false);
        GameManager.OnWorldEnd();
    }
}
