using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Run.PlayerState;

/// <summary>
/// The one place where diamonds are spent: unlimited revival per world and token products.
/// A purchase is kept pending until it is paid, so the diamond screen can retry it once the
/// balance has grown; every payment adds to the stored total spent and raises
/// <see cref="LocalMessageType.CC_REFRESH_PROP_BY_DIAMOND"/> with the goods id.
/// </summary>
public sealed partial class DiamondManager
{
    public const int ID_LEVEL_HALLOWEEN_NANGUA = 1;
    public const int ID_LEVEL_HALLOWEEN_NIGHT = 2;
    public const int ID_LEVEL_HALLOWEEN_ESCAPE = 3;
    public const int ID_LEVEL_GHOST_DANCE = 4;
    public const int ID_LEVEL_HALLOWEEN = 5;
    public const int ID_LEVEL_MIDNIGHT_CARNIVAL = 6;
    public const int ID_LEVEL_UNLOCK_HALLOWEEN_ALL = 7;

    public BuyCallBack? SuccessCall;
    public BuyCallBack? FailedCall;
    public int mId;
    public int mPrice;
    public readonly Dictionary<int, Prop_tokensproduct> mDicPropTokensProduct = new();
    public readonly Dictionary<int, LevelUnlimited> mDicLevelUnlimited = new();
    public BuyDiamondDataModule? buyDiaData;

    /// <summary>Fills the token products by id and the unlimited-revival prices by world number; a repeated key keeps its first row.</summary>
    public void Init()
    {
        LocalModelManager tables = LocalModelManager.Instance;
        foreach (Prop_tokensproduct row in tables.GetProp_tokensproductModelInstance().GetAllElements())
        {
            if (!mDicPropTokensProduct.TryAdd(row.id, row))
            {
                Log.Warning("DiamondManager: a second token product with the id " + row.id.ToString(CultureInfo.InvariantCulture) + " is left out");
            }
        }
        foreach (Levels_LevelUnlimited row in tables.GetLevels_LevelUnlimitedModelInstance().GetAllElements())
        {
            if (!mDicLevelUnlimited.TryAdd(row.levelNumber, new LevelUnlimited(row.id, row.diamond_price)))
            {
                Log.Warning("DiamondManager: a second unlimited-revival row for world " + row.levelNumber.ToString(CultureInfo.InvariantCulture) + " is left out");
            }
        }
    }

    /// <summary>Unlimited revival in the world at its price; an unknown world logs "Levelid error" and changes nothing.</summary>
    public void BuyLevelWithDiamond(int id, BuyCallBack? successResultCallback, BuyCallBack? failedResultCallback)
    {
        if (!mDicLevelUnlimited.TryGetValue(id, out LevelUnlimited? level))
        {
            Log.Error("Levelid error");
            return;
        }
        SetData(id, level.Diamond_Price, successResultCallback, failedResultCallback);
    }

    /// <summary>A token product at its price; an unknown id logs "Levelid error" and changes nothing.</summary>
    public void BuyGoodsWithDiamond(int id, BuyCallBack? successResultCallback, BuyCallBack? failedResultCallback)
    {
        if (!mDicPropTokensProduct.TryGetValue(id, out Prop_tokensproduct? product))
        {
            Log.Error("Levelid error");
            return;
        }
        SetData(id, product.count, successResultCallback, failedResultCallback);
    }

    public void BuyGoodsWithDiamond(int id, int price, BuyCallBack? successResultCallback, BuyCallBack? failedResultCallback) =>
        SetData(id, price, successResultCallback, failedResultCallback);

    /// <summary>Makes this the pending purchase and tries to pay it.</summary>
    public void SetData(int id, int price, BuyCallBack? successResultCallback, BuyCallBack? failedResultCallback)
    {
        SuccessCall = successResultCallback;
        FailedCall = failedResultCallback;
        mId = id;
        mPrice = price;
        Buy();
    }

    /// <summary>Pays the pending purchase when the balance covers it, else refuses it; the purchase stays pending either way.</summary>
    public void Buy()
    {
        buyDiaData = Singleton<DataModuleManager>.GetSingleton().GetDataModule<BuyDiamondDataModule>(DataNames.BuyDiamondDataModule);
        int balance = PropUtil.Get_Diamond();
        if (buyDiaData is not null)
        {
            buyDiaData.CurrLevelNum = mPrice;
        }
        BuyCallBack? call;
        if (balance < mPrice)
        {
            call = FailedCall;
        }
        else
        {
            Success(balance - mPrice, mPrice, mId);
            call = SuccessCall;
        }
        call?.Invoke(mId);
    }

    /// <summary>Applies a payment: the new balance, the total spent, and the diamond event.</summary>
    public void Success(int diaum, int pricem, int goodsId)
    {
        PropUtil.Set_Diamond(diaum);
        SetDiamondConsume(pricem);
        EventSystem.Raise(LocalMessageType.CC_REFRESH_PROP_BY_DIAMOND, goodsId);
    }

    /// <summary>Adds to the stored total of diamonds spent; an unreadable total counts from 0.</summary>
    public void SetDiamondConsume(int num)
    {
        string stored = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_DIAMOND_CONSUME, "0");
        if (!int.TryParse(stored, NumberStyles.Integer, CultureInfo.InvariantCulture, out int total))
        {
            Log.Error("DiamondManager: the stored total spent \"" + stored + "\" is no number; counting from 0");
            total = 0;
        }
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_DIAMOND_CONSUME, (total + num).ToString(CultureInfo.InvariantCulture));
    }
}
