using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Core.Util.Anim;

namespace Vantorelle.Game.Scene.Effects;

/// <summary>
/// Offsets the colour channels of the camera's image. <see cref="AddJitter"/> kicks the offset in
/// a random direction; the kick stays near full for most of the cool-down and fades to nothing as
/// it ends. Frames at <see cref="Intensity"/> 0 copy the image and leave the cool-down where it is.
/// </summary>
public class ColorOffset : ScreenEffect
{
    public float VertOffset = 0.05f;
    public float HorizOffset = 0.05f;
    public float ColorDistance = 0.01f;
    public float Intensity = 0.5f;
    public float cooldown_time = 0.75f;
    public float timer;
    public Vector2 color_jitter_dir;
    public float color_jitter_amount = 0.05f;

    public ColorOffset()
        : base(ScreenEffectShaders.ColorOffsetName)
    {
    }

    /// <summary>Starts a jitter toward a random point of the unit disc (angle 2π·u, radius √v).</summary>
    public void AddJitter()
    {
        timer = cooldown_time;
        float angle = 2f * MathF.PI * Randomizer.GetRandom();
        float radius = MathF.Sqrt(Randomizer.GetRandom());
        color_jitter_dir = new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
    }

    public override void OnRenderImage(RenderImage source, RenderImage? target)
    {
        if (Intensity == 0f)
        {
            Graphics.Blit(source, target);
            return;
        }
        Material material = Material;
        if (timer > 0f)
        {
            timer = MathF.Max(0f, timer - Time.DeltaTime);
            float s = FloatAnim.PowerSmooth(timer / cooldown_time, 3);
            Vector2 j = color_jitter_dir * color_jitter_amount * s;
            material.SetFloat("_VertOffset", VertOffset + j.X);
            material.SetFloat("_HoriOffset", HorizOffset + j.Y);
        }
        else
        {
            material.SetFloat("_VertOffset", VertOffset);
            material.SetFloat("_HoriOffset", HorizOffset);
        }
        material.SetFloat("_ColorDistance", ColorDistance);
        material.SetFloat("_BlendEffect", Intensity);
        Graphics.Blit(source, target, material);
    }
}
