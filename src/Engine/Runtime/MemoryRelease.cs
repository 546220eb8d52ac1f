namespace Vantorelle.Engine.Runtime;

/// <summary>
/// The one way the game asks for memory nobody holds to be given back: a hint to the collector,
/// which collects in the background when it finds that worth it. A frame never stops for a full
/// blocking collection on the game's behalf.
/// </summary>
public static class MemoryRelease
{
    /// <summary>How many times it was asked since the engine reset (for tests and diagnostics).</summary>
    public static int Requests { get; private set; }

    static MemoryRelease() => EngineRuntime.Resetting += () => Requests = 0;

    public static void Request()
    {
        Requests++;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false, compacting: false);
    }
}
