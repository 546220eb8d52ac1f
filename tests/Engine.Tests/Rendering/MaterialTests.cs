/*
 * Checks who owns material state: the material shared by several renderers, the copy a renderer
 * makes for itself, and the property block laid over either. It also covers how shader names
 * resolve when nothing is defined under them. Shaders are registered by name in static state, so
 * the constructor resets them before each test. Tiled builds the renderers that the first two
 * tests compare.
 */
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Tests.Rendering;

public class MaterialTests
{
    private readonly HeadlessHost _host = HeadlessHost.Start();

    public MaterialTests() => Shader.Reset();

    [Fact]
    public void ChangesToAnObjectsOwnMaterialDoNotLeakIntoTheSharedOne()
    {
        var shared = new Material(Shader.Default, "Tile") { Color = Color.Red };
        shared.SetFloat("_Gloss", 0.5f);
        MeshRenderer a = Tiled("a", shared), b = Tiled("b", shared);

        // Reading Material gives this renderer a copy of its own and puts it in the shared slot
        // too, so SharedMaterial returns the copy from here on. Code that only wants to look
        // should read SharedMaterial.
        Material own = a.Material!;
        own.Color = Color.Blue;
        own.SetFloat("_Gloss", 0.9f);
        own.SetTextureOffset("_MainTex", new Vector2(0.25f, 0f));

        Assert.NotSame(shared, own);
        Assert.Same(own, a.Material);
        Assert.Same(own, a.SharedMaterial);
        Assert.Equal(Color.Red, shared.Color);
        Assert.Equal(0.5f, shared.GetFloat("_Gloss"));
        Assert.Equal(Vector2.Zero, shared.GetTextureOffset("_MainTex"));
        Assert.Same(shared, b.SharedMaterial);

        shared.Color = Color.Green; // a change to the shared material reaches b, not a's copy
        Assert.Equal(Color.Blue, a.Material!.Color);
        Assert.Equal(Color.Green, b.SharedMaterial!.Color);
    }

    [Fact]
    public void PropertyBlocksAddToEarlierOverridesAndLeaveTheMaterialAlone()
    {
        var shared = new Material(Shader.Default) { Color = Color.White };
        MeshRenderer r = Tiled("t", shared);
        var block = new MaterialPropertyBlock();
        block.SetColor("_Color", Color.Red);
        r.SetPropertyBlock(block);

        // Emptying the block first proves that the red read back below comes from the renderer and
        // was not just left in the block.
        block.Clear();
        // Reading before writing is what keeps the earlier override: the block now holds red,
        // gains the alpha, and goes back with both.
        r.GetPropertyBlock(block);
        block.SetFloat("_Alpha", 0.25f);
        r.SetPropertyBlock(block);

        var read = new MaterialPropertyBlock();
        r.GetPropertyBlock(read);
        Assert.Equal(Color.Red, read.GetColor("_Color"));
        Assert.Equal(0.25f, read.GetFloat("_Alpha"));
        Assert.Equal(Color.White, shared.Color);
        // Overrides live on the renderer, so the material does not even learn the property's name.
        Assert.False(shared.HasProperty("_Alpha"));
    }

    [Fact]
    public void UnknownShaderNamesFallBackToTheDefaultAndAreLoggedOnce()
    {
        using var log = Diagnostics.Log.Capture();
        Shader first = Shader.Find("Custom/Missing");
        Shader second = Shader.Find("Custom/Missing");
        Assert.Same(Shader.Default, first);
        Assert.Same(Shader.Default, second);
        Assert.Equal(1, log.Count("Custom/Missing"));
        Assert.Equal(RenderQueue.Transparent, new Material(Shader.UnlitTransparentName).RenderQueue);
        // Defining the name after two failed lookups shows that the fallback is not remembered:
        // the next Find returns the new shader.
        Shader defined = Shader.Define("Custom/Missing", new ShaderSource(null, "void main(){}"), RenderQueue.AlphaTest);
        Assert.Same(defined, Shader.Find("Custom/Missing"));
        // A new material takes its queue from its shader.
        Assert.Equal(RenderQueue.AlphaTest, new Material(defined).RenderQueue);
    }

    private static MeshRenderer Tiled(string name, Material material)
    {
        var go = new GameObject(name);
        go.AddComponent<MeshFilter>().Mesh = Primitives.Cube;
        MeshRenderer r = go.AddComponent<MeshRenderer>();
        r.SharedMaterial = material;
        return r;
    }
}
