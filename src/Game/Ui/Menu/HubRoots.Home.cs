/*
 * Builds the home page's objects in code: Login calls Home with the sliding layer, and Home makes
 * the panel, hangs the logo, the two side buttons, three cards and the lower buttons under it, and
 * returns its object. Ring, RedDot and Bounce add the backing, the dots and the breathing that the
 * side buttons share. Places are in design units from the middle of the parent, y upward. The
 * cards' labels start empty and the tweens start disabled, so this code gives only a still layout
 * for other code to fill.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Menu;

public static partial class HubRoots
{
    /// <summary>
    /// Counted from the page's middle: the logo frame, 300 high around 445, covers 295 to 595.
    /// </summary>
    public const float LogoY = 445f;
    public const float CardsY = -66f;
    /// <summary>
    /// A step of 226 leaves 18 between cards 208 wide; the three span 2 * 226 + 208 = 660 of the
    /// page's 720.
    /// </summary>
    public const float CardStep = 226f;
    public const int CardWidth = 208, CardHeight = 318, CardPicture = 184;
    /// <summary>
    /// Counted from the card's middle: the picture, 184 high, runs from -42 to 142 and leaves the
    /// card below -42 to the two text lines and the bar.
    /// </summary>
    public const float CardPictureY = 50f;
    public const float IconsY = 200f;
    /// <summary>
    /// With its rim a button is 108 wide, so at 282 it ends at 336, inside the page's half width of
    /// 360.
    /// </summary>
    public const float IconsX = 282f;
    public const int IconSize = 100;
    public const string NewLevelIconPath = "Icon/newlevel";
    public const string ActivityIconPath = "Icon/climb_tower";

    /// <summary>The card frame's tint: the hub's night blue, lighter than the page.</summary>
    public static readonly Color CardFrame = new(0.55f, 0.62f, 1f, 0.85f);

    /// <summary>
    /// The home page at carousel key 0: the game's logo over its picture, the tower button on the
    /// left and the new-level (or promotion) button on the right, the three level cards, the start
    /// button, the play and try buttons that stay hidden, and the debug button of test builds.
    /// </summary>
    private static GameObject Home(Transform move)
    {
        UIPanel page = UIFactory.Panel("LogoForMove", move, 2);
        Transform t = page.Transform;
        UISprite frame = UIFactory.Sprite(t, CommonLook.Atlas, "frame", new Vector2(0f, LogoY), 600, 300, 0, UISpriteType.Sliced);
        frame.GameObject.Name = "LogoFrame";
        frame.Color = CardFrame;
        var logo = new GameObject("LogeSpritebcakground");
        logo.Transform.SetParent(t, false);
        logo.Transform.LocalPosition = new Vector3(0f, LogoY, 0f);
        UITexture picture = logo.AddComponent<UITexture>();
        picture.SetDimensions(584, 284);
        // The strip's height, 284 / 584 = 0.486 of the picture, matches the widget's proportions,
        // so a square picture is cropped and not squashed. It runs from 0.18 to about 0.67; change
        // it together with the dimensions above.
        picture.UvRect = new Vector4(0f, 0.18f, 1f, 284f / 584f);
        picture.Depth = 1;
        picture.Color = new Color(1f, 1f, 1f, 0.75f);
        // Read once, while the page is built: setting another HubLook.Current later does not by
        // itself change this picture.
        picture.Texture = HubLook.Current.HomePicture();
        UILabel title = CommonLook.Text(t, "LogeSprite", "VANTORELLE", new Vector2(0f, LogoY + 20f), 600, 120, 88);
        title.Effect = UITextEffect.Shadow;
        title.EffectColor = new Color(0.05f, 0.05f, 0.2f, 0.8f);
        UIBoxCollider logoBox = title.GameObject.AddComponent<UIBoxCollider>();
        // The box keeps its own size, so the press area is as large as the logo frame and not just
        // the title's 600 by 120. It is centred on the title, 20 above the frame's middle.
        logoBox.FitWidget = false;
        logoBox.Size = new Vector3(600f, 300f, 0f);
        title.Transform.LocalPosition = new Vector3(0f, LogoY + 20f, 0f);
        UILabel line = CommonLook.Text(t, "LogoLine", "~  rhythm  runner  ~", new Vector2(0f, LogoY - 190f), 420, 46, 28);
        line.Color = Muted;

        ActivityButton(t);
        HomepageButton(t);
        for (int i = 0; i < 3; i++)
        {
            // The offsets come out as -226, 0 and 226, for LevelLogoGrid1 to LevelLogoGrid3 from
            // left to right.
            Card(t, "LevelLogoGrid" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), (i - 1) * CardStep);
        }

        UISprite start = CommonLook.Button(t, "Logebutton", yellow: true, new Vector2(0f, -360f), 320, 110, "Label_Logebutton", 44);
        start.GameObject.GetComponentInChildren<UILabel>(true)!.Text = "\u25B6";
        UISprite play = CommonLook.Button(t, "btn_play", yellow: true, new Vector2(150f, -410f), 260, 90, "Label_btn_play", 34);
        // Hidden because it shares space with the start button: that one covers x -160 to 160 and
        // y -415 to -305, this one x 20 to 280 and y -455 to -365. The try button overlaps it in
        // the same way on the left.
        play.GameObject.SetActive(false);
        UISprite tryButton = CommonLook.Button(t, "btn_try", yellow: false, new Vector2(-150f, -410f), 260, 90, "Label_btn_try", 34);
        UISprite video = UIFactory.Sprite(tryButton.Transform, CommonLook.Atlas, "dial", new Vector2(-100f, 0f), 40, 40, 6);
        CommonLook.Setup(video, "video", 40, 30, 6);
        video.GameObject.Name = "Sprite_video";
        CommonLook.Text(tryButton.Transform, "label_without_video", string.Empty, Vector2.Zero, 220, 60, 30).Color = CommonLook.OnWhiteColor;
        tryButton.GameObject.SetActive(false);

        UISprite debug = CommonLook.Button(t, "DebugButton", yellow: false, new Vector2(300f, 600f), 96, 56, "Label_DebugButton", 24);
        debug.GameObject.GetComponentInChildren<UILabel>(true)!.Text = "DBG";
        return page.GameObject;
    }

    /// <summary>The climbing tower's button: its picture, a red point and its label under it.</summary>
    private static void ActivityButton(Transform page)
    {
        var go = new GameObject("activitybutton");
        go.Transform.SetParent(page, false);
        go.Transform.LocalPosition = new Vector3(-IconsX, IconsY, 0f);
        Ring(go.Transform, "activitybutton_bg");
        UITexture icon = go.AddComponent<UITexture>();
        icon.SetDimensions(IconSize - 16, IconSize - 16);
        icon.Depth = 4;
        icon.Texture = ResourcesManager.Load<Texture2D>(ActivityIconPath);
        UIBoxCollider box = go.AddComponent<UIBoxCollider>();
        // The press area is the whole backing of 100, not only the picture of 84.
        box.FitWidget = false;
        box.Size = new Vector3(IconSize, IconSize, 0f);
        Bounce(go, new Vector3(-IconsX, IconsY, 0f));
        RedDot(go.Transform, "point_activity");
        // The label hangs on the page and not on the button, so the button's breathing neither
        // scales nor moves it.
        UILabel label = CommonLook.Text(page, "label_activity", string.Empty, new Vector2(-IconsX, IconsY - 70f), 150, 34, 26);
        label.Color = HubRoots.Ink;
        label.Effect = UITextEffect.Shadow;
    }

    /// <summary>The new-level button (or the promotion's icon), with its two red dots.</summary>
    private static void HomepageButton(Transform page)
    {
        var go = new GameObject("HomepageButton");
        go.Transform.SetParent(page, false);
        go.Transform.LocalPosition = new Vector3(IconsX, IconsY, 0f);
        Ring(go.Transform, "HomepageButton_bg");
        UITexture icon = go.AddComponent<UITexture>();
        icon.SetDimensions(IconSize - 16, IconSize - 16);
        icon.Depth = 4;
        go.AddComponent<UIBoxCollider>().FitWidget = true;
        go.AddComponent<UIButton>();
        Bounce(go, new Vector3(IconsX, IconsY, 0f));
        RedDot(go.Transform, "point");
        // Both dots stand on the same spot at the same depth, so only the amber colour tells this
        // one from "point".
        RedDot(go.Transform, "point1").Color = new Color(1f, 0.78f, 0.2f, 1f);
        // No picture has been given to the icon yet, so the button stays hidden until other code
        // turns it on.
        go.SetActive(false);
    }

    /// <summary>A round light backing behind an icon, so the icon reads as a button on the dark page.</summary>
    private static void Ring(Transform parent, string name)
    {
        UISprite back = UIFactory.Sprite(parent, CommonLook.Atlas, "dial", Vector2.Zero, IconSize, IconSize, 2);
        back.GameObject.Name = name;
        back.Color = new Color(0.2f, 0.24f, 0.42f, 1f);
        // The rim is 8 wider and one depth lower than the backing, so 4 units of it show all
        // round.
        UISprite rim = UIFactory.Sprite(parent, CommonLook.Atlas, "dial", Vector2.Zero, IconSize + 8, IconSize + 8, 1);
        rim.GameObject.Name = name + "_rim";
        rim.Color = CardFrame;
    }

    /// <summary>
    /// The dot's middle is about 51 from the icon's middle (36 across, 36 up), which puts it on the
    /// upper right edge of the backing, whose radius is 50. Depth 7 keeps it over the icon's 4. The
    /// sprite is returned so that a caller can recolour it.
    /// </summary>
    private static UISprite RedDot(Transform parent, string name)
    {
        UISprite dot = UIFactory.Sprite(parent, CommonLook.Atlas, "dial", new Vector2(36f, 36f), 26, 26, 7);
        dot.GameObject.Name = name;
        dot.Color = RedPoint;
        return dot;
    }

    /// <summary>A gentle breathing of an icon: a scale and a small rise, ping-pong, started by the page.</summary>
    private static void Bounce(GameObject go, Vector3 at)
    {
        TweenScale scale = go.AddComponent<TweenScale>();
        // One way takes 0.8 seconds, so a full breath takes 1.6; the rise below has the same
        // duration, style and easing, which keeps the two in step.
        scale.From = new Vector3(0.94f, 0.94f, 1f);
        scale.To = Vector3.One;
        scale.Duration = 0.8f;
        scale.Style = UITweenStyle.PingPong;
        scale.Method = UITweenMethod.EaseInOut;
        scale.Enabled = false;
        TweenPosition rise = go.AddComponent<TweenPosition>();
        // The ends are fixed places and not offsets, so the argument must equal the button's own
        // local position; a button moved later needs both ends changed too, or the tween pulls it
        // back.
        rise.From = at - new Vector3(0f, 6f, 0f);
        rise.To = at;
        rise.Duration = 0.8f;
        rise.Style = UITweenStyle.PingPong;
        rise.Method = UITweenMethod.EaseInOut;
        rise.Enabled = false;
    }

    /// <summary>One level card of the home page: a framed picture, the lock and the line under it.</summary>
    private static void Card(Transform page, string name, float x)
    {
        // The fill, frame and bar carry the card's name, but the picture, lock and labels are
        // named alike in each card, so look those up from the card and not from the page.
        var go = new GameObject(name);
        go.Transform.SetParent(page, false);
        go.Transform.LocalPosition = new Vector3(x, CardsY, 0f);
        UISprite fill = UIFactory.Sprite(go.Transform, CommonLook.Atlas, "btn_white", Vector2.Zero, CardWidth - CommonLook.FillInset, CardHeight - CommonLook.FillInset, 1, UISpriteType.Sliced);
        fill.GameObject.Name = name + "_fill";
        fill.Color = CommonLook.PanelFill;
        UISprite frame = UIFactory.Sprite(go.Transform, CommonLook.Atlas, "frame", Vector2.Zero, CardWidth, CardHeight, 2, UISpriteType.Sliced);
        CommonLook.Setup(frame, "card_frame", CardWidth, CardHeight, 2, UISpriteType.Sliced);
        frame.GameObject.Name = name + "_frame";
        frame.Color = CardFrame;
        var art = new GameObject("Texture_World");
        art.Transform.SetParent(go.Transform, false);
        art.Transform.LocalPosition = new Vector3(0f, CardPictureY, 0f);
        UITexture texture = art.AddComponent<UITexture>();
        texture.SetDimensions(CardPicture, CardPicture);
        texture.Depth = 3;
        // Centred on the picture, and at depth 5 drawn over its 3; the lock text's middle, at 50 -
        // 60 = -10, also falls on the picture.
        UISprite lockIcon = UIFactory.Sprite(go.Transform, CommonLook.Atlas, "dial", new Vector2(0f, CardPictureY), 72, 72, 5);
        CommonLook.Setup(lockIcon, "lock", 72, 72, 5);
        lockIcon.GameObject.Name = "Sprite_Lock_icon";
        lockIcon.GameObject.SetActive(false);
        UILabel lockText = CommonLook.Text(go.Transform, "Label_lock_text", string.Empty, new Vector2(0f, CardPictureY - 60f), 180, 34, 24);
        lockText.GameObject.SetActive(false);
        UILabel levelName = CommonLook.Text(go.Transform, "Label_level_name", string.Empty, new Vector2(0f, -66f), 190, 36, 26);
        levelName.Color = Muted;
        // The lines stack without touching: the name covers -84 to -48, this one -128 to -84 and
        // the bar -141 to -135, above the card's lower edge at -159.
        UILabel last = CommonLook.Text(go.Transform, "Label_last_level", string.Empty, new Vector2(0f, -106f), 190, 44, 32);
        last.Effect = UITextEffect.Shadow;
        last.EffectColor = new Color(0f, 0f, 0f, 0.6f);
        UISprite bar = UIFactory.Sprite(go.Transform, CommonLook.Atlas, "bar", new Vector2(0f, -138f), 120, 6, 4, UISpriteType.Sliced);
        bar.GameObject.Name = name + "_bar";
        bar.Color = new Color(0.45f, 0.55f, 1f, 0.7f);
        UIBoxCollider box = go.AddComponent<UIBoxCollider>();
        box.FitWidget = false;
        // The whole card can be pressed; the 18 between two cards belongs to neither.
        box.Size = new Vector3(CardWidth, CardHeight, 0f);
        go.AddComponent<LevelLogoGridItem>();
    }
}
