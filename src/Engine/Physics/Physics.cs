/*
 * Answers ray casts by testing the candidate colliders one after another, with no spatial index.
 * Candidates walks the active transforms lazily and filters by layer and Enabled, so the scene is
 * still being enumerated while Intersect runs. Raycast keeps the nearest hit; RaycastAll gathers
 * them and sorts.
 */
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Physics;

/// <summary>Ray casts against the enabled colliders of active objects.</summary>
public static class Physics
{
    public const int AllLayers = -1;

    /// <summary>The nearest hit along the ray within <paramref name="maxDistance"/>.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        hit = default;
        bool found = false;
        foreach (Collider c in Candidates(layerMask))
        {
            // The strict comparison keeps the collider found first when two hits are equally far.
            if (c.Intersect(ray, maxDistance, out RaycastHit h) && (!found || h.Distance < hit.Distance))
            {
                hit = h;
                found = true;
            }
        }
        return found;
    }

    /// <summary>Every hit along the ray, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        var hits = new List<RaycastHit>();
        foreach (Collider c in Candidates(layerMask))
        {
            if (c.Intersect(ray, maxDistance, out RaycastHit h))
            {
                hits.Add(h);
            }
        }
        // List.Sort is not stable, so hits at equal distance come in no fixed order.
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits.ToArray();
    }

    private static IEnumerable<Collider> Candidates(int layerMask)
    {
        foreach (Transform t in EngineRuntime.Scene.AllTransforms(includeInactive: false))
        {
            GameObject go = t.GameObject;
            // Bit n of the mask admits layer n: layer 3 tests the value 8. The & 31 wraps layer 32
            // to bit 0.
            if ((layerMask & (1 << (go.Layer & 31))) == 0)
            {
                continue;
            }
            foreach (Collider c in go.GetComponents<Collider>())
            {
                if (c.Enabled)
                {
                    yield return c;
                }
            }
        }
    }
}
