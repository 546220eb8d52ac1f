/*
 * Begin derives the voice's running state from the offset into the note, then Render is called
 * block by block until it answers false. Render finds the voice's sample range in the block and
 * hands it to the melodic or the drum loop, which adds into the mix and send buffers and advances
 * _n once per sample. Envelopes are running products, so the loops must step them together with _n
 * and agree with the formulas in Begin and BeginDrum; changing one side alone makes a seek sound
 * different from straight play.
 */
namespace Vantorelle.Engine.Audio.Synth;

/// <summary>
/// One sounding note. Everything it plays follows from the number of samples since its start
/// (oscillator phases, envelopes, noise), so a voice begun in the middle of its note sounds as
/// if it had played from the start; only its filters need a few milliseconds to settle.
/// </summary>
internal sealed class SynthVoice
{
    private const double Sr = Synthesizer.SampleRate;
    private const double TwoPiOverSr = 2 * Math.PI / Sr;
    /// <summary>
    /// Serves twice: the wait before the vibrato and the length of its fade-in, so it is full at
    /// 0.56 s.
    /// </summary>
    private const long VibratoDelay = (long)(0.28 * Sr);
    private const double VibratoRate = 5.5 / Sr;

    private SynthPatch _patch = SynthPatch.For(SynthInstrument.Lead);
    private SynthInstrument _instrument;
    private long _start;
    /// <summary>
    /// The next sample to render, counted from the note's start; _endN and _lastN are on the same
    /// count, while _start is in score time.
    /// </summary>
    private long _n;
    private long _endN;
    private long _lastN;
    private long _attack;
    private double _freq;
    private double _inc;
    private double _phase1, _phase2, _phase3, _phase4;
    private double _decay, _kDecay;
    private double _release, _kRelease;
    /// <summary>
    /// The envelope's level at _endN, from which the release falls.
    /// </summary>
    private double _endLevel;
    private double _fenv, _kFenv;
    private double _amp, _kAmp;
    private double _pitch, _kPitch;
    private float _lp1, _lp2, _hp1, _hp2;
    /// <summary>
    /// The low-pass coefficient in use, not a frequency; it is kept between blocks.
    /// </summary>
    private float _cutoff;
    private float _gainL, _gainR, _send, _gain;
    private uint _seed;

    public bool Active { get; private set; }

    public long Start => _start;

    /// <summary>The sample (in score time) after which the voice is silent.</summary>
    public long SoundingEnd => _start + _lastN;

    public static long SoundingLength(in SynthNote note)
    {
        if (SynthInstruments.IsDrum(note.Instrument))
        {
            return DrumLength(note.Instrument);
        }
        SynthPatch p = SynthPatch.For(note.Instrument);
        long held = Math.Max(1, note.End - note.Start);
        // Five release time constants after the note's end, where the level has fallen to about
        // 0.7% of where the release began.
        long tail = held + (long)(5 * p.Release * Sr);
        if (p.Sustain <= 0)
        {
            // Without a sustain level the note dies away by itself, however long it is held: Pluck
            // stops by 0.002 + 7 * 0.32 = 2.242 s.
            tail = Math.Min(tail, (long)((p.Attack + 7 * p.Decay) * Sr));
        }
        return Math.Max(1, tail);
    }

    /// <summary>Starts the note as heard <paramref name="offset"/> samples after its start.</summary>
    public void Begin(in SynthNote note, long offset)
    {
        Active = true;
        _instrument = note.Instrument;
        _patch = SynthPatch.For(note.Instrument);
        _start = note.Start;
        _n = Math.Max(0, offset);
        _endN = Math.Max(1, note.End - note.Start);
        _lastN = SoundingLength(note);
        // The noise seed depends on the note's Id alone, so a note begun again after a seek gets
        // the same noise.
        _seed = (uint)note.Id * 2654435761u + 12345u;
        // Equal-power panning: pan -1 is angle 0 (left alone), pan 0 is a quarter of pi with about
        // 0.71 on both sides.
        double angle = (note.Pan + 1) * Math.PI / 4;
        float gain = note.Gain * _patch.Gain;
        _gain = gain;
        _gainL = (float)Math.Cos(angle) * gain;
        _gainR = (float)Math.Sin(angle) * gain;
        _send = note.Send;
        _lp1 = _lp2 = _hp1 = _hp2 = 0f;
        _freq = 440 * Math.Pow(2, (note.Key - 69) / 12d);
        _inc = _freq / Sr;
        double n = _n;
        // The phase after n steps in closed form, with the same 1.004 and 0.996 detuning as
        // RenderMelodic.
        _phase1 = Frac(n * _inc * 1.004);
        _phase2 = Frac(n * _inc * 0.996);
        _phase3 = Frac(n * _inc);
        _phase4 = Frac(n * _inc * (_instrument == SynthInstrument.Bell ? 3.5 : 0.5));
        _attack = (long)(_patch.Attack * Sr);
        // At least one sample, so a zero time constant cannot divide by zero below.
        double d = Math.Max(1, _patch.Decay * Sr), r = Math.Max(1, _patch.Release * Sr), f = Math.Max(1, _patch.FilterDecay * Sr);
        _kDecay = Math.Exp(-1 / d);
        _kRelease = Math.Exp(-1 / r);
        _kFenv = Math.Exp(-1 / f);
        // Stays 1 through the attack, since the loop starts multiplying it at _attack.
        _decay = _n < _attack ? 1 : Math.Exp(-(_n - _attack) / d);
        _release = _n < _endN ? 1 : Math.Exp(-(_n - _endN) / r);
        _endLevel = LevelBeforeRelease(_endN, d);
        _fenv = Math.Exp(-n / f);
        // The render loop changes the coefficient when _n is a multiple of 16, so a voice begun at
        // 37 takes the value of sample 32 and keeps it until 48.
        _cutoff = Cutoff(Math.Exp(-(_n & ~15L) / f), _patch.FilterKeyTracks ? Math.Sqrt(_freq / 440) : 1);
        if (SynthInstruments.IsDrum(_instrument))
        {
            BeginDrum(n);
        }
    }

