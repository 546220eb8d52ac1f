/*
 * Tests clip playback on scene objects: how wrap modes treat time past the end, how clip times are
 * saved and restored, and how curves reach transforms and material properties. Most tests build
 * their objects with `Rig`, start a clip and advance the headless host in steps of 0.25, then
 * compare clip times and posed values. Others call `Sample` to pose the objects at once, without a
 * frame. The curves are mostly straight lines over one second, so each expected value can be
 * worked out by hand.
 */
using System.Numerics;
using Vantorelle.Engine.Animation;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Anim = Vantorelle.Engine.Animation.Animation;

namespace Vantorelle.Engine.Tests.Animation;

public class AnimationTests
{
    /// <summary>
    /// Started for each test, since xunit creates a new instance of the class for each one;
    /// `StepFor` on it is what moves the clips on.
    /// </summary>
    private readonly HeadlessHost _host = HeadlessHost.Start();

    /// <summary>
    /// Builds a root with one child and a one-second clip that moves the child's z from 0 to -2 and
    /// the root's y scale from 1 to 3. An empty path in a curve means the object that carries the
    /// animation. The empty clip "idle" is added second, which tests that read the states in order
    /// rely on.
    /// </summary>
    private static (Anim Anim, GameObject Root, GameObject Child) Rig(WrapMode mode)
    {
        var root = new GameObject("tile");
        var child = new GameObject("spike");
        child.Transform.SetParent(root.Transform, false);
        var clip = new AnimationClip("rise") { WrapMode = mode };
        clip.SetCurve("spike", "localPosition.z", AnimationCurve.Linear(0f, 0f, 1f, -2f));
        clip.SetCurve("", "localScale.y", AnimationCurve.Linear(0f, 1f, 1f, 3f));
        Anim anim = root.AddComponent<Anim>();
        // Keeps the clip still until a test plays or samples it, so elapsed time counts from a
        // known point.
        anim.PlayAutomatically = false;
        anim.AddClip(clip);
        anim.AddClip(new AnimationClip("idle"));
        return (anim, root, child);
    }

    /// <summary>
    /// The state's time is not wrapped, only the time used for the pose. Loop at 1.25 poses at
    /// 0.25, so z is -2 × 0.25 = -0.5; PingPong at 1.5 is on its way back at 0.5, so z is -1. Once
    /// stops and rewinds its time to 0 but leaves the child at the end pose of -2.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, 1.25f, false, 0f, -2f)]
    [InlineData(WrapMode.Loop, 1.25f, true, 1.25f, -0.5f)]
    [InlineData(WrapMode.ClampForever, 1.25f, true, 1.25f, -2f)]
    [InlineData(WrapMode.PingPong, 1.5f, true, 1.5f, -1f)]
    public void WrapModesDecideWhatHappensPastTheEnd(WrapMode mode, float seconds, bool stillPlaying, float stateTime, float z)
    {
        (Anim anim, _, GameObject child) = Rig(mode);
        anim.Play("rise");
        _host.StepFor(seconds, 0.25f);
        Assert.Equal(stillPlaying, anim.IsPlayingClip("rise"));
        Assert.Equal(stateTime, anim["rise"]!.Time, 1e-4f);
        Assert.Equal(z, child.Transform.LocalPosition.Z, 1e-4f);
    }

    [Fact]
    public void ClipTimesCanBeReadAndRestoredAfterAStop()
    {
        (Anim anim, GameObject root, GameObject child) = Rig(WrapMode.Loop);
        anim.Play("rise");
        _host.StepFor(0.5f, 0.25f);
        float[] saved = anim.States.Select(s => s.Time).ToArray();
        // One time for each state in the order the clips were added: "rise" at 0.5, then "idle",
        // which was not played.
        Assert.Equal(new[] { 0.5f, 0f }, saved);

        anim.Stop();
        Assert.All(anim.States, s => Assert.Equal(0f, s.Time));
        // Has to follow the stop, which sets the times to 0. The later `Play` goes on from the
        // time set here, so sampling gives z = -2 × 0.5 = -1 and a scale of 1 + 2 × 0.5 = 2.
        anim["rise"]!.Time = saved[0];
        anim.Play("rise");
        anim.Sample();
        Assert.Equal(-1f, child.Transform.LocalPosition.Z, 1e-4f);
        Assert.Equal(2f, root.Transform.LocalScale.Y, 1e-4f);

        // With speed 0 the clip stays at 0.5 however long the host steps.
        anim["rise"]!.Speed = 0f;
        _host.StepFor(1f, 0.25f);
        Assert.Equal(0.5f, anim["rise"]!.Time);

        anim.PlayFromStart("rise");
        Assert.Equal(0f, anim["rise"]!.Time);
        Assert.False(anim.Play("missing"));
    }

