namespace Vantorelle.Game.Net;

/// <summary>Stand-in for the promotion manager's show switch, until the home-page manager lands.</summary>
public sealed partial class HomePageManager
{
    /// <summary>Whether the promotion's icon may still be shown in this launch.</summary>
    public bool m_isCanShow = true;
}
