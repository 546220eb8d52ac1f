/*
 * Dresses a placed row cell as one recommendation kind and ties its button to that kind's action.
 * SetRecommendItem drives it: it collects the cell's parts by name, hides the optional ones, wires
 * the button, then lets a switch write pictures and texts through CellParts, with longer kinds
 * going to VideoCell, FillRecommendLevel and FillSale. The order matters, because later steps turn
 * on parts hidden earlier and may replace the click set earlier. Captions come from the language
 * table by id, and pictures and app data from mData, with fallbacks where it is null. The app icon
 * and the sale clock finish after the fill has returned.
 */
using System.Globalization;
using Vantorelle.Engine;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Net;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// Filling a recommendation cell for its kind: its picture, texts and caption, its button's
/// palette and click, and the parts only some kinds show (the video cells' corner mark, the
/// recommended level's bar, the sale's count-down). A filled cell sends its report rows.
/// </summary>
public sealed partial class ResultNormalViewModule
{
    /// <summary>
    /// Both the threshold for the gift and the divisor of the progress bar. The label in
    /// FillRecommendLevel spells "/10" in its own format string, so a change here has to be made
    /// there too.
    /// </summary>
    public const int RecommendLevelRuns = 10;

    /// <summary>The parts every fill hides first; the kind shows what it uses.</summary>
    public static readonly string[] HiddenCellParts =
    [
        "sprite_goods", "texture_goods", "sprite_ball", "sprite_free", "sprite_ad", "sprite_no_ad", "sprite_infinite",
        "label_num", "label_normal", "label_video",
    ];

    public static readonly Color GoldNormal = Rgb(242, 189, 88);
    public static readonly Color GoldPressed = Rgb(181, 141, 66);
    public static readonly Color BlueNormal = Rgb(67, 208, 245);
    public static readonly Color BluePressed = Rgb(57, 152, 196);
    public static readonly Color GreyNormal = Rgb(237, 237, 237);
    public static readonly Color GreyPressed = Rgb(201, 221, 225);

    /// <summary>
    /// Set by the InnerPush fill and read when the icon load answers, so a late answer goes to the
    /// texture of the latest fill.
    /// </summary>
    public UITexture? mTexInnerPush;
    /// <summary>
    /// The shield cell's parts as of its latest fill; a part the cell lacks leaves null. CornerMark
    /// does not depend on these fields, since it collects the parts again from the cell in
    /// mRecommendDic.
    /// </summary>
    public GameObject? mCornerContainerShield;
    public UILabel? mLabelAddShield;
    public UIPlayTween? mPTSpriteShield;
    public UIPlayTween? mPTLabelShield;
    public UIButton? mBtnShield;
    /// <summary>
    /// The same set for the revive cell, filled in the ReviveAd case.
    /// </summary>
    public GameObject? mCornerContainerRevive;
    public UILabel? mLabelAddRevive;
    public UIPlayTween? mPTSpriteRevive;
    public UIPlayTween? mPTLabelRevive;
    public UIButton? mBtnRevive;

    /// <summary>
    /// Sprite names already warned about. It is static, so a missing picture is logged once for all
    /// cells and screens until an engine reset clears it. The comparison is case-sensitive.
    /// </summary>
    private static readonly HashSet<string> s_missingSprites = new(StringComparer.Ordinal);

    /// <summary>
    /// A static constructor runs once per type, so the reset handler is registered once however
    /// many screens are created. It drops the static state that would otherwise outlive a reset.
    /// </summary>
    static ResultNormalViewModule() => Engine.Runtime.EngineRuntime.Resetting += () =>
    {
        s_missingSprites.Clear();
        NativeAdAnswer = null;
        OnlineAnswer = null;
    };

