using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The look the shared dialogs and overlays have in common: the game's night-blue panels with
/// light text, yellow buttons for the answer that goes on and white ones for the other, and a
/// dimmed, tap-catching backdrop behind anything that waits for an answer.
/// </summary>
public static class CommonLook
{
    public static readonly Color TextColor = new(0.93f, 0.95f, 1f, 1f);
    public static readonly Color TitleColor = new(1f, 0.84f, 0.3f, 1f);
    public static readonly Color OnYellowColor = new(0.32f, 0.17f, 0.02f, 1f);
    public static readonly Color OnWhiteColor = new(0.2f, 0.22f, 0.32f, 1f);
    public static readonly Color IconColor = new(1f, 0.78f, 0.2f, 1f);
    public const float DialogDim = 0.62f;

    /// <summary>
    /// The side of the full-window fills, in UI units: the UI shows 1280 units of height in a window
    /// wider than 9:16, so this covers windows up to 6.25:1 (three 16:9 screens side by side are
    /// 5.3:1). At 4000 a 2560 x 720 window showed black strips at either side.
    /// </summary>
    public const int BackdropSize = 8000;

    private static UIAtlas? s_atlas;

    static CommonLook() => EngineRuntime.Resetting += () => s_atlas = null;

    /// <summary>The common atlas, loaded on first use (an empty one when the file is missing).</summary>
    public static UIAtlas Atlas =>
        s_atlas ??= UIAtlas.Load(Path.Combine(Resources.Root, "Atlases", "Common.json")) ?? new UIAtlas("empty", new UIImage(1, 1));

    public static UIPanel Root(string name, Transform? parent)
    {
        var go = new GameObject(name);
        if (parent is not null)
        {
            go.Transform.SetParent(parent, false);
        }
        go.AddComponent<UIPanel>();
        return go.GetComponent<UIPanel>()!;
    }

    /// <summary>A dark full-screen sprite whose collider keeps taps from the screens below.</summary>
    public static UISprite Backdrop(Transform parent, float alpha)
    {
        UISprite mask = UIFactory.Sprite(parent, Atlas, "white", Vector2.Zero, BackdropSize, BackdropSize, 0);
        mask.GameObject.Name = "mask";
        SetupBackdrop(mask, alpha);
        mask.GameObject.AddComponent<UIBoxCollider>();
        return mask;
    }

    public static void SetupBackdrop(UISprite mask, float alpha)
    {
        Setup(mask, "white", BackdropSize, BackdropSize, 0);
        mask.Color = new Color(0f, 0f, 0f, alpha);
    }

    public static readonly Color PanelFill = new(40f / 255f, 44f / 255f, 70f / 255f, 1f);

    /// <summary>How far the solid fill stays inside the frame's rounded edge.</summary>
    public const int FillInset = 8;

    /// <summary>
    /// The night-blue framed panel named "bg", with a solid fill "bgFill" under it so that nothing
    /// of the screens below shows through the frame (keep its height <see cref="FillInset"/> below the frame's).
    /// </summary>
    public static UISprite Panel(Transform parent, int width, int height, Vector2 at)
    {
        // A sliced sprite keeps its edges crisp at any size, where a stretched 8-pixel one would blur.
        UISprite fill = UIFactory.Sprite(parent, Atlas, "btn_white", at, width - FillInset, height - FillInset, 1, UISpriteType.Sliced);
        fill.GameObject.Name = "bgFill";
        fill.Color = PanelFill;
        UISprite bg = UIFactory.Sprite(parent, Atlas, "frame", at, width, height, 2, UISpriteType.Sliced);
        bg.GameObject.Name = "bg";
        return bg;
    }

    /// <summary>Sets the height of a panel made by <see cref="Panel"/> and of its fill.</summary>
    public static void SetPanelHeight(UISprite? bg, UISprite? fill, int height)
    {
        if (bg is not null)
        {
            bg.Height = height;
        }
        if (fill is not null)
        {
            fill.Height = height - FillInset;
        }
    }

    /// <summary>A sliced button with its pressed look and collider, and its caption as the child <paramref name="captionName"/>.</summary>
    public static UISprite Button(Transform parent, string name, bool yellow, Vector2 at, int width, int height, string captionName, int fontSize = 34)
    {
        UISprite sprite = UIFactory.Sprite(parent, Atlas, yellow ? "btn_yellow" : "btn_white", at, width, height, 3, UISpriteType.Sliced);
        sprite.GameObject.Name = name;
        sprite.GameObject.AddComponent<UIBoxCollider>();
        UIButton button = sprite.GameObject.AddComponent<UIButton>();
        SetButtonSprites(button, yellow);
        UILabel caption = Text(sprite.Transform, captionName, string.Empty, Vector2.Zero, width - 30, height - 20, fontSize);
        caption.Color = yellow ? OnYellowColor : OnWhiteColor;
        return sprite;
    }

    public static void SetButtonSprites(UIButton button, bool yellow)
    {
        button.NormalSprite = yellow ? "btn_yellow" : "btn_white";
        button.PressedSprite = yellow ? "btn_yellow_press" : "btn_white_press";
    }

    /// <summary>A label that shrinks its font until the text fits its box.</summary>
    public static UILabel Text(Transform parent, string name, string text, Vector2 at, int width, int height, int size)
    {
        UILabel label = UIFactory.Label(parent, text, at, width, height, size);
        label.GameObject.Name = name;
        SetupText(label, text, width, height, size);
        return label;
    }

    public static void SetupText(UILabel label, string text, int width, int height, int size)
    {
        label.Overflow = UILabelOverflow.ShrinkContent;
        label.SetDimensions(width, height);
        label.FontSize = size;
        label.Text = text;
        label.Color = TextColor;
        label.Depth = 5;
    }

    /// <summary>Sets a sprite's atlas entry, size and depth (templates build their widgets through this).</summary>
    public static void Setup(UISprite sprite, string spriteName, int width, int height, int depth, UISpriteType type = UISpriteType.Simple)
    {
        sprite.Atlas = Atlas;
        sprite.SpriteName = spriteName;
        sprite.Type = type;
        sprite.SetDimensions(width, height);
        sprite.Depth = depth;
    }
}
