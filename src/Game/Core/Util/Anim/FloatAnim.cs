using Vantorelle.Engine.Timing;

namespace Vantorelle.Game.Core.Util.Anim;

/// <summary>
/// Easing and wave curves of a progress value (as a rule 0 to 1, or a running time): sine and
/// power easing, waves, pulses, a pulse with a movable crest, overshoot, impact, periodic blips
/// and a count-down timer. Everything is pure single-precision arithmetic except
/// <see cref="AnimElapsed(ref float, float, out float, bool, bool, bool)"/>, which reads the
/// engine's smoothed frame time.
/// </summary>
public class FloatAnim
{
    private const float Pi = MathUtils.Pi;
    private const float HalfPi = MathUtils.HalfPi;
    private const float TwoPi = MathUtils.TwoPi;

    // ---- Easing ----

    /// <summary>Sine easing into the end.</summary>
    public static float Smooth(float value) => Smooth(value, false, true, 1);

    public static float Smooth(float value, bool smoothStart, bool smoothEnd) => Smooth(value, smoothStart, smoothEnd, 1);

    /// <summary>Sine easing at the chosen ends after power easing; the input is not clamped.</summary>
    public static float Smooth(float value, bool smoothStart, bool smoothEnd, int power)
    {
        float s = PowerSmooth(value, smoothStart, smoothEnd, power);
        if (smoothStart && smoothEnd)
        {
            return (MathUtils.Sin((s - 0.5f) * Pi) + 1f) * 0.5f;
        }
        if (smoothStart)
        {
            return MathUtils.Sin((s - 1f) * HalfPi) + 1f;
        }
        if (smoothEnd)
        {
            return MathUtils.Sin(s * HalfPi);
        }
        return s;
    }

    public static void Smooth(ref float value) => value = Smooth(value);

    public static void Smooth(ref float value, bool smoothStart, bool smoothEnd) => value = Smooth(value, smoothStart, smoothEnd);

    public static void Smooth(ref float value, bool smoothStart, bool smoothEnd, int power) => value = Smooth(value, smoothStart, smoothEnd, power);

    public static float PowerSmooth(float value, int power) => PowerSmooth(value, false, true, power);

    /// <summary>Power easing at the chosen ends; powers below 2 leave the value as it is.</summary>
    public static float PowerSmooth(float value, bool smoothStart, bool smoothEnd, int power)
    {
        if (power < 2)
        {
            return value;
        }
        if (smoothStart && smoothEnd)
        {
            return value < 0.5f
                ? PowerSmooth(2f * value, true, false, power) * 0.5f
                : (PowerSmooth((2f * value) - 1f, false, true, power) + 1f) * 0.5f;
        }
        if (smoothStart)
        {
            return MathUtils.Power(value, power);
        }
        if (smoothEnd)
        {
            return 1f - MathUtils.Power(1f - value, power);
        }
        return value;
    }

    public static void PowerSmooth(ref float value, int power) => value = PowerSmooth(value, power);

    public static void PowerSmooth(ref float value, bool smoothStart, bool smoothEnd, int power) => value = PowerSmooth(value, smoothStart, smoothEnd, power);

    // ---- Waves ----

    /// <summary>0 at whole numbers, 1 at halves: (1 − cos 2π·value) / 2.</summary>
    public static float Wave01(float value) => Wave(value, 0f, 1f);

    public static float Wave01(float value, float waveLength) => Wave(value / waveLength, 0f, 1f);

    public static float Wave01(float value, float waveLength, int arcStrength) =>
        1f - MathUtils.Power(1f - Wave(value / waveLength, 0f, 1f), arcStrength);

    public static void Wave01(ref float value) => value = Wave01(value);

    public static void Wave01(ref float value, float waveLength) => value = Wave01(value, waveLength);

    public static void Wave01(ref float value, float waveLength, int arcStrength) => value = Wave01(value, waveLength, arcStrength);

    /// <summary>sin(2π·value).</summary>
    public static float Wave11(float value) => Wave(value, -1f, 1f);

    public static void Wave11(ref float value) => value = Wave11(value);

