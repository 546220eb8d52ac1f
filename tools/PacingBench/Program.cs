// Measures what the run asks the level designer as the ball moves: for every row the recolour
// step and the velocity, for every 30th row the generating stage and the next segment's choice,
// over the whole length of all 53 worlds. Prints the cost of one row and the bytes allocated.
// Run: dotnet run -c Release --project tools/PacingBench [passes]
using System.Diagnostics;
using System.Globalization;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;

int passes = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 200;
LevelDesigner.InitWorldRhythms();

float sink = 0f;
long rows = 0;
RunAll(2); // warm-up
rows = 0;
var watch = new Stopwatch();
long before = GC.GetAllocatedBytesForCurrentThread();
watch.Start();
RunAll(passes);
watch.Stop();
long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
GC.KeepAlive(sink); // the answers are used, so none of the asking can be left out
double nsPerRow = watch.Elapsed.TotalMilliseconds * 1_000_000.0 / rows;
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"{rows} rows over {passes} passes of 53 worlds: {nsPerRow:F1} ns a row, {allocated} bytes allocated"));

void RunAll(int count)
{
    for (int pass = 0; pass < count; pass++)
    {
        for (int world = 1; world <= LevelDesigner.WorldCount; world++)
        {
            GameManager.WorldNum = world;
            LevelDesigner.Reset();
            int length = LevelDesigner.WorldLength;
            for (int row = 0; row < length; row++)
            {
                if (row % 30 == 0)
                {
                    LevelDesigner.TryChangeGeneratingTheme(row + 25);
                    sink += LevelDesigner.GetSegmentChoice(row / 30, row + 25).Difficulty;
                }
                if (LevelDesigner.ShouldRecolorWorld(row))
                {
                    sink += LevelDesigner.CurrentWorldThemeIndex;
                }
                if (LevelDesigner.VelocityIsNotMaxed)
                {
                    sink += LevelDesigner.GetVelocity(row);
                }
                rows++;
            }
        }
    }
}
