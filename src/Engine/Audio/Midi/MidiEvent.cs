namespace Vantorelle.Engine.Audio.Midi;

/// <summary>
/// One event at an absolute tick: a note (A key, B velocity), a controller (A number, B value),
/// a program change (A program), a tempo (A microseconds per quarter note) or the track's end.
/// A note-on with velocity 0 is read as a note-off.
/// </summary>
public readonly record struct MidiEvent(long Tick, MidiEventKind Kind, int Channel, int A, int B);
