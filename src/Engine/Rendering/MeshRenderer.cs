/*
 * Reads the filter's mesh afresh on each collect, so a swapped mesh is queued from the next one.
 */
namespace Vantorelle.Engine.Rendering;

/// <summary>Draws the mesh of the object's <see cref="MeshFilter"/> with the renderer's material.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? _filter;

    internal override void Collect(RenderCollector collector)
    {
        // The lookup repeats until a filter is found, and again once the cached one is destroyed.
        if (_filter is null || _filter.IsDestroyed)
        {
            _filter = GameObject.GetComponent<MeshFilter>();
        }
        Mesh? mesh = _filter?.Mesh;
        Material? material = SharedMaterial;
        if (mesh is null || material is null || mesh.Triangles.Length == 0)
        {
            return;
        }
        collector.AddMesh(mesh, material, Overrides, World);
    }
}
