namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// How a level obstacle's "part1" moves on its way to the ball (<see cref="TemplateMotions"/>
/// authors the clip of each). Every clip ends, or loops through, the pose that stands on the row as
/// the ball arrives there.
/// </summary>
public enum TemplateMotion
{
    /// <summary>Jumps in from the side of its name in a high arc and lands on its cell.</summary>
    JumpIn,

    /// <summary>Jumps up out of the ground and lands.</summary>
    JumpUp,

    /// <summary>Drifts in from its side (or from above) and settles with a bob.</summary>
    DriftIn,

    /// <summary>Falls from high above and bounces once as it strikes.</summary>
    Fall,

    /// <summary>Comes down from above and stops.</summary>
    Lower,

    /// <summary>Swings across the track from a pivot above it, starting on its side.</summary>
    Swing,

    /// <summary>Stands, totters and falls flat towards the ball.</summary>
    Collapse,

    /// <summary>Tips towards the ball and stays leaning.</summary>
    Lean,

    /// <summary>Rises out of the ground and overshoots a little.</summary>
    Rise,

    /// <summary>Grows from a sprout to its full size.</summary>
    Grow,

    /// <summary>Turns about the track's forward axis, round and round.</summary>
    Spin,

    /// <summary>Swells and shrinks like a pulsing beam.</summary>
    Pulse,

    /// <summary>Kicks back as it fires, again and again.</summary>
    Recoil,

    /// <summary>Waits high, then presses down onto its cell, again and again.</summary>
    Press,

    /// <summary>Rolls in from its side, turning as it comes.</summary>
    RollIn,

    /// <summary>Slides in from its side (ahead or behind for the forward and back kinds).</summary>
    SlideIn,

    /// <summary>Flips over like a card to show its face.</summary>
    Flip,

    /// <summary>Pops out of the ground and settles at its size.</summary>
    Pop,

    /// <summary>Its leaf narrows to a sliver: the way opens.</summary>
    Open,

    /// <summary>Its leaf widens from a sliver: the way shuts.</summary>
    Close,

    /// <summary>Shoots up and bursts open.</summary>
    Burst,
}
