/*
 * Builds and registers the three reward templates. EnsureDefined pairs each path with its build
 * method and hands both to Define, which registers just what the registry lacks. The build methods
 * create named children, and the popup's wiring finds its sprites by those names, so a renamed
 * child breaks the lookup. In the reveal, shared constants make the light and the star wait for
 * the banner, while the spark and background tweens are built disabled and run once something
 * enables them.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The role reward screens: the fragment popup "Prefab/UI/FragPopupUI" (title, the fragment icon
/// under its turning light, the bar with its 40, 70 and 100 % marks, the collect button), the
/// get-role dialog "Prefab/UI/GetRoleDialogUI" (the pumpkin ball, its name, ability and the set's
/// count, the confirm and close buttons) and the present reveal "Prefab/UI/RedeemRolePresentUI".
/// Each is defined on first use.
/// </summary>
public static class RoleRewardTemplates
{
    public const string FragPopupPath = "Prefab/UI/FragPopupUI";
    public const string GetRoleDialogPath = "Prefab/UI/GetRoleDialogUI";
    public const string PresentPath = "Prefab/UI/RedeemRolePresentUI";

    public const int PopupWidth = 600, PopupHeight = 640;
    public const float PopupBarY = -70f;
    public const int PopupBarWidth = 432, PopupBarHeight = 26;
    public const int DialogWidth = 600, DialogHeight = 700;

    // The reveal's timing: the banner slides in, the light sweeps and the star pops once it has
    // arrived, and the background fade then outlasts the banner's two-second wait.
    public const float BannerSeconds = 0.3f, LightSeconds = 0.8f, StarSeconds = 0.5f, BgFadeSeconds = 2.5f;
    /// <summary>
    /// Both travellers start outside the 760-wide background, whose left edge is at -380: the
    /// 660-wide banner centred on -900 ends at -570, and the 220-wide light centred on -520 ends at
    /// -410. Widening either sprite calls for a start farther out.
    /// </summary>
    public const float BannerY = -200f, StarY = 130f, BannerStartX = -900f, LightTravel = 520f;
    public const int SparkCount = 12;
    public const float SparkReach = 280f, SparkSeconds = 0.9f;

    public static readonly Color BarBack = new(0.05f, 0.06f, 0.12f, 1f);
    public static readonly Color BarFill = new(0.3f, 0.85f, 1f, 1f);
    public static readonly Color MarkIdle = new(0.45f, 0.5f, 0.7f, 1f);
    public static readonly Color RevealFill = new(0.04f, 0.05f, 0.12f, 0.92f);
    public static readonly Color BannerColour = new(0.86f, 0.2f, 0.25f, 1f);

    /// <summary>The fill at which each mark lights.</summary>
    public static readonly float[] MarkFills = { 0.4f, 0.7f, 1f };

    /// <summary>
    /// Runs in step with MarkFills: entry i is the lit star of fill i, and the popup takes entries
    /// 0, 1 and 2 as its 40, 70 and 100 sprites. Reorder both arrays together.
    /// </summary>
    public static readonly string[] MarkNames = { "sprite_reach_40", "sprite_reach_70", "sprite_reach_100" };

    /// <summary>Defines whichever of the three templates the registry does not hold yet.</summary>
    public static void EnsureDefined()
    {
        Define(FragPopupPath, DefineFragPopup);
        Define(GetRoleDialogPath, DefineGetRole);
        Define(PresentPath, DefinePresent);
    }

    private static void Define(string path, Action<TemplateBuilder> build)
    {
        // The check lets EnsureDefined run before every use: a path already registered keeps its
        // template.
        if (!TemplateRegistry.IsDefined(path))
        {
            TemplateRegistry.Define(path, build);
        }
    }

    private static void DefineFragPopup(TemplateBuilder t)
    {
        t.Add<UIPanel>()
            .Backdrop(CommonLook.DialogDim)
            .Panel(PopupWidth, PopupHeight)
            .Text("label_title", 0f, 235f, 520, 70, 40, CommonLook.TitleColor)
            .TurningLight("sprite_light", 0f, 85f, 330, playing: true)
            .Icon("icon_frag", "role_frag", 0f, 85f, 140, 140, 5)
            .Child("bar", bar =>
            {
                bar.At(0f, PopupBarY, 0f)
                    .Child("bar_bg", b => b.Add<UISprite>(s =>
                    {
                        CommonLook.Setup(s, "btn_white", PopupBarWidth + 10, PopupBarHeight + 12, 3, UISpriteType.Sliced);
                        s.Color = BarBack;
                    }))
                    .Child("sprite_progress", b => b.Add<UISprite>(s =>
                    {
                        // The Filled type with a horizontal direction lets FillAmount decide how
                        // much of the 432 width is drawn, so progress needs no resizing and the
                        // marks keep their places.
                        CommonLook.Setup(s, "white", PopupBarWidth, PopupBarHeight, 4, UISpriteType.Filled);
                        s.FillDirection = UIFillDirection.Horizontal;
                        s.FillAmount = 0f;
                        s.Color = BarFill;
                    }));
                for (int i = 0; i < MarkFills.Length; i++)
                {
                    // The marks hang on the bar, whose origin is its middle, so half the width is
                    // taken off: 0.4 gives 172.8 - 216 = -43.2, 0.7 gives 86.4 and 1 gives 216,
                    // the right end.
                    float x = (MarkFills[i] * PopupBarWidth) - (PopupBarWidth / 2f);
                    // The cast drops any fraction, so fills are to be whole percents; these give
                    // 40, 70 and 100. The text also goes into child names such as mark_40, so each
                    // percent must differ.
                    string percent = ((int)(MarkFills[i] * 100f)).ToString(System.Globalization.CultureInfo.InvariantCulture);
                    bar.Icon("mark_" + percent, "star", x, 0f, 46, 46, 5, MarkIdle)
                        .Icon(MarkNames[i], "star", x, 0f, 54, 54, 6, CommonLook.TitleColor)
                        .Text("mark_label_" + percent, x, -46f, 90, 30, 22);
                    // The lit star is larger and one depth above the idle one at the same spot, so
                    // switching it on covers the idle star. Find works only after the chain above
                    // has made the child; a wrong name ends in a null reference.
                    bar.Object.Transform.Find(MarkNames[i])!.GameObject.SetActive(false);
                    bar.Object.Transform.Find("mark_label_" + percent)!.GameObject.GetComponent<UILabel>()!.Text = percent + "%";
                }
            })
            .Button("sprite_btn", yellow: true, 0f, -215f, 320, 96, "btn_text", 38);
        // Collected once the whole tree stands, since the map holds the objects found at this
        // moment; taken earlier, the lookups below would throw for missing keys.
        Dictionary<string, GameObject> o = ViewTools.CollectAllGameObjects(t.Object);
        t.Add<FragPopupMono>(m =>
        {
            m.mSpriteProgress = o["sprite_progress"].GetComponent<UISprite>();
            m.mSpriteReach40 = o[MarkNames[0]].GetComponent<UISprite>();
            m.mSpriteReach70 = o[MarkNames[1]].GetComponent<UISprite>();
            m.mSpriteReach100 = o[MarkNames[2]].GetComponent<UISprite>();
        });
    }

    /// <summary>
    /// Both buttons are built at the same place and size, so they cover each other unless the
    /// dialog's code shows one at a time. The labels are created without wording, which that code
    /// has to supply.
    /// </summary>
    private static void DefineGetRole(TemplateBuilder t) => t
        .Add<UIPanel>()
        .Backdrop(CommonLook.DialogDim)
        .Panel(DialogWidth, DialogHeight)
        .Text("progress", 0f, 290f, 520, 64, 44, CommonLook.TitleColor)
        .TurningLight("sprite_light", 0f, 140f, 300, playing: true)
        .Icon("sprite_role", "role_nanguaball", 0f, 140f, 190, 190, 5)
        .Text("skill", 0f, -10f, 520, 44, 30)
        .Text("surplus", 0f, -70f, 520, 44, 30, CommonLook.TitleColor)
        .Button("btn_confirm", yellow: true, 0f, -215f, 320, 96, "dia1lab", 38)
        .Button("btn_confirm2", yellow: false, 0f, -215f, 320, 96, "dia2lab", 38);

    private static void DefinePresent(TemplateBuilder t)
    {
        t.Add<UIPanel>()
            .Child("sprite_bg", bg => PresentPieces(bg
                .Add<UISprite>(s =>
                {
                    // Taller than the design so that no window shape shows the screen below at the edges.
                    CommonLook.Setup(s, "white", 760, 1600, 0);
                    s.Color = RevealFill;
                })
                .Add<UIBoxCollider>()
                .Add<TweenAlpha>(a =>
                {
                    a.From = 1f;
                    a.To = 0f;
                    // With the cubic curve, alpha is still 0.875 at half time (1 - 0.5 cubed) and
                    // about 0.49 after 2 of the 2.5 seconds.
                    a.Duration = BgFadeSeconds;
                    // Slow at first, so the reveal stays clear for most of the fade.
                    a.Curve = f => f * f * f;
                    a.Style = UITweenStyle.Once;
                    // Off at first, or the screen would begin to fade while the banner is still
                    // sliding in.
                    a.Enabled = false;
                })));
    }

    /// <summary>Everything stands on the background, so the whole screen fades with it.</summary>
    private static void PresentPieces(TemplateBuilder bg)
    {
        // The start scale equals the tween's From; without it the star would stand at full size
        // during the tween's delay. The role's picture is a child of the star and so grows with
        // it.
        bg.Child("sprite_star", star => star.At(0f, StarY, 0f).Scaled(new Vector3(0f, 0f, 1f))
                .Add<UISprite>(s => CommonLook.Setup(s, "star", 440, 440, 2))
                .Add<TweenScale>(ts =>
                {
                    ts.From = new Vector3(0f, 0f, 1f);
                    ts.To = Vector3.One;
                    // Waits out the banner's slide, so the star grows from 0.3 to 0.8 seconds
                    // after the start.
                    ts.Delay = BannerSeconds;
                    ts.Duration = StarSeconds;
                    ts.Method = UITweenMethod.BounceOut;
                    ts.Style = UITweenStyle.Once;
                })
                .Child("sprite_role", r => r.Add<UISprite>(s => CommonLook.Setup(s, "role_nanguaball", 230, 230, 4)))
                .Child("texture_role", r => r.Add<UITexture>(tex =>
                {
                    tex.SetDimensions(300, 300);
                    tex.Depth = 4;
                })))
            .Child("sprite_light", l => l.At(-LightTravel, StarY, 0f)
                .Add<UISprite>(s =>
                {
                    // Depth 5 puts the light over the star (2) and the role picture (4) but under
                    // the sparks (6) and the banner (7).
                    CommonLook.Setup(s, "glow", 220, 720, 5);
                    s.Color = new Color(1f, 0.96f, 0.8f, 0.6f);
                })
                .Add<TweenPosition>(tp =>
                {
                    tp.From = new Vector3(-LightTravel, StarY, 0f);
                    tp.To = new Vector3(LightTravel, StarY, 0f);
                    tp.Delay = BannerSeconds;
                    tp.Duration = LightSeconds;
                    tp.Style = UITweenStyle.Once;
                }))
            .Child("lihua", burst =>
            {
                burst.At(0f, StarY, 0f).Add<PresentSparkBurst>();
                for (int i = 0; i < SparkCount; i++)
                {
                    float angle = i * (MathF.PI * 2f / SparkCount);
                    // Even sparks fly 280 units and odd ones 196, which makes two rings. With 12
                    // sparks 30 degrees apart, spark 2 ends near (140, 242) and spark 3 at (0,
                    // 196).
                    float reach = SparkReach * (i % 2 == 0 ? 1f : 0.7f);
                    var to = new Vector3(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach, 0f);
                    burst.Child("spark_" + i.ToString("00", System.Globalization.CultureInfo.InvariantCulture), s => s
                        .Add<UISprite>(sp =>
                        {
                            CommonLook.Setup(sp, "spark", 44, 44, 6);
                            // Three colours in turn against two reaches in turn: the combination
                            // repeats after six sparks, so a SparkCount that is a multiple of six
                            // keeps the ring even.
                            sp.Color = i % 3 == 0 ? CommonLook.TitleColor : i % 3 == 1 ? new Color(1f, 0.5f, 0.55f, 1f) : new Color(0.55f, 0.85f, 1f, 1f);
                            // Hidden until the alpha tween runs from 1; otherwise the sparks would
                            // lie in a visible heap on the star.
                            sp.Alpha = 0f;
                        })
                        .Add<TweenPosition>(tp =>
                        {
                            tp.From = Vector3.Zero;
                            tp.To = to;
                            tp.Duration = SparkSeconds;
                            tp.Method = UITweenMethod.EaseOut;
                            tp.Style = UITweenStyle.Once;
                            // Both tweens last equally long, so a spark is gone as it reaches its
                            // target; they have to be enabled together for that.
                            tp.Enabled = false;
                        })
                        .Add<TweenAlpha>(ta =>
                        {
                            ta.From = 1f;
                            ta.To = 0f;
                            ta.Duration = SparkSeconds;
                            ta.Method = UITweenMethod.EaseIn;
                            ta.Style = UITweenStyle.Once;
                            ta.Enabled = false;
                        }));
                }
            })
            .Child("sprite_banner", b => b.At(BannerStartX, BannerY, 0f)
                .Add<UISprite>(s =>
                {
                    CommonLook.Setup(s, "banner", 660, 140, 7);
                    s.Color = BannerColour;
                })
                .Add<TweenPosition>(tp =>
                {
                    // Same point as the At above, so the banner does not jump when the tween
                    // begins.
                    tp.From = new Vector3(BannerStartX, BannerY, 0f);
                    tp.To = new Vector3(0f, BannerY, 0f);
                    tp.Duration = BannerSeconds;
                    tp.Method = UITweenMethod.EaseOut;
                    tp.Style = UITweenStyle.Once;
                })
                .Text("label_title", 0f, 6f, 580, 70, 42, Color.White));
        // The title draws over its banner.
        bg.Object.Transform.Find("sprite_banner/label_title")!.GameObject.GetComponent<UILabel>()!.Depth = 8;
    }
}
