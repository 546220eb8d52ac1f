/*
 * Registers the welfare popup's template, which ResultWelfareViewModule copies and drives. The
 * child names are a contract with that view, which looks up its parts by name in OnCreate. The
 * tweens are created disabled, and the light and the ball count start inactive, so nothing moves
 * or shows until the view starts it. The count-down sits on a child of its own, because it
 * destroys its object when time runs out and the rest of the popup must stay.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// The welfare popup: its two titles over a ball in a turning light, the bar that fills while the
/// count runs, the ball count that pops in at its end and the collect button under it.
/// </summary>
public static class ResultWelfareTemplate
{
    public const string Path = "Prefab/UI/ResultWelfare";
    public const int PanelWidth = 600;
    public const int PanelHeight = 780;
    public const int BarWidth = 440;
    public const int BarHeight = 36;

    public static readonly Vector2 TitleMainPosition = new(0f, 300f);
    public static readonly Vector2 TitleSubPosition = new(0f, 230f);
    public static readonly Vector2 BallPosition = new(0f, 60f);
    /// <summary>
    /// The ball climbs 90 units, from 60 to 150, while the light stays behind at BallPosition as a
    /// separate child.
    /// </summary>
    public static readonly Vector2 BallRisen = new(0f, 150f);
    public static readonly Vector2 ProgressPosition = new(0f, -130f);
    /// <summary>
    /// Nearly the same place as the bar at -130: the view hides the bar when it shows the count, so
    /// the two take turns.
    /// </summary>
    public static readonly Vector2 CountPosition = new(0f, -110f);
    public static readonly Vector2 GetPosition = new(0f, -270f);

    public const float BallRiseSeconds = 0.5f;
    public const float CountPopSeconds = 0.3f;
    public const float LightTurnSeconds = 4f;

    public static readonly Color BarColor = new(0.35f, 0.88f, 0.5f, 1f);

    private static bool s_defined;

    static ResultWelfareTemplate() => Engine.Runtime.EngineRuntime.Resetting += () => s_defined = false;

    public static void EnsureDefined()
    {
        // Both tests must hold to skip the work: the flag falls on an engine reset, and the
        // registry may have lost the path while the flag is still set.
        if (s_defined && TemplateRegistry.IsDefined(Path))
        {
            return;
        }
        TemplateRegistry.Define(Path, Define);
        s_defined = true;
    }

    private static void Define(TemplateBuilder t)
    {
        t.Add<UIPanel>();
        PopupLook.Panel(t, PanelWidth, PanelHeight);
        PopupLook.Label(t, "title_main", TitleMainPosition, 520, 70, 52, CommonLook.TitleColor, 6);
        PopupLook.Label(t, "title_sub", TitleSubPosition, 520, 60, 32, depth: 6);
        t.Child("sprite_light", c => c
            .At(BallPosition.X, BallPosition.Y, 0f)
            .Inactive()
            .Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "light", 360, 360, 3);
                s.Color = new Color(1f, 0.9f, 0.5f, 0.8f);
            })
            .Add<TweenRotation>(r =>
            {
                r.From = Vector3.Zero;
                // A full turn ends in the orientation it began with, so the loop restarts without
                // a visible jump.
                r.To = new Vector3(0f, 0f, -360f);
                r.Duration = LightTurnSeconds;
                r.Style = UITweenStyle.Loop;
                r.Enabled = false;
            }));
        t.Child("icon_ball", c => c
            .At(BallPosition.X, BallPosition.Y, 0f)
            .Add<UISprite>(s => CommonLook.Setup(s, "ball_1", 150, 150, 4))
            .Add<TweenPosition>(p =>
            {
                p.From = new Vector3(BallPosition, 0f);
                p.To = new Vector3(BallRisen, 0f);
                p.Duration = BallRiseSeconds;
                p.Method = UITweenMethod.EaseOut;
                p.Enabled = false;
            })
            .Add<TweenScale>(s =>
            {
                s.From = Vector3.One;
                s.To = new Vector3(0.7f, 0.7f, 1f);
                s.Duration = BallRiseSeconds;
                s.Enabled = false;
            }));
        t.Child("progress", p => p
            .At(ProgressPosition.X, ProgressPosition.Y, 0f)
            .Child("bar_bg", b => b.Add<UISprite>(s => CommonLook.Setup(s, "bar_bg", BarWidth + 16, BarHeight + 16, 4, UISpriteType.Sliced)))
            .Child("fore", f => f.Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "white", BarWidth, BarHeight, 5, UISpriteType.Filled);
                s.FillDirection = UIFillDirection.Horizontal;
                // The bar starts empty, and the view then writes one minus the share of time left.
                s.FillAmount = 0f;
                s.Color = BarColor;
            })));
        t.Child("labelparent", l => l
            .At(CountPosition.X, CountPosition.Y, 0f)
            .Inactive()
            .Add<TweenScale>(s =>
            {
                s.From = new Vector3(0.3f, 0.3f, 1f);
                s.To = Vector3.One;
                s.Duration = CountPopSeconds;
                s.Method = UITweenMethod.BounceIn;
                s.Enabled = false;
            })
            .Add<UIPlayTween>(p => p.ResetOnPlay = true)
            .Child("label_num", n => n.Add<UILabel>(label =>
            {
                CommonLook.SetupText(label, string.Empty, 300, 100, 80);
                label.Color = CommonLook.TitleColor;
                label.Depth = 7;
                label.Effect = UITextEffect.Outline;
                label.EffectColor = new Color(0f, 0f, 0f, 0.45f);
            })));
        PopupLook.Button(t, "btn_get", "btn_get", GetPosition, 320, 110, "btn_text", Color.White, 42);
        // Start copies mTotalTime into the running time, so the view has to set the total before
        // this component starts.
        t.Child("Time", c => c.Add<ResultWelfareCountDown>());
    }
}
