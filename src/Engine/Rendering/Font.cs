namespace Vantorelle.Engine.Rendering;

/// <summary>
/// A font from TTF bytes rasterised at one pixel size for a set of codepoints. The back end
/// builds its atlas on first use; without bytes the back end's built-in font is used.
/// </summary>
public sealed class Font
{
    public Font(string name, byte[]? ttf, int size, IReadOnlyList<int>? codepoints = null)
    {
        Name = name;
        Ttf = ttf;
        Size = Math.Max(1, size);
        Codepoints = codepoints ?? Enumerable.Range(32, 95).ToArray();
    }

    public string Name { get; }

    public byte[]? Ttf { get; }

    public int Size { get; }

    public IReadOnlyList<int> Codepoints { get; }

    /// <summary>The built-in font (no TTF bytes).</summary>
    public static Font Default { get; } = new("Default", null, 20);

    /// <summary>Every codepoint of the texts (plus the printable ASCII range), for a font that must show them.</summary>
    public static int[] CodepointsOf(IEnumerable<string> texts)
    {
        var set = new SortedSet<int>(Enumerable.Range(32, 95));
        foreach (string text in texts)
        {
            for (int i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
            {
                set.Add(char.ConvertToUtf32(text, i));
            }
        }
        return set.ToArray();
    }

    internal object? NativeHandle { get; set; }
}
