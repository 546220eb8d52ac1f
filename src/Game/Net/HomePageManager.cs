namespace Vantorelle.Game.Net;

/// <summary>The home-page promotion; nothing is ever due until the network services are built.</summary>
public sealed partial class HomePageManager
{
    /// <summary>The promotion's JSON as the native layer gave it.</summary>
    public string JsonInfo { get; private set; } = string.Empty;

    public void SetJsonInfo(string json) => JsonInfo = json ?? string.Empty;

    /// <summary>Checks whether a promotion is due; none is until the network services are built.</summary>
    public void Check()
    {
    }

    public void ShowViewModule()
    {
    }
}
