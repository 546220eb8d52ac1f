/*
 * Builds the template of the level reward popup and registers it under Path. Callers go through
 * EnsureDefined, which hands Define to the registry; Define lays out the panel, the light and gift
 * box, the single level gift and, through two calls to Group, the tower's reward rows. The object
 * names are what code filling the popup has to look up, and SpriteName and LabelName are public so
 * that it can form the row names by the same rule. Pictures of gifts and items start inactive and
 * have to be switched on for the reward at hand.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// The level reward popup: a gift box in a ray of light, the level gift's picture and amount under
/// it, and the tower's 50 % and 100 % reward rows (each item a picture with its "xN" under it), the
/// guidance line and the collect button. Groups, item pictures, guidance, button and the front glow
/// start hidden; the light and the tower rows grow in once when shown.
/// </summary>
public static class LevelRewardTemplate
{
    public const string Path = "Prefab/UI/LevelRewardUI";

    public const int PanelWidth = 660;
    public const int PanelHeight = 940;
    /// <summary>
    /// Shared by the light and the tower rows so that both finish growing in the same time.
    /// </summary>
    public const float GrowSeconds = 0.4f;

    /// <summary>
    /// Centre of the gift box and of both light sprites; they stay concentric because all three
    /// read this value.
    /// </summary>
    public static readonly Vector2 BoxPosition = new(0f, 190f);
    public const int BoxSize = 240;
    public static readonly Vector2 GiftPosition = new(0f, -50f);
    /// <summary>
    /// The rows are 195 apart, which just holds one: the counts of the upper row end at -20 - 72 -
    /// 22 = -114, and the explanation line of the lower row begins at -215 + 75 + 25 = -115.
    /// </summary>
    public static readonly Vector2 Percent50Position = new(0f, -20f);
    public static readonly Vector2 Percent100Position = new(0f, -215f);
    public static readonly Vector2 GoPosition = new(0f, -370f);
    public const int ItemSize = 96;

    /// <summary>The item kinds of a reward row in their order: object word, atlas picture.</summary>
    public static readonly (string Word, string Sprite)[] Items =
    [
        ("health", "ball_1"),
        ("heart", "fuhuo"),
        ("level_frag", "level_frag"),
        ("role_frag", "role_frag"),
        ("shield", "shield_1"),
        ("new_role", "new_role"),
    ];

    private static bool s_defined;

    /// <summary>
    /// Clears the flag on an engine reset, so the next EnsureDefined registers the template again.
    /// The handler is attached once, before the first use of a static member other than a constant.
    /// </summary>
    static LevelRewardTemplate() => Engine.Runtime.EngineRuntime.Resetting += () => s_defined = false;

    public static void EnsureDefined()
    {
        // Both tests are needed: the flag is false after a reset even if the registry still has
        // the path, and the registry may lack the path while the flag is still true. Either case
        // leads to a new definition.
        if (s_defined && TemplateRegistry.IsDefined(Path))
        {
            return;
        }
        TemplateRegistry.Define(Path, Define);
        // Set last, so if Define throws, the flag stays false and the next call tries again.
        s_defined = true;
    }

    /// <summary>The picture object of an item in a row: the heart of the 100 % row keeps its trailing blank.</summary>
    public static string SpriteName(string word, bool half) =>
        "sprite_" + word + (half ? "_50" : "_100") + (!half && word == "heart" ? " " : string.Empty);

    /// <summary>
    /// Gives "label_heart_num_100" for the heart of the 100 % row, without the trailing blank that
    /// SpriteName adds for the same item.
    /// </summary>
    public static string LabelName(string word, bool half) => "label_" + word + "_num" + (half ? "_50" : "_100");

    private static void Define(TemplateBuilder t)
    {
        t.Add<UIPanel>();
        PopupLook.Panel(t, PanelWidth, PanelHeight);
        t.Child("light_bg", c => c
            .At(BoxPosition.X, BoxPosition.Y, 0f)
            .Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "light", 560, 560, 3);
                s.Color = new Color(1f, 0.9f, 0.55f, 0.5f);
            })
            .Add<TweenAlpha>(tw =>
            {
                tw.From = 0.35f;
                tw.To = 0.75f;
                tw.Duration = 1.2f;
                // Runs back and forth, so one full cycle of the glow takes 2.4 seconds.
                tw.Style = UITweenStyle.PingPong;
            }));
        t.Child("light", c => c
            .At(BoxPosition.X, BoxPosition.Y, 0f)
            .Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "light", 440, 440, 4);
                s.Color = new Color(1f, 0.86f, 0.4f, 0.9f);
            })
            .Add<TweenScale>(tw =>
            {
                // The single-argument constructor sets x, y and z alike, so the light grows evenly
                // from a tenth of its size.
                tw.From = new Vector3(0.1f);
                tw.To = Vector3.One;
                tw.Duration = GrowSeconds;
            }));
        t.Child("texture_gift_box", c => c
            .At(BoxPosition.X, BoxPosition.Y, 0f)
            .Add<UITexture>(tex =>
            {
                // Sets size and depth but no texture, so a box picture has to be assigned before
                // this object is shown.
                tex.SetDimensions(BoxSize, BoxSize);
                tex.Depth = 6;
            })
            .Inactive());
        t.Child("bg_front", c => c
            .At(0f, -110f, 0f)
            .Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "bg_front", 600, 420, 3, UISpriteType.Sliced);
                s.Color = new Color(0f, 0f, 0f, 0.3f);
            })
            .Inactive());
        // The level gift: one picture of the kind won and its amount.
        GiftSprite(t, "sprite_shop", "ball_1");
        GiftSprite(t, "sprite_super_heart", "super_heart");
        GiftSprite(t, "sprite_frag", "role_frag");
        // Placed at x 70, beside the gift pictures at -50, which are 120 wide and so reach to x
        // 10.
        PopupLook.Label(t, "label_num", GiftPosition + new Vector2(70f, 0f), 120, 70, 52, CommonLook.TitleColor, 8);
        t.Child("label_guidence", c => c
            .At(0f, -250f, 0f)
            .Add<UILabel>(l =>
            {
                CommonLook.SetupText(l, string.Empty, 560, 100, 32);
                l.Depth = 8;
            })
            .Inactive());
        // The tween sits on the common parent, so one animation scales both rows. The rows
        // themselves are activated separately.
        t.Child("climb_tower_reward", c =>
        {
            c.Add<TweenScale>(tw =>
            {
                tw.From = new Vector3(0.1f);
                tw.To = Vector3.One;
                tw.Duration = GrowSeconds;
            });
            Group(c, "percent50", Percent50Position, half: true);
            Group(c, "percent100", Percent100Position, half: false);
        });
        t.Child("btn_go", b => b
            .At(GoPosition.X, GoPosition.Y, 0f)
            .Add<UISprite>(s => CommonLook.Setup(s, "btn_go", 300, 100, 6, UISpriteType.Sliced))
            .Add<UIBoxCollider>()
            .Add<UIButton>(btn =>
            {
                // Normal and pressed use the same picture, so the darker pressed colour is what
                // shows a press.
                btn.NormalSprite = "btn_go";
                btn.PressedSprite = "btn_go";
                btn.PressedColor = new Color(0.8f, 0.8f, 0.8f, 1f);
            })
            .Child("label_go", c => c.Add<UILabel>(l =>
            {
                CommonLook.SetupText(l, string.Empty, 270, 80, 42);
                l.Depth = 7;
                l.Effect = UITextEffect.Outline;
                l.EffectColor = new Color(0f, 0f, 0f, 0.35f);
            }))
            .Inactive());
    }

    /// <summary>
    /// The three gift pictures are stacked on the same spot, 50 left of the gift's centre, so one
    /// at most should be active at a time.
    /// </summary>
    private static void GiftSprite(TemplateBuilder t, string name, string sprite) =>
        t.Child(name, c => c
            .At(GiftPosition.X - 50f, GiftPosition.Y, 0f)
            .Add<UISprite>(s => CommonLook.Setup(s, sprite, 120, 120, 8))
            .Inactive());

    /// <summary>A reward row: its explanation line and one picture with its count per item kind (the 50 % row has no new role).</summary>
    private static void Group(TemplateBuilder t, string name, Vector2 at, bool half) =>
        t.Child(name, g =>
        {
            g.At(at.X, at.Y, 0f);
            g.Child(half ? "label_explain_50" : "label_explain_100", l => l
                .At(0f, 75f, 0f)
                .Add<UILabel>(lb =>
                {
                    CommonLook.SetupText(lb, string.Empty, 560, 50, 32);
                    lb.Color = CommonLook.TitleColor;
                    lb.Depth = 8;
                }));
            foreach ((string word, string sprite) in Items)
            {
                // The upper row thus has five items and the lower one six; looking up
                // "sprite_new_role_50" finds nothing.
                if (half && word == "new_role")
                {
                    continue;
                }
                // No position is set, so the items of a row all start at its centre and need
                // spreading out when more than one is shown. The count is a child of its picture
                // and appears, hides and moves with it; at 72 below, it clears the picture's lower
                // edge by 2 units (72 - 48 - 22).
                g.Child(SpriteName(word, half), s => s
                    .Add<UISprite>(sp => CommonLook.Setup(sp, sprite, ItemSize, ItemSize, 8))
                    .Child(LabelName(word, half), l => l
                        .At(0f, -72f, 0f)
                        .Add<UILabel>(lb =>
                        {
                            CommonLook.SetupText(lb, string.Empty, 160, 44, 34);
                            lb.Depth = 9;
                        }))
                    .Inactive());
            }
            // Hides the whole row, so showing an item takes two steps: activating the row and
            // activating the item's picture.
            g.Inactive();
        });
}
