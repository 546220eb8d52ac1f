using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Game.Ui.Menu;

// The tab bar's buttons in a wide window. The UI is fitted to the window's height, so a window wider
// than 9:16 and lower than 960 pixels draws the design smaller than the 540 x 960 window does, and a
// caption the button already shrinks there (the leaderboard's) came out too small to read. There the
// six buttons spread over a wider stretch of the bar, up to the width they have on screen in the
// 540 x 960 window, so each caption has room; the bar's strip already runs the window's width.
public static partial class HubRoots
{
    /// <summary>The UI's pixels per design unit in the 540 x 960 window, the game's own size.</summary>
    public const float TabBarPixelsPerUnit = 540f / 720f;

    /// <summary>
    /// How far the tab bar's buttons spread for a window of <paramref name="width"/> by
    /// <paramref name="height"/> pixels showing <paramref name="activeHeight"/> UI units: 1 (the
    /// design) unless the UI is drawn smaller than in the 540 x 960 window and the window is wider
    /// than the design; then as far as that window's size on screen, within the window's width.
    /// </summary>
    public static float TabSpreadFor(int width, int height, int activeHeight)
    {
        if (width <= 0 || height <= 0 || activeHeight <= 0)
        {
            return 1f;
        }
        float pixelsPerUnit = height / (float)activeHeight;
        float windowUnits = width / pixelsPerUnit;
        return Math.Max(1f, Math.Min(TabBarPixelsPerUnit / pixelsPerUnit, windowUnits / PageInViewWidth));
    }

    /// <summary>
    /// Places the six buttons under the tab bar's root <paramref name="tab"/> across
    /// <paramref name="spread"/> times the design's width: each button's middle, its background,
    /// its caption's width and its collider widen with it, and the edge line over them; heights,
    /// icons and font sizes stay.
    /// </summary>
    public static void SpreadTabButtons(Transform tab, float spread)
    {
        float step = PageInViewWidth * spread / TabButtons.Length;
        if (tab.Find("bg/bgEdge")?.GameObject.GetComponent<UISprite>() is { } edge)
        {
            edge.Width = (int)(PageInViewWidth * spread);
        }
        for (int i = 0; i < TabButtons.Length; i++)
        {
            (string button, string prefix, string label, _) = TabButtons[i];
            if (tab.Find(button) is not { } go)
            {
                continue;
            }
            go.LocalPosition = new Vector3((-PageInViewWidth * spread / 2f) + (step * (i + 0.5f)), go.LocalPosition.Y, go.LocalPosition.Z);
            if (go.Find(prefix + "ButtonBg")?.GameObject.GetComponent<UISprite>() is { } back)
            {
                back.Width = (int)step - 8;
            }
            if (go.Find(label)?.GameObject.GetComponent<UILabel>() is { } caption)
            {
                caption.Width = (int)step - 8 - (2 * TabCaptionMargin);
            }
            if (go.GameObject.GetComponent<UIBoxCollider>() is { } box)
            {
                box.Size = new Vector3(step, TabBarHeight, 0f);
            }
        }
    }
}
