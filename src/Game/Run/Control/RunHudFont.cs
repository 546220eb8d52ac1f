using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The face of the run's progress text: the game's own UI font, rastered large so the digits stay
/// sharp and apart at any window size. Without shipped fonts (a bare test run) the built-in one.
/// </summary>
public static class RunHudFont
{
    /// <summary>The pixel size the glyphs are rastered at: about the drawn size on a tall window, so they neither blur nor thin out.</summary>
    public const int RasterSize = 64;

    /// <summary>What the progress text can show.</summary>
    public const string Characters = "0123456789%";

    private static Font? s_font;

    static RunHudFont() => EngineRuntime.Resetting += () => s_font = null;

    public static Font Progress => s_font ??= Load();

    private static Font Load()
    {
        string? folder = UIFontChain.FindFontFolder();
        UIFontChain? chain = folder is null ? null : UIFontChain.LoadDefault(folder);
        if (chain is null || chain.Count == 0)
        {
            Log.Warning("HUD: WARNING: no shipped fonts; the progress text draws in the built-in font");
            return Font.Default;
        }
        int index = chain.FontFor(Characters[0], 0);
        return new Font("RunHud", File.ReadAllBytes(chain.PathAt(index)), RasterSize, Font.CodepointsOf([Characters]));
    }
}
