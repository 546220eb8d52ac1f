using Vantorelle.Engine.Runtime;

namespace Vantorelle.Engine.Input;

/// <summary>The frame stage that reads the input source before the per-frame callbacks.</summary>
public sealed class InputStage : IFrameStage
{
    public void RunStage() => Input.Poll();
}
