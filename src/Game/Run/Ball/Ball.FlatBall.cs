using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Level.Templates;

namespace Vantorelle.Game.Run.Ball;

// The lowest quality's flat ball stands for the sphere, so it must hide whatever the sphere would
// hide. At its template place, a tenth of a unit in front of the centre, an opaque piece that
// passes through the ball's lower half (a pillar while the revival's cushion lets the ball through)
// stood in front of the picture and cut a band across it, where the sphere's front hid the piece.
// So each frame, after the camera has moved, the picture goes onto the camera's ray through the
// ball's centre with its plane in front of the whole sphere (anything behind the sphere's front is
// behind that plane too), scaled to keep the size on screen it has at its template place.
public partial class Ball
{
    /// <summary>
    /// How far in front of the ball's centre the flat ball's plane stands, in the ball's units: the
    /// sphere's radius and a little more, so the depth buffer cannot round the sphere's front over it.
    /// </summary>
    public const float FlatBallPlaneDistance = 0.52f;

    // Closer than this to the ball's centre, or looking at the picture's face more slantwise than
    // this cosine, the camera keeps the picture at its template place (no such pose in a run).
    private const float FlatBallNearestEye = 1.5f;
    private const float FlatBallLeastFacing = 0.5f;

    /// <summary>
    /// Puts the flat ball (and the mirrored clone's, while it shows) on the ray from <paramref name="eye"/>
    /// (the camera's position) through its ball's centre, its plane <see cref="FlatBallPlaneDistance"/> in
    /// front of the centre, at the size on screen of its template place. Does nothing for a picture not
    /// shown. Allocates nothing.
    /// </summary>
    public void PlaceFlatBall(Vector3 eye)
    {
        PlacePicture(Transform, flatGeo, eye);
        if (cloneBall is not null)
        {
            PlacePicture(cloneBall, _cloneQuad?.Transform, eye);
        }
    }

    private static void PlacePicture(Transform ball, Transform? quad, Vector3 eye)
    {
        if (quad is null || !quad.GameObject.ActiveSelf)
        {
            return;
        }
        Vector3 toEye = ball.InverseTransformPoint(eye);
        float distance = toEye.Length();
        Vector3 facing = Vector3.Transform(-Vector3.UnitZ, quad.LocalRotation);
        Vector3 ray = distance > 0f ? toEye / distance : Vector3.Zero;
        float cos = Vector3.Dot(ray, facing);
        if (distance < FlatBallNearestEye || cos < FlatBallLeastFacing)
        {
            quad.LocalPosition = BallTemplates.QuadOffset;
            quad.LocalScale = Vector3.One;
            return;
        }
        float along = FlatBallPlaneDistance / cos;
        float scale = (distance - along) / Vector3.Distance(toEye, BallTemplates.QuadOffset);
        quad.LocalPosition = ray * along;
        quad.LocalScale = new Vector3(scale, scale, 1f);
    }
}
