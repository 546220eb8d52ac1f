using System.Numerics;
using Raylib_cs;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Engine.RaylibBackend.Ui;

/// <summary>
/// Feeds the window's size, the mouse (as the single pointer) and typed text to the UI once a
/// frame. Add it as an input stage of the frame loop.
/// </summary>
public sealed class RaylibUiInput : IFrameStage
{
    private static readonly (KeyboardKey Key, UIKey UiKey)[] Keys =
    [
        (KeyboardKey.Backspace, UIKey.Backspace),
        (KeyboardKey.Delete, UIKey.Delete),
        (KeyboardKey.Left, UIKey.Left),
        (KeyboardKey.Right, UIKey.Right),
        (KeyboardKey.Home, UIKey.Home),
        (KeyboardKey.End, UIKey.End),
        (KeyboardKey.Enter, UIKey.Enter),
        (KeyboardKey.KpEnter, UIKey.Enter),
    ];

    private Vector2 _last = new(float.NaN, float.NaN);

    public void RunStage()
    {
        UIScreen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Vector2 m = Raylib.GetMousePosition();
        var p = new Vector2(m.X, UIScreen.Height - m.Y); // the UI counts from the bottom-left corner
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            UIRoot.Pointer(UIPointerPhase.Down, p);
        }
        else if (p != _last)
        {
            UIRoot.Pointer(UIPointerPhase.Move, p);
        }
        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            UIRoot.Pointer(UIPointerPhase.Up, p);
        }
        _last = p;

        string typed = TypedCharacters.Window.ForFrame(Timing.Time.FrameCount);
        if (typed.Length > 0)
        {
            UIRoot.TypeText(typed);
        }
        foreach ((KeyboardKey key, UIKey uiKey) in Keys)
        {
            if (Raylib.IsKeyPressed(key) || Raylib.IsKeyPressedRepeat(key))
            {
                UIRoot.Key(uiKey);
            }
        }
    }
}
