using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Ui;

/// <summary>Short builders for panels, sprites and labels made in code (start-up screens, tools).</summary>
public static class UIFactory
{
    public static UIPanel Panel(string name, Transform parent, int depth)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        UIPanel panel = go.AddComponent<UIPanel>();
        panel.Depth = depth;
        return panel;
    }

    /// <summary>A sprite named after its atlas entry, centred at <paramref name="at"/>.</summary>
    public static UISprite Sprite(Transform parent, UIAtlas atlas, string spriteName, Vector2 at, int width, int height, int depth, UISpriteType type = UISpriteType.Simple)
    {
        var go = new GameObject(spriteName);
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        UISprite sprite = go.AddComponent<UISprite>();
        sprite.Atlas = atlas;
        sprite.SpriteName = spriteName;
        sprite.Type = type;
        sprite.SetDimensions(width, height);
        sprite.Depth = depth;
        return sprite;
    }

    /// <summary>A label object named "Label" at <paramref name="at"/>, drawn at depth 5.</summary>
    public static UILabel Label(Transform parent, string text, Vector2 at, int width, int height, int size, UIWidgetPivot pivot = UIWidgetPivot.Center)
    {
        var go = new GameObject("Label");
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        UILabel label = go.AddComponent<UILabel>();
        label.Pivot = pivot;
        label.SetDimensions(width, height);
        label.FontSize = size;
        label.Text = text;
        label.Depth = 5;
        return label;
    }
}
