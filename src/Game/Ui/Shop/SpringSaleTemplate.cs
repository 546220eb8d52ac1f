/*
 * Registers the spring sale dialog under its path and builds it when the registry calls Define.
 * The layout comes first as one chain of named children; then the finished objects are collected
 * by name and handed to the two behaviours that animate them. SpringSaleViewModule calls
 * EnsureDefined before copying the template and finds the children by these same names, so a name
 * has to change in both places.
 */
using Vantorelle.Engine;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// "Prefab/UI/SpringSaleUI": the one-hour fragment offer as a framed dialog. Title, subtitle and the
/// time left; the float ball's picture; the bar of the player's fragments out of 200 with its marker
/// and the preview bar behind it; the fragments offered; the former and the sale price on the offer
/// button; and the quit link. Defined on first use.
/// </summary>
public static class SpringSaleTemplate
{
    /// <summary>
    /// Serves as the registry key, and the view module passes it again when it copies the template
    /// and when it destroys the copy.
    /// </summary>
    public const string Path = "Prefab/UI/SpringSaleUI";
    public const int Width = 660, Height = 920;
    /// <summary>
    /// Shared by the bar and its fragment icon, while the count label sits 50 above it, so the
    /// group moves as one.
    /// </summary>
    public const float BarY = -40f;
    public const int BarHeight = 26;
    /// <summary>
    /// The picture and the turning light behind it share this height, which keeps them concentric.
    /// </summary>
    public const float RoleY = 130f;

    public static readonly Color BarBack = new(0.05f, 0.06f, 0.12f, 1f);
    public static readonly Color BarFill = new(0.3f, 0.85f, 1f, 1f);
    /// <summary>
    /// Translucent and one depth below the opaque fill, so only the part beyond the player's share
    /// is seen.
    /// </summary>
    public static readonly Color PreviewFill = new(1f, 0.84f, 0.3f, 0.45f);
    public static readonly Color MarkerColour = Color.White;
    /// <summary>
    /// Used for the former price and for the strike across it, which is 90 wide whatever the length
    /// of the price.
    /// </summary>
    public static readonly Color OldPriceColour = new(0.7f, 0.72f, 0.85f, 0.85f);
    public static readonly Color LinkColour = new(0.75f, 0.8f, 0.95f, 1f);

    public static void EnsureDefined()
    {
        // Guards against a second definition, so callers may ask before each opening.
        if (!TemplateRegistry.IsDefined(Path))
        {
            TemplateRegistry.Define(Path, Define);
        }
    }

    private static void Define(TemplateBuilder t)
    {
        // Taken from SpringSaleMono because its marker formula relies on the same length. At 422
        // the bar's left end is -211, where the marker starts, and the fragment icon sits at -245.
        int length = (int)SpringSaleMono.BarLength;
        t.Add<UIPanel>()
            .Backdrop(CommonLook.DialogDim)
            .Panel(Width, Height)
            .Text("label_title", 0f, 395f, 560, 64, 46, CommonLook.TitleColor)
            .Text("label_sub_title", 0f, 340f, 580, 40, 26)
            .Icon("sprite_clock", "clock", -90f, 290f, 36, 36, 4)
            .Child("label_sale_time", l => l.At(20f, 290f, 0f).Add<UILabel>(label =>
            {
                // The text starts empty because RoleFragTimeMono, attached below, is given this
                // label; the colour is set after the setup so that it prevails.
                CommonLook.SetupText(label, string.Empty, 200, 44, 32);
                label.Color = CommonLook.TitleColor;
            }))
            .TurningLight("sprite_light", 0f, RoleY, 320, playing: true)
            .Icon("sprite_role", "role_floatball", 0f, RoleY, 210, 210, 5)
            .Text("label_frag_num", 0f, BarY + 50f, 300, 44, 32)
            .Icon("icon_bar_frag", "role_frag", -(length / 2f) - 34f, BarY, 56, 56, 6)
            .Child("bar", bar => bar.At(0f, BarY, 0f)
                .Child("bar_bg", b => b.Add<UISprite>(s =>
                {
                    // Ten wider and twelve higher than the fill, which leaves a rim of 5 at the
                    // sides and 6 above and below.
                    CommonLook.Setup(s, "btn_white", length + 10, BarHeight + 12, 3, UISpriteType.Sliced);
                    s.Color = BarBack;
                }))
                .Child("sprite_virtual", b => b.Add<UISprite>(s => Filled(s, length, 4, PreviewFill)))
                .Child("sprite_bar", b => b.Add<UISprite>(s => Filled(s, length, 5, BarFill)))
                .Child("sprite_front", f => f.At(-length / 2f, 0f, 0f).Add<UISprite>(s =>
                {
                    // Thirty higher than the bar and in front of both fills, so it stands out at
                    // either edge.
                    CommonLook.Setup(s, "white", 8, BarHeight + 30, 6);
                    s.Color = MarkerColour;
                })))
            .Icon("icon_need_frag", "role_frag", -60f, -150f, 70, 70, 5)
            .Text("label_need_num", 30f, -150f, 140, 60, 44, CommonLook.TitleColor)
            .Text("label_previous_price", 0f, -225f, 200, 40, 30, OldPriceColour)
            .Icon("sprite_strike", "white", 0f, -225f, 90, 3, 6, OldPriceColour)
            .Button("btn_purchase", yellow: true, 0f, -305f, 340, 96, "label_now_price", 40)
            .Child("btn_abandon", q => q.At(0f, -400f, 0f)
                .Add<UIBoxCollider>(c =>
                {
                    // The click area is set by hand to match the 300 by 60 of the quit text, with
                    // fitting to a widget switched off.
                    c.FitWidget = false;
                    c.Size = new System.Numerics.Vector3(300f, 60f, 0f);
                })
                .Text("label_quit", 0f, 0f, 300, 60, 30, LinkColour));
        // Has to follow the whole chain, since only children already built can be collected.
        Dictionary<string, GameObject> o = ViewTools.CollectAllGameObjects(t.Object);
        // The indexer throws on a missing name, so a renamed child fails here, while the template
        // is being defined, and not later as a still bar.
        o["label_sale_time"].AddComponent<RoleFragTimeMono>().mLabelTime = o["label_sale_time"].GetComponent<UILabel>();
        t.Add<SpringSaleMono>(m =>
        {
            m.mSpriteBar = o["sprite_bar"].GetComponent<UISprite>();
            m.mSpriteFront = o["sprite_front"].GetComponent<UISprite>();
            m.mSpriteVirtual = o["sprite_virtual"].GetComponent<UISprite>();
            m.mSpriteRole = o["sprite_role"].GetComponent<UISprite>();
        });
    }

    private static void Filled(UISprite s, int length, int depth, Color colour)
    {
        CommonLook.Setup(s, "white", length, BarHeight, depth, UISpriteType.Filled);
        s.FillDirection = UIFillDirection.Horizontal;
        // Starts empty, so nothing shows before SpringSaleMono sets the first amount; the preview
        // stays at 0 until its own phase begins.
        s.FillAmount = 0f;
        s.Color = colour;
    }
}
