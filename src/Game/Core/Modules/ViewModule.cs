using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Core.Modules;

/// <summary>A screen. Its scene objects are built on its first opening and kept afterwards.</summary>
public interface ViewModule : Module
{
    /// <summary>Builds the screen's scene objects and returns their root; never null.</summary>
    GameObject OnCreate();

    void OnOpen();

    void OnClose();
}
