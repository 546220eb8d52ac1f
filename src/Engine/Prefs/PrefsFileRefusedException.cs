namespace Vantorelle.Engine.Prefs;

/// <summary>A store file the store may not use: swapped for a link while it was opened, no regular file, or a file with a second name.</summary>
public sealed class PrefsFileRefusedException(string message, bool swapped = false, Exception? inner = null) : IOException(message, inner)
{
    /// <summary>Whether a name may have changed between the check and the open (another open may find it in place).</summary>
    public bool Swapped { get; } = swapped;
}
