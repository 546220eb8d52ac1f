/*
 * Builds new vectors from an old one with one or two components replaced, touching no scene
 * object. The vector overloads pick out their components and pass them to the overload that takes
 * plain numbers, so the caller must use the returned value; the argument is passed by value and
 * stays as it was.
 */
using System.Numerics;

namespace Vantorelle.Game.Scene;

// Changed copies of a 3-vector; unlike the position setters, the 3-vector forms take the components they name.
public static partial class TransformUtils
{
    public static Vector3 GetSetX(Vector3 oldVector, float newX) => new(newX, oldVector.Y, oldVector.Z);

    public static Vector3 GetSetY(Vector3 oldVector, float newY) => new(oldVector.X, newY, oldVector.Z);

    public static Vector3 GetSetZ(Vector3 oldVector, float newZ) => new(oldVector.X, oldVector.Y, newZ);

    public static Vector3 GetSetXY(Vector3 oldVector, float newX, float newY) => new(newX, newY, oldVector.Z);

    public static Vector3 GetSetXY(Vector3 oldVector, Vector2 newXY) => GetSetXY(oldVector, newXY.X, newXY.Y);

    public static Vector3 GetSetXY(Vector3 oldVector, Vector3 newXY) => GetSetXY(oldVector, newXY.X, newXY.Y);

    public static Vector3 GetSetXZ(Vector3 oldVector, float newX, float newZ) => new(newX, oldVector.Y, newZ);

    /// <summary>
    /// The second component of the 2-vector becomes z: (2, 5) gives x 2 and z 5.
    /// </summary>
    public static Vector3 GetSetXZ(Vector3 oldVector, Vector2 newXZ) => GetSetXZ(oldVector, newXZ.X, newXZ.Y);

    public static Vector3 GetSetXZ(Vector3 oldVector, Vector3 newXZ) => GetSetXZ(oldVector, newXZ.X, newXZ.Z);

    public static Vector3 GetSetYZ(Vector3 oldVector, float newY, float newZ) => new(oldVector.X, newY, newZ);

    /// <summary>
    /// Here the 2-vector shifts by one place, its X becoming y and its Y becoming z.
    /// </summary>
    public static Vector3 GetSetYZ(Vector3 oldVector, Vector2 newYZ) => GetSetYZ(oldVector, newYZ.X, newYZ.Y);

    public static Vector3 GetSetYZ(Vector3 oldVector, Vector3 newYZ) => GetSetYZ(oldVector, newYZ.Y, newYZ.Z);
}
