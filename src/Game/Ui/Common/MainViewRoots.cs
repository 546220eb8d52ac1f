/*
 * Assembles one object tree in code. Build hands the result of Main to the pool; Main creates the
 * root panel, adds the top row and the pause widgets itself, then lets Notice, Shield, BallAdd and
 * ChangeBall hang their own branches under the root. Sprite is the shared step beneath Round, Icon
 * and Slot. The class holds no state besides constants, so each call of Main yields a fresh tree.
 * Labels start empty and tweens disabled, so the code that shows the screen has to fill and start
 * them.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Views;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The in-run screen's pre-placed root (720 x 1280 design units, origin at the centre): the
/// return button top left and the record toggle top right, the notice line under them, the shield
/// button bottom left with its count and free-video hint, the change-ball panel bottom right
/// (110 wide closed, 550 open, growing to the left), and the pause panel: a dim backdrop, the
/// title that also shows the count-down, and the continue and home buttons. Built inactive.
/// </summary>
public static class MainViewRoots
{
    /// <summary>
    /// Serves as the panel's starting width and as the end of its closing tween. The ball icon sits
    /// at x -55, the middle of a 110-wide strip reaching left from x 0, so a new width needs a new
    /// icon offset.
    /// </summary>
    public const int PanelClosedWidth = 110;
    /// <summary>
    /// Has to hold the slot row: the leftmost slot is centred at x -480 and 84 wide, so it reaches
    /// -522, 28 units inside an edge at -550.
    /// </summary>
    public const int PanelOpenWidth = 550;
    public const int SideButton = 104;

    /// <summary>
    /// Local to the shield button, not to the screen: with the button at y -520, 240 puts the icon
    /// at y -280.
    /// </summary>
    public static readonly Vector3 ShieldIconHome = new(0f, 240f, 0f);
    public static readonly Color NightBlue = new(0.1f, 0.12f, 0.24f, 1f);
    public static readonly Color PanelColor = new(0.1f, 0.12f, 0.24f, 0.92f);
    public static readonly Color ShieldColor = new(0.35f, 0.78f, 1f, 1f);
    public static readonly Color LockColor = new(0.75f, 0.78f, 0.86f, 1f);

    /// <summary>
    /// Overwrites m_mainView without looking at what it held, so a second call adds another tree
    /// under uiRoot and the pool refers only to the newer one.
    /// </summary>
    public static void Build(ViewPool pool, Transform uiRoot) => pool.m_mainView = Main(uiRoot);

    /// <summary>
    /// Works from the top down, since each widget needs its parent's Transform. Depth settles the
    /// overlaps: backdrop 0, button wells 3, icons 4 and up.
    /// </summary>
    public static GameObject Main(Transform? parent)
    {
        UIPanel root = CommonLook.Root("MainView", parent);
        Transform t = root.Transform;

        // The pause panel's backdrop: coloured from the theme on every opening.
        UISprite bg = Sprite(t, "white", "MainBackGround", Vector2.Zero, CommonLook.BackdropSize, CommonLook.BackdropSize, 0);
        bg.Color = new Color(0f, 0f, 0f, 0.6f);
        bg.GameObject.AddComponent<UIBoxCollider>();

        UISprite back = Sprite(t, "btn_return", "ReturnSprite", new Vector2(-290f, 560f), SideButton, SideButton, 3);
        back.Color = Color.White;
        back.GameObject.AddComponent<UIBoxCollider>();
        // Has the same position, size and depth as ReturnSprite, so the two cover each other
        // whenever both are active; code that shows one needs to hide the other.
        Round(t, "PauseSprite", "pause", new Vector2(-290f, 560f), NightBlue);
        UISprite record = Round(t, "RecordSprite", "录像01", new Vector2(290f, 560f), NightBlue);
        // Replaces the dark tint that Round gave the well. The icon stays white because it is a
        // separate child sprite with its own colour.
        record.Color = new Color(0.93f, 0.3f, 0.32f, 1f);

        // At 300 wide it covers x -150 to 150, clear of the side buttons, whose inner edges lie at
        // -238 and 238.
        UILabel score = CommonLook.Text(t, "ScoreLabel", string.Empty, new Vector2(0f, 560f), 300, 80, 56);
        score.Color = Color.White;

        UILabel title = CommonLook.Text(t, "CountDownLabel", string.Empty, new Vector2(0f, 260f), 640, 150, 96);
        title.Color = CommonLook.TitleColor;
        title.Effect = UITextEffect.Outline;
        title.EffectColor = new Color(0.05f, 0.06f, 0.14f, 1f);
        UISprite go = CommonLook.Button(t, "ContinueButton", yellow: true, new Vector2(0f, 20f), 380, 120, "ContinueLabel", 44);
        Icon(go.Transform, "continue", Vector2.Zero, 72, CommonLook.OnYellowColor);
        UISprite home = CommonLook.Button(t, "HomeSprite", yellow: false, new Vector2(0f, -150f), 380, 120, "HomeLabel", 44);
        Icon(home.Transform, "home", Vector2.Zero, 72, CommonLook.OnWhiteColor);

        Notice(t);
        Shield(t);
        BallAdd(t);
        ChangeBall(t);
        // Switches off the root alone. The backdrop, title and pause buttons stay active in
        // themselves and appear with it, while the pieces the helpers switched off stay hidden
        // until each is activated.
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    /// <summary>
    /// The bar covers y 402 to 478, so it stays below the side buttons, which end at y 508.
    /// </summary>
    private static void Notice(Transform parent)
    {
        UISprite toast = UIFactory.Sprite(parent, CommonLook.Atlas, "btn_white", new Vector2(0f, 440f), 560, 76, 6, UISpriteType.Sliced);
        toast.GameObject.Name = "Toast";
        toast.Color = NightBlue;
        UILabel text = CommonLook.Text(toast.Transform, "Toast_text", string.Empty, Vector2.Zero, 520, 60, 30);
        // One above the toast's 6, so that the text is not drawn behind its own background.
        text.Depth = 7;
        // The notice shows only when there is something to say.
        toast.GameObject.SetActive(false);
    }

    private static void Shield(Transform parent)
    {
        UISprite button = Round(parent, "ShieldButton", "shield_1", new Vector2(-285f, -520f), NightBlue);
        button.GameObject.AddComponent<Engine.Audio.AudioSource>();
        UILabel title = CommonLook.Text(button.Transform, "label_shield_title", string.Empty, new Vector2(0f, -74f), 170, 40, 26);
        title.Color = Color.White;
        UILabel num = CommonLook.Text(button.Transform, "ShieldNum", string.Empty, new Vector2(38f, -34f), 60, 36, 28);
        num.Color = Color.White;
        UISprite free = UIFactory.Sprite(button.Transform, CommonLook.Atlas, "btn_yellow", new Vector2(44f, 46f), 76, 40, 8, UISpriteType.Sliced);
        free.GameObject.Name = "ShieldFree";
        // Depth 9 is passed because the default of 6 would put the video icon behind its badge at
        // depth 8.
        Icon(free.Transform, "video", Vector2.Zero, 30, CommonLook.OnYellowColor, 9);

        // The shield that flies up when one is armed; "pos" moves it, the two rings pulse.
        var icon = new GameObject("ShieldIcon");
        icon.Transform.SetParent(button.Transform, false);
        icon.Transform.LocalPosition = ShieldIconHome;
        // Home and motion are split over two objects: the parent holds the home offset while this
        // one tweens locally from 0 to 30. The rise therefore runs from 240 to 270 above the
        // button and leaves the home position untouched.
        var posObject = new GameObject("pos");
        posObject.Transform.SetParent(icon.Transform, false);
        TweenPosition move = posObject.AddComponent<TweenPosition>();
        move.From = Vector3.Zero;
        move.To = new Vector3(0f, 30f, 0f);
        move.Duration = 0.4f;
        move.Method = UITweenMethod.EaseOut;
        move.Enabled = false;
        UISprite ring1 = Sprite(posObject.Transform, "shield_1", "Shield_1", Vector2.Zero, 90, 90, 10);
        ring1.Color = ShieldColor;
        TweenScale s1 = ring1.GameObject.AddComponent<TweenScale>();
        s1.From = new Vector3(0.6f, 0.6f, 1f);
        s1.To = Vector3.One;
        s1.Duration = 0.35f;
        s1.Enabled = false;
        // Sits one depth behind the first ring. Its scale and alpha tweens both last 0.6 seconds,
        // so the glow reaches 210 units (150 x 1.4) just as it fades out; change the two durations
        // together.
        UISprite ring2 = Sprite(posObject.Transform, "glow", "Shield_2", Vector2.Zero, 150, 150, 9);
        ring2.Color = ShieldColor;
        TweenScale s2 = ring2.GameObject.AddComponent<TweenScale>();
        s2.From = new Vector3(0.8f, 0.8f, 1f);
        s2.To = new Vector3(1.4f, 1.4f, 1f);
        s2.Duration = 0.6f;
        s2.Enabled = false;
        TweenAlpha a2 = ring2.GameObject.AddComponent<TweenAlpha>();
        a2.From = 1f;
        a2.To = 0f;
        a2.Duration = 0.6f;
        a2.Enabled = false;
        icon.SetActive(false);
    }

    private static void BallAdd(Transform parent)
    {
        var player = new GameObject("ball_add_tweener");
        player.Transform.SetParent(parent, false);
        // Equals the tween's From, so the object already stands at the start and does not jump
        // when the tween begins.
        player.Transform.LocalPosition = new Vector3(0f, 120f, 0f);
        UIPlayTween play = player.AddComponent<UIPlayTween>();
        // Targets its own object, which also carries the position tween; the ball icon and label
        // are children and rise with it.
        play.TweenTarget = player;
        TweenPosition up = player.AddComponent<TweenPosition>();
        up.From = new Vector3(0f, 120f, 0f);
        up.To = new Vector3(0f, 260f, 0f);
        up.Duration = 1.2f;
        up.Method = UITweenMethod.EaseOut;
        up.Enabled = false;
        Sprite(player.Transform, "ball_1", "sp_ball_icon", new Vector2(-50f, 0f), 80, 80, 12).Color = Color.White;
        UILabel add = CommonLook.Text(player.Transform, "label_ball_add", string.Empty, new Vector2(40f, 0f), 120, 70, 52);
        add.Color = CommonLook.TitleColor;
        add.Depth = 12;
        player.SetActive(false);
    }

    private static void ChangeBall(Transform parent)
    {
        var switchBall = new GameObject("SwitchBall");
        switchBall.Transform.SetParent(parent, false);
        switchBall.Transform.LocalPosition = new Vector3(350f, -520f, 0f);

        UISprite bg = UIFactory.Sprite(switchBall.Transform, CommonLook.Atlas, "btn_white", Vector2.Zero, PanelClosedWidth, 120, 3, UISpriteType.Sliced);
        bg.GameObject.Name = "SwitchBall_bg";
        bg.Pivot = UIWidgetPivot.Right;
        bg.Color = PanelColor;
        bg.GameObject.AddComponent<UIBoxCollider>();
        TweenWidth width = bg.GameObject.AddComponent<TweenWidth>();
        // From is the open width, so a forward play closes the panel, 550 to 110, and a reverse
        // play opens it. The sprite is created at 110, the end of the forward play.
        width.From = PanelOpenWidth;
        width.To = PanelClosedWidth;
        width.Duration = 0.25f;
        width.Method = UITweenMethod.EaseInOut;
        width.Enabled = false;

        Sprite(switchBall.Transform, "role_defaultball", "Icon_ball", new Vector2(-55f, 0f), 84, 84, 6).Color = Color.White;
        Sprite(switchBall.Transform, "red_point", "redpoint", new Vector2(-18f, 40f), 24, 24, 8).Color = Color.White;
        UILabel role = CommonLook.Text(switchBall.Transform, "label_role_title", string.Empty, new Vector2(-55f, -74f), 170, 40, 26);
        role.Color = Color.White;

        var row = new GameObject("Icon_Show");
        row.Transform.SetParent(switchBall.Transform, false);
        // Offsets step by 105, which leaves 21 units between 84-wide icons. The rightmost slot
        // ends at -123, just clear of the closed strip that begins at -110.
        Slot(row.Transform, "Icon_shieldball", "role_shieldball", "Label_shieldball_free", "shieldball_lock", -480f);
        Slot(row.Transform, "Icon_basketball", "role_basketball", "Label_Basketball_free", "Basketball_lock", -375f);
        // The object name and the picture differ here: Icon_Defaultball carries role_mummyball,
        // and its label and lock are named after Newestball. Look it up by object name, not by
        // sprite.
        Slot(row.Transform, "Icon_Defaultball", "role_mummyball", "Label_Newestball_free", "Newestball_lock", -270f);
        Slot(row.Transform, "Icon_Eyeball", "role_eyeball", "Label_Eyeball_free", "Eyeball_lock", -165f);
        row.SetActive(false);
    }

    /// <summary>
    /// The free and locked arguments are object names, different for each slot, so a search by name
    /// through the whole tree can tell the labels and locks apart.
    /// </summary>
    private static void Slot(Transform row, string icon, string sprite, string free, string locked, float x)
    {
        UISprite s = Sprite(row, sprite, icon, new Vector2(x, 0f), 84, 84, 6);
        s.Color = Color.White;
        s.GameObject.AddComponent<UIBoxCollider>();
        UILabel label = CommonLook.Text(s.Transform, free, string.Empty, new Vector2(0f, -38f), 80, 30, 24);
        label.Color = CommonLook.TitleColor;
        label.Depth = 8;
        UISprite l = Sprite(s.Transform, "lock", locked, new Vector2(26f, 26f), 32, 38, 8);
        l.Color = LockColor;
        // Slots are off individually as well as through their row, so showing one takes two
        // activations: the row and the slot.
        s.GameObject.SetActive(false);
    }

    /// <summary>A round, dark button with an icon on it and a collider.</summary>
    private static UISprite Round(Transform parent, string name, string icon, Vector2 at, Color color)
    {
        UISprite well = Sprite(parent, "dial", name, at, SideButton, SideButton, 3);
        well.Color = color;
        well.GameObject.AddComponent<UIBoxCollider>();
        // Depth 4 keeps the icon just above the well at 3.
        Icon(well.Transform, icon, Vector2.Zero, 60, Color.White, 4);
        return well;
    }

    /// <summary>
    /// The object name is built from the sprite name, for example "icon_home", so swapping the
    /// picture also changes the name a lookup must use.
    /// </summary>
    private static UISprite Icon(Transform parent, string sprite, Vector2 at, int size, Color color, int depth = 6)
    {
        UISprite s = Sprite(parent, sprite, "icon_" + sprite, at, size, size, depth);
        s.Color = color;
        return s;
    }

    /// <summary>
    /// Creates the widget with the plain "white" sprite, then lets CommonLook.Setup apply the
    /// requested one. The object name is set separately, which lets several objects share one
    /// picture, as ShieldButton's icon and Shield_1 do.
    /// </summary>
    private static UISprite Sprite(Transform parent, string spriteName, string name, Vector2 at, int width, int height, int depth)
    {
        UISprite sprite = UIFactory.Sprite(parent, CommonLook.Atlas, "white", at, width, height, depth);
        sprite.GameObject.Name = name;
        CommonLook.Setup(sprite, spriteName, width, height, depth);
        return sprite;
    }
}
