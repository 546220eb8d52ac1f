namespace Vantorelle.Engine.Rendering;

/// <summary>A component that adds draws to a camera's frame.</summary>
internal interface ISceneDrawable
{
    bool IsVisible { get; }

    void Collect(RenderCollector collector);
}
