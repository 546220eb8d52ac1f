using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;

namespace Vantorelle.Game.Look;

/// <summary>
/// Base of the run camera's own full-screen looks: adds the looks' shaders when it wakes and
/// switches itself off with one error line before its first frame when its shader is unknown.
/// </summary>
public abstract class LowEndPostEffect : PostEffect
{
    protected LowEndPostEffect(string shaderName) => ShaderName = shaderName;

    /// <summary>Both looks draw the image once over the whole target through a shader that writes alpha 1.</summary>
    public override bool CoversTarget => Material.Shader.Source is { AlwaysOpaque: true };

    protected override void Awake() => PostEffectShaders.Define();

    protected override void Start()
    {
        if (!Shader.Exists(ShaderName))
        {
            Log.Error(GetType().Name + ": the shader '" + ShaderName + "' does not exist; the effect is switched off");
            Enabled = false;
        }
    }
}
