/*
 * Follows a single firework through its cycle: idle, growing burst, fade and idle again. The
 * constructor puts it on a quad of scale 3 and the tests advance time by stepping the headless
 * host. Setting emit starts the cycle or cuts it short, and the progress is read from the object's
 * scale and from two shader values on the firework's own material.
 */
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Look;

namespace Vantorelle.Game.Tests.Look.Effects;

public sealed class FireworkTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();
    private readonly Firework firework;
    private readonly Material shared = new(Shader.Find("Standard"));

    public FireworkTests()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, -10f, 0f);
        var go = new GameObject("firework");
        go.Transform.LocalScale = new Vector3(3f);
        go.AddComponent<MeshFilter>().Mesh = Primitives.Quad;
        go.AddComponent<MeshRenderer>().SharedMaterial = shared;
        // Added last, because on being enabled it takes its full size from the scale and its
        // material from the renderer, so both must already be set.
        firework = go.AddComponent<Firework>();
    }

    /// <summary>
    /// Read from the firework's own material, since the shared one does not change: 0 at rest and 1
    /// when the burst is fully open.
    /// </summary>
    private float Amount => firework.material!.GetFloat(Firework.explodeFloatName);

    private float Alpha => firework.material!.GetFloat(Firework.fadeFloatName);

    public void Dispose() => EngineRuntime.Reset();

    [Fact]
    public void EnablingTakesTheSizeAndAnOwnMaterialAndRestsIdle()
    {
        Assert.Equal(3f, firework.explodeSize);
        // its own copy: the material it was given (shared with other fireworks) never animates
        Assert.NotNull(firework.material);
        Assert.NotSame(shared, firework.material);
        Assert.Same(firework.material, firework.GetComponent<MeshRenderer>()!.SharedMaterial);
        // At rest the scale is zero, which hides the quad, while alpha already stands at 1 for the
        // next burst.
        Assert.Equal((Vector3.Zero, 0f, 1f, false), (firework.Transform.LocalScale, Amount, Alpha, firework.emit));
        Assert.Equal(4f, firework.TotalAnimTime);
        firework.emit = true;
        host.StepFor(0.5f);
        Assert.True(Amount > 0f);
        Assert.Equal(0f, shared.GetFloat(Firework.explodeFloatName));
    }

    [Fact]
    public void SwitchedOffAndOnAgainItKeepsItsFullSize()
    {
        // The idle scale is zero by now, so taking the size afresh on the second enabling would
        // lose the 3.
        firework.GameObject.SetActive(false);
        firework.GameObject.SetActive(true);
        firework.emit = true;
        // Just past the end of the growth, when the scale has reached its full value.
        host.StepFor(1.05f);

        Assert.Equal(new Vector3(3f), firework.Transform.LocalScale);
    }

    [Fact]
    public void EmittingTwiceStartsOneAnimation()
    {
        firework.emit = true;
        host.StepFor(0.5f);
        // No frame passes between this reading and the second emit, so the timer must match
        // exactly; a restart would change it.
        float left = firework.animTimer;

        firework.emit = true;

        Assert.Equal(left, firework.animTimer);
        Assert.True(firework.exploding);
    }

    [Fact]
    public void TheBurstOpensGrowsFadesAndEndsIdleWithItsAlphaBack()
    {
        firework.emit = true;
        float lastAmount = 0f;
        while (firework.exploding)
        {
            host.Step(0.05f);
            // Equal values are allowed, but the burst must never shrink while it opens.
            Assert.True(Amount >= lastAmount);
            lastAmount = Amount;
        }
        Assert.Equal(1f, Amount);
        Assert.Equal(new Vector3(3f), firework.Transform.LocalScale);
        Assert.True(firework.fading);

        // Partway through the fade, alpha must lie clearly between its two ends; the range leaves
        // room for step rounding.
        host.StepFor(1.5f);
        Assert.InRange(Alpha, 0.05f, 0.95f);

        while (firework.emitting)
        {
            host.Step(0.05f);
        }
        // Alpha has to return to 1 when the cycle ends, or the next burst would start faded.
        Assert.Equal((1f, 0f, Vector3.Zero), (Alpha, Amount, firework.Transform.LocalScale));
    }

    [Fact]
    public void AGrowRateAboveOneLeavesItAtItsSizeOverTheRate()
    {
        firework.growRate = 2f;
        firework.emit = true;
        host.StepFor(1.05f);
        Assert.False(firework.exploding);
        // Full size 3 divided by rate 2 gives 1.5.
        Assert.Equal(new Vector3(1.5f), firework.Transform.LocalScale);

        // One second into the fade the size must hold and not jump to 3.
        host.StepFor(1f);
        Assert.Equal(new Vector3(1.5f), firework.Transform.LocalScale);
    }

    [Fact]
    public void WritingFalseReturnsToIdleAtOnce()
    {
        firework.emit = true;
        host.StepFor(0.3f);

        // Stops it in mid-growth: scale, amount and alpha go to their idle values without a fade
        // and without another step.
        firework.emit = false;

        Assert.Equal((false, Vector3.Zero, 0f, 1f), (firework.emitting, firework.Transform.LocalScale, Amount, Alpha));
    }
}
