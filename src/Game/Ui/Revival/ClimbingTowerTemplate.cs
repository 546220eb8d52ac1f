/*
 * Registers the layout of the tower screen under Path and builds it from code. EnsureDefined hands
 * Define to the template registry, and Define adds the root's animation component and closing
 * tweens first, then the backdrop, the trail, six level groups, the health block and the hand, and
 * ends with Wire. The level groups and the trail take their places from IconPositions, which holds
 * the same six points as the data module's handPos, so the two tables must change together. Child
 * names end in the tower level, counted from 1, while the table is indexed from 0.
 */
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Result;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>
/// The climbing tower screen: six world icons on a zig-zag path up the tower (the hint hand's
/// places), each with its vertical gauge (full until the screen says otherwise), its reward box
/// on top and a hidden 50 % marker beside it; the health, its clock, the refill button and the
/// explanation at the bottom; the hand group with its ring; and the root's shrink towards the
/// home page's tower button for a close in the menu.
/// </summary>
public static class ClimbingTowerTemplate
{
    public const string Path = "Prefab/UI/ClimbingTowerUI";

    public const int PanelWidth = 700;
    public const int PanelHeight = 1250;
    public const float PanelY = -12f;
    public const int IconSize = 150;
    /// <summary>
    /// Measured from the icon's centre. The gauge's backing is 24 + 12 = 36 wide, so it spans -130
    /// to -94 and stays clear of the 168 wide frame, whose left edge is at -84.
    /// </summary>
    public const float GaugeOffsetX = -112f;
    public const int GaugeWidth = 24;
    public const int GaugeHeight = 160;
    public const int BoxSize = 84;
    /// <summary>
    /// Half the gauge backing plus half the box, (160 + 12) / 2 + 84 / 2 = 128, so the box rests
    /// exactly on the backing's top edge. A change to GaugeHeight or BoxSize needs this recomputed.
    /// </summary>
    public const float BoxOffsetY = 128f;
    /// <summary>
    /// Also from the icon's centre: the 52 wide marker ends at -160 + 26 = -134, just left of the
    /// gauge backing's edge at -130.
    /// </summary>
    public const float MarkerOffsetX = -160f;
    /// <summary>
    /// Shared by the root's scale and position tweens, so that the two end together when started
    /// together.
    /// </summary>
    public const float CloseSeconds = 0.35f;

    public static readonly Color GaugeColor = new(0.36f, 0.88f, 0.46f, 1f);
    public static readonly Color PathColor = new(1f, 1f, 1f, 0.22f);
    public static readonly Vector2 HealthPosition = new(0f, -445f);
    public static readonly Vector2 TimePosition = new(0f, -510f);
    public static readonly Vector2 ExplainPosition = new(0f, -540f);
    public static readonly Vector2 FillPosition = new(0f, -585f);
    public static readonly Vector2 TitlePosition = new(0f, 560f);

    /// <summary>The icons' places: where the hint hand taps over tower levels 1 to 6.</summary>
    public static readonly Vector3[] IconPositions =
    [
        new(200f, -290f, 0f),
        new(-80f, -290f, 0f),
        new(-80f, 30f, 0f),
        new(200f, 30f, 0f),
        new(200f, 350f, 0f),
        new(-80f, 350f, 0f),
    ];

    private static bool s_defined;

    /// <summary>
    /// An engine reset drops the flag, so the next EnsureDefined registers the template again.
    /// </summary>
    static ClimbingTowerTemplate() => Engine.Runtime.EngineRuntime.Resetting += () => s_defined = false;

    public static void EnsureDefined()
    {
        // Both checks must hold: the flag alone would miss an entry gone from the registry, and
        // the registry alone would keep a definition made before an engine reset.
        if (s_defined && TemplateRegistry.IsDefined(Path))
        {
            return;
        }
        TemplateRegistry.Define(Path, Define);
        s_defined = true;
    }

    /// <summary>The gauge of tower level k (from 1).</summary>
    public static Vector3 GaugePosition(int k) => IconPositions[k - 1] + new Vector3(GaugeOffsetX, 0f, 0f);

    /// <summary>
    /// Stacked on the gauge, not the icon: for k = 1 the icon at (200, -290) gives the gauge (88,
    /// -290) and the box (88, -162).
    /// </summary>
    public static Vector3 BoxPosition(int k) => GaugePosition(k) + new Vector3(0f, BoxOffsetY, 0f);

