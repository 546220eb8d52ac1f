using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Vantorelle.StandIn;

/// <summary>
/// In-memory certificates of one stand-in: its own root, a server certificate for 127.0.0.1 signed by
/// it, and a second one, signed by the same root, that names another host.
/// </summary>
public sealed class StandInCertificates
{
    private static readonly Lazy<StandInCertificates> Once = new(() => new StandInCertificates());

    /// <summary>One set for the whole test run (making keys is the slow part of a start).</summary>
    public static StandInCertificates Shared => Once.Value;

    private StandInCertificates()
    {
        using RSA rootKey = RSA.Create(2048);
        var rootRequest = new CertificateRequest("CN=Vantorelle Stand-in Root", rootKey, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        rootRequest.CertificateExtensions.Add(new X509BasicConstraintsExtension(true, false, 0, true));
        rootRequest.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.KeyCertSign | X509KeyUsageFlags.CrlSign, true));
        DateTimeOffset from = DateTimeOffset.FromUnixTimeSeconds(DateTimeOffset.Now.ToUnixTimeSeconds() - 3600);
        Root = rootRequest.CreateSelfSigned(from, from.AddDays(2));
        Server = Issue("127.0.0.1", ip: IPAddress.Loopback, from);
        OtherHost = Issue("other-host.example", ip: null, from);
    }

    /// <summary>The root the tests trust (public part only).</summary>
    public X509Certificate2 Root { get; }

    /// <summary>The certificate naming 127.0.0.1 (with its private key).</summary>
    public X509Certificate2 Server { get; }

    /// <summary>A certificate from the same root naming another host (with its private key).</summary>
    public X509Certificate2 OtherHost { get; }

    private X509Certificate2 Issue(string name, IPAddress? ip, DateTimeOffset from)
    {
        using RSA key = RSA.Create(2048);
        var request = new CertificateRequest("CN=" + name, key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        if (ip is not null)
        {
            names.AddIpAddress(ip);
        }
        else
        {
            names.AddDnsName(name);
        }
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(false, false, 0, false));
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension(new OidCollection { new Oid("1.3.6.1.5.5.7.3.1") }, false));
        byte[] serial = RandomNumberGenerator.GetBytes(12);
        using X509Certificate2 signed = request.Create(Root, from, from.AddDays(1), serial);
        using X509Certificate2 withKey = signed.CopyWithPrivateKey(key);
        // Through PKCS#12 so the key is usable by the TLS server on every system.
        return X509CertificateLoader.LoadPkcs12(withKey.Export(X509ContentType.Pkcs12), null);
    }
}
