using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;

namespace Vantorelle.Game.Level.Templates;

/// <summary>Floaters (stars, flyers, eyes, ghosts): an octahedron star hovering over the cell, a shadow and a smaller second shadow.</summary>
public static class FloaterTemplates
{
    private static Mesh? _star;

    private static Mesh Star => _star ??= new MeshKit().Octahedron(new Vector3(0f, 0f, -1.15f), 0.36f)
        .Box(new Vector3(0f, 0f, -1.15f), new Vector3(0.3f, 0.3f, 0.3f)).BuildTurned("Floater");

    public static void Build(TemplateBuilder t, string name)
    {
        DangerFrame.Build(t, anim => anim.Child("part0", p => p.Shape(Star, TemplateSlot.Danger)),
            new Vector3(0f, 0f, -1.15f), new Vector3(0.7f, 0.7f, 0.7f), shadowRadius: 0.32f, footing: false,
            more: m => m.Shadow(0.18f, "shadowAlt"));
    }
}
