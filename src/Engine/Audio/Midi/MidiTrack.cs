namespace Vantorelle.Engine.Audio.Midi;

/// <summary>The events of one track in file order (ticks never go back), and its name when it has one.</summary>
public sealed class MidiTrack
{
    public MidiTrack(string name, IReadOnlyList<MidiEvent> events)
    {
        Name = name;
        Events = events;
    }

    public string Name { get; }

    public IReadOnlyList<MidiEvent> Events { get; }

    /// <summary>The tick of the last event (the end-of-track marker when there is one).</summary>
    public long LastTick => Events.Count == 0 ? 0 : Events[^1].Tick;
}
