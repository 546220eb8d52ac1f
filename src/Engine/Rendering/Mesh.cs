using System.Numerics;

namespace Vantorelle.Engine.Rendering;

/// <summary>
/// Triangle geometry kept on the CPU: positions, normals, texture coordinates, optional vertex
/// colours and indices. Triangles whose (b − a) × (c − a) points along the outward normal face
/// outward. The back end uploads a mesh on its first draw and again after <see cref="Version"/> moves.
/// </summary>
public sealed class Mesh
{
    private Vector3[] _vertices = Array.Empty<Vector3>();
    private Vector3[] _normals = Array.Empty<Vector3>();
    private Vector2[] _uv = Array.Empty<Vector2>();
    private Color[] _colors = Array.Empty<Color>();
    private int[] _triangles = Array.Empty<int>();

    public Mesh(string name = "Mesh")
    {
        Name = name;
    }

    public string Name { get; set; }

    /// <summary>Moves on every change, so the back end knows to upload again.</summary>
    public int Version { get; private set; }

    public Bounds Bounds { get; private set; }

    public Vector3[] Vertices
    {
        get => _vertices;
        set { _vertices = value ?? Array.Empty<Vector3>(); RecalculateBounds(); Touch(); }
    }

    public Vector3[] Normals
    {
        get => _normals;
        set { _normals = value ?? Array.Empty<Vector3>(); Touch(); }
    }

    public Vector2[] Uv
    {
        get => _uv;
        set { _uv = value ?? Array.Empty<Vector2>(); Touch(); }
    }

    public Color[] Colors
    {
        get => _colors;
        set { _colors = value ?? Array.Empty<Color>(); Touch(); }
    }

    public int[] Triangles
    {
        get => _triangles;
        set { _triangles = value ?? Array.Empty<int>(); Touch(); }
    }

    public int VertexCount => _vertices.Length;

    /// <summary>The back end's upload of this mesh; it owns and releases it.</summary>
    internal object? NativeHandle { get; set; }

    internal int NativeVersion { get; set; } = -1;

    /// <summary>Builds a mesh from vertex data, checking the indices; bad data gives an empty mesh and an error line.</summary>
    public static Mesh FromData(string name, Vector3[] vertices, int[] triangles, Vector3[]? normals = null, Vector2[]? uv = null, Color[]? colors = null)
    {
        var mesh = new Mesh(name);
        if (vertices is null || triangles is null || triangles.Length % 3 != 0 || triangles.Any(i => i < 0 || i >= vertices.Length))
        {
            Diagnostics.Log.Error("Mesh '" + name + "': triangle indices do not fit the vertices; the mesh stays empty");
            return mesh;
        }
        if ((normals is not null && normals.Length != vertices.Length) || (uv is not null && uv.Length != vertices.Length)
            || (colors is not null && colors.Length != vertices.Length))
        {
            Diagnostics.Log.Error("Mesh '" + name + "': normals, uv or colours differ in count from the vertices; they are left out");
            normals = null;
            uv = null;
            colors = null;
        }
        mesh._vertices = vertices;
        mesh._triangles = triangles;
        mesh._uv = uv ?? new Vector2[vertices.Length];
        mesh._colors = colors ?? Array.Empty<Color>();
        if (normals is null)
        {
            mesh.RecalculateNormals();
        }
        else
        {
            mesh._normals = normals;
        }
        mesh.RecalculateBounds();
        mesh.Touch();
        return mesh;
    }

    public void RecalculateBounds()
    {
        if (_vertices.Length == 0)
        {
            Bounds = default;
            return;
        }
        Vector3 min = _vertices[0];
        Vector3 max = _vertices[0];
        foreach (Vector3 v in _vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        Bounds = Bounds.FromMinMax(min, max);
    }

    /// <summary>Smooth normals: the area-weighted sum of the faces around each vertex.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[_vertices.Length];
        for (int i = 0; i + 2 < _triangles.Length; i += 3)
        {
            int a = _triangles[i], b = _triangles[i + 1], c = _triangles[i + 2];
            Vector3 n = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
            normals[a] += n;
            normals[b] += n;
            normals[c] += n;
        }
        for (int i = 0; i < normals.Length; i++)
        {
            normals[i] = normals[i].LengthSquared() > 0f ? Vector3.Normalize(normals[i]) : Vector3.UnitY;
        }
        _normals = normals;
        Touch();
    }

    private void Touch() => Version++;
}
