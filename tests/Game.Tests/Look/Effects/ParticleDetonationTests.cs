/*
 * Tests the path of a detonation: ParticleManager takes an effect from its pool, places it at the
 * target under the holder and starts it, and a ParticleRecycler later gives it back. Initialize
 * must come before Detonate, as it supplies the target. The tests then step the host to see when
 * effects return, and cover the reported errors, reuse of an object still out, and a holder that
 * was destroyed.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;

namespace Vantorelle.Game.Tests.Look.Effects;

public sealed class ParticleDetonationTests : EffectFixture
{
    [Fact]
    public void ADetonationPlaysAtTheBallInThePalettesEnergyColoursAndReturnsAfterTheLongestLife()
    {
        ParticleManager.Initialize(Ball);

        ParticleManager.Detonate(PrefabName.Particles_PickupBig);

        Transform effect = Assert.Single(Out);
        Assert.Equal(ParticleManager.explosionsParentName, effect.Parent!.Name);
        // A small tolerance, since the position is compared as floats after the effect has been
        // put under a parent.
        Assert.True(Vector3.Distance(Ball.Transform.Position, effect.Position) < 1e-3f);
        Assert.All(effect.GameObject.GetComponentsInChildren<ParticleEmitter>(), e => Assert.True(e.Emit));
        Color[] expected = MaterialManager.GetCurrentEnergyParticleColors();
        Assert.Equal(expected, effect.Find("short")!.GameObject.GetComponent<ParticleAnimator>()!.ColorAnimation);
        ParticleRecycler recycler = effect.GameObject.GetComponent<ParticleRecycler>()!;
        Assert.Equal((PrefabName.Particles_PickupBig, true), (recycler.prefabName, recycler.initialized));

        // At 1.1 s the 0.8 s emitter is past its life but the 1.2 s one is not, so the effect must
        // still be out. The next step brings the total to 1.3 s.
        Host.StepFor(1.1f);
        Assert.Single(Out);
        Host.StepFor(0.2f);
        Assert.Empty(Out);
        // Returning must also clear the recycler and stop the emitters, so that the copy is ready
        // to be handed out again.
        Assert.False(recycler.initialized);
        Assert.All(effect.GameObject.GetComponentsInChildren<ParticleEmitter>(), e => Assert.False(e.Emit));
        Assert.Equal(0, Pool(PrefabName.Particles_PickupBig).TotalActive);
    }

    // A pooled effect is made with its recycler and room for its particles, and the holder with the
    // run: the first detonation of each pooled copy in play allocates nothing (the first of the
    // process only warms the code).
    [Fact]
    public void TheFirstDetonationOfAPooledCopyAllocatesNothing()
    {
        ParticleManager.Initialize(Ball);
        // Takes the first of the pool's two copies. The measured call below therefore gets the
        // second copy, which has not been used yet.
        ParticleManager.Detonate(PrefabName.Particles_PickupBig);

        // The counter covers this thread alone, so work on other threads does not disturb it. The
        // assertions wait until the difference has been taken.
        long before = GC.GetAllocatedBytesForCurrentThread();
        ParticleManager.Detonate(PrefabName.Particles_PickupBig);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Two effects out confirm that the measured call used a fresh copy and did not hand out
        // the first again.
        Assert.Equal(2, Out.Length);
        Assert.All(Out, effect => Assert.True(effect.GameObject.GetComponent<ParticleRecycler>()!.initialized));
    }

    [Fact]
    public void BeforeInitializeADetonationIsReportedAndShowsNothing()
    {
        using LogCapture log = Log.Capture();

        ParticleManager.Detonate(PrefabName.Particles_PickupBig);

        Assert.Equal(["Error NIN - attempt to call function 'Detonate.ParticleManager' befores it was full initialized"], log.Errors);
        Assert.Empty(Out);
        // The call must stop before it reaches the pool, which stays unfilled.
        Assert.False(Pool(PrefabName.Particles_PickupBig).IsFilled);
    }

    [Theory]
    [InlineData(true, "Error DTN_UFE - attempt to detonate undefined explosion type: PortalStart at Ball")]
    [InlineData(false, "Error DTN_UFE - attempt to detonate undefined explosion type: PortalStart")]
    public void AnUndefinedKindIsReportedWithTheTargetsName(bool withTarget, string line)
    {
        // A null target still counts as initialized: the error is about the unknown kind, and only
        // the " at Ball" ending is dropped.
        ParticleManager.Initialize(withTarget ? Ball : null);
        using LogCapture log = Log.Capture();

        ParticleManager.Detonate(PrefabName.PortalStart);

        Assert.Equal([line], log.Errors);
        Assert.Empty(Out);
    }

    [Fact]
    public void AKindWithATemplateButNoPoolIsReportedOnceAndShowsNothing()
    {
        ParticleManager.Initialize(Ball);
        using LogCapture log = Log.Capture();

        ParticleManager.Detonate(PrefabName.PortalEnd);
        // The repeat must add no second line to the log.
        ParticleManager.Detonate(PrefabName.PortalEnd);

        Assert.Single(log.Errors);
        Assert.Empty(Out);
    }

    [Fact]
    public void TwoDetonationsInAFrameTakeTwoObjectsAndReturnThemOnTheSameLaterFrame()
    {
        ParticleManager.Initialize(Ball);

        ParticleManager.Detonate(PrefabName.Particles_PickupBig);
        ParticleManager.Detonate(PrefabName.Particles_PickupBig);
        Assert.Equal(2, Out.Distinct().Count());

        int frames = 0;
        // The loop ends as soon as the count leaves two, so the empty result after it shows that
        // both returned on the same frame.
        while (Out.Length == 2)
        {
            Host.Step(0.05f);
            frames++;
        }
        Assert.Empty(Out);
        // 1.2 s in steps of 0.05 s makes 24 frames; 25 allows for rounding in the summed time.
        Assert.InRange(frames, 24, 25);
    }

    [Fact]
    public void AnEffectHandedOutAgainWhileOutKeepsItsFirstTimer()
    {
        // With a single copy in the pool, the second detonation has to hand out the object that is
        // still playing.
        BufferManager.geoBuffers[PrefabName.Particles_PickupBig] = new BufferManager.GeoBuffer(Big, 1);
        ParticleManager.Initialize(Ball);
        ParticleManager.Detonate(PrefabName.Particles_PickupBig);
        Host.StepFor(0.8f);

        ParticleManager.Detonate(PrefabName.Particles_PickupBig);
        // Now 1.3 s after the first detonation but only 0.5 s after the second. A restarted timer
        // would keep the effect out until 2.0 s.
        Host.StepFor(0.5f);

        Assert.Empty(Out);
    }

    [Fact]
    public void ADestroyedHolderIsMadeAgainByTheNextDetonation()
    {
        ParticleManager.Initialize(Ball);
        ParticleManager.Detonate(PrefabName.Particles_PickupBig);
        GameObject first = ParticleManager.explosionsParent!;
        // Longer than the effect's 1.2 s, so it has left the holder before the holder is
        // destroyed.
        Host.StepFor(1.5f);
        EngineObject.Destroy(first);
        Host.Step();

        ParticleManager.Detonate(PrefabName.Particles_PickupBig);

        Assert.NotSame(first, ParticleManager.explosionsParent);
        Assert.Single(Out);
    }

    [Fact]
    public void AnEffectHoldingOnlyAFireworkReturnsAfterThreeSecondsWhileTheFireworkStillFades()
    {
        ParticleManager.Initialize(Ball);
        ParticleManager.Detonate(PrefabName.Heat);
        Firework firework = Assert.Single(Out).GameObject.GetComponentInChildren<Firework>()!;
        Assert.True(firework.emitting);

        // Without emitters the effect stays out for three seconds: still there at 2.9 s, gone at
        // 3.1 s. The firework's own cycle lasts four, so it is cut off during its fade.
        Host.StepFor(2.9f);
        Assert.Single(Out);
        Host.StepFor(0.2f);
        Assert.Empty(Out);
        Assert.True(firework.emitting && firework.fading);
        float left = firework.animTimer;

        // Out again before the fade ends: still emitting, so not restarted.
        ParticleManager.Detonate(PrefabName.Heat);
        Assert.True(firework.fading);
        Assert.True(firework.animTimer <= left);
        // Brings the time since the first detonation to about 4.1 s, past the firework's four; a
        // restarted one would still be emitting.
        Host.StepFor(1f);
        Assert.False(firework.emitting);
    }
}
