using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// A checkbox or radio button: a click flips <see cref="Value"/> and shows or hides its
/// <see cref="ActiveSprite"/>. Toggles sharing a non-zero <see cref="Group"/> act as radio
/// buttons: switching one on switches the others off, and the one that is on cannot be
/// switched off by a click unless <see cref="OptionCanBeNone"/>.
/// </summary>
public sealed class UIToggle : Behaviour, IUIEventHandler
{
    private static readonly List<UIToggle> Registry = new();
    private bool _value;

    /// <summary>Toggles enabled on active objects.</summary>
    public static IReadOnlyList<UIToggle> List => Registry;

    /// <summary>The toggle whose change callbacks are running, or null.</summary>
    public static UIToggle? Current { get; private set; }

    public int Group { get; set; }

    public bool OptionCanBeNone { get; set; }

    /// <summary>The widget shown while on (a check mark); hidden while off.</summary>
    public UIWidget? ActiveSprite { get; set; }

    /// <summary>Callbacks run after each change of the value.</summary>
    public List<EventDelegate> OnChange { get; } = new();

    public bool Value
    {
        get => _value;
        set => Set(value);
    }

    /// <summary>The toggle of a group that is on, or null.</summary>
    public static UIToggle? GetActiveToggle(int group)
    {
        foreach (UIToggle t in Registry)
        {
            if (t.Group == group && t._value)
            {
                return t;
            }
        }
        return null;
    }

    public void Set(bool state)
    {
        if (state == _value)
        {
            Show();
            return;
        }
        _value = state;
        if (state && Group != 0)
        {
            foreach (UIToggle other in Registry.ToArray())
            {
                if (other != this && other.Group == Group && other._value)
                {
                    other._value = false;
                    other.Show();
                    other.RaiseChange();
                }
            }
        }
        Show();
        RaiseChange();
    }

    void IUIEventHandler.OnClick()
    {
        if (_value && Group != 0 && !OptionCanBeNone)
        {
            return; // a click cannot leave a radio group empty
        }
        if (IsActiveAndEnabled)
        {
            Set(!_value);
        }
    }

    private void Show()
    {
        if (ActiveSprite is { } s)
        {
            s.Alpha = _value ? 1f : 0f;
        }
    }

    private void RaiseChange()
    {
        UIToggle? previous = Current;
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

    protected override void OnEnable()
    {
        if (!Registry.Contains(this))
        {
            Registry.Add(this);
        }
        Show();
    }

    protected override void OnDisable() => Registry.Remove(this);

    internal static void ResetAll() => Registry.Clear();
}
