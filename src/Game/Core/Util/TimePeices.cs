namespace Vantorelle.Game.Core.Util;

/// <summary>
/// Small timers that game code advances from its own per-frame work, in seconds of the engine's
/// smoothed frame time: <see cref="Timer"/>, <see cref="Ticker"/> and <see cref="Stepper"/>.
/// </summary>
public static partial class TimePeices
{
}
