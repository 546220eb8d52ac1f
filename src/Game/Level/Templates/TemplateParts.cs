using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Animation;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Physics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Templates;

namespace Vantorelle.Game.Level.Templates;

/// <summary>The building blocks every family file uses: shapes in a slot, shadows, sound sources, kill volumes, emitters and clips.</summary>
public static class TemplateParts
{
    /// <summary>Gives the object a mesh drawn with the master material of a slot.</summary>
    public static TemplateBuilder Shape(this TemplateBuilder t, Mesh mesh, TemplateSlot slot) =>
        t.Add<MeshFilter>(f => f.Mesh = mesh).Add<MeshRenderer>(r => r.SharedMaterial = TemplateMaterials.Get(slot));

    /// <summary>A child holding one shape at a local position.</summary>
    public static TemplateBuilder Piece(this TemplateBuilder t, string name, Mesh mesh, TemplateSlot slot, Vector3 at, Action<TemplateBuilder>? more = null) =>
        t.Child(name, c =>
        {
            c.At(at).Shape(mesh, slot);
            more?.Invoke(c);
        });

    /// <summary>The flat shadow disc under a hovering or standing piece, a hair above the ground.</summary>
    public static TemplateBuilder Shadow(this TemplateBuilder t, float radius, string name = "shadow") =>
        t.Child(name, c => c.At(0f, 0f, -0.005f).Scaled(new Vector3(radius * 2f, radius * 2f, 1f)).Shape(TemplateMeshes.Disc, TemplateSlot.Shadow));

    /// <summary>A child with a sound source that waits to be played (its clip is named by <see cref="TemplateSounds"/>).</summary>
    public static TemplateBuilder Sound(this TemplateBuilder t, string name = "sound") =>
        t.Child(name, c => c.Add<AudioSource>(a => a.PlayOnAwake = false));

    /// <summary>The volume that kills the ball (a box collider on this object).</summary>
    public static TemplateBuilder Killer(this TemplateBuilder t, Vector3 centre, Vector3 size) =>
        t.Add<BoxCollider>(b =>
        {
            b.Center = centre;
            b.Size = size;
        });

    /// <summary>A child with a particle emitter that waits to be played, in the effect slot's colours.</summary>
    public static TemplateBuilder Emitter(this TemplateBuilder t, string name, float size = 0.15f, float life = 0.8f, float speed = 1.5f, int burst = 0, Vector3? at = null) =>
        t.Child(name, c => c.At(at ?? Vector3.Zero).AddEmitter(size, life, speed, burst));

    /// <summary>A particle emitter (and its colour animator) on this object, waiting to be played.</summary>
    public static TemplateBuilder AddEmitter(this TemplateBuilder t, float size = 0.15f, float life = 0.8f, float speed = 1.5f, int burst = 0) =>
        t.Add<ParticleEmitter>(e =>
        {
            e.Emit = false;
            e.MinSize = size * 0.6f;
            e.MaxSize = size;
            e.MinLifetime = life * 0.6f;
            e.MaxLifetime = life;
            e.EmissionRate = burst > 0 ? 0f : 20f;
            e.BurstOnEmit = burst;
            e.RandomVelocity = new Vector3(speed, speed, speed);
            e.StartVelocity = new Vector3(0f, 0f, -speed * 0.5f);
            e.MaxParticles = Math.Max(64, burst * 2);
            e.Material = TemplateMaterials.Get(TemplateSlot.Effect);
        }).Add<ParticleAnimator>(a =>
        {
            // White fading out: the effect slot's material tints the particles, so a palette recolours them.
            Color white = Color.White;
            a.ColorAnimation = new[] { white, white, white.WithAlpha(0.7f), white.WithAlpha(0.35f), white.WithAlpha(0f) };
        });

    /// <summary>Clips on this object: the first is the one played by default; none plays by itself.</summary>
    public static TemplateBuilder Clips(this TemplateBuilder t, params AnimationClip[] clips) =>
        t.Add<Engine.Animation.Animation>(a =>
        {
            a.PlayAutomatically = false;
            foreach (AnimationClip clip in clips)
            {
                a.AddClip(clip);
            }
            a.Clip = clips.Length > 0 ? clips[0] : null;
        });

    /// <summary>A clip with one straight curve from <paramref name="from"/> to <paramref name="to"/> over <paramref name="seconds"/>.</summary>
    public static AnimationClip Ramp(string name, string path, string property, float from, float to, float seconds, WrapMode wrap = WrapMode.Once)
    {
        var clip = new AnimationClip(name) { WrapMode = wrap };
        clip.SetCurve(path, property, new AnimationCurve(new Keyframe(0f, from), new Keyframe(seconds, to)));
        return clip;
    }
}
