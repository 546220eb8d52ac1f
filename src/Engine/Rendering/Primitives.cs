/*
 * Builds meshes for simple shapes from positions, normals, texture coordinates and triangle
 * indexes. A Create method fills a fresh Builder through Vertex, Triangle and Face, and Build
 * turns the lists into a Mesh. Triangles are wound so that the cross product of their edges points
 * along the outward normal, and new shapes must keep to that. The shared properties call the
 * Create methods on first use and hand out the same instance from then on.
 */
using System.Numerics;

namespace Vantorelle.Engine.Rendering;

/// <summary>
/// The built-in shapes. The shared instances (<see cref="Cube"/> and the rest) are made once and
/// drawn by many renderers; the Create methods make fresh meshes of other sizes.
/// </summary>
public static class Primitives
{
    /// <summary>
    /// Filled on first use and not cleared here. Handing out one instance also lets RenderCollector
    /// batch copies, since it compares meshes by reference.
    /// </summary>
    private static Mesh? _cube;
    private static Mesh? _sphere;
    private static Mesh? _cylinder;
    private static Mesh? _quad;
    private static Mesh? _plane;

    /// <summary>A unit cube centred on the origin.</summary>
    public static Mesh Cube => _cube ??= CreateCube(Vector3.One);

    /// <summary>A sphere of diameter 1.</summary>
    public static Mesh Sphere => _sphere ??= CreateSphere(0.5f, 16, 24);

    /// <summary>A cylinder of diameter 1 and height 2 along y, centred on the origin.</summary>
    public static Mesh Cylinder => _cylinder ??= CreateCylinder(0.5f, 2f, 24);

    /// <summary>A 1 × 1 quad in the xy plane facing −z (toward a camera that looks along +z).</summary>
    public static Mesh Quad => _quad ??= CreateQuad(1f, 1f);

    /// <summary>A 10 × 10 plane in the xz plane facing +y.</summary>
    public static Mesh Plane => _plane ??= CreatePlane(10f, 10f, 10, 10);

    /// <summary>
    /// Corners are not shared between faces, because each face needs its own normal: 24 vertices
    /// and 12 triangles.
    /// </summary>
    public static Mesh CreateCube(Vector3 size)
    {
        var b = new Builder();
        Vector3 h = size * 0.5f;
        b.Face(new Vector3(h.X, 0, 0), Vector3.UnitX, new Vector3(0, 0, h.Z), new Vector3(0, h.Y, 0));
        b.Face(new Vector3(-h.X, 0, 0), -Vector3.UnitX, new Vector3(0, 0, -h.Z), new Vector3(0, h.Y, 0));
        b.Face(new Vector3(0, h.Y, 0), Vector3.UnitY, new Vector3(h.X, 0, 0), new Vector3(0, 0, h.Z));
        b.Face(new Vector3(0, -h.Y, 0), -Vector3.UnitY, new Vector3(h.X, 0, 0), new Vector3(0, 0, -h.Z));
        b.Face(new Vector3(0, 0, h.Z), Vector3.UnitZ, new Vector3(-h.X, 0, 0), new Vector3(0, h.Y, 0));
        b.Face(new Vector3(0, 0, -h.Z), -Vector3.UnitZ, new Vector3(h.X, 0, 0), new Vector3(0, h.Y, 0));
        return b.Build("Cube");
    }

    public static Mesh CreateQuad(float width, float height)
    {
        var b = new Builder();
        b.Face(Vector3.Zero, -Vector3.UnitZ, new Vector3(width * 0.5f, 0, 0), new Vector3(0, height * 0.5f, 0));
        return b.Build("Quad");
    }

