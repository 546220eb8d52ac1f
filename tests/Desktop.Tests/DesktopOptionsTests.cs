/*
 * Checks the command line from text to settings: DesktopOptions.Parse either returns the options
 * or throws DesktopUsageException with a message for the user. The tests cover accepted switches,
 * the exact wording of refusals, the size limit on a replay file, which frames a screenshot series
 * saves and under what names, and the layout of the usage text. Parse also looks at the disk, for
 * replay files and screenshot folders, so some cases depend on paths such as /tmp and /dev/zero.
 */
namespace Vantorelle.Desktop.Tests;

public class DesktopOptionsTests
{
    [Fact]
    public void Switches_are_read_in_both_forms()
    {
        // Mixes "--name value" with "--name=value", and puts flags between switches that take a
        // value, so a flag that swallowed its neighbour would show up below.
        DesktopOptions o = DesktopOptions.Parse(new[]
        {
            "--frames", "60", "--screenshot=out.png", "--benchmark", "--data-dir", "/x/d", "--step", "0.5",
            "--width", "800", "--demo", "--effect", "ScanLines", "--language", "it_IT.UTF-8", "--verbose", "--uncapped",
        });
        // --height is not among the arguments, so 960 is the default height beside a width that
        // was given.
        Assert.Equal((800, 960, 60, "out.png", true, "/x/d", 0.5f), (o.Width, o.Height, o.Frames, o.Screenshot, o.Benchmark, o.DataDir, o.Step));
        Assert.Equal((true, "ScanLines", "it_IT.UTF-8", true, true, false), (o.Demo, o.Effect, o.Language, o.Verbose, o.Uncapped, o.Help));

        // --menu-tap is a flag: the --play after it must be read as a switch of its own, with 2 as
        // its value.
        DesktopOptions menu = DesktopOptions.Parse(new[] { "--view-fixture", "returning", "--menu-level=3", "--menu-tab", "shopping", "--menu-tap", "--play", "2", "--menu-scroll", "wheel" });
        Assert.Equal(("returning", 3, "shopping", true, 2, "wheel"), (menu.ViewFixture, menu.MenuLevel, menu.MenuTab, menu.MenuTap, menu.Play, menu.MenuScroll));

        // An empty command line is valid. Frames is then 0, which the usage text explains as
        // running until the window closes, and switches not given stay null, not empty.
        DesktopOptions none = DesktopOptions.Parse(Array.Empty<string>());
        Assert.Equal((0, (string?)null, (string?)null, false), (none.Frames, none.Effect, none.DataDir, none.Help));
        Assert.True(DesktopOptions.Parse(new[] { "--frames", "5", "--help" }).Help);

        // The switch is kept until the engine's reset has run: that reset would clear the application's own flag.
        DesktopOptions offline = DesktopOptions.Parse(new[] { "--play", "7", "--offline" });
        Assert.Equal((7, true), (offline.Play, offline.Offline));
    }

