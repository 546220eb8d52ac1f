/*
 * Opens the shop screen on a headless host and reads its labels, buttons and positions back by
 * object name. The constructor sets the screen size, builds the UI root and defines the templates,
 * all of which have to be there before a view is opened. Open then sets the tab flag, opens the
 * view and steps one frame, so the tests see the screen after its first update. Stored times and
 * prop counts are the inputs; later changes reach the open screen through a prop setter, a raised
 * event or another frame.
 */
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Tests.App;
using Vantorelle.Game.Tests.Ui.Menu;
using Vantorelle.Game.Ui.Shop;
using Xunit;

namespace Vantorelle.Game.Tests.Ui.Shop;

public sealed class ShopScreenTests : UnlockScreenFixture
{
    private const string ShopName = ViewsName.ShoppingViewModule;

    public ShopScreenTests()
    {
        UIScreen.SetSize(540, 960);
        Pool.GameObject.AddComponent<UIRoot>();
        // The view manager needs this root before the first OpenView, and the UIRoot component has
        // to be on it already.
        Views.SetUIRoot(Pool.GameObject);
        ShopTemplates.Define();
        Host.Clock.SetLocal(new DateTime(2026, 5, 10, 12, 0, 0));
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_NEW_VERSION_INSTALL_TIME, string.Empty);
        // Records the type, payload and frame number of each close event, so a test can check how
        // often closing was announced.
        var probe = new Probe("shop close", new List<string>()) { OnEvent = e => Raised.Add((e.Type, e.m_eventObject, Vantorelle.Engine.Timing.Time.FrameCount)) };
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_SHOP_UI_CLOSE, probe);
    }

    public override void Dispose()
    {
        // Both sizes are static and would carry over into the next test class; the tall window of
        // the tab test is one such change.
        UIScreen.Reset();
        Screen.Reset();
        base.Dispose();
    }

    /// <summary>
    /// Reachable while the view is closed, which Open relies on to set the tab flag beforehand.
    /// </summary>
    private static ShoppingViewModule Shop => Views.GetViewModule<ShoppingViewModule>(ShopName)!;

    private static DateTime Now => DateTimeTool.NowTime;

    private static void Store(EncodeConfig.Key key, DateTime time) => EncodeConfig.SetConfigUnecode(key, DateTimeTool.DateTimeToString(time, DateTimeTool.StoredPattern));

    private void Open(bool tab = false)
    {
        // Has to be set before opening, because the layout is chosen then. Closing clears it
        // again, so it is set anew on each opening.
        Shop.m_isTabOpen = tab;
        Views.OpenView(ShopName);
        Host.Step(1f / 60f);
    }

    private static string Shown(string name) => Label(ShopName, name);

    /// <summary>
    /// Takes the parents into account: an object that is switched on under a hidden parent counts
    /// as not active.
    /// </summary>
    private static bool Active(string name) => Named(ShopName, name).ActiveInHierarchy;

    [Theory]
    [InlineData(999, "X 999")]
    [InlineData(1000, "X 999+")]
    public void TheHeaderCountsDiamondsUpTo999AndShowsInfiniteBalls(int diamonds, string shown)
    {
        // The shields are set before opening and the diamonds after it, so the test covers both
        // the first fill of the header and its refresh while open.
        PropUtil.Set_Shield(7);
        Open();
        PropUtil.Set_Diamond(diamonds);
        Assert.Equal(shown, Shown("my_tokens_num"));
        Assert.Equal("X \u221E", Shown("my_ball_num"));
        Assert.Equal("X 7", Shown("my_dun_num"));
        Assert.Equal("$0.99", Shown("Label_10_dun_price"));
        Assert.Equal("$4.99", Shown("Label_ball_infinite_price"));
        Assert.Equal("$0.99", Shown("Label_10_fuhuo_price"));
    }

    [Fact]
    public void WhileThePackageRunsRevivesAreInfiniteAndTheTwoHourRowWaitsUntil24HoursAfterItsStart()
    {
        // A start 23 hours ago leaves one hour of the package, which is the wait shown on the
        // two-hour row.
        PlayPackageDataModule.WriteRecord(new PlayPackageDataModule.LocalData(true, DateTimeTool.DateTimeToString(Now.AddHours(-23), DateTimeTool.StoredPattern)));
        Open();
        Assert.Equal("X \u221E", Shown("my_fuhuo_num"));
        Assert.False(Shop.IsButtonEnabled("value_btn_2"));
        // Only hours and minutes are compared, leaving the seconds free.
        Assert.StartsWith("00:59:", Label(ShopName, "value_btn_2"), StringComparison.Ordinal);
        // The extra second carries the clock past the 24-hour mark; the frame after it lets the
        // screen enable the row again.
        Host.Clock.Advance(TimeSpan.FromHours(1) + TimeSpan.FromSeconds(1));
        Host.Step(1f / 60f);
        Assert.True(Shop.IsButtonEnabled("value_btn_2"));
    }

    [Fact]
    public void AClockSetBackBehindTheLastRecordedTimeEndsTheTwoHourReviveAtTheNextClockEvent()
    {
        Open();
        PropUtil.addProp(PropUtil.ID_UNLIMITED_REVIVE_FOR_TWO_HOURS, 1);
        // Adding the prop also stored its start time, and the row is locked while the two hours
        // run.
        Assert.Equal(DateTimeTool.DateTimeToString(Now, DateTimeTool.StoredPattern), EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_INFINITE_REVIVE_START_TIME, ""));
        Assert.Equal(1, PropUtil.Unlimited_Revive);
        Assert.False(Shop.IsButtonEnabled("value_btn_2"));

        // The clock now stands ten minutes before the last recorded time. The revive is dropped
        // when the event is raised, not when the clock moves.
        Host.Clock.Advance(TimeSpan.FromMinutes(-10));
        EventSystem.Raise(LocalMessageType.CC_CHANGE_TIME_FORWARD);
        Assert.Equal(0, PropUtil.Unlimited_Revive);
        Assert.True(Shop.IsButtonEnabled("value_btn_2"));
    }

    [Fact]
    public void ATwoHourReviveHeldWithoutAStartTimeStartsNowAndIsKept()
    {
        PropUtil.addProp(PropUtil.ID_UNLIMITED_REVIVE_FOR_TWO_HOURS, 1);
        // Written after the prop is added, so it replaces whatever start the adding stored. An
        // unreadable start must not cost the player the revive: opening keeps the count at 1 and
        // stores the present time.
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_INFINITE_REVIVE_START_TIME, "damaged");
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LAST_RECORD_TIME, "");
        Open();
        Assert.Equal(1, PropUtil.Unlimited_Revive);
        Assert.Equal(DateTimeTool.DateTimeToString(Now, DateTimeTool.StoredPattern), EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_INFINITE_REVIVE_START_TIME, ""));
    }

    [Fact]
    public void TheLaunchSaleShowsItsTagsAndDaysLeftThenEndsWithThePrivilegeRowDisabled()
    {
        // Installed at 9 May 00:00, the sale is on and the days text carries a 3; installed at 7
        // May 00:00, as in the second half, it is over.
        Store(EncodeConfig.Key.KEY_NEW_VERSION_INSTALL_TIME, Now.AddDays(-1.5));
        Open();
        Assert.True(Active("super_heart_item_1_sale_tag") && Active("super_heart_item_2_sale_tag") && Active("super_heart_item_1_num_add"));
        // Each tag carries its word, as the super-heart offer's tags do.
        Assert.Equal((Text(428), Text(428)), (Shown("super_heart_item_1_sale_label"), Shown("super_heart_item_2_sale_label")));
        Assert.True(Active("super_heart_item_1_sale_label"));
        Assert.Equal(string.Format(Text(ShoppingViewModule.SaleDaysText), 3), Shown("value_item_3_explain_3"));
        Assert.Equal("$2.99", Shown("value_price_3"));
        Assert.True(Shop.IsButtonEnabled("value_btn_3"));
        // The view is closed and opened again so that it reads the new install time.
        Views.CloseView(ShopName);

        Store(EncodeConfig.Key.KEY_NEW_VERSION_INSTALL_TIME, Now.AddDays(-3.5));
        Open();
        Assert.False(Active("super_heart_item_1_sale_tag") || Active("super_heart_item_2_num_add"));
        Assert.Equal(Text(ShoppingViewModule.OfferOverText), Shown("value_item_3_explain_3"));
        Assert.Equal(Text(ShoppingViewModule.UnavailableText), Shown("value_price_3"));
        Assert.False(Shop.IsButtonEnabled("value_btn_3"));
    }

    [Fact]
    public void LocatePutsTheListAtTheGivenHeight()
    {
        Open();
        EventSystem.Raise(LocalMessageType.CC_SHOP_LOCATE, 1156);
        GameObject scroll = Named(ShopName, "product_scroll");
        Assert.Equal(1156f, scroll.Transform.LocalPosition.Y);
        // The clip window moves by the same amount in the opposite direction, so it stays in place
        // on the screen while the list slides beneath it.
        Assert.Equal(new Vector2(0f, -1156f), scroll.GetComponent<UIPanel>()!.ClipOffset);
    }

    [Fact]
    public void TabModeOnATallPhoneScreenMovesTheHeaderAndPageModeBindsClose()
    {
        // At 540 by 1200 the window is much taller than the 960 the constructor sets. The size and
        // the phone flag are both set before opening, as the header is placed then.
        Screen.Window = new HeadlessWindow(540, 1200);
        NativeUtils.Instance.PhoneScreen = true;
        Open(tab: true);
        Assert.Equal(new Vector3(0f, -726f, 0f), Named(ShopName, "title_content").Transform.LocalPosition);
        Assert.Equal(new Vector3(0f, -306f, 0f), Named(ShopName, "title_bg_1").Transform.LocalPosition);
        Assert.Equal(300, Widget<UISprite>(ShopName, "title_bg").Height);
        // In tab mode the view has no object named "close" at all, so it has to be closed from
        // outside.
        Assert.False(ViewTools.CollectAllGameObjects(Views.GetViewGameObject(ShopName)!).ContainsKey("close"));
        // Emptied here so that exactly one close event can be attributed to the next line.
        Raised.Clear();
        Views.CloseView(ShopName);
        Assert.Single(Events(LocalMessageType.CC_SHOP_UI_CLOSE));
        Assert.False(Shop.m_isTabOpen);

        Open(tab: false);
        // The window is still tall, so it is page mode and not the screen size that keeps the
        // header out of the tab position.
        Assert.NotEqual(new Vector3(0f, -726f, 0f), Named(ShopName, "title_content").Transform.LocalPosition);
        Click(ShopName, "close");
        Assert.False(Views.IsOpened(ShopName));
    }

    [Fact]
    public void TheArrowsSlideTheStripOfCounts()
    {
        Open();
        // Only the arrow that can still move the strip is shown. The object names differ in case,
        // "Left" and "right", and must be written that way.
        Assert.False(Active("Left"));
        Click(ShopName, "right");
        Assert.Equal(new Vector3(-600f, 0f, 0f), Named(ShopName, "move").Transform.LocalPosition);
        Assert.True(Active("Left") && !Active("right"));
        Click(ShopName, "Left");
        Assert.Equal(Vector3.Zero, Named(ShopName, "move").Transform.LocalPosition);
    }

    [Fact]
    public void EveryPriceButtonSaysBuyingIsUnavailable()
    {
        // The answer appears in a toast, whose template is not among the shop's own.
        Vantorelle.Game.Ui.Common.CommonTemplates.Define();
        Open(tab: true);
        string unavailable = Text(StoreAbsence.UnavailableText);
        // The filter runs lazily, so a button's state is asked just before its turn and not once
        // for the whole list.
        foreach (string button in ShoppingViewModule.PriceButtons.Where(b => Shop.IsButtonEnabled(b)))
        {
            // The toast of the previous button is closed first; otherwise it would make a silent
            // button look as if it had answered.
            Views.CloseView(ViewsName.ToastViewModule);
            Click(ShopName, button);
            Assert.True(Views.IsOpened(ViewsName.ToastViewModule), button + " gave no answer");
            Assert.Equal(unavailable, Label(ViewsName.ToastViewModule, "label_content"));
        }
        // With no button enabled the loop would check nothing and pass, so at least one has to be.
        Assert.Contains(ShoppingViewModule.PriceButtons, b => Shop.IsButtonEnabled(b));
    }
}
