using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// Moves its object towards a local position with a spring and switches itself off on
/// arrival. Grids use it to glide their cells into place. A scroll view around the object
/// reads its content's bounds as they are each frame, so it needs no refresh while a cell moves.
/// </summary>
public sealed class SpringPosition : Behaviour
{
    public Vector3 Target { get; set; }

    public float Strength { get; set; } = 10f;

    /// <summary>When true the spring runs on real time, unaffected by the time scale.</summary>
    public bool IgnoreTimeScale { get; set; }

    /// <summary>Runs once when the target is reached.</summary>
    public Action? OnFinished { get; set; }

    /// <summary>Starts (or retargets) the spring of an object and enables it.</summary>
    public static SpringPosition Begin(GameObject go, Vector3 localTarget, float strength)
    {
        SpringPosition sp = go.GetComponent<SpringPosition>() ?? go.AddComponent<SpringPosition>();
        sp.Target = localTarget;
        sp.Strength = strength;
        sp.OnFinished = null;
        sp.Enabled = true;
        return sp;
    }

    protected override void Update()
    {
        if (!UIRoot.GlobalUpdateEnabled)
        {
            return;
        }
        float dt = IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
        Vector3 after = Vector3.Lerp(Transform.LocalPosition, Target, SpringMath.SpringLerp(Strength, dt));
        if ((after - Target).LengthSquared() >= 0.0001f)
        {
            Transform.LocalPosition = after;
            return;
        }
        Transform.LocalPosition = Target;
        Enabled = false;
        Action? done = OnFinished;
        OnFinished = null;
        done?.Invoke();
    }
}
