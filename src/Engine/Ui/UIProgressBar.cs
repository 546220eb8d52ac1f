using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// A bar whose <see cref="Value"/> (0 to 1) drives its foreground: a filled sprite shows the
/// value as its fill amount; any other widget is given that share of its full width (give it a
/// left pivot to grow from the left edge) and is switched off while that rounds to nothing. <see cref="OnChange"/> runs whenever the value changes.
/// </summary>
public sealed class UIProgressBar : Behaviour
{
    private UIWidget? _foreground;
    private int _fullWidth;
    private float _value = 1f;

    /// <summary>The bar whose change callbacks are running, or null.</summary>
    public static UIProgressBar? Current { get; private set; }

    /// <summary>
    /// The widget that shows the value. Assigning it takes its present width as the full width
    /// and shows the current value on it.
    /// </summary>
    public UIWidget? Foreground
    {
        get => _foreground;
        set
        {
            _foreground = value;
            _fullWidth = value?.Width ?? 0;
            Apply();
        }
    }

    /// <summary>Width of a non-filled foreground at a value of 1.</summary>
    public int FullWidth
    {
        get => _fullWidth;
        set
        {
            _fullWidth = Math.Max(0, value);
            Apply();
        }
    }

    /// <summary>The shown value, kept within 0 to 1 (not-a-number reads as 0).</summary>
    public float Value
    {
        get => _value;
        set
        {
            float v = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (v == _value)
            {
                return;
            }
            _value = v;
            Apply();
            UIProgressBar? previous = Current;
            Current = this;
            try
            {
                EventDelegate.Execute(OnChange);
            }
            finally
            {
                Current = previous;
            }
        }
    }

    /// <summary>Callbacks run after each change of <see cref="Value"/>.</summary>
    public List<EventDelegate> OnChange { get; } = new();

    private void Apply()
    {
        switch (_foreground)
        {
            case null:
                return;
            case UISprite { Type: UISpriteType.Filled } filled:
                filled.FillAmount = _value;
                break;
            default:
                int width = (int)MathF.Round(_fullWidth * _value);
                // an empty bar is hidden rather than left at the widget's minimum width
                _foreground.Enabled = width > 0;
                if (width > 0)
                {
                    _foreground.Width = width;
                }
                break;
        }
    }
}
