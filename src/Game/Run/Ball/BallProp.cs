namespace Vantorelle.Game.Run.Ball;

/// <summary>One registered prop: its item name, state and how long a trigger stays.</summary>
public sealed class BallProp
{
    public BallProp(string name, float duration)
    {
        Name = name;
        Duration = duration;
    }

    public string Name { get; }

    /// <summary>Seconds from entering a trigger to leaving it.</summary>
    public float Duration { get; set; }

    public PropState State { get; internal set; }

    /// <summary>Seconds the trigger has stayed.</summary>
    public float Elapsed { get; internal set; }
}
