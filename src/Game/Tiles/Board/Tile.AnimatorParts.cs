using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Tiles.Board;

// The look-ups and poses the animator set-ups share. A part that is not there is skipped.
public partial class Tile
{
    /// <summary>The first descendant of the addition named <paramref name="name"/> (any case).</summary>
    private Transform? FindPart(string name) =>
        AdditionTransform is Transform a && !a.IsDestroyed ? TransformUtils.Find(name, a) : null;

    /// <summary>Every part of the addition whose name begins with <paramref name="prefix"/>; empty when none.</summary>
    // The "part" pieces of a pooled addition come from its part cache, made with the copy (a tile
    // set up in play then allocates nothing); other prefixes and uncached pieces are searched.
    private Transform[] AllParts(string prefix, bool sorted = false)
    {
        if (AdditionTransform is not Transform a || a.IsDestroyed)
        {
            return Array.Empty<Transform>();
        }
        if (prefix == PartPrefix && GameManager.additionDic.TryGetValue(a, out TilePool? pool))
        {
            return (sorted ? pool.AnimPartTransformsSortByNum : pool.AnimPartTransforms) ?? Array.Empty<Transform>();
        }
        return TransformUtils.FindAll(prefix, a, sorted) ?? Array.Empty<Transform>();
    }

    private const string PartPrefix = "part";

    private static void Turn(Transform? t, float x, float y, float z)
    {
        if (t is not null)
        {
            t.Rotation = EulerMath.FromEuler(x, y, z);
        }
    }

    private static void TurnLocal(Transform? t, float x, float y, float z)
    {
        if (t is not null)
        {
            t.LocalRotation = EulerMath.FromEuler(x, y, z);
        }
    }

    private static void Place(Transform? t, float x, float y, float z)
    {
        if (t is not null)
        {
            t.LocalPosition = new Vector3(x, y, z);
        }
    }

    private static void PlaceY(Transform? t, float y) => TransformUtils.SetY(t, y, true);

    private static void Scale(Transform? t, float x, float y, float z)
    {
        if (t is not null)
        {
            t.LocalScale = new Vector3(x, y, z);
        }
    }

    private static void Switch(Transform? t, bool on) => t?.GameObject.SetActive(on);

    private static void Switch(Component? c, bool on) => c?.GameObject.SetActive(on);

    private static ParticleEmitter? EmitterOf(Transform? t) => t?.GameObject.GetComponent<ParticleEmitter>();

    private static Transform? ChildAt(Transform? t, int index) => t is not null && index < t.ChildCount ? t.GetChild(index) : null;

    private static Transform? PathOf(Transform? t, string path) => t?.Find(path);
}
