/*
 * Tests the grouped elastic values, from Elastic.Pair with two elements to Elastic.Hex with six. A
 * group passes targets, tensions and margins on to its elements and sums up their state, as in
 * IsMoving or SmoothResultValue. No frame is stepped and Update is not called: the tests cover how
 * values are handed out and how states are combined, not the motion.
 */
using Vantorelle.Game.Core.Util.Anim;

namespace Vantorelle.Game.Tests.Core.Util.Anim;

public class ElasticSetTests
{
    [Fact]
    public void ADefaultPairRestsAtZeroWithPlainAttributes()
    {
        var pair = new Elastic.Pair();
        Assert.True(pair.HasStopped);
        Assert.True(pair.IsCentered);
        Assert.Equal("Elastic Pair - TargetValues (0.00, 0.00), Attributes (Tension: 1.00, Tension: 1.00)", pair.ToString());
    }

    [Fact]
    public void ConstructorParametersAreSharedOrPerElementByCount()
    {
        // Six numbers for three elements: a tension for each, then one target 0.5, one friction 0
        // and one margin 0.001 shared by all three.
        var trio = new Elastic.Trio(1f, 2f, 3f, 0.5f, 0f, 0.001f);
        Assert.Equal(
            new[] { "Tension: 1.00", "Tension: 2.00", "Tension: 3.00" },
            new[] { trio.GetTensionStringFor(0), trio.GetTensionStringFor(1), trio.GetTensionStringFor(2) });
        Assert.Equal(new System.Numerics.Vector3(0.5f), trio.TargetValues);
        Assert.True(trio.IsCentered);

        // Five numbers for two elements: tensions 3 and 5, then a shared target, friction and
        // margin.
        var pair = new Elastic.Pair(3f, 5f, 0f, 0f, 0.01f);
        Assert.Equal("Tension: 3.00, Margin 0.0100", pair.GetAttributesStringFor(0));
        Assert.Equal("Tension: 5.00, Margin 0.0100", pair.GetAttributesStringFor(1));

        // Eight numbers are four settings for two elements, grouped by setting: tensions 1 and 2,
        // targets 3 and 4, frictions 0 and 0, margins 0.1 and 0.2.
        var full = new Elastic.Pair(1f, 2f, 3f, 4f, 0f, 0f, 0.1f, 0.2f);
        Assert.Equal(new System.Numerics.Vector2(3f, 4f), full.SmoothValues);
        Assert.Equal("Tension: 2.00, Margin 0.2000", full.GetAttributesStringFor(1));
    }

    [Fact]
    public void AggregatesFollowTheElements()
    {
        var pair = new Elastic.Pair();
        pair.SetTargetX(1f);
        // One moving element is enough to make the pair count as moving and not centred, while Y
        // still reports rest.
        Assert.True(pair.IsMoving);
        Assert.False(pair.HasStopped);
        Assert.True(pair.IsNotCentered);
        Assert.True(pair.HasStoppedY);
        Assert.False(pair.IsMovingY);
        Assert.StartsWith("Elastic Pair - TargetValues (1.00, 0.00), SmooothValues (0.00, 0.00)", pair.ToString());

        // X had a new target but its smooth value was still 0, so jumping back to 0 ends the move
        // and centres the pair again.
        pair.ForceSetTargetX(0f);
        Assert.True(pair.IsCentered);

        pair.ForceSetTargets(3f, 1f);
        // The single result is the mean of the elements: (3 + 1) / 2 = 2.
        Assert.Equal(2f, pair.SmoothResultValue);
        // A forced jump only ever sets the centred flag, it never clears it.
        Assert.True(pair.IsCentered);
    }

    [Fact]
    public void SharedTensionKeepsFrictionOnPlainElements()
    {
        var hex = new Elastic.Hex(1f, 0f, 2f, 0.001f);
        // The constructor gave tension 1 and friction 2 to all six. A shared SetTension replaces
        // the 1 and must leave the 2.
        hex.SetTension(4f);
        Assert.Equal("Tension: 4.00 (friction: 2.00, friction now: 100%)", hex.GetTensionStringFor(5));
        hex.SetTargets(new Vector6(1f, 2f, 3f, 4f, 5f, 6f));
        Assert.Equal(6f, hex.TargetValueU);
    }

    [Fact]
    public void EachLetterAndEachGroupValueReachesItsOwnElement()
    {
        var hex = new Elastic.Hex();
        // Six different values reveal a letter wired to the wrong element. V is the fifth element
        // and U the sixth, which is not alphabetical order.
        hex.ForceSetTargetX(1f);
        hex.ForceSetTargetY(2f);
        hex.ForceSetTargetZ(3f);
        hex.ForceSetTargetW(4f);
        hex.ForceSetTargetV(5f);
        hex.ForceSetTargetU(6f);
        Assert.Equal(new Vector6(1f, 2f, 3f, 4f, 5f, 6f), hex.SmoothValues);

        var quint = new Elastic.Quint();
        quint.SetTargetW(4f);
        // W is the fourth element; its neighbours Z and V are checked to catch an index that is
        // off by one.
        Assert.Equal((true, false, false), (quint.IsMovingW, quint.IsMovingZ, quint.IsMovingV));

        var quad = new Elastic.Quad();
        quad.SetTensions(1f, 2f, 3f, 4f);
        quad.SetMargins(new System.Numerics.Vector4(0.1f, 0.2f, 0.3f, 0.4f));
        Assert.Equal("Tension: 4.00, Margin 0.4000", quad.GetAttributesStringFor(3));
        Assert.Equal("Tension: 2.00, Margin 0.2000", quad.GetAttributesStringFor(1));
    }
}
