using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Tiles.Board;
using SecondDangerType = Vantorelle.Game.Tiles.Board.Tile.SecondDangerType;

namespace Vantorelle.Game.Tests.Tiles.Board;

// A set-up mark of a cell's second-floor danger gives a plain cell the look of how it kills up there;
// a cell with a piece of its own keeps its look.
public sealed class SecondFloorMarkLookTests : IDisposable
{
    public SecondFloorMarkLookTests() => HeadlessHost.Start();

    public void Dispose() => EngineRuntime.Reset();

    [Theory]
    [InlineData(SecondDangerType.JumpToDeath, MarkLook.Hover)]
    [InlineData(SecondDangerType.NotJumpToDeath, MarkLook.Block)]
    [InlineData(SecondDangerType.RollOnDeath, MarkLook.Wall)]
    [InlineData(SecondDangerType.Null, MarkLook.None)]
    public void APlainCellShowsHowItKillsUpstairs(SecondDangerType kind, MarkLook expected)
    {
        Tile tile = new GameObject("root").AddComponent<Tile>();

        tile.NoteSecondFloorMark(kind);

        Assert.Equal(expected, tile.markLook);
    }

    [Fact]
    public void ACellWithAPieceKeepsItsOwnLook()
    {
        Tile tile = new GameObject("root").AddComponent<Tile>();
        tile.HasAddition = true;

        tile.NoteSecondFloorMark(SecondDangerType.RollOnDeath);

        Assert.Equal(MarkLook.None, tile.markLook);
    }
}
