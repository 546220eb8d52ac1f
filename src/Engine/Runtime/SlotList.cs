/*
 * Schedules behaviours with no searching: each behaviour stores its own index in the list, in the
 * slot field that the list's kind selects, and -1 means it isn't listed. Because that field lives
 * in the behaviour, two lists of the same kind can't hold the same behaviour. Add appends, Remove
 * leaves a null, and Compact closes the gaps and rewrites the slots.
 */
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Runtime;

/// <summary>
/// An ordered list of behaviours for one callback. Removal leaves a hole (cleared at frame end),
/// so a list can change while the frame walks it; the walk itself allocates nothing.
/// </summary>
internal sealed class SlotList
{
    private readonly List<Behaviour?> _items = new(64);
    private readonly Kind _kind;
    private bool _holes;

    public SlotList(Kind kind) => _kind = kind;

    public enum Kind
    {
        Start,
        Update,
        LateUpdate,
    }

    /// <summary>
    /// Counts holes too, so a walk by index must expect null entries until Compact has run.
    /// </summary>
    public int Count => _items.Count;

    public Behaviour? this[int index] => _items[index];

    public void Add(Behaviour b)
    {
        if (GetSlot(b) >= 0)
        {
            return;
        }
        SetSlot(b, _items.Count);
        _items.Add(b);
    }

    public void Remove(Behaviour b)
    {
        int slot = GetSlot(b);
        if (slot < 0)
        {
            return;
        }
        _items[slot] = null;
        SetSlot(b, -1);
        _holes = true;
    }

    public void Compact()
    {
        if (!_holes)
        {
            return;
        }
        // Order is kept: [A, null, C] becomes [A, C], and C's slot changes from 2 to 1.
        int write = 0;
        for (int read = 0; read < _items.Count; read++)
        {
            Behaviour? b = _items[read];
            if (b is not null)
            {
                SetSlot(b, write);
                _items[write++] = b;
            }
        }
        _items.RemoveRange(write, _items.Count - write);
        _holes = false;
    }

    private int GetSlot(Behaviour b) => _kind switch
    {
        Kind.Start => b.StartSlot,
        Kind.Update => b.UpdateSlot,
        _ => b.LateUpdateSlot,
    };

    private void SetSlot(Behaviour b, int slot)
    {
        switch (_kind)
        {
            case Kind.Start:
                b.StartSlot = slot;
                break;
            case Kind.Update:
                b.UpdateSlot = slot;
                break;
            default:
                b.LateUpdateSlot = slot;
                break;
        }
    }
}
