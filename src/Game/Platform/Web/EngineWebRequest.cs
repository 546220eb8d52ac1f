using Vantorelle.Engine.Net;

namespace Vantorelle.Game.Platform.Web;

/// <summary>One engine web request seen as a platform request: no body after a failure.</summary>
public sealed class EngineWebRequest : IPlatformRequest
{
    private readonly WebRequest _request;

    public EngineWebRequest(WebRequest request) => _request = request;

    public bool IsDone => _request.IsDone;

    public string? Error => _request.Error;

    public string? Text => _request.IsDone && _request.Error is null ? _request.Text : null;
}
