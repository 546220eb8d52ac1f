using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// Turrets and cannons: a squat box with a barrel along the lane; its "anim" holds the "laser" bar and
/// the "particles" muzzle flash.
/// </summary>
/// <remarks>
/// The row turret ("Turret") is turned about the vertical by its tile's set-up (a quarter turn toward
/// its direction, right or left; none for any other), so its "anim" is built upright in the track's
/// space (not turned like other obstacles): the barrel points back down the lane (-y), and the "laser"
/// is turned so that its own z runs along the barrel from the turret's middle, one unit long, so the
/// set-up's z scale is the beam's length in cells and its place the beam's height. A turret turned
/// right or left so lays its beam across its row; the cells its beam makes deadly show their heat
/// floor (<c>MarkLook.Heat</c>), and so does an offset turret's own cell.
/// </remarks>
public static class TurretTemplates
{
    /// <summary>The name of the row turret, whose tile's set-up turns it and stretches its beam.</summary>
    public const string RowTurret = "Turret";

    /// <summary>How high the beam runs over the ground (the set-up places the laser there).</summary>
    public const float BeamHeight = 0.3f;

    private static Mesh? _body;
    private static Mesh? _laser;
    private static Mesh? _rowBody;
    private static Mesh? _beam;

    private static MeshKit BodyKit() => new MeshKit()
        .Frustum(Vector3.Zero, new Vector2(0.72f, 0.72f), new Vector2(0.56f, 0.56f), 0.42f)
        .Prism(new Vector3(0f, -0.38f, -0.28f), Vector3.UnitY, 0.1f, 0.36f, 8);

    private static Mesh Body => _body ??= BodyKit().BuildTurned("Turret");

    private static Mesh LaserBar => _laser ??= new MeshKit().Box(new Vector3(0f, -0.5f, -0.28f), new Vector3(0.05f, 1f, 0.05f)).BuildTurned("TurretLaser");

    private static Mesh RowBody => _rowBody ??= BodyKit().Build("RowTurret");

    // In the laser's own space: z runs along the beam (0 to 1), +y points down to the ground.
    private static Mesh Beam => _beam ??= new MeshKit().Box(new Vector3(0f, 0f, 0.5f), new Vector3(0.06f, 0.06f, 1f)).Build("TurretBeam");

    public static void Build(TemplateBuilder t, string name)
    {
        if (name == RowTurret)
        {
            BuildRowTurret(t);
            return;
        }
        DangerFrame.Build(t, anim =>
        {
            anim.Shape(Body, TemplateSlot.Danger);
            anim.Child("laser", l => l.Shape(LaserBar, TemplateSlot.DangerGlow));
            anim.Emitter("particles", size: 0.12f, life: 0.3f, speed: 1f, at: DangerFrame.TurnPoint(new Vector3(0f, -0.56f, -0.28f)));
        }, new Vector3(0f, 0f, -0.21f), new Vector3(0.72f, 0.72f, 0.42f), shadowRadius: 0f);
    }

    private static void BuildRowTurret(TemplateBuilder t)
    {
        t.Child("base", c => c.Shape(TemplateMeshes.Plate, TemplateSlot.Ground));
        t.Child("anim", anim =>
        {
            anim.Killer(new Vector3(0f, 0f, -0.21f), new Vector3(0.72f, 0.72f, 0.42f));
            anim.Shape(RowBody, TemplateSlot.Danger);
            // A quarter turn about x lays the laser's z along the barrel (-y) and its y down to the ground.
            anim.Child("laser", l => l.At(0f, 0f, -BeamHeight).Rotated(90f, 0f, 0f).Shape(Beam, TemplateSlot.DangerGlow));
            anim.Emitter("particles", size: 0.12f, life: 0.3f, speed: 1f, at: new Vector3(0f, -0.56f, -0.28f));
        });
        t.Sound("sound");
        t.Sound("altSound");
    }
}
