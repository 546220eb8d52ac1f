/*
 * Dispatches on the first argument to build, check, render, measure or list the game's audio.
 * Everything needs the repository root, so that is found first, and the invariant culture is set
 * before any number is parsed or printed. ContentBuild produces file contents in memory, keyed by
 * path, and the commands then write, compare or render them. The exit status is 0 on success, 1
 * when a check finds stale files or loudness out of range, and 2 for bad usage or a missing root.
 */
using System.Diagnostics;
using System.Globalization;
using Vantorelle.Engine.Audio.Synth;
using Vantorelle.Tools.Composer;

// The game's music and sound builder.
//   (no arguments)            compose every world's track and render every sound into assets/
//   --check                   exit 1 when the committed files differ from a fresh build
//   --wav N file.wav [from] [seconds]   render world N's track (or a part of it) for listening
//   --render file.mid file.wav          render any MIDI file through the game's synthesizer
//   --stats [N ...]           render whole tracks: length, peak before the limiter, loudness
//   --plan N                  list the sections of world N's track
//   --bench                   synthesis speed and allocation in steady play
string? root = ContentBuild.FindRepoRoot(Directory.GetCurrentDirectory()) ?? ContentBuild.FindRepoRoot(AppContext.BaseDirectory);
// The working directory is searched before the program's own folder, so running inside one
// checkout uses that checkout.
if (root is null)
{
    Console.Error.WriteLine("run inside the repository");
    return 2;
}
string mode = args.Length > 0 ? args[0] : "--build";
// The default applies to threads that have not set a culture of their own, and the next line
// covers this one; figures print with a decimal point on any machine.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
switch (mode)
{
    case "--build":
    {
        var built = ContentBuild.BuildAll(root);
        ContentBuild.Write(root, built);
        // Files are told apart by the folder prefix of their key, and the lengths are summed as
        // long.
        long music = built.Where(k => k.Key.StartsWith(ContentBuild.MusicFolder, StringComparison.Ordinal)).Sum(k => (long)k.Value.Length);
        long sound = built.Where(k => k.Key.StartsWith(ContentBuild.SoundFolder, StringComparison.Ordinal)).Sum(k => (long)k.Value.Length);
        Console.WriteLine($"wrote {built.Count} files: music {music / 1024.0:F1} KiB, sounds {sound / 1024.0:F1} KiB, total {(music + sound) / 1024.0:F1} KiB");
        return 0;
    }
    case "--check":
    {
        IReadOnlyDictionary<string, byte[]> built = ContentBuild.BuildAll(root);
        // The fresh build stays in memory and is only compared, so a check leaves assets/ as it
        // was.
        IReadOnlyList<string> stale = ContentBuild.Stale(root, built);
        foreach (string s in stale)
        {
            Console.WriteLine("stale: " + s);
        }
        if (stale.Count > 0)
        {
            Console.WriteLine(stale.Count + " of " + built.Count + " files are stale; run `dotnet run --project tools/Composer` and commit the result");
            return 1;
        }
        Console.WriteLine("all " + built.Count + " music and sound files in assets/ are current with their sources in content/music and content/sounds");
        return 0;
    }
    // With too few arguments the guard fails and control falls to the usage text, so args[1] and
    // args[2] exist in the body.
    case "--wav" when args.Length >= 3:
    {
        int world = int.Parse(args[1], CultureInfo.InvariantCulture);
        // All music is built to get one track, which is then picked by the same key the build
        // would write it under.
        byte[] midi = ContentBuild.BuildMusic(root)[ContentBuild.MusicFolder + "/Music" + world + ".mid"];
        double from = args.Length > 3 ? double.Parse(args[3], CultureInfo.InvariantCulture) : 0;
        double seconds = args.Length > 4 ? double.Parse(args[4], CultureInfo.InvariantCulture) : -1;
        TrackRender.Measure m = TrackRender.Render(midi, from, seconds, keep: true);
        File.WriteAllBytes(args[2], WavWriter.Stereo16(m.Samples, Synthesizer.SampleRate));
        Console.WriteLine($"world {world}: {m.Seconds:F1} s, peak {m.PeakBeforeLimiter:F3}, {m.RmsDb:F1} dBFS RMS -> {args[2]}");
        return 0;
    }
    case "--render" when args.Length >= 3:
    {
        TrackRender.Measure m = TrackRender.Render(File.ReadAllBytes(args[1]), keep: true);
        File.WriteAllBytes(args[2], WavWriter.Stereo16(m.Samples, Synthesizer.SampleRate));
        Console.WriteLine($"{args[1]}: {m.Seconds:F1} s, peak {m.PeakBeforeLimiter:F3}, {m.RmsDb:F1} dBFS RMS -> {args[2]}");
        return 0;
    }
    case "--stats":
    {
        var music = ContentBuild.BuildMusic(root);
        // Without world numbers the range covers worlds 1 to 53; a change in the number of worlds
        // has to be made here too.
        var worlds = args.Length > 1 ? args.Skip(1).Select(a => int.Parse(a, CultureInfo.InvariantCulture)) : Enumerable.Range(1, 53);
        int bad = 0;
        foreach (int w in worlds)
        {
            TrackRender.Measure m = TrackRender.Render(music[ContentBuild.MusicFolder + "/Music" + w + ".mid"]);
            // The peak must stay under full scale before the limiter, and the RMS level within -24
            // to -10 dBFS inclusive: -9.9 counts as bad, -10 does not.
            bool ok = m.PeakBeforeLimiter < 1f && m.RmsDb is >= -24 and <= -10;
            bad += ok ? 0 : 1;
            Console.WriteLine($"world {w,2}: {m.Seconds,6:F1} s  peak {m.PeakBeforeLimiter:F3}  {m.RmsDb,6:F1} dBFS RMS{(ok ? "" : "  OUT OF RANGE")}");
        }
        return bad == 0 ? 0 : 1;
    }
    case "--plan" when args.Length >= 2:
    {
        int world = int.Parse(args[1], CultureInfo.InvariantCulture);
        // First throws when no entry has this world number, so an unknown world ends the command
        // with an exception.
        WorldPacing w = ContentBuild.Worlds(root).First(x => x.World == world);
        MusicStyle s = ContentBuild.Styles(root).First(x => x.World == world);
        foreach (Section sec in TrackComposer.Plan(w, s, out int bars))
        {
            // A bar is two beats and a beat is w.Beat rows, so bar 4 starts at row 8 * w.Beat,
            // which TimeOf turns into seconds.
            Console.WriteLine($"bars {sec.StartBar,3}-{sec.EndBar,3}  {w.TimeOf(sec.StartBar * 2 * w.Beat),6:F1} s  energy {sec.Energy}  tune {sec.Tune}{(sec.Outro ? "  finale" : "")}");
        }
        return 0;
    }
    case "--bench":
    {
        byte[] midi = ContentBuild.BuildMusic(root)[ContentBuild.MusicFolder + "/Music14.mid"];
        Synthesizer synth = TrackRender.Synth(midi);
        // The measured stretch is two minutes long and starts after a seek to 30 s, so the track
        // is looped to keep notes playing throughout.
        synth.Loop = true;
        var block = new float[2048];
        synth.Seek(30);
        // These 200 blocks are a warm-up of 204,800 frames, keeping first-call costs out of the
        // timing and allocation figures.
        for (int i = 0; i < 200; i++)
        {
            synth.Render(block);
        }
        const double seconds = 120;
        long frames = (long)(seconds * Synthesizer.SampleRate);
        // The counter covers this thread only, so the result reflects Render only as far as it
        // works on the calling thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        // The samples are interleaved stereo, so a block of 2048 floats advances the count by 1024
        // frames.
        for (long done = 0; done < frames; done += block.Length / 2)
        {
            synth.Render(block);
        }
        watch.Stop();
        // Read before the seek is timed, so whatever the seek allocates does not enter the
        // per-second figure.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        var seekWatch = Stopwatch.StartNew();
        synth.Seek(95.5);
        seekWatch.Stop();
        Console.WriteLine($"synthesis: {seconds / watch.Elapsed.TotalSeconds:F0}x real time on one core, {allocated / seconds:F0} bytes allocated per second of audio; a seek takes {seekWatch.Elapsed.TotalMilliseconds:F1} ms");
        return 0;
    }
    default:
        Console.Error.WriteLine("usage: Composer [--check | --wav N file.wav [from] [seconds] | --stats [N ...] | --plan N | --bench]");
        return 2;
}
