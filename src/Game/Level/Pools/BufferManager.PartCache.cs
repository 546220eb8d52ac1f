using Vantorelle.Engine.Animation;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Scene;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Level.Pools;

// The part cache: the named parts of every addition piece are found once, when the piece is made,
// so that setting up a tile's animation never searches the piece again.
public partial class BufferManager
{
    /// <summary>
    /// Finds the named parts of a new addition piece and keeps them in
    /// <see cref="GameManager.additionDic"/>: only for the kinds <c>Pickup</c>, <c>Enemy</c>,
    /// <c>Bean</c> and <c>BackwardQuery</c>, and only once per piece.
    /// </summary>
    public static void AddTilePool(Transform? AdditionTransform, PrefabID prefabId)
    {
        if (!HasPartCache(prefabId.prefabType) || AdditionTransform == null
            || GameManager.additionDic.ContainsKey(AdditionTransform))
        {
            return;
        }
        Transform t = AdditionTransform;
        var pool = new TilePool
        {
            AnimPartTransforms = TransformUtils.FindAll("part", t),
            AnimPartTransformsSortByNum = TransformUtils.FindAll("part", t, true),
            AnimTransformArr = TransformUtils.FindAll("anim", t),
            AnimTransform = TransformUtils.Find("anim", t),
            AltAnimTransform = TransformUtils.Find("altAnim", t),
            ShadowTransform = TransformUtils.Find("shadow", t),
            ShadowAltTransform = TransformUtils.Find("shadowAlt", t),
            PickupTransform = TransformUtils.Find("pickup", t),
        };
        if (prefabId.prefabName is >= PrefabName.EnemyExtendTile1 and <= PrefabName.EnemyExtendTile4)
        {
            pool.ParticeSystems = TransformUtils.FindAll("tx_shensuo", t);
        }
        // By name over the whole piece, where the last object met with a name is the one kept.
        Dictionary<string, GameObject> byName = ViewTools.CollectAllGameObjects(t.GameObject);
        if (byName.TryGetValue("part1", out GameObject? part1))
        {
            pool.newAnimTrasFromAnimation = part1.GetComponent<Animation>();
        }
        if (byName.TryGetValue("particles", out GameObject? particles))
        {
            pool.AnimParticleSystem = particles.GetComponent<ParticleEmitter>();
        }
        if (byName.TryGetValue("Particle", out GameObject? particle))
        {
            pool.TileParticle = particle.GetComponent<ParticleEmitter>();
        }
        GameManager.additionDic[t] = pool;
    }

    /// <summary>Drops the cache entry of a piece that still exists.</summary>
    public static void RemoveFromTilePool(Transform? key)
    {
        if (key != null)
        {
            GameManager.additionDic.Remove(key);
        }
    }

    private static bool HasPartCache(PrefabType kind) =>
        kind is PrefabType.Pickup or PrefabType.Enemy or PrefabType.Bean or PrefabType.BackwardQuery;
}