    /// <summary>
    /// Wire has to stay last, because it looks up the hand group's objects by name and they exist
    /// only after Hand has run.
    /// </summary>
    private static void Define(TemplateBuilder t)
    {
        t.Add<UIPanel>();
        t.Add<ClimbingTowerMono>();
        // Added disabled, as is the position tween below, so the screen opens at full size in the
        // centre and shrinks only once both are started.
        t.Add<TweenScale>(tw =>
        {
            tw.From = Vector3.One;
            tw.To = new Vector3(0.1f);
            tw.Duration = CloseSeconds;
            tw.Enabled = false;
        });
        t.Add<TweenPosition>(tw =>
        {
            tw.From = Vector3.Zero;
            tw.To = new Vector3(-HubRoots.IconsX, HubRoots.IconsY, 0f);
            tw.Duration = CloseSeconds;
            tw.Enabled = false;
        });
        t.Child("all_bg", c => c
            .Add<UISprite>(s => CommonLook.SetupBackdrop(s, PopupLook.BackdropAlpha))
            .Add<UIBoxCollider>());
        t.Child("tower_bg", c => c
            .At(0f, PanelY, 0f)
            .Add<UISprite>(s => CommonLook.Setup(s, "tower_bg", PanelWidth, PanelHeight, 1, UISpriteType.Sliced)));
        PopupLook.Label(t, "label_title", TitlePosition, 520, 80, 52, CommonLook.TitleColor, 3);
        Trail(t);
        for (int k = 1; k <= 6; k++)
        {
            Level(t, k);
        }
        t.Child("health_group", g => g
            .At(HealthPosition.X, HealthPosition.Y, 0f)
            .Child("health_icon", c => c.At(-60f, 0f, 0f).Add<UISprite>(s => CommonLook.Setup(s, "health", 64, 64, 4)))
            .Child("health_num", c => c.At(30f, 0f, 0f).Add<UILabel>(l =>
            {
                CommonLook.SetupText(l, string.Empty, 140, 60, 44);
                l.Depth = 4;
            })));
        PopupLook.Label(t, "time", TimePosition, 300, 50, 36, CommonLook.TitleColor, 4);
        PopupLook.Label(t, "label_explain", ExplainPosition, 620, 90, 28, depth: 4);
        t.Child("btn_fill", b => b
            .At(FillPosition.X, FillPosition.Y, 0f)
            .Add<UISprite>(s => CommonLook.Setup(s, "btn_fill", 340, 80, 5, UISpriteType.Sliced))
            .Add<UIBoxCollider>()
            .Add<UIButton>(btn =>
            {
                // Both states use the same sprite, so a press shows only through the darker
                // PressedColor.
                btn.NormalSprite = "btn_fill";
                btn.PressedSprite = "btn_fill";
                btn.PressedColor = new Color(0.8f, 0.8f, 0.8f, 1f);
            })
            .Child("key", c => c.At(-130f, 0f, 0f).Add<UISprite>(s => CommonLook.Setup(s, "key", 48, 48, 6)))
            .Child("label_key_explain", c => c.At(20f, 0f, 0f).Add<UILabel>(l =>
            {
                CommonLook.SetupText(l, string.Empty, 260, 60, 30);
                l.Depth = 7;
                l.Effect = UITextEffect.Outline;
                l.EffectColor = new Color(0f, 0f, 0f, 0.35f);
            }))
            .Inactive());
        PopupLook.CloseButton(t, "close", PanelHeight, PanelY);
        Hand(t);
        Wire(t.Object);
    }

    /// <summary>Faint bars joining the icons in climbing order.</summary>
    private static void Trail(TemplateBuilder t)
    {
        // Six icons have five gaps; bar k joins level k to level k + 1.
        for (int k = 1; k < 6; k++)
        {
            Vector3 a = IconPositions[k - 1];
            Vector3 b = IconPositions[k];
            Vector3 mid = (a + b) / 2f;
            // Neighbours in the table differ in x or in y, not in both. A diagonal step would be
            // drawn as an upright bar covering only its y distance.
            bool across = MathF.Abs(a.Y - b.Y) < 1f;
            // From level 1 to 2 the bar is |200 - (-80)| = 280 long and lies flat at (60, -290);
            // from 2 to 3 it is |-290 - 30| = 320 long and stands at (-80, -130).
            int length = (int)MathF.Abs(across ? a.X - b.X : a.Y - b.Y);
            t.Child("path_" + k.ToString(CultureInfo.InvariantCulture), c => c
                .At(mid)
                .Add<UISprite>(s =>
                {
                    CommonLook.Setup(s, "white", across ? length : 16, across ? 16 : length, 2);
                    s.Color = PathColor;
                }));
        }
    }

