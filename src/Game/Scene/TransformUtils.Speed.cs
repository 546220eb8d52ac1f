/*
 * Turns a velocity into the distance for one frame and passes it to the matching Move method.
 * Nothing is remembered between calls, so steady motion needs one call per frame; two calls in the
 * same frame cover twice the distance. The subject is passed on as it came, without a check or a
 * reduction to a transform, and its static type picks the Move overload. The local and reverse
 * flags also go through untouched, so the choice of space and direction belongs to the Move
 * family. Each method differs from its neighbours only in axes, subject kind and value form.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Game.Scene;

// Steady movement: a velocity times this frame's smoothed frame time, handed to the move of the same form.
public static partial class TransformUtils
{
    /// <summary>Moves the x at <paramref name="velocityX"/> units a second: this frame's share by the smoothed frame time.</summary>
    public static void SpeedX(Transform? subject, float velocityX, bool local = false, bool reverse = false) => MoveX(subject, velocityX * Time.SmoothDeltaTime, local, reverse);
    /// <summary>
    /// Velocity 3 with a smoothed frame time of 0.02 gives a step of 0.06. The subject stays a
    /// GameObject in the call, so the MoveX overload for that kind receives it.
    /// </summary>
    public static void SpeedX(GameObject? subject, float velocityX, bool local = false, bool reverse = false) => MoveX(subject, velocityX * Time.SmoothDeltaTime, local, reverse);
    /// <summary>
    /// The product is worked out before MoveX is entered, so the frame time is read even when the
    /// subject is null.
    /// </summary>
    public static void SpeedX(Component? subject, float velocityX, bool local = false, bool reverse = false) => MoveX(subject, velocityX * Time.SmoothDeltaTime, local, reverse);

    /// <summary>Moves the y at <paramref name="velocityY"/> units a second: this frame's share by the smoothed frame time.</summary>
    public static void SpeedY(Transform? subject, float velocityY, bool local = false, bool reverse = false) => MoveY(subject, velocityY * Time.SmoothDeltaTime, local, reverse);
    /// <summary>
    /// Both flags are bools and local comes first: a lone third argument of true selects local
    /// space. To set only reverse, name it, as in reverse: true.
    /// </summary>
    public static void SpeedY(GameObject? subject, float velocityY, bool local = false, bool reverse = false) => MoveY(subject, velocityY * Time.SmoothDeltaTime, local, reverse);
    public static void SpeedY(Component? subject, float velocityY, bool local = false, bool reverse = false) => MoveY(subject, velocityY * Time.SmoothDeltaTime, local, reverse);

    /// <summary>Moves the z at <paramref name="velocityZ"/> units a second: this frame's share by the smoothed frame time.</summary>
    public static void SpeedZ(Transform? subject, float velocityZ, bool local = false, bool reverse = false) => MoveZ(subject, velocityZ * Time.SmoothDeltaTime, local, reverse);
    /// <summary>
    /// A frame time of 0 gives a step of 0 for any finite velocity, so the call then asks for no
    /// movement.
    /// </summary>
    public static void SpeedZ(GameObject? subject, float velocityZ, bool local = false, bool reverse = false) => MoveZ(subject, velocityZ * Time.SmoothDeltaTime, local, reverse);
    public static void SpeedZ(Component? subject, float velocityZ, bool local = false, bool reverse = false) => MoveZ(subject, velocityZ * Time.SmoothDeltaTime, local, reverse);

    /// <summary>Moves the x and y at the given velocities (units a second) by this frame's smoothed frame time.</summary>
    public static void SpeedXY(Transform? subject, float velocityX, float velocityY, bool local = false, bool reverse = false)
    {
        // Reading the frame time once gives both axes the same factor, which keeps the direction
        // of travel equal to that of the velocity.
        float t = Time.SmoothDeltaTime;
        // Velocities 3 and 4 at a frame time of 0.02 become steps of 0.06 and 0.08, which is 0.1
        // along the path, or 5 units a second.
        MoveXY(subject, velocityX * t, velocityY * t, local, reverse);
    }

    /// <summary>
    /// Multiplying a Vector2 by a float scales both components and yields a Vector2, so the value
    /// form is kept and the Vector2 overload of MoveXY is the one called.
    /// </summary>
    public static void SpeedXY(Transform? subject, Vector2 velocityXY, bool local = false, bool reverse = false) => MoveXY(subject, velocityXY * Time.SmoothDeltaTime, local, reverse);
    /// <summary>
    /// All three components are scaled, z included; which of them count is settled in MoveXY, not
    /// here.
    /// </summary>
    public static void SpeedXY(Transform? subject, Vector3 velocityXY, bool local = false, bool reverse = false) => MoveXY(subject, velocityXY * Time.SmoothDeltaTime, local, reverse);
    /// <summary>
    /// The one float is a speed per axis, not along the path: 3 on both x and y makes about 4.24
    /// units a second on the diagonal.
    /// </summary>
    public static void SpeedXY(Transform? subject, float velocityXY, bool local = false, bool reverse = false) => MoveXY(subject, velocityXY * Time.SmoothDeltaTime, local, reverse);

    public static void SpeedXY(GameObject? subject, float velocityX, float velocityY, bool local = false, bool reverse = false)
    {
        // The same steps as for a transform, written out again instead of forwarded, so a change
        // to the timing has to be made in each subject kind.
        float t = Time.SmoothDeltaTime;
        MoveXY(subject, velocityX * t, velocityY * t, local, reverse);
    }

    public static void SpeedXY(GameObject? subject, Vector2 velocityXY, bool local = false, bool reverse = false) => MoveXY(subject, velocityXY * Time.SmoothDeltaTime, local, reverse);
    public static void SpeedXY(GameObject? subject, Vector3 velocityXY, bool local = false, bool reverse = false) => MoveXY(subject, velocityXY * Time.SmoothDeltaTime, local, reverse);
    public static void SpeedXY(GameObject? subject, float velocityXY, bool local = false, bool reverse = false) => MoveXY(subject, velocityXY * Time.SmoothDeltaTime, local, reverse);

    public static void SpeedXY(Component? subject, float velocityX, float velocityY, bool local = false, bool reverse = false)
    {
        // The factor is taken afresh on each call and not cached, so it follows the frame in which
        // the call is made.
        float t = Time.SmoothDeltaTime;
        MoveXY(subject, velocityX * t, velocityY * t, local, reverse);
    }

    public static void SpeedXY(Component? subject, Vector2 velocityXY, bool local = false, bool reverse = false) => MoveXY(subject, velocityXY * Time.SmoothDeltaTime, local, reverse);
    public static void SpeedXY(Component? subject, Vector3 velocityXY, bool local = false, bool reverse = false) => MoveXY(subject, velocityXY * Time.SmoothDeltaTime, local, reverse);
    public static void SpeedXY(Component? subject, float velocityXY, bool local = false, bool reverse = false) => MoveXY(subject, velocityXY * Time.SmoothDeltaTime, local, reverse);

    /// <summary>Moves the x and z at the given velocities (units a second) by this frame's smoothed frame time.</summary>
    public static void SpeedXZ(Transform? subject, float velocityX, float velocityZ, bool local = false, bool reverse = false)
    {
        // One factor for x and z keeps their ratio: velocities 1 and 2 always give steps in the
        // proportion 1 to 2.
        float t = Time.SmoothDeltaTime;
        MoveXZ(subject, velocityX * t, velocityZ * t, local, reverse);
    }

    /// <summary>
    /// The vector is scaled but not rearranged, so matching its two components to x and z is left
    /// to MoveXZ.
    /// </summary>
    public static void SpeedXZ(Transform? subject, Vector2 velocityXZ, bool local = false, bool reverse = false) => MoveXZ(subject, velocityXZ * Time.SmoothDeltaTime, local, reverse);
    public static void SpeedXZ(Transform? subject, Vector3 velocityXZ, bool local = false, bool reverse = false) => MoveXZ(subject, velocityXZ * Time.SmoothDeltaTime, local, reverse);
    /// <summary>
    /// The product is still a single float, which selects the one-value overload of MoveXZ; the
    /// spreading over the axes happens there.
    /// </summary>
    public static void SpeedXZ(Transform? subject, float velocityXZ, bool local = false, bool reverse = false) => MoveXZ(subject, velocityXZ * Time.SmoothDeltaTime, local, reverse);

    public static void SpeedXZ(GameObject? subject, float velocityX, float velocityZ, bool local = false, bool reverse = false)
    {
        // This kind has its own frame time read because it calls MoveXZ directly and not the
        // SpeedXZ for transforms.
        float t = Time.SmoothDeltaTime;
        MoveXZ(subject, velocityX * t, velocityZ * t, local, reverse);
    }

    public static void SpeedXZ(GameObject? subject, Vector2 velocityXZ, bool local = false, bool reverse = false) => MoveXZ(subject, velocityXZ * Time.SmoothDeltaTime, local, reverse);
    public static void SpeedXZ(GameObject? subject, Vector3 velocityXZ, bool local = false, bool reverse = false) => MoveXZ(subject, velocityXZ * Time.SmoothDeltaTime, local, reverse);
    public static void SpeedXZ(GameObject? subject, float velocityXZ, bool local = false, bool reverse = false) => MoveXZ(subject, velocityXZ * Time.SmoothDeltaTime, local, reverse);

    public static void SpeedXZ(Component? subject, float velocityX, float velocityZ, bool local = false, bool reverse = false)
    {
        float t = Time.SmoothDeltaTime;
        // The argument order is x, then z. Both are plain floats, so swapping them would compile
        // and send the object the wrong way.
        MoveXZ(subject, velocityX * t, velocityZ * t, local, reverse);
    }

    public static void SpeedXZ(Component? subject, Vector2 velocityXZ, bool local = false, bool reverse = false) => MoveXZ(subject, velocityXZ * Time.SmoothDeltaTime, local, reverse);
    public static void SpeedXZ(Component? subject, Vector3 velocityXZ, bool local = false, bool reverse = false) => MoveXZ(subject, velocityXZ * Time.SmoothDeltaTime, local, reverse);
    public static void SpeedXZ(Component? subject, float velocityXZ, bool local = false, bool reverse = false) => MoveXZ(subject, velocityXZ * Time.SmoothDeltaTime, local, reverse);

    /// <summary>Moves the y and z at the given velocities (units a second) by this frame's smoothed frame time.</summary>
    public static void SpeedYZ(Transform? subject, float velocityY, float velocityZ, bool local = false, bool reverse = false)
    {
        // The factor is shared by y and z; x has no part in this family.
        float t = Time.SmoothDeltaTime;
        MoveYZ(subject, velocityY * t, velocityZ * t, local, reverse);
    }

    public static void SpeedYZ(Transform? subject, Vector2 velocityYZ, bool local = false, bool reverse = false) => MoveYZ(subject, velocityYZ * Time.SmoothDeltaTime, local, reverse);
    /// <summary>
    /// Scaling leaves the component order as the caller gave it, so a vector prepared for MoveYZ
    /// can be passed here as a velocity without reordering.
    /// </summary>
    public static void SpeedYZ(Transform? subject, Vector3 velocityYZ, bool local = false, bool reverse = false) => MoveYZ(subject, velocityYZ * Time.SmoothDeltaTime, local, reverse);
    public static void SpeedYZ(Transform? subject, float velocityYZ, bool local = false, bool reverse = false) => MoveYZ(subject, velocityYZ * Time.SmoothDeltaTime, local, reverse);

    public static void SpeedYZ(GameObject? subject, float velocityY, float velocityZ, bool local = false, bool reverse = false)
    {
        float t = Time.SmoothDeltaTime;
        // Only the velocities are multiplied. The reverse flag goes along beside them, so negating
        // the products here as well would apply the direction twice.
        MoveYZ(subject, velocityY * t, velocityZ * t, local, reverse);
    }

    public static void SpeedYZ(GameObject? subject, Vector2 velocityYZ, bool local = false, bool reverse = false) => MoveYZ(subject, velocityYZ * Time.SmoothDeltaTime, local, reverse);
    public static void SpeedYZ(GameObject? subject, Vector3 velocityYZ, bool local = false, bool reverse = false) => MoveYZ(subject, velocityYZ * Time.SmoothDeltaTime, local, reverse);
    public static void SpeedYZ(GameObject? subject, float velocityYZ, bool local = false, bool reverse = false) => MoveYZ(subject, velocityYZ * Time.SmoothDeltaTime, local, reverse);

    public static void SpeedYZ(Component? subject, float velocityY, float velocityZ, bool local = false, bool reverse = false)
    {
        // Velocities are per second, so the caller must not multiply by a frame time first; that
        // would scale the step twice.
        float t = Time.SmoothDeltaTime;
        MoveYZ(subject, velocityY * t, velocityZ * t, local, reverse);
    }

    public static void SpeedYZ(Component? subject, Vector2 velocityYZ, bool local = false, bool reverse = false) => MoveYZ(subject, velocityYZ * Time.SmoothDeltaTime, local, reverse);
    public static void SpeedYZ(Component? subject, Vector3 velocityYZ, bool local = false, bool reverse = false) => MoveYZ(subject, velocityYZ * Time.SmoothDeltaTime, local, reverse);
    public static void SpeedYZ(Component? subject, float velocityYZ, bool local = false, bool reverse = false) => MoveYZ(subject, velocityYZ * Time.SmoothDeltaTime, local, reverse);

    /// <summary>Moves all three axes at the given velocities (units a second) by this frame's smoothed frame time.</summary>
    public static void Speed(Transform? subject, float velocityX, float velocityY, float velocityZ, bool local = false, bool reverse = false)
    {
        // With 1, 2 and 2 units a second and a frame time of 0.02, the steps are 0.02, 0.04 and
        // 0.04, a path of 0.06, or 3 units a second.
        float t = Time.SmoothDeltaTime;
        Move(subject, velocityX * t, velocityY * t, velocityZ * t, local, reverse);
    }

    public static void Speed(Transform? subject, Vector3 velocity, bool local = false, bool reverse = false) => Move(subject, velocity * Time.SmoothDeltaTime, local, reverse);
    /// <summary>
    /// With one float on all three axes the path speed is about 1.73 times the value, so 1 gives
    /// roughly 1.73 units a second. For a set speed along a direction, pass a vector of that
    /// length.
    /// </summary>
    public static void Speed(Transform? subject, float velocity, bool local = false, bool reverse = false) => Move(subject, velocity * Time.SmoothDeltaTime, local, reverse);

    public static void Speed(GameObject? subject, float velocityX, float velocityY, float velocityZ, bool local = false, bool reverse = false)
    {
        // Three axes, one reading: the step is the velocity shortened or lengthened as a whole,
        // never bent towards one axis.
        float t = Time.SmoothDeltaTime;
        Move(subject, velocityX * t, velocityY * t, velocityZ * t, local, reverse);
    }

    /// <summary>
    /// The result is a step relative to the present position, which is why it goes to Move and not
    /// to a method that sets a place.
    /// </summary>
    public static void Speed(GameObject? subject, Vector3 velocity, bool local = false, bool reverse = false) => Move(subject, velocity * Time.SmoothDeltaTime, local, reverse);
    public static void Speed(GameObject? subject, float velocity, bool local = false, bool reverse = false) => Move(subject, velocity * Time.SmoothDeltaTime, local, reverse);

    public static void Speed(Component? subject, float velocityX, float velocityY, float velocityZ, bool local = false, bool reverse = false)
    {
        float t = Time.SmoothDeltaTime;
        // Handing over all axes in one Move call keeps the frame's step whole, instead of three
        // moves one after another.
        Move(subject, velocityX * t, velocityY * t, velocityZ * t, local, reverse);
    }

    public static void Speed(Component? subject, Vector3 velocity, bool local = false, bool reverse = false) => Move(subject, velocity * Time.SmoothDeltaTime, local, reverse);
    /// <summary>
    /// The static type decides the route: a variable declared as Component comes through here,
    /// whatever kind of component it holds at run time.
    /// </summary>
    public static void Speed(Component? subject, float velocity, bool local = false, bool reverse = false) => Move(subject, velocity * Time.SmoothDeltaTime, local, reverse);
}
