using System.Security.Cryptography.X509Certificates;
using Vantorelle.Engine.Net;

namespace Vantorelle.Game.Net.Downloads;

/// <summary>The certificate check of https transfers (the engine's client applies it to every connection).</summary>
public static class CustomVerifier
{
    /// <summary>True only when the chain (leaf first) is valid and its first certificate names the host of <paramref name="targetUri"/>.</summary>
    public static bool IsValid(Uri targetUri, X509Certificate2[] certs) =>
        targetUri is not null && TlsCheck.IsValid(targetUri.IdnHost, certs ?? Array.Empty<X509Certificate2>());
}
