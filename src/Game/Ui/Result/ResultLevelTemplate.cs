/*
 * Registers the level title screen's template under Path, from which ResultLevelViewModule copies
 * its root on each opening. EnsureDefined must run before that copy, and it hands Define to the
 * registry as the builder. The module finds "picture", "name" and "label_name" by these names, so
 * a rename here must be made there too.
 */
using System.Numerics;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// The level title screen's template: the next level's picture in a frame, revealed cell by cell,
/// and its title art below (its name in text while the level has no title art).
/// </summary>
public static class ResultLevelTemplate
{
    public const string Path = "Prefab/UI/ResultLevelUI";
    public const int PanelWidth = 640;
    public const int PanelHeight = 960;
    public static readonly Vector2 PicturePosition = new(0f, 110f);
    public const int PictureSize = 560;
    public static readonly Vector2 TitlePosition = new(0f, -300f);

    private static bool s_defined;

    /// <summary>
    /// An engine reset clears the flag, so the next EnsureDefined registers the template again.
    /// </summary>
    static ResultLevelTemplate() => Engine.Runtime.EngineRuntime.Resetting += () => s_defined = false;

    public static void EnsureDefined()
    {
        // The flag alone is not enough, since the registry may have lost the path; either one
        // missing leads to a new definition.
        if (s_defined && TemplateRegistry.IsDefined(Path))
        {
            return;
        }
        TemplateRegistry.Define(Path, Define);
        s_defined = true;
    }

    private static void Define(TemplateBuilder t)
    {
        t.Add<UIPanel>()
            .Add<TweenPosition>(p =>
            {
                p.Duration = 0.5f;
                p.Method = UITweenMethod.EaseInOut;
                // Left disabled because the module sets the end points and starts the slide
                // itself.
                p.Enabled = false;
            })
            .Add<TweenScale>(s =>
            {
                s.Duration = 0.5f;
                s.Enabled = false;
            })
            .Add<DisplayGrid>();
        t.Child("bgFill", f => f
            .Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "btn_white", PanelWidth - CommonLook.FillInset, PanelHeight - CommonLook.FillInset, 1, UISpriteType.Sliced);
                s.Color = CommonLook.PanelFill;
            }));
        t.Child("bg", b => b.Add<UISprite>(s => CommonLook.Setup(s, "frame", PanelWidth, PanelHeight, 2, UISpriteType.Sliced)));
        // 584 against the picture's 560 leaves a 12-unit rim on each side, one depth below the
        // picture.
        PopupLook.Sprite(t, "picture_frame", "frame", PicturePosition, PictureSize + 24, PictureSize + 24, 3, sliced: true);
        t.Child("picture", c => c
            .At(PicturePosition.X, PicturePosition.Y, 0f)
            .Add<DisplayGridCells>(g =>
            {
                g.SetDimensions(PictureSize, PictureSize);
                g.Depth = 4;
            }));
        t.Child("name", c => c
            .At(TitlePosition.X, TitlePosition.Y, 0f)
            .Add<UISprite>(s => CommonLook.Setup(s, "white", 400, 120, 5)));
        // Shares its place with "name"; the module shows one of the two and hides the other.
        PopupLook.Label(t, "label_name", TitlePosition, 580, 120, 72, CommonLook.TitleColor, 6);
    }
}
