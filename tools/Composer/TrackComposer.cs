/*
 * Composes a track in one pass. Build fixes the length and the tempo of every beat, plans the
 * sections, then fills five note lists bar by bar; Write hands those lists to MidiWriter. Compose
 * and Plan each create a new instance, because Build appends to the lists and would double the
 * notes if run twice. Bars must be composed in order, since the tune's last pitch and the velocity
 * generator carry over from one bar to the next.
 */
namespace Vantorelle.Tools.Composer;

/// <summary>
/// Writes one world's track. A world beat is a quarter note (480 ticks) and the tempo changes at
/// every beat, so beat k sounds when the run reaches row k × beat length; a bar is two beats.
/// Sections start at the rows where the world changes its look, a finale follows the goal row,
/// and the track runs at least 20 s past the goal and ends on a four-bar line so it loops cleanly.
/// Parts: drums (channel 10), bass, an optional pad, the tune and an optional arpeggio.
/// </summary>
internal sealed class TrackComposer
{
    private const int Beat = MidiWriter.TicksPerQuarter;
    private const int Bar = 2 * Beat;
    /// <summary>
    /// A bar of two beats has 16 steps, so a beat has 8; at 480 ticks per quarter a step is 60
    /// ticks.
    /// </summary>
    private const int Step = Bar / 16;
    private const double TailSeconds = 20.0;

    /// <summary>
    /// Each cell is one beat of eight steps, 'x' starting a note; Notes reads exactly eight
    /// characters from each.
    /// </summary>
    private static readonly string[] Cells = { "x.x.x.x.", "x...x.x.", "x..x..x.", "x.xx.x..", "x...x...", "..x.x.x.", "x.x...x.", "x..x.x..", "xx.x.x..", "x.x.xx.." };
    /// <summary>
    /// Used when beats are short: no cell here has more than three onsets, while Cells has up to
    /// four.
    /// </summary>
    private static readonly string[] CalmCells = { "x...x...", "x..x..x.", "x.x...x.", "x...x.x.", "..x.x.x." };
    private static readonly string[] EndCells = { "x.......", "x...x...", "x.x.x...", "x..x....", "x...x.x." };
    /// <summary>
    /// Repeated entries act as weights: six of the thirteen moves are a single scale step up or
    /// down.
    /// </summary>
    private static readonly int[] Moves = { -2, -1, -1, -1, 1, 1, 1, 2, 2, 0, 3, -3, 4 };

    private readonly WorldPacing _world;
    private readonly MusicStyle _style;
    private readonly int[] _scale;
    private readonly DrumFamily _family;
    private readonly bool _fast;
    private readonly List<ComposedNote> _drums = new();
    private readonly List<ComposedNote> _bass = new();
    private readonly List<ComposedNote> _pad = new();
    private readonly List<ComposedNote> _tune = new();
    private readonly List<ComposedNote> _arp = new();
    /// <summary>
    /// Velocity variation has its own generator, apart from the one in MakePhrase, so adding or
    /// removing a played note cannot change the melodies.
    /// </summary>
    private readonly Rng _humanize;

    private TrackComposer(WorldPacing world, MusicStyle style)
    {
        _world = world;
        _style = style;
        _scale = MusicTheory.Scale(style.Mode);
        _family = DrumFamily.For(style.Drums);
        // True when the row one beat in is reached in under 0.86 s; it thins out the tune's
        // rhythms and halves the arpeggio's rate.
        _fast = world.TimeOf(world.Beat) < 0.86f;
        _humanize = new Rng(style.Seed * 7 + 3);
    }

    public int Bars { get; private set; }

    public IReadOnlyList<Section> Sections { get; private set; } = Array.Empty<Section>();

    public static byte[] Compose(WorldPacing world, MusicStyle style) => new TrackComposer(world, style).Write();

    /// <summary>The sections a track is made of (for the tool's listing and for tests).</summary>
    public static IReadOnlyList<Section> Plan(WorldPacing world, MusicStyle style, out int bars)
    {
        // The sections depend on the track length, so the full Build runs and its notes are simply
        // dropped.
        var c = new TrackComposer(world, style);
        c.Build();
        bars = c.Bars;
        return c.Sections;
    }

