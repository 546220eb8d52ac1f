/*
 * Walks the ball through rows near checkpoint walls and checks when a wall's lines, burst and pass
 * event come, when it is hidden and how it goes back to its pool. StartTower sets the level length
 * and has GameManager create the wall from it; EnterRow places the ball and reports the row
 * through GameManager.UpdateWallRows, the route by which the managers see the ball. Wall lists,
 * level data and the climbing flag are static, so the constructor resets the run and Dispose puts
 * the length and flag back. Two tests also count the bytes allocated on the thread and expect
 * none.
 */
using System.Numerics;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Pools;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.Run.Ball;
using Vantorelle.Game.Ui.Revival;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Game.Tests.Run.Control;

/// <summary>The tower's 50 % wall and the fragment walls over fixture wall templates with every named part.</summary>
public sealed class WallCheckpointTests : InventoryFixture
{
    private const int World = 5;
    /// <summary>
    /// The level table is static and StartTower overwrites this length, so Dispose needs the old
    /// value; world numbers start at 1, hence the index World - 1.
    /// </summary>
    private readonly int m_savedLength;

    public WallCheckpointTests()
    {
        TemplateRegistry.Reset();
        foreach (string path in new[] { PoolItem.TemplatePath(EPoolName.ClimbTowerWall), PoolItem.TemplatePath(EPoolName.LevelFragWall) })
        {
            // Both pools get the same wall. Burst and particles sit one level deeper, under fx, so
            // a search of direct children only would miss them.
            TemplateRegistry.Define(path, t => t
                .Child(WallEffects.Line1, l => l.Add<TweenScale>(Line))
                .Child(WallEffects.Line2, l => l.Add<TweenScale>(Line))
                .Child("fx", fx => fx.Child(WallEffects.Burst).Child(WallEffects.Particles, p => p.Add<ParticleEmitter>()))
                .Child(WallEffects.Sound, s => s.Add<AudioSource>()));
        }
        GameManager.ResetRunState();
        GameManager.WorldNum = World;
        m_savedLength = LevelDesigner.worldData[World - 1].Length;
        ClimbingTowerDataModule.IsClimbing = true;
        // Subscribing the fixture itself is what lets the fragment tests read pass events from
        // Events.
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_PASS_LEVEL_FRAG_WALL, this);
    }

    private static void Line(TweenScale tween)
    {
        tween.From = Vector3.Zero;
        tween.To = Vector3.One;
        // Starts disabled, so Enabled turning true is the sign that the lines were played.
        tween.Enabled = false;
    }

    public override void Dispose()
    {
        LevelDesigner.worldData[World - 1].Length = m_savedLength;
        ClimbingTowerDataModule.IsClimbing = false;
        TemplateRegistry.Reset();
        base.Dispose();
    }

    private static ClimbingTowerWallManager StartTower(int length)
    {
        LevelDesigner.worldData[World - 1].Length = length;
        GameManager.CreateRunWalls();
        return GameManager.climbingTowerManager!;
    }

    /// <summary>
    /// Looks parts up through ViewTools, so the tests do not lean on WallEffects.Part, which they
    /// check.
    /// </summary>
    private static GameObject Part(GameObject wall, string name) => ViewTools.CollectAllGameObjects(wall)[name];

    /// <summary>The ball on a row (its centre), the row change as the run loop makes it.</summary>
    private static void EnterRow(int row, float x = 2.5f)
    {
        BallComponent.Position = new Vector3(x, row + 0.5f, -0.5f);
        GameManager.UpdateWallRows(BallComponent.Position);
    }

    [Theory]
    [InlineData(600)]
    [InlineData(601)]
    public void ATowerLevelGetsOneWallAtHalfItsLength(int length)
    {
        StartTower(length);
        ClimbingTowerWallManager.WallData wall = Assert.Single(ClimbingTowerWallManager.wallData);
        // Whole-number halving: 600 / 2 and 601 / 2 are both 300, plus 0.5 for the row's centre.
        Assert.Equal(300.5f, wall.pos);
        Assert.Equal(new Vector3(2.5f, 300.5f, 0f), wall.wall!.Transform.LocalPosition);
        Assert.Equal(Vector3.Zero, Part(wall.wall, WallEffects.Line1).GetComponent<TweenScale>()!.Value);
    }

    [Fact]
    public void TheLinesStartEightRowsAheadAndTheBurstPlaysOnTheWallsRow()
    {
        GameManager.GameStarted = true;
        StartTower(600);
        GameObject wall = ClimbingTowerWallManager.wallData[0].wall!;
        TweenScale line = Part(wall, WallEffects.Line2).GetComponent<TweenScale>()!;
        ParticleEmitter lizi = Part(wall, WallEffects.Particles).GetComponent<ParticleEmitter>()!;
        using LogCapture log = Log.Capture();
        var lineRows = new List<int>();
        var burstRows = new List<int>();
        for (int row = 280; row <= 310; row++)
        {
            bool lineBefore = line.Enabled, burstBefore = lizi.Emit;
            EnterRow(row, x: 3.7f);
            if (line.Enabled && !lineBefore)
            {
                lineRows.Add(row);
            }
            if (lizi.Emit && !burstBefore)
            {
                burstRows.Add(row);
            }
        }
        // The wall's row is 300 and the lines lead by eight: 300 - 8 = 292.
        Assert.Equal(new[] { 292 }, lineRows);
        Assert.Equal(new[] { 300 }, burstRows);
        Assert.Equal(1, log.Count("ReachBefore"));
        // The burst moves by whole columns: 3.7 lies 1.2 right of the centre 2.5, yet the local x
        // is 1.
        Assert.Equal(new Vector3(1f, 0f, 0f), Part(wall, WallEffects.Burst).Transform.LocalPosition);
        Assert.True(ClimbingTowerWallManager.wallData[0].hide);
    }

    [Fact]
    public void AWallsLinesBurstParticlesAndSoundPlayWithoutAllocating()
    {
        GameManager.GameStarted = true;
        StartTower(600);
        GameObject wall = ClimbingTowerWallManager.wallData[0].wall!;
        AudioSource sound = Part(wall, WallEffects.Sound).GetComponent<AudioSource>()!;
        sound.Clip = AudioClip.Silence("wall", 0.5f);
        // Prepares the voice outside the measured stretch, so its set-up is not counted against
        // the wall.
        sound.PrepareVoice();
        // The code's first run (type set-up) is warmed on a copy of the wall; the wall itself is new.
        GameObject other = EngineObject.Instantiate(wall);
        WallEffects.PlayLines(other);
        WallEffects.PlayReach(other, 2f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        WallEffects.PlayLines(wall);
        WallEffects.PlayReach(wall, 3.7f);
        // Read before any assertion: the lookups and asserts below may allocate, and the counter
        // is for this thread alone.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(sound.IsPlaying);
        Assert.Equal(new Vector3(1f, 0f, 0f), Part(wall, WallEffects.Burst).Transform.LocalPosition);
        Assert.True(Part(wall, WallEffects.Line1).GetComponent<TweenScale>()!.Enabled);
    }

    [Fact]
    public void AWallPartIsTheLastOfItsNameWalkedDepthFirst()
    {
        var wall = new GameObject("wall");
        var first = new GameObject(WallEffects.Burst);
        first.Transform.SetParent(wall.Transform, false);
        var nested = new GameObject(WallEffects.Burst);
        nested.Transform.SetParent(first.Transform, false);
        var last = new GameObject(WallEffects.Burst);
        last.Transform.SetParent(wall.Transform, false);

        // Three parts share the name and the last one walked wins, as in ViewTools; the root
        // itself can match, and an unknown name gives null.
        Assert.Same(last, WallEffects.Part(wall, WallEffects.Burst));
        Assert.Same(ViewTools.CollectAllGameObjects(wall)[WallEffects.Burst], WallEffects.Part(wall, WallEffects.Burst));
        Assert.Same(wall, WallEffects.Part(wall, "wall"));
        Assert.Null(WallEffects.Part(wall, "missing"));
    }

    [Fact]
    public void NoTowerWallStandsOnceTheHalfWayRewardWasTaken()
    {
        ClimbingTowerWallManager.RewardReceived = () => true;
        ClimbingTowerWallManager tower = StartTower(600);
        Assert.Empty(ClimbingTowerWallManager.wallData);
        for (int row = 0; row < 600; row += 7)
        {
            Assert.False(tower.IsClimbingTowerWall(new Vector3(2.5f, row + 0.5f, -0.5f)));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARevivalHidesOnlyAReachedTowerWallAndAnUnreachedOneStillTriggers(bool reachedBefore)
    {
        ClimbingTowerWallManager tower = StartTower(600);
        GameObject wall = ClimbingTowerWallManager.wallData[0].wall!;
        // Row 300 is the wall's own; 250 is short even of the lines at 292. HidePassWall may only
        // hide a wall whose row was entered.
        EnterRow(reachedBefore ? 300 : 250);
        tower.HidePassWall();
        Assert.Equal(!reachedBefore, wall.ActiveSelf);
        if (!reachedBefore)
        {
            // Jumps from 250 past the line row to 300: the burst does not depend on the lines
            // having started.
            EnterRow(300);
            Assert.True(Part(wall, WallEffects.Particles).GetComponent<ParticleEmitter>()!.Emit);
            Assert.True(ClimbingTowerWallManager.wallData[0].hide);
        }
    }

    [Fact]
    public void ANewRunStartReturnsTheOldWallsBeforeTakingAnother()
    {
        StartTower(600);
        GameObject first = ClimbingTowerWallManager.wallData[0].wall!;
        StartTower(600);
        Assert.Same(first, ClimbingTowerWallManager.wallData[0].wall);
        PoolItem pool = Singleton<PoolManager>.GetSingleton().GetPool(EPoolName.ClimbTowerWall);
        // Had the new wall been taken before the old one went back, the pool would have made a
        // second object and the counts would be (1, 1).
        Assert.Equal((1, 0), (pool.mActiveList.Count, pool.mInactiveList.Count));
        GameManager.DestroyClimbingTowerWall();
        Assert.Empty(ClimbingTowerWallManager.wallData);
        Assert.False(first.ActiveSelf);
    }

    [Theory]
    [InlineData(5, new[] { 0.3f, 0.6f, 0.9f })]
    [InlineData(2, new[] { 0.4f, 0.8f })]
    [InlineData(99, new[] { 0.4f, 0.8f })]
    public void TheFragmentFractionsFollowTheLevelsDifficulty(int level, float[] fractions)
    {
        // Level 5 has two rows, with difficulties 5 and 1; the expected 5 means the first row
        // counts. Level 99 has no row and falls back to difficulty 1, whose fractions equal those
        // of difficulty 2.
        UseTable("Levels_LevelAttribute",
            "id\tlevel\tlevelName\tDisabled\tlevelNameEffect\tEffectDisabled\twroldFront\tFontSize\tLanguageID\tlevelType\tLevelDifficulty\tHideLanguage",
            "1\t1\tFFFFFFFF\t9A9A9AFF\tF2AD3DFF\t4A4A4AFF\t8C744DFF\t40\t10001\t0\t1\t-1",
            "2\t5\tFFFFFFFF\t9A9A9AFF\tF2AD3DFF\t4A4A4AFF\t8C744DFF\t40\t10001\t0\t5\t-1",
            "3\t2\tFFFFFFFF\t9A9A9AFF\tF2AD3DFF\t4A4A4AFF\t8C744DFF\t40\t10001\t0\t2\t-1",
            "4\t5\tFFFFFFFF\t9A9A9AFF\tF2AD3DFF\t4A4A4AFF\t8C744DFF\t40\t10001\t0\t1\t-1");
        var frag = new LevelFragManager(level);
        Assert.Equal(fractions, frag.mProgress);
        Assert.Equal(level == 99 ? 1 : level, frag.mDifficult);
    }

    [Fact]
    public void ADifficultyOutsideTheTableGivesNoFractionsAndOneWarning()
    {
        UseTable("Levels_LevelAttribute",
            "id\tlevel\tlevelName\tDisabled\tlevelNameEffect\tEffectDisabled\twroldFront\tFontSize\tLanguageID\tlevelType\tLevelDifficulty\tHideLanguage",
            "1\t7\tFFFFFFFF\t9A9A9AFF\tF2AD3DFF\t4A4A4AFF\t8C744DFF\t40\t10001\t0\t9\t-1");
        using LogCapture log = Log.Capture();
        // The table gives level 7 difficulty 9, which has no fractions. Construction and wall
        // creation together may warn once only.
        var frag = new LevelFragManager(7);
        frag.CreateLevelFragWall();
        Assert.Empty(frag.mProgress);
        Assert.Equal(1, log.Count("difficulty 9 has no wall fractions"));
        frag.Reach();
        frag.ReachBefore();
        // With no fractions there is nothing to advance through, so both reach calls leave the
        // index at 0.
        Assert.Equal(0, frag.mProgressIndex);
    }

    [Fact]
    public void FragmentWallsArePlacedNowhereSoTheirRowTestStaysFalseAndNoPassIsRaised()
    {
        var frag = new LevelFragManager(12);
        frag.CreateLevelFragWall();
        Assert.Empty(LevelFragManager.wallGo);
        Assert.Empty(LevelFragManager.pos);
        for (int row = 0; row < 1200; row += 3)
        {
            // CreateLevelFragWall adds no wall, so no row can match over the whole walk and no
            // pass event is sent.
            Assert.False(frag.IsLevelWall(new Vector3(2.5f, row + 0.5f, -0.5f)));
        }
        Assert.DoesNotContain(Events, e => e.Id == (int)LocalMessageType.CC_PASS_LEVEL_FRAG_WALL);
    }

    [Fact]
    public void AFragmentWallGivenToTheManagerIsPassedOnceAndHiddenAfterARevival()
    {
        var frag = new LevelFragManager(12);
        GameObject wall = Singleton<PoolManager>.GetSingleton().GetPool(EPoolName.LevelFragWall).Out();
        // wallGo and pos run in parallel, the object and its row at the same index, so the test
        // adds to both.
        LevelFragManager.wallGo.Add(wall);
        LevelFragManager.pos.Add(new LevelFragManager.WallData(480.5f));
        GameManager.levelFragManager = frag;
        Vantorelle.Game.Ui.Menu.LevelInformationDataModule.showWall = true;
        ClimbingTowerDataModule.IsClimbing = false;
        try
        {
            for (int row = 470; row < 490; row++)
            {
                EnterRow(row);
            }
            // Winds the progress back and enters the row again: the wall is already marked isPass,
            // so no second event may follow.
            frag.mProgressIndex = 0;
            EnterRow(480);
        }
        finally
        {
            // The flag is static, so it is put back even when a row change throws.
            Vantorelle.Game.Ui.Menu.LevelInformationDataModule.showWall = false;
        }
        Assert.Single(Events, e => e.Id == (int)LocalMessageType.CC_PASS_LEVEL_FRAG_WALL);
        Assert.True(LevelFragManager.pos[0].isPass);
        frag.HidePassWall();
        Assert.False(wall.ActiveSelf);
        GameManager.DestroyLevelFragWall();
        Assert.Empty(LevelFragManager.wallGo);
        Assert.Empty(LevelFragManager.pos);
    }
    [Fact]
    public void RowChangesAwayFromTheWallsAndCollectiblesAllocateNothing()
    {
        StartTower(600);
        var view = Vantorelle.Game.Run.Control.User.Collect.CollectViewManager.GetInstance();
        // The collectibles stand at rows 1000 and up, and the walk ends at 249, short of the
        // tower's line row 292, so nothing is triggered.
        view.mLevelCollectData = new List<Vantorelle.Game.Run.Control.User.Collect.CollectData>
        {
            new(new Vector3(2.5f, 1000.5f, -0.5f), false),
            new(new Vector3(1.5f, 1001.5f, -0.5f), false),
            new(new Vector3(3.5f, 1002.5f, -0.5f), false),
        };
        // One row change before counting lets first-run set-up allocate outside the measured
        // stretch.
        EnterRow(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int row = 11; row < 250; row++)
        {
            EnterRow(row);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
