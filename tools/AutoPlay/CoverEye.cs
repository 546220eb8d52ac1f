using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Level.Templates;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Tools.AutoPlay;

/// <summary>
/// A camera of its own over the ball's rows, looking straight down with the run camera's layers, and
/// the last frames it drew: what the run camera would draw there (active, enabled, not parked),
/// sorted into plain floor and everything else, the ball and its children left out. A point asks
/// whether the vertical line through it met a triangle of either kind in a kept frame. Frames are
/// kept in a ring of <see cref="Frames"/>; the newest is frame 0.
/// </summary>
public sealed class CoverEye
{
    /// <summary>The name of the eye's camera.</summary>
    public const string Name = "CoverEye";

    /// <summary>
    /// Height of the eye over the track: far up with a narrow view, so it sees nearly straight down
    /// on everything over the rows, however high (a block still dropping from the sky).
    /// </summary>
    private const float Height = 1000f;

    /// <summary>The eye's field of view: about ten cells across at the track.</summary>
    private const float FieldOfView = 0.6f;

    /// <summary>Rows behind and ahead of the ball whose draws are kept.</summary>
    public const int Behind = 1;

    public const int Ahead = 3;

    private readonly CoverRenderer m_renderer = new() { RunCamera = Name };
    private readonly List<(CoverRenderer.Draw Draw, bool Floor)>[] m_ring;
    private readonly HashSet<Matrix4x4> m_ballWorlds = new();
    private int m_newest = -1;
    private int m_count;
    private Camera? m_camera;

    public CoverEye(int frames = 21)
    {
        m_ring = new List<(CoverRenderer.Draw, bool)>[frames];
        for (int i = 0; i < frames; i++)
        {
            m_ring[i] = new List<(CoverRenderer.Draw, bool)>();
        }
    }

    /// <summary>The most frames kept.</summary>
    public int Frames => m_ring.Length;

    /// <summary>The frames kept so far (up to <see cref="Frames"/>).</summary>
    public int Count => m_count;

    /// <summary>The renderer that keeps the eye's draws of the last frame drawn.</summary>
    public CoverRenderer Renderer => m_renderer;

    /// <summary>
    /// Makes the eye's renderer the one the engine draws with and, with <paramref name="renderStage"/>,
    /// adds the render stage (headless boots have none; without it the caller draws with <see cref="Look"/>).
    /// </summary>
    public void Install(bool renderStage = true)
    {
        Graphics.Renderer = m_renderer;
        if (renderStage)
        {
            Vantorelle.Engine.Runtime.EngineRuntime.Loop.AddRenderStage(new RenderStage());
        }
    }

    /// <summary>
    /// Draws the scene as it stands now through the eye alone over the rows around <paramref name="row"/>
    /// (the run camera is left out of this one draw) and keeps it as the newest frame.
    /// </summary>
    public void Look(int row)
    {
        Place(row);
        Camera? run = Camera.Main;
        bool wasOn = run?.Enabled ?? false;
        if (run is not null)
        {
            run.Enabled = false;
        }
        SceneRenderer.Render(m_renderer, Screen.Width, Screen.Height);
        if (run is not null)
        {
            run.Enabled = wasOn;
        }
        Keep();
    }

    /// <summary>Puts the camera over the rows around <paramref name="row"/> for the next frame.</summary>
    public void Place(int row)
    {
        if (m_camera is null || m_camera.IsDestroyed)
        {
            var go = new GameObject(Name);
            m_camera = go.AddComponent<Camera>();
            m_camera.PixelWidthOverride = 256;
            m_camera.PixelHeightOverride = 256;
            m_camera.FieldOfView = FieldOfView;
            m_camera.NearClipPlane = 1f;
            m_camera.FarClipPlane = Height + 2f;
        }
        if (Camera.Main is Camera run && run != m_camera)
        {
            m_camera.CullingMask = run.CullingMask;
        }
        m_camera.Transform.Position = new Vector3(Vantorelle.Game.Tiles.Board.SmartBoard.Center, row + ((Ahead + 1) * 0.5f), -Height);
        m_camera.Transform.Rotation = Quaternion.Identity;
        m_renderer.MinY = row - Behind;
        m_renderer.MaxY = row + Ahead + 1;
    }

    /// <summary>Keeps what the eye drew in the frame just stepped as the newest frame.</summary>
    public void Keep()
    {
        m_newest = (m_newest + 1) % m_ring.Length;
        m_count = Math.Min(m_count + 1, m_ring.Length);
        List<(CoverRenderer.Draw, bool)> frame = m_ring[m_newest];
        frame.Clear();
        Material? ground = TemplateMaterials.Get(TemplateSlot.Ground);
        Material? groundOwn = TemplateMaterials.Own(TemplateSlot.Ground);
        m_ballWorlds.Clear();
        if (GameManager.theBall is BallComponent ball)
        {
            foreach (MeshRenderer r in ball.GameObject.GetComponentsInChildren<MeshRenderer>())
            {
                m_ballWorlds.Add(r.Transform.LocalToWorldMatrix);
            }
        }
        foreach (CoverRenderer.Draw d in m_renderer.Draws)
        {
            if (!m_ballWorlds.Contains(d.World))
            {
                frame.Add((d, BareCells.IsFloor(d.Mesh, d.Material, ground, groundOwn)));
            }
        }
    }

    /// <summary>Forgets the kept frames (a new run).</summary>
    public void Clear()
    {
        m_count = 0;
        m_newest = -1;
    }

    /// <summary>Whether, <paramref name="age"/> frames before the newest, something of the kind (<paramref name="floor"/>: plain floor; else anything else) was drawn over the point.</summary>
    public bool Covered(int age, float x, float y, bool floor)
    {
        if (age < 0 || age >= m_count)
        {
            return false;
        }
        List<(CoverRenderer.Draw Draw, bool Floor)> frame = m_ring[((m_newest - age) % m_ring.Length + m_ring.Length) % m_ring.Length];
        foreach ((CoverRenderer.Draw d, bool isFloor) in frame)
        {
            if (isFloor == floor && x >= d.Min.X && x <= d.Max.X && y >= d.Min.Y && y <= d.Max.Y && CoverRenderer.LineMeetsMesh(d, x, y))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Of the kept frames, how many had something other than floor drawn over the point.</summary>
    public int FramesCovered(float x, float y)
    {
        int n = 0;
        for (int age = 0; age < m_count; age++)
        {
            if (Covered(age, x, y, floor: false))
            {
                n++;
            }
        }
        return n;
    }
}
