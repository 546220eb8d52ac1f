/*
 * Shows a popup built from a gift template, with texts and click handlers set on each opening.
 * OnCreate copies the template and indexes its objects by name, OnOpen fills the labels and
 * buttons through that index, and OnClose destroys the copy and empties the index. The know button
 * goes on to the gift page and reports the click, while the close button only closes.
 */
using System.Globalization;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>The popup that explains the first collectibles of the activity and leads to the gift page.</summary>
public sealed class FirstCollectFragUI : CommonViewModule
{
    public const int TitleText = 274, ButtonText = 275;

    private GameObject? mGo;
    private Dictionary<string, GameObject> m_objects = new();

    public override string GetName() => ViewsName.FirstCollectFragUI;

    public override GameObject OnCreate()
    {
        // The template has to be registered before CopyTemplate asks for it by path.
        GiftTemplates.EnsureDefined();
        mGo = CopyTemplate(GiftTemplates.FirstCollectPath);
        m_objects = ViewTools.CollectAllGameObjects(mGo);
        return mGo;
    }

    public override void OnOpen()
    {
        SetText("label_title", MenuTexts.Get(TitleText));
        SetText("label_num", string.Format(CultureInfo.InvariantCulture, "x {0}", PresentGiftDataModule.mAddNum));
        SetText("ButtonNameLabel", MenuTexts.Get(ButtonText));
        if (m_objects.GetValueOrDefault("KnowButton") is { } know)
        {
            // Assigned, not added, so opening again on the same object replaces the handler and
            // one click still runs it once.
            UIEventListener.Get(know).OnClick = _ => OnClickKnow();
        }
        if (m_objects.GetValueOrDefault("close") is { } close)
        {
            UIEventListener.Get(close).OnClick = _ => CloseSelf();
        }
    }

    /// <summary>Opens the gift page as from the result, and closes this popup.</summary>
    public void OnClickKnow()
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        if (views.GetViewModule<PresentGiftViewModule>(ViewsName.PresentGiftViewModule) is { } page)
        {
            // Set before OpenView, so the page already has its type when it opens. If the module
            // is not found, the page is still asked to open, with no type set here.
            page.type = PresentGiftViewModule.EOpenType.Result;
        }
        views.OpenView(ViewsName.PresentGiftViewModule);
        CloseSelf();
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ACTIVITY, "entrance=2&item=0&button=0", true);
    }

    public override void OnClose()
    {
        DestroyCopiedRoot(mGo, GiftTemplates.FirstCollectPath);
        mGo = null;
        m_objects = new Dictionary<string, GameObject>();
    }

    private void SetText(string name, string text)
    {
        // A missing object or one without a UILabel is skipped silently, so a misspelt name shows
        // up only as unchanged text.
        if (m_objects.GetValueOrDefault(name)?.GetComponent<UILabel>() is { } label)
        {
            label.Text = text;
        }
    }
}
