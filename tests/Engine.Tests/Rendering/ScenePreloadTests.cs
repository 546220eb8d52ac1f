using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Tests.Rendering;

/// <summary>What a run hands the renderer to upload before its first tap: every mesh the scene could draw, nothing drawn.</summary>
public sealed class ScenePreloadTests
{
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly RecordingRenderer _renderer = new();

    public ScenePreloadTests()
    {
        Shader.Reset();
        SceneRenderer.Reset();
        Graphics.Renderer = _renderer;
    }

    private static GameObject Piece(string name, Transform? parent = null)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        go.AddComponent<MeshFilter>().Mesh = new Mesh { Name = name, Vertices = [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0)], Triangles = [0, 1, 2] };
        go.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.UnlitName, name);
        return go;
    }

    [Fact]
    public void EveryMeshIsHandedOverTheParkedHiddenAndInactiveOnesTooAndNothingIsDrawn()
    {
        RecordingRenderer renderer = _renderer;
        GameObject shown = Piece("shown");
        GameObject parked = Piece("parked");
        parked.HiddenFromCameras = true;
        Piece("parkedChild", parked.Transform);
        GameObject off = Piece("off");
        off.SetActive(false);
        Piece("offChild", off.Transform);
        GameObject gone = Piece("gone");
        EngineObject.Destroy(gone);
        _host.Step(1f / 60f);
        int draws = renderer.Commands.Count;

        ScenePreload.Run(renderer);

        Assert.Equal(["off", "offChild", "parked", "parkedChild", "shown"], renderer.Preloaded.Select(m => m.Name).Order(StringComparer.Ordinal));
        Assert.Equal(5, ScenePreload.LastCount);
        Assert.Equal(draws, renderer.Commands.Count);
        Assert.True(shown.ActiveSelf);
    }
}
