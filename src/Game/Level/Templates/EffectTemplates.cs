using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// Particle effects: each is a root emitter that waits to be played, in the effect slot's colours,
/// sized after its use (pickup bursts, the light bursts for the lowest quality, the portal's
/// start and end, the laser's sparks, the ball's heat, fireworks).
/// </summary>
public static class EffectTemplates
{
    // The template's master: each firework copies it when it wakes and animates its copy.
    private static Material FireworkMaterial()
    {
        FireworkShader.Define();
        return new Material(Shader.Find(FireworkShader.Name), "Firework") { Color = new Color(1f, 0.92f, 0.7f, 1f) };
    }

    public static void Build(TemplateBuilder t, PrefabName name)
    {
        (float size, float life, float speed, int burst) = name switch
        {
            PrefabName.Particles_PickupBig or PrefabName.Particles_PickupStar => (0.14f, 0.8f, 2.2f, 24),
            PrefabName.Particles_PickupBigLight or PrefabName.Particles_PickupStarLight => (0.16f, 0.6f, 2f, 8),
            PrefabName.Particles_PickupBox or PrefabName.Particles_PickupCrown => (0.18f, 1f, 2.5f, 30),
            PrefabName.PortalStart or PrefabName.PortalEnd or PrefabName.Particles_Laser => (0.22f, 1.2f, 1.5f, 40),
            PrefabName.Heat => (0.12f, 0.5f, 1f, 0),
            _ => (0.2f, 1.4f, 4f, 60),
        };
        t.Child("Particle", p =>
        {
            p.At(0f, 0f, -0.4f);
            p.Emitter("burst", size, life, speed, burst);
        });
        float burstSize = name switch
        {
            PrefabName.Fireworks or PrefabName.ParticlesLv44Lihua => 3f,
            PrefabName.PortalEnd => 2.6f,
            PrefabName.Particles_PickupCrown => 1.4f,
            _ => 0f,
        };
        if (burstSize > 0f)
        {
            // The flat burst the firework behaviour turns to the camera, grows and fades; idle (scale 0) until a detonation.
            t.Child("firework", f => f.At(0f, 0f, -1f).Scaled(burstSize)
                .Add<MeshFilter>(m => m.Mesh = Primitives.Quad)
                .Add<MeshRenderer>(r => r.SharedMaterial = FireworkMaterial())
                .Add<Firework>(w =>
                {
                    bool small = name == PrefabName.Particles_PickupCrown;
                    w.explodeTime = small ? 0.4f : 0.5f;
                    w.fadeTime = small ? 0.6f : 0.9f;
                }));
        }
        t.Sound("sound");
    }
}
