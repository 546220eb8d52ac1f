using System.Numerics;

namespace Vantorelle.Engine.Input;

/// <summary>
/// What an input source read for one frame. Positions are screen pixels from the bottom-left
/// corner (y up), the same space as the camera's screen points.
/// </summary>
public sealed class InputFrame
{
    public const int MouseButtonCount = 3;

    public Vector2 MousePosition { get; set; }

    public bool[] MouseHeld { get; } = new bool[MouseButtonCount];

    public bool[] MousePressed { get; } = new bool[MouseButtonCount];

    public bool[] MouseReleased { get; } = new bool[MouseButtonCount];

    public float ScrollDelta { get; set; }

    public List<Touch> Touches { get; } = new();

    public HashSet<KeyCode> KeysHeld { get; } = new();

    public HashSet<KeyCode> KeysPressed { get; } = new();

    public HashSet<KeyCode> KeysReleased { get; } = new();

    /// <summary>Text typed this frame (for input fields).</summary>
    public string TypedText { get; set; } = string.Empty;

    public void Clear()
    {
        Array.Clear(MouseHeld);
        Array.Clear(MousePressed);
        Array.Clear(MouseReleased);
        ScrollDelta = 0f;
        Touches.Clear();
        KeysHeld.Clear();
        KeysPressed.Clear();
        KeysReleased.Clear();
        TypedText = string.Empty;
    }
}
