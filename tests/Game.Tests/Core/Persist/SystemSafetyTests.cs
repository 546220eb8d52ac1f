using System.Text;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Tests.Core.Persist;

public sealed class SystemSafetyTests : PersistFixture
{
    private const string Key = "64739106";
    private const string Iv = "90817263";

    [Theory]
    [InlineData("", "rkMnQzY2fKs=")]
    [InlineData("1,4,9", "9o4fI3cw1r4=")]
    [InlineData("Vantorelle", "GEaZTSVWMAmyt/q+jQmF4A==")]
    public void KnownAnswersWithTheConfiguredKey(string plain, string cipher)
    {
        Assert.Equal(cipher, SystemSafety.StringEncryptByDES(plain, Key, Iv));
        Assert.Equal(plain, SystemSafety.StringDecryptByDES(cipher, Key, Iv));
    }

    [Theory]
    [InlineData("", 12)]
    [InlineData("abcdefg", 12)]
    [InlineData("abcdefgh", 24)]
    [InlineData("Grüße, 世界 🎵", 32)]
    public void CipherTextIsWholeBlocksAndRoundTrips(string plain, int base64Length)
    {
        string cipher = SystemSafety.StringEncryptByDES(plain, Key, Iv);
        Assert.Equal(base64Length, cipher.Length);
        Assert.Equal(plain, SystemSafety.StringDecryptByDES(cipher, Key, Iv));
    }

    [Theory]
    [InlineData("user-42!", DesOutcome.NotBase64)]
    [InlineData("0", DesOutcome.NotBase64)]
    [InlineData("1234", DesOutcome.CipherFailed)]
    public void TextThatDoesNotDecipherComesBackUnchangedAndIsNotLogged(string text, DesOutcome outcome)
    {
        using LogCapture log = Log.Capture();
        Assert.Equal(text, SystemSafety.StringDecryptByDES(text, Key, Iv));
        Assert.Equal(outcome, SystemSafety.TryStringDecryptByDES(text, Key, Iv, out string plain));
        Assert.Equal(text, plain);
        Assert.True(log.Contains(SystemSafety.DecryptErrorText));
        Assert.DoesNotContain(log.Lines, line => line.Contains(text, StringComparison.Ordinal));
    }

    [Fact]
    public void DecipheringWithAnotherKeyFailsToTheInput()
    {
        string cipher = SystemSafety.StringEncryptByDES("secret-id-7781", Key, Iv);
        Assert.Equal(DesOutcome.CipherFailed, SystemSafety.TryStringDecryptByDES(cipher, "11111112", Iv, out string plain));
        Assert.Equal(cipher, plain);
    }

    [Fact]
    public void FailedEncipheringAnswersFailureWithoutLoggingTheText()
    {
        using LogCapture log = Log.Capture();
        Assert.False(SystemSafety.TryStringEncryptByDES("player-9931", "1234567", Iv, out _));
        Assert.Equal("player-9931", SystemSafety.StringEncryptByDES("player-9931", "1234567", Iv));
        Assert.Equal(SystemSafety.EncryptFailedText, SystemSafety.StringEncryptByDES(null, Key, Iv));
        Assert.True(log.Contains(SystemSafety.EncryptErrorText));
        Assert.DoesNotContain(log.Lines, line => line.Contains("player-9931", StringComparison.Ordinal));
    }

    [Fact]
    public void TextAndByteDigestsAreBase64Md5()
    {
        Assert.Equal("kAFQmDzST7DWlj99KOF/cg==", SystemSafety.StringEncryptByMD5("abc"));
        Assert.Equal("1B2M2Y8AsgTpgAmY7PhCfg==", SystemSafety.BytesEncryptToStringByMD5(Array.Empty<byte>()));
        var failure = Assert.Throws<SystemSafetyException>(() => SystemSafety.BytesEncryptToStringByMD5(null));
        Assert.StartsWith("SystemSafety.BytesEncryptToStringByMD5 ------>\n", failure.Message);
    }

    [Fact]
    public void FileDigestIsTheSameForAnyBufferSize()
    {
        string file = Path.GetTempFileName();
        try
        {
            byte[] content = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("level data 0123456789 ", 3000)));
            File.WriteAllBytes(file, content);
            string expected = SystemSafety.BytesEncryptToStringByMD5(content);
            foreach (int size in new[] { 1, 7, 4096, 16384, content.Length + 1 })
            {
                Assert.Equal(expected, SystemSafety.PathEncryptToStringByMD5(file, size));
            }
            Assert.Equal("1B2M2Y8AsgTpgAmY7PhCfg==", SystemSafety.PathEncryptToStringByMD5(file, 0));
            var failure = Assert.Throws<SystemSafetyException>(() => SystemSafety.PathEncryptToStringByMD5(file, -1));
            Assert.StartsWith("SystemSafety.PathEncryptToStringByMD5 ------>\n", failure.Message);

            File.WriteAllBytes(file, Array.Empty<byte>());
            Assert.Equal("1B2M2Y8AsgTpgAmY7PhCfg==", SystemSafety.PathEncryptToStringByMD5(file, 16384));
        }
        finally
        {
            File.Delete(file);
        }
        Assert.Equal(string.Empty, SystemSafety.PathEncryptToStringByMD5(file, 16384));
    }

    [Fact]
    public void SharedKeyAndIvComeFromTheStartUpConfiguration()
    {
        Assert.True(CipherSettings.TryGet(out string key, out string iv));
        Assert.Equal((Key, Iv), (key, iv));
    }

    [Fact]
    public void MalformedKeySettingIsRefused()
    {
        CipherSettings.Use("1234567", Iv);
        Assert.False(CipherSettings.TryGet(out _, out _));
    }
}
