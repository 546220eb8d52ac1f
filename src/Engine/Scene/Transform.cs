using System.Numerics;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Engine.Scene;

/// <summary>
/// Position, rotation and scale of an object relative to its parent, and the ordered children.
/// Left-handed like classic game engines: +X right, +Y up, +Z forward.
/// The local matrix and the world pose are cached: a change of the local pose or of the parent
/// marks this transform and its descendants stale, and the next read recomputes them from the
/// parent's cache with the same arithmetic as a walk up the parents would.
/// </summary>
public sealed class Transform : Component
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    // Cached local matrix; stale after a change of the local pose.
    private Matrix4x4 _localMatrix;
    private bool _localStale = true;

    // Cached world pose; stale after a change of this or any ancestor's local pose or parent.
    // A stale transform has only stale descendants, so marking stops at one already stale.
    private Matrix4x4 _world;
    private Vector3 _worldPosition;
    private Quaternion _worldRotation;
    private Vector3 _lossyScale;
    private bool _worldStale = true;

    // Cached inverse of the world matrix; stale whenever the world is.
    private Matrix4x4 _worldInverse;
    private bool _inverseStale = true;

    public Transform? Parent { get; private set; }

    public Transform Root
    {
        get
        {
            Transform t = this;
            while (t.Parent is not null)
            {
                t = t.Parent;
            }
            return t;
        }
    }

    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            LocalPoseChanged();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            LocalPoseChanged();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            LocalPoseChanged();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => EulerMath.ToEuler(_localRotation);
        set
        {
            _localRotation = EulerMath.FromEuler(value);
            LocalPoseChanged();
        }
    }

    public Vector3 Position
    {
        get
        {
            EnsureWorld();
            return _worldPosition;
        }
        set
        {
            _localPosition = Parent is null ? value : Vector3.Transform(value, Parent.WorldToLocalMatrix);
            LocalPoseChanged();
        }
    }

    public Quaternion Rotation
    {
        get
        {
            EnsureWorld();
            return _worldRotation;
        }
        set
        {
            _localRotation = Parent is null
                ? Quaternion.Normalize(value)
                : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
            LocalPoseChanged();
        }
    }

    public Vector3 EulerAngles
    {
        get => EulerMath.ToEuler(Rotation);
        set => Rotation = EulerMath.FromEuler(value);
    }

    /// <summary>The product of the scales up the hierarchy (exact without skew).</summary>
    public Vector3 LossyScale
    {
        get
        {
            EnsureWorld();
            return _lossyScale;
        }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Row-vector matrix (System.Numerics convention): scale, then rotate, then translate, then the parent's.</summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            if (_localStale)
            {
                _localMatrix = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);
                _localStale = false;
            }
            return _localMatrix;
        }
    }

    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            EnsureWorld();
            return _world;
        }
    }

    public Matrix4x4 WorldToLocalMatrix
    {
        get
        {
            EnsureWorld();
            if (_inverseStale)
            {
                _worldInverse = Matrix4x4.Invert(_world, out Matrix4x4 inv) ? inv : Matrix4x4.Identity;
                _inverseStale = false;
            }
            return _worldInverse;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocalMatrix);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void Translate(Vector3 delta, bool inWorldSpace = false) =>
        Position += inWorldSpace ? delta : TransformDirection(delta);

    public void Rotate(Vector3 eulerDegrees) => LocalRotation = _localRotation * EulerMath.FromEuler(eulerDegrees);

    /// <summary>Turns the object so its forward points at <paramref name="target"/>.</summary>
    public void LookAt(Vector3 target) => Rotation = EulerMath.LookRotation(target - Position, Vector3.UnitY);

    /// <summary>
    /// Moves this transform under <paramref name="parent"/> (null makes it a root). With
    /// <paramref name="worldPositionStays"/> the world pose is kept; without it the local pose is.
    /// </summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(parent, Parent))
        {
            return;
        }
        for (Transform? p = parent; p is not null; p = p.Parent)
        {
            if (ReferenceEquals(p, this))
            {
                Diagnostics.Log.Error("Transform.SetParent: '" + Name + "' cannot become a child of its own descendant");
                return;
            }
        }
        Vector3 worldPos = default;
        Quaternion worldRot = default;
        Vector3 worldScale = default;
        if (worldPositionStays)
        {
            worldPos = Position;
            worldRot = Rotation;
            worldScale = LossyScale;
        }
        Detach();
        Parent = parent;
        WorldChanged();
        if (parent is null)
        {
            EngineRuntime.Scene.AddRoot(GameObject);
        }
        else
        {
            parent._children.Add(this);
        }
        if (worldPositionStays)
        {
            Position = worldPos;
            Rotation = worldRot;
            Vector3 parentScale = parent?.LossyScale ?? Vector3.One;
            _localScale = new Vector3(
                SafeDiv(worldScale.X, parentScale.X),
                SafeDiv(worldScale.Y, parentScale.Y),
                SafeDiv(worldScale.Z, parentScale.Z));
            LocalPoseChanged();
        }
        EngineRuntime.Scene.RefreshActive(GameObject);
    }

    public Transform GetChild(int index) => _children[index];

    /// <summary>Makes room for <paramref name="count"/> children now, so parenting them later allocates nothing (pooled holders).</summary>
    public void EnsureChildCapacity(int count) => _children.EnsureCapacity(count);

    public int GetSiblingIndex()
    {
        IList<Transform> siblings = Parent is null ? EngineRuntime.Scene.RootTransforms : Parent._children;
        return siblings.IndexOf(this);
    }

    public void SetSiblingIndex(int index)
    {
        List<Transform> siblings = Parent is null ? EngineRuntime.Scene.RootTransforms : Parent._children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>A descendant by name or by a path of names "a/b/c", among inactive ones too.</summary>
    public Transform? Find(string path)
    {
        // The path is read in place, name by name: a lookup allocates nothing.
        Transform? current = this;
        ReadOnlySpan<char> rest = path;
        while (rest.Length > 0)
        {
            int slash = rest.IndexOf('/');
            ReadOnlySpan<char> part = slash < 0 ? rest : rest[..slash];
            rest = slash < 0 ? ReadOnlySpan<char>.Empty : rest[(slash + 1)..];
            if (part.Length == 0)
            {
                continue;
            }
            Transform? next = null;
            foreach (Transform child in current!._children)
            {
                if (part.SequenceEqual(child.Name) && !child.IsDestroyed)
                {
                    next = child;
                    break;
                }
            }
            if (next is null)
            {
                return null;
            }
            current = next;
        }
        return current;
    }

    public bool IsChildOf(Transform other)
    {
        for (Transform? t = this; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t, other))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Descendants depth-first in hierarchy order.</summary>
    public IEnumerable<Transform> GetDescendants(bool includeInactive = true, bool includeSelf = false)
    {
        if (includeSelf)
        {
            if (!includeInactive && !GameObject.ActiveInHierarchy)
            {
                yield break;
            }
            yield return this;
        }
        foreach (Transform child in _children.ToArray())
        {
            if (!includeInactive && !child.GameObject.ActiveInHierarchy)
            {
                continue;
            }
            foreach (Transform d in child.GetDescendants(includeInactive, includeSelf: true))
            {
                yield return d;
            }
        }
    }

    /// <summary>Fills <paramref name="into"/> with the descendants depth-first, without allocating an iterator.</summary>
    public void CollectDescendants(List<Transform> into, bool includeInactive = true)
    {
        foreach (Transform child in _children)
        {
            if (!includeInactive && !child.GameObject.ActiveInHierarchy)
            {
                continue;
            }
            into.Add(child);
            child.CollectDescendants(into, includeInactive);
        }
    }

    internal void Detach()
    {
        if (Parent is null)
        {
            EngineRuntime.Scene.RemoveRoot(GameObject);
        }
        else
        {
            Parent._children.Remove(this);
        }
        Parent = null;
        WorldChanged();
    }

    internal void AttachChildRaw(Transform child)
    {
        child.Parent = this;
        _children.Add(child);
        child.WorldChanged();
    }

    internal void CopyLocalPose(Transform from)
    {
        _localPosition = from._localPosition;
        _localRotation = from._localRotation;
        _localScale = from._localScale;
        LocalPoseChanged();
    }

    private void LocalPoseChanged()
    {
        _localStale = true;
        WorldChanged();
    }

    /// <summary>Marks the world pose of this transform and of its descendants stale.</summary>
    private void WorldChanged()
    {
        if (_worldStale)
        {
            return;
        }
        _worldStale = true;
        _inverseStale = true;
        for (int i = 0; i < _children.Count; i++)
        {
            _children[i].WorldChanged();
        }
    }

    /// <summary>Brings the cached world pose up to date from the parent's.</summary>
    private void EnsureWorld()
    {
        if (!_worldStale)
        {
            return;
        }
        Transform? parent = Parent;
        if (parent is null)
        {
            _world = LocalMatrix;
            _worldPosition = _localPosition;
            _worldRotation = _localRotation;
            _lossyScale = _localScale;
        }
        else
        {
            parent.EnsureWorld();
            _world = LocalMatrix * parent._world;
            _worldPosition = Vector3.Transform(_localPosition, parent._world);
            _worldRotation = Quaternion.Normalize(parent._worldRotation * _localRotation);
            _lossyScale = parent._lossyScale * _localScale;
        }
        _worldStale = false;
        _inverseStale = true;
    }

    private static float SafeDiv(float a, float b) => b == 0f ? a : a / b;
}
