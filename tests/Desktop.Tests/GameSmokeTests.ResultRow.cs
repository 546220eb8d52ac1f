using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Ui.Result;

namespace Vantorelle.Desktop.Tests;

public partial class GameSmokeTests
{
    [WindowFact]
    public async Task TheShownResultRowListsTheOfflineCellsInTheirOrderWithTheirPalettes()
    {
        (Image image, string output) = await Shot("--frames", FramesAfter(1.5f), "--view-fixture", "result-row-offline");
        Func<float, float, Engine.Color> at = Sampler(image);
        Assert.Contains("Fixture result-row-offline", output, StringComparison.Ordinal);

        // The grid's cells stand 150 apart from its top, drawn at the row's scale; each is sampled in
        // the plain band under its texts.
        float gridTop = ResultRoots.RowCentreY + (((ResultRoots.RowClipHeight / 2f) - (ResultRoots.RowCellHeight / 2f)) * ResultRoots.RowScale);
        Engine.Color[] expected =
        [
            ResultNormalViewModule.GoldNormal, // the mystic gift
            ResultNormalViewModule.GreyNormal, // the newest level
            ResultNormalViewModule.BlueNormal, // the tower
            ResultNormalViewModule.BlueNormal, // the recommended level (the roles come next, scrolled to)
        ];
        Assert.Equal(ResultRoots.RowVisibleCells, expected.Length);
        for (int i = 0; i < expected.Length; i++)
        {
            float y = gridTop - (i * ResultRoots.RowCellHeight * ResultRoots.RowScale) - 46f;
            int near = SamplesNear(at, expected[i], 0.1f, -150f, 80f, y - 3f, y + 3f);
            Assert.True(near > 200, "cell " + i + " is not " + expected[i] + " (" + near + " samples)");
        }
    }
}
