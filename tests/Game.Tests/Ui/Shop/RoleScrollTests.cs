/*
 * Tests how the role scroll picks, enlarges and marks roles, and how the sale count-down runs and
 * ends. Most tests open the screen and let it settle for some frames, then act through the view
 * module's own handlers or, in the drag test, through pointer input. Data.CenterType and the
 * display's ShownType must agree after centring, so they are checked together. The count-down test
 * needs no screen: it puts the timer on a bare object under a manual clock.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Shop;
using static Vantorelle.Game.Ui.Shop.RoleFragCollectDataModule;

namespace Vantorelle.Game.Tests.Ui.Shop;

/// <summary>The role scroll (centring, focus scaling, marks) and the sale count-down.</summary>
public sealed class RoleScrollTests : RoleScreenFixture
{
    /// <summary>
    /// The scale falls in a straight line from 1.6 at the focus to 1 at 140 units, and stays there
    /// beyond. At 70 units it is 1 + 0.6 x 70/140 = 1.3, and at 139 units 1 + 0.6 x 1/140 = 1.0043.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.6f)]
    [InlineData(70f, 1.3f)]
    [InlineData(139f, 1.0043f)]
    [InlineData(140f, 1f)]
    [InlineData(400f, 1f)]
    public void IconsGrowTowardTheFocusPoint(float distance, float scale)
    {
        Vector3 s = RoleFragCollectViewModule.FocusScaleAt(distance, new Vector3(1.6f), Vector3.One);
        Assert.Equal(scale, s.X, 3);
        Assert.Equal(scale, s.Z, 3);
    }

    [Fact]
    public void WhileTheScrollMovesTheIconAtTheFocusGrowsAndOthersStayNormal()
    {
        InUse(BallManager.BallType.EyeBall);
        Open(EOpenType.MainUI);
        // Lets the scroll come to rest on the role in use before the drag begins.
        Host.StepFrames(120);
        RoleFragCollectViewModule.BallScrollItem centred = Roles.ScrollItems[BallManager.BallType.EyeBall];

        // Starting a drag sets IsScrollMove, and the step after it applies the focus scaling.
        Roles.OnDragStarted();
        Host.Step(1f / 60f);

        Assert.True(Roles.IsScrollMove);
        // A limit slightly under 1.6 allows for an icon that does not sit exactly on the focus
        // point.
        Assert.True(centred.BallIcon!.Transform.LocalScale.X > 1.5f, "the centred icon is at " + centred.BallIcon.Transform.LocalScale);
        Assert.Equal(Vector3.One, Roles.ScrollItems[BallManager.BallType.NanguaBall].BallIcon!.Transform.LocalScale);
        Roles.OnStopMoving();
        Assert.False(Roles.IsScrollMove);
    }

    [Fact]
    public void CentringAnotherRoleShowsItAndTheSameRoleAgainRefreshesNothing()
    {
        Open(EOpenType.MainUI);
        GameObject eye = Roles.ScrollItems[BallManager.BallType.EyeBall].ScrollItem;

        Roles.OnScrollViewCenter(eye);
        Assert.Equal((BallManager.BallType.EyeBall, BallManager.BallType.EyeBall), (Data.CenterType, Roles.Display!.ShownType));
        Assert.Equal(Text(11005), Role("label_title"));
        Assert.Equal(Text(RoleFragCollectViewModule.EquipText), Role("label_unlock_text"));
        Assert.Equal("0/100", Role("label_progress_num"));

        // Marker texts: a refresh would overwrite them, so finding them intact shows that centring
        // the same role again did no work.
        Widget<UILabel>(Screen, "label_title").Text = "kept";
        Widget<UILabel>(Screen, "label_unlock_text").Text = "kept";
        Roles.OnScrollViewCenter(eye);
        Assert.Equal(("kept", "kept"), (Role("label_title"), Role("label_unlock_text")));
    }

    /// <summary>
    /// The main view centres the role in use, and the shop the role it asked for. The fragment
    /// popup looks at ownership: if all are owned, the role in use stays centred; if not,
    /// DefaultBall gives way to ShieldBall, but MummyBall, not granted here, keeps its place.
    /// </summary>
    [Theory]
    [InlineData(EOpenType.MainUI, BallManager.BallType.SnowBall, true, BallManager.BallType.SnowBall)]
    [InlineData(EOpenType.ShoppingUI, BallManager.BallType.DefaultBall, true, BallManager.BallType.NanguaBall)]
    [InlineData(EOpenType.FragPopupUI, BallManager.BallType.DefaultBall, true, BallManager.BallType.DefaultBall)]
    [InlineData(EOpenType.FragPopupUI, BallManager.BallType.DefaultBall, false, BallManager.BallType.ShieldBall)]
    [InlineData(EOpenType.FragPopupUI, BallManager.BallType.MummyBall, false, BallManager.BallType.MummyBall)]
    public void TheScrollCentresByWhereTheScreenWasOpenedFrom(EOpenType from, BallManager.BallType inUse, bool allOwned, BallManager.BallType centred)
    {
        using IDisposable? owned = allOwned ? null : PropUtil.OwnRolesByMarker();
        InUse(inUse);
        // A start role goes with the shop opening alone; the other origins have to find theirs by
        // themselves.
        Open(from, from == EOpenType.ShoppingUI ? BallManager.BallType.NanguaBall : null);
        Host.StepFrames(90);
        Assert.Equal(centred, Data.CenterType);
        Assert.Equal(centred, Roles.Display!.ShownType);
    }

    [Fact]
    public void TheMarksFollowEachRolesTrialAnswer()
    {
        using IDisposable owned = PropUtil.OwnRolesByMarker();
        // One used trial leaves two, shown as X2, while nine leave none and so show the lock.
        // SnowBall is granted but not in use, which makes it "unequip".
        UseTrials(BallManager.BallType.Basketball, 1);
        UseTrials(BallManager.BallType.EyeBall, 9);
        PropUtil.AddBall(BallManager.RoleItemId(BallManager.BallType.SnowBall));
        InUse(BallManager.BallType.DefaultBall);
        Open(EOpenType.MainUI);

        // Joins the visible marks in a fixed order, so comparing the whole string also proves that
        // the other marks are hidden.
        string Marks(BallManager.BallType type)
        {
            RoleFragCollectViewModule.BallScrollItem i = Roles.ScrollItems[type];
            string m = (i.Free!.GameObject.ActiveSelf ? "free " + i.Free.Text + " " : "") + (i.Lock!.GameObject.ActiveSelf ? "lock " : "")
                + (i.Equip!.GameObject.ActiveSelf ? "equip " : "") + (i.Unequip!.GameObject.ActiveSelf ? "unequip" : "");
            return m.Trim();
        }

        Assert.Equal("equip", Marks(BallManager.BallType.DefaultBall));
        Assert.Equal("free X2", Marks(BallManager.BallType.Basketball));
        Assert.Equal("lock", Marks(BallManager.BallType.EyeBall));
        Assert.Equal("unequip", Marks(BallManager.BallType.SnowBall));

        // The default ball's trial and lock marks are never touched.
        Roles.SetRoleStateActive(BallManager.BallType.DefaultBall, true, true, false, true);
        // The equip and unequip marks did change places, so the call took effect; its requests for
        // the other two marks were ignored.
        Assert.Equal("unequip", Marks(BallManager.BallType.DefaultBall));
    }

    [Fact]
    public void TheCountDownReadsTheSaleTimeLeftThenRaisesTheEndEveryFrame()
    {
        var clock = Vantorelle.Engine.Timing.Clock.UseManual();
        // The sale starts at 10:00:00 and lasts an hour, so at 10:49:55 there are 10 minutes and 5
        // seconds left.
        clock.SetUtc(new DateTime(2026, 5, 4, 10, 49, 55, DateTimeKind.Utc));
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SPRING_SALE_START_TIME, "2026-05-04 10:00:00");
        var go = new GameObject("sprite_time");
        UILabel label = go.AddComponent<UILabel>();
        RoleFragTimeMono timer = go.AddComponent<RoleFragTimeMono>();
        // Assigned before the first step, as the timer writes to this label during a frame.
        timer.mLabelTime = label;

        Host.Step(1f / 60f);
        Assert.Equal("00:10:05", label.Text);
        Assert.Empty(Events(LocalMessageType.CC_ROLE_FRAG_TIME_OVER));

        clock.SetUtc(new DateTime(2026, 5, 4, 11, 0, 1, DateTimeKind.Utc));
        Host.Step(1f / 60f);
        // A second frame past the end raises the event a second time, so a listener must cope with
        // receiving it repeatedly.
        Host.Step(1f / 60f);
        Assert.Equal(2, Events(LocalMessageType.CC_ROLE_FRAG_TIME_OVER).Count());
    }

    [Fact]
    public void ASaleEndingReturnsItsCardToTheNormalLook()
    {
        Open(EOpenType.MainUI);
        // The third card exists as two objects, normal and sale, of which one is shown at a time.
        Assert.Equal((false, true), (Shown("btn_item_3"), Shown("btn_item_sale_3")));
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SPRING_SALE_CURRENT_NUM, "1");

        // The event alone must switch the card while the screen stays open. The normal card then
        // shows the previous price of $3.99.
        EventSystem.Raise(LocalMessageType.CC_ROLE_FRAG_TIME_OVER);

        Assert.Equal((true, false, "$3.99"), (Shown("btn_item_3"), Shown("btn_item_sale_3"), Role("label_price_3")));
    }

    [Fact]
    public void DraggingTheScrollLeftCentresAndShowsARoleFurtherOn()
    {
        InUse(BallManager.BallType.EyeBall);
        Open(EOpenType.MainUI);
        Host.StepFrames(120);
        Assert.Equal(BallManager.BallType.EyeBall, Data.CenterType);

        // The scroll's line lies at 480 - 490 x 0.75 pixels from the bottom of the 540 x 960 window; 67.5 pixels are 90 units, 0.6 of a cell.
        float y = 480f + (RoleTemplates.ScrollY * 0.75f);
        UIRoot.Pointer(UIPointerPhase.Down, new Vector2(300f, y));
        // Ten moves of 6.75 pixels add up to 67.5 and end at 232.5, where the pointer is released.
        // The frame after each move lets the scroll follow the finger.
        for (int i = 1; i <= 10; i++)
        {
            UIRoot.Pointer(UIPointerPhase.Move, new Vector2(300f - (i * 6.75f), y));
            Host.Step(1f / 60f);
        }
        Assert.True(Roles.IsScrollMove);
        UIRoot.Pointer(UIPointerPhase.Up, new Vector2(232.5f, y));
        // Gives the momentum time to die away and the scroll time to centre a role.
        Host.StepFrames(180);

        // The drag's momentum may carry the scroll on; the role centred lies to the right and is the one shown.
        Assert.True(Data.CenterType > BallManager.BallType.EyeBall, "still on " + Data.CenterType);
        Assert.Equal(Data.CenterType, Roles.Display!.ShownType);
        // Role names have the text id 11000 plus the role's number, so the title can be checked
        // without knowing where the scroll stopped.
        Assert.Equal(Text(11000 + (int)Data.CenterType), Role("label_title"));
        Assert.False(Roles.IsScrollMove);
    }
}
