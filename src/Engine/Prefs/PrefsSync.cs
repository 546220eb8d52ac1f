namespace Vantorelle.Engine.Prefs;

/// <summary>How hard the desktop store syncs each write to the disk.</summary>
public enum PrefsSync
{
    /// <summary>
    /// Each write is a committed transaction in the write-ahead log before it returns, so a killed
    /// process loses nothing and never tears the file; only a power cut or an operating-system
    /// crash may roll back the last writes (never corrupting the store). No disk flush per write.
    /// </summary>
    Normal,

    /// <summary>Each write also waits for the disk to confirm it (a flush per write; costly).</summary>
    Full,
}
