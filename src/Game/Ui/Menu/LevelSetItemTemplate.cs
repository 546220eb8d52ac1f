/*
 * Builds the card as a tree of named objects, registered under Path by Define. Build first adds
 * the parts common to each look, then the groups "can_unlock", "unlock" and "lock", which all
 * start inactive, so a new card shows no look until one group is switched on. The groups share the
 * lower half of the card and are meant to be shown one at a time. Object names and nesting matter,
 * because the view's handlers find their way back to the card through them.
 */
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// "Prefab/UI/LevelSetItem": one level of the set, a framed card with its glow ("bglight") behind
/// it, the picture, the name and the place in the set, and three looks: ready (a line and the
/// play-now button), playable (stars, gems, progress, crowns) and locked (a padlock, the condition
/// and a diamond unlock button).
/// </summary>
public static class LevelSetItemTemplate
{
    public const string Path = "Prefab/UI/LevelSetItem";
    /// <summary>
    /// The card leaves a gap of 40 in the strip's cells, which are 440 wide; a wider card needs a
    /// wider CellWidth in LevelSetTemplate.
    /// </summary>
    public const int Width = 400, Height = 600, PictureWidth = 350, PictureHeight = 250;
    public const float PictureY = 140f, NameY = -22f;
    public static readonly Color Glow = new(1f, 0.62f, 0.2f, 1f);
    public static readonly Color Star = new(1f, 0.82f, 0.25f, 1f);
    public static readonly Color Gem = new(0.6f, 0.95f, 1f, 1f);

    public static void Define() => TemplateRegistry.Define(Path, Build);

