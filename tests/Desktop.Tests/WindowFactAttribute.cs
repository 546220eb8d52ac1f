using Vantorelle.TestSupport;

namespace Vantorelle.Desktop.Tests;

/// <summary>
/// A test that opens the game's window; window tests run side by side. Without a display (and
/// without Xvfb to make one) the runner reports it as Skipped with the reason, so the totals say
/// what did not run. (This xunit has no skip from inside a running test; the condition is known
/// before any test runs.)
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : SideBySideFactAttribute
{
    public const string NoDisplay = "no X display and no Xvfb to make one";

    public WindowFactAttribute()
    {
        if (!DesktopProcess.CanOpenWindow)
        {
            Skip = NoDisplay;
        }
    }
}
