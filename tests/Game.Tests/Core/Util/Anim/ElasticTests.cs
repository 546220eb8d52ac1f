/*
 * Tests a single elastic value, which follows its target through SmoothValue. SetTarget starts a
 * move, Update advances it by the current frame time, and ForceSetTarget jumps there and ends it.
 * Tests that call Update therefore step a HeadlessHost first, to give the frame a known length.
 * Elastic.Advanced adds a temporary tension that holds until the value comes to rest.
 */
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Util.Anim;

namespace Vantorelle.Game.Tests.Core.Util.Anim;

public class ElasticTests
{
    private const float Tolerance = 1e-5f;

    [Fact]
    public void ANewValueRestsCentredOnItsStart()
    {
        var e = new Elastic.Single();
        Assert.Equal((0f, 0f, true, true), (e.TargetValue, e.SmoothValue, e.HasStopped, e.IsCentered));
    }

    [Fact]
    public void AtSixtyFramesTensionTwelveClosesAFifthOfTheDistanceEachUpdate()
    {
        var host = HeadlessHost.Start();
        // This step sets the frame time: tension 12 times 1/60 s gives a weight of 0.2 per update.
        host.Step(1f / 60f);
        var e = new Elastic.Single(12f);
        e.SetTarget(1f);
        Assert.True(e.IsMoving);
        Assert.False(e.IsCentered);

        e.Update();
        Assert.Equal(0.2f, e.SmoothValue, Tolerance);
        // The weight applies to the distance that is left: 0.2 + 0.2 × 0.8 = 0.36.
        e.Update();
        Assert.Equal(0.36f, e.SmoothValue, Tolerance);
    }

    [Fact]
    public void FrictionHoldsTheFirstUpdateAndFullTensionThenLandsOnTheTarget()
    {
        var host = HeadlessHost.Start();
        host.Step(0.1f);
        var e = new Elastic.Single(12f, 0f, 1f);
        e.SetTarget(1f);

        // The friction ramp begins with the move, so the first update has no pull yet and the
        // value stays at 0.
        e.Update();
        Assert.Equal(0f, e.SmoothValue);

        // A whole friction ramp (friction / 10 s) has passed: 12 × 0.1 s is a weight above 1.
        e.Update();
        Assert.Equal(1f, e.SmoothValue);
        // Reaching the target and stopping are two updates: the value is on 1 here but the move is
        // closed by the next one.
        Assert.True(e.IsMoving);
        e.Update();
        Assert.True(e.HasStopped);
    }

    [Fact]
    public void RepeatingTheTargetChangesNothingAndTheMarginStopsInclusively()
    {
        var host = HeadlessHost.Start();
        host.Step(0.1f);
        var e = new Elastic.Single(1f, 0f, 1f, 0.25f);
        // The target is 0 already, so no move begins.
        e.SetTarget(0f);
        Assert.True(e.HasStopped);

        e.ForceSetTarget(0.75f);
        // From 0.75 to 1 the distance is 0.25, equal to the margin. Equality already counts as
        // arrived, so one update snaps to the target and stops, even with friction set.
        e.SetTarget(1f);
        e.Update();
        Assert.Equal(1f, e.SmoothValue);
        Assert.True(e.HasStopped);
        // Resting is not the same as being centred: the value stopped at 1, away from its start at
        // 0.
        Assert.False(e.IsCentered);

        e.SetTarget(0f);
        e.ForceSetTarget(0f);
        Assert.True(e.IsCentered);
    }

    [Fact]
    public void ATemporaryTensionLastsUntilTheValueRests()
    {
        var e = new Elastic.Advanced(2f, 0f, 3f);
        e.SetTarget(5f);
        e.SetTemporaryTension(30f);
        // A second temporary tension replaces the first while the move is still going on.
        e.SetTemporaryTension(40f);
        Assert.Equal(40f, e.CurrentTension.value);

        // The jump brings the value to rest, which ends the temporary tension and restores 2
        // together with its friction.
        e.ForceSetTarget(5f);
        Assert.False(e.UsingTemporaryTension);
        Assert.Equal(2f, e.CurrentTension.value);
        Assert.True(e.CurrentTension.frictionEnabled);

        e.SetTemporaryTensionAndTarget(1f, 30f);
        // A normal tension set during a temporary one is stored but not used yet: 30 stays in
        // force until the rest, then 7 takes over. It was given without friction, so the earlier
        // friction is gone.
        e.SetTension(7f);
        Assert.Equal(30f, e.CurrentTension.value);
        e.ForceSetTarget(1f);
        Assert.Equal(7f, e.CurrentTension.value);
        Assert.False(e.CurrentTension.frictionEnabled);

        var preset = new Elastic.AdvancedPredefined(1f, 9f);
        // The temporary tension of 9 was fixed in the constructor, so the call needs just a
        // target.
        preset.SetTemporaryTensionTarget(3f);
        Assert.Equal(9f, preset.CurrentTension.value);
    }

    [Fact]
    public void TextsShowTargetSmoothValueAndAttributes()
    {
        var host = HeadlessHost.Start();
        host.Step(1f / 60f);
        Assert.Equal("Elastic - TargetValue 1.50", new Elastic.Single(1f, 1.5f).ToString());

        var moving = new Elastic.Single(12f, 0f, 0f, 0.01f);
        moving.SetTarget(1f);
        // Set directly, so that the text has a known value midway without an update.
        moving.SmoothValue = 0.75f;
        Assert.Equal("Elastic - TargetValue 1.00, SmoothValue 0.75", moving.ToString());
        Assert.Equal("Elastic - TargetValue 1.00, SmoothValue 0.75, Tension: 12.00, Margin 0.0100", moving.ToString(true));

        Assert.Equal("Tension: 1.00 (friction: 2.00, friction now: 100%)", new Elastic.Single.Tension(1f, 2f).ToString());
        // The advanced form shows its tension without being asked for attributes.
        Assert.Equal("Elastic Advanced - TargetValue 0.00, Tension: 1.00", new Elastic.Advanced().ToString());
    }
}
