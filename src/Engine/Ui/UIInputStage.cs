using System.Numerics;
using Vantorelle.Engine.Runtime;
using EngineInput = Vantorelle.Engine.Input.Input;
using Touch = Vantorelle.Engine.Input.Touch;
using TouchPhase = Vantorelle.Engine.Input.TouchPhase;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// Hands the frame's input, as the engine read it, to the UI: the first finger on the screen
/// drives the UI pointer while any finger is down, otherwise the left mouse button and the mouse
/// position do; the mouse wheel goes to the list under the mouse; typed text goes to the focused field. Only a finger that has just touched
/// down starts a press, so lifting the first of two fingers does not press under the second.
/// Plug it in after the engine's input stage.
/// </summary>
public sealed class UIInputStage : IFrameStage
{
    private const int NoFinger = int.MinValue;

    private int _finger = NoFinger;
    private Vector2 _last = new(float.NaN, float.NaN);

    /// <summary>The finger that drives the UI pointer, or null while none does.</summary>
    public int? ActiveFinger => _finger == NoFinger ? null : _finger;

    public void RunStage()
    {
        if (EngineInput.TouchCount > 0 || _finger != NoFinger)
        {
            FeedTouches();
        }
        else
        {
            FeedMouse();
        }
        float wheel = EngineInput.ScrollDelta;
        if (wheel != 0f)
        {
            UIRoot.Wheel(EngineInput.MousePosition, wheel);
        }
        string typed = EngineInput.TypedText;
        if (typed.Length > 0)
        {
            UIRoot.TypeText(typed);
        }
    }

    private void FeedTouches()
    {
        if (_finger != NoFinger && !TryFind(_finger, out _))
        {
            // the finger vanished without an end: release where it was last seen
            UIRoot.Pointer(UIPointerPhase.Up, _last);
            _finger = NoFinger;
        }
        if (_finger == NoFinger)
        {
            for (int i = 0; i < EngineInput.TouchCount; i++)
            {
                Touch t = EngineInput.GetTouch(i);
                if (t.Phase == TouchPhase.Began)
                {
                    _finger = t.FingerId;
                    Send(UIPointerPhase.Down, t.Position);
                    break;
                }
            }
            return;
        }
        TryFind(_finger, out Touch touch);
        if (touch.Position != _last)
        {
            Send(UIPointerPhase.Move, touch.Position);
        }
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            Send(UIPointerPhase.Up, touch.Position);
            _finger = NoFinger;
        }
    }

    private void FeedMouse()
    {
        Vector2 p = EngineInput.MousePosition;
        if (EngineInput.GetMouseButtonDown(0))
        {
            Send(UIPointerPhase.Down, p);
        }
        else if (p != _last)
        {
            Send(UIPointerPhase.Move, p);
        }
        if (EngineInput.GetMouseButtonUp(0))
        {
            Send(UIPointerPhase.Up, p);
        }
    }

    private void Send(UIPointerPhase phase, Vector2 position)
    {
        _last = position;
        UIRoot.Pointer(phase, position);
    }

    private static bool TryFind(int finger, out Touch touch)
    {
        for (int i = 0; i < EngineInput.TouchCount; i++)
        {
            Touch t = EngineInput.GetTouch(i);
            if (t.FingerId == finger)
            {
                touch = t;
                return true;
            }
        }
        touch = default;
        return false;
    }
}
