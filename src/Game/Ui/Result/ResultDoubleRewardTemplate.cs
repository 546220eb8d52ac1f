/*
 * Builds and registers the object tree of the first-clear result screen under one path: its
 * sprites, labels, buttons, and tweens that are switched off. EnsureDefined hands Define to the
 * template registry, and Define calls one helper per block, which adds named children to the
 * builder it is given. Nothing here plays an animation or fills in a number; the view module finds
 * the children by name, sets texts and fill amounts, and starts the tweens. The names and the
 * tween types on them are therefore a contract with ResultDoubleRewardViewModule, whose grant code
 * looks up "sprite_fly_key" and "sprite_title_ball", for example.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// The first-clear screen: the title row of the player's ball, shield and key counts that drops in,
/// the crown row and the progress block as on the normal result, the drawn reward beside its key
/// in a lit box, the icons that fly from the reward to the title row, and the collect button
/// (the double-prize and quit buttons stay hidden). Positions are the 720 x 1280 design's.
/// </summary>
public static class ResultDoubleRewardTemplate
{
    public const string Path = "Prefab/UI/ResultDoubleRewardUI";

    public const float TitleY = 560f;
    public const float TitleDrop = 160f;
    public const float TitleDropSeconds = 0.4f;
    /// <summary>
    /// Equals mPosYCrownWithoutRecommend in ResultDataModule, so the row is built at the height
    /// meant for a screen without the recommendation row.
    /// </summary>
    public const float CrownY = 390f;
    public const float RewardY = -150f;
    public const float ButtonsY = -430f;
    public const float IconPopSeconds = 0.3f;
    /// <summary>
    /// Shared by the position, scale and alpha tweens of a flying icon, so they end together. The
    /// title counts refresh on a separate timer, RefreshPropSeconds (1.5 s); a flight longer than
    /// that would land after its count had changed.
    /// </summary>
    public const float FlySeconds = 0.6f;
    /// <summary>
    /// The bounce is started together with the flight, so at 0.4 s it is over before the 0.6 s
    /// flight ends.
    /// </summary>
    public const float BounceSeconds = 0.4f;
    public const float BounceScale = 1.3f;
    public const float BreathSeconds = 1f;

    /// <summary>
    /// Offsets inside the title row, not screen positions; Fly adds TitleY to get the landing
    /// point.
    /// </summary>
    public static readonly Vector2 TitleBall = new(-230f, 0f);
    public static readonly Vector2 TitleShield = new(-20f, 0f);
    public static readonly Vector2 TitleKey = new(190f, 0f);
    /// <summary>
    /// Offsets inside the reward box; Fly adds RewardY to get the starting point.
    /// </summary>
    public static readonly Vector2 RewardUnknown = new(-120f, 0f);
    public static readonly Vector2 RewardKey = new(120f, 0f);

    public static readonly Color RewardCountColor = new(1f, 0.95f, 0.8f, 1f);
    public static readonly Color GlowColor = new(1f, 0.85f, 0.4f, 0.55f);

    /// <summary>The new-best text stays inside the screen, whatever the marker's x.</summary>
    public const float MarkerLabelReach = 250f;

    private static bool s_defined;

    /// <summary>
    /// Runs once for the type, so the handler is attached a single time however often the template
    /// is asked for. After an engine reset the cleared flag makes the next EnsureDefined register
    /// the template again.
    /// </summary>
    static ResultDoubleRewardTemplate() => Engine.Runtime.EngineRuntime.Resetting += () => s_defined = false;

    /// <summary>
    /// Call before creating the screen from Path; repeated calls are cheap.
    /// </summary>
    public static void EnsureDefined()
    {
        // Both tests are needed: the flag alone would miss a registry that lost the entry, and the
        // registry alone would keep a definition from before a reset.
        if (s_defined && TemplateRegistry.IsDefined(Path))
        {
            return;
        }
        TemplateRegistry.Define(Path, Define);
        // Set last, so if Define throws, the flag stays false and the next call tries again.
        s_defined = true;
    }

    private static void Define(TemplateBuilder t)
    {
        t.Add<UIPanel>()
            .Add<TweenPosition>(p =>
            {
                // Both ends are zero, so played as built this tween goes nowhere. Its user has to
                // set From and To first, as JumpToNextLevel does for its slide to the left.
                p.From = Vector3.Zero;
                p.To = Vector3.Zero;
                p.Duration = 0.5f;
                p.Method = UITweenMethod.EaseInOut;
                p.Enabled = false;
            });
        Title(t);
        t.Child("crown", c => Crowns(c.At(0f, CrownY, 0f)));
        // 235 is mPosYProgress, the height for a level without crowns. The percent (y 45, height
        // 140) and diamond (y -87) values in Progress match the "WithoutCrown" numbers of
        // ResultDataModule too, so the block starts in the crownless layout.
        t.Child("container_progress", c => Progress(c.At(0f, 235f, 0f)));
        t.Child("reward", r => Reward(r.At(0f, RewardY, 0f)));
        // Ball and shield share a starting point because the drawn reward is one or the other; the
        // grant code shows just the matching icon, along with the key. The three hang on the root,
        // since they travel from one block to another.
        Fly(t, "sprite_fly_ball", "ball_1", RewardUnknown, TitleBall);
        Fly(t, "sprite_fly_shield", "shield_1", RewardUnknown, TitleShield);
        Fly(t, "sprite_fly_key", "key", RewardKey, TitleKey);
        PopupLook.Button(t, "btn_get", "btn_get", new Vector2(0f, ButtonsY), 360, 120, "Label_get", Color.White, 46);
        // These two sit 140 below the collect button. At 300 wide and centred on -170 and 170 they
        // span -320 to -20 and 20 to 320, leaving a gap of 40 between them.
        PopupLook.Button(t, "btn_double_prize", "btn_green", new Vector2(-170f, ButtonsY - 140f), 300, 110, "label_double_prize", Color.White, 36);
        PopupLook.Button(t, "btn_quit", "btn_white", new Vector2(170f, ButtonsY - 140f), 300, 110, "label_quit", CommonLook.OnWhiteColor, 36);
        Activity(t);
    }

    /// <summary>The count row: a bar with the three icons (each bounces when its item lands) and their counts.</summary>
    private static void Title(TemplateBuilder t) => t.Child("title", title => title
        .At(0f, TitleY, 0f)
        .Add<TweenPosition>(p =>
        {
            // Starts at 560 + 160 = 720, above the top edge at 640, and ends exactly where the row
            // is placed, so the row also stands right if the tween is never played.
            p.From = new Vector3(0f, TitleY + TitleDrop, 0f);
            p.To = new Vector3(0f, TitleY, 0f);
            p.Duration = TitleDropSeconds;
            p.Method = UITweenMethod.EaseOut;
            p.Enabled = false;
        })
        .Child("title_bg", b => b.Add<UISprite>(s =>
        {
            CommonLook.Setup(s, "title_bar", 680, 104, 2, UISpriteType.Sliced);
        }))
        .Child("sprite_title_ball", c => TitleIcon(c, "ball_1", TitleBall))
        .Child("label_ball_num", c => TitleCount(c, TitleBall))
        .Child("sprite_title_shield", c => TitleIcon(c, "shield_1", TitleShield))
        .Child("label_shield_num", c => TitleCount(c, TitleShield))
        .Child("sprite_title_key", c => TitleIcon(c, "key", TitleKey))
        .Child("label_key_num", c => TitleCount(c, TitleKey)));

    private static void TitleIcon(TemplateBuilder c, string sprite, Vector2 at) => c
        .At(at.X, at.Y, 0f)
        .Add<UISprite>(s => CommonLook.Setup(s, sprite, 72, 72, 4))
        .Add<TweenScale>(s =>
        {
            s.From = Vector3.One;
            s.To = new Vector3(BounceScale, BounceScale, 1f);
            s.Duration = BounceSeconds;
            // The sine goes 0, 1, 0 over one pass, so the scale runs from 1 to 1.3 at 0.2 s and
            // back to 1 at 0.4 s. A single forward play is a whole bounce and needs no reverse
            // tween.
            s.Curve = f => MathF.Sin(f * MathF.PI);
            s.Enabled = false;
        });

    private static void TitleCount(TemplateBuilder c, Vector2 icon) => c
        .At(icon.X + 40f, icon.Y, 0f)
        .Add<UILabel>(l =>
        {
            CommonLook.SetupText(l, string.Empty, 150, 60, 40);
            // The text grows to the right from 40 past the icon's centre. The icon is 72 wide, so
            // its edge lies at 36 and 4 units stay free whatever the digit count.
            l.Pivot = UIWidgetPivot.Left;
            l.Depth = 4;
        });

    /// <summary>Three crowns that land with a sound each, as on the normal result.</summary>
    private static void Crowns(TemplateBuilder crown)
    {
        for (int i = 1; i <= 3; i++)
        {
            // i - 2 gives -1, 0 and 1, which centres the row on x 0; the middle crown stands 12
            // higher.
            var at = new Vector2((i - 2) * ResultRoots.CrownSpacing, i == 2 ? 12f : 0f);
            // The number becomes part of the child's name, so it must not vary with the player's
            // culture.
            string n = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // The back has no tweens and remains as the empty slot at depth 3; shade (4) and front
            // (5) land on top of it.
            PopupLook.Sprite(crown, "sprite_crown_back_" + n, "crown_back", at, 112, 100, 3);
            crown.Child("sprite_crown_shade_" + n, c => CrownTweens(c.At(at.X, at.Y, 0f)
                .Add<UISprite>(s => CommonLook.Setup(s, "crown_shade", 130, 116, 4))));
            crown.Child("sprite_crown_front_" + n, c => CrownTweens(c.At(at.X, at.Y, 0f)
                .Add<UISprite>(s => CommonLook.Setup(s, "crown_front", 112, 100, 5)))
                .Add<AudioSource>(a =>
                {
                    a.PlayOnAwake = false;
                    a.Enabled = false;
                }));
        }
    }

    /// <summary>A crown lands: alpha 0 to 1 and scale 2 to 1 in 0.3 s; it starts unseen.</summary>
    private static TemplateBuilder CrownTweens(TemplateBuilder c) => c
        .Add<TweenAlpha>(a =>
        {
            a.From = 0f;
            a.To = 1f;
            a.Duration = ResultRoots.CrownTweenSeconds;
            a.Enabled = false;
        })
        .Add<TweenScale>(s =>
        {
            s.From = new Vector3(2f, 2f, 1f);
            s.To = Vector3.One;
            s.Duration = ResultRoots.CrownTweenSeconds;
            s.Method = UITweenMethod.EaseOut;
            s.Enabled = false;
        });

    /// <summary>The percent, the bar of this run over the best before it, the new-best marker and the diamonds.</summary>
    private static void Progress(TemplateBuilder block)
    {
        block.Child("label_percent_num", c => c.At(30f, 45f, 0f).Add<UILabel>(l =>
        {
            // The number ends at x 30 and the sign begins at x 34, so between "5" and "100" the
            // digits spread left and the sign does not move.
            CommonLook.SetupText(l, string.Empty, 260, 140, ResultRoots.PercentFontSize);
            l.Pivot = UIWidgetPivot.Right;
            l.Effect = UITextEffect.Outline;
            l.EffectColor = new Color(0f, 0f, 0f, 0.4f);
        }));
        block.Child("label_percent", c => c.At(34f, 45f, 0f).Add<UILabel>(l =>
        {
            CommonLook.SetupText(l, "%", 90, 140, ResultRoots.PercentSignFontSize);
            l.Pivot = UIWidgetPivot.Left;
        }));
        PopupLook.Sprite(block, "sprite_diamond", "diamond", new Vector2(-70f, -87f), 48, 48, 4);
        block.Child("label_diamond", c => c.At(18f, -87f, 0f).Add<UILabel>(l =>
        {
            // Right-aligned to x 18, while the maximum starts at x 20, so the two texts meet at a
            // fixed point whatever their lengths.
            CommonLook.SetupText(l, string.Empty, 120, 56, 42);
            l.Pivot = UIWidgetPivot.Right;
        }));
        block.Child("label_diamond_max", c => c.At(20f, -87f, 0f).Add<UILabel>(l =>
        {
            CommonLook.SetupText(l, string.Empty, 120, 56, 42);
            l.Pivot = UIWidgetPivot.Left;
        }));
        // 16 larger both ways, which leaves a rim of 8 around the fills.
        PopupLook.Sprite(block, "bar_bg", "bar_bg", new Vector2(0f, ResultRoots.BarY), ResultRoots.BarWidth + 16, ResultRoots.BarHeight + 16, 2, sliced: true);
        // The fills cover the same rectangle and differ in depth. With a best of 60 and a run of
        // 40, the run's bar hides the first 40 and the history colour shows from 40 to 60; a run
        // past the best covers it completely.
        Bar(block, "fore_history", ResultRoots.HistoryColor, 3);
        Bar(block, "fore_current", ResultRoots.BarColor, 4);
        block.Child("sprite_new_score", m => m
            .At(0f, ResultRoots.BarY, 0f)
            .Add<UISprite>(s => CommonLook.Setup(s, "new_score", 64, 64, 6))
            .Add<TweenPosition>(p =>
            {
                // From and To are left unset because the marker's place depends on the run; they
                // must be given before playing.
                p.Duration = 0.3f;
                p.Enabled = false;
            })
            .Add<TweenScale>(s =>
            {
                s.From = new Vector3(0.2f, 0.2f, 1f);
                s.To = Vector3.One;
                s.Duration = 0.35f;
                s.Method = UITweenMethod.BounceIn;
                s.Enabled = false;
            })
            .Add<UIPlayTween>()
            .Child("label_new_score", l => l.At(0f, ResultRoots.MarkerLabelY, 0f).Add<UILabel>(label =>
            {
                // Rides along as the marker's child. Half its width, 110, plus MarkerLabelReach,
                // 250, makes 360, half the design's width; widening the label calls for a smaller
                // reach.
                CommonLook.SetupText(label, string.Empty, 220, 34, 26);
                label.Color = CommonLook.TitleColor;
                label.Effect = UITextEffect.Outline;
                label.EffectColor = new Color(0f, 0f, 0f, 0.5f);
            })));
        block.Child("label_remain_balls", c => c.At(0f, -175f, 0f).Inactive().Add<UILabel>(l => CommonLook.SetupText(l, string.Empty, 300, 40, 28)));
    }

    private static void Bar(TemplateBuilder block, string name, Color color, int depth) => block.Child(name, c => c
        .At(0f, ResultRoots.BarY, 0f)
        .Add<UISprite>(s =>
        {
            CommonLook.Setup(s, "white", ResultRoots.BarWidth, ResultRoots.BarHeight, depth, UISpriteType.Filled);
            s.FillDirection = UIFillDirection.Horizontal;
            // Empty until the view sets an amount; the length comes from this fraction, never from
            // the sprite's width.
            s.FillAmount = 0f;
            s.Color = color;
        }));

    /// <summary>The drawn reward and the key, each popping in over a light, with the double marks hidden.</summary>
    private static void Reward(TemplateBuilder reward)
    {
        PopupLook.Sprite(reward, "reward_fill", "btn_white", Vector2.Zero, 560 - CommonLook.FillInset, 250 - CommonLook.FillInset, 1, sliced: true, color: CommonLook.PanelFill);
        PopupLook.Sprite(reward, "reward_bg", "frame", Vector2.Zero, 560, 250, 2, sliced: true);
        PopupLook.Sprite(reward, "reward_light_unknown", "glow", RewardUnknown, 230, 230, 3, color: GlowColor);
        PopupLook.Sprite(reward, "reward_light_key", "glow", RewardKey, 230, 230, 3, color: GlowColor);
        // The pop-in scales the parent, so icon, count and double mark grow as one, while the icon
        // keeps its own scale of 2 on the child: 64 x 2 = 128, the size of the flying icon that
        // takes over from it.
        reward.Child("sprite_reward_unknown", u => PopIn(u.At(RewardUnknown.X, RewardUnknown.Y, 0f))
            .Child("sprite_unknown", c => c
                .Scaled(new Vector3(2f, 2f, 1f))
                .Add<UISprite>(s => CommonLook.Setup(s, "shield_1", 64, 64, 4)))
            .Child("label_unknown_count", c => c.At(60f, -60f, 0f).Add<UILabel>(l =>
            {
                CommonLook.SetupText(l, string.Empty, 100, 70, 56);
                l.Color = RewardCountColor;
                l.Depth = 6;
                l.Effect = UITextEffect.Outline;
                l.EffectColor = new Color(0f, 0f, 0f, 0.5f);
            }))
            .Child("sprite_unknownx2", c => c.At(70f, 60f, 0f).Inactive().Add<UISprite>(s => CommonLook.Setup(s, "x2", 80, 56, 7))));
        reward.Child("sprite_reward_key", k => PopIn(k.At(RewardKey.X, RewardKey.Y, 0f))
            .Child("sprite_key", c => c
                .Scaled(new Vector3(2f, 2f, 1f))
                .Add<UISprite>(s => CommonLook.Setup(s, "key", 64, 64, 4))
                .Add<TweenScale>(s =>
                {
                    // Starts at the icon's resting scale, so breathing begins without a jump. It
                    // sits on the child because the parent's scale belongs to the pop-in.
                    // Ping-pong repeats until stopped, one swell and return taking 2 s.
                    s.From = new Vector3(2f, 2f, 1f);
                    s.To = new Vector3(2.2f, 2.2f, 1f);
                    s.Duration = BreathSeconds;
                    s.Style = UITweenStyle.PingPong;
                    s.Method = UITweenMethod.EaseInOut;
                    s.Enabled = false;
                })
                .Add<TweenPosition>(p =>
                {
                    p.From = Vector3.Zero;
                    // A rise of 10 with the same duration, style and easing as the scale, so both
                    // stay in step when started together.
                    p.To = new Vector3(0f, 10f, 0f);
                    p.Duration = BreathSeconds;
                    p.Style = UITweenStyle.PingPong;
                    p.Method = UITweenMethod.EaseInOut;
                    p.Enabled = false;
                }))
            .Child("sprite_keyx2", c => c.At(70f, 60f, 0f).Inactive().Add<UISprite>(s => CommonLook.Setup(s, "x2", 80, 56, 7))));
    }

    /// <summary>
    /// Returns the builder so that callers can go on chaining children onto the scaled object.
    /// </summary>
    private static TemplateBuilder PopIn(TemplateBuilder c) => c.Add<TweenScale>(s =>
    {
        s.From = new Vector3(0.1f, 0.1f, 1f);
        s.To = Vector3.One;
        s.Duration = IconPopSeconds;
        s.Method = UITweenMethod.BounceIn;
        s.Enabled = false;
    });

    /// <summary>An icon that flies from the reward to its title icon, halving and fading out.</summary>
    private static void Fly(TemplateBuilder t, string name, string sprite, Vector2 from, Vector2 to)
    {
        // Adds the parents' heights to get root coordinates: the shield flies from (-120, -150) to
        // (-20, 560), the key from (120, -150) to (190, 560).
        var start = new Vector3(from.X, RewardY + from.Y, 0f);
        var end = new Vector3(to.X, TitleY + to.Y, 0f);
        t.Child(name, c => c
            .At(start)
            .Inactive()
            .Add<UISprite>(s => CommonLook.Setup(s, sprite, 128, 128, 20))
            .Add<TweenPosition>(p =>
            {
                p.From = start;
                p.To = end;
                p.Duration = FlySeconds;
                p.Method = UITweenMethod.EaseIn;
                p.Enabled = false;
            })
            .Add<TweenScale>(s =>
            {
                // On the key, the end of this tween is what PlayAddPropTweenAnim hooks to carry on
                // to the rating step and the next screen; without it the flow would stop after the
                // flight.
                s.From = Vector3.One;
                s.To = new Vector3(0.5f, 0.5f, 1f);
                s.Duration = FlySeconds;
                s.Enabled = false;
            })
            .Add<TweenAlpha>(a =>
            {
                // The icon is fully transparent on landing, so it need not be hidden again. A
                // second flight relies on ResetToBeginning to bring the alpha back to 1.
                a.From = 1f;
                a.To = 0f;
                a.Duration = FlySeconds;
                a.Enabled = false;
            }));
    }

    /// <summary>The collection activity's entry (the activity is switched off, so it never shows).</summary>
    private static void Activity(TemplateBuilder t) => t.Child("sprite_frag", f => f
        .At(290f, 380f, 0f)
        .Inactive()
        .Add<UISprite>(s => CommonLook.Setup(s, "frag", 80, 80, 6))
        .Add<UIBoxCollider>()
        .Add<TweenScale>(s =>
        {
            s.From = new Vector3(0.5f, 0.5f, 1f);
            s.To = Vector3.One;
            s.Duration = 0.4f;
            s.Enabled = false;
        })
        .Add<TweenPosition>(p =>
        {
            p.From = new Vector3(290f, 420f, 0f);
            // Must match the position given to the object above, or the entry would come to rest
            // elsewhere after its drop of 40.
            p.To = new Vector3(290f, 380f, 0f);
            p.Duration = 0.4f;
            p.Enabled = false;
        })
        .Child("sprite_gift_box", c => c.Inactive().Add<UISprite>(s => CommonLook.Setup(s, "box", 64, 64, 7)))
        .Child("label_frag_num", c => c.At(0f, -50f, 0f).Add<UILabel>(l => CommonLook.SetupText(l, string.Empty, 100, 36, 28))));
}
