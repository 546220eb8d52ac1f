/*
 * Holds the gallery's contents as data: which templates share a page, whether they stand on ground
 * tiles, and how many columns they fill. Program filters the pages by name and hands each one to
 * GalleryScene, which chooses layout, camera angle and posing from the page name and the item
 * labels. Renaming a page or a label can therefore change how it is drawn, as well as the output
 * file's name.
 */
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Level.Templates;

namespace Vantorelle.Tools.TemplateGallery;

/// <summary>The gallery's pages: each a list of template paths laid out on a grid.</summary>
public static class GalleryPages
{
    /// <summary>
    /// Builds a fresh list on each call, resolving the paths as it goes, so WorldTemplates.Define
    /// has to run first.
    /// </summary>
    public static IReadOnlyList<GalleryPage> All()
    {
        // The ground and scenery pages cast runs of consecutive numbers to PrefabName: 0 to 16,
        // and 21 values starting at Block1. Reordering that enum silently changes what these pages
        // show.
        var pages = new List<GalleryPage>
        {
            new GalleryPage("ground", Names(Enumerable.Range(0, 17).Select(i => (PrefabName)i)
                .Concat(new[] { PrefabName.Normal, PrefabName.MoveJumpLeft, PrefabName.ArrowMover, PrefabName.ArrowMoverAuto, PrefabName.TrrigerRedLaser, PrefabName.TrrigerGreenLaser })), false, 4),
            new GalleryPage("dangers", Names(new[]
            {
                PrefabName.Riser, PrefabName.PyramidMid, PrefabName.Crusher, PrefabName.Pounder, PrefabName.Slasher, PrefabName.Roller,
                PrefabName.Laser, PrefabName.Floater, PrefabName.Pillar, PrefabName.Switcher, PrefabName.Turret, PrefabName.Tower,
                PrefabName.TeslaTower, PrefabName.RadioTower, PrefabName.TetrisDownOneLine01, PrefabName.EnemySkeleton1,
                PrefabName.EnemyDoorOpen, PrefabName.TreeTall, PrefabName.Shinto, PrefabName.EnemyLv25GunLun,
                PrefabName.EnemyRotateFourBlock, PrefabName.BeanLv25Accelerate, PrefabName.SuperJumper, PrefabName.EnemyLv32Cannon,
            }), true, 4),
            new GalleryPage("pickups-portals-walls", Names(new[]
            {
                PrefabName.PickupBig, PrefabName.PickupStar, PrefabName.pickupCrown, PrefabName.PickupText, PrefabName.GIFT_08,
                PrefabName.Ball,
            }).Concat(new[] { ("FinishLine", WorldTemplates.PathOf(PrefabName.FinishLine)!), ("Portal", WorldTemplates.PathOf(PrefabName.Portal)!),
                ("checkpoint wall", WallTemplates.CheckpointPath), ("tower wall", WallTemplates.TowerPath) }).ToList(), true, 4),
            new GalleryPage("scenery", Names(Enumerable.Range((int)PrefabName.Block1, 21).Select(i => (PrefabName)i).Append(PrefabName.midground19)), false, 4),
            new GalleryPage("effects", Names(new[]
            {
                PrefabName.Heat, PrefabName.Particles_Laser, PrefabName.PortalStart, PrefabName.Particles_PickupBig,
                PrefabName.Particles_PickupBigLight, PrefabName.Particles_PickupBox, PrefabName.Particles_PickupCrown, PrefabName.Fireworks,
            }), true, 4),
            new GalleryPage("balls", BallTemplates.DisplayPaths.Select(p => (p[(p.LastIndexOf('/') + 1)..], p)).ToList(), false, 4),
        };
        return pages;
    }

    /// <summary>
    /// The label is the enum member's exact name. GalleryScene tests how it starts for a ground
    /// tile, and on the scenery page reads a final L or R as the side and parses it back to look up
    /// the height.
    /// </summary>
    private static List<(string, string)> Names(IEnumerable<PrefabName> names) =>
        names.Select(n => (n.ToString(), WorldTemplates.PathOf(n)!)).ToList();
}
