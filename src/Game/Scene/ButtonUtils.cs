using Vantorelle.Engine.Input;
using Vantorelle.Engine.Physics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Collections;

namespace Vantorelle.Game.Scene;

/// <summary>
/// Buttons that are objects of the 3D scene: a tap hits one when the main camera's ray through the
/// pointer meets its collider. Without a main camera nothing is hit. Only static members.
/// </summary>
public partial class ButtonUtils : Behaviour
{
    /// <summary>True when the nearest collider on the pointer ray is the button's.</summary>
    public static bool CheckButtonHit(Transform? buttonToCheck)
    {
        Camera? camera = Camera.Main;
        if (buttonToCheck is null || camera is null)
        {
            return false;
        }
        return Physics.Raycast(camera.ScreenPointToRay(Input.MousePosition), out RaycastHit hit)
            && ReferenceEquals(hit.Transform, buttonToCheck);
    }

    /// <summary>Not hit anywhere along the ray (the negation of <see cref="ButtonWasHit(Transform?)"/>).</summary>
    public static bool CheckButtonNotHit(Transform? buttonToCheck) => !ButtonWasHit(buttonToCheck);

    /// <summary>True when any collider along the pointer ray is the button's.</summary>
    public static bool ButtonWasHit(Transform? buttonToCheck)
    {
        if (buttonToCheck is null)
        {
            return false;
        }
        foreach (RaycastHit hit in PointerHits())
        {
            if (ReferenceEquals(hit.Transform, buttonToCheck))
            {
                return true;
            }
        }
        return false;
    }

    public static bool ButtonWasNotHit(Transform? buttonToCheck) => !ButtonWasHit(buttonToCheck);

    public static bool ButtonWasHit(Transform?[]? buttonsToCheck) => ButtonWasHit(buttonsToCheck, out int _);

    /// <summary>The first button, in the order of the hits and then of the array, on the pointer ray; -1 for none.</summary>
    public static bool ButtonWasHit(Transform?[]? buttonsToCheck, out int indexOfHitButton)
    {
        indexOfHitButton = -1;
        if (buttonsToCheck is null || buttonsToCheck.Length == 0)
        {
            return false;
        }
        foreach (RaycastHit hit in PointerHits())
        {
            for (int i = 0; i < buttonsToCheck.Length; i++)
            {
                if (buttonsToCheck[i] is not null && ReferenceEquals(buttonsToCheck[i], hit.Transform))
                {
                    indexOfHitButton = i;
                    return true;
                }
            }
        }
        return false;
    }

    public static bool ButtonWasHit(Transform?[]? buttonsToCheck, out Transform? buttonThatWasHit)
    {
        bool wasHit = ButtonWasHit(buttonsToCheck, out int index);
        buttonThatWasHit = wasHit ? buttonsToCheck![index] : null;
        return wasHit;
    }

    public static bool ButtonWasHit(ArrayUtils.List<Transform?>? buttonsToCheck) => ButtonWasHit(buttonsToCheck, out int _);

    public static bool ButtonWasHit(ArrayUtils.List<Transform?>? buttonsToCheck, out int buttonThatWasHit)
    {
        buttonThatWasHit = -1;
        if (buttonsToCheck is null || buttonsToCheck.Length == 0)
        {
            return false;
        }
        foreach (RaycastHit hit in PointerHits())
        {
            for (int i = 0; i < buttonsToCheck.Length; i++)
            {
                Transform? button = buttonsToCheck[i];
                if (button is not null && ReferenceEquals(button, hit.Transform))
                {
                    buttonThatWasHit = i;
                    return true;
                }
            }
        }
        return false;
    }

    public static bool ButtonWasHit(ArrayUtils.List<Transform?>? buttonsToCheck, out Transform? buttonThatWasHit)
    {
        bool wasHit = ButtonWasHit(buttonsToCheck, out int index);
        buttonThatWasHit = wasHit ? buttonsToCheck![index] : null;
        return wasHit;
    }

    public static bool ButtonWasHit<M>(ArrayUtils.SmartDict<M, Transform?>? buttonsToCheck) => ButtonWasHit(buttonsToCheck, out M _);

