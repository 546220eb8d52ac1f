using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util.Anim;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Tiles.Board;

public sealed class PieceSwitchTests
{
    public PieceSwitchTests() => HeadlessHost.Start();

    private static Transform Piece(int frames)
    {
        var piece = new GameObject("piece");
        for (int i = 0; i < frames; i++)
        {
            new GameObject("state" + i).Transform.SetParent(piece.Transform, false);
        }
        return piece.Transform;
    }

    // A tile's reset clears its switcher and the next tile to show the piece takes it again: a
    // rising obstacle then steps it, with frames or without, and no misuse is reported.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ASwitcherClearedByAResetStepsAgainWhenThePieceIsShownAgain(int frames)
    {
        Transform piece = Piece(frames);
        using LogCapture log = Log.Capture();

        for (int use = 0; use < 3; use++)
        {
            FrameAnim.SequenceAuto? shown = Tile.PieceSwitch.For(piece, "state");
            Assert.NotNull(shown);
            Assert.True(shown.isInitialized);
            shown.Next();
            if (frames > 0)
            {
                Assert.Equal(1, shown.currentIndex);
                Assert.True(shown.isLast);
            }
            shown.Clear();
        }

        Assert.False(log.Contains("Error NIN"));
    }

    [Fact]
    public void AStepOfAClearedSwitcherNotShownAgainIsStillReported()
    {
        Transform piece = Piece(2);
        FrameAnim.SequenceAuto shown = Tile.PieceSwitch.For(piece, "state")!;
        shown.Clear();
        using LogCapture log = Log.Capture();

        shown.Next();

        Assert.True(log.Contains("Error NIN"));
    }
}
