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
/// side margins, which show only the hub's background.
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

    /// <summary>
    /// Every drawn widget's part on the screen (its rectangle inside the clips in force) that lies
    /// outside the page's column, but for the two fills that span the window: the hub's background
    /// and the tab bar's strip.
    /// </summary>
    private static List<string> DrawnOutsideThePage(int width, int height)
    {
        UIWidget background = Hub.m_backGround!;
        UIWidget strip = Hub.m_logoView!.m_tabRoot!.Transform.Find("bg")!.GameObject.GetComponent<UISprite>()!;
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
            if (c.Source is null || ReferenceEquals(c.Source, background) || ReferenceEquals(c.Source, strip))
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
                if ((x < 437f || x > 843f) && UICamera.MainCamera!.Raycast(new Vector2(x, y)) is { } hit)
                {
                    hits.Add(hit.Name + " at " + x + "," + y);
                }
            }
        }
        Assert.Empty(hits.Distinct());
    }
}
