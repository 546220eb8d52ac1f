using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Level.Pools;

// The class-wide state of the pool manager. It lives on the class, so pools, loaded templates and
// the path tables survive the switch between the menu and the run.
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

    private static Dictionary<PrefabName, GeoBuffer>? _geoBuffers;

    /// <summary>
    /// Take the pool tables and template paths from the built-in twins of the packaged files. Nothing
    /// in the game switches it on.
    /// </summary>
    public static bool IsBuildMode;

    /// <summary>Log how many objects filling the pools made.</summary>
    public static bool debugPreBuffering;

    /// <summary>Warn when a pool hands out an object that still stands on the track in use.</summary>
    public static bool debugReuseWarnings = debugsEnabled;

    /// <summary>Warn when a pool runs short.</summary>
    public static bool showCapacityWarnings = true;

    /// <summary>The one live manager.</summary>
    public static BufferManager? m_bufferManager;

    /// <summary>The manager's own object, kept at its first set-up.</summary>
    public static Transform? bufferManager;

    /// <summary>The first manager has set itself up.</summary>
    public static bool setup;

    /// <summary>The pools the current world added to the pool table.</summary>
    public static Dictionary<PrefabName, GeoBuffer>? levGeoBuffers;

    /// <summary>Template paths read from the packaged path tables.</summary>
    public static Dictionary<PrefabName, string>? prefabPathsOnLoad;

    /// <summary>Where the parking group stands, far outside the track.</summary>
    public static Vector3 bufferedGeoParentPos = new(bufferedGeoParentDistance, bufferedGeoParentDistance, 0f);

    /// <summary>The "_Buffered" group, made on first use and again when it is gone.</summary>
    public static Transform? bufferedGeoParent;

    public static int totalGeosCreated;

    public static int totalTilesBufferedNow;

    public static int totalTilesDestroyed;

    /// <summary>The templates loaded for the current world, with the kind each was listed under.</summary>
    public static Dictionary<PrefabName, PrefabType> levelPrefabs = new();

    /// <summary>The built-in pool table behind <see cref="GetPrefabTypeForPrefabName"/>, built on its first call and kept.</summary>
    public static Dictionary<PrefabName, GeoBuffer>? TongjiBuffers;

    /// <summary>The loaded templates by kind and name; nothing until the templates are loaded.</summary>
    public static Dictionary<PrefabType, Dictionary<PrefabName, GameObject?>>? Prefabs { get; set; }

    /// <summary>
    /// The pool table: the common pools (read from the level-0 table on the first read) and, while a
    /// world is entered, that world's pools.
    /// </summary>
    public static Dictionary<PrefabName, GeoBuffer> geoBuffers
    {
        get
        {
            if (_geoBuffers is null)
            {
                try
                {
                    _geoBuffers = IsBuildMode ? GetLevelBufferByLevel(0) : GetLevelBufferByLevelOnLoad(0);
                }
                catch (PoolTableException e)
                {
                    // Read once: the pools stay empty and filling them reports the damage.
                    commonTableDamage = e;
                    _geoBuffers = new Dictionary<PrefabName, GeoBuffer>();
                }
            }
            return _geoBuffers;
        }
        set => _geoBuffers = value;
    }

    /// <summary>Why the common pool table could not be read, when it could not.</summary>
    private static PoolTableException? commonTableDamage;

    /// <summary>Why the common pool table could not be read; null when it was read (or not yet).</summary>
    internal static PoolTableException? CommonTableDamage => commonTableDamage;

    /// <summary>Diagnostic text; nothing else reads or writes it.</summary>
    public static string? BenchmarkingString { get; set; }

    /// <summary>Diagnostic number; nothing else reads or writes it.</summary>
    public static float BenchmarkingFloat { get; set; }

    // Keys whose missing template and fallback have been reported, so each is reported once.
    private static readonly HashSet<PrefabID> reportedWithoutTemplate = new();

    /// <summary>Puts the class-wide pool state back as it is at start-up (the engine reset calls it).</summary>
    public static void ResetPoolState()
    {
        _geoBuffers = null;
        commonTableDamage = null;
        worldTableDamage = null;
        IsBuildMode = false;
        debugPreBuffering = false;
        debugReuseWarnings = debugsEnabled;
        showCapacityWarnings = true;
        m_bufferManager = null;
        bufferManager = null;
        setup = false;
        levGeoBuffers = null;
        prefabPathsOnLoad = null;
        bufferedGeoParentPos = new Vector3(bufferedGeoParentDistance, bufferedGeoParentDistance, 0f);
        bufferedGeoParent = null;
        totalGeosCreated = 0;
        totalTilesBufferedNow = 0;
        totalTilesDestroyed = 0;
        levelPrefabs = new Dictionary<PrefabName, PrefabType>();
        TongjiBuffers = null;
        Prefabs = null;
        BenchmarkingString = null;
        BenchmarkingFloat = 0f;
        reportedWithoutTemplate.Clear();
        BundlesInUse = WorldLookUsesBundles;
        TrackPools = BuiltInPoolNames;
        SegmentMaker = null;
    }
}
