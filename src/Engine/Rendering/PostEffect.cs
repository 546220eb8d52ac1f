using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Rendering;

/// <summary>
/// A full-screen pass on a camera's object: while enabled, the camera draws into an image and
/// hands it to <see cref="OnRenderImage"/>, which draws it into the target (the next pass or
/// the screen). The default draws through <see cref="Material"/>, made from <see cref="ShaderName"/>.
/// </summary>
public class PostEffect : Behaviour
{
    private Material? _material;
    private string _shaderName = Shader.BlitName;

    public string ShaderName
    {
        get => _shaderName;
        set
        {
            _shaderName = value;
            _material = null;
        }
    }

    /// <summary>
    /// The pass's own material, made on first use from <see cref="ShaderName"/> and kept while the
    /// pass is switched off and on again (a run's stage change does that in play and makes nothing).
    /// </summary>
    public Material Material => _material ??= new Material(Shader.Find(_shaderName), GetType().Name);

    /// <summary>
    /// Whether the pass sets every pixel of its target without reading what the target held (one
    /// opaque draw over the whole of it). When a camera's last pass does, the screen under it is
    /// not cleared first.
    /// </summary>
    public virtual bool CoversTarget => false;

    /// <summary>Draws the source into the target; override to set material values first or to copy.</summary>
    public virtual void OnRenderImage(RenderImage source, RenderImage? target) => Graphics.Blit(source, target, Material);

    protected override void OnCloned(Component source, IReadOnlyDictionary<EngineObject, EngineObject> map) => _material = null;
}
