using System.Numerics;
using Vantorelle.Engine.Rendering;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// Builds one flat-shaded mesh from convex pieces (boxes, pyramids, prisms, octahedra). Each
/// triangle gets its own vertices and face normal, and is wound to face away from the centre of
/// the piece it belongs to, so pieces can be merged into one draw. Up is -z.
/// </summary>
public sealed class MeshKit
{
    private readonly List<Vector3> _vertices = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Vector2> _uv = new();
    private readonly List<int> _triangles = new();

    /// <summary>A box, turned by <paramref name="turn"/> radians about the vertical axis.</summary>
    public MeshKit Box(Vector3 centre, Vector3 size, float turn = 0f)
    {
        Vector3 h = size * 0.5f;
        float cos = MathF.Cos(turn);
        float sin = MathF.Sin(turn);
        Span<Vector3> c = stackalloc Vector3[8];
        for (int i = 0; i < 8; i++)
        {
            float x = (i & 1) == 0 ? -h.X : h.X;
            float y = (i & 2) == 0 ? -h.Y : h.Y;
            c[i] = centre + new Vector3(x * cos - y * sin, x * sin + y * cos, (i & 4) == 0 ? -h.Z : h.Z);
        }
        Quad(centre, c[0], c[1], c[3], c[2]);
        Quad(centre, c[4], c[5], c[7], c[6]);
        Quad(centre, c[0], c[1], c[5], c[4]);
        Quad(centre, c[2], c[3], c[7], c[6]);
        Quad(centre, c[0], c[2], c[6], c[4]);
        Quad(centre, c[1], c[3], c[7], c[5]);
        return this;
    }

    /// <summary>A box whose top face (toward -z) is shrunk by <paramref name="taper"/> on each side: a bevelled slab or a tapering block.</summary>
    public MeshKit Frustum(Vector3 baseCentre, Vector2 baseSize, Vector2 topSize, float height)
    {
        Vector3 top = baseCentre - new Vector3(0, 0, height);
        Vector3 centre = (baseCentre + top) * 0.5f;
        Vector3 b0 = baseCentre + new Vector3(-baseSize.X, -baseSize.Y, 0) * 0.5f;
        Vector3 b1 = baseCentre + new Vector3(baseSize.X, -baseSize.Y, 0) * 0.5f;
        Vector3 b2 = baseCentre + new Vector3(baseSize.X, baseSize.Y, 0) * 0.5f;
        Vector3 b3 = baseCentre + new Vector3(-baseSize.X, baseSize.Y, 0) * 0.5f;
        Vector3 t0 = top + new Vector3(-topSize.X, -topSize.Y, 0) * 0.5f;
        Vector3 t1 = top + new Vector3(topSize.X, -topSize.Y, 0) * 0.5f;
        Vector3 t2 = top + new Vector3(topSize.X, topSize.Y, 0) * 0.5f;
        Vector3 t3 = top + new Vector3(-topSize.X, topSize.Y, 0) * 0.5f;
        Quad(centre, b0, b1, b2, b3);
        Quad(centre, t0, t1, t2, t3);
        Quad(centre, b0, b1, t1, t0);
        Quad(centre, b1, b2, t2, t1);
        Quad(centre, b2, b3, t3, t2);
        Quad(centre, b3, b0, t0, t3);
        return this;
    }

    /// <summary>A four-sided pyramid standing on <paramref name="baseCentre"/>, its apex <paramref name="height"/> up.</summary>
    public MeshKit Pyramid(Vector3 baseCentre, float halfBase, float height)
    {
        Vector3 apex = baseCentre - new Vector3(0, 0, height);
        Vector3 centre = baseCentre - new Vector3(0, 0, height * 0.25f);
        Vector3 b0 = baseCentre + new Vector3(-halfBase, -halfBase, 0);
        Vector3 b1 = baseCentre + new Vector3(halfBase, -halfBase, 0);
        Vector3 b2 = baseCentre + new Vector3(halfBase, halfBase, 0);
        Vector3 b3 = baseCentre + new Vector3(-halfBase, halfBase, 0);
        Quad(centre, b0, b1, b2, b3);
        Triangle(centre, b0, b1, apex);
        Triangle(centre, b1, b2, apex);
        Triangle(centre, b2, b3, apex);
        Triangle(centre, b3, b0, apex);
        return this;
    }

