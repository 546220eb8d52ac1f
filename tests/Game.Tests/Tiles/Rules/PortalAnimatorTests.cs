/*
 * Tests the portal whose phases are driven by a timer and explicit UpdatePortal calls: waiting,
 * dialing, activating, active and back. The constructor builds the child hierarchy first, and each
 * test then calls Initialize before anything else. Time comes from the headless host, so a frame
 * has to be stepped before UpdatePortal can advance the animation.
 */
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Tiles.Board;
using St = Vantorelle.Game.Tiles.Board.PortalAnimator.State;

namespace Vantorelle.Game.Tests.Tiles.Rules;

public sealed class PortalAnimatorTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();
    private readonly PortalAnimator portal;

    public PortalAnimatorTests()
    {
        var root = new GameObject("Portal");
        portal = root.AddComponent<PortalAnimator>();
        Transform anim = Under(root.Transform, "anim");
        // 97 is one centre piece plus three rings of 32. Part names end in their index, and each
        // part gets two state children.
        for (int i = 0; i < 97; i++)
        {
            Transform part = Under(anim, PortalAnimator.portalPartName + i);
            Under(part, "state0");
            Under(part, "state1");
        }
        portal.PortalDials = new[] { Under(root.Transform, "dial0"), Under(root.Transform, "dial1"), Under(root.Transform, "dial2") };
        portal.PortalStaticActive = Under(root.Transform, "active");
        portal.PortalStaticPassive = Under(root.Transform, "passive");
    }

    public void Dispose() => EngineRuntime.Reset();

    [Fact]
    public void PartsLieOnRingsOfThirtyTwoAroundTheCentrePiece()
    {
        portal.Initialize(false, true);

        PortalAnimator.PortalPart[] parts = portal.portalParts!;
        Assert.Equal(97, parts.Length);
        Assert.Equal(1f / 3f, PortalAnimator.PortalPart.DepthPerRing, 5);
        // Beyond the centre, the ring is (i - 1) / 32 + 1 and the position is (i - 1) % 32. Part
        // 96 gives 95 / 32 + 1 = 3 and 95 % 32 = 31, and ring 3 at a third per ring gives the
        // percentage 1.
        Assert.Equal((0, 0), (parts[0].Ring, parts[0].RingPos));
        Assert.Equal((1, 0), (parts[1].Ring, parts[1].RingPos));
        Assert.Equal((2, 0), (parts[33].Ring, parts[33].RingPos));
        Assert.Equal((3, 31, 1f), (parts[96].Ring, parts[96].RingPos, parts[96].RingPercent));
        Assert.Equal("PortalGeo96: 96 3 31 1", parts[96].ToString());
    }

    [Fact]
    public void DiallingSevenTurnsEachDialToItsDigitFromHalfATurnAway()
    {
        portal.Initialize(false, true);
        portal.DialTo(7);

        PortalAnimator.PortalDial[] dials = portal.portalDials!;
        // The angles fit base-five digits at 72 degrees each, lowest first: 7 = 2 + 1 × 5 + 0 × 25
        // gives 144, 72 and 0. The starts lie 180 degrees away on alternating sides: 144 - 180, 72
        // + 180 and 0 - 180.
        Assert.Equal(new[] { 144f, 72f, 0f }, dials.Select(d => d.endingAngle));
        Assert.Equal(new[] { -36f, 252f, -180f }, dials.Select(d => d.startingAngle));
        Assert.Equal(St.Dialing, portal.state);

        // A portal that is still dialing ignores TryActivate; it moves on to activating through
        // UpdatePortal.
        portal.TryActivate();
        Assert.Equal(St.Dialing, portal.state);

        host.Step(1f / 60f);
        portal.UpdatePortal();
        Assert.Equal(St.Activating, portal.state);
        Assert.All(dials, d => Assert.False(d.animating));
    }

    [Fact]
    public void TryActivateOnlyOpensAWaitingPortal()
    {
        // Initializing with true as the first argument starts the portal open, with animTime
        // already at 1, so TryActivate has nothing to change.
        portal.Initialize(true, false);
        Assert.Equal(St.Active, portal.state);
        portal.TryActivate();
        Assert.Equal((St.Active, 1f), (portal.state, portal.animTime));

        portal.Initialize(false, false);
        portal.TryActivate();
        Assert.Equal((St.Activating, 0.75f), (portal.state, portal.animTimer));
    }

    [Fact]
    public void ALongFrameAdvancesTheAnimationByAThirtiethOfASecond()
    {
        portal.Initialize(false, true);
        portal.Activate();

        // The frame lasts 0.1 s but only 1/30 s may count, so the timer goes from 0.75 to about
        // 0.7167.
        host.Step(0.1f);
        portal.UpdatePortal();

        Assert.Equal(0.75f - (1f / 30f), portal.animTimer, 5);
    }

    [Fact]
    public void APortalRunsThroughItsPhasesBackToWaiting()
    {
        portal.Initialize(false, false);
        portal.Activate();
        // Each transition is given 0.8 s because the phase timer starts at 0.75 s; a shorter run
        // would stop before the state changes.
        Run(0.8f);
        Assert.Equal(St.Active, portal.state);
        portal.Deactivate();
        Run(0.8f);
        Assert.Equal(St.Waiting, portal.state);
    }

    private void Run(float seconds)
    {
        for (float t = 0f; t < seconds; t += 1f / 60f)
        {
            host.Step(1f / 60f);
            portal.UpdatePortal();
        }
    }

    private static Transform Under(Transform parent, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent, worldPositionStays: false);
        return child.Transform;
    }
}
