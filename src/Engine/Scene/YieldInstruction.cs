namespace Vantorelle.Engine.Scene;

/// <summary>Something a step sequence can yield to wait on.</summary>
public abstract class YieldInstruction
{
}
