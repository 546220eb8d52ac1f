/*
 * Checks how UIDrawChanges compares a new draw list with the remembered one and answers nothing,
 * some areas or the whole screen. Remember stores a frame, Compare fills a list with the areas to
 * redraw, and SameAsLast answers only yes or no. Tests remember a page, alter one or more steps
 * and compare, with expected areas worked out from the old and new bounds. Further tests cover the
 * limit on separate areas, text without a measurer, and steps hidden under opaque quads.
 */
using System.Numerics;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Engine.Tests.Ui;

/// <summary>Where a kept UI frame must be redrawn: the areas whose pixels the new draw list can change.</summary>
public class UIDrawChangesTests
{
    private static readonly UIScreenRect Screen = new(0f, 0f, 540f, 960f);

    /// <summary>Every character is 10 pixels wide at size 20.</summary>
    private sealed class FixedMeasurer : IUITextMeasurer
    {
        /// <summary>
        /// Length times half the size: "hello" at size 20 is 5 x 10 = 50 pixels wide, which the
        /// text case below builds on.
        /// </summary>
        public float MeasureWidth(string font, float size, string text) => text.Length * size / 2f;
    }

    /// <summary>
    /// The grey level sets only the colour and alpha stays 1, so these quads are opaque unless a
    /// test changes that.
    /// </summary>
    private static UIDrawCommand Quad(float x0, float y0, float x1, float y1, float grey = 0.5f) => new()
    {
        Kind = UIDrawKind.Quad,
        TopLeft = new(x0, y0), TopRight = new(x1, y0), BottomRight = new(x1, y1), BottomLeft = new(x0, y1),
        UvTopLeft = Vector2.Zero, UvTopRight = Vector2.UnitX, UvBottomRight = Vector2.One, UvBottomLeft = Vector2.UnitY,
        Color = new Color(grey, grey, grey, 1f),
    };

    private static UIDrawCommand Push(float x, float y, float w, float h) => new() { Kind = UIDrawKind.PushClip, Clip = new UIScreenRect(x, y, w, h) };

    private static readonly UIDrawCommand Pop = new() { Kind = UIDrawKind.PopClip };

    private static UIDrawCommand Text(string text, float x, float y) => new() { Kind = UIDrawKind.Text, Text = text, TopLeft = new(x, y), FontSize = 20f, Color = Color.White };

    /// <summary>A backdrop, two overlapping quads A and B, a clip holding quad C, a text and a picture, then quad D.</summary>
    private static List<UIDrawCommand> Page() =>
    [
        Quad(0f, 0f, 540f, 960f, 0.1f),
        Quad(100f, 100f, 200f, 200f), // A
        Quad(150f, 150f, 250f, 250f, 0.7f), // B
        Push(0f, 400f, 540f, 300f),
        Quad(50f, 450f, 150f, 550f), // C
        Text("hello", 300f, 500f),
        Quad(300f, 600f, 340f, 640f) with { Image = new UIImage(4, 4) },
        Pop,
        Quad(400f, 800f, 500f, 900f), // D
    ];

    /// <summary>
    /// Remembers the page, applies one change and compares. The remembered frame is a separate
    /// array, so editing the list cannot alter it. Image objects are shared by both, so a pixel
    /// change must be noticed through the image's own state and not by comparing references.
    /// </summary>
    private static (UIRedraw Redraw, List<UIScreenRect> Areas) Changes(Action<List<UIDrawCommand>> change)
    {
        var changes = new UIDrawChanges(new FixedMeasurer());
        List<UIDrawCommand> page = Page();
        changes.Remember(page.ToArray(), Screen);
        change(page);
        var areas = new List<UIScreenRect>();
        return (changes.Compare(page.ToArray(), Screen, areas), areas);
    }

    /// <summary>An area from its corners (each found area is grown by two pixels around the change).</summary>
    private static UIScreenRect Area(float x0, float y0, float x1, float y1) => new(x0, y0, x1 - x0, y1 - y0);

