/*
 * Blends between two points and writes the result to the object's transform, with Worldspace
 * deciding which position is both read and written.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Ui;

/// <summary>Moves its object, in local space (or world space with <see cref="Worldspace"/>).</summary>
public sealed class TweenPosition : UITweener
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    /// <summary>
    /// From and To are plain vectors read in whichever space this selects, so set it before
    /// capturing either end.
    /// </summary>
    public bool Worldspace { get; set; }

    public Vector3 Value
    {
        get => Worldspace ? Transform.Position : Transform.LocalPosition;
        set
        {
            if (Worldspace)
            {
                Transform.Position = value;
            }
            else
            {
                Transform.LocalPosition = value;
            }
        }
    }

    protected override void OnUpdate(float factor, bool isFinished) => Value = Vector3.Lerp(From, To, factor);

    public override void SetStartToCurrentValue() => From = Value;

    public override void SetEndToCurrentValue() => To = Value;

    public static TweenPosition Begin(GameObject go, float duration, Vector3 localPosition)
    {
        TweenPosition t = Begin<TweenPosition>(go, duration);
        // Must come before Value is read: with Worldspace still true, From would take a world
        // position while To is local.
        t.Worldspace = false;
        t.From = t.Value;
        t.To = localPosition;
        return t;
    }
}
