namespace Vantorelle.Game.Level.Pools;

/// <summary>A pool table or template path table that is missing or cannot be read; the message starts with the resource.</summary>
public sealed class PoolTableException : Exception
{
    public PoolTableException(string resource, string problem)
        : base(resource + ": " + problem)
    {
        Resource = resource;
    }

    /// <summary>The resource path, as "BufferInfo/geoBuffer7".</summary>
    public string Resource { get; }
}
