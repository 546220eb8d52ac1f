namespace Vantorelle.Game.Content;

/// <summary>The level entries of the content table.</summary>
public static class ThemeData
{
    /// <summary>One level entry: the level and the index texts of the listed files it needs, in listed order.</summary>
    public sealed class ThemeLevelData
    {
        public int m_level;
        public List<string> m_keys = new();
    }
}
