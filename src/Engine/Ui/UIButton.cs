using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// A pressable widget object: runs its click list when clicked, and shows its normal, pressed
/// and disabled looks by swapping the sprite (and optionally the colour) of its target.
/// It needs a <see cref="UIBoxCollider"/> on its object to receive presses.
/// </summary>
public class UIButton : Behaviour, IUIEventHandler
{
    private string? _normalSprite;
    private Color? _normalColor;
    private UIButtonState _state = UIButtonState.Normal;

    /// <summary>The button whose click list is running, or null.</summary>
    public static UIButton? Current { get; private set; }

    /// <summary>Callbacks run in order on each click.</summary>
    public List<EventDelegate> OnClick { get; } = new();

    /// <summary>The object whose sprite shows the button's state; the button's own object when null.</summary>
    public GameObject? TweenTarget { get; set; }

    public string? NormalSprite
    {
        get => _normalSprite;
        set
        {
            _normalSprite = value;
            if (_state == UIButtonState.Normal)
            {
                ApplyLook();
            }
        }
    }

    public string? PressedSprite { get; set; }

    public string? DisabledSprite { get; set; }

    /// <summary>Tint while pressed; null keeps the colour.</summary>
    public Color? PressedColor { get; set; }

    /// <summary>Tint while disabled; null keeps the colour.</summary>
    public Color? DisabledColor { get; set; }

    public UIButtonState State => _state;

    /// <summary>Whether the button can be pressed; turning it off switches its collider off.</summary>
    public bool IsEnabled
    {
        get
        {
            if (!IsActiveAndEnabled)
            {
                return false;
            }
            UIBoxCollider? c = GameObject.GetComponent<UIBoxCollider>();
            return c is null || c.Enabled;
        }
        set
        {
            if (GameObject.GetComponent<UIBoxCollider>() is { } c)
            {
                c.Enabled = value;
            }
            SetState(value ? UIButtonState.Normal : UIButtonState.Disabled);
        }
    }

    /// <summary>The sprite of the target, or null.</summary>
    public UISprite? TargetSprite => (TweenTarget ?? GameObject).GetComponent<UISprite>();

    public void SetState(UIButtonState state)
    {
        _state = state;
        ApplyLook();
    }

    void IUIEventHandler.OnPress(bool pressed)
    {
        if (!IsEnabled)
        {
            return;
        }
        SetState(pressed ? UIButtonState.Pressed : UIButtonState.Normal);
    }

    void IUIEventHandler.OnClick()
    {
        if (!IsEnabled)
        {
            return;
        }
        UIButton? previous = Current;
        Current = this;
        try
        {
            EventDelegate.Execute(OnClick);
        }
        finally
        {
            Current = previous;
        }
    }

    protected override void Awake()
    {
        if (_normalSprite is null && TargetSprite is { } s)
        {
            _normalSprite = s.SpriteName;
        }
    }

    private void ApplyLook()
    {
        if (!IsAttached)
        {
            return;
        }
        UIWidget? widget = (TweenTarget ?? GameObject).GetComponent<UIWidget>();
        if (widget is UISprite sprite)
        {
            string? name = _state switch
            {
                UIButtonState.Pressed => PressedSprite ?? _normalSprite,
                UIButtonState.Disabled => DisabledSprite ?? _normalSprite,
                _ => _normalSprite,
            };
            if (name is not null)
            {
                sprite.SpriteName = name;
            }
        }
        if (widget is null)
        {
            return;
        }
        Color? tint = _state switch
        {
            UIButtonState.Pressed => PressedColor,
            UIButtonState.Disabled => DisabledColor,
            _ => null,
        };
        if (tint is { } t)
        {
            _normalColor ??= widget.Color;
            widget.Color = t;
        }
        else if (_normalColor is { } n)
        {
            widget.Color = n;
            _normalColor = null;
        }
    }
}
