using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.Game.Tests.Core.Persist;

public sealed class ScoreGemsLivesTests : SavedStateFixture
{
    [Theory]
    [InlineData(4, 0.8f, 0, false)]
    [InlineData(5, 1f, 1, false)]
    [InlineData(6, 1.2f, 1, true)]
    [InlineData(12, 2.4f, 2, true)]
    public void VitaMakeLivesAndExactlyOneLifeIsNotEnough(int gems, float lives, int livesAsInt, bool hasLife)
    {
        ScoreManager.Initialize();
        for (int i = 0; i < gems; i++)
        {
            ScoreManager.AddVita(1);
        }

        Assert.Equal(gems, ScoreManager.VitaAsInt);
        Assert.Equal(lives, ScoreManager.Lives, 5);
        Assert.Equal(livesAsInt, ScoreManager.LivesAsInt);
        Assert.Equal(hasLife, ScoreManager.HasLife());
    }

    [Fact]
    public void TakeLifeSpendsFiveVitaAndCountsTheLife()
    {
        ScoreManager.Initialize();
        ScoreManager.SetVita(7);
        ScoreManager.TakeLife();

        Assert.Equal(2f, ScoreManager.Vita);
        Assert.Equal((1f, 1), (ScoreManager.LivesUsed, ScoreManager.LivesUsedAsInt));
    }

    [Fact]
    public void FractionalScoreAddsAWholePointOnceItReachesOne()
    {
        ScoreManager.Initialize();
        ScoreManager.AddScore(0.4f);
        ScoreManager.AddScore(0.4f);
        Assert.Equal(0, ScoreManager.Score);

        ScoreManager.AddScore(0.4f);
        Assert.Equal(1, ScoreManager.Score);
        Assert.Equal(0.2f, ScoreManager.ScoreFractions, 4);
        Assert.Equal(1, ScoreManager.Currency);
    }

    [Fact]
    public void CurrencyIsTakenFromTheStoredValueButNeverBelowZero()
    {
        ScoreManager.Initialize();
        ScoreManager.AddCurrency(5);
        ScoreManager.TakeCurrency(3);
        Assert.Equal(2, ScoreManager.Currency);

        ScoreManager.TakeCurrency(10);
        Assert.Equal(0, ScoreManager.Currency);
        Assert.Equal(0, Store.GetInt("SFX_VOL", -9));
    }

    [Fact]
    public void AHighscoreIsStoredAndOnlyItsRunFlagIsClearedByTheNextRun()
    {
        ScoreManager.Initialize();
        ScoreManager.SetScore(42);
        Assert.True(ScoreManager.HighscoreThisGame);
        Assert.Equal(42, Store.GetInt("MUS_VOL"));

        ScoreManager.Initialize();
        Assert.False(ScoreManager.HighscoreThisGame);
        Assert.Equal(42, ScoreManager.Highscore);
        ScoreManager.SetScore(10);
        Assert.False(ScoreManager.HighscoreThisGame);
    }

    [Fact]
    public void CurrencyHighscoreAndGemsSurviveARestart()
    {
        ScoreManager.Initialize();
        ScoreManager.AddScore(7);
        GemsManager.AddGem();
        GemsManager.AddGem();

        Restart();
        ScoreManager.Initialize();
        Assert.Equal((7, 7), (ScoreManager.Currency, ScoreManager.Highscore));
        Assert.Equal(2, GemsManager.GetGemsCollected());
    }

    [Fact]
    public void TheRechargeStartsOnceAndMeasuresFromItsStartAcrossRestarts()
    {
        Assert.False(LivesManager.LivesHaveRecharged(300f, out float left));
        Assert.Equal(300f, left);
        Assert.True(LivesManager.LivesAreRechargingNow);
        Assert.Equal(1, Store.GetInt("RIS"));

        ClockNow.AdvanceSeconds(100);
        Assert.False(LivesManager.HasCompletedRecharge(300f));

        Restart();
        ClockNow.AdvanceSeconds(300);
        Assert.True(LivesManager.LivesHaveRecharged(300f, out left));
        Assert.Equal(-100f, left);
        Assert.True(LivesManager.LivesHaveRecharged(300f));
    }

    [Fact]
    public void ThePlayerIsNeverOutOfBallsAndADeathCostsNone()
    {
        LivesManager.TakeLife();
        Assert.False(LivesManager.OutOfLives);
        Assert.True(LivesManager.HasALife);
        Assert.Equal("10", LivesManager.LivesLeftAsString);
        Assert.Equal(15, LivesManager.StartingLives);

        Assert.False(LivesManager.HasRechargeLives());
        LivesManager.SetRechargeLives();
        Assert.True(LivesManager.HasRechargeLives());
        Assert.Equal(1, Store.GetInt("LMHASRECLIVE"));
    }
}
