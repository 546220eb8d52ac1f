/*
 * Checks how hits, falls and wall dangers end a run, and how the frame loop moves the ball while
 * playing or paused. The tests set static state on GameManager, call StartRun and Tap first where
 * they need a live ball, then read the death count, the flags and the ball's state back. Some call
 * KillBall, FallToDeath or an update method directly; others step frames through Host so that the
 * loop reaches the outcome itself.
 */
using System.Numerics;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using Xunit;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Game.Tests.Run.Control;

public sealed class DeathAndLoopTests : RunFixture
{
    [Fact]
    public void SeveralKillsInOneFrameCountOneDeathAndOneTowerHealthPoint()
    {
        StartRun();
        Tap();
        Vantorelle.Game.Ui.Revival.ClimbingTowerDataModule.IsClimbing = true;
        PropUtil.health = 5;
        // Three reports of the same death, hits and a fall mixed: the first one counts, and the
        // later two must leave both the count at 1 and the tower health at 4.
        GameManager.KillBall(Tile.DangerType.TallTree, false);
        GameManager.FallToDeath(false);
        GameManager.KillBall(Tile.DangerType.TallTree, true);
        Assert.Equal((1, 4), (GameManager.Deaths, PropUtil.health));
        Vantorelle.Game.Ui.Revival.ClimbingTowerDataModule.IsClimbing = false;
    }

    [Fact]
    public void AKillWithoutABallStillEndsTheRun()
    {
        // With no ball there is nothing to explode, yet the death count, the game-over flag and
        // the request to clear the world must still be set.
        GameManager.theBall = null;
        GameManager.KillBall(Tile.DangerType.TallTree, false);
        Assert.Equal((1, true, true), (GameManager.Deaths, GameManager.GameOver, GameManager.worldNeedsClearing));
    }

    [Theory]
    [InlineData("immortal", false, false)]
    [InlineData("cushion", false, true)]
    [InlineData("cushion after a revival", false, false)]
    [InlineData("second-floor jump", false, true)]
    [InlineData("shield", false, true)]
    public void HitsAndFallsAreAbsorbedByTheirOwnRules(string rule, bool hitKills, bool fallKills)
    {
        StartRun();
        Tap();
        switch (rule)
        {
            case "immortal":
                GameManager.Not_Death = true;
                break;
            case "cushion":
                GameManager.m_archivingCushion!.OnStart(3f);
                break;
            // Same cushion as the case above, but with the in-situ revival type set it absorbs the
            // fall as well as the hit.
            case "cushion after a revival":
                GameManager.m_archivingCushion!.OnStart(3f);
                GameManager.archivingType = EArchivingType.InSitu;
                break;
            case "second-floor jump":
                TheBall.state = BallComponent.State.SecondFloorJumping;
                break;
            case "shield":
                PropsShield.UseShieldFree();
                break;
        }
        // The hit comes first and the fall follows in the same run. GameOver stays set once
        // raised, so the second check speaks for the fall only because no case lets the hit kill.
        GameManager.KillBall(Tile.DangerType.TallTree, false);
        Assert.Equal(hitKills, GameManager.GameOver);
        GameManager.FallToDeath(false);
        Assert.Equal(fallKills, GameManager.GameOver);
    }

    [Fact]
    public void AWallDangerBesideTheBoardKillsOnlyWithinItsFiveRows()
    {
        StartRun();
        Tap();
        GameManager.mOutTileDanger.Add(new Vector3(0.5f, 10f, 0f));
        GameManager.mOutTileDanger.Add(new Vector3(2.5f, 10f, 0f));
        // The dangers are at y 10. At y 16 the ball is six rows past them and survives; at y 12 it
        // is two rows past and dies.
        BallComponent.Position = new Vector3(-0.2f, 16f, -0.5f);
        Assert.False(GameManager.UpdateOutsideTile());
        BallComponent.Position = new Vector3(-0.2f, 12f, -0.5f);
        Assert.True(GameManager.UpdateOutsideTile());
        Assert.Equal((BallComponent.State.Exploding, 1), (TheBall.state, GameManager.Deaths));
    }

    [Fact]
    public void PausedNothingMovesOrAnimatesAndTheInPlaceWaitStillMovesTheBall()
    {
        StartRun();
        Tap();
        Host.Step(Frame);
        GameManager.GamePaused = true;
        float y = GameManager.BallPosition.Y;
        Host.Step(Frame);
        Assert.Equal(y, GameManager.BallPosition.Y);
        // The pause stays on here, so the movement in the next step comes from this flag alone.
        GameManager.archivingInSituBeforePress = true;
        Host.Step(Frame);
        Assert.True(GameManager.BallPosition.Y > y);
    }

    [Fact]
    public void AHiddenTileUnderTheBallFallsLikeAGap()
    {
        StartRun();
        Tap();
        int row = GameManager.BallRowNum + 2;
        // The whole row of five is hidden, so the ball meets the gap whichever column it is in.
        for (int c = 0; c < 5; c++)
        {
            At(row, c).IsHidden = true;
        }
        StepUntil(() => GameManager.GameOver);
        Assert.Null(GameManager.currentTile);
        Assert.Equal(BallComponent.State.Falling, TheBall.state);
    }

    [Fact]
    public void TheRecordingTitleTakesItsGemForm()
    {
        string Title(int gems, int levelGems) => (string)GameManager.RecordingMetaData(50, gems, false, levelGems)["Title"];
        // One gem of one is also all of them, so this pins that the single-gem wording wins over
        // the "ALL gems" wording.
        Assert.EndsWith(", with 1 gem #Vantorelle", Title(1, 1));
        Assert.EndsWith(", with ALL gems! #Vantorelle", Title(4, 4));
        Assert.EndsWith(", missing only 1 gem! #Vantorelle", Title(3, 4));
        Assert.EndsWith(", with 2 gems #Vantorelle", Title(2, 4));
        // With zero gems the entry is left out of the metadata rather than stored as 0.
        Assert.False(GameManager.RecordingMetaData(50, 0, true, 4).ContainsKey("Gems"));
        Assert.StartsWith("New Highscore of 50% in World ", (string)GameManager.RecordingMetaData(50, 0, true, 4)["Title"]);
    }

    [Theory]
    [InlineData(45, false)]
    [InlineData(1, true)]
    public void AStepBackIsARowChangeExceptInTheForwardOnlyThemes(int theme, bool counts)
    {
        // Finds a level by its starting theme instead of fixing a level number; First throws if no
        // level from 1 to 53 starts with that theme.
        int world = Enumerable.Range(1, 53).First(w => Vantorelle.Game.Level.Pipeline.LevelDesigner.GetStartingThemeNumberFor(w) == theme);
        StartRun(world);
        Tap();
        Assert.Equal(theme, Vantorelle.Game.Level.Pipeline.LevelDesigner.CurrentWorldThemeNumber);
        // Puts the last row one ahead of the current one, so the next update sees a step back. The
        // checkpoint lies in the ball's own row: index 0 means the change was processed and the
        // checkpoint taken, -1 means it was ignored.
        GameManager.lastBallRowNum = GameManager.BallRowNum + 1;
        ArchivingController checkpoints = GameManager.m_archivingController!;
        checkpoints.m_nextArchivingData = new ArchivingData(new Vector3(2.5f, GameManager.BallRowNum + 0.5f, 0f));
        GameManager.UpdateCurrentTile();
        Assert.Equal(counts ? 0 : -1, checkpoints.m_currentArchivingIndex);
    }
}
