using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.App;
using Vantorelle.Game.App.Modules;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Platform.Lottery;

/// <summary>
/// The lottery exchange while no lottery data module is registered: item counts from the item
/// table and the inventory, grants through the prize message; level lock states belong to the
/// unlock data, so none are listed or set here.
/// </summary>
public sealed class DesktopLottery : ILotteryExchange
{
    /// <summary>The registered lottery data module when it takes part in the exchange, else this stand-in.</summary>
    public static ILotteryExchange Current =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<ILotteryExchange>(DataNames.LotteryDataModule) ?? new DesktopLottery();

    public PropNumberData GetPropNumberData()
    {
        var data = new PropNumberData { scene = 0 };
        foreach (Prop_prop row in LocalModelManager.Instance.GetProp_propModelInstance().GetAllElements())
        {
            data.propDatas.Add(new PropNumberNodeData { id = row.id, count = PropUtil.getPropCount(row.id) });
        }
        return data;
    }

    public LotteryUploadData GetLotteryUploadData(int showType) =>
        new() { propNumberData = GetPropNumberData(), levelData = new LevelData(), showType = showType };

    public void SetLevelData(LevelData? data)
    {
        if (data is not null && data.levelDatas.Count > 0)
        {
            Log.Warning("NTVE: WARNING: level lock states from the lottery page are kept by the unlock data, which is not here yet");
        }
    }

    public void SetAddPropNumberData(PropNumberData? data)
    {
        if (data is null)
        {
            return;
        }
        foreach (PropNumberNodeData node in data.propDatas)
        {
            NativeUtils.Instance.sendPrize(string.Join('|',
                data.scene.ToString(CultureInfo.InvariantCulture),
                node.id.ToString(CultureInfo.InvariantCulture),
                node.count.ToString(CultureInfo.InvariantCulture)));
        }
    }
}
