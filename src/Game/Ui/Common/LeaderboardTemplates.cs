/*
 * Registers the builders of the global leaderboard's templates under their path constants, and has
 * the level board, name dialog and share templates register themselves too. Define is the entry
 * point: it hands DefineBoard and DefineRow to the registry, and each chains children onto the
 * builder it receives, partly through small extension methods such as Total and RowTotal. Child
 * names tie layout to code, because DefineRow ends in Wire, which looks children up by name and
 * stores them in the row's LeaderboardItem. That component later sets texts, tints and visibility,
 * so the values given here are a row's starting state.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The global leaderboard page "Prefab/UI/LeaderboardUI" (a header with the player's three totals
/// and the share button, a title strip with the rules and refresh buttons, the scrolled list) and
/// its row "Prefab/UI/LeaderboardItem" (rank or badge, flag or code, name, three totals), with the
/// row component's widget references set. The other leaderboard screens' templates are defined here too.
/// </summary>
public static class LeaderboardTemplates
{
    public const string BoardPath = "Prefab/UI/LeaderboardUI";
    public const string RowPath = "Prefab/UI/LeaderboardItem";
    /// <summary>
    /// DefineRow derives other sizes from these: the background is 8 lower than the row (120), and
    /// the 4-high line is centred at -64 + 2 = -62, so it rests on the row's lower edge.
    /// </summary>
    public const int RowWidth = 680, RowHeight = 128;

    public static readonly Color ScreenFill = new(24f / 255f, 27f / 255f, 46f / 255f, 1f);
    public static readonly Color HeaderFill = new(40f / 255f, 48f / 255f, 86f / 255f, 1f);
    public static readonly Color RowInk = new(0.12f, 0.14f, 0.24f, 1f);

    public static void Define()
    {
        TemplateRegistry.Define(BoardPath, DefineBoard);
        TemplateRegistry.Define(RowPath, DefineRow);
        SingleLeaderboardTemplates.Define();
        NameDialogTemplates.Define();
        ShareTemplates.Define();
    }

    /// <summary>
    /// Child positions add to their parent's, so the page's bands come from sums: the background
    /// covers 65 ± 575, y 640 down to -510, and the title strip's children at local y 640 land at
    /// 640 - 280 = 360. Moving "tips" therefore shifts the strip's label and both buttons together.
    /// </summary>
    private static void DefineBoard(TemplateBuilder t)
    {
        t.Add<UIPanel>()
            .Child("bg", bg => bg.At(0f, 65f, 0f)
                .Add<UISprite>(s =>
                {
                    CommonLook.Setup(s, "white", 720, 1150, 0);
                    s.Color = ScreenFill;
                })
                .Add<UIBoxCollider>())
            .Child("title_bg", bg => bg.At(0f, 640f, 0f).Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "white", 720, 260, 1);
                // Hung from its top edge, the 260-high header runs from y 640, level with the
                // background's top, down to 380, which puts it behind the totals at 520 and 455.
                s.Pivot = UIWidgetPivot.Top;
                s.Color = HeaderFill;
            }))
            .Child("title_content", c => c
                .Text("Label_leaderboard_my", 0f, 592f, 480, 60, 40, CommonLook.TitleColor)
                .Child("share", s => s.At(300f, 592f, 0f)
                    .Add<UISprite>(sp => CommonLook.Setup(sp, LeaderboardSprites.Share, 72, 72, 3, UISpriteType.Sliced))
                    .Add<UIBoxCollider>()
                    .Child("share_icon", i => i.Add<UISprite>(sp => CommonLook.Setup(sp, LeaderboardSprites.ShareIcon, 44, 44, 4))))
                .Total("crown", LeaderboardSprites.Crown, "my_crown_num", -220f)
                .Total("diamond", LeaderboardSprites.Diamond, "my_diamonds_num", 0f)
                .Total("score", LeaderboardSprites.Score, "my_score_num", 220f))
            .Child("tips", tips => tips.At(0f, -280f, 0f)
                .Child("Label_global", l => l.At(-110f, 640f, 0f).Add<UILabel>(label =>
                {
                    CommonLook.SetupText(label, string.Empty, 440, 56, 34);
                    label.Alignment = UITextAlignment.Left;
                }))
                .RoundButton("wenhao", LeaderboardSprites.Rules, 190f, 640f)
                .RoundButton("refresh", LeaderboardSprites.Refresh, 290f, 640f))
            .Child("content", c => c
                .Child("Scroll View", scroll => scroll.At(0f, -95f, 0f)
                    .Add<UIPanel>(p =>
                    {
                        p.Clipping = UIClipping.SoftClip;
                        // Height 830 around this object's y of -95 reaches from 320 down to -510,
                        // the background's lower edge; change the height and the y together to
                        // keep that match.
                        p.BaseClipRegion = new Vector4(0f, 0f, 720f, 830f);
                        // Softness is vertical only: rows fade over the list's upper and lower
                        // edges, while the sides stay sharp.
                        p.ClipSoftness = new Vector2(0f, 12f);
                        p.Depth = 1;
                    })
                    .Add<UIScrollView>(v =>
                    {
                        v.Movement = UIScrollMovement.Vertical;
                        v.DragEffect = UIScrollDragEffect.MomentumAndSpring;
                    })));
    }

    /// <summary>One of the header's totals: its icon above its number.</summary>
    private static TemplateBuilder Total(this TemplateBuilder t, string name, string sprite, string label, float x) => t
        .Child("icon_" + name, i => i.At(x, 520f, 0f).Add<UISprite>(s => CommonLook.Setup(s, sprite, 60, 60, 3)))
        .Text(label, x, 455f, 200, 56, 40);

    /// <summary>A round button: its picture (a light disc with a dark mark) tinted the icon yellow, with a collider.</summary>
    internal static TemplateBuilder RoundButton(this TemplateBuilder t, string name, string sprite, float x, float y) =>
        t.Child(name, b => b.At(x, y, 0f)
            .Add<UISprite>(s =>
            {
                CommonLook.Setup(s, sprite, 64, 64, 3);
                s.Color = CommonLook.IconColor;
            })
            .Add<UIBoxCollider>());

    /// <summary>
    /// Rank text and first-place badge share x -280; the badge starts inactive and SetItemData
    /// shows one or the other. The country code sits under the flag and is hidden by FlagPicture
    /// when a picture from the flag folder is shown.
    /// </summary>
    private static void DefineRow(TemplateBuilder t)
    {
        // Columns are tightly packed: the 190-wide name centred at -25 ends at 70, and the 84-wide
        // first total centred at 115 starts at 73. Widening either makes them overlap.
        t.Add<UIWidget>(w => w.SetDimensions(RowWidth, RowHeight))
            .Add<UIBoxCollider>()
            .Add<UIDragScrollView>()
            .Add<LeaderboardItem>()
            .Child("bg", b => b.Add<UISprite>(s => CommonLook.Setup(s, "btn_white", RowWidth, RowHeight - 8, 2, UISpriteType.Sliced)))
            .Child("rank_bg", b => b.At(-280f, 0f, 0f).Add<UISprite>(s => CommonLook.Setup(s, "btn_white", 100, 84, 3, UISpriteType.Sliced)))
            .Text("rank", -280f, 0f, 92, 60, 34)
            .Child("first", f => f.At(-280f, 0f, 0f).Inactive().Add<UISprite>(s => CommonLook.Setup(s, LeaderboardSprites.FirstPlace, 84, 84, 4)))
            .Child("flag", f => f.At(-175f, 12f, 0f).Add<UITexture>(tex =>
            {
                tex.SetDimensions(66, 44);
                tex.Depth = 4;
            }))
            .Text("country_code", -175f, -34f, 84, 36, 24, RowInk)
            .Child("name", n => n.At(-25f, 0f, 0f).Add<UILabel>(l =>
            {
                CommonLook.SetupText(l, string.Empty, 190, 56, 30);
                l.Color = RowInk;
                l.Alignment = UITextAlignment.Left;
                l.MaxLineCount = 1;
            }))
            .RowTotal("crowns", LeaderboardSprites.Crown, 115f)
            .RowTotal("diamonds", LeaderboardSprites.Diamond, 200f)
            .RowTotal("score", LeaderboardSprites.Score, 285f)
            .Child("dots", d => d.At(0f, 90f, 0f).Inactive().Add<UILabel>(l =>
            {
                // Centred at y 90, the dots lie above the row's own top edge at 64. SetItemData
                // shows them just for the player's own row at rank 4 or lower.
                CommonLook.SetupText(l, "\u2022 \u2022 \u2022", 200, 40, 32);
                l.Color = new Color(0.75f, 0.8f, 0.95f, 1f);
            }))
            .Child("line", l => l.At(0f, -(RowHeight / 2f) + 2f, 0f).Add<UISprite>(s => CommonLook.Setup(s, "white", RowWidth - 40, 4, 3)));
        // Must stay after the whole chain: the lookups need the children and the LeaderboardItem
        // to exist already.
        Wire(t);
    }

    /// <summary>A row total: a small icon over its number, in the normal total colour.</summary>
    internal static TemplateBuilder RowTotal(this TemplateBuilder t, string name, string sprite, float x) => t
        .Child(name + "_icon", i => i.At(x, 26f, 0f).Add<UISprite>(s => CommonLook.Setup(s, sprite, 40, 40, 4)))
        .Text(name, x, -24f, 84, 48, 32, LeaderboardColors.NormalTotal);

    /// <summary>
    /// Fills the component's fields from the child names used in DefineRow; rename a child in both
    /// places.
    /// </summary>
    private static void Wire(TemplateBuilder t)
    {
        var item = t.Object.GetComponent<LeaderboardItem>()!;
        // SetItemData stops right after storing its data when this field is null, so a failed
        // lookup here leaves the entire row unfilled, not just the badge.
        item.m_FirstCorner = Get<UISprite>(t, "first");
        item.m_GlobalNum = Get<UILabel>(t, "rank");
        item.m_CountryPic = Get<UITexture>(t, "flag");
        item.m_UserName = Get<UILabel>(t, "name");
        item.m_CountryCode = Get<UILabel>(t, "country_code");
        // RowTotal gives these labels the normal colour. SetItemData highlights them for rank 1
        // but does not reset them for other ranks, which rely on this starting colour.
        item.m_Crowns = Get<UILabel>(t, "crowns");
        item.m_Diamonds = Get<UILabel>(t, "diamonds");
        item.m_Score = Get<UILabel>(t, "score");
        item.m_bg = Get<UISprite>(t, "bg");
        item.m_Rank_bg = Get<UISprite>(t, "rank_bg");
        item.m_Dot_Dot = Get<UILabel>(t, "dots");
        item.m_Xian = Get<UISprite>(t, "line");
    }

    /// <summary>
    /// Gives null when no child has that name or it lacks the component, so a misspelt name raises
    /// no error here; the row's helpers then skip that widget.
    /// </summary>
    internal static T? Get<T>(TemplateBuilder t, string name)
        where T : Engine.Scene.Component => t.Object.Transform.Find(name)?.GameObject.GetComponent<T>();
}
