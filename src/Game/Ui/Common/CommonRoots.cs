using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Views;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The pre-placed roots of the dialogs, the spinner, the prompt and the tutorial, built inactive:
/// each screen wakes its root on its first opening and from then on it is only parked when closed.
/// </summary>
public static class CommonRoots
{
    public static readonly Vector3 MessagePosition = new(0f, 50f, 0f);
    public static readonly Vector3 YesMessagePosition = new(0f, 57f, 0f);
    public static readonly Vector3 FingerFrom = new(-130f, -230f, 0f);
    public static readonly Vector3 FingerTo = new(130f, -230f, 0f);

    /// <summary>Builds all six under the UI root and hands them to the pool.</summary>
    public static void Build(ViewPool pool, Transform uiRoot)
    {
        pool.m_Dialog = Dialog(uiRoot);
        pool.m_dialogYes = DialogYes(uiRoot);
        pool.m_processView = Processing(uiRoot);
        pool.m_prompt = Prompt(uiRoot);
        pool.m_Turorial = Tutorial(uiRoot);
        pool.m_Dialog_RedeemViewModule = Redeem(uiRoot);
    }

    public static readonly Vector3 ParkedAt = new(100000f, 0f, 0f);

    public const int RedeemPanelHeight = 420;

    /// <summary>The gift-code dialog: title, the code field, the yellow send button and the corner close button.</summary>
    public static GameObject Redeem(Transform? parent)
    {
        UIPanel root = CommonLook.Root("Dialog_RedeemView", parent);
        Transform t = root.Transform;
        CommonLook.Backdrop(t, CommonLook.DialogDim);
        CommonLook.Panel(t, 600, RedeemPanelHeight, Vector2.Zero);
        UILabel title = CommonLook.Text(t, "Label_Title", string.Empty, new Vector2(0f, 130f), 480, 70, 44);
        title.Color = CommonLook.TitleColor;
        UISprite field = UIFactory.Sprite(t, CommonLook.Atlas, "btn_white", new Vector2(0f, 20f), 500, 96, 3, UISpriteType.Sliced);
        field.GameObject.Name = "Input";
        field.Color = new Color(0.9f, 0.92f, 1f, 1f);
        field.GameObject.AddComponent<UIBoxCollider>();
        UILabel typed = CommonLook.Text(field.Transform, "Label_Input", string.Empty, Vector2.Zero, 460, 64, 38);
        typed.Color = CommonLook.OnWhiteColor;
        UIInput input = field.GameObject.AddComponent<UIInput>();
        input.Label = typed;
        input.CharacterLimit = RedeemCodeLimit;
        CommonLook.Button(t, "RedeemButton_bg", yellow: true, new Vector2(0f, -120f), 280, 90, "Label_click");
        UISprite close = CommonLook.Button(t, "close", yellow: false, DialogViewModule.ClosePosition(RedeemPanelHeight), 64, 64, "closeLabel", 40);
        close.GameObject.GetComponentInChildren<UILabel>()!.Text = "\u00D7";
        return Inactive(root.GameObject);
    }

    /// <summary>The longest code the field takes.</summary>
    public const int RedeemCodeLimit = 64;

    /// <summary>The yes/no dialog: message, yes (right), no (left) and the corner close button.</summary>
    public static GameObject Dialog(Transform? parent)
    {
        UIPanel root = CommonLook.Root("DialogView", parent);
        Transform t = root.Transform;
        CommonLook.Backdrop(t, CommonLook.DialogDim);
        CommonLook.Panel(t, 600, 300, Vector2.Zero);
        CommonLook.Text(t, "getfreeleabel", string.Empty, new Vector2(MessagePosition.X, MessagePosition.Y), 540, 130, 34);
        CommonLook.Button(t, "yesButton", yellow: true, new Vector2(160f, -80f), 250, 90, "yesLabel");
        CommonLook.Button(t, "noButton", yellow: false, new Vector2(-160f, -80f), 250, 90, "noLabel");
        UISprite close = CommonLook.Button(t, "All_close", yellow: false, DialogViewModule.ClosePosition(300), 64, 64, "closeLabel", 40);
        close.GameObject.GetComponentInChildren<UILabel>()!.Text = "\u00D7";
        return Inactive(root.GameObject);
    }

    /// <summary>The single-button dialog: message and one yellow button.</summary>
    public static GameObject DialogYes(Transform? parent)
    {
        UIPanel root = CommonLook.Root("DialogYesView", parent);
        Transform t = root.Transform;
        CommonLook.Backdrop(t, CommonLook.DialogDim);
        CommonLook.Panel(t, 600, 290, Vector2.Zero);
        CommonLook.Text(t, "getfreeleabel", string.Empty, new Vector2(YesMessagePosition.X, YesMessagePosition.Y), 540, 145, 34);
        CommonLook.Button(t, "yesButton", yellow: true, new Vector2(0f, -67f), 250, 90, "yesLabel");
        return Inactive(root.GameObject);
    }

    /// <summary>The busy sign: a turning dial over a light dim that keeps taps away.</summary>
    public static GameObject Processing(Transform? parent)
    {
        UIPanel root = CommonLook.Root("ProcessView", parent);
        Transform t = root.Transform;
        CommonLook.Backdrop(t, 0.4f);
        CommonLook.Panel(t, 170, 170, Vector2.Zero);
        var rotate = new GameObject("rotate");
        rotate.Transform.SetParent(t, false);
        // A ring with one bright mark on it reads as turning.
        UISprite ring = UIFactory.Sprite(rotate.Transform, CommonLook.Atlas, "dial", Vector2.Zero, 110, 110, 3);
        ring.Color = new Color(0.45f, 0.55f, 0.8f, 1f);
        UISprite hole = UIFactory.Sprite(rotate.Transform, CommonLook.Atlas, "dial", Vector2.Zero, 78, 78, 4);
        hole.Color = CommonLook.PanelFill;
        UISprite spark = UIFactory.Sprite(rotate.Transform, CommonLook.Atlas, "dial", new Vector2(0f, 47f), 24, 24, 5);
        spark.Color = CommonLook.TitleColor;
        TweenRotation spin = rotate.AddComponent<TweenRotation>();
        spin.From = Vector3.Zero;
        spin.To = new Vector3(0f, 0f, -360f);
        spin.Duration = 1.1f;
        spin.Style = UITweenStyle.Loop;
        spin.Enabled = false;
        return Inactive(root.GameObject);
    }

