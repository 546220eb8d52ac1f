using System.Text.Json;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// A packed image holding many sprites, found by name. The index is a JSON file written by the
/// atlas packer: <c>{"image": "ui.png", "width": w, "height": h, "sprites": [{"name", "x", "y",
/// "w", "h", "border": [left, bottom, right, top]}]}</c>, the image path relative to the index.
/// Loaded atlases are kept by name.
/// </summary>
public sealed class UIAtlas
{
    private static readonly Dictionary<string, UIAtlas> Loaded = new(StringComparer.Ordinal);
    private readonly Dictionary<string, UISpriteData> _sprites = new(StringComparer.Ordinal);

    public UIAtlas(string name, UIImage image)
    {
        Name = name;
        Image = image;
    }

    public string Name { get; }

    public UIImage Image { get; }

    public IReadOnlyCollection<UISpriteData> Sprites => _sprites.Values;

    public void Add(UISpriteData sprite) => _sprites[sprite.Name] = sprite;

    /// <summary>The sprite of that name, or null.</summary>
    public UISpriteData? GetSprite(string? name) =>
        name is not null && _sprites.TryGetValue(name, out UISpriteData? s) ? s : null;

    /// <summary>An atlas loaded earlier under that name, or null.</summary>
    public static UIAtlas? Get(string name) => Loaded.TryGetValue(name, out UIAtlas? a) ? a : null;

    public static void Register(UIAtlas atlas) => Loaded[atlas.Name] = atlas;

    public static void ResetAll() => Loaded.Clear();

    /// <summary>
    /// Reads an atlas index and registers the atlas under the index's file name (without
    /// extension). A missing or broken index logs an error and gives null.
    /// </summary>
    public static UIAtlas? Load(string indexPath)
    {
        try
        {
            string json = File.ReadAllText(indexPath);
            string dir = Path.GetDirectoryName(Path.GetFullPath(indexPath)) ?? ".";
            UIAtlas atlas = Parse(Path.GetFileNameWithoutExtension(indexPath), json, dir);
            Register(atlas);
            return atlas;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or FormatException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Error("UIAtlas: cannot load " + indexPath + ": " + e.Message);
            return null;
        }
    }

    /// <summary>Builds an atlas from index text; the image path is taken relative to <paramref name="directory"/>.</summary>
    public static UIAtlas Parse(string name, string json, string directory)
    {
        using JsonDocument doc = JsonDocument.Parse(json);
        JsonElement root = doc.RootElement;
        string image = root.GetProperty("image").GetString() ?? throw new FormatException("no image");
        int w = root.GetProperty("width").GetInt32();
        int h = root.GetProperty("height").GetInt32();
        var atlas = new UIAtlas(name, new UIImage(Path.Combine(directory, image), w, h) { Name = name });
        foreach (JsonElement s in root.GetProperty("sprites").EnumerateArray())
        {
            int[] border = s.TryGetProperty("border", out JsonElement b) && b.ValueKind == JsonValueKind.Array
                ? b.EnumerateArray().Select(e => e.GetInt32()).ToArray()
                : [];
            atlas.Add(new UISpriteData(
                s.GetProperty("name").GetString() ?? "",
                s.GetProperty("x").GetInt32(),
                s.GetProperty("y").GetInt32(),
                s.GetProperty("w").GetInt32(),
                s.GetProperty("h").GetInt32())
            {
                BorderLeft = border.Length > 0 ? border[0] : 0,
                BorderBottom = border.Length > 1 ? border[1] : 0,
                BorderRight = border.Length > 2 ? border[2] : 0,
                BorderTop = border.Length > 3 ? border[3] : 0,
            });
        }
        return atlas;
    }
}
