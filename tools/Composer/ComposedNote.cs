namespace Vantorelle.Tools.Composer;

/// <summary>A note of a part in ticks (480 to the world's beat).</summary>
internal readonly record struct ComposedNote(long Tick, int Length, int Key, int Velocity);
