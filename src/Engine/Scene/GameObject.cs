using System.Reflection;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Engine.Scene;

/// <summary>An object of the scene: a transform, components, a name, a tag, a layer and an active switch.</summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> ComponentList = new(4);
    private bool _activeSelf = true;

    /// <summary>A new root object of the current scene.</summary>
    public GameObject(string name = "GameObject")
        : this(name, register: true)
    {
    }

    internal GameObject(string name, bool register)
    {
        Name = name;
        Transform = new Transform();
        Transform.Attach(this);
        ComponentList.Add(Transform);
        ActiveInHierarchy = true;
        if (register)
        {
            EngineRuntime.Scene.AddRoot(this);
        }
    }

    public Transform Transform { get; }

    public string Tag { get; set; } = "Untagged";

    public int Layer { get; set; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy { get; internal set; }

    /// <summary>
    /// Left out of every camera's draw with everything under it, though it stays active (an object
    /// waiting in a pool at the parking place: it is not walked, collected or drawn).
    /// </summary>
    public bool HiddenFromCameras { get; set; }

    /// <summary>Kept alive across scene changes (set on roots by DontDestroyOnLoad).</summary>
    public bool KeepAcrossScenes { get; internal set; }

    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed)
        {
            return;
        }
        _activeSelf = value;
        EngineRuntime.Scene.RefreshActive(this);
    }

    public T AddComponent<T>()
        where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Adds a ready-made component instance (not attached elsewhere).</summary>
    public Component AddComponent(Component component)
    {
        if (component is Transform)
        {
            throw new InvalidOperationException("an object has exactly one transform");
        }
        component.Attach(this);
        ComponentList.Add(component);
        if (component is Behaviour b)
        {
            EngineRuntime.Scene.OnBehaviourAdded(b);
        }
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        for (int i = 0; i < ComponentList.Count; i++)
        {
            if (ComponentList[i] is T t && !ComponentList[i].IsDestroyed)
            {
                return t;
            }
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T GetOrAddComponent<T>()
        where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public List<T> GetComponents<T>()
        where T : class
    {
        var list = new List<T>();
        for (int i = 0; i < ComponentList.Count; i++)
        {
            if (ComponentList[i] is T t && !ComponentList[i].IsDestroyed)
            {
                list.Add(t);
            }
        }
        return list;
    }

    /// <summary>Fills <paramref name="into"/> (cleared first) with the live components of type T, without allocating.</summary>
    public void GetComponents<T>(List<T> into)
        where T : class
    {
        into.Clear();
        for (int i = 0; i < ComponentList.Count; i++)
        {
            if (ComponentList[i] is T t && !ComponentList[i].IsDestroyed)
            {
                into.Add(t);
            }
        }
    }

    /// <summary>The first component of type T on this object or its descendants, depth-first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }
        T? own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }
        foreach (Transform child in Transform.Children)
        {
            T? found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        foreach (Transform t in Transform.GetDescendants(includeInactive, includeSelf: true))
        {
            list.AddRange(t.GameObject.GetComponents<T>());
        }
        return list;
    }

    public T? GetComponentInParent<T>()
        where T : class
    {
        for (Transform? t = Transform; t is not null; t = t.Parent)
        {
            T? c = t.GameObject.GetComponent<T>();
            if (c is not null)
            {
                return c;
            }
        }
        return null;
    }

    /// <summary>Removes a component at the end of the frame.</summary>
    public void RemoveComponent(Component component) => Destroy(component);

    /// <summary>Calls the method of that name on every component that has it, with the text or no argument.</summary>
    public void SendMessage(string methodName, string? argument = null)
    {
        Component[] snapshot = ComponentList.ToArray();
        foreach (Component c in snapshot)
        {
            if (c.IsDestroyed)
            {
                continue;
            }
            MethodInfo? withArg = c.GetType().GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, new[] { typeof(string) });
            MethodInfo? noArg = withArg is null
                ? c.GetType().GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
                : null;
            if (withArg is null && noArg is null)
            {
                continue;
            }
            SafeCall.Run(c, () =>
            {
                if (withArg is not null)
                {
                    withArg.Invoke(c, new object?[] { argument });
                }
                else
                {
                    noArg!.Invoke(c, null);
                }
            });
        }
    }

    /// <summary>The first active object of that name, or a path "a/b/c" from a root.</summary>
    public static GameObject? Find(string nameOrPath) => EngineRuntime.Scene.Find(nameOrPath, includeInactive: false);

    /// <summary>Like <see cref="Find"/>, also among inactive objects.</summary>
    public static GameObject? FindIncludingInactive(string nameOrPath) => EngineRuntime.Scene.Find(nameOrPath, includeInactive: true);

    public static GameObject? FindWithTag(string tag) => EngineRuntime.Scene.FindWithTag(tag);

    public static List<GameObject> FindGameObjectsWithTag(string tag) => EngineRuntime.Scene.FindAllWithTag(tag);

    internal void SetActiveSelfRaw(bool value) => _activeSelf = value;
}
