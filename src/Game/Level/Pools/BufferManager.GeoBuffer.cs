using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Collections;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Level.Pools;

public partial class BufferManager
{
    /// <summary>
    /// The pool of the copies of one template: filled once with <see cref="Size"/> copies, then
    /// handed out in strict ring order whether or not an object was given back. Giving back only
    /// parks the object and counts it. The counters are diagnostics and are never reset, so
    /// <see cref="TotalAvailable"/> goes negative when more is taken than given back.
    /// </summary>
    public class GeoBuffer
    {
        /// <summary>Every world number a pool can be restricted to, 0 included.</summary>
        private const int restrictionWorlds = 53;

        // Reused by the walk over a handed-out object's active hierarchy, so Get allocates nothing.
        private static readonly List<Transform> attachedWalk = new(64);

        private Transform?[]? storedGeo;
        private MathUtils.Index currentIndex = null!;
        private MathUtils.Index returnedIndex = null!;

        public GeoBuffer(PrefabID bufferType, int bufferSize) => ConfigureGeoBuffer(bufferType, bufferSize, null);

        public GeoBuffer(PrefabID bufferType, int bufferSize, int[]? worldRestrictions) =>
            ConfigureGeoBuffer(bufferType, bufferSize, worldRestrictions);

        /// <summary>The template of the pool.</summary>
        public PrefabID Type { get; set; }

        /// <summary>The number of objects.</summary>
        public int Size { get; set; }

        /// <summary>The text form of <see cref="Type"/>.</summary>
        public string Name { get; set; } = string.Empty;

        /// <summary>The objects exist.</summary>
        public bool IsFilled { get; set; }

        /// <summary>Handed out minus given back.</summary>
        public int TotalActive { get; set; }

        /// <summary>Created minus handed out plus given back; while filling, also the next free slot.</summary>
        public int TotalAvailable { get; set; }

        /// <summary>The lowest <see cref="TotalAvailable"/> since filling.</summary>
        public int FewestAvailable { get; set; }

        /// <summary>The pool holds the tile root objects.</summary>
        public bool IsRootBuffer { get; set; }

        public bool HasWorldRestrictions { get; set; }

        /// <summary>The world numbers the pool applies in (when it has restrictions).</summary>
        public ArrayUtils.Array<int>? WorldRestrictions { get; set; }

        public bool IsNotFilled => !IsFilled;

        public bool IsNotRootBuffer => !IsRootBuffer;

        /// <summary>
        /// The shared set-up. A restriction list of one negative entry -k stands for every world but
        /// k: the 53 smallest whole numbers from 0 up other than k.
        /// </summary>
        public void ConfigureGeoBuffer(PrefabID bufferType, int bufferSize, int[]? worldRestrictions)
        {
            Type = bufferType;
            Size = bufferSize;
            storedGeo = new Transform?[Math.Max(bufferSize, 0)];
            HasWorldRestrictions = worldRestrictions != null;
            if (worldRestrictions != null)
            {
                int[] worlds = worldRestrictions.Length == 1 && worldRestrictions[0] < 0
                    ? AllWorldsBut(-worldRestrictions[0])
                    : (int[])worldRestrictions.Clone();
                WorldRestrictions = new ArrayUtils.Array<int>(worlds);
            }
            Name = Type.ToString();
            currentIndex = new MathUtils.Index(Size);
            returnedIndex = new MathUtils.Index(Size);
            TotalActive = 0;
            TotalAvailable = 0;
            FewestAvailable = 0;
            IsFilled = false;
            IsRootBuffer = bufferType.prefabType == PrefabType.Root && bufferType.prefabName == PrefabName.Root;
        }

        /// <summary>Makes all the objects; a second fill is refused with an error.</summary>
        public void Fill()
        {
            if (IsFilled)
            {
                Log.Error("BFMN: ERROR: Attempt to reundantly fill already filled buffer: " + Type.ToString());
                return;
            }
            for (int i = 0; i < Size; i++)
            {
                CreateGeo();
            }
            IsFilled = true;
            FewestAvailable = TotalAvailable;
        }

