using Vantorelle.Engine;

namespace Vantorelle.Game.Scene;

/// <summary>The five colours of a world card's title.</summary>
public sealed class SkinColors
{
    public Color m_levelName;
    public Color m_levelNameDisabled;
    public Color m_levelNameEffect;
    public Color m_levelNameEffectDisabled;
    public Color m_wroldFront;
}
