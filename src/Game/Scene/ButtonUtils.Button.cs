using Vantorelle.Engine;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Scene.Anim;

namespace Vantorelle.Game.Scene;

public partial class ButtonUtils
{
    /// <summary>
    /// One scene button: its root, its pressed and unpressed looks (children "state1", "state2", ...:
    /// first unpressed, last pressed), the frame that hides and shows it whole, its texts and an
    /// optional slide between an on-screen and an off-screen coordinate. An inert button (made without
    /// a root) takes every call and does nothing.
    /// </summary>
    public partial class Button
    {
        public const string StatePrefix = "state";

        public Name Name;
        public Transform? Transform;
        public bool IsNull;
        public bool HasText;
        public bool HasRenderer;
        public FrameAnim.SequenceAuto? animator;
        public FrameAnim.Frame group;
        public MathUtils.Range? offscreenRange;
        public Coord offscreenCoord;
        public bool offscreenRangeSet;
        public TextMesh[] textMeshs = Array.Empty<TextMesh>();
        public Renderer[] renderers = Array.Empty<Renderer>();

        /// <summary>A button over <paramref name="transform"/>, or an inert one when it is missing.</summary>
        public Button(Name name, Transform? transform)
        {
            Name = name;
            Transform = transform;
            IsNull = transform is null || transform.IsDestroyed;
            offscreenRangeSet = false;
            if (IsNull)
            {
                return;
            }
            group = new FrameAnim.Frame(transform);
            animator = new FrameAnim.SequenceAuto(transform, StatePrefix);
            textMeshs = transform!.GameObject.GetComponentsInChildren<TextMesh>().ToArray();
            renderers = transform.GameObject.GetComponentsInChildren<Renderer>().ToArray();
            HasText = textMeshs.Length > 0;
            HasRenderer = renderers.Length > 0;
        }

        /// <summary>An inert button (the text is not used).</summary>
        public Button(string nullButton)
        {
            Name = Name.Null;
            IsNull = true;
            offscreenRangeSet = false;
        }

        public bool IsNotNull => !IsNull;

        public bool HasNotText => !HasText;

        public bool HasNotRenderer => !HasRenderer;

        /// <summary>The pressed (last) look is showing.</summary>
        public bool IsPressed => IsNotNull && animator is not null && animator.isLast;

        public bool IsNotPressed => !IsPressed;

        public bool IsShown => IsNotNull && group.IsShown;

        public bool IsHidden => IsNotNull && group.IsHidden;

        public bool IsShownPressed => IsNotNull && group.IsShown && animator is not null && animator.isLast;

        public bool IsShownNotPressed => IsNotNull && group.IsShown && IsNotPressed;

        /// <summary>Forgets the off-screen range.</summary>
        public void Reset() => offscreenRangeSet = false;

        public void Press()
        {
            if (IsNotNull)
            {
                animator?.ShowLast();
            }
        }

        public void Depress()
        {
            if (IsNotNull)
            {
                animator?.ShowFirst();
            }
        }

        public void SetPressedTo(bool pressed)
        {
            if (IsNull)
            {
                return;
            }
            if (pressed)
            {
                Press();
            }
            else
            {
                Depress();
            }
        }

        public void Hide()
        {
            if (IsNotNull)
            {
                group.Hide();
            }
        }

        public void Show()
        {
            if (IsNotNull)
            {
                group.Show();
            }
        }

        public void ShowDepressed()
        {
            Show();
            Depress();
        }

        public void ShowPressed()
        {
            Show();
            Press();
        }

        public void SetX(float newX)
        {
            if (IsNotNull)
            {
                TransformUtils.SetX(Transform, newX);
            }
        }

        public void SetY(float newY)
        {
            if (IsNotNull)
            {
                TransformUtils.SetY(Transform, newY);
            }
        }

        public void SetZ(float newZ)
        {
            if (IsNotNull)
            {
                TransformUtils.SetZ(Transform, newZ);
            }
        }

        /// <summary>Re-places the root for the screen's shape against the one it was laid out for.</summary>
        public void SetRelativeToCorner(float defaultAspectRatio)
        {
            if (IsNotNull)
            {
                TransformUtils.SetRelativeToCorner(Transform, defaultAspectRatio);
            }
        }

        public void SetText(string textToDisplay)
        {
            if (!HasText)
            {
                return;
            }
            foreach (TextMesh mesh in textMeshs)
            {
                mesh.Text = textToDisplay;
            }
        }

        /// <summary>The first text mesh shows the on text, the second (when there is one) the off text.</summary>
        public void SetText(string onTextToDisplay, string offTextToDisplay)
        {
            if (!HasText)
            {
                return;
            }
            textMeshs[0].Text = onTextToDisplay;
            if (textMeshs.Length > 1)
            {
                textMeshs[1].Text = offTextToDisplay;
            }
        }

        public void SetTextColor(Color textColor)
        {
            if (!HasText)
            {
                return;
            }
            foreach (TextMesh mesh in textMeshs)
            {
                mesh.Color = textColor;
            }
        }
    }
}
