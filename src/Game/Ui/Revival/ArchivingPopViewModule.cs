/*
 * Shows a checkpoint popup that either stands in for the revival screen or lies over it. OnOpen
 * marks the popup as shown, and the revival screen's pacing reads that mark to avoid a second
 * reminder in the same run; entering a level clears it. The close button makes sure the revival
 * screen is open afterwards, whichever way the popup was reached.
 */
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Ui.Common;
using static Vantorelle.Game.Ui.Revival.RevivalTexts;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>
/// The checkpoint popup: the day's guidance in place of the revival screen, or a reminder over its
/// video state; closing it leads back to the revival screen. Rebuilt on every opening.
/// </summary>
public sealed class ArchivingPopViewModule : CommonViewModule
{
    public const int TitleText = 386;
    public const int SubTitleText = 387;

    /// <summary>The popup was opened since the level's run last started.</summary>
    public static bool showed;

    /// <summary>
    /// A static field outlives the view, so it is also cleared when the engine resets. The static
    /// constructor runs once, which keeps this to a single subscription.
    /// </summary>
    static ArchivingPopViewModule() => EngineRuntime.Resetting += () => showed = false;

    private GameObject? m_go;
    private Dictionary<string, GameObject> m_objects = new();

    public override string GetName() => ViewsName.ArchivingPopViewModule;

    public override void SubscribeEvents(EventSystem eventSystem) => eventSystem.SubscribeEvent(LocalMessageType.CC_ENTER_LEVEL, this);

    public override void HandleEvent(EventObject eventObject)
    {
        if (eventObject.m_eventId == (int)LocalMessageType.CC_ENTER_LEVEL)
        {
            showed = false;
        }
    }

    public override GameObject OnCreate()
    {
        RevivalOfferTemplates.EnsureDefined();
        m_go = CopyTemplate(RevivalOfferTemplates.ArchivingPopPath);
        m_objects = ViewTools.CollectAllGameObjects(m_go);
        return m_go;
    }

    public override void OnOpen()
    {
        // Set for both uses, so a popup shown in place of the revival screen also holds back the
        // reminder for the rest of the run.
        showed = true;
        Show(m_objects.GetValueOrDefault("icon_normal"), true);
        Show(m_objects.GetValueOrDefault("icon"), false);
        Show(m_objects.GetValueOrDefault("close"), true);
        Bind(m_objects.GetValueOrDefault("close"), OnClickClose);
        Set(Find<UILabel>(m_objects, "label_title"), Text(TitleText));
        Set(Find<UILabel>(m_objects, "label_sub_title"), FormatText(SubTitleText, 2));
        Pops(9, 1, 0);
    }

    public void OnClickClose(GameObject? go)
    {
        EventSystem.Raise(LocalMessageType.CC_CLOSE_ARCHIVING_POP_UI, null);
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        CloseSelf();
        if (!views.IsOpened(ViewsName.ArchivePointResurrectionViewModule))
        {
            views.OpenView(ViewsName.ArchivePointResurrectionViewModule);
        }
    }

    public override void OnClose()
    {
        // The copy is destroyed while m_go still refers to it; only then are the references
        // dropped.
        DestroyCopiedRoot(m_go, RevivalOfferTemplates.ArchivingPopPath);
        m_go = null;
        m_objects = new();
    }
}