    private byte[] Write()
    {
        // Build has to come first: it sets Bars, which gives the end tick, and fills the lists
        // passed on below.
        int[] tempos = Build();
        long end = (long)Bars * Bar;
        var midi = new MidiWriter();
        midi.AddConductor("Vantorelle world " + _world.World, tempos, end);
        midi.AddPart("drums", 9, 0, 112, 64, 22, _drums, end);
        midi.AddPart("bass", 3, 38, 108, 64, 6, _bass, end);
        if (_style.Pad)
        {
            midi.AddPart("pad", 2, 89, 96, 70, 60, _pad, end);
        }
        midi.AddPart("tune", 0, Program(_style.Melody), 104, 60, 62, _tune, end);
        // Tested by content, not by style: the list stays empty if the style has an arpeggio
        // instrument but no bar called for it.
        if (_arp.Count > 0)
        {
            midi.AddPart("arpeggio", 1, Program(_style.Arp), 72, 34, 74, _arp, end);
        }
        return midi.ToBytes();
    }

    private static int Program(string instrument) => instrument switch
    {
        "pluck" => 25,
        "bell" => 11,
        _ => 80,
    };

    private int[] Build()
    {
        int beat = _world.Beat;
        float tail = _world.TimeOf(_world.Goal) + (float)TailSeconds;
        int beats = 0;
        // Stops at the first beat that starts 20 s or more after the goal.
        while (_world.TimeOf(beats * beat) < tail)
        {
            beats++;
        }
        // Rounds up to whole bars, then to a multiple of four: 101 beats make 51 bars, then 52.
        int bars = (beats + 1) / 2;
        Bars = (bars + 3) / 4 * 4;
        var tempos = new int[Bars * 2];
        for (int k = 0; k < tempos.Length; k++)
        {
            // The two beat times are rounded before subtracting, so the microsecond tempos add up
            // to the rounded total and rounding errors do not pile up along the track.
            long a = (long)Math.Round(_world.TimeOf(k * beat) * 1e6);
            long b = (long)Math.Round(_world.TimeOf((k + 1) * beat) * 1e6);
            tempos[k] = (int)(b - a);
        }
        Sections = PlanSections();
        for (int s = 0; s < Sections.Count; s++)
        {
            Section section = Sections[s];
            Section? next = s + 1 < Sections.Count ? Sections[s + 1] : null;
            for (int bar = section.StartBar; bar < section.EndBar; bar++)
            {
                ComposeBar(section, next, bar);
            }
        }
        return tempos;
    }

    private List<Section> PlanSections()
    {
        int beat = _world.Beat;
        // Rounds the goal up to an even bar: a goal on beat 101 gives 25.25, then 26, so bar 52.
        int goalBar = (int)Math.Ceiling(_world.Goal / (double)beat / 4) * 2;
        // Keeps at least eight bars for the finale, even if rounding put the goal bar later.
        goalBar = Math.Min(goalBar, Bars - 8);
        var starts = new SortedDictionary<int, int>();
        foreach ((int row, int theme) in _world.Stages.OrderBy(s => s.Row))
        {
            // Look changes go to the nearest even bar. When two land on the same bar the earlier
            // row wins, and those at or past the goal bar are dropped.
            int bar = (int)Math.Round(row / (double)beat / 4) * 2;
            if (bar < goalBar && !starts.ContainsKey(bar))
            {
                starts[bar] = theme;
            }
        }
        // The plan has to cover the track from bar 0, so a missing start is filled with theme 0.
        if (!starts.ContainsKey(0))
        {
            starts[0] = 0;
        }
        var kept = new List<(int Bar, int Theme)>();
        foreach ((int bar, int theme) in starts)
        {
            // The gap is measured from the last start that was kept: of bars 0, 2 and 6, bar 2 is
            // dropped and bar 6 stays.
            if (kept.Count == 0 || bar - kept[^1].Bar >= 4)
            {
                kept.Add((bar, theme));
            }
        }
        // A last stretch shorter than four bars is merged into the one before it, but the first is
        // kept in any case so the list cannot become empty.
        if (goalBar - kept[^1].Bar < 4 && kept.Count > 1)
        {
            kept.RemoveAt(kept.Count - 1);
        }
        var themes = new List<int>();
        var sections = new List<Section>();
        bool single = kept.Select(k => k.Theme).Distinct().Count() == 1;
        for (int i = 0; i < kept.Count; i++)
        {
            int start = kept[i].Bar, end = i + 1 < kept.Count ? kept[i + 1].Bar : goalBar;
            // Tunes are numbered by first appearance, so themes 5, 9, 5 play tunes 0, 1, 0.
            int tune = themes.IndexOf(kept[i].Theme);
            if (tune < 0)
            {
                themes.Add(kept[i].Theme);
                tune = themes.Count - 1;
            }
            int energy = tune % 2 == 0 ? 2 : 3;
            bool last = i == kept.Count - 1;
            // The last stretch before the goal peaks if the track has more than two stretches or
            // this one is longer than 24 bars.
            if (last && (kept.Count > 2 || end - start > 24))
            {
                energy = 3;
            }
            if (i == 0 && end - start >= 8)
            {
                // A first stretch of eight bars or more opens with four calm bars, and the rest of
                // it is planned from bar 4.
                sections.Add(new Section(0, 4, 1, tune, false));
                start = 4;
            }
            // Long stretches under one look alternate their energy every 16 bars; the stretch
            // before the goal counts from its end, so the run reaches the goal at the peak.
            var chunks = new List<(int Start, int Stop)>();
            while (start < end)
            {
                // 56 bars split into 16, 16 and 24. Splitting only above 24 leaves more than eight
                // bars for the final piece.
                int stop = end - start > 24 ? start + 16 : end;
                chunks.Add((start, stop));
                start = stop;
            }
            for (int c = 0; c < chunks.Count; c++)
            {
                // With three chunks before the goal the distances are 2, 1, 0, so the energies run
                // 3, 2, 3 and end on the peak.
                int distance = last ? chunks.Count - 1 - c : c;
                // A world with a single look still gets a second tune for its contrasting stretches.
                int chunkTune = single ? distance % 2 : tune;
                // 5 - energy swaps 2 and 3.
                int e = distance % 2 == 0 ? energy : 5 - energy;
                // The first stretch after the opening bars grooves rather than peaks.
                e = i == 0 && c == 0 && chunks.Count > 1 ? 2 : e;
                sections.Add(new Section(chunks[c].Start, chunks[c].Stop, e, chunkTune, false));
            }
        }
        // The finale returns to tune 0: eight bars at groove level, then calm bars if any are
        // left.
        int reprise = Math.Min(Bars, goalBar + 8);
        sections.Add(new Section(goalBar, reprise, 2, 0, true));
        if (reprise < Bars)
        {
            sections.Add(new Section(reprise, Bars, 1, 0, true));
        }
        return sections;
    }

