namespace Vantorelle.Engine.Prefs;

/// <summary>The points of the desktop store's work where <see cref="PrefsStoreHooks"/> may make a failure.</summary>
public enum PrefsStoreStep
{
    /// <summary>Making the data folder.</summary>
    CreateFolder,

    /// <summary>Opening the file for reading and writing, up to its checks.</summary>
    Open,

    /// <summary>The first write of an open (the log mode, the table, the format number).</summary>
    FirstWrite,

    /// <summary>Opening the file read-only after a read-write open failed.</summary>
    OpenReadOnly,

    /// <summary>Opening the file for writing again, after a full disk kept it from opening at the start.</summary>
    Reopen,

    /// <summary>One write of a value during play (or a retry of the writes kept in memory).</summary>
    Write,

    /// <summary>One statement of writes made together in one transaction (a batch or a retry), and its commit.</summary>
    WriteTogether,
}
