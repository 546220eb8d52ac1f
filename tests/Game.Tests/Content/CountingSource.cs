using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Content;

namespace Vantorelle.Game.Tests.Content;

/// <summary>
/// Counts what the resource cache asks of the engine. Paths named in <see cref="Made"/> answer a
/// fresh object of that kind on every synchronous request; every other request goes to the engine.
/// </summary>
public sealed class CountingSource : IResourceSource
{
    public Dictionary<string, Func<object>> Made { get; } = new();

    public List<string> Asked { get; } = new();

    public int Unused { get; private set; }

    public T? Load<T>(string path)
        where T : class
    {
        Asked.Add(path);
        return Made.TryGetValue(path, out Func<object>? make) ? make() as T : Resources.Load<T>(path);
    }

    public ResourceRequest LoadAsync<T>(string path)
        where T : class
    {
        Asked.Add("async " + path);
        return Resources.LoadAsync<T>(path);
    }

    public void UnloadUnused() => Unused++;

    public static GameObject Object(string name) => new(name);
}
