/*
 * Builds the two templates of a level's leaderboard: the framed board and the row that is copied
 * for each entry. Define registers one builder method per path, and SingleLeaderboardViewModule
 * loads both by the same path constants. The column positions, NameLabel and Columns serve the
 * board's own entry as well as the rows, so the two stay aligned when a value changes. Widget
 * names act as the contract: the view finds the board's widgets by name, while the row's are
 * looked up at the end of DefineRow and stored in its SingleLeaderboardItem.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The level leaderboard "Prefab/UI/SingleLeaderboardUI" (a framed panel: the level's name, the
/// player's own entry, the scrolled rows, rules and close) and its row "Prefab/UI/SingleLeaderboardItem",
/// with the row component's widget references set.
/// </summary>
public static class SingleLeaderboardTemplates
{
    public const string BoardPath = "Prefab/UI/SingleLeaderboardUI";
    public const string RowPath = "Prefab/UI/SingleLeaderboardItem";
    public const int PanelWidth = 680, PanelHeight = 1180;
    /// <summary>
    /// SingleLeaderboardViewModule places rows 140 apart, so a height of 128 leaves 12 between
    /// them. A taller row needs a larger RowStep there, or neighbours overlap.
    /// </summary>
    public const int RowWidth = 640, RowHeight = 128;

    /// <summary>Where the columns stand in the own entry and in the rows.</summary>
    public const float RankX = -268f, FlagX = -180f, NameX = -75f, CrownsX = 40f, DiamondsX = 115f, ScoreX = 195f, StreakX = 272f;

    public static void Define()
    {
        TemplateRegistry.Define(BoardPath, DefineBoard);
        TemplateRegistry.Define(RowPath, DefineRow);
    }

    /// <summary>
    /// The child names are the keys SingleLeaderboardViewModule.OnCreate looks up, spelling
    /// included: renaming "scroe_number" here alone would leave its m_MyPassNum null. Positions
    /// count from the panel's centre, so the close button lands at x 340 - 26 = 314 and y 590 - 26
    /// = 564, near the top right corner. The scroll view is left without rows; addItem fills it.
    /// </summary>
    private static void DefineBoard(TemplateBuilder t)
    {
        t.Add<UIPanel>()
            .Backdrop(CommonLook.DialogDim)
            .Panel(PanelWidth, PanelHeight)
            .CloseButton((PanelWidth / 2f) - 26f, (PanelHeight / 2f) - 26f)
            .RoundButton("wenhao", LeaderboardSprites.Rules, -(PanelWidth / 2f) + 50f, (PanelHeight / 2f) - 40f)
            .Text("Label_leaderboard_my", 0f, 540f, 480, 64, 44, CommonLook.TitleColor)
            .Text("Label_leaderboard_my_extend", 0f, 486f, 480, 40, 28)
            .Child("MyItem", me => me.At(0f, 390f, 0f)
                .Add<UIWidget>(w => w.SetDimensions(RowWidth, RowHeight))
                .Add<UIBoxCollider>()
                .Child("my_bg", b => b.Add<UISprite>(s =>
                {
                    CommonLook.Setup(s, "btn_white", RowWidth, RowHeight - 8, 3, UISpriteType.Sliced);
                    s.Color = LeaderboardColors.OwnBackground;
                }))
                .Text("ranking", RankX, 0f, 90, 56, 32, LeaderboardTemplates.RowInk)
                .Child("my_pic", f => f.At(FlagX, 12f, 0f).Add<UITexture>(tex =>
                {
                    tex.SetDimensions(64, 42);
                    tex.Depth = 5;
                }))
                .Text("Label_country_code", FlagX, -34f, 80, 36, 22, LeaderboardTemplates.RowInk)
                .Child("name", n => n.At(NameX, 0f, 0f).Add<UILabel>(l => NameLabel(l)))
                .Columns("crown_number", "diamond_number", "scroe_number", "continuity_number", LeaderboardTemplates.RowInk))
            .Child("Scroll View", scroll => scroll.At(0f, 500f, 0f)
                .Add<UIPanel>(p =>
                {
                    p.Clipping = UIClipping.SoftClip;
                    // Centre and size in the scroll view's own space: the window spans y -635 plus
                    // and minus 440, from -195 to -1075. The first row stands at -270 and is 128
                    // high, so its top at -206 falls just inside. On the board the window starts
                    // at 500 - 195 = 305, below the own entry, whose lower edge is 390 - 64 = 326.
                    p.BaseClipRegion = new Vector4(0f, -635f, RowWidth, 880f);
                    p.ClipSoftness = new Vector2(0f, 12f);
                    p.Depth = 1;
                })
                .Add<UIScrollView>(v =>
                {
                    v.Movement = UIScrollMovement.Vertical;
                    v.DragEffect = UIScrollDragEffect.MomentumAndSpring;
                }));
    }

    /// <summary>
    /// Gives the own entry and the rows the same name label. The text starts empty because the name
    /// is written later, and the limit of one line keeps a long name from wrapping.
    /// </summary>
    private static void NameLabel(UILabel l)
    {
        CommonLook.SetupText(l, string.Empty, 140, 52, 28);
        l.Color = LeaderboardTemplates.RowInk;
        l.Alignment = UITextAlignment.Left;
        l.MaxLineCount = 1;
    }

    /// <summary>The four totals with their icons (the streak's is a star).</summary>
    private static TemplateBuilder Columns(this TemplateBuilder t, string crowns, string diamonds, string score, string streak, Color ink) => t
        .Column(crowns, LeaderboardSprites.Crown, CrownsX, ink)
        .Column(diamonds, LeaderboardSprites.Diamond, DiamondsX, ink)
        .Column(score, LeaderboardSprites.Score, ScoreX, ink)
        .Column(streak, "star", StreakX, ink);

    /// <summary>
    /// Stacks an icon above a number at the same x. The label takes the bare name and the icon a
    /// suffix, so "crowns" yields "crowns_icon" and "crowns", and a lookup of "crowns" reaches the
    /// label.
    /// </summary>
    private static TemplateBuilder Column(this TemplateBuilder t, string name, string sprite, float x, Color ink) => t
        .Child(name + "_icon", i => i.At(x, 26f, 0f).Add<UISprite>(s => CommonLook.Setup(s, sprite, 38, 38, 5)))
        .Text(name, x, -24f, 76, 46, 28, ink);

    /// <summary>
    /// The collider together with UIDragScrollView lets a drag that begins on a row move the list.
    /// "first" and "dots" start inactive, so a row shows neither until it is told to.
    /// </summary>
    private static void DefineRow(TemplateBuilder t)
    {
        t.Add<UIWidget>(w => w.SetDimensions(RowWidth, RowHeight))
            .Add<UIBoxCollider>()
            .Add<UIDragScrollView>()
            .Add<SingleLeaderboardItem>()
            .Child("bg", b => b.Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "btn_white", RowWidth, RowHeight - 8, 2, UISpriteType.Sliced);
                s.Color = LeaderboardColors.OtherBackground;
            }))
            .Child("rank_bg", b => b.At(RankX, 0f, 0f).Add<UISprite>(s =>
            {
                // Depth 3 puts the rank plate over the row background at 2 and under the
                // first-place sprite at 4, which shares its position.
                CommonLook.Setup(s, "btn_white", 96, 80, 3, UISpriteType.Sliced);
                s.Color = LeaderboardColors.OtherAccent;
            }))
            .Text("rank", RankX, 0f, 88, 56, 30)
            .Child("first", f => f.At(RankX, 0f, 0f).Inactive().Add<UISprite>(s => CommonLook.Setup(s, LeaderboardSprites.FirstPlace, 80, 80, 4)))
            .Child("flag", f => f.At(FlagX, 12f, 0f).Add<UITexture>(tex =>
            {
                tex.SetDimensions(64, 42);
                tex.Depth = 4;
            }))
            .Text("country_code", FlagX, -34f, 80, 36, 22, LeaderboardTemplates.RowInk)
            .Child("name", n => n.At(NameX, 0f, 0f).Add<UILabel>(l => NameLabel(l)))
            .Columns("crowns", "diamonds", "score", "continuity", LeaderboardColors.Plain)
            .Child("dots", d => d.At(0f, 90f, 0f).Inactive().Add<UILabel>(l =>
            {
                // At y 90 the dots stand halfway up the step of 180 that addItem leaves above the
                // sixth row, so they fall in the gap.
                CommonLook.SetupText(l, "\u2022 \u2022 \u2022", 200, 40, 32);
                l.Color = new Color(0.75f, 0.8f, 0.95f, 1f);
            }));
        // These lookups go by child name and so must follow the chain that creates the children. A
        // child renamed above has to be renamed here too.
        var item = t.Object.GetComponent<SingleLeaderboardItem>()!;
        item.m_FirstCorner = LeaderboardTemplates.Get<UISprite>(t, "first");
        item.m_GlobalNum = LeaderboardTemplates.Get<UILabel>(t, "rank");
        item.m_CountryPic = LeaderboardTemplates.Get<UITexture>(t, "flag");
        item.m_UserName = LeaderboardTemplates.Get<UILabel>(t, "name");
        item.m_CountryCode = LeaderboardTemplates.Get<UILabel>(t, "country_code");
        item.m_Crowns = LeaderboardTemplates.Get<UILabel>(t, "crowns");
        item.m_Diamonds = LeaderboardTemplates.Get<UILabel>(t, "diamonds");
        item.m_Score = LeaderboardTemplates.Get<UILabel>(t, "score");
        item.m_Continuity = LeaderboardTemplates.Get<UILabel>(t, "continuity");
        item.m_Rank_bg = LeaderboardTemplates.Get<UISprite>(t, "rank_bg");
        item.m_Dot_Dot = LeaderboardTemplates.Get<UILabel>(t, "dots");
    }
}
