/*
 * Measures how fast a populated board draws. Run fills one root object with template copies, sets
 * up a camera over it, and then takes three readings in turn: the draw calls of a single recorded
 * frame, the average time of 100 scene walks with recording off, and the wall time of the
 * requested frames while the camera travels up the board. It ends by printing them together on one
 * line. Templates must be defined and the world look set up before Run is called, as Program does.
 */
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Vantorelle.Engine.RaylibBackend;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Level.Templates;

namespace Vantorelle.Tools.TemplateGallery;

/// <summary>
/// A board as the run shows it: 25 segments of 12 rows ahead, five tiles a row of the common
/// ground shapes, an obstacle on about one cell in six (one of twelve danger families), a pickup
/// on one in twelve and roadside scenery on both sides, with the run camera moving along it.
/// </summary>
public static class BoardBench
{
    public const int Segments = 25;
    public const int RowsPerSegment = 12;

    public static void Run(RaylibPlatform platform, int frames)
    {
        GalleryPalettes.Apply("day");
        // The fixed seed repeats the same board on each run, so timings can be compared. Adding,
        // removing or reordering a call to random changes everything placed after it.
        var random = new Random(7);
        var board = new GameObject("_World");
        PrefabName[] grounds = { PrefabName.TileX, PrefabName.TileT, PrefabName.TileI, PrefabName.TileL, PrefabName.TileO, PrefabName.TileD };
        PrefabName[] dangers =
        {
            PrefabName.Riser, PrefabName.Crusher, PrefabName.Slasher, PrefabName.Roller, PrefabName.Laser, PrefabName.Floater,
            PrefabName.Pillar, PrefabName.Turret, PrefabName.Tower, PrefabName.TreeTall, PrefabName.EnemySkeleton1, PrefabName.EnemyLv25GunLun,
        };
        PrefabName[] scenery = { PrefabName.Block1, PrefabName.Block2, PrefabName.Block3L, PrefabName.Block5, PrefabName.midground9, PrefabName.midground15 };
        int objects = 0;
        int rows = Segments * RowsPerSegment;
        for (int row = 0; row < rows; row++)
        {
            for (int col = 0; col < 5; col++)
            {
                var at = new Vector3(col + 0.5f, row + 0.5f, 0f);
                // Edge columns take index 1 or 2 (TileT or TileI). Inner columns take TileT one
                // time in three and TileX otherwise.
                Place(WorldTemplates.PathOf(grounds[col == 0 || col == 4 ? 1 + random.Next(2) : random.Next(3) == 0 ? 1 : 0])!, at, board, ref objects);
                // One roll decides the cell: 0 and 1 give a danger (2 in 12), 2 gives a pickup (1
                // in 12), and 3 to 11 leave the tile bare.
                int roll = random.Next(12);
                if (roll < 2)
                {
                    Place(WorldTemplates.PathOf(dangers[random.Next(dangers.Length)])!, at, board, ref objects);
                }
                else if (roll == 2)
                {
                    Place(WorldTemplates.PathOf(PrefabName.PickupBig)!, at, board, ref objects);
                }
            }
            // Scenery stands on even rows only, half a unit outside the track, whose tiles span x
            // from 0 to 5.
            if (row % 2 == 0)
            {
                Place(WorldTemplates.PathOf(scenery[random.Next(scenery.Length)])!, new Vector3(-0.5f, row + 0.5f, 0f), board, ref objects);
                Place(WorldTemplates.PathOf(PrefabName.Block3R)!, new Vector3(5.5f, row + 0.5f, 0f), board, ref objects);
            }
        }
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = GalleryPalettes.Sky("day");
        camera.FieldOfView = 60f;
        camera.NearClipPlane = 0.1f;
        camera.FarClipPlane = 200f;
        cameraObject.Transform.LocalEulerAngles = new Vector3(310f, 0f, 0f);
        // Replaces the end distance of 40 set by GalleryPalettes.Apply, so this has to come after
        // that call.
        RenderSettings.FogEndDistance = 60f;
        platform.Uncapped = true;

        var recorder = new RecordingRenderer();
        Place(cameraObject, 3.5f);
        EngineRuntime.Loop.Step(1f / 60f);
        SceneRenderer.Render(recorder, 540, 960);
        // Counted at the camera's starting place only, so the printed draw calls describe that one
        // view and not an average over the journey.
        int draws = recorder.Draws.Count();
        foreach (var kind in recorder.Draws.GroupBy(d => d.Kind))
        {
            Console.WriteLine("  " + kind.Key + ": " + kind.Count() + " calls, " + kind.Sum(d => d.Count) + " items");
        }
        // These ten steps run before either clock starts, which keeps the first frames after the
        // build out of the timings.
        for (int i = 0; i < 10; i++)
        {
            EngineRuntime.Loop.Step(1f / 60f);
        }
        // The engine's own share of a frame: the frame step and the scene walk into a recorder, without the driver.
        recorder.Recording = false;
        double cpuStart = Raylib.GetTime();
        for (int i = 0; i < 100; i++)
        {
            SceneRenderer.Render(recorder, 540, 960);
        }
        // Seconds for 100 passes times 1000 / 100 gives milliseconds per pass: 0.05 s in total is
        // 0.5 ms each.
        double collectMs = (Raylib.GetTime() - cpuStart) * 10.0;
        double start = Raylib.GetTime();
        // Stopping 40 rows short keeps board ahead of the camera: with 300 rows it travels 260, so
        // halfway through the frames the ball row is 3.5 + 130 = 133.5.
        float travel = rows - 40f;
        for (int i = 0; i < frames; i++)
        {
            Place(cameraObject, 3.5f + travel * i / frames);
            EngineRuntime.Loop.Step(1f / 60f);
        }
        double seconds = Raylib.GetTime() - start;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"board bench: {Segments} segments x {RowsPerSegment} rows, {objects} template copies, {draws} draw calls a frame, {frames} frames, {frames / seconds:0.0} fps, {seconds * 1000.0 / frames:0.00} ms per frame ({collectMs:0.00} ms of it collecting the scene), renderer: {platform.Renderer.DeviceName}"));
    }

    /// <summary>
    /// Keeps the camera 3.5 rows behind the given ball row and centred on the five-wide track, so a
    /// ball row of 3.5 puts it at y = 0.
    /// </summary>
    private static void Place(GameObject camera, float ballRow) =>
        camera.Transform.Position = new Vector3(2.5f, ballRow - 3.5f, -4.5f);

    /// <summary>
    /// Counts only copies that were really made: a null from Instantiate leaves the total alone, so
    /// the printed number can be lower than the number of calls.
    /// </summary>
    private static void Place(string path, Vector3 at, GameObject board, ref int objects)
    {
        GameObject? copy = TemplateRegistry.Instantiate(path, board.Transform);
        if (copy is not null)
        {
            copy.Transform.LocalPosition = at;
            objects++;
        }
    }
}
