using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Level.Pools;

// Parking: pooled objects not in use stand under the "_Buffered" group, far outside the track,
// with their particle emitters off.
public partial class BufferManager
{
    // Reused by the walk over a hierarchy's particle emitters, so parking allocates nothing.
    private static readonly List<Transform> toggleWalk = new(64);
    private static readonly List<ParticleEmitter> toggleEmitters = new(4);

    /// <summary>
    /// Parks an object under the group (at the group's origin with <paramref name="hideHeldGeo"/>,
    /// where cameras leave it out until the pool hands it out again) and stops its particles.
    /// </summary>
    public static void HoldGeo(Transform? geoToHold, bool hideHeldGeo)
    {
        ParentToGroup(geoToHold, hideHeldGeo);
        if (geoToHold != null)
        {
            geoToHold.GameObject.HiddenFromCameras = hideHeldGeo;
        }
        TryToggle(geoToHold, false);
    }

    /// <summary>
    /// Puts an object under the "_Buffered" group keeping its world position; with
    /// <paramref name="moveGeo"/> it then stands on the group's origin without rotation.
    /// </summary>
    public static void ParentToGroup(Transform? geoToParent, bool moveGeo)
    {
        Transform group = EnsureGroup();
        if (geoToParent == null)
        {
            Log.Error("BFMN: ERROR: Attempted to parent Null geo to Buffer Parent Group");
            return;
        }
        geoToParent.SetParent(group, worldPositionStays: true);
        if (moveGeo)
        {
            geoToParent.LocalPosition = Vector3.Zero;
            geoToParent.LocalEulerAngles = Vector3.Zero;
        }
    }

    /// <summary>Switches the emission of every particle emitter on the active objects of the hierarchy.</summary>
    public static void TryToggle(Transform? geoToToggle, bool enable)
    {
        if (geoToToggle == null || !geoToToggle.GameObject.ActiveInHierarchy)
        {
            return;
        }
        toggleWalk.Clear();
        toggleWalk.Add(geoToToggle);
        geoToToggle.CollectDescendants(toggleWalk, includeInactive: false);
        for (int i = 0; i < toggleWalk.Count; i++)
        {
            toggleWalk[i].GameObject.GetComponents(toggleEmitters);
            for (int e = 0; e < toggleEmitters.Count; e++)
            {
                toggleEmitters[e].Emit = enable;
            }
        }
        toggleWalk.Clear();
        toggleEmitters.Clear();
    }

    /// <summary>The parking group, made (and kept across scenes) when it does not exist.</summary>
    private static Transform EnsureGroup()
    {
        if (bufferedGeoParent == null)
        {
            var group = new GameObject(bufferedGeoParentName);
            group.Transform.Position = bufferedGeoParentPos;
            EngineObject.DontDestroyOnLoad(group);
            bufferedGeoParent = group.Transform;
        }
        return bufferedGeoParent!;
    }
}