    private static void Build(TemplateBuilder t)
    {
        t.Add<UIBoxCollider>(b =>
        {
            // The collider keeps the full card size given below instead of following a widget, so
            // taps and drags count anywhere on the card.
            b.FitWidget = false;
            b.Size = new Vector3(Width, Height, 0f);
        }).Add<UIDragScrollView>();
        t.Child("bglight", n => n.Add<UISprite>(s =>
        {
            CommonLook.Setup(s, "levelset_highlight", Width + 30, Height + 30, 0, UISpriteType.Sliced);
            s.Color = Glow;
            // Glow carries alpha 1, so the alpha is cleared after the colour is set; the card
            // starts without a visible glow.
            s.Alpha = 0f;
        }));
        t.Panel(Width, Height);
        t.Child("icon_bg", n => n.At(0f, PictureY, 0f).Add<UISprite>(s =>
        {
            // Eight larger than the picture each way and one depth below it, which leaves a border
            // of 4 around it.
            CommonLook.Setup(s, "btn_white", PictureWidth + 8, PictureHeight + 8, 3, UISpriteType.Sliced);
            s.Color = new Color(0.12f, 0.08f, 0.2f, 1f);
        }));
        t.Child("level_icon", n => n.At(0f, PictureY, 0f).Add<UITexture>(x =>
        {
            x.SetDimensions(PictureWidth, PictureHeight);
            x.Depth = 4;
        }));
        // With a card of 400 by 600 the tag's centre falls at (-148, 270), in the upper left
        // corner.
        t.Child("angle_tag", n => n.At(-(Width / 2f) + 52f, (Height / 2f) - 30f, 0f).Add<UISprite>(s =>
        {
            CommonLook.Setup(s, "btn_yellow", 96, 44, 6, UISpriteType.Sliced);
        }).Child("angle_label", l => l.Add<UILabel>(x =>
        {
            // The text starts empty; the button colour replaces the one from SetupText, and depth
            // 7 keeps the label above its tag at 6.
            CommonLook.SetupText(x, string.Empty, 90, 36, 26);
            x.Color = CommonLook.OnYellowColor;
            x.Depth = 7;
        })));
        t.Text("level_name", 0f, NameY, 360, 50, 34, CommonLook.TextColor);
        // OnClickPlayNow climbs three parents from the button to the card: play_holder,
        // can_unlock, then the item. Another level of nesting here would make it read the wrong
        // object's name.
        t.Child("can_unlock", g => g.Inactive()
            .Text("label_level_can_unlock", 0f, -85f, 360, 60, 28, LevelSetTemplate.Accent)
            .Child("play_holder", h => h.At(0f, -190f, 0f)
                .Button("btn_play_now", yellow: true, 0f, 0f, 260, 100, "label_play_now", 36)));
        t.Child("unlock", g =>
        {
            g.Inactive();
            for (int i = 1; i <= 6; i++)
            {
                // Subtracting 3.5 centres the six stars: x runs from -100 for the first to 100 for
                // the last, in steps of 40.
                float x = (i - 3.5f) * 40f;
                g.Icon("star" + i.ToString(CultureInfo.InvariantCulture), "star", x, -64f, 32, 32, 6, Star);
            }
            g.Child("stats", st => st.At(0f, -90f, 0f)
                .Child("diamond", d => d.At(-44f, -56f, 0f)
                    .Icon("gem_icon", "gem", -30f, 0f, 34, 34, 6, Gem)
                    .Text("label_diamond_num", 50f, 0f, 120, 40, 30))
                .Text("progress", 0f, -112f, 200, 44, 32));
            g.Child("crowns_bg", c =>
            {
                c.At(0f, -262f, 0f).Child("pill", p => p.Add<UISprite>(s =>
                {
                    CommonLook.Setup(s, "btn_white", 200, 56, 4, UISpriteType.Sliced);
                    s.Color = new Color(0.06f, 0.07f, 0.14f, 1f);
                }));
                for (int i = 0; i < 3; i++)
                {
                    // The slots sit at x -62, 0 and 62, at depth 5. The crowns below repeat
                    // position and spacing at depth 6 in a group of their own, so each crown
                    // covers its slot; move both together.
                    c.Icon("crown_slot" + (i + 1).ToString(CultureInfo.InvariantCulture), "crown_back", (i - 1) * 62f, 0f, 46, 46, 5);
                }
            });
            g.Child("crowns", c =>
            {
                c.At(0f, -262f, 0f);
                for (int i = 0; i < 3; i++)
                {
                    c.Icon("crown" + (i + 1).ToString(CultureInfo.InvariantCulture), "crown_front", (i - 1) * 62f, 0f, 34, 34, 6, LevelListTemplate.CrownColor);
                }
            });
        });
        t.Child("lock", g => g.Inactive()
            .Child("lock_shade", n => n.At(0f, PictureY, 0f).Add<UISprite>(s =>
            {
                // Depth 5 puts the shade over the picture at 4 and under the padlock at 6.
                CommonLook.Setup(s, "btn_white", PictureWidth, PictureHeight, 5, UISpriteType.Sliced);
                s.Color = new Color(0.05f, 0.03f, 0.1f, 0.55f);
            }))
            .Icon("lock_icon", "lock", 0f, PictureY, 90, 90, 6, new Color(0.9f, 0.9f, 1f, 1f))
            .Text("label_level_unlock_condition", 0f, -90f, 360, 80, 26, LevelSetTemplate.Accent)
            .Button("btn_unlock_level", yellow: false, 0f, -200f, 280, 110, "label_unlock_level", 26, 0f, b =>
            {
                // The caption is taken as the button's last child, so it has to be moved before
                // the icon and price are added. It drops to y -24 to leave the row at y 22 for
                // them.
                b.Object.Transform.GetChild(b.Object.Transform.ChildCount - 1).LocalPosition = new Vector3(0f, -24f, 0f);
                b.Icon("icon_diamond", "diamond", -60f, 22f, 40, 40, 5, Gem)
                    .Text("label_diamond_level_num", 20f, 22f, 120, 40, 30, CommonLook.OnWhiteColor);
            }));
    }
}
