using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// The 22 roadside blocks: stacks of boxes and pyramids 1 to 6 units tall beside the track, one
/// cell deep. An L block stands left of the track, an R block right of it, others on the left and
/// are mirrored by placing; each block's recipe is its own, from a small table.
/// </summary>
public static class SceneryTemplates
{
    // Per block: footprint (x, y), height, and the shape of its top (0 flat, 1 pyramid, 2 step, 3 spire).
    private static readonly Dictionary<PrefabName, (float W, float D, float H, int Top)> Recipes = new()
    {
        [PrefabName.Block1] = (1f, 1f, 1.5f, 0),
        [PrefabName.Block2] = (1f, 1f, 2.5f, 1),
        [PrefabName.Block3L] = (2f, 1f, 1.2f, 2),
        [PrefabName.Block3R] = (2f, 1f, 1.2f, 2),
        [PrefabName.Block4L] = (1.5f, 1.5f, 4f, 0),
        [PrefabName.Block4R] = (1.5f, 1.5f, 4f, 0),
        [PrefabName.Block5] = (1f, 1f, 3.2f, 3),
        [PrefabName.Block8L] = (3f, 1f, 0.8f, 2),
        [PrefabName.Block8R] = (3f, 1f, 0.8f, 2),
        [PrefabName.midground9] = (1f, 1f, 5f, 3),
        [PrefabName.midground10L] = (2f, 2f, 2f, 1),
        [PrefabName.midground10R] = (2f, 2f, 2f, 1),
        [PrefabName.midground11L] = (1f, 2f, 3f, 0),
        [PrefabName.midground11R] = (1f, 2f, 3f, 0),
        [PrefabName.midground12L] = (2f, 1f, 6f, 3),
        [PrefabName.midground12R] = (2f, 1f, 6f, 3),
        [PrefabName.midground13L] = (1.5f, 1f, 1f, 1),
        [PrefabName.midground13R] = (1.5f, 1f, 1f, 1),
        [PrefabName.midground14] = (2.5f, 2f, 2.6f, 2),
        [PrefabName.midground15] = (1f, 1f, 0.6f, 1),
        [PrefabName.midground16] = (2f, 2f, 4.5f, 2),
        [PrefabName.midground19] = (3f, 2f, 1.8f, 3),
    };

    private static readonly Dictionary<PrefabName, (Mesh Body, Mesh Top)> Meshes = new();

    public static void Build(TemplateBuilder t, PrefabName name)
    {
        (Mesh body, Mesh top) = MeshesOf(name);
        float side = name.ToString().EndsWith('R') ? 1f : -1f;
        t.Child("geo", g =>
        {
            g.At(side * (0.6f + Recipes[name].W * 0.5f), 0f, 0f).Shape(body, TemplateSlot.Scenery);
            g.Child("top", c => c.Shape(top, TemplateSlot.SceneryAlt));
        });
    }

    private static (Mesh, Mesh) MeshesOf(PrefabName name)
    {
        lock (Meshes)
        {
            if (!Meshes.TryGetValue(name, out (Mesh, Mesh) pair))
            {
                (float w, float d, float h, int top) = Recipes[name];
                var body = new MeshKit().Box(new Vector3(0f, 0f, -h * 0.5f), new Vector3(w, d, h)).Build("Scenery" + name);
                var kit = new MeshKit();
                switch (top)
                {
                    case 1:
                        kit.Pyramid(new Vector3(0f, 0f, -h), MathF.Min(w, d) * 0.5f, MathF.Min(w, d) * 0.7f);
                        break;
                    case 2:
                        kit.Box(new Vector3(-w * 0.2f, 0f, -h - 0.3f), new Vector3(w * 0.5f, d * 0.8f, 0.6f));
                        break;
                    case 3:
                        kit.Frustum(new Vector3(0f, 0f, -h), new Vector2(w * 0.5f, d * 0.5f), new Vector2(0.08f, 0.08f), 1.4f);
                        break;
                    default:
                        kit.Box(new Vector3(0f, 0f, -h - 0.05f), new Vector3(w * 0.9f, d * 0.9f, 0.1f));
                        break;
                }
                pair = (body, kit.Build("SceneryTop" + name));
                Meshes.Add(name, pair);
            }
            return pair;
        }
    }
}
