using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Rendering;

/// <summary>
/// Draws one frame: every enabled camera in depth order (its scene draws in render-queue order,
/// then its enabled full-screen passes), then the 2D overlay drawers on top, then the cameras that
/// draw after the overlays (in depth order). The first overlay of a frame no camera draws under is
/// told it draws on a blank frame, and when it covers the whole screen the frame is not cleared first (nor when
/// the first camera clears the whole screen itself, or its last screen pass covers it opaquely). Each camera draws only what can show: objects hidden
/// from cameras are not walked with what is under them, and meshes outside the view volume are dropped.
/// A frame in which no camera draws and every overlay would draw what it drew last is not drawn at
/// all when the back end can leave the last one on the screen.
/// </summary>
public static class SceneRenderer
{
    private static readonly RenderCollector Collector = new();
    private static readonly List<Camera> Cameras = new();
    private static readonly List<PostEffect> Effects = new();
    private static readonly List<IOverlayDrawer> Overlays = new();

    static SceneRenderer() => EngineRuntime.Resetting += () =>
    {
        Culling = true;
        RepeatedFrames = 0;
        Collector.Reset();
    };

    public static void AddOverlay(IOverlayDrawer drawer)
    {
        if (!Overlays.Contains(drawer))
        {
            Overlays.Add(drawer);
            Overlays.Sort((a, b) => a.Order.CompareTo(b.Order));
        }
    }

    public static void RemoveOverlay(IOverlayDrawer drawer) => Overlays.Remove(drawer);

    /// <summary>
    /// Whether cameras leave out what cannot show (on; off draws every live object, as a
    /// reference for comparing pictures).
    /// </summary>
    public static bool Culling { get; set; } = true;

    /// <summary>The last camera's draws: meshes kept and meshes dropped outside its view.</summary>
    public static (int Kept, int Culled) LastCameraCounts { get; private set; }

    public static void Reset()
    {
        Overlays.Clear();
        Culling = true;
        RenderCollector.ResetRanks();
    }

    public static void Render(IRenderer renderer, int width, int height)
    {
        Cameras.Clear();
        Cameras.AddRange(Camera.AllCameras);
        Cameras.Sort((a, b) => a.Depth.CompareTo(b.Depth));
        if (NothingChanged(width, height) && renderer.RepeatLastFrame(width, height))
        {
            RepeatedFrames++;
            return;
        }
        bool blank = !AnyCameraBeforeOverlays();
        if ((blank && Overlays.Count > 0 && Overlays[0].CoversBlankFrame) || (!blank && FirstCameraClearsScreen()))
        {
            renderer.BeginCoveredFrame(width, height);
        }
        else
        {
            renderer.BeginFrame(width, height);
        }
        RenderCameras(renderer, width, height, afterOverlays: false);
        for (int i = 0; i < Overlays.Count; i++)
        {
            if (i == 0 && blank)
            {
                Overlays[i].DrawOverlayOnBlank(renderer, width, height);
            }
            else
            {
                Overlays[i].DrawOverlay(renderer, width, height);
            }
        }
        RenderCameras(renderer, width, height, afterOverlays: true);
        renderer.EndFrame();
    }

    /// <summary>The cameras' flushes that kept the last frame's draw order, and those that sorted.</summary>
    public static (long Kept, long Sorted) OrderCounts => Collector.OrderCounts;

    /// <summary>Frames left as the last one was drawn since the process started (a still menu costs no drawing).</summary>
    public static long RepeatedFrames { get; private set; }

    /// <summary>No camera draws and every overlay would draw what it drew last frame.</summary>
    private static bool NothingChanged(int width, int height)
    {
        for (int i = 0; i < Cameras.Count; i++)
        {
            if (Cameras[i].IsActiveAndEnabled)
            {
                return false;
            }
        }
        bool same = Overlays.Count > 0;
        for (int i = 0; i < Overlays.Count; i++)
        {
            // Every overlay is asked, so each prepares its frame once whatever the others answer.
            same &= Overlays[i].DrawsAsLastFrame(width, height);
        }
        return same;
    }

