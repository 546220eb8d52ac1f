/*
 * Treats one transform or a group as a single item that can be hidden, shown, rotated and
 * retextured. The constructors all lead to InitializeHidable, which looks up the renderers once
 * and hides the frame if asked. From then on Hide and Show flip IsHidden and call Move, which
 * passes each transform to MoveHide. Position and rotation reads use only the root, the first
 * transform of a group, whereas hiding and RotateTo reach the whole group. Being a mutable struct,
 * a frame must be changed where it is stored, because a copy keeps its own IsHidden.
 */
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Scene.Anim;

public partial class FrameAnim
{
    /// <summary>One transform, or several, hidden and shown together.</summary>
    public struct Frame
    {
        public Transform? transform;
        /// <summary>
        /// The caller's array itself, not a copy, so replacing its elements later changes what this
        /// frame moves. Null elements are allowed and stepped over.
        /// </summary>
        public Transform?[]? transforms;
        public Renderer? renderer;
        /// <summary>
        /// Holds only the renderers found, so its indexes need not match those of transforms.
        /// </summary>
        public Renderer[]? renderers;
        /// <summary>
        /// Settled once in InitializeHidable; a renderer added to the object later is not noticed.
        /// </summary>
        public bool renderable;
        public bool multiple;

        public Frame(Transform? transform)
            : this(false, transform)
        {
        }

        /// <summary>
        /// The this() call gives each field its default before InitializeHidable runs on the
        /// struct.
        /// </summary>
        public Frame(bool startHidden, Transform? transform)
            : this()
        {
            InitializeHidable(transform, null, startHidden, false);
        }

        public Frame(GameObject? item)
            : this(false, ToTransform(item))
        {
        }

        public Frame(bool startHidden, GameObject? item)
            : this(startHidden, ToTransform(item))
        {
        }

        public Frame(Component? item)
            : this(false, ToTransform(item))
        {
        }

        public Frame(bool startHidden, Component? item)
            : this(startHidden, ToTransform(item))
        {
        }

        public Frame(Transform?[]? transforms)
            : this(false, transforms)
        {
        }

        public Frame(bool startHidden, Transform?[]? transforms)
            : this()
        {
            InitializeHidable(null, transforms, startHidden, true);
        }

        public Frame(GameObject?[]? items)
            : this(false, ToTransforms(items))
        {
        }

        public Frame(bool startHidden, GameObject?[]? items)
            : this(startHidden, ToTransforms(items))
        {
        }

        public Frame(Component?[]? items)
            : this(false, ToTransforms(items))
        {
        }

        public Frame(bool startHidden, Component?[]? items)
            : this(startHidden, ToTransforms(items))
        {
        }

        public bool IsHidden { get; private set; }

        public readonly bool IsShown => !IsHidden;

        /// <summary>Shared set-up: keeps the transforms and the renderers found on them.</summary>
        public void InitializeHidable(Transform? transform, Transform?[]? transforms, bool startHidden, bool multiple)
        {
            // Only one of the two fields is kept, chosen by multiple, so the other methods must
            // branch on multiple before reading either.
            this.transform = multiple ? null : transform;
            this.transforms = multiple ? transforms : null;
            renderer = null;
            renderers = null;
            if (multiple)
            {
                var found = new List<Renderer>();
                foreach (Transform? t in transforms ?? Array.Empty<Transform?>())
                {
                    Renderer? r = t is null ? null : t.GameObject.GetComponent<Renderer>();
                    if (r is not null)
                    {
                        found.Add(r);
                    }
                }
                // Null rather than an empty array when nothing was found, which keeps renderable
                // and renderers in step.
                renderers = found.Count > 0 ? found.ToArray() : null;
                renderable = renderers is not null;
            }
            else
            {
                renderer = transform is null ? null : transform.GameObject.GetComponent<Renderer>();
                renderable = renderer is not null;
            }
            this.multiple = multiple;
            // Takes the transforms to be in view at this point. The flag has to be false before
            // Hide, which would otherwise return without moving anything.
            IsHidden = false;
            if (startHidden)
            {
                Hide();
            }
        }

        public void Hide()
        {
            // Makes repeated calls harmless: the transforms are moved once per change of state, so
            // each hiding move is paired with one showing move.
            if (IsHidden)
            {
                return;
            }
            IsHidden = true;
            Move(true);
        }

        public void Show()
        {
            if (!IsHidden)
            {
                return;
            }
            IsHidden = false;
            Move(false);
        }

        public void SetTo(bool show)
        {
            if (show)
            {
                Show();
            }
            else
            {
                Hide();
            }
        }

        /// <summary>
        /// Goes through Show and Hide so that IsHidden and the transforms change together.
        /// </summary>
        public void Toggle()
        {
            if (IsHidden)
            {
                Show();
            }
            else
            {
                Hide();
            }
        }

