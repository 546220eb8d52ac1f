
/*
 * Pins the order in which EventSystem calls observers and what happens when subscriptions change
 * in the middle of a dispatch. A Probe writes its name to the shared journal when called, and its
 * OnEvent hook lets a test act on the bus from inside that call. Dispatch empties the journal,
 * sends one event and returns the names in call order. The walk goes over the live list, so
 * additions and removals take effect at once.
 */
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Tests.App;

namespace Vantorelle.Game.Tests.Core.Events;

public sealed class EventSystemTests : AppFixture
{
    private const int Id = (int)LocalMessageType.CC_CLOSE_VIEW;
    private readonly List<string> m_journal = new();
    /// <summary>
    /// A property, so the singleton is looked up on each use and no bus instance is held here.
    /// </summary>
    private EventSystem m_bus => Singleton<EventSystem>.GetSingleton();

    private Probe Subscribe(string name, int id = Id)
    {
        var probe = new Probe(name, m_journal);
        m_bus.SubscribeEvent(id, probe);
        return probe;
    }

    private List<string> Dispatch(int id = Id)
    {
        m_journal.Clear();
        m_bus.DispatchEvent(new EventObject(id));
        // Returns a copy, because the next Dispatch clears the shared journal.
        return new List<string>(m_journal);
    }

    [Fact]
    public void AnObserverThatLeavesDuringDispatchMakesTheWalkSkipItsSuccessor()
    {
        Probe a = Subscribe("A");
        Subscribe("B");
        Subscribe("C");
        // A leaves from index 0, so B slides into that place while the walk moves on to index 1,
        // now C. B is missed once and called again in the next dispatch.
        a.OnEvent = _ => m_bus.UnSubscribeEvent(Id, a);

        Assert.Equal(new[] { "A", "C" }, Dispatch());
        Assert.Equal(new[] { "B", "C" }, Dispatch());
    }

    [Fact]
    public void AnObserverAddedDuringDispatchIsCalledInTheSameDispatch()
    {
        Probe a = Subscribe("A");
        Subscribe("B");
        var d = new Probe("D", m_journal);
        a.OnEvent = _ =>
        {
            // D is appended behind B, where the walk still reaches it; clearing OnEvent afterwards
            // keeps A from subscribing it a second time.
            m_bus.SubscribeEvent(Id, d);
            a.OnEvent = null;
        };

        Assert.Equal(new[] { "A", "B", "D" }, Dispatch());
    }

    [Fact]
    public void ASecondSubscriptionIsASecondCallAndOneUnsubscribeRemovesOne()
    {
        Probe a = Subscribe("A");
        // Subscriptions are not checked for duplicates, and an unsubscribe takes out a single one.
        m_bus.SubscribeEvent(Id, a);
        Assert.Equal(new[] { "A", "A" }, Dispatch());

        m_bus.UnSubscribeEvent(Id, a);
        Assert.Equal(new[] { "A" }, Dispatch());
    }

    [Fact]
    public void ANestedDispatchRunsToItsEndBeforeTheOuterOneGoesOn()
    {
        const int inner = (int)LocalMessageType.CC_GAME_ESC;
        Probe a = Subscribe("A");
        Subscribe("B");
        Subscribe("X", inner);
        Subscribe("Y", inner);
        // Dispatch is synchronous: A is already in the journal when its hook runs, and X and Y
        // finish before B gets its turn. The inner id differs from the outer one, so A is not
        // called again.
        a.OnEvent = _ => m_bus.DispatchEvent(new EventObject(inner));

        Assert.Equal(new[] { "A", "X", "Y", "B" }, Dispatch());
    }

    [Fact]
    public void EmptyEntriesUnknownIdsAndUnknownObserversAreHarmless()
    {
        // A null observer is accepted and passed over during dispatch.
        m_bus.SubscribeEvent(Id, null);
        Probe a = Subscribe("A");
        m_bus.UnSubscribeEvent(Id, new Probe("stranger", m_journal));
        m_bus.UnSubscribeEvent(12345, a);

        Assert.Equal(new[] { "A" }, Dispatch());
        Assert.Empty(Dispatch(12345));

        m_bus.UnSubscribeEvent(Id, a);
        Assert.Empty(Dispatch());
        // The entry for the id stays registered after its last real observer has left.
        Assert.NotNull(m_bus.GetByKey(Id));
    }

    [Fact]
    public void EveryObserverGetsTheSameEventObject()
    {
        var seen = new List<EventObject>();
        Subscribe("A").OnEvent = seen.Add;
        Subscribe("B").OnEvent = seen.Add;
        EventSystem.Raise(LocalMessageType.CC_CLOSE_VIEW, "ShopView");

        Assert.Equal(2, seen.Count);
        // One instance is handed to both observers, so a change made by the first would be visible
        // to the second.
        Assert.Same(seen[0], seen[1]);
        Assert.Equal("ShopView", seen[0].m_eventObject);
    }

    [Fact]
    public void TheEventIdsRunFromZeroToEightySevenWithoutGaps()
    {
        int[] values = Enum.GetValues<LocalMessageType>().Select(v => (int)v).ToArray();
        // The range check alone would still pass if members swapped places; the three fixed
        // numbers below help to catch that.
        Assert.Equal(Enumerable.Range(0, 88), values);
        Assert.Equal(4, (int)LocalMessageType.CC_REFRESH_COMEONWORLD);
        Assert.Equal(54, (int)LocalMessageType.CC_GAME_START_INIT);
        Assert.Equal(81, (int)LocalMessageType.CC_CLOSE_VIEW);
    }
}
