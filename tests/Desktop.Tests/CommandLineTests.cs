/*
 * Starts the executable with wrong, incomplete or unusable settings and checks its exit code, its
 * message and that it leaves nothing behind. Most tests build an environment whose data locations
 * all lie under one home path, run the process through DesktopProcess, and then require that this
 * path still does not exist. Exit code 2 stands for a refused command line, 1 for a display that
 * cannot be used and 0 for the help. One test calls the display check directly, to see its retries
 * without waiting for them.
 */
using System.Diagnostics;

namespace Vantorelle.Desktop.Tests;

/// <summary>The executable's command line as a player meets it; none of these opens a window.</summary>
public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// Only a path is built here. xUnit makes a new instance for each case, so each has its own
    /// name, and a folder found there later can only come from the process or from the test itself.
    /// </summary>
    private readonly string _home = Path.Combine(Path.GetTempPath(), "vantorelle-cli-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The folder is normally absent, and Directory.Delete throws on a missing path; only the
        // test of unusable data folders creates it.
        if (Directory.Exists(_home))
        {
            Directory.Delete(_home, recursive: true);
        }
    }

    /// <summary>Every place the data folder could come from points into the test's own home, which does not exist yet.</summary>
    private Dictionary<string, string?> Environment(bool withSetting) => new()
    {
        ["HOME"] = _home,
        ["XDG_DATA_HOME"] = Path.Combine(_home, "xdg"),
        ["VANTORELLE_DATA_DIR"] = withSetting ? Path.Combine(_home, "setting") : null,
        ["DISPLAY"] = null,
    };

    /// <summary>
    /// The first string of a row is the expected message and the rest become the arguments. In the
    /// third row "--frames 3" is valid, so the complaint must be about the trailing --data-dir,
    /// which has no value after it.
    /// </summary>
    [Theory]
    [InlineData("unknown switch '--fullscreen'", "--fullscreen")]
    [InlineData("switch --frames needs a whole number from 0 to 2147483647, not '-5'", "--frames", "-5")]
    [InlineData("switch --data-dir needs a value (--data-dir DIR)", "--frames", "3", "--data-dir")]
    [InlineData("switch --data-dir needs a value (--data-dir DIR), not the switch '--effect=x'", "--data-dir", "--effect=x")]
    [InlineData("switch --world needs a whole number from 1 to 53, not '54'", "--demo", "--world", "54")]
    [InlineData("switch --replay works only with --play (--play was not given)", "--replay", "/dev/null")]
    [InlineData("switch --replay cannot be read (more than a route's 1048576 bytes): '/dev/zero'", "--play", "1", "--replay", "/dev/zero")]
    [InlineData("switch --screenshot needs a folder that exists: '/nonexistent' does not", "--frames", "5", "--screenshot", "/nonexistent/x.png")]
    [InlineData("switch --menu-scroll works only with --menu-tab (--menu-tab was not given)", "--menu-scroll", "drag")]
    [InlineData("switch --data-dir needs a path without line breaks or control characters", "--frames", "3", "--data-dir", "/tmp/a\r\nVantorelle: forged")]
    [InlineData("switch --data-dir needs a path without line breaks or control characters", "--data-dir=/tmp/\u001b[2Jx")]
    [InlineData("switch --screenshot needs a path without line breaks or control characters", "--frames", "5", "--screenshot", "/tmp/a\nb.png")]
    [InlineData("switch --replay needs a path without line breaks or control characters", "--play", "1", "--replay", "/tmp/r\u0007")]
    public async Task A_wrong_command_line_exits_with_2_and_the_usage_before_anything_opens(string message, params string[] args)
    {
        // Run once with VANTORELLE_DATA_DIR absent and once with it set, so that neither way of
        // choosing the data folder creates it before the arguments are checked.
        foreach (bool withSetting in new[] { false, true })
        {
            (int code, string stdout, string stderr) = await DesktopProcess.RunWithoutWindow(Environment(withSetting), args);
            Assert.Equal(2, code);
            Assert.Equal("", stdout);
            // The usage must follow the message directly. For the value "/tmp/a\r\nVantorelle:
            // forged" this shows that the rejected text is not echoed between them, where it would
            // read as a line of the program's own.
            Assert.StartsWith("Vantorelle: " + message + "\n" + DesktopOptions.Usage, stderr.Replace("\r\n", "\n"));
            // No data folder, store or log was made anywhere, the player's own place included.
            Assert.False(Directory.Exists(_home), "a wrong command line made " + _home);
        }
    }

    [Fact]
    public async Task A_route_of_another_world_a_named_pipe_and_a_picture_that_cannot_be_written_are_refused_before_anything_is_written()
    {
        // Kept outside _home, because the existence of _home is what shows that the process wrote
        // something.
        string scratch = Path.Combine(Path.GetTempPath(), "vantorelle-cli-files-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(scratch);
        try
        {
            string route = Path.Combine(scratch, "route2.txt");
            // The header names world 2 while the first case asks for --play 1, so the file is
            // readable but belongs to the wrong world.
            File.WriteAllText(route, "world 2\n0 2.5\n");
            string pipe = Path.Combine(scratch, "pipe");
            // Opening a named pipe for reading normally blocks until a writer appears, and none
            // ever does here; a program that simply opened it would hang.
            using (Process made = Process.Start("mkfifo", pipe))
            {
                made.WaitForExit();
            }
            var cases = new (string Said, string[] Args)[]
            {
                ("switch --replay is a route of world 2, not of world 1 (--play): '" + route + "'", ["--play", "1", "--replay", route]),
                ("switch --replay cannot be read (a pipe or a device with nothing to read, not a route file): '" + pipe + "'", ["--play", "1", "--replay", pipe]),
                ("switch --screenshot cannot be written (", ["--frames", "5", "--screenshot", "/proc/vantorelle-shot.png"]),
            };
            foreach ((string said, string[] args) in cases)
            {
                Task<(int, string, string)> run = DesktopProcess.RunWithoutWindow(Environment(true), args);
                // WhenAny returns whichever task ends first. If the two-minute delay wins, the
                // test fails with the arguments in its message instead of hanging; otherwise the
                // finished task is awaited again below for its result.
                Assert.True(await Task.WhenAny(run, Task.Delay(TimeSpan.FromMinutes(2))) == run, "the start waited on " + string.Join(" ", args));
                (int code, string stdout, string stderr) = await run;
                Assert.Equal((2, ""), (code, stdout));
                // Only the start is compared, since the screenshot case ends at an open bracket
                // and the reason after it is left open.
                Assert.StartsWith("Vantorelle: " + said, stderr);
                Assert.False(Directory.Exists(_home), "a wrong command line made " + _home);
            }
        }
        finally
        {
            Directory.Delete(scratch, true);
        }
    }

    [Fact]
    public async Task Help_prints_the_usage_and_exits_with_0()
    {
        (int code, string stdout, string stderr) = await DesktopProcess.RunWithoutWindow(Environment(false), "--help");
        // Requested usage goes to standard output and leaves standard error empty, the reverse of
        // a refused command line.
        Assert.Equal((0, DesktopOptions.Usage, ""), (code, stdout.Replace("\r\n", "\n"), stderr));
        Assert.False(Directory.Exists(_home));
    }

    [Fact]
    public async Task Without_a_display_the_game_says_so_in_one_line_and_exits_with_1()
    {
        Dictionary<string, string?> environment = Environment(true);
        // DISPLAY is already null in the base environment. WAYLAND_DISPLAY has to be cleared too,
        // or the session running the tests could lead to the message for a Wayland session
        // instead.
        environment["WAYLAND_DISPLAY"] = null;
        (int code, string stdout, string stderr) = await DesktopProcess.RunWithoutWindow(environment, "--frames", "5");
        Assert.Equal(1, code);
        Assert.Equal("", stdout);
        Assert.Equal("Vantorelle: no display to open the window on (neither DISPLAY nor WAYLAND_DISPLAY is set; start it from a desktop session or under xvfb-run)\n",
            stderr.Replace("\r\n", "\n"));
        Assert.False(Directory.Exists(_home));
    }

    [Theory]
    [InlineData(":4321")]
    [InlineData("garbage")]
    public async Task A_display_that_does_not_open_is_said_in_one_line_with_1_before_the_store_is_touched(string display)
    {
        Dictionary<string, string?> environment = Environment(true);
        environment["DISPLAY"] = display;
        (int code, string stdout, string stderr) = await DesktopProcess.RunWithoutWindow(environment, "--frames", "10");
        Assert.Equal((1, ""), (code, stdout));
        Assert.Equal("Vantorelle: the display '" + display + "' named in DISPLAY could not be opened (no X server answers there, or it refused this program)\n",
            stderr.Replace("\r\n", "\n"));
        Assert.False(Directory.Exists(_home), "a display that did not open left " + _home);
    }

    [Fact]
    public void A_display_that_does_not_answer_is_tried_again_after_a_growing_wait_before_it_is_given_up()
    {
        var waits = new List<int>();
        // The lookup and the wait are passed in, so no real environment is read and no time is
        // spent: waits.Add records each pause instead of sleeping.
        string? line = DisplayCheck.Unopenable(name => name == "DISPLAY" ? ":4321" : null, waits.Add);
        Assert.StartsWith("the display ':4321' named in DISPLAY could not be opened", line);
        // Three pauses, each twice the last, 350 in all, and then the line is returned.
        Assert.Equal(new[] { 50, 100, 200 }, waits);
    }

    [Fact]
    public async Task A_Wayland_session_without_an_X_display_is_said_in_one_line_with_1_before_anything_is_made()
    {
        Dictionary<string, string?> environment = Environment(true);
        environment["WAYLAND_DISPLAY"] = "wayland-9";
        (int code, string stdout, string stderr) = await DesktopProcess.RunWithoutWindow(environment, "--frames", "10");
        Assert.Equal((1, ""), (code, stdout));
        Assert.Equal("Vantorelle: no X display to open the window on (WAYLAND_DISPLAY is set but DISPLAY is not; the window needs the session's X server, XWayland, or xvfb-run)\n",
            stderr.Replace("\r\n", "\n"));
        Assert.False(Directory.Exists(_home), "a Wayland-only session left " + _home);
    }

    [Fact]
    public async Task A_display_without_OpenGL_is_said_in_one_line_with_1_before_the_store_is_touched()
    {
        // The arguments after the callback go to the X server and switch its GLX extension off.
        // The display therefore answers, and only the OpenGL check can refuse it.
        await DesktopProcess.WithServer(async display =>
        {
            Dictionary<string, string?> environment = Environment(true);
            environment["DISPLAY"] = display;
            (int code, string stdout, string stderr) = await DesktopProcess.RunWithoutWindow(environment, "--frames", "10");
            Assert.Equal((1, ""), (code, stdout));
            Assert.Equal("Vantorelle: the display '" + display + "' named in DISPLAY has no OpenGL (its X server lacks the GLX extension the window needs)\n",
                stderr.Replace("\r\n", "\n"));
            Assert.False(Directory.Exists(_home), "a display without GLX left " + _home);
        }, "-extension", "GLX");
    }

    /// <summary>
    /// Three paths that cannot become a folder: one already taken by a regular file, one under
    /// /proc, where folders cannot be created, and a name of 300 characters, above the 255 that
    /// common Linux file systems allow.
    /// </summary>
    [WindowTheory]
    [InlineData("file")]
    [InlineData("/proc/self/x")]
    [InlineData("long")]
    public async Task A_data_folder_that_cannot_be_made_is_a_wrong_command_line(string kind)
    {
        // Here the home is made beforehand, so that the parent exists and the last part of the
        // path is what fails in the "file" and "long" cases.
        Directory.CreateDirectory(_home);
        string folder = kind switch
        {
            "file" => Path.Combine(_home, "a-file"),
            "long" => Path.Combine(_home, new string('a', 300)),
            _ => kind,
        };
        if (kind == "file")
        {
            File.WriteAllText(folder, "not a folder");
        }
        (int code, string output) = await DesktopProcess.Run("--data-dir", folder, "--frames", "5");
        Assert.Equal(2, code);
        // The message is matched up to the open bracket on the first line; the usage is looked for
        // separately in the whole output.
        string first = output.Replace("\r\n", "\n").Split('\n')[0];
        Assert.StartsWith("Vantorelle: the data folder '" + Path.GetFullPath(folder) + "' cannot be made (", first);
        Assert.Contains(DesktopOptions.Usage, output.Replace("\r\n", "\n"), StringComparison.Ordinal);
        // With the home already present, its contents are compared instead: only the test's own
        // file may be there in the "file" case, and nothing in the other two.
        Assert.Equal(kind == "file" ? new[] { "a-file" } : Array.Empty<string>(), Directory.GetFileSystemEntries(_home).Select(Path.GetFileName).ToArray());
    }
}
