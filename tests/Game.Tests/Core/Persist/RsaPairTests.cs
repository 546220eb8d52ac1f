using System.Security.Cryptography;
using System.Text;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Tests.Core.Persist;

public sealed class RsaPairTests : IDisposable
{
    public RsaPairTests() => HeadlessHost.Start();

    public void Dispose() => HeadlessHost.End();

    [Fact]
    public void BytesAndTextsComeBackThroughTheNamedPairInLaterCalls()
    {
        byte[] plain = { 0, 1, 2, 250, 255, 7 };
        byte[] cipher = SystemSafety.BytesEncryptByRSA(plain, "progress");
        Assert.Equal(256, cipher.Length);
        Assert.Equal(plain, SystemSafety.BytesDecryptByRSA(cipher, "progress"));
        // PKCS#1 v1.5 pads with random bytes: the same input never enciphers the same way twice
        Assert.NotEqual(cipher, SystemSafety.BytesEncryptByRSA(plain, "progress"));

        string text = SystemSafety.StringEncryptByRSA("Grüße, 世界 🎵", "progress");
        Assert.Equal(256, Convert.FromBase64String(text).Length);
        Assert.Equal("Grüße, 世界 🎵", SystemSafety.StringDecryptByRSA(text, "progress"));
        Assert.Equal(string.Empty, SystemSafety.StringDecryptByRSA(SystemSafety.StringEncryptByRSA(string.Empty, "progress"), "progress"));

        // the padding is PKCS#1 v1.5, so the kept pair deciphers it the standard way too
        using RSA kept = RSA.Create();
        kept.ImportFromPem(File.ReadAllText(RsaKeyContainers.PathOf("progress")));
        Assert.Equal(plain, kept.Decrypt(cipher, RSAEncryptionPadding.Pkcs1));
    }

    [Fact]
    public void AnotherNamesPairRefusesTheCipherAndFailuresReachTheCaller()
    {
        byte[] cipher = SystemSafety.BytesEncryptByRSA(Encoding.UTF8.GetBytes("player-9931"), "first");
        Assert.ThrowsAny<CryptographicException>(() => SystemSafety.BytesDecryptByRSA(cipher, "second"));
        Assert.ThrowsAny<CryptographicException>(() => SystemSafety.StringDecryptByRSA(Convert.ToBase64String(cipher), "second"));
        Assert.Throws<FormatException>(() => SystemSafety.StringDecryptByRSA("not base64!", "first"));
        // more than one 2048-bit block with its 11 bytes of padding
        Assert.ThrowsAny<CryptographicException>(() => SystemSafety.BytesEncryptByRSA(new byte[246], "first"));
        Assert.Equal(new byte[245].Length, SystemSafety.BytesDecryptByRSA(SystemSafety.BytesEncryptByRSA(new byte[245], "first"), "first").Length);
    }

    [Fact]
    public void AKeyFolderThatLinksOutOfTheDataFolderGetsNoKeyAndThePairsLiveForTheSession()
    {
        string outside = Path.Combine(Path.GetTempPath(), "vantorelle-keys-out-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(outside);
        try
        {
            Directory.CreateDirectory(Application.PersistentDataPath);
            Directory.CreateSymbolicLink(Path.Combine(Application.PersistentDataPath, RsaKeyContainers.FolderName), outside);
            using var log = Vantorelle.Engine.Diagnostics.Log.Capture();

            byte[] cipher = SystemSafety.BytesEncryptByRSA(new byte[] { 4, 2 }, "progress");
            Assert.Equal(new byte[] { 4, 2 }, SystemSafety.BytesDecryptByRSA(cipher, "progress"));

            Assert.Empty(Directory.GetFileSystemEntries(outside));
            Assert.Contains("outside the data folder; no key is read or written through it", Assert.Single(log.Errors));
        }
        finally
        {
            Directory.Delete(outside, true);
        }
    }

    [Fact]
    public void EachNameKeepsItsOwnFileInsideTheDataFolderReadableByItsOwnerOnly()
    {
        SystemSafety.StringEncryptByRSA("x", "../../escape");
        SystemSafety.StringEncryptByRSA("x", "other");
        string folder = Path.Combine(Application.PersistentDataPath, RsaKeyContainers.FolderName);
        string[] files = Directory.GetFiles(folder);
        Assert.Equal(2, files.Length);
        Assert.Contains(RsaKeyContainers.PathOf("../../escape"), files);
        Assert.All(files, file => Assert.EndsWith(".pem", file, StringComparison.Ordinal));
        if (!OperatingSystem.IsWindows())
        {
            foreach (string file in files)
            {
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
            }
        }
    }

    public static TheoryData<string, Type> DamagedKeyFiles() => new()
    {
        // a key block whose bytes are no key: the platform's own failure reaches the caller
        { "-----BEGIN PRIVATE KEY-----\nAAAA\n-----END PRIVATE KEY-----\n", typeof(CryptographicException) },
        // a file with no key block at all
        { "not a key\n", typeof(ArgumentException) },
    };

    [Theory]
    [MemberData(nameof(DamagedKeyFiles))]
    public void ADamagedKeyFileFailsToTheCallerAndIsLeftAsItIs(string damaged, Type failure)
    {
        string path = RsaKeyContainers.PathOf("broken");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, damaged);
        Exception thrown = Assert.ThrowsAny<Exception>(() => SystemSafety.StringEncryptByRSA("x", "broken"));
        Assert.Equal(failure, thrown.GetType());
        Assert.Equal(damaged, File.ReadAllText(path));
        // deciphering with the damaged pair fails the same way, and no new pair is made over it
        Assert.Equal(failure, Assert.ThrowsAny<Exception>(() => SystemSafety.StringDecryptByRSA("eA==", "broken")).GetType());
        Assert.Equal(damaged, File.ReadAllText(path));
    }
}
