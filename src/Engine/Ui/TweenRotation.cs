using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// Turns its object by interpolating Euler angles in degrees, so a tween from 0 to 360 makes a
/// full turn (a spinner).
/// </summary>
public sealed class TweenRotation : UITweener
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    public Vector3 Value
    {
        get => Transform.LocalEulerAngles;
        set => Transform.LocalEulerAngles = value;
    }

    protected override void OnUpdate(float factor, bool isFinished) => Value = Vector3.Lerp(From, To, factor);

    public override void SetStartToCurrentValue() => From = Value;

    public override void SetEndToCurrentValue() => To = Value;

    public static TweenRotation Begin(GameObject go, float duration, Vector3 eulerDegrees)
    {
        TweenRotation t = Begin<TweenRotation>(go, duration);
        t.From = t.Value;
        t.To = eulerDegrees;
        return t;
    }
}
