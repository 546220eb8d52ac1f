/*
 * Follows GetRrefabByEnum from a prefab name through its path to a template, either packaged or
 * loaded from a bundle. A later-content template comes from its bundle when BundlesInUse returns
 * true, and its placeholder materials are then exchanged by name for those of MaterialManager, or
 * given another shader. The constructor sets up paths, templates and world materials, and each
 * test chooses whether a bundle exists and whether bundles are in use. The tests rely on
 * AssetBundleManager returning the same cached object on repeated loads.
 */
using System.Text;
using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Collections;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Tests.Content;

namespace Vantorelle.Game.Tests.Level.Pools;

public sealed class BundleTemplateTests : PoolFixture
{
    private const string LaterPath = "Level23/Enemies/166_Level23TileDown";

    private readonly Material enemy = new(Shader.Default, "world enemy");
    private readonly Material general = new(Shader.Default, "world general");
    private readonly Material props = new(Shader.Default, "world props");
    private readonly BundleFolder bundles = new();

    public BundleTemplateTests()
    {
        // The two paths stand for the two cases: the first is looked up under Pack/World, the
        // second under Base/World.
        BufferManager.prefabPathsOnLoad = new()
        {
            [PrefabName.EnemyLevel23TileDown] = LaterPath,
            [PrefabName.Root] = "Core/00_root",
        };
        // Each child carries a material name that exercises one rule. "5_Enemy" is exchanged while
        // "5_enemy" is not, since the match is case-sensitive; "quan", "wang_an", "tx_diaotou" and
        // "dipian" keep their material and change only the shader.
        TemplateRegistry.Define("Test/Bundle/TileDown", t => t
            .Add<MeshRenderer>(r => r.SharedMaterial = Named("1A_General"))
            .Child("body", c => c.Add<MeshRenderer>(r => r.SharedMaterial = Named("5_Enemy")))
            .Child("cap", c => c.Add<MeshRenderer>(r => r.SharedMaterial = Named("15_mogu")))
            .Child("trim", c => c.Add<MeshRenderer>(r => r.SharedMaterial = Named("5_enemy")))
            .Child("ring", c => c.Add<MeshRenderer>(r => r.SharedMaterial = Named("quan")))
            .Child("net", c => c.Add<ParticleEmitter>(e => e.Material = Named("wang_an")))
            .Child("drop", c => c.Add<MeshRenderer>(r => r.SharedMaterial = Named("tx_diaotou")))
            .Child("base", c => c.Add<MeshRenderer>(r => r.SharedMaterial = Named("dipian")))
            .Child("twin", c => c.Add<MeshRenderer>(r => r.SharedMaterial = Named("5_Enemy")))
            .Child("twin", c => c.Add<MeshRenderer>(r => r.SharedMaterial = Named("5_Enemy"))));
        // Packaged templates under the same keys, left empty so that they cannot be mistaken for
        // the bundled one.
        TemplateRegistry.Define("Pack/World/" + LaterPath, _ => { });
        TemplateRegistry.Define("Base/World/Core/00_root", _ => { });
        var materials = new ArrayUtils.SmartDict<MaterialName, Material?>(false);
        materials.Add(MaterialName.Enemy, enemy);
        materials.Add(MaterialName.General, general);
        materials.Add(MaterialName.Props, props);
        MaterialManager.Materials = materials;
    }

    /// <summary>
    /// The world materials and shader definitions are static, so they are cleared here before the
    /// base class cleans up.
    /// </summary>
    public override void Dispose()
    {
        bundles.Dispose();
        MaterialManager.Materials = null;
        Shader.Reset();
        base.Dispose();
    }

    /// <summary>The later-content bundle of the tile, its template made from the code-defined test template.</summary>
    private void AddBundle() =>
        bundles.Add("Pack/World/" + LaterPath, TemplateRegistry.FileExtension, Encoding.UTF8.GetBytes("{\"template\": \"Test/Bundle/TileDown\"}"));

    /// <summary>
    /// The unusual colour makes it visible if a material is replaced or loses its properties when
    /// its shader changes.
    /// </summary>
    private static Material Named(string name) => new(Shader.Default, name) { Color = new Color(0.2f, 0.4f, 0.6f, 1f) };

    private static Material Drawn(GameObject template, string child) =>
        template.Transform.Find(child)!.GameObject.GetComponent<Renderer>()!.SharedMaterial!;

