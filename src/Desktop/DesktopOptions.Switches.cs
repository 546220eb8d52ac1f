/*
 * Declares the command-line switches the program accepts and the checks that decide whether a
 * switch's text value is acceptable. Parse looks up each argument by name in the table and calls
 * the entry's Apply, which checks the value and then stores it through the entry's setter. A check
 * answers null to accept, or else the end of a sentence that Parse puts after "switch NAME " in a
 * DesktopUsageException. Partners are compared only after the whole command line has been read, so
 * a switch may come before the one it depends on. The usage text is built from the same entries,
 * in table order.
 */
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Desktop;

/// <summary>The table of switches: one line each, checked and listed in the usage the same way. Add new ones here.</summary>
public sealed partial class DesktopOptions
{
    /// <summary>
    /// Names must stay unique, because Find returns the first match. Separate arguments to With
    /// must all be given, while a bar inside one means either will do: --trace needs both
    /// --benchmark and --play, --steer needs --play or --tap. Partners chain, so --resume requires
    /// --pause, which in turn requires --play. A repeated switch overwrites its earlier value,
    /// except --tap and --back, which add to one shared list in the order given. The setters of
    /// --service-base and --role-debug write to static settings of the game, not to the options
    /// object, so they take effect while the arguments are still being read.
    /// </summary>
    public static readonly IReadOnlyList<DesktopSwitch> Switches =
    [
        DesktopSwitch.Flag("--help", "print these switches and quit", o => o.Help = true),
        DesktopSwitch.Text("--data-dir", "DIR", "keep the saved state and the run logs in DIR (else VANTORELLE_DATA_DIR, else the platform's data folder)", (o, v) => o.DataDir = v, PlainPath),
        DesktopSwitch.Text("--language", "LANG", "report LANG (\"it\", \"zh_TW\", \"Italian\") as the device language; it picks the game's language on a first start only", (o, v) => o.Language = v, KnownLanguage),
        DesktopSwitch.Count("--frames", "N", "quit after N frames (about N/60 s); 0 runs until the window closes", 0, int.MaxValue, (o, v) => o.Frames = v),
        DesktopSwitch.Text("--screenshot", "FILE", "save the last frame as a PNG (with --frames)", (o, v) => o.Screenshot = v, PlainPath),
        new DesktopSwitch("--shots", "SERIES", "with --screenshot: save a series COUNT:EVERY, COUNT frames EVERY frames apart, the last one as FILE and each earlier one as FILE-fNNNNN.png with its frame number", (o, v) => o.ReadShots(v)) { Partners = ["--screenshot"] },
        DesktopSwitch.Seconds("--step", "S", "advance every frame, and the clock with it, by S seconds instead of the measured time (0 to 1)", 0f, 1f, (o, v) => o.Step = v),
        DesktopSwitch.Count("--width", "PX", "window width in pixels", 64, 8192, (o, v) => o.Width = v),
        DesktopSwitch.Count("--height", "PX", "window height in pixels", 64, 8192, (o, v) => o.Height = v),
        DesktopSwitch.Flag("--until-ready", "quit once the menu is ready and print \"Menu ready after N s, frame F\"", o => o.UntilReady = true),
        DesktopSwitch.Flag("--demo", "show the rendering demo track instead of the game", o => o.Demo = true),
        DesktopSwitch.Count("--world", "N", "with --demo: build world N's track through the level loader, board, pools and row display", 1, Vantorelle.Game.Run.PlayerState.ProgressManager.WorldCount, (o, v) => o.World = v).With("--demo"),
        DesktopSwitch.Text("--effect", "NAME", "with --demo: put the screen effect NAME (or NAME:INTENSITY) on the demo camera", (o, v) => o.Effect = v, KnownEffect).With("--demo"),
        DesktopSwitch.Text("--open-view", "NAME", "open the registered screen NAME once the menu is ready", (o, v) => o.OpenView = v, KnownView),
        DesktopSwitch.Text("--service-base", "URL", "point every service (user data, downloads, redeem, feedback, configuration, content) at URL", (o, v) => Vantorelle.Game.Net.ServiceSettings.ServiceBase = v, HttpAddress),
        DesktopSwitch.Flag("--language-list", "open the language list over the menu once it is ready", o => o.LanguageList = true),
        DesktopSwitch.Text("--view-fixture", "NAME", "set up the saved and in-memory state of the screen fixture NAME (\"returning\": a returning player, level 3 at 57 %)", (o, v) => o.ViewFixture = v, KnownFixture),
        DesktopSwitch.Count("--menu-level", "N", "show level N's card when the hub first opens", 1, 53, (o, v) => o.MenuLevel = v),
        DesktopSwitch.Text("--menu-tab", "TAB", "switch the hub to the tab TAB once the menu is ready", (o, v) => o.MenuTab = v, KnownTab),
        DesktopSwitch.Text("--menu-scroll", "MODE", "with --menu-tab: once the hub takes taps, scroll the tab's list down by a scripted mouse, \"drag\" (eight drags) or \"wheel\" (60 notches)", (o, v) => o.MenuScroll = v, KnownScroll).With("--menu-tab"),
        DesktopSwitch.Flag("--menu-tap", "tap the hub's current level card once it takes taps", o => o.MenuTap = true),
        DesktopSwitch.Text("--quality", "NAME", "store NAME (pour, low or high) as the player's graphics quality before the game starts, as the settings button does", (o, v) => o.Quality = ParseQuality(v), KnownQuality),
        DesktopSwitch.Flag("--shield", "arm a free shield on the ball each time a run starts rolling, as a shield pickup does (its hit flashes the ball; the log names the frame)", o => o.Shield = true),
        DesktopSwitch.Text("--ball", "KIND", "put the ball KIND (\"defaultball\", \"nanguaball\"...) in use once the menu is ready, before --play enters the level", (o, v) => o.Ball = ParseBall(v), KnownBall),
        DesktopSwitch.Count("--play", "N", "enter level N from the menu once it is ready (the loading overlay, then the run)", 1, 53, (o, v) => o.Play = v),
        DesktopSwitch.Count("--steer", "PX", "with --play or --tap: once a run takes taps, hold finger 0 down and sweep it PX pixels either side of the centre (for screenshots)", 1, 4000, (o, v) => o.Steer = v).With("--play|--tap"),
        DesktopSwitch.Seconds("--pause", "S", "with --play: S seconds after the run started, ask for the pause as the back key does", 0f, 600f, (o, v) => o.PauseAfter = v).With("--play"),
        DesktopSwitch.Seconds("--resume", "S", "with --pause: S seconds after the pause, press the pause panel's continue button", 0f, 600f, (o, v) => o.ResumeAfter = v).With("--pause"),
        new DesktopSwitch("--tap", "TARGET", "each time the screen VIEW of TARGET (VIEW:BUTTON) has been open a second, tap its button BUTTON (a trailing * matches any ending); may be given more than once", AddTap),
        new DesktopSwitch("--back", "VIEW", "each time the screen VIEW has been open a second, press the back key (Escape) once over it; may be given more than once", AddBack),
        new DesktopSwitch("--replay", "FILE", "with --play: steer by the route FILE the automatic player wrote (the target x of each row)", ReadRoute).With("--play"),
        DesktopSwitch.Flag("--benchmark", "time the drawing of a long demo track and quit (uncapped); with --play, time the run from the first tap to its end in frames of 1/60 s (or --step) and quit", o => o.Benchmark = true),
        DesktopSwitch.Flag("--paced", "with --benchmark --play: keep the frames paced at the display's refresh", o => o.Paced = true).With("--benchmark"),
        DesktopSwitch.Count("--trace", "MS", "with --benchmark --play: list every timed frame over MS milliseconds with its row, the time of each part of the frame and its slowest callbacks", 1, 10_000, (o, v) => o.TraceMs = v).With("--benchmark", "--play"),
        DesktopSwitch.Flag("--trace-allocs", "with --benchmark --play: list every timed frame that allocates with its row, its bytes and the callbacks that allocated them, most first", o => o.TraceAllocs = true).With("--benchmark", "--play"),
        DesktopSwitch.Flag("--no-warm-up", "compile each method at its first call instead of compiling the game's code ahead on a background thread while it starts", o => o.NoWarmUp = true),
        DesktopSwitch.Flag("--no-cull", "draw every live object, those waiting in a pool and those out of view too (a reference for comparing pictures)", o => o.NoCull = true),
        DesktopSwitch.Flag("--whole-ui", "redraw the whole menu every frame instead of only where it changed (a reference for comparing pictures)", o => o.WholeUi = true),
        DesktopSwitch.Flag("--uncapped", "draw frames as fast as they come instead of at the display's refresh (benchmarks)", o => o.Uncapped = true),
        DesktopSwitch.Flag("--role-debug", "show the testers' panel over a run (immortality, instant death, unlimited revival)", _ => Vantorelle.Game.Run.Debugging.DebugConfig.RoleDebug = true),
        DesktopSwitch.Flag("--offline", "report no network: every service counts as unreachable", o => o.Offline = true),
        DesktopSwitch.Flag("--verbose", "show every log line on the console, the graphics library's too", o => o.Verbose = true),
    ];

