/*
 * Builds the object tree of the locked-level screen and hands its root to the view pool. Build
 * stores what Unlock returns; Unlock lays down the frame, title, close button and lock itself,
 * then has one helper per group hang its part on the same root. Those helpers draw through Icon,
 * ShiftCaption and Sprite, which keep sizes, names and depths consistent. Some groups occupy the
 * same place on the panel and differ only in which is active, so code that shows the screen has to
 * choose between them. Nothing is remembered between calls: each Unlock makes a new tree.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The locked-level screen's pre-placed root: a framed panel with the title, the lock badge under
/// the unlock clock (dial, hand and the seconds), the video group (video and preparing buttons)
/// and, one at a time, the key, diamond and price buttons. Built inactive, parked when closed.
/// </summary>
public static class UnlockRoots
{
    public const int PanelWidth = 620;
    public const int PanelHeight = 1080;
    public const int ButtonWidth = 460;
    public const int ButtonHeight = 124;
    /// <summary>
    /// The clock's measures derive from this: 270 gives a well and face of 300, a charging ring of
    /// 230 and a hand 111 long, which ends just inside the ring's radius of 115.
    /// </summary>
    public const int DialSize = 270;

    /// <summary>
    /// Shared by the well, the lock and the clock group, so moving it keeps the three concentric.
    /// With a face of 300 the clock's lower edge lies at 175 - 150 = 25, just above the counting
    /// label, whose top is at 15.
    /// </summary>
    public static readonly Vector2 ClockCentre = new(0f, 175f);

    /// <summary>Where the video buttons sit inside the video group.</summary>
    public static readonly Vector2 VideoButtonAt = new(0f, -230f);

    public static readonly Color DialColor = new(1f, 0.78f, 0.25f, 0.9f);
    public static readonly Color NeedleColor = new(0.93f, 0.26f, 0.3f, 1f);
    public static readonly Color WellColor = new(0.16f, 0.18f, 0.3f, 1f);
    public static readonly Color VideoIconColor = new(0.93f, 0.45f, 0.18f, 1f);
    public static readonly Color KeyWellColor = new(0.45f, 0.26f, 0.05f, 1f);
    public static readonly Color PrepareColor = new(0.55f, 0.58f, 0.68f, 1f);

    public static void Build(ViewPool pool, Transform uiRoot) => pool.m_UnlockView = Unlock(uiRoot);

    public static GameObject Unlock(Transform? parent)
    {
        UIPanel root = CommonLook.Root("UnlockView", parent);
        Transform t = root.Transform;
        CommonLook.Backdrop(t, CommonLook.DialogDim);
        CommonLook.Panel(t, PanelWidth, PanelHeight, Vector2.Zero);
        UILabel title = CommonLook.Text(t, "Label_unlock_content", string.Empty, new Vector2(0f, 440f), 500, 90, 46);
        title.Color = CommonLook.TitleColor;
        // The centre is 22 units in from the panel's top right corner, at (288, 518); being 68
        // wide, the button overhangs each edge by 12.
        UISprite close = CommonLook.Button(t, "close", yellow: false, new Vector2((PanelWidth / 2f) - 22f, (PanelHeight / 2f) - 22f), 68, 68, "closeLabel", 40);
        close.GameObject.GetComponentInChildren<UILabel>()!.Text = "\u00D7";

        // The well with the lock in it; the clock, when shown, covers both.
        UISprite well = Sprite(t, "dial", "well", ClockCentre, DialSize + 30, DialSize + 30, 3);
        well.Color = WellColor;
        UISprite lockIcon = Sprite(t, "lock", "lock", ClockCentre, 112, 140, 4);
        lockIcon.Color = Color.White;
        Clock(t);
        UILabel counting = CommonLook.Text(t, "label_counting_b", string.Empty, new Vector2(0f, -15f), 540, 60, 34);
        counting.Color = CommonLook.TextColor;

        Video(t);
        PriceButton(t);
        KeyButton(t);
        TokensButton(t);
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    /// <summary>
    /// Depths stack the parts from face (5) through ring (6) and hand (8) to cap (9), all above the
    /// well (3) and lock (4).
    /// </summary>
    private static void Clock(Transform parent)
    {
        var clock = new GameObject("unlock_clock");
        clock.Transform.SetParent(parent, false);
        clock.Transform.LocalPosition = new Vector3(ClockCentre, 0f);
        UISprite face = Sprite(clock.Transform, "clock_face", "face", Vector2.Zero, DialSize + 30, DialSize + 30, 5);
        face.Color = Color.White;
        UISprite dial = Sprite(clock.Transform, "dial", "charging", Vector2.Zero, DialSize - 40, DialSize - 40, 6);
        dial.Type = UISpriteType.Filled;
        dial.FillDirection = UIFillDirection.Radial360;
        dial.FillAmount = 1f;
        dial.Color = DialColor;
        // The hand points at three o'clock unturned, so the clock's turn of 90 degrees puts it at twelve.
        UISprite needle = Sprite(clock.Transform, "white", "needle", Vector2.Zero, (DialSize / 2) - 24, 12, 8);
        // The left pivot makes the hand turn about its end instead of its middle.
        needle.Pivot = UIWidgetPivot.Left;
        needle.Color = NeedleColor;
        needle.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        UISprite cap = Sprite(clock.Transform, "dial", "cap", Vector2.Zero, 30, 30, 9);
        cap.Color = NeedleColor;
        // Switched off separately from the root, so activating the screen shows the lock until the
        // clock is activated too.
        clock.SetActive(false);
    }

    /// <summary>
    /// Both buttons have the same place and size, so only one should be active at a time. The group
    /// stays at its parent's origin, which lets VideoButtonAt read as a panel position.
    /// </summary>
    private static void Video(Transform parent)
    {
        var group = new GameObject("video");
        group.Transform.SetParent(parent, false);
        UISprite video = CommonLook.Button(group.Transform, "btn_video", yellow: false, VideoButtonAt, ButtonWidth, ButtonHeight, "Label_Unlock", 38);
        Icon(video.Transform, "icon_video_bg", "dial", 84, Color.White);
        // Parented to the disc made one line earlier and found by its name, hence x 0: the disc
        // already carries the -170 offset.
        Icon(video.Transform.Find("icon_video_bg")!, "icon_video", "video", 52, VideoIconColor, 0f, 5);
        ShiftCaption(video.Transform, "Label_Unlock");
        UISprite prepare = CommonLook.Button(group.Transform, "btn_video_prepare", yellow: false, VideoButtonAt, ButtonWidth, ButtonHeight, "Label_prepare", 34);
        prepare.Color = PrepareColor;
        Icon(prepare.Transform, "icon_prepare", "clock", 64, Color.White);
        ShiftCaption(prepare.Transform, "Label_prepare");
    }

    private static void PriceButton(Transform parent)
    {
        UISprite buy = UIFactory.Sprite(parent, CommonLook.Atlas, "btn_white", new Vector2(0f, -260f), 320, 90, 3, UISpriteType.Sliced);
        buy.GameObject.Name = "btn_buy";
        buy.Color = new Color(0.3f, 0.34f, 0.52f, 1f);
        Sprite(buy.Transform, "sale_tag", "icon_price", new Vector2(-110f, 0f), 72, 44, 4).Color = Color.White;
        UILabel price = CommonLook.Text(buy.Transform, "label_price", string.Empty, new Vector2(30f, 0f), 200, 64, 36);
        price.Color = CommonLook.TextColor;
    }

    /// <summary>
    /// Shares its place and size with the diamond button. The key and its disc are raised by 10 to
    /// leave room for the count below them.
    /// </summary>
    private static void KeyButton(Transform parent)
    {
        UISprite key = CommonLook.Button(parent, "btn_unlock", yellow: true, new Vector2(0f, -440f), ButtonWidth, ButtonHeight, "Label_Forever", 36);
        Icon(key.Transform, "icon_key_bg", "dial", 72, KeyWellColor, -160f, 4, 10f);
        Icon(key.Transform, "icon_key", "key", 50, Color.White, -160f, 5, 10f);
        UILabel count = CommonLook.Text(key.Transform, "Label_x3", string.Empty, new Vector2(-160f, -40f), 100, 34, 26);
        count.Color = CommonLook.OnYellowColor;
        ShiftCaption(key.Transform, "Label_Forever");
    }

    private static void TokensButton(Transform parent)
    {
        UISprite tokens = CommonLook.Button(parent, "btn_unlock_tokens", yellow: true, new Vector2(0f, -440f), ButtonWidth, ButtonHeight, "label_tokens", 36);
        Icon(tokens.Transform, "icon_tokens", "diamond", 70, Color.White, -170f);
        ShiftCaption(tokens.Transform, "label_tokens");
    }

    /// <summary>Moves a button's caption right of its icon.</summary>
    private static void ShiftCaption(Transform button, string caption)
    {
        Transform? label = button.Find(caption);
        if (label is not null)
        {
            // The caption becomes 310 wide around x 45 and so spans -110 to 200, clear of the
            // widest icon, which ends at -128. The numbers assume a button of ButtonWidth; the
            // narrower price button places its label itself.
            label.LocalPosition = new Vector3(45f, 0f, 0f);
            label.GameObject.GetComponent<UILabel>()!.SetDimensions(ButtonWidth - 150, ButtonHeight - 24);
        }
    }

    private static void Icon(Transform parent, string name, string sprite, int size, Color color, float x = -170f, int depth = 4, float y = 0f)
    {
        UISprite icon = Sprite(parent, sprite, name, new Vector2(x, y), size, size, depth);
        icon.Color = color;
    }

    /// <summary>
    /// Takes the atlas sprite before the object name, the reverse of Icon's order; both are
    /// strings, so a swap still compiles. Colour is left to the caller.
    /// </summary>
    private static UISprite Sprite(Transform parent, string spriteName, string name, Vector2 at, int width, int height, int depth)
    {
        UISprite sprite = UIFactory.Sprite(parent, CommonLook.Atlas, "white", at, width, height, depth);
        sprite.GameObject.Name = name;
        CommonLook.Setup(sprite, spriteName, width, height, depth);
        return sprite;
    }
}
