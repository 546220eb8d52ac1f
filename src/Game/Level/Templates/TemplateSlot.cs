namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// The colour slots of the world's templates. Every renderer of a template shares the master
/// material of one slot (<see cref="TemplateMaterials"/>): most slots are the world look's own
/// master of their role, the rest take colours derived from the palette in the same recolour step.
/// </summary>
public enum TemplateSlot
{
    Ground,
    GroundSide,
    GroundAlt,
    Danger,
    DangerGlow,
    Shadow,
    Pickup,
    PickupGlow,
    Scenery,
    SceneryAlt,
    Portal,
    Glass,
    Ball,
    Effect,
    Laser,

    /// <summary>The run ball's flat picture at the lowest quality (the world's ball picture, flashed by texture).</summary>
    BallQuad,

    /// <summary>The white of a display ball that copies a real ball (the football's leather); one fixed colour in every world.</summary>
    Chalk,

    /// <summary>The black of such a ball (the football's patches); one fixed colour in every world.</summary>
    Ink,

    // The paints of the display balls: each ball kind wears the colours of its icon in every world.
    BallBlue,
    BallTeal,
    BallOrange,
    BallRust,
    BallBrown,
    BallLinen,
    BallKhaki,
    BallSteel,
    BallYellow,
    BallRed,
    BallViolet,
    BallSky,
    BallFrost,
    BallGreen,

    /// <summary>The unlit glow of the lumen ball's sparks.</summary>
    BallGlow,

    /// <summary>The lumen ball itself: an unlit yellow, so it reads as giving light rather than taking it.</summary>
    BallLight,
}
