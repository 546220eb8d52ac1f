using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Scene;
using Color = Vantorelle.Engine.Color;

namespace Vantorelle.Game.Look;

/// <summary>
/// The manager's object as the game ships it: the 24 master materials, the 13 shaders, the 95 world
/// texture sets and the 53 world pictures from the packaged textures, each read and decoded the first
/// time it is asked for. A texture that is not packaged becomes a one-colour texture of its set's
/// palette at once (the first miss is logged when the manager is made). No bundles and no downloaded pictures
/// on the desktop, so the descriptor lists stay empty.
/// </summary>
public static class MaterialManagerTemplate
{
    public const int WorldTextureSets = 95;

    /// <summary>Defines the template (again after a template reset).</summary>
    public static void Define() => TemplateRegistry.Define(MaterialManager.TemplatePath, t => t.Add<MaterialManager>(Fill));

    /// <summary>A copy of the template in the scene; the first one enabled becomes the registered manager.</summary>
    public static GameObject? Spawn()
    {
        if (!TemplateRegistry.IsDefined(MaterialManager.TemplatePath))
        {
            Define();
        }
        return TemplateRegistry.Instantiate(MaterialManager.TemplatePath);
    }

    /// <summary>Fills a manager's fields as the template does (tests build managers with it too).</summary>
    public static void Fill(MaterialManager m)
    {
        LookShaders.Define();
        m.UseAssetBundle = false;
        m.unlitShader = Shader.Find(LookShaders.UnlitName);
        m.unlitBallQuadShader = Shader.Find(LookShaders.UnlitBallQuadName);
        m.litBallGeoShader = Shader.Find(LookShaders.LitBallGeoName);
        m.litPickupShader = Shader.Find(LookShaders.LitPickupName);
        m.litEnemyShader = Shader.Find(LookShaders.LitEnemyName);
        m.fullPickupShader = Shader.Find(LookShaders.FullPickupName);
        m.transparentShader = Shader.Find(LookShaders.TransparentName);
        m.backgroundShaderNormal = Shader.Find(LookShaders.BackgroundName);
        m.backgroundShaderLerped = Shader.Find(LookShaders.BackgroundLerpedName);
        m.midgroundShaderNormal = Shader.Find(LookShaders.MidgroundName);
        m.midgroundShaderLerped = Shader.Find(LookShaders.MidgroundLerpedName);
        m.fullBallInnerShader = Shader.Find(LookShaders.FullBallInnerName);
        m.basicBallInnerShader = Shader.Find(LookShaders.BasicBallInnerName);

        m.ballMaterial = Make("Ball", m.litBallGeoShader);
        m.ballQuadMaterial = Make("BallQuad", m.unlitBallQuadShader);
        m.ballTrailMaterial = Make("BallTrail", m.transparentShader);
        m.ballInnerMaterial = Make("BallInner", m.basicBallInnerShader);
        m.pickupMaterial = Make("Pickup", m.litPickupShader);
        m.generalMasterMaterial = Make("General", m.unlitShader);
        m.fragileMasterMaterial = Make("Fragile", m.transparentShader);
        m.fragileActiveMasterMaterial = Make("FragileActive", m.unlitShader);
        m.moverMasterMaterial = Make("Mover", m.unlitShader);
        m.moverAutoMasterMaterial = Make("MoverAuto", m.unlitShader);
        m.enemyMasterMaterial = Make("Enemy", m.litEnemyShader);
        m.midgroundMaterial = Make("Midground", m.midgroundShaderNormal);
        m.backgroundMaterial = Make("Background", m.backgroundShaderNormal);
        m.finishMaterial = Make("Finish", m.transparentShader);
        m.laserMaterial = Make("Laser", m.transparentShader);
        m.portalMaterial = Make("Portal", m.transparentShader);
        m.particleMaterial = Make("Particle", Shader.Find(Shader.ParticlesName));
        m.hudForegroundMaterial = Make("HudForeground", m.transparentShader);
        m.hudBackgroundMaterial = Make("HudBackground", m.transparentShader);
        m.inGameHudMaterial = Make("InGameHud", m.transparentShader);
        m.menuOverlayMaterial = Make("MenuOverlay", m.transparentShader);
        m.nextWorldRevealMaterial = Make("NextWorldReveal", m.transparentShader);
        m.propMaterial = Make("Props", m.unlitShader);
        m.displayDefaultBallMaterial = Make("DisplayDefaultBall", m.litBallGeoShader);
        m.fragileMasterMaterial.SetFloat(MaterialManager.alphaName, 0.85f);
        m.finishMaterial.SetFloat(MaterialManager.alphaName, 0.7f);
        // The lowest quality never tints the scenery's fog in a run; it starts in the first palette's.
        m.midgroundMaterial.SetColor(MaterialManager.colorNameF, MaterialManager.colorSets[0].BackgroundFog.color);

        var files = new PackagedFiles();
        for (int i = 0; i < WorldTextureSets; i++)
        {
            ColorSet p = MaterialManager.colorSets[i];
            WorldTextureLoader.AddLazily(m.WorldBallQuadTextures, files, WorldTextureLoader.PathOf(MaterialManager.TextureIdx.BallQuad, i), p.BallDiff.color, disc: true);
            Pend(m.WorldGeneralTextures, files, MaterialManager.TextureIdx.General, i, p.GuiLightAlt.color);
            Pend(m.WorldFragileTextures, files, MaterialManager.TextureIdx.Fragile, i, p.GuiMidAlt.color);
            Pend(m.WorldFragileActiveTextures, files, MaterialManager.TextureIdx.FragileActive, i, p.Secondary.color);
            Pend(m.WorldMoverTextures, files, MaterialManager.TextureIdx.Mover, i, SmartColor.GetBlended(p.GuiDark.color, Color.White, 0.3f));
            Pend(m.WorldMoverAutoTextures, files, MaterialManager.TextureIdx.MoverAuto, i, SmartColor.GetBlended(p.Primary.color, p.GuiDark.color, 0.3f));
            Pend(m.WorldEnemyTextures, files, MaterialManager.TextureIdx.Enemy, i, SmartColor.GetBlended(p.PickupDiff.color, Color.Black, 0.2f));
            Pend(m.WorldBackgroundTextures, files, MaterialManager.TextureIdx.Background, i, p.Camera.color);
        }
        for (int w = 1; w <= MaterialManager.WorldPictureCount; w++)
        {
            ColorSet p = MaterialManager.colorSets[LevelDesigner.GetStartingThemeIndexFor(w - 1)];
            string n = w.ToString(System.Globalization.CultureInfo.InvariantCulture);
            WorldTextureLoader.AddLazily(m.WorldShowTextures, files, WorldTextureLoader.ShowFolder + n, p.Camera.color);
            WorldTextureLoader.AddLazily(m.WorldThumbnailTextures, files, WorldTextureLoader.ThumbnailFolder + n, p.GuiMidAlt.color);
        }
    }

    private static void Pend(WorldTextureList list, PackagedFiles files, MaterialManager.TextureIdx kind, int set, Color fallback) =>
        WorldTextureLoader.AddLazily(list, files, WorldTextureLoader.PathOf(kind, set), fallback);

    private static Material Make(string name, Shader? shader) => new(shader ?? Shader.Default, name);
}
