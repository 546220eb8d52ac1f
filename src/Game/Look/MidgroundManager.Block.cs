using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Core.Util.Anim;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Look;

public static partial class MidgroundManager
{
    /// <summary>One slot of the ring: a pooled block placed at a row, or a blank.</summary>
    public sealed class Block
    {
        // Block names whose pool is missing, reported once each: the slot stays blank instead.
        private static readonly HashSet<PrefabName> reportedMissing = new();

        public PrefabID PrefabID = PrefabID.Null;
        public Transform? transform;
        public Vector3 defaultPosition;
        public float riseHeight;
        public float direction;
        public float loweringTimer;
        public bool isLowering;
        public bool isLowered;

        public bool HasTransform => transform is not null;

        /// <summary>Places the slot at the next row with the current theme's settings; its block stays hidden until the next update.</summary>
        public void init()
        {
            BlockData data = CurrentData;
            riseHeight = data.RiseHeight;
            PrefabName name = data.GetPrefab(out bool hasBlock, out float offset, out direction);
            transform = null;
            PrefabID = PrefabID.Null;
            if (hasBlock && PoolExists(name))
            {
                PrefabID = new PrefabID(PrefabType.Midground, name);
                transform = BufferManager.GetGeo(PrefabID, false);
                if (transform is null)
                {
                    PrefabID = PrefabID.Null;
                }
                else
                {
                    defaultPosition = new Vector3(worldCenter + offset, blocksEnd + globalOffset, data.StartingHeight);
                    TransformUtils.Hide(transform);
                }
            }
            if (transform is null)
            {
                direction = 0f;
            }
            isLowering = isLowered = false;
            loweringTimer = 0f;
            blocksEnd += 1f;
        }

        /// <summary>Positions the block for a rise of <paramref name="risePercent"/> (0 at the far end, 1 at the camera).</summary>
        public void UpdateRise(float risePercent)
        {
            if (transform is null || isLowered)
            {
                return;
            }
            float s = 0f;
            if (isLowering)
            {
                loweringTimer -= Time.SmoothDeltaTime;
                if (loweringTimer <= 0f)
                {
                    isLowered = true;
                    s = 1f;
                }
                else
                {
                    s = FloatAnim.PowerSmooth(1f - loweringTimer / loweringTime, true, false, 2);
                }
            }
            float r = FloatAnim.PowerSmooth(MathF.Min(risePercent, 1f), false, true, 2);
            transform.Position = new Vector3(
                defaultPosition.X,
                defaultPosition.Y - loweringAmmountY * s,
                defaultPosition.Z - r * (1f - s) * riseHeight + loweringAmmountZ * s);
        }

        /// <summary>Gives the block back to its pool, hidden; the slot keeps its key and reference until placed anew.</summary>
        public void Clear()
        {
            if (transform is not null && PrefabID.IsNotNull)
            {
                BufferManager.GiveGeo(transform, PrefabID, true);
            }
        }

        internal void StartLowering()
        {
            if (transform is not null && !isLowering && !isLowered)
            {
                isLowering = true;
                loweringTimer = loweringTime;
            }
        }

        internal static void ResetReports() => reportedMissing.Clear();

        private static bool PoolExists(PrefabName name)
        {
            if (BufferManager.IfGeoBuffersContain(name))
            {
                return true;
            }
            // A damaged pool table has been reported as such already: every pool is missing then.
            if (reportedMissing.Add(name) && BufferManager.CommonTableDamage is null)
            {
                Log.Error("BGMN: ERROR: no pool for the scenery block " + name + "; its slots stay blank");
            }
            return false;
        }
    }
}
