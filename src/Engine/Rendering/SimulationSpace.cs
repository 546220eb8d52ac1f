namespace Vantorelle.Engine.Rendering;

public enum SimulationSpace
{
    /// <summary>Particles move with the emitter's object.</summary>
    Local = 0,

    /// <summary>Particles stay where they were born when the emitter moves.</summary>
    World = 1,
}