    /// <summary>A sine wave of period 1 between the two ends, starting at the phase for a value of 0.</summary>
    public static float Wave(float value, float minValue, float maxValue)
    {
        if (minValue == maxValue)
        {
            return minValue;
        }
        TryCalcWaveValuesFor(minValue, maxValue, 0f, out float valueShift, out float valueDivider, out float startShift);
        return WaveManual(value, valueShift, valueDivider, startShift, 1f);
    }

    /// <summary>As <see cref="Wave(float, float, float)"/>; the starting value has no effect.</summary>
    public static float Wave(float value, float minValue, float maxValue, float startingValue) => Wave(value, minValue, maxValue);

    public static void Wave(ref float value, float minValue, float maxValue) => value = Wave(value, minValue, maxValue);

    public static void Wave(ref float value, float minValue, float maxValue, float startingValue) => value = Wave(value, minValue, maxValue, startingValue);

    public static float Pulses(float value, float pulses) => Wave(value / pulses, 0f, 1f);

    /// <summary>Period 2, output −1..1, odd in value; every zero crossing is flat.</summary>
    public static float WaveSmoothed(float value)
    {
        float a = MathUtils.Abs(value) % 2f;
        float w = Wave01(value);
        return (value < 0f) != (a > 1f) ? -w : w;
    }

    public static float WaveSmoothed(float value, bool smoothOnlyForZero) =>
        smoothOnlyForZero ? WaveSmoothedForZero(value) : WaveSmoothed(value);

    /// <summary>As <see cref="WaveSmoothed(float)"/> but steep through the odd crossings.</summary>
    public static float WaveSmoothedForZero(float value)
    {
        float a = MathUtils.Abs(value) % 2f;
        if (a < 0.5f || a > 1.5f)
        {
            return WaveSmoothed(value);
        }
        return Wave11(value * 0.5f);
    }

    // ---- Pulses ----

    /// <summary>One hump 0 → 1 → 0 over 0..1; the value is clamped first.</summary>
    public static float Pulse01(float value) => MathUtils.Sin(MathUtils.Clamp01(value) * Pi);

    public static float Pulse01(float value, float waveLength) => Pulse01(value / waveLength);

    public static void Pulse01(ref float value) => value = Pulse01(value);

    public static void Pulse01(ref float value, float waveLength) => value = Pulse01(value, waveLength);

    /// <summary>sin(2π·value), not clamped.</summary>
    public static float Pulse11(float value) => MathUtils.Sin(value * TwoPi);

    public static float Pulse11(float value, float waveLength) => Pulse11(value / waveLength);

    public static void Pulse11(ref float value) => value = Pulse11(value);

    public static void Pulse11(ref float value, float waveLength) => value = Pulse11(value, waveLength);

    public static float Ribbon(float value) => Ribbon(value, 0.5f);

    /// <summary>A rise from 0 to 1 that flattens at the smooth point, where it passes the smooth point's value.</summary>
    public static float Ribbon(float value, float smoothPoint)
    {
        if (smoothPoint <= 0f || smoothPoint >= 1f)
        {
            smoothPoint = 0.5f;
        }
        if (value > 1f)
        {
            value %= 1f;
        }
        return value < smoothPoint
            ? WaveSection(value, 0f, 0.25f, 0f, smoothPoint, smoothPoint, 0f)
            : WaveSection(value, 0.75f, 1f, smoothPoint, 1f, 1f - smoothPoint, 1f);
    }

    /// <summary>A piece of one sine period (waveStart..waveEnd) stretched over outputStart..outputEnd.</summary>
    public static float WaveSection(float value, float waveStartPercent, float waveEndPercent, float outputStartPercent, float outputEndPercent, float amplitude = 1f, float valueShift = 0f)
    {
        float x = waveStartPercent == outputStartPercent && waveEndPercent == outputEndPercent
            ? value
            : ((value - outputStartPercent) / ((outputEndPercent - outputStartPercent) / (waveEndPercent - waveStartPercent))) + waveStartPercent;
        return (MathUtils.Sin(x * TwoPi) * amplitude) + valueShift;
    }