    /// <summary>
    /// The chord of a bar. Sections start the progression afresh (every second tune two chords
    /// later, for contrast); the finale counts back from the end, so the track closes on the
    /// progression's last chord, which leads into the first again when it loops.
    /// </summary>
    private int[] ChordAt(Section section, int bar)
    {
        int n = _style.Progression.Length;
        int block = Math.DivRem(ChordBar(section, bar), _style.ChordBars, out _);
        if (ChordBar(section, bar) < 0)
        {
            // Integer division truncates towards zero, but the finale's negative bars need
            // rounding down. With two bars per chord, bar -1 must be in block -1: (-1 - 2 + 1) / 2
            // = -1, where plain division gives 0.
            block = (ChordBar(section, bar) - _style.ChordBars + 1) / _style.ChordBars;
        }
        int offset = section.Outro ? 0 : section.Tune % 2 * 2;
        // The double remainder keeps the index in range for negative blocks: in a progression of
        // four, block -1 gives 3, the last chord.
        int index = ((block + offset) % n + n) % n;
        return MusicTheory.ChordDegrees(_style.Progression[index], _style.Sevenths);
    }

    /// <summary>
    /// Finale bars count from the end of the track, so its last bar is -1; other sections count up
    /// from 0.
    /// </summary>
    private int ChordBar(Section section, int bar) => section.Outro ? bar - Bars : bar - section.StartBar;

    /// <summary>
    /// A section's first bar always counts as a start, because a finale counted from the end may
    /// open in the middle of a chord and would otherwise have no pad there.
    /// </summary>
    private bool ChordStarts(Section section, int bar) => ((ChordBar(section, bar) % _style.ChordBars) + _style.ChordBars) % _style.ChordBars == 0 || bar == section.StartBar;

    private long TickOf(int bar, int step)
    {
        long t = (long)bar * Bar + step * Step;
        // With swing, odd steps sound a third of a step late, 20 ticks of 60.
        return _family.Swing && step % 2 == 1 ? t + Step / 3 : t;
    }

