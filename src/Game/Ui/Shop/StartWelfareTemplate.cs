/*
 * Builds the object tree that the popup is copied from and registers it under one path. The view
 * module calls EnsureDefined before it copies; if the path is unknown, Define hands Build to
 * TemplateRegistry. The view finds its widgets by the child names given here, so a child renamed
 * here must be renamed there too. The tweens are built disabled and wait for the view, which
 * starts the light directly and reaches the two scale tweens through the play components on their
 * parents.
 */
using System.Numerics;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;
using Color = Vantorelle.Engine.Color;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// "Prefab/UI/StartWelfare": the launch gift's popup. The turning light behind the gift icon, the
/// amount under it, the video (or get) button with the shield icons, the continue text under the
/// button and the close button, which shows only after a video was started. The icon and the
/// amount each have their own tween group.
/// </summary>
public static class StartWelfareTemplate
{
    public const string Path = "Prefab/UI/StartWelfare";
    public const int Width = 620, Height = 820;
    /// <summary>
    /// The play component on a parent and the scale tween on its child carry the same number; that
    /// match is how one PlayForward reaches the tween.
    /// </summary>
    public const int IconGroup = 1, AmountGroup = 2;
    /// <summary>
    /// The caption sits 40 right of centre to leave room for the icons at x -125; the view moves it
    /// back to 0 when it hides them.
    /// </summary>
    public const float ButtonY = -200f, IconY = 90f, ButtonTextX = 40f;

    public static void Define() => TemplateRegistry.Define(Path, Build);

    /// <summary>Defines the template unless it is there already.</summary>
    public static void EnsureDefined()
    {
        // The view asks on each creation, so this keeps a registered path from being defined
        // again.
        if (!TemplateRegistry.IsDefined(Path))
        {
            Define();
        }
    }

    private static void Build(TemplateBuilder t)
    {
        t.Add<UIPanel>()
            .Backdrop(CommonLook.DialogDim)
            .Panel(Width, Height)
            .Text("title", 0f, 330f, 560, 70, 48, CommonLook.TitleColor)
            .Text("title_sub", 0f, 265f, 560, 50, 28)
            .Child("sprite_light", l => l.At(0f, IconY, 0f)
                .Add<UISprite>(s =>
                {
                    CommonLook.Setup(s, "light", 360, 360, 3);
                    s.Color = new Color(1f, 0.86f, 0.4f, 0.55f);
                })
                .Add<TweenRotation>(r =>
                {
                    r.From = Vector3.Zero;
                    // A full turn in 6 seconds is 60 degrees a second, and its end looks like its
                    // start, so the loop shows no jump.
                    r.To = new Vector3(0f, 0f, -360f);
                    r.Duration = 6f;
                    r.Style = UITweenStyle.Loop;
                    r.Enabled = false;
                }))
            .Child("shield_icon_tweener", g => g.Add<UIPlayTween>(p => p.TweenGroup = IconGroup)
                .Child("sprite_dun", i => i.At(0f, IconY, 0f)
                    .Add<UISprite>(s => CommonLook.Setup(s, "shield_1", 170, 170, 5))
                    .Add<TweenScale>(sc =>
                    {
                        sc.From = Vector3.One;
                        sc.To = new Vector3(1.3f);
                        sc.Duration = 0.45f;
                        sc.TweenGroup = IconGroup;
                        sc.Method = UITweenMethod.EaseOut;
                        sc.Enabled = false;
                    })))
            .Child("shield_label_tweener", g => g.Add<UIPlayTween>(p => p.TweenGroup = AmountGroup)
                .Child("label_add_num", l => l.At(95f, IconY - 70f, 0f)
                    .Add<UILabel>(label =>
                    {
                        CommonLook.SetupText(label, "x1", 160, 70, 52);
                        label.Color = CommonLook.TitleColor;
                        label.Depth = 7;
                    })
                    .Add<TweenScale>(sc =>
                    {
                        sc.From = Vector3.One;
                        sc.To = new Vector3(1.5f);
                        sc.Duration = 0.4f;
                        sc.TweenGroup = AmountGroup;
                        sc.Enabled = false;
                    })))
            .Button("btn_show_ad", yellow: true, 0f, ButtonY, 380, 110, "btn_text", 36, ButtonTextX, more: b => b
                .Child("sprite_dun_parent", p => p.At(-125f, 0f, 0f)
                    .Child("video", v => v.Add<UISprite>(s => CommonLook.Setup(s, "video", 56, 44, 5)))
                    .Child("shield_small", v => v.At(-30f, 22f, 0f).Add<UISprite>(s => CommonLook.Setup(s, "shield_1", 40, 40, 6)))))
            .Child("label_continue", c => c.At(0f, ButtonY - 120f, 0f)
                .Add<UILabel>(l =>
                {
                    CommonLook.SetupText(l, string.Empty, 300, 56, 30);
                    l.Color = new Color(0.7f, 0.75f, 0.9f, 1f);
                })
                .Add<UIBoxCollider>())
            .CloseButton((Width / 2f) - 22f, (Height / 2f) - 22f);
        // Hidden in the template, so each copy starts without it; the view shows it 8 seconds
        // after the video is tapped.
        t.Object.Transform.Find("close")!.GameObject.SetActive(false);
    }
}
