using System.Numerics;
using Vantorelle.Engine.Rendering;

namespace Vantorelle.Game.Level.Templates;

/// <summary>Meshes shared by several families, made once.</summary>
public static class TemplateMeshes
{
    private static Mesh? _disc;
    private static Mesh? _unitBox;
    private static Mesh? _plate;

    /// <summary>A flat twelve-sided disc of diameter 1 in the ground plane, facing up.</summary>
    public static Mesh Disc => _disc ??= new MeshKit().Prism(Vector3.Zero, Vector3.UnitZ, 0.5f, 0.004f, 12).Build("Disc");

    /// <summary>A 1 × 1 × 1 box around its centre.</summary>
    public static Mesh UnitBox => _unitBox ??= new MeshKit().Box(Vector3.Zero, Vector3.One).Build("Box");

    /// <summary>The thin footing plate some obstacles stand on ("base"), 0.9 across, 0.04 thick.</summary>
    public static Mesh Plate => _plate ??= new MeshKit().Box(new Vector3(0f, 0f, -0.02f), new Vector3(0.9f, 0.9f, 0.04f)).Build("Plate");
}
