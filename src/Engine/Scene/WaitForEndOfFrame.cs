namespace Vantorelle.Engine.Scene;

/// <summary>Waits until every after-frame callback and the drawing of this frame have run.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
    public static readonly WaitForEndOfFrame Instance = new();
}
