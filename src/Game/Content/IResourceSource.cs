using Vantorelle.Engine.Assets;

namespace Vantorelle.Game.Content;

/// <summary>Where the resource cache gets packaged resources from: the engine, or a test's counting wrapper.</summary>
public interface IResourceSource
{
    T? Load<T>(string path)
        where T : class;

    ResourceRequest LoadAsync<T>(string path)
        where T : class;

    void UnloadUnused();
}