    private static bool AnyCameraBeforeOverlays()
    {
        for (int i = 0; i < Cameras.Count; i++)
        {
            if (!Cameras[i].DrawAfterOverlays && Cameras[i].IsActiveAndEnabled)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Whether the first camera drawn sets every pixel of the screen before anything else draws:
    /// it clears to its colour over the whole screen and draws there itself, or it draws into an
    /// image whose last screen pass covers the screen opaquely (other passes may blend over what
    /// the screen held).
    /// </summary>
    private static bool FirstCameraClearsScreen()
    {
        for (int i = 0; i < Cameras.Count; i++)
        {
            Camera camera = Cameras[i];
            if (camera.DrawAfterOverlays || !camera.IsActiveAndEnabled)
            {
                continue;
            }
            if (camera.Rect != Rect.Unit)
            {
                return false;
            }
            PostEffect? last = null;
            List<Component> components = camera.GameObject.ComponentList;
            for (int c = 0; c < components.Count; c++)
            {
                if (IsDrawnEffect(components[c], out PostEffect? effect))
                {
                    last = effect;
                }
            }
            return last is null ? camera.ClearFlags == CameraClearFlags.SolidColor : last.CoversTarget;
        }
        return false;
    }

    private static void RenderCameras(IRenderer renderer, int width, int height, bool afterOverlays)
    {
        for (int i = 0; i < Cameras.Count; i++)
        {
            Camera camera = Cameras[i];
            if (camera.DrawAfterOverlays == afterOverlays && camera.IsActiveAndEnabled)
            {
                RenderCamera(renderer, camera, width, height);
            }
        }
    }

    /// <summary>Whether the component is a screen pass its camera draws this frame.</summary>
    private static bool IsDrawnEffect(Component component, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out PostEffect? effect)
    {
        effect = component as PostEffect;
        return effect is not null && !effect.IsDestroyed && effect.IsActiveAndEnabled;
    }

    private static void RenderCamera(IRenderer renderer, Camera camera, int width, int height)
    {
        Effects.Clear();
        List<Component> components = camera.GameObject.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (IsDrawnEffect(components[i], out PostEffect? effect))
            {
                Effects.Add(effect);
            }
        }
        RenderImage? image = Effects.Count > 0 ? renderer.AcquireImage(width, height) : null;
        RenderView view = camera.BuildView(image);
        renderer.BeginView(view);
        Collector.Begin(camera.Transform.Position, camera.Transform.Forward, new Frustum(view.View * view.Projection), Culling);
        CollectScene(camera.CullingMask);
        LastCameraCounts = (Collector.ItemCount, Collector.CulledCount);
        Collector.Flush(renderer);
        renderer.EndView();
        if (image is null)
        {
            return;
        }
        for (int i = 0; i < Effects.Count; i++)
        {
            RenderImage? target = i == Effects.Count - 1 ? null : renderer.AcquireImage(width, height);
            try
            {
                Effects[i].OnRenderImage(image, target);
            }
            catch (Exception e)
            {
                SafeCall.Report(Effects[i], e);
            }
            renderer.ReleaseImage(image);
            if (target is null)
            {
                break;
            }
            image = target;
        }
    }

    // Compiled optimised at once: the walk visits thousands of objects a frame, and its profiling
    // tier (which counts the calls it makes) cost one frame about 20 ms a few seconds into every run.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static void CollectScene(int cullingMask)
    {
        // A plain array of the sealed transform type: storing into it needs no type check per
        // element (a list of them checks each store), and the children are read by index.
        Transform[] walk = _walk;
        int n = 0;
        IReadOnlyList<Transform> roots = EngineRuntime.Scene.Roots;
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            if (n == walk.Length)
            {
                walk = Grow();
            }
            walk[n++] = roots[i];
        }
        while (n > 0)
        {
            Transform t = walk[--n];
            walk[n] = null!;
            GameObject go = t.GameObject;
            if (!go.ActiveInHierarchy || go.IsDestroyed || (go.HiddenFromCameras && Culling))
            {
                continue;
            }
            if ((cullingMask & (1 << (go.Layer & 31))) != 0)
            {
                List<Component> comps = go.ComponentList;
                for (int c = 0; c < comps.Count; c++)
                {
                    if (comps[c] is ISceneDrawable d && d.IsVisible)
                    {
                        d.Collect(Collector);
                    }
                }
            }
            int count = t.ChildCount;
            if (n + count > walk.Length)
            {
                walk = Grow(n + count);
            }
            for (int c = count - 1; c >= 0; c--)
            {
                walk[n++] = t.GetChild(c);
            }
        }
    }

    private static Transform[] _walk = new Transform[256];

    private static Transform[] Grow(int atLeast = 0)
    {
        Array.Resize(ref _walk, Math.Max(atLeast, _walk.Length * 2));
        return _walk;
    }
}
