using System.Numerics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Rendering;

/// <summary>
/// A perspective camera looking along its transform's +z. Screen points are pixels from the
/// bottom-left corner with z the distance in front of the camera; viewport points are the same
/// on 0..1. Cameras draw in order of <see cref="Depth"/>.
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    private static readonly List<Camera> LiveCameras = new();

    static Camera() => EngineRuntime.Resetting += () => LiveCameras.Clear();

    public float FieldOfView { get; set; } = 60f;

    public float NearClipPlane { get; set; } = 0.3f;

    public float FarClipPlane { get; set; } = 1000f;

    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f, 1f);

    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.SolidColor;

    public float Depth { get; set; }

    /// <summary>Layers drawn: bit n for layer n.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>Whether a depth image is asked for (kept for the game; the renderer needs none).</summary>
    public bool DepthTextureMode { get; set; }

    /// <summary>Pixel size of the image, by default the screen's.</summary>
    public int? PixelWidthOverride { get; set; }

    public int? PixelHeightOverride { get; set; }

    public int PixelWidth => PixelWidthOverride ?? Screen.Width;

    public int PixelHeight => PixelHeightOverride ?? Screen.Height;

    /// <summary>
    /// The part of the screen the camera draws into, normalised (x and y from the bottom-left
    /// corner, 0..1); the whole screen by default. The aspect, the viewport points and the
    /// screen points follow it.
    /// </summary>
    public Rect Rect { get; set; } = Rect.Unit;

    /// <summary>Draws after the 2D overlays (the UI layer), so the camera's scene shows over them.</summary>
    public bool DrawAfterOverlays { get; set; }

    /// <summary>Draws without the scene's fog.</summary>
    public bool IgnoreFog { get; set; }

    /// <summary>The viewport in pixels of a screen of the given size (x and y from the bottom-left corner).</summary>
    public Rect PixelRectOn(int width, int height) => new(Rect.X * width, Rect.Y * height, Rect.Width * width, Rect.Height * height);

    public float Aspect => (PixelWidth * Rect.Width) / Math.Max(1e-6f, PixelHeight * Rect.Height);

    /// <summary>The enabled camera tagged "MainCamera" (the first), else null.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (Camera c in LiveCameras)
            {
                if (c.GameObject.CompareTag(MainCameraTag))
                {
                    return c;
                }
            }
            return null;
        }
    }

    /// <summary>The enabled cameras in drawing order.</summary>
    public static IReadOnlyList<Camera> AllCameras => LiveCameras;

    /// <summary>World to view: +z forward, no scale.</summary>
    public Matrix4x4 WorldToCameraMatrix
    {
        get
        {
            Matrix4x4 pose = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            return Matrix4x4.Invert(pose, out Matrix4x4 view) ? view : Matrix4x4.Identity;
        }
    }

    /// <summary>View to clip, depth −1 at the near plane and 1 at the far plane.</summary>
    public Matrix4x4 ProjectionMatrix => Perspective(FieldOfView, Aspect, NearClipPlane, FarClipPlane);

    public static Matrix4x4 Perspective(float fovDegrees, float aspect, float near, float far)
    {
        float f = 1f / MathF.Tan(fovDegrees * MathF.PI / 360f);
        float range = far - near;
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / range, 1,
            0, 0, -2f * far * near / range, 0);
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        Vector3 view = Vector3.Transform(world, WorldToCameraMatrix);
        Vector4 clip = Vector4.Transform(new Vector4(view, 1f), ProjectionMatrix);
        float w = MathF.Abs(clip.W) < 1e-12f ? 1e-12f : clip.W;
        return new Vector3((clip.X / w + 1f) * 0.5f, (clip.Y / w + 1f) * 0.5f, view.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        float f = 1f / MathF.Tan(FieldOfView * MathF.PI / 360f);
        float z = viewport.Z;
        var view = new Vector3((viewport.X * 2f - 1f) * z * Aspect / f, (viewport.Y * 2f - 1f) * z / f, z);
        Matrix4x4 pose = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
        return Vector3.Transform(view, pose);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    public Vector3 ScreenToViewportPoint(Vector3 screen) => new(
        ((screen.X / PixelWidth) - Rect.X) / Math.Max(1e-6f, Rect.Width),
        ((screen.Y / PixelHeight) - Rect.Y) / Math.Max(1e-6f, Rect.Height),
        screen.Z);

    public Vector3 ViewportToScreenPoint(Vector3 viewport) => new(
        (Rect.X + (viewport.X * Rect.Width)) * PixelWidth,
        (Rect.Y + (viewport.Y * Rect.Height)) * PixelHeight,
        viewport.Z);

    /// <summary>The ray from the near plane through a screen point.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        Vector3 viewport = ScreenToViewportPoint(new Vector3(screen, 0f));
        return ViewportPointToRay(new Vector2(viewport.X, viewport.Y));
    }

    public Ray ViewportPointToRay(Vector2 viewport)
    {
        Vector3 near = ViewportToWorldPoint(new Vector3(viewport, NearClipPlane));
        Vector3 far = ViewportToWorldPoint(new Vector3(viewport, NearClipPlane + 1f));
        return new Ray(near, far - near);
    }

    internal RenderView BuildView(RenderImage? target) => new(
        Name,
        WorldToCameraMatrix,
        ProjectionMatrix,
        Transform.Position,
        BackgroundColor,
        ClearFlags == CameraClearFlags.SolidColor,
        RenderSettings.Fog && !IgnoreFog,
        RenderSettings.FogColor,
        RenderSettings.FogStartDistance,
        RenderSettings.FogEndDistance,
        target)
    {
        Viewport = Rect,
        AfterOverlays = DrawAfterOverlays,
    };

    protected override void OnEnable()
    {
        if (!LiveCameras.Contains(this))
        {
            int at = LiveCameras.FindIndex(c => c.Depth > Depth);
            LiveCameras.Insert(at < 0 ? LiveCameras.Count : at, this);
        }
    }

    protected override void OnDisable() => LiveCameras.Remove(this);
}
