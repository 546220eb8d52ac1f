using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;

namespace Vantorelle.Tools.AutoPlay;

/// <summary>
/// The headless renderer of the bare-cell check: draws nothing and keeps, for the last frame, every
/// mesh the run camera handed over (after its own culling), each with its material and world matrix
/// and its bounds in the world, so a cell can ask what is drawn over its middle.
/// </summary>
public sealed class CoverRenderer : IRenderer
{
    private readonly RecordingRenderer m_inner = new() { Recording = false };
    private readonly List<Draw> m_draws = new();
    private readonly List<Draw> m_kept = new();
    private bool m_inRunView;

    /// <summary>One mesh drawn once: its material, where it stands and its bounds in the world.</summary>
    public readonly record struct Draw(Mesh Mesh, Material Material, Matrix4x4 World, Vector3 Min, Vector3 Max);

    /// <summary>The name of the camera whose draws are kept.</summary>
    public string RunCamera { get; set; } = "Lens";

    /// <summary>The rows of the world (y) whose draws are kept; draws wholly outside are let go.</summary>
    public float MinY { get; set; } = float.MinValue;

    public float MaxY { get; set; } = float.MaxValue;

    /// <summary>The run camera's draws of the last whole frame.</summary>
    public IReadOnlyList<Draw> Draws => m_kept;

    /// <summary>The camera names seen in the last frame (to tell which camera is the run's).</summary>
    public List<string> Views { get; } = new();

    public string DeviceName => "bare-cell check";

    public void BeginFrame(int width, int height)
    {
        m_draws.Clear();
        Views.Clear();
        m_inner.BeginFrame(width, height);
    }

    public void BeginView(in RenderView view)
    {
        Views.Add(view.CameraName);
        m_inRunView = view.CameraName == RunCamera;
        m_inner.BeginView(view);
    }

    public void DrawMesh(Mesh mesh, Material material, PropertySet? overrides, in Matrix4x4 world)
    {
        if (m_inRunView)
        {
            Keep(mesh, material, world);
        }
    }

    public void DrawMeshInstanced(Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> worlds)
    {
        if (m_inRunView)
        {
            foreach (Matrix4x4 w in worlds)
            {
                Keep(mesh, material, w);
            }
        }
    }

    private void Keep(Mesh mesh, Material material, in Matrix4x4 world)
    {
        Bounds b = mesh.Bounds;
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3(
                (i & 1) == 0 ? b.Min.X : b.Max.X,
                (i & 2) == 0 ? b.Min.Y : b.Max.Y,
                (i & 4) == 0 ? b.Min.Z : b.Max.Z);
            Vector3 p = Vector3.Transform(corner, world);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        if (max.Y < MinY || min.Y > MaxY)
        {
            return;
        }
        m_draws.Add(new Draw(mesh, material, world, min, max));
    }

    public void DrawParticles(Material material, ReadOnlySpan<ParticleQuad> particles)
    {
    }

    public void DrawText3D(Font font, string text, float size, Color color, TextAnchor anchor, in Matrix4x4 world)
    {
    }

    public void EndView() => m_inRunView = false;

    public RenderImage AcquireImage(int width, int height) => m_inner.AcquireImage(width, height);

    public void ReleaseImage(RenderImage image) => m_inner.ReleaseImage(image);

    public void Blit(RenderImage source, RenderImage? target, Material? material)
    {
    }

    public void DrawRect(Rect rect, Color color)
    {
    }

    public void DrawTexture(Texture2D texture, Rect uv, Rect target, Color tint)
    {
    }

    public void DrawText(Font font, string text, Vector2 position, float size, Color color)
    {
    }

    public Vector2 MeasureText(Font font, string text, float size) => m_inner.MeasureText(font, text, size);

    public void PushClip(Rect rect)
    {
    }

    public void PopClip()
    {
    }

    public void EndFrame()
    {
        m_kept.Clear();
        m_kept.AddRange(m_draws);
    }

    /// <summary>
    /// Whether the vertical line through (<paramref name="x"/>, <paramref name="y"/>) meets a triangle
    /// of a kept draw that <paramref name="counts"/> lets through: bounds first, then the triangles
    /// in the mesh's own space (the line taken there through the inverse of its world matrix).
    /// </summary>
    public bool Covered(float x, float y, Func<Draw, bool> counts, out Draw hit)
    {
        foreach (Draw d in m_kept)
        {
            if (x < d.Min.X || x > d.Max.X || y < d.Min.Y || y > d.Max.Y || !counts(d))
            {
                continue;
            }
            if (LineMeetsMesh(d, x, y))
            {
                hit = d;
                return true;
            }
        }
        hit = default;
        return false;
    }

    /// <summary>
    /// Deepest point of the track (its slabs reach down to 0.3): what the vertical line meets lower
    /// than this lies under the floor and cannot show.
    /// </summary>
    public const float FloorBottom = 0.3f;

    /// <summary>The vertical line (along z) through x, y in the world meets a triangle of the draw's mesh above the floor's bottom.</summary>
    public static bool LineMeetsMesh(in Draw d, float x, float y)
    {
        if (d.Min.Z > FloorBottom || !Matrix4x4.Invert(d.World, out Matrix4x4 inverse))
        {
            return false;
        }
        // A point of the line at world depth z is origin + z * direction in the mesh's space.
        Vector3 origin = Vector3.Transform(new Vector3(x, y, 0f), inverse);
        Vector3 direction = Vector3.TransformNormal(Vector3.UnitZ, inverse);
        Vector3[] v = d.Mesh.Vertices;
        int[] t = d.Mesh.Triangles;
        for (int i = 0; i + 2 < t.Length; i += 3)
        {
            if (LineMeetsTriangle(origin, direction, v[t[i]], v[t[i + 1]], v[t[i + 2]], out float z) && z <= FloorBottom)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// An infinite line meets a triangle (edges included), by the signs of the triple products;
    /// <paramref name="at"/> is the line's parameter at the meeting point.
    /// </summary>
    public static bool LineMeetsTriangle(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c, out float at)
    {
        at = 0f;
        Vector3 pa = a - origin, pb = b - origin, pc = c - origin;
        float u = Vector3.Dot(direction, Vector3.Cross(pc, pb));
        float v = Vector3.Dot(direction, Vector3.Cross(pa, pc));
        float w = Vector3.Dot(direction, Vector3.Cross(pb, pa));
        if (!((u >= 0f && v >= 0f && w >= 0f) || (u <= 0f && v <= 0f && w <= 0f)))
        {
            return false;
        }
        Vector3 normal = Vector3.Cross(b - a, c - a);
        float facing = Vector3.Dot(normal, direction);
        if (facing == 0f)
        {
            // a triangle seen edge-on covers nothing
            return false;
        }
        at = Vector3.Dot(normal, pa) / facing;
        return true;
    }
}
