namespace Vantorelle.Desktop;

public sealed partial class DesktopOptions
{
    /// <summary>With <c>--play</c>: steer by the automatic player's route file (<c>--replay FILE</c>); null for none.</summary>
    public string? Replay { get; private set; }

    /// <summary>The route file's text, read (within its size limit) while the command line is read.</summary>
    public string? ReplayText { get; private set; }

    private static string? ReadRoute(DesktopOptions o, string path)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            return "needs a non-empty FILE";
        }
        if (PlainPath(path) is { } wrong)
        {
            return wrong;
        }
        string? text = ReplayScript.Load(path, out string? error);
        if (text is null)
        {
            return error;
        }
        o.Replay = path;
        o.ReplayText = text;
        return null;
    }

    /// <summary>A route names its world on its first line ("world N"): one of another world than <c>--play</c> is refused.</summary>
    private static string? RouteWorldMismatch(DesktopOptions o)
    {
        if (o.ReplayText is not { } text || o.Play == 0)
        {
            return null;
        }
        string first = text.Split('\n', 2)[0].Trim();
        string[] parts = first.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 2 && parts[0] == "world" && int.TryParse(parts[1], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int world) && world != o.Play)
        {
            return "is a route of world " + world.ToString(System.Globalization.CultureInfo.InvariantCulture) + ", not of world " +
                o.Play.ToString(System.Globalization.CultureInfo.InvariantCulture) + " (--play): '" + o.Replay + "'";
        }
        return null;
    }
}
