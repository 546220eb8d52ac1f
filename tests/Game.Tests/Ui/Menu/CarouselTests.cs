/*
 * Tests the level carousel: three card objects that are bound again and again to the levels around
 * the current key, the slide of their common parent, and the palette blends, reports and badges
 * that go with a move. Key 0 is the home page and cards start at 1; a key is a position in the
 * strip, so tests convert between keys and level numbers through the hub. JumpTo brings the
 * carousel to a start position, and recordings are cleared after it where only the next move
 * matters.
 */
using System.Numerics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Tests.Ui.Menu;

/// <summary>The level carousel: the three-card window, moves at the edges, escapes, the palette steps, reports and badges.</summary>
public sealed class CarouselTests : HubFixture
{
    private int N => Hub.m_worldNodes.Count;

    /// <summary>
    /// Sorted, because the three cards are reused and their order in the list says nothing about
    /// their place in the strip.
    /// </summary>
    private int[] BoundLevels() => Hub.m_worldNodeScripts.Select(c => c.levelNumber).Order().ToArray();

    private int[] LevelsAt(params int[] keys) => keys.Select(Hub.GetLevelNumberByKey).Order().ToArray();

    [Fact]
    public void ThreeCardsAreBoundAroundTheKeyAndStayThreeAcrossTheWholeStrip()
    {
        Assert.Equal(49, N);
        // At both ends the window shifts inwards instead of shrinking: key 1 binds 1 to 3 and the
        // last key N binds N - 2 to N.
        foreach ((int key, int[] window) in new[] { (1, new[] { 1, 2, 3 }), (20, new[] { 19, 20, 21 }), (N, new[] { N - 2, N - 1, N }) })
        {
            JumpTo(key);
            Assert.Equal(LevelsAt(window), BoundLevels());
            // A card's place follows from its level's key, 1000 units for each slot, and not from
            // which of the three objects it is.
            Assert.All(Hub.m_worldNodeScripts, c => Assert.Equal(new Vector3(1000f * Hub.getIndexByLevelNumber(c.levelNumber), 0f, 0f), c.Transform.LocalPosition));
        }
        for (int key = 1; key <= N; key++)
        {
            Hub.MoveToRight(0.3f);
            Host.StepFrames(30);
        }
        // The count of cards made stays at three, so the jumps above bound the same objects anew
        // and created none.
        Assert.Equal(3, Hub.CardsMade);
        Assert.Equal(3, Hub.m_worldsGrid!.Transform.ChildCount);
    }

    [Fact]
    public void MovingPastEitherEndDoesNothing()
    {
        JumpTo(0);
        Hub.MoveToLeft(0.5f);
        Assert.Equal(0, Hub.m_currentKey);
        JumpTo(N);
        Hub.MoveToRight(0.3f);
        Host.StepFrames(30);
        Assert.Equal(N, Hub.m_currentKey);
    }

    [Fact]
    public void AReboundCardReleasesItsOldPictureBeforeItsNewLevelIsFilled()
    {
        // The look and the resource source write into one list, which is what allows a release to
        // be compared in order with a picture request.
        var order = new List<string>();
        var look = new RecordingLook(order);
        HubLook.Current = look;
        ResourcesManager.Source = new CountingSource(order);
        JumpTo(2);
        order.Clear();
        // The window goes from 1 to 3 to 4 to 6, with no card in common, so all three are rebound
        // and must let go of their old pictures first.
        JumpTo(5);
        Assert.Equal("release", order[0]);
        Assert.Contains("picture 6", order);
        Assert.True(order.IndexOf("release") < order.IndexOf("picture 6"));
        ResourcesManager.Reset();
    }

    [Theory]
    [InlineData(7)]
    [InlineData(2)]
    public void AnEscapeSlidesHomeOverOneSlot(int from)
    {
        JumpTo(from);
        Hub.MoveTo(0, true, 0.5f, true);
        // An escape always starts one slot away, at -1000, however far the card was, so the slide
        // home takes the same path from 7 as from 2.
        Assert.Equal(new Vector3(-1000f, 0f, 0f), Hub.m_moveParent!.Transform.LocalPosition);
        // To match, the card left behind is put into the first slot.
        Assert.Equal(new Vector3(1000f, 0f, 0f), Hub.m_worldNodes[from].m_obj!.Transform.LocalPosition);
        if (from == 2)
        {
            // Card 1 normally stands at 1000, where card 2 has just been put, so it is moved out
            // to 2000 to keep the two from overlapping.
            Assert.Equal(new Vector3(2000f, 0f, 0f), Hub.m_worldNodes[1].m_obj!.Transform.LocalPosition);
        }
        Host.StepFrames(60);
        Assert.Equal(Vector3.Zero, Hub.m_moveParent.Transform.LocalPosition);
        Assert.Equal(0, Hub.m_currentKey);
    }

