using Vantorelle.Engine.Prefs;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.Game.Tests.Core.Persist;

/// <summary>What a kill mid-write could tear: a value and its check string, and a finished run's record, go to the store as one batch.</summary>
public sealed class RunRecordBatchTests : PlayerStateFixture
{
    private readonly WriteLogStore log = new();

    public RunRecordBatchTests()
    {
        Prefs.Current = log;
        Restart();
    }

    [Fact]
    public void A_finished_runs_progress_gems_and_crowns_with_their_check_strings_are_one_batch()
    {
        int gems = GameManager.GemsThisGame, crowns = GameManager.CrownsThisGame;
        try
        {
            GameManager.GemsThisGame = 7;
            GameManager.CrownsThisGame = 2;
            FinishManager.StartingDistance = 100f;
            FinishManager.CalculateWorldProgress(0f);
            int world = GameManager.WorldIndex;

            FinishManager.SaveRecord();

            string n = world.ToString(System.Globalization.CultureInfo.InvariantCulture);
            string[] record = { "P" + n, "G" + n, "CrownsX" + n };
            List<string> batch = Assert.Single(log.Batches);
            foreach (string key in record)
            {
                Assert.Contains(key, batch);
                Assert.Contains(PersistantSecured.SecurityString.KeyFor(key), batch);
            }
            Assert.DoesNotContain(log.Unbatched, k => record.Contains(k) || record.Any(r => PersistantSecured.SecurityString.KeyFor(r) == k));
            Assert.Equal((100, 7, 2), (ProgressManager.GetProgress(world), log.GetInt("G" + n), log.GetInt("CrownsX" + n)));
        }
        finally
        {
            GameManager.GemsThisGame = gems;
            GameManager.CrownsThisGame = crowns;
        }
    }

    [Fact]
    public void A_secured_value_is_written_with_its_check_string_in_one_batch()
    {
        var value = new PersistantSecured.Int("Probe", 0);
        value.Set(41);
        Assert.Equal(new[] { "Probe", PersistantSecured.SecurityString.KeyFor("Probe") }, Assert.Single(log.Batches).Distinct());
        Assert.Empty(log.Unbatched);
    }
}
