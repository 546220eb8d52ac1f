using System.Numerics;
using Vantorelle.Engine.Animation;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// Interactive pieces (speed pads, springs, bridges, buttons, nets, bounce plates, reversal marks):
/// a flat pad in the ground's second colour ("nani/part1", whose clips "anim1" and "anim2" press it)
/// with a glowing chevron in two looks ("anim" with "state0" and "state1"), and a burst "lizi".
/// </summary>
public static class PadTemplates
{
    private static Mesh? _pad;
    private static Mesh? _chevron;

    private static Mesh Pad => _pad ??= new MeshKit().Frustum(Vector3.Zero, new Vector2(0.86f, 0.86f), new Vector2(0.74f, 0.74f), 0.08f).BuildTurned("Pad");

    private static Mesh Chevron => _chevron ??= new MeshKit()
        .Wedge(new Vector3(-0.13f, 0f, -0.08f), new Vector2(0.22f, 0.5f), 0.05f)
        .Wedge(new Vector3(0.13f, 0f, -0.08f), new Vector2(0.22f, 0.5f), 0.05f).BuildTurned("Chevron");

    public static void Build(TemplateBuilder t, PrefabName name)
    {
        t.Child("nani", nani =>
        {
            nani.Child("part1", part =>
            {
                part.Shape(Pad, TemplateSlot.GroundAlt).Rotated(DangerFrame.Turn.X, DangerFrame.Turn.Y, DangerFrame.Turn.Z);
                part.Clips(Press("anim1"), Press("anim2"));
                LevelPartTemplates.Part1(part, name);
            });
            LevelPartTemplates.Nani(nani, name);
        });
        t.Child("anim", anim =>
        {
            anim.Rotated(DangerFrame.Turn.X, DangerFrame.Turn.Y, DangerFrame.Turn.Z);
            anim.Child("state0", s => s.Shape(Chevron, TemplateSlot.PickupGlow));
            anim.Child("state1", s => s.Scaled(0.97f).Shape(Chevron, TemplateSlot.DangerGlow));
        });
        t.Emitter("lizi", size: 0.12f, life: 0.5f, speed: 1.5f, burst: 12);
        t.Sound("sound");
        t.Sound("altSound");
    }

    // The pad sinks a little and comes back when the ball uses it.
    private static AnimationClip Press(string name)
    {
        var clip = new AnimationClip(name);
        clip.SetCurve(string.Empty, "localPosition.z", new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.12f, 0.05f), new Keyframe(0.3f, 0f)));
        return clip;
    }
}
