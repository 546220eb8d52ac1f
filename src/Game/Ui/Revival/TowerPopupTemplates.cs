/*
 * Registers the layouts of two popups under their prefab paths. EnsureDefined is the way in: it
 * hands DefineRetain and DefineFill to the registry, and these build their popups through the
 * PopupLook helpers from the sizes and positions held here. A static flag skips repeated
 * registration until the engine runtime resets. Call EnsureDefined before copying either template.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Result;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>
/// The tower's two small popups in the shared dialogs' look: the retain popup (its question, the
/// health the revival would give back, the play and think-again buttons) and the refill popup
/// (the key over its line).
/// </summary>
public static class TowerPopupTemplates
{
    public const string RetainPath = "Prefab/UI/ClimbTowerRetainUI";
    public const string FillHealthPath = "Prefab/UI/FillHealthUI";

    public const int RetainPanelHeight = 640;
    public const int FillPanelHeight = 440;
    public static readonly Vector2 RetainTitlePosition = new(0f, 175f);
    public static readonly Vector2 RetainHealthPosition = new(0f, 40f);
    public static readonly Vector2 PlayPosition = new(0f, -110f);
    public static readonly Vector2 ThinkAgainPosition = new(0f, -225f);
    public static readonly Vector2 FillTitlePosition = new(0f, -50f);

    private static bool s_defined;

    /// <summary>
    /// Runs once, before the first use of a static member that is not a const, so the reset handler
    /// is attached a single time; reading RetainPath alone does not trigger it.
    /// </summary>
    static TowerPopupTemplates() => Engine.Runtime.EngineRuntime.Resetting += () => s_defined = false;

    public static void EnsureDefined()
    {
        // The flag alone does not decide: if the registry has lost RetainPath, both templates are
        // registered again. That one path stands for the pair, since they are registered together.
        if (s_defined && TemplateRegistry.IsDefined(RetainPath))
        {
            return;
        }
        TemplateRegistry.Define(RetainPath, DefineRetain);
        TemplateRegistry.Define(FillHealthPath, DefineFill);
        // Set last, so an exception from either Define leaves the flag false and the next call
        // tries again.
        s_defined = true;
    }

    private static void DefineRetain(TemplateBuilder t)
    {
        t.Add<UIPanel>();
        PopupLook.Panel(t, 620, RetainPanelHeight);
        PopupLook.Label(t, "title", RetainTitlePosition, 540, 150, 34, CommonLook.TextColor);
        t.Child("health_group", g => g
            .At(RetainHealthPosition.X, RetainHealthPosition.Y, 0f)
            .Child("health_icon", c => c.At(-60f, 0f, 0f).Add<UISprite>(s => CommonLook.Setup(s, "health", 80, 80, 4)))
            .Child("health_num", c => c.At(40f, 0f, 0f).Add<UILabel>(l =>
            {
                // Starts empty, so the number must be filled in on the copy.
                CommonLook.SetupText(l, string.Empty, 160, 70, 52);
                l.Color = CommonLook.TitleColor;
                l.Depth = 5;
            })));
        PopupLook.Button(t, "play", "btn_white", PlayPosition, 340, 90, "label_play", CommonLook.OnWhiteColor, 34);
        PopupLook.Button(t, "think_again", "btn_green", ThinkAgainPosition, 340, 96, "label_think_again", Color.White, 38);
        PopupLook.CloseButton(t, "close", RetainPanelHeight);
    }

    private static void DefineFill(TemplateBuilder t)
    {
        t.Add<UIPanel>();
        PopupLook.Panel(t, 580, FillPanelHeight);
        PopupLook.Sprite(t, "key", "key", new Vector2(0f, 95f), 110, 110, 4);
        PopupLook.Label(t, "title", FillTitlePosition, 500, 150, 34, CommonLook.TextColor);
        PopupLook.CloseButton(t, "close", FillPanelHeight);
    }
}
