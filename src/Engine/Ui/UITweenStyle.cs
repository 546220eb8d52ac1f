namespace Vantorelle.Engine.Ui;

public enum UITweenStyle
{
    /// <summary>Plays to the end, stops and runs the finished callbacks.</summary>
    Once,

    /// <summary>Starts over at the beginning each time it reaches the end.</summary>
    Loop,

    /// <summary>Plays back and forth.</summary>
    PingPong,
}
