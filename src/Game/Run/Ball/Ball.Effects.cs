using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Look;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Run.Ball;

// The ball's effect groups: shield, invincibility, revival, reversed steering, gift, collapsing
// force and the clone ball.
public partial class Ball
{
    /// <summary>Seconds of one breath of the invincibility glow.</summary>
    public const float BreathSeconds = 1f;

    public void Hide() => SetVisible(false);

    /// <summary>Starts the ball rolling: out of the start portal with a jump, else straight on.</summary>
    public void StartRolling()
    {
        if (state == State.SecondFloorWaiting)
        {
            SetState(State.SecondFloorRolling);
        }
        else if (state == State.Waiting && m_HasStartPortal)
        {
            PortalJump();
        }
        else
        {
            _pos.Z = GroundHeight;
            SetState(State.Rolling);
        }
    }

    public void ShowShield() => shieldEffect?.SetActive(true);

    public void HideShield() => shieldEffect?.SetActive(false);

    public void ShowInvincibleEffect(bool isShow) => invincibleEffect?.SetActive(isShow);

    /// <summary>The invincibility glow's "_AllPower" at a time of the breathing curve (0 to 1 and back each breath).</summary>
    public void ShowInvincibleBreathe(float time)
    {
        if (invincibleEffect == null)
        {
            return;
        }
        float power = 0.5f - (0.5f * MathF.Cos(2f * MathF.PI * time / BreathSeconds));
        MaterialTool.SetMaterialFloat(invincibleEffect.GetComponent<MeshRenderer>(), "_AllPower", power);
    }

    public void ShowReviveEffect(bool isShow)
    {
        if (reviveEffect == null)
        {
            return;
        }
        reviveEffect.SetActive(isShow);
        if (isShow)
        {
            PlayParticles(reviveEffect);
        }
    }

    public void ShowXunYunEffects(bool isShow) => xunYunEffect?.SetActive(isShow);

    public void ShowGift(bool isShow) => giftEffect?.SetActive(isShow);

    /// <summary>The collapsing-force effect (not on the lowest quality).</summary>
    public void ShowCollapsingForce()
    {
        if (DeviceQualityChecker.QualityIsNotPour())
        {
            collapsingForceEffect?.SetActive(true);
        }
    }

    public void ShowCloneBall()
    {
        m_IsCloneMode = true;
        cloneBall?.GameObject.SetActive(true);
        DressClone();
        Place();
    }

    public void DestroyCloneBall()
    {
        m_IsCloneMode = false;
        cloneBall?.GameObject.SetActive(false);
    }

    /// <summary>The ball's look for the device quality: the flat disc on the lowest quality, else the sphere.</summary>
    public virtual void ResetByQuality()
    {
        QualityResets++;
        ApplyLook();
    }

    private void ApplyLook()
    {
        BallBase.Quality quality = BallBase.CurrentQuality();
        if (m_ballBase != null)
        {
            m_ballBase.m_quality = quality;
        }
        bool flat = quality == BallBase.Quality.Pour && flatGeo != null;
        if (!_burst)
        {
            geo?.GameObject.SetActive(!flat && _visible);
            flatGeo?.GameObject.SetActive(flat && _visible);
        }
        // a hidden ball (in a pipe, teleporting) casts no shadow either
        shadow?.SetActive(_visible);
        if (quality == BallBase.Quality.Pour)
        {
            collapsingForceEffect?.SetActive(false);
        }
        if (m_IsCloneMode)
        {
            ShowCloneLook(CloneIsShown);
        }
    }

    /// <summary>How many times the ball re-picked its look by quality.</summary>
    public int QualityResets { get; private set; }

    private bool _visible = true;

    public bool IsVisible => _visible;

    private void SetVisible(bool visible)
    {
        _visible = visible;
        if (!_burst)
        {
            ApplyLook();
        }
    }

    private static void PlayParticles(GameObject group)
    {
        List<ParticleEmitter> emitters = group.GetComponentsInChildren<ParticleEmitter>(true);
        for (int i = 0; i < emitters.Count; i++)
        {
            emitters[i].Emit = true;
        }
    }
}