    private void ComposeBar(Section section, Section? next, int bar)
    {
        int[] chord = ChordAt(section, bar);
        // The last two bars of the track have no tune and play the calm bass and thinned drums,
        // whatever the section's energy.
        bool last2 = section.Outro && bar >= Bars - 2;
        // A fill leads only into a section that grooves or peaks, never into a calm one.
        bool fill = next is not null && bar == next.StartBar - 1 && next.Energy >= 2 && !last2;
        Drums(section, bar, fill, last2);
        BassLine(section, bar, chord, last2);
        // Chords writes notes lasting until the next chord, so calling it in every bar would stack
        // them.
        if (ChordStarts(section, bar))
        {
            Chords(section, bar, chord);
        }
        if (!last2)
        {
            Tune(section, bar, chord);
        }
        if (section.Energy == 3 && _style.Arp != "-")
        {
            Arpeggio(bar, chord);
        }
    }

    private void Drums(Section section, int bar, bool fill, bool last2)
    {
        DrumFamily f = _family;
        int e = last2 ? 1 : section.Energy;
        bool first = bar == section.StartBar;
        // The opening accent is left out at bar 0, where nothing came before.
        if (first && bar > 0 && e >= 2)
        {
            Drum(bar, 0, 49, 100);
        }
        for (int step = 0; step < 16; step++)
        {
            if (fill && step >= 8)
            {
                // The roll over the second half of the bar rises from velocity 60 at step 8 to 109
                // at step 15.
                Drum(bar, step, 38, 60 + (step - 8) * 7);
                if (step % 4 == 0)
                {
                    Drum(bar, step, 36, 100);
                }
                continue;
            }
            if (e == 1)
            {
                if (step % 8 == 0)
                {
                    Drum(bar, step, 36, last2 ? 92 : 104);
                }
                if (!last2 && step % 4 == 2)
                {
                    Drum(bar, step, 42, 48);
                }
                continue;
            }
            Hit(f.Kick[step], bar, step, 36, 120, 100, 72);
            Hit(f.Snare[step], bar, step, 38, 110, 108, 52);
            // An open hat replaces both closed-hat patterns on its step.
            bool open = e == 3 && f.Open[step] == 'x';
            if (open)
            {
                Drum(bar, step, 46, 78);
            }
            else
            {
                Hit(f.Hat[step], bar, step, 42, 84, 76, 52);
            }
            if (e == 3)
            {
                if (!open)
                {
                    Hit(f.Hat16[step], bar, step, 42, 60, 58, 46);
                }
                if (f.Snare[step] == 'x')
                {
                    Drum(bar, step, 39, 92);
                }
            }
        }
    }

    /// <summary>
    /// Translates a pattern character into a velocity; any character other than 'X', 'x' and 'o' is
    /// a rest.
    /// </summary>
    private void Hit(char c, int bar, int step, int key, int accent, int normal, int ghost)
    {
        switch (c)
        {
            case 'X':
                Drum(bar, step, key, accent);
                break;
            case 'x':
                Drum(bar, step, key, normal);
                break;
            case 'o':
                Drum(bar, step, key, ghost);
                break;
        }
    }

    private void Drum(int bar, int step, int key, int velocity) =>
        _drums.Add(new ComposedNote(key == 36 || key == 38 ? (long)bar * Bar + step * Step : TickOf(bar, step), Step / 2, key, velocity));

    private int BassKey(int[] chord)
    {
        // Folds the chord root into keys 32 to 43. Tonic 9 on degree 1 gives 45, which drops to
        // 33, leaving room for the fifth and octave above.
        int key = 36 + (_style.Tonic + _scale[chord[0]]) % 12;
        return key > 43 ? key - 12 : key;
    }

    private void BassLine(Section section, int bar, int[] chord, bool last2)
    {
        string line = section.Energy == 1 || last2 ? "R-------R-------" : _family.Bass;
        int root = BassKey(chord);
        for (int step = 0; step < 16; step++)
        {
            char c = line[step];
            if (c is not ('R' or 'F' or 'O'))
            {
                continue;
            }
            int length = 1;
            // Each '-' after a letter lengthens its note by a step, up to the bar line. "R-------"
            // lasts 8 steps less a quarter step, 465 ticks, so the next note gets a clean start.
            while (step + length < 16 && line[step + length] == '-')
            {
                length++;
            }
            int key = c == 'F' ? root + 7 : c == 'O' ? root + 12 : root;
            _bass.Add(new ComposedNote(TickOf(bar, step), length * Step - Step / 4, key, step == 0 ? 104 : 92));
        }
    }

