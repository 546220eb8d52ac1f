namespace Vantorelle.Desktop;

public sealed partial class DesktopOptions
{
    /// <summary>With <c>--play</c>: seconds after the run started at which it is paused (<c>--pause S</c>); null for never.</summary>
    public float? PauseAfter { get; private set; }

    /// <summary>With <c>--pause</c>: seconds after the pause at which continue is pressed (<c>--resume S</c>); null for never.</summary>
    public float? ResumeAfter { get; private set; }
}
