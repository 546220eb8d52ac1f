namespace Vantorelle.Desktop;

public sealed partial class DesktopOptions
{
    /// <summary>Report no network; applied after the engine's reset, which would clear it.</summary>
    public bool Offline { get; set; }
}
