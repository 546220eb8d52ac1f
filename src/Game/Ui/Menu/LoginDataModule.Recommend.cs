using System.Text.Json;
using Vantorelle.Engine;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Ui.Menu;

public sealed partial class LoginDataModule
{
    public const string RecommendSection = "section_music_youtube_recommend";
    public const int RecommendFunctionType = 5;

    /// <summary>The recommendations in the order of the remote text.</summary>
    public static readonly List<YouTubeRecommendItem> youTubeRecommendList = new();

    /// <summary>The remote text in place of the native layer (tests); null asks the native layer.</summary>
    public static Func<string?>? RecommendSource { get; set; }

    /// <summary>Rebuilds the list from the remote text; a malformed text logs one line and keeps what was read before it.</summary>
    public static void UpdateYouTubeRecommendList()
    {
        youTubeRecommendList.Clear();
        string? text = RecommendSource is not null
            ? RecommendSource()
            : NativeUtils.Instance.Call_string("getData", RecommendFunctionType, RecommendSection);
        if (string.IsNullOrEmpty(text))
        {
            return;
        }
        try
        {
            using JsonDocument doc = JsonDocument.Parse(text);
            foreach (JsonElement entry in doc.RootElement.GetProperty("recommendList").EnumerateArray())
            {
                var item = new YouTubeRecommendItem(
                    entry.GetProperty("id").GetInt32(),
                    entry.GetProperty("text").GetString(),
                    entry.GetProperty("url").GetString(),
                    (YouTubeRecommendItem.BrowseType)entry.GetProperty("type").GetInt32());
                if (entry.TryGetProperty("color", out JsonElement color) && color.ValueKind == JsonValueKind.Object && color.EnumerateObject().Any())
                {
                    item.SetColor(new Color(
                        color.GetProperty("r").GetInt32() / 255f,
                        color.GetProperty("g").GetInt32() / 255f,
                        color.GetProperty("b").GetInt32() / 255f,
                        color.GetProperty("a").GetInt32() / 255f));
                }
                youTubeRecommendList.Add(item);
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            Log.Error("InitYouTubeRecommendList Json Error");
        }
    }

    /// <summary>The first recommendation for the level, in list order.</summary>
    public static bool IfRecommendYouTubeInfo(int level, out YouTubeRecommendItem? item)
    {
        foreach (YouTubeRecommendItem entry in youTubeRecommendList)
        {
            if (entry.id == level)
            {
                item = entry;
                return true;
            }
        }
        item = null;
        return false;
    }
}
