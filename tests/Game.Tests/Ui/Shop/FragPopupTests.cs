using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Shop;
using static Vantorelle.Game.Ui.Shop.RoleFragCollectDataModule;

namespace Vantorelle.Game.Tests.Ui.Shop;

/// <summary>The fragment popup: where its bar starts, how it runs and lights its marks, its title and where closing leads.</summary>
public sealed class FragPopupTests : RoleScreenFixture
{
    private const string Popup = ViewsName.FragPopUpViewModule;

    private static FragPopupViewModule View => Views.GetViewModule<FragPopupViewModule>(Popup)!;

    /// <summary>A run at <paramref name="progress"/> % whose boxes brought <paramref name="gained"/> fragments since the snapshot, then the popup.</summary>
    private void OpenAfterRun(int progress, int gained)
    {
        ProgressManager.SetProgressFor(GameManager.WorldIndex, progress, false);
        PropUtil.Role_Fragment = 50;
        EventSystem.Raise(LocalMessageType.CC_LAST_MAX_ROLE_FRAG);
        PropUtil.Role_Fragment = 50 + gained;
        Views.OpenView(Popup);
    }

    [Fact]
    public void TheBarStartsBelowTheBoxesTheGainStandsForAndLightsTheMarksItStartsPast()
    {
        var cases = new (int Progress, int Gained, float Start, float Final, bool At40, bool At70)[]
        {
            (100, 10, 0.7f, 1f, true, true),
            (100, 16, 0.4f, 1f, true, false),
            (100, 20, 0f, 1f, false, false),
            (100, 4, 0f, 1f, false, false),
            (85, 6, 0.4f, 0.7f, true, false),
            (70, 10, 0f, 0.7f, false, false),
            (99, 16, 0f, 0.7f, false, false),
            (69, 4, 0f, 0.4f, false, false),
            (30, 0, 0f, 0.4f, false, false),
        };
        foreach ((int progress, int gained, float start, float final, bool at40, bool at70) in cases)
        {
            OpenAfterRun(progress, gained);
            // A frame of no time: the bar stands at its start.
            Host.Step(0f);

            FragPopupMono bar = View.Bar!;
            string name = progress + " % gaining " + gained;
            Assert.True(bar.StartProgress == start && bar.FinalProgress == final, name + ": " + bar.StartProgress + " to " + bar.FinalProgress);
            Assert.Equal(start, bar.Fill);
            Assert.True(bar.Marks == (at40, at70, false), name + ": marks " + bar.Marks);
            // Closing the popup opens the role screen, whose bar would take the next snapshot: close both
            // and let the frame's end remove them.
            Views.CloseAllView();
            Views.CloseAllView();
            Host.Step(0f);
        }
    }

    [Fact]
    public void AFullRunGainingSixteenLightsTheSeventyMarkAsTheFillPassesItAndTheHundredAtTheEnd()
    {
        OpenAfterRun(100, 16);
        var fills = new List<float>();
        var marks = new List<(bool At40, bool At70, bool At100)>();
        for (int frame = 0; frame < 150; frame++)
        {
            Host.Step();
            fills.Add(View.Bar!.Fill);
            marks.Add(View.Bar.Marks);
        }

        int first70 = marks.FindIndex(m => m.At70);
        int first100 = marks.FindIndex(m => m.At100);
        Assert.True(fills[first70] >= 0.7f && fills[first70 - 1] < 0.7f, "the 70 % mark lit at " + fills[first70]);
        Assert.Equal(1f, fills[first100]);
        Assert.True(fills[first100 - 1] < 1f);
        // Once lit, a mark stays lit to the end; the 40 % mark was lit from the start.
        Assert.All(marks, m => Assert.True(m.At40));
        Assert.All(marks.Skip(first70), m => Assert.True(m.At70));
        Assert.All(marks.Skip(first100), m => Assert.True(m.At100));
        Assert.True(View.Bar!.AniFinished);
    }

    [Fact]
    public void ARunAtFiftyFiveFillsToTheFortyMarkInTwoSecondsAndLightsOnlyIt()
    {
        OpenAfterRun(55, 4);

        Host.StepFrames(60);
        Assert.Equal(0.2f, View.Bar!.Fill, 3);
        Assert.Equal((false, false, false), View.Bar.Marks);
        Assert.False(View.Bar.AniFinished);

        // Two seconds of frames, and the one that reaches the end lands on 0.4 itself.
        Host.StepFrames(60);
        Assert.Equal(0.4f, View.Bar.Fill, 3);
        Host.StepFrames(2);
        Assert.True(View.Bar.AniFinished);
        Assert.Equal(0.4f, View.Bar.Fill);
        Assert.Equal(0.4f, View.Bar.Fill);
        Assert.Equal((true, false, false), View.Bar.Marks);
    }

    [Fact]
    public void TheTitleCountsTheLastGrantEvenWhenItWasNothing()
    {
        // A first full run takes all three boxes; a second takes none and still announces it.
        RoleFragCollectDataModule.AddLevelFragNum(1, 100);
        Views.OpenView(Popup);
        Assert.Equal(string.Format(Text(FragPopupViewModule.TitleText), "20"), Label(Popup, "label_title"));
        Assert.Equal(Text(262), Label(Popup, "btn_text"));
        Views.CloseAllView();

        RoleFragCollectDataModule.AddLevelFragNum(1, 100);
        Views.OpenView(Popup);
        Assert.Equal(0, View.FragAddNum);
        Assert.Equal(string.Format(Text(FragPopupViewModule.TitleText), "0"), Label(Popup, "label_title"));
    }

    [Fact]
    public void ItsButtonLeadsToTheRoleScreenUnlessTheSpringSaleIsOpen()
    {
        InUse(BallManager.BallType.SnowBall);
        Views.OpenView(Popup);
        Click(Popup, "sprite_btn");

        Assert.False(Views.IsOpened(Popup));
        Assert.Null(Views.GetViewGameObject(Popup));
        Assert.True(Views.IsOpened(Screen));
        Assert.Equal((EOpenType.FragPopupUI, BallManager.BallType.SnowBall), (Data.OpenType, Data.StartCenterType));
        Views.CloseAllView();

        // Over the sale (its hour running), closing leaves the role screen shut.
        PropUtil.Role_Fragment = 90;
        using (PropUtil.OwnRolesByMarker())
        {
            Data.OpenSpringSaleUI();
        }
        Assert.True(Views.IsOpened(ViewsName.SpringSaleViewModule));
        Views.OpenView(Popup);
        Click(Popup, "sprite_btn");
        Assert.False(Views.IsOpened(Popup));
        Assert.False(Views.IsOpened(Screen));
        Assert.True(Views.IsOpened(ViewsName.SpringSaleViewModule));
    }
}
