/*
 * Assembles a standing obstacle on DangerFrame, which turns "anim" and calls back for its
 * contents; the meshes are made on first use and reused by later builds, and the eyes hang under
 * the head so they follow it.
 */
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;

namespace Vantorelle.Game.Level.Templates;

/// <summary>Figures (the worlds' characters): a capsule body, a sphere head and two glowing eyes; a side step is "altAnim".</summary>
public static class FigureTemplates
{
    private static Mesh? _body;
    private static Mesh? _head;
    private static Mesh? _eyes;

    private static Mesh Body => _body ??= new MeshKit()
        .Prism(new Vector3(0f, 0f, -0.4f), Vector3.UnitZ, 0.26f, 0.6f, 8)
        .Frustum(new Vector3(0f, 0f, -0.7f), new Vector2(0.36f, 0.36f), new Vector2(0.2f, 0.2f), 0.12f).BuildTurned("FigureBody");

    private static Mesh Head => _head ??= Primitives.CreateSphere(0.22f, 5, 8);

    /// <summary>
    /// Placed about the head's own centre; the turn takes (x, y, z) to (x, -z, y), so y -0.2 here
    /// becomes z -0.2 under the head.
    /// </summary>
    private static Mesh Eyes => _eyes ??= new MeshKit()
        .Box(new Vector3(-0.08f, -0.2f, 0f), new Vector3(0.07f, 0.04f, 0.07f))
        .Box(new Vector3(0.08f, -0.2f, 0f), new Vector3(0.07f, 0.04f, 0.07f)).BuildTurned("FigureEyes");

    public static void Build(TemplateBuilder t, string name)
    {
        DangerFrame.Build(t, anim =>
        {
            anim.Shape(Body, TemplateSlot.Danger);
            // The offset is in the turned space, where up is +y: 1.0 here is z -1.0 on the track.
            anim.Child("head", h => h.At(0f, 1.0f, 0f).Shape(Head, TemplateSlot.Danger)
                .Child("eyes", e => e.Shape(Eyes, TemplateSlot.DangerGlow)));
        }, new Vector3(0f, 0f, -0.6f), new Vector3(0.6f, 0.6f, 1.2f), shadowRadius: 0.3f, footing: false,
            more: m => m.TurnedChild("altAnim", null, TemplateSlot.Danger));
    }
}
