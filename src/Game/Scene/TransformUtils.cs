using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Scene.Anim;

namespace Vantorelle.Game.Scene;

/// <summary>
/// Static helpers that place, move, scale, turn, hide and find scene objects. Each operation is a
/// family of overloads over the three subject kinds (scene object, component, transform) and the
/// value forms (a float per axis, one float for every named axis, a 2-vector, a 3-vector); every
/// member reduces its subject to a transform and ends in the family's core member on a transform.
/// A null or destroyed subject changes nothing and logs nothing. Flags are optional and false when
/// left out. With a literal <c>null</c> the subject kind is ambiguous: pass a typed null.
/// </summary>
public static partial class TransformUtils
{
    /// <summary>How far <see cref="Hide(Transform?)"/> moves an object towards negative local x.</summary>
    public const float hideDistance = FrameAnim.hideDistance;

    /// <summary>An object whose local x is below this counts as hidden.</summary>
    public const float hideCheckDistance = FrameAnim.hideCheckDistance;

    private const string LogTag = "TFUT";

    private static bool IsMissing([NotNullWhen(false)] EngineObject? subject) => subject is null || subject.IsDestroyed;

    /// <summary>The scene object's transform, or null for a null or destroyed one.</summary>
    private static Transform? Of(GameObject? subject) => IsMissing(subject) ? null : subject.Transform;

    /// <summary>The transform of the component's object, or null for a null, destroyed or loose component.</summary>
    private static Transform? Of(Component? subject)
    {
        if (IsMissing(subject))
        {
            return null;
        }
        try
        {
            return subject.Transform;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static Vector3 ReadPosition(Transform subject, bool local) => local ? subject.LocalPosition : subject.Position;

    private static void WritePosition(Transform subject, Vector3 position, bool local)
    {
        if (local)
        {
            subject.LocalPosition = position;
        }
        else
        {
            subject.Position = position;
        }
    }

    private static void WriteAngles(Transform subject, Vector3 angles, bool local)
    {
        if (local)
        {
            subject.LocalEulerAngles = angles;
        }
        else
        {
            subject.EulerAngles = angles;
        }
    }
}
