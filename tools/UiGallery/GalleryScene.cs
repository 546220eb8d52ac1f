/*
 * Builds a fixed scene that puts the toolkit's widgets side by side for checking by eye. Build
 * creates the root, a UI camera and a main panel, fills that panel from top to bottom, then adds a
 * second, clipped panel for the list and returns its scroll view. Label and Progress are small
 * helpers that finish what the factory and the progress bar component leave to the caller. Sprites
 * are looked up by name in the atlas passed in, so the atlas should hold the names used here.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Tools.UiGallery;

/// <summary>
/// A test panel of the UI toolkit: a label in each of the twelve languages, a button, a sliced
/// sprite, two progress bars, a dial filled to 0.6 and a clipped scroll list of 20 rows.
/// </summary>
internal static class GalleryScene
{
    /// <summary>
    /// Each entry is the language's own name, a sample sentence and the font both are drawn in. The
    /// font string matters beyond drawing: Build compares it with "Arabic" to choose right
    /// alignment, so renaming that font here means changing the test there too.
    /// </summary>
    public static readonly (string Language, string Text, string Font)[] Samples =
    [
        ("English", "Play again? Level 12 - 100%", UIText.DefaultFont),
        ("Español", "¿Jugar otra vez? ¡Señal, camión!", UIText.DefaultFont),
        ("简体中文", "再玩一次，获得钻石与皇冠！", "SC"),
        ("繁體中文", "再玩一次，獲得鑽石與皇冠！", "TC"),
        ("日本語", "もう一度プレイ：ダイヤと王冠を集めよう。", "JP"),
        ("Français", "Rejouer ? Très bien, garçon, cœur !", UIText.DefaultFont),
        ("Deutsch", "Nochmal spielen – Größe, Übung, heiß", UIText.DefaultFont),
        ("Italiano", "Giocare di nuovo? Più città, perché", UIText.DefaultFont),
        ("Nederlands", "Opnieuw spelen? Eén ruïne, geïnd", UIText.DefaultFont),
        ("Русский", "Играть снова? Ещё уровень, ёлка", UIText.DefaultFont),
        ("\uFE8D\uFEDF\uFECC\uFEAE\uFE91\uFEF4\uFE94", "\uFE8D\uFEDF\uFECC\uFE90 \uFEE3\uFEAE\uFE93 \uFE83\uFEA7\uFEAE\uFEEF", "Arabic"),
        ("한국어", "다시 하기: 다이아몬드와 왕관을 모으세요!", "KR"),
    ];

    public static UIScrollView Build(UIAtlas atlas)
    {
        var rootObject = new GameObject("UI Root");
        rootObject.AddComponent<UIRoot>();
        var cam = new GameObject("Camera");
        cam.Transform.SetParent(rootObject.Transform, false);
        cam.AddComponent<UICamera>();
        UIPanel main = UIFactory.Panel("Main", rootObject.Transform, 0);

        // The backdrop is centred on the origin, so it spans -360 to 360 across and -640 to 640
        // up. Its depth of -10 keeps it behind the panel's other sprites, which start at 0.
        UIFactory.Sprite(main.Transform, atlas, "frame", new Vector2(0f, 0f), 720, 1280, -10, UISpriteType.Sliced).Color = new Color(0.12f, 0.13f, 0.2f, 1f);
        Label(main.Transform, "UI toolkit test panel", new Vector2(0f, 605f), 680, 50, 40, UIWidgetPivot.Center, UIText.DefaultFont).Color = new Color(1f, 0.85f, 0.3f);
        for (int i = 0; i < Samples.Length; i++)
        {
            (string language, string text, string font) = Samples[i];
            // Rows step down by 46 from 545, so the twelfth sits at 545 - 11 * 46 = 39, clear of
            // the button, whose top edge is at -45. An added language moves the last row 46 lower.
            float y = 545f - (i * 46f);
            Label(main.Transform, language, new Vector2(-340f, y), 150, 40, 24, UIWidgetPivot.Left, font).Color = new Color(0.6f, 0.75f, 0.9f);
            UILabel sample = Label(main.Transform, text, new Vector2(-180f, y), 510, 40, 30, UIWidgetPivot.Left, font);
            if (font == "Arabic")
            {
                // Right-to-left text lines up on its right edge. The other samples start at -180
                // and are 510 wide, so anchoring this one at -180 + 510 = 330 covers the same
                // span. The position is written after the pivot, so 330 is the final x.
                sample.Pivot = UIWidgetPivot.Right;
                sample.Transform.LocalPosition = new Vector3(330f, y, 0f);
            }
        }

        // a button with a sliced background and a caption
        UISprite button = UIFactory.Sprite(main.Transform, atlas, "btn_yellow", new Vector2(-190f, -90f), 260, 90, 1, UISpriteType.Sliced);
        // The collider gives the sprite an area the pointer can hit; the button component on the
        // same object then swaps the two sprite names. The caption is a child of the sprite, so it
        // follows the button when that moves.
        button.GameObject.AddComponent<UIBoxCollider>();
        UIButton b = button.GameObject.AddComponent<UIButton>();
        b.NormalSprite = "btn_yellow";
        b.PressedSprite = "btn_yellow_press";
        Label(button.Transform, "OK", Vector2.Zero, 200, 60, 40, UIWidgetPivot.Center, UIText.DefaultFont).Color = new Color(0.3f, 0.15f, 0f);

        // a sliced frame stretched far beyond its 64-pixel source
        UISprite frame = UIFactory.Sprite(main.Transform, atlas, "frame", new Vector2(-190f, -250f), 320, 170, 1, UISpriteType.Sliced);
        Label(frame.Transform, "Sliced 320 x 170", Vector2.Zero, 280, 40, 28, UIWidgetPivot.Center, UIText.DefaultFont);

        // progress bars: a filled sprite at 0.6 and a sliced one given 0.35 of its width; a dial from twelve o'clock
        UIFactory.Sprite(main.Transform, atlas, "bar", new Vector2(-190f, -370f), 320, 40, 1, UISpriteType.Sliced).Color = new Color(0.3f, 0.3f, 0.35f);
        // At 312 x 32 the fill leaves a rim of 4 units of the 320 x 40 bar visible on each side,
        // and depth 2 puts it over the bar's 1.
        UISprite fill = UIFactory.Sprite(main.Transform, atlas, "white", new Vector2(-190f, -370f), 312, 32, 2, UISpriteType.Filled);
        fill.Color = new Color(0.3f, 0.85f, 0.4f);
        Progress(main.Transform, fill, 0.6f);
        UIFactory.Sprite(main.Transform, atlas, "bar", new Vector2(-190f, -420f), 320, 40, 1, UISpriteType.Sliced).Color = new Color(0.3f, 0.3f, 0.35f);
        UISprite part = UIFactory.Sprite(main.Transform, atlas, "bar", new Vector2(-350f, -420f), 320, 40, 2, UISpriteType.Sliced);
        // The bar behind is centred at -190 and 320 wide, so its left edge is at -350. Pivoting
        // this sprite on its left and placing it there keeps that edge fixed while the width
        // changes: at 0.35 it covers 112 units, from -350 to -238.
        part.Pivot = UIWidgetPivot.Left;
        part.Color = new Color(0.35f, 0.6f, 1f);
        Progress(main.Transform, part, 0.35f);
        Label(main.Transform, "Progress 0.6, 0.35", new Vector2(-190f, -462f), 320, 40, 26, UIWidgetPivot.Center, UIText.DefaultFont);
        UIFactory.Sprite(main.Transform, atlas, "dial", new Vector2(-190f, -560f), 130, 130, 1, UISpriteType.Simple).Color = new Color(0.3f, 0.3f, 0.35f);
        // A tinted copy lies over a full dim dial of the same size, so the unfilled part still
        // shows. The amount is set directly here, without a progress bar: 0.6 of the circle is 216
        // degrees.
        UISprite dial = UIFactory.Sprite(main.Transform, atlas, "dial", new Vector2(-190f, -560f), 130, 130, 2, UISpriteType.Filled);
        dial.FillDirection = UIFillDirection.Radial360;
        dial.FillAmount = 0.6f;
        dial.Color = new Color(1f, 0.55f, 0.2f);

        // a scroll list of 20 rows clipped to its frame
        UIFactory.Sprite(main.Transform, atlas, "frame", new Vector2(185f, -340f), 330, 560, 0, UISpriteType.Sliced);
        // The list has a panel of its own beside Main, so the clip region cuts the rows but not
        // the frame sprite around them, which belongs to Main.
        UIPanel listPanel = UIFactory.Panel("Scroll View", rootObject.Transform, 1);
        listPanel.Transform.LocalPosition = new Vector3(185f, -340f, 0f);
        listPanel.Clipping = UIClipping.SoftClip;
        // Centre x and y, then width and height, relative to the panel. Inside the 330 x 560 frame
        // this leaves 15 units at the sides and 20 at the top and bottom.
        listPanel.BaseClipRegion = new Vector4(0f, 0f, 300f, 520f);
        UIScrollView view = listPanel.GameObject.AddComponent<UIScrollView>();
        var gridObject = new GameObject("Grid");
        gridObject.Transform.SetParent(listPanel.Transform, false);
        UIGrid grid = gridObject.AddComponent<UIGrid>();
        grid.Arrangement = UIGridArrangement.Vertical;
        // Rows are 60 high, so a cell of 70 leaves a gap of 10. Twenty cells make 1400 units
        // against a clip height of 520, which gives the view something to scroll.
        grid.CellHeight = 70f;
        for (int i = 0; i < 20; i++)
        {
            UISprite row = UIFactory.Sprite(gridObject.Transform, atlas, "btn_white", Vector2.Zero, 280, 60, 0, UISpriteType.Sliced);
            row.Name = "row" + i;
            row.GameObject.AddComponent<UIBoxCollider>();
            row.GameObject.AddComponent<UIDragScrollView>();
            Label(row.Transform, "Row " + (i + 1), Vector2.Zero, 240, 40, 28, UIWidgetPivot.Center, UIText.DefaultFont).Color = new Color(0.2f, 0.2f, 0.3f);
        }
        // The rows were all created at zero, so the grid must spread them before the view resets
        // to their extent. The move comes last because a reset after it would undo it; 95 is not a
        // whole number of 70-unit cells, so the edges fall inside rows.
        grid.Reposition();
        view.ResetPosition();
        view.MoveRelative(new Vector3(0f, 95f, 0f)); // scrolled a little, so rows are cut at both edges
        return view;
    }

    /// <summary>
    /// Adds a bar component on an object of its own and lets it drive a widget that already exists
    /// elsewhere under the parent. The foreground is assigned before the value, so the value has a
    /// widget to act on; value is a share from 0 to 1.
    /// </summary>
    private static void Progress(Transform parent, UIWidget foreground, float value)
    {
        var go = new GameObject("progress");
        go.Transform.SetParent(parent, false);
        UIProgressBar bar = go.AddComponent<UIProgressBar>();
        bar.Foreground = foreground;
        bar.Value = value;
    }

    /// <summary>
    /// Sets the font, which the factory call does not take, and returns the label so that callers
    /// can tint it or change its pivot.
    /// </summary>
    private static UILabel Label(Transform parent, string text, Vector2 at, int w, int h, int size, UIWidgetPivot pivot, string font)
    {
        UILabel l = UIFactory.Label(parent, text, at, w, h, size, pivot);
        l.Font = font;
        return l;
    }
}
