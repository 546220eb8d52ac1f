using System.Security.Cryptography;
using System.Text;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Files;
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

    // Pairs of this session when the key folder is a link out of the data folder (nothing is read or written through it).
    private static readonly Dictionary<string, string> s_sessionPairs = new(StringComparer.Ordinal);
    private static bool s_refusedLink;

    static RsaKeyContainers() => EngineRuntime.Resetting += Reset;

    /// <summary>Forgets the session's pairs (the engine reset).</summary>
    public static void Reset()
    {
        lock (s_sessionPairs)
        {
            s_sessionPairs.Clear();
            s_refusedLink = false;
        }
    }

    /// <summary>Loads the pair named <paramref name="name"/> into <paramref name="rsa"/>, making and keeping a new one first when there is none.</summary>
    public static void Load(RSA rsa, string name)
    {
        string path = PathOf(name);
        if (GuardedFiles.LinkOut(path) is { } link)
        {
            LoadForSession(rsa, name, link.Link, link.Target);
            return;
        }
        if (!File.Exists(path))
        {
            Create(rsa, path);
        }
        rsa.ImportFromPem(File.ReadAllText(path));
    }

    /// <summary>A private key is never written where a link leads: the pair lives in memory until the game quits.</summary>
    private static void LoadForSession(RSA rsa, string name, string link, string target)
    {
        string pem;
        lock (s_sessionPairs)
        {
            if (!s_refusedLink)
            {
                s_refusedLink = true;
                Log.Error("RSA: ERROR: '" + link + "' is a link to '" + target + "' outside the data folder; no key is read or written through it " +
                    "and the key pairs are kept in memory for this session only");
            }
            if (!s_sessionPairs.TryGetValue(name, out pem!))
            {
                rsa.KeySize = KeyBits;
                pem = rsa.ExportPkcs8PrivateKeyPem();
                s_sessionPairs[name] = pem;
            }
        }
        rsa.ImportFromPem(pem);
    }

    private static void Create(RSA rsa, string path)
    {
        string folder = Path.GetDirectoryName(path)!;
        GuardedFiles.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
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
            using (var stream = GuardedFiles.Open(temporary, options))
            {
                stream.Write(Encoding.ASCII.GetBytes(pem));
                stream.Flush(flushToDisk: true);
            }
            try
            {
                GuardedFiles.Move(temporary, path, overwrite: false);
            }
            catch (IOException) when (File.Exists(path))
            {
                // Another process kept a pair under this name first: that one is the name's pair.
            }
        }
        finally
        {
            GuardedFiles.Delete(temporary);
        }
    }
}
