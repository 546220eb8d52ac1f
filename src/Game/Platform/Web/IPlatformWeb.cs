namespace Vantorelle.Game.Platform.Web;

/// <summary>
/// The simple web requests the platform fronts make (the feedback form and the server
/// configuration file). <see cref="EngineWeb"/> sends them; tests put their own in
/// <see cref="PlatformWeb.Current"/> to answer by hand.
/// </summary>
public interface IPlatformWeb
{
    /// <summary>Whether any network is reachable now.</summary>
    bool HasInternet { get; }

    IPlatformRequest Get(string url);

    /// <summary>A form post; the fields are sent in list order.</summary>
    IPlatformRequest PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> fields);
}
