using Raylib_cs;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Engine.RaylibBackend.Ui;

/// <summary>
/// Feeds the window's size, the pointer (first finger, else the mouse), typed text and the
/// editing keys to the UI once a frame. Add it as an input stage of the frame loop after the
/// engine's input stage, with Raylib as the engine's input source.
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

    private readonly UIInputStage _feed = new();

    public void RunStage()
    {
        UIScreen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // Pointer, touches and typed text come from the frame the engine's input stage read
        // (which also empties Raylib's queue of typed characters); editing keys repeat while held.
        _feed.RunStage();
        foreach ((KeyboardKey key, UIKey uiKey) in Keys)
        {
            if (Raylib.IsKeyPressed(key) || Raylib.IsKeyPressedRepeat(key))
            {
                UIRoot.Key(uiKey);
            }
        }
    }
}
