/*
 * Registers two UI templates with TemplateRegistry: a translucent dark backdrop with a collider,
 * and the recommended-level popup. EnsureDefined has to run before a view copies either path, and
 * calling it again costs only a check. The private methods describe the object trees, and the
 * popup's layout rests on the position and size constants. The child names given there are the
 * handles by which other code can find the parts.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// The result screens' shared background and the recommended-level popup: the level's picture in a
/// ray of its outline colour, a banner of its mid colour with the title and the level's name, the
/// explanation on a dark strip and the green go button.
/// </summary>
public static class ResultTemplates
{
    public const string BackgroundPath = "Prefab/UI/ResultBackground";
    public const string RecommendLevelPath = "Prefab/UI/RecommendLevelUI";

    /// <summary>Below every screen's panels (the normal layer starts at 10000).</summary>
    public const int BackgroundDepth = 9000;

    public const float BackgroundAlpha = 0.75f;

    public const int RecommendPanelWidth = 620;
    public const int RecommendPanelHeight = 900;
    public static readonly Vector2 PicturePosition = new(0f, 170f);
    public const int PictureSize = 400;
    public static readonly Vector2 BannerPosition = new(0f, -115f);
    public const int BannerWidth = 560;
    public const int BannerHeight = 150;
    public static readonly Vector2 GoPosition = new(0f, -370f);

    private static bool s_defined;

    /// <summary>
    /// An engine reset clears the flag, so the next EnsureDefined registers both templates again.
    /// </summary>
    static ResultTemplates() => Engine.Runtime.EngineRuntime.Resetting += () => s_defined = false;

    /// <summary>Defines the templates once (again after a template reset).</summary>
    public static void EnsureDefined()
    {
        // The flag alone could outlive a cleared registry, so the registry is asked too. Only the
        // backdrop's path is checked, because both templates are defined together.
        if (s_defined && TemplateRegistry.IsDefined(BackgroundPath))
        {
            return;
        }
        TemplateRegistry.Define(BackgroundPath, DefineBackground);
        TemplateRegistry.Define(RecommendLevelPath, DefineRecommendLevel);
        s_defined = true;
    }

    private static void DefineBackground(TemplateBuilder t) => t
        .Add<UIPanel>(p => p.Depth = BackgroundDepth)
        .Child("bg", b => b
            .Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "white", CommonLook.BackdropSize, CommonLook.BackdropSize, 0);
                s.Color = new Color(0.02f, 0.03f, 0.08f, BackgroundAlpha);
            })
            .Add<UIBoxCollider>());

    private static void DefineRecommendLevel(TemplateBuilder t)
    {
        t.Add<UIPanel>();
        PopupLook.Panel(t, RecommendPanelWidth, RecommendPanelHeight);
        PopupLook.Sprite(t, "sprite_light", "light", PicturePosition, 600, 600, 3);
        // The frame is 20 units larger than the picture at the same position, which leaves a rim
        // of 10 on each side. Its depth of 4 puts it over the light (3) and under the picture (5).
        t.Child("frame_level", f => f
            .At(PicturePosition.X, PicturePosition.Y, 0f)
            .Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "frame", PictureSize + 20, PictureSize + 20, 4, UISpriteType.Sliced);
            }));
        t.Child("texture_level", c => c
            .At(PicturePosition.X, PicturePosition.Y, 0f)
            .Add<UITexture>(tex =>
            {
                tex.SetDimensions(PictureSize, PictureSize);
                tex.Depth = 5;
            }));
        // Taking positions as centres, the banner spans -190 to -40 and meets the frame's lower
        // edge (170 - 210 = -40). The strip spans -310 to -200 and the button -420 to -320, so
        // gaps of 10 separate the three. Changing one height means moving its neighbours.
        PopupLook.Sprite(t, "banner", "bg_front", BannerPosition, BannerWidth, BannerHeight, 6, sliced: true);
        PopupLook.Label(t, "label_title", BannerPosition + new Vector2(0f, 38f), 500, 50, 34, depth: 7);
        PopupLook.Label(t, "label_subtitle", BannerPosition + new Vector2(0f, -22f), 500, 72, 56, depth: 7);
        PopupLook.Sprite(t, "bg_front", "bg_front", new Vector2(0f, -255f), 540, 110, 6, sliced: true);
        PopupLook.Label(t, "label_explain", new Vector2(0f, -255f), 500, 92, 30, depth: 7);
        PopupLook.Button(t, "btn_go", "btn_go", GoPosition, 300, 100, "label_go", Color.White, 42);
        PopupLook.CloseButton(t, "close_pic", RecommendPanelHeight);
    }
}
