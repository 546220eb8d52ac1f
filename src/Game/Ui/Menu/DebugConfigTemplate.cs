/*
 * Builds the developer panel in code and connects it to the DebugView component on the same root.
 * Two name lists drive the rows: for each name a control is made and then stored by reflection in
 * the DebugView field of that name. Close and Apply are assigned directly. Define only registers
 * Build as the template's builder, and does so once.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Run.Debugging;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The developer panel "Prefab/UI/DebugConfig" the home page's debug button opens in test builds:
/// a toggle row per switch, the item id, number and game speed fields, and Close and Apply.
/// </summary>
public static class DebugConfigTemplate
{
    /// <summary>
    /// Each entry serves as object name, caption and name of a public DebugView field of type
    /// UIToggle. A name without such a field makes GetField return null and the build throw, so
    /// rename both together. The order here is the order of the rows.
    /// </summary>
    public static readonly string[] Toggles =
    {
        "DebugLog", "NotDeath", "LevelUnlock", "DebugDeath100", "DisableInterstitial", "DisableNeitui", "DisableSupersonic", "AddProp", "ChangeRole",
    };

    /// <summary>
    /// The same rule holds here, with fields of type UIInput.
    /// </summary>
    public static readonly string[] Fields = { "ID", "Num", "DebugSpeed" };

    /// <summary>
    /// Row i is centred at 470 - i * 74. The nine toggles run from 470 down to -122 and the three
    /// fields follow at -196, -270 and -344, which keeps them above the buttons at -480. A longer
    /// list uses up that gap.
    /// </summary>
    public const float RowStep = 74f;
    public const float TopY = 470f;

    public static void Define()
    {
        // The check makes a repeated call do nothing instead of defining the path a second time.
        if (!TemplateRegistry.IsDefined(DebugView.TemplatePath))
        {
            TemplateRegistry.Define(DebugView.TemplatePath, Build);
        }
    }

    private static void Build(TemplateBuilder t)
    {
        GameObject root = t.Object;
        root.AddComponent<UIPanel>().Depth = 50;
        CommonLook.Backdrop(root.Transform, 0.85f);
        CommonLook.Panel(root.Transform, 640, 1120, Vector2.Zero);
        var view = root.AddComponent<DebugView>();
        view._debugView = root;
        for (int i = 0; i < Toggles.Length; i++)
        {
            UIToggle toggle = Toggle(root.Transform, Toggles[i], TopY - (i * RowStep));
            typeof(DebugView).GetField(Toggles[i])!.SetValue(view, toggle);
        }
        for (int i = 0; i < Fields.Length; i++)
        {
            // The index goes on from the toggles, so the first field takes row 9 and not row 0.
            UIInput input = Field(root.Transform, Fields[i], TopY - ((Toggles.Length + i) * RowStep));
            typeof(DebugView).GetField(Fields[i])!.SetValue(view, input);
        }
        view.Close = Button(root.Transform, "Close", new Vector2(-140f, -480f));
        view.Apply = Button(root.Transform, "Apply", new Vector2(140f, -480f));
    }

    private static UIToggle Toggle(Transform parent, string name, float y)
    {
        UISprite box = UIFactory.Sprite(parent, CommonLook.Atlas, "btn_white", new Vector2(-240f, y), 48, 48, 4, UISpriteType.Sliced);
        box.GameObject.Name = name;
        box.GameObject.AddComponent<UIBoxCollider>();
        UISprite check = UIFactory.Sprite(box.Transform, CommonLook.Atlas, "dial", Vector2.Zero, 28, 28, 5);
        check.GameObject.Name = name + "Check";
        check.Color = new Color(0.2f, 0.7f, 0.3f, 1f);
        UIToggle toggle = box.GameObject.AddComponent<UIToggle>();
        toggle.ActiveSprite = check;
        UILabel label = CommonLook.Text(parent, name + "Label", name, new Vector2(60f, y), 500, 44, 28);
        label.Pivot = UIWidgetPivot.Center;
        return toggle;
    }

    private static UIInput Field(Transform parent, string name, float y)
    {
        CommonLook.Text(parent, name + "Label", name, new Vector2(-170f, y), 200, 44, 28);
        UISprite field = UIFactory.Sprite(parent, CommonLook.Atlas, "btn_white", new Vector2(110f, y), 300, 56, 4, UISpriteType.Sliced);
        field.GameObject.Name = name;
        field.Color = new Color(0.9f, 0.92f, 1f, 1f);
        field.GameObject.AddComponent<UIBoxCollider>();
        UILabel typed = CommonLook.Text(field.Transform, name + "Text", string.Empty, Vector2.Zero, 280, 48, 28);
        typed.Color = CommonLook.OnWhiteColor;
        UIInput input = field.GameObject.AddComponent<UIInput>();
        // The input needs its label assigned to have somewhere to show the typed text.
        input.Label = typed;
        return input;
    }

    private static UIButton Button(Transform parent, string name, Vector2 at)
    {
        // The name also picks the colour: "Apply" is the yellow one, and another name gives the
        // plain look.
        UISprite sprite = CommonLook.Button(parent, name, yellow: name == "Apply", at, 220, 80, name + "Caption", 32);
        sprite.GameObject.GetComponentInChildren<UILabel>(true)!.Text = name;
        return sprite.GameObject.GetComponent<UIButton>()!;
    }
}