    public MeshKit Octahedron(Vector3 centre, float radius)
    {
        Vector3[] axis = { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ };
        for (int sx = -1; sx <= 1; sx += 2)
        {
            for (int sy = -1; sy <= 1; sy += 2)
            {
                for (int sz = -1; sz <= 1; sz += 2)
                {
                    Triangle(centre, centre + axis[0] * sx * radius, centre + axis[1] * sy * radius, centre + axis[2] * sz * radius);
                }
            }
        }
        return this;
    }

    /// <summary>A prism of <paramref name="sides"/> sides around <paramref name="axis"/> (a unit vector), <paramref name="length"/> long.</summary>
    public MeshKit Prism(Vector3 centre, Vector3 axis, float radius, float length, int sides, float startAngle = 0f)
    {
        sides = Math.Max(3, sides);
        Vector3 u = MathF.Abs(axis.Z) < 0.9f ? Vector3.Normalize(Vector3.Cross(axis, Vector3.UnitZ)) : Vector3.UnitX;
        Vector3 v = Vector3.Cross(axis, u);
        Vector3 a = centre - axis * (length * 0.5f);
        Vector3 b = centre + axis * (length * 0.5f);
        for (int s = 0; s < sides; s++)
        {
            float p0 = startAngle + 2f * MathF.PI * s / sides;
            float p1 = startAngle + 2f * MathF.PI * (s + 1) / sides;
            Vector3 r0 = (u * MathF.Cos(p0) + v * MathF.Sin(p0)) * radius;
            Vector3 r1 = (u * MathF.Cos(p1) + v * MathF.Sin(p1)) * radius;
            Quad(centre, a + r0, a + r1, b + r1, b + r0);
            Triangle(centre, a, a + r0, a + r1);
            Triangle(centre, b, b + r1, b + r0);
        }
        return this;
    }

    /// <summary>
    /// The shell of a sphere about the origin between two angles from <paramref name="axis"/>
    /// (0 to 90 degrees is the half facing the axis): a cap or a painted band on a ball.
    /// </summary>
    public MeshKit SphereBand(Vector3 axis, float radius, float fromDegrees, float toDegrees, int rings, int sides)
    {
        rings = Math.Max(1, rings);
        sides = Math.Max(3, sides);
        axis = Vector3.Normalize(axis);
        Vector3 u = MathF.Abs(axis.Z) < 0.9f ? Vector3.Normalize(Vector3.Cross(axis, Vector3.UnitZ)) : Vector3.UnitX;
        Vector3 v = Vector3.Cross(axis, u);
        Vector3 Point(int ring, int side)
        {
            float polar = (fromDegrees + (toDegrees - fromDegrees) * ring / rings) * MathF.PI / 180f;
            float around = 2f * MathF.PI * side / sides;
            Vector3 ringDir = u * MathF.Cos(around) + v * MathF.Sin(around);
            return (axis * MathF.Cos(polar) + ringDir * MathF.Sin(polar)) * radius;
        }
        for (int r = 0; r < rings; r++)
        {
            for (int s = 0; s < sides; s++)
            {
                Quad(Vector3.Zero, Point(r, s), Point(r, s + 1), Point(r + 1, s + 1), Point(r + 1, s));
            }
        }
        return this;
    }

