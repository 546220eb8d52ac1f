namespace Vantorelle.Engine.Prefs;

/// <summary>Why the player's changes are not being written to the store file, found when it opened.</summary>
public enum PrefsNotKept
{
    /// <summary>Every change is written.</summary>
    None,

    /// <summary>Another copy of the game holds the store: it was read, and this copy writes nothing.</summary>
    InUseElsewhere,

    /// <summary>The file, its log or its lock cannot be written: it was read, and changes stay in memory.</summary>
    ReadOnly,

    /// <summary>The disk is full: changes stay in memory and are written once it has room.</summary>
    WaitsForDisk,

    /// <summary>The store could not be opened at all: the session's values live in memory only.</summary>
    InMemory,
}
