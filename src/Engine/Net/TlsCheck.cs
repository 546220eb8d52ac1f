using System.Net.Http;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Vantorelle.Engine.Net;

/// <summary>
/// The certificate check of every https exchange: the presented chain must be valid (each
/// certificate within its dates and signed by the next, the last one a trusted root) and its
/// first certificate must name the host. Tests add their own root through <see cref="TrustForTests"/>;
/// the game itself trusts only the system's roots.
/// </summary>
public static class TlsCheck
{
    private static readonly object Gate = new();
    private static X509Certificate2[] _testRoots = Array.Empty<X509Certificate2>();

    /// <summary>Whether the chain <paramref name="certificates"/> (leaf first) is valid for <paramref name="host"/>.</summary>
    public static bool IsValid(string host, IReadOnlyList<X509Certificate2> certificates)
    {
        if (string.IsNullOrEmpty(host) || certificates is null || certificates.Count == 0 || certificates[0] is null)
        {
            return false;
        }
        X509Certificate2 leaf = certificates[0];
        if (!NamesHost(leaf, host))
        {
            return false;
        }
        if (Builds(leaf, certificates, null))
        {
            return true;
        }
        X509Certificate2[] roots = _testRoots;
        return roots.Length > 0 && Builds(leaf, certificates, roots);
    }

    /// <summary>Trusts <paramref name="root"/> as well until the answer is disposed (tests only).</summary>
    internal static IDisposable TrustForTests(X509Certificate2 root)
    {
        lock (Gate)
        {
            _testRoots = _testRoots.Append(root).ToArray();
        }
        return new Untrust(root);
    }

    /// <summary>The check the shared client runs on each new connection.</summary>
    internal static bool Validate(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors)
    {
        if (errors == SslPolicyErrors.None)
        {
            return true;
        }
        if (certificate is null || (errors & ~SslPolicyErrors.RemoteCertificateChainErrors) != 0)
        {
            return false; // no certificate, or one that names another host
        }
        string? host = sender switch
        {
            SslStream stream => stream.TargetHostName,
            HttpRequestMessage request => request.RequestUri?.IdnHost,
            _ => null,
        };
        if (host is null)
        {
            return false;
        }
        var presented = new List<X509Certificate2> { certificate as X509Certificate2 ?? X509CertificateLoader.LoadCertificate(certificate.GetRawCertData()) };
        if (chain is not null)
        {
            foreach (X509ChainElement element in chain.ChainElements)
            {
                presented.Add(element.Certificate);
            }
        }
        return IsValid(host, presented);
    }

    private static bool NamesHost(X509Certificate2 leaf, string host)
    {
        try
        {
            return leaf.MatchesHostname(host, allowWildcards: true, allowCommonName: true);
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private static bool Builds(X509Certificate2 leaf, IReadOnlyList<X509Certificate2> presented, X509Certificate2[]? roots)
    {
        using var chain = new X509Chain();
        chain.ChainPolicy.RevocationMode = X509RevocationMode.NoCheck;
        for (int i = 1; i < presented.Count; i++)
        {
            chain.ChainPolicy.ExtraStore.Add(presented[i]);
        }
        if (roots is not null)
        {
            chain.ChainPolicy.TrustMode = X509ChainTrustMode.CustomRootTrust;
            chain.ChainPolicy.CustomTrustStore.AddRange(roots);
        }
        try
        {
            return chain.Build(leaf);
        }
        catch (System.Security.Cryptography.CryptographicException)
        {
            return false;
        }
    }

    private sealed class Untrust : IDisposable
    {
        private X509Certificate2? _root;

        public Untrust(X509Certificate2 root) => _root = root;

        public void Dispose()
        {
            lock (Gate)
            {
                if (_root is not null)
                {
                    X509Certificate2 root = _root;
                    _testRoots = _testRoots.Where(r => !ReferenceEquals(r, root)).ToArray();
                    _root = null;
                }
            }
        }
    }
}
