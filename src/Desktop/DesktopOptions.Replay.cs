namespace Vantorelle.Desktop;

public sealed partial class DesktopOptions
{
    /// <summary>With <c>--play</c>: steer by the automatic player's route file (<c>--replay FILE</c>); null for none.</summary>
    public string? Replay { get; private set; }
}
