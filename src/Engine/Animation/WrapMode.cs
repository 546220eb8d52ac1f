namespace Vantorelle.Engine.Animation;

public enum WrapMode
{
    /// <summary>The clip's own mode (a state) or <see cref="Once"/> (a clip).</summary>
    Default = 0,

    /// <summary>Plays to the end, then stops and goes back to the start.</summary>
    Once = 1,

    Loop = 2,

    PingPong = 4,

    /// <summary>Plays to the end and keeps showing the last frame while still playing.</summary>
    ClampForever = 8,
}
