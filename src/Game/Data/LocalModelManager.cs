namespace Vantorelle.Game.Data;

/// <summary>
/// The one front of the configuration tables: a getter per table that loads the table on its
/// first call and answers the same facade afterwards. Tables are never reloaded or released.
/// </summary>
public sealed partial class LocalModelManager
{
    /// <summary>Tag of this module's log lines.</summary>
    public const string Tag = "LCMD";

    private static LocalModelManager? _instance;

    private static readonly Func<string, byte[]?> Packaged = Vantorelle.Engine.Assets.Resources.LoadBytes;

    private static Func<string, byte[]?> _loader = Packaged;

    /// <summary>The resource root when the tables were first asked for.</summary>
    private static string? _loadedFrom;

    public static LocalModelManager Instance => _instance ??= Create();

    private static LocalModelManager Create()
    {
        _loadedFrom = Vantorelle.Engine.Assets.Resources.Root;
        return new LocalModelManager();
    }

    /// <summary>
    /// Whether the tables in memory are the packaged ones (or none are loaded yet): read through the
    /// packaged source from the default root. Those never change, so a reset keeps them.
    /// </summary>
    internal static bool HoldsPackagedTables =>
        _instance is null || (ReferenceEquals(_loader, Packaged) && _loadedFrom == Vantorelle.Engine.Assets.Resources.DefaultRoot);

    /// <summary>
    /// Where table bytes come from: a resource path without extension in, the raw bytes out
    /// (null when the file does not exist). Tests swap in their own files.
    /// </summary>
    public static Func<string, byte[]?> Loader
    {
        get => _loader;
        set => _loader = value ?? throw new ArgumentNullException(nameof(value));
    }

    internal static byte[]? LoadTableBytes(string path) => _loader(path);

    private static TableReadException? _firstDamage;

    /// <summary>The first table that did not read whole since the tables were loaded; null while none.</summary>
    public static TableReadException? FirstDamage => _firstDamage;

    internal static void NoteDamage(TableReadException damage) => _firstDamage ??= damage;

    /// <summary>
    /// Loads every table not loaded yet and answers the first that did not read whole (null when
    /// all did): the loading asks before the menu, a run before it is built.
    /// </summary>
    public TableReadException? DamagedTable()
    {
        LoadAll();
        return _firstDamage;
    }

    /// <summary>Forgets every loaded table and restores the packaged files as the source.</summary>
    public static void Reset()
    {
        _firstDamage = null;
        _instance = null;
        _loadedFrom = null;
        _loader = Packaged;
    }
}