    private void Chords(Section section, int bar, int[] chord)
    {
        int bars = 1;
        // Holding stops at the next chord start or the section's end, so no pad note rings into a
        // different chord.
        while (bar + bars < section.EndBar && !ChordStarts(section, bar + bars))
        {
            bars++;
        }
        int length = bars * Bar - Step / 2;
        if (_style.Pad)
        {
            int velocity = section.Energy switch { 1 => 84, 2 => 72, _ => 66 };
            foreach (int degree in chord)
            {
                int key = 48 + (_style.Tonic + _scale[degree]) % 12;
                // Brings every chord tone into keys 53 to 64, so chords change without large leaps
                // whatever the root.
                while (key < 53)
                {
                    key += 12;
                }
                _pad.Add(new ComposedNote((long)bar * Bar, length, key, velocity));
            }
        }
        else if (section.Energy == 1 && _style.Arp != "-")
        {
            // Without a pad the calm bars hold the chord on the arpeggio's instrument.
            for (int i = 0; i < chord.Length; i++)
            {
                int key = 60 + (_style.Tonic + _scale[chord[i]]) % 12;
                // Notes enter two steps apart, as a slow broken chord. They last just under a bar
                // even when the chord itself is held longer.
                _arp.Add(new ComposedNote((long)bar * Bar + i * Step * 2, Bar - Step, key, 64));
            }
        }
    }

    private void Arpeggio(int bar, int[] chord)
    {
        var keys = new List<int>();
        foreach (int octave in new[] { 0, 12 })
        {
            foreach (int degree in chord)
            {
                keys.Add(60 + (_style.Tonic + _scale[degree]) % 12 + octave);
            }
        }
        // Wrapping by octave can put a chord's upper tones below its root, so the keys are sorted
        // to make the figure run in pitch order.
        keys.Sort();
        // The seed's parity picks the shape: even seeds go up and down, odd seeds climb and start
        // over.
        bool upDown = _style.Seed % 2 == 0;
        int every = _fast ? 2 : 1;
        int i = 0;
        for (int step = 0; step < 16; step += every)
        {
            int n = keys.Count;
            int index = upDown ? PingPong(i, n) : i % n;
            // Notes fill three quarters of their spacing, 45 ticks at one step or 90 at two.
            _arp.Add(new ComposedNote(TickOf(bar, step), every * Step * 3 / 4, keys[index], step % 4 == 0 ? 84 : 70));
            i++;
        }
    }

    private static int PingPong(int i, int n)
    {
        // The turning points are not repeated: for six keys the period is 10 and the order 0 1 2 3
        // 4 5 4 3 2 1. It needs n of at least 2, and a triad over two octaves gives 6.
        int period = 2 * n - 2;
        int p = i % period;
        return p < n ? p : period - p;
    }

    // --- The tune -------------------------------------------------------------------------

    private readonly Dictionary<int, List<(int Step, int Length, int S)>[]> _tunes = new();
    /// <summary>
    /// Carries over bars and sections; the starting value matches no pitch, so the first note is
    /// not taken for a repeat.
    /// </summary>
    private int _lastPitch = int.MinValue;

    private void Tune(Section section, int bar, int[] chord)
    {
        // Phrases are kept by tune number, so a tune that comes back later has the same melody.
        if (!_tunes.TryGetValue(section.Tune, out var phrase))
        {
            phrase = MakePhrase(section.Tune);
            _tunes[section.Tune] = phrase;
        }
        int inSection = bar - section.StartBar;
        // The phrase repeats every eight bars: bar 5 of a section plays the second half of part 2.
        int part = inSection % 8 / 2;
        int half = inSection % 2;
        // The tune sits around the pad's top: its tonic between D4 and C#5.
        int tonicKey = 60 + _style.Tonic;
        if (tonicKey < 62)
        {
            tonicKey += 12;
        }
        bool calm = section.Energy == 1;
        foreach ((int step, int length, int s) in phrase[part])
        {
            if (step / 16 != half)
            {
                continue;
            }
            int local = step % 16;
            // Calm bars keep only the notes on the two beats and hold them for seven steps.
            if (calm && local % 8 != 0)
            {
                continue;
            }
            // Notes on every fourth step snap to the chord, while those between keep their scale
            // position as passing notes. This lets one stored phrase fit different chords.
            int pitch = local % 4 == 0 ? MusicTheory.NearestChordTone(s, chord) : s;
            if (pitch == _lastPitch && local % 4 == 0)
            {
                // A beat that would repeat the last note moves on to the next chord tone instead.
                pitch = MusicTheory.NearestChordTone(s + (s > 3 ? -2 : 2), chord);
            }
            // Folded by octaves into the tune's range, a third below the tonic to a ninth above.
            while (pitch > 8)
            {
                // Seven scale positions are an octave, so 9 becomes 2 and the note keeps its name.
                pitch -= 7;
            }
            while (pitch < -2)
            {
                pitch += 7;
            }
            // The folded pitch is stored, so the repeat test compares with what was really played.
            _lastPitch = pitch;
            int key = MusicTheory.KeyOf(_scale, tonicKey, pitch);
            int len = calm ? 7 * Step : length * Step - Step / 4;
            int velocity = (local % 4 == 0 ? 100 : 86) - (calm ? 20 : 0) + _humanize.Below(9) - 4;
            _tune.Add(new ComposedNote(TickOf(bar, local), len, key, velocity));
        }
    }