    /// <summary>
    /// Each row holds the expected message, then the arguments, which params gathers into one
    /// array. Some rows also fix an order: "--resume=NaN" lacks --pause, yet the bad number is
    /// reported, so values are checked before combinations. "--frames -5" is a number out of range,
    /// while "--frames --demo" is a missing value, so the double dash marks a switch. NaN has rows
    /// of its own because it compares false with both ends of a range. /dev/zero never ends, so
    /// reading has to stop at the limit.
    /// </summary>
    [Theory]
    [InlineData("unknown switch '--fullscreen'", "--fullscreen")]
    [InlineData("unexpected argument 'play'", "play")]
    [InlineData("switch --frames needs a value (--frames N)", "--frames")]
    [InlineData("switch --frames needs a whole number from 0 to 2147483647, not '-5'", "--frames", "-5")]
    [InlineData("switch --frames needs a whole number from 0 to 2147483647, not 'abc'", "--frames=abc")]
    [InlineData("switch --data-dir needs a value (--data-dir DIR)", "--frames", "3", "--data-dir")]
    [InlineData("switch --data-dir needs a non-empty DIR", "--data-dir=")]
    [InlineData("switch --width needs a whole number from 64 to 8192, not '10'", "--width", "10")]
    [InlineData("switch --step needs seconds from 0 to 1, not '2'", "--step", "2")]
    [InlineData("switch --language does not name a language: 'klingon'", "--language", "klingon")]
    [InlineData("switch --demo takes no value", "--demo=yes")]
    [InlineData("switch --play needs a whole number from 1 to 53, not '54'", "--play", "54")]
    [InlineData("switch --screenshot needs --frames N: the last of the N frames is saved", "--screenshot", "x.png")]
    [InlineData("switch --view-fixture does not name a fixture (returning, level-list-hint, recommend-12, entered-4, guide-13, diamonds-30, experience, frag-walls, roles, roles-KIND, get-role, spring-sale, result-death, result-clear, result-no-balls, level-title, tickets-useup, first-clear, welfare, count-down, result-row-offline, revive-hearts, hearts-5, in-place, super-heart-sale, shop, level-set, download-retry, tower-100, tower-over, retain, tower-empty, mystic-gift, gifts, plover, leaderboard): 'nobody'", "--view-fixture", "nobody")]
    [InlineData("switch --menu-tab does not name a tab (Home, LevelList, Leaderboard, Shopping, Setting, LevelSet): '7'", "--menu-tab", "7")]
    [InlineData("switch --menu-level needs a whole number from 1 to 53, not '0'", "--menu-level", "0")]
    [InlineData("switch --play needs a whole number from 1 to 53, not '54'", "--play=54")]
    [InlineData("switch --step needs seconds from 0 to 1, not 'NaN'", "--step", "NaN")]
    [InlineData("switch --pause needs seconds from 0 to 600, not 'NaN'", "--play", "1", "--pause", "NaN")]
    [InlineData("switch --resume needs seconds from 0 to 600, not 'NaN'", "--resume=NaN")]
    [InlineData("switch --data-dir needs a value (--data-dir DIR), not the switch '--effect=x'", "--data-dir", "--effect=x")]
    [InlineData("switch --frames needs a value (--frames N), not the switch '--demo'", "--frames", "--demo")]
    [InlineData("switch --effect does not name an effect (ColorMonitor, GreenMonitor, ColorOffset, ScanLines, ImageOverlay): 'Bogus'", "--demo", "--effect", "Bogus")]
    [InlineData("switch --effect needs a number after the effect's name: 'ScanLines:NaN'", "--demo", "--effect", "ScanLines:NaN")]
    [InlineData("switch --open-view does not name a registered screen: 'Bogus'", "--open-view", "Bogus")]
    [InlineData("switch --world needs a whole number from 1 to 53, not '54'", "--demo", "--world", "54")]
    [InlineData("switch --world works only with --demo (--demo was not given)", "--world", "3")]
    [InlineData("switch --effect works only with --demo (--demo was not given)", "--effect", "ScanLines")]
    [InlineData("switch --resume works only with --pause (--pause was not given)", "--play", "1", "--resume", "1")]
    [InlineData("switch --pause works only with --play (--play was not given)", "--pause", "1")]
    [InlineData("switch --steer works only with --play or --tap (--play or --tap was not given)", "--steer", "100")]
    [InlineData("switch --paced works only with --benchmark (--benchmark was not given)", "--play", "1", "--paced")]
    [InlineData("switch --quality is none of pour, low, high: 'medium'", "--quality", "medium")]
    [InlineData("switch --ball does not name a ball kind (defaultball, shieldball, basketball, mummyball, eyeball, mechanicsball, snowball, soundball, floatball, clownball, football, lumenball, nanguaball): '13'", "--ball", "13")]
    [InlineData("switch --shots needs COUNT:EVERY, two whole numbers (1 to 1000 frames, 1 to 100000 apart): '7'", "--frames", "9", "--screenshot", "x.png", "--shots", "7")]
    [InlineData("switch --shots works only with --screenshot (--screenshot was not given)", "--shots", "7:4")]
    [InlineData("switch --trace works only with --benchmark --play (--play was not given)", "--benchmark", "--trace", "5")]
    [InlineData("switch --screenshot needs a folder that exists: '/nonexistent' does not", "--frames", "5", "--screenshot", "/nonexistent/x.png")]
    [InlineData("switch --screenshot names a folder, not a file: '/tmp'", "--frames", "5", "--screenshot", "/tmp")]
    [InlineData("switch --service-base needs an address without control characters (a line break would split the log lines that name it)", "--service-base", "http://a.test/\r\nX-Injected: yes")]
    [InlineData("switch --replay names no file: '/nonexistent/route.txt'", "--play", "1", "--replay", "/nonexistent/route.txt")]
    [InlineData("switch --replay cannot be read (more than a route's 1048576 bytes): '/dev/zero'", "--play", "1", "--replay", "/dev/zero")]
    [InlineData("switch --replay is a folder, not a route file: '/tmp'", "--play", "1", "--replay", "/tmp")]
    [InlineData("switch --tap needs VIEW:BUTTON (a registered screen and the name of one of its buttons): 'play'", "--tap", "play")]
    [InlineData("switch --tap does not name a registered screen: 'Bogus'", "--tap", "Bogus:play")]
    [InlineData("switch --back does not name a registered screen: 'Bogus'", "--back", "Bogus")]
    public void A_wrong_command_line_says_what_is_wrong(string message, params string[] args)
    {
        args = args.Select(a => a.Replace("\\r\\n", "\r\n", StringComparison.Ordinal)).ToArray();
        // Assert.Throws wants exactly this type, so a format or file exception escaping from Parse
        // fails the row.
        DesktopUsageException e = Assert.Throws<DesktopUsageException>(() => DesktopOptions.Parse(args));
        // The whole message is compared, so a new fixture, ball kind, tab or effect in a list
        // means changing its row above.
        Assert.Equal(message, e.Message);
    }

