using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Platform;

/// <summary>The launch notification and the jump to a level or page.</summary>
public sealed partial class NativeUtils
{
    /// <summary>Where the shop and the lottery page stand among level numbers.</summary>
    public const int ShopPageNumber = 999;
    public const int LotteryPageNumber = 998;

    /// <summary>How long the carousel takes to move to the level.</summary>
    public const float JumpSeconds = 0.3f;

    /// <summary>Set by the first <see cref="LoginFromNotificaiton"/>.</summary>
    public bool mIsNotificaitonLevel;

    /// <summary>
    /// The level a tapped notification opened the game for, asked once ("openNewLevel"); every later
    /// call answers -1 (no level) without asking. The desktop has no notifications, so its answer is -1.
    /// </summary>
    public int LoginFromNotificaiton()
    {
        if (mIsNotificaitonLevel)
        {
            return -1;
        }
        mIsNotificaitonLevel = true;
        return Call_int("openNewLevel");
    }

    /// <summary>
    /// Opens the shop (999) or the lottery page (998), or moves the hub's carousel to the level's
    /// card: a level reached through the level list (its table row has isopen 2) selects key 0 and
    /// the list entry first. Text that is no number, or a level without a row, moves to key 0.
    /// </summary>
    public void jumpToLevel(string index)
    {
        if (!int.TryParse(index, NumberStyles.Integer, CultureInfo.InvariantCulture, out int level))
        {
            Log.Warning("NTVE: WARNING: jumpToLevel got no level number: " + index);
            MoveCarousel(0);
            return;
        }
        if (level == ShopPageNumber)
        {
            Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.ShoppingViewModule);
            return;
        }
        if (level == LotteryPageNumber)
        {
            LogoView.OpenLotteryH5(LogoView.LotteryH5ShowType.OpenScreen);
            return;
        }
        Levels_levelTable? row = LocalModelManager.Instance.GetLevels_levelTableModelInstance().GetElementById(level);
        if (row is null)
        {
            Log.Warning("NTVE: WARNING: jumpToLevel found no level " + index);
            MoveCarousel(0);
            return;
        }
        if (row.isopen == 2)
        {
            EventSystem.Raise(LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTKEY, 0);
            EventSystem.Raise(LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTTYPE, LoginViewModule.SelectType.ListIn);
        }
        else
        {
            EventSystem.Raise(LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTTYPE, LoginViewModule.SelectType.DefaultIn);
        }
        LoginViewModule? hub = Singleton<ViewModuleManager>.GetSingleton().GetViewModule<LoginViewModule>(ViewsName.LoginViewModule);
        MoveCarousel(hub is null ? 0 : ExtendedView.GetKeyByLevelNumber(hub.m_worldNodes, level));
    }

    private static void MoveCarousel(int key) =>
        EventSystem.Raise(LocalMessageType.CC_REFRESH_LOGINKEY, new MoveInfo(key, false, JumpSeconds, false));
}
