using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Level.Pools;

// Counting mode: the pool-size count of the pool table tool. Every request gets a fresh object
// (no pool needed), and after each row the objects still in use are counted per name, so the
// peak tells how large a ring pool must be never to hand out an object still on the track.
public partial class BufferManager
{
    /// <summary>While set, <see cref="GetGeoFromBuffer"/> makes a fresh object per request and returns park it without a pool.</summary>
    public static bool CountingMode { get; set; }

    /// <summary>What counting mode handed out: per name, its kinds (in request order), first-request order and peak in use.</summary>
    public static HandOutCount Counted { get; private set; } = new();

    private static readonly bool s_countingHooked = HookCounting();

    private static bool HookCounting()
    {
        EngineRuntime.Resetting += () =>
        {
            CountingMode = false;
            Counted = new HandOutCount();
        };
        return true;
    }

    /// <summary>Starts a fresh count (the objects of an earlier count are forgotten, not destroyed).</summary>
    public static void StartCounting()
    {
        _ = s_countingHooked;
        Counted = new HandOutCount();
        CountingMode = true;
    }

    private static Transform CountedGeo(PrefabID id)
    {
        // A world counted before it has a table has none of its templates loaded: each is loaded
        // at its first request, as a template of the world.
        if (FindTemplate(id) == null && Prefabs != null
            && Prefabs.TryGetValue(id.prefabType, out Dictionary<PrefabName, GameObject?>? group) && !group.ContainsKey(id.prefabName))
        {
            levelPrefabs.TryAdd(id.prefabName, id.prefabType);
            StorePrefab(id.prefabName, id.prefabType);
        }
        Transform geo = CreateGeo(id);
        // A filled pool's object stands parked until handed out, with its particles running.
        HoldGeo(geo, true);
        TryToggle(geo, true);
        Counted.Add(id, geo);
        return geo;
    }

    /// <summary>
    /// The per-name record of a count. An object counts as in use while its world y lies above the
    /// ball's row - 9, the row below which a ring pool may hand it out again.
    /// </summary>
    public sealed class HandOutCount
    {
        private readonly Dictionary<PrefabName, List<PrefabType>> _kinds = new();
        private readonly List<PrefabName> _order = new();
        private readonly Dictionary<PrefabName, int> _peaks = new();
        private readonly Dictionary<PrefabName, int> _counts = new();
        private readonly List<(PrefabName Name, Transform Geo)> _live = new();

        /// <summary>The names in the order of their first request.</summary>
        public IReadOnlyList<PrefabName> Order => _order;

        /// <summary>The largest number of one name's objects in use after any row.</summary>
        public int PeakOf(PrefabName name) => _peaks.TryGetValue(name, out int peak) ? peak : 0;

        /// <summary>The kinds a name was requested with (more than one is a fault of the content).</summary>
        public IReadOnlyList<PrefabType> KindsOf(PrefabName name) => _kinds.TryGetValue(name, out List<PrefabType>? kinds) ? kinds : Array.Empty<PrefabType>();

        public int Requests { get; private set; }

        // Objects below this stand parked (the group stands at -1000, -1000), not passed.
        private const float ParkedBelow = bufferedGeoParentDistance / 2f;

        internal void Add(PrefabID id, Transform geo)
        {
            Requests++;
            if (!_kinds.TryGetValue(id.prefabName, out List<PrefabType>? kinds))
            {
                kinds = new List<PrefabType>();
                _kinds[id.prefabName] = kinds;
                _order.Add(id.prefabName);
                _peaks[id.prefabName] = 0;
            }
            if (!kinds.Contains(id.prefabType))
            {
                kinds.Add(id.prefabType);
            }
            _live.Add((id.prefabName, geo));
        }

        /// <summary>
        /// Counts the objects in use at the ball's row and raises the peaks. An object the ball has
        /// passed (below the reuse row, on the track) or a destroyed one is dropped from the walk;
        /// a parked one stays, as it may still be placed.
        /// </summary>
        public void CountRow(int ballRow)
        {
            float reusedAbove = ballRow - 9;
            foreach (PrefabName name in _order)
            {
                _counts[name] = 0;
            }
            int kept = 0;
            for (int i = 0; i < _live.Count; i++)
            {
                (PrefabName name, Transform geo) = _live[i];
                if (geo == null)
                {
                    continue;
                }
                float y = geo.Position.Y;
                if (y > reusedAbove)
                {
                    _counts[name]++;
                }
                else if (y > ParkedBelow)
                {
                    // passed by the ball: it never comes back onto the track
                    continue;
                }
                _live[kept++] = _live[i];
            }
            _live.RemoveRange(kept, _live.Count - kept);
            foreach ((PrefabName name, int count) in _counts)
            {
                if (count > _peaks[name])
                {
                    _peaks[name] = count;
                }
            }
        }

        public override string ToString() =>
            string.Format(CultureInfo.InvariantCulture, "{0} names, {1} requests", _order.Count, Requests);
    }

    private static void ReportCountingReturn(Transform? geo)
    {
        if (geo == null)
        {
            Log.Info("BFMN: Attempted to return a null geo while counting");
            return;
        }
        HoldGeo(geo, true);
    }
}
