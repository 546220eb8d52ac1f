using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Rendering;

/// <summary>
/// Hands the renderer every mesh and material the scene could draw, so that it uploads them
/// before they first come into view (<see cref="IRenderer.Preload"/>) rather than in the frame
/// they do: a run calls it once its track and pools are made, before the first tap. Every object
/// is walked, those waiting in a pool, hidden from cameras or inactive too; nothing is drawn.
/// </summary>
public static class ScenePreload
{
    private static readonly List<Transform> Walk = new();

    static ScenePreload() => EngineRuntime.Resetting += () => LastCount = 0;

    /// <summary>The meshes handed over by the last <see cref="Run"/> (one per draw the scene could make).</summary>
    public static int LastCount { get; private set; }

    public static void Run(IRenderer renderer)
    {
        // A queue of its own, made for the one walk: it holds every draw of the scene at once.
        var collector = new RenderCollector();
        collector.Begin(default, default);
        Walk.Clear();
        IReadOnlyList<Transform> roots = EngineRuntime.Scene.Roots;
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            Walk.Add(roots[i]);
        }
        while (Walk.Count > 0)
        {
            Transform t = Walk[^1];
            Walk.RemoveAt(Walk.Count - 1);
            GameObject go = t.GameObject;
            if (go.IsDestroyed)
            {
                continue;
            }
            List<Component> comps = go.ComponentList;
            for (int c = 0; c < comps.Count; c++)
            {
                if (comps[c] is ISceneDrawable d)
                {
                    try
                    {
                        d.Collect(collector);
                    }
                    catch (Exception e)
                    {
                        SafeCall.Report(comps[c], e);
                    }
                }
            }
            IReadOnlyList<Transform> children = t.Children;
            for (int c = children.Count - 1; c >= 0; c--)
            {
                Walk.Add(children[c]);
            }
        }
        LastCount = collector.ItemCount;
        collector.Preload(renderer);
    }
}
