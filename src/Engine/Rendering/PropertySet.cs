/*
 * Keeps four separate dictionaries, one per kind of value, with names compared by exact case. The
 * same name can therefore be present under several kinds at once, and the members that ask about
 * or change the whole set go through all four.
 */
using System.Numerics;

namespace Vantorelle.Engine.Rendering;

/// <summary>Named colour, float, vector and texture values; the storage of materials and property blocks.</summary>
public sealed class PropertySet
{
    internal readonly Dictionary<string, Color> Colors = new(StringComparer.Ordinal);
    internal readonly Dictionary<string, float> Floats = new(StringComparer.Ordinal);
    internal readonly Dictionary<string, Vector4> Vectors = new(StringComparer.Ordinal);
    /// <summary>
    /// A texture may be stored as null; such an entry still counts for Has and IsEmpty.
    /// </summary>
    internal readonly Dictionary<string, Texture2D?> Textures = new(StringComparer.Ordinal);

    public bool IsEmpty => Colors.Count == 0 && Floats.Count == 0 && Vectors.Count == 0 && Textures.Count == 0;

    /// <summary>
    /// Gives the live dictionary, not a snapshot, so adding a name while looping over it makes the
    /// loop throw.
    /// </summary>
    public IEnumerable<KeyValuePair<string, Color>> ColorValues => Colors;

    public IEnumerable<KeyValuePair<string, float>> FloatValues => Floats;

    public IEnumerable<KeyValuePair<string, Vector4>> VectorValues => Vectors;

    public IEnumerable<KeyValuePair<string, Texture2D?>> TextureValues => Textures;

    /// <summary>
    /// Replaces rather than merges: names that the other set lacks are gone afterwards.
    /// </summary>
    public void CopyFrom(PropertySet other)
    {
        Clear();
        foreach (var kv in other.Colors)
        {
            Colors[kv.Key] = kv.Value;
        }
        foreach (var kv in other.Floats)
        {
            Floats[kv.Key] = kv.Value;
        }
        foreach (var kv in other.Vectors)
        {
            Vectors[kv.Key] = kv.Value;
        }
        foreach (var kv in other.Textures)
        {
            Textures[kv.Key] = kv.Value;
        }
    }

    public void Clear()
    {
        Colors.Clear();
        Floats.Clear();
        Vectors.Clear();
        Textures.Clear();
    }

    public bool Has(string name) =>
        Colors.ContainsKey(name) || Floats.ContainsKey(name) || Vectors.ContainsKey(name) || Textures.ContainsKey(name);
}
