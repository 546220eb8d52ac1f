namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// The clip each family's "sound" and "altSound" sources play, under "Base/Sound/". The sources
/// carry no clip until the game's sounds are packaged; the tile then logs its own line.
/// </summary>
public static class TemplateSounds
{
    public const string Folder = "Base/Sound/";

    /// <summary>The clip path of a family's "sound" (<paramref name="alternate"/> false) or "altSound", or null when the family plays none.</summary>
    public static string? ClipPath(TemplateFamily family, bool alternate) => family switch
    {
        TemplateFamily.Spike => Folder + (alternate ? "spikeDown" : "spikeUp"),
        TemplateFamily.Crusher => Folder + (alternate ? "crusherLift" : "crusherSlam"),
        TemplateFamily.Blade => Folder + (alternate ? "bladeStop" : "bladeSpin"),
        TemplateFamily.Roller => Folder + (alternate ? "rollerStop" : "rollerRoll"),
        TemplateFamily.Laser => Folder + (alternate ? "laserOff" : "laserOn"),
        TemplateFamily.Floater => Folder + (alternate ? "floaterLand" : "floaterDrop"),
        TemplateFamily.Pillar => Folder + (alternate ? "pillarDown" : "pillarUp"),
        TemplateFamily.Turret => Folder + (alternate ? "turretTurn" : "turretShot"),
        TemplateFamily.Tower => Folder + (alternate ? "towerHum" : "towerZap"),
        TemplateFamily.Drop => Folder + (alternate ? "dropLand" : "dropFall"),
        TemplateFamily.Figure => Folder + (alternate ? "figureStep" : "figureCall"),
        TemplateFamily.Door => Folder + (alternate ? "doorClose" : "doorOpen"),
        TemplateFamily.Tree => Folder + (alternate ? "treeFall" : "treeRise"),
        TemplateFamily.Wheel => Folder + (alternate ? "wheelStop" : "wheelRoll"),
        TemplateFamily.Block => Folder + (alternate ? "blockLand" : "blockMove"),
        TemplateFamily.Pad => Folder + (alternate ? "padOff" : "padOn"),
        TemplateFamily.Jump or TemplateFamily.Arrow or TemplateFamily.LaserTrigger => alternate ? null : Folder + "Jump",
        _ => null,
    };
}
