using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The play package's offer: what the 24 hours hold and the price. Leaving it hands over to the
/// retain popup (which closes this screen); the quit does not close it itself. The package button
/// sells nothing. Built on each opening, destroyed on closing.
/// </summary>
public sealed class PlayPackageViewModule : CommonViewModule
{
    public const int QuitText = 110, TitleText = 393, SubTitleText = 394, UnlimitedBallText = 289, UnlimitedHeartText = 386, NoAdText = 290, ValueText = 395;
    public const int PackageProduct = 1026;

    private GameObject? m_gameobject;
    private Dictionary<string, GameObject> m_objects = new();
    public PlayPackageDataModule? mData;

    public override string GetName() => ViewsName.PlayPackageViewModule;

    public override GameObject OnCreate()
    {
        mData = Singleton<DataModuleManager>.GetSingleton().GetDataModule<PlayPackageDataModule>(DataNames.PlayPackageDataModule);
        m_gameobject = CopyTemplate(OfferTemplates.PlayPackagePath);
        m_objects = ViewTools.CollectAllGameObjects(m_gameobject);
        return m_gameobject;
    }

    public override void OnOpen()
    {
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_PLAY_PACKAGE_SHOW_ONCE, "1");
        if (m_objects.GetValueOrDefault("btn_quit") is { } quit)
        {
            UIEventListener.Get(quit).OnClick = _ => OnClickQuit();
        }
        StoreAbsence.Bind(m_objects.GetValueOrDefault("btn_buy"));
        Set("btn_text", ShoppingViewModule.PriceOf(PackageProduct));
        Set("btn_quit", MenuTexts.Get(QuitText));
        Set("title", MenuTexts.Get(TitleText));
        Set("title_sub", MenuTexts.Get(SubTitleText));
        Set("label_unlimited_ball", MenuTexts.Get(UnlimitedBallText));
        Set("label_unlimited_heart", MenuTexts.Get(UnlimitedHeartText));
        Set("label_no_ad", MenuTexts.Get(NoAdText));
        Set("label_value", MenuTexts.Get(ValueText));
        LevelInformationDataModule.Trackle(22, 1, 0);
    }

    /// <summary>Hands over to the retain popup; this screen stays open until that popup closes it.</summary>
    public void OnClickQuit() => EventSystem.Raise(LocalMessageType.CC_OPEN_RETAIN_VIEW, ClimbTowerRetainViewModule.eOpenType.PlayPackage);

    public override void OnClose()
    {
        DestroyCopiedRoot(m_gameobject, OfferTemplates.PlayPackagePath);
        m_gameobject = null;
        m_objects = new Dictionary<string, GameObject>();
    }

    private void Set(string name, string text) => AccumulateUnlockViewModule.SetText(m_objects, name, text);
}
