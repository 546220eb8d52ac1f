namespace Vantorelle.Engine.Net;

/// <summary>Why a web request or download ended without a body: the error text and, when a reply came, its status.</summary>
public sealed class NetException : Exception
{
    public NetException(string message, int statusCode = 0, Exception? inner = null)
        : base(message, inner)
    {
        StatusCode = statusCode;
    }

    /// <summary>The reply's HTTP status; 0 when no reply came.</summary>
    public int StatusCode { get; }
}
