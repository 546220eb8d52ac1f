/*
 * Turns the first finger, or the left mouse button, into a press state once per frame and runs the
 * step that belongs to it. UpdateInputs first decides whether the frame may steer, then a variant
 * moves inputState on and hands the raw pixel x to RunStep, which stores it and calls the step.
 * inputState lives on between frames, so each transition depends on what the last unblocked frame
 * left. Both variants do nothing until Initialize has run.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;
using EngineInput = Vantorelle.Engine.Input.Input;
using TouchPhase = Vantorelle.Engine.Input.TouchPhase;

namespace Vantorelle.Game.Run.Control;

// The frame gate and the two variants: the touch one the game runs, the mouse one for tools.
public static partial class GameInput
{
    /// <summary>Screens over the run that take every touch.</summary>
    private static readonly string[] BlockingScreens =
    {
        ViewsName.DialogYesViewModule,
        ViewsName.ShoppingViewModule,
        ViewsName.ResultNormalViewModule,
        ViewsName.ResultCountDownViewModule,
        ViewsName.ResultLevelViewModule,
        ViewsName.ResultDoubleRewardViewModule,
    };

    /// <summary>Once per frame from the run loop, after the frame time was recorded.</summary>
    public static void UpdateInputs()
    {
        // A blocked frame leaves inputState untouched, so a phase or button edge that falls in it
        // is never seen; the transitions below have to cope with a missed start or release.
        if (!m_isListen || FingerOnWidget() || BlockingScreenOpen())
        {
            return;
        }
        // With the flag on, both variants run in the same frame and share inputState, the mouse
        // one first.
        if (UsePointerVariant)
        {
            PCEditerDevice();
        }
        MobileDevice();
    }

    /// <summary>A UI camera exists and reports an object under the pointer other than the launcher's UI root.</summary>
    internal static bool FingerOnWidget()
    {
        if (UICamera.MainCamera is null)
        {
            return false;
        }
        GameObject? hovered = UICamera.HoveredObject;
        if (hovered is null)
        {
            return false;
        }
        GameObject? root = LaunchState.Launcher?.Root?.GameObject;
        // Compares names, not objects: a hovered object named like the root does not block.
        // Without a launcher root, any hovered object blocks.
        return root is null || hovered.Name != root.Name;
    }

    private static bool BlockingScreenOpen()
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        for (int i = 0; i < BlockingScreens.Length; i++)
        {
            if (views.IsOpened(BlockingScreens[i]))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The touch variant: the first finger's phase drives the press state.</summary>
    public static void MobileDevice()
    {
        if (!isInitialized)
        {
            return;
        }
        // No step runs in this variant while the ball is carried, so a touch that begins now is
        // not registered as a press; ChangeMouseXPos(false) or Initialize has to end this.
        if (mInitiativeChangeX)
        {
            ReAnchorToBall();
            return;
        }
        // After a release the state stays at Depressing, but returning here keeps DepressingStep
        // from running again.
        if (EngineInput.TouchCount == 0)
        {
            return;
        }
        Engine.Input.Touch touch = EngineInput.GetTouch(0);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                inputState = InputState.FirstPress;
                break;
            case TouchPhase.Ended:
                // A release without a registered press stays None, so it records no release
                // position.
                inputState = inputState == InputState.None ? InputState.None : InputState.Depressing;
                break;
            case TouchPhase.Moved:
            case TouchPhase.Stationary:
                // From None a held finger stays None, so a finger already down when the input was
                // reset steers only after it is lifted and pressed again. After Depressing it
                // becomes FirstPress, which covers a new touch whose Began frame was blocked.
                inputState = HeldTransition(inputState, InputState.None);
                break;
            default:
                // Any other phase counts as a hold that goes on, so Depressing returns to Holding
                // here without a new FirstPress.
                inputState = inputState switch
                {
                    InputState.None => InputState.None,
                    InputState.FirstPress or InputState.Holding or InputState.Depressing => InputState.Holding,
                    InputState.Depressed => InputState.Depressed,
                    _ => Unhandled(SecondCase, InputState.Depressed),
                };
                break;
        }
        RunStep(touch.Position.X, GameManager.InGameSmoothDeltaTime.GetAverage());
    }

    /// <summary>The mouse variant (left button): the button's edges drive the press state.</summary>
    public static void PCEditerDevice()
    {
        if (!isInitialized)
        {
            return;
        }
        // Unlike the touch variant this goes on to RunStep, so a hold keeps steering, from the
        // offset just re-anchored.
        if (mInitiativeChangeX)
        {
            ReAnchorToBall();
        }
        else if (EngineInput.GetMouseButtonDown(0))
        {
            inputState = InputState.FirstPress;
        }
        else if (EngineInput.GetMouseButtonUp(0))
        {
            inputState = inputState == InputState.None ? InputState.None : InputState.Depressing;
        }
        else if (EngineInput.GetMouseButton(0))
        {
            // From None a button already down goes straight to Holding, so steering starts without
            // FirstPressStep and its GameManager.OnPress call.
            inputState = HeldTransition(inputState, InputState.Holding);
        }
        else
        {
            // With the button up, a hold whose release edge was missed still passes through
            // Depressing for one frame, so its release is recorded; the next frame settles at
            // Depressed.
            inputState = inputState switch
            {
                InputState.None => InputState.None,
                InputState.FirstPress or InputState.Holding => InputState.Depressing,
                InputState.Depressing or InputState.Depressed => InputState.Depressed,
                _ => Unhandled(SecondCase, InputState.Depressed),
            };
        }
        RunStep(EngineInput.MousePosition.X, Time.SmoothDeltaTime);
    }

    /// <summary>A finger or button still down: the hold goes on, a new press follows a release.</summary>
    private static InputState HeldTransition(InputState state, InputState fromNone) => state switch
    {
        InputState.None => fromNone,
        InputState.FirstPress or InputState.Holding => InputState.Holding,
        InputState.Depressing or InputState.Depressed => InputState.FirstPress,
        _ => Unhandled(FirstCase, InputState.Holding),
    };

    /// <summary>The finger's offset follows the ball while a tile carries it sideways.</summary>
    private static void ReAnchorToBall()
    {
        lastPressedPositions?.Clear();
        // Makes the last stored finger position stand for the ball's present x, so steering
        // resumes without a jump. With the finger at 700 and the ball at pixel 500 the offset is
        // 200, and 700 - 200 gives 500 again.
        inputOffset = m_pressedPosition - ScreenX(GameManager.BallPosition.X);
    }

    private static void RunStep(float x, float frameTime)
    {
        // Idle states return before the position is stored, so m_pressedPosition keeps the last x
        // of an active press.
        if (inputState is InputState.None or InputState.Depressed)
        {
            return;
        }
        // Mirroring happens once, here, so the steps and the positions they store are all in
        // mirrored pixels: at width 1000, x 300 becomes 700.
        m_pressedPosition = m_IsReverse ? screenWidth - x : x;
        switch (inputState)
        {
            case InputState.FirstPress:
                FirstPressStep();
                break;
            case InputState.Holding:
                HoldingStep(frameTime);
                break;
            case InputState.Depressing:
                DepressingStep();
                break;
            default:
                // Only the warning matters; the returned state is dropped and inputState stays as
                // it is.
                Unhandled(StepCase, inputState);
                break;
        }
    }
}