    /// <summary>
    /// Moves the note in score time without touching _n, so the sound continues unbroken if the
    /// caller's block positions move by the same amount.
    /// </summary>
    public void Shift(long by) => _start += by;

    public void Stop() => Active = false;

    /// <summary>Adds the voice into the block starting at score sample <paramref name="blockStart"/>; false once it has ended.</summary>
    public bool Render(float[] left, float[] right, float[] sendLeft, float[] sendRight, long blockStart, int count)
    {
        // Where the voice's next sample falls in the block: a start of 1000 with _n = 0 and a
        // block at 960 gives 40.
        int i = (int)Math.Max(0, _start + _n - blockStart);
        if (i >= count)
        {
            // The note begins after this block; true keeps the voice waiting.
            return true;
        }
        int last = (int)Math.Min(count, _start + _lastN - blockStart);
        if (SynthInstruments.IsDrum(_instrument))
        {
            RenderDrum(left, right, sendLeft, sendRight, i, last);
        }
        else
        {
            RenderMelodic(left, right, sendLeft, sendRight, i, last);
        }
        if (_n >= _lastN)
        {
            Active = false;
        }
        return Active;
    }

    /// <summary>
    /// The held level in closed form: a note ending halfway through its attack releases from 0.5,
    /// not from full level.
    /// </summary>
    private double LevelBeforeRelease(long n, double d) =>
        n < _attack ? (double)n / Math.Max(1, _attack) : _patch.Sustain + (1 - _patch.Sustain) * Math.Exp(-(n - _attack) / d);

