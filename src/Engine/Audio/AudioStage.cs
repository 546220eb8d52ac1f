using Vantorelle.Engine.Runtime;

namespace Vantorelle.Engine.Audio;

/// <summary>The frame stage that keeps streamed sound fed.</summary>
public sealed class AudioStage : IFrameStage
{
    public void RunStage() => AudioDevice.Current.Update();
}
