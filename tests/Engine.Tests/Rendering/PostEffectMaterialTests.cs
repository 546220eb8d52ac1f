using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Tests.Rendering;

/// <summary>A pass's material: made once, kept while the pass is switched off and on (a stage change in play), new for a new shader.</summary>
public sealed class PostEffectMaterialTests
{
    private readonly HeadlessHost _host = HeadlessHost.Start();

    [Fact]
    public void APassSwitchedOffAndOnKeepsItsMaterialAndANewShaderGetsANewOne()
    {
        PostEffect pass = new GameObject("camera").AddComponent<PostEffect>();
        Material first = pass.Material;

        long before = GC.GetAllocatedBytesForCurrentThread();
        pass.Enabled = false;
        pass.Enabled = true;
        Material again = pass.Material;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Same(first, again);
        Assert.Equal(0, allocated);
        pass.ShaderName = Shader.UnlitName;
        Assert.NotSame(first, pass.Material);
        Assert.Equal(Shader.UnlitName, pass.Material.Shader.Name);
    }
}
