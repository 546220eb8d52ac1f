namespace Vantorelle.Game.App.Scenes;

/// <summary>Which set of scene objects is active.</summary>
public enum SceneEnum
{
    Menu = 0,
    Main = 1,
}
