using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Tests.Ui.Menu;

/// <summary>
/// The hub in windows wider than 9:16: the page in view is the only page drawn; the neighbouring
/// pages of the sliding layer (the next card, the card page beside a tab window) stay out of the
/// side margins, which show only the hub's background and the tab bar. The background fills the
/// window and every tab caption stays legible at each size.
/// </summary>
public sealed class WideWindowTests : WindowedHubFixture
{
    public enum Page
    {
        Home,
        FirstCard,
        FifthCard,
        LastCard,
        LevelList,
        Shopping,
        Setting,
        LevelSet,
    }

    private void Show(int width, int height, Page page)
    {
        UIScreen.SetSize(width, height);
        Pool.GetComponent<UIRoot>()!.UpdateScale();
        OpenMenu();
        switch (page)
        {
            case Page.Home:
                JumpTo(0);
                break;
            case Page.FirstCard:
                JumpTo(1);
                break;
            case Page.FifthCard:
                JumpTo(5);
                break;
            case Page.LastCard:
                JumpTo(Hub.m_worldNodes.Count);
                break;
            default:
                Hub.m_logoView!.SetTabNames(Enum.Parse<LogoView.TabNames>(page.ToString()));
                break;
        }
        Host.StepFrames(60);
    }

    private static Transform TabBar => Hub.m_logoView!.m_tabRoot!.Transform;

    /// <summary>
    /// Every drawn widget's part on the screen (its rectangle inside the clips in force) that lies
    /// outside the page's column, but for the hub's background, which spans the window, and the tab
    /// bar, whose strip spans it and whose buttons spread in a wide window.
    /// </summary>
    private static List<string> DrawnOutsideThePage(int width, int height)
    {
        UIWidget background = Hub.m_backGround!;
        float scale = height / (float)UIRoot.First!.ActiveHeight;
        float left = (width / 2f) - (HubRoots.PageInViewWidth / 2f * scale) - 0.5f;
        float right = (width / 2f) + (HubRoots.PageInViewWidth / 2f * scale) + 0.5f;
        var clips = new Stack<UIScreenRect>();
        var outside = new List<string>();
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (UIDrawCommand c in UIRoot.BuildDrawList().Commands)
        {
            switch (c.Kind)
            {
                case UIDrawKind.PushClip:
                    clips.Push(c.Clip);
                    continue;
                case UIDrawKind.PopClip:
                    clips.Pop();
                    continue;
            }
            if (c.Source is null || ReferenceEquals(c.Source, background) || c.Source.Transform.IsChildOf(TabBar))
            {
                continue;
            }
            c.Source.GetWorldCorners(corners);
            var shown = ScreenRect(corners).Intersect(new UIScreenRect(0f, 0f, width, height));
            foreach (UIScreenRect clip in clips)
            {
                shown = shown.Intersect(clip);
            }
            if (shown.Width > 0f && shown.Height > 0f && (shown.X < left || shown.Right > right))
            {
                outside.Add(c.Source.GameObject.Name + " at " + shown.X + ".." + shown.Right);
            }
        }
        return outside;
    }

