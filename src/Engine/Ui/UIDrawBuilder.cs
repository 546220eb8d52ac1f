using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// Walks the live panels in drawing order and lets each visible widget fill the frame's draw
/// list. Widgets entirely outside their panel's clip area are left out.
/// </summary>
internal static class UIDrawBuilder
{
    public static UIDrawList Build()
    {
        var list = new UIDrawList();
        UICamera? camera = UICamera.MainCamera;
        if (camera is null)
        {
            return list;
        }
        var context = new UIDrawContext(list, camera);
        var widgets = new List<UIWidget>();
        foreach (UIPanel panel in UIPanel.SortedForDrawing())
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
        return list;
    }

    /// <summary>The panel's clip on the screen, cut by every clipping panel above it; null when nothing clips.</summary>
    internal static UIScreenRect? ScreenClip(UIPanel panel, UICamera camera)
    {
        UIScreenRect? result = null;
        for (UIPanel? p = panel; p is not null; p = p.ParentPanel)
        {
            if (!p.HasClipping)
            {
                continue;
            }
            UIScreenRect r = ScreenBounds(p.WorldCorners, camera);
            result = result is { } prev ? prev.Intersect(r) : r;
        }
        return result;
    }

    internal static UIScreenRect ScreenBounds(Vector3[] worldCorners, UICamera camera)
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
        UIScreenRect r = ScreenBounds(w.WorldCorners, camera);
        return r.X < clip.Right && r.Right > clip.X && r.Y < clip.Bottom && r.Bottom > clip.Y;
    }

    private static void CollectWidgets(Transform t, UIPanel panel, List<UIWidget> into)
    {
        foreach (UIWidget w in t.GameObject.GetComponents<UIWidget>())
        {
            if (w.IsActiveAndEnabled)
            {
                into.Add(w);
            }
        }
        foreach (Transform child in t.Children)
        {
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
