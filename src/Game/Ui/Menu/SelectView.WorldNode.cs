using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Ui.Menu;

public partial class SelectView
{
    /// <summary>One level record of the menu: the launcher fills its number, title look, type, difficulty and hidden language; the hub binds its card.</summary>
    public sealed class WorldNode
    {
        public int m_levelNumber = 1;

        /// <summary>The card bound to this level while it stands in the three-card window; null otherwise.</summary>
        public WorldNodeScript? m_obj;

        /// <summary>The reward levels shown on the card; null when the card shows none.</summary>
        public List<int>? m_childLevNums;
        public SkinColors m_skinColors = new();
        public SkinFonts m_skinFonts = new();
        public int m_levelType;
        public int m_LevelDifficulty = 1;
        public int m_HideLanguage = -1;
    }
}