    /// <summary>
    /// Lays out a grid of (resX + 1) x (resZ + 1) vertices, row by row along z. Resolutions below 1
    /// are raised to 1; 10 by 10 cells give 121 vertices and 200 triangles.
    /// </summary>
    public static Mesh CreatePlane(float width, float depth, int resX, int resZ)
    {
        resX = Math.Max(1, resX);
        resZ = Math.Max(1, resZ);
        var b = new Builder();
        for (int z = 0; z <= resZ; z++)
        {
            for (int x = 0; x <= resX; x++)
            {
                float u = x / (float)resX, v = z / (float)resZ;
                b.Vertex(new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * depth), Vector3.UnitY, new Vector2(u, v));
            }
        }
        for (int z = 0; z < resZ; z++)
        {
            for (int x = 0; x < resX; x++)
            {
                // The index of the cell's corner with the lowest x and z; adding resX + 1 moves
                // one row along z. With resX = 10, the cell x = 2, z = 1 starts at 13, and the
                // vertex in the next row is 24.
                int i = z * (resX + 1) + x;
                b.Triangle(i, i + resX + 1, i + 1);
                b.Triangle(i + 1, i + resX + 1, i + resX + 2);
            }
        }
        return b.Build("Plane");
    }

    /// <summary>
    /// Rings run from the +y pole (theta 0) down to the -y pole, slices around the y axis. The last
    /// slice repeats the position of the first so that u can reach 1 at the seam; 16 rings and 24
    /// slices give 17 x 25 = 425 vertices.
    /// </summary>
    public static Mesh CreateSphere(float radius, int rings, int slices)
    {
        rings = Math.Max(2, rings);
        slices = Math.Max(3, slices);
        var b = new Builder();
        for (int r = 0; r <= rings; r++)
        {
            float theta = MathF.PI * r / rings;
            for (int s = 0; s <= slices; s++)
            {
                float phi = 2f * MathF.PI * s / slices;
                var n = new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi));
                b.Vertex(n * radius, n, new Vector2(s / (float)slices, 1f - r / (float)rings));
            }
        }
        for (int r = 0; r < rings; r++)
        {
            for (int s = 0; s < slices; s++)
            {
                int i = r * (slices + 1) + s;
                int below = i + slices + 1;
                // In the first and last ring one triangle of each pair has two corners on the
                // pole, and so no area.
                b.Triangle(i, i + 1, below);
                b.Triangle(i + 1, below + 1, below);
            }
        }
        return b.Build("Sphere");
    }

    /// <summary>
    /// The wall and the two caps have separate vertices, since their normals differ along the rim.
    /// With 24 slices that is 50 for the wall and 26 for each cap.
    /// </summary>
    public static Mesh CreateCylinder(float radius, float height, int slices)
    {
        slices = Math.Max(3, slices);
        var b = new Builder();
        float top = height * 0.5f;
        for (int s = 0; s <= slices; s++)
        {
            float phi = 2f * MathF.PI * s / slices;
            var n = new Vector3(MathF.Cos(phi), 0, MathF.Sin(phi));
            b.Vertex(n * radius + new Vector3(0, top, 0), n, new Vector2(s / (float)slices, 1));
            b.Vertex(n * radius - new Vector3(0, top, 0), n, new Vector2(s / (float)slices, 0));
        }
        for (int s = 0; s < slices; s++)
        {
            // Wall vertices come in pairs, top at the even index and bottom at the odd one, so i +
            // 2 is the next top.
            int i = s * 2;
            b.Triangle(i, i + 2, i + 1);
            b.Triangle(i + 2, i + 3, i + 1);
        }
        foreach (float sign in new[] { 1f, -1f })
        {
            int centre = b.Vertex(new Vector3(0, top * sign, 0), new Vector3(0, sign, 0), new Vector2(0.5f, 0.5f));
            // Only its sign is used: it stays negative until one rim vertex exists, as a triangle
            // needs the previous one at v - 1.
            int first = -1;
            for (int s = 0; s <= slices; s++)
            {
                float phi = 2f * MathF.PI * s / slices;
                var p = new Vector3(MathF.Cos(phi), 0, MathF.Sin(phi));
                int v = b.Vertex(p * radius + new Vector3(0, top * sign, 0), new Vector3(0, sign, 0), new Vector2(p.X * 0.5f + 0.5f, p.Z * 0.5f + 0.5f));
                if (first >= 0)
                {
                    // Seen from outside, the two caps go round in opposite directions, so the rim
                    // vertices swap places for the lower one.
                    if (sign > 0)
                    {
                        b.Triangle(centre, v, v - 1);
                    }
                    else
                    {
                        b.Triangle(centre, v - 1, v);
                    }
                }
                first = v;
            }
        }
        return b.Build("Cylinder");
    }

    /// <summary>
    /// Collects one mesh. Positions, normals and texture coordinates are parallel lists that grow
    /// together in Vertex, so the index it returns is valid for all three.
    /// </summary>
    private sealed class Builder
    {
        private readonly List<Vector3> _v = new();
        private readonly List<Vector3> _n = new();
        private readonly List<Vector2> _uv = new();
        private readonly List<int> _t = new();

        public int Vertex(Vector3 p, Vector3 n, Vector2 uv)
        {
            _v.Add(p);
            _n.Add(n);
            _uv.Add(uv);
            return _v.Count - 1;
        }

        public void Triangle(int a, int b, int c)
        {
            _t.Add(a);
            _t.Add(b);
            _t.Add(c);
        }

        /// <summary>A square face at centre with half axes u and v; the winding follows the normal.</summary>
        public void Face(Vector3 centre, Vector3 normal, Vector3 u, Vector3 v)
        {
            // Callers may give the half axes in either order of turning; negating u reverses the
            // winding. The texture's u direction turns with it: for the unit quad u becomes (-0.5,
            // 0, 0), which puts texture corner (0, 0) at (0.5, -0.5, 0).
            if (Vector3.Dot(Vector3.Cross(u, v), normal) < 0f)
            {
                u = -u;
            }
            int i0 = Vertex(centre - u - v, normal, new Vector2(0, 0));
            int i1 = Vertex(centre + u - v, normal, new Vector2(1, 0));
            int i2 = Vertex(centre + u + v, normal, new Vector2(1, 1));
            int i3 = Vertex(centre - u + v, normal, new Vector2(0, 1));
            Triangle(i0, i1, i2);
            Triangle(i0, i2, i3);
        }

        public Mesh Build(string name) => Mesh.FromData(name, _v.ToArray(), _t.ToArray(), _n.ToArray(), _uv.ToArray());
    }
}
