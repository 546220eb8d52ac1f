using System.Numerics;

namespace Vantorelle.Engine.Rendering;

/// <summary>
/// Gathers one camera's draws and hands them to the renderer in order: queues from low to high;
/// within the opaque queues grouped by material and mesh (a group of copies without overrides
/// goes out as one instanced draw), within the transparent queues from back to front. A mesh
/// whose bounds lie outside the camera's view volume is dropped as it comes in, so the queue is
/// built and sorted from what can show. The order is sorted on small keys beside the draws, and
/// the last frame's order is kept: when the same number of draws comes in and that order is still
/// sorted under this frame's keys (one pass over them), it is used as it is and nothing is sorted.
/// </summary>
public sealed class RenderCollector
{
    private Item[] _items = new Item[1024];
    private SortKey[] _keys = new SortKey[1024];
    private SortKey[] _sortKeys = new SortKey[1024];
    private int[] _order = new int[1024];
    private int _count;
    private int _orderCount = -1;
    private Matrix4x4[] _batchArray = new Matrix4x4[64];
    private Vector3 _cameraPosition;
    private Vector3 _cameraForward;
    private Frustum _frustum;
    private bool _cull;

    /// <summary>Copies of one mesh needed before they go out as one instanced draw.</summary>
    public int InstancingThreshold { get; set; } = 2;

    public int ItemCount => _count;

    /// <summary>Meshes dropped outside the view volume since the last <see cref="Begin"/>.</summary>
    public int CulledCount { get; private set; }

    /// <summary>Flushes that used the last frame's order as it was, and flushes that sorted.</summary>
    public (long Kept, long Sorted) OrderCounts { get; private set; }

    /// <summary>Forgets the kept order and the counts (with the engine).</summary>
    internal void Reset()
    {
        Array.Clear(_items, 0, _count);
        _count = 0;
        _orderCount = -1;
        OrderCounts = default;
    }

    internal void Begin(Vector3 cameraPosition, Vector3 cameraForward) => Begin(cameraPosition, cameraForward, default, cull: false);

    internal void Begin(Vector3 cameraPosition, Vector3 cameraForward, in Frustum frustum, bool cull)
    {
        Array.Clear(_items, 0, _count);
        _count = 0;
        _cameraPosition = cameraPosition;
        _cameraForward = cameraForward;
        _frustum = frustum;
        _cull = cull;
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
        Add(new Item(queue, depth, mesh, material, overrides, world, null));
    }

    /// <summary>A draw of its own kind (particles, text) placed by queue and depth like a mesh.</summary>
    public void AddCustom(int queue, Vector3 position, Action<IRenderer> draw) => AddCustomItem(queue, position, draw);

    /// <summary>Like the delegate form, without allocating: the drawable's own draw runs at the flush.</summary>
    public void AddCustom(int queue, Vector3 position, ICustomDraw draw) => AddCustomItem(queue, position, draw);

    private void AddCustomItem(int queue, Vector3 position, object draw)
    {
        float depth = Vector3.Dot(position - _cameraPosition, _cameraForward);
        Add(new Item(queue, depth, null, null, null, Matrix4x4.CreateTranslation(position), draw));
    }

    private void Add(in Item item)
    {
        if (_count == _items.Length)
        {
            int size = _items.Length * 2;
            Array.Resize(ref _items, size);
            Array.Resize(ref _keys, size);
            Array.Resize(ref _sortKeys, size);
            Array.Resize(ref _order, size);
            _orderCount = -1;
        }
        _keys[_count] = SortKey.Of(item, _count);
        _items[_count++] = item;
    }

    /// <summary>Hands each collected mesh and material to the renderer to upload ahead, draws nothing and empties the queue.</summary>
    internal void Preload(IRenderer renderer)
    {
        for (int i = 0; i < _count; i++)
        {
            ref readonly Item item = ref _items[i];
            if (item.Mesh is not null && item.Material is not null)
            {
                renderer.Preload(item.Mesh, item.Material, item.Overrides);
            }
        }
        Array.Clear(_items, 0, _count);
        _count = 0;
    }

