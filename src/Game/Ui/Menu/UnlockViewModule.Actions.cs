using System.Globalization;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Ui.Menu;

public sealed partial class UnlockViewModule
{
    public const int NoKeysText = 108, NoKeysYesText = 164, NoKeysNoText = 30;

    /// <summary>Seconds between two accepted video clicks.</summary>
    public const double VideoClickSeconds = 5.0;

    /// <summary>The goods bought with diamonds for the level set's token levels.</summary>
    public static readonly IReadOnlyDictionary<int, int> TokenGoods = new Dictionary<int, int>
    {
        [11] = 5, [12] = 4, [30] = 6, [31] = 3, [52] = 2, [53] = 1,
    };

    private static ViewModuleManager Views => Singleton<ViewModuleManager>.GetSingleton();

    public void OnClickVideo()
    {
        DateTime now = Clock.Now;
        if ((now - mClickDataTime).TotalSeconds < VideoClickSeconds)
        {
            return;
        }
        mClickDataTime = now;
        ADUtils.showAd(ADUtils.SENCE_UNLOCK, ADUtils.TYPE_AD_VIDEO);
        mIsClickVideo = true;
        TrackleUtils.ReportTrackle(MenuReports.ADS, "scenes=11&action=4&source=0", true);
    }

    /// <summary>The video of the unlock scene ended with its reward.</summary>
    public void Ads_Call_Success(int sence)
    {
        if (mIsClickVideo)
        {
            Report(11);
        }
        UnlockLevel();
    }

    /// <summary>The video ended without its reward; the level opens all the same.</summary>
    public void Ads_Call_Failure() => UnlockLevel();

    /// <summary>Opens the level for ten minutes and enters it, once a video or the clock asked for it.</summary>
    public void UnlockLevel()
    {
        if (!mIsClickVideo)
        {
            return;
        }
        int level = Level;
        Views.CloseView(GetName());
        GameTools.EnterLevelInMenuImmediately(level);
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_UNLOCK_TIME_Level_.ToString() + UnlockDataModule.Number(level), Clock.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture));
        UnlockDataModule.SetLockState(level, (int)UnlockDataModule.eLockState.VIDEO_TEMPORARY_UNLOCK);
        if (Net.CloudUtils.Get_Cloud_Unlock_Clock_Show == "1")
        {
            return;
        }
        mIsClickVideo = false;
    }

    /// <summary>Spends the row's keys to open the level for good, or says that keys are missing.</summary>
    public void OnClickUnlcok()
    {
        int level = Level;
        int need = UnlockDataModule.GetPropItem(level)?.key ?? 0;
        int keys = PropUtil.Get_YaoShi();
        if (keys >= need)
        {
            UnlockDataModule.SetLockState(level, (int)UnlockDataModule.eLockState.UNLOCK);
            PropUtil.Set_YaoShi(keys - need);
            Views.CloseView(GetName());
            GameTools.EnterLevelInMenuByState(level);
            TrackleUtils.ReportTrackle(MenuReports.UNLOCK, "level=" + UnlockDataModule.Number(level) + "&action=3", true);
            return;
        }
        ViewTools.ShowYesOrNoDialog(MenuTexts.Get(NoKeysText), MenuTexts.Get(NoKeysYesText), MenuTexts.Get(NoKeysNoText),
            () => Views.OpenView(ViewsName.ShoppingViewModule), null, false, false);
    }

    public void OnClickClose() => Views.CloseView(GetName());

    public void OnClickTokensBuy()
    {
        if (TokenGoods.TryGetValue(Level, out int goods))
        {
            Singleton<DiamondManager>.GetSingleton().BuyGoodsWithDiamond(goods, PaySuccessTokens, PayFailedTokens);
        }
    }

    public void PaySuccessTokens(int id)
    {
        Views.CloseView(GetName());
        BuyDiamondDataModule? data = Singleton<DataModuleManager>.GetSingleton().GetDataModule<BuyDiamondDataModule>(DataNames.BuyDiamondDataModule);
        if (data is not null)
        {
            data.PlayNowCall = OnPlayNowCall;
        }
        Views.OpenView(ViewsName.BuyDiamondSuccessViewModule);
    }

    public void PayFailedTokens(int id) => Views.OpenView(ViewsName.BuyDiamondViewModule);

    /// <summary>The success dialog's play-now: enters the level bought.</summary>
    public void OnPlayNowCall() => GameTools.EnterLevelInMenuImmediately(Level);
}
