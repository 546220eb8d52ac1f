/*
 * Tests the helpers that read and write renderer materials. MaterialTool writes per-renderer
 * overrides but reads the shared material, SmartRenderer moves texture offsets on the shared
 * material and finds renderers below a transform, and ShaderPair picks one of two shaders. Item
 * builds cubes that all use the one _shared material, so a test can tell an override, seen by one
 * renderer, from a shared change, seen by all of them.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Tests.Scene;

public sealed class RenderHelperTests
{
    /// <summary>
    /// Declared before _shared because initializers run in textual order, so the engine is started
    /// before the material is made.
    /// </summary>
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly Material _shared = new(Shader.UnlitName, "Shared");

    private MeshRenderer Item(string name, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent is not null)
        {
            go.Transform.SetParent(parent, false);
        }
        go.AddComponent<MeshFilter>().Mesh = Primitives.Cube;
        MeshRenderer r = go.AddComponent<MeshRenderer>();
        r.SharedMaterial = _shared;
        return r;
    }

    [Fact]
    public void SettersAddToTheRenderersOverridesAndGettersReadTheSharedMaterial()
    {
        MeshRenderer r = Item("a");
        MeshRenderer other = Item("b");
        _shared.SetFloat("_AlPha", 0.9f);
        var block = new MaterialPropertyBlock();
        // The renderer already carries a red override before the setters run. It must survive
        // them, which shows that they add to the block instead of replacing it.
        block.SetColor("_Color", Color.Red);
        r.SetPropertyBlock(block);

        MaterialTool.SetMaterialFloat(r, "_AlPha", 0.25f);
        MaterialTool.SetMaterialColor(r, "_Tint", Color.Blue);

        r.GetPropertyBlock(block);
        Assert.Equal((Color.Red, Color.Blue, 0.25f), (block.GetColor("_Color"), block.GetColor("_Tint"), block.GetFloat("_AlPha")));
        // The override is 0.25, but the getter answers the shared material's 0.9. In the same way
        // _Color reads white below, not the red override.
        Assert.Equal(0.9f, MaterialTool.GetMaterialFloat(r, "_AlPha"));
        Assert.Equal(Color.White, MaterialTool.GetMaterialColor(r, "_Color"));
        Assert.False(other.HasPropertyBlock);
        Assert.Same(_shared, r.SharedMaterial);
        // The tool's static block must be empty after use, or values set for one renderer could
        // reach the next.
        Assert.True(MaterialTool.prop.IsEmpty);
    }

    [Fact]
    public void MaterialToolWithoutARendererOrSharedMaterialAnswersDefaults()
    {
        MeshRenderer bare = Item("bare");
        // The two null setters have no result to check; they pass by not throwing. The getters
        // answer clear and 0 both for a null renderer and for one without a shared material.
        bare.SharedMaterial = null;
        MaterialTool.SetMaterialFloat(null, "_AlPha", 1f);
        MaterialTool.SetMaterialColor(null, "_Color", Color.Red);
        Assert.Equal((Color.Clear, 0f), (MaterialTool.GetMaterialColor(null, "_Color"), MaterialTool.GetMaterialFloat(null, "_AlPha")));
        Assert.Equal((Color.Clear, 0f), (MaterialTool.GetMaterialColor(bare, "_Color"), MaterialTool.GetMaterialFloat(bare, "_AlPha")));
    }

    /// <summary>
    /// The expected values start from an offset of (0.5, 0.5). In the mixed operations the vector's
    /// parts keep their axes: SetUShiftV with (0.2, 0.1) sets U to 0.2 and moves V to 0.6, while
    /// SetVShiftU moves U to 0.7 and sets V to 0.1.
    /// </summary>
    public static TheoryData<string, Action<Transform>, Vector2> OffsetCases() => new()
    {
        { "SetUV", t => SmartRenderer.SetUV(t, new Vector2(0.1f, 0.2f), "_MainTex"), new Vector2(0.1f, 0.2f) },
        { "SetU", t => SmartRenderer.SetU(t, 0.1f, "_MainTex"), new Vector2(0.1f, 0.5f) },
        { "SetV", t => SmartRenderer.SetV(t, 0.1f, "_MainTex"), new Vector2(0.5f, 0.1f) },
        { "ShiftUV", t => SmartRenderer.ShiftUV(t, new Vector2(0.1f, -0.2f), "_MainTex"), new Vector2(0.6f, 0.3f) },
        { "ShiftU", t => SmartRenderer.ShiftU(t, 0.1f, "_MainTex"), new Vector2(0.6f, 0.5f) },
        { "ShiftV", t => SmartRenderer.ShiftV(t, -0.1f, "_MainTex"), new Vector2(0.5f, 0.4f) },
        { "SetUShiftV", t => SmartRenderer.SetUShiftV(t, new Vector2(0.2f, 0.1f), "_MainTex"), new Vector2(0.2f, 0.6f) },
        { "SetVShiftU", t => SmartRenderer.SetVShiftU(t, new Vector2(0.2f, 0.1f), "_MainTex"), new Vector2(0.7f, 0.1f) },
    };

    [Theory]
    [MemberData(nameof(OffsetCases))]
    public void OffsetOperationsChangeTheSharedMaterialForEveryUser(string operation, Action<Transform> apply, Vector2 expected)
    {
        MeshRenderer r = Item("a");
        MeshRenderer sharer = Item("b");
        _shared.SetTextureOffset("_MainTex", new Vector2(0.5f, 0.5f));
        apply(r.Transform);
        // Read through the second renderer, which was not touched, to show that the change landed
        // on the shared material.
        Vector2 uv = SmartRenderer.GetUV(sharer, "_MainTex");
        // Compared by distance because float sums such as 0.5 + 0.1 need not be exact.
        Assert.True(Vector2.Distance(expected, uv) < 1e-5f, operation + ": " + uv);
        Assert.Equal(uv, SmartRenderer.GetUV(r.Transform, "_MainTex"));
    }

    [Fact]
    public void OffsetOperationsOnMissingSubjectsDoNothingAndLogNothing()
    {
        MeshRenderer bare = Item("bare");
        bare.SharedMaterial = null;
        var empty = new GameObject("empty");
        // The child uses _shared, so if a call on the empty parent reached down to it, the 0.3
        // offset checked at the end would change.
        Item("child", empty.Transform).SharedMaterial!.SetTextureOffset("_MainTex", new Vector2(0.3f, 0.3f));
        using LogCapture log = Log.Capture();

        // The casts choose between the Transform and Renderer overloads, which a bare null would
        // leave ambiguous.
        SmartRenderer.ShiftUV((Transform?)null, Vector2.One, "_MainTex");
        SmartRenderer.ShiftUV((Renderer?)null, Vector2.One, "_MainTex");
        SmartRenderer.ShiftUV(bare, Vector2.One, "_MainTex");
        SmartRenderer.ShiftUV(empty.Transform, Vector2.One, "_MainTex"); // children are not searched

        Assert.Equal(Vector2.Zero, SmartRenderer.GetUV((Transform?)null, "_MainTex"));
        Assert.Equal(Vector2.Zero, SmartRenderer.GetUV(bare, "_MainTex"));
        Assert.Equal(new Vector2(0.3f, 0.3f), _shared.GetTextureOffset("_MainTex"));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void GetRendererFallsBackToActiveDescendantsAndLogsWhenThereIsNone()
    {
        var parent = new GameObject("Parent");
        MeshRenderer hidden = Item("Hidden", parent.Transform);
        // The hidden child comes first, so finding the shown one proves that inactive descendants
        // are skipped. Asked directly, the hidden object still yields its own renderer.
        hidden.GameObject.SetActive(false);
        MeshRenderer shown = Item("Shown", parent.Transform);
        Assert.Same(shown, SmartRenderer.GetRenderer(parent.Transform));
        Assert.Same(hidden, SmartRenderer.GetRenderer(hidden.Transform));

        using LogCapture log = Log.Capture();
        Assert.Null(SmartRenderer.GetRenderer(new GameObject("Lonely").Transform));
        Assert.Null(SmartRenderer.GetRenderer(null));
        // One error per failed search: the first names the object that was searched, the second
        // names the parameter, because there was no object to name.
        Assert.Equal(2, log.Errors.Count());
        Assert.Contains("Error UFD - unable to find a ", log.Errors.First());
        Assert.Contains("'Lonely'", log.Errors.First());
        Assert.Contains("'componentTransform'", log.Errors.Last());
    }

    [Fact]
    public void ShaderPairAnswersTheChosenShader()
    {
        // The second shader is the one returned for true; Normal is the first.
        var pair = new ShaderPair(Shader.Find(Shader.UnlitName), Shader.Find(Shader.UnlitTransparentName));
        Assert.Equal(Shader.UnlitTransparentName, pair.Get(true).Name);
        Assert.Equal(Shader.UnlitName, pair.Get(false).Name);
        Assert.True(SmartRenderer.DoesExist(pair.Normal));
        Assert.False(SmartRenderer.DoesExist<Shader>(null));
    }
}
