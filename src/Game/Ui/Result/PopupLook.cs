using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// Template pieces of the result and revival popups, in the shared dialogs' look: the dimmed
/// backdrop, the night-blue framed panel, light text, sliced buttons with their caption and the
/// round close button in the panel's corner.
/// </summary>
public static class PopupLook
{
    public const float BackdropAlpha = 0.75f;

    /// <summary>The backdrop "mask" and the framed panel "bg" over its fill "bgFill", centred at <paramref name="y"/>.</summary>
    public static void Panel(TemplateBuilder t, int width, int height, float y = 0f)
    {
        t.Child("mask", m => m
            .Add<UISprite>(s => CommonLook.SetupBackdrop(s, BackdropAlpha))
            .Add<UIBoxCollider>());
        t.Child("bgFill", f => f
            .At(0f, y, 0f)
            .Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "btn_white", width - CommonLook.FillInset, height - CommonLook.FillInset, 1, UISpriteType.Sliced);
                s.Color = CommonLook.PanelFill;
            }));
        t.Child("bg", b => b
            .At(0f, y, 0f)
            .Add<UISprite>(s => CommonLook.Setup(s, "frame", width, height, 2, UISpriteType.Sliced)));
    }

    /// <summary>A sprite child; sliced when <paramref name="sliced"/>, white unless tinted later.</summary>
    public static void Sprite(TemplateBuilder t, string name, string sprite, Vector2 at, int width, int height, int depth, bool sliced = false, Color? color = null) =>
        t.Child(name, c => c
            .At(at.X, at.Y, 0f)
            .Add<UISprite>(s =>
            {
                CommonLook.Setup(s, sprite, width, height, depth, sliced ? UISpriteType.Sliced : UISpriteType.Simple);
                if (color is Color tint)
                {
                    s.Color = tint;
                }
            }));

    /// <summary>A light label that shrinks its font to fit its box.</summary>
    public static void Label(TemplateBuilder t, string name, Vector2 at, int width, int height, int size, Color? color = null, int depth = 5) =>
        t.Child(name, c => c
            .At(at.X, at.Y, 0f)
            .Add<UILabel>(l =>
            {
                CommonLook.SetupText(l, string.Empty, width, height, size);
                l.Depth = depth;
                if (color is Color ink)
                {
                    l.Color = ink;
                }
            }));

    /// <summary>A sliced button of the atlas entry <paramref name="sprite"/> with its caption child <paramref name="caption"/>.</summary>
    public static void Button(TemplateBuilder t, string name, string sprite, Vector2 at, int width, int height, string caption, Color captionColor, int fontSize = 36) =>
        t.Child(name, b => b
            .At(at.X, at.Y, 0f)
            .Add<UISprite>(s => CommonLook.Setup(s, sprite, width, height, 6, UISpriteType.Sliced))
            .Add<UIBoxCollider>()
            .Add<UIButton>(btn =>
            {
                btn.NormalSprite = sprite;
                btn.PressedSprite = sprite;
                btn.PressedColor = new Color(0.8f, 0.8f, 0.8f, 1f);
            })
            .Child(caption, c => c
                .Add<UILabel>(l =>
                {
                    CommonLook.SetupText(l, string.Empty, width - 30, height - 20, fontSize);
                    l.Color = captionColor;
                    l.Depth = 7;
                    l.Effect = UITextEffect.Outline;
                    l.EffectColor = new Color(0f, 0f, 0f, 0.35f);
                })));

    /// <summary>The round red close button in the top-right corner of a panel of that height, centred at <paramref name="panelY"/>.</summary>
    public static void CloseButton(TemplateBuilder t, string name, int panelHeight, float panelY = 0f)
    {
        Vector2 at = DialogViewModule.ClosePosition(panelHeight) + new Vector2(0f, panelY);
        t.Child(name, b => b
            .At(at.X, at.Y, 0f)
            .Add<UISprite>(s => CommonLook.Setup(s, "close_pic", 72, 72, 8))
            .Add<UIBoxCollider>()
            .Add<UIButton>(btn =>
            {
                btn.NormalSprite = "close_pic";
                btn.PressedSprite = "close_pic";
                btn.PressedColor = new Color(0.8f, 0.8f, 0.8f, 1f);
            }));
    }
}