    /// <summary>The tap-to-start hint: a finger gliding side to side above two lines of text. It lets taps through.</summary>
    public static GameObject Prompt(Transform? parent)
    {
        UIPanel root = CommonLook.Root("Prompt", parent);
        Transform t = root.Transform;
        var finger = new GameObject("finger");
        finger.Transform.SetParent(t, false);
        finger.Transform.LocalPosition = FingerFrom;
        UISprite ring = UIFactory.Sprite(finger.Transform, CommonLook.Atlas, "dial", Vector2.Zero, 110, 110, 1);
        ring.Color = new Color(1f, 1f, 1f, 0.35f);
        UISprite tip = UIFactory.Sprite(finger.Transform, CommonLook.Atlas, "dial", Vector2.Zero, 60, 60, 2);
        tip.Color = new Color(1f, 1f, 1f, 0.9f);
        TweenPosition glide = finger.AddComponent<TweenPosition>();
        glide.From = FingerFrom;
        glide.To = FingerTo;
        glide.Duration = 1.2f;
        glide.Method = UITweenMethod.EaseInOut;
        glide.Style = UITweenStyle.PingPong;
        glide.Enabled = false;
        UILabel tips = CommonLook.Text(t, "label_tips", string.Empty, new Vector2(0f, -360f), 640, 130, 38);
        tips.Effect = UITextEffect.Outline;
        tips.EffectColor = new Color(0.05f, 0.06f, 0.14f, 1f);
        return Inactive(root.GameObject);
    }

    /// <summary>The one-page tutorial: title, picture, message and the OK button (hidden until the run allows it).</summary>
    public static GameObject Tutorial(Transform? parent)
    {
        UIPanel root = CommonLook.Root("Turorial", parent);
        Transform t = root.Transform;
        CommonLook.Backdrop(t, 0.75f);
        CommonLook.Panel(t, 640, 980, Vector2.Zero);
        UILabel title = CommonLook.Text(t, "Label_prompt", string.Empty, new Vector2(0f, 420f), 560, 80, 50);
        title.Color = CommonLook.TitleColor;
        UISprite well = UIFactory.Sprite(t, CommonLook.Atlas, "frame", new Vector2(0f, 90f), 576, 536, 3, UISpriteType.Sliced);
        well.GameObject.Name = "pictureWell";
        well.Color = new Color(0.45f, 0.5f, 0.65f, 1f);
        var picture = new GameObject("TutorTexture");
        picture.Transform.SetParent(t, false);
        picture.Transform.LocalPosition = new Vector3(0f, 90f, 0f);
        UITexture texture = picture.AddComponent<UITexture>();
        texture.SetDimensions(560, 520);
        texture.Depth = 4;
        TutorialSketch(t);
        CommonLook.Text(t, "Label_info", string.Empty, new Vector2(0f, -275f), 560, 150, 32);
        CommonLook.Button(t, "btn_yes", yellow: true, new Vector2(0f, -405f), 260, 90, "label_yes");
        return Inactive(root.GameObject);
    }

    /// <summary>
    /// What the tutorial shows when its picture is not in the package: the track's five lanes seen from
    /// behind the ball, the ball, arrows either side and the finger that drags it ("TutorSketch", off by default).
    /// </summary>
    private static void TutorialSketch(Transform t)
    {
        var sketch = new GameObject("TutorSketch");
        sketch.Transform.SetParent(t, false);
        sketch.Transform.LocalPosition = new Vector3(0f, 90f, 0f);
        UIFactory.Sprite(sketch.Transform, CommonLook.Atlas, "white", Vector2.Zero, 320, 480, 4).Color = new Color(0.16f, 0.17f, 0.3f, 1f);
        for (int lane = 1; lane < 5; lane++)
        {
            UIFactory.Sprite(sketch.Transform, CommonLook.Atlas, "white", new Vector2(-160f + (64f * lane), 0f), 3, 480, 5).Color = new Color(0.5f, 0.55f, 0.85f, 0.6f);
        }
        UIFactory.Sprite(sketch.Transform, CommonLook.Atlas, "ball_1", new Vector2(0f, -110f), 76, 76, 7);
        UIFactory.Sprite(sketch.Transform, CommonLook.Atlas, "arrow_left", new Vector2(-104f, -110f), 48, 48, 7).Color = CommonLook.TitleColor;
        UIFactory.Sprite(sketch.Transform, CommonLook.Atlas, "arrow_right", new Vector2(104f, -110f), 48, 48, 7).Color = CommonLook.TitleColor;
        UIFactory.Sprite(sketch.Transform, CommonLook.Atlas, "hand", new Vector2(36f, -196f), 96, 96, 8);
        sketch.SetActive(false);
    }

    /// <summary>Built inactive and parked where closed screens wait, so a run switching its roots on shows none of them unopened.</summary>
    private static GameObject Inactive(GameObject root)
    {
        root.Transform.LocalPosition = ParkedAt;
        root.SetActive(false);
        return root;
    }
}
