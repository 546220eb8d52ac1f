using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Revival;
using Xunit;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;
using LockState = Vantorelle.Game.Ui.Menu.UnlockDataModule.eLockState;

namespace Vantorelle.Game.Tests.Run.Control;

/// <summary>The end of an experience try on a row change, and the frame's render event of the plugin texture mode.</summary>
public sealed class ExperienceEndTests : RunFixture
{
    private int ends;

    private sealed class Counter(Action hit) : EventObserver
    {
        public void HandleEvent(EventObject e) => hit();
    }

    public ExperienceEndTests()
    {
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_EXPERIENED_LEVEL_END, new Counter(() => ends++));
        LevelInformationDataModule.levelExperienceDic[47] = new LevelInformationDataModule.LevelExperienceData { level = 47, experienceProgress = 0.3f };
    }

    public override void Dispose()
    {
        LevelInformationDataModule.levelExperienceDic.Remove(47);
        LevelInformationDataModule.LockStateOf = UnlockDataModule.GetLockState;
        ClimbingTowerDataModule.IsClimbing = false;
        MaterialManager.bWorkInSpecTexture = false;
        base.Dispose();
    }

    /// <summary>The ball at this share of the level, as the goal walls measure it, then on a new row.</summary>
    private static void RowChangeAt(float fraction)
    {
        BallComponent.Position = new Vector3(2.5f, FinishManager.GoalAsFloat - 1f - (FinishManager.StartingDistance * (1f - fraction)), -0.5f);
        FinishManager.UpdateGoals();
        GameManager.BallRowNum = GameManager.lastBallRowNum + 1;
        GameManager.UpdateCurrentTile();
    }

    [Theory]
    // a try of level 47 ends at its 30 %, and again at each later row
    [InlineData(47, LockState.LOCK, false, new[] { 0.29f, 0.31f, 0.35f }, new[] { 0, 1, 2 })]
    [InlineData(47, LockState.TICKETS, false, new[] { 0.2f, 0.5f }, new[] { 0, 1 })]
    // open for good, or in the tower, it plays on
    [InlineData(47, LockState.UNLOCK, false, new[] { 0.5f, 0.9f }, new[] { 0, 0 })]
    [InlineData(47, LockState.LOCK, true, new[] { 0.5f }, new[] { 0 })]
    // the free-experience level 49 ends at its 62 %
    [InlineData(49, LockState.LOCK, false, new[] { 0.61f, 0.63f }, new[] { 0, 1 })]
    // any other level plays on
    [InlineData(2, LockState.LOCK, false, new[] { 0.9f }, new[] { 0 })]
    public void AnExperienceTryEndsOnTheFirstRowChangeAtItsEndPoint(int level, LockState state, bool climbing, float[] fractions, int[] endsAfter)
    {
        StartRun();
        Tap();
        GameManager.WorldNum = level;
        LevelInformationDataModule.LockStateOf = _ => state;
        ClimbingTowerDataModule.IsClimbing = climbing;
        var seen = new List<int>();
        foreach (float fraction in fractions)
        {
            RowChangeAt(fraction);
            seen.Add(ends);
        }
        Assert.Equal(endsAfter, seen);

        // between row changes nothing is raised
        FinishManager.UpdateGoals();
        GameManager.UpdateCurrentTile();
        Assert.Equal(endsAfter[^1], ends);
    }

    [Fact]
    public void WhileTheWorldTexturesComeFromTheLibraryEachFrameIssuesItsRenderEventOne()
    {
        var issued = new List<(nint Callback, int Id)>();
        PluginEvents.Issuer = (callback, id) => issued.Add((callback, id));
        NativeMission.GetRenderEventFunc = () => 42;
        StartRun();
        Host.Step(Frame);
        Assert.Empty(issued);

        MaterialManager.bWorkInSpecTexture = true;
        Host.Step(Frame);
        Host.Step(Frame);
        Assert.Equal(new[] { ((nint)42, 1), ((nint)42, 1) }, issued);
    }
}
