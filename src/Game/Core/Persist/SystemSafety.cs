using System.Security.Cryptography;
using System.Text;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Files;

namespace Vantorelle.Game.Core.Persist;

/// <summary>
/// The shared text cipher and the digests. The cipher is DES in CBC mode with PKCS#7 padding
/// over the text's UTF-8 bytes, carried as Base64; every caller passes the shared key and IV
/// (<see cref="CipherSettings"/>). Failure lines never carry the text itself, since the texts
/// are the player's data (user ids, inventory counts). Digests are MD5 in Base64. The RSA pair
/// works over named key pairs in the data folder; nothing in the game calls it yet.
/// </summary>
public static class SystemSafety
{
    public const string EncryptErrorText = "String Encrypt By DES is error!!!! : ";
    public const string DecryptErrorText = "String Decrypt By DES is error!!!! : ";

    /// <summary>What <see cref="StringEncryptByDES"/> answers for an absent text, key or IV.</summary>
    public const string EncryptFailedText = "DES加密出错";

    /// <summary>
    /// Base64 cipher text of <paramref name="encryptInfo"/>. On failure it logs and answers the
    /// plain text (when the cipher rejects the key or IV) or <see cref="EncryptFailedText"/>
    /// (when something is absent); callers that store the result use <see cref="TryStringEncryptByDES"/>.
    /// </summary>
    public static string StringEncryptByDES(string? encryptInfo, string? key, string? iv)
    {
        if (TryStringEncryptByDES(encryptInfo, key, iv, out string cipherText))
        {
            return cipherText;
        }
        return encryptInfo is null || key is null || iv is null ? EncryptFailedText : encryptInfo;
    }

    /// <summary>Enciphers; false (and logged) when it cannot, with nothing usable in <paramref name="cipherText"/>.</summary>
    public static bool TryStringEncryptByDES(string? encryptInfo, string? key, string? iv, out string cipherText)
    {
        cipherText = string.Empty;
        if (encryptInfo is null || key is null || iv is null)
        {
            Log.Info(EncryptErrorText + "no " + (encryptInfo is null ? "text" : "key or IV") + " given");
            return false;
        }
        try
        {
            using DES des = Create(key, iv);
            cipherText = Convert.ToBase64String(des.EncryptCbc(Encoding.UTF8.GetBytes(encryptInfo), des.IV, PaddingMode.PKCS7));
            return true;
        }
        catch (Exception e) when (e is CryptographicException or ArgumentException)
        {
            Log.Info(EncryptErrorText + e.GetType().Name + ": " + e.Message);
            return false;
        }
    }

    /// <summary>
    /// The plain text of a Base64 cipher text. Text that does not decipher (not Base64, wrong
    /// key, broken padding) is logged and answered unchanged; an absent text answers the empty text.
    /// </summary>
    public static string StringDecryptByDES(string? encryptedString, string? key, string? iv)
    {
        TryStringDecryptByDES(encryptedString, key, iv, out string plainText);
        return plainText;
    }

    /// <summary>
    /// Deciphers and tells how it went; on any failure <paramref name="plainText"/> is the input
    /// unchanged (the empty text for an absent input) and one line is logged.
    /// </summary>
    public static DesOutcome TryStringDecryptByDES(string? encryptedString, string? key, string? iv, out string plainText)
    {
        plainText = encryptedString ?? string.Empty;
        if (key is null || iv is null)
        {
            Log.Error(DecryptErrorText + "no key or IV given");
            return DesOutcome.NoKey;
        }
        if (encryptedString is null)
        {
            Log.Error(DecryptErrorText + "no text given");
            return DesOutcome.NotBase64;
        }
        byte[] cipherBytes;
        try
        {
            cipherBytes = Convert.FromBase64String(encryptedString);
        }
        catch (FormatException)
        {
            Log.Error(DecryptErrorText + "the text is not Base64");
            return DesOutcome.NotBase64;
        }
        try
        {
            using DES des = Create(key, iv);
            plainText = Encoding.UTF8.GetString(des.DecryptCbc(cipherBytes, des.IV, PaddingMode.PKCS7));
            return DesOutcome.Deciphered;
        }
        catch (Exception e) when (e is CryptographicException or ArgumentException)
        {
            Log.Info(DecryptErrorText + e.GetType().Name + ": " + e.Message);
            return DesOutcome.CipherFailed;
        }
    }

