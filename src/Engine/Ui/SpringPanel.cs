using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// Moves a scroll view's panel towards a local position with a spring, shifting the clip
/// offset against it so the visible area stays where it is. Runs on real time.
/// </summary>
public sealed class SpringPanel : Behaviour
{
    public Vector3 Target { get; set; }

    public float Strength { get; set; } = 10f;

    /// <summary>Runs once when the target is reached.</summary>
    public Action? OnFinished { get; set; }

    /// <summary>Starts (or retargets) the spring of a panel's object and enables it.</summary>
    public static SpringPanel Begin(GameObject go, Vector3 localTarget, float strength)
    {
        SpringPanel sp = go.GetComponent<SpringPanel>() ?? go.AddComponent<SpringPanel>();
        sp.Target = localTarget;
        sp.Strength = strength;
        sp.OnFinished = null;
        sp.Enabled = true;
        // a scroll view moved by a spring (a centring, a spring back) reports its stop like after a drag
        go.GetComponent<UIScrollView>()?.NotifyMoving();
        return sp;
    }

    /// <summary>One step of the spring; true when it arrived.</summary>
    internal bool Advance(float dt)
    {
        Vector3 before = Transform.LocalPosition;
        Vector3 after = Vector3.Lerp(before, Target, SpringMath.SpringLerp(Strength, dt));
        bool arrived = (after - Target).LengthSquared() < 0.0001f;
        if (arrived)
        {
            after = Target;
        }
        Vector3 moved = after - before;
        if (GameObject.GetComponent<UIScrollView>() is { } sv)
        {
            sv.MoveRelative(moved);
        }
        else
        {
            Transform.LocalPosition = after;
            if (GameObject.GetComponent<UIPanel>() is { } p)
            {
                p.ClipOffset -= new Vector2(moved.X, moved.Y);
            }
        }
        return arrived;
    }

    protected override void Update()
    {
        if (!UIRoot.GlobalUpdateEnabled)
        {
            return;
        }
        if (Advance(Time.UnscaledDeltaTime))
        {
            Enabled = false;
            Action? done = OnFinished;
            OnFinished = null;
            done?.Invoke();
            GameObject.GetComponent<UIScrollView>()?.NotifySpringFinished();
        }
    }
}
