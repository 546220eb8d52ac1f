using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// Interactive pieces (speed pads, springs, bridges, buttons, nets, bounce plates, reversal marks):
/// a flat pad in the ground's second colour with a glowing chevron; the pad is "anim", its two
/// looks are "state0" and "state1", and a burst "lizi" plays when the ball uses it.
/// </summary>
public static class PadTemplates
{
    private static Mesh? _pad;
    private static Mesh? _chevron;

    private static Mesh Pad => _pad ??= new MeshKit().Frustum(Vector3.Zero, new Vector2(0.86f, 0.86f), new Vector2(0.74f, 0.74f), 0.08f).BuildTurned("Pad");

    private static Mesh Chevron => _chevron ??= new MeshKit()
        .Wedge(new Vector3(-0.13f, 0f, -0.08f), new Vector2(0.22f, 0.5f), 0.05f)
        .Wedge(new Vector3(0.13f, 0f, -0.08f), new Vector2(0.22f, 0.5f), 0.05f).BuildTurned("Chevron");

    public static void Build(TemplateBuilder t, string name)
    {
        t.Child("anim", anim =>
        {
            anim.Rotated(DangerFrame.Turn.X, DangerFrame.Turn.Y, DangerFrame.Turn.Z);
            anim.Shape(Pad, TemplateSlot.GroundAlt);
            anim.Child("state0", s => s.Shape(Chevron, TemplateSlot.PickupGlow));
            anim.Child("state1", s => s.Shape(Chevron, TemplateSlot.DangerGlow));
        });
        t.Emitter("lizi", size: 0.12f, life: 0.5f, speed: 1.5f, burst: 12);
        t.Sound("sound");
        t.Sound("altSound");
    }
}