    /// <summary>
    /// An area joins the old and new bounds, cut to clip and screen, then grows by two pixels. D
    /// covers 400..500 and then 410..510, giving 398..512. C moves to 350..450, but its clip starts
    /// at 400, so the area starts at 398. The wider clip spans the screen, so its sides stay at 0
    /// and 540. Text gets a margin: "hello!" from 300 is 60 wide, and 290..370 grows to 288..372.
    /// Removing A shifts every later step down one index, yet only A's area may be reported.
    /// </summary>
    public static TheoryData<string, Action<List<UIDrawCommand>>, UIScreenRect[]> Cases => new()
    {
        { "unchanged", _ => { }, [] },
        { "D moved right", p => p[8] = Quad(410f, 800f, 510f, 900f), [Area(398f, 798f, 512f, 902f)] },
        { "A removed", p => p.RemoveAt(1), [Area(98f, 98f, 202f, 202f)] },
        { "a quad added over D", p => p.Add(Quad(420f, 820f, 440f, 840f)), [Area(418f, 818f, 442f, 842f)] },
        { "A and B change places", p => (p[1], p[2]) = (p[2], p[1]), [Area(98f, 98f, 252f, 252f)] },
        { "the clip grows down", p => p[3] = Push(0f, 400f, 540f, 340f), [Area(0f, 398f, 540f, 742f)] },
        { "C moves half out of its clip", p => p[4] = Quad(50f, 350f, 150f, 450f), [Area(48f, 398f, 152f, 552f)] },
        { "the text changes", p => p[5] = Text("hello!", 300f, 500f), [Area(288f, 488f, 372f, 552f)] },
        { "the picture's pixels change", p => p[6].Image!.SetPixels(4, 4, new byte[64]), [Area(298f, 598f, 342f, 642f)] },
        { "A and D move: two areas", p => { p[1] = Quad(101f, 100f, 201f, 200f); p[8] = Quad(400f, 801f, 500f, 901f); }, [Area(98f, 98f, 203f, 202f), Area(398f, 798f, 502f, 903f)] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void OnlyTheAreasAChangeTouchesAreRedrawn(string change, Action<List<UIDrawCommand>> apply, UIScreenRect[] expected)
    {
        (UIRedraw redraw, List<UIScreenRect> areas) = Changes(apply);

        Assert.Equal(expected.Length == 0 ? UIRedraw.Nothing : UIRedraw.Areas, redraw);
        // The order of the areas is left open, so both lists are sorted by their top edge before
        // comparing.
        Assert.True(expected.OrderBy(r => r.Y).SequenceEqual(areas.OrderBy(r => r.Y)), change + ": " + string.Join(", ", areas));
    }

    [Fact]
    public void TheWholeScreenIsRedrawnWhenNothingIsKeptTheScreenChangedOrMostOfItChanges()
    {
        var areas = new List<UIScreenRect>();
        var changes = new UIDrawChanges(new FixedMeasurer());
        UIDrawCommand[] page = Page().ToArray();
        // Nothing has been remembered yet, so there is no frame to build on.
        Assert.Equal(UIRedraw.Whole, changes.Compare(page, Screen, areas));

        changes.Remember(page, Screen);
        Assert.True(changes.SameAsLast(page, Screen));
        // Another screen size makes the kept frame useless even though the steps are the same.
        Assert.Equal(UIRedraw.Whole, changes.Compare(page, Screen with { Width = 600f }, areas));
        Assert.False(changes.SameAsLast(page, Screen with { Width = 600f }));

        // The array given to Remember is changed in place, so the difference is only found if
        // Remember keeps its own copy.
        page[0] = Quad(0f, 0f, 540f, 960f, 0.2f); // the backdrop changes colour
        Assert.Equal(UIRedraw.Whole, changes.Compare(page, Screen, areas));
        // The list was passed to earlier calls too, and must hold just this result.
        Assert.Equal([Screen], areas);
        // Compare does not take over the new frame; only Remember does. Otherwise this would be
        // true.
        Assert.False(changes.SameAsLast(page, Screen));
    }

    [Fact]
    public void MoreAreasThanAreKeptApartJoinIntoOne()
    {
        var changes = new UIDrawChanges(new FixedMeasurer());
        // One dot more than the limit, stepped 25 across and 40 down so that no two grown areas
        // touch.
        UIDrawCommand[] dots = Enumerable.Range(0, UIDrawChanges.MaxAreas + 1).Select(i => Quad(i * 25f, i * 40f, (i * 25f) + 4f, (i * 40f) + 4f)).ToArray();
        changes.Remember(dots, Screen);
        UIDrawCommand[] recoloured = dots.Select(d => d with { Color = Color.White }).ToArray();
        var areas = new List<UIScreenRect>();

        Assert.Equal(UIRedraw.Areas, changes.Compare(recoloured, Screen, areas));

        // The joined area runs from the first dot, cut at the screen corner, to the last at index
        // 8: 8 x 25 + 4 + 2 = 206 and 8 x 40 + 4 + 2 = 326. These numbers hold for a limit of
        // eight and must change with MaxAreas.
        Assert.Equal([Area(0f, 0f, 206f, 326f)], areas);
    }

    [Fact]
    public void WithoutAMeasurerAChangedTextRedrawsAllOfItsClip()
    {
        var changes = new UIDrawChanges();
        UIDrawCommand[] page = Page().ToArray();
        changes.Remember(page, Screen);
        page[5] = Text("bye", 300f, 500f);
        var areas = new List<UIScreenRect>();

        Assert.Equal(UIRedraw.Areas, changes.Compare(page, Screen, areas));

        // The width of the text is unknown, so the clip at 400..700 is the tightest bound there
        // is; grown by two it gives 398..702.
        Assert.Equal([Area(0f, 398f, 540f, 702f)], areas);
    }

    [Fact]
    public void StepsUnderAFillThatHidesTheScreenDoNotCount()
    {
        // A page hidden under another tab's opaque backdrop (step 2) keeps a button breathing.
        var changes = new UIDrawChanges(new FixedMeasurer());
        UIDrawCommand[] page = [Quad(0f, 0f, 540f, 960f, 0.1f), Quad(20f, 300f, 100f, 380f), Quad(0f, 0f, 540f, 960f, 0.3f), Quad(50f, 50f, 90f, 90f)];
        // Steps before index 2 are left out of the comparison, so the caller must pass the index
        // of the fill that hides them.
        changes.Remember(page, Screen, from: 2);
        page[1] = Quad(18f, 298f, 102f, 382f);
        var areas = new List<UIScreenRect>();

        Assert.True(changes.SameAsLast(page, Screen, from: 2));
        Assert.Equal(UIRedraw.Nothing, changes.Compare(page, Screen, areas, from: 2));

        // The backdrop goes: the page under it shows again.
        Assert.False(changes.SameAsLast(page.Where((_, i) => i != 2).ToArray(), Screen, from: 0));
        // With the fill gone and from back at 0, the first backdrop counts again, and it spans the
        // whole screen.
        Assert.Equal(UIRedraw.Whole, changes.Compare(page.Where((_, i) => i != 2).ToArray(), Screen, areas, from: 0));
    }

    /// <summary>
    /// The cover spans 150..250. A small quad moved to 165 ends at 175 and stays beneath it, while
    /// one moved to 245 ends at 255 and sticks out by 5 pixels.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 165f, false)] // under a solid quad: hidden
    [InlineData(1f, false, 245f, true)] // moved partly out from under it
    [InlineData(0.9f, false, 165f, true)] // the quad above lets it show through
    [InlineData(1f, true, 165f, false)] // under a picture the back end says is opaque
    public void StepsWhollyUnderAnOpaqueQuadDoNotCount(float alpha, bool picture, float movedTo, bool shows)
    {
        var opacity = new PictureOpacity();
        var changes = new UIDrawChanges(new FixedMeasurer(), opacity);
        UIDrawCommand cover = Quad(150f, 150f, 250f, 250f) with { Color = new Color(0.5f, 0.5f, 0.5f, alpha), Image = picture ? opacity.Opaque : null };
        UIDrawCommand[] page = [Quad(0f, 0f, 540f, 960f, 0.1f), Quad(160f, 160f, 170f, 170f), Text("under", 170f, 170f), cover];
        changes.Remember(page, Screen);
        page[1] = Quad(movedTo, 160f, movedTo + 10f, 170f);
        var areas = new List<UIScreenRect>();

        Assert.Equal(shows ? UIRedraw.Areas : UIRedraw.Nothing, changes.Compare(page, Screen, areas));
        // SameAsLast must follow the same rule as Compare: a change that cannot be seen leaves the
        // frame the same.
        Assert.Equal(!shows, changes.SameAsLast(page, Screen));
    }

    [Fact]
    public void AQuadInsideAClipHidesNothing()
    {
        // The clip's scissor rounds to whole pixels, so a cover inside it may leave an edge open.
        var changes = new UIDrawChanges(new FixedMeasurer());
        UIDrawCommand[] page = [Quad(160f, 160f, 170f, 170f), Push(100.5f, 100.5f, 200f, 200f), Quad(150f, 150f, 250f, 250f), Pop];
        changes.Remember(page, Screen);
        page[0] = Quad(165f, 160f, 175f, 170f);

        // The small quad stays within 160..175, under the cover in both places, and its move still
        // counts because the cover stands between Push and Pop.
        Assert.Equal(UIRedraw.Areas, changes.Compare(page, Screen, new List<UIScreenRect>()));
    }

    private sealed class PictureOpacity : IUIQuadOpacity
    {
        public UIImage Opaque { get; } = new(4, 4);

        /// <summary>
        /// Answers no for a quad without an image, so the solid rows above pass only if
        /// UIDrawChanges judges plain quads by itself.
        /// </summary>
        public bool IsOpaque(in UIDrawCommand quad) => quad.Image == Opaque;
    }
}
