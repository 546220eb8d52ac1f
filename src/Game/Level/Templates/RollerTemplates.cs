/*
 * Builds the roller by handing DangerFrame the barrel as the main shape, a box around it and the
 * caps as a separately named child.
 */
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;

namespace Vantorelle.Game.Level.Templates;

/// <summary>Rollers: a barrel lying across the cell with end caps; the caps are "altAnim".</summary>
public static class RollerTemplates
{
    private static Mesh? _barrel;
    private static Mesh? _caps;

    private static Mesh Barrel => _barrel ??= new MeshKit().Prism(new Vector3(0f, 0f, -0.36f), Vector3.UnitX, 0.34f, 0.8f, 8).BuildTurned("Roller");

    /// <summary>
    /// Each cap is centred 0.43 out and 0.06 thick, so its inner face meets the barrel's end at
    /// 0.4.
    /// </summary>
    private static Mesh Caps => _caps ??= new MeshKit()
        .Prism(new Vector3(-0.43f, 0f, -0.36f), Vector3.UnitX, 0.22f, 0.06f, 8)
        .Prism(new Vector3(0.43f, 0f, -0.36f), Vector3.UnitX, 0.22f, 0.06f, 8).BuildTurned("RollerCaps");

    public static void Build(TemplateBuilder t, string name)
    {
        DangerFrame.Build(t, anim => anim.Shape(Barrel, TemplateSlot.Danger),
            new Vector3(0f, 0f, -0.36f), new Vector3(0.9f, 0.7f, 0.7f), shadowRadius: 0.4f,
            more: m => m.TurnedChild("altAnim", Caps, TemplateSlot.GroundSide));
    }
}
