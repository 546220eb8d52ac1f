using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Level.Pools;

// Making pooled objects: every object of a pool is a copy of a loaded template, made when the pool is filled.
public partial class BufferManager
{
    /// <summary>The template used when a key has none loaded: the plain ground shape.</summary>
    public static readonly PrefabID fallbackPrefabId = new(PrefabType.Ground, PrefabName.TileO);

    /// <summary>
    /// A new copy of the loaded template of the key (or of the plain ground shape when the key has
    /// none), tagged "Buffered" and kept across scenes. With neither template loaded the copy is an
    /// empty object named after the key, so pools still fill and a run goes on without content.
    /// Parking the new object is the pool's job.
    /// </summary>
    public static Transform CreateGeo(PrefabID prefabId)
    {
        GameObject? template = FindTemplate(prefabId);
        if (template == null)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture,
                "BFMN: ERROR: The template of {0} is not defined in the BufferManager's set-up, using {1} instead",
                prefabId, fallbackPrefabId));
            template = FindTemplate(fallbackPrefabId);
        }
        GameObject copy;
        if (template == null)
        {
            if (reportedWithoutTemplate.Add(prefabId))
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, "BFMN: ERROR: No template for {0} and no fallback", prefabId));
            }
            copy = new GameObject(prefabId.ToString());
        }
        else
        {
            copy = EngineObject.Instantiate(template);
        }
        copy.Tag = bufferedTag;
        AddHandOutParts(copy, prefabId);
        AddTilePool(copy.Transform, prefabId);
        if (prefabId.prefabType is PrefabType.Ground or PrefabType.Jump or PrefabType.Speed or PrefabType.Enemy
            or PrefabType.Arrow or PrefabType.LaserTrigger or PrefabType.Bean)
        {
            Tile.PieceSwitch.MakeAhead(copy.Transform);
        }
        EngineObject.DontDestroyOnLoad(copy);
        return copy.Transform;
    }

    /// <summary>Pieces a tile root or a ground piece makes room for when it is made (a tile root holds its mark looks besides).</summary>
    private const int HeldPieces = 4;

    /// <summary>
    /// The parts a handed-out object of some kinds is given when it plays, made with the copy so a
    /// run's frame never adds a component: an effect's recycler, a score text's animator.
    /// </summary>
    private static void AddHandOutParts(GameObject copy, PrefabID prefabId)
    {
        if (prefabId.prefabType is PrefabType.Root or PrefabType.Ground)
        {
            // A tile root holds its ground and addition pieces while it shows a cell; a ground piece
            // holds its addition and, when its section falls or moves, the section's other grounds; a
            // tile makes the lists its section's fall or move fills.
            copy.Transform.EnsureChildCapacity(prefabId.prefabType == PrefabType.Ground ? Tile.SectionRoom : HeldPieces + 1);
            copy.GetComponent<Tile>()?.MakeSectionStorage();
        }
        else if (prefabId.prefabType == PrefabType.Particles)
        {
            _ = copy.GetComponent<Vantorelle.Game.Look.ParticleRecycler>() ?? copy.AddComponent<Vantorelle.Game.Look.ParticleRecycler>();
        }
        else if (prefabId.prefabType == PrefabType.Pickup && prefabId.prefabName == PrefabName.PickupText)
        {
            _ = copy.GetComponent<Vantorelle.Game.Run.Control.CollectionTextAnimator>()
                ?? copy.AddComponent<Vantorelle.Game.Run.Control.CollectionTextAnimator>();
        }
    }

    private static GameObject? FindTemplate(PrefabID prefabId)
    {
        if (Prefabs == null
            || !Prefabs.TryGetValue(prefabId.prefabType, out Dictionary<PrefabName, GameObject?>? byName)
            || byName == null
            || !byName.TryGetValue(prefabId.prefabName, out GameObject? template))
        {
            return null;
        }
        return template == null ? null : template;
    }
}
