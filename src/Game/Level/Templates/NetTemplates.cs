using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// World 28's deadly goal net: three cells wide, as tall as the trees it kills like, posts at its ends
/// and a glowing mesh of cords across. The set-up turns the piece over and keeps "wings"
/// (<see cref="DoorTemplates.Wings"/>) square to the board, so it is built in the board's space, one
/// panel per cell at its column offset; a cell off the board hides its panel.
/// </summary>
public static class NetTemplates
{
    private const float Height = 1.6f;

    private static Mesh? _panel;
    private static Mesh? _cords;
    private static Mesh? _post;

    private static Mesh Panel => _panel ??= new MeshKit()
        .Box(new Vector3(0f, 0f, -Height * 0.5f), new Vector3(1f, 0.06f, Height))
        .Box(new Vector3(0f, 0f, -Height), new Vector3(1f, 0.16f, 0.12f)).Build("NetPanel");

    private static Mesh Cords => _cords ??= new MeshKit()
        .Box(new Vector3(0f, 0f, -0.4f), new Vector3(1f, 0.1f, 0.06f))
        .Box(new Vector3(0f, 0f, -0.8f), new Vector3(1f, 0.1f, 0.06f))
        .Box(new Vector3(0f, 0f, -1.2f), new Vector3(1f, 0.1f, 0.06f))
        .Box(new Vector3(-0.25f, 0f, -Height * 0.5f), new Vector3(0.06f, 0.1f, Height))
        .Box(new Vector3(0.25f, 0f, -Height * 0.5f), new Vector3(0.06f, 0.1f, Height)).Build("NetCords");

    private static Mesh Post => _post ??= new MeshKit()
        .Box(new Vector3(0f, 0f, -Height * 0.5f), new Vector3(0.16f, 0.16f, Height)).Build("NetPost");

    /// <summary>Whether the name is the deadly net's, built here.</summary>
    public static bool Builds(PrefabName name) => name == PrefabName.EnemyLv28NetDie;

    public static void Build(TemplateBuilder t)
    {
        t.Child("base", c => c.Shape(TemplateMeshes.Plate, TemplateSlot.Ground));
        t.Child(DoorTemplates.Wings, w =>
        {
            foreach (int dz in new[] { 0, -1, 1 })
            {
                w.Child("net" + dz.ToString(System.Globalization.CultureInfo.InvariantCulture), n =>
                {
                    n.At(new Vector3(dz, 0f, 0f));
                    if (dz == 0)
                    {
                        n.Child("anim", a => a.Killer(new Vector3(0f, 0f, -Height * 0.5f), new Vector3(1f, 0.2f, Height)));
                    }
                    n.Shape(Panel, TemplateSlot.Danger);
                    n.Child("cords", c => c.Shape(Cords, TemplateSlot.DangerGlow));
                    if (dz != 0)
                    {
                        n.Child("post", p => p.At(dz * 0.45f, 0f, 0f).Shape(Post, TemplateSlot.GroundSide));
                    }
                });
            }
        });
        t.Sound("sound");
        t.Sound("altSound");
    }
}
