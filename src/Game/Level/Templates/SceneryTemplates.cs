using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// The 22 roadside blocks: columns that stand in the depth below and beside the track and rise
/// with the scenery ring. The pivot is the column's foot (the ring sets it at its theme's height
/// below the track plane); a fully risen column reaches to just under the plane, so it never
/// stands over the lane and shows beside the track and through its gaps. Each block's footprint
/// and cap are its own, from a small table.
/// </summary>
public static class SceneryTemplates
{
    // How far under the track plane a fully risen column's top stays.
    private const float Clearance = 0.3f;

    // Per block: footprint (x, y), the cap (0 flat slab, 1 pyramid, 2 stepped block, 3 spire) and its height.
    private static readonly Dictionary<PrefabName, (float W, float D, int Top, float TopHeight)> Recipes = new()
    {
        [PrefabName.Block1] = (1.6f, 1f, 0, 0.1f),
        [PrefabName.Block2] = (1.4f, 1f, 1, 1f),
        [PrefabName.Block3L] = (2.6f, 1f, 2, 0.6f),
        [PrefabName.Block3R] = (2.6f, 1f, 2, 0.6f),
        [PrefabName.Block4L] = (2f, 1.5f, 0, 0.1f),
        [PrefabName.Block4R] = (2f, 1.5f, 0, 0.1f),
        [PrefabName.Block5] = (1.2f, 1f, 3, 1.4f),
        [PrefabName.Block8L] = (3.2f, 1f, 2, 0.6f),
        [PrefabName.Block8R] = (3.2f, 1f, 2, 0.6f),
        [PrefabName.midground9] = (1.2f, 1f, 3, 1.4f),
        [PrefabName.midground10L] = (2.2f, 1.6f, 1, 1.1f),
        [PrefabName.midground10R] = (2.2f, 1.6f, 1, 1.1f),
        [PrefabName.midground11L] = (1.4f, 1.8f, 0, 0.1f),
        [PrefabName.midground11R] = (1.4f, 1.8f, 0, 0.1f),
        [PrefabName.midground12L] = (2f, 1f, 3, 1.4f),
        [PrefabName.midground12R] = (2f, 1f, 3, 1.4f),
        [PrefabName.midground13L] = (1.8f, 1f, 1, 0.9f),
        [PrefabName.midground13R] = (1.8f, 1f, 1, 0.9f),
        [PrefabName.midground14] = (2.8f, 2f, 2, 0.6f),
        [PrefabName.midground15] = (1.2f, 1f, 1, 0.8f),
        [PrefabName.midground16] = (2.4f, 1.8f, 2, 0.6f),
        [PrefabName.midground19] = (3f, 1.6f, 3, 1.4f),
    };

    private static readonly Dictionary<PrefabName, (Mesh Body, Mesh Top)> Meshes = new();

    public static void Build(TemplateBuilder t, PrefabName name)
    {
        (Mesh body, Mesh top) = MeshesOf(name);
        t.Child("geo", g =>
        {
            g.Shape(body, TemplateSlot.Scenery);
            g.Child("top", c => c.Shape(top, TemplateSlot.SceneryAlt));
        });
    }

    /// <summary>The column's whole height: its lowest theme height less the clearance, so it stays under the plane in every theme.</summary>
    public static float HeightOf(PrefabName name)
    {
        float lowest = float.MaxValue;
        foreach (MidgroundManager.BlockData data in MidgroundManager.blockData)
        {
            if (Array.IndexOf(data.Prefabs, name) >= 0)
            {
                lowest = MathF.Min(lowest, data.Height);
            }
        }
        return (lowest == float.MaxValue ? 5f : lowest) - Clearance;
    }

    private static (Mesh, Mesh) MeshesOf(PrefabName name)
    {
        lock (Meshes)
        {
            if (!Meshes.TryGetValue(name, out (Mesh, Mesh) pair))
            {
                (float w, float d, int top, float topHeight) = Recipes[name];
                float h = HeightOf(name) - topHeight;
                var body = new MeshKit().Box(new Vector3(0f, 0f, -h * 0.5f), new Vector3(w, d, h)).Build("Scenery" + name);
                var kit = new MeshKit();
                switch (top)
                {
                    case 1:
                        kit.Pyramid(new Vector3(0f, 0f, -h), MathF.Min(w, d) * 0.5f, topHeight);
                        break;
                    case 2:
                        kit.Box(new Vector3(-w * 0.2f, 0f, -h - topHeight * 0.5f), new Vector3(w * 0.5f, d * 0.8f, topHeight));
                        break;
                    case 3:
                        kit.Frustum(new Vector3(0f, 0f, -h), new Vector2(w * 0.5f, d * 0.5f), new Vector2(0.08f, 0.08f), topHeight);
                        break;
                    default:
                        kit.Box(new Vector3(0f, 0f, -h - topHeight * 0.5f), new Vector3(w * 0.9f, d * 0.9f, topHeight));
                        break;
                }
                pair = (body, kit.Build("SceneryTop" + name));
                Meshes.Add(name, pair);
            }
            return pair;
        }
    }
}