    /// <summary>A path is named in log lines and the console: a line break or another control character would split them.</summary>
    private static string? PlainPath(string value) =>
        value.Any(char.IsControl) ? "needs a path without line breaks or control characters" : null;

    private static string? HttpAddress(string value) =>
        value.Any(char.IsControl) ? "needs an address without control characters (a line break would split the log lines that name it)" :
        Uri.TryCreate(value, UriKind.Absolute, out Uri? uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? null
            : "needs an absolute http or https address: '" + value + "'";

    /// <summary>
    /// Accepts NAME or NAME:INTENSITY and only validates it: the setter stores the whole text in
    /// Effect, intensity included, so whoever reads Effect has to split it again by the same rule.
    /// </summary>
    private static string? KnownEffect(string value)
    {
        // The first colon divides the value, and -1 means no intensity was given. For "NAME:0.5"
        // the colon is at 4, leaving "NAME" and "0.5"; for "NAME:1:2" the rest is "1:2", which
        // fails as a number below.
        int colon = value.IndexOf(':', StringComparison.Ordinal);
        string name = colon < 0 ? value : value[..colon];
        if (!DemoEffect.Names.Contains(name))
        {
            // The accepted names are listed from the same collection that was just searched, so
            // the message follows any change to it.
            return "does not name an effect (" + string.Join(", ", DemoEffect.Names) + "): '" + name + "'";
        }
        // Without a colon the test ends here and the slice is never parsed. The invariant culture
        // makes "0.5" valid on every system and "0,5" invalid. "NAME:" fails because empty text is
        // no number, and IsFinite turns away "NaN" and infinities. No range is enforced, so a
        // negative intensity such as "-3" passes.
        return colon < 0 || (float.TryParse(value[(colon + 1)..], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out float f) && float.IsFinite(f))
            ? null
            : "needs a number after the effect's name: '" + value + "'";
    }

    /// <summary>
    /// The name must match exactly, including case, against the same table of registered screens
    /// that --tap and --back consult. Checking it here turns a misspelt screen into a usage error
    /// before the game starts, not a failure once the menu is ready.
    /// </summary>
    private static string? KnownView(string value) =>
        Vantorelle.Game.App.Modules.ModuleTable.ViewModules.Any(v => v.Name == value) ? null : "does not name a registered screen: '" + value + "'";

    /// <summary>
    /// FromLocale serves purely as a test, with Unknown taken as a refusal. Its result is dropped
    /// and the setter keeps the text as typed, so Language holds "zh_TW" or "Italian", not a
    /// SystemLanguage value.
    /// </summary>
    private static string? KnownLanguage(string value) =>
        SystemLanguages.FromLocale(value) == SystemLanguage.Unknown ? "does not name a language: '" + value + "'" : null;
}
