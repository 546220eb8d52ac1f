/*
 * Blends From towards To and writes the result to the alpha of the object's UIRect, which is
 * looked up on each access; without one, reads give 1 and writes are dropped.
 */
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Ui;

/// <summary>Fades the widget or panel on its object (and with it everything under it).</summary>
public sealed class TweenAlpha : UITweener
{
    public float From { get; set; } = 1f;

    public float To { get; set; } = 1f;

    public float Value
    {
        get => GameObject.GetComponent<UIRect>()?.Alpha ?? 1f;
        set
        {
            if (GameObject.GetComponent<UIRect>() is { } r)
            {
                r.Alpha = value;
            }
        }
    }

    protected override void OnUpdate(float factor, bool isFinished) => Value = From + ((To - From) * factor);

    public override void SetStartToCurrentValue() => From = Value;

    public override void SetEndToCurrentValue() => To = Value;

    public static TweenAlpha Begin(GameObject go, float duration, float alpha)
    {
        TweenAlpha t = Begin<TweenAlpha>(go, duration);
        // Starting at the alpha held now lets a fade begun halfway through another carry on from
        // there.
        t.From = t.Value;
        t.To = alpha;
        return t;
    }
}