    /// <summary>A ramp rising (toward -z) from the row's back edge to <paramref name="height"/> at its front edge.</summary>
    public MeshKit Wedge(Vector3 baseCentre, Vector2 size, float height)
    {
        Vector3 centre = baseCentre - new Vector3(0, size.Y * 0.15f, height * 0.3f);
        Vector3 b0 = baseCentre + new Vector3(-size.X, -size.Y, 0) * 0.5f;
        Vector3 b1 = baseCentre + new Vector3(size.X, -size.Y, 0) * 0.5f;
        Vector3 b2 = baseCentre + new Vector3(size.X, size.Y, 0) * 0.5f;
        Vector3 b3 = baseCentre + new Vector3(-size.X, size.Y, 0) * 0.5f;
        Vector3 t2 = b2 - new Vector3(0, 0, height);
        Vector3 t3 = b3 - new Vector3(0, 0, height);
        Quad(centre, b0, b1, b2, b3);
        Quad(centre, b0, b1, t2, t3);
        Quad(centre, b2, b3, t3, t2);
        Triangle(centre, b0, b3, t3);
        Triangle(centre, b1, b2, t2);
        return this;
    }

    /// <summary>
    /// The mesh with its texture laid flat over the cell instead of once per triangle: each face
    /// takes the coordinates of its corners on the plane it faces most (top faces their x and y,
    /// the cell's texture once from its back-left corner, the forward end at the picture's top), so a
    /// textured top reads as one picture and neighbouring cells join.
    /// </summary>
    public Mesh BuildPlanar(string name)
    {
        var uv = new Vector2[_vertices.Count];
        for (int i = 0; i < uv.Length; i++)
        {
            Vector3 p = _vertices[i], n = _normals[i];
            float ax = MathF.Abs(n.X), ay = MathF.Abs(n.Y), az = MathF.Abs(n.Z);
            uv[i] = az >= ax && az >= ay ? new Vector2(p.X + 0.5f, p.Y + 0.5f)
                : ax >= ay ? new Vector2(p.Y + 0.5f, p.Z + 0.5f)
                : new Vector2(p.X + 0.5f, p.Z + 0.5f);
        }
        return Mesh.FromData(name, _vertices.ToArray(), _triangles.ToArray(), _normals.ToArray(), uv);
    }

    /// <summary>The mesh in the track's space (up is -z).</summary>
    public Mesh Build(string name) =>
        Mesh.FromData(name, _vertices.ToArray(), _triangles.ToArray(), _normals.ToArray(), _uv.ToArray());

    /// <summary>
    /// The mesh for a part that the tile code turns to (270, 0, 0): shapes drawn in the track's space
    /// come out the same way up once turned (track up -z is the part's +y, track forward +y its +z).
    /// </summary>
    public Mesh BuildTurned(string name)
    {
        static Vector3 Turn(Vector3 v) => new(v.X, -v.Z, v.Y);
        return Mesh.FromData(name, _vertices.Select(Turn).ToArray(), _triangles.ToArray(), _normals.Select(Turn).ToArray(), _uv.ToArray());
    }

    private void Quad(Vector3 inside, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        Triangle(inside, a, b, c);
        Triangle(inside, a, c, d);
    }

    private void Triangle(Vector3 inside, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 n = Vector3.Cross(b - a, c - a);
        if (n.LengthSquared() < 1e-12f)
        {
            return;
        }
        if (Vector3.Dot(n, (a + b + c) / 3f - inside) < 0f)
        {
            (b, c) = (c, b);
            n = -n;
        }
        n = Vector3.Normalize(n);
        int i = _vertices.Count;
        _vertices.Add(a);
        _vertices.Add(b);
        _vertices.Add(c);
        _normals.Add(n);
        _normals.Add(n);
        _normals.Add(n);
        _uv.Add(new Vector2(0, 0));
        _uv.Add(new Vector2(1, 0));
        _uv.Add(new Vector2(0, 1));
        _triangles.Add(i);
        _triangles.Add(i + 1);
        _triangles.Add(i + 2);
    }
}
