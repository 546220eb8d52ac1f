/*
 * Builds a one-piece obstacle by handing DangerFrame a callback that fills its turned "anim"; both
 * meshes are made on first use and shared by later builds.
 */
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;

namespace Vantorelle.Game.Level.Templates;

/// <summary>Obstacles no other family fits: a bevelled danger block with a glowing band, moving as "anim".</summary>
public static class BlockTemplates
{
    private static Mesh? _block;
    private static Mesh? _band;

    private static Mesh Block => _block ??= new MeshKit().Frustum(Vector3.Zero, new Vector2(0.8f, 0.8f), new Vector2(0.6f, 0.6f), 0.7f).BuildTurned("Block");

    /// <summary>
    /// Must stay wider than the block at its height: 0.4 up, the taper from 0.8 to 0.6 over 0.7
    /// leaves about 0.69, so 0.76 shows all round.
    /// </summary>
    private static Mesh Band => _band ??= new MeshKit().Box(new Vector3(0f, 0f, -0.4f), new Vector3(0.76f, 0.76f, 0.06f)).BuildTurned("BlockBand");

    public static void Build(TemplateBuilder t, string name)
    {
        DangerFrame.Build(t, anim =>
        {
            anim.Shape(Block, TemplateSlot.Danger);
            anim.Child("band", b => b.Shape(Band, TemplateSlot.DangerGlow));
        }, new Vector3(0f, 0f, -0.35f), new Vector3(0.8f, 0.8f, 0.7f), shadowRadius: 0f,
            more: m => m.TurnedChild("altAnim", null, TemplateSlot.Danger));
    }
}
