using Vantorelle.Engine.Scene;
using System.Numerics;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// The top of a UI tree. Screens are laid out for a fixed design size (portrait 720 x 1280 by
/// default); the root scales its tree so that the design area fits the window and one UI unit
/// is <c>2 / ActiveHeight</c> world units, which the UI camera shows as the full window height.
/// </summary>
public sealed class UIRoot : Behaviour
{
    private static readonly List<UIRoot> Registry = new();

    static UIRoot() => EngineRuntime.Resetting += ResetAll;

    /// <summary>Roots enabled on active objects.</summary>
    public static IReadOnlyList<UIRoot> List => Registry;

    public static UIRoot? First => Registry.Count > 0 ? Registry[0] : null;

    /// <summary>
    /// The toolkit's global update switch, on by default. While off, tweens, scroll views and
    /// the other per-frame work of the UI pause and the UI camera ignores pointer input.
    /// </summary>
    public static bool GlobalUpdateEnabled { get; set; } = true;

    public int ManualWidth { get; set; } = 720;

    public int ManualHeight { get; set; } = 1280;

    /// <summary>The UI height shown by the window: the design height, or more when the window is narrower than the design.</summary>
    public int ActiveHeight
    {
        get
        {
            float screenAspect = (float)UIScreen.Width / UIScreen.Height;
            float designAspect = (float)ManualWidth / ManualHeight;
            if (screenAspect < designAspect)
            {
                return (int)MathF.Round(ManualWidth / screenAspect);
            }
            return ManualHeight;
        }
    }

    /// <summary>UI units per screen pixel.</summary>
    public float PixelSizeAdjustment => (float)ActiveHeight / UIScreen.Height;

    /// <summary>Sets the tree's scale for the current window size.</summary>
    public void UpdateScale()
    {
        float s = 2f / ActiveHeight;
        Transform.LocalScale = new Vector3(s, s, s);
    }

    /// <summary>Feeds one pointer event (screen pixels, bottom-left origin) to the UI camera.</summary>
    public static void Pointer(UIPointerPhase phase, Vector2 screenPosition) =>
        UICamera.MainCamera?.ProcessPointer(phase, screenPosition);

    /// <summary>Feeds one turn of the mouse wheel (notches, positive away from the player) at a screen point to the UI camera.</summary>
    public static void Wheel(Vector2 screenPosition, float notches) =>
        UICamera.MainCamera?.ProcessScroll(screenPosition, notches);

    /// <summary>Feeds typed text to the widget that holds the keyboard focus.</summary>
    public static void TypeText(string text)
    {
        if (UICamera.SelectedObject is { } go && go.GetComponent<UIInput>() is { } input)
        {
            input.Type(text);
        }
    }

    /// <summary>Feeds a key to the widget that holds the keyboard focus.</summary>
    public static void Key(UIKey key)
    {
        if (UICamera.SelectedObject is { } go && go.GetComponent<UIInput>() is { } input)
        {
            input.PressKey(key);
        }
    }

    /// <summary>
    /// The frame's drawing of every live panel, for a back end to consume. The same list is
    /// filled again by the next call, so read it before building the next frame.
    /// </summary>
    public static UIDrawList BuildDrawList()
    {
        foreach (UIRoot r in Registry)
        {
            r.UpdateScale();
        }
        return UIDrawBuilder.Build();
    }

    protected override void Awake() => UpdateScale();

    protected override void OnEnable()
    {
        if (!Registry.Contains(this))
        {
            Registry.Add(this);
        }
        UpdateScale();
    }

    protected override void OnDisable() => Registry.Remove(this);

    protected override void Update()
    {
        UpdateScale();
    }

    /// <summary>Clears every process-wide list of the toolkit (runs with the engine's reset).</summary>
    public static void ResetAll()
    {
        Registry.Clear();
        GlobalUpdateEnabled = true;
        UIScreen.Reset();
        UICamera.ResetAll();
        UIPanel.ResetAll();
        UIWidget.ResetAll();
        UIBoxCollider.ResetAll();
        UIToggle.ResetAll();
        UIAtlas.ResetAll();
        UIText.Reset();
        UIDrawBuilder.Reset();
    }
}
