namespace Vantorelle.Game.Platform.Web;

/// <summary>One web request of the platform fronts: done once, then failed (with an error text) or answered.</summary>
public interface IPlatformRequest
{
    bool IsDone { get; }

    /// <summary>Why the request failed; null when it succeeded.</summary>
    string? Error { get; }

    /// <summary>The answer's body; null when there is none.</summary>
    string? Text { get; }
}
