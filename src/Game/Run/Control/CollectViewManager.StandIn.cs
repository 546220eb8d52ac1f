namespace Vantorelle.Game.Run.Control;

/// <summary>The run's collectibles, until they are built: the calls are counted.</summary>
public static class CollectViewManager
{
    public static int Created;
    public static int Unloads;

    public static void CreateCollectObject(int levelNumber) => Created++;

    public static void UnloadResource() => Unloads++;
}
