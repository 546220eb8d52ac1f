namespace Vantorelle.Game.Core.States;

/// <summary>The payload of <c>CC_REFRESH_LOGINKEY</c>: where the hub's carousel moves and how.</summary>
public sealed class MoveInfo
{
    public int m_key;
    public bool m_isSmooth;
    public float m_duration;
    public bool m_isEsc;

    public MoveInfo(int key, bool isSmooth, float duration, bool isEsc)
    {
        m_key = key;
        m_isSmooth = isSmooth;
        m_duration = duration;
        m_isEsc = isEsc;
    }
}