    /// <summary>The key of the first entry, in the order of the hits and then of the dictionary, whose transform is on the pointer ray.</summary>
    public static bool ButtonWasHit<M>(ArrayUtils.SmartDict<M, Transform?>? buttonsToCheck, out M buttonThatWasHit)
    {
        buttonThatWasHit = default!;
        if (buttonsToCheck is null || buttonsToCheck.Length == 0)
        {
            return false;
        }
        M[] keys = buttonsToCheck.Keys!;
        Transform?[] values = buttonsToCheck.Values!;
        int n = buttonsToCheck.Length;
        foreach (RaycastHit hit in PointerHits())
        {
            for (int e = 0; e < n; e++)
            {
                if (values[e] is not null && ReferenceEquals(values[e], hit.Transform))
                {
                    buttonThatWasHit = keys[e];
                    return true;
                }
            }
        }
        return false;
    }

    public static bool ButtonWasHit<M>(ArrayUtils.SmartDict<M, Transform?>? buttonsToCheck, out int buttonThatWasHit)
    {
        bool wasHit = ButtonWasHit(buttonsToCheck, out M key);
        buttonThatWasHit = wasHit ? buttonsToCheck!.IndexOfKey(key) : -1;
        return wasHit;
    }

    public static bool ButtonWasHit<M>(ArrayUtils.SmartDict<M, Transform?>? buttonsToCheck, out Transform? buttonThatWasHit)
    {
        bool wasHit = ButtonWasHit(buttonsToCheck, out M key);
        buttonThatWasHit = wasHit ? buttonsToCheck![key] : null;
        return wasHit;
    }

    public static bool ButtonWasHit<M>(ArrayUtils.SmartDict<M, Button?>? buttonsToCheck) => ButtonWasHit(buttonsToCheck, out M _);

    /// <summary>The key of the first live button, in the order of the hits and then of the dictionary, on the pointer ray.</summary>
    public static bool ButtonWasHit<M>(ArrayUtils.SmartDict<M, Button?>? buttonsToCheck, out M buttonThatWasHit)
    {
        buttonThatWasHit = default!;
        if (buttonsToCheck is null || buttonsToCheck.Length == 0)
        {
            return false;
        }
        M[] keys = buttonsToCheck.Keys!;
        Button?[] values = buttonsToCheck.Values!;
        int n = buttonsToCheck.Length;
        foreach (RaycastHit hit in PointerHits())
        {
            for (int e = 0; e < n; e++)
            {
                Button? button = values[e];
                if (button is not null && button.IsNotNull && ReferenceEquals(button.Transform, hit.Transform))
                {
                    buttonThatWasHit = keys[e];
                    return true;
                }
            }
        }
        return false;
    }

    public static bool ButtonWasHit<M>(ArrayUtils.SmartDict<M, Button?>? buttonsToCheck, out int buttonThatWasHit)
    {
        bool wasHit = ButtonWasHit(buttonsToCheck, out M key);
        buttonThatWasHit = wasHit ? buttonsToCheck!.IndexOfKey(key) : -1;
        return wasHit;
    }

    public static bool ButtonWasHit<M>(ArrayUtils.SmartDict<M, Button?>? buttonsToCheck, out Transform? buttonThatWasHit)
    {
        bool wasHit = ButtonWasHit(buttonsToCheck, out M key);
        buttonThatWasHit = wasHit ? buttonsToCheck![key]?.Transform : null;
        return wasHit;
    }

    /// <summary>The hit button, or a new inert one without a hit.</summary>
    public static bool ButtonWasHit<M>(ArrayUtils.SmartDict<M, Button?>? buttonsToCheck, out Button buttonThatWasHit)
    {
        bool wasHit = ButtonWasHit(buttonsToCheck, out M key);
        buttonThatWasHit = (wasHit ? buttonsToCheck![key] : null) ?? new Button(string.Empty);
        return wasHit;
    }

    /// <summary>Every collider on the main camera's ray through the pointer, nearest first; none without a main camera.</summary>
    private static RaycastHit[] PointerHits()
    {
        Camera? camera = Camera.Main;
        return camera is null ? Array.Empty<RaycastHit>() : Physics.RaycastAll(camera.ScreenPointToRay(Input.MousePosition));
    }
}
