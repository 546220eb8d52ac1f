/*
 * Checks scene buttons in two halves. The hit tests place colliders on or off the camera's axis,
 * move the scripted pointer to the middle of the screen, step one frame and then ask which button
 * the ray meets. The button tests build a small object tree with PauseObject and check pressing,
 * hiding, sliding and texts by reading names and positions back. Input, loop and scene are shared
 * engine state, so each test starts the host and resets the runtime afterwards.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Input;
using Vantorelle.Engine.Physics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Collections;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Tests.Scene;

/// <summary>Scene buttons: the pointer-ray hit tests in their forms, and a button's looks, slide and texts.</summary>
public sealed class ButtonUtilsTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host is up before the input
    /// source and input stage are attached to it.
    /// </summary>
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly ScriptedInputSource _input = new();

    public ButtonUtilsTests()
    {
        Input.Source = _input;
        EngineRuntime.Loop.AddInputStage(new InputStage());
    }

    public void Dispose() => EngineRuntime.Reset();

    /// <summary>
    /// Makes a named object with a box collider, which is what the pointer ray can meet.
    /// </summary>
    private static Transform Collider(string name, Vector3 position)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        go.AddComponent<BoxCollider>();
        return go.Transform;
    }

    /// <summary>
    /// Placed at z = -10, so colliders at z = 0 and z = 5 on the axis lie one behind the other. It
    /// is not part of the set-up, because one test needs to begin without a camera.
    /// </summary>
    private static void MainCamera()
    {
        var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        go.Transform.Position = new Vector3(0f, 0f, -10f);
        go.AddComponent<Camera>();
    }

    /// <summary>The pointer at the middle of the screen, on the camera's axis.</summary>
    private void PointAtMiddle()
    {
        _input.MoveMouse(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        // The frame has to run before a hit test, so that the input stage takes in the new pointer
        // position.
        _host.Step();
    }

    [Fact]
    public void TheNearestTestSeesOnlyTheFrontButtonWhileTheAnyTestsSeeBoth()
    {
        MainCamera();
        Transform front = Collider("front", Vector3.Zero);
        Transform back = Collider("back", new Vector3(0f, 0f, 5f));
        Transform aside = Collider("aside", new Vector3(50f, 0f, 0f));
        PointAtMiddle();

        Assert.True(ButtonUtils.CheckButtonHit(front));
        // CheckButtonHit accepts only the first collider along the ray, and the front button
        // covers this one. ButtonWasHit looks at all colliders on the ray.
        Assert.False(ButtonUtils.CheckButtonHit(back));
        Assert.True(ButtonUtils.ButtonWasHit(front) && ButtonUtils.ButtonWasHit(back));
        // Despite its name, CheckButtonNotHit is not the opposite of CheckButtonHit: for the
        // covered back button both answer false.
        Assert.False(ButtonUtils.CheckButtonNotHit(front) || ButtonUtils.CheckButtonNotHit(back));
        Assert.True(ButtonUtils.ButtonWasNotHit(aside) && ButtonUtils.CheckButtonNotHit(aside));

        // A hit ranks before the collection's order: the nearer hit wins.
        Assert.True(ButtonUtils.ButtonWasHit(new[] { aside, back, front }, out int index));
        Assert.Equal(2, index);
        // The null entry is skipped, and the button behind the front one is still found, because
        // the front one is not in this array.
        Assert.True(ButtonUtils.ButtonWasHit(new[] { aside, null, back }, out Transform? hitTransform));
        Assert.Same(back, hitTransform);

        var list = new ArrayUtils.List<Transform?>();
        list.Add(aside);
        list.Add(back);
        Assert.True(ButtonUtils.ButtonWasHit(list, out int listIndex));
        Assert.Equal(1, listIndex);
    }

    [Fact]
    public void EmptyCollectionsAndAMissingCameraAnswerNoHit()
    {
        // The collider lies on the axis and would be hit, so the missing camera is the only reason
        // for these answers. A miss gives -1 as index.
        Transform lone = Collider("lone", Vector3.Zero);
        PointAtMiddle();
        Assert.False(ButtonUtils.CheckButtonHit(lone));
        Assert.False(ButtonUtils.ButtonWasHit(lone));
        Assert.False(ButtonUtils.ButtonWasHit(new[] { lone }, out int noCamera));
        Assert.Equal(-1, noCamera);

        MainCamera();
        Assert.False(ButtonUtils.ButtonWasHit(Array.Empty<Transform?>(), out int empty));
        Assert.Equal(-1, empty);
        // The cast picks the array overload, since a bare null would not tell the compiler which
        // collection is meant. A null array counts as an empty one.
        Assert.False(ButtonUtils.ButtonWasHit((Transform?[]?)null, out Transform? none));
        Assert.Null(none);
        Assert.False(ButtonUtils.ButtonWasHit(new ArrayUtils.SmartDict<ButtonUtils.Name, Transform?>(false), out ButtonUtils.Name key));
        Assert.Equal(ButtonUtils.Name.Null, key);
    }

    [Fact]
    public void TheDictionaryFormsNameTheHitButtonOrNullAndAnInertButton()
    {
        MainCamera();
        Transform pause = Collider("pause", Vector3.Zero);
        Transform play = Collider("play", new Vector3(50f, 0f, 0f));
        var buttons = new ArrayUtils.SmartDict<ButtonUtils.Name, ButtonUtils.Button?>(false);
        buttons.Add(ButtonUtils.Name.Play, new ButtonUtils.Button(ButtonUtils.Name.Play, play));
        // This button has no transform. It can't be hit but still takes a place in the order,
        // which is why the pause button is found at index 2.
        buttons.Add(ButtonUtils.Name.Back, new ButtonUtils.Button("inert"));
        buttons.Add(ButtonUtils.Name.Pause, new ButtonUtils.Button(ButtonUtils.Name.Pause, pause));
        var transforms = new ArrayUtils.SmartDict<ButtonUtils.Name, Transform?>(false);
        transforms.Add(ButtonUtils.Name.Play, play);
        transforms.Add(ButtonUtils.Name.Pause, pause);
        PointAtMiddle();

        Assert.True(ButtonUtils.ButtonWasHit(buttons, out ButtonUtils.Name key));
        Assert.Equal(ButtonUtils.Name.Pause, key);
        Assert.True(ButtonUtils.ButtonWasHit(buttons, out int index));
        Assert.Equal(2, index);
        Assert.True(ButtonUtils.ButtonWasHit(buttons, out ButtonUtils.Button hit));
        Assert.Same(pause, hit.Transform);
        Assert.True(ButtonUtils.ButtonWasHit(transforms, out Transform? hitTransform));
        Assert.Same(pause, hitTransform);

        // Moves the button off the axis, and the step lets the change take effect before the next
        // ray. Each form now gives its own kind of nothing: Name.Null, -1, an inert button or
        // null.
        pause.Position = new Vector3(-50f, 0f, 0f);
        _host.Step();
        Assert.False(ButtonUtils.ButtonWasHit(buttons, out ButtonUtils.Name missed));
        Assert.Equal(ButtonUtils.Name.Null, missed);
        Assert.False(ButtonUtils.ButtonWasHit(buttons, out int missedIndex));
        Assert.Equal(-1, missedIndex);
        Assert.False(ButtonUtils.ButtonWasHit(buttons, out ButtonUtils.Button inert));
        // A missed button comes back as an object and not as null, so callers can read its
        // properties without a null check.
        Assert.True(inert.IsNull);
        Assert.False(inert.IsShown);
        Assert.False(ButtonUtils.ButtonWasHit(transforms, out Transform? noTransform));
        Assert.Null(noTransform);
    }

    /// <summary>
    /// Builds a root with two looks and the given number of text meshes. "state2" is added before
    /// "state1", so a button that went by child order would show the wrong look.
    /// </summary>
    private static Transform PauseObject(int textMeshes = 1)
    {
        var root = new GameObject("PauseButton").Transform;
        root.LocalPosition = new Vector3(100f, 2f, 3f);
        foreach (string name in new[] { "state2", "state1" })
        {
            var state = new GameObject(name).Transform;
            state.SetParent(root, false);
            state.GameObject.AddComponent<MeshRenderer>();
        }
        for (int i = 0; i < textMeshes; i++)
        {
            var text = new GameObject("label" + i).Transform;
            text.SetParent(root, false);
            text.GameObject.AddComponent<TextMesh>();
        }
        return root;
    }

    [Fact]
    public void TheSlideRunsFromTheOnScreenPlaceToTheOffScreenOneClampedAndReportsWithoutARange()
    {
        var button = new ButtonUtils.Button(ButtonUtils.Name.Pause, PauseObject());
        Transform root = button.Transform!;
        using (LogCapture log = Log.Capture())
        {
            button.SlideOnscreen(0.5f);
            // The string passed in is not used as the button's name: the logged error calls it
            // Null.
            new ButtonUtils.Button("inert").SlideOnscreen(0.5f);
            Assert.Equal(new[]
            {
                "BTUT: ERROR: Attempt to move button Pause on/off screen before any offscreenRange was set.  Please first call SetOffscreenX, SetOffscreenY or SetOffscreenZ to set an offscreenRange",
                "BTUT: ERROR: Attempt to move button Null on/off screen before any offscreenRange was set.  Please first call SetOffscreenX, SetOffscreenY or SetOffscreenZ to set an offscreenRange",
            }, log.Errors);
            Assert.Equal(100f, root.LocalPosition.X);
        }

        // The range is relative to the current x: on screen is 100, off screen is 100 - 500 =
        // -400. The true moves the button out at once.
        button.SetOffscreenX(-500f, true);
        Assert.Equal(-400f, root.LocalPosition.X);
        button.SlideOnscreen(1f);
        Assert.Equal(100f, root.LocalPosition.X);
        // SlideOnscreen counts from off screen (0) to on screen (1): -400 + 0.25 * 500 = -275.
        button.SlideOnscreen(0.25f);
        Assert.Equal(-275f, root.LocalPosition.X);
        // SetPosition runs the other way, with 0 on screen and 1 off screen. Values outside are
        // clamped, so 1.5 gives -400 and -1 gives 100.
        button.SetPosition(1.5f);
        Assert.Equal(-400f, root.LocalPosition.X);
        button.SetPosition(-1f);
        Assert.Equal(100f, root.LocalPosition.X);

        // A second range is measured from where the root stands; only that axis moves.
        button.SetOffscreenY(10f, false);
        button.Offscreen();
        Assert.Equal(new Vector3(100f, 12f, 3f), root.LocalPosition);

        // Reset drops the range but does not move the root, so the following Onscreen only logs an
        // error and y stays at 12.
        button.Reset();
        using LogCapture after = Log.Capture();
        button.Onscreen();
        Assert.Single(after.Errors);
        Assert.Equal(12f, root.LocalPosition.Y);
    }

    [Fact]
    public void LooksAndVisibilityFollowPressHideAndShow()
    {
        var button = new ButtonUtils.Button(ButtonUtils.Name.Pause, PauseObject());
        Transform root = button.Transform!;
        Assert.True(button.HasText && button.HasRenderer);
        Assert.True(button.IsShownNotPressed);

        button.SetPressedTo(true);
        Assert.True(button.IsPressed && button.IsShownPressed);
        Assert.Equal("state2", button.animator!.GetCurrentRoot()!.Name);

        button.Hide();
        // The second call must not shift the root again; the check for x = 100 after showing would
        // fail if it did.
        button.Hide();
        Assert.True(button.IsHidden);
        Assert.False(button.IsShownPressed);
        Assert.True(root.LocalPosition.X < -50000f);

        // Shows the button and releases it in one call, so the look goes back to "state1" although
        // it was hidden while pressed.
        button.ShowDepressed();
        // The tolerance allows for float rounding after moving far out and back.
        Assert.Equal(100f, root.LocalPosition.X, 0.01f);
        Assert.True(button.IsShown && button.IsNotPressed);
        Assert.Equal("state1", button.animator.GetCurrentRoot()!.Name);

        var inert = new ButtonUtils.Button("x");
        inert.Press();
        inert.Hide();
        inert.SetX(5f);
        // An inert button is neither shown nor hidden, so one flag can't be taken as the opposite
        // of the other here.
        Assert.False(inert.IsPressed || inert.IsShown || inert.IsHidden || inert.IsShownNotPressed);
        Assert.True(inert.IsNotPressed && inert.HasNotText && inert.HasNotRenderer);
    }

    [Fact]
    public void ButtonsWithoutStatesOrWithOneTextKeepWhatTheyCannotShow()
    {
        var bare = new GameObject("Bare").Transform;
        var button = new ButtonUtils.Button(ButtonUtils.Name.Play, bare);
        // Without state children there is no pressed look to switch to, and the button does not
        // record the press either.
        button.Press();
        Assert.False(button.IsPressed);
        Assert.True(button.HasNotText);

        var texts = new ButtonUtils.Button(ButtonUtils.Name.Pause, PauseObject(textMeshes: 1));
        // With one text mesh the first string is used and the second is ignored; with two, each
        // mesh gets its own string in child order.
        texts.SetText("on", "off");
        Assert.Equal("on", Assert.Single(texts.textMeshs).Text);
        texts.SetTextColor(Color.Red);
        Assert.Equal(Color.Red, texts.textMeshs[0].Color);

        var two = new ButtonUtils.Button(ButtonUtils.Name.Pause, PauseObject(textMeshes: 2));
        two.SetText("on", "off");
        Assert.Equal(new[] { "on", "off" }, two.textMeshs.Select(t => t.Text));
        two.SetText("same");
        Assert.All(two.textMeshs, t => Assert.Equal("same", t.Text));
    }
}
