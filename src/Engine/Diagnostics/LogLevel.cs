namespace Vantorelle.Engine.Diagnostics;

/// <summary>The three levels of the game's one logger.</summary>
public enum LogLevel
{
    Log = 0,
    Warning = 1,
    Error = 2,
}
