using System.Globalization;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Util.Anim;

namespace Vantorelle.Tools.FrameBench;

/// <summary>
/// The riser cache mode: 25 rows of five rising tiles a frame; the first tile of a row works out the
/// heights and stores them, the other four read them back, and the cache empties after the frame.
/// Run: dotnet run -c Release --project tools/FrameBench -- --risers [frames] (its line in the mode table: [RiserMode.Flag] = RiserMode.Run).
/// </summary>
public static class RiserMode
{
    public const string Flag = "--risers";
    public const int Rows = 25;
    public const int Columns = 5;

    public static void Run(string[] args)
    {
        int frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 20_000;
        HeadlessHost host = HeadlessHost.Start();
        BatchAnimator batch = BatchAnimator.Instance;
        float sum = 0f;
        void Frame(int frame)
        {
            for (int row = 0; row < Rows; row++)
            {
                int board = (frame / 40) % 25;
                for (int column = 0; column < Columns; column++)
                {
                    if (!batch.RiserBatched(board, frame + row))
                    {
                        batch.BatchRiser(board, frame + row, 0.1f * column, 0.2f, 0.3f, column == 4);
                    }
                    sum += batch.GetBatchedRiser(board, frame + row).j;
                }
            }
            host.Step(1f / 60f);
        }
        FrameTiming t = FrameTiming.Measure(1_000, frames, Frame);
        FrameTiming.Print(
            $"{Rows} rows of {Columns} risers through the cache a frame, {frames} frames: {t.MsPerFrame:F4} ms per frame (frame step included), {t.BytesPerFrame:F1} bytes allocated per frame");
    }
}