    /// <summary>n smooth steps of height 1/n from 0 at 0 to 1 at 1.</summary>
    public static float SteppedWave01(float value, int steps)
    {
        if (steps < 2)
        {
            return Wave01(value * 0.5f);
        }
        float n = steps;
        float k = MathUtils.MultiplesAsFloat(1f, n * value, out float r);
        return (k / n) + (Wave01(r * 0.5f) / n);
    }

    public static float PulseWeighted(float value, float pulseCrestsAt) => CalculatePulseWeighted(value, pulseCrestsAt, 0.5f);

    public static float PulseWeighted(float value, float pulseCrestsAt, float smoothCrestDistance) =>
        CalculatePulseWeighted(value, pulseCrestsAt, smoothCrestDistance);

    /// <summary>
    /// A pulse from 0 up to 1 at the crest and back to 0 at 1. On the steeper side the last (or
    /// first) fraction smoothCrestDistance blends into the other side's slope. A missing smoothing
    /// counts as 0.5, as in <see cref="PulseWeighted(float, float)"/>.
    /// </summary>
    public static float CalculatePulseWeighted(float value, float? pulseCrestsAt, float? smoothCrestDistance)
    {
        float theta;
        if (pulseCrestsAt is not float c || c == 0.5f || c >= 1f || c <= 0f)
        {
            theta = value * TwoPi;
        }
        else
        {
            float d = MathUtils.Clamp01(smoothCrestDistance ?? 0.5f);
            float rising = value * Pi / c;
            float falling = (((value - c) / (1f - c)) + 1f) * Pi;
            if (value < c)
            {
                theta = c >= 0.5f || d <= 0f
                    ? rising
                    : MathUtils.Lerp(rising, falling, MathUtils.ToPercent(value, (1f - d) * c, c));
            }
            else
            {
                theta = c <= 0.5f || d <= 0f
                    ? falling
                    : MathUtils.Lerp(rising, falling, MathUtils.ToPercent(value, c, c + ((1f - c) * d)));
            }
        }
        return (1f - MathUtils.Cos(theta)) * 0.5f;
    }

    /// <summary>Rises to valueToOvershootTo at whenToPass1 (0.5 when outside 0..1), then settles back to 1.</summary>
    public static float Overshoot(float value, float valueToOvershootTo, float whenToPass1 = 0.5f)
    {
        float w = whenToPass1 < 0f || whenToPass1 > 1f ? 0.5f : whenToPass1;
        float p = PulseWeighted(value, w);
        return value < w ? p * valueToOvershootTo : ((valueToOvershootTo - 1f) * p) + 1f;
    }

    public static float Impact(float value) => Impact(value, 0.25f, 0.5f);

    public static float Impact(float value, float reboundAmmount) => Impact(value, reboundAmmount, 0.5f);

    /// <summary>
    /// A quarter sine up to 1 at whenToFirstHit1, then a dip below 1 by the rebound amount (0.25
    /// when outside 0..1). A rebound of 0 means no dip.
    /// </summary>
    public static float Impact(float value, float reboundAmmount, float whenToFirstHit1)
    {
        float w = whenToFirstHit1;
        float b;
        float factor;
        if (value <= w)
        {
            b = 1f;
            factor = 0.25f / w;
        }
        else
        {
            if (reboundAmmount == 0f)
            {
                return 1f;
            }
            b = reboundAmmount < 0f || reboundAmmount > 1f ? -4f : -1f / reboundAmmount;
            int t = (int)(w * 4f);
            factor = MathUtils.Power(3f, t - 1) / 6f / w;
        }
        return (b + MathUtils.Sin((value - w) * TwoPi * factor)) / b;
    }

    public static float ImpactEarly(float value) => Impact(value, 0.25f, 0.25f);

    public static float ImpactEarly(float value, float reboundAmmount) => Impact(value, reboundAmmount, 0.25f);

    public static float ImpactLate(float value) => Impact(value, 0.25f, 0.75f);

    public static float ImpactLate(float value, float reboundAmmount) => Impact(value, reboundAmmount, 0.75f);

    /// <summary>Each unit period runs 0 → 1 in its first 1 / (restRatio + 1), then rests at 1.</summary>
    public static float ToPeriods(float value, float restRatio)
    {
        float p = (restRatio + 1f) * (value % 1f);
        return p > 1f ? 1f : p;
    }

