namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// The clip each family's "sound" and "altSound" sources play, one of the game's packaged sounds
/// under "Base/Sound/". Families share the few obstacle sounds by the kind of motion they make.
/// </summary>
public static class TemplateSounds
{
    public const string Folder = "Base/Sound/";

    /// <summary>The clip path of a family's "sound" (<paramref name="alternate"/> false) or "altSound", or null when the family plays none.</summary>
    public static string? ClipPath(TemplateFamily family, bool alternate)
    {
        string? clip = family switch
        {
            TemplateFamily.Spike => "Spike",
            TemplateFamily.Crusher or TemplateFamily.Pillar or TemplateFamily.Block or TemplateFamily.Floater => "Hammer",
            TemplateFamily.Blade => "Slasher",
            TemplateFamily.Roller or TemplateFamily.Wheel or TemplateFamily.Tree => "Mover",
            TemplateFamily.Laser or TemplateFamily.Turret => alternate ? "LaserCharge" : "LaserFire",
            TemplateFamily.Tower => "Tesla",
            TemplateFamily.Drop => "Fragile",
            TemplateFamily.Figure or TemplateFamily.Pad => "Bean",
            TemplateFamily.Door => "Toggle",
            TemplateFamily.Jump or TemplateFamily.Arrow or TemplateFamily.LaserTrigger => alternate ? null : "Jump",
            _ => null,
        };
        return clip is null ? null : Folder + clip;
    }
}
