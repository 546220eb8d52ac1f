namespace Vantorelle.Game.Net;

/// <summary>The home-page promotion; nothing is ever due until the network services are built.</summary>
public sealed class HomePageManager
{
    public void ShowViewModule()
    {
    }
}