    /// <summary>Palette indices are level - 1 and the home page 14; theme level 13 is 12.</summary>
    [Theory]
    [InlineData(0, 0, false, new[] { 14, 14, 0, 14 }, true)]
    [InlineData(3, 0, true, new[] { 2, 14 }, true)]
    [InlineData(3, 0, false, new[] { 12, 14 }, true)]
    [InlineData(1, 0, true, new[] { 14, 14, 0, 14 }, false)]
    [InlineData(0, 1, false, new[] { 0, 0 }, false)]
    [InlineData(0, 3, false, new[] { 0, 12 }, true)]
    [InlineData(0, 3, true, new[] { 0, 2 }, true)]
    [InlineData(3, 4, true, new[] { 2, 3 }, true)]
    [InlineData(3, 4, false, new int[0], false)]
    [InlineData(4, 4, false, new[] { 14, 12 }, true)]
    public void MovesBlendThePalettesByTheTable(int from, int to, bool complete, int[] blends, bool endsAtOnce)
    {
        JumpTo(from);
        var data = Singleton<DataModuleManager>.GetSingleton().GetDataModule<LoginDataModule>(DataNames.LoginDataModule)!;
        for (int level = 1; level <= 5; level++)
        {
            // Level 1 stays complete in all cases; the flag of the case changes only levels 2 to
            // 5.
            data.SetIsPerfectForLevelNumber(level, complete || level == 1);
        }
        // JumpTo recolours as well, and those blends must not be counted with the move under test.
        Look.Recolors.Clear();
        Hub.MoveStart(from, to, true, false);
        // Each blend is flattened into a from and to pair, so { 14, 14, 0, 14 } means two blends:
        // 14 to 14, then 0 to 14. An incomplete level takes the theme index 12 in place of its
        // own, as in 0 to 3 giving { 0, 12 }.
        Assert.Equal(blends, Look.Recolors.SelectMany(r => new[] { r.From, r.To }));
        Assert.Equal(endsAtOnce, Hub.EndsBlendAtOnce(from, to));
    }

    [Fact]
    public void LeavingTheHomePageReportsTheShopEnterRowAndSoDoesAReCentringOnIt()
    {
        JumpTo(0);
        JumpTo(0);
        JumpTo(1);
        // This move starts from card 1 and not from the home page, so it adds no row: two
        // re-centrings and one departure make the three.
        JumpTo(2);
        Assert.Equal(3, Reports.Count(r => r == (MenuReports.SHOPENTER, "scenes=1&action=1&vipshow=2")));
    }

    [Theory]
    [InlineData(11, true)]
    [InlineData(12, true)]
    [InlineData(15, true)]
    [InlineData(16, true)]
    [InlineData(14, false)]
    public void NewLevelsCarryTheBadgeInTheirCrownPlace(int level, bool badge)
    {
        JumpTo(Hub.getIndexByLevelNumber(level));
        WorldNodeScript card = Hub.m_worldNodes[Hub.getIndexByLevelNumber(level)].m_obj!;
        Assert.Equal(badge, card.m_New_Icon!.GameObject.ActiveSelf);
        if (badge)
        {
            Assert.Equal(new Vector3(-150f, 366f, 0f), card.m_New_Icon.Transform.LocalPosition); // every packaged level has crowns
        }
        // The object is named after the level and not after its key, and is renamed when a card is
        // bound again.
        Assert.Equal("worldNode" + level, card.GameObject.Name);
    }

    private sealed class RecordingLook(List<string> order) : HubLook
    {
        public override Texture2D? WorldShowTexture(int level)
        {
            order.Add("picture " + level);
            return base.WorldShowTexture(level);
        }
    }

    /// <summary>
    /// Notes each unload as a release. Direct loads find nothing, while asynchronous ones still go
    /// to the engine's own source.
    /// </summary>
    private sealed class CountingSource(List<string> order) : IResourceSource
    {
        public T? Load<T>(string path) where T : class => null;

        public Vantorelle.Engine.Assets.ResourceRequest LoadAsync<T>(string path) where T : class => EngineResourceSource.Instance.LoadAsync<T>(path);

        public void UnloadUnused() => order.Add("release");
    }
}
