using System.Security.Cryptography;
using System.Text;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Core.Persist;

/// <summary>
/// Named RSA key pairs, one file each in "keys/" of the player's data folder: the file name is the
/// SHA-256 of the name in hex, so any name is a safe file name, and the file holds the private key
/// as PKCS#8 PEM. A name without a pair gets a new 2048-bit pair, written to a temporary file that
/// only the owner may read and then moved into place, so a crash never leaves half a key and two
/// processes asking at once end up with the same pair.
/// </summary>
public static class RsaKeyContainers
{
    public const string FolderName = "keys";
    public const int KeyBits = 2048;

    /// <summary>The file that keeps the pair named <paramref name="name"/>.</summary>
    public static string PathOf(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        string file = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name))) + ".pem";
        return Path.Combine(Application.PersistentDataPath, FolderName, file);
    }

    /// <summary>Loads the pair named <paramref name="name"/> into <paramref name="rsa"/>, making and keeping a new one first when there is none.</summary>
    public static void Load(RSA rsa, string name)
    {
        string path = PathOf(name);
        if (!File.Exists(path))
        {
            Create(rsa, path);
        }
        rsa.ImportFromPem(File.ReadAllText(path));
    }

    private static void Create(RSA rsa, string path)
    {
        string folder = Path.GetDirectoryName(path)!;
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
        }
        else
        {
            Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        rsa.KeySize = KeyBits;
        string pem = rsa.ExportPkcs8PrivateKeyPem();
        string temporary = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }
        try
        {
            using (var stream = new FileStream(temporary, options))
            {
                stream.Write(Encoding.ASCII.GetBytes(pem));
                stream.Flush(flushToDisk: true);
            }
            try
            {
                File.Move(temporary, path, overwrite: false);
            }
            catch (IOException) when (File.Exists(path))
            {
                // Another process kept a pair under this name first: that one is the name's pair.
            }
        }
        finally
        {
            File.Delete(temporary);
        }
    }
}
