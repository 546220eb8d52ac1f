using Vantorelle.Engine.Scene;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Run.Ball;

/// <summary>The ball's snowman form: one hit turns it back into the normal ball behind the snowman shield.</summary>
public sealed class SnowMode
{
    public enum ChangeMode
    {
        DefultMode = 0,
        SnowManMode = 1,
    }

    public ChangeMode m_ChangeMode;

    /// <summary>The snowman display (may be absent).</summary>
    public GameObject? m_SnowMan;

    /// <summary>Switches into the snowman form and readies its shield.</summary>
    public void GetSnowMode()
    {
        m_ChangeMode = ChangeMode.SnowManMode;
        m_SnowMan?.SetActive(true);
        PropManager.Instance.Register(PropManager.SnowManShield, PropManager.SnowManShieldDuration);
    }

    /// <summary>Leaves the snowman form and shakes the phone.</summary>
    public void HitBall()
    {
        m_ChangeMode = ChangeMode.DefultMode;
        m_SnowMan?.SetActive(false);
        NativeUtils.Instance.Call("shakePhone");
    }

    public void Reset()
    {
        m_ChangeMode = ChangeMode.DefultMode;
        m_SnowMan?.SetActive(false);
    }
}
