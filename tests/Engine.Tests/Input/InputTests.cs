/*
 * Steps a headless host frame by frame and checks what the static Input class reports after each
 * step. Presses, releases and touches are queued on a scripted source and show up at the next
 * Step, once an InputStage has been added to the loop. Source and state are static, so the test
 * ends with Reset.
 */
using System.Numerics;
using Vantorelle.Engine.Input;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Engine.Tests.Input;

public class InputTests
{
    private readonly HeadlessHost _host = HeadlessHost.Start();

    [Fact]
    public void PressesAndReleasesLastOneFrameWhileHoldsLastUntilReleased()
    {
        var source = new ScriptedInputSource();
        Engine.Input.Input.Source = source;
        EngineRuntime.Loop.AddInputStage(new InputStage());

        source.PressMouse(new Vector2(100f, 200f));
        source.PressKey(KeyCode.Escape);
        _host.Step();
        Assert.True(Engine.Input.Input.GetMouseButtonDown(0) && Engine.Input.Input.GetMouseButton(0));
        Assert.True(Engine.Input.Input.BackPressed && Engine.Input.Input.GetKey(KeyCode.Escape));
        Assert.Equal(new Vector2(100f, 200f), Engine.Input.Input.MousePosition);

        _host.Step();
        // Nothing new was queued for this step: the press flags fall back while the held button
        // stays down.
        Assert.False(Engine.Input.Input.GetMouseButtonDown(0));
        Assert.True(Engine.Input.Input.GetMouseButton(0));
        Assert.False(Engine.Input.Input.BackPressed);

        source.ReleaseMouse();
        source.AddTouch(new Touch(0, new Vector2(5f, 6f), Vector2.Zero, TouchPhase.Began));
        _host.Step();
        Assert.True(Engine.Input.Input.GetMouseButtonUp(0));
        Assert.False(Engine.Input.Input.GetMouseButton(0));
        Assert.Equal(TouchPhase.Began, Engine.Input.Input.GetTouch(0).Phase);
        // A button that was never pressed reads as up, without an exception.
        Assert.False(Engine.Input.Input.GetMouseButton(7));

        _host.Step();
        // The touch is gone a frame later although no end phase was queued.
        Assert.Equal(0, Engine.Input.Input.TouchCount);
        Engine.Input.Input.Reset();
    }
}
