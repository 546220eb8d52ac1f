/*
 * Checks what the share card shows for a world and how its picture is saved, shared and closed.
 * World number and progress are set before the card opens, since its contents are checked straight
 * after opening. The capture runs in a routine, so tests step the host frame by frame and look at
 * the native calls, the saved file and the routine host.
 */
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Tests.Ui.Common;

public sealed class ShareCardTests : LeaderboardFixture
{
    private const string Card = ViewsName.ShareViewModule;

    /// <summary>
    /// Fetches the card's module, which the capture tests use directly without opening the card.
    /// </summary>
    private static ShareViewModule Share => View<ShareViewModule>(Card);

    private static bool Shown(string name) => Named(Card, name).ActiveSelf;

    [Fact]
    public void WorldThreeShowsItsTitleSpriteAndNoCrowns()
    {
        GameManager.WorldNum = 3;
        Views.OpenView(Card);

        Assert.Equal("WorldTitle3", Share.mLevelNamePicture!.SpriteName);
        Assert.Equal((true, false, false), (Shown("levelname"), Shown("name"), Shown("CrownContainer")));
        Assert.Equal(Vector3.One, Share.mXuanGuanUITexture!.Transform.LocalScale);
    }

    [Fact]
    public void WorldThirtyWithCrownsShowsTheTextTitleTheLastRunsCrownsAndASmallerPicture()
    {
        // Progress is stored by an index one below the world number, so 29 belongs to world 30.
        // The values 70, 4 and 2 return below as "70%", " 4" and two lit crowns out of three.
        ProgressManager.SetProgressFor(29, 70, 4, 2, true);
        GameManager.WorldNum = 30;
        Views.OpenView(Card);

        Assert.Equal((false, true, true), (Shown("levelname"), Shown("name"), Shown("CrownContainer")));
        Assert.Equal((true, true, false), (Shown("CrownFront1"), Shown("CrownFront2"), Shown("CrownFront3")));
        Assert.Equal(new Vector3(0.85f, 0.85f, 1f), Share.mXuanGuanUITexture!.Transform.LocalScale);
        Assert.Equal(("70%", " 4", "/5"), (Share.mCurrentScore!.Text, Share.mCurrentDiamondLabel!.Text, Share.mMaxDiamondLabel!.Text));
        Assert.NotNull(Share.mXuanGuanUITexture.Texture);
    }

    [Theory]
    [InlineData(7, " 7")]
    [InlineData(12, "12")]
    public void GemsBelowTenArePrecededByASpace(int gems, string text) => Assert.Equal(text, ShareViewModule.DiamondText(gems));

    [Fact]
    public void TheCardIsCapturedSharedAndClosedInTheFramesAfterItOpens()
    {
        GameManager.WorldNum = 2;
        GameHud.worldJustCompleted = true;
        Views.OpenView(Card);
        // Opening alone shares nothing; the first frame saves and shares the picture, and the
        // second closes the card.
        Assert.DoesNotContain(Native, n => n.Name == "SharePicture");

        Host.Step();
        object?[] args = Assert.Single(Native, n => n.Name == "SharePicture").Args;
        Assert.Equal("2", args[0]);
        Image png = new PngDecoder().Decode(File.ReadAllBytes((string)args[1]!))!;
        Assert.Equal((Screen.Width, Screen.Height), (png.Width, png.Height));
        Assert.Equal(Path.Combine(Folder, "Share", "Screenshot.png"), Path.GetFullPath((string)args[1]!));

        Host.Step();
        Assert.False(Views.IsOpened(Card));
        // The routine host must be gone as well, so no capture routine is left behind.
        Assert.Null(CoroutineManager.GetHost(CoroutineManagerType.WAIT_FOR_PROCESS_LOADING));
    }

    [Fact]
    public void ACaptureForAnotherScreenSavesAndCallsBackWithoutSharingOrClosing()
    {
        int calls = 0;
        Share.ShareScreenCapture("Other.png", () => calls++);

        Host.Step();

        // The callback runs once, within the same single frame that writes the file.
        Assert.Equal(1, calls);
        Assert.True(PngDecoder.IsPng(File.ReadAllBytes(Path.Combine(Folder, "Share", "Other.png"))));
        Assert.DoesNotContain(Native, n => n.Name == "SharePicture");
        Assert.Null(CoroutineManager.GetHost(CoroutineManagerType.WAIT_FOR_PROCESS_LOADING));
    }

    [Fact]
    public void AFailedSaveIsLoggedAndStillCallsBack()
    {
        Directory.CreateDirectory(Folder);
        // A plain file takes the path where the folder is needed, which makes the save really
        // fail. The parent folder has to exist first for this file to be written.
        File.WriteAllText(Path.Combine(Folder, "Share"), "a file where the folder should be");
        int calls = 0;
        using Engine.Diagnostics.LogCapture log = Engine.Diagnostics.Log.Capture();

        Share.ShareScreenCapture("Other.png", () => calls++);
        Host.Step();

        // The callback must come even without a picture, so a caller waiting for it can go on.
        Assert.Equal(1, calls);
        Assert.True(log.Contains("ScreenCaptrueError:"));
    }
}
