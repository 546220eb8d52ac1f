using System.Numerics;

namespace Vantorelle.Engine.Ui;

/// <summary>Frame-rate independent spring and damping steps used by scrolling.</summary>
public static class SpringMath
{
    /// <summary>Share of the remaining distance a spring of this strength covers in <paramref name="dt"/> seconds.</summary>
    public static float SpringLerp(float strength, float dt)
    {
        dt = Math.Clamp(dt, 0f, 1f);
        return 1f - MathF.Exp(-strength * dt);
    }

    /// <summary>
    /// Damps a velocity over <paramref name="dt"/> seconds and returns the distance it carries
    /// meanwhile.
    /// </summary>
    public static Vector3 SpringDampen(ref Vector3 velocity, float strength, float dt)
    {
        dt = Math.Clamp(dt, 0f, 1f);
        float factor = 1f - (strength * 0.001f);
        int ms = (int)MathF.Round(dt * 1000f);
        if (ms == 0)
        {
            return Vector3.Zero;
        }
        float total = MathF.Pow(factor, ms);
        Vector3 travelled = velocity * ((total - 1f) / MathF.Log(factor));
        velocity *= total;
        return travelled * 0.06f;
    }
}
