/*
 * Runs the game twice on one temporary route file, first with usable rows and then rewritten
 * without any, and reads the outcome from the log.
 */
using System.Globalization;
using Xunit;

namespace Vantorelle.Desktop.Tests;

public partial class GameSmokeTests
{
    [WindowFact]
    public async Task ARouteFileStartsAndSteersTheRunAndABadOneIsLoggedAndLeftOut()
    {
        string route = Path.Combine(Path.GetTempPath(), "vantorelle-route-" + Guid.NewGuid().ToString("N") + ".txt");
        try
        {
            // Sixty rows, "0 4.5" to "59 4.5", then an unreadable one, which must not raise an
            // error while others are usable.
            File.WriteAllText(route, "world 1\n" + string.Join("\n", Enumerable.Range(0, 60).Select(r => r.ToString(CultureInfo.InvariantCulture) + " 4.5")) + "\nnot a row\n");
            (_, string output) = await Shot("--frames", "300", "--play", "1", "--replay", route, "--verbose");
            Assert.Contains("Appending Game Number", output, StringComparison.Ordinal); // the route's finger started the run
            Assert.DoesNotContain("REPL: ERROR", output, StringComparison.Ordinal);

            File.WriteAllText(route, "nothing here\n");
            (_, output) = await Shot("--frames", "60", "--play", "1", "--replay", route);
            Assert.Contains("REPL: ERROR: the route " + route + " names no row", output, StringComparison.Ordinal);
        }
        finally
        {
            // Runs after a failed assertion too; File.Delete accepts a missing file.
            File.Delete(route);
        }
    }
}
