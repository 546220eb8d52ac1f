/*
 * Checks the committed music and sound files against the world table and the composer tool that
 * builds them. The tests reach the files in two ways: through Resources, as the game loads clips,
 * and by parsing the MIDI bytes directly to look at single notes. Arrival is the shared yardstick,
 * a second calculation of when the run reaches a row, against which clip lengths, beats and the
 * loudest section are placed. Resources is static state, so it is reset before and after each
 * test; one test points its root at a temporary folder.
 */
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Audio.Midi;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Tools.Composer;

namespace Vantorelle.Game.Tests.Music;

public sealed class MusicContentTests : IDisposable
{
    /// <summary>
    /// Static initializers run in textual order, so Root has to stay above Worlds, which reads it.
    /// </summary>
    private static readonly string Root = ContentBuild.FindRepoRoot(AppContext.BaseDirectory)!;
    private static readonly IReadOnlyList<WorldPacing> Worlds = ContentBuild.Worlds(Root);

    public MusicContentTests() => Resources.Reset();

    public void Dispose() => Resources.Reset();

    private static MidiFile Track(int world) => MidiFile.Parse(File.ReadAllBytes(Path.Combine(Root, "assets", "Base", "Music", "Music" + world + ".mid")));

    /// <summary>The run's arrival time at a row, written out independently: a constant acceleration to the row's speed.</summary>
    private static double Arrival(WorldPacing w, int row)
    {
        double min = w.VelocityMin, max = w.VelocityMax;
        if (w.IsStatic)
        {
            return row / max;
        }
        // Speed grows linearly with the row up to RowOfMaxVelocity and stays at max after it. The
        // time is the row divided by the mean of min and v: with 6.725, 6.9375 and 1006, row 503
        // has v = 6.83125 and is reached after 1006 / 13.55625, about 74.2 s. Row 0 gives 0.
        double v = row <= w.RowOfMaxVelocity ? min + (max - min) * row / w.RowOfMaxVelocity : max;
        return 2.0 * row / (v + min);
    }

    [Fact]
    public void CommittedMusicAndSoundsMatchAFreshBuild()
    {
        IReadOnlyList<string> stale = ContentBuild.Stale(Root, ContentBuild.BuildAll(Root));

        Assert.True(stale.Count == 0, "stale music or sounds, run `dotnet run --project tools/Composer`: " + string.Join(", ", stale));
    }

    [Fact]
    public void EveryWorldHasATrackThatLoadsHeadlessNamedAfterItsPathAndOutlastsTheGoal()
    {
        // The worlds must run from 1 to 53 in order without a gap, because other tests look a
        // world up as Worlds[world - 1].
        Assert.Equal(Enumerable.Range(1, 53), Worlds.Select(w => w.World));
        foreach (WorldPacing w in Worlds)
        {
            AudioClip? clip = Resources.Load<AudioClip>("Base/Music/Music" + w.World);

            Assert.NotNull(clip);
            Assert.Equal(("Music" + w.World, AudioFormat.Midi), (clip.Name, clip.Format));
            Assert.True(clip.Length >= Arrival(w, w.Goal) + 20, "world " + w.World + " ends at " + clip.Length + " s");
        }
        long total = Directory.GetFiles(Path.Combine(Root, "assets", "Base", "Music")).Concat(Directory.GetFiles(Path.Combine(Root, "assets", "Base", "Sound")))
            .Sum(f => new FileInfo(f).Length);
        Assert.True(total < 2_000_000, "music and sounds take " + total + " bytes");
    }

    [Theory]
    [InlineData("Jump")]
    [InlineData("BallExplode")]
    [InlineData("PickupBig")]
    [InlineData("Goal")]
    [InlineData("Fragile")]
    [InlineData("LaserCharge")]
    [InlineData("LaserFire")]
    [InlineData("Crown")]
    [InlineData("Pickup")]
    [InlineData("Box")]
    [InlineData("Click")]
    public void TheNamedSoundsAreShortMonoClips(string name)
    {
        AudioClip? clip = Resources.Load<AudioClip>("Base/Sound/" + name);

        Assert.NotNull(clip);
        Assert.Equal((name, AudioFormat.Wav, 1), (clip.Name, clip.Format, clip.Channels));
        Assert.InRange(clip.Length, 0.05f, 1.5f);
    }

