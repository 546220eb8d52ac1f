/*
 * Checks that copies of the world templates draw with the materials MaterialManager owns, so that
 * a change of palette or quality reaches pieces that already stand in the scene. Copy makes a
 * piece from its defined template, MaterialsOf gathers the materials it shares, and the tests
 * compare those by identity with the masters or with TemplateMaterials' slots. The look is shared
 * static state, so order matters: Shipped sets up the masters before a test relies on them, and
 * copies made before a change are examined again after it.
 */
using Vantorelle.Engine;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Level.Templates;
using Vantorelle.Game.Look;
using Vantorelle.Game.Scene;
using Vantorelle.Game.Tests.Look;

namespace Vantorelle.Game.Tests.Level.Templates;

/// <summary>The templates draw with the world look's masters: its palettes restyle them and its quality gives their shaders.</summary>
public sealed class TemplateLookTests : LookFixture
{
    /// <summary>
    /// Define comes after both resets, so the paths Copy looks up lead to templates defined for
    /// this test.
    /// </summary>
    public TemplateLookTests()
    {
        Resources.Reset();
        BufferManager.ResetPoolState();
        WorldTemplates.Define();
    }

    /// <summary>
    /// Joins the folder name to the name's entry in prefabPaths; a name without an entry there
    /// fails at once.
    /// </summary>
    private static GameObject Copy(PrefabName name) =>
        EngineObject.Instantiate(Resources.Load<GameObject>(BufferManager.Resource_Perfab_Folder_Name + BufferManager.prefabPaths[name])!);

    /// <summary>
    /// Inactive children count too, so a part hidden at rest is still checked. Reading
    /// SharedMaterial keeps the identity that the comparisons with the masters depend on.
    /// </summary>
    private static Material[] MaterialsOf(GameObject copy) =>
        copy.GetComponentsInChildren<MeshRenderer>(true).Select(r => r.SharedMaterial!).Distinct().ToArray();

    private static void SetQuality(string quality)
    {
        // Any text other than "pour" or "high" means Low, so a misspelt quality would not fail
        // here.
        DeviceQualityChecker.ForceQuality(quality == "pour" ? DeviceQualityChecker.Quality.Pour : quality == "high" ? DeviceQualityChecker.Quality.High : DeviceQualityChecker.Quality.Low);
    }

    // What the screen shows of each role in a palette: the ground's texture, the danger's highlight,
    // the pickup's diffuse colour and the derived ground side.
    private static void ShowsPalette(int index, GameObject ground, GameObject danger, GameObject pickup)
    {
        // Called again with the same copies after a palette change, so it holds only if the
        // masters are recoloured in place and the copies still point to them.
        ColorSet p = MaterialManager.colorSets[index];
        Material top = MaterialManager.GetMaterial(MaterialName.General)!;
        Assert.Contains(top, MaterialsOf(ground));
        Assert.Same(MaterialManager.TextureSetAt(index)![MaterialName.General], top.MainTexture);
        Material side = TemplateMaterials.Get(TemplateSlot.GroundSide);
        Assert.Contains(side, MaterialsOf(ground));
        // The sides and the roadside columns draw after the tops that hide most of them, all opaque.
        Assert.True(top.RenderQueue < TemplateMaterials.BehindTheTrackQueue && !RenderQueue.IsTransparent(TemplateMaterials.BehindTheTrackQueue));
        Assert.Equal(
            [TemplateMaterials.BehindTheTrackQueue, TemplateMaterials.BehindTheTrackQueue, TemplateMaterials.BehindTheTrackQueue],
            new[] { side, TemplateMaterials.Get(TemplateSlot.Scenery), TemplateMaterials.Get(TemplateSlot.SceneryAlt) }.Select(m => m.RenderQueue));
        // The side has no colour of its own in the palette: it is GuiLightAlt darkened to 62
        // percent, so a channel of 0.5 becomes 0.31.
        Color light = p.GuiLightAlt.color;
        ColorAssertNear(new Color(light.R * 0.62f, light.G * 0.62f, light.B * 0.62f, 1f), side.Color);

        Material enemy = MaterialManager.GetMaterial(MaterialName.Enemy)!;
        Assert.Contains(enemy, MaterialsOf(danger));
        Assert.Equal(p.EnemySpec.color, enemy.GetColor(MaterialManager.colorName));
        Assert.Equal(p.EnemyGloss, enemy.GetFloat(MaterialManager.glossName));

        Material gem = MaterialManager.GetMaterial(MaterialName.Pickup)!;
        Assert.Contains(gem, MaterialsOf(pickup));
        Assert.Equal(p.PickupDiff.color, gem.GetColor(MaterialManager.colorNameD));
        Assert.Equal(p.PickupSpec.color, TemplateMaterials.Get(TemplateSlot.PickupGlow).Color);
    }

