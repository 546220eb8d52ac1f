using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;
using static Vantorelle.Game.Ui.Shop.RoleFragCollectDataModule;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The popup that tells how many role fragments a level's boxes brought, with the three-mark bar
/// running from the boxes taken before to the boxes taken now. Its button closes it and leads to
/// the role screen (unless the spring sale is open). Nothing in the game opens it; it needs the
/// snapshot of event 67 before the grant and the count of event 69 after it.
/// </summary>
public sealed class FragPopupViewModule : CommonViewModule
{
    public const int TitleText = 310, ButtonText = 262;

    private GameObject? mGo;
    private RoleFragCollectDataModule? mData;
    private GameObject? mGoGetBtn;
    private UILabel? mLabelTitle;
    private UILabel? mLabelGet;
    private Dictionary<string, GameObject> mDic = new();
    private int mFragAddNum;

    public override string GetName() => ViewsName.FragPopUpViewModule;

    /// <summary>The fragments of the last box grant (event 69).</summary>
    public int FragAddNum => mFragAddNum;

    public FragPopupMono? Bar => mGo?.GetComponent<FragPopupMono>();

    public RoleFragCollectDataModule? Data => mData;

    public override void SubscribeEvents(EventSystem eventSystem) => eventSystem.SubscribeEvent(LocalMessageType.CC_LEVEL_ADD_FRAG_NUM_CURRENT, this);

    public override void HandleEvent(EventObject eventObject)
    {
        if (eventObject.Type == LocalMessageType.CC_LEVEL_ADD_FRAG_NUM_CURRENT && eventObject.m_eventObject is int added)
        {
            mFragAddNum = added;
        }
    }

    public override GameObject OnCreate()
    {
        RoleRewardTemplates.EnsureDefined();
        mGo = CopyTemplate(RoleRewardTemplates.FragPopupPath);
        mData = Singleton<DataModuleManager>.GetSingleton().GetDataModule<RoleFragCollectDataModule>(DataNames.RoleFragCollectDataModule);
        mDic = ViewTools.CollectAllGameObjects(mGo);
        mGoGetBtn = mDic.GetValueOrDefault("sprite_btn");
        mLabelTitle = mDic.GetValueOrDefault("label_title")?.GetComponent<UILabel>();
        mLabelGet = mDic.GetValueOrDefault("btn_text")?.GetComponent<UILabel>();
        if (mGoGetBtn is not null)
        {
            UIEventListener.Get(mGoGetBtn).OnClick = _ => OnClickGet();
        }
        return mGo;
    }

    public override void OnOpen()
    {
        if (mLabelTitle is not null)
        {
            mLabelTitle.Text = MenuTexts.Format(TitleText, Num(mFragAddNum));
        }
        if (mLabelGet is not null)
        {
            mLabelGet.Text = MenuTexts.Get(ButtonText);
        }
    }

    public void OnClickGet() => CloseSelf();

    public override void OnClose()
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        if (!views.IsOpened(ViewsName.SpringSaleViewModule))
        {
            EventSystem.Raise(LocalMessageType.CC_OPEN_SELECT_ROLE_PAGE, new OpenRolePageData(EOpenType.FragPopupUI));
            views.OpenView(ViewsName.RoleFragCollectViewModule);
        }
        DestroyCopiedRoot(mGo, RoleRewardTemplates.FragPopupPath);
        mGo = null;
        mDic = new Dictionary<string, GameObject>();
        mData = null;
    }
}
