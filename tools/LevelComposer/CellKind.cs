namespace Vantorelle.Tools.LevelComposer;

/// <summary>What a cell means to a ball passing it, as the play check sees it.</summary>
public enum CellKind
{
    /// <summary>No tile: a rolling ball falls.</summary>
    Hole,

    /// <summary>Ground the ball may roll on (plain, fragile, pickups, crowns).</summary>
    Safe,

    /// <summary>A jump tile: the ball leaves the ground at its centre.</summary>
    Jump,

    /// <summary>Kills a rolling ball; a jumping ball passes over it.</summary>
    GroundDanger,

    /// <summary>Kills a rolling ball and one flying over it too (tall obstacles), or anything the check does not know.</summary>
    Danger,
}
