using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// Walks the live panels in drawing order and lets each visible widget fill the frame's draw
/// list. Widgets entirely outside their panel's clip area are left out.
/// </summary>
internal static class UIDrawBuilder
{
    // Kept between frames: the build runs every frame and would otherwise remake them each time.
    private static readonly UIDrawList List = new();
    private static readonly List<UIPanel> Panels = new();
    private static readonly List<UIWidget> Widgets = new();
    private static UIDrawContext? _context;

    /// <summary>Fills the shared draw list for this frame and answers it.</summary>
    public static UIDrawList Build()
    {
        UIDrawList list = List;
        list.Clear();
        UICamera? camera = UICamera.MainCamera;
        if (camera is null)
        {
            return list;
        }
        UIDrawContext context = _context ??= new UIDrawContext(list, camera);
        context.Use(camera);
        List<UIWidget> widgets = Widgets;
        UIPanel.SortForDrawing(Panels);
        foreach (UIPanel panel in Panels)
        {
            if (!panel.IsActiveAndEnabled)
            {
                continue;
            }
            widgets.Clear();
            CollectWidgets(panel.Transform, panel, widgets);
            if (widgets.Count == 0)
            {
                continue;
            }
            StableSortByDepth(widgets);
            UIScreenRect? clip = ScreenClip(panel, camera);
            if (clip is { } c)
            {
                list.Add(new UIDrawCommand { Kind = UIDrawKind.PushClip, Clip = c });
            }
            foreach (UIWidget w in widgets)
            {
                float alpha = w.ParentRect?.FinalAlpha ?? 1f;
                if (w.FinalAlpha <= 0.001f)
                {
                    continue;
                }
                if (clip is { } cr && !Overlaps(cr, w, camera))
                {
                    continue;
                }
                context.Begin(w, alpha);
                try
                {
                    w.OnFill(context);
                }
                catch (Exception e)
                {
                    Runtime.SafeCall.Report(w, e);
                }
            }
            if (clip is not null)
            {
                list.Add(new UIDrawCommand { Kind = UIDrawKind.PopClip });
            }
        }
        // Let go of the panels and widgets until the next frame.
        Panels.Clear();
        widgets.Clear();
        return list;
    }

    /// <summary>Drops what the last build held (runs with the toolkit's reset).</summary>
    internal static void Reset()
    {
        List.Clear();
        Panels.Clear();
        Widgets.Clear();
        _context = null;
    }

    /// <summary>The panel's clip on the screen, cut by every clipping panel above it; null when nothing clips.</summary>
    internal static UIScreenRect? ScreenClip(UIPanel panel, UICamera camera)
    {
        UIScreenRect? result = null;
        Span<Vector3> corners = stackalloc Vector3[4];
        for (UIPanel? p = panel; p is not null; p = p.ParentPanel)
        {
            if (!p.HasClipping)
            {
                continue;
            }
            p.GetWorldCorners(corners);
            UIScreenRect r = ScreenBounds(corners, camera);
            result = result is { } prev ? prev.Intersect(r) : r;
        }
        return result;
    }

    internal static UIScreenRect ScreenBounds(ReadOnlySpan<Vector3> worldCorners, UICamera camera)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (Vector3 w in worldCorners)
        {
            Vector3 s = camera.WorldToScreenPoint(w);
            float y = UIScreen.Height - s.Y;
            x0 = MathF.Min(x0, s.X);
            x1 = MathF.Max(x1, s.X);
            y0 = MathF.Min(y0, y);
            y1 = MathF.Max(y1, y);
        }
        return new UIScreenRect(x0, y0, x1 - x0, y1 - y0);
    }

    private static bool Overlaps(UIScreenRect clip, UIWidget w, UICamera camera)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        w.GetWorldCorners(corners);
        UIScreenRect r = ScreenBounds(corners, camera);
        return r.X < clip.Right && r.Right > clip.X && r.Y < clip.Bottom && r.Bottom > clip.Y;
    }

    private static void CollectWidgets(Transform t, UIPanel panel, List<UIWidget> into)
    {
        List<Component> components = t.GameObject.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is UIWidget w && !w.IsDestroyed && w.IsActiveAndEnabled)
            {
                into.Add(w);
            }
        }
        IReadOnlyList<Transform> children = t.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Transform child = children[i];
            if (!child.GameObject.ActiveInHierarchy || child.GameObject.GetComponent<UIPanel>() is not null)
            {
                continue; // a nested panel draws its own widgets
            }
            CollectWidgets(child, panel, into);
        }
    }

    private static void StableSortByDepth(List<UIWidget> widgets)
    {
        // insertion sort keeps hierarchy order between equal depths
        for (int i = 1; i < widgets.Count; i++)
        {
            UIWidget item = widgets[i];
            int j = i - 1;
            while (j >= 0 && widgets[j].Depth > item.Depth)
            {
                widgets[j + 1] = widgets[j];
                j--;
            }
            widgets[j + 1] = item;
        }
    }
}
