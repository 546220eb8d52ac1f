/*
 * Keeps the scene's object tree and its behaviour schedules in step as objects are activated,
 * enabled, cloned and destroyed. An activity change enters at RefreshActive, runs down the tree
 * through Propagate, and reaches RefreshLive, which delivers OnEnable or OnDisable and fills or
 * empties the three slot lists. Deferred destruction goes from QueueDestroy to ProcessDestroys,
 * which hands over to DestroyNow. Callbacks may re-enter this code at many points, so state flags
 * are set before a callback runs and collections are copied or walked by index. What callbacks
 * throw is reported through SafeCall and doesn't stop the work.
 */
using System.Reflection;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Runtime;

/// <summary>
/// The live scene: its root objects, the per-callback lists of behaviours, the step sequences
/// and the objects waiting to be destroyed at frame end.
/// </summary>
public sealed class SceneGraph
{
    /// <summary>
    /// Holds the reflection result per behaviour type, so the method lookup runs once for a type;
    /// shared by all graphs, hence the lock in Overrides.
    /// </summary>
    private static readonly Dictionary<Type, (bool Update, bool Late)> OverrideCache = new();

    private readonly List<EngineObject> _destroyQueue = new();
    /// <summary>
    /// Buffer for DestroyTree only. It is copied out and emptied before any callback runs, so a
    /// nested destroy can use it again.
    /// </summary>
    private readonly List<Transform> _scratch = new();

    internal SceneGraph()
    {
    }

    internal List<Transform> RootTransforms { get; } = new();

    internal SlotList Starts { get; } = new(SlotList.Kind.Start);

    internal SlotList Updates { get; } = new(SlotList.Kind.Update);

    internal SlotList LateUpdates { get; } = new(SlotList.Kind.LateUpdate);

    internal RoutineRunner Routines { get; } = new();

    /// <summary>The root objects in order.</summary>
    public IReadOnlyList<Transform> Roots => RootTransforms;

    public int PendingDestroyCount => _destroyQueue.Count;

    internal void AddRoot(GameObject go)
    {
        // A second add of the same object is ignored, which keeps a root from being walked or
        // unloaded twice.
        if (!RootTransforms.Contains(go.Transform))
        {
            RootTransforms.Add(go.Transform);
        }
    }

    internal void RemoveRoot(GameObject go) => RootTransforms.Remove(go.Transform);

    internal void OnBehaviourAdded(Behaviour b)
    {
        if (b.GameObject.ActiveInHierarchy)
        {
            // Awake goes first, so a behaviour that sets Enabled to false in its Awake is seen as
            // disabled by RefreshLive and gets no OnEnable.
            Awaken(b);
            RefreshLive(b);
        }
    }

    /// <summary>Recomputes active-in-hierarchy below <paramref name="go"/> and delivers the callbacks that follow.</summary>
    internal void RefreshActive(GameObject go)
    {
        // An object without a parent counts as having an active one, so a root depends on its own
        // ActiveSelf alone.
        bool parentActive = go.Transform.Parent?.GameObject.ActiveInHierarchy ?? true;
        Propagate(go, parentActive);
    }

