using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// The pieces whose animation set-up turns the whole piece, not only its "anim", to (270, 0, 0): the
/// binary blades and hammers and the spotlights. Their templates are built like every other one, in
/// the track's space; this turns each child of the root back by the set-up's turn, so once the set-up
/// has turned the root the piece stands on its cell as built (the pieces would otherwise lie on their
/// side, their moving parts upside down under the floor).
/// </summary>
public static class UprightPieces
{
    /// <summary>The turn the set-up gives these pieces' roots, undone on their children.</summary>
    private static readonly Quaternion Undo = Quaternion.Inverse(EulerMath.FromEuler(270f, 0f, 0f));

    /// <summary>Whether the set-up of the piece of this name turns its root.</summary>
    public static bool Turned(PrefabName name) => name is PrefabName.BinaryMini or PrefabName.Slasher or PrefabName.Lv15Slasher
        or PrefabName.Pounder or PrefabName.Spotlight or PrefabName.FloodLight;

    /// <summary>Turns every child of the built root back by the set-up's turn, when the piece is one of these.</summary>
    public static void Apply(TemplateBuilder t, PrefabName name)
    {
        if (!Turned(name))
        {
            return;
        }
        Transform root = t.Object.Transform;
        for (int i = 0; i < root.ChildCount; i++)
        {
            Transform child = root.GetChild(i);
            child.LocalPosition = Vector3.Transform(child.LocalPosition, Undo);
            child.LocalRotation = Undo * child.LocalRotation;
        }
    }
}