    [Fact]
    public void MissingOrDamagedMusicLogsAnErrorAndLoadsNothing()
    {
        string dir = Path.Combine(Path.GetTempPath(), "vantorelle-music-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(dir, "Base", "Music"));
        try
        {
            // Two kinds of damage: Music5 is a real track cut off after 200 bytes, and Music6 has
            // the right opening tag but no valid header behind it. Music99 is never written, so it
            // takes the missing-file path with its own message.
            byte[] cut = File.ReadAllBytes(Path.Combine(Root, "assets", "Base", "Music", "Music5.mid"))[..200];
            File.WriteAllBytes(Path.Combine(dir, "Base", "Music", "Music5.mid"), cut);
            File.WriteAllBytes(Path.Combine(dir, "Base", "Music", "Music6.mid"), "MThd not music"u8.ToArray());
            Resources.Root = dir;
            using LogCapture log = Log.Capture();

            Assert.Null(Resources.Load<AudioClip>("Base/Music/Music5"));
            Assert.Null(Resources.Load<AudioClip>("Base/Music/Music6"));
            Assert.Null(Resources.Load<AudioClip>("Base/Music/Music99"));

            Assert.Contains(log.Errors, e => e.Contains("'Music5': the MIDI file is damaged"));
            Assert.Contains(log.Errors, e => e.Contains("'Music6': the MIDI file is damaged"));
            Assert.Contains(log.Errors, e => e.Contains("no sound at 'Base/Music/Music99'"));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void TheDrumsBeatWhereverTheRunReachesABeatRow()
    {
        foreach (WorldPacing w in Worlds)
        {
            MidiFile file = Track(w.World);
            // Channel 9 counts from zero and is the General MIDI drum channel, where note 36 is a
            // bass drum. The set makes the lookup for each beat cheap.
            var kicks = file.Tracks.SelectMany(t => t.Events)
                .Where(e => e.Kind == MidiEventKind.NoteOn && e.Channel == 9 && e.A == 36)
                .Select(e => e.Tick).ToHashSet();
            // Integer division drops an unfinished last beat. Beat k belongs to row k * w.Beat, so
            // the whole beats together must reach past the goal row.
            long beats = file.EndTick / file.TicksPerQuarter;
            Assert.True(beats * w.Beat > w.Goal, "world " + w.World + " stops before the goal");
            for (int k = 0; k < beats; k++)
            {
                long tick = (long)k * file.TicksPerQuarter;
                Assert.True(kicks.Contains(tick), "world " + w.World + ": no kick on beat " + k);
                // The tempo map must follow the run's acceleration: the tick's time and the row's
                // arrival may differ by less than 5 ms.
                double error = Math.Abs(file.TempoMap.SecondsAt(tick) - Arrival(w, k * w.Beat));
                Assert.True(error < 0.005, "world " + w.World + " beat " + k + " is " + (error * 1000).ToString("F1") + " ms off");
            }
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(32)]
    [InlineData(50)]
    public void ANewSectionStartsWithACrashWhereTheWorldChangesItsLook(int world)
    {
        WorldPacing w = Worlds[world - 1];
        MidiFile file = Track(world);
        long[] crashes = file.Tracks.SelectMany(t => t.Events)
            .Where(e => e.Kind == MidiEventKind.NoteOn && e.Channel == 9 && e.A == 49).Select(e => e.Tick).ToArray();
        int[] rows = w.Stages.Select(s => s.Row).Where(r => r > 0).Order().ToArray();
        for (int i = 0; i < rows.Length; i++)
        {
            int r = rows[i];
            // Only a look change at least 8 beats from its neighbours and from the goal is
            // checked. With Beat 4 that is 32 rows: of changes at 100, 120 and 200, the first two
            // are skipped and 200 counts if the goal is at 232 or later.
            bool apart = (i == 0 || r - rows[i - 1] >= 8 * w.Beat) && (i + 1 == rows.Length || rows[i + 1] - r >= 8 * w.Beat) && w.Goal - r >= 8 * w.Beat;
            if (!apart)
            {
                continue;
            }
            // The cast keeps the fraction: row 102 at Beat 4 is beat 25.5, so a crash from beat
            // 23.5 to 27.5 is accepted.
            double beat = r / (double)w.Beat;
            Assert.True(crashes.Any(c => Math.Abs(c / (double)file.TicksPerQuarter - beat) <= 2), "world " + world + ": no section starts near row " + r);
        }
    }

    [Theory]
    [InlineData(11)]
    [InlineData(36)]
    [InlineData(50)]
    public void TheLoudestSectionStaysBelowFullScaleBeforeTheLimiterAndWithinTheLoudnessRange(int world)
    {
        // The tool's --stats mode measures whole tracks; here the first peak section is enough.
        WorldPacing w = Worlds[world - 1];
        MusicStyle style = ContentBuild.Styles(Root)[world - 1];
        Section peak = TrackComposer.Plan(w, style, out _).First(s => s.Energy == 3);
        byte[] midi = File.ReadAllBytes(Path.Combine(Root, "assets", "Base", "Music", "Music" + world + ".mid"));

        // A bar spans 2 * w.Beat rows, so StartBar 16 at Beat 4 is row 128; Arrival turns that row
        // into the time at which the render starts.
        TrackRender.Measure m = TrackRender.Render(midi, Arrival(w, peak.StartBar * 2 * w.Beat), 12);

        Assert.True(m.PeakBeforeLimiter < 1f, "peak " + m.PeakBeforeLimiter);
        Assert.InRange(m.RmsDb, -24, -12);
    }
}
