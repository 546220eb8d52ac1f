using System.Diagnostics;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Desktop;

/// <summary>
/// Opens web pages in the system's browser. Only absolute http and https addresses go out: a file
/// path, a custom scheme or anything else the opener would run as a program or document is refused.
/// The address is passed as one argument, never through a shell.
/// </summary>
public static class DesktopUrlOpener
{
    /// <summary>Whether the address is an absolute http or https address with a host.</summary>
    public static bool IsWebAddress(string? url) =>
        !string.IsNullOrWhiteSpace(url)
        && Uri.TryCreate(url, UriKind.Absolute, out Uri? uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Host.Length > 0;

    /// <summary>Opens a web page; any other address is refused with <see cref="NotSupportedException"/>, so the caller learns it did not open.</summary>
    public static void Open(string url)
    {
        if (!IsWebAddress(url))
        {
            throw new NotSupportedException("only http and https pages are opened here");
        }
        ProcessStartInfo start = OpenerFor(url);
        using Process? process = Process.Start(start);
        Log.Info("Desktop: opened " + url);
    }

    /// <summary>The system's own opener of the platform, given the address as its single argument.</summary>
    public static ProcessStartInfo OpenerFor(string url)
    {
        string program = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add(url);
        return start;
    }
}