    private void RenderMelodic(float[] left, float[] right, float[] sendLeft, float[] sendRight, int from, int to)
    {
        SynthPatch p = _patch;
        // The square root makes the filter follow at half the rate of the pitch: an octave up
        // raises the cut-off by about 1.41.
        double keyTrack = p.FilterKeyTracks ? Math.Sqrt(_freq / 440) : 1;
        double inc = _inc, inc1 = inc * 1.004, inc2 = inc * 0.996, inc4 = inc * (_instrument == SynthInstrument.Bell ? 3.5 : 0.5);
        // The peak phase offset in turns. Its rate of change peaks at 0.0035 of the frequency, so
        // the pitch sways by about 0.35%.
        double vibDepth = 0.0035 * _freq / (2 * Math.PI * 5.5);
        bool filtered = p.FilterBase > 0;
        float a = _cutoff;
        for (int i = from; i < to; i++)
        {
            double level;
            if (_n < _endN)
            {
                if (_n < _attack)
                {
                    level = (double)_n / _attack;
                }
                else
                {
                    level = p.Sustain + (1 - p.Sustain) * _decay;
                    // Multiplied after use, so the first sample past the attack still has level 1
                    // and joins the ramp.
                    _decay *= _kDecay;
                }
            }
            else
            {
                level = _endLevel * _release;
                _release *= _kRelease;
            }
            float x;
            switch (_instrument)
            {
                case SynthInstrument.Lead:
                {
                    // A vibrato that fades in on held notes, as a phase offset of the sample count.
                    double vib = 0;
                    if (_n > VibratoDelay)
                    {
                        // The offset is added when reading and never stored in the phases, so they
                        // stay equal to Begin's closed form.
                        vib = Math.Min(1.0, (_n - VibratoDelay) / (double)VibratoDelay) * vibDepth * SineTable.Sin(_n * VibratoRate);
                    }
                    x = 0.45f * PolyBlep.Saw(Wrap(_phase1 + vib), inc1) + 0.45f * PolyBlep.Saw(Wrap(_phase2 + vib), inc2)
                        + 0.25f * PolyBlep.Square(Wrap(_phase3 + vib), inc);
                    _phase1 = Advance(_phase1, inc1);
                    _phase2 = Advance(_phase2, inc2);
                    _phase3 = Advance(_phase3, inc);
                    break;
                }
                case SynthInstrument.Pluck:
                    x = 0.6f * PolyBlep.Square(_phase3, inc) + 0.3f * PolyBlep.Saw(_phase1, inc1);
                    _phase1 = Advance(_phase1, inc1);
                    _phase3 = Advance(_phase3, inc);
                    break;
                case SynthInstrument.Pad:
                    x = 0.33f * (PolyBlep.Saw(_phase1, inc1) + PolyBlep.Saw(_phase2, inc2) + PolyBlep.Saw(_phase3, inc))
                        + 0.25f * SineTable.Sin(_phase4);
                    _phase1 = Advance(_phase1, inc1);
                    _phase2 = Advance(_phase2, inc2);
                    _phase3 = Advance(_phase3, inc);
                    _phase4 = Advance(_phase4, inc4);
                    break;
                case SynthInstrument.Bass:
                    x = 0.55f * PolyBlep.Saw(_phase3, inc) + 0.75f * SineTable.Sin(_phase3);
                    _phase3 = Advance(_phase3, inc);
                    break;
                default:
                    // Phase modulation depth in turns, falling from 0.6 at the strike towards
                    // 0.15, which makes the bell duller as it rings.
                    double index = 0.15 + 0.45 * _fenv;
                    x = SineTable.Sin(_phase3 + index * SineTable.Sin(_phase4)) + 0.15f * SineTable.Sin(_phase3 * 2);
                    _phase3 = Advance(_phase3, inc);
                    _phase4 = Advance(_phase4, inc4);
                    break;
            }
            if (filtered)
            {
                // The cut-off follows its envelope in steps of 16 samples (counted from the note's start).
                if ((_n & 15) == 0)
                {
                    a = Cutoff(_fenv, keyTrack);
                }
                // Two one-pole low-passes in a row; their memory starts at zero in Begin and is
                // what has to settle after a seek.
                _lp1 += a * (x - _lp1);
                _lp2 += a * (_lp1 - _lp2);
                x = _lp2;
            }
            // Stepped for unfiltered patches too, because the bell's modulation depth reads it.
            _fenv *= _kFenv;
            float y = x * (float)level;
            left[i] += y * _gainL;
            right[i] += y * _gainR;
            sendLeft[i] += y * _gainL * _send;
            sendRight[i] += y * _gainR * _send;
            _n++;
        }
        // A block may end between two 16-sample updates, so the next one needs this coefficient.
        _cutoff = a;
    }

    private float Cutoff(double fenv, double keyTrack)
    {
        double w = (_patch.FilterBase + _patch.FilterAmount * fenv) * keyTrack * TwoPiOverSr;
        // Keeps the coefficient below 1 however high the cut-off: w = 1 gives 0.5, w = 3 gives
        // 0.75.
        return (float)(w / (1 + w));
    }

    private static double Wrap(double phase) => phase >= 1 ? phase - 1 : phase < 0 ? phase + 1 : phase;

    /// <summary>
    /// Takes off at most one turn, so the increment must stay below 1 for the result to remain in
    /// the range PolyBlep expects.
    /// </summary>
    private static double Advance(double phase, double increment)
    {
        phase += increment;
        return phase >= 1 ? phase - 1 : phase;
    }

    /// <summary>
    /// The switch binds tighter than the product, so the seconds it picks are multiplied by the
    /// sample rate.
    /// </summary>
    private static long DrumLength(SynthInstrument drum) => (long)(Sr * drum switch
    {
        SynthInstrument.Kick => 0.7,
        SynthInstrument.Snare => 0.45,
        SynthInstrument.Clap => 0.5,
        SynthInstrument.ClosedHat => 0.16,
        SynthInstrument.OpenHat => 0.7,
        _ => 3.0,
    });