    /// <summary>An eight-bar phrase as four two-bar parts: motif, answer, motif, cadence.</summary>
    private List<(int Step, int Length, int S)>[] MakePhrase(int tune)
    {
        // The seed depends only on the style and the tune number, so a phrase does not depend on
        // when in the track it is first needed.
        var rng = new Rng(_style.Seed * 31L + tune * 7919L);
        string[] pool = _fast ? CalmCells : Cells;
        // One cell per beat, four beats for two bars; the last comes from the sparser ending
        // cells.
        string[] rhythm = { rng.Pick(pool), rng.Pick(pool), rng.Pick(pool), rng.Pick(EndCells) };
        var motif = Notes(rhythm, rng, rng.Below(5));
        int shift = rng.Pick(new[] { 2, -1, 1, -2, 3 });
        // The answer has the motif's rhythm, moved by a shift that is never 0. ToList makes a
        // separate list, so EndOn below leaves the motif alone.
        var answer = motif.Select(n => (n.Step, n.Length, n.S + shift)).ToList();
        EndOn(answer, 4);
        // The cadence opens with the motif's first rhythm and first position, then goes its own
        // way and closes on the tonic.
        string[] cadenceRhythm = { rhythm[0], rng.Pick(pool), rng.Pick(pool), "x......." };
        var cadence = Notes(cadenceRhythm, rng, motif[0].S);
        EndOn(cadence, 0);
        // The same motif list stands in two places, so an edit to one would show in both.
        return new[] { motif, answer, motif, cadence };
    }

    private static List<(int Step, int Length, int S)> Notes(string[] rhythm, Rng rng, int start)
    {
        var onsets = new List<int>();
        for (int c = 0; c < rhythm.Length; c++)
        {
            for (int i = 0; i < 8; i++)
            {
                if (rhythm[c][i] == 'x')
                {
                    // Onsets are steps from the start of the two-bar part, 0 to 31.
                    onsets.Add(c * 8 + i);
                }
            }
        }
        var notes = new List<(int, int, int)>();
        int s = start;
        for (int i = 0; i < onsets.Count; i++)
        {
            // The last note may run to step 32, the part's end. Notes are capped at six steps, so
            // a long gap leaves a rest.
            int next = i + 1 < onsets.Count ? onsets[i + 1] : 32;
            int length = Math.Min(6, next - onsets[i]);
            notes.Add((onsets[i], length, s));
            s += rng.Pick(Moves);
            // Keep the tune within about an octave and a half around the tonic.
            if (s > 9)
            {
                // A position of 10 goes back to 7 and -4 returns to -1, turning the line round
                // without a jump of an octave.
                s -= 3;
            }
            if (s < -3)
            {
                s += 3;
            }
        }
        return notes;
    }

    /// <summary>Lands the last note on the nearest position of the given degree (0 tonic, 4 fifth).</summary>
    private static void EndOn(List<(int Step, int Length, int S)> notes, int degree)
    {
        var last = notes[^1];
        int s = last.S;
        int best = s;
        // Looks outwards from the last note, so it moves by three positions at most: from 6,
        // degree 4 is found at 4 and the tonic at 7.
        for (int d = 0; d < 7; d++)
        {
            if (((s - d) % 7 + 7) % 7 == degree)
            {
                best = s - d;
                break;
            }
            if (((s + d) % 7 + 7) % 7 == degree)
            {
                best = s + d;
                break;
            }
        }
        // The list holds value tuples, so the changed note has to be written back; it lasts at
        // least four steps to sound like an ending.
        notes[^1] = (last.Step, Math.Max(last.Length, 4), best);
    }
}