    /// <summary>
    /// Turns 0 to 255 channels into the engine's 0 to 1 range with full alpha: 242, 189, 88 becomes
    /// about 0.95, 0.74, 0.35.
    /// </summary>
    private static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);

    /// <summary>The default (and hover) and pressed (and disabled) colours of a kind's button; null for kinds no build fills.</summary>
    public static (Color Normal, Color Pressed)? PaletteOf(eRecommendItem kind) => kind switch
    {
        eRecommendItem.ShieldAd or eRecommendItem.ReviveAd or eRecommendItem.MysticGift or eRecommendItem.SaleLevels => (GoldNormal, GoldPressed),
        eRecommendItem.RevivePackage or eRecommendItem.Role or eRecommendItem.RoleTry or eRecommendItem.RecommendLevel
            or eRecommendItem.ReceiveRoleFrag or eRecommendItem.ClimbTower => (BlueNormal, BluePressed),
        eRecommendItem.InnerPush or eRecommendItem.Level => (GreyNormal, GreyPressed),
        _ => null,
    };

    /// <summary>Fills a placed cell as a cell of <paramref name="kind"/>; other kinds (and the native ad) keep only the first step.</summary>
    public void SetRecommendItem(GameObject go, eRecommendItem kind)
    {
        // Collected once per fill; every later lookup goes by name into this map, so renaming an
        // object in the cell makes its step do nothing instead of failing.
        Dictionary<string, GameObject> parts = ViewTools.CollectAllGameObjects(go);
        foreach (string name in HiddenCellParts)
        {
            // Runs before any kind shows its parts, or it would hide them again. Parts outside the
            // list, such as corner_icon, sprite_time and level_container, are not reset here and
            // keep the state the cell came with.
            ViewTools.SetActive(parts.GetValueOrDefault(name), false);
        }
        // The palette doubles as the list of fillable kinds: a new kind needs an entry in
        // PaletteOf, or its case in the switch is never reached. Returning here also leaves the
        // button's colours and click untouched.
        if (PaletteOf(kind) is not { } palette)
        {
            return;
        }
        var cell = new CellParts(parts);
        LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
        // Must come before the switch, because FillRecommendLevel sets its own click afterwards
        // and this call would overwrite it with ClickOf's null.
        cell.Button(palette, ClickOf(kind));
        switch (kind)
        {
            case eRecommendItem.ShieldAd:
                // "x1" is only a caption; the amount really given is the AddShield(1) in
                // Ads_Call_Success, so the two must be kept equal.
                VideoCell(cell, texts, "shield_1", RecommendTexts.ShieldTitle, RecommendTexts.ShieldLine, "x1");
                mCornerContainerShield = cell.Get("corner_icon");
                mLabelAddShield = cell.Label("label_add");
                mPTSpriteShield = cell.Get("pt_sprite_add")?.GetComponent<UIPlayTween>();
                mPTLabelShield = cell.Get("pt_label_add")?.GetComponent<UIPlayTween>();
                mBtnShield = cell.Get("btn_item")?.GetComponent<UIButton>();
                // The fill reports action=2; the click later sends the same scene with action=3
                // and a finished video sends action=4.
                Report("scenes=2&action=2&level=199");
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, "scenes=10&action=1&source=0", true);
                break;
            case eRecommendItem.ReviveAd:
                // "x2" has to agree with ReviveVideoHearts, which is what Ads_Call_Success adds.
                VideoCell(cell, texts, "fuhuo", RecommendTexts.ReviveTitle, RecommendTexts.ReviveLine, "x2");
                mCornerContainerRevive = cell.Get("corner_icon");
                mLabelAddRevive = cell.Label("label_add");
                mPTSpriteRevive = cell.Get("pt_sprite_add")?.GetComponent<UIPlayTween>();
                mPTLabelRevive = cell.Get("pt_label_add")?.GetComponent<UIPlayTween>();
                mBtnRevive = cell.Get("btn_item")?.GetComponent<UIButton>();
                Report("scenes=5&action=2&level=199");
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, "scenes=52&action=1&source=0", true);
                break;
            // Shows neither label_normal nor label_video, so the caption's pill ends up hidden for
            // this kind.
            case eRecommendItem.RevivePackage:
                cell.Sprite("sprite_goods", "fuhuo");
                cell.Show("label_num", "x99");
                cell.Text("label_title", texts.GetInfoByID(RecommendTexts.RevivePackageTitle));
                cell.Text("label_explain", texts.GetInfoByID(RecommendTexts.RevivePackageLine));
                Report("scenes=54&action=2&level=199");
                break;
            case eRecommendItem.Role:
                // RecommendedRole is the sorted list's count plus one: with 12 balls in the list
                // the picture is that of type 13.
                cell.Sprite("sprite_ball", RoleSprite(RecommendedRole()));
                cell.Titles(texts, RecommendTexts.RoleTitle, RecommendTexts.RoleLine);
                cell.Show("label_normal", texts.GetInfoByID(RecommendTexts.View));
                break;
            case eRecommendItem.InnerPush:
                // Has to be assigned before LoadAppIcon, whose callback writes to this field and
                // does nothing while it is null.
                mTexInnerPush = cell.Get("texture_goods")?.GetComponent<UITexture>();
                ViewTools.SetActive(cell.Get("texture_goods"), true);
                LoadAppIcon();
                ViewTools.SetActive(cell.Get("sprite_ad"), true);
                cell.Text("label_title", mData?.mRecommendAppTitle ?? string.Empty);
                cell.Text("label_explain", mData?.mRecommendAppSubTitle ?? string.Empty);
                cell.Show("label_normal", texts.GetInfoByID(RecommendTexts.View));
                Report("scenes=1&action=2&level=199");
                break;
            case eRecommendItem.Level:
                cell.Texture(mData?.mRecommendLevelIconPath ?? NewestLevelIconPath);
                // Level names lie in the language table at LevelNameBase plus the level number, so
                // level 30 reads id LevelNameBase + 30.
                cell.Titles(texts, RecommendTexts.LevelNameBase + NewestLevel, RecommendTexts.NewestLevelLine);
                cell.Show("label_normal", texts.GetInfoByID(RecommendTexts.Play));
                break;
            case eRecommendItem.MysticGift:
                cell.Sprite("sprite_goods", "mysticgift");
                cell.Titles(texts, RecommendTexts.MysticTitle, RecommendTexts.MysticLine);
                cell.Show("label_normal", texts.GetInfoByID(RecommendTexts.Collect));
                break;
            case eRecommendItem.RoleTry:
                // OnClickRecommendRoleTry equips whatever mTriedType holds at the click, so the
                // field must not change after the fill, or the player gets another role than the
                // one pictured.
                cell.Sprite("sprite_ball", RoleSprite(mTriedType));
                // A role without a message falls back to text id 0.
                cell.Text("label_title", texts.GetInfoByID(RoleMessage(mTriedType)?.TitleID ?? 0));
                cell.Text("label_explain", texts.GetInfoByID(RecommendTexts.RoleTryLine));
                ViewTools.SetActive(cell.Get("label_explain"), true);
                cell.Show("label_normal", texts.GetInfoByID(RecommendTexts.Equip));
                break;
            case eRecommendItem.RecommendLevel:
                FillRecommendLevel(cell, texts);
                break;
            case eRecommendItem.ReceiveRoleFrag:
                cell.Texture(mData?.mRecommendReceiveRoleFragPath ?? "Icon/frag");
                // The number is a snapshot taken at the fill. The click adds the count as it
                // stands then, and a change in between does not update this title.
                cell.Text("label_title", FormatText(texts.GetInfoByID(RecommendTexts.RoleFragTitle), RoleFragCollectDataModule.CanReceivedRoleFragNum.ToString(CultureInfo.InvariantCulture)));
                ViewTools.SetActive(cell.Get("label_explain"), false);
                cell.Show("label_normal", texts.GetInfoByID(RecommendTexts.Collect));
                break;
            case eRecommendItem.ClimbTower:
                cell.Texture(mData?.mRecommendClimbTower ?? "Icon/climb_tower");
                cell.Titles(texts, RecommendTexts.TowerTitle, RecommendTexts.TowerLine);
                cell.Show("label_normal", texts.GetInfoByID(RecommendTexts.View));
                break;
            case eRecommendItem.SaleLevels:
                FillSale(cell, texts);
                break;
        }
        // The caption's pill only behind a caption.
        ViewTools.SetActive(cell.Get("caption_bg"), cell.Get("label_normal")?.ActiveSelf == true || cell.Get("label_video")?.ActiveSelf == true);
    }

    private static void VideoCell(CellParts cell, LanguageManager texts, string sprite, int title, int line, string count)
    {
        // Shared by the two video cells. The corner_icon shown here is the part CornerMark swaps
        // for the "+n" label once the video has ended well.
        cell.Sprite("sprite_goods", sprite);
        ViewTools.SetActive(cell.Get("sprite_free"), true);
        cell.Titles(texts, title, line);
        cell.Show("label_video", texts.GetInfoByID(RecommendTexts.Collect));
        cell.Show("label_num", count);
        ViewTools.SetActive(cell.Get("corner_icon"), true);
    }

    /// <summary>The recommended level L with its runs c out of ten: a closed box and "play" below ten, the open box and the gift at ten.</summary>
    private void FillRecommendLevel(CellParts cell, LanguageManager texts)
    {
        int level = RecommendLevelDataModule.CurrentRecommendLevel;
        int c = StoredInt(EncodeConfig.Key.KEY_CURRENT_RECOMMEND_LEVEL_NUM);
        // Also decides the icon, the caption and the click below, so these stay in step: 9 runs
        // give the closed box and play, 10 give the open box and the gift.
        bool gift = c >= RecommendLevelRuns;
        // The ?? binds tighter than the ?:, so each branch has its own fallback path.
        cell.Texture(gift ? mData?.mRecommendLevelNewOpenPath ?? "Icon/red_box_open" : mData?.mRecommendLevelNewClosePath ?? "Icon/red_box_close");
        ViewTools.SetActive(cell.Get("label_title"), false);
        ViewTools.SetActive(cell.Get("label_explain"), false);
        // This kind has its own title, line and bar inside level_container, which is why the
        // ordinary title and line are hidden first.
        ViewTools.SetActive(cell.Get("level_container"), true);
        // Two lookups: the level's name is read first and then put into the title's placeholder.
        cell.Text("label_title_level", FormatText(texts.GetInfoByID(RecommendTexts.RecommendLevelTitle), texts.GetInfoByID(RecommendTexts.LevelNameBase + level)));
        cell.Text("label_explain_level", texts.GetInfoByID(RecommendTexts.RecommendLevelLine));
        cell.Text("label_level_num", string.Format(CultureInfo.InvariantCulture, "{0}/10", c));
        if (cell.Get("sprite_progress_front_level")?.GetComponent<UISprite>() is { } bar)
        {
            // The cast keeps the division fractional: 7 runs fill 0.7 of the bar, where integer
            // division would give 0.
            bar.FillAmount = c / (float)RecommendLevelRuns;
        }
        cell.Show("label_normal", texts.GetInfoByID(gift ? RecommendTexts.Collect : RecommendTexts.Play));
        if (cell.Get("btn_item") is { } button)
        {
            // Replaces the null click that SetRecommendItem set from ClickOf, since the handler
            // depends on the run count and not on the kind alone.
            UIEventListener.Get(button).OnClick = gift ? OnClickRecommendLevelNewGift : OnClickRecommendLevelNew;
        }
    }

    /// <summary>The sale's cell with its count-down to three days after the sale first showed; the cell goes when it ends.</summary>
    private void FillSale(CellParts cell, LanguageManager texts)
    {
        cell.Texture(mData?.mRecommendLevelNewClosePath ?? "Icon/red_box_close");
        cell.Text("label_title", texts.GetInfoByID(RecommendTexts.SaleTitle));
        ViewTools.SetActive(cell.Get("label_explain"), false);
        cell.Show("label_normal", texts.GetInfoByID(RecommendTexts.View));
        ViewTools.SetActive(cell.Get("sprite_time"), true);
        cell.Show("label_sale", texts.GetInfoByID(RecommendTexts.SaleLine));
        GameObject? time = cell.Get("label_time");
        if (time is null)
        {
            // Without a time label there is no clock, and so no timed removal of the cell either.
            return;
        }
        // Reuses a clock already on the label, so filling the same cell again does not leave two
        // running.
        TweenTime clock = time.GetComponent<TweenTime>() ?? time.AddComponent<TweenTime>();
        DateTimeTool.TryStringToDateTime(EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_FIRST_SHOW_VELLMAR_SALE_TIME, string.Empty), DateTimeTool.StoredPattern, out DateTime start);
        clock.m_startTime = start;
        // Counted from the stored first showing and not from now, so opening the screen again does
        // not extend the sale.
        clock.m_endTime = start.AddDays(SaleDays);
        // Assigned, not added, so a refill leaves a single removal handler.
        clock.onFinished = () => RemoveRecommendCell(eRecommendItem.SaleLevels);
    }

    /// <summary>The promoted app's icon file, read through the web layer; a failed read leaves the picture empty.</summary>
    private void LoadAppIcon()
    {
        string path = mData?.mRecommendAppIconPath ?? string.Empty;
        WWWManager.Load("file://" + path, (_, request) =>
        {
            // The answer may come after the screen has gone, so the texture is checked for being
            // alive before it is written to.
            if (mTexInnerPush is not null && EngineObject.IsAlive(mTexInnerPush) && request.Texture is { } picture)
            {
                mTexInnerPush.Texture = picture;
            }
        }, _ => Log.Error("Result加载App图片失败！！！"), 0);
    }

    /// <summary>
    /// Kinds without an entry get null, which clears the button's listener. RecommendLevel is left
    /// out because FillRecommendLevel picks between two handlers.
    /// </summary>
    private Action<GameObject>? ClickOf(eRecommendItem kind) => kind switch
    {
        eRecommendItem.ShieldAd => OnClickRecommendShield,
        eRecommendItem.ReviveAd => OnClickRecommendRevive,
        eRecommendItem.Role => OnClickRecommendRole,
        eRecommendItem.InnerPush => OnClickRecommendApp,
        eRecommendItem.Level => OnClickRecommendLevel,
        eRecommendItem.MysticGift => OnClickRecommendMysticGift,
        eRecommendItem.RoleTry => OnClickRecommendRoleTry,
        eRecommendItem.ReceiveRoleFrag => OnClickReceiveRoleFrag,
        eRecommendItem.ClimbTower => OnClickClimbTower,
        eRecommendItem.SaleLevels => OnClickSaleLevels,
        _ => null,
    };

    /// <summary>
    /// Null when the data module is not there or has no message for the type; both callers handle
    /// that.
    /// </summary>
    private RoleFragCollectDataModule.BallMessage? RoleMessage(BallManager.BallType type) =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<RoleFragCollectDataModule>(DataNames.RoleFragCollectDataModule)?.GetMessage(type);

    /// <summary>
    /// Never returns an empty name: a role without one gets "white", the same square
    /// CellParts.Sprite falls back to. Unlike there, the warning is logged at each call.
    /// </summary>
    private string RoleSprite(BallManager.BallType type)
    {
        string? name = RoleMessage(type)?.RoleName;
        if (string.IsNullOrEmpty(name))
        {
            Log.Warning("RSNV: WARNING: no role picture for ball type " + (int)type);
            return "white";
        }
        return name;
    }

    /// <summary>
    /// A missing, non-numeric or overflowing value reads as 0, so a damaged record counts as no
    /// runs and no rewards yet.
    /// </summary>
    private static int StoredInt(EncodeConfig.Key key) =>
        int.TryParse(EncodeConfig.GetConfigUnecode(key, "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;

    /// <summary>A text with one value in it; a text that is no format shows as it is.</summary>
    private static string FormatText(string text, string value)
    {
        // Translated texts are data, and a stray brace or a placeholder above {0} makes
        // string.Format throw. "Level {0}" with "7" gives "Level 7"; a text without a placeholder
        // comes back unchanged.
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, value);
        }
        catch (FormatException)
        {
            return text;
        }
    }

    /// <summary>A cell's parts by name, with the small fills they take.</summary>
    private readonly struct CellParts(Dictionary<string, GameObject> parts)
    {
        /// <summary>
        /// Null for a part the cell lacks; the fills below then skip their work, so cells with
        /// different sets of parts can share them.
        /// </summary>
        public GameObject? Get(string name) => parts.GetValueOrDefault(name);

        public UILabel? Label(string name) => Get(name)?.GetComponent<UILabel>();

        /// <summary>
        /// Changes the text only; a hidden label stays hidden until Show or SetActive turns it on.
        /// </summary>
        public void Text(string name, string text)
        {
            if (Label(name) is { } label)
            {
                label.Text = text;
            }
        }

        /// <summary>Shows a label with its text.</summary>
        public void Show(string name, string text)
        {
            Text(name, text);
            ViewTools.SetActive(Get(name), true);
        }

        /// <summary>
        /// Takes language ids, not texts, and does not make the labels visible.
        /// </summary>
        public void Titles(LanguageManager texts, int title, int line)
        {
            Text("label_title", texts.GetInfoByID(title));
            Text("label_explain", texts.GetInfoByID(line));
        }

        /// <summary>Shows an atlas picture; one the atlas lacks is drawn as a white square (logged once).</summary>
        public void Sprite(string name, string spriteName)
        {
            if (Get(name)?.GetComponent<UISprite>() is not { } sprite)
            {
                return;
            }
            // Also true when the sprite has no atlas at all, so that case gets the fallback too.
            if (sprite.Atlas?.GetSprite(spriteName) is null)
            {
                // Add returns true only for a name not yet in the set, which limits the warning to
                // once per name.
                if (s_missingSprites.Add(spriteName))
                {
                    Log.Warning("RSNV: WARNING: the atlas has no picture '" + spriteName + "'; the cell shows a plain square");
                }
                spriteName = "white";
            }
            sprite.SpriteName = spriteName;
            ViewTools.SetActive(sprite.GameObject, true);
        }

        /// <summary>Shows a packaged picture on "texture_goods".</summary>
        public void Texture(string path)
        {
            // Checked before loading, so a cell without the texture part loads nothing.
            if (Get("texture_goods")?.GetComponent<UITexture>() is not { } texture)
            {
                return;
            }
            texture.Texture = ResourcesManager.Load<Texture2D>(path);
            ViewTools.SetActive(texture.GameObject, true);
        }

        /// <summary>The button's colours and its one click.</summary>
        public void Button((Color Normal, Color Pressed) palette, Action<GameObject>? click)
        {
            if (Get("btn_item") is not { } item)
            {
                return;
            }
            if (item.GetComponent<UISprite>() is { } sprite)
            {
                // Set directly so that the cell shows its colour at once, before the button
                // changes state.
                sprite.Color = palette.Normal;
            }
            if (item.GetComponent<UIButton>() is { } button)
            {
                button.PressedColor = palette.Pressed;
                // Cells switched off after use, by CornerMark or by the mystic gift's click,
                // therefore stay in the pressed shade.
                button.DisabledColor = palette.Pressed;
            }
            // Assignment replaces an earlier handler, so a refilled cell never runs two actions.
            // It also restores a click that VideoClick had set to null.
            UIEventListener.Get(item).OnClick = click;
        }
    }
}
