using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Templates;

/// <summary>
/// The named object templates, by the resource path the game loads them by ("Prefab/UI/ToastUI").
/// A template is defined in code with <see cref="Define"/>, or is a data file with the extension
/// ".prefab" under the resource folder (see <see cref="TemplateFile"/>); code wins. Templates are
/// built on first load and cached by <see cref="Resources"/>; <see cref="Instantiate"/> copies one
/// into the scene.
/// </summary>
public static class TemplateRegistry
{
    /// <summary>The extension of template data files.</summary>
    public const string FileExtension = ".prefab";

    private static readonly string[] FileExtensions = { FileExtension };
    private static readonly Dictionary<string, Action<TemplateBuilder>> Definitions = new(StringComparer.Ordinal);
    private static readonly HashSet<string> Building = new(StringComparer.Ordinal);

    /// <summary>
    /// Defines (or replaces) the template at <paramref name="path"/>. The root object is named
    /// after the path's last part, and <paramref name="build"/> adds its components and children.
    /// </summary>
    public static void Define(string path, Action<TemplateBuilder> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        lock (Definitions)
        {
            Definitions[path] = build;
        }
        Resources.Unload(path);
    }

    public static bool IsDefined(string path)
    {
        lock (Definitions)
        {
            return Definitions.ContainsKey(path);
        }
    }

    /// <summary>The template at the path (cached; outside the scene), or null with one log line.</summary>
    public static GameObject? Get(string path) => Resources.Load<GameObject>(path);

    /// <summary>A copy of the template in the scene, under <paramref name="parent"/> when given; null when there is no such template.</summary>
    public static GameObject? Instantiate(string path, Transform? parent = null)
    {
        GameObject? template = Get(path);
        return template is null ? null : EngineObject.Instantiate(template, parent);
    }

    /// <summary>Forgets every code definition and every template built from one (for tests).</summary>
    public static void Reset()
    {
        lock (Definitions)
        {
            Definitions.Clear();
        }
        Building.Clear();
        Resources.ForgetTemplates();
    }

    /// <summary>Builds a fresh template tree for the path (uncached), or null.</summary>
    internal static GameObject? Build(string path)
    {
        string name = path[(path.LastIndexOf('/') + 1)..];
        GameObject root = TemplateBuilder.NewDetached(name);
        return BuildInto(path, new TemplateBuilder(root)) ? root : null;
    }

    /// <summary>Runs the path's definition (code, else data file) on an object being built.</summary>
    internal static bool BuildInto(string path, TemplateBuilder target)
    {
        Action<TemplateBuilder>? definition;
        lock (Definitions)
        {
            Definitions.TryGetValue(path, out definition);
        }
        if (!Building.Add(path))
        {
            Log.Module(Resources.Tag, LogLevel.Error, "the template '" + path + "' contains itself; the inner copy is left empty");
            return false;
        }
        try
        {
            if (definition is not null)
            {
                definition(target);
                return true;
            }
            byte[]? bytes = Resources.RawBytesOf(path, FileExtensions);
            return bytes is not null && TemplateFile.Read(path, bytes, target);
        }
        catch (Exception e)
        {
            Log.Module(Resources.Tag, LogLevel.Error, "the template '" + path + "' could not be built (" + e.Message + ")");
            return false;
        }
        finally
        {
            Building.Remove(path);
        }
    }
}
