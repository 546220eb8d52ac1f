/*
 * Benchmarks what a music voice costs the calling thread while a fixed script of commands is
 * played against it. Run makes two passes through Pass: an unpaced one to warm up and a paced one
 * that is reported. Pass builds either the self-rendering voice or the streamed voice with its
 * render thread and paced reader, then times the command, feed and time read of each frame. Frames
 * with a command are listed separately from the steady ones, and silence is measured only for the
 * streamed voice.
 */
using System.Diagnostics;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Audio.Streaming;
using Vantorelle.Engine.Audio.Synth;

namespace Vantorelle.Tools.AudioBench;

/// <summary>
/// Scripted half a minute of 60 frames a second: the music starts at 0, seeks to 40 s, pauses and
/// resumes as the game's pause does, restarts at 25 s as a new run does (stop, set the time, play)
/// and seeks while paused.
/// Each frame feeds the voice and reads its time, as the game's frame does; only those calls are
/// timed. A first pass without waiting between frames warms the code up and is not reported.
/// </summary>
internal static class Scenario
{
    private const int Frames = 30 * 60;
    /// <summary>
    /// Carries the playback time from the pause step to the resume step, so those two must stay in
    /// that order.
    /// </summary>
    private static float s_saved;
    /// <summary>
    /// Must be sorted by frame with no frame repeated, since the loop compares only the next entry
    /// with the current frame. Seeks selects how the silence after the command is counted.
    /// </summary>
    private static readonly (int Frame, string Name, bool Seeks, Action<IAudioVoice> Act)[] Script =
    {
        (60, "start at 0", true, v => { v.Time = 0f; v.Play(); }),
        (450, "seek to 40 s", true, v => v.Time = 40f),
        (750, "pause (the game's: read the time, stop)", false, v => { s_saved = v.Time; v.Stop(); }),
        (780, "resume (set that time, play)", false, v => { v.Time = s_saved; v.Play(); }),
        (1050, "restart at 25 s", true, v => { v.Stop(); v.Time = 25f; v.Play(); }),
        (1350, "pause, seek to 70 s", false, v => { v.Pause(); v.Time = 70f; }),
        (1380, "resume there", true, v => v.Play()),
    };

    /// <summary>Runs the script on the former voice, or on a streamed voice with its render thread.</summary>
    public static void Run(string title, AudioClip clip, bool streamedVoice)
    {
        Pass(null, clip, streamedVoice, paced: false);
        Pass(title, clip, streamedVoice, paced: true);
    }

    private static void Pass(string? title, AudioClip clip, bool streamedVoice, bool paced)
    {
        MainThreadSynthVoice? old = streamedVoice ? null : new MainThreadSynthVoice(clip);
        SynthRenderThread? renderer = null;
        PacedReader? reader = null;
        StreamedSynthVoice? streamed = null;
        IAudioVoice voice;
        if (old is not null)
        {
            voice = old;
        }
        else
        {
            renderer = new SynthRenderThread();
            var stream = new SynthStream(clip.CreateSynthesizer()!);
            renderer.Add(stream);
            reader = new PacedReader(stream);
            streamed = new StreamedSynthVoice(clip, stream, renderer.Wake);
            voice = streamed;
        }
        voice.Loop = true;

        var frameMs = new List<double>(Frames);
        var gaps = new List<string>();
        var events = new List<string>();
        long steadyBytes = 0;
        int steadyFrames = 0;
        float lastTime = 0f;
        bool backwards = false;
        var pace = Stopwatch.StartNew();
        int next = 0;
        bool started = false;
        long silentAtCommand = 0;
        for (int frame = 0; frame < Frames; frame++)
        {
            // Waits against the start of the pass, not the previous frame, so delays do not add
            // up: frame 90 is due at 1.5 s. A late frame runs at once.
            while (paced && pace.Elapsed.TotalSeconds < frame / 60.0)
            {
                Thread.Sleep(1);
            }
            bool scripted = next < Script.Length && Script[next].Frame == frame;
            // Closes the previous command's silence before the new command can change the counter.
            // The last command has no successor, so its gap is added after the loop.
            if (scripted && streamed is not null && next > 0)
            {
                gaps.Add(Gap(Script[next - 1].Name, started, streamed.Stream.SilentFrames - silentAtCommand));
            }
            // The readings enclose just the voice calls; the pacing sleep and the building of
            // report strings stay outside them.
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            if (scripted)
            {
                Script[next].Act(voice);
            }
            old?.Feed();
            streamed?.Update();
            float time = voice.Time;
            double ms = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            if (scripted)
            {
                events.Add($"{Script[next].Name} {ms:0.00} ms");
                next++;
                if (streamed is not null)
                {
                    started = Script[next - 1].Seeks;
                    // After a seek the baseline is 0, so the stream's whole count is reported;
                    // otherwise only the silence added since the command is.
                    silentAtCommand = started ? 0 : streamed.Stream.SilentFrames;
                }
            }
            else if (frame > 60)
            {
                frameMs.Add(ms);
                steadyBytes += bytes;
                steadyFrames++;
                // Times within 0.1 s of the scripted targets 25 and 70 are not counted as going
                // back.
                if (voice.IsPlaying && time < lastTime && Math.Abs(time - 25f) > 0.1f && Math.Abs(time - 70f) > 0.1f)
                {
                    backwards = true;
                }
            }
            lastTime = time;
        }
        if (streamed is not null)
        {
            gaps.Add(Gap(Script[^1].Name, started, streamed.Stream.SilentFrames - silentAtCommand));
        }
        voice.Dispose();
        // The reader is joined before the render thread is disposed, so nothing is still pulling
        // from the stream by then.
        reader?.Dispose();
        renderer?.Dispose();
        if (title is null)
        {
            return;
        }

        // The percentile and the worst value are read by position, so the list must be sorted.
        // With 1733 steady frames the p99 index is 1715.
        frameMs.Sort();
        Console.WriteLine($"{title}: audio on the game thread {frameMs.Average() * 1000:0} us a frame (p99 {frameMs[(int)(frameMs.Count * 0.99)] * 1000:0} us, worst {frameMs[^1]:0.00} ms), {steadyBytes / Math.Max(1, steadyFrames)} B a frame, time {(backwards ? "went back" : "never went back")}");
        Console.WriteLine("  commands: " + string.Join(", ", events));
        if (gaps.Count > 0)
        {
            Console.WriteLine("  silence heard after each command (in the stand-in device's periods of 11.6 ms): " + string.Join(", ", gaps));
        }
    }

    private static string Gap(string command, bool started, long frames) =>
        command + (started ? " (a seek): " : ": ") + Ms(frames) + " ms";

    /// <summary>
    /// One period of 512 frames at 44100 a second comes to 11.6 ms.
    /// </summary>
    private static string Ms(long frames) => (frames * 1000.0 / Synthesizer.SampleRate).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture);
}
