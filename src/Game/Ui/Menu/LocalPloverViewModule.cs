/*
 * Runs the new-level card from opening to closing. OnCreate copies the template and indexes its
 * children by name; OnOpen counts the show, loads the picture, sets the texts and wires the two
 * buttons. Go leads to the hub, close just dismisses the card, and OnClose releases the copy and
 * the picture. The opening and both buttons are reported.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The game's own card for its new level 11: the level's picture and a Go button that moves the hub
/// to it. Its opening counts as a show. Built on each opening and destroyed on closing.
/// </summary>
public sealed class LocalPloverViewModule : CommonViewModule, ILanguage
{
    public const int GoText = 149, NewLevelText = 284;

    public LocalPloverDataModule? mData;

    private GameObject? mGo;
    /// <summary>
    /// Empty while the card is closed, so lookups by name find nothing instead of destroyed
    /// objects.
    /// </summary>
    private Dictionary<string, GameObject> m_objects = new();

    public override string GetName() => ViewsName.LocalPloverViewModule;

    /// <summary>The named child of the open card (for tests and the window's checks).</summary>
    public GameObject? Part(string name) => m_objects.GetValueOrDefault(name);

    public override GameObject OnCreate()
    {
        LocalPloverTemplate.EnsureDefined();
        mData = Singleton<DataModuleManager>.GetSingleton().GetDataModule<LocalPloverDataModule>(DataNames.LocalPloverDataModule);
        mGo = CopyTemplate(LocalPloverTemplate.Path);
        m_objects = ViewTools.CollectAllGameObjects(mGo);
        return mGo;
    }

    public override void OnOpen()
    {
        // Counted on opening, whichever button follows; LocalPloverDataModule.CanShow judges by
        // this count and the stored first time.
        mData?.SetShowed();
        if (m_objects.GetValueOrDefault("texture_level")?.GetComponent<UITexture>() is { } picture)
        {
            picture.Texture = ImageTools.GetWorldNodeTexture(LocalPloverDataModule.NewLevel, ImageTools.DefaultWorldPath);
        }
        OnLanguageChange();
        OnClick("btn_go", OnClickGo);
        OnClick("close", OnClickClose);
        Report(1);
    }

    /// <summary>
    /// Also called by OnOpen, so the texts have one source for the first fill and for a change of
    /// language.
    /// </summary>
    public void OnLanguageChange()
    {
        SetText("label_new_level", MenuTexts.Get(NewLevelText));
        SetText("label_go", MenuTexts.Get(GoText));
    }

    /// <summary>Closes every screen and opens the hub at level 11.</summary>
    public void OnClickGo()
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        views.CloseAllView();
        if (views.GetViewModule<LoginViewModule>(ViewsName.LoginViewModule) is { } hub)
        {
            // Set before OpenView, so the hub already holds its target level when it opens.
            hub.m_NextToLevel = LocalPloverDataModule.NewLevel;
        }
        views.OpenView(ViewsName.LoginViewModule);
        Report(2);
    }

    public void OnClickClose()
    {
        CloseSelf();
        Report(3);
    }

    public override void OnClose()
    {
        DestroyCopiedRoot(mGo, LocalPloverTemplate.Path);
        mGo = null;
        m_objects = new Dictionary<string, GameObject>();
        // Pairs with the texture fetched in OnOpen, and runs after the card that displayed it has
        // been destroyed.
        ImageTools.UnLoadWorldTexture(LocalPloverDataModule.NewLevel);
    }

    public PresentGiftDataModule? GetPresentGiftData() => PresentGiftDataModule.Current();

    /// <summary>
    /// Action 1 is the opening, 2 the Go button and 3 the close button.
    /// </summary>
    private static void Report(int action) =>
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_MAILBOX,
            "proid=" + LocalPloverDataModule.NewLevel.ToString(System.Globalization.CultureInfo.InvariantCulture) + "&aciton=" + action.ToString(System.Globalization.CultureInfo.InvariantCulture), true);

    private void OnClick(string name, Action action)
    {
        if (m_objects.GetValueOrDefault(name) is { } go)
        {
            // Drops the clicked object, which the handlers here do not need, and replaces any
            // earlier handler.
            UIEventListener.Get(go).OnClick = _ => action();
        }
    }

    private void SetText(string name, string text)
    {
        if (m_objects.GetValueOrDefault(name)?.GetComponent<UILabel>() is { } label)
        {
            label.Text = text;
        }
    }
}