    public static byte[] BytesEncryptByMD5(byte[] encryptInfo) => MD5.HashData(encryptInfo);

    public static string BytesEncryptToStringByMD5(byte[]? encryptInfo)
    {
        try
        {
            return Convert.ToBase64String(MD5.HashData(encryptInfo!));
        }
        catch (Exception e)
        {
            throw new SystemSafetyException("SystemSafety.BytesEncryptToStringByMD5 ------>\n" + e.Message, e);
        }
    }

    public static string StringEncryptByMD5(string encryptInfo) => Convert.ToBase64String(MD5.HashData(Encoding.UTF8.GetBytes(encryptInfo)));

    /// <summary>
    /// MD5 of a file read in chunks of <paramref name="bufferSize"/> bytes, as Base64; the empty
    /// text when no file is there. A buffer of 0 reads nothing (the digest of zero bytes).
    /// </summary>
    public static string PathEncryptToStringByMD5(string path, int bufferSize)
    {
        if (!File.Exists(path))
        {
            return string.Empty;
        }
        try
        {
            byte[] buffer = new byte[bufferSize];
            using var stream = GuardedFiles.Open(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            using var md5 = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
            int read;
            while ((read = stream.Read(buffer, 0, buffer.Length)) > 0)
            {
                md5.AppendData(buffer, 0, read);
            }
            return Convert.ToBase64String(md5.GetHashAndReset());
        }
        catch (Exception e)
        {
            throw new SystemSafetyException("SystemSafety.PathEncryptToStringByMD5 ------>\n" + e.Message, e);
        }
    }

    /// <summary>
    /// RSA with PKCS#1 v1.5 padding under the key pair named <paramref name="key"/> (kept by
    /// <see cref="RsaKeyContainers"/>; a name without a pair gets a new one). Each call makes and
    /// releases its own provider; failures (too long an input, a damaged key file) reach the caller.
    /// </summary>
    public static byte[] BytesEncryptByRSA(byte[] encryptInfo, string key)
    {
        using RSA rsa = RSA.Create();
        RsaKeyContainers.Load(rsa, key);
        return rsa.Encrypt(encryptInfo, RSAEncryptionPadding.Pkcs1);
    }

    /// <summary>The plain bytes of <see cref="BytesEncryptByRSA"/>'s output; bytes of another pair fail to the caller.</summary>
    public static byte[] BytesDecryptByRSA(byte[] decryptInfo, string key)
    {
        using RSA rsa = RSA.Create();
        RsaKeyContainers.Load(rsa, key);
        return rsa.Decrypt(decryptInfo, RSAEncryptionPadding.Pkcs1);
    }

    /// <summary>Base64 of the RSA cipher bytes of the text's UTF-8 bytes.</summary>
    public static string StringEncryptByRSA(string encryptInfo, string key) =>
        Convert.ToBase64String(BytesEncryptByRSA(Encoding.UTF8.GetBytes(encryptInfo), key));

    /// <summary>The UTF-8 text of the deciphered bytes of a Base64 cipher text.</summary>
    public static string StringDecryptByRSA(string decryptInfo, string key) =>
        Encoding.UTF8.GetString(BytesDecryptByRSA(Convert.FromBase64String(decryptInfo), key));

    private static DES Create(string key, string iv)
    {
        DES des = DES.Create();
        try
        {
            des.Key = Encoding.UTF8.GetBytes(key);
            des.IV = Encoding.UTF8.GetBytes(iv);
            return des;
        }
        catch
        {
            des.Dispose();
            throw;
        }
    }
}
