using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;

namespace Vantorelle.Game.Level.Templates;

/// <summary>Turrets and cannons: a squat box with a barrel along the lane; its "anim" holds the "laser" bar and the "particles" muzzle flash.</summary>
public static class TurretTemplates
{
    private static Mesh? _body;
    private static Mesh? _laser;

    private static Mesh Body => _body ??= new MeshKit()
        .Frustum(Vector3.Zero, new Vector2(0.72f, 0.72f), new Vector2(0.56f, 0.56f), 0.42f)
        .Prism(new Vector3(0f, -0.38f, -0.28f), Vector3.UnitY, 0.1f, 0.36f, 8).BuildTurned("Turret");

    private static Mesh LaserBar => _laser ??= new MeshKit().Box(new Vector3(0f, -0.5f, -0.28f), new Vector3(0.05f, 1f, 0.05f)).BuildTurned("TurretLaser");

    public static void Build(TemplateBuilder t, string name)
    {
        DangerFrame.Build(t, anim =>
        {
            anim.Shape(Body, TemplateSlot.Danger);
            anim.Child("laser", l => l.Shape(LaserBar, TemplateSlot.DangerGlow));
            anim.Emitter("particles", size: 0.12f, life: 0.3f, speed: 1f, at: DangerFrame.TurnPoint(new Vector3(0f, -0.56f, -0.28f)));
        }, new Vector3(0f, 0f, -0.21f), new Vector3(0.72f, 0.72f, 0.42f), shadowRadius: 0f);
    }
}
