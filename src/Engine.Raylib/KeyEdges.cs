using Vantorelle.Engine.Input;

namespace Vantorelle.Engine.RaylibBackend;

/// <summary>
/// A key's state in one frame from Raylib's readings. Raylib's pressed test compares the key's state at
/// the ends of two frames, so a tap that goes down and up between them leaves no trace there; its queue of
/// pressed keys keeps it. A key found in the queue counts as pressed this frame, and as released too when
/// it is already up again: a press of one frame counts.
/// </summary>
public static class KeyEdges
{
    /// <summary>Adds the key to the frame's held, pressed and released sets as the readings say.</summary>
    public static void Apply(InputFrame frame, KeyCode key, bool down, bool pressed, bool released, bool queued)
    {
        if (down)
        {
            frame.KeysHeld.Add(key);
        }
        if (pressed || queued)
        {
            frame.KeysPressed.Add(key);
        }
        if (released || (queued && !down))
        {
            frame.KeysReleased.Add(key);
        }
    }

    /// <summary>Empties a queue of pressed key codes (0 ends it) into the set.</summary>
    public static void Drain(Func<int> next, HashSet<int> into)
    {
        into.Clear();
        for (int key = next(); key > 0; key = next())
        {
            into.Add(key);
        }
    }
}
