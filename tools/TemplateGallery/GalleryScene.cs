using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Level.Templates;

namespace Vantorelle.Tools.TemplateGallery;

/// <summary>Lays one page out on a grid of cells seen from the run camera's angle, each with its label.</summary>
public static class GalleryScene
{
    public static void Show(GalleryPage page, string palette)
    {
        GameObject root = GalleryStage.Begin("Gallery", palette);
        if (page.Name == "scenery")
        {
            ShowRoadside(root, page, palette);
            return;
        }
        float spacingX = page.Name == "scenery" ? 4.4f : page.Columns == 3 ? 2.4f : 1.8f;
        float spacingY = page.Name == "scenery" ? 3.6f : 2.6f;
        int rows = (page.Items.Count + page.Columns - 1) / page.Columns;
        for (int i = 0; i < page.Items.Count; i++)
        {
            (string label, string path) = page.Items[i];
            int col = i % page.Columns;
            int row = rows - 1 - i / page.Columns;
            var at = new Vector3((col - (page.Columns - 1) * 0.5f) * spacingX, row * spacingY, 0f);
            var cell = new GameObject(label);
            cell.Transform.SetParent(root.Transform, false);
            cell.Transform.LocalPosition = at;
            if (page.OnGround || label.StartsWith("Arrow", StringComparison.Ordinal) || label.StartsWith("Trriger", StringComparison.Ordinal))
            {
                TemplateRegistry.Instantiate(WorldTemplates.PathOf(PrefabName.TileX)!, cell.Transform);
            }
            GameObject? item = TemplateRegistry.Instantiate(path, cell.Transform);
            if (item is not null)
            {
                Pose(item, page.Name);
            }
            GalleryStage.Label(cell.Transform, label, palette, -0.75f, 1.6f);
        }
        // The dangers are seen at the run camera's angle; the other pages from a steeper look, so the far rows stay readable.
        float pitch = page.Name == "dangers" ? 310f : 325f;
        float depth = (rows - 1) * spacingY;
        float width = (page.Columns - 1) * spacingX + 2f;
        float distance = MathF.Max(depth * 0.85f + 3.5f, width * 1.7f);
        float theta = (pitch - 360f) * MathF.PI / 180f;
        var forward = new Vector3(0f, -MathF.Sin(theta), MathF.Cos(theta));
        PlaceCamera(palette, new Vector3(0f, depth * 0.45f, -0.5f) - forward * distance, pitch);
    }

    // Scenery as the run sees it: beside and below a five-wide track, L blocks on the left, R blocks on the right, the rest alternating.
    private static void ShowRoadside(GameObject root, GalleryPage page, string palette)
    {
        const int rows = 30;
        string ground = WorldTemplates.PathOf(PrefabName.TileX)!;
        for (int row = 0; row < rows; row++)
        {
            for (int col = 0; col < 5; col++)
            {
                TemplateRegistry.Instantiate(ground, root.Transform)!.Transform.LocalPosition = new Vector3(col + 0.5f, row + 0.5f, 0f);
            }
        }
        int left = 0;
        int right = 0;
        for (int i = 0; i < page.Items.Count; i++)
        {
            (string label, string path) = page.Items[i];
            bool onRight = label.EndsWith('R') || (!label.EndsWith('L') && i % 2 == 1);
            float row = onRight ? 1.5f + 2.6f * right++ : 0.5f + 2.6f * left++;
            GameObject? item = TemplateRegistry.Instantiate(path, root.Transform);
            if (item is null)
            {
                continue;
            }
            // Fully risen, as the scenery ring leaves a block: its foot at its theme's height below the
            // track plane, its top just under the plane, four and a half units off the centre line.
            float depth = Enum.TryParse(label, out PrefabName name) ? SceneryTemplates.HeightOf(name) + 0.3f : 0f;
            item.Transform.LocalPosition = new Vector3(onRight ? 7f : -2f, row, depth);
        }
        PlaceCamera(palette, new Vector3(2.5f, -5f, -9f), 300f);
    }

    private static void PlaceCamera(string palette, Vector3 at, float pitch) => GalleryStage.PlaceCamera(palette, at, pitch, 60f);

    // Emitters burst or run so the effects show; the walls and portal are shrunk to a cell.
    private static void Pose(GameObject item, string page)
    {
        if (item.Name is "archivingGameobject" or "PercentageWall" or "03_finishLine")
        {
            item.Transform.LocalScale = new Vector3(0.4f);
        }
        if (item.Name == "04_portal")
        {
            item.Transform.LocalScale = new Vector3(0.45f);
        }
        if (page == "scenery" && item.Transform.Find("geo") is Transform geo)
        {
            geo.LocalPosition = Vector3.Zero;
        }
        if (page is "balls")
        {
            item.Transform.LocalPosition = new Vector3(0f, 0f, -0.6f);
        }
        if (page == "effects")
        {
            // Open the firework billboards too, as a detonation does.
            foreach (Vantorelle.Game.Look.Firework firework in item.GetComponentsInChildren<Vantorelle.Game.Look.Firework>())
            {
                firework.emit = true;
            }
        }
        foreach (ParticleEmitter emitter in item.GetComponentsInChildren<ParticleEmitter>())
        {
            if (page == "effects")
            {
                emitter.EmissionRate = 40f;
                emitter.Play();
            }
        }
    }
}
