using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// The seventeen ground shapes. The letter tells which sides are track edges (X none, T one, L two
/// beside each other, I two opposite, D three, O all four, R the round tile); the digits and
/// letters after it mark the inner corners that carry a notch. An edge side is bevelled toward
/// the darker skirt; an open side runs to the cell's border so the track reads as one surface.
/// </summary>
public static class GroundTemplates
{
    private const float Seam = 0.02f;
    private const float Bevel = 0.12f;
    private const float Top = 0.08f;
    private const float Depth = 0.3f;

    // Edges as (back -y, right +x, front +y, left -x) and the notched corners (back-left, back-right, front-right, front-left).
    private static readonly Dictionary<PrefabName, (bool[] Edges, bool[] Notches)> Shapes = new()
    {
        [PrefabName.TileX] = (E(0, 0, 0, 0), N(0, 0, 0, 0)),
        [PrefabName.TileX1] = (E(0, 0, 0, 0), N(1, 0, 0, 0)),
        [PrefabName.TileX2a] = (E(0, 0, 0, 0), N(1, 1, 0, 0)),
        [PrefabName.TileX2b] = (E(0, 0, 0, 0), N(1, 0, 1, 0)),
        [PrefabName.TileX3] = (E(0, 0, 0, 0), N(1, 1, 1, 0)),
        [PrefabName.TileX4] = (E(0, 0, 0, 0), N(1, 1, 1, 1)),
        [PrefabName.TileT] = (E(0, 0, 0, 1), N(0, 0, 0, 0)),
        [PrefabName.TileT1a] = (E(0, 0, 0, 1), N(0, 1, 0, 0)),
        [PrefabName.TileT1b] = (E(0, 0, 0, 1), N(0, 0, 1, 0)),
        [PrefabName.TileT2] = (E(0, 0, 0, 1), N(0, 1, 1, 0)),
        [PrefabName.TileL] = (E(1, 0, 0, 1), N(0, 0, 0, 0)),
        [PrefabName.TileL1] = (E(1, 0, 0, 1), N(0, 0, 1, 0)),
        [PrefabName.TileI] = (E(0, 1, 0, 1), N(0, 0, 0, 0)),
        [PrefabName.TileD] = (E(1, 1, 0, 1), N(0, 0, 0, 0)),
        [PrefabName.TileO] = (E(1, 1, 1, 1), N(0, 0, 0, 0)),
        [PrefabName.TileOD] = (E(1, 1, 1, 1), N(0, 0, 0, 0)),
    };

    // The open tile's sides always touch neighbours, so its body is part of its one mesh (one draw less per tile).
    private static readonly Dictionary<PrefabName, (Mesh Top, Mesh? Skirt)> Meshes = new();

    public static void Build(TemplateBuilder t, PrefabName name)
    {
        (Mesh top, Mesh? skirt) = MeshesOf(name);
        t.Shape(top, name == PrefabName.TileOD ? TemplateSlot.GroundAlt : TemplateSlot.Ground);
        if (skirt is not null)
        {
            t.Child("side", s => s.Shape(skirt, TemplateSlot.GroundSide));
        }
    }

    /// <summary>Whether the mesh is one of the ground pieces' own (a top or a skirt): plain floor to look at.</summary>
    public static bool IsGroundMesh(Mesh mesh)
    {
        lock (Meshes)
        {
            foreach ((Mesh top, Mesh? skirt) in Meshes.Values)
            {
                if (top == mesh || skirt == mesh)
                {
                    return true;
                }
            }
            return false;
        }
    }

    private static (Mesh Top, Mesh? Skirt) MeshesOf(PrefabName name)
    {
        lock (Meshes)
        {
            if (!Meshes.TryGetValue(name, out (Mesh, Mesh?) pair))
            {
                pair = name == PrefabName.TileLv10 ? Round()
                    : name == PrefabName.TileX ? (new MeshKit().Box(new Vector3(0f, 0f, Depth * 0.5f), new Vector3(1f, 1f, Depth)).BuildPlanar("GroundOpen"), null)
                    : Make(name.ToString(), Shapes[name].Edges, Shapes[name].Notches);
                Meshes.Add(name, pair);
            }
            return pair;
        }
    }

    private static (Mesh, Mesh) Make(string name, bool[] edges, bool[] notches)
    {
        float back = edges[0] ? -0.5f + Seam : -0.5f;
        float right = edges[1] ? 0.5f - Seam : 0.5f;
        float front = edges[2] ? 0.5f - Seam : 0.5f;
        float left = edges[3] ? -0.5f + Seam : -0.5f;
        float tb = edges[0] ? back + Bevel : back;
        float tr = edges[1] ? right - Bevel : right;
        float tf = edges[2] ? front - Bevel : front;
        float tl = edges[3] ? left + Bevel : left;
        var top = new MeshKit().Box(new Vector3((tl + tr) * 0.5f, (tb + tf) * 0.5f, Top * 0.5f), new Vector3(tr - tl, tf - tb, Top));
        var skirt = new MeshKit().Box(new Vector3((left + right) * 0.5f, (back + front) * 0.5f, Top + (Depth - Top) * 0.5f), new Vector3(right - left, front - back, Depth - Top));
        // The bevel: a sloped rim on every edge side, from the top face down to the skirt.
        if (edges[0]) skirt.Box(new Vector3((left + right) * 0.5f, back + Bevel * 0.5f, Top * 0.5f + 0.02f), new Vector3(right - left, Bevel, Top - 0.04f));
        if (edges[1]) skirt.Box(new Vector3(right - Bevel * 0.5f, (back + front) * 0.5f, Top * 0.5f + 0.02f), new Vector3(Bevel, front - back, Top - 0.04f));
        if (edges[2]) skirt.Box(new Vector3((left + right) * 0.5f, front - Bevel * 0.5f, Top * 0.5f + 0.02f), new Vector3(right - left, Bevel, Top - 0.04f));
        if (edges[3]) skirt.Box(new Vector3(left + Bevel * 0.5f, (back + front) * 0.5f, Top * 0.5f + 0.02f), new Vector3(Bevel, front - back, Top - 0.04f));
        Vector2[] corners = { new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f) };
        for (int i = 0; i < 4; i++)
        {
            if (notches[i])
            {
                Vector2 c = corners[i] * 0.86f;
                skirt.Box(new Vector3(c.X, c.Y, -0.005f), new Vector3(0.14f, 0.14f, 0.02f));
            }
        }
        return (top.BuildPlanar("Ground" + name), skirt.Build("GroundSkirt" + name));
    }

    private static (Mesh, Mesh) Round() =>
        (new MeshKit().Prism(new Vector3(0f, 0f, Top * 0.5f), Vector3.UnitZ, 0.46f, Top, 12, MathF.PI / 12f).BuildPlanar("GroundRound"),
         new MeshKit().Prism(new Vector3(0f, 0f, Top + (Depth - Top) * 0.5f), Vector3.UnitZ, 0.42f, Depth - Top, 12, MathF.PI / 12f).Build("GroundRoundSkirt"));

    private static bool[] E(int back, int right, int front, int left) => new[] { back == 1, right == 1, front == 1, left == 1 };

    private static bool[] N(int a, int b, int c, int d) => new[] { a == 1, b == 1, c == 1, d == 1 };
}