    [Fact]
    public void ALaterContentTemplateComesFromItsBundleWithTheWorldsMaterials()
    {
        BufferManager.BundlesInUse = () => true;
        AddBundle();
        Shader.Define("Mobile/Particles/Additive", new ShaderSource(null, "void main() {}"));

        GameObject bundled = BufferManager.GetRrefabByEnum(PrefabName.EnemyLevel23TileDown)!;

        Assert.Equal("166_Level23TileDown", bundled.Name);
        // The cache key is the bundle path without the file extension.
        Assert.Equal(new[] { "Pack/World/" + LaterPath }, AssetBundleManager.CachedKeys);
        // A second lookup returns the same object and does not build another.
        Assert.Same(bundled, BufferManager.GetRrefabByEnum(PrefabName.EnemyLevel23TileDown));
        Assert.Same(general, bundled.GetComponent<Renderer>()!.SharedMaterial);
        Assert.Same(enemy, Drawn(bundled, "body"));
        Assert.Same(props, Drawn(bundled, "cap"));
        Assert.Equal("5_enemy", Drawn(bundled, "trim").Name);
        // Of the two objects of one name only the last one met is changed.
        Transform[] twins = bundled.Transform.Children.Where(c => c.Name == "twin").ToArray();
        Assert.Equal("5_Enemy", twins[0].GameObject.GetComponent<Renderer>()!.SharedMaterial!.Name);
        Assert.Same(enemy, twins[1].GameObject.GetComponent<Renderer>()!.SharedMaterial);
    }

    [Fact]
    public void TheParticleMaterialsKeepEverythingButTheirShader()
    {
        BufferManager.BundlesInUse = () => true;
        AddBundle();
        // Only this shader is defined by the test, so "tx_diaotou" gets it by name while the other
        // three end up on engine shaders.
        Shader defined = Shader.Define("Mobile/Particles/Additive", new ShaderSource(null, "void main() {}"));
        // Loaded directly first, to take hold of the ring and net materials before the lookup
        // works on them. The lookup then receives the same cached object.
        GameObject bundled = AssetBundleManager.Load<GameObject>("Pack/World/" + LaterPath)!;
        Material ring = Drawn(bundled, "ring");
        Material net = bundled.Transform.Find("net")!.GameObject.GetComponent<ParticleEmitter>()!.Material!;

        Assert.Same(bundled, BufferManager.GetRrefabByEnum(PrefabName.EnemyLevel23TileDown));

        // Shaders the game does not define fall back to the engine's particle shader of the same blend.
        var expected = new (Material material, string name, string shader)[]
        {
            (ring, "quan", Shader.ParticlesName),
            (net, "wang_an", Shader.ParticlesBlendedName),
            (Drawn(bundled, "drop"), "tx_diaotou", defined.Name),
            (Drawn(bundled, "base"), "dipian", Shader.ParticlesBlendedName),
        };
        // The same instances are still in place, so the shader was set on the existing material
        // and not on a copy.
        Assert.Same(ring, Drawn(bundled, "ring"));
        Assert.Same(net, bundled.Transform.Find("net")!.GameObject.GetComponent<ParticleEmitter>()!.Material);
        foreach ((Material material, string name, string shader) in expected)
        {
            Assert.Equal(name, material.Name);
            Assert.Equal(shader, material.Shader.Name);
            Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 1f), material.Color);
        }
    }

    [Fact]
    public void WithoutBundlesOrForOlderTemplatesThePackagedTemplateLoadsUntouched()
    {
        AddBundle();

        // BundlesInUse has not been set yet, so the packaged template is used although the bundle
        // exists.
        Assert.Same(TemplateRegistry.Get("Pack/World/" + LaterPath), BufferManager.GetRrefabByEnum(PrefabName.EnemyLevel23TileDown));
        BufferManager.BundlesInUse = () => true;
        // With bundles in use, the older template still comes from the registry.
        Assert.Same(TemplateRegistry.Get("Base/World/Core/00_root"), BufferManager.GetRrefabByEnum(PrefabName.Root));

        // No bundle was opened by either lookup.
        Assert.Empty(AssetBundleManager.CachedKeys);
    }

    [Fact]
    public void AMissingBundleOrAWorldWithoutMaterialsLeavesNothingBroken()
    {
        BufferManager.BundlesInUse = () => true;
        // A packaged template exists under the same key, but a missing bundle gives null and does
        // not fall back to it.
        Assert.Null(BufferManager.GetRrefabByEnum(PrefabName.EnemyLevel23TileDown));
        bundles.AddBroken("Pack/World/" + LaterPath);
        // A bundle that cannot be read ends in the same null, without an exception.
        Assert.Null(BufferManager.GetRrefabByEnum(PrefabName.EnemyLevel23TileDown));

        MaterialManager.Materials = null;
        // Adding a good bundle now works, so the two failed lookups before it were not remembered.
        AddBundle();
        GameObject bundled = AssetBundleManager.Load<GameObject>("Pack/World/" + LaterPath)!;
        Material body = Drawn(bundled, "body");
        Assert.Same(bundled, BufferManager.GetRrefabByEnum(PrefabName.EnemyLevel23TileDown));
        // Without world materials the body keeps the material it was loaded with, where it would
        // otherwise get the enemy one.
        Assert.Same(body, Drawn(bundled, "body"));
    }
}
