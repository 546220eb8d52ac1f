using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Scene;

// Resetting an object's pose relative to its parent.
public static partial class TransformUtils
{
    public static void Freeze(GameObject? subject, bool freezeTranslation = true, bool freezeRoation = true, bool freezeScaling = false)
    {
        if (IsMissing(subject))
        {
            return;
        }
        FreezeTransform(subject.Transform, true, freezeTranslation, freezeRoation, freezeScaling);
    }

    public static void Freeze(Transform? subject, bool freezeTranslation = true, bool freezeRoation = true, bool freezeScaling = false) =>
        FreezeTransform(subject, false, freezeTranslation, freezeRoation, freezeScaling);

    /// <summary>
    /// Puts the subject on its parent's origin (translation), with its parent's orientation (rotation)
    /// and at scale one (scaling). <paramref name="preVerified"/> means the caller has already tested
    /// the subject; a null one still changes nothing.
    /// </summary>
    public static void FreezeTransform(Transform? subject, bool preVerified, bool freezeTranslation = true, bool freezeRotation = true, bool freezeScaling = false)
    {
        if (subject is null || (!preVerified && subject.IsDestroyed))
        {
            return;
        }
        if (freezeTranslation)
        {
            subject.LocalPosition = Vector3.Zero;
        }
        if (freezeRotation)
        {
            subject.LocalEulerAngles = Vector3.Zero;
        }
        if (freezeScaling)
        {
            subject.LocalScale = Vector3.One;
        }
    }
}
