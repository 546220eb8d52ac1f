/*
 * Starts the spring sale for a given fragment count and follows its screen frame by frame.
 * StartSale goes through the role data, which picks the offer step and opens the view; the cap
 * test writes the stored start and step itself and opens the view directly. The animation runs in
 * a fixed order, bar, preview, then wobble, and the tests read its progress from the view's Mono.
 * The last tests cover the two ways out, the countdown's end and the quit button, both of which
 * lead to the role screen.
 */
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Tests.Ui.Shop;

/// <summary>The spring sale screen: its offer by step, the bar, the preview and the wobble, and how it ends.</summary>
public sealed class SpringSaleTests : RoleScreenFixture
{
    private const string Sale = ViewsName.SpringSaleViewModule;

    private static SpringSaleViewModule View => Views.GetViewModule<SpringSaleViewModule>(Sale)!;

    /// <summary>Starts the sale for a fragment count as the role data does (the float ball not owned).</summary>
    private static void StartSale(int fragments)
    {
        // The count is set first because the role data chooses the step from it.
        PropUtil.Role_Fragment = fragments;
        // The ownership override covers only the opening call and is undone before the test looks
        // at the screen.
        using (PropUtil.OwnRolesByMarker())
        {
            Data.OpenSpringSaleUI();
        }
    }

    [Fact]
    public void NinetyFragmentsFillTheBarToTheirShareThenThePreviewToFullThenTheRoleWobbles()
    {
        StartSale(90);
        Assert.True(Views.IsOpened(Sale));
        Assert.Equal("90/200", Label(Sale, "label_frag_num"));
        // 90 fragments start step "1": 120 fragments at the prices of 1019 and 1016.
        Assert.Equal(("1", 1019, 1016), View.Offer);
        Assert.Equal("120", Label(Sale, "label_need_num"));
        Assert.Equal(new[] { "$1.49", "$2.99" }, new[] { Label(Sale, "label_now_price"), Label(Sale, "label_previous_price") });
        Assert.Equal(new[] { Text(110), Text(314), Text(315) }, new[] { Label(Sale, "label_quit"), Label(Sale, "label_title"), Label(Sale, "label_sub_title") });
        UISprite bar = Widget<UISprite>(Sale, "sprite_bar"), preview = Widget<UISprite>(Sale, "sprite_virtual"), role = Widget<UISprite>(Sale, "sprite_role");

        // Filling takes about 120 frames. After 60 the bar is halfway to its share of 90/200 =
        // 0.45, which is 0.225.
        Host.StepFrames(60);
        Assert.Equal(0.225f, bar.FillAmount, 3);
        Assert.False(Named(Sale, "sprite_front").ActiveSelf);
        // One frame more than the remaining 60, so that rounding in the summed frame times cannot
        // leave the fill just unfinished.
        Host.StepFrames(61);
        Assert.True(View.Mono!.ProgressFinished);
        Assert.Equal(0.45f, bar.FillAmount, 4);
        Assert.True(Named(Sale, "sprite_front").ActiveSelf);
        // The position is measured from the bar's middle, so a share of 0.45 puts the front
        // slightly left of it.
        Assert.Equal(-21.1f, Named(Sale, "sprite_front").Transform.LocalPosition.X, 2);

        Host.StepFrames(60);
        // The preview starts where the bar stopped and covers the other 0.55. Halfway it stands at
        // 0.45 + 0.275 = 0.725, while the bar itself stays put.
        Assert.Equal(0.45f + (0.55f * 0.5f), preview.FillAmount, 2);
        Assert.Equal(0.45f, bar.FillAmount, 4);
        Host.StepFrames(61);
        Assert.Equal(1f, preview.FillAmount);
        Assert.False(View.Mono.RoleShaked);

        // The wobble: sin(left x 40) x 15 degrees for two seconds of frames, then upright.
        var angles = new List<(float Left, float Degrees)>();
        while (!View.Mono.RoleShaked)
        {
            // The time left and the angle are read together before the step, so the formula below
            // compares values of one and the same frame.
            angles.Add((View.Mono.ShakeTimeLeft, View.Mono.RoleDegrees));
            Host.Step();
        }
        // Two seconds at 60 frames a second are 120 samples, with two either way for rounding.
        Assert.InRange(angles.Count, 118, 122);
        Assert.All(angles, a => Assert.Equal(MathF.Sin(a.Left * 40f) * 15f, a.Degrees, 3));
        // Makes sure the role really swung close to its 15 degrees, which the formula check alone
        // would not show.
        Assert.True(angles.Max(a => MathF.Abs(a.Degrees)) > 14f);
        Assert.True(View.Mono.RoleShaked);
        Assert.Equal(0f, View.Mono.RoleDegrees);
        Assert.Equal(0f, role.Transform.LocalEulerAngles.Z, 3);
    }

