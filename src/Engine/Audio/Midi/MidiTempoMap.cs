namespace Vantorelle.Engine.Audio.Midi;

/// <summary>
/// Ticks to seconds through the file's tempo changes (120 beats a minute until the first one).
/// Tempo events of every track count, as in format 1 files where the first track carries them.
/// </summary>
public sealed class MidiTempoMap
{
    private const int DefaultTempo = 500_000;
    private readonly long[] _ticks;
    private readonly double[] _seconds;
    private readonly int[] _tempos;
    private readonly int _ticksPerQuarter;

    internal MidiTempoMap(int ticksPerQuarter, IReadOnlyList<MidiTrack> tracks)
    {
        _ticksPerQuarter = ticksPerQuarter;
        var changes = new SortedDictionary<long, int>();
        foreach (MidiTrack track in tracks)
        {
            foreach (MidiEvent e in track.Events)
            {
                if (e.Kind == MidiEventKind.Tempo && e.A > 0)
                {
                    changes[e.Tick] = e.A;
                }
            }
        }
        if (!changes.ContainsKey(0))
        {
            changes[0] = DefaultTempo;
        }
        _ticks = changes.Keys.ToArray();
        _tempos = changes.Values.ToArray();
        _seconds = new double[_ticks.Length];
        for (int i = 1; i < _ticks.Length; i++)
        {
            _seconds[i] = _seconds[i - 1] + (_ticks[i] - _ticks[i - 1]) * (double)_tempos[i - 1] / (ticksPerQuarter * 1_000_000d);
        }
    }

    /// <summary>Microseconds per quarter note in force from the start.</summary>
    public int FirstTempo => _tempos[0];

    public double SecondsAt(long tick)
    {
        int i = Array.BinarySearch(_ticks, tick);
        if (i < 0)
        {
            i = Math.Max(0, ~i - 1);
        }
        return _seconds[i] + (tick - _ticks[i]) * (double)_tempos[i] / (_ticksPerQuarter * 1_000_000d);
    }
}
