namespace Vantorelle.Desktop;

public sealed partial class DesktopOptions
{
    /// <summary>With <see cref="Demo"/>: build this world's board instead of the plain demo track; null for the plain track.</summary>
    public int? World { get; private set; }
}
