/*
 * Builds the demo's objects in code and hands back the ones callers go on to use. Build first
 * overwrites the global fog and light settings, then makes the track, ball, camera and label. The
 * ball is driven either by a DemoMover added here or, with moving false, by the caller. Both ways
 * go through PlaceCamera, which changes only the camera's position, so the tilt set in Build
 * stays.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Desktop;

/// <summary>
/// The rendering demo behind --demo and --benchmark: a five-wide track of
/// tiles in the plane z = 0 with rows along y, a ball rolling on it, a camera behind and above it,
/// fog and a label.
/// </summary>
public static class DemoScene
{
    public const int Columns = 5;

    public static readonly Color BallColor = new(1f, 0.15f, 0.55f, 1f);

    public static readonly Color SkyColor = new(0.12f, 0.14f, 0.3f, 1f);

    /// <summary>The camera trails the ball by this many rows and stands this high off the track.</summary>
    public const float CameraBehind = 3.5f;

    public const float CameraHeight = 4f;

    public sealed record Objects(Camera Camera, GameObject Ball, GameObject Track, Material TileMaterial);

    /// <summary>
    /// Zero rows gives an empty track but still a ball, camera, label and fog, for callers that lay
    /// their own tiles.
    /// </summary>
    public static Objects Build(int rows = 60, bool moving = true)
    {
        RenderSettings.Fog = true;
        RenderSettings.FogColor = SkyColor;
        RenderSettings.FogStartDistance = 10f;
        RenderSettings.FogEndDistance = 28f;
        RenderSettings.LightDirection = Vector3.Normalize(new Vector3(0.3f, 0.5f, 1f));

        var tileMaterial = new Material(Shader.Find(Shader.StandardName), "Tile") { Color = new Color(0.35f, 0.8f, 0.95f, 1f) };
        var darkMaterial = new Material(Shader.Find(Shader.StandardName), "TileDark") { Color = new Color(0.2f, 0.45f, 0.7f, 1f) };
        // Cells are one unit wide, so 0.94 leaves a gap of 0.06 between neighbours. All tiles
        // share this mesh.
        Mesh tileMesh = Primitives.CreateCube(new Vector3(0.94f, 0.94f, 0.2f));
        var track = new GameObject("Track");
        for (int row = 0; row < rows; row++)
        {
            for (int col = 0; col < Columns; col++)
            {
                var tile = new GameObject("Tile");
                tile.Transform.SetParent(track.Transform, false);
                // Half a unit centres the tile in its cell, so row 0, column 0 sits at (0.5, 0.5).
                // The depth of 0.1 is half the tile's thickness and puts its upper face at z = 0;
                // height above the track is negative z.
                tile.Transform.LocalPosition = new Vector3(col + 0.5f, row + 0.5f, 0.1f);
                tile.AddComponent<MeshFilter>().Mesh = tileMesh;
                // Makes a checkerboard: row 0, column 0 is light and row 0, column 1 dark.
                // Changing the returned TileMaterial therefore recolours only the light tiles.
                tile.AddComponent<MeshRenderer>().SharedMaterial = (row + col) % 2 == 0 ? tileMaterial : darkMaterial;
            }
        }

        var ball = new GameObject("Ball");
        ball.Transform.Position = new Vector3(2.5f, 3.5f, -0.5f);
        ball.AddComponent<MeshFilter>().Mesh = Primitives.Sphere;
        ball.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find(Shader.UnlitName), "Ball") { Color = BallColor };

        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = SkyColor;
        camera.FieldOfView = 60f;
        camera.NearClipPlane = 0.1f;
        camera.FarClipPlane = 200f;
        // 310 degrees is the same turn as -50; the label below uses the same angles so that it
        // lies parallel to the camera's view plane.
        cameraObject.Transform.LocalEulerAngles = new Vector3(310f, 0f, 0f);
        // For the ball at y = 3.5 this gives (2.5, 0, -4). X stays at the track's middle, so
        // steering never shifts the view sideways.
        PlaceCamera(camera, ball.Transform.Position);

        var label = new GameObject("Label");
        label.Transform.Position = new Vector3(2.5f, 9f, -0.3f);
        label.Transform.LocalEulerAngles = new Vector3(310f, 0f, 0f);
        TextMesh text = label.AddComponent<TextMesh>();
        text.Text = "VANTORELLE";
        text.CharacterSize = 0.6f;
        text.Color = Color.White;

        if (moving)
        {
            DemoMover mover = ball.AddComponent<DemoMover>();
            mover.Camera = camera;
            mover.Rows = rows;
        }
        return new Objects(camera, ball, track, tileMaterial);
    }

    /// <summary>Puts the camera behind and above a ball at that position.</summary>
    public static void PlaceCamera(Camera camera, Vector3 ball) =>
        camera.Transform.Position = new Vector3(2.5f, ball.Y - CameraBehind, -CameraHeight);
}
