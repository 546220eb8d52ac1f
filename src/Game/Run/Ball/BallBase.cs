using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Look;

namespace Vantorelle.Game.Run.Ball;

/// <summary>
/// The ability object of a ball kind. A kind with a passive prop (a shield against one hit or a
/// float over one fall) arms it at the start of a run when a draw falls under the kind's chance,
/// and can use it once in that run.
/// </summary>
public abstract class BallBase
{
    /// <summary>The ball's display quality.</summary>
    public enum Quality
    {
        Pour = 0,
        Low = 1,
        High = 2,
    }

    /// <summary>How the ball died, for the kind's death entry.</summary>
    public enum DeathType
    {
        COLLIDE = 0,
        FALLING = 1,
    }

    public Quality m_quality;

    /// <summary>The kind's passive effect shown while its prop triggers (may be absent).</summary>
    public GameObject? m_effect;

    public bool IsPaused { get; private set; }

    public abstract BallManager.BallType Kind { get; }

    /// <summary>The display template's path (from the kind's row).</summary>
    public string DisplayPath { get; private set; } = "";

    /// <summary>Spin of the display, degrees a frame at 60 frames a second scale.</summary>
    public float RotationSpeed { get; private set; } = 8f;

    /// <summary>Chance in percent that the passive prop is armed for a run.</summary>
    public float Probability { get; private set; }

    /// <summary>How long the passive prop's trigger stays, in seconds.</summary>
    public float Duration { get; private set; }

    /// <summary>The passive prop is armed for this run and not used yet.</summary>
    public bool IsArmed { get; private set; }

    /// <summary>
    /// In a run the kind's sphere wears the palette's ball colour (the classic ball) rather than the
    /// paint of its role icon, which the role screen's preview keeps.
    /// </summary>
    public virtual bool WearsPaletteColour => false;

    /// <summary>The item name of the kind's passive prop, or null for none.</summary>
    public virtual string? PassivePropName => null;

    /// <summary>Makes the ability object of a kind, read from its row.</summary>
    public static BallBase Create(BallManager.BallType kind)
    {
        BallBase ball = kind switch
        {
            BallManager.BallType.ShieldBall => new ShieldBall(),
            BallManager.BallType.Basketball => new Basketball(),
            BallManager.BallType.MummyBall => new MummyBall(),
            BallManager.BallType.EyeBall => new EyeBall(),
            BallManager.BallType.MechanicsBall => new MechanicsBall(),
            BallManager.BallType.SnowBall => new SnowBall(),
            BallManager.BallType.SoundBall => new SoundBall(),
            BallManager.BallType.FloatBall => new FloatBall(),
            BallManager.BallType.ClownBall => new ClownBall(),
            BallManager.BallType.FootBall => new FootBall(),
            BallManager.BallType.LumenBall => new LumenBall(),
            BallManager.BallType.NanguaBall => new NanguaBall(),
            _ => new DefaultBall(),
        };
        ball.ReadRow(LocalModelManager.Instance.GetBalls_ballsTableModelInstance().GetElementById((int)ball.Kind));
        ball.m_quality = CurrentQuality();
        return ball;
    }

    /// <summary>The display quality the device quality gives.</summary>
    public static Quality CurrentQuality() => DeviceQualityChecker.GetDeviceQuality() switch
    {
        DeviceQualityChecker.Quality.Pour => Quality.Pour,
        DeviceQualityChecker.Quality.High => Quality.High,
        _ => Quality.Low,
    };

    internal void ReadRow(Balls_ballsTable? row)
    {
        if (row == null)
        {
            Log.Error($"BALL: ERROR: no ball row for {Kind}; the ball has no passive prop");
            return;
        }
        DisplayPath = row.path;
        RotationSpeed = row.rotationspeed;
        Duration = row.duration;
        string text = row.probability?.Trim() ?? "";
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float chance))
        {
            Log.Error($"BALL: ERROR: unreadable probability \"{text}\" of {Kind}; read as 0");
            chance = 0f;
        }
        Probability = chance;
    }

    /// <summary>At the start of a run: registers the passive prop at rest and draws whether it is armed.</summary>
    public void ArmForRun()
    {
        IsArmed = false;
        IsPaused = false;
        if (PassivePropName == null)
        {
            return;
        }
        PropManager.Instance.Register(PassivePropName, Duration);
        IsArmed = Randomizer.GetRandom(100f) < Probability;
    }

    /// <summary>Uses the armed passive prop once: true the first time, false after.</summary>
    protected bool UsePassive()
    {
        if (!IsArmed)
        {
            return false;
        }
        IsArmed = false;
        return true;
    }

    /// <summary>Whether the kind's passive shield takes this hit.</summary>
    public virtual bool IsCanKillBall() => false;

    /// <summary>Whether the kind's passive float takes this fall.</summary>
    public virtual bool IsCanFallBall() => false;

    public virtual void PauseGame() => IsPaused = true;

    public virtual void UnPauseGame() => IsPaused = false;

    /// <summary>Shows the kind's effect while its own prop triggers, hides it when the trigger ends.</summary>
    public virtual void HandleProp(string name, PropState state)
    {
        if (name != PassivePropName || m_effect == null)
        {
            return;
        }
        if (state == PropState.TriggerEnter)
        {
            m_effect.SetActive(true);
        }
        else if (state == PropState.TriggerExit || state == PropState.Reste)
        {
            m_effect.SetActive(false);
        }
    }

    /// <summary>The kind's death entry.</summary>
    public virtual void OnDeath(DeathType type)
    {
    }
}
