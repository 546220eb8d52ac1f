/*
 * Turns the order of a behaviour's callbacks into text that tests can compare: each override
 * appends Label, a dot and its own name to Journal, so recorders handed the same list show one
 * interleaved order.
 */
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Tests.Scene;

/// <summary>A behaviour that writes each callback it gets into a shared journal.</summary>
public sealed class Recorder : Behaviour
{
    public List<string> Journal { get; set; } = new();

    public string Label { get; set; } = "r";

    public bool ThrowInUpdate { get; set; }

    protected override void Awake() => Journal.Add(Label + ".Awake");

    protected override void OnEnable() => Journal.Add(Label + ".OnEnable");

    protected override void Start() => Journal.Add(Label + ".Start");

    protected override void Update()
    {
        // Written before the throw, so an update that fails still leaves its entry.
        Journal.Add(Label + ".Update");
        if (ThrowInUpdate)
        {
            throw new InvalidOperationException("boom");
        }
    }

    protected override void LateUpdate() => Journal.Add(Label + ".LateUpdate");

    protected override void OnDisable() => Journal.Add(Label + ".OnDisable");

    protected override void OnDestroy() => Journal.Add(Label + ".OnDestroy");
}
