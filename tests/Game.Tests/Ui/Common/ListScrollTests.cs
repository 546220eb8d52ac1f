/*
 * Tests how the settings, shop and card pages fit into windows of different shapes, and how their
 * lists scroll by drag and wheel. OpenTab sizes the window, opens the hub and selects a tab; the
 * tests then project widget corners into window pixels through the UI camera and compare them with
 * the window's edges, the header or the tab bar. Pixel rows count from the bottom, so a larger Y
 * is higher up. The window size and the phone switch are shared state that Dispose puts back.
 */
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Tests.Ui.Menu;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Tests.Ui.Common;

/// <summary>The settings and the shop as tabs of the hub, in a window with a UI root and camera, sized before the hub opens.</summary>
public sealed class ListScrollTests : WindowedHubFixture
{
    public override void Dispose()
    {
        // The screen and the phone switch outlive a test instance, so they are reset here before
        // the base fixture is torn down.
        Screen.Reset();
        Vantorelle.Game.Platform.NativeUtils.Instance.PhoneScreen = false;
        base.Dispose();
    }

    /// <summary>Sizes the window both ways the game reads it: the UI's size and the engine's screen, which the tall-layout rule reads.</summary>
    private void OpenTab(int width, int height, LogoView.TabNames tab)
    {
        // Both sizes and the root's scale must be set before OpenMenu, because the pages choose
        // their layout when they open.
        UIScreen.SetSize(width, height);
        Screen.Window = new HeadlessWindow(width, height);
        Pool.GetComponent<UIRoot>()!.UpdateScale();
        OpenMenu();
        Hub.m_logoView!.SetTabNames(tab);
        // Sixty frames let the tab change finish before positions are measured.
        Host.StepFrames(60);
    }

    private static GameObject Named(string view, string name) => ViewTools.CollectAllGameObjects(Views.GetViewGameObject(view)!)[name];

    private static bool Under(GameObject? hit, string view) =>
        hit is not null && hit.Transform.IsChildOf(Views.GetViewGameObject(view)!.Transform);

    /// <summary>The window pixel row (from the bottom) of the tab bar's top edge.</summary>
    private static float TabBarTop()
    {
        UISprite bar = Hub.m_logoView!.m_tabRoot!.Transform.Find("bg")!.GameObject.GetComponent<UISprite>()!;
        // Corner 1 is an upper corner and corner 0 a lower one, which is how the tests below read
        // tops and bottoms.
        Span<Vector3> corners = stackalloc Vector3[4];
        bar.GetWorldCorners(corners);
        return UICamera.MainCamera!.WorldToScreenPoint(corners[1]).Y;
    }

    [Fact]
    public void APressOnTheSettingsBackdropBetweenTwoHalfRowsDragsTheListAndNeverReachesTheStartButtonBeneath()
    {
        OpenTab(540, 960, LogoView.TabNames.Setting);
        UIScrollView list = Named(ViewsName.SettingsViewModule, "Scroll View").GetComponent<UIScrollView>()!;
        float start = list.Transform.LocalPosition.Y;

        // Between "Facebook" and "Feedback", over the home page's start button that the tab window covers.
        var gap = new Vector2(270f, 240f);
        // The raycast names what lies under the press, so a hit on the covered start button is
        // reported as such before any dragging begins.
        GameObject? hit = UICamera.MainCamera!.Raycast(gap);
        Assert.True(Under(hit, ViewsName.SettingsViewModule), "the press lands on " + hit?.Name);
        UIRoot.Pointer(UIPointerPhase.Down, gap);
        // Twenty moves of 10 pixels carry the pointer up by 200, with a frame after each one so
        // that the list can follow.
        for (int i = 1; i <= 20; i++)
        {
            UIRoot.Pointer(UIPointerPhase.Move, gap + new Vector2(0f, i * 10f));
            Host.Step(1f / 60f);
        }
        UIRoot.Pointer(UIPointerPhase.Up, gap + new Vector2(0f, 200f));
        Host.StepFrames(120);
        // Measured after the release and another 120 frames, in the list's local units and not in
        // window pixels.
        Assert.True(list.Transform.LocalPosition.Y > start + 200f, "the list moved by " + (list.Transform.LocalPosition.Y - start));
        // The release must not count as a click that changes the tab.
        Assert.Equal(LogoView.TabNames.Setting, Hub.m_logoView!.m_currentTabName);

        // Back on the Home tab the start button takes presses again.
        Hub.m_logoView.SetTabNames(LogoView.TabNames.Home);
        Host.StepFrames(10);
        Assert.Equal("Logebutton", UICamera.MainCamera.Raycast(gap)?.Name);
    }

