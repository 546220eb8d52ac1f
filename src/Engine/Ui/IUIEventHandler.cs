using System.Numerics;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// Components on a widget object that react to the pointer. The UI camera calls these on every
/// component of the object under the pointer that implements them; the defaults do nothing.
/// </summary>
public interface IUIEventHandler
{
    void OnPress(bool pressed)
    {
    }

    void OnClick()
    {
    }

    void OnDragStart()
    {
    }

    /// <summary>The pointer moved while pressed; <paramref name="delta"/> in screen pixels.</summary>
    void OnDrag(Vector2 delta)
    {
    }

    void OnDragEnd()
    {
    }

    /// <summary>
    /// The mouse wheel turned over the object: <paramref name="notches"/> positive away from the
    /// player (toward the top of a list). Answers whether a handler scrolled something, so that
    /// the camera does not also hand the turn to a list further out.
    /// </summary>
    bool OnScroll(float notches) => false;

    /// <summary>The object gained (true) or lost the keyboard focus.</summary>
    void OnSelect(bool selected)
    {
    }
}
