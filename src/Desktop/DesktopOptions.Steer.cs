namespace Vantorelle.Desktop;

public sealed partial class DesktopOptions
{
    /// <summary>With <c>--play</c>: sweep a held finger this many pixels either side of the centre (<c>--steer PX</c>); 0 for none.</summary>
    public int Steer { get; private set; }
}
