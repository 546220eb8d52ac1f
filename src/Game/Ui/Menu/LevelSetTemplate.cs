/*
 * Lays out the level-set screen as three panels over a page-wide backdrop, registered under Path
 * by Define. The strip has panel depth 1, the condition panel 2 and the get-role button 3, so the
 * fixed parts lie above the scrolling cards. The grid is built empty; its cells are sized for the
 * cards of LevelSetItemTemplate. Child names are the handles by which other code reaches the
 * labels and buttons, so renaming one here needs the same change there.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// "Prefab/UI/LevelSetUI": an opaque page over the home page; on top the condition panel with its
/// two groups (something left to unlock, with the unlock-one and unlock-all buttons, or everything
/// unlocked), below it the horizontal strip of the set's levels, and the get-role button above the tab bar.
/// </summary>
public static class LevelSetTemplate
{
    public const string Path = "Prefab/UI/LevelSetUI";
    public const int ViewWidth = 720, ViewHeight = 620;
    /// <summary>
    /// The strip spans y -410 to 210, clear of the condition panel, whose frame of 330 around TopY
    /// ends at 305.
    /// </summary>
    public const float ViewY = -100f, TopY = 470f, CellWidth = 440f, GetRoleY = -455f;
    public static readonly Color Page = new(0.1f, 0.07f, 0.17f, 1f);
    public static readonly Color TopFill = new(0.2f, 0.12f, 0.3f, 1f);
    public static readonly Color Accent = new(1f, 0.6f, 0.2f, 1f);

    public static void Define() => TemplateRegistry.Define(Path, Build);

    private static void Build(TemplateBuilder t)
    {
        t.Add<UIPanel>();
        t.Child("page", p => p.Add<UISprite>(s =>
        {
            CommonLook.Setup(s, "white", CommonLook.BackdropSize, CommonLook.BackdropSize, -5);
            // The collider added after the sprite catches touches that miss the controls, so they
            // do not reach the home page behind.
            s.Color = Page;
        }).Add<UIBoxCollider>());
        t.Child("anchor_top", top =>
        {
            top.At(0f, TopY, 0f).Add<UIPanel>(p => p.Depth = 2);
            top.Child("tex_top_bg", b => b.Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "levelset_top_bg", 680, 320, 0, UISpriteType.Sliced);
                s.Color = TopFill;
            }));
            top.Child("top_frame", b => b.Add<UISprite>(s => CommonLook.Setup(s, "frame", 690, 330, 1, UISpriteType.Sliced)));
            top.Child("lock", g =>
            {
                // The two buttons are 280 wide at x -160 and 160, which leaves 40 between them.
                // Each price tag gets its own label name, so the two amounts can be set apart.
                g.Text("label_lock_title", 0f, 120f, 620, 56, 40, CommonLook.TitleColor)
                    .Text("label_lock_explain1", 0f, 62f, 620, 44, 28, Accent)
                    .Text("label_lock_explain2", 0f, 20f, 620, 40, 24, HubRoots.Muted)
                    .Button("btn_unlock", yellow: false, -160f, -80f, 280, 110, "label_unlock_one", 28, 0f, b => PriceTag(b, "label_diamond_num"))
                    .Button("btn_unlock_all", yellow: true, 160f, -80f, 280, 110, "label_unlock_all", 28, 0f, b => PriceTag(b, "label_diamond_all_num"));
            });
            // Shares the panel with "lock", which starts shown, so this group starts hidden to
            // keep their texts from overlapping.
            top.Child("unlock", g => g
                .Text("label_unlock_title", 0f, 60f, 620, 60, 44, CommonLook.TitleColor)
                .Text("label_unlock_explain", 0f, -30f, 600, 110, 30)
                .Inactive());
        });
        t.Child("scroll_view", v =>
        {
            v.At(0f, ViewY, 0f)
                .Add<UIPanel>(p =>
                {
                    p.Clipping = UIClipping.SoftClip;
                    // Centre and size of the visible window: 720 wide against cells of 440, so
                    // with one card centred, 120 of each neighbour shows. The softness fades only
                    // the left and right edges.
                    p.BaseClipRegion = new Vector4(0f, 0f, ViewWidth, ViewHeight);
                    p.ClipSoftness = new Vector2(24f, 0f);
                    p.Depth = 1;
                })
                .Add<UIScrollView>(s =>
                {
                    s.Movement = UIScrollMovement.Horizontal;
                    s.DragEffect = UIScrollDragEffect.MomentumAndSpring;
                });
            // Lets a drag that starts between the cards move the strip too. It has the page colour
            // and lies at depth -1, so it does not stand out.
            v.Child("drag_bg", d => d.Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "white", ViewWidth, ViewHeight, -1);
                s.Color = Page;
            }).Add<UIBoxCollider>().Add<UIDragScrollView>());
            v.Child("grid", g => g.Add<UIGrid>(grid =>
            {
                grid.Arrangement = UIGridArrangement.Horizontal;
                grid.CellWidth = CellWidth;
                grid.CellHeight = ViewHeight;
                grid.Pivot = UIWidgetPivot.Center;
                // Inactive cards keep their cells, so the others do not shift.
                grid.HideInactive = false;
            }));
        });
        t.Child("anchor_btn", b => b.Add<UIPanel>(p => p.Depth = 3)
            .Button("btn_GetRole", yellow: true, 0f, GetRoleY, 360, 96, "label_get_role", 32));
    }

    /// <summary>A diamond and its "x" price on the left half of a button; the caption moves right.</summary>
    private static void PriceTag(TemplateBuilder b, string label)
    {
        // The caption is the last child only until the icon is added, so it is fetched first. It
        // moves to y -24, under the diamond and price at y 22.
        Engine.Scene.Transform caption = b.Object.Transform.GetChild(b.Object.Transform.ChildCount - 1);
        caption.LocalPosition = new Vector3(0f, -24f, 0f);
        b.Icon("icon_diamond", "diamond", -60f, 22f, 40, 40, 5, new Color(0.55f, 0.9f, 1f, 1f))
            .Text(label, 20f, 22f, 120, 40, 30, CommonLook.OnWhiteColor);
    }
}
