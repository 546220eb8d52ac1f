/*
 * Tests the CoroutineManager that keeps sequences in slots named by CoroutineManagerType. A slot
 * in use has a CoroutineScript host on one shared holder object, and destroying the slot ends the
 * sequences on that host. CreateCoroutine runs a sequence up to its first yield at once, and the
 * frames stepped by Host run the rest. The tests therefore compare m_log with the exact order of
 * steps, counting the entry made at the start.
 */
using System.Collections;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Tests.App;

namespace Vantorelle.Game.Tests.Core.Routines;

public sealed class CoroutineManagerTests : AppFixture
{
    private readonly List<string> m_log = new();

    /// <summary>
    /// Logs its name with a running number and then waits a frame, so the log shows both how far a
    /// sequence came and how sequences interleave.
    /// </summary>
    private IEnumerator Ticker(string name, int ticks)
    {
        for (int i = 0; i < ticks; i++)
        {
            m_log.Add(name + i);
            yield return null;
        }
    }

    [Fact]
    public void TwoStartsInOneSlotRunSideBySideAndOneDestroyStopsBoth()
    {
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_A_SECOND, Ticker("a", 5));
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_A_SECOND, Ticker("b", 5));
        Host.Step();
        // a0 and b0 are logged by the two starts, a1 and b1 by the single frame.
        Assert.Equal(new[] { "a0", "b0", "a1", "b1" }, m_log);
        Assert.Single(CoroutineManager.Holder!.GetComponents<CoroutineScript>());

        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_A_SECOND);
        Host.StepFrames(3);
        // Three more frames add nothing, although both tickers had three ticks left.
        Assert.Equal(4, m_log.Count);
        Assert.Null(CoroutineManager.GetHost(CoroutineManagerType.WAIT_FOR_A_SECOND));
    }

    [Fact]
    public void ADestroyThenStartInOneFrameUsesANewHostAndTheOldSequenceNeverResumes()
    {
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_UNLOCK, Ticker("old", 5));
        CoroutineScript first = CoroutineManager.GetHost(CoroutineManagerType.WAIT_FOR_UNLOCK)!;

        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_UNLOCK);
        // No frame passes between the destroy and this start, so the new sequence must not land on
        // the host that is about to go.
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_UNLOCK, Ticker("new", 3));
        CoroutineScript second = CoroutineManager.GetHost(CoroutineManagerType.WAIT_FOR_UNLOCK)!;
        Host.StepFrames(3);

        Assert.NotSame(first, second);
        Assert.False(EngineObject.IsAlive(first));
        Assert.Equal(CoroutineManagerType.WAIT_FOR_UNLOCK, second.m_type);
        // old0 was logged at its start, before the destroy. new0 also comes from the start, and
        // the frames add new1 and new2.
        Assert.Equal(new[] { "old0", "new0", "new1", "new2" }, m_log);
    }

    [Fact]
    public void ASequenceThatDestroysItsOwnSlotFinishesThatStepOnly()
    {
        IEnumerator SelfStop()
        {
            m_log.Add("before");
            // The sequence destroys the slot it is running in. Code up to the next yield still
            // runs, but nothing resumes it afterwards, and the other sequence in the slot stops as
            // well.
            CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_CLOSE_TOP_VIEW);
            m_log.Add("same step");
            yield return null;
            m_log.Add("never");
        }

        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_CLOSE_TOP_VIEW, Ticker("other", 5));
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_CLOSE_TOP_VIEW, SelfStop());
        Host.StepFrames(2);

        Assert.Equal(new[] { "other0", "before", "same step" }, m_log);
    }

    [Fact]
    public void ATickThatRestartsItselfKeepsOnePendingSequenceUntilItsSlotIsDestroyed()
    {
        int ticks = 0;
        IEnumerator Tick()
        {
            yield return new WaitForSeconds(1f);
            ticks++;
            // The restart comes from inside the sequence that is ending, in the same slot. It must
            // neither be lost nor leave two waits pending, which would make the ticks multiply.
            CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_MENU_COUNT_DOWN, Tick());
        }

        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_MENU_COUNT_DOWN, Tick());
        // Three waits of 1 s need 3 s; the extra 0.05 s leaves room for waits that end on a frame
        // boundary.
        Host.StepFor(3.05f);
        Assert.Equal(3, ticks);

        // The fourth wait is pending at this point, and destroying the slot drops it.
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_MENU_COUNT_DOWN);
        Host.StepFor(3f);
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void DestroyingByArrayAndAllFreesSlotsAndKeepsTheHolder()
    {
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_SHOPPING_ADS, Ticker("5", 9));
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_UNLOCK, Ticker("9", 9));
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_UNLOCK_120, Ticker("13", 9));

        CoroutineManager.DestroyCoroutine(Array.Empty<CoroutineManagerType>());
        // An empty array changes nothing, and FEEDBACK was never started and is ignored. One of
        // three slots is freed, which leaves 2.
        CoroutineManager.DestroyCoroutine(new[] { CoroutineManagerType.WAIT_FOR_UNLOCK, CoroutineManagerType.FEEDBACK });
        Assert.Equal(2, CoroutineManager.SlotsInUse);

        GameObject holder = CoroutineManager.Holder!;
        CoroutineManager.DestroyAllCoroutine();
        // The frame lets the destroyed hosts leave the holder before its components are counted.
        Host.Step();
        Assert.Equal(0, CoroutineManager.SlotsInUse);
        Assert.Same(holder, CoroutineManager.Holder);
        Assert.Empty(holder.GetComponents<CoroutineScript>());

        CoroutineManager.CreateCoroutine(CoroutineManagerType.REDEEM_CODE, Ticker("again", 1));
        // The holder was kept, so the next start adds its host there.
        Assert.Single(holder.GetComponents<CoroutineScript>());
        Assert.True(holder.KeepAcrossScenes);
    }

    [Fact]
    public void AHolderDestroyedFromOutsideIsMadeAgainWithFreshHosts()
    {
        CoroutineManager.CreateCoroutine(CoroutineManagerType.FEEDBACK, Ticker("a", 1));
        EngineObject.Destroy(CoroutineManager.Holder);
        // The holder is gone after this frame, and the next start has to build a holder and a host
        // instead of using dead ones.
        Host.Step();

        CoroutineManager.CreateCoroutine(CoroutineManagerType.FEEDBACK, Ticker("b", 3));
        Host.Step();

        Assert.Equal(new[] { "a0", "b0", "b1" }, m_log);
        Assert.Equal(CoroutineManager.HolderName, CoroutineManager.Holder!.Name);
    }
}
