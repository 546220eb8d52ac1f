/*
 * Turns MIDI bytes into a fresh synthesizer, pulls the chosen stretch out of it block by block,
 * and reports length, peak and loudness. Samples are interleaved stereo, so one frame is two
 * floats. The squares are summed as the blocks arrive, so the samples themselves are stored only
 * when asked for.
 */
using Vantorelle.Engine.Audio.Midi;
using Vantorelle.Engine.Audio.Synth;

namespace Vantorelle.Tools.Composer;

/// <summary>Renders a composed track through the engine's synthesizer and measures it.</summary>
public static class TrackRender
{
    public readonly record struct Measure(double Seconds, float PeakBeforeLimiter, double RmsDb, float[]? Samples);

    public static Synthesizer Synth(byte[] midi) => new(SynthScore.FromMidi(MidiFile.Parse(midi)));

    /// <summary>Renders from <paramref name="from"/> for <paramref name="seconds"/> (the whole track when negative).</summary>
    public static Measure Render(byte[] midi, double from = 0, double seconds = -1, bool keep = false)
    {
        Synthesizer synth = Synth(midi);
        if (from > 0)
        {
            synth.Seek(from);
        }
        // Done after the seek and before the first block, so the peak read at the end belongs to
        // this stretch.
        synth.ResetPeak();
        long frames = seconds < 0 ? synth.Score.Length - synth.Position : (long)(seconds * Synthesizer.SampleRate);
        float[]? all = keep ? new float[frames * 2] : null;
        var block = new float[4096];
        double sum = 0;
        long done = 0;
        while (done < frames)
        {
            // A block holds 2048 frames: 5000 frames come out as 2048, 2048 and 904.
            int n = (int)Math.Min(block.Length / 2, frames - done);
            Span<float> span = block.AsSpan(0, n * 2);
            synth.Render(span);
            foreach (float v in span)
            {
                sum += v * (double)v;
            }
            if (all is not null)
            {
                span.CopyTo(all.AsSpan((int)(done * 2)));
            }
            done += n;
        }
        double rms = Math.Sqrt(sum / Math.Max(1, frames * 2));
        // The 1e-9 floor keeps silence at -180 dB instead of minus infinity.
        return new Measure(frames / (double)Synthesizer.SampleRate, synth.PeakBeforeLimiter, 20 * Math.Log10(Math.Max(1e-9, rms)), all);
    }
}
