/*
 * Builds a copy of an object tree in stages whose order matters. CopyTree makes the objects and
 * components, recording each source and its copy in a map; Remap then uses that map to redirect
 * fields; the CallOnCloned hooks follow. Only when the copy is attached to its parent or the roots
 * does RefreshActive let its behaviours awake, so their callbacks see finished references and the
 * final place in the scene.
 */
using System.Collections;
using System.Reflection;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Engine.Scene;

/// <summary>
/// Copies object trees. Components are copied field by field; fields that refer to objects of
/// the copied tree (directly, or in arrays and lists) are redirected to the copies, and every list
/// is copied, so a copy never shares a list with its template.
/// </summary>
internal static class Cloner
{
    /// <summary>
    /// The fields Remap must look at, per component type; guarded by the lock in FieldsOf.
    /// </summary>
    private static readonly Dictionary<Type, FieldInfo[]> FieldCache = new();

    public static GameObject Clone(GameObject template, Transform? parent, bool worldPositionStays) =>
        Clone(template, parent, worldPositionStays, out _);

    public static GameObject Clone(GameObject template, Transform? parent, bool worldPositionStays, out Dictionary<EngineObject, EngineObject> map)
    {
        // Keys are compared by identity, so two different objects never share an entry, whatever
        // their Equals says.
        map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component Source, Component Copy)>();
        GameObject root = CopyTree(template, map, pairs);

        // Waits until the whole tree is copied, since a field may refer to an object that CopyTree
        // reaches later.
        foreach ((Component source, Component copy) in pairs)
        {
            Remap(copy, map);
        }
        foreach ((Component source, Component copy) in pairs)
        {
            try
            {
                copy.CallOnCloned(source, map);
            }
            catch (Exception e)
            {
                SafeCall.Report(copy, e);
            }
        }

        if (parent is not null)
        {
            parent.AttachChildRaw(root.Transform);
            if (worldPositionStays)
            {
                // Set after attaching, because a world pose depends on the parent. Without
                // worldPositionStays the copy keeps the template's local pose, read relative to
                // its new parent.
                root.Transform.Position = template.Transform.Position;
                root.Transform.Rotation = template.Transform.Rotation;
            }
        }
        else
        {
            EngineRuntime.Scene.AddRoot(root);
            if (worldPositionStays)
            {
                root.Transform.Position = template.Transform.Position;
                root.Transform.Rotation = template.Transform.Rotation;
            }
        }
        EngineRuntime.Scene.RefreshActive(root);
        return root;
    }

    private static GameObject CopyTree(GameObject source, Dictionary<EngineObject, EngineObject> map, List<(Component, Component)> pairs)
    {
        var copy = new GameObject(source.Name, register: false)
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        // Starts inactive whatever the template's state, so RefreshActive sees a change on an
        // active copy and delivers Awake and OnEnable.
        copy.ActiveInHierarchy = false;
        copy.SetActiveSelfRaw(source.ActiveSelf);
        copy.Transform.CopyLocalPose(source.Transform);
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        foreach (Component c in source.ComponentList)
        {
            // The new object already has its own transform, which took the pose and the map entry
            // above.
            if (c is Transform || c.IsDestroyed)
            {
                continue;
            }
            Component clone = c.CloneShallow();
            // Clears the lifecycle flags, slots and step sequences copied from a behaviour; with
            // the template's slots the copy would pass for one already scheduled.
            clone.ResetAfterClone();
            clone.Attach(copy);
            clone.Name = copy.Name;
            copy.ComponentList.Add(clone);
            map[c] = clone;
            pairs.Add((c, clone));
        }
        foreach (Transform child in source.Transform.Children)
        {
            if (child.IsDestroyed)
            {
                continue;
            }
            GameObject childCopy = CopyTree(child.GameObject, map, pairs);
            copy.Transform.AttachChildRaw(childCopy.Transform);
        }
        return copy;
    }

    /// <summary>
    /// Objects outside the copied tree aren't in the map, so references to them stay as they are. A
    /// list holding a child of the template and an outside object becomes a new list with the
    /// child's copy and the same outside object.
    /// </summary>
    private static void Remap(Component copy, Dictionary<EngineObject, EngineObject> map)
    {
        foreach (FieldInfo field in FieldsOf(copy.GetType()))
        {
            object? value = field.GetValue(copy);
            switch (value)
            {
                case EngineObject eo when map.TryGetValue(eo, out EngineObject? mapped):
                    field.SetValue(copy, mapped);
                    break;
                // Only arrays with an engine object element type are replaced; null entries and
                // outside objects keep their places.
                case Array array when typeof(EngineObject).IsAssignableFrom(array.GetType().GetElementType()):
                    var newArray = (Array)array.Clone();
                    for (int i = 0; i < newArray.Length; i++)
                    {
                        if (newArray.GetValue(i) is EngineObject item && map.TryGetValue(item, out EngineObject? m))
                        {
                            newArray.SetValue(m, i);
                        }
                    }
                    field.SetValue(copy, newArray);
                    break;
                case IList list when IsPlainList(list.GetType()):
                    var newList = (IList)Activator.CreateInstance(list.GetType())!;
                    foreach (object? item in list)
                    {
                        newList.Add(item is EngineObject eo2 && map.TryGetValue(eo2, out EngineObject? m2) ? m2 : item);
                    }
                    field.SetValue(copy, newList);
                    break;
            }
        }
    }

    // Every list gets a list of its own (callback lists included), so adding to a copy's list never
    // changes the template's or another copy's; its objects of the copied tree are redirected.
    private static bool IsPlainList(Type t) =>
        t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>);

    private static FieldInfo[] FieldsOf(Type type)
    {
        lock (FieldCache)
        {
            if (FieldCache.TryGetValue(type, out FieldInfo[]? cached))
            {
                return cached;
            }
            var fields = new List<FieldInfo>();
            // Climbs the base classes one by one, because reflection on a derived type leaves out
            // private fields of its bases. It stops at the engine's own base types, whose
            // per-instance state ResetAfterClone handles.
            for (Type? t = type; t is not null && t != typeof(Component) && t != typeof(Behaviour); t = t.BaseType)
            {
                if (t.Assembly == typeof(Cloner).Assembly && (t == typeof(EngineObject)))
                {
                    break;
                }
                foreach (FieldInfo f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    // Chosen by declared type; a field declared as object is included because its
                    // value may be an engine object, array or list, which Remap finds out per
                    // copy.
                    if (typeof(EngineObject).IsAssignableFrom(f.FieldType) || f.FieldType.IsArray || typeof(IList).IsAssignableFrom(f.FieldType) || f.FieldType == typeof(object))
                    {
                        fields.Add(f);
                    }
                }
            }
            cached = fields.ToArray();
            FieldCache[type] = cached;
            return cached;
        }
    }
}
