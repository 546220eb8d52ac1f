namespace Vantorelle.Desktop;

public sealed partial class DesktopOptions
{
    /// <summary>With <c>--play</c>: seconds after the run started at which it is paused (<c>--pause S</c>); null for never.</summary>
    public float? PauseAfter { get; private set; }

    /// <summary>With <c>--pause</c>: seconds after the pause at which continue is pressed (<c>--resume S</c>); null for never.</summary>
    public float? ResumeAfter { get; private set; }

    /// <summary>
    /// The screens' buttons tapped once each time their screen has been open a second (<c>--tap VIEW:BUTTON</c>,
    /// repeatable); a null button is the back key pressed over the screen (<c>--back VIEW</c>).
    /// </summary>
    public List<(string View, string? Button)> Taps { get; } = new();

    private static string? AddTap(DesktopOptions o, string value)
    {
        int colon = value.IndexOf(':', StringComparison.Ordinal);
        if (colon <= 0 || colon == value.Length - 1 || value.Any(char.IsControl))
        {
            return "needs VIEW:BUTTON (a registered screen and the name of one of its buttons): '" + OneLine.Of(value) + "'";
        }
        string view = value[..colon];
        if (!Vantorelle.Game.App.Modules.ModuleTable.ViewModules.Any(v => v.Name == view))
        {
            return "does not name a registered screen: '" + view + "'";
        }
        o.Taps.Add((view, value[(colon + 1)..]));
        return null;
    }

    private static string? AddBack(DesktopOptions o, string value)
    {
        if (!Vantorelle.Game.App.Modules.ModuleTable.ViewModules.Any(v => v.Name == value))
        {
            return "does not name a registered screen: '" + OneLine.Of(value) + "'";
        }
        o.Taps.Add((value, null));
        return null;
    }
}
