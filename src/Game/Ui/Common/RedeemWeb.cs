using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Platform.Web;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// Where the gift-code request goes. Until the web layer is wired in, every request has failed by
/// the time it is made, as a request to the packaged unconfigured host does.
/// </summary>
public static class RedeemWeb
{
    public const string NotConfigured = "the gift-code service is not configured";

    static RedeemWeb() => EngineRuntime.Resetting += () => Current = new Unconfigured();

    public static IRedeemWeb Current { get; set; } = new Unconfigured();

    private sealed class Unconfigured : IRedeemWeb, IPlatformRequest
    {
        public bool IsDone => true;

        public string? Error => NotConfigured;

        public string? Text => null;

        public IPlatformRequest Get(string url) => this;
    }
}
