using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Scene.Effects;

namespace Vantorelle.Game.Look;

/// <summary>
/// The run camera's post effects in seven sets, switched as whole sets in array order. Only the
/// low-end sets and the colour monitors are ever enabled, and only above the lowest quality; the
/// colour monitors take their tint from the theme of the stage the ball is in.
/// </summary>
public sealed partial class CameraPostEffectManager : Behaviour
{
    public PostEffect[]? HighEndPostEffectFilmGrainComponents;
    public PostEffect[]? LowEndPostEffectFilmGrainComponents;
    public PostEffect[]? HighEndPostEffectRetroComponents;
    public PostEffect[]? LowEndPostEffectRetroComponents;
    public PostEffect[]? HighEndPostEffectGreenMonitorComponents;
    public PostEffect[]? LowEndPostEffectGreenMonitorComponents;
    public ColorMonitor[]? HighEndPostEffectColorMonitorComponents;

    /// <summary>The stage's theme number the colour monitors follow (the level pipeline's current theme by default).</summary>
    public static Func<int> CurrentThemeNumber = DefaultThemeNumber;

    static CameraPostEffectManager() => Vantorelle.Engine.Runtime.EngineRuntime.Resetting += () => CurrentThemeNumber = DefaultThemeNumber;

    public void TurnOnFilmGrain() => SwitchPair(HighEndPostEffectFilmGrainComponents, LowEndPostEffectFilmGrainComponents);

    public void TurnOnGreenMonitor() => SwitchPair(HighEndPostEffectGreenMonitorComponents, LowEndPostEffectGreenMonitorComponents);

    public void TurnOnRetro() => SwitchPair(HighEndPostEffectRetroComponents, LowEndPostEffectRetroComponents);

    /// <summary>Each colour monitor off, retinted when the stage's theme has a row, and on again; all off on the lowest quality.</summary>
    public void TurnOnColorMonitor()
    {
        ColorMonitor[]? monitors = HighEndPostEffectColorMonitorComponents;
        if (monitors is null)
        {
            return;
        }
        bool above = DeviceQualityChecker.QualityIsNotPour();
        bool hasRow = ColorMonitorTints.TryGet(CurrentThemeNumber(), out ColorMonitorTints.Tint tint);
        for (int i = 0; i < monitors.Length; i++)
        {
            ColorMonitor? monitor = monitors[i];
            if (monitor is null)
            {
                continue;
            }
            monitor.Enabled = false;
            if (!above)
            {
                continue;
            }
            if (hasRow)
            {
                monitor.m_color = tint.Color;
                monitor.GreenIntensity = tint.GreenIntensity;
                monitor.BackgroundIntensity = tint.BackgroundIntensity;
                monitor.EffectIntensity = tint.EffectIntensity;
            }
            monitor.Enabled = true;
        }
    }

    /// <summary>Disables all seven sets.</summary>
    public void TurnOff()
    {
        SetAll(HighEndPostEffectFilmGrainComponents, false);
        SetAll(HighEndPostEffectRetroComponents, false);
        SetAll(HighEndPostEffectGreenMonitorComponents, false);
        SetAll(LowEndPostEffectFilmGrainComponents, false);
        SetAll(LowEndPostEffectRetroComponents, false);
        SetAll(LowEndPostEffectGreenMonitorComponents, false);
        SetAll(HighEndPostEffectColorMonitorComponents, false);
    }

    /// <summary>The camera shake's post-effect pulse: no effect changes.</summary>
    public void ActivateEffect()
    {
    }

    private static void SwitchPair(PostEffect[]? highEnd, PostEffect[]? lowEnd)
    {
        SetAll(highEnd, false);
        SetAll(lowEnd, DeviceQualityChecker.QualityIsNotPour());
    }

    private static void SetAll(PostEffect?[]? set, bool enabled)
    {
        if (set is null)
        {
            return;
        }
        for (int i = 0; i < set.Length; i++)
        {
            if (set[i] is { } effect)
            {
                effect.Enabled = enabled;
            }
        }
    }

    private static int DefaultThemeNumber() => Level.Pipeline.LevelDesigner.CurrentWorldThemeNumber;
}
