using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// Pickups float 0.6 up: "pickup" holds the gem, and for the crown its two looks, "crownpart" (a
/// crown) and "boxpart" (a gift box), one of which the tile switches on. The floating text is a
/// text mesh in the glow slot.
/// </summary>
public static class PickupTemplates
{
    private static Mesh? _gem;
    private static Mesh? _star;
    private static Mesh? _crown;
    private static Mesh? _box;

    private static Mesh Gem => _gem ??= new MeshKit().Octahedron(Vector3.Zero, 0.3f).BuildTurned("Gem");

    private static Mesh Star => _star ??= MakeStar();

    private static Mesh Crown => _crown ??= MakeCrown();

    private static Mesh Box => _box ??= new MeshKit().Box(Vector3.Zero, new Vector3(0.36f, 0.36f, 0.36f))
        .Box(Vector3.Zero, new Vector3(0.4f, 0.08f, 0.4f)).Box(Vector3.Zero, new Vector3(0.08f, 0.4f, 0.4f)).Build("GiftBox");

    public static void Build(TemplateBuilder t, PrefabName name)
    {
        t.Shadow(0.2f);
        t.Child("pickup", p =>
        {
            p.At(0f, 0f, -0.6f);
            if (name == PrefabName.pickupCrown)
            {
                p.Child("crownpart", c => c.Shape(Crown, TemplateSlot.Pickup));
                p.Child("boxpart", c => c.Inactive().Shape(Box, TemplateSlot.PickupGlow));
            }
            else
            {
                p.Shape(name == PrefabName.PickupStar ? Star : Gem, TemplateSlot.Pickup);
            }
        });
    }

    public static void BuildText(TemplateBuilder t)
    {
        t.Add<TextMesh>(m =>
        {
            m.Text = "+1";
            m.CharacterSize = 0.35f;
            m.Color = TemplateMaterials.DefaultColor(TemplateSlot.PickupGlow);
        });
    }

    /// <summary>The gift of the run (<c>GIFT_08</c>): a gift box on the lane with its burst.</summary>
    public static void BuildGift(TemplateBuilder t)
    {
        t.Shadow(0.25f);
        t.Piece("anim", Box, TemplateSlot.Pickup, new Vector3(0f, 0f, -0.4f));
        t.Emitter("lizi", size: 0.12f, life: 0.7f, speed: 1.5f, burst: 20);
        t.Sound("sound");
    }

    private static Mesh MakeStar()
    {
        var kit = new MeshKit();
        for (int i = 0; i < 5; i++)
        {
            float a = i * 2f * MathF.PI / 5f;
            var dir = new Vector3(MathF.Sin(a), 0f, -MathF.Cos(a));
            kit.Box(dir * 0.2f, new Vector3(0.14f, 0.1f, 0.14f));
        }
        kit.Prism(Vector3.Zero, Vector3.UnitY, 0.2f, 0.12f, 10);
        return kit.Build("StarPickup");
    }

    private static Mesh MakeCrown()
    {
        var kit = new MeshKit().Prism(new Vector3(0f, 0f, 0.05f), Vector3.UnitZ, 0.2f, 0.14f, 10);
        for (int i = 0; i < 5; i++)
        {
            float a = i * 2f * MathF.PI / 5f;
            kit.Pyramid(new Vector3(MathF.Cos(a) * 0.15f, MathF.Sin(a) * 0.15f, -0.02f), 0.05f, 0.16f);
        }
        return kit.Build("Crown");
    }
}
