using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Run.Control;

public static partial class GameManager
{
    /// <summary>Opens the launch gift when it is due; a due gift that cannot open now is due again at the next run.</summary>
    internal static void OfferLaunchGift(ViewModuleManager views)
    {
        if (StartWelfareDataModule.Current() is not { } gift)
        {
            return;
        }
        if (gift.CanShowView())
        {
            views.OpenView(ViewsName.StartWelfareViewModule);
            if (views.GetViewModule<StartWelfareViewModule>(ViewsName.StartWelfareViewModule) is { } screen)
            {
                screen.mOpenType = StartWelfareViewModule.eStartWelwareOpenType.other;
            }
        }
        else if (gift.CanAddShowNum())
        {
            gift.AddShowNum(1);
        }
    }
}
