using Vantorelle.Engine.Scene;
using System.Text;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// A text entry field: pressing its collider gives it the keyboard focus; typed characters go
/// in at the caret up to <see cref="CharacterLimit"/>; its label shows the value (or the
/// default text while empty and unfocused) with a blinking caret while focused.
/// </summary>
public sealed class UIInput : Behaviour, IUIEventHandler, IUISelectable
{
    private string _value = "";
    private int _caret;

    /// <summary>The label that shows the text.</summary>
    public UILabel? Label { get; set; }

    /// <summary>Shown while the field is empty and unfocused.</summary>
    public string DefaultText { get; set; } = "";

    /// <summary>Most characters the value may hold; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public UIInputValidation Validation { get; set; } = UIInputValidation.None;

    /// <summary>Callbacks run after each change of the value.</summary>
    public List<EventDelegate> OnChange { get; } = new();

    /// <summary>Callbacks run when Enter is pressed.</summary>
    public List<EventDelegate> OnSubmit { get; } = new();

    /// <summary>The input field whose callbacks are running, or null.</summary>
    public static UIInput? Current { get; private set; }

    public bool IsSelected => UICamera.SelectedObject is { } go && IsAttached && go == GameObject;

    /// <summary>Caret index in the value, 0 to its length.</summary>
    public int CaretPosition
    {
        get => _caret;
        set => _caret = Math.Clamp(value, 0, _value.Length);
    }

    /// <summary>The text; setting it cuts it to the limit and puts the caret at the end.</summary>
    public string Value
    {
        get => _value;
        set
        {
            string v = value ?? "";
            if (CharacterLimit > 0 && v.Length > CharacterLimit)
            {
                v = v[..CharacterLimit];
            }
            bool changed = v != _value;
            _value = v;
            _caret = _value.Length;
            Refresh();
            if (changed)
            {
                Raise(OnChange);
            }
        }
    }

    /// <summary>Inserts typed text at the caret; control characters, rejected characters and those past the limit are dropped.</summary>
    public void Type(string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }
        var sb = new StringBuilder(_value);
        int caret = _caret;
        foreach (char ch in text)
        {
            if (ch == '\n' || ch == '\r')
            {
                PressKey(UIKey.Enter);
                continue;
            }
            if (char.IsControl(ch) || !Accepts(ch, sb, caret))
            {
                continue;
            }
            if (CharacterLimit > 0 && sb.Length >= CharacterLimit)
            {
                break;
            }
            sb.Insert(caret++, ch);
        }
        Apply(sb.ToString(), caret);
    }

    public void PressKey(UIKey key)
    {
        switch (key)
        {
            case UIKey.Backspace when _caret > 0:
                Apply(_value.Remove(_caret - 1, 1), _caret - 1);
                break;
            case UIKey.Delete when _caret < _value.Length:
                Apply(_value.Remove(_caret, 1), _caret);
                break;
            case UIKey.Left:
                CaretPosition = _caret - 1;
                Refresh();
                break;
            case UIKey.Right:
                CaretPosition = _caret + 1;
                Refresh();
                break;
            case UIKey.Home:
                CaretPosition = 0;
                Refresh();
                break;
            case UIKey.End:
                CaretPosition = _value.Length;
                Refresh();
                break;
            case UIKey.Enter:
                Raise(OnSubmit);
                break;
            case UIKey.Escape:
                UICamera.Select(null);
                break;
        }
    }

    void IUIEventHandler.OnSelect(bool selected) => Refresh();

    protected override void Start() => Refresh();

    protected override void Update()
    {
        if (IsSelected)
        {
            Refresh();
        }
    }

    private bool Accepts(char ch, StringBuilder current, int caret) => Validation switch
    {
        UIInputValidation.Integer => char.IsAsciiDigit(ch) || (ch == '-' && caret == 0 && (current.Length == 0 || current[0] != '-')),
        UIInputValidation.Alphanumeric => char.IsLetterOrDigit(ch),
        _ => true,
    };

    private void Apply(string value, int caret)
    {
        bool changed = value != _value;
        _value = value;
        _caret = Math.Clamp(caret, 0, _value.Length);
        Refresh();
        if (changed)
        {
            Raise(OnChange);
        }
    }

    private void Raise(List<EventDelegate> list)
    {
        UIInput? previous = Current;
        Current = this;
        try
        {
            EventDelegate.Execute(list);
        }
        finally
        {
            Current = previous;
        }
    }

    /// <summary>Puts the value (or the default text) on the label, with the caret while focused.</summary>
    private void Refresh()
    {
        if (Label is null)
        {
            return;
        }
        if (IsSelected)
        {
            bool caretOn = (Time.UnscaledTime % 1f) < 0.5f;
            Label.Text = caretOn ? _value.Insert(_caret, "|") : _value;
        }
        else
        {
            Label.Text = _value.Length == 0 ? DefaultText : _value;
        }
    }
}
