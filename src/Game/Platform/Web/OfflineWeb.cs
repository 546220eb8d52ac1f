namespace Vantorelle.Game.Platform.Web;

/// <summary>No web at all: no network is reachable and every request has failed by the time it is made.</summary>
public sealed class OfflineWeb : IPlatformWeb
{
    public const string NoWebError = "web requests are not available";

    public bool HasInternet => false;

    public IPlatformRequest Get(string url) => Failed.Instance;

    public IPlatformRequest PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> fields) => Failed.Instance;

    private sealed class Failed : IPlatformRequest
    {
        public static readonly Failed Instance = new();

        public bool IsDone => true;

        public string? Error => NoWebError;

        public string? Text => null;
    }
}
