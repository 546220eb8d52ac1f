namespace Vantorelle.Desktop.Fixtures;

/// <summary>
/// A screen's state to look at: store writes made before the game starts, and in-memory values
/// (with an optional action) set once the menu is ready, before <c>--open-view</c> opens its screen.
/// </summary>
internal sealed record ViewFixture(string Name, string Description, Action BeforeStart, Action? WhenReady = null);
