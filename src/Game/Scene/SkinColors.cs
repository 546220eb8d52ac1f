using Vantorelle.Engine;

namespace Vantorelle.Game.Scene;

/// <summary>The five colours of a world card's title.</summary>
public sealed class SkinColors
{
    /// <summary>The name while the card shows complete content.</summary>
    public Color m_levelName = Color.White;

    /// <summary>The name otherwise.</summary>
    public Color m_levelNameDisabled = Color.Gray;

    /// <summary>The name label's effect colour while complete.</summary>
    public Color m_levelNameEffect = Color.White;

    /// <summary>The name label's effect colour otherwise.</summary>
    public Color m_levelNameEffectDisabled = Color.Black;

    /// <summary>The tint of the card's front.</summary>
    public Color m_wroldFront = Color.Gray;
}
