/*
 * Assembles the laser piece through DangerFrame.Build, with two posts placed as parts under the
 * frame's child and the bar added beside them, from meshes built on first use and then reused.
 */
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;

namespace Vantorelle.Game.Level.Templates;

/// <summary>Lasers and lights: two posts (the parts) with a thin glowing bar between them ("altAnim", with its sparks).</summary>
public static class LaserTemplates
{
    private static Mesh? _post;
    private static Mesh? _beam;

    private static Mesh Post => _post ??= new MeshKit().Frustum(Vector3.Zero, new Vector2(0.16f, 0.16f), new Vector2(0.1f, 0.1f), 0.9f).BuildTurned("LaserPost");

    /// <summary>
    /// The height is baked into the mesh: z -0.55 turns into y 0.55, matching the box centre given
    /// to DangerFrame.Build, so change both together.
    /// </summary>
    private static Mesh Beam => _beam ??= new MeshKit().Box(new Vector3(0f, 0f, -0.55f), new Vector3(0.84f, 0.1f, 0.1f)).BuildTurned("LaserBeam");

    public static void Build(TemplateBuilder t, string name)
    {
        DangerFrame.Build(t, anim =>
        {
            // Posts stand at x -0.42 and 0.42, exactly where the 0.84 wide bar ends.
            anim.Child("part0", p => p.At(DangerFrame.TurnPoint(new Vector3(-0.42f, 0f, 0f))).Shape(Post, TemplateSlot.GroundSide));
            anim.Child("part1", p => p.At(DangerFrame.TurnPoint(new Vector3(0.42f, 0f, 0f))).Shape(Post, TemplateSlot.GroundSide));
        }, new Vector3(0f, 0f, -0.55f), new Vector3(0.9f, 0.15f, 0.2f), shadowRadius: 0f,
            more: m => m.TurnedChild("altAnim", Beam, TemplateSlot.Laser, a => a.AddEmitter(size: 0.06f, life: 0.4f, speed: 0.6f)));
    }
}
