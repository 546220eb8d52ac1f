using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Input;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Engine.RaylibBackend;

/// <summary>
/// Opens the window and installs the Raylib parts behind the engine's interfaces: screen,
/// renderer, input source, audio device and image decoder, and the frame stages that use them.
/// </summary>
public sealed class RaylibPlatform : IDisposable
{
    private RaylibPlatform(RaylibWindow window, RaylibRenderer renderer, RaylibInput input, RaylibAudioDevice audio)
    {
        Window = window;
        Renderer = renderer;
        Input = input;
        Audio = audio;
    }

    public RaylibWindow Window { get; }

    public RaylibRenderer Renderer { get; }

    public RaylibInput Input { get; }

    public RaylibAudioDevice Audio { get; }

    private readonly FramePacingStage _pacing = new();

    /// <summary>Frames as fast as they come: no cap at the display's refresh and no vertical sync (benchmarks).</summary>
    public bool Uncapped
    {
        get => _pacing.Uncapped;
        set
        {
            _pacing.Uncapped = value;
            if (value)
            {
                Raylib_cs.Raylib.ClearWindowState(Raylib_cs.ConfigFlags.VSyncHint);
            }
        }
    }

    /// <summary>Opens the window; with <paramref name="verbose"/> the graphics library's own lines below warnings show too. Throws when no window opens.</summary>
    public static RaylibPlatform Open(int width, int height, string title, bool verbose = false) =>
        TryOpen(width, height, title, verbose) ?? throw new InvalidOperationException("The window could not be opened");

    /// <summary>
    /// Opens the window, or answers null when the graphics library could not make one (no display, no
    /// graphics context); nothing else is touched then, since every drawing call needs the window's context.
    /// <paramref name="uncapped"/> tells that frames will come as fast as they can (the renderer keeps all its threads).
    /// </summary>
    public static RaylibPlatform? TryOpen(int width, int height, string title, bool verbose = false, bool uncapped = false)
    {
        var window = new RaylibWindow(width, height, title, verbose, paced: !uncapped);
        if (!window.IsOpen)
        {
            return null;
        }
        var platform = new RaylibPlatform(window, new RaylibRenderer(), new RaylibInput(), new RaylibAudioDevice(verbose));
        platform.Install();
        return platform;
    }

    /// <summary>Points the engine at these parts and plugs the stages into the current frame loop (again after an engine reset).</summary>
    public void Install()
    {
        Screen.Window = Window;
        Screen.Reader = Renderer.ScreenReader;
        Graphics.Renderer = Renderer;
        Engine.Input.Input.Source = Input;
        AudioDevice.Current = Audio;
        Texture2D.Decoder = new RaylibImageDecoder();
        Assets.Resources.RegisterDecoder((bytes, _) => Texture2D.Decode(bytes), ".png", ".jpg", ".jpeg");
        FrameLoop loop = EngineRuntime.Loop;
        loop.AddInputStage(new WindowStateStage());
        loop.AddInputStage(new InputStage());
        loop.AddRenderStage(new RenderStage());
        loop.AddRenderStage(new AudioStage());
        loop.AddRenderStage(_pacing);
    }

    public void Dispose()
    {
        Audio.Dispose();
        Renderer.Dispose();
        Window.Dispose();
        Screen.Reset();
        Graphics.Reset();
        Engine.Input.Input.Reset();
        AudioDevice.Reset();
        Texture2D.Decoder = null;
    }
}
