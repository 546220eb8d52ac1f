namespace Vantorelle.Desktop;

public sealed partial class DesktopOptions
{
    /// <summary>The screen fixture to set up (<c>--view-fixture NAME</c>).</summary>
    public string? ViewFixture { get; private set; }

    /// <summary>The level the hub shows at its first opening (<c>--menu-level N</c>).</summary>
    public int MenuLevel { get; private set; } = -1;

    /// <summary>The hub tab to switch to once the menu is ready (<c>--menu-tab TAB</c>).</summary>
    public string? MenuTab { get; private set; }

    /// <summary>Scroll the tab's list by a scripted mouse, "drag" or "wheel" (<c>--menu-scroll MODE</c>); null for none.</summary>
    public string? MenuScroll { get; private set; }

    /// <summary>Tap the current level card once the hub takes taps (<c>--menu-tap</c>).</summary>
    public bool MenuTap { get; private set; }

    /// <summary>Enter this level from the menu once it is ready (<c>--play N</c>); 0 for none.</summary>
    public int Play { get; private set; }

    private static string? KnownFixture(string value) =>
        Fixtures.ViewFixtures.Find(value) is null ? "does not name a fixture (" + string.Join(", ", Fixtures.ViewFixtures.Names) + "): '" + value + "'" : null;

    private static string? KnownScroll(string value) =>
        value is "drag" or "wheel" ? null : "is neither drag nor wheel: '" + value + "'";

    private static string? KnownTab(string value) =>
        Enum.TryParse(value, ignoreCase: true, out Vantorelle.Game.Ui.Menu.LogoView.TabNames tab) && Enum.IsDefined(tab) && !int.TryParse(value, out _)
            ? null
            : "does not name a tab (Home, LevelList, Leaderboard, Shopping, Setting, LevelSet): '" + value + "'";
}
