using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Platform.Web;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// Where the gift-code request goes: the engine's web request by default (a request to the
/// packaged unconfigured host fails in the next frame); tests put their own answers in its place.
/// </summary>
public static class RedeemWeb
{
    static RedeemWeb() => EngineRuntime.Resetting += () => Current = new Engine();

    public static IRedeemWeb Current { get; set; } = new Engine();

    private sealed class Engine : IRedeemWeb
    {
        private readonly EngineWeb _web = new();

        public IPlatformRequest Get(string url) => _web.Get(url);
    }
}
