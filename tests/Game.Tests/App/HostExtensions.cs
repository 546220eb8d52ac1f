using Vantorelle.Engine.Input;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Tests.App;

public static class HostExtensions
{
    /// <summary>Reads the input source at the start of every frame, as the desktop does.</summary>
    public static void AddInput(this HeadlessHost host) => EngineRuntime.Loop.AddInputStage(new InputStage());
}
