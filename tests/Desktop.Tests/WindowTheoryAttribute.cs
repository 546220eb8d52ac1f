using Vantorelle.TestSupport;

namespace Vantorelle.Desktop.Tests;

/// <summary>A table of window tests (see <see cref="WindowFactAttribute"/>); each row runs beside the others.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowTheoryAttribute : SideBySideTheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!DesktopProcess.CanOpenWindow)
        {
            Skip = WindowFactAttribute.NoDisplay;
        }
    }
}
