/*
 * Counts Update calls and, once at least 1000 ms have passed, turns the count into a whole rate
 * that the overlay shows until the next one. OnEnable admits one live instance through the static
 * m_test and registers it for drawing; Start then keeps its object across scene loads, and
 * OnDisable ends the drawing. Label joins counting to drawing and rebuilds its text only when the
 * rate has changed.
 */
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Game.Look;

/// <summary>
/// The debug frame counter: the frames per second of the last whole second, in a large red label
/// at the top-left corner. One counter at a time; a second one destroys its own object.
/// </summary>
public sealed class FPSManager : Behaviour, IOverlayDrawer
{
    public const float LabelSize = 40f;
    public const float LabelBox = 400f;
    public const string Prefix = "fps:";

    public static FPSManager? m_test;

    public long mFrameCount;
    public long mLastFrameTime;
    public long mLastFps;

    private long _shownFps = -1;
    private string _label = Prefix + "0";

    static FPSManager() => EngineRuntime.Resetting += () => m_test = null;

    public int Order => 1000;

    /// <summary>The label as drawn.</summary>
    public string Label
    {
        get
        {
            if (_shownFps != mLastFps)
            {
                _shownFps = mLastFps;
                _label = Prefix + mLastFps.ToString(CultureInfo.InvariantCulture);
            }
            return _label;
        }
    }

    /// <summary>Ticks of 100 ns to milliseconds.</summary>
    public static long TickToMilliSec(long tick) => tick / 10000;

    protected override void OnEnable()
    {
        // The holder itself passes this test, so enabling it again after OnDisable puts its
        // overlay back.
        if (EngineObject.IsAlive(m_test) && !ReferenceEquals(m_test, this))
        {
            Destroy(GameObject);
            return;
        }
        m_test = this;
        SceneRenderer.AddOverlay(this);
    }

    protected override void Start()
    {
        if (ReferenceEquals(m_test, this))
        {
            DontDestroyOnLoad(GameObject);
        }
    }

    protected override void OnDisable() => SceneRenderer.RemoveOverlay(this);

    protected override void Update()
    {
        mFrameCount++;
        long now = TickToMilliSec(Clock.Now.Ticks);
        // Zero means no window has begun; without this the first span would run from tick zero and
        // give a false rate.
        if (mLastFrameTime == 0)
        {
            mLastFrameTime = now;
        }
        if (now - mLastFrameTime < 1000)
        {
            return;
        }
        // Dividing by the real span keeps a late frame from inflating the rate: 61 frames in 1016
        // ms give 61 / 1.016 = 60.04, cut to 60.
        mLastFps = (long)(mFrameCount / ((now - mLastFrameTime) / 1000f));
        mFrameCount = 0;
        mLastFrameTime = now;
    }

    public void DrawOverlay(IRenderer renderer, int width, int height)
    {
        renderer.PushClip(new Rect(0f, 0f, LabelBox, LabelBox));
        renderer.DrawText(Font.Default, Label, Vector2.Zero, LabelSize, Color.Red);
        renderer.PopClip();
    }
}
