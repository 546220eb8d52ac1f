/*
 * Passes Update and LateUpdate on to delegates that may be null, and holds two Transform
 * references with which tests check how copying redirects them.
 */
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Tests.Scene;

/// <summary>A behaviour whose callbacks are set by the test.</summary>
public sealed class ActionBehaviour : Behaviour
{
    public Action? OnUpdate { get; set; }

    public Action? OnLateUpdate { get; set; }

    public Transform? Target { get; set; }

    public Transform? Outside { get; set; }

    protected override void Update() => OnUpdate?.Invoke();

    protected override void LateUpdate() => OnLateUpdate?.Invoke();
}
