using System.Collections;

namespace Vantorelle.Engine.Scene;

/// <summary>
/// A component with frame callbacks. Override only the callbacks you need: the frame loop
/// schedules per-frame and after-frame work only for types that override them.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool Live; // enabled and active in hierarchy, OnEnable delivered
    internal int UpdateSlot = -1;
    internal int LateUpdateSlot = -1;
    internal int StartSlot = -1;
    internal List<Coroutine>? Coroutines;

    /// <summary>Whether the callbacks run; toggling calls OnEnable or OnDisable.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }
            _enabled = value;
            if (IsAttached && !IsDestroyed)
            {
                Runtime.EngineRuntime.Scene.RefreshLive(this);
            }
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => Live;

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnApplicationPause(bool paused)
    {
    }

    protected virtual void OnApplicationFocus(bool focused)
    {
    }

    protected virtual void OnApplicationQuit()
    {
    }

    internal void CallAwake() => Awake();

    internal void CallOnEnable() => OnEnable();

    internal void CallStart() => Start();

    internal void CallUpdate() => Update();

    internal void CallLateUpdate() => LateUpdate();

    internal void CallOnDisable() => OnDisable();

    internal void CallOnDestroy() => OnDestroy();
    internal void CallPause(bool paused) => OnApplicationPause(paused);

    internal void CallFocus(bool focused) => OnApplicationFocus(focused);

    internal void CallQuit() => OnApplicationQuit();

    /// <summary>
    /// Starts a step sequence hosted by this component. Its first step runs at once; it stops when
    /// this component is destroyed or its object is deactivated.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Runtime.EngineRuntime.Scene.Routines.Start(this, routine);

    public void StopCoroutine(Coroutine? routine) => routine?.Stop();

    public void StopAllCoroutines()
    {
        if (Coroutines is null)
        {
            return;
        }
        for (int i = Coroutines.Count - 1; i >= 0; i--)
        {
            Coroutines[i].Stop();
        }
        Coroutines.Clear();
    }

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        Awoken = false;
        Started = false;
        Live = false;
        UpdateSlot = -1;
        LateUpdateSlot = -1;
        StartSlot = -1;
        Coroutines = null;
    }
}