    private void Propagate(GameObject go, bool parentActive)
    {
        bool active = go.ActiveSelf && parentActive && !go.IsDestroyed;
        bool changed = active != go.ActiveInHierarchy;
        // Stored before the callbacks, which therefore see the new state; the check after
        // RefreshLive also relies on it to notice a nested change.
        go.ActiveInHierarchy = active;
        if (changed)
        {
            List<Component> comps = go.ComponentList;
            // Count is read on each pass, so components appended by a callback are reached too.
            // Meeting one that is already set up does nothing, because Awoken and Live are tested.
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is Behaviour b && !b.IsDestroyed)
                {
                    if (active)
                    {
                        // Runs for disabled behaviours as well: on an active object they get Awake
                        // now, and OnEnable only once they are enabled.
                        Awaken(b);
                    }
                    else
                    {
                        // Step sequences end here, on deactivation, and not in RefreshLive, so
                        // setting Enabled to false alone leaves them running.
                        b.StopAllCoroutines();
                    }
                    RefreshLive(b);
                    if (go.ActiveInHierarchy != active)
                    {
                        return; // a callback changed the object again; that change has propagated itself
                    }
                }
            }
        }
        IReadOnlyList<Transform> children = go.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Propagate(children[i].GameObject, active);
        }
    }

    private static void Awaken(Behaviour b)
    {
        if (b.Awoken)
        {
            return;
        }
        // Set before the call, so an activity change made inside Awake can't deliver it again. An
        // Awake that throws still counts as delivered.
        b.Awoken = true;
        try
        {
            b.CallAwake();
        }
        catch (Exception e)
        {
            SafeCall.Report(b, e);
        }
    }

    /// <summary>Brings a behaviour's scheduling in line with its enabled and active state.</summary>
    internal void RefreshLive(Behaviour b)
    {
        bool want = !b.IsDestroyed && b.Enabled && b.GameObject.ActiveInHierarchy;
        if (want == b.Live)
        {
            return;
        }
        if (want)
        {
            Awaken(b);
            // Live is set before OnEnable so that a behaviour disabling itself there re-enters
            // this method, finds Live true and is stopped properly.
            b.Live = true;
            try
            {
                b.CallOnEnable();
            }
            catch (Exception e)
            {
                SafeCall.Report(b, e);
            }
            // OnEnable switched the behaviour off again, and StopLive has already run; adding it
            // to the lists now would schedule a disabled behaviour.
            if (!b.Live)
            {
                return;
            }
            // Start is due once in a lifetime, so a behaviour enabled again after it has started
            // goes only to the update lists.
            if (!b.Started)
            {
                Starts.Add(b);
            }
            (bool update, bool late) = Overrides(b.GetType());
            if (update)
            {
                Updates.Add(b);
            }
            if (late)
            {
                LateUpdates.Add(b);
            }
        }
        else
        {
            StopLive(b);
        }
    }

    private static (bool Update, bool Late) Overrides(Type type)
    {
        lock (OverrideCache)
        {
            if (!OverrideCache.TryGetValue(type, out (bool, bool) found))
            {
                const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
                // GetMethod finds the most derived version, so an override in an intermediate base
                // class counts too. A type that overrides only LateUpdate gives (false, true) and
                // never enters Updates.
                bool update = type.GetMethod("Update", flags, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
                bool late = type.GetMethod("LateUpdate", flags, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
                found = (update, late);
                OverrideCache[type] = found;
            }
            return found;
        }
    }

    internal void QueueDestroy(EngineObject obj)
    {
        if (!_destroyQueue.Contains(obj))
        {
            _destroyQueue.Add(obj);
        }
    }

    /// <summary>Destroys everything queued this frame (and whatever their OnDestroy queues).</summary>
    internal void ProcessDestroys()
    {
        // The loop reads Count afresh because an OnDestroy may queue more objects, which are then
        // destroyed in this same pass. With a parent and its child both queued, the parent's turn
        // destroys the child and the child's entry is skipped.
        for (int i = 0; i < _destroyQueue.Count; i++)
        {
            EngineObject obj = _destroyQueue[i];
            if (!obj.IsDestroyed)
            {
                DestroyNow(obj);
            }
        }
        _destroyQueue.Clear();
    }

    internal void DestroyNow(EngineObject obj)
    {
        switch (obj)
        {
            case GameObject go:
                DestroyTree(go);
                break;
            // Has to stand before the Component case, which would match a transform too. The
            // request is logged and nothing is destroyed.
            case Transform t:
                Diagnostics.Log.Error("Destroying the transform of '" + t.Name + "' is not allowed; destroy its object");
                break;
            case Component c:
                DestroyComponent(c);
                break;
        }
    }

    private void DestroyTree(GameObject go)
    {
        _scratch.Clear();
        _scratch.Add(go.Transform);
        go.Transform.CollectDescendants(_scratch);
        Transform[] all = _scratch.ToArray();
        _scratch.Clear();
        // First pass: OnDisable and OnDestroy run while the whole tree is still attached and its
        // objects are unmarked, so callbacks can reach parents, children and sibling components.
        // The component list is copied because a callback may change it.
        foreach (Transform t in all)
        {
            foreach (Component c in t.GameObject.ComponentList.ToArray())
            {
                if (c is Behaviour b && !b.IsDestroyed)
                {
                    RetireBehaviour(b);
                }
            }
        }
        go.Transform.Detach();
        // Second pass: marks everything, plain components included. ActiveInHierarchy is written
        // directly, without Propagate, since the behaviours have already had their callbacks.
        foreach (Transform t in all)
        {
            foreach (Component c in t.GameObject.ComponentList)
            {
                c.IsDestroyed = true;
            }
            t.GameObject.IsDestroyed = true;
            t.GameObject.ActiveInHierarchy = false;
        }
    }

    private void DestroyComponent(Component c)
    {
        if (c is Behaviour b)
        {
            RetireBehaviour(b);
        }
        c.IsDestroyed = true;
        c.GameObject.ComponentList.Remove(c);
    }

    /// <summary>Takes a live behaviour off every schedule and tells it it is disabled.</summary>
    private void StopLive(Behaviour b)
    {
        // Cleared, and the slots freed, before OnDisable, so the callback finds the behaviour
        // already off the schedules.
        b.Live = false;
        Starts.Remove(b);
        Updates.Remove(b);
        LateUpdates.Remove(b);
        try
        {
            b.CallOnDisable();
        }
        catch (Exception e)
        {
            SafeCall.Report(b, e);
        }
    }

    /// <summary>
    /// Expects a behaviour that isn't destroyed yet. The order is OnDisable, end of the step
    /// sequences, OnDestroy, then the mark; one that never awoke gets no OnDestroy.
    /// </summary>
    private void RetireBehaviour(Behaviour b)
    {
        if (b.Live)
        {
            StopLive(b);
        }
        b.StopAllCoroutines();
        if (b.Awoken)
        {
            try
            {
                b.CallOnDestroy();
            }
            catch (Exception e)
            {
                SafeCall.Report(b, e);
            }
        }
        b.IsDestroyed = true;
    }

    /// <summary>
    /// A text with '/' is a path from a root: "/Ship/Gun" looks for "Gun" under roots named "Ship",
    /// and "/Ship" matches roots only. Roots sharing a name are tried in turn. Without '/', the
    /// first object of that name in hierarchy order wins. No match gives null.
    /// </summary>
    internal GameObject? Find(string nameOrPath, bool includeInactive)
    {
        if (nameOrPath.Contains('/'))
        {
            string trimmed = nameOrPath.TrimStart('/');
            int slash = trimmed.IndexOf('/');
            string rootName = slash < 0 ? trimmed : trimmed[..slash];
            foreach (Transform root in RootTransforms)
            {
                if (root.Name != rootName)
                {
                    continue;
                }
                Transform? found = slash < 0 ? root : root.Find(trimmed[(slash + 1)..]);
                if (found is not null && (includeInactive || found.GameObject.ActiveInHierarchy))
                {
                    return found.GameObject;
                }
            }
            return null;
        }
        foreach (Transform t in AllTransforms(includeInactive))
        {
            if (t.Name == nameOrPath)
            {
                return t.GameObject;
            }
        }
        return null;
    }

    internal GameObject? FindWithTag(string tag)
    {
        foreach (Transform t in AllTransforms(includeInactive: false))
        {
            if (t.GameObject.CompareTag(tag))
            {
                return t.GameObject;
            }
        }
        return null;
    }

    /// <summary>
    /// Covers active objects only, in hierarchy order; the list is new for each call and empty when
    /// nothing matches.
    /// </summary>
    internal List<GameObject> FindAllWithTag(string tag)
    {
        var list = new List<GameObject>();
        foreach (Transform t in AllTransforms(includeInactive: false))
        {
            if (t.GameObject.CompareTag(tag))
            {
                list.Add(t.GameObject);
            }
        }
        return list;
    }

    /// <summary>Every transform of the scene, depth-first in hierarchy order.</summary>
    public IEnumerable<Transform> AllTransforms(bool includeInactive = true)
    {
        // The roots are copied when enumeration begins, so code run between steps may add or
        // remove roots; added ones aren't visited in this walk.
        foreach (Transform root in RootTransforms.ToArray())
        {
            foreach (Transform t in root.GetDescendants(includeInactive, includeSelf: true))
            {
                yield return t;
            }
        }
    }

    /// <summary>Every component of type T in the scene, depth-first.</summary>
    public List<T> FindObjectsOfType<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        foreach (Transform t in AllTransforms(includeInactive))
        {
            list.AddRange(t.GameObject.GetComponents<T>());
        }
        return list;
    }

    internal void Broadcast(Action<Behaviour> callback)
    {
        foreach (Transform t in AllTransforms(includeInactive: false))
        {
            foreach (Component c in t.GameObject.ComponentList.ToArray())
            {
                // Live is tested when the behaviour's turn comes, so one that an earlier callback
                // disabled or destroyed is passed over.
                if (c is Behaviour { Live: true } b)
                {
                    try
                    {
                        callback(b);
                    }
                    catch (Exception e)
                    {
                        SafeCall.Report(b, e);
                    }
                }
            }
        }
    }

    /// <summary>Destroys every root not kept across scene changes (at once).</summary>
    internal void UnloadAllButKept()
    {
        foreach (Transform root in RootTransforms.ToArray())
        {
            // An earlier root's OnDestroy may have destroyed this one, which is still in the
            // copied array.
            if (!root.GameObject.KeepAcrossScenes && !root.IsDestroyed)
            {
                DestroyNow(root.GameObject);
            }
        }
    }

    /// <summary>
    /// Moves entries to new indexes, so it must not run while one of these lists is being walked.
    /// </summary>
    internal void CompactLists()
    {
        Starts.Compact();
        Updates.Compact();
        LateUpdates.Compact();
        Routines.Compact();
    }
}
