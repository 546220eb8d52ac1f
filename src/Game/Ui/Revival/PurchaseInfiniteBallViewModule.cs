/*
 * Copies the offer's template in OnCreate, fills and binds it in OnOpen, and destroys it in
 * OnClose, so each opening works on fresh objects. Besides the close button, a purchase or a
 * recharge event closes it through HandleEvent.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Ui.Common;
using static Vantorelle.Game.Ui.Revival.RevivalTexts;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>The infinite-ball offer: its title and a close; it closes by itself when the balls become unlimited or recharge.</summary>
public sealed class PurchaseInfiniteBallViewModule : CommonViewModule
{
    public const int TitleText = 350;

    private GameObject? mGO;
    private GameObject? mClose;
    private UILabel? mTitle;

    public override string GetName() => ViewsName.PurchaseInfiniteBallViewModule;

    public override void SubscribeEvents(EventSystem eventSystem)
    {
        eventSystem.SubscribeEvent(LocalMessageType.CC_LIVE_PURCHASE, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_LIVE_PERRECHARGE, this);
    }

    public override void HandleEvent(EventObject eventObject)
    {
        // The events can arrive while the offer is not open; the IsOpened test keeps CloseSelf
        // from running then.
        if (eventObject.m_eventId is (int)LocalMessageType.CC_LIVE_PURCHASE or (int)LocalMessageType.CC_LIVE_PERRECHARGE
            && Singleton<ViewModuleManager>.GetSingleton().IsOpened(GetName()))
        {
            CloseSelf();
        }
    }

    public override GameObject OnCreate()
    {
        // The template must be registered before it is copied; a repeated call returns early.
        RevivalOfferTemplates.EnsureDefined();
        mGO = CopyTemplate(RevivalOfferTemplates.InfiniteBallPath);
        Dictionary<string, GameObject> objects = ViewTools.CollectAllGameObjects(mGO);
        // Found by child name, so the names here and in the template must match.
        mClose = objects.GetValueOrDefault("close");
        mTitle = Find<UILabel>(objects, "title");
        return mGO;
    }

    public override void OnOpen()
    {
        Set(mTitle, Text(TitleText));
        Bind(mClose, OnClickClose);
    }

    public void OnClickClose(GameObject? go) => CloseSelf();

    public override void OnClose()
    {
        DestroyCopiedRoot(mGO, RevivalOfferTemplates.InfiniteBallPath);
        // The fields must not outlive the destroyed copy; OnCreate fills them again.
        mGO = null;
        mClose = null;
        mTitle = null;
    }
}
