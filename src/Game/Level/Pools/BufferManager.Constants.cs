namespace Vantorelle.Game.Level.Pools;

// The pool manager's named constants and fixed switches.
public partial class BufferManager
{
    /// <summary>Folder of the templates packaged with the game.</summary>
    public const string Resource_Perfab_Folder_Name = "Base/World/";

    /// <summary>Folder of the templates of later content (the newer set).</summary>
    public const string Assets_Perfab_Folder_Name = "Pack/World/";

    /// <summary>The leading row displayed is the ball's row plus this.</summary>
    public const int RowsToBufferAhead = 25;

    public const int RowsToBufferBehind = 10;

    /// <summary>Ahead plus behind plus the ball's own row.</summary>
    public const int RowsToBufferTotal = RowsToBufferAhead + RowsToBufferBehind + 1;

    public const int RowsToBufferStartingAddition = 5;

    public const int defaultBufferSize = 10;

    /// <summary>Name of the manager's own object.</summary>
    public const string bufferManagerObject = "BufferManager";

    public const string fontName = "diamond_";

    public const string benchmarkingPrefix = "Benchmarking";

    public const int benchmarkingTimeStream = 2;

    public const bool bufferingEnabled = true;

    public const bool preBuffer = true;

    public const bool persistantBuffers = true;

    public const bool destructiveBuffers = true;

    public const bool toggleParticles = true;

    public const bool deviceDebugBenchmarking = false;

    public const bool debugNameGeo = false;

    public const bool debugRoots = false;

    public const bool usingDebugMaterial = false;

    public const bool displayDebugAtEnd = false;
}
