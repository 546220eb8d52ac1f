using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Data.Localization;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// The texts the result screens show whatever the run, measured before the first tap so their glyphs
/// are in the fonts by then. A glyph a font does not hold yet makes the renderer load that font again
/// with it: the "∞" of the ball count did so for the whole CJK font on the finish frame, several
/// milliseconds of a frame that already builds the result screen.
/// </summary>
public static class ResultTextsAhead
{
    /// <summary>Asks the back end's fonts for each text once; headless there are no glyphs to load.</summary>
    public static void Prepare()
    {
        if (!UIText.MeasuresWithFonts)
        {
            return;
        }
        foreach (string text in Fixed)
        {
            UIText.Measure(UIText.DefaultFont, 1f, text);
        }
        var texts = Singleton<LanguageManager>.GetSingleton();
        foreach (int id in TextIds)
        {
            UIText.Measure(UIText.DefaultFont, 1f, texts.GetInfoByID(id));
        }
    }

    /// <summary>Texts set as they stand: the unlimited ball count.</summary>
    private static readonly string[] Fixed = { ResultDoubleRewardViewModule.UnlimitedBallsText };

    /// <summary>Localised texts: new best, double prize, quit, collect.</summary>
    private static readonly int[] TextIds =
    {
        ResultNormalViewModule.NewBestTextId,
        ResultDoubleRewardViewModule.DoublePrizeTextId,
        ResultDoubleRewardViewModule.QuitTextId,
        ResultDoubleRewardViewModule.GetTextId,
    };
}
