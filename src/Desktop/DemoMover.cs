/*
 * Advances the ball by Speed units per second, steers it within the track's width and only then
 * moves the camera, so the camera follows this frame's position and not the last one's.
 */
using System.Numerics;
using Vantorelle.Engine.Input;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Desktop;

/// <summary>Rolls the demo ball along the track (the arrow keys or a drag steer it) with the camera behind.</summary>
public sealed class DemoMover : Behaviour
{
    public Camera? Camera { get; set; }

    public int Rows { get; set; }

    public float Speed { get; set; } = 4f;

    protected override void Update()
    {
        Vector3 p = Transform.Position;
        p.Y += Speed * Time.DeltaTime;
        // With 60 rows the ball jumps back to 3.5, its starting row in DemoScene.Build, once it
        // passes 56.
        if (p.Y > Rows - 4f)
        {
            p.Y = 3.5f;
        }
        float steer = (Input.GetKey(KeyCode.RightArrow) ? 1f : 0f) - (Input.GetKey(KeyCode.LeftArrow) ? 1f : 0f);
        if (Input.TouchCount > 0)
        {
            // A touch sets the column outright: mid-screen gives 0.5 * 5 = 2.5, the track's
            // centre.
            p.X = Math.Clamp(Input.GetTouch(0).Position.X / Screen.Width * DemoScene.Columns, 0.5f, DemoScene.Columns - 0.5f);
        }
        p.X = Math.Clamp(p.X + steer * 5f * Time.DeltaTime, 0.5f, DemoScene.Columns - 0.5f);
        Transform.Position = p;
        if (Camera is not null)
        {
            DemoScene.PlaceCamera(Camera, p);
        }
    }
}
