/*
 * Checks that the camera's conversions between world points, screen points and rays agree with
 * each other, and that physics rays meet box colliders where plain geometry puts them. The
 * constructor starts a headless host and sets a 540 × 960 window, on which the expected pixel
 * numbers rest. Each test then builds its own scene through MakeCamera or Box, and casts rays that
 * come from the camera or are made by hand.
 */
using System.Numerics;
using Vantorelle.Engine.Physics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Tests.Rendering;

public class CameraTests
{
    private readonly HeadlessHost _host = HeadlessHost.Start();

    public CameraTests() => Screen.Window = new HeadlessWindow(540, 960);

    private static Camera MakeCamera(Vector3 position, Vector3 euler)
    {
        // The tag is what lets Camera.Main find this camera.
        var go = new GameObject("cam") { Tag = Camera.MainCameraTag };
        Camera cam = go.AddComponent<Camera>();
        go.Transform.Position = position;
        go.Transform.LocalEulerAngles = euler;
        return cam;
    }

    [Theory]
    [InlineData(2.5f, 3.5f, -0.5f)]
    [InlineData(0f, 10f, 0f)]
    [InlineData(5f, 2f, 0.3f)]
    [InlineData(-1f, 20f, 2f)]
    public void WorldToScreenAndBackStaysWithinOnePixel(float x, float y, float z)
    {
        // 310° about X tilts the view 50° upward, so points above the camera lie in front of it:
        // (2.5, 3.5, -0.5) has depth 3.5 × sin 50° + 3.5 × cos 50°, about 4.93.
        Camera cam = MakeCamera(new Vector3(2.5f, 0f, -4f), new Vector3(310f, 0f, 0f));
        var world = new Vector3(x, y, z);
        Vector3 screen = cam.WorldToScreenPoint(world);
        Vector3 back = cam.ScreenToWorldPoint(screen);
        // Projecting the returned point again gives the error in pixels; the last assertion gives
        // it in world units.
        Vector3 again = cam.WorldToScreenPoint(back);
        Assert.True(screen.Z > 0f);
        Assert.InRange(Vector2.Distance(new Vector2(screen.X, screen.Y), new Vector2(again.X, again.Y)), 0f, 1f);
        Assert.InRange(Vector3.Distance(world, back), 0f, 1e-3f);
    }

    [Fact]
    public void ScreenPointsFollowTheBottomLeftConvention()
    {
        Camera cam = MakeCamera(Vector3.Zero, Vector3.Zero);
        Vector3 ahead = cam.WorldToScreenPoint(new Vector3(0f, 0f, 10f));
        Vector3 upRight = cam.WorldToScreenPoint(new Vector3(1f, 1f, 10f));
        // Half of 540 and half of 960; Z carries the distance along the view, not a normalised
        // depth.
        Assert.Equal(270f, ahead.X, 0.01f);
        Assert.Equal(480f, ahead.Y, 0.01f);
        Assert.Equal(10f, ahead.Z, 1e-4f);
        Assert.True(upRight.X > ahead.X && upRight.Y > ahead.Y);
        Assert.Same(cam, Camera.Main);
    }

    [Fact]
    public void RayFromTheScreenCentreHitsTheNearerBoxFirst()
    {
        Camera cam = MakeCamera(Vector3.Zero, Vector3.Zero);
        GameObject far = Box("far", new Vector3(0f, 0f, 20f));
        GameObject near = Box("near", new Vector3(0f, 0f, 8f));
        Box("aside", new Vector3(5f, 0f, 8f));
        Ray ray = cam.ScreenPointToRay(new Vector2(270f, 480f));

        Assert.True(Physics.Physics.Raycast(ray, out RaycastHit hit));
        Assert.Same(near, hit.Collider.GameObject);
        // The box is one unit wide around z = 8, so its front face is at 7.5 and its normal points
        // back at the camera.
        Assert.Equal(7.5f, hit.Point.Z, 1e-3f);
        Assert.Equal(-1f, hit.Normal.Z, 1e-4f);

        // The far box was created first, so this order can only come from sorting by distance.
        RaycastHit[] all = Physics.Physics.RaycastAll(ray);
        Assert.Equal(new[] { "near", "far" }, all.Select(h => h.Collider.GameObject.Name));

        near.SetActive(false);
        Assert.True(Physics.Physics.Raycast(ray, out hit));
        Assert.Same(far, hit.Collider.GameObject);
        // With the near box inactive, the next face is at 19.5, beyond the limit of 10.
        Assert.False(Physics.Physics.Raycast(ray, out _, maxDistance: 10f));
    }

    [Fact]
    public void RotatedAndScaledBoxesAreHitOnTheirOwnShape()
    {
        GameObject box = Box("turned", new Vector3(0f, 0f, 10f));
        box.Transform.LocalEulerAngles = new Vector3(0f, 45f, 0f);
        box.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        Assert.True(Physics.Physics.Raycast(ray, out RaycastHit hit));
        // A 2 × 2 square turned 45° reaches sqrt(2) toward the ray.
        Assert.Equal(10f - MathF.Sqrt(2f), hit.Distance, 1e-3f);
        // The turned box reaches about 1.414 to the side, so a ray at x = 1.5 passes it.
        Assert.False(Physics.Physics.Raycast(new Ray(new Vector3(1.5f, 0f, 0f), Vector3.UnitZ), out _));
    }

    private static GameObject Box(string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        go.AddComponent<BoxCollider>();
        return go;
    }
}
