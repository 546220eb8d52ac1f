using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Run.Control.User.Collect;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Tools.UiFrameBench;

/// <summary>Opens the collection gift page with 8 collectibles in a started activity: the gauge has filled and its count-down ticks.</summary>
internal static class GiftsBench
{
    public static void Open(HeadlessHost host)
    {
        EncodeConfig.setConfig(CollectDataManager.LevelKey(PresentGiftDataModule.ActivityLevel), "8");
        PresentGiftDataModule.Active();
        Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.PresentGiftViewModule);
        host.StepFrames(180);
    }
}
