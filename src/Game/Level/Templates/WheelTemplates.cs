/*
 * Builds a wheel as one mesh, handed to DangerFrame as "anim", with its hub as a separate child so
 * that the two can move apart.
 */
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;

namespace Vantorelle.Game.Level.Templates;

/// <summary>Wheels, gears and rings: an upright ring of twelve segments with spokes, turning as "anim" on a hub ("altAnim").</summary>
public static class WheelTemplates
{
    private static Mesh? _wheel;
    private static Mesh? _hub;

    private static Mesh Wheel => _wheel ??= MakeWheel();

    /// <summary>
    /// The post runs from the ground at z 0 up to -0.5, the wheel's centre.
    /// </summary>
    private static Mesh Hub => _hub ??= new MeshKit().Box(new Vector3(0f, 0f, -0.25f), new Vector3(0.16f, 0.16f, 0.5f)).BuildTurned("WheelHub");

    public static void Build(TemplateBuilder t, string name)
    {
        DangerFrame.Build(t, anim => anim.Shape(Wheel, TemplateSlot.Danger),
            new Vector3(0f, 0f, -0.5f), new Vector3(0.9f, 0.2f, 0.9f), shadowRadius: 0.35f,
            more: m => m.TurnedChild("altAnim", Hub, TemplateSlot.GroundSide));
    }

    private static Mesh MakeWheel()
    {
        var kit = new MeshKit();
        var centre = new Vector3(0f, 0f, -0.5f);
        // Boxes sit every 30 degrees at radius 0.4 and are not rotated: i = 3 gives centre z -0.1,
        // so its edge just reaches the ground.
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6f;
            var dir = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            kit.Box(centre + dir * 0.4f, new Vector3(0.2f, 0.1f, 0.2f));
        }
        // Each spoke reaches 0.36 from the centre, past the ring's inner edge at 0.3, so they
        // join.
        kit.Box(centre, new Vector3(0.72f, 0.06f, 0.06f)).Box(centre, new Vector3(0.06f, 0.06f, 0.72f)).Prism(centre, Vector3.UnitY, 0.1f, 0.14f, 8);
        return kit.BuildTurned("Wheel");
    }
}