    /// <summary>
    /// Adds one tower level's objects straight under the root, without a group of their own, so the
    /// number suffix is what keeps their names distinct. k must be 1 to 6, or the table lookup
    /// throws.
    /// </summary>
    private static void Level(TemplateBuilder t, int k)
    {
        string n = k.ToString(CultureInfo.InvariantCulture);
        Vector3 icon = IconPositions[k - 1];
        Vector3 gauge = GaugePosition(k);
        t.Child("frame_" + n, c => c
            .At(icon)
            .Add<UISprite>(s => CommonLook.Setup(s, "frame", IconSize + 18, IconSize + 18, 3, UISpriteType.Sliced)));
        t.Child("texture_level_" + n, c => c
            .At(icon)
            .Add<UITexture>(tex =>
            {
                tex.SetDimensions(IconSize, IconSize);
                tex.Depth = 4;
            })
            .Add<UIBoxCollider>());
        t.Child("gauge_bg_" + n, c => c
            .At(gauge)
            .Add<UISprite>(s => CommonLook.Setup(s, "gauge_bg", GaugeWidth + 12, GaugeHeight + 12, 3, UISpriteType.Sliced)));
        t.Child("mask_" + n, c => c
            .At(gauge)
            .Add<UISprite>(s =>
            {
                // The Filled type is what makes FillAmount cut the sprite; the animation component
                // fills and drains the gauge through that value alone.
                CommonLook.Setup(s, "white", GaugeWidth, GaugeHeight, 4, UISpriteType.Filled);
                s.FillDirection = UIFillDirection.Vertical;
                s.FillAmount = 1f;
                s.Color = GaugeColor;
            }));
        t.Child("gift_" + n, c => c
            .At(BoxPosition(k))
            .Add<UITexture>(tex =>
            {
                tex.SetDimensions(BoxSize, BoxSize);
                tex.Depth = 6;
            }));
        // Starts hidden; the animation component activates the marker it is given when a gauge
        // fill ends.
        t.Child("percent_50_" + n, c => c
            .At(icon + new Vector3(MarkerOffsetX, 0f, 0f))
            .Add<UISprite>(s => CommonLook.Setup(s, "percent_50", 52, 52, 6))
            .Inactive());
    }

    /// <summary>The hand group: the ring that pulses where the hand taps, and the hand whose tip rests on the group's origin.</summary>
    private static void Hand(TemplateBuilder t) =>
        t.Child("hand_group", g => g
            .Add<TweenPosition>(tw =>
            {
                // From and To are left unset here because PlayHandAni writes them before each
                // move, from the level below to the current one.
                tw.Duration = 0.6f;
                tw.Method = UITweenMethod.EaseInOut;
                tw.Enabled = false;
            })
            .Child("point", p => p
                .Child("ring", r => r
                    .Add<UISprite>(s => CommonLook.Setup(s, "ring", 110, 110, 9))
                    .Add<TweenScale>(tw =>
                    {
                        // The component's tap handler also sets the ring's scale to 0.5, so a new
                        // start size must be changed there too. The ring needs its own parent,
                        // point, since the component takes the tween's parent as the object to
                        // show and hide.
                        tw.From = new Vector3(0.5f);
                        tw.To = new Vector3(1.3f);
                        tw.Duration = 0.45f;
                        tw.Enabled = false;
                    })))
            .Child("hand", h => h
                .At(28f, -40f, 0f)
                .Add<UISprite>(s => CommonLook.Setup(s, "hand", 64, 72, 10))
                .Add<TweenPosition>(tw =>
                {
                    // The tap runs from lower right up to (28, -40), the hand's resting place set
                    // above, so the motion ends where the hand normally stands.
                    tw.From = new Vector3(44f, -58f, 0f);
                    tw.To = new Vector3(28f, -40f, 0f);
                    tw.Duration = 0.35f;
                    tw.Method = UITweenMethod.EaseIn;
                    tw.Enabled = false;
                }))
            .Inactive());

    /// <summary>Sets the animation component's tweens to the hand group's.</summary>
    private static void Wire(GameObject root)
    {
        ClimbingTowerMono mono = root.GetComponent<ClimbingTowerMono>()!;
        Dictionary<string, GameObject> map = Vantorelle.Game.Core.Views.ViewTools.CollectAllGameObjects(root);
        // The indexer throws when a name is missing, so renaming hand_group, ring or hand must be
        // matched here. These references must be set before the component's Start, which hooks the
        // tap and pulse handlers to them.
        mono.parentTP = map["hand_group"].GetComponent<TweenPosition>();
        mono.pointVirtualTS = map["ring"].GetComponent<TweenScale>();
        mono.handTP = map["hand"].GetComponent<TweenPosition>();
    }
}
