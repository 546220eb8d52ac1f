/*
 * Checks which camera post effects are switched on for a stage, and what that does to fog and to
 * the colour monitor's tint. The constructor builds a main camera from a template, lets the
 * manager add its own effects, and then fills the high-end sets by hand. Tests drive it either
 * through StagePostEffects.Apply, which sets the whole state from four flags, or through the
 * manager's separate TurnOn methods. Enabled sums up the outcome as a list of type names.
 */
using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Look;
using Vantorelle.Game.Scene.Effects;

namespace Vantorelle.Game.Tests.Look.Effects;

public sealed class CameraPostEffectTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();
    private readonly CameraPostEffectManager manager;
    /// <summary>
    /// Read through the CurrentThemeNumber delegate at call time, so a test changes the stage's
    /// theme just by assigning this field.
    /// </summary>
    private int theme = 17;

    public CameraPostEffectTests()
    {
        TemplateRegistry.Reset();
        TemplateRegistry.Define("Test/Lens", t => CameraPostEffectManager.AddTo(t.Tagged(Camera.MainCameraTag).Add<Camera>()));
        GameObject lens = TemplateRegistry.Instantiate("Test/Lens")!;
        manager = lens.GetComponent<CameraPostEffectManager>()!;
        // Fixture effects in the high-end sets, which nothing may ever enable.
        manager.HighEndPostEffectFilmGrainComponents = [Off(lens.AddComponent<FilmGrainEffect>())];
        manager.HighEndPostEffectRetroComponents = [Off(lens.AddComponent<RetroEffect>())];
        manager.HighEndPostEffectGreenMonitorComponents = [Off(lens.AddComponent<GreenMonitor>())];
        CameraPostEffectManager.CurrentThemeNumber = () => theme;
        // High quality is the starting point because the lowest level suppresses the effects; the
        // test for that level forces Pour itself.
        DeviceQualityChecker.ForceQuality(DeviceQualityChecker.Quality.High);
        // Fog starts on so that a test can see it being switched off.
        RenderSettings.Fog = true;
    }

    private IEnumerable<PostEffect> All => new[]
    {
        manager.HighEndPostEffectFilmGrainComponents!, manager.LowEndPostEffectFilmGrainComponents!, manager.HighEndPostEffectRetroComponents!,
        manager.LowEndPostEffectRetroComponents!, manager.HighEndPostEffectGreenMonitorComponents!, manager.LowEndPostEffectGreenMonitorComponents!,
        manager.HighEndPostEffectColorMonitorComponents!,
    }.SelectMany(set => set);

    /// <summary>
    /// The colour monitor's set is left out although its name says high-end: it is the set
    /// TurnOnColorMonitor enables.
    /// </summary>
    private IEnumerable<PostEffect> HighEnd => manager.HighEndPostEffectFilmGrainComponents!
        .Concat(manager.HighEndPostEffectRetroComponents!).Concat(manager.HighEndPostEffectGreenMonitorComponents!);

    /// <summary>
    /// Names follow the order of the sets in All, not the order of switching on. High-end and
    /// low-end effects share type names, so a wrongly enabled high-end one would show up as a
    /// repeated name.
    /// </summary>
    private string Enabled => string.Join(",", All.Where(e => e.Enabled).Select(e => e.GetType().Name));

    /// <summary>
    /// Assert.Single returns the element it checks, so each read also proves that the set holds
    /// exactly one monitor.
    /// </summary>
    private ColorMonitor Monitor => Assert.Single(manager.HighEndPostEffectColorMonitorComponents!);

    /// <summary>
    /// Hands the effect back so it can be switched off inside a collection expression. Starting
    /// disabled means that a later enabled state must have come from the manager.
    /// </summary>
    private static PostEffect Off(PostEffect effect)
    {
        effect.Enabled = false;
        return effect;
    }

    public void Dispose()
    {
        TemplateRegistry.Reset();
        EngineRuntime.Reset();
    }

    [Fact]
    public void TheLensCarriesOneEffectOfEachKindAllOff()
    {
        Assert.IsType<FilmGrainEffect>(Assert.Single(manager.LowEndPostEffectFilmGrainComponents!));
        Assert.IsType<RetroEffect>(Assert.Single(manager.LowEndPostEffectRetroComponents!));
        Assert.IsType<GreenMonitor>(Assert.Single(manager.LowEndPostEffectGreenMonitorComponents!));
        Assert.Empty(Enabled);
    }

    [Fact]
    public void OnTheLowestQualityNoStageShowsAnEffectAndTheFogStays()
    {
        DeviceQualityChecker.ForceQuality(DeviceQualityChecker.Quality.Pour);

        // All four flags are set, so only the quality level can be holding the effects back.
        StagePostEffects.Apply(true, true, true, true);
        Assert.Equal((string.Empty, true), (Enabled, RenderSettings.Fog));

        // The manager's own methods must respect the quality level too, not only the stage call
        // above.
        manager.TurnOnFilmGrain();
        manager.TurnOnColorMonitor();
        Assert.Empty(Enabled);
    }

    [Fact]
    public void TwoFlagsShowBothEffectsWithoutFogAndTheNextStageTurnsThemOff()
    {
        StagePostEffects.Apply(filmGrain: true, greenMonitor: false, colorMonitor: true, retro: false);
        Assert.Equal(("FilmGrainEffect,ColorMonitor", false), (Enabled, RenderSettings.Fog));

        // The fourth flag is retro. Each Apply replaces the previous state, so film grain and
        // colour monitor go off, while fog stays off because one effect still shows.
        StagePostEffects.Apply(false, false, false, true);
        Assert.Equal(("RetroEffect", false), (Enabled, RenderSettings.Fog));

        // With no effect left, fog must come back.
        StagePostEffects.Apply(false, false, false, false);
        Assert.Equal((string.Empty, true), (Enabled, RenderSettings.Fog));
    }

    [Fact]
    public void TheColourMonitorTakesTheTintOfTheStagesThemeAndKeepsItForAThemeWithoutOne()
    {
        // The theme is still 17 here, which gives the pure red tint.
        manager.TurnOnColorMonitor();
        Assert.Equal((new Color(1f, 0f, 0f, 1f), 0.43f, 0f, 0.679f), (Monitor.m_color, Monitor.GreenIntensity, Monitor.BackgroundIntensity, Monitor.EffectIntensity));

        theme = 22;
        manager.TurnOnColorMonitor();
        Assert.Equal((new Color(1f, 207f / 255f, 122f / 255f, 1f), 0.5f, 0.054f, 0.5f), (Monitor.m_color, Monitor.GreenIntensity, Monitor.BackgroundIntensity, Monitor.EffectIntensity));

        // Theme 5 has no tint of its own, so the values of theme 22 remain, and the monitor is
        // still switched on.
        theme = 5;
        manager.TurnOnColorMonitor();
        Assert.Equal((new Color(1f, 207f / 255f, 122f / 255f, 1f), 0.5f), (Monitor.m_color, Monitor.GreenIntensity));
        Assert.True(Monitor.Enabled);
    }

    [Fact]
    public void TheHighEndSetsAreNeverEnabledAndTurnOffLeavesEverySetOff()
    {
        // Unlike Apply, the separate TurnOn calls add up: each leaves the effects switched on
        // before it alone.
        manager.TurnOnFilmGrain();
        manager.TurnOnRetro();
        manager.TurnOnGreenMonitor();
        manager.TurnOnColorMonitor();
        manager.ActivateEffect();
        Assert.Equal("FilmGrainEffect,RetroEffect,GreenMonitor,ColorMonitor", Enabled);
        Assert.All(HighEnd, e => Assert.False(e.Enabled));

        manager.TurnOff();
        Assert.Empty(Enabled);
    }
}
