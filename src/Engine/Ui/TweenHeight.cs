/*
 * Blends two whole heights onto the object's UIWidget; without one, Value reads 0 and writes are
 * ignored.
 */
namespace Vantorelle.Engine.Ui;

/// <summary>Changes the height of the widget on its object (whole units).</summary>
public sealed class TweenHeight : UITweener
{
    public int From { get; set; } = 100;

    public int To { get; set; } = 100;

    private UIWidget? Widget => GameObject.GetComponent<UIWidget>();

    public int Value
    {
        get => Widget?.Height ?? 0;
        set
        {
            if (Widget is { } w)
            {
                w.Height = value;
            }
        }
    }

    /// <summary>
    /// Rounds to the nearest unit, with midpoints going to the even one: 100 to 105 at factor 0.5
    /// is 102.5, which gives 102.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) =>
        Value = (int)MathF.Round(From + ((To - From) * factor));

    public override void SetStartToCurrentValue() => From = Value;

    public override void SetEndToCurrentValue() => To = Value;
}