    [Fact]
    public void MaterialCurvesOverrideOneRendererAndLeaveTheSharedMaterial()
    {
        var shared = new Material(Shader.StandardName) { Color = Color.White };
        var go = new GameObject("fade");
        go.AddComponent<MeshFilter>().Mesh = Primitives.Cube;
        MeshRenderer r = go.AddComponent<MeshRenderer>();
        r.SharedMaterial = shared;
        var clip = new AnimationClip("fade");
        clip.SetCurve("", "material._Color.a", AnimationCurve.Linear(0f, 1f, 1f, 0f));
        clip.SetCurve("", "material._AlPha", AnimationCurve.Linear(0f, 0f, 1f, 1f));
        Anim anim = go.AddComponent<Anim>();
        anim.PlayAutomatically = false;
        anim.AddClip(clip);
        anim.Play("fade");
        _host.StepFor(0.5f, 0.25f);

        // The animated values go into the renderer's property block, so other renderers with the
        // same material keep their look.
        var block = new MaterialPropertyBlock();
        r.GetPropertyBlock(block);
        Assert.Equal(0.5f, block.GetColor("_Color").A, 1e-4f);
        Assert.Equal(0.5f, block.GetFloat("_AlPha"), 1e-4f);
        Assert.Equal(Color.White, shared.Color);
    }

    [Fact]
    public void PosingAClipByTimeAllocatesNothingOnceItsTargetsAreKnown()
    {
        // The falling lines pose their clip every frame by the ball's distance: sampling must stay free.
        (Anim anim, GameObject root, GameObject child) = Rig(WrapMode.Once);
        root.AddComponent<MeshFilter>().Mesh = Primitives.Cube;
        root.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.StandardName);
        var glow = new AnimationClip("glow");
        glow.SetCurve("", "material._Color.r", AnimationCurve.Linear(0f, 1f, 1f, 0f));
        glow.SetCurve("", "material._Glow", AnimationCurve.Linear(0f, 0f, 1f, 1f));
        anim.AddClip(glow);
        // Both clips are enabled without `Play` and held at speed 0, so the pose depends only on
        // the times set below.
        foreach (AnimationState state in anim.States)
        {
            state.Enabled = true;
            state.Speed = 0f;
        }
        // The first sample finds the curves' targets and may allocate for it, so it must run
        // before the measurement starts.
        anim.Sample();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i <= 10; i++)
        {
            anim["rise"]!.Time = i / 10f;
            anim["glow"]!.Time = i / 10f;
            anim.Sample();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The last round sets the time to 1, so z = -2 shows that the loop really posed the child.
        Assert.Equal(-2f, child.Transform.LocalPosition.Z, 1e-4f);
    }

    [Fact]
    public void CopiesOfAnAnimatedObjectKeepTheirOwnClipStates()
    {
        (Anim anim, GameObject root, _) = Rig(WrapMode.Loop);
        anim.Play("rise");
        _host.StepFor(0.25f, 0.25f);
        Anim copy = EngineObject.Instantiate(root).GetComponent<Anim>()!;
        // Moves only the copy's clip; the original must stay at the 0.25 it had reached when it
        // was copied.
        copy["rise"]!.Time = 0.75f;
        Assert.Equal(0.25f, anim["rise"]!.Time, 1e-4f);
        Assert.Equal(new[] { "rise", "idle" }, copy.States.Select(s => s.Name));
    }

    [Fact]
    public void CurvesHoldTheirEndValuesAndStepOnInfiniteTangents()
    {
        // The infinite tangent leaving the first key turns the segment into a step: the value
        // stays 1 until the key at 1, and from there on it is 5.
        var step = new AnimationCurve(new Keyframe(0f, 1f, 0f, float.PositiveInfinity), new Keyframe(1f, 5f));
        Assert.Equal(1f, step.Evaluate(0.9f));
        Assert.Equal(5f, step.Evaluate(3f));
        AnimationCurve ease = AnimationCurve.EaseInOut(0f, 0f, 2f, 10f);
        // Time 1 is the midpoint of a symmetric ease from 0 to 10 over two seconds, hence 5.
        Assert.Equal(5f, ease.Evaluate(1f), 1e-4f);
        Assert.Equal(0f, ease.Evaluate(-1f));
    }
}
