using Vantorelle.Tools.ContentLint.Checks;

namespace Vantorelle.Tools.ContentLint;

/// <summary>
/// Where the content under test comes from: the packaged table bytes by table name, the start-up
/// configuration text and the font folder. <see cref="FromRepository"/> reads a checkout's
/// <c>assets/</c>; tests swap one table, the configuration or the fonts for a broken fixture.
/// </summary>
public sealed class ContentSource
{
    public const string ConfigFile = "assets/Base/JsonData/ConfigManager.json";

    public const string FontFolder = "assets/Fonts";

    public const string CodeFolder = "src/Game";

    public ContentSource(
        Func<string, byte[]?> tables,
        string? config,
        string? fonts,
        Func<IEnumerable<(string Path, string Text)>>? code = null,
        Func<IReadOnlyList<TextLookups.Use>>? textUses = null)
    {
        Tables = tables;
        Config = config;
        Fonts = fonts;
        Code = code ?? (() => []);
        TextUses = textUses ?? (() => []);
    }

    /// <summary>The text ids the game's code asks for by a constant, with where (the built game's code, <see cref="TextLookups"/>).</summary>
    public Func<IReadOnlyList<TextLookups.Use>> TextUses { get; }

    /// <summary>The game's C# files (path under the repository, text), whose string literals the glyph check reads too.</summary>
    public Func<IEnumerable<(string Path, string Text)>> Code { get; }

    /// <summary>The packaged bytes of a table by its file name (null when there is no file).</summary>
    public Func<string, byte[]?> Tables { get; }

    /// <summary>The start-up configuration text (null when there is no file).</summary>
    public string? Config { get; }

    /// <summary>The folder of the shipped fonts (null: the glyph check is left out).</summary>
    public string? Fonts { get; }

    public static ContentSource FromRepository(string root)
    {
        string tables = Path.Combine(root, LintReport.PackagedTableFolder);
        string config = Path.Combine(root, ConfigFile);
        return new ContentSource(
            name => ReadIfPresent(Path.Combine(tables, name + ".bytes")),
            System.IO.File.Exists(config) ? System.IO.File.ReadAllText(config) : null,
            Path.Combine(root, FontFolder),
            () => CodeFiles(root),
            TextLookups.InGame);
    }

    private static IEnumerable<(string, string)> CodeFiles(string root)
    {
        string folder = Path.Combine(root, CodeFolder);
        if (!Directory.Exists(folder))
        {
            yield break;
        }
        foreach (string file in Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            yield return (Path.GetRelativePath(root, file).Replace('\\', '/'), System.IO.File.ReadAllText(file));
        }
    }

    /// <summary>The same content with one table's bytes replaced (null: the table is missing).</summary>
    public ContentSource WithTable(string name, byte[]? bytes) =>
        new(n => n == name ? bytes : Tables(n), Config, Fonts, Code, TextUses);

    public ContentSource WithConfig(string? config) => new(Tables, config, Fonts, Code, TextUses);

    public ContentSource WithFonts(string? fonts) => new(Tables, Config, fonts, Code, TextUses);

    /// <summary>The same content with other code files in place of the game's.</summary>
    public ContentSource WithCode(params (string Path, string Text)[] files) => new(Tables, Config, Fonts, () => files, TextUses);

    /// <summary>The same content with the text ids asked for by other code in place of the game's.</summary>
    public ContentSource WithTextUses(IReadOnlyList<TextLookups.Use> uses) => new(Tables, Config, Fonts, Code, () => uses);

    private static byte[]? ReadIfPresent(string path) => System.IO.File.Exists(path) ? System.IO.File.ReadAllBytes(path) : null;
}