    [Theory]
    [InlineData(165, "5", 40, "$0.49", "$0.99")]
    [InlineData(145, "4", 80, "$0.99", "$1.99")]
    public void AStepShowsTheFragmentsAndThePricesOfItsProducts(int fragments, string step, int offered, string now, string before)
    {
        // The offered fragments carry the count past 200 in both cases: 165 + 40 = 205 and 145 +
        // 80 = 225.
        StartSale(fragments);

        Assert.Equal(step, View.Offer.Step);
        Assert.Equal(offered.ToString(System.Globalization.CultureInfo.InvariantCulture), Label(Sale, "label_need_num"));
        Assert.Equal((now, before), (Label(Sale, "label_now_price"), Label(Sale, "label_previous_price")));
    }

    [Fact]
    public void MoreThanTwoHundredFragmentsFillTheBarToOne()
    {
        // The role data never opens the sale at 200 or more; the screen still caps its bar.
        PropUtil.Role_Fragment = 250;
        // A start time of now and a stored step are what the view needs to stay open when the role
        // data has not prepared the sale.
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SPRING_SALE_START_TIME, RoleFragCollectDataModule.Now());
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SPRING_SALE_CURRENT_NUM, "1");
        Views.OpenView(Sale);

        // Five frames beyond the fill's 120.
        Host.StepFrames(125);
        Assert.Equal("250/200", Label(Sale, "label_frag_num"));
        // 250/200 would be 1.25; the progress is held at 1 while the label keeps the true count.
        Assert.Equal(1f, View.Mono!.FinalProgress);
        Assert.Equal(1f, Widget<UISprite>(Sale, "sprite_bar").FillAmount, 4);
        // At full progress the front stands at the right end, half a bar length from the middle.
        Assert.Equal(SpringSaleMono.BarLength / 2f, Named(Sale, "sprite_front").Transform.LocalPosition.X, 2);
    }

    [Fact]
    public void TheSalesCountDownShowsTheHourLeftAndItsEndClosesTheScreenForTheRoleScreen()
    {
        StartSale(120);
        Host.Step();
        Assert.Equal("00:59:59", Label(Sale, "label_sale_time"));
        Assert.Empty(Events(LocalMessageType.CC_ROLE_FRAG_TIME_OVER));

        ((ManualClock)Clock.Current).Advance(TimeSpan.FromHours(1));
        // The end of the sale is noticed in a frame, so the advanced clock has no effect until
        // this step.
        Host.Step();

        Assert.NotEmpty(Events(LocalMessageType.CC_ROLE_FRAG_TIME_OVER));
        Assert.False(Views.IsOpened(Sale));
        // The view's object is gone, not merely hidden.
        Assert.Null(Views.GetViewGameObject(Sale));
        Assert.True(Views.IsOpened(Screen));
    }

    [Fact]
    public void QuittingOpensTheRoleScreenAndTheOfferButtonSellsNothing()
    {
        StartSale(100);
        // Opening the sale sends exactly one report with this row.
        Assert.Single(Reports, r => r.Row == "scenes=1&action=1&ptype=4");
        // With no store the offer's button only says so: nothing is bought and the offer stays.
        Click(Sale, "btn_purchase");
        Assert.True(Views.IsOpened(Sale) && Views.IsOpened(ViewsName.ToastViewModule));
        Assert.Equal(100, PropUtil.Role_Fragment);

        Click(Sale, "btn_abandon");

        Assert.False(Views.IsOpened(Sale));
        Assert.True(Views.IsOpened(Screen));
        // Quitting costs no fragments either.
        Assert.Equal(100, PropUtil.Role_Fragment);
    }
}
