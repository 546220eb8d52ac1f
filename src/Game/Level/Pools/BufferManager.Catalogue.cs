namespace Vantorelle.Game.Level.Pools;

// The built-in template catalogue and pool tables are the generated twins of the packaged files
// (BufferManager.Catalogue.g.cs and BufferManager.PoolTables.g.cs, written by tools/PoolTables).
public partial class BufferManager
{
    /// <summary>The names no template is made for, so they have no path.</summary>
    public static readonly IReadOnlySet<PrefabName> namesWithoutPath = new HashSet<PrefabName>
    {
        PrefabName.Wyrm, PrefabName.Turbine, PrefabName.Speed, PrefabName.Save, PrefabName.Firework,
        PrefabName.ArrowSlider, PrefabName.Holder, PrefabName.Super, PrefabName.SimulationJumpTitle,
        PrefabName.BackwardQueryLv26shangpoLeft, PrefabName.BackwardQueryLv26shangpoRight,
        PrefabName.EnemySimulationDie, PrefabName.GroundTileLeft, PrefabName.GroundTileRight,
        PrefabName.GroundTileBefore, PrefabName.GroundTileAfter, PrefabName.Lv37Pillar, PrefabName.Null,
    };

    /// <summary>
    /// Whether a name belongs to the newer templates (loaded from "Pack/World/"): a name with a path
    /// of value 251 or more, and <c>EnemyLevel23TileDown</c>, but not <c>GIFT_08</c> or
    /// <c>SecondFloor_594_Laser</c>. The path table of the newer set lists exactly these.
    /// </summary>
    public static bool IsNewerSet(PrefabName name)
    {
        if (!Enum.IsDefined(name) || namesWithoutPath.Contains(name))
        {
            return false;
        }
        return name == PrefabName.EnemyLevel23TileDown
            || ((int)name >= 251 && name != PrefabName.GIFT_08 && name != PrefabName.SecondFloor_594_Laser);
    }

    /// <summary>
    /// The kind a name is pooled under in the built-in table of the world current at the first
    /// call (kept for good), or <c>Enemy</c> when that table lacks the name.
    /// </summary>
    public static PrefabType GetPrefabTypeForPrefabName(PrefabName name)
    {
        TongjiBuffers ??= GetLevelBufferByLevel(Run.Control.GameManager.WorldNum);
        return TongjiBuffers.TryGetValue(name, out GeoBuffer? pool) ? pool.Type.prefabType : PrefabType.Enemy;
    }
}
