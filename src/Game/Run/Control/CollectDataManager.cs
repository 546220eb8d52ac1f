namespace Vantorelle.Game.Run.Control;

/// <summary>The per-level collectible lists; empty until the collectibles are built.</summary>
public sealed class CollectDataManager
{
    private static CollectDataManager? _instance;

    public static CollectDataManager GetInstance() => _instance ??= new CollectDataManager();

    public bool Initialised { get; private set; }

    public void Init() => Initialised = true;

    public static void Reset() => _instance = null;
}
