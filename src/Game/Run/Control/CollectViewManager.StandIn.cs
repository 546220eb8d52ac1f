namespace Vantorelle.Game.Run.Control;

/// <summary>The collect activity's run objects, until the activity lands: nothing to keep or release.</summary>
public static class CollectViewManager
{
    public static void SaveCollectData(int level)
    {
    }

    public static void UnloadResource()
    {
    }
}
