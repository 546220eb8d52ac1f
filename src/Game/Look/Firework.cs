using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Core.Util.Anim;

namespace Vantorelle.Game.Look;

/// <summary>
/// A billboard burst inside a particle effect: switched on, it turns to the camera, grows and opens
/// over <see cref="explodeTime"/> ("_Ammount" 0 to 1), then fades over <see cref="fadeTime"/>
/// ("_Alpha" 1 to 0) on its own material copy, and returns to idle (scale 0).
/// </summary>
public sealed class Firework : Behaviour
{
    public const string explodeFloatName = "_Ammount";
    public const string fadeFloatName = "_Alpha";

    public float explodeTime = 1f;
    public float growRate = 0.5f;
    public float fadeTime = 3f;
    public bool emitting;
    public Material? material;
    public float explodeSize;
    public float animTimer;
    public bool exploding;
    public bool growing;
    public bool fading;

    /// <summary>Writing true starts the animation (a running one is not restarted); false returns to idle.</summary>
    public bool emit
    {
        get => emitting;
        set
        {
            if (value)
            {
                Emit();
            }
            else
            {
                Reset();
            }
        }
    }

    /// <summary>The length of a whole animation.</summary>
    public float TotalAnimTime => explodeTime + fadeTime;

    protected override void OnEnable()
    {
        // An idle firework rests at scale 0, so enabling it again keeps the size it took the first time.
        float scale = Transform.LocalScale.X;
        if (scale != 0f || explodeSize == 0f)
        {
            explodeSize = scale;
        }
        MeshRenderer? renderer = GameObject.GetComponent<MeshRenderer>();
        material = renderer?.Material;
        Reset();
    }

    public void Emit()
    {
        if (emitting)
        {
            return;
        }
        emitting = exploding = growing = true;
        animTimer = explodeTime;
        if (Camera.Main is { } camera)
        {
            Transform.LookAt(camera.Transform.Position);
        }
        Transform.Rotate(new Vector3(0f, 180f, 0f));
    }

    public void Reset()
    {
        Transform.LocalScale = Vector3.Zero;
        material?.SetFloat(explodeFloatName, 0f);
        material?.SetFloat(fadeFloatName, 1f);
        fading = false;
        emitting = false;
    }

    protected override void Update()
    {
        if (!emitting)
        {
            return;
        }
        if (exploding)
        {
            float a;
            if (FloatAnim.AnimElapsed(ref animTimer, explodeTime, out float eased, false, true, false))
            {
                a = 1f;
                exploding = false;
                fading = true;
                animTimer = fadeTime;
            }
            else
            {
                a = eased;
            }
            material?.SetFloat(explodeFloatName, a);
            if (growing)
            {
                float g = a / growRate;
                if (g >= 1f)
                {
                    g = 1f;
                    growing = false;
                }
                Transform.LocalScale = new Vector3(g * explodeSize, g * explodeSize, g * explodeSize);
            }
        }
        else if (fading)
        {
            if (FloatAnim.AnimElapsed(ref animTimer, fadeTime, out float alpha, false, true, true))
            {
                Reset();
            }
            else
            {
                material?.SetFloat(fadeFloatName, alpha);
            }
        }
    }
}
