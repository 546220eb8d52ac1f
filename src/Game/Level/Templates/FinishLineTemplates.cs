using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// The goal wall across the track: "anim" holds ten blocks ("block0" ..), each with three looks
/// ("state0" dark, "state1" the wall, "state2" lit) that the wall's frame switcher steps through.
/// </summary>
public static class FinishLineTemplates
{
    private static Mesh? _block;

    private static Mesh Block => _block ??= new MeshKit().Box(new Vector3(0f, 0f, -0.5f), new Vector3(0.96f, 0.3f, 0.96f)).Build("FinishBlock");

    public static void Build(TemplateBuilder t)
    {
        t.Child("anim", anim =>
        {
            for (int i = 0; i < 10; i++)
            {
                int column = i % 5;
                int layer = i / 5;
                anim.Child("block" + i, b =>
                {
                    b.At(column - 2f, 0f, -layer);
                    b.Child("state0", s => s.Scaled(0.97f).Shape(Block, TemplateSlot.GroundSide));
                    b.Child("state1", s => s.Shape(Block, TemplateSlot.Ground));
                    b.Child("state2", s => s.Scaled(0.97f).Shape(Block, TemplateSlot.Portal));
                });
            }
        });
        t.Sound("sound");
    }
}
