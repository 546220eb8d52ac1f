/*
 * Blends two colours onto the object's UIWidget; without a widget, writes do nothing and both
 * capture methods store white.
 */
namespace Vantorelle.Engine.Ui;

/// <summary>Changes the colour of the widget on its object.</summary>
public sealed class TweenColor : UITweener
{
    public Color From { get; set; } = Color.White;

    public Color To { get; set; } = Color.White;

    public Color Value
    {
        get => GameObject.GetComponent<UIWidget>()?.Color ?? Color.White;
        set
        {
            if (GameObject.GetComponent<UIWidget>() is { } w)
            {
                w.Color = value;
            }
        }
    }

    /// <summary>
    /// The blend is not clamped, so a factor outside 0 to 1 carries the colour past From or To.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) => Value = Color.LerpUnclamped(From, To, factor);

    public override void SetStartToCurrentValue() => From = Value;

    public override void SetEndToCurrentValue() => To = Value;
}
