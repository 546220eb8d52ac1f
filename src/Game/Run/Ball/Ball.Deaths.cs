/*
 * Ends the ball's run in one of two ways, both of which end the jump, stop tracking, switch the
 * state and tell the kind's ability object. Destroy bursts the ball at once or, for a heat death,
 * leaves that to UpdateExplosion, which needs each frame's time. What is set here lasts until
 * Initialize clears it through ResetRunValues.
 */
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Run.Ball;

// The ball's deaths: the explosion (once, 5 s, a heated ball bursts when hot enough) and the fall.
public partial class Ball
{
    public const float ExplosionSeconds = 5f;
    public const float DestroyShake = 0.5f;
    public const float HeatBurst = 0.75f;

    /// <summary>Heat gained a second by a ball heated by its danger.</summary>
    public const float HeatRate = 3f;

    public const float FallSpeed = 9.8f;

    private bool _destroyed;
    private bool _heating;
    private bool _burst;
    private float _heat;
    private float _explodeTimer;
    private float _verticalSpeed;
    private float _fallSpeed;

    public bool IsExploded => _destroyed;

    /// <summary>The explosion's burst has happened (fragments out).</summary>
    public bool HasBurst => _burst;

    public float Heat => _heat;

    public float FallingSpeed => _fallSpeed;

    public float VerticalSpeed => _verticalSpeed;

    /// <summary>Explodes the ball once: a second call does nothing.</summary>
    public void Destroy(Tile.DangerType killingDangerType)
    {
        if (_destroyed)
        {
            return;
        }
        _destroyed = true;
        IsTrackable = false;
        EndJump();
        SetState(State.Exploding);
        // Counts from the death, not the burst, so a heated ball's fragments show for only about
        // 4.75 of the 5 seconds.
        _explodeTimer = ExplosionSeconds;
        _verticalSpeed = killingDangerType == Tile.DangerType.Crusher ? -1f : 0f;
        _heat = 0f;
        _heating = killingDangerType == Tile.DangerType.Heat;
        if (!_heating)
        {
            Burst();
        }
        m_ballBase?.OnDeath(BallBase.DeathType.COLLIDE);
    }

    private void Burst()
    {
        // ApplyLook leaves the sphere and the flat ball alone once this is set; without it a
        // quality change would show them again among the fragments.
        _burst = true;
        fragments?.SetActive(true);
        geo?.GameObject.SetActive(false);
        flatGeo?.GameObject.SetActive(false);
        CameraControl.ShakeCamera(DestroyShake, true);
        if (UserSettings.IsSoundOn())
        {
            ExplodeSound?.Play();
        }
    }

    private void UpdateExplosion(float dt)
    {
        if (_heating && !_burst)
        {
            // At 3 a second, 0.75 takes 0.25 s: steps of 0.1 s give 0.3, 0.6, 0.9, and the third
            // bursts.
            _heat = MathF.Min(1f, _heat + (HeatRate * dt));
            if (_heat >= HeatBurst)
            {
                Burst();
            }
        }
        _pos.Z += _verticalSpeed * dt;
        if (_explodeTimer > 0f)
        {
            _explodeTimer -= dt;
            if (_explodeTimer <= 0f)
            {
                fragments?.SetActive(false);
            }
        }
    }

    /// <summary>The ball falls off the track.</summary>
    public void Fall()
    {
        EndJump();
        IsTrackable = false;
        // A fall leaves _destroyed untouched, so IsExploded does not report it.
        _fallSpeed = FallSpeed;
        SetState(State.Falling);
        m_ballBase?.OnDeath(BallBase.DeathType.FALLING);
    }

}
