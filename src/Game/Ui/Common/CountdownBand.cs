namespace Vantorelle.Game.Ui.Common;

/// <summary>The ranges of seconds left that the countdown texts show differently.</summary>
internal enum CountdownBand
{
    None,
    Tenths,
    Seconds,
    MinutesAndSeconds,
    Minutes,
    Hours,
}
