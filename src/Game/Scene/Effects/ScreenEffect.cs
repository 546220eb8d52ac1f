using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;

namespace Vantorelle.Game.Scene.Effects;

/// <summary>
/// Base of the game's full-screen effects: defines the game's effect shaders when it wakes and,
/// before its first frame, switches itself off with one error line when its shader is unknown
/// (finding an unknown shader would quietly answer the default one).
/// </summary>
public abstract class ScreenEffect : PostEffect
{
    protected ScreenEffect(string shaderName) => ShaderName = shaderName;

    protected override void Awake() => ScreenEffectShaders.Define();

    protected override void Start()
    {
        if (!Shader.Exists(ShaderName))
        {
            Log.Error(GetType().Name + ": the shader '" + ShaderName + "' does not exist; the effect is switched off");
            Enabled = false;
        }
    }
}
