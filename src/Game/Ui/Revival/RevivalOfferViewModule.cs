using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>
/// What the revival offers rebuilt on every opening share: a fresh copy of their template with its
/// objects by name, and a refresh of their clocks when the time changes while they are open.
/// </summary>
public abstract class RevivalOfferViewModule : CommonViewModule
{
    protected GameObject? mGO;
    protected Dictionary<string, GameObject> m_objects = new();

    /// <summary>The template copied at each opening.</summary>
    protected abstract string TemplatePath { get; }

    protected static ViewModuleManager Views => Singleton<ViewModuleManager>.GetSingleton();

    /// <summary>The time moved (a refresh or a clock set forward) while the screen is open.</summary>
    protected abstract void OnTimeChanged();

    public override void SubscribeEvents(EventSystem eventSystem)
    {
        eventSystem.SubscribeEvent(LocalMessageType.CC_CHANGE_TIME_FORWARD, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_REFRESH_TIME, this);
    }

    public override void HandleEvent(EventObject eventObject)
    {
        if (eventObject.m_eventId is (int)LocalMessageType.CC_CHANGE_TIME_FORWARD or (int)LocalMessageType.CC_REFRESH_TIME
            && Views.IsOpened(GetName()))
        {
            OnTimeChanged();
        }
    }

    public override GameObject OnCreate()
    {
        RevivalOfferTemplates.EnsureDefined();
        mGO = CopyTemplate(TemplatePath);
        m_objects = ViewTools.CollectAllGameObjects(mGO);
        return mGO;
    }

    protected GameObject? O(string name) => m_objects.GetValueOrDefault(name);

    protected UILabel? L(string name) => RevivalTexts.Find<UILabel>(m_objects, name);
}
