/*
 * Builds the level list's row in code and registers it under Path, from where the list's pool
 * instantiates it. Define stores the builder, and the pool calls it when the path isn't registered
 * yet. The child names form a contract with LevelListItem.Find, which looks the widgets up by
 * those strings. Texts and the picture start empty and are filled by LevelListItem.SetData. Depths
 * run from 0 for the light to 7 for the badge's text and decide what covers what.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The level list's row "Prefab/UI/LevelListItem": a framed panel with its light behind it, the
/// level's picture on the left with its halo and new badge, and on the right the name, the stars,
/// a lavender strip with the gems and the best progress, and the crowns.
/// </summary>
public static class LevelListTemplate
{
    public const string Path = "Prefab/UI/LevelListItem";
    /// <summary>
    /// The pool scales rows by 1.2, so a height of 380 takes 456 of the list's 500-unit row step.
    /// The light around the panel, 404 high, takes about 485, so a much taller row would run into
    /// its neighbours.
    /// </summary>
    public const int Width = 560, Height = 380, Picture = 250;
    public const float PictureX = -140f, RightX = 140f, StripX = 172f;

    public static readonly Color StatStrip = new(0.55f, 0.62f, 1f, 0.9f);
    public static readonly Color LightColor = new(1f, 0.84f, 0.3f, 1f);
    public static readonly Color StarColor = new(1f, 0.82f, 0.25f, 1f);
    public static readonly Color CrownColor = new(1f, 0.78f, 0.2f, 1f);

    public static void Define() => TemplateRegistry.Define(Path, Build);

    private static void Build(TemplateBuilder t)
    {
        // The components on the root make the whole row one target: taps reach the row's click
        // handler and drags go on to the scroll view.
        t.Add<LevelListItem>()
            .Add<UIBoxCollider>(b =>
            {
                // The root carries no widget to take a size from, so the box is given the panel's
                // size explicitly.
                b.FitWidget = false;
                b.Size = new Vector3(Width, Height, 0f);
            })
            .Add<UIDragScrollView>();
        t.Child("bgLight", n => n.Add<UISprite>(s =>
        {
            // 24 units larger than the panel and at the lowest depth, so it shows as a 12-unit rim
            // around the row.
            CommonLook.Setup(s, "btn_white", Width + 24, Height + 24, 0, UISpriteType.Sliced);
            s.Color = LightColor;
            // Set after the colour, which carries an alpha of 1. The row stays dark until the
            // list's late update lights it by distance.
            s.Alpha = 0f;
        }));
        t.Child("bgFill", n => n.Add<UISprite>(s =>
        {
            // Slightly smaller than the frame and one depth below it, so the fill's edges stay
            // hidden under the border.
            CommonLook.Setup(s, "btn_white", Width - CommonLook.FillInset, Height - CommonLook.FillInset, 1, UISpriteType.Sliced);
            s.Color = CommonLook.PanelFill;
        }));
        t.Child("bg", n => n.Add<UISprite>(s => CommonLook.Setup(s, "list_row_bg", Width, Height, 2, UISpriteType.Sliced)));
        // Larger than the picture by 15 units on each side and one depth below it. It starts
        // inactive and is switched by SetGuangQuanShow.
        t.Child("Halo", n => n.At(PictureX, 10f, 0f).Add<UISprite>(s =>
        {
            CommonLook.Setup(s, "list_halo", Picture + 30, Picture + 30, 3, UISpriteType.Sliced);
            s.Color = LightColor;
        }).Inactive());
        // No texture is given here; SetPicture chooses one when the row is filled.
        t.Child("Level_Icon", n => n.At(PictureX, 10f, 0f).Add<UITexture>(x =>
        {
            x.SetDimensions(Picture, Picture);
            x.Depth = 4;
        }));
        t.Child("NewLogo", n => n.At(PictureX - 90f, 130f, 0f).Add<UISprite>(s => CommonLook.Setup(s, "new_badge", 96, 44, 6, UISpriteType.Sliced))
            .Child("NewLogoLabel", l => l.Add<UILabel>(x =>
            {
                // A fixed text, not taken from LanguageManager, so a language change leaves it as
                // it is.
                CommonLook.SetupText(x, "NEW", 80, 34, 24);
                x.Color = CommonLook.OnYellowColor;
                x.Depth = 7;
            })));
        t.Child("LevelName", n => n.At(RightX, 128f, 0f).Add<UILabel>(l =>
        {
            CommonLook.SetupText(l, string.Empty, 260, 60, 38);
            l.Effect = UITextEffect.Shadow;
            l.Depth = 6;
        }));
        for (int i = 0; i < 6; i++)
        {
            // Centres six stars on RightX in steps of 40: the first lands at 140 - 100 = 40, the
            // last at 140 + 100 = 240. Being a local of the loop body, x is separate for each
            // lambda, while i would be shared by them all.
            float x = RightX + (i - 2.5f) * 40f;
            t.Child("Start" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), n => n.At(x, 70f, 0f).Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "star", 34, 34, 6);
                s.Color = StarColor;
            }));
        }
        // From just under the stars to just over the crowns' pill, so the lowered progress of a row
        // with crowns keeps a margin above the strip's bottom edge.
        t.Child("StatStrip", n => n.At(StripX, -62f, 0f).Add<UISprite>(s =>
        {
            CommonLook.Setup(s, "btn_white", 176, 124, 3, UISpriteType.Sliced);
            s.Color = StatStrip;
        }));
        // Uses the same constant to which SetData returns a row without crowns. The count is a
        // child of the sprite, so moving the sprite carries both.
        t.Child("DiamondSprite", n => n.At(LevelListItem.GemAt).Add<UISprite>(s =>
        {
            CommonLook.Setup(s, "gem", 34, 34, 6);
            s.Color = new Color(0.6f, 0.95f, 1f, 1f);
        }).Child("Diamond", d => d.At(56f, 0f, 0f).Add<UILabel>(l => Stat(l, 90, 32))));
        t.Child("Progress", n => n.At(LevelListItem.ProgressAt).Add<UILabel>(l => Stat(l, 120, 34)));
        // Holds the pill and the empty slots apart from the earned crowns, so a crown that is
        // hidden leaves its slot visible. SetData shows or hides both groups together.
        t.Child("CrownGroupBg", g =>
        {
            g.At(RightX, -150f, 0f);
            g.Child("CrownPill", p => p.Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "btn_white", 200, 56, 4, UISpriteType.Sliced);
                s.Color = new Color(0.06f, 0.07f, 0.14f, 1f);
            }));
            for (int i = 0; i < 3; i++)
            {
                // The three slots stand at -62, 0 and 62.
                float x = (i - 1) * 62f;
                g.Child("CrownSlot" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), c => c.At(x, 0f, 0f).Add<UISprite>(s =>
                {
                    CommonLook.Setup(s, "crown_back", 50, 50, 5);
                }));
            }
        });
        // Must keep the position and the 62-unit step of CrownGroupBg, so that each 36-unit crown
        // lies centred on its 50-unit slot, one depth above it.
        t.Child("CrownGroup", g =>
        {
            g.At(RightX, -150f, 0f);
            for (int i = 0; i < 3; i++)
            {
                float x = (i - 1) * 62f;
                g.Child("Crown" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), c => c.At(x, 0f, 0f).Add<UISprite>(s =>
                {
                    CommonLook.Setup(s, "crown_front", 36, 36, 6);
                }));
            }
        });
        t.Child("IndexLabel", n => n.At(PictureX, -148f, 0f).Add<UILabel>(l =>
        {
            CommonLook.SetupText(l, string.Empty, 120, 28, 22);
            l.Color = HubRoots.Muted;
        }));
    }

    /// <summary>
    /// Shared style of the two figures on the strip. Their depth of 6 keeps them above the strip at
    /// 3; the text's colour is set by SetData, which highlights full values.
    /// </summary>
    private static void Stat(UILabel label, int width, int size)
    {
        CommonLook.SetupText(label, string.Empty, width, 44, size);
        label.Effect = UITextEffect.Shadow;
        label.EffectColor = new Color(0.05f, 0.06f, 0.2f, 0.6f);
        label.Depth = 6;
    }
}
