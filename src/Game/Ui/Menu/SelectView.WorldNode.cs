using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Ui.Menu;

public partial class SelectView
{
    /// <summary>One world card: the launcher fills its number, title look, type, difficulty and hidden language; the menu fills the rest.</summary>
    public sealed class WorldNode
    {
        public int m_levelNumber;

        /// <summary>The reward levels shown on the card; null when the card shows none.</summary>
        public List<int>? m_childLevNums;
        public SkinColors m_skinColors = new();
        public SkinFonts m_skinFonts = new();
        public int m_levelType;
        public int m_LevelDifficulty;
        public int m_HideLanguage;
    }
}
