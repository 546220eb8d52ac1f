namespace Vantorelle.Desktop.Tests;

/// <summary>
/// A test that opens the game's window. Without a display (and without xvfb-run to make one) the
/// runner reports it as Skipped with the reason, so the totals say what did not run. (This xunit
/// has no skip from inside a running test; the condition is known before any test runs.)
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    public const string NoDisplay = "no X display and no xvfb-run to make one";

    public WindowFactAttribute()
    {
        if (!DesktopProcess.CanOpenWindow)
        {
            Skip = NoDisplay;
        }
    }
}
