using Vantorelle.Engine;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The shared dialogs' widgets in template form: the dimmed backdrop, the framed panel, texts,
/// icons and sliced buttons with their caption, built the way <see cref="CommonLook"/> builds them.
/// </summary>
public static class TemplateWidgets
{
    public static TemplateBuilder Backdrop(this TemplateBuilder t, float alpha) =>
        t.Child("mask", m => m.Add<UISprite>(s => CommonLook.SetupBackdrop(s, alpha)).Add<UIBoxCollider>());

    public static TemplateBuilder Panel(this TemplateBuilder t, int width, int height, float y = 0f) => t
        .Child("bgFill", f => f.At(0f, y, 0f).Add<UISprite>(s =>
        {
            CommonLook.Setup(s, "btn_white", width - CommonLook.FillInset, height - CommonLook.FillInset, 1, UISpriteType.Sliced);
            s.Color = CommonLook.PanelFill;
        }))
        .Child("bg", b => b.At(0f, y, 0f).Add<UISprite>(s => CommonLook.Setup(s, "frame", width, height, 2, UISpriteType.Sliced)));

    public static TemplateBuilder Text(this TemplateBuilder t, string name, float x, float y, int width, int height, int size, Color? color = null) =>
        t.Child(name, l => l.At(x, y, 0f).Add<UILabel>(label =>
        {
            CommonLook.SetupText(label, string.Empty, width, height, size);
            label.Color = color ?? CommonLook.TextColor;
        }));

    public static TemplateBuilder Icon(this TemplateBuilder t, string name, string sprite, float x, float y, int width, int height, int depth = 4, Color? color = null) =>
        t.Child(name, i => i.At(x, y, 0f).Add<UISprite>(s =>
        {
            CommonLook.Setup(s, sprite, width, height, depth);
            s.Color = color ?? Color.White;
        }));

    /// <summary>A red sale tag carrying its word (the screen fills the label in with its language), drawn over the card under it.</summary>
    public static TemplateBuilder SaleTag(this TemplateBuilder t, string name, string label, float x, float y, int width, int height) =>
        t.Child(name, tag => tag.At(x, y, 0f)
            .Add<UISprite>(s => CommonLook.Setup(s, "sale_tag", width, height, 6))
            .Child(label, l => l.At(width * 0.08f, 0f, 0f).Add<UILabel>(text =>
            {
                CommonLook.SetupText(text, string.Empty, (int)(width * 0.8f), height - 8, (int)(height * 0.52f));
                text.Color = Color.White;
                text.Depth = 7;
            })));

    /// <summary>A sliced button with its pressed look, collider and caption child; <paramref name="more"/> adds its icons.</summary>
    public static TemplateBuilder Button(this TemplateBuilder t, string name, bool yellow, float x, float y, int width, int height,
        string caption, int fontSize = 34, float captionX = 0f, Action<TemplateBuilder>? more = null, Color? tint = null) =>
        t.Child(name, b =>
        {
            b.At(x, y, 0f)
                .Add<UISprite>(s =>
                {
                    CommonLook.Setup(s, yellow ? "btn_yellow" : "btn_white", width, height, 3, UISpriteType.Sliced);
                    s.Color = tint ?? Color.White;
                })
                .Add<UIBoxCollider>()
                .Add<UIButton>(button => CommonLook.SetButtonSprites(button, yellow))
                .Text(caption, captionX, 0f, width - 30 - (2 * (int)MathF.Abs(captionX)), height - 20, fontSize, yellow ? CommonLook.OnYellowColor : CommonLook.OnWhiteColor);
            more?.Invoke(b);
        });

    /// <summary>The round close button in a panel's top-right corner.</summary>
    public static TemplateBuilder CloseButton(this TemplateBuilder t, float x, float y) =>
        t.Button("close", yellow: false, x, y, 68, 68, "closeLabel", 40, more: b => b.Object.Transform.Find("closeLabel")!.GameObject.GetComponent<UILabel>()!.Text = "\u00D7");
}
