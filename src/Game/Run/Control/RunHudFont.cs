using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The face of the run's progress text: the game's own UI font (the first of the shipped chain,
/// which holds the digits and "%"), rastered large so the digits stay sharp and apart at any
/// window size. Without shipped fonts (a bare test run) the built-in one.
/// </summary>
public static class RunHudFont
{
    /// <summary>The pixel size the glyphs are rastered at: about the drawn size on a tall window, so they neither blur nor thin out.</summary>
    public const int RasterSize = 64;

    /// <summary>What the progress text can show.</summary>
    public const string Characters = "0123456789%";

    // The file's bytes never change, so they are read once; the font built on them goes with the engine.
    private static readonly Lazy<byte[]?> s_ttf = new(ReadTtf);
    private static Font? s_font;

    static RunHudFont() => EngineRuntime.Resetting += () => s_font = null;

    public static Font Progress => s_font ??= s_ttf.Value is { } ttf
        ? new Font("RunHud", ttf, RasterSize, Font.CodepointsOf([Characters]))
        : Font.Default;

    private static byte[]? ReadTtf()
    {
        string? folder = UIFontChain.FindFontFolder();
        if (folder is null)
        {
            Log.Warning("HUD: WARNING: no shipped fonts; the progress text draws in the built-in font");
            return null;
        }
        return File.ReadAllBytes(Path.Combine(folder, UIFontChain.DefaultFiles[0]));
    }
}
