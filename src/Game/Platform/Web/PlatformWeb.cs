using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Platform.Web;

/// <summary>
/// Where the platform fronts send their few web requests, and the addresses they use. The
/// addresses are settings of the web services; empty until those are configured, which (like
/// the offline default) makes each request fail soft.
/// </summary>
public static class PlatformWeb
{
    static PlatformWeb() => EngineRuntime.Resetting += Reset;

    public static IPlatformWeb Current { get; set; } = new OfflineWeb();

    /// <summary>Scheme and host of the feedback service; the form goes to this + "/report".</summary>
    public static string FeedbackHost { get; set; } = string.Empty;

    /// <summary>The folder address the server configuration file "config.txt" is fetched from.</summary>
    public static string ConfigDirectory { get; set; } = string.Empty;

    /// <summary>The lottery web page.</summary>
    public static string LotteryPage { get; set; } = string.Empty;

    public static void Reset()
    {
        Current = new OfflineWeb();
        FeedbackHost = string.Empty;
        ConfigDirectory = string.Empty;
        LotteryPage = string.Empty;
    }
}
