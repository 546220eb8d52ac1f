using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Net;

/// <summary>Stand-in for the user-data sync, until it lands.</summary>
public sealed partial class SynchronizeDataManager
{
    private static readonly SynchronizeDataManager Instance = new();

    public static SynchronizeDataManager getInstance() => Instance;

    public void SyncUserData(bool isNeedResponse) => Log.Info("SYNC: the user-data sync is not built yet");
}
