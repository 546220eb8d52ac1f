using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// The walls across the track that mark a checkpoint, a tower step or a fragment: a low glowing
/// gate of five panes centred on the track (the burst moves to the ball's column - 2) with the two lines "line (1)" and "line (2)" (scaled in), the burst object
/// "tx_chenkpoint_after" with its particles "lizi", and the "sound" source. The collectible wall
/// piece is the same gate, smaller.
/// </summary>
public static class WallTemplates
{
    public const string CheckpointPath = "Base/World/Explosions/archivingGameobject";
    public const string TowerPath = "Base/World/Explosions/PercentageWall";
    public const string FragmentPath = "Base/World/Explosions/suipian0001";
    public const string CollectPath = "Base/World/Explosions/CollectGameobject";

    public static readonly IReadOnlyList<string> Paths = new[] { CheckpointPath, TowerPath, FragmentPath, CollectPath };

    private static Mesh? _pane;
    private static Mesh? _line;

    private static Mesh Pane => _pane ??= new MeshKit().Box(new Vector3(0f, 0f, -0.45f), new Vector3(0.94f, 0.04f, 0.9f)).Build("WallPane");

    private static Mesh Line => _line ??= new MeshKit().Box(Vector3.Zero, new Vector3(5f, 0.06f, 0.06f)).Build("WallLine");

    public static void Build(TemplateBuilder t, string path)
    {
        if (path == CollectPath)
        {
            t.Scaled(0.4f);
        }
        t.Child("panes", p =>
        {
            for (int i = 0; i < 5; i++)
            {
                p.Piece("pane" + i, Pane, TemplateSlot.Glass, new Vector3(i - 2f, 0f, 0f));
            }
        });
        t.Piece("line (1)", Line, TemplateSlot.Portal, new Vector3(0f, 0f, -0.9f));
        t.Piece("line (2)", Line, TemplateSlot.Portal, new Vector3(0f, 0f, -0.02f));
        t.Child("tx_chenkpoint_after", a => a.AddEmitter(size: 0.15f, life: 1f, speed: 2.5f, burst: 40));
        t.Emitter("lizi", size: 0.1f, life: 0.8f, speed: 1f);
        t.Sound("sound");
    }
}
