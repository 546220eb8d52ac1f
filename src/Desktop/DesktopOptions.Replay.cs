namespace Vantorelle.Desktop;

public sealed partial class DesktopOptions
{
    /// <summary>With <c>--play</c>: steer by the automatic player's route file (<c>--replay FILE</c>); null for none.</summary>
    public string? Replay { get; private set; }

    /// <summary>The route file's text, read (within its size limit) while the command line is read.</summary>
    public string? ReplayText { get; private set; }

    private static string? ReadRoute(DesktopOptions o, string path)
    {
        string? text = ReplayScript.Load(path, out string? error);
        if (text is null)
        {
            return error;
        }
        o.Replay = path;
        o.ReplayText = text;
        return null;
    }
}
