namespace Vantorelle.Game.Run.Control.User.Collect;

/// <summary>The run's collectibles, until they are built: the calls are counted.</summary>
public sealed class CollectViewManager
{
    private static CollectViewManager? _instance;

    public int Created;
    public int Unloads;

    public static CollectViewManager GetInstance() => _instance ??= new CollectViewManager();

    public void CreateCollectObject(int level) => Created++;

    public void UnloadResource() => Unloads++;

    internal static void Forget() => _instance = null;
}
