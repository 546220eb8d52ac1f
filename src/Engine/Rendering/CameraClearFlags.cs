namespace Vantorelle.Engine.Rendering;

public enum CameraClearFlags
{
    /// <summary>Clear to the background colour.</summary>
    SolidColor = 0,

    /// <summary>Clear only depth: draw over what earlier cameras drew.</summary>
    Depth = 1,
}
