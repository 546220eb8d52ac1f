using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Input;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Run.Debugging;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The testers' panel over the run, shown only while the role-debug switch is on: a row of three
/// 100 × 100 buttons from (200, 0) (immortality, instant death, unlimited checkpoint revival) and
/// a large red label naming the last kind of death a ball ability reported.
/// </summary>
public sealed class DebugPanel : Behaviour, IOverlayDrawer
{
    public const float AreaX = 200f;
    public const float ButtonSize = 100f;
    public const float CaptionSize = 14f;
    public const float LabelSize = 100f;
    public const float LabelWidth = 500f;
    public const float LabelHeight = 400f;

    public const string ImmortalOff = "打开不死模式";
    public const string ImmortalOn = "关闭不死模式";
    public const string InstantDeath = "点击立即死亡";
    public const string UnlimitedOff = "打开无限复活";
    public const string UnlimitedOn = "关闭无限复活";
    public const string CrashLabel = "撞死了!!!!!!";
    public const string FallLabel = "掉落!!!!!!";

    /// <summary>Every text the panel can show (the font coverage check reads them).</summary>
    public static readonly string[] Texts = { ImmortalOff, ImmortalOn, InstantDeath, UnlimitedOff, UnlimitedOn, CrashLabel, FallLabel };

    private static readonly Color ButtonColor = new(0.2f, 0.2f, 0.2f, 0.85f);

    private static Font? s_font;

    /// <summary>A shipped font with the panel's characters, built the first time the panel draws; the built-in one without fonts.</summary>
    public static Font PanelFont => s_font ??= LoadFont();

    private static Font LoadFont()
    {
        string? folder = UIFontChain.FindFontFolder();
        if (folder is null)
        {
            Log.Warning("DebugPanel: no shipped fonts; the captions draw in the built-in font");
            return Font.Default;
        }
        UIFontChain chain = UIFontChain.LoadDefault(folder);
        if (chain.Count == 0)
        {
            return Font.Default;
        }
        int index = chain.FontFor(ImmortalOff[0], 0);
        return new Font("DebugPanel", File.ReadAllBytes(chain.PathAt(index)), 48, Font.CodepointsOf(Texts));
    }

    public int Order => 900;

    /// <summary>The caption of button 0, 1 or 2 as the switches stand.</summary>
    public static string Caption(int button) => button switch
    {
        0 => GameManager.Not_Death ? ImmortalOn : ImmortalOff,
        1 => InstantDeath,
        _ => GameManager.Not_Archiving ? UnlimitedOn : UnlimitedOff,
    };

    /// <summary>The death label for the last reported kind, or null for none.</summary>
    public static string? Label => GameManager.sGUIShowText switch
    {
        1 => CrashLabel,
        2 => FallLabel,
        _ => null,
    };

    /// <summary>The screen rectangle (pixels from the top-left) of a button.</summary>
    public static Rect ButtonRect(int button) => new(AreaX + (button * ButtonSize), 0f, ButtonSize, ButtonSize);

    /// <summary>A press of a button: flip immortality, kill the ball at once, or flip unlimited revival.</summary>
    public static void Press(int button)
    {
        switch (button)
        {
            case 0:
                GameManager.Not_Death = !GameManager.Not_Death;
                break;
            case 1:
                GameManager.theBall?.Destroy(Tile.DangerType.Riser);
                GameManager.OnDeath(false);
                break;
            case 2:
                GameManager.Not_Archiving = !GameManager.Not_Archiving;
                break;
        }
    }

    /// <summary>The button under a pointer press at a top-left screen point, -1 for none.</summary>
    public static int ButtonAt(Vector2 point)
    {
        for (int i = 0; i < 3; i++)
        {
            if (ButtonRect(i).Contains(point.X, point.Y))
            {
                return i;
            }
        }
        return -1;
    }

    protected override void OnEnable() => SceneRenderer.AddOverlay(this);

    protected override void OnDisable() => SceneRenderer.RemoveOverlay(this);

    protected override void Update()
    {
        if (!DebugConfig.RoleDebug || !Input.GetMouseButtonDown(0))
        {
            return;
        }
        Vector2 p = Input.MousePosition;
        int button = ButtonAt(new Vector2(p.X, Screen.Height - p.Y));
        if (button >= 0)
        {
            Press(button);
        }
    }

    public void DrawOverlay(IRenderer renderer, int width, int height)
    {
        if (!DebugConfig.RoleDebug)
        {
            return;
        }
        for (int i = 0; i < 3; i++)
        {
            Rect r = ButtonRect(i);
            renderer.DrawRect(new Rect(r.X + 2f, r.Y + 2f, r.Width - 4f, r.Height - 4f), ButtonColor);
            string caption = Caption(i);
            Vector2 size = renderer.MeasureText(PanelFont, caption, CaptionSize);
            renderer.DrawText(PanelFont, caption, new Vector2(r.X + ((r.Width - size.X) / 2f), r.Y + ((r.Height - size.Y) / 2f)), CaptionSize, Color.White);
        }
        string? label = Label;
        if (label is not null)
        {
            renderer.PushClip(new Rect(0f, 0f, LabelWidth, LabelHeight));
            renderer.DrawText(PanelFont, label, Vector2.Zero, LabelSize, Color.Red);
            renderer.PopClip();
        }
    }
}
