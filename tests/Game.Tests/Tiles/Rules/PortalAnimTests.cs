/*
 * Tests the clip-driven portal on a headless engine host. The constructor builds a portal with one
 * animated part, one end-only object and two short clips, and each test then initializes it as a
 * start or end portal and steps frames to see which clip is playing. The clip lengths and the step
 * times belong together: a changed length can move a check into the wrong phase.
 */
using System.Numerics;
using Vantorelle.Engine.Animation;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Tiles.Board;
using ClipPlayer = Vantorelle.Engine.Animation.Animation;

namespace Vantorelle.Game.Tests.Tiles.Rules;

public sealed class PortalAnimTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host is already up when the first
    /// GameObject is made.
    /// </summary>
    private readonly HeadlessHost host = HeadlessHost.Start();
    private readonly PortalAnim portal;
    private readonly Transform part;
    private readonly Transform endOnly;

    public PortalAnimTests()
    {
        var root = new GameObject("Portal");
        portal = root.AddComponent<PortalAnim>();
        part = new GameObject("animated").Transform;
        part.SetParent(root.Transform, worldPositionStays: false);
        endOnly = new GameObject("end").Transform;
        endOnly.SetParent(root.Transform, worldPositionStays: false);
        portal.AnimTransform = part;
        portal.EndTransforms = new[] { endOnly };
        ClipPlayer clips = root.AddComponent<ClipPlayer>();
        // With automatic play off, any clip seen playing was started by the portal itself.
        clips.PlayAutomatically = false;
        clips.AddClip(Clip(PortalAnim.OpeningClip, 0.5f));
        clips.AddClip(Clip(PortalAnim.IdleClip, 1f));
        portal.CommonAnim = clips;
        host.Step(1f / 60f);
    }

    public void Dispose() => EngineRuntime.Reset();

    [Fact]
    public void AStartPortalOpensThenLoopsItsIdleClip()
    {
        portal.Initialize(false, true);
        Assert.Equal((new Vector3(0.375f, -0.5f, 0.38f), new Vector3(0.75f, 0.75f, 0.75f), false),
            (part.LocalPosition, part.LocalScale, endOnly.GameObject.ActiveSelf));

        portal.TryActivate();
        // The opening clip lasts 0.5 s, so 0.25 s lands in its middle. The next 0.5 s brings the
        // total to about 0.75 s, past its end and into the idle loop.
        Step(0.25f);
        Assert.True(portal.CommonAnim!.IsPlayingClip(PortalAnim.OpeningClip));
        Step(0.5f);
        Assert.True(portal.CommonAnim.IsPlayingClip(PortalAnim.IdleClip));
        Assert.Equal(WrapMode.Loop, portal.CommonAnim[PortalAnim.IdleClip]!.WrapMode);
    }

    [Fact]
    public void StoppingDuringTheOpeningMeansNoIdleLoop()
    {
        portal.Initialize(false, true);
        portal.Activate();
        Step(0.25f);
        // Deactivating halfway must also cancel the idle clip that would have followed, so nothing
        // plays once the opening time has passed.
        portal.Deactivate();
        Step(0.5f);
        Assert.False(portal.CommonAnim!.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEndPortalShowsItsEndObjectsAndIgnoresActivation(bool animated)
    {
        // Switched off beforehand, so that the final check proves Initialize turned it on.
        endOnly.GameObject.SetActive(false);
        portal.Initialize(true, animated);
        portal.Activate();
        Step(0.1f);

        Assert.Equal((new Vector3(0.5f, -0.49f, 0f), Vector3.One, true), (part.LocalPosition, part.LocalScale, endOnly.GameObject.ActiveSelf));
        Assert.False(portal.CommonAnim!.IsPlayingClip(PortalAnim.OpeningClip));
        Assert.Equal(animated, portal.CommonAnim.IsPlayingClip(PortalAnim.IdleClip));
    }

    private void Step(float seconds)
    {
        // Steps whole frames of 1/60 s until the requested time is covered, so the simulated time
        // can run slightly over.
        for (float t = 0f; t < seconds; t += 1f / 60f)
        {
            host.Step(1f / 60f);
        }
    }

    private static AnimationClip Clip(string name, float length) =>
        new AnimationClip(name).SetCurve("", "localPosition.z", AnimationCurve.Linear(0f, 0f, length, 1f));
}
