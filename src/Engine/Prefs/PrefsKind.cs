namespace Vantorelle.Engine.Prefs;

/// <summary>The kind of value an entry holds. The numbers are stored on disk; do not renumber.</summary>
public enum PrefsKind
{
    Int = 1,
    Float = 2,
    String = 3,
}
