using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// Floaters (stars, flyers, eyes, ghosts): an octahedron star hovering over the cell, a shadow and a
/// smaller second shadow. The animator tilts "part0" about its own pivot, so the star is built round
/// that pivot and the pivot stands at the hover point: the tilt spins the star in place over its cell
/// (built off the pivot, the tilt swung it a whole row aside).
/// </summary>
public static class FloaterTemplates
{
    /// <summary>The star's middle in the track's space (up is -z).</summary>
    public static readonly Vector3 Hover = new(0f, 0f, -1.15f);

    private static Mesh? _star;

    private static Mesh Star => _star ??= new MeshKit().Octahedron(Vector3.Zero, 0.36f)
        .Box(Vector3.Zero, new Vector3(0.3f, 0.3f, 0.3f)).BuildTurned("Floater");

    public static void Build(TemplateBuilder t, string name)
    {
        Vector3 pivot = DangerFrame.TurnPoint(Hover);
        DangerFrame.Build(t, anim => anim.Child("part0", p => p.At(pivot.X, pivot.Y, pivot.Z).Shape(Star, TemplateSlot.Danger)),
            Hover, new Vector3(0.7f, 0.7f, 0.7f), shadowRadius: 0.32f, footing: false,
            more: m => m.Shadow(0.18f, "shadowAlt"));
    }
}
