/*
 * Covers the title screen that follows a result: it slides in, uncovers the next level's picture
 * cell by cell, and then hands over to the loading overlay that starts the level. Opening the view
 * prepares the picture, but the motion begins with the CC_ON_RESULT_REWARD event, so the tests
 * open first and raise second. Time is advanced by hand through Host, and the assertions follow
 * the sequence at set moments. The constructor installs static pictures and level numbers that
 * Dispose clears.
 */
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Result;

namespace Vantorelle.Game.Tests.Ui.Result;

public sealed class ResultLevelScreenTests : ResultScreenFixture
{
    private const string Title = ViewsName.ResultLevelViewModule;

    public ResultLevelScreenTests()
    {
        var holder = new GameObject("MaterialManager");
        holder.SetActive(false);
        MaterialManager manager = holder.AddComponent<MaterialManager>();
        for (int i = 1; i <= 53; i++)
        {
            // Level i sits at index i - 1, and its name lets a test read the level from the shown
            // texture.
            manager.WorldShowTextures.Add(new Texture2D(2, 2, "Show " + i));
        }
        MaterialManager.m_materialManager = manager;
        LoginDataModule.LevelNumbers = Enumerable.Range(1, 53).ToList();
        // The hub is open beneath the title screen in each of these tests.
        Views.OpenView(ViewsName.LoginViewModule);
    }

    public override void Dispose()
    {
        MaterialManager.m_materialManager = null;
        LoginDataModule.LevelNumbers = null;
        base.Dispose();
    }

    private static ResultLevelViewModule TitleScreen => Views.GetViewModule<ResultLevelViewModule>(Title)!;

    private static float X => Views.GetViewGameObject(Title)!.Transform.LocalPosition.X;

    private static DisplayGridCells Cells => TitleScreen.mDisplayGrid!.m_Cells!;

    [Fact]
    public void TheEventDoesNothingWhileTheScreenIsClosed()
    {
        EventSystem.Raise(LocalMessageType.CC_ON_RESULT_REWARD, null);
        // The view object must not even be created by the event.
        Assert.Null(Views.GetViewGameObject(Title));
        Assert.False(Views.IsOpened(Title));
    }

    [Fact]
    public void OpenedWithoutTheEventItStaysInPlaceWithTheRevealAtItsStart()
    {
        Views.OpenView(Title);
        Host.StepFor(3f);
        Assert.Equal(0f, X);
        // The reveal runs from 1, fully covered, down to 0, fully shown, so 1 means it has not
        // begun.
        Assert.Equal(1f, TitleScreen.mDisplayGrid!.Amount);
        Assert.False(TitleScreen.mDisplayGrid.IsRunning);
        Assert.False(Views.IsOpened(ViewsName.TopViewModule));
    }

    [Fact]
    public void ItSlidesInRevealsTheNextLevelThenLoadsItUnderTheOverlayAndStartsIt()
    {
        int next = GameManager.GetNextWorldNum();
        Assert.Equal(13, next);
        Assert.False(Views.IsOpened(ViewsName.TopViewModule));
        Views.OpenView(Title);
        EventSystem.Raise(LocalMessageType.CC_ON_RESULT_REWARD, null);
        // The event moves the screen to its starting place at once, before any frame is stepped.
        Assert.Equal(1000f, X);
        Assert.Equal("Show " + next, Cells.Picture!.Texture!.Name);
        Assert.Equal(Texts.GetInfoByID(10000 + next), Named(Title, "label_name").GetComponent<UILabel>()!.Text);

        // At 0.25 seconds the slide is under way; at 0.55 it has arrived and the reveal is
        // running.
        Host.StepFor(0.25f);
        Assert.InRange(X, 1f, 999f);
        Host.StepFor(0.3f);
        Assert.Equal(0f, X);
        Assert.True(TitleScreen.mDisplayGrid!.IsRunning);

        // After another 1.5 seconds the reveal is nearly done, and 0.2 seconds later it has
        // reached 0. The ranges leave room for frame rounding.
        Host.StepFor(1.5f);
        Assert.InRange(Cells.Amount, 0.01f, 0.15f);
        Host.StepFor(0.2f);
        Assert.Equal(0f, Cells.Amount);
        Assert.Equal(1f, Cells.CellAlpha(3, 5));
        // The finished picture stands for a moment: the overlay is still absent 0.7 seconds after
        // the check above and present 0.15 seconds later.
        Host.StepFor(0.7f);
        Assert.False(Views.IsOpened(ViewsName.TopViewModule));
        Host.StepFor(0.15f);
        Assert.True(Views.IsOpened(ViewsName.TopViewModule));
        Assert.Equal(next, SelectView.Last_Come_In_Level);

        // The overlay counts up for about a second, then the level starts (without a run here the
        // restart fails, logged) and the screen goes; the overlay follows four frames later.
        int frames = 0;
        // The cap keeps a screen that stays open from hanging the test. In that case frames ends
        // at 201 and the range check below fails.
        while (Views.IsOpened(Title) && frames++ < 200)
        {
            Host.Step();
        }
        var top = Views.GetViewModule<TopViewModule>(ViewsName.TopViewModule)!;
        Assert.Equal((next, 1f), (top.mComeInLevel, top.mFillAmount));
        Assert.InRange(frames, 45, 80);
        Assert.True(Views.IsOpened(ViewsName.TopViewModule));
        Host.StepFrames(2);
        Assert.True(Views.IsOpened(ViewsName.TopViewModule));
        Host.StepFrames(2);
        Assert.False(Views.IsOpened(ViewsName.TopViewModule));
    }

    [Fact]
    public void AfterTheLastLevelTheFirstFollows()
    {
        // There are 53 levels, so the next number wraps to 1.
        GameManager.WorldNum = 53;
        Views.OpenView(Title);
        Assert.Equal("Show 1", Cells.Picture!.Texture!.Name);
    }

    [Fact]
    public void EachCellShowsOnceTheRevealPassesItsOwnThreshold()
    {
        Views.OpenView(Title);
        var cells = Cells;
        // The index i covers the 8 by 8 grid as i % 8 and i / 8, so 29 is cell (5, 3). At amount 1
        // no cell is visible.
        cells.Amount = 1f;
        Assert.All(Enumerable.Range(0, 64), i => Assert.Equal(0f, cells.CellAlpha(i % 8, i / 8)));
        cells.Amount = 0.5f;
        int shown = Enumerable.Range(0, 64).Count(i => cells.CellAlpha(i % 8, i / 8) > 0f);
        // Half the amount should show about half of the 64 cells, 32, give or take 8.
        Assert.InRange(shown, 24, 40);
        float[] thresholds = Enumerable.Range(0, 64).Select(i => cells.Threshold(i % 8, i / 8)).ToArray();
        // Distinct thresholds mean that no two cells appear at the same amount.
        Assert.Equal(64, thresholds.Distinct().Count());
    }
}
