namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// The colour slots of the world's templates. Every renderer of a template shares the master
/// material of one slot (<see cref="TemplateMaterials"/>), so recolouring a world writes a palette
/// into the slots and every template follows.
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
}
