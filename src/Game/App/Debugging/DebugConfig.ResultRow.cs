namespace Vantorelle.Game.App.Debugging;

public static partial class DebugConfig
{
    /// <summary>
    /// Outside a release build, the result screen shows its recommendation row after each build
    /// (and lays itself out for a shown row); the row is otherwise always hidden.
    /// </summary>
    public static bool ShowResultRow { get; set; }
}
