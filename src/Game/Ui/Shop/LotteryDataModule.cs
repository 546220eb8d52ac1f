using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Platform.Lottery;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Menu;
using PropNumberData = Vantorelle.Game.Platform.Lottery.PropNumberData;
using PropNumberNodeData = Vantorelle.Game.Platform.Lottery.PropNumberNodeData;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The game's side of the lottery page: the record it opens with (every item's count and every
/// level card's lock state), the counts it asks for, and the prizes and lock states it sends back.
/// Ids, counts and states from the page are applied as they come: they are the publisher's own
/// page's, passed on by the native layer. Holds no state and hears no event.
/// </summary>
public sealed class LotteryDataModule : DataModule, ILotteryExchange
{
    public string GetName() => DataNames.LotteryDataModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
    }

    public void HandleEvent(EventObject eventObject)
    {
    }

    public LotteryUploadData GetLotteryUploadData(int showType)
    {
        var data = new LotteryUploadData { showType = showType };
        data.propNumberData = GetPropNumberData();
        data.levelData = GetLevelData();
        Log.Info("propNumberData----Up--->" + PropNumberDataToJson(data.propNumberData));
        Log.Info("levelData----Up--->" + LevelDataToJson(data.levelData));
        return data;
    }

    public PropNumberData GetPropNumberData() => new() { propDatas = GetAllPropNumbers() };

    public LevelData GetLevelData() => new() { levelDatas = GetAllLevelNodeDatas() };

    /// <summary>Every row of the item table, in table order, with the player's count.</summary>
    public List<PropNumberNodeData> GetAllPropNumbers()
    {
        var list = new List<PropNumberNodeData>();
        foreach (Prop_prop row in LocalModelManager.Instance.GetProp_propModelInstance().GetAllElements())
        {
            list.Add(new PropNumberNodeData { id = row.id, count = PropUtil.getPropCount(row.id) });
        }
        return list;
    }

    /// <summary>Every level card of the menu, in list order, with its lock state now.</summary>
    public List<LevelNodeData> GetAllLevelNodeDatas()
    {
        var list = new List<LevelNodeData>();
        List<SelectView.WorldNode>? worlds = Singleton<ViewModuleManager>.GetSingleton().GetViewPool()?.m_worlds;
        if (worlds is null)
        {
            return list;
        }
        foreach (SelectView.WorldNode card in worlds)
        {
            list.Add(new LevelNodeData { levelNumber = card.m_levelNumber, lockedState = (int)UnlockDataModule.GetLockState(card.m_levelNumber) });
        }
        return list;
    }

    public string PropNumberDataToJson(PropNumberData data) => LotteryJson.ToJson(data);

    public string LevelDataToJson(LevelData data) => LotteryJson.ToJson(data);

    public string LotteryUploadDataToJson(LotteryUploadData data) => LotteryJson.ToJson(data);

    public PropNumberData JsonToPropNumberData(string json) => LotteryJson.JsonToPropNumberData(json);

    public LevelData JsonToLevelData(string json) => LotteryJson.JsonToLevelData(json);

    public LotteryUploadData JsonToLotteryUploadData(string json) => LotteryJson.JsonToLotteryUploadData(json);

    /// <summary>Grants each prize in order through the prize message ("scene|id|count").</summary>
    public void SetAddPropNumberData(PropNumberData? data)
    {
        if (data is null)
        {
            return;
        }
        CultureInfo inv = CultureInfo.InvariantCulture;
        for (int i = 0; i < data.propDatas.Count; i++)
        {
            PropNumberNodeData node = data.propDatas[i];
            Log.Info("SetAddPropNumberData--" + i.ToString(inv) + "--> scene=" + data.scene.ToString(inv) + ",id=" + node.id.ToString(inv) + ",count=" + node.count.ToString(inv));
            NativeUtils.Instance.sendPrize(data.scene.ToString(inv) + "|" + node.id.ToString(inv) + "|" + node.count.ToString(inv));
        }
    }

    /// <summary>Stores each level's lock state in order, so the last entry for a level stays.</summary>
    public void SetLevelData(LevelData? data)
    {
        if (data is null)
        {
            return;
        }
        CultureInfo inv = CultureInfo.InvariantCulture;
        for (int i = 0; i < data.levelDatas.Count; i++)
        {
            LevelNodeData node = data.levelDatas[i];
            Log.Info("SetLevelData--" + i.ToString(inv) + "--> levelNumber=" + node.levelNumber.ToString(inv) + ",lockedState=" + node.lockedState.ToString(inv));
            UnlockDataModule.SetLockState(node.levelNumber, node.lockedState);
        }
    }
}
