namespace Vantorelle.Engine.Prefs;

/// <summary>A store file the store may not use: swapped for a link while it was opened, no regular file, or a file with a second name.</summary>
public sealed class PrefsFileRefusedException(string message) : IOException(message);
