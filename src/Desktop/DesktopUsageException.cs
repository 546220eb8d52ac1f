namespace Vantorelle.Desktop;

/// <summary>The command line is wrong; the message says what, and the executable prints the usage and exits with code 2.</summary>
public sealed class DesktopUsageException : Exception
{
    public DesktopUsageException(string message)
        : base(message)
    {
    }
}
