/*
 * Blends two scales per axis and writes the result to the transform's local scale.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Ui;

/// <summary>Scales its object (local scale).</summary>
public sealed class TweenScale : UITweener
{
    public Vector3 From { get; set; } = Vector3.One;

    public Vector3 To { get; set; } = Vector3.One;

    public Vector3 Value
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    /// <summary>
    /// Vector3.Lerp does not clamp, so an overshooting factor shows: from 1 to 2 at 1.2 gives 2.2.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) => Value = Vector3.Lerp(From, To, factor);

    public override void SetStartToCurrentValue() => From = Value;

    public override void SetEndToCurrentValue() => To = Value;

    public static TweenScale Begin(GameObject go, float duration, Vector3 scale)
    {
        TweenScale t = Begin<TweenScale>(go, duration);
        // Taken from the present scale, so the object grows or shrinks from its current size.
        t.From = t.Value;
        t.To = scale;
        return t;
    }
}
