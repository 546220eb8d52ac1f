using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// The pieces whose animation set-up turns the whole piece, not only its "anim": the binary blades
/// and hammers and the spotlights to (270, 0, 0), world 2's panda, world 28's net and its nets, world 32's lever, the laser blocks. Their templates are built like every other one, in
/// the track's space; this turns each child of the root back by the set-up's turn, so once the set-up
/// has turned the root the piece stands on its cell as built (the pieces would otherwise lie on their
/// side, their moving parts upside down under the floor).
/// </summary>
public static class UprightPieces
{
    // The pieces and the turn their set-up gives their roots (degrees about x, y, z).
    private static readonly Dictionary<PrefabName, Quaternion> Undo = new()
    {
        [PrefabName.BinaryMini] = UndoOf(270f, 0f, 0f),
        [PrefabName.Slasher] = UndoOf(270f, 0f, 0f),
        [PrefabName.Lv15Slasher] = UndoOf(270f, 0f, 0f),
        [PrefabName.Pounder] = UndoOf(270f, 0f, 0f),
        [PrefabName.Spotlight] = UndoOf(270f, 0f, 0f),
        [PrefabName.FloodLight] = UndoOf(270f, 0f, 0f),
        [PrefabName.EnemyPanda] = UndoOf(90f, 180f, 0f),
        [PrefabName.EnemyLv28NetDie] = UndoOf(90f, -180f, 0f),
        [PrefabName.EnemyLv32VerticalLever] = UndoOf(0f, -90f, 90f),
        [PrefabName.EnemeyLaserBlock] = UndoOf(-90f, 0f, 0f),
        [PrefabName.BeanLv28Net] = UndoOf(90f, 180f, 0f),
    };

    private static Quaternion UndoOf(float x, float y, float z) => Quaternion.Inverse(EulerMath.FromEuler(x, y, z));

    /// <summary>Whether the set-up of the piece of this name turns its root.</summary>
    public static bool Turned(PrefabName name) => Undo.ContainsKey(name);

    /// <summary>Turns every child of the built root back by the set-up's turn, when the piece is one of these.</summary>
    public static void Apply(TemplateBuilder t, PrefabName name)
    {
        if (!Undo.TryGetValue(name, out Quaternion undo))
        {
            return;
        }
        Transform root = t.Object.Transform;
        for (int i = 0; i < root.ChildCount; i++)
        {
            Transform child = root.GetChild(i);
            child.LocalPosition = Vector3.Transform(child.LocalPosition, undo);
            child.LocalRotation = undo * child.LocalRotation;
        }
    }
}
