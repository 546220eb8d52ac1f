namespace Vantorelle.Desktop.Fixtures;

/// <summary>
/// A screen's state to look at: store writes made before the game starts, and in-memory values
/// (with an optional action) set once the menu is ready. A fixture names how its screen comes up
/// (a screen to open, a tab, a card to show and tap, no network), so the fixture alone shows it;
/// the same switches on the command line win over the fixture's.
/// </summary>
internal sealed record ViewFixture(string Name, string Description, Action BeforeStart, Action? WhenReady = null)
{
    /// <summary>The registered screen opened once the menu is ready (as <c>--open-view</c>).</summary>
    public string? OpenView { get; init; }

    /// <summary>The hub's tab switched to once the menu is ready (as <c>--menu-tab</c>).</summary>
    public string? MenuTab { get; init; }

    /// <summary>The level whose card the hub shows first (as <c>--menu-level</c>); 0 for none.</summary>
    public int MenuLevel { get; init; }

    /// <summary>Tap the hub's card once it takes taps (as <c>--menu-tap</c>).</summary>
    public bool MenuTap { get; init; }

    /// <summary>Every service counts as unreachable (as <c>--offline</c>).</summary>
    public bool Offline { get; init; }
}
