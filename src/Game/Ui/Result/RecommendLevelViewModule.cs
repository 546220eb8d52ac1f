/*
 * Fills a popup from one level's entry in a table of colours. OnCreate copies a template and keeps
 * the widgets it finds by name, then OnOpen binds the clicks, writes the shown flag, looks up the
 * level and paints the widgets, and OnClose drops the references and destroys the copy. The level
 * read in OnOpen is kept in a field, which the play button uses to tell the login view where to
 * go. Widgets missing from the template stay null and are skipped.
 */
using System.Globalization;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// The popup of today's recommended level: its picture, its name in the level's own colours and a
/// button that takes the player to its card. Opening it marks the day's recommendation as shown,
/// which starts the count toward the day's gift. Rebuilt on every opening, destroyed on closing.
/// </summary>
public sealed class RecommendLevelViewModule : CommonViewModule
{
    /// <summary>
    /// Ids of fixed texts looked up in LanguageManager. The subtitle has no constant here because
    /// its id comes from the level's own attributes.
    /// </summary>
    public const int TitleId = 326;
    public const int ExplainId = 327;
    public const int GoId = 149;

    private GameObject? mGO;
    private RecommendLevelDataModule? mData;
    private UITexture? mTextureLevel;
    private UILabel? mLabelTitle;
    private UILabel? mLabelSubTitle;
    private UILabel? mLabelExplain;
    private UILabel? mLabelPlay;
    private UISprite? mSpriteLight;
    private UISprite? mSpriteBannerBg;
    private UISprite? mSpriteFrontBg;
    private GameObject? mGOBtn;
    /// <summary>
    /// Set on opening and not reset in OnClose, so Level still answers with the last value after
    /// the popup has closed.
    /// </summary>
    private int mLevel;
    private GameObject? mBtnClose;

    public override string GetName() => ViewsName.RecommendLevelViewModule;

    /// <summary>The level shown; 0 before the first opening.</summary>
    public int Level => mLevel;

    public override GameObject OnCreate()
    {
        // The template has to be defined before CopyTemplate asks for its path.
        ResultTemplates.EnsureDefined();
        mGO = CopyTemplate(ResultTemplates.RecommendLevelPath);
        // Widgets are found by object name, so renaming one in the template leaves its field null
        // and that part is silently not filled in.
        Dictionary<string, GameObject> objects = ViewTools.CollectAllGameObjects(mGO);
        mTextureLevel = objects.GetValueOrDefault("texture_level")?.GetComponent<UITexture>();
        mSpriteLight = objects.GetValueOrDefault("sprite_light")?.GetComponent<UISprite>();
        mLabelTitle = objects.GetValueOrDefault("label_title")?.GetComponent<UILabel>();
        mLabelSubTitle = objects.GetValueOrDefault("label_subtitle")?.GetComponent<UILabel>();
        mLabelExplain = objects.GetValueOrDefault("label_explain")?.GetComponent<UILabel>();
        mSpriteBannerBg = objects.GetValueOrDefault("banner")?.GetComponent<UISprite>();
        mSpriteFrontBg = objects.GetValueOrDefault("bg_front")?.GetComponent<UISprite>();
        mLabelPlay = objects.GetValueOrDefault("label_go")?.GetComponent<UILabel>();
        mGOBtn = objects.GetValueOrDefault("btn_go");
        mBtnClose = objects.GetValueOrDefault("close_pic");
        mData = Singleton<DataModuleManager>.GetSingleton().GetDataModule<RecommendLevelDataModule>(DataNames.RecommendLevelDataModule);
        return mGO;
    }

    public override void OnOpen()
    {
        if (mBtnClose is not null)
        {
            UIEventListener.Get(mBtnClose).OnClick = _ => OnClickClose();
        }
        if (mGOBtn is not null)
        {
            UIEventListener.Get(mGOBtn).OnClick = _ => OnClickPlay();
        }
        // Written before the level is checked, so an opening that closes itself just below still
        // counts as shown.
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOWED_RECOMMEND_LEVEL_UI, "1");
        mLevel = RecommendLevelDataModule.CurrentRecommendLevel;
        // A level outside the table of colours counts as none.
        if (!RecommendLevelDataModule.levelAttributeDic.TryGetValue(mLevel, out RecommendLevelDataModule.RecommendLevelAttribute? look))
        {
            // Leaves before any text, colour or report is set; the shown flag and mLevel keep
            // their new values.
            CloseSelf();
            return;
        }
        if (mTextureLevel is not null)
        {
            mTextureLevel.Texture = ImageTools.GetWorldNodeTexture(mLevel, ImageTools.DefaultWorldPath);
        }
        LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
        SetLabel(mLabelTitle, texts.GetInfoByID(TitleId), look.mTitleColor);
        SetLabel(mLabelSubTitle, texts.GetInfoByID(look.mLanguageId), look.mSubTitleColor);
        // A null colour leaves the label with the colour it has from the template.
        SetLabel(mLabelExplain, texts.GetInfoByID(ExplainId), null);
        SetLabel(mLabelPlay, texts.GetInfoByID(GoId), null);
        SetColor(mSpriteLight, look.mOutlineColor);
        SetColor(mSpriteBannerBg, look.mMidColor);
        SetColor(mSpriteFrontBg, look.mFrontBgColor);
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_PRIZELEVEL, Row("10"), true);
    }

    /// <summary>Closes every screen and opens the hub at the level's card.</summary>
    public void OnClickPlay()
    {
        // Held in a local because CloseAllView closes this popup too, and the steps after it
        // should not depend on the state of a closed view.
        int level = mLevel;
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        views.CloseAllView();
        LoginViewModule? hub = views.GetViewModule<LoginViewModule>(ViewsName.LoginViewModule);
        if (hub is not null)
        {
            // Set before OpenView, so the level is already in place when the hub's opening code
            // runs.
            hub.m_NextToLevel = level;
        }
        views.OpenView(ViewsName.LoginViewModule);
        // The opening reports action 10 and this click action 11; for level 12 the row reads
        // "level=12&action=11".
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_PRIZELEVEL, "level=" + level.ToString(CultureInfo.InvariantCulture) + "&action=11", true);
    }

    public void OnClickClose() => CloseSelf();

    public override void OnClose()
    {
        mTextureLevel = null;
        mLabelTitle = mLabelSubTitle = mLabelExplain = mLabelPlay = null;
        mSpriteLight = mSpriteBannerBg = mSpriteFrontBg = null;
        mGOBtn = mBtnClose = null;
        // Takes the same path that CopyTemplate was given in OnCreate; keep the two in step.
        DestroyCopiedRoot(mGO, ResultTemplates.RecommendLevelPath);
        mGO = null;
    }

    /// <summary>
    /// Invariant culture keeps the number's format independent of the device's language.
    /// </summary>
    private string Row(string action) => "level=" + mLevel.ToString(CultureInfo.InvariantCulture) + "&action=" + action;

    /// <summary>
    /// Does nothing without a label; the text is replaced every time, the colour only when one is
    /// given.
    /// </summary>
    private static void SetLabel(UILabel? label, string text, Engine.Color? color)
    {
        if (label is null)
        {
            return;
        }
        label.Text = text;
        if (color is Engine.Color ink)
        {
            label.Color = ink;
        }
    }

    private static void SetColor(UISprite? sprite, Engine.Color color)
    {
        if (sprite is not null)
        {
            sprite.Color = color;
        }
    }
}
