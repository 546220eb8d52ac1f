/*
 * Handles the taps of the level-set screen: choosing a level, playing a ready one, and unlocking
 * one or all for diamonds. Entering goes through the same two helpers each time: ContentOf decides
 * whether the level's files can be used, SelectSteps tells the hub which level is meant, and then
 * the level starts or the download window opens. A purchase ends in PaySuccess or PayFailed.
 * PaySuccess keeps the product number in productID, from which OnPlayNowCall later works out the
 * level to enter.
 */
using System.Globalization;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Look;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Ui.Menu;

public sealed partial class LevelSetViewModule
{
    /// <summary>
    /// Action number for a play-now tap; the data module reports the end of a wait under the same
    /// event with 13.
    /// </summary>
    public const int PlayNowAction = 12;

    /// <summary>The set level of a tapped item, from the index after the underscore of its name.</summary>
    public LevelSetDataModule.LevelInSetMessage? LevelOf(GameObject? item)
    {
        if (item is null || mData is null)
        {
            return null;
        }
        string[] parts = item.Name.Split(LevelSetDataModule.Separator);
        // A name ending in "_3" gives index 3 and so level 12. A name without a number after the
        // underscore, or with an index not in the set, gives null, and the click handlers then do
        // nothing.
        return parts.Length > 1 && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int index)
            ? mData.HalloWeen.FirstOrDefault(m => m.index == index)
            : null;
    }

    private static LoginViewModule? Hub => Views.GetViewModule<LoginViewModule>(ViewsName.LoginViewModule);

    private static LoginDataModule? HubData =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<LoginDataModule>(DataNames.LoginDataModule);

    /// <summary>The select steps: the select type (unless left out), the hub's key of the level, the level.</summary>
    public static void SelectSteps(int level, bool withSelectType = true)
    {
        if (withSelectType)
        {
            EventSystem.Raise(LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTTYPE, LoginViewModule.SelectType.LevelSetIn);
        }
        // Without the hub view the key falls back to 0, while the level number is still raised
        // below.
        int key = Hub?.getIndexByLevelNumber(level) ?? 0;
        EventSystem.Raise(LocalMessageType.CC_REFRESH_LOGINKEY, new MoveInfo(key, false, 0.3f, false));
        EventSystem.Raise(LocalMessageType.CC_REFRESH_LEVELLISTVIEWNUMBER, level);
    }

    private enum Content
    {
        Ready,
        Damaged,
        Missing,
    }

    /// <summary>Whether the level can go ahead: built in or not in downloaded mode, or complete and checked.</summary>
    private static Content ContentOf(int level)
    {
        LoginDataModule? data = HubData;
        // Three cases skip the file check: no hub data, a built-in level, or downloaded mode being
        // off.
        if (data is null || data.IsBuildLevelByLevelNumber(level) || !MaterialManager.Instance.IsReadZelr)
        {
            return Content.Ready;
        }
        if (!data.GetIsPerfectForLevelNumber(level))
        {
            return Content.Missing;
        }
        bool passed = false;
        // The result is read right after the call, so the callback has to run before CheckLevel
        // returns; until it reports true the level counts as Damaged.
        GameTools.Content().CheckLevel(level, ok => passed = ok);
        return passed ? Content.Ready : Content.Damaged;
    }

    private static void OpenDownload(Content content) =>
        DownLoadViewModule.Open(content == Content.Damaged ? DownLoadViewModule.WindowState.FILEDAMAGE : DownLoadViewModule.WindowState.LOAD);

    public void OnClickLevel(GameObject go)
    {
        if (LevelOf(go) is not { } m)
        {
            return;
        }
        Content content = ContentOf(m.level);
        // A tap only selects. The level is selected even when its content is missing, and the
        // download window follows.
        SelectSteps(m.level);
        if (content != Content.Ready)
        {
            OpenDownload(content);
        }
    }

    /// <summary>Selects a bought level and enters it when its content is on the device.</summary>
    public void EnterLevel(int levelNum)
    {
        Content content = ContentOf(levelNum);
        SelectSteps(levelNum);
        if (content == Content.Ready)
        {
            GameTools.EnterLevelInMenuImmediately(levelNum);
            return;
        }
        OpenDownload(content);
    }

    public void OnClickPlayNow(GameObject go)
    {
        // The button lies three levels inside its item.
        GameObject? item = go.Transform.Parent?.Parent?.Parent?.GameObject;
        // The item's name carries the index, so a tap whose third parent is not a set item ends
        // here with nothing stored.
        if (LevelOf(item) is not { } m || mData is null)
        {
            return;
        }
        // Stored before the content check, so the level stays playable even when its files must
        // first be downloaded.
        mData.SetState(m.level, ELevelInSetState.Enable);
        Content content = ContentOf(m.level);
        if (content == Content.Ready)
        {
            // Set only when the level is entered at once: the hub then reopens this tab at its
            // next opening. The select type is left out on this path.
            mData.AutoOpen = true;
            SelectSteps(m.level, withSelectType: false);
            GameTools.EnterLevelInMenuImmediately(m.level);
        }
        else
        {
            SelectSteps(m.level);
            OpenDownload(content);
            // Marks this level, under a key ending in its number, as tapped while its content was
            // not ready; the direct path writes no such mark.
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LEVEL_SET_FREE_ENTER_.ToString() + Number(m.level), "1");
        }
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_UNLOCK,
            string.Format(CultureInfo.InvariantCulture, "level={0}&action={1}", m.level, PlayNowAction), true);
    }

    public void OnClickUnlockOne(GameObject? go)
    {
        if (mData is null || mData.UnlockAll())
        {
            return;
        }
        // The waiting level is offered first. When none waits, the first level still locked is
        // taken, such as one that is ready but not yet unlocked.
        if ((mData.LatestLevelMessageInCondition ?? mData.LatestUnlock) is { } target)
        {
            Singleton<DiamondManager>.GetSingleton().BuyGoodsWithDiamond(target.productID, PaySuccess, PayFailed);
        }
    }

    public void OnClickUnlockAll(GameObject? go)
    {
        if (mData is not null)
        {
            // The price is passed along because it varies: it sums only the levels still locked,
            // so it shrinks as levels are unlocked.
            Singleton<DiamondManager>.GetSingleton().BuyGoodsWithDiamond(LevelSetDataModule.AllGoods, mData.UnlockAllNeedNum, PaySuccess, PayFailed);
        }
    }

    public void PaySuccess(int id)
    {
        // With the screen closed there is nothing to redraw. When it is open, the states are
        // brought up to date before the top panel and the items are refreshed.
        if (IsOpen)
        {
            mData?.RefreshLevelStateInSet();
            RefreshTop();
            RefreshLevelSetItem();
        }
        // OnPlayNowCall takes no argument, so the product and the callback have to be in place
        // before the success popup opens.
        productID = id;
        if (Singleton<DataModuleManager>.GetSingleton().GetDataModule<BuyDiamondDataModule>(DataNames.BuyDiamondDataModule) is { } buy)
        {
            buy.PlayNowCall = OnPlayNowCall;
        }
        Views.OpenView(ViewsName.BuyDiamondSuccessViewModule);
        // Product 4 reports level 12 as its source; the whole set, or a product not in the table,
        // reports 0.
        int source = id == LevelSetDataModule.AllGoods ? 0 : mData?.HalloWeen.FirstOrDefault(m => m.productID == id)?.level ?? 0;
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_GEMUSE, "prop=1&source=" + Number(source), true);
    }

    /// <summary>
    /// Whatever product failed, the player is sent to the view for buying diamonds.
    /// </summary>
    public void PayFailed(int id) => Views.OpenView(ViewsName.BuyDiamondViewModule);

    /// <summary>The success popup's play: the bought level, or after buying them all the first one not finished.</summary>
    public void OnPlayNowCall()
    {
        if (mData is null)
        {
            return;
        }
        if (productID >= 1 && productID < LevelSetDataModule.AllGoods)
        {
            if (mData.HalloWeen.FirstOrDefault(m => m.productID == productID) is { } bought)
            {
                EnterLevel(bought.level);
            }
        }
        else if (productID == LevelSetDataModule.AllGoods && mData.LatestUnfinished is { } unfinished)
        {
            EnterLevel(unfinished.level);
        }
    }

    public void OnClickGetRole(GameObject? go) => Views.OpenView(ViewsName.GetRoleDialogViewModule);
}
