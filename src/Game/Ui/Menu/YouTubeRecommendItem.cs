using Vantorelle.Engine;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>One music-video recommendation shown on a level card.</summary>
public sealed class YouTubeRecommendItem
{
    /// <summary>How the linked page asks to be shown.</summary>
    public enum BrowseType
    {
        Browser = 1,
        WebView = 2,
    }

    public int id;
    public string text = string.Empty;
    public string url = string.Empty;
    public BrowseType type = BrowseType.Browser;
    public Color fontColor = new(1f, 1f, 1f, 1f);
    public bool ifSetColor;

    public YouTubeRecommendItem()
    {
    }

    /// <summary>An empty or absent text or address keeps the empty default.</summary>
    public YouTubeRecommendItem(int id, string? text, string? url, BrowseType type)
    {
        this.id = id;
        this.text = string.IsNullOrEmpty(text) ? string.Empty : text;
        this.url = string.IsNullOrEmpty(url) ? string.Empty : url;
        this.type = type;
    }

    public void SetColor(Color color)
    {
        fontColor = color;
        ifSetColor = true;
    }
}
