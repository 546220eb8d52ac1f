using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Net;

namespace Vantorelle.Game.Platform.Web;

/// <summary>
/// Where the platform fronts send their few web requests (the engine's web unless a test puts
/// its own), and the addresses they use, which are the service settings.
/// </summary>
public static class PlatformWeb
{
    public const string FeedbackPath = "/report";

    static PlatformWeb() => EngineRuntime.Resetting += Reset;

    public static IPlatformWeb Current { get; set; } = new EngineWeb();

    /// <summary>The feedback service's "/report" (a trailing slash of the host is dropped, so a service base fits too).</summary>
    public static string FeedbackUrl => ServiceSettings.FeedbackHost.TrimEnd('/') + FeedbackPath;

    /// <summary>The address of a file in the configuration folder.</summary>
    public static string ConfigUrl(string fileName)
    {
        string folder = ServiceSettings.ConfigDirectory;
        return folder.Length == 0 || folder.EndsWith('/') ? folder + fileName : folder + "/" + fileName;
    }

    public static void Reset() => Current = new EngineWeb();
}
