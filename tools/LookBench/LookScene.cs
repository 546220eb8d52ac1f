using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Look;

namespace Vantorelle.Tools.LookBench;

/// <summary>
/// A small stretch of track drawn with the world look's master materials: plain, fragile and moving
/// tiles, obstacles, pickups, the ball, roadside blocks on both sides and the backdrop, seen from
/// behind the ball like the run camera. With <c>fromTemplates</c> the track is made of the world
/// templates (<see cref="TemplateScene"/>).
/// </summary>
public static class LookScene
{
    public const int Rows = 40;

    public static Camera Build(bool fromTemplates = false, bool withBlocks = true)
    {
        RenderSettings.Fog = true;
        RenderSettings.LightDirection = Vector3.Normalize(new Vector3(0.3f, 0.5f, 1f));

        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.NearClipPlane = 0.1f;
        camera.FarClipPlane = 200f;
        cameraObject.Transform.LocalEulerAngles = new Vector3(305f, 0f, 0f);
        cameraObject.Transform.Position = new Vector3(2.5f, -2.2f, -5.6f);

        if (fromTemplates)
        {
            TemplateScene.Build(withBlocks);
        }
        else
        {
            BuildPlain();
        }
        // The backdrop stands far ahead, beyond the fog; the camera background shows around the track.
        Put(Primitives.Quad, MaterialName.Background, new Vector3(2.5f, 70f, -25f), new Vector3(160f, 90f, 1f), new Vector3(90f, 0f, 0f));
        bool geoBall = MaterialManager.usingGeoBall;
        Put(geoBall ? Primitives.Sphere : Primitives.Quad, geoBall ? MaterialName.Ball : MaterialName.BallQuad,
            new Vector3(2.5f, 3.5f, -0.5f), Vector3.One, geoBall ? Vector3.Zero : new Vector3(310f, 0f, 0f));
        return camera;
    }

    private static void BuildPlain()
    {
        Mesh tile = Primitives.CreateCube(new Vector3(0.94f, 0.94f, 0.2f));
        for (int row = 0; row < Rows; row++)
        {
            for (int col = 0; col < 5; col++)
            {
                MaterialName kind = TileKind(row, col);
                if (kind == MaterialName.LaserSafe)
                {
                    continue;
                }
                Put(tile, kind, new Vector3(col + 0.5f, row + 0.5f, 0.1f), Vector3.One);
                if (row % 7 == 4 && col == (row / 7) % 5)
                {
                    Put(Primitives.Cube, MaterialName.Enemy, new Vector3(col + 0.5f, row + 0.5f, -0.45f), new Vector3(0.8f, 0.8f, 0.9f));
                }
                else if (row % 5 == 2 && col == (row * 3) % 5)
                {
                    Put(Primitives.Sphere, MaterialName.Pickup, new Vector3(col + 0.5f, row + 0.5f, -0.45f), new Vector3(0.4f));
                }
            }
        }
        for (int i = 0; i < Rows / 2; i++)
        {
            float height = 1.5f + ((i * 7) % 5);
            Put(Primitives.Cube, MaterialName.Midground, new Vector3(-2.5f - (i % 3), i * 2f + 1f, -height / 2f), new Vector3(1.6f, 1.6f, height));
            Put(Primitives.Cube, MaterialName.Midground, new Vector3(7.5f + (i % 2), i * 2f + 2f, -height / 2f), new Vector3(1.6f, 1.6f, height));
        }
    }

    // Mostly plain tiles, a fragile stretch, moving rows and a few holes.
    private static MaterialName TileKind(int row, int col)
    {
        if (row is >= 12 and < 15 && col != 2)
        {
            return MaterialName.Fragile;
        }
        if (row is 20 or 21)
        {
            return col % 2 == 0 ? MaterialName.Mover : MaterialName.MoverAuto;
        }
        if (row is 27 && col is 0 or 4)
        {
            return MaterialName.LaserSafe;
        }
        return row > 33 && (row + col) % 4 == 0 ? MaterialName.FragileActive : MaterialName.General;
    }

    private static void Put(Mesh mesh, MaterialName material, Vector3 at, Vector3 scale, Vector3? euler = null)
    {
        var go = new GameObject(material.ToString());
        go.Transform.Position = at;
        go.Transform.LocalScale = scale;
        if (euler is { } e)
        {
            go.Transform.LocalEulerAngles = e;
        }
        go.AddComponent<MeshFilter>().Mesh = mesh;
        go.AddComponent<MeshRenderer>().SharedMaterial = MaterialManager.GetMaterial(material);
    }
}
