using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Revival;
using Vantorelle.Game.Ui.Shop;
using Xunit;
using OpenType = Vantorelle.Game.Ui.Shop.RoleFragCollectDataModule.EOpenType;

namespace Vantorelle.Game.Tests.Run.Control;

/// <summary>What the run opens once its half-second start wait is over, and what it sets up before.</summary>
public sealed class RunStartScreensTests : RunFixture
{
    private readonly RoleFragCollectDataModule roles = new();

    public RunStartScreensTests()
    {
        RegisterScreens(ViewsName.MainViewModule, ViewsName.RoleFragCollectViewModule, ViewsName.TutorialViewModule,
            ViewsName.PromptViewModule, ViewsName.ToastViewModule);
        DataModuleManager modules = Singleton<DataModuleManager>.GetSingleton();
        modules.RegisterDataModule(roles);
        modules.RegisterDataModule(new ClimbingTowerDataModule());
    }

    public override void Dispose()
    {
        ClimbingTowerDataModule.IsClimbing = false;
        base.Dispose();
    }

    [Theory]
    // a role try that ran out opens the role screen over the run
    [InlineData(OpenType.OutOfTest, false, false, true, OpenType.OutOfTest)]
    // from anywhere else it stays shut
    [InlineData(OpenType.MainUI, false, false, false, OpenType.MainUI)]
    // in the tower it stays shut
    [InlineData(OpenType.OutOfTest, true, false, false, OpenType.OutOfTest)]
    // the first tutorial closes it and the role screen counts as opened from the in-run screen
    [InlineData(OpenType.OutOfTest, false, true, false, OpenType.MainUI)]
    public void AfterTheWaitTheRoleScreenOpensForARoleTryThatRanOut(OpenType from, bool climbing, bool tutorial, bool open, OpenType after)
    {
        roles.OpenType = from;
        ClimbingTowerDataModule.IsClimbing = climbing;
        for (int i = 0; tutorial && i < 4; i++)
        {
            PlayerProfiler.OnGameplayStart();
        }
        StartRun();
        Assert.False(Views.IsOpened(ViewsName.RoleFragCollectViewModule));
        Tap();

        Assert.Equal(tutorial, Views.IsOpened(ViewsName.TutorialViewModule));
        Assert.Equal((open, after), (Views.IsOpened(ViewsName.RoleFragCollectViewModule), roles.OpenType));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterTheWaitATowerRunShowsItsStartToast(bool climbing)
    {
        ClimbingTowerDataModule.IsClimbing = climbing;
        StartRun();
        Assert.False(Views.IsOpened(ViewsName.ToastViewModule));
        Tap();
        Assert.Equal(climbing, Views.IsOpened(ViewsName.ToastViewModule));
    }

    [Theory]
    [InlineData(1, true)] // the prompt level, without a portal
    [InlineData(2, false)] // portal levels: the ball waits hidden in the portal
    [InlineData(14, false)]
    public void BeforeTheFirstTapOnlyThePromptLevelShowsTheBallAndTheStartHint(int world, bool shown)
    {
        StartRun(world);
        for (int i = 0; i < 40; i++)
        {
            Host.Step(Frame);
        }
        Assert.True(Views.IsOpened(ViewsName.MainViewModule), "the wait is not over in world " + world);
        Assert.Equal(shown, Views.IsOpened(ViewsName.PromptViewModule));
        Assert.Equal(shown, TheBall.IsVisible);
    }

    [Fact]
    public void TheRunStartSetsTheRecordingUpAsTheRevivalDoes()
    {
        int before = VideoSharingManager.Initializations;
        StartRun();
        Assert.Equal(before + 1, VideoSharingManager.Initializations);
    }
}
