/*
 * Assembles the count-down screen's object tree from sprites, labels and a clock, and returns it
 * inactive. The pool overload stores the tree in the pool, while the other can be called without a
 * parent by a view that has no pooled root. Clock, Button and Sprite each add one kind of piece
 * under a given parent. The object names are the contract with ResultCountDownViewModule, which
 * finds its buttons, labels and clock by them, then binds the clicks and fills in the texts.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Common.Clocks;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// The count-down screen's pooled root, built once in code and left inactive: the menu sprite, the
/// balls-left line, the recharge clock (face, needle and time label, which the run's HUD drives
/// before the screen ever opens), the free-ball video button and the infinite-ball button.
/// </summary>
public static class ResultCountDownRoots
{
    public const string RootName = "ResultCountDownView";
    /// <summary>
    /// The side of the clock face; the back ring, the needle's length and the time label's offset
    /// are all computed from it.
    /// </summary>
    public const int ClockSize = 300;

    public static readonly Vector2 MenuPosition = new(-290f, 560f);
    public static readonly Vector2 RemainPosition = new(0f, 420f);
    public static readonly Vector2 ClockPosition = new(0f, 150f);
    /// <summary>
    /// Relative to the clock, not the root: half of 300 plus 40 gives y = -190, which with the
    /// clock at 150 puts the label at -40 on the screen.
    /// </summary>
    public static readonly Vector2 ClockLabelOffset = new(0f, -40f - (ClockSize / 2f));
    public static readonly Vector2 VideoPosition = new(0f, -190f);
    public static readonly Vector2 ChargePosition = new(0f, -330f);

    public static readonly Color NeedleColor = new(1f, 0.3f, 0.36f, 1f);

    /// <summary>Builds the root under the UI root and hands it to the pool.</summary>
    public static void Build(ViewPool pool, Transform uiRoot) => pool.m_ResultCountDownViewModule = Build(uiRoot);

    /// <summary>
    /// Each call builds a new tree; keeping just one is up to the caller.
    /// </summary>
    public static GameObject Build(Transform? parent)
    {
        UIPanel panel = CommonLook.Root(RootName, parent);
        Transform root = panel.Transform;
        TweenPosition move = panel.GameObject.AddComponent<TweenPosition>();
        move.Duration = 0.5f;
        move.Method = UITweenMethod.EaseInOut;
        // Kept off so that the root does not slide by itself; the screen sets the end points and
        // starts the tween when a recharge event arrives.
        move.Enabled = false;

        UISprite menu = Sprite(root, "sprite_menu", "btn_menu", MenuPosition, 96, 96, 6);
        menu.GameObject.AddComponent<UIBoxCollider>();
        UIButton menuButton = menu.GameObject.AddComponent<UIButton>();
        menuButton.NormalSprite = "btn_menu";
        // Both states use the same picture, so a press shows only as the darker tint.
        menuButton.PressedSprite = "btn_menu";
        menuButton.PressedColor = new Color(0.8f, 0.8f, 0.8f, 1f);

        // Left empty here, as are the button captions; the screen writes them in its SetLanguage
        // when it opens.
        UILabel remain = CommonLook.Text(root, "label_remain_ball", string.Empty, RemainPosition, 600, 90, 56);
        remain.Color = CommonLook.TitleColor;
        remain.Effect = UITextEffect.Outline;
        remain.EffectColor = new Color(0f, 0f, 0f, 0.4f);

        Clock(root);

        UISprite video = Button(root, "btn_video_free", "btn_green", VideoPosition, 440, 120, "label_for_video_free", Color.White, 40);
        Sprite(video.Transform, "video_icon", "video", new Vector2(-170f, 0f), 64, 64, 8);
        // Hidden until the screen's SetButton finds a video ready to show.
        video.GameObject.SetActive(false);
        Button(root, "btn_charge", "btn_yellow", ChargePosition, 440, 110, "label_for_charge", CommonLook.OnYellowColor, 38);

        // Comes last, once the tree is complete; the screen's OnCreate switches the root on.
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    /// <summary>The face with its needle turning about the centre, and the time left under it.</summary>
    private static void Clock(Transform root)
    {
        // The screen's GetClockUtils looks this object up by the name "clock" and takes the
        // ClockUtils from it.
        var clock = new GameObject("clock");
        clock.Transform.SetParent(root, false);
        clock.Transform.LocalPosition = new Vector3(ClockPosition, 0f);
        Sprite(clock.Transform, "clock_back", "ring_big", Vector2.Zero, ClockSize + 40, ClockSize + 40, 2).Color = new Color(1f, 0.84f, 0.3f, 0.6f);
        UISprite face = Sprite(clock.Transform, "clock_face", "clock_face", Vector2.Zero, ClockSize, ClockSize, 3, UISpriteType.Filled);
        face.FillDirection = UIFillDirection.Radial360;
        // Starts as a full disc; FillAmount runs from 0 to 1 around the circle.
        face.FillAmount = 1f;
        // The length is 300 / 2 - 24 = 126, so the tip stays 24 short of the edge of the face.
        // Depth 4 draws it over the face at 3 and the ring at 2.
        UISprite needle = Sprite(clock.Transform, "clock_needle", "clock_needle", Vector2.Zero, 28, (ClockSize / 2) - 24, 4);
        // Makes the needle's foot its turning point, so it sweeps around the centre like a clock
        // hand.
        needle.Pivot = UIWidgetPivot.Bottom;
        needle.Color = NeedleColor;
        UILabel counting = CommonLook.Text(clock.Transform, "label_clock", string.Empty, ClockLabelOffset, 600, 60, 36);
        // The component gets its three widgets by direct reference, so they must exist before this
        // point.
        ClockUtils utils = clock.AddComponent<ClockUtils>();
        utils.clockFace = face;
        utils.clockNeedle = needle;
        utils.clockCounting = counting;
        utils.Type = ClockUtils.ClockType.Countdown;
    }

    /// <summary>
    /// Builds a sliced background with a collider for clicks and a caption as its child. The
    /// caption's box is 30 narrower and 20 lower than the button, so 440 by 120 leaves 410 by 100
    /// for the text.
    /// </summary>
    private static UISprite Button(Transform parent, string name, string sprite, Vector2 at, int width, int height, string captionName, Color captionColor, int fontSize)
    {
        UISprite s = Sprite(parent, name, sprite, at, width, height, 6, UISpriteType.Sliced);
        s.GameObject.AddComponent<UIBoxCollider>();
        UIButton button = s.GameObject.AddComponent<UIButton>();
        button.NormalSprite = sprite;
        button.PressedSprite = sprite;
        button.PressedColor = new Color(0.8f, 0.8f, 0.8f, 1f);
        UILabel label = CommonLook.Text(s.Transform, captionName, string.Empty, Vector2.Zero, width - 30, height - 20, fontSize);
        label.Color = captionColor;
        // One above the button's background at 6, and below the video icon at 8.
        label.Depth = 7;
        return s;
    }

    private static UISprite Sprite(Transform parent, string name, string sprite, Vector2 at, int width, int height, int depth, UISpriteType type = UISpriteType.Simple)
    {
        UISprite s = UIFactory.Sprite(parent, CommonLook.Atlas, sprite, at, width, height, depth, type);
        // The lookup name is set separately because the factory is given only the atlas picture's
        // name, and the two often differ, as with "btn_charge" on "btn_yellow".
        s.GameObject.Name = name;
        return s;
    }
}