        /// <summary>Brings the frame back into view when hidden.</summary>
        public void Clear()
        {
            if (IsHidden)
            {
                Show();
            }
        }

        /// <summary>Whether the frame is in view and its renderer (any of them, for several) draws.</summary>
        public readonly bool CheckIfVisible()
        {
            // A frame with no renderer answers false even when it is shown.
            if (!renderable || IsHidden)
            {
                return false;
            }
            if (!multiple)
            {
                return renderer is not null && renderer.IsVisible;
            }
            // Cannot be null here: for a group, renderable is true only when at least one renderer
            // was found.
            foreach (Renderer r in renderers!)
            {
                if (r.IsVisible)
                {
                    return true;
                }
            }
            return false;
        }

        /// <summary>
        /// Gives each renderer's material (its own copy, or the shared one) the new main texture and
        /// answers the last material read, so calls over several frames chain.
        /// </summary>
        public readonly Material? Retexture(Texture2D? newTexture, bool useSharedMaterial = false, Material? lastMaterialRetextured = null)
        {
            // Starting from the caller's material lets a chain of calls skip one that the previous
            // frame has just retextured. With no renderers, that same value is returned.
            Material? last = lastMaterialRetextured;
            foreach (Renderer r in multiple ? renderers ?? Array.Empty<Renderer>() : renderer is null ? Array.Empty<Renderer>() : new[] { renderer })
            {
                // The shared material affects other objects that use it too; the renderer's own
                // one affects only that renderer.
                Material? m = useSharedMaterial ? r.SharedMaterial : r.Material;
                if (m is null)
                {
                    continue;
                }
                // Only the material just before is compared. Three renderers sharing A write the
                // texture once, while the order A, B, A writes to A twice.
                if (!ReferenceEquals(m, last))
                {
                    m.MainTexture = newTexture;
                }
                last = m;
            }
            return last;
        }

        public readonly Transform? GetRoot()
        {
            if (!multiple)
            {
                return transform;
            }
            // The first element may itself be null even when later ones are not; the group then
            // has no root.
            return transforms is { Length: > 0 } ? transforms[0] : null;
        }

        /// <summary>
        /// Without a root the answer is the identity rotation, so a caller copying it to other
        /// frames resets theirs.
        /// </summary>
        public readonly Quaternion GetRotation() => GetRoot()?.LocalRotation ?? Quaternion.Identity;

        /// <summary>
        /// Can be readonly because it changes the transforms and not the struct. The whole group
        /// gets the same local rotation, not just the root.
        /// </summary>
        public readonly void RotateTo(Quaternion newLocalRotation)
        {
            if (!multiple)
            {
                if (transform is not null)
                {
                    transform.LocalRotation = newLocalRotation;
                }
                return;
            }
            if (transforms is null)
            {
                return;
            }
            foreach (Transform? t in transforms)
            {
                if (t is not null)
                {
                    t.LocalRotation = newLocalRotation;
                }
            }
        }

        /// <summary>
        /// Reads world coordinates unless told otherwise, and gives 0 when there is no root.
        /// </summary>
        public readonly float GetX(bool localCoordinates = false) => Coordinate(localCoordinates).X;

        public readonly float GetY(bool localCoordinates = false) => Coordinate(localCoordinates).Y;

        public readonly float GetZ(bool localCoordinates = false) => Coordinate(localCoordinates).Z;

        /// <summary>
        /// Moves only the root; the other transforms of a group stay put unless they are its
        /// children.
        /// </summary>
        public readonly void SetX(float value, bool localCoordinates = false) => TransformUtils.SetX(GetRoot(), value, localCoordinates);

        public readonly void SetY(float value, bool localCoordinates = false) => TransformUtils.SetY(GetRoot(), value, localCoordinates);

        public readonly void SetZ(float value, bool localCoordinates = false) => TransformUtils.SetZ(GetRoot(), value, localCoordinates);

        public readonly string DebugString(bool hiding) =>
            (hiding ? "Hiding" : "Showing") + " hidable " + (multiple ? "multiple from" : "singular") + " " + (GetRoot()?.Name ?? string.Empty);

        private readonly Vector3 Coordinate(bool local)
        {
            Transform? root = GetRoot();
            if (root is null)
            {
                return Vector3.Zero;
            }
            return local ? root.LocalPosition : root.Position;
        }

        /// <summary>
        /// Does not look at or change IsHidden, so it should be reached only through Hide and Show,
        /// which guard against moving twice.
        /// </summary>
        private readonly void Move(bool hide)
        {
            if (!multiple)
            {
                MoveHide(transform, hide);
                return;
            }
            if (transforms is null)
            {
                return;
            }
            foreach (Transform? t in transforms)
            {
                MoveHide(t, hide);
            }
        }
    }
}
