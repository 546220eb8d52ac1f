/*
 * Checks that LocalModelManager reads a table when it is first asked for and then keeps it. The
 * static state is reset before and after, so no table loaded elsewhere hides a read.
 */
using Vantorelle.Game.Data;

namespace Vantorelle.Game.Tests.Data;

public sealed class LocalModelManagerTests : IDisposable
{
    public LocalModelManagerTests() => LocalModelManager.Reset();

    public void Dispose() => LocalModelManager.Reset();

    [Fact]
    public void EachTableLoadsOnceOnFirstUseAndAnswersTheSameFacade()
    {
        var reads = new List<string>();
        LocalModelManager.Loader = path =>
        {
            reads.Add(path);
            // A count of 0 is enough here, as the test is about the reads and not the rows.
            return new TableBytes().Int(0).ToArray();
        };
        LocalModelManager manager = LocalModelManager.Instance;
        Assert.Empty(reads);

        var first = manager.GetLevels_levelTableModelInstance();
        var again = manager.GetLevels_levelTableModelInstance();
        manager.GetError_errorTableModelInstance();
        manager.GetError_errorTableModelInstance();

        Assert.Same(first, again);
        Assert.Same(manager, LocalModelManager.Instance);
        Assert.Equal(new[] { "Base/ExcelData/Levels_levelTable", "Base/ExcelData/Error_errorTable" }, reads);
    }
}