    private static UIScreenRect ScreenRect(UIWidget widget)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        widget.GetWorldCorners(corners);
        return ScreenRect(corners);
    }

    private static UIScreenRect ScreenRect(ReadOnlySpan<Vector3> corners)
    {
        float x0 = float.MaxValue, x1 = float.MinValue, y0 = float.MaxValue, y1 = float.MinValue;
        foreach (Vector3 w in corners)
        {
            Vector3 s = UICamera.MainCamera!.WorldToScreenPoint(w);
            x0 = MathF.Min(x0, s.X);
            x1 = MathF.Max(x1, s.X);
            y0 = MathF.Min(y0, UIScreen.Height - s.Y);
            y1 = MathF.Max(y1, UIScreen.Height - s.Y);
        }
        return new UIScreenRect(x0, y0, x1 - x0, y1 - y0);
    }

    [Theory]
    [InlineData(1280, 720, Page.Home)]
    [InlineData(1280, 720, Page.FirstCard)]
    [InlineData(1280, 720, Page.FifthCard)]
    [InlineData(1280, 720, Page.LastCard)]
    [InlineData(1280, 720, Page.LevelList)]
    [InlineData(1280, 720, Page.Shopping)]
    [InlineData(1280, 720, Page.Setting)]
    [InlineData(1280, 720, Page.LevelSet)]
    [InlineData(1280, 1024, Page.FirstCard)] // a 540 x 960 window maximised
    [InlineData(1280, 1024, Page.Shopping)]
    [InlineData(1280, 1024, Page.Setting)]
    [InlineData(2560, 720, Page.FifthCard)] // two neighbours on either side would fit
    public void AWideWindowDrawsNothingOfANeighbouringPage(int width, int height, Page page)
    {
        Show(width, height, page);

        Assert.Empty(DrawnOutsideThePage(width, height));
        // The margins still show the hub's background.
        Assert.Contains(UIRoot.BuildDrawList().Commands, c => ReferenceEquals(c.Source, Hub.m_backGround));
    }

    [Theory]
    [InlineData(Page.FirstCard)]
    [InlineData(Page.Shopping)]
    [InlineData(Page.Setting)]
    [InlineData(Page.LevelSet)]
    public void APressInTheMarginReachesNoNeighbouringPage(Page page)
    {
        Show(1280, 720, page);

        var hits = new List<string>();
        for (float x = 5f; x < 1280f; x += 10f)
        {
            for (float y = 5f; y < 720f; y += 10f)
            {
                if ((x < 437f || x > 843f) && UICamera.MainCamera!.Raycast(new Vector2(x, y)) is { } hit && !hit.Transform.IsChildOf(TabBar))
                {
                    hits.Add(hit.Name + " at " + x + "," + y);
                }
            }
        }
        Assert.Empty(hits.Distinct());
    }

    /// <summary>
    /// At every size: the hub's background covers the whole window (at 2560 x 720 it stopped about
    /// 155 pixels short of each side), and every tab caption prints whole on one line inside its
    /// button, shrunk no further than in the design's layout and drawn on screen no smaller than the
    /// smallest caption of the 540 x 960 window, where all are legible (at 1280 x 720 the leaderboard's
    /// came out at 8 pixels, blurred and split).
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1300)]
    [InlineData(1280, 720)]
    [InlineData(1280, 1024)]
    [InlineData(2560, 720)]
    public void TheBackgroundFillsTheWindowAndEveryTabCaptionStaysLegible(int width, int height)
    {
        // The 540 x 960 window shows the design's 1280 units of height.
        const float designPixelsPerUnit = 960f / 1280f;
        Show(width, height, Page.Home);

        UIScreenRect back = ScreenRect(Hub.m_backGround!);
        Assert.True(back.X <= 0f && back.Y <= 0f && back.Right >= width && back.Bottom >= height, "the background covers " + back.X + ".." + back.Right + " x " + back.Y + ".." + back.Bottom);

        float pixelsPerUnit = height / (float)UIRoot.First!.ActiveHeight;
        var captions = new List<(UILabel Caption, UISprite Button)>();
        foreach ((string button, string prefix, string label, _) in HubRoots.TabButtons)
        {
            Transform b = TabBar.Find(button)!;
            captions.Add((b.Find(label)!.GameObject.GetComponent<UILabel>()!, b.Find(prefix + "ButtonBg")!.GameObject.GetComponent<UISprite>()!));
        }
        var shown = captions.Select(c => (c.Caption.GameObject.Name, c.Caption.FinalFontSize)).ToList();
        var faults = new List<string>();
        float previousRight = 0f;
        foreach ((UILabel caption, UISprite button) in captions)
        {
            UIScreenRect onScreen = ScreenRect(button);
            if (caption.Lines.Count != 1 || caption.Lines[0] != caption.Text || caption.PrintedSize.X > button.Width)
            {
                faults.Add(caption.Text + " printed as " + string.Join(" / ", caption.Lines) + " in " + button.Width + " units");
            }
            if (onScreen.X < previousRight || onScreen.Right > width)
            {
                faults.Add(caption.Text + "'s button at " + onScreen.X + ".." + onScreen.Right);
            }
            previousRight = onScreen.Right;
        }

        // the same captions laid out for the design, as the 540 x 960 window shows them
        HubRoots.SpreadTabButtons(TabBar, 1f);
        float smallestThere = captions.Min(c => c.Caption.FinalFontSize) * designPixelsPerUnit;
        for (int i = 0; i < captions.Count; i++)
        {
            (string name, float size) = shown[i];
            if (size < captions[i].Caption.FinalFontSize || (size * pixelsPerUnit) < smallestThere - 0.01f)
            {
                faults.Add(name + " at " + size + " units, " + (size * pixelsPerUnit) + " px (the design: " + captions[i].Caption.FinalFontSize + " units; the smallest in 540 x 960: " + smallestThere + " px)");
            }
        }
        Assert.Empty(faults);
    }
}
