using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Core.Pools;

/// <summary>Relays the per-frame and after-frame calls to callbacks set by a screen.</summary>
public sealed class UpdateDelegate : Behaviour
{
    public delegate void OnUpdate();

    public OnUpdate? m_onUpdate;
    public OnUpdate? m_onLateUpdate;

    /// <summary>The object's relay, added when it has none.</summary>
    public static UpdateDelegate Get(GameObject obj) => obj.GetOrAddComponent<UpdateDelegate>();

    protected override void Update() => m_onUpdate?.Invoke();

    protected override void LateUpdate() => m_onLateUpdate?.Invoke();
}
