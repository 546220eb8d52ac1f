using Raylib_cs;

namespace Vantorelle.Engine.RaylibBackend;

/// <summary>A compiled shader with its uniform locations looked up once per name.</summary>
internal sealed class GpuShader
{
    private readonly Dictionary<string, int> _locations = new(StringComparer.Ordinal);

    public GpuShader(Raylib_cs.Shader shader)
    {
        Handle = shader;
    }

    public Raylib_cs.Shader Handle { get; }

    public int Location(string name)
    {
        if (!_locations.TryGetValue(name, out int loc))
        {
            loc = Raylib.GetShaderLocation(Handle, name);
            _locations[name] = loc;
        }
        return loc;
    }
}
