namespace Vantorelle.Game.Scene;

/// <summary>The font of a world card's title: size and the text id of the name.</summary>
public sealed class SkinFonts
{
    public int m_levelNameFontSize = 70;

    /// <summary>The text id of the level name.</summary>
    public int m_levelNameLanguageID = 511;
}