    private void BeginDrum(double n)
    {
        (double ampTau, double pitchTau) = _instrument switch
        {
            SynthInstrument.Kick => (0.28, 0.03),
            SynthInstrument.Snare => (0.14, 0.05),
            SynthInstrument.Clap => (0.11, 1),
            SynthInstrument.ClosedHat => (0.025, 1),
            SynthInstrument.OpenHat => (0.22, 1),
            _ => (0.8, 1),
        };
        double a = ampTau * Sr, t = pitchTau * Sr;
        _kAmp = Math.Exp(-1 / a);
        _amp = Math.Exp(-n / a);
        _kPitch = Math.Exp(-1 / t);
        _pitch = Math.Exp(-n / t);
        if (_instrument == SynthInstrument.Kick)
        {
            // The phase of a falling pitch: the sum of every earlier sample's step, in closed form.
            double sum = (1 - _pitch) / (1 - _kPitch);
            // Matches the step in RenderDrum, (48 + 130 * _pitch) / Sr: after one sample sum is 1
            // and the phase 178 / Sr. The pitch falls from 178 Hz towards 48 Hz.
            _phase3 = Frac((48 * n + 130 * sum) / Sr);
        }
        else
        {
            _phase3 = Frac(n * 190 / Sr);
        }
    }

    private void RenderDrum(float[] left, float[] right, float[] sendLeft, float[] sendRight, int from, int to)
    {
        for (int i = from; i < to; i++)
        {
            float x;
            long n = _n;
            switch (_instrument)
            {
                case SynthInstrument.Kick:
                {
                    x = SineTable.Sin(_phase3) * (float)_amp * 1.1f;
                    // A short noise click on the strike, faded to under 1% by its last sample.
                    if (n < 441)
                    {
                        x += SynthNoise.At(_seed, n) * 0.3f * MathF.Exp(-n / 88f);
                    }
                    _phase3 += (48 + 130 * _pitch) / Sr;
                    break;
                }
                case SynthInstrument.Snare:
                {
                    float noise = HighPass(SynthNoise.At(_seed, n), 0.15f);
                    // The tone fades with _pitch (0.05 s) and the noise with _amp (0.14 s), so the
                    // noise outlasts it.
                    x = 0.42f * SineTable.Sin(_phase3) * (float)_pitch + 0.55f * noise * (float)_amp;
                    _phase3 += 190 / Sr;
                    break;
                }
                case SynthInstrument.Clap:
                {
                    float noise = LowPass(HighPass(SynthNoise.At(_seed, n), 0.12f), 0.33f);
                    const long burst = 485;
                    // Three bursts of 485 samples, each restarting at full level, then a tail. The
                    // last factor, about 1.35, undoes the decay _amp gathered over the first 1455
                    // samples, so the tail begins near 0.8.
                    float env = n < 3 * burst ? MathF.Exp(-(n % burst) / 176f) : 0.8f * (float)_amp * MathF.Exp(3 * burst / (0.11f * 44100f));
                    x = 0.9f * noise * env;
                    break;
                }
                case SynthInstrument.Crash:
                {
                    // Fades in over 88 samples instead of starting at full level.
                    float attack = n < 88 ? n / 88f : 1f;
                    x = 0.5f * HighPass2(SynthNoise.At(_seed, n), 0.42f) * (float)_amp * attack;
                    break;
                }
                // Both hats come here and differ in how fast _amp falls and in their length.
                default:
                {
                    x = 0.5f * HighPass2(SynthNoise.At(_seed, n), 0.55f) * (float)_amp;
                    break;
                }
            }
            _amp *= _kAmp;
            _pitch *= _kPitch;
            left[i] += x * _gainL;
            right[i] += x * _gainR;
            // Drums feed the echo equally on both sides, whatever their pan.
            float s = x * _gain * _send * 0.5f;
            sendLeft[i] += s;
            sendRight[i] += s;
            _n++;
        }
        // The loop lets phases grow past 1, which SineTable.Sin accepts; wrapping once a block
        // keeps them small and precise.
        WrapPhases();
    }

    /// <summary>
    /// What is left after subtracting a running low-pass of the input; a larger coefficient removes
    /// more of the lows.
    /// </summary>
    private float HighPass(float x, float a)
    {
        _hp1 += a * (x - _hp1);
        return x - _hp1;
    }

    private float HighPass2(float x, float a)
    {
        _hp1 += a * (x - _hp1);
        float h = x - _hp1;
        _hp2 += a * (h - _hp2);
        return h - _hp2;
    }

    /// <summary>
    /// Shares _lp1 with the melodic filter, which is possible because a voice runs just one of the
    /// two loops until the next Begin clears it.
    /// </summary>
    private float LowPass(float x, float a)
    {
        _lp1 += a * (x - _lp1);
        return _lp1;
    }

    private void WrapPhases()
    {
        _phase1 -= Math.Floor(_phase1);
        _phase2 -= Math.Floor(_phase2);
        _phase3 -= Math.Floor(_phase3);
        _phase4 -= Math.Floor(_phase4);
    }

    private static double Frac(double x) => x - Math.Floor(x);
}
