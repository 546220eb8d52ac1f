using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Scene.Effects;

namespace Vantorelle.Game.Look;

// The sets as the run camera carries them: one film grain, one retro and one green monitor in the
// low-end sets, one colour monitor, the high-end sets empty; every effect starts switched off.
public sealed partial class CameraPostEffectManager
{
    /// <summary>Adds the effects and the manager to a camera object's template.</summary>
    public static TemplateBuilder AddTo(TemplateBuilder camera) => camera
        .Add<FilmGrainEffect>(e => e.Enabled = false)
        .Add<RetroEffect>(e => e.Enabled = false)
        .Add<GreenMonitor>(e => e.Enabled = false)
        .Add<ColorMonitor>(e => e.Enabled = false)
        .Add<CameraPostEffectManager>();

    /// <summary>Sets left empty are filled from the effects on the camera's own object.</summary>
    protected override void Awake()
    {
        FireworkShader.Define();
        HighEndPostEffectFilmGrainComponents ??= [];
        HighEndPostEffectRetroComponents ??= [];
        HighEndPostEffectGreenMonitorComponents ??= [];
        LowEndPostEffectFilmGrainComponents ??= OnObject<FilmGrainEffect>();
        LowEndPostEffectRetroComponents ??= OnObject<RetroEffect>();
        LowEndPostEffectGreenMonitorComponents ??= OnObject<GreenMonitor>();
        HighEndPostEffectColorMonitorComponents ??= GameObject.GetComponents<ColorMonitor>().ToArray();
    }

    private PostEffect[] OnObject<T>()
        where T : PostEffect => GameObject.GetComponents<T>().Cast<PostEffect>().ToArray();
}