    [Fact]
    public void A_route_is_read_within_its_size_limit_when_the_command_line_is_read()
    {
        // The random name keeps test runs that share the temp folder from writing to the same
        // file.
        string route = Path.Combine(Path.GetTempPath(), "vantorelle-route-" + Guid.NewGuid().ToString("N") + ".txt");
        try
        {
            File.WriteAllText(route, "world 1\n0 2.5\n");
            DesktopOptions o = DesktopOptions.Parse(new[] { "--play", "1", "--replay", route });
            // The text is already in ReplayText when Parse returns, so a run does not depend on
            // the file staying there.
            Assert.Equal((route, "world 1\n0 2.5\n"), (o.Replay, o.ReplayText));

            // One byte over the limit, 1048576 + 1 = 1048577, is the smallest size that must be
            // refused. An ordinary file has a known length, so this message can name it, unlike
            // the one for /dev/zero.
            File.WriteAllBytes(route, new byte[ReplayScript.MaxFileBytes + 1]);
            DesktopUsageException e = Assert.Throws<DesktopUsageException>(() => DesktopOptions.Parse(new[] { "--play", "1", "--replay", route }));
            Assert.Equal("switch --replay is 1048577 bytes, more than a route's 1048576: '" + route + "'", e.Message);
        }
        finally
        {
            File.Delete(route);
        }
    }

