using System.Numerics;

namespace Vantorelle.Engine.Input;

/// <summary>
/// The frame's input as the game reads it: pointer, touches and keys, taken from the current
/// <see cref="Source"/> once per frame by <see cref="Poll"/> (the frame loop's input stage).
/// </summary>
public static class Input
{
    private static readonly InputFrame Frame = new();
    private static IInputSource _source = new ScriptedInputSource();

    public static IInputSource Source
    {
        get => _source;
        set => _source = value ?? new ScriptedInputSource();
    }

    public static Vector2 MousePosition => Frame.MousePosition;

    public static float ScrollDelta => Frame.ScrollDelta;

    public static int TouchCount => Frame.Touches.Count;

    public static string TypedText => Frame.TypedText;

    /// <summary>True when a finger is down or the left button is held.</summary>
    public static bool AnyPointerHeld => Frame.Touches.Count > 0 || Frame.MouseHeld[0];

    /// <summary>The back key (Escape) went down this frame.</summary>
    public static bool BackPressed => Frame.KeysPressed.Contains(KeyCode.Escape);

    public static void Poll()
    {
        Frame.Clear();
        _source.Poll(Frame);
    }

    public static Touch GetTouch(int index) =>
        (uint)index < (uint)Frame.Touches.Count ? Frame.Touches[index] : default;

    public static bool GetMouseButton(int button) => IsValid(button) && Frame.MouseHeld[button];

    public static bool GetMouseButtonDown(int button) => IsValid(button) && Frame.MousePressed[button];

    public static bool GetMouseButtonUp(int button) => IsValid(button) && Frame.MouseReleased[button];

    public static bool GetKey(KeyCode key) => Frame.KeysHeld.Contains(key);

    public static bool GetKeyDown(KeyCode key) => Frame.KeysPressed.Contains(key);

    public static bool GetKeyUp(KeyCode key) => Frame.KeysReleased.Contains(key);

    public static void Reset()
    {
        Frame.Clear();
        _source = new ScriptedInputSource();
    }

    private static bool IsValid(int button) => (uint)button < InputFrame.MouseButtonCount;
}