    [Theory]
    [InlineData(540, 960, LogoView.TabNames.Setting, ViewsName.SettingsViewModule, "NotCollectDataLabel")]
    [InlineData(540, 1300, LogoView.TabNames.Setting, ViewsName.SettingsViewModule, "NotCollectDataLabel")]
    [InlineData(540, 960, LogoView.TabNames.Shopping, ViewsName.ShoppingViewModule, "label_role_frag_explain")]
    [InlineData(540, 1300, LogoView.TabNames.Shopping, ViewsName.ShoppingViewModule, "label_role_frag_explain")]
    public void TheWheelBringsTheLastRowAboveTheTabBarWhichStandsOnTheWindowsBottomEdge(int width, int height, LogoView.TabNames tab, string view, string last)
    {
        OpenTab(width, height, tab);
        // Converts the bar's design height to pixels with window height / active height; precision
        // 0 compares whole pixels. Equality also shows that the bar starts at the bottom edge.
        Assert.Equal(HubRoots.TabBarHeight * height / (float)Pool.GetComponent<UIRoot>()!.ActiveHeight, TabBarTop(), 0);

        GameObject row = Named(view, last);
        UIScrollView list = row.GetComponentInParent<UIScrollView>()!;
        Span<Vector3> corners = stackalloc Vector3[4];
        row.GetComponent<UILabel>()!.GetWorldCorners(corners);
        // The row must begin out of view, otherwise the check after scrolling would pass without
        // the wheel doing anything.
        Assert.False(list.Panel.IsVisibleWorld(corners[0]), "the last row shows before any scrolling");
        // Sixty notches push against the end of the list; the row stays visible only if the list
        // stops there instead of running on.
        for (int i = 0; i < 60; i++)
        {
            UIRoot.Wheel(new Vector2(width / 2f, height / 2f), -1f);
        }
        row.GetComponent<UILabel>()!.GetWorldCorners(corners);
        // Two opposite corners are tested, so the row has to be visible over its whole extent.
        Assert.True(list.Panel.IsVisibleWorld(corners[0]) && list.Panel.IsVisibleWorld(corners[2]), "the last row is not in the view");
        // Being inside the list's clip area is not enough, as that area could reach beneath the
        // bar.
        Assert.True(UICamera.MainCamera!.WorldToScreenPoint(corners[0]).Y > TabBarTop(), "the last row is under the tab bar");
    }
    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1300)]
    [InlineData(540, 1350)] // 1:2.5
    [InlineData(1080, 1920)]
    public void TheShopsFirstRowShowsUnderItsHeaderWhichStandsOnTheWindowsTopEdge(int width, int height)
    {
        OpenTab(width, height, LogoView.TabNames.Shopping);
        Span<Vector3> corners = stackalloc Vector3[4];
        Named(ViewsName.ShoppingViewModule, "title_bg").GetComponent<UISprite>()!.GetWorldCorners(corners);
        float headerTop = UICamera.MainCamera!.WorldToScreenPoint(corners[1]).Y;
        float headerBottom = UICamera.MainCamera.WorldToScreenPoint(corners[0]).Y;
        // One pixel of tolerance absorbs rounding in the projection; a header that reaches beyond
        // the edge passes too.
        Assert.True(headerTop >= height - 1, "the header's top at " + headerTop + " is under the window's top edge " + height);

        foreach (string first in new[] { "label_value", "Label_ball_infinite" })
        {
            Named(ViewsName.ShoppingViewModule, first).GetComponent<UILabel>()!.GetWorldCorners(corners);
            UIScrollView list = Named(ViewsName.ShoppingViewModule, "product_scroll").GetComponent<UIScrollView>()!;
            Assert.True(list.Panel.IsVisibleWorld(corners[1]) && list.Panel.IsVisibleWorld(corners[0]), first + " is not in the list's view");
            // The label's top has to lie lower than the header's bottom edge, since the clip area
            // alone would not rule out an overlap.
            Assert.True(UICamera.MainCamera.WorldToScreenPoint(corners[1]).Y < headerBottom, first + " is under the header");
        }
    }
    [Theory]
    [InlineData(540, 1300, false, false)] // a tall desktop window keeps the ordinary layout
    [InlineData(540, 1350, false, false)]
    [InlineData(540, 1300, true, true)] // a phone as tall lowers its header clear of the notch
    [InlineData(540, 960, true, false)]
    public void TheShopTakesItsTallPhoneLayoutOnlyOnATallPhone(int width, int height, bool phone, bool tall)
    {
        // Set before OpenTab because the shop picks its layout while opening.
        Vantorelle.Game.Platform.NativeUtils.Instance.PhoneScreen = phone;
        OpenTab(width, height, LogoView.TabNames.Shopping);

        // IsIphoneX answers by shape alone: 1300 / 540 is about 2.4 and counts, 960 / 540 is about
        // 1.8 and does not. The shop's own flag also needs PhoneScreen, which is why the tall
        // desktop cases expect false.
        Assert.Equal((float)height / width >= 2f, Vantorelle.Game.Platform.NativeUtils.Instance.IsIphoneX());
        Assert.Equal(tall, Views.GetViewModule<ShoppingViewModule>(ViewsName.ShoppingViewModule)!.m_IsIphonex);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1300)]
    [InlineData(540, 1350)]
    public void TheCardPagesTopButtonsStandUnderTheWindowsTopEdge(int width, int height)
    {
        OpenTab(width, height, LogoView.TabNames.Home);
        // Window pixels per design unit, used to scale the allowed distance with the window.
        float scale = height / (float)Pool.GetComponent<UIRoot>()!.ActiveHeight;
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (string name in new[] { "backToStartBtn", "levelListBtn" })
        {
            GameObject button = ViewTools.CollectAllGameObjects(Hub.SelectFixedObject!)[name];
            button.GetComponent<UISprite>()!.GetWorldCorners(corners);
            float top = UICamera.MainCamera!.WorldToScreenPoint(corners[1]).Y;
            // As at the design's own shape: the button's top 38 design units under the top edge.
            Assert.InRange(top, height - (40 * scale), height - (36 * scale));
        }
    }
}
