/*
 * Checks text from glyph coverage to placed lines: which font of the chain draws each character,
 * how right-to-left text is reordered, and how labels wrap, shrink, resize and align. The font
 * tests share one lazily loaded UIFontChain and refer to its fonts by index. The label tests go
 * through a UiScene and a text measurer with fixed widths per character, so their line breaks can
 * be worked out by hand. They set a property and then read Lines or the size, which must already
 * reflect it.
 */
using System.Numerics;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Engine.Tests.Ui;

public class TextTests
{
    /// <summary>One line in each language the game ships; the Arabic one in presentation forms, as the game stores it.</summary>
    public static TheoryData<string, string> Samples => new()
    {
        { "English", "Play again? Level 12 - 100%" },
        { "Spanish", "¿Jugar otra vez? ¡Señal, camión!" },
        { "Simplified Chinese", "再玩一次，获得钻石与皇冠！" },
        { "Traditional Chinese", "再玩一次，獲得鑽石與皇冠！" },
        { "Japanese", "もう一度プレイ：ダイヤと王冠を集めよう。" },
        { "French", "Rejouer ? Très bien, garçon, cœur !" },
        { "German", "Nochmal spielen – Größe, Übung, heiß" },
        { "Italian", "Giocare di nuovo? Più città, perché" },
        { "Dutch", "Opnieuw spelen? Eén ruïne, geïnd" },
        { "Russian", "Играть снова? Ещё уровень, ёлка" },
        { "Arabic", "\uFE8D\uFEDF\uFECC\uFE90 \uFEE3\uFEAE\uFE93 \uFE83\uFEA7\uFEAE\uFEEF" },
        { "Korean", "다시 하기: 다이아몬드와 왕관을 모으세요!" },
    };

    /// <summary>
    /// The fonts are loaded on first use and then shared by the tests of this class. A missing
    /// folder throws here, so the font tests fail with that message instead of passing without
    /// fonts.
    /// </summary>
    private static readonly Lazy<UIFontChain> Chain = new(() =>
        UIFontChain.LoadDefault(UIFontChain.FindFontFolder() ?? throw new InvalidOperationException("assets/Fonts not found")));

    [Theory]
    [MemberData(nameof(Samples))]
    public void EveryCharacterOfEachLanguageHasAGlyphInTheShippedFonts(string language, string text)
    {
        // The count is checked first, so a font file that did not load is reported as such and not
        // as a missing glyph.
        Assert.Equal(UIFontChain.DefaultFiles.Length, Chain.Value.Count);
        Assert.True(Chain.Value.CoversAll(text, out int missing), $"{language}: U+{missing:X4} has no glyph");
    }

    [Fact]
    public void EveryCharacterOfTheGamesTextTablesHasAGlyph()
    {
        string? dir = null;
        // Walks up from the test binaries until a parent holds content/tables. The loop ends at
        // the first match or above the root, where dir stays null and the next assertion fails.
        for (DirectoryInfo? d = new(AppContext.BaseDirectory); d is not null && dir is null; d = d.Parent)
        {
            string candidate = Path.Combine(d.FullName, "content", "tables");
            dir = Directory.Exists(candidate) ? candidate : null;
        }
        Assert.NotNull(dir);
        string[] files = Directory.GetFiles(dir, "Language*.tsv");
        // Without this check a folder with no matching tables would let the loop below pass
        // without testing anything.
        Assert.NotEmpty(files);
        foreach (string file in files)
        {
            // Whole lines are checked, keys and tab characters included, so the chain has to
            // accept those too.
            foreach (string line in File.ReadLines(file))
            {
                Assert.True(Chain.Value.CoversAll(line, out int missing), $"{Path.GetFileName(file)}: U+{missing:X4} has no glyph in: {line}");
            }
        }
    }

    [Fact]
    public void RunsPreferTheLabelsFontAndFallBackPerCharacter()
    {
        UIFontChain chain = Chain.Value;
        // Each run is a font index with the text it draws. The space stays with "Go " in font 0,
        // and only the characters that font lacks move to font 2.
        Assert.Equal([(0, "Go "), (2, "王冠")], chain.Runs("Go 王冠", UIText.DefaultFont));
        Assert.Equal([(4, "Go 王冠")], chain.Runs("Go 王冠", "JP")); // the Japanese font has Latin letters too
        // Spaces and digits stay in the preferred Arabic font because it has them; only the Latin
        // letters fall back to font 0.
        Assert.Equal([(1, "\uFE8D\uFEDF 12 "), (0, "Go")], chain.Runs("\uFE8D\uFEDF 12 Go", "Arabic"));
        // without a preference the simplified set comes first; a character only the traditional font has goes there
        Assert.Equal(2, chain.FontFor('王', -1));
        Assert.Equal(3, chain.FontFor('鬱', -1));
        Assert.Equal(5, chain.FontFor('왕', -1));
    }

