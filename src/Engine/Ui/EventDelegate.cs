using Vantorelle.Engine.Runtime;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// One entry of a callback list (a button's click list, a tween's finished list). A one-shot
/// entry removes itself after it ran once.
/// </summary>
public sealed class EventDelegate
{
    public EventDelegate(Action callback, bool oneShot = false)
    {
        Callback = callback;
        OneShot = oneShot;
    }

    public Action Callback { get; }

    public bool OneShot { get; set; }

    public void Execute() => Callback();

    /// <summary>
    /// Runs every entry in order; each is guarded on its own so one that throws is logged and the
    /// rest still run. One-shot entries leave the list. Entries added while running wait for the next call.
    /// </summary>
    public static void Execute(List<EventDelegate>? list)
    {
        if (list is null || list.Count == 0)
        {
            return;
        }
        EventDelegate[] snapshot = list.ToArray();
        foreach (EventDelegate d in snapshot)
        {
            if (!list.Contains(d))
            {
                continue; // removed by an earlier entry
            }
            if (d.OneShot)
            {
                list.Remove(d);
            }
            try
            {
                d.Execute();
            }
            catch (Exception e)
            {
                SafeCall.Report(null, e);
            }
        }
    }

    /// <summary>Appends a callback unless the same callback is already in the list.</summary>
    public static EventDelegate Add(List<EventDelegate> list, Action callback, bool oneShot = false)
    {
        foreach (EventDelegate d in list)
        {
            if (d.Callback.Equals(callback))
            {
                d.OneShot = oneShot;
                return d;
            }
        }
        var entry = new EventDelegate(callback, oneShot);
        list.Add(entry);
        return entry;
    }

    /// <summary>Replaces the whole list by this one callback.</summary>
    public static EventDelegate Set(List<EventDelegate> list, Action callback)
    {
        list.Clear();
        return Add(list, callback);
    }

    public static bool Remove(List<EventDelegate> list, Action callback)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].Callback.Equals(callback))
            {
                list.RemoveAt(i);
                return true;
            }
        }
        return false;
    }
}
