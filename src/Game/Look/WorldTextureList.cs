using System.Collections;
using Vantorelle.Engine.Rendering;
using Color = Vantorelle.Engine.Color;

namespace Vantorelle.Game.Look;

/// <summary>
/// A manager's list of one kind of world texture. An entry is either a texture or a packaged path
/// with its one-colour fallback, read and decoded the first time the entry is asked for (then kept),
/// so making the manager decodes no picture and only the palettes shown ever load theirs. A pending
/// entry can be read ahead (<see cref="Prefetch"/>): its file is read and decoded on a worker thread,
/// and the first use takes the result (waiting for it only if it is not done yet). Entries can be
/// added, replaced and cleared like a plain list; enumerating loads every entry.
/// </summary>
public sealed class WorldTextureList : IList<Texture2D?>, IReadOnlyList<Texture2D?>
{
    private readonly List<Entry> _entries;

    public WorldTextureList() => _entries = new List<Entry>();

    /// <summary>A copy with entries of its own (pending entries stay pending).</summary>
    public WorldTextureList(WorldTextureList source) => _entries = new List<Entry>(source._entries);

    public int Count => _entries.Count;

    public bool IsReadOnly => false;

    /// <summary>The entry's texture, loaded now when it is still a path.</summary>
    public Texture2D? this[int index]
    {
        get
        {
            Entry e = _entries[index];
            if (e.Path is null)
            {
                return e.Texture;
            }
            Texture2D loaded = e.Reading is { } reading
                ? WorldTextureLoader.Finish(ReadResult(reading), e.Path, e.Fallback, e.Disc)
                : WorldTextureLoader.Load(e.Path, e.Fallback, e.Disc);
            _entries[index] = new Entry(loaded);
            return loaded;
        }
        set => _entries[index] = new Entry(value);
    }

    /// <summary>Adds a packaged texture that loads on first use (a missing one becomes a one-colour texture, a disc with <paramref name="disc"/>).</summary>
    public void AddPending(string path, Color fallback, bool disc = false) => _entries.Add(new Entry(path, fallback, disc));

    /// <summary>
    /// Starts reading a pending entry's picture on a worker thread, so that its first use finds it
    /// decoded; an entry that holds a texture, or is already being read, is left alone.
    /// </summary>
    public void Prefetch(int index)
    {
        if ((uint)index >= (uint)_entries.Count)
        {
            return;
        }
        Entry e = _entries[index];
        if (e.Path is null || e.Reading is not null)
        {
            return;
        }
        string path = e.Path;
        _entries[index] = e.WithReading(Task.Run(() => WorldTextureLoader.Read(path)));
    }

    /// <summary>Whether a pending entry's picture is being read ahead or has been.</summary>
    public bool IsPrefetched(int index) => _entries[index].Reading is not null;

    /// <summary>Whether a pending entry's read ahead has finished (a first use then takes it without reading).</summary>
    public bool IsReadAhead(int index) => _entries[index].Reading is { IsCompleted: true };

    private static Texture2D? ReadResult(Task<Texture2D?> reading)
    {
        try
        {
            return reading.GetAwaiter().GetResult();
        }
        catch (Exception ex)
        {
            Vantorelle.Engine.Diagnostics.Log.Error("World texture: reading ahead failed (" + ex.Message + "); its one-colour texture stands in");
            return null;
        }
    }

    /// <summary>Whether the entry is still a path that has not been read.</summary>
    public bool IsPending(int index) => _entries[index].Path is not null;

    /// <summary>Whether the entry holds no texture (a pending entry always gives one), without loading it.</summary>
    public bool IsNull(int index) => _entries[index].Path is null && _entries[index].Texture is null;

    public void Add(Texture2D? item) => _entries.Add(new Entry(item));

    public void Insert(int index, Texture2D? item) => _entries.Insert(index, new Entry(item));

    public void RemoveAt(int index) => _entries.RemoveAt(index);

    public void Clear() => _entries.Clear();

    public int IndexOf(Texture2D? item)
    {
        for (int i = 0; i < _entries.Count; i++)
        {
            if (ReferenceEquals(this[i], item))
            {
                return i;
            }
        }
        return -1;
    }

    public bool Contains(Texture2D? item) => IndexOf(item) >= 0;

    public bool Remove(Texture2D? item)
    {
        int i = IndexOf(item);
        if (i < 0)
        {
            return false;
        }
        _entries.RemoveAt(i);
        return true;
    }

    public void CopyTo(Texture2D?[] array, int arrayIndex)
    {
        for (int i = 0; i < _entries.Count; i++)
        {
            array[arrayIndex + i] = this[i];
        }
    }

    public IEnumerator<Texture2D?> GetEnumerator()
    {
        for (int i = 0; i < _entries.Count; i++)
        {
            yield return this[i];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private readonly struct Entry
    {
        public Entry(Texture2D? texture)
        {
            Texture = texture;
            Path = null;
            Fallback = default;
            Disc = false;
            Reading = null;
        }

        public Entry(string path, Color fallback, bool disc, Task<Texture2D?>? reading = null)
        {
            Texture = null;
            Path = path;
            Fallback = fallback;
            Disc = disc;
            Reading = reading;
        }

        public Texture2D? Texture { get; }

        public string? Path { get; }

        public Color Fallback { get; }

        public bool Disc { get; }

        /// <summary>The worker's read of <see cref="Path"/> once it was asked for ahead of use.</summary>
        public Task<Texture2D?>? Reading { get; }

        public Entry WithReading(Task<Texture2D?> reading) => new(Path!, Fallback, Disc, reading);
    }
}
