/*
 * Measures the allocations of a copy's first clip and first particles, and checks that a clip
 * whose object is missing is still reported. Each test builds a template, copies it with
 * Instantiate and only then starts counting or capturing the log, so the cost of copying is left
 * out.
 */
using Vantorelle.Engine.Animation;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Anim = Vantorelle.Engine.Animation.Animation;

namespace Vantorelle.Engine.Tests.Scene;

/// <summary>
/// Pooled copies are made while a level loads and first used in play: a copy's first clip and
/// its emitter's first particles must not allocate in the frame that uses them.
/// </summary>
public sealed class PooledCopyFirstUseTests
{
    private readonly HeadlessHost _host = HeadlessHost.Start();

    /// <summary>
    /// The template has a single child, "part1"; any other path gives a clip whose object cannot be
    /// found.
    /// </summary>
    private static GameObject ObstacleTemplate(string path)
    {
        var root = new GameObject("obstacle");
        new GameObject("part1").Transform.SetParent(root.Transform, false);
        var clip = new AnimationClip("0") { WrapMode = WrapMode.Loop };
        // The curve falls from 0 to -2 in one second, so a step of 0.5 s must leave z at -1.
        clip.SetCurve(path, "localPosition.z", AnimationCurve.Linear(0f, 0f, 1f, -2f));
        Anim anim = root.AddComponent<Anim>();
        // Without automatic play the first Play is the test's own, inside the measured span.
        anim.PlayAutomatically = false;
        anim.AddClip(clip);
        return root;
    }

    [Fact]
    public void ACopysFirstClipPlaysWithoutAllocating()
    {
        GameObject copy = EngineObject.Instantiate(ObstacleTemplate("part1"));
        Anim anim = copy.GetComponent<Anim>()!;

        long before = GC.GetAllocatedBytesForCurrentThread();
        anim.Play("0");
        anim.Step(0.5f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(-1f, copy.Transform.Find("part1")!.LocalPosition.Z, 1e-4f);
    }

    [Fact]
    public void AClipMissingItsObjectInTheCopyIsStillReportedAtItsFirstPlay()
    {
        GameObject copy = EngineObject.Instantiate(ObstacleTemplate("part2"));
        using LogCapture log = Log.Capture();

        copy.GetComponent<Anim>()!.Play("0");
        copy.GetComponent<Anim>()!.Step(0.5f);

        // Exactly one warning is expected, although the clip is both played and stepped.
        Assert.Equal(["Animation on 'obstacle': clip '0' has no object at 'part2'"], log.Warnings);
    }

    [Fact]
    public void ACopysEmitterBurstsAndEmitsWithoutAllocating()
    {
        var template = new GameObject("burst");
        ParticleEmitter made = template.AddComponent<ParticleEmitter>();
        made.EmissionRate = 40f;
        made.MaxLifetime = 1.5f;
        made.BurstOnEmit = 12;
        ParticleEmitter emitter = EngineObject.Instantiate(template).GetComponent<ParticleEmitter>()!;

        long before = GC.GetAllocatedBytesForCurrentThread();
        emitter.Emit = true;
        // 180 steps make 3 seconds, twice the longest lifetime, so the measurement also covers
        // particles that die while new ones appear.
        for (int i = 0; i < 180; i++)
        {
            emitter.Simulate(1f / 60f);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The upper bound is 40 per second for 1.5 s, or 60, plus the burst of 12; the lower one
        // is a single second's emission.
        Assert.InRange(emitter.ParticleCount, 40, 72);
    }
}