    /// <summary>
    /// Allows each channel a difference below 0.0001, for colours worked out by float arithmetic.
    /// Alpha is not compared.
    /// </summary>
    private static void ColorAssertNear(Color expected, Color actual) =>
        Assert.True(MathF.Abs(expected.R - actual.R) < 1e-4f && MathF.Abs(expected.G - actual.G) < 1e-4f && MathF.Abs(expected.B - actual.B) < 1e-4f,
            expected + " expected, got " + actual);

    [Fact]
    public void CopiesTakeTheWorldsPaletteAndASecondPaletteRestylesThem()
    {
        SetQuality("high");
        Shipped();
        MaterialManager.Initialize(1);
        // These three copies serve the whole test; making new ones after the recolour would no
        // longer show that existing pieces change.
        GameObject ground = Copy(PrefabName.TileT), danger = Copy(PrefabName.Riser), pickup = Copy(PrefabName.PickupBig);
        ShowsPalette(0, ground, danger, pickup);

        MaterialManager.StartRecolorTo(40);
        // Ending without any Recolor step in between must still land fully on palette 40.
        MaterialManager.EndRecolor(false);
        ShowsPalette(40, ground, danger, pickup);

        // Half-way back, the derived slots blend like the masters do.
        MaterialManager.StartRecolorTo(0);
        // Half-way, each channel is the mean of both palettes: 0.2 and 0.8 would give 0.5. The
        // enemy's master is held to SmartColor's own blend, from palette 40 towards 0.
        MaterialManager.Recolor(0.5f);
        Color a = MaterialManager.colorSets[40].PickupSpec.color, b = MaterialManager.colorSets[0].PickupSpec.color;
        ColorAssertNear(new Color((a.R + b.R) / 2f, (a.G + b.G) / 2f, (a.B + b.B) / 2f, 1f), TemplateMaterials.Get(TemplateSlot.PickupGlow).Color);
        Assert.Equal(SmartColor.GetBlended(MaterialManager.colorSets[40].EnemySpec.color, MaterialManager.colorSets[0].EnemySpec.color, 0.5f),
            MaterialManager.GetMaterial(MaterialName.Enemy)!.GetColor(MaterialManager.colorName));
    }

    /// <summary>
    /// The ground is unlit at each quality. The danger is lit from "low" up, and only the pickup
    /// tells "low" from "high".
    /// </summary>
    [Theory]
    [InlineData("pour", LookShaders.UnlitName, LookShaders.UnlitName, LookShaders.UnlitName)]
    [InlineData("low", LookShaders.LitEnemyName, LookShaders.LitPickupName, LookShaders.UnlitName)]
    [InlineData("high", LookShaders.LitEnemyName, LookShaders.FullPickupName, LookShaders.UnlitName)]
    public void AQualityChangeGivesTheTemplatesTheirShaders(string quality, string danger, string pickup, string ground)
    {
        SetQuality("high");
        MaterialManager manager = Shipped();
        GameObject tile = Copy(PrefabName.TileT), riser = Copy(PrefabName.Riser), gem = Copy(PrefabName.PickupBig);
        SetQuality(quality);
        // The copies were made under "high", so their shaders must follow from this call. In the
        // "high" row the quality stays as it was, and the reset must leave the same shaders in
        // place.
        manager.ResetByQuality();
        Assert.Contains(MaterialsOf(riser), m => m.Shader.Name == danger);
        Assert.Contains(MaterialsOf(gem), m => m.Shader.Name == pickup);
        Assert.Contains(MaterialsOf(tile), m => m.Shader.Name == ground);
    }

    [Fact]
    public void EveryRoleTakesTheMasterThePoolAndTileCodeExpect()
    {
        // A template built before the world look is set up is built again with the world's masters.
        GameObject early = Copy(PrefabName.TileT);
        Assert.Contains(TemplateMaterials.Own(TemplateSlot.Ground), MaterialsOf(early));
        Shipped();
        Assert.Contains(MaterialManager.GetMaterial(MaterialName.General)!, MaterialsOf(Copy(PrefabName.TileT)));
        // Walks the whole enum, so a slot added later is checked as well. A slot with a master
        // must hand out that master, and one without must keep its own material.
        foreach (TemplateSlot slot in Enum.GetValues<TemplateSlot>())
        {
            Material own = TemplateMaterials.Own(slot);
            Material used = TemplateMaterials.Get(slot);
            if (TemplateMaterials.MasterOf(slot) is { } name)
            {
                Assert.Same(MaterialManager.GetMaterial(name), used);
            }
            else
            {
                Assert.Same(own, used);
            }
        }
        GameObject laser = Copy(PrefabName.Laser);
        Assert.Contains(MaterialManager.GetMaterial(MaterialName.Laser)!, MaterialsOf(laser));
        // Particles are not mesh renderers, so MaterialsOf misses them and the emitter's material
        // is checked separately.
        Assert.Same(MaterialManager.GetMaterial(MaterialName.Particle), laser.GetComponentsInChildren<ParticleEmitter>(true)[0].Material);
    }
}
