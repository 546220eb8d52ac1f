/*
 * Fills one InputFrame per poll with the mouse, the touches and the keys. The mouse is read first,
 * because the touch step may reuse its position and left button as a finger. Touches get their
 * phase by comparing this poll's finger ids with the positions kept from the poll before, so that
 * state must live on between polls. Keys combine Raylib's per-key tests with its queue of pressed
 * keys.
 */
using System.Numerics;
using Raylib_cs;
using Vantorelle.Engine.Input;

namespace Vantorelle.Engine.RaylibBackend;

/// <summary>
/// Reads mouse, touch and keys through Raylib. Positions are turned to the engine's screen
/// space (y up). On a desktop without a touch screen the left button also stands for finger 0,
/// so the game's touch steering works with the mouse.
/// </summary>
public sealed class RaylibInput : IInputSource
{
    private static readonly (KeyCode Key, KeyboardKey Rl)[] Keys = BuildKeys();
    /// <summary>
    /// The last position of each finger still down, by touch id; an id not in here is a new touch.
    /// </summary>
    private readonly Dictionary<int, Vector2> _lastTouches = new();
    private readonly HashSet<int> _seen = new();
    private readonly HashSet<int> _queued = new();
    private static readonly Func<int> NextQueuedKey = () => (int)Raylib.GetKeyPressed();

    public bool MouseAsTouch { get; set; } = true;

    public void Poll(InputFrame frame)
    {
        float height = Raylib.GetScreenHeight();
        Vector2 m = Raylib.GetMousePosition();
        // Raylib measures y from the top: in a window 600 high, a mouse at y 100 becomes 500.
        frame.MousePosition = new Vector2(m.X, height - m.Y);
        for (int b = 0; b < InputFrame.MouseButtonCount; b++)
        {
            var button = (MouseButton)b;
            frame.MouseHeld[b] = Raylib.IsMouseButtonDown(button);
            frame.MousePressed[b] = Raylib.IsMouseButtonPressed(button);
            frame.MouseReleased[b] = Raylib.IsMouseButtonReleased(button);
        }
        frame.ScrollDelta = Raylib.GetMouseWheelMove();
        ReadTouches(frame, height);
        // Reading the queue empties it, so it is drained once into a set before the loop, and each
        // key is then looked up there.
        KeyEdges.Drain(NextQueuedKey, _queued);
        foreach ((KeyCode key, KeyboardKey rl) in Keys)
        {
            KeyEdges.Apply(frame, key, Raylib.IsKeyDown(rl), Raylib.IsKeyPressed(rl), Raylib.IsKeyReleased(rl), _queued.Contains((int)rl));
        }
        frame.TypedText = TypedCharacters.Window.ForFrame(Timing.Time.FrameCount);
    }

    private void ReadTouches(InputFrame frame, float height)
    {
        _seen.Clear();
        // Raylib's desktop platform reports the held mouse as touch point 0; real touch screens add more.
        int count = Raylib.GetTouchPointCount();
        for (int i = 0; i < count; i++)
        {
            int id = Raylib.GetTouchPointId(i);
            Vector2 p = Raylib.GetTouchPosition(i);
            AddTouch(frame, id, new Vector2(p.X, height - p.Y));
        }
        // The mouse stands in only when no touch point was reported, so a real finger is not
        // joined by a second one.
        if (count == 0 && MouseAsTouch && frame.MouseHeld[0])
        {
            AddTouch(frame, 0, frame.MousePosition);
        }
        // Ids kept from before but not seen in this poll were lifted: they end at their last known
        // position and are forgotten, so the same id later begins anew. The keys are copied
        // because the loop removes entries.
        foreach (int id in _lastTouches.Keys.ToArray())
        {
            if (!_seen.Contains(id))
            {
                frame.Touches.Add(new Touch(id, _lastTouches[id], Vector2.Zero, TouchPhase.Ended));
                _lastTouches.Remove(id);
            }
        }
    }

    private void AddTouch(InputFrame frame, int id, Vector2 position)
    {
        // An id reported twice in one poll counts once, with its first position.
        if (!_seen.Add(id))
        {
            return;
        }
        TouchPhase phase;
        Vector2 delta = Vector2.Zero;
        if (_lastTouches.TryGetValue(id, out Vector2 last))
        {
            // From (100, 500) to (110, 500) the delta is (10, 0) and the touch moved; an unchanged
            // position makes it stationary.
            delta = position - last;
            phase = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        }
        else
        {
            phase = TouchPhase.Began;
        }
        _lastTouches[id] = position;
        frame.Touches.Add(new Touch(id, position, delta, phase));
    }

    private static (KeyCode, KeyboardKey)[] BuildKeys()
    {
        var list = new List<(KeyCode, KeyboardKey)>
        {
            (KeyCode.Escape, KeyboardKey.Escape),
            (KeyCode.Return, KeyboardKey.Enter),
            (KeyCode.Space, KeyboardKey.Space),
            (KeyCode.Backspace, KeyboardKey.Backspace),
            (KeyCode.Tab, KeyboardKey.Tab),
            (KeyCode.LeftArrow, KeyboardKey.Left),
            (KeyCode.RightArrow, KeyboardKey.Right),
            (KeyCode.UpArrow, KeyboardKey.Up),
            (KeyCode.DownArrow, KeyboardKey.Down),
            (KeyCode.LeftShift, KeyboardKey.LeftShift),
            (KeyCode.RightShift, KeyboardKey.RightShift),
            (KeyCode.LeftControl, KeyboardKey.LeftControl),
            (KeyCode.RightControl, KeyboardKey.RightControl),
            (KeyCode.Delete, KeyboardKey.Delete),
        };
        // The three loops pair keys by offset, which relies on both enums numbering letters,
        // digits and function keys consecutively.
        for (int i = 0; i < 26; i++)
        {
            list.Add((KeyCode.A + i, KeyboardKey.A + i));
        }
        for (int i = 0; i < 10; i++)
        {
            list.Add((KeyCode.Alpha0 + i, KeyboardKey.Zero + i));
        }
        for (int i = 0; i < 12; i++)
        {
            list.Add((KeyCode.F1 + i, KeyboardKey.F1 + i));
        }
        return list.ToArray();
    }
}
