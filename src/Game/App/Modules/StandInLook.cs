using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Game.App.Modules;

/// <summary>
/// What a screen that is not built yet shows: its name in the middle of a panel, so a player or
/// tester sees where the game is instead of an empty window.
/// </summary>
public static class StandInLook
{
    public static readonly Color TextColor = new(0.75f, 0.78f, 0.9f, 1f);

    public static GameObject Build(string screenName)
    {
        var root = new GameObject(screenName);
        root.AddComponent<UIPanel>();
        UILabel label = UIFactory.Label(root.Transform, screenName + "\n(not built yet)", Vector2.Zero, 640, 160, 36);
        label.GameObject.Name = "StandInLabel";
        label.Color = TextColor;
        return root;
    }
}
