/*
 * Passes each call straight to the engine's static Resources class, so that code written against
 * IResourceSource can use it.
 */
using Vantorelle.Engine.Assets;

namespace Vantorelle.Game.Content;

/// <summary>The engine's packaged resources.</summary>
public sealed class EngineResourceSource : IResourceSource
{
    /// <summary>
    /// The class keeps no per-instance state, so one object can be shared.
    /// </summary>
    public static readonly EngineResourceSource Instance = new();

    public T? Load<T>(string path)
        where T : class => Resources.Load<T>(path);

    public ResourceRequest LoadAsync<T>(string path)
        where T : class => Resources.LoadAsync<T>(path);

    public void UnloadUnused() => Resources.UnloadUnused();
}
