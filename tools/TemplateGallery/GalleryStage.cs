using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Tools.TemplateGallery;

/// <summary>What the gallery's pages and motion strips share: one root at a time, the labels and the camera.</summary>
public static class GalleryStage
{
    private static GameObject? _root;
    private static GameObject? _camera;

    /// <summary>Clears the last page away, applies the palette and answers the new page's root.</summary>
    public static GameObject Begin(string name, string palette)
    {
        if (_root is not null)
        {
            EngineObject.Destroy(_root);
            EngineRuntime.Loop.Step(1f / 60f);
        }
        GalleryPalettes.Apply(palette);
        _root = new GameObject(name);
        return _root;
    }

    /// <summary>A label under a cell, tilted toward the camera, at most <paramref name="width"/> wide.</summary>
    public static void Label(Transform cell, string text, string palette, float y, float width)
    {
        var label = new GameObject("label");
        label.Transform.SetParent(cell, false);
        label.Transform.LocalPosition = new Vector3(0f, y, -0.02f);
        label.Transform.LocalEulerAngles = new Vector3(310f, 0f, 0f);
        TextMesh mesh = label.AddComponent<TextMesh>();
        mesh.Text = text;
        mesh.CharacterSize = MathF.Min(0.14f, width / text.Length);
        mesh.FontSize = 20;
        mesh.Color = palette == "night" ? Color.White : new Color(0.1f, 0.1f, 0.2f, 1f);
    }

    /// <summary>The one camera, in the palette's sky, at <paramref name="at"/> looking down by <paramref name="pitch"/>.</summary>
    public static void PlaceCamera(string palette, Vector3 at, float pitch, float fieldOfView)
    {
        if (_camera is null)
        {
            _camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            _camera.AddComponent<Camera>();
        }
        Camera camera = _camera.GetComponent<Camera>()!;
        camera.BackgroundColor = GalleryPalettes.Sky(palette);
        camera.FieldOfView = fieldOfView;
        camera.NearClipPlane = 0.1f;
        camera.FarClipPlane = 200f;
        _camera.Transform.LocalEulerAngles = new Vector3(pitch, 0f, 0f);
        _camera.Transform.Position = at;
    }
}
