namespace Vantorelle.Engine.Scene;

/// <summary>A part of a game object. Plain components have no callbacks; see <see cref="Behaviour"/>.</summary>
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;

    /// <summary>The object this component is on.</summary>
    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("component is not attached");

    public Transform Transform => GameObject.Transform;

    internal bool IsAttached => _gameObject is not null;

    /// <summary>
    /// The name of the object this component is on: reading and renaming go to the object, so a
    /// renamed object's transform and components answer the new name. A detached component keeps
    /// a name of its own.
    /// </summary>
    public override string Name
    {
        get => _gameObject is null ? base.Name : _gameObject.Name;
        set
        {
            if (_gameObject is null)
            {
                base.Name = value;
            }
            else
            {
                _gameObject.Name = value;
            }
        }
    }

    internal void Attach(GameObject owner) => _gameObject = owner;

    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    /// <summary>
    /// Called on the copy after <see cref="EngineObject.Instantiate(GameObject, Transform?, bool)"/>
    /// cloned this component field by field. References to objects inside the copied tree have
    /// already been redirected to their copies; override to deep-copy lists and other state.
    /// </summary>
    protected virtual void OnCloned(Component source, IReadOnlyDictionary<EngineObject, EngineObject> map)
    {
    }

    internal void CallOnCloned(Component source, IReadOnlyDictionary<EngineObject, EngineObject> map) => OnCloned(source, map);

    /// <summary>A field-by-field copy; engine bookkeeping is reset by the cloner.</summary>
    internal Component CloneShallow() => (Component)MemberwiseClone();

    internal virtual void ResetAfterClone()
    {
        _gameObject = null;
        IsDestroyed = false;
    }
}
