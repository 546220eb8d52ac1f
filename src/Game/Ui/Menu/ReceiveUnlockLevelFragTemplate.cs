/*
 * Defines the object tree of the fragment popup in code and registers it under Path, so that it
 * can be loaded like a packaged prefab. EnsureDefined must run before the load; the registry then
 * calls Define, which runs Build and finishes the video button. The popup finds its parts by the
 * object names given here, so a renamed child is simply not found there. Both animations are laid
 * out switched off and wait for the UIPlayTween of their group.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// "Prefab/UI/ReceiveUnlockLevelFragUI": the fragments a run earned. A turning light behind the
/// fragment icon, the count under it, the video button (its icon and text, or the plain continue
/// caption) and the continue link. Group 1 ("frag_icon_tweener") flies the icon into the count and
/// fades it; group 2 ("frag_label_tweener") pops the count.
/// </summary>
public static class ReceiveUnlockLevelFragTemplate
{
    public const string Path = "Prefab/UI/ReceiveUnlockLevelFragUI";
    public const int Width = 600, Height = 760;
    /// <summary>
    /// A UIPlayTween and the tweens it is meant to start must carry the same number; separate
    /// numbers let the icon fly first and the count pop later.
    /// </summary>
    public const int IconGroup = 1, LabelGroup = 2;

    public static readonly Vector2 IconPosition = new(0f, 70f);
    public static readonly Vector2 CountPosition = new(0f, -95f);
    public static readonly Vector2 VideoButtonPosition = new(0f, -215f);
    public static readonly Vector2 ContinuePosition = new(0f, -310f);
    public const float FlySeconds = 0.5f, PopSeconds = 0.4f;

    /// <summary>
    /// Seen while the popup has the video button disabled, after a tap or once the video is
    /// credited.
    /// </summary>
    private static readonly Color DisabledTint = new(0.62f, 0.62f, 0.66f, 1f);
    private static readonly Color LinkColour = new(0.75f, 0.8f, 0.95f, 1f);

    private static bool s_defined;

    /// <summary>
    /// An engine reset clears the flag, so the next EnsureDefined registers the template again.
    /// </summary>
    static ReceiveUnlockLevelFragTemplate() => EngineRuntime.Resetting += () => s_defined = false;

    public static void EnsureDefined()
    {
        // The flag alone does not settle it: when the registry no longer knows Path, the template
        // is defined anew.
        if (s_defined && TemplateRegistry.IsDefined(Path))
        {
            return;
        }
        TemplateRegistry.Define(Path, Define);
        s_defined = true;
    }

    private static void Define(TemplateBuilder t)
    {
        Build(t);
        // Done after Build because the button has to exist first. The lookup goes by name and has
        // no fallback, so renaming "btn_show_ad" in Build alone would throw here.
        t.Object.Transform.Find("btn_show_ad")!.GameObject.GetComponent<UIButton>()!.DisabledColor = DisabledTint;
    }

    private static void Build(TemplateBuilder t) => t
        .Add<UIPanel>()
        .Backdrop(CommonLook.DialogDim)
        .Panel(Width, Height)
        .Text("title", 0f, 310f, 520, 70, 48, CommonLook.TitleColor)
        .Text("title_sub", 0f, 250f, 520, 50, 30)
        .TurningLight("sprite_light", IconPosition.X, IconPosition.Y, 400, playing: false)
        .Child("frag_icon_tweener", g => g
            .At(IconPosition.X, IconPosition.Y, 0f)
            .Add<UIPlayTween>(p => p.TweenGroup = IconGroup)
            .Child("frag_icon", i => i
                .Add<UISprite>(s => CommonLook.Setup(s, "level_frag", 170, 170, 5))
                .Add<TweenPosition>(p =>
                {
                    p.From = Vector3.Zero;
                    // Measured from the holder, which already stands at IconPosition: (0, -95)
                    // less (0, 70) gives (0, -165), exactly onto the count. Moving either constant
                    // keeps the flight on target.
                    p.To = new Vector3(CountPosition.X - IconPosition.X, CountPosition.Y - IconPosition.Y, 0f);
                    Once(p, FlySeconds, IconGroup, UITweenMethod.EaseIn);
                })
                .Add<TweenScale>(p =>
                {
                    p.From = Vector3.One;
                    // The 170 unit icon arrives about 51 units wide while it fades out.
                    p.To = new Vector3(0.3f, 0.3f, 1f);
                    Once(p, FlySeconds, IconGroup, UITweenMethod.EaseIn);
                })
                .Add<TweenAlpha>(p =>
                {
                    p.From = 1f;
                    p.To = 0f;
                    Once(p, FlySeconds, IconGroup, UITweenMethod.EaseIn);
                })))
        .Child("frag_label_tweener", g => g
            .At(CountPosition.X, CountPosition.Y, 0f)
            .Add<UIPlayTween>(p => p.TweenGroup = LabelGroup)
            .Child("label_add_num", l => l
                .Add<UILabel>(label =>
                {
                    CommonLook.SetupText(label, string.Empty, 300, 90, 72);
                    label.Color = Color.White;
                })
                .Add<TweenScale>(p =>
                {
                    p.From = Vector3.One;
                    // The peak, not the end: the sine curve is 1 at half time, so the count is
                    // largest after 0.2 of its 0.4 seconds and is back at 1 when the tween ends.
                    p.To = new Vector3(1.45f, 1.45f, 1f);
                    // Up and back: the count pops and settles at its own size.
                    p.Curve = f => MathF.Sin(f * MathF.PI);
                    Once(p, PopSeconds, LabelGroup, UITweenMethod.Linear);
                })))
        .Button("btn_show_ad", yellow: true, VideoButtonPosition.X, VideoButtonPosition.Y, 380, 104, "btn_label_continue", 38, more: b => b
            .Child("icon_text", i => i
                .Icon("icon_video", "video", -120f, 0f, 60, 60, 5)
                .Text("btn_text", 30f, 0f, 240, 80, 36, CommonLook.OnYellowColor)))
        .Child("label_continue", c => c
            .At(ContinuePosition.X, ContinuePosition.Y, 0f)
            .Add<UILabel>(label =>
            {
                // A plain label without a button; the box collider added below gives the popup's
                // click listener an area to hit. The text is empty until the popup opens.
                CommonLook.SetupText(label, string.Empty, 320, 60, 32);
                label.Color = LinkColour;
            })
            .Add<UIBoxCollider>());

    /// <summary>
    /// Shared settings of the one-shot tweens. Enabled stays false, otherwise they would run as
    /// soon as the popup is instantiated instead of waiting for their group to be played.
    /// </summary>
    private static void Once(UITweener tween, float seconds, int group, UITweenMethod method)
    {
        tween.Duration = seconds;
        tween.TweenGroup = group;
        tween.Method = method;
        tween.Style = UITweenStyle.Once;
        tween.Enabled = false;
    }
}
