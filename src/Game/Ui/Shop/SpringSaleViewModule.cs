using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;
using static Vantorelle.Game.Ui.Shop.RoleFragCollectDataModule;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The spring sale: the player's fragments out of 200, the fragments of the sale's step and its
/// sale and former prices, with the sale's hour counting down. Quitting, or the end of the sale
/// (event 68), closes it, and closing always opens the role screen. The offer button sells
/// nothing. Opened only by the role data's sale start; built on each opening, destroyed on closing.
/// </summary>
public sealed class SpringSaleViewModule : CommonViewModule
{
    public const int QuitText = 110, TitleText = 314, SubTitleText = 315;

    private GameObject? mGo;
    private Dictionary<string, GameObject> mDic = new();
    private SpringSaleMono? mMono;
    private RoleFragCollectDataModule? mData;
    private string strSaleNum = string.Empty;
    private SpringSaleMessage? mSpringSaleMessage;
    private int mPropProductSale;
    private int mPropProductNormal;
    private GameObject? mBtnPurchase;
    private GameObject? mBtnAbandon;
    private bool mIsOpen;

    public override string GetName() => ViewsName.SpringSaleViewModule;

    public SpringSaleMono? Mono => mMono;

    public GameObject? Root => mGo;

    /// <summary>The step the screen was built for, and its sale and normal products.</summary>
    public (string Step, int SaleProduct, int NormalProduct) Offer => (strSaleNum, mPropProductSale, mPropProductNormal);

    /// <summary>The sale and normal products offering a number of fragments; 0 for a count no product offers.</summary>
    public static (int Sale, int Normal) ProductsFor(int fragments) => fragments switch
    {
        SaleNum3 => (1017, 1014),
        SaleNum2 => (1018, 1015),
        SaleNum1 => (1019, 1016),
        _ => (0, 0),
    };

    public override void SubscribeEvents(EventSystem eventSystem) => eventSystem.SubscribeEvent(LocalMessageType.CC_ROLE_FRAG_TIME_OVER, this);

    public override void HandleEvent(EventObject eventObject)
    {
        if (eventObject.Type == LocalMessageType.CC_ROLE_FRAG_TIME_OVER && mIsOpen)
        {
            CloseSelf();
        }
    }

    public override GameObject OnCreate()
    {
        SpringSaleTemplate.EnsureDefined();
        mGo = CopyTemplate(SpringSaleTemplate.Path);
        mDic = ViewTools.CollectAllGameObjects(mGo);
        mMono = mGo.GetComponent<SpringSaleMono>();
        mData = Singleton<DataModuleManager>.GetSingleton().GetDataModule<RoleFragCollectDataModule>(DataNames.RoleFragCollectDataModule);
        strSaleNum = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_SPRING_SALE_CURRENT_NUM, string.Empty);
        if (strSaleNum.Length > 0)
        {
            // An unknown step keeps the message of the previous opening, as an empty one does.
            mSpringSaleMessage = mData?.SpringSaleMessages.GetValueOrDefault(strSaleNum) ?? mSpringSaleMessage;
        }
        (mPropProductSale, mPropProductNormal) = ProductsFor(mSpringSaleMessage?.mFragNum ?? 0);
        mBtnPurchase = mDic.GetValueOrDefault("btn_purchase");
        StoreAbsence.Bind(mBtnPurchase);
        mBtnAbandon = mDic.GetValueOrDefault("btn_abandon");
        if (mBtnAbandon is not null)
        {
            UIEventListener.Get(mBtnAbandon).OnClick = _ => OnClickQuit();
        }
        return mGo;
    }

    public override void OnOpen()
    {
        mIsOpen = true;
        Set("label_frag_num", Num(mData?.FragNum ?? 0) + "/" + Num(SpringSaleMono.Goal));
        Set("label_need_num", mSpringSaleMessage is null ? string.Empty : Num(mSpringSaleMessage.mFragNum));
        Set("label_now_price", mPropProductSale == 0 ? string.Empty : RoleFragCollectViewModule.GetPrice(mPropProductSale));
        Set("label_previous_price", mPropProductNormal == 0 ? string.Empty : RoleFragCollectViewModule.GetPrice(mPropProductNormal));
        Set("label_quit", MenuTexts.Get(QuitText));
        Set("label_title", MenuTexts.Get(TitleText));
        Set("label_sub_title", MenuTexts.Get(SubTitleText));
    }

    public void OnClickQuit() => CloseSelf();

    public override void OnClose()
    {
        mIsOpen = false;
        Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.RoleFragCollectViewModule);
        DestroyCopiedRoot(mGo, SpringSaleTemplate.Path);
        mGo = null;
        mMono = null;
        mDic = new Dictionary<string, GameObject>();
        mBtnPurchase = null;
        mBtnAbandon = null;
    }

    private void Set(string name, string text) => AccumulateUnlockViewModule.SetText(mDic, name, text);
}
