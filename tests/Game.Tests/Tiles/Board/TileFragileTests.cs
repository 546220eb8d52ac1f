/*
 * Checks how ActivateFragile swaps the shared material of a tile's ground piece. The cases build a
 * fragile tile through the fixture, and the first one hangs a rendered object on GeoTransform
 * before activating it. The material table and the switching flag are static, so they are set
 * before the activation and put back in Dispose.
 */
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Collections;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Tiles.Board;

public sealed class TileFragileTests : TileBuildFixture
{
    /// <summary>
    /// Field initialisers run before the base constructor, so this holds the table as it stood
    /// before the fixture's own set-up.
    /// </summary>
    private readonly ArrayUtils.SmartDict<MaterialName, Material?>? savedMaterials = MaterialManager.Materials;

    public override void Dispose()
    {
        MaterialManager.Materials = savedMaterials;
        GameManager.DisableMaterialSwitching = false;
        base.Dispose();
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void ActivatingAFragileTileSwitchesItsGroundToTheActiveMaterial(bool switchingOff, bool worldHasMaterial, bool switched)
    {
        var own = new Material("Standard", "own");
        var active = new Material("Standard", "active");
        MaterialManager.Materials = new ArrayUtils.SmartDict<MaterialName, Material?>(false);
        if (worldHasMaterial)
        {
            MaterialManager.Materials.Add(MaterialName.FragileActive, active);
        }
        GameManager.DisableMaterialSwitching = switchingOff;
        Tile tile = SetUp(3, Tile.Type.Ground, Tile.GroundType.Fragile0);
        var ground = new GameObject("ground");
        MeshRenderer renderer = ground.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = own;
        tile.GeoTransform = ground.Transform;

        tile.ActivateFragile();
        Assert.True(tile.IsActivated);
        // Same compares references, so an equal copy would not pass. The tile counts as activated
        // in every row, even where the material stays.
        Assert.Same(switched ? active : own, renderer.SharedMaterial);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void ATileWithoutAGroundPieceIsOnlyActivated()
    {
        MaterialManager.Materials = new ArrayUtils.SmartDict<MaterialName, Material?>(false);
        Tile tile = SetUp(3, Tile.Type.Ground, Tile.GroundType.Fragile0);
        // GeoTransform is left unset here, so activation must cope without a renderer to recolour.
        tile.ActivateFragile();
        Assert.True(tile.IsActivated);
    }
}
