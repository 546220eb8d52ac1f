/*
 * Shows the tutorial page of a run and holds the player there until OK is pressed. OnCreate takes
 * the page's root, finds its widgets by name, hides the OK button and lets ConfigureTutorial load
 * the picture and texts. The button appears when HandleEvent receives the event subscribed in
 * SubscribeEvents. Pressing it ends the run in one of two ways, depending on the saved data, and
 * closes the page, after which OnClose unloads the picture by the path ConfigureTutorial stored.
 */
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The one-page tutorial of a run: a picture for phones or tablets, a title, a message and an OK
/// button that appears when the run raises <see cref="LocalMessageType.CC_TUORIAL_BUTTON_SHOW"/>.
/// OK rebuilds the run at its save point when it has one, else restarts the world.
/// </summary>
public sealed class TutorialViewModule : CommonViewModule
{
    public const string PictureFolder = "Pack/Texture/UI/";
    public const string PicturePad = "TUTORIAL_IPAD";
    public const string PicturePhone = "TUTORIAL_IPHONE";
    public const int TitleId = 27;
    public const int MessageId = 282;
    public const int ButtonId = 58;

    private GameObject? m_gameobject;
    private GameObject? m_btn_yes;
    private UILabel? tutorialTitle;
    private UILabel? tutorialMessage;
    private UILabel? ok;
    private UITexture? tutorTexture;
    private GameObject? tutorSketch;
    /// <summary>
    /// Set by ConfigureTutorial and read again by OnClose, so the path that was loaded is the one
    /// unloaded.
    /// </summary>
    private string tutorialFilepath = string.Empty;

    /// <summary>The resource path of the picture in use.</summary>
    public string TutorialFilepath => tutorialFilepath;

    public override string GetName() => ViewsName.TutorialViewModule;

    public override void SubscribeEvents(EventSystem eventSystem) => eventSystem.SubscribeEvent(LocalMessageType.CC_TUORIAL_BUTTON_SHOW, this);

    public override void HandleEvent(EventObject eventObject)
    {
        if (eventObject.Type == LocalMessageType.CC_TUORIAL_BUTTON_SHOW)
        {
            ViewTools.SetActive(m_btn_yes, true);
        }
    }

    public override GameObject OnCreate()
    {
        m_gameobject = ShowPooledRoot(Pool?.m_Turorial, CommonRoots.Tutorial);
        Dictionary<string, GameObject> objects = ViewTools.CollectAllGameObjects(m_gameobject);
        m_btn_yes = objects.GetValueOrDefault("btn_yes");
        tutorialTitle = objects.GetValueOrDefault("Label_prompt")?.GetComponent<UILabel>();
        tutorialMessage = objects.GetValueOrDefault("Label_info")?.GetComponent<UILabel>();
        ok = objects.GetValueOrDefault("label_yes")?.GetComponent<UILabel>();
        tutorTexture = objects.GetValueOrDefault("TutorTexture")?.GetComponent<UITexture>();
        tutorSketch = objects.GetValueOrDefault("TutorSketch");
        // The handler is assigned, not added, so creating the page again on the same root does not
        // make one press run OnButtonClick twice.
        if (m_btn_yes is not null)
        {
            UIEventListener.Get(m_btn_yes).OnClick = _ => OnButtonClick();
        }
        // OnClose leaves the button as it is, so this line makes the page start without OK even if
        // the root comes back with the button still active.
        ViewTools.SetActive(m_btn_yes, false);
        ConfigureTutorial();
        return m_gameobject;
    }

    /// <summary>Chooses and loads the picture and sets the texts.</summary>
    public void ConfigureTutorial()
    {
        // On a tablet this gives "Pack/Texture/UI/TUTORIAL_IPAD". The choice has to precede the
        // load and stay in the field for OnClose.
        tutorialFilepath = PictureFolder + (DeviceQualityChecker.IsPad() ? PicturePad : PicturePhone);
        Texture2D? picture = ResourcesManager.LoadTextureByBytes(tutorialFilepath);
        if (tutorTexture is not null)
        {
            tutorTexture.Texture = picture;
        }
        // Without the packaged picture the well shows the drawn sketch instead of standing empty.
        ViewTools.SetActive(tutorSketch, picture is null);
        LanguageManager language = Singleton<LanguageManager>.GetSingleton();
        SetText(tutorialTitle, language.GetInfoByID(TitleId));
        SetText(tutorialMessage, language.GetInfoByID(MessageId));
        SetText(ok, language.GetInfoByID(ButtonId));
    }

    public override void OnOpen()
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        // The tutorial takes the place of the main view, which is closed if it is open.
        if (views.IsOpened(ViewsName.MainViewModule))
        {
            views.CloseView(ViewsName.MainViewModule);
        }
    }

    public void OnButtonClick()
    {
        ArchivingController? archiving = GameManager.m_archivingController;
        // Either kind of saved data is enough for the save-point route. With no controller, or
        // with both empty, the run takes the plain ending.
        if (archiving is not null && (archiving.m_currentArchivingData is not null || archiving.m_archivingInSituData is not null))
        {
            GameManager.ArchivingEndGame(true);
        }
        else
        {
            GameManager.SetEndGame(true);
        }
        // Comes after the run has been told how to end, and applies to both branches.
        CloseSelf();
    }

    /// <summary>
    /// The named picture is released first, then the general sweep for assets no longer in use.
    /// </summary>
    public override void OnClose()
    {
        ResourcesManager.Unload(tutorialFilepath);
        ResourcesManager.UnloadUnusedAssets();
    }

    /// <summary>
    /// A label missing from the root is skipped, so the page loses that one text and still opens.
    /// </summary>
    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
