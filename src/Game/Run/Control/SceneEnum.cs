namespace Vantorelle.Game.Run.Control;

/// <summary>Which set of scene objects is active.</summary>
public enum SceneEnum
{
    Menu = 0,
    Main = 1,
}
