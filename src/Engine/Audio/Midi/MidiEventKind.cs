namespace Vantorelle.Engine.Audio.Midi;

/// <summary>The kinds of events the game's music files use; everything else is skipped on reading.</summary>
public enum MidiEventKind
{
    NoteOn = 0,
    NoteOff = 1,
    Controller = 2,
    Program = 3,
    Tempo = 4,
    EndOfTrack = 5,
}
