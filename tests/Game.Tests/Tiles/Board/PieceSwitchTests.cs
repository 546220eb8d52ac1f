using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Scene.Anim;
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

    // The pools hand a piece to a tile ahead while the tile behind still lists it: the reset of the
    // tile behind leaves the switcher of the tile that shows the piece now as it is.
    [Fact]
    public void TheResetOfATileWhosePieceWentToAnotherLeavesThatTilesSwitcherBuilt()
    {
        Transform piece = Piece(2);
        Tile behind = ShowOn(piece, "behind");
        Tile ahead = ShowOn(piece, "ahead");
        using LogCapture log = Log.Capture();

        Assert.True(behind.ResetTile());
        ahead.SwitchAddition(true);

        Assert.False(log.Contains("Error NIN"));
        Assert.True(ahead.IsAdditionSwitched());

        // The tile that holds its piece still clears it on its reset.
        Assert.True(ahead.ResetTile());
        Assert.False(ahead.tileAdditionSwitch!.isInitialized);
    }

    private static Tile ShowOn(Transform piece, string name)
    {
        Tile tile = new GameObject(name).AddComponent<Tile>();
        tile.IsInUse = true;
        tile.IsAdditionSwitchable = true;
        tile.GeoTransform = new GameObject("ground").Transform;
        tile.GeoTransform.SetParent(tile.Transform, false);
        piece.SetParent(tile.GeoTransform, false);
        tile.AdditionTransform = piece;
        tile.tileAdditionSwitch = Tile.PieceSwitch.For(piece, "state");
        return tile;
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
