using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Game.Scene;

/// <summary>
/// Keeps the renderers under this object just in front of or just behind a UI widget's draw
/// call by following its render queue. The UI toolkit has no draw calls of its own: a widget has
/// one while it is active and enabled under a drawn panel, at queue 3000 plus that panel's
/// place in the drawing order. The queue is written to the renderers' own material copies only
/// when it changes. The UI layer draws after the 3D scene, so this orders 3D renderers among
/// themselves.
/// </summary>
public class RenderQueueModifier : Behaviour
{
    /// <summary>The queue of the first panel in the drawing order.</summary>
    public const int FirstPanelQueue = 3000;

    private static readonly List<UIPanel> Panels = new();

    public UIWidget? target;
    public RenderType type;
    public Renderer[] renderers = Array.Empty<Renderer>();
    public int lastQueue;

    public enum RenderType
    {
        Front = 0,
        Back = 1,
    }

    /// <summary>The queue of the widget's draw call, or null while it has none.</summary>
    public static int? DrawCallQueue(UIWidget? widget)
    {
        if (widget is null || widget.IsDestroyed || !widget.IsActiveAndEnabled)
        {
            return null;
        }
        UIPanel? panel = widget.Panel;
        if (panel is null || !panel.IsActiveAndEnabled)
        {
            return null;
        }
        UIPanel.SortForDrawing(Panels);
        int position = Panels.IndexOf(panel);
        Panels.Clear();
        return position < 0 ? null : FirstPanelQueue + position;
    }

    protected override void Start() => renderers = GameObject.GetComponentsInChildren<Renderer>().ToArray();

    protected override void Update()
    {
        int? queue = DrawCallQueue(target);
        if (queue is null)
        {
            return;
        }
        int q = queue.Value + (type == RenderType.Front ? 1 : -1);
        if (q == lastQueue)
        {
            return;
        }
        lastQueue = q;
        for (int i = 0; i < renderers.Length; i++)
        {
            Renderer r = renderers[i];
            if (r is not null && !r.IsDestroyed && r.Material is { } own)
            {
                own.RenderQueue = q;
            }
        }
    }
}
