using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Level.Pools;

// The class-wide state the ring pools and the making and parking of pooled objects share. It lives
// on the class, so pools and loaded templates survive the switch between the menu and the run.
public partial class BufferManager
{
    /// <summary>Tag of every pooled object.</summary>
    public const string bufferedTag = "Buffered";

    /// <summary>Name of the group object that holds the parked objects.</summary>
    public const string bufferedGeoParentName = "_Buffered";

    /// <summary>The x and y of <see cref="bufferedGeoParentPos"/>.</summary>
    public const float bufferedGeoParentDistance = -1000f;

    /// <summary>The default of <see cref="debugReuseWarnings"/>.</summary>
    public const bool debugsEnabled = false;

    /// <summary>Where the parking group stands, far outside the track.</summary>
    public static Vector3 bufferedGeoParentPos = new(bufferedGeoParentDistance, bufferedGeoParentDistance, 0f);

    /// <summary>Warn when a pool hands out an object that still stands on the track in use.</summary>
    public static bool debugReuseWarnings = debugsEnabled;

    /// <summary>The "_Buffered" group, made on first use and again when it is gone.</summary>
    public static Transform? bufferedGeoParent;

    /// <summary>The loaded templates by kind and name; nothing until the templates are loaded.</summary>
    public static Dictionary<PrefabType, Dictionary<PrefabName, GameObject?>>? Prefabs { get; set; }

    // Keys whose missing template and fallback have been reported, so each is reported once.
    private static readonly HashSet<PrefabID> reportedWithoutTemplate = new();

    /// <summary>Puts the class-wide pool state back as it is at start-up (the engine reset calls it).</summary>
    public static void ResetPoolState()
    {
        bufferedGeoParentPos = new Vector3(bufferedGeoParentDistance, bufferedGeoParentDistance, 0f);
        debugReuseWarnings = debugsEnabled;
        bufferedGeoParent = null;
        Prefabs = null;
        reportedWithoutTemplate.Clear();
    }
}