        /// <summary>Makes one object, parks it and stores it in the next free slot.</summary>
        public void CreateGeo()
        {
            int available = TotalAvailable;
            int length = storedGeo?.Length ?? 0;
            int step = 0;
            try
            {
                Transform geo = BufferManager.CreateGeo(Type);
                step = 2;
                HoldGeo(geo, true);
                step = 3;
                storedGeo![TotalAvailable] = geo;
                TotalAvailable += 1;
            }
            catch (Exception e)
            {
                throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture,
                    "===>GeoBuffer.CreateGeo==>{0}==>PrefabName:{1}==>TotalAvailable:{2}==>storedGeoLength{3}==>worldNum:{4}==>{5}",
                    step, Type.prefabName, available, length, GameManager.WorldNum, e.Message), e);
            }
        }

        /// <summary>
        /// The object of the slot under the ring cursor, with its particles on. Pooled objects
        /// attached below it are parked where they stand; when it still stands on the part of the
        /// track in use it is first parked at the group's origin. An empty slot or a destroyed
        /// object is logged and answers null.
        /// </summary>
        public Transform? Get()
        {
            int slot = currentIndex.Value;
            Transform? geo = storedGeo == null ? null : storedGeo[slot];
            currentIndex.Append();
            if (geo == null)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture,
                    "BFMN: ERROR: Geo Buffer slot {0} of {1} holds no object", slot, Name));
                return null;
            }
            TryToggle(geo, true);
            TotalActive += 1;
            TotalAvailable -= 1;
            if (TotalAvailable < FewestAvailable)
            {
                FewestAvailable = TotalAvailable;
            }
            ParkAttached(geo);
            float reusedAbove = GameManager.BallTilePosition.y - 9;
            if (geo.Position.Y > reusedAbove)
            {
                if (debugReuseWarnings)
                {
                    Log.Warning("BFMN: Geo Buffer not large enough - reusing active geo for " + Name);
                }
                HoldGeo(geo, true);
                // Parking stops the particles; what is handed out has them running.
                TryToggle(geo, true);
            }
            // What is handed out draws again wherever it is put.
            geo.GameObject.HiddenFromCameras = false;
            return geo;
        }

        /// <summary>
        /// Takes an object back: parks it (at the group's origin with <paramref name="hideGeo"/>)
        /// and counts it; a tile root still in use is reset. Answers false: the object is kept.
        /// </summary>
        public bool Give(Transform? geoToAdd, bool hideGeo)
        {
            if (geoToAdd == null)
            {
                Log.Warning("BFMN: Geo Buffer Warning: Attempt to add null geometry to geoBuffer: " + ToString());
                return false;
            }
            HoldGeo(geoToAdd, hideGeo);
            TotalActive -= 1;
            TotalAvailable += 1;
            returnedIndex.Append();
            if (IsRootBuffer)
            {
                Tile? tile = geoToAdd.GameObject.GetComponent<Tile>();
                if (tile != null && tile.IsInUse)
                {
                    Log.Warning(string.Format(CultureInfo.InvariantCulture,
                        "BFMN: Geo Buffer recevied non-reset Tile.  Resetting now: ({0})", geoToAdd.Name));
                    tile.ResetTile();
                }
            }
            return false;
        }

        /// <summary>Destroys every object and marks the pool unfilled; counters and the array stay.</summary>
        public void Reset()
        {
            if (IsFilled)
            {
                currentIndex.Reset();
                IsFilled = false;
            }
            if (storedGeo == null)
            {
                return;
            }
            foreach (Transform? geo in storedGeo)
            {
                if (geo != null)
                {
                    RemoveFromTilePool(geo);
                    EngineObject.Destroy(geo.GameObject);
                }
            }
        }

        /// <summary>Forgets the array and marks the pool unfilled.</summary>
        public void Clear()
        {
            storedGeo = null;
            IsFilled = false;
        }

        /// <summary>Parks every object of a filled pool and rewinds the ring cursor.</summary>
        public void Reclaim(bool moveOffscreen)
        {
            if (IsNotFilled || storedGeo == null)
            {
                return;
            }
            foreach (Transform? geo in storedGeo)
            {
                HoldGeo(geo, moveOffscreen);
            }
            currentIndex.Reset();
        }

        /// <summary>Resets the tile of every object of the root pool; a missing object or tile stops it with an error.</summary>
        public void ReclaimRoot()
        {
            bool ifStoredGeoNull = true;
            bool ifGameObjNull = true;
            bool ifTileNull = true;
            int cycleIndex = 0;
            try
            {
                for (; cycleIndex < storedGeo!.Length; cycleIndex++)
                {
                    Transform? geo = storedGeo[cycleIndex];
                    ifStoredGeoNull = geo is null;
                    if (ifStoredGeoNull)
                    {
                        throw new InvalidOperationException("the slot holds no object");
                    }
                    ifGameObjNull = !EngineObject.IsAlive(geo!.GameObject);
                    if (ifGameObjNull)
                    {
                        throw new InvalidOperationException("the slot's object is gone");
                    }
                    Tile? tile = geo.GameObject.GetComponent<Tile>();
                    ifTileNull = tile == null;
                    if (ifTileNull)
                    {
                        throw new InvalidOperationException("the slot's object has no Tile");
                    }
                    tile!.ResetTile();
                }
            }
            catch (Exception e)
            {
                throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture,
                    "===>BufferManager.ReclaimRoot==>Name:{0}==>cycleIndex:{1}==>ifStoredGeoNull:{2}==>ifGameObjNull:{3}==>ifTileNull:{4}==>worldNum:{5}==>{6}",
                    Type.prefabName, cycleIndex, ifStoredGeoNull, ifGameObjNull, ifTileNull, GameManager.WorldNum, e.Message), e);
            }
        }

        /// <summary>True without restrictions, else when the current world is among them.</summary>
        public bool AppliesToCurrentWorld() =>
            !HasWorldRestrictions || (WorldRestrictions != null && WorldRestrictions.Contains(GameManager.WorldNum));

        public override string ToString() => GetAsString(true, false);

        public string ToString(bool includeName) => GetAsString(includeName, false);

        public string ToString(bool includeName, bool fullInfo) => GetAsString(includeName, fullInfo);

        /// <summary>"Name (padded to 20): low mark, size" for a filled pool, only the size otherwise; the full form adds both cursors.</summary>
        public string GetAsString(bool includeName, bool fullInfo)
        {
            CultureInfo invariant = CultureInfo.InvariantCulture;
            string prefix = includeName ? string.Format(invariant, "{0,-20}: ", Name) : string.Empty;
            string text = IsFilled
                ? string.Format(invariant, "{0}{1,3}, {2,3}", prefix, FewestAvailable, Size)
                : string.Format(invariant, "{0}{1,3}", prefix, Size);
            return fullInfo
                ? string.Format(invariant, "{0}\n{1,3}, {2,3}", text, currentIndex.Value, returnedIndex.Value)
                : text;
        }

        private static int[] AllWorldsBut(int excluded)
        {
            var worlds = new int[restrictionWorlds];
            int count = 0;
            for (int world = 0; count < restrictionWorlds; world++)
            {
                if (world != excluded)
                {
                    worlds[count++] = world;
                }
            }
            return worlds;
        }

        // Pooled objects of other pools attached below this one while it was in use go back to
        // the group where they stand; the hierarchy is walked first, as parking changes it.
        private static void ParkAttached(Transform geo)
        {
            attachedWalk.Clear();
            geo.CollectDescendants(attachedWalk, includeInactive: false);
            for (int i = 0; i < attachedWalk.Count; i++)
            {
                Transform attached = attachedWalk[i];
                if (attached.GameObject.CompareTag(bufferedTag))
                {
                    HoldGeo(attached, false);
                }
            }
            attachedWalk.Clear();
        }
    }
}
