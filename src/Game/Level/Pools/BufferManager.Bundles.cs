using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Collections;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Look;

namespace Vantorelle.Game.Level.Pools;

// Templates from resource bundles carry copies of the world materials; they are swapped for the
// world's shared ones (or given the right particle shader) once, when the template is loaded.
public partial class BufferManager
{
    /// <summary>
    /// Whether later-content templates come from resource bundles: with downloaded content or bundles
    /// in the world look (both off on the desktop). Tests put their own answer in.
    /// </summary>
    public static Func<bool> BundlesInUse { get; set; } = WorldLookUsesBundles;

    /// <summary>The world look's answer: downloaded content or resource bundles.</summary>
    public static bool WorldLookUsesBundles() => MaterialManager.Instance.IsReadZelr || MaterialManager.Instance.UseAssetBundle;

    /// <summary>
    /// Swaps the materials of a bundle template by material name: "5_Enemy", "1A_General" and
    /// "15_mogu" become the world's <c>Enemy</c>, <c>General</c> and <c>Props</c> materials; "quan",
    /// "wang_an", "tx_diaotou" and "dipian" keep the material and change its shader. Objects are
    /// visited by name, so of several objects with one name only the last one met is changed.
    /// </summary>
    public static void ApplyPrefabMaterials(ref GameObject? template)
    {
        if (template == null)
        {
            return;
        }
        foreach (GameObject part in ViewTools.CollectAllGameObjects(template).Values)
        {
            Renderer? renderer = part.GetComponent<Renderer>();
            // A particle effect draws with its emitter's material.
            ParticleEmitter? emitter = renderer == null ? part.GetComponent<ParticleEmitter>() : null;
            Material? shared = renderer != null ? renderer.SharedMaterial : emitter?.Material;
            if (shared == null)
            {
                continue;
            }
            switch (shared.Name)
            {
                case "5_Enemy":
                    SwapFor(renderer, emitter, MaterialName.Enemy);
                    break;
                case "1A_General":
                    SwapFor(renderer, emitter, MaterialName.General);
                    break;
                case "15_mogu":
                    SwapFor(renderer, emitter, MaterialName.Props);
                    break;
                case "quan":
                    shared.Shader = ParticleShader("Particles/Additive", Shader.ParticlesName);
                    break;
                case "wang_an":
                    shared.Shader = ParticleShader("Particles/Alpha Blended", Shader.ParticlesBlendedName);
                    break;
                case "tx_diaotou":
                    shared.Shader = ParticleShader("Mobile/Particles/Additive", Shader.ParticlesName);
                    break;
                case "dipian":
                    shared.Shader = ParticleShader("Mobile/Particles/Alpha Blended", Shader.ParticlesBlendedName);
                    break;
            }
        }
    }

    // The world's material of the key; left as it is while the world look has none.
    private static void SwapFor(Renderer? renderer, ParticleEmitter? emitter, MaterialName key)
    {
        Material? world = null;
        ArrayUtils.SmartDict<MaterialName, Material?>? materials = MaterialManager.Materials;
        if (materials != null && materials.ContainsKey(key))
        {
            world = materials[key];
        }
        if (world == null)
        {
            return;
        }
        if (renderer != null)
        {
            renderer.SharedMaterial = world;
        }
        else if (emitter != null)
        {
            emitter.Material = world;
        }
    }

    // The named shader when the game defines it, else the engine's particle shader of the same blend.
    private static Shader ParticleShader(string name, string builtIn) =>
        Shader.Find(Shader.Exists(name) ? name : builtIn);
}
