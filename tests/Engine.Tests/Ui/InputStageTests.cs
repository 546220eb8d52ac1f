using System.Numerics;
using Vantorelle.Engine.Input;
using Vantorelle.Engine.Ui;
using EngineInput = Vantorelle.Engine.Input.Input;

namespace Vantorelle.Engine.Tests.Ui;

public sealed class InputStageTests : IDisposable
{
    public void Dispose() => EngineInput.Reset();

    /// <summary>Hands the engine exactly the frame a test describes.</summary>
    private sealed class FrameSource : IInputSource
    {
        public Vector2 Mouse;
        public bool Down;
        public bool Up;
        public string Typed = "";
        public readonly List<Touch> Touches = new();

        public void Poll(InputFrame frame)
        {
            frame.MousePosition = Mouse;
            frame.MousePressed[0] = Down;
            frame.MouseReleased[0] = Up;
            frame.MouseHeld[0] = Down;
            frame.Touches.AddRange(Touches);
            frame.TypedText = Typed;
            Down = Up = false;
            Typed = "";
            Touches.Clear();
        }
    }

    private static (UiScene Ui, FrameSource Source, UIInputStage Stage) Setup()
    {
        var ui = new UiScene();
        var source = new FrameSource();
        EngineInput.Source = source;
        return (ui, source, new UIInputStage());
    }

    private static void Frame(FrameSource source, UIInputStage stage, params Touch[] touches)
    {
        source.Touches.AddRange(touches);
        EngineInput.Poll();
        stage.RunStage();
    }

    [Fact]
    public void TheFirstFingerDrivesThePointerAndTheMouseWaitsWhileAFingerIsDown()
    {
        var (ui, source, stage) = Setup();
        var (_, left) = ui.AddButton("left", ui.Panel.Transform, new Vector2(-200f, 0f), 150, 150);
        var (_, right) = ui.AddButton("right", ui.Panel.Transform, new Vector2(200f, 0f), 150, 150);
        Vector2 l = ui.Screen(new Vector2(-200f, 0f));
        Vector2 r = ui.Screen(new Vector2(200f, 0f));

        // finger 3 taps the left button; the mouse standing for it presses as well and is ignored
        source.Down = true;
        source.Mouse = l;
        Frame(source, stage, new Touch(3, l, Vector2.Zero, TouchPhase.Began));
        Assert.Equal(3, stage.ActiveFinger);
        Frame(source, stage, new Touch(3, l, Vector2.Zero, TouchPhase.Stationary), new Touch(4, r, Vector2.Zero, TouchPhase.Began));
        source.Up = true;
        Frame(source, stage, new Touch(3, l, Vector2.Zero, TouchPhase.Ended), new Touch(4, r, Vector2.Zero, TouchPhase.Stationary));
        Assert.Equal((1, 0), (left(), right()));
        Assert.Null(stage.ActiveFinger);

        // finger 4 was already down: lifting it is no tap of its own
        Frame(source, stage, new Touch(4, r, Vector2.Zero, TouchPhase.Ended));
        Assert.Equal((1, 0), (left(), right()));

        // with no finger down the mouse clicks
        source.Mouse = r;
        source.Down = true;
        Frame(source, stage);
        source.Up = true;
        Frame(source, stage);
        Assert.Equal((1, 1), (left(), right()));

        // a finger that disappears without an end still releases its press, and is no click once it moved away
        Frame(source, stage, new Touch(7, r, Vector2.Zero, TouchPhase.Began));
        Frame(source, stage, new Touch(7, r + new Vector2(0f, 300f), new Vector2(0f, 300f), TouchPhase.Moved));
        Frame(source, stage);
        Assert.Null(UICamera.PressedObject);
        Assert.Equal((1, 1), (left(), right()));
    }

    [Fact]
    public void TypedTextOfTheEnginesFrameReachesTheFocusedField()
    {
        var (ui, source, stage) = Setup();
        UILabel label = ui.AddWidget<UILabel>("field", ui.Panel.Transform, Vector2.Zero, 300, 60);
        label.GameObject.AddComponent<UIBoxCollider>();
        UIInput input = label.GameObject.AddComponent<UIInput>();
        input.Label = label;
        source.Mouse = ui.Screen(Vector2.Zero);
        source.Down = true;
        Frame(source, stage);
        source.Up = true;
        source.Typed = "Ann";
        Frame(source, stage);
        Assert.Equal("Ann", input.Value);
    }
}
