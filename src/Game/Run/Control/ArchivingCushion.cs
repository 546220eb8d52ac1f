using Vantorelle.Engine;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Look;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The protection after a revival: while open, obstacles cannot kill the ball (nor a fall after a
/// revival), and the ball flashes through seven colours every fourth frame; when its time is up the
/// ball's own look comes back. Opened by the first tap after a revival, stepped on the run's frames.
/// </summary>
public sealed class ArchivingCushion
{
    public float m_time;
    public float m_duration;
    public bool m_isRun;
    public int m_colorIndex;
    public int m_interval;

    /// <summary>Blue, yellow, black, grey, green, grey, red.</summary>
    public readonly Color[] m_colors =
    {
        new(0f, 0f, 1f, 1f),
        new(1f, 235f / 255f, 4f / 255f, 1f),
        new(0f, 0f, 0f, 1f),
        new(0.5f, 0.5f, 0.5f, 1f),
        new(0f, 1f, 0f, 1f),
        new(0.5f, 0.5f, 0.5f, 1f),
        new(1f, 0f, 0f, 1f),
    };

    public bool IsOpen { get; set; }

    public void OnStart(float duration)
    {
        m_duration = duration;
        m_isRun = true;
        IsOpen = true;
        m_time = 0f;
    }

    /// <summary>Closes it without touching the ball (a fresh start or a rebuild).</summary>
    public void Refresh()
    {
        m_time = 0f;
        IsOpen = false;
        m_isRun = false;
    }

    /// <summary>One active frame of the run.</summary>
    public void OnUpdate()
    {
        if (!m_isRun)
        {
            return;
        }
        if (m_interval % 4 == 0)
        {
            if (DeviceQualityChecker.QualityIsPour())
            {
                MaterialManager.SetBallIndex(m_colorIndex);
            }
            else
            {
                MaterialManager.setBallColor(m_colors[m_colorIndex]);
            }
            m_colorIndex = m_colorIndex >= 6 ? 0 : m_colorIndex + 1;
        }
        m_interval++;
        m_time += Time.SmoothDeltaTime;
        bool revived = GameManager.archivingType is EArchivingType.InSitu or EArchivingType.ArchivingPoint;
        if (revived)
        {
            GameManager.theBall?.ShowInvincibleBreathe(m_time);
        }
        if (m_time >= m_duration)
        {
            if (revived)
            {
                GameManager.theBall?.ShowInvincibleEffect(false);
            }
            if (DeviceQualityChecker.QualityIsPour())
            {
                MaterialManager.SetBallIndex(MaterialManager.GetCurrentBallIndex());
            }
            else
            {
                MaterialManager.setBallColor(MaterialManager.GetCurrentBallColor());
            }
            m_time = 0f;
            IsOpen = false;
            m_isRun = false;
        }
    }
}
