using Vantorelle.Engine.Ui;

namespace Vantorelle.Game.Core.States;

/// <summary>The launcher as the layers under the application see it: its UI root and the way back to the menu.</summary>
public interface ILauncher
{
    /// <summary>The scene's UI root.</summary>
    UIRoot? Root { get; }

    /// <summary>Makes the menu state the current state.</summary>
    void SwitchToSceneMenu();
}
