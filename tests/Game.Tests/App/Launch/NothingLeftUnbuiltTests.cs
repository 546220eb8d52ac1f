using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.App;
using Vantorelle.Game.App.Modules;
using Vantorelle.Game.App.Views;

namespace Vantorelle.Game.Tests.App.Launch;

/// <summary>Every module and screen the game registers is its real class, and no screen says it is not built.</summary>
public sealed class NothingLeftUnbuiltTests : LaunchFixture
{
    /// <summary>
    /// Modules and screens whose builders are at work on other branches right now; each branch
    /// takes its names out when it lands, and this list goes once it is empty.
    /// </summary>
    private static readonly HashSet<string> BeingBuilt = new(StringComparer.Ordinal)
    {
        // role rewards
        ViewsName.FragPopUpViewModule, ViewsName.GetRoleDialogViewModule, ViewsName.RedeemPresentViewModule, ViewsName.SpringSaleViewModule,
        // launch gift, lottery, collection gifts, cross-promotion
        DataNames.StartWelfareDataModule, DataNames.LotteryDataModule, DataNames.PresentGiftDataModule, DataNames.PloverDataModule,
        DataNames.LocalPloverDataModule, ViewsName.StartWelfareViewModule, ViewsName.PresentGiftViewModule, ViewsName.FirstCollectFragUI,
        ViewsName.ReceiveCollectionRewardViewModule, ViewsName.LocalPloverViewModule,
        // leaderboards, name and country dialogs, share card
        ViewsName.LeaderboardViewModule, ViewsName.SingleLeaderboardViewModule, ViewsName.DialogChangeNameViewModule,
        ViewsName.DialogChoiceCountryViewModule, ViewsName.ShareViewModule,
        // first-clear reward, out-of-balls count-down, result welfare
        ViewsName.ResultDoubleRewardViewModule, ViewsName.ResultCountDownViewModule, ViewsName.ResultWelfareViewModule, DataNames.ResultWelfareDataModule,
        // climbing tower, level reward, tower retain, health refill
        DataNames.LevelRewardDataModule, ViewsName.LevelRewardViewModule, ViewsName.ClimbingTowerViewModule, ViewsName.ClimbTowerRetainViewModule,
        ViewsName.FillHealthViewModule,
    };

    [Fact]
    public void TheModuleTableHoldsNoPlaceholderBeyondTheScreensBeingBuilt()
    {
        string[] data = ModuleTable.DataModules.Where(m => m.Create() is PlaceholderDataModule).Select(m => m.Name).ToArray();
        string[] screens = ModuleTable.ViewModules.Where(v => v.Create() is PlaceholderViewModule or ScreenStandIn).Select(v => v.Name).ToArray();

        Assert.Equal(Array.Empty<string>(), data.Concat(screens).Where(name => !BeingBuilt.Contains(name)).ToArray());
    }

    [Fact]
    public void NoScreenOpenedOverTheReadyMenuSaysItIsNotBuilt()
    {
        Launch();
        FinishLoading();
        ViewModuleManager screens = Singleton<ViewModuleManager>.GetSingleton();
        var unbuilt = new List<string>();
        foreach ((string name, _) in ModuleTable.ViewModules.Where(v => !BeingBuilt.Contains(v.Name)))
        {
            using var log = Log.Capture();
            screens.OpenView(name);
            Host.Step();
            screens.CloseView(name);
            Host.Step();
            if (log.Contains("not built yet"))
            {
                unbuilt.Add(name);
            }
        }

        Assert.Empty(unbuilt);
    }
}
