/*
 * Follows the collection activity from its JSON asset to the stored result. CollectDataManager
 * turns the asset into world positions by level and picks three of them by the tier read from the
 * level's entry; CollectViewManager places objects there, marks the eaten ones and saves them as
 * flags with an event. Static state is shared between tests, so the constructor resets the data
 * manager and opens the activity. Launch repeats a process start over the entries already stored.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.Control.User.Collect;
using Vantorelle.Game.Tests.Content;
using Vantorelle.Game.Tests.Run.Ball;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Game.Tests.Run.Control;

/// <summary>The collection activity's collectibles over a fixture asset, with the activity opened for the test.</summary>
public sealed class CollectiblesTests : InventoryFixture
{
    /// <summary>
    /// Lies within levels 1 to 53, whose entries a new activity number resets, so a test's first
    /// Launch leaves this level's entry at 0.
    /// </summary>
    private const int Level = 12;
    private readonly CountingSource m_source = new();

    public CollectiblesTests()
    {
        CollectDataManager.Reset();
        ResourcesManager.Reset();
        ResourcesManager.Source = m_source;
        m_source.Made[CollectViewManager.TemplatePath] = () => new GameObject("CollectGameobject");
        CollectViewManager.IsInActivity = () => true;
        ParticleManager.Reset();
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_COLLECT_DATA, this);
    }

    public override void Dispose()
    {
        ResourcesManager.Reset();
        CollectDataManager.Reset();
        base.Dispose();
    }

    /// <summary>An asset of one level with ten positions: node i at column 3 and row 100 + i; node 10 at (0.5, 1198.5), the world origin's row.</summary>
    private static string Asset(string number, int level = Level, int nodes = 10)
    {
        var json = new StringBuilder("{\"m_Number\":\"" + number + "\",\"m_datas\":[{\"m_levelNumber\":" + level + ",\"m_nodes\":[");
        for (int i = 0; i < nodes; i++)
        {
            json.Append(i > 0 ? "," : "").Append(i == 9 ? "{\"m_CollectPosition\":[0.5,1198.5,0]}" : "{\"m_CollectPosition\":[3," + (100 + i) + ",7]}");
        }
        return json.Append("]}]}").ToString();
    }

    private static CollectDataManager Launch(string number, int nodes = 10)
    {
        CollectDataManager.Reset();
        CollectDataManager data = CollectDataManager.GetInstance();
        data.m_scriptable = CollectDataTable.FromJson(Asset(number, nodes: nodes));
        CollectDataManager.m_CollectDatas = data.GetAllCollectData(data.m_scriptable);
        return data;
    }

    /// <summary>
    /// The fallback tells a level that was never written from one stored as 0.
    /// </summary>
    private static string Entry(int level) => EncodeConfig.getConfig(CollectDataManager.LevelKey(level), "missing");

    /// <summary>
    /// The entry decides which set each pick is drawn from, with edges at 100/101 and 150/151: 100
    /// still draws its first pick from 1 and 2, 101 and 150 draw two picks from 3 4 5 9 10, and 151
    /// draws all three from 6 to 10. No entry, or a flag entry such as 0,1,0, counts as 0.
    /// </summary>
    [Theory]
    [InlineData(null, "1", "2", "3 4 5 9 10")]
    [InlineData("0", "1", "2", "3 4 5 9 10")]
    [InlineData("100", "1 2", "3 4 5 9 10", "6 7 8")]
    [InlineData("101", "3 4 5 9 10", "3 4 5 9 10", "6 7 8")]
    [InlineData("150", "3 4 5 9 10", "3 4 5 9 10", "6 7 8")]
    [InlineData("151", "6 7 8 9 10", "6 7 8 9 10", "6 7 8 9 10")]
    [InlineData("0,1,0", "1", "2", "3 4 5 9 10")]
    public void ThePicksFollowTheTierOfTheLevelsEntry(string? entry, string first, string second, string third)
    {
        if (entry is not null)
        {
            EncodeConfig.setConfig(CollectDataManager.LevelKey(Level), entry);
        }
        CollectDataManager data = CollectDataManager.GetInstance();
        data.mRandom = new Random(7);
        string[] sets = { first, second, third };
        for (int draw = 0; draw < 200; draw++)
        {
            int[] picks = data.GetRandomThreeNumber(Level);
            // Two picks can share one set, so the draw itself has to keep them apart; 200 draws
            // from a fixed seed give a clash many chances to show, and repeatably.
            Assert.Equal(3, picks.Distinct().Count());
            for (int i = 0; i < 3; i++)
            {
                Assert.Contains(picks[i].ToString(CultureInfo.InvariantCulture), sets[i].Split(' '));
            }
        }
    }

    [Fact]
    public void TheAssetIsReadAtLaunchIntoWorldPositions()
    {
        m_source.Made[CollectDataManager.AssetPath] = () => new TextAsset("CollectScriptable", Encoding.UTF8.GetBytes(Asset("3")));
        CollectDataManager data = CollectDataManager.GetInstance();
        data.Init();
        List<CollectData> level = CollectDataManager.m_CollectDatas![Level];
        // Node (3, 100, 7) becomes x = 3 - 0.5, y = 1198.5 - 100 and z = -0.5, which does not
        // follow the asset's 7.
        Assert.Equal(new Vector3(2.5f, 1098.5f, -0.5f), level[0].m_position);
        Assert.Equal("3", data.GetActivityNumber());
        List<CollectData> chosen = data.GetCollectDatasByLevelNumber(Level);
        // Without an entry the first two picks are fixed at positions 1 and 2, list places 0 and
        // 1; the third is random and is not compared.
        Assert.Equal(new[] { level[0], level[1] }, chosen.Take(2));
        Assert.Empty(data.GetCollectDatasByLevelNumber(Level + 1));
    }

    [Fact]
    public void OnlyTheSecondEatenIsStoredAsZeroOneZeroAndRaisesFiftyEightWithOne()
    {
        Launch("1");
        GameManager.theBall = new GameObject("Ball").AddComponent<BallComponent>();
        CollectViewManager view = CollectViewManager.GetInstance();
        view.CreateCollectObject(Level);
        Assert.Equal(3, view.mAllCollectObjects!.Count);

        // Eating the same object twice, or index 5 past the three placed, must add neither a flag
        // nor a detonation.
        view.EatCollect(1);
        view.EatCollect(1);
        view.EatCollect(5);
        view.SaveCollectData(Level);

        Assert.Equal("0,1,0", Entry(Level));
        Assert.Equal((int)LocalMessageType.CC_COLLECT_DATA, Events.Single().Id);
        Assert.Equal(1, Events.Single().Payload);
        Assert.Equal((1, PrefabName.Particles_PickupCrown), (ParticleManager.Detonations, ParticleManager.LastDetonation));
        Assert.False(view.mAllCollectObjects[1].ActiveSelf);

        // the next run of the process places the eaten one out of sight
        view.CreateCollectObject(Level);
        // The entry 0,1,0 reads as tier 0, so position 2 comes second again and is found eaten.
        Assert.Equal(CollectViewManager.OutOfSight, view.mAllCollectObjects[1].Transform.Position);

        // Held aside because UnloadResource clears the list at once, while the object lives until
        // the frame ends.
        GameObject placed = view.mAllCollectObjects[0];
        view.UnloadResource();
        Assert.Null(view.mAllCollectObjects);
        Host.Step(1f / 60f); // removals happen at the frame's end
        Assert.False(EngineObject.IsAlive(placed));
    }

    [Fact]
    public void EatingWithoutABallChangesNothing()
    {
        Launch("1");
        CollectViewManager view = CollectViewManager.GetInstance();
        view.CreateCollectObject(Level);
        view.EatCollect(0);
        Assert.False(view.mLevelCollectData![0].mIsEat);
        Assert.Equal(0, ParticleManager.Detonations);
    }

    [Fact]
    public void AThreeFlagEntryRestoresNothingOfTenPositionsAndReadsAsTierZero()
    {
        // This first launch settles the activity number; otherwise the launch below would meet a
        // new number and set the entry back to 0.
        Launch("1");
        EncodeConfig.setConfig(CollectDataManager.LevelKey(Level), "1,1,1");
        CollectDataManager data = Launch("1");
        Assert.All(CollectDataManager.m_CollectDatas![Level], c => Assert.False(c.mIsEat));
        Assert.Equal(0, data.CollectPropNumber(Level));
        Assert.Equal(new[] { 1, 2 }, data.GetRandomThreeNumber(Level).Take(2));
    }

    [Fact]
    public void ABallWithinPointEightReachesACollectibleAndAtPointEightOneNot()
    {
        Launch("1");
        CollectViewManager view = CollectViewManager.GetInstance();
        // Node 10 sits at the world origin in x and y, so the ball's x is the distance itself: 0.8
        // still reaches it and returns list index 0, 0.81 returns -1.
        view.mLevelCollectData = new List<CollectData> { CollectDataManager.m_CollectDatas![Level][9] };
        Assert.Equal(Vector3.Zero with { Z = -0.5f }, view.mLevelCollectData[0].m_position);
        Assert.Equal(0, view.IsEatCollect(new Vector3(0.8f, 0f, -0.5f)));
        Assert.Equal(-1, view.IsEatCollect(new Vector3(0.81f, 0f, -0.5f)));
    }

    [Fact]
    public void ANewActivityNumberResetsLevelsOneToFiftyThreeOnce()
    {
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_COLLECT_DATA_NUMBER, "A");
        EncodeConfig.setConfig(CollectDataManager.LevelKey(7), "120");
        Launch("B");
        Assert.All(Enumerable.Range(1, 53), level => Assert.Equal("0", Entry(level)));
        // Level 54 lies just past the reset range and stays unwritten.
        Assert.Equal("missing", Entry(54));
        Assert.Equal("B", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_COLLECT_DATA_NUMBER, ""));

        // A launch with the number already stored must leave progress alone, or each start would
        // wipe it.
        EncodeConfig.setConfig(CollectDataManager.LevelKey(7), "120");
        Launch("B");
        Assert.Equal("120", Entry(7));
    }

    [Fact]
    public void WhileTheActivityIsClosedNothingIsPlacedOrStored()
    {
        CollectViewManager.IsInActivity = () => false;
        Launch("1");
        CollectViewManager view = CollectViewManager.GetInstance();
        view.CreateCollectObject(Level);
        view.SaveCollectData(Level);
        Assert.Null(view.mAllCollectObjects);
        // This 0 comes from the reset in Launch; saving three uneaten objects would have left
        // three flags.
        Assert.Equal("0", Entry(Level));
        Assert.Empty(Events);
        Assert.Equal(-1, view.IsEatCollect(new Vector3(2.5f, 1098.5f, -0.5f)));
    }

    [Fact]
    public void APickPastTheLevelsPositionsIsSkipped()
    {
        // Two positions serve picks 1 and 2; the third pick is at least 3, so it is logged once
        // and dropped.
        CollectDataManager data = Launch("1", nodes: 2);
        using LogCapture log = Log.Capture();
        Assert.Equal(2, data.GetCollectDatasByLevelNumber(Level).Count);
        Assert.Equal(1, log.Count("has no collectible position"));
    }
}