    public static float Blip(float value, float restRatio) => Pulse01(ToPeriods(value, restRatio));

    public static float Bleep(float value, float restRatio) => Wave(ToPeriods(value, restRatio), 0f, 1f);

    // ---- Wave set-up ----

    /// <summary>
    /// Shift, divider and phase that make <see cref="WaveManual"/> run between the two ends; false
    /// (all 0) when the ends are equal.
    /// </summary>
    public static bool TryCalcWaveValuesFor(float minValue, float maxValue, float startingValue, out float valueShift, out float valueDivider, out float startShift)
    {
        if (minValue == maxValue || maxValue - minValue == 0f)
        {
            valueShift = 0f;
            valueDivider = 0f;
            startShift = 0f;
            return false;
        }
        if (minValue > maxValue)
        {
            (minValue, maxValue) = (maxValue, minValue);
        }
        float span = maxValue - minValue;
        valueDivider = 2f / span;
        // 1 for 0..1 and 0 for −1..1; in general the shift that puts the troughs on minValue.
        valueShift = 1f + (2f * minValue / span);
        startShift = GetWaveStartShift(startingValue, valueShift, valueDivider, 1f);
        return true;
    }

    /// <summary>(sin((value + startShift)·2π·interval) + valueShift) / valueDivider.</summary>
    public static float WaveManual(float value, float valueShift, float valueDivider, float startShift, float interval = 1f) =>
        (MathUtils.Sin((value + startShift) * TwoPi * interval) + valueShift) / valueDivider;

    public static float GetWaveStartShift(float desiredStartingValue) => GetWaveStartShift(desiredStartingValue, 0f, 1f, 1f);

    public static float GetWaveStartShift(float desiredStartingValue, float valueShift) => GetWaveStartShift(desiredStartingValue, valueShift, 1f, 1f);

    public static float GetWaveStartShift(float desiredStartingValue, float valueShift, float valueDivider) =>
        GetWaveStartShift(desiredStartingValue, valueShift, valueDivider, 1f);

    /// <summary>
    /// The phase at which the wave passes the desired value on a rising slope. A value the wave
    /// never reaches gives the phase of the nearer end.
    /// </summary>
    public static float GetWaveStartShift(float desiredStartingValue, float valueShift, float valueDivider, float interval)
    {
        float sine = (desiredStartingValue * valueDivider) - valueShift;
        sine = sine < -1f ? -1f : sine > 1f ? 1f : sine;
        return MathUtils.ArcSin(sine) / (interval * TwoPi);
    }

    // ---- Count-down timer ----

    public static bool AnimElapsed(ref float timer, float maxTime, out float animPercent) =>
        AnimElapsed(ref timer, maxTime, out animPercent, false, false, false);

    public static bool AnimElapsed(ref float timer, float maxTime, out float animPercent, bool inversePercent) =>
        AnimElapsed(ref timer, maxTime, out animPercent, false, false, inversePercent);

    public static bool AnimElapsed(ref float timer, float maxTime, out float animPercent, bool smoothPercentStart, bool smoothPercentEnd) =>
        AnimElapsed(ref timer, maxTime, out animPercent, smoothPercentStart, smoothPercentEnd, false);

    /// <summary>
    /// Counts the timer down by the engine's smoothed frame time. True once it reaches 0 (percent
    /// 1, or 0 inversed); else the percent done so far. A max time of 0 or less counts as done.
    /// </summary>
    public static bool AnimElapsed(ref float timer, float maxTime, out float animPercent, bool smoothPercentStart, bool smoothPercentEnd, bool inversePercent)
    {
        timer -= Time.SmoothDeltaTime;
        if (timer <= 0f)
        {
            timer = 0f;
            animPercent = inversePercent ? 0f : 1f;
            return true;
        }
        float r = maxTime > 0f ? timer / maxTime : 0f;
        if (smoothPercentStart || smoothPercentEnd)
        {
            // The remaining fraction runs backwards, so the ends are crossed.
            r = Smooth(r, smoothPercentEnd, smoothPercentStart, 1);
        }
        animPercent = inversePercent ? r : 1f - r;
        return false;
    }
}
