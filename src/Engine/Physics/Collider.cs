using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Physics;

/// <summary>Base of the shapes that ray casts find.</summary>
public abstract class Collider : Component
{
    public bool Enabled { get; set; } = true;

    public bool IsTrigger { get; set; }

    /// <summary>The distance along the ray to where it enters this shape, with the world point and normal.</summary>
    public abstract bool Intersect(Ray ray, float maxDistance, out RaycastHit hit);
}