    [Fact]
    public void A_series_saves_every_nth_frame_back_from_the_last_under_its_frame_number()
    {
        // The folder has to exist, since Parse refuses a screenshot path whose folder does not.
        string shots = Path.GetTempPath();
        DesktopOptions o = DesktopOptions.Parse(new[] { "--frames", "30", "--screenshot", Path.Combine(shots, "a.png"), "--shots", "3:4", "--quality", "pour", "--ball", "NanguaBall" });
        // Frames count from 0, so the last of 30 is 29. "3:4" means three shots four frames apart,
        // counted back from there: 29, 25, 21.
        int[] saved = Enumerable.Range(0, 30).Where(o.SavesFrame).ToArray();
        Assert.Equal(new[] { 21, 25, 29 }, saved);
        // File names count from 1, so frame 21 becomes f00022. The last frame keeps the plain
        // name, the same as without a series.
        Assert.Equal(new[] { Path.Combine(shots, "a-f00022.png"), Path.Combine(shots, "a-f00026.png"), Path.Combine(shots, "a.png") }, saved.Select(o.ShotFile));
        // The ball was given as "NanguaBall" though the refusal message lists "nanguaball", so
        // letter case does not matter.
        Assert.Equal((Vantorelle.Game.Look.DeviceQualityChecker.Quality.Pour, Vantorelle.Game.Run.Ball.BallManager.BallType.NanguaBall), (o.Quality, o.Ball));
        // Without a series only the last frame is saved; a series longer than the run starts at its first frame.
        Assert.Equal(new[] { 29 }, Enumerable.Range(0, 30).Where(DesktopOptions.Parse(new[] { "--frames", "30", "--screenshot", "a.png" }).SavesFrame));
        // Fifty shots one frame apart would reach back from frame 2 to -47; only 0, 1 and 2 exist,
        // so the series is cut to the run and not refused.
        Assert.Equal(new[] { 0, 1, 2 }, Enumerable.Range(0, 3).Where(DesktopOptions.Parse(new[] { "--frames", "3", "--screenshot", "a.png", "--shots", "50:1" }).SavesFrame));
    }

    [Fact]
    public void The_usage_lists_every_switch_on_a_line_of_its_own()
    {
        // The final line break is trimmed first, or Split would leave an empty last entry that
        // breaks the checks on the last line and on the names.
        string[] lines = DesktopOptions.Usage.TrimEnd('\n').Split('\n');
        Assert.Equal("usage: Vantorelle [switches]", lines[0]);
        // written out by hand: the first, one with a value, one that names another switch, the last
        Assert.Equal("  --help               print these switches and quit", lines[1]);
        Assert.Contains("  --frames N           quit after N frames (about N/60 s); 0 runs until the window closes", lines);
        Assert.Contains("  --screenshot FILE    save the last frame as a PNG (with --frames)", lines);
        Assert.Equal("  --verbose            show every log line on the console, the graphics library's too", lines[^1]);
        // every switch the README and the scripts use has its line, each line one switch, none twice
        string[] names = lines.Skip(1).Select(l => l.TrimStart().Split(' ')[0]).ToArray();
        // The first word of each line must be a switch, so a description wrapped onto a second
        // line fails here.
        Assert.All(names, n => Assert.StartsWith("--", n));
        Assert.Equal(names.Length, names.Distinct().Count());
        // Assert.Subset takes the larger set first: the switches written here must all be in the
        // usage, while the usage may list more.
        Assert.Subset(names.ToHashSet(), new HashSet<string>
        {
            "--data-dir", "--frames", "--step", "--screenshot", "--until-ready", "--view-fixture", "--open-view", "--play", "--replay",
            "--benchmark", "--paced", "--offline", "--verbose", "--menu-level", "--menu-tab", "--menu-tap", "--no-warm-up", "--service-base",
        });
        // The pattern wants two spaces, the switch, at most one placeholder in capitals, then a
        // description that starts with a small letter or a bracket. "  --frames N           quit
        // after" fits; a description starting with a capital does not.
        Assert.All(lines.Skip(1), l => Assert.Matches("^  --[a-z-]+( [A-Z]+)? +[a-z(]", l));
    }

    [Fact]
    public void TheFixtureNamedForEachRunScreenExistsAndAScrollIsADragOrAWheel()
    {
        // The map refers to fixtures by name only, which the compiler cannot check, so a renamed
        // fixture is caught here.
        Assert.All(ViewPreview.RunFixtures.Values, name => Assert.NotNull(Fixtures.ViewFixtures.Find(name)));
        // "wheel" was accepted in the first test; an unknown gesture has to be refused, not
        // ignored.
        Assert.Throws<DesktopUsageException>(() => DesktopOptions.Parse(new[] { "--menu-scroll", "fling" }));
    }
}
