using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Level.Templates;

namespace Vantorelle.Tools.TemplateGallery;

/// <summary>Two contrasting worlds to check the templates in: a bright day and a dark warm night.</summary>
public static class GalleryPalettes
{
    public static readonly string[] Names = { "day", "night" };

    public static Color Sky(string palette) => palette == "night" ? new Color(0.08f, 0.05f, 0.12f, 1f) : new Color(0.62f, 0.82f, 0.95f, 1f);

    public static void Apply(string palette)
    {
        TemplateMaterials.Reset();
        if (palette == "night")
        {
            TemplateMaterials.SetColor(TemplateSlot.Ground, new Color(0.42f, 0.24f, 0.5f, 1f));
            TemplateMaterials.SetColor(TemplateSlot.GroundSide, new Color(0.22f, 0.12f, 0.28f, 1f));
            TemplateMaterials.SetColor(TemplateSlot.GroundAlt, new Color(0.9f, 0.45f, 0.2f, 1f));
            TemplateMaterials.SetColor(TemplateSlot.Danger, new Color(0.2f, 0.95f, 0.75f, 1f));
            TemplateMaterials.SetColor(TemplateSlot.DangerGlow, new Color(1f, 0.95f, 0.4f, 1f));
            TemplateMaterials.SetColor(TemplateSlot.Shadow, new Color(0.14f, 0.07f, 0.18f, 1f));
            TemplateMaterials.SetColor(TemplateSlot.Pickup, new Color(1f, 0.7f, 0.15f, 1f));
            TemplateMaterials.SetColor(TemplateSlot.PickupGlow, new Color(1f, 0.95f, 0.85f, 1f));
            TemplateMaterials.SetColor(TemplateSlot.Scenery, new Color(0.18f, 0.14f, 0.3f, 1f));
            TemplateMaterials.SetColor(TemplateSlot.SceneryAlt, new Color(0.3f, 0.2f, 0.4f, 1f));
            TemplateMaterials.SetColor(TemplateSlot.Portal, new Color(1f, 0.4f, 0.8f, 1f));
            TemplateMaterials.SetColor(TemplateSlot.Glass, new Color(1f, 0.4f, 0.8f, 0.35f));
            TemplateMaterials.SetColor(TemplateSlot.Ball, new Color(1f, 1f, 1f, 1f));
            TemplateMaterials.SetColor(TemplateSlot.Effect, new Color(0.4f, 1f, 0.85f, 1f));
        }
        RenderSettings.Fog = true;
        RenderSettings.FogColor = Sky(palette);
        RenderSettings.FogStartDistance = 14f;
        RenderSettings.FogEndDistance = 40f;
        RenderSettings.AmbientLight = palette == "night" ? new Color(0.35f, 0.3f, 0.45f, 1f) : new Color(0.45f, 0.45f, 0.5f, 1f);
        RenderSettings.LightColor = Color.White;
        RenderSettings.LightDirection = System.Numerics.Vector3.Normalize(new System.Numerics.Vector3(0.4f, 0.6f, 1f));
    }
}
