using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Rendering;

/// <summary>
/// Base of the components that draw: a visibility switch, the shared material and, on first
/// access of <see cref="Material"/>, a per-object copy so that changes stay on this object.
/// Per-renderer overrides without a copy go through <see cref="SetPropertyBlock"/>.
/// </summary>
public abstract class Renderer : Component, ISceneDrawable
{
    private Material? _shared;
    private bool _ownsCopy;
    private PropertySet? _overrides;

    /// <summary>The visibility switch: a disabled renderer draws nothing.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Whether an active object with this enabled renderer draws.</summary>
    public bool IsVisible => Enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    /// <summary>The material as shared with other renderers (this object's copy once one was made).</summary>
    public Material? SharedMaterial
    {
        get => _shared;
        set
        {
            _shared = value;
            _ownsCopy = false;
        }
    }

    /// <summary>This object's own material: the first read copies the shared one.</summary>
    public Material? Material
    {
        get
        {
            if (_shared is not null && !_ownsCopy)
            {
                _shared = new Material(_shared) { Name = _shared.Name + " (Instance)" };
                _ownsCopy = true;
            }
            return _shared;
        }
        set
        {
            _shared = value;
            _ownsCopy = value is not null;
        }
    }

    public bool HasPropertyBlock => _overrides is { IsEmpty: false };

    /// <summary>Copies this renderer's overrides into <paramref name="into"/> (cleared first).</summary>
    public void GetPropertyBlock(MaterialPropertyBlock into)
    {
        into.Clear();
        if (_overrides is not null)
        {
            into.Properties.CopyFrom(_overrides);
        }
    }

    /// <summary>Replaces this renderer's overrides by a copy of the block (null or empty removes them).</summary>
    public void SetPropertyBlock(MaterialPropertyBlock? block)
    {
        if (block is null || block.IsEmpty)
        {
            _overrides = null;
            return;
        }
        _overrides ??= new PropertySet();
        _overrides.CopyFrom(block.Properties);
    }

    internal PropertySet? Overrides => HasPropertyBlock ? _overrides : null;

    bool ISceneDrawable.IsVisible => IsVisible;

    void ISceneDrawable.Collect(RenderCollector collector) => Collect(collector);

    internal abstract void Collect(RenderCollector collector);

    protected override void OnCloned(Component source, IReadOnlyDictionary<EngineObject, EngineObject> map)
    {
        if (_overrides is not null)
        {
            var copy = new PropertySet();
            copy.CopyFrom(_overrides);
            _overrides = copy;
        }
    }

    internal Matrix4x4 World => Transform.LocalToWorldMatrix;
}
