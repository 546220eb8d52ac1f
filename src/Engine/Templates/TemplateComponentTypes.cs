using System.Text.Json;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Templates;

/// <summary>
/// The component types a template data file may name. A registered type is made with its
/// parameterless constructor and its settings are read from the file's fields onto its public
/// properties and fields (see <see cref="TemplateValues"/>), or by a reader of its own.
/// </summary>
public static class TemplateComponentTypes
{
    private static readonly Dictionary<string, Entry> Types = new(StringComparer.Ordinal);

    /// <summary>Registers T under <paramref name="name"/> (its class name by default).</summary>
    public static void Register<T>(string? name = null, Action<T, JsonElement>? reader = null)
        where T : Component, new()
    {
        Action<Component, JsonElement>? read = reader is null ? null : (c, json) => reader((T)c, json);
        lock (Types)
        {
            Types[name ?? typeof(T).Name] = new Entry(() => new T(), read);
        }
    }

    public static bool IsRegistered(string name)
    {
        lock (Types)
        {
            return Types.ContainsKey(name);
        }
    }

    /// <summary>Forgets every registration (for tests).</summary>
    public static void Reset()
    {
        lock (Types)
        {
            Types.Clear();
        }
    }

    internal static bool TryCreate(string name, out Component component, out Action<Component, JsonElement>? reader)
    {
        Entry? entry;
        lock (Types)
        {
            Types.TryGetValue(name, out entry);
        }
        if (entry is null)
        {
            component = null!;
            reader = null;
            return false;
        }
        component = entry.Create();
        reader = entry.Reader;
        return true;
    }

    private sealed record Entry(Func<Component> Create, Action<Component, JsonElement>? Reader);
}
