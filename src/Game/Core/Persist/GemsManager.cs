namespace Vantorelle.Game.Core.Persist;

/// <summary>Counts every gem ever picked up, in a secured saved integer under "GFX".</summary>
public static class GemsManager
{
    private static PersistantSecured.Int gems = null!;

    static GemsManager() => Reset();

    public static void AddGem() => gems.Append();

    public static int GetGemsCollected() => gems.Get();

    /// <summary>A fresh saved value over the current store (the static set-up again).</summary>
    public static void Reset() => gems = new PersistantSecured.Int("GFX", 0);
}