    /// <summary>
    /// Each row gives the stored text and the left-to-right order it is drawn in. In the mixed row
    /// the words swap sides while "12.5" and "ok" still read forwards. In the bracket row the text
    /// looks unchanged, because turning the order round and mirroring each bracket cancel out.
    /// </summary>
    [Theory]
    [InlineData("abc", "abc")]
    [InlineData("\uFE8D\uFEDF", "\uFEDF\uFE8D")]
    [InlineData("\uFE8D\uFEDF 12.5 ok", "ok 12.5 \uFEDF\uFE8D")]
    [InlineData("(\uFE8D)", "(\uFE8D)")]
    [InlineData("\u0628\u064A\u062A", "\uFE96\uFEF4\uFE91")] // plain letters are joined: initial, medial, final
    [InlineData("\u0644\u0627 \u062F\u0627\u0631", "\uFEAD\uFE8D\uFEA9 \uFEFB")] // lam-alef ligature; dal and alef never join forward
    public void RightToLeftLinesAreDrawnInDisplayOrder(string stored, string shown) =>
        Assert.Equal(shown, UIBidi.ToVisual(stored));

    [Fact]
    public void LabelsWrapShrinkAndResizeToTheirText()
    {
        var ui = new UiScene();
        UILabel label = ui.AddWidget<UILabel>("l", ui.Panel.Transform, Vector2.Zero, 100, 100);
        label.FontSize = 20;
        // the headless measurer gives 0.55 em per letter and 0.3 per space: 11 units a letter at 20
        label.Overflow = UILabelOverflow.ClampContent;
        label.Text = "aaaa bbbb cccc dddd";
        // "aaaa bbbb" takes 8 x 11 + 6 = 94 of the 100 units; another space and word would make
        // 144, so the line breaks there.
        Assert.Equal(["aaaa bbbb", "cccc dddd"], label.Lines);

        label.Text = "一二三四五六七八九十一二三"; // ideographs break anywhere: 5 fit in 100 at 20
        Assert.Equal(["一二三四五", "六七八九十", "一二三"], label.Lines);

        // shrinking to 20 units of height: at size 10 two lines of ten fit
        label.Overflow = UILabelOverflow.ShrinkContent;
        label.Height = 20;
        // At size 10 an ideograph is 10 wide, so ten fill the width of 100, and two lines of 10
        // use up the height of 20.
        Assert.Equal(10f, label.FinalFontSize);
        Assert.Equal(["一二三四五六七八九十", "一二三"], label.Lines);

        label.Overflow = UILabelOverflow.ResizeFreely;
        label.Text = "aaaa\nbb";
        // Four letters of 11 give the width 44, and two lines of 20 give the height 40.
        Assert.Equal((44, 40), (label.Width, label.Height));

        label.Overflow = UILabelOverflow.ResizeHeight;
        // The width is set only after leaving ResizeFreely, which takes the width from the text.
        label.Width = 60;
        label.Text = "aaaa bbbb cccc";
        // Two words need 94 units and do not fit in 60, so each gets its own line: 3 x 20 = 60.
        Assert.Equal(60, label.Height);
    }

    /// <summary>
    /// Makes the font name matter to the width, so that a label which keeps its old layout after a
    /// font change is caught.
    /// </summary>
    private sealed class DoubleWidthFont : IUITextMeasurer
    {
        /// <summary>
        /// Taken when the object is built, before the test installs it as UIText.Measurer. Looked
        /// up at measuring time it would be this same object, calling itself without end.
        /// </summary>
        private readonly IUITextMeasurer _estimate = UIText.Measurer;

        public float MeasureWidth(string font, float size, string text) =>
            _estimate.MeasureWidth(font, size, text) * (font == "Wide" ? 2f : 1f);
    }

    [Fact]
    public void ChangingTheFontOrTheLineLimitLaysTheTextOutAgain()
    {
        var ui = new UiScene();
        UIText.Measurer = new DoubleWidthFont();
        UILabel label = ui.AddWidget<UILabel>("l", ui.Panel.Transform, Vector2.Zero, 100, 100);
        label.FontSize = 20;
        label.Overflow = UILabelOverflow.ClampContent;
        label.Text = "aaaa bbbb"; // 94 units in the default font
        Assert.Equal(["aaaa bbbb"], label.Lines);
        label.Font = "Wide";
        // The line would now take 188 units, but one word takes 88 and still fits in 100.
        Assert.Equal(["aaaa", "bbbb"], label.Lines);
        label.MaxLineCount = 1;
        // Words beyond the line limit are dropped, not squeezed into the last line.
        Assert.Equal(["aaaa"], label.Lines);
    }

    [Fact]
    public void LabelLinesAreAlignedInsideTheRectangle()
    {
        var ui = new UiScene();
        UILabel label = ui.AddWidget<UILabel>("l", ui.Panel.Transform, Vector2.Zero, 200, 100);
        label.FontSize = 20;
        label.Text = "aaaa"; // 44 units wide
        label.Pivot = UIWidgetPivot.TopRight; // the rectangle spans x -200..0, y -100..0 around the window centre
        UIDrawCommand text = UIRoot.BuildDrawList().Commands.Single(c => c.Kind == UIDrawKind.Text);
        // The text starts at 316 so that its right edge meets the rectangle's at 360. Its top is
        // the rectangle's top, which the pivot puts at the centre height of 640.
        Assert.Equal(new Vector2(360f - 44f, 640f), text.TopLeft);
        Assert.Equal(20f, text.FontSize);
    }
}
