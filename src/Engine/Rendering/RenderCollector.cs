using System.Numerics;

namespace Vantorelle.Engine.Rendering;

/// <summary>
/// Gathers one camera's draws and hands them to the renderer in order: queues from low to high;
/// within the opaque queues grouped by material and mesh (a group of copies without overrides
/// goes out as one instanced draw), within the transparent queues from back to front. A mesh
/// whose bounds lie outside the camera's view volume is dropped as it comes in, so the queue is
/// built and sorted from what can show.
/// </summary>
public sealed class RenderCollector
{
    private readonly List<Item> _items = new();
    private readonly List<Matrix4x4> _batch = new();
    private Matrix4x4[] _batchArray = new Matrix4x4[64];
    private readonly Comparison<Item> _compare;
    private Vector3 _cameraPosition;
    private Vector3 _cameraForward;
    private Frustum _frustum;
    private bool _cull;
    private int _sequence;

    public RenderCollector()
    {
        _compare = Compare;
    }

    /// <summary>Copies of one mesh needed before they go out as one instanced draw.</summary>
    public int InstancingThreshold { get; set; } = 2;

    public int ItemCount => _items.Count;

    /// <summary>Meshes dropped outside the view volume since the last <see cref="Begin"/>.</summary>
    public int CulledCount { get; private set; }

    internal void Begin(Vector3 cameraPosition, Vector3 cameraForward) => Begin(cameraPosition, cameraForward, default, cull: false);

    internal void Begin(Vector3 cameraPosition, Vector3 cameraForward, in Frustum frustum, bool cull)
    {
        _items.Clear();
        _cameraPosition = cameraPosition;
        _cameraForward = cameraForward;
        _frustum = frustum;
        _cull = cull;
        _sequence = 0;
        CulledCount = 0;
    }

    public void AddMesh(Mesh mesh, Material material, PropertySet? overrides, in Matrix4x4 world)
    {
        // A shader with its own vertex stage may move vertices beyond the mesh's bounds: never dropped.
        if (_cull && material.Shader.Source?.Vertex is null && !_frustum.Intersects(mesh.Bounds, world))
        {
            CulledCount++;
            return;
        }
        int queue = material.RenderQueue;
        float depth = Vector3.Dot(world.Translation - _cameraPosition, _cameraForward);
        _items.Add(new Item(queue, depth, _sequence++, mesh, material, overrides, world, null));
    }

    /// <summary>A draw of its own kind (particles, text) placed by queue and depth like a mesh.</summary>
    public void AddCustom(int queue, Vector3 position, Action<IRenderer> draw) => AddCustomItem(queue, position, draw);

    /// <summary>Like the delegate form, without allocating: the drawable's own draw runs at the flush.</summary>
    public void AddCustom(int queue, Vector3 position, ICustomDraw draw) => AddCustomItem(queue, position, draw);

    private void AddCustomItem(int queue, Vector3 position, object draw)
    {
        float depth = Vector3.Dot(position - _cameraPosition, _cameraForward);
        _items.Add(new Item(queue, depth, _sequence++, null, null, null, Matrix4x4.CreateTranslation(position), draw));
    }

    internal void Flush(IRenderer renderer)
    {
        _items.Sort(_compare);
        int i = 0;
        while (i < _items.Count)
        {
            Item item = _items[i];
            if (item.Custom is not null)
            {
                if (item.Custom is ICustomDraw custom)
                {
                    custom.Draw(renderer);
                }
                else
                {
                    ((Action<IRenderer>)item.Custom)(renderer);
                }
                i++;
                continue;
            }
            int end = i + 1;
            if (!RenderQueue.IsTransparent(item.Queue) && item.Overrides is null)
            {
                while (end < _items.Count && SameBatch(item, _items[end]))
                {
                    end++;
                }
            }
            int count = end - i;
            if (count >= InstancingThreshold)
            {
                if (_batchArray.Length < count)
                {
                    _batchArray = new Matrix4x4[Math.Max(count, _batchArray.Length * 2)];
                }
                for (int k = 0; k < count; k++)
                {
                    _batchArray[k] = _items[i + k].World;
                }
                renderer.DrawMeshInstanced(item.Mesh!, item.Material!, new ReadOnlySpan<Matrix4x4>(_batchArray, 0, count));
            }
            else
            {
                for (int k = i; k < end; k++)
                {
                    Item one = _items[k];
                    renderer.DrawMesh(one.Mesh!, one.Material!, one.Overrides, one.World);
                }
            }
            i = end;
        }
        _items.Clear();
        _batch.Clear();
    }

    private static bool SameBatch(Item a, Item b) =>
        b.Custom is null && b.Overrides is null && b.Queue == a.Queue
        && ReferenceEquals(a.Mesh, b.Mesh) && ReferenceEquals(a.Material, b.Material);

    private static int Compare(Item x, Item y)
    {
        int c = x.Queue.CompareTo(y.Queue);
        if (c != 0)
        {
            return c;
        }
        if (RenderQueue.IsTransparent(x.Queue))
        {
            c = y.Depth.CompareTo(x.Depth); // far first
            return c != 0 ? c : x.Sequence.CompareTo(y.Sequence);
        }
        c = Id(x.Material).CompareTo(Id(y.Material));
        if (c != 0)
        {
            return c;
        }
        c = Id(x.Mesh).CompareTo(Id(y.Mesh));
        if (c != 0)
        {
            return c;
        }
        // Overridden items after the plain ones of their group, then in scene order.
        c = (x.Overrides is null ? 0 : 1).CompareTo(y.Overrides is null ? 0 : 1);
        return c != 0 ? c : x.Sequence.CompareTo(y.Sequence);
    }

    private static int Id(object? o) => o is null ? 0 : System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(o);

    private readonly record struct Item(
        int Queue,
        float Depth,
        int Sequence,
        Mesh? Mesh,
        Material? Material,
        PropertySet? Overrides,
        Matrix4x4 World,
        object? Custom); // an ICustomDraw or an Action<IRenderer>
}