    internal void Flush(IRenderer renderer)
    {
        Order();
        int i = 0;
        while (i < _count)
        {
            ref readonly Item item = ref _items[_order[i]];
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
                while (end < _count && SameBatch(item, _items[_order[end]]))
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
                    _batchArray[k] = _items[_order[i + k]].World;
                }
                renderer.DrawMeshInstanced(item.Mesh!, item.Material!, new ReadOnlySpan<Matrix4x4>(_batchArray, 0, count));
            }
            else
            {
                for (int k = i; k < end; k++)
                {
                    ref readonly Item one = ref _items[_order[k]];
                    renderer.DrawMesh(one.Mesh!, one.Material!, one.Overrides, one.World);
                }
            }
            i = end;
        }
        Array.Clear(_items, 0, _count);
        _count = 0;
    }

    /// <summary>Puts the draw order in <see cref="_order"/>: the last frame's when it still holds, else sorted afresh.</summary>
    private void Order()
    {
        if (_count == _orderCount && StillSorted())
        {
            OrderCounts = (OrderCounts.Kept + 1, OrderCounts.Sorted);
            return;
        }
        Array.Copy(_keys, _sortKeys, _count);
        for (int k = 0; k < _count; k++)
        {
            _order[k] = k;
        }
        Array.Sort(_sortKeys, _order, 0, _count);
        _orderCount = _count;
        OrderCounts = (OrderCounts.Kept, OrderCounts.Sorted + 1);
    }

    private bool StillSorted()
    {
        for (int k = 1; k < _count; k++)
        {
            if (_keys[_order[k - 1]].CompareTo(_keys[_order[k]]) >= 0)
            {
                return false;
            }
        }
        return true;
    }

    private static bool SameBatch(in Item a, in Item b) =>
        b.Custom is null && b.Overrides is null && b.Queue == a.Queue
        && ReferenceEquals(a.Mesh, b.Mesh) && ReferenceEquals(a.Material, b.Material);

    private static int _lastRank;
    private static int _rankEpoch;

    /// <summary>
    /// Forgets every place given so far, as in a fresh process: materials that outlive the reset (shared
    /// built-in ones) are ranked again when next collected, so the order never depends on what ran before.
    /// </summary>
    internal static void ResetRanks()
    {
        _lastRank = 0;
        _rankEpoch++;
    }

    /// <summary>
    /// A material's place among the opaque draws of its queue: the order in which the scene walk
    /// first brought it, so the same scene draws in the same order in every run (an order by hash
    /// codes changed from run to run, and with it how many hidden pixels were shaded).
    /// </summary>
    private static int Rank(Material? material)
    {
        if (material is null)
        {
            return 0;
        }
        if (material.DrawRank == 0 || material.DrawRankEpoch != _rankEpoch)
        {
            material.DrawRank = ++_lastRank;
            material.DrawRankEpoch = _rankEpoch;
        }
        return material.DrawRank;
    }

    private static int Id(object? o) => o is null ? 0 : System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(o);

    private readonly record struct Item(
        int Queue,
        float Depth,
        Mesh? Mesh,
        Material? Material,
        PropertySet? Overrides,
        Matrix4x4 World,
        object? Custom); // an ICustomDraw or an Action<IRenderer>

    /// <summary>
    /// A draw's place: by queue; in the transparent queues far first; in the others by material,
    /// then mesh, overridden draws after the plain ones of their group; then in the order they
    /// came (so no two keys are equal and there is one sorted order).
    /// </summary>
    private readonly struct SortKey : IComparable<SortKey>
    {
        private readonly int _queue;
        private readonly float _nearness;
        private readonly int _material;
        private readonly int _mesh;
        private readonly int _overridden;
        private readonly int _sequence;

        private SortKey(int queue, float nearness, int material, int mesh, int overridden, int sequence)
        {
            _queue = queue;
            _nearness = nearness;
            _material = material;
            _mesh = mesh;
            _overridden = overridden;
            _sequence = sequence;
        }

        public static SortKey Of(in Item item, int sequence) => RenderQueue.IsTransparent(item.Queue)
            ? new SortKey(item.Queue, -item.Depth, 0, 0, 0, sequence)
            : new SortKey(item.Queue, 0f, Rank(item.Material), Id(item.Mesh), item.Overrides is null ? 0 : 1, sequence);

        public int CompareTo(SortKey other)
        {
            int c = _queue.CompareTo(other._queue);
            if (c == 0)
            {
                c = _nearness.CompareTo(other._nearness);
            }
            if (c == 0)
            {
                c = _material.CompareTo(other._material);
            }
            if (c == 0)
            {
                c = _mesh.CompareTo(other._mesh);
            }
            if (c == 0)
            {
                c = _overridden.CompareTo(other._overridden);
            }
            return c != 0 ? c : _sequence.CompareTo(other._sequence);
        }
    }
}
