using System.Numerics;

namespace Vantorelle.Engine.Input;

/// <summary>
/// The headless input: nothing happens unless a test says so. The pointer calls describe the
/// next polled frame; a press held over several frames stays held until released.
/// </summary>
public sealed class ScriptedInputSource : IInputSource
{
    private readonly HashSet<KeyCode> _held = new();
    private readonly HashSet<KeyCode> _pressed = new();
    private readonly HashSet<KeyCode> _released = new();
    private readonly List<Touch> _touches = new();
    private Vector2 _mouse;
    private bool _down;
    private bool _pressEdge;
    private bool _releaseEdge;

    public void MoveMouse(Vector2 position) => _mouse = position;

    public void PressMouse(Vector2 position)
    {
        _mouse = position;
        _down = true;
        _pressEdge = true;
    }

    public void ReleaseMouse()
    {
        _down = false;
        _releaseEdge = true;
    }

    public void PressKey(KeyCode key)
    {
        _held.Add(key);
        _pressed.Add(key);
    }

    public void ReleaseKey(KeyCode key)
    {
        _held.Remove(key);
        _released.Add(key);
    }

    /// <summary>A touch for the next frame only.</summary>
    public void AddTouch(Touch touch) => _touches.Add(touch);

    public void Poll(InputFrame frame)
    {
        frame.MousePosition = _mouse;
        frame.MouseHeld[0] = _down;
        frame.MousePressed[0] = _pressEdge;
        frame.MouseReleased[0] = _releaseEdge;
        frame.Touches.AddRange(_touches);
        frame.KeysHeld.UnionWith(_held);
        frame.KeysPressed.UnionWith(_pressed);
        frame.KeysReleased.UnionWith(_released);
        _pressEdge = false;
        _releaseEdge = false;
        _touches.Clear();
        _pressed.Clear();
        _released.Clear();
    }
}
