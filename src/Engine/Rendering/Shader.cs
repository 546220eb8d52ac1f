using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Engine.Rendering;

/// <summary>
/// A shader chosen by name. The built-in names are always known; other shaders are added with
/// <see cref="Define"/>. <see cref="Find"/> answers the default shader for an unknown name and
/// logs that name once.
/// </summary>
public sealed class Shader
{
    /// <summary>Lit with one directional light, "_Color", "_MainTex", fog. The fall-back.</summary>
    public const string StandardName = "Standard";

    /// <summary>"_Color" × "_MainTex", no light, fog.</summary>
    public const string UnlitName = "Unlit";

    /// <summary>Like <see cref="UnlitName"/> but blended, in the transparent queue.</summary>
    public const string UnlitTransparentName = "Unlit/Transparent";

    /// <summary>Additive blending for particles; "_MainTex" is optional.</summary>
    public const string ParticlesName = "Particles/Additive";

    /// <summary>Alpha-blended particles.</summary>
    public const string ParticlesBlendedName = "Particles/Blended";

    /// <summary>Text meshes: the font atlas alpha × "_Color".</summary>
    public const string TextName = "Text";

    /// <summary>A plain copy for full-screen passes: "_MainTex" × "_Color".</summary>
    public const string BlitName = "Hidden/Blit";

    private static readonly Dictionary<string, Shader> Known = new(StringComparer.Ordinal);
    private static readonly HashSet<string> Reported = new(StringComparer.Ordinal);

    static Shader() => Reset();

    private Shader(string name, int renderQueue, BlendMode blend, ShaderSource? source)
    {
        Name = name;
        RenderQueue = renderQueue;
        Blend = blend;
        Source = source;
    }

    public string Name { get; }

    /// <summary>The render queue a new material with this shader starts with.</summary>
    public int RenderQueue { get; }

    public BlendMode Blend { get; }

    /// <summary>The GLSL of a defined shader; null for built-ins, whose sources the back end holds.</summary>
    public ShaderSource? Source { get; }

    public bool IsBuiltIn => Source is null;

    public static Shader Default => Known[StandardName];

    /// <summary>The shader of that name, or the default one (logged once per unknown name).</summary>
    public static Shader Find(string? name)
    {
        if (name is not null && Known.TryGetValue(name, out Shader? shader))
        {
            return shader;
        }
        string shown = name ?? "(null)";
        if (Reported.Add(shown))
        {
            Log.Warning("Shader '" + shown + "' is unknown; using '" + StandardName + "'");
        }
        return Default;
    }

    public static bool Exists(string name) => Known.ContainsKey(name);

    /// <summary>Adds (or replaces) a shader of the game's own with its GLSL sources.</summary>
    public static Shader Define(string name, ShaderSource source, int renderQueue = Rendering.RenderQueue.Geometry, BlendMode blend = BlendMode.Opaque)
    {
        var shader = new Shader(name, renderQueue, blend, source);
        Known[name] = shader;
        Reported.Remove(name);
        return shader;
    }

    /// <summary>Back to the built-in shaders only, and forgets which unknown names were logged.</summary>
    public static void Reset()
    {
        Known.Clear();
        Reported.Clear();
        AddBuiltIn(StandardName, Rendering.RenderQueue.Geometry, BlendMode.Opaque);
        AddBuiltIn(UnlitName, Rendering.RenderQueue.Geometry, BlendMode.Opaque);
        AddBuiltIn(UnlitTransparentName, Rendering.RenderQueue.Transparent, BlendMode.Alpha);
        AddBuiltIn(ParticlesName, Rendering.RenderQueue.Transparent, BlendMode.Additive);
        AddBuiltIn(ParticlesBlendedName, Rendering.RenderQueue.Transparent, BlendMode.Alpha);
        AddBuiltIn(TextName, Rendering.RenderQueue.Transparent, BlendMode.Alpha);
        AddBuiltIn(BlitName, Rendering.RenderQueue.Overlay, BlendMode.Opaque);
    }

    public override string ToString() => Name;

    private static void AddBuiltIn(string name, int queue, BlendMode blend) => Known[name] = new Shader(name, queue, blend, null);
}
