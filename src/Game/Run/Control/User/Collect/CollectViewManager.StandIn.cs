namespace Vantorelle.Game.Run.Control.User.Collect;

/// <summary>The collect activity's run objects, until the activity lands: nothing to keep or release.</summary>
public sealed class CollectViewManager
{
    private static CollectViewManager? _instance;

    public static CollectViewManager GetInstance() => _instance ??= new CollectViewManager();

    public void SaveCollectData(int level)
    {
    }

    public void UnloadResource()
    {
    }
}
