using System.Text;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Content;

namespace Vantorelle.Game.Tests.Content;

/// <summary>A fresh player data folder whose local bundle folder tests fill with bundle files; put back on dispose.</summary>
public sealed class BundleFolder : IDisposable
{
    private readonly string saved = Application.PersistentDataPath;

    public BundleFolder()
    {
        Root = Path.Combine(Path.GetTempPath(), "vantorelle-bundles-" + Guid.NewGuid().ToString("N"));
        Application.PersistentDataPath = Root;
        PathManager.Reset();
    }

    public string Root { get; }

    /// <summary>The bundle file of a key.</summary>
    public static string FileOf(string key) => PathManager.m_localAssetBundlePath + key + AssetBundle.Extension;

    /// <summary>Writes the bundle of a key whose main entry is the key plus the extension.</summary>
    public void Add(string key, string extension, byte[] bytes, params (string Entry, byte[] Bytes)[] more)
    {
        var entries = new Dictionary<string, byte[]> { [key + extension] = bytes };
        foreach ((string entry, byte[] b) in more)
        {
            entries[entry] = b;
        }
        AssetBundle.Write(FileOf(key), key, entries);
    }

    /// <summary>A bundle whose main asset is a text.</summary>
    public void AddText(string key, string text = "x") => Add(key, ".txt", Encoding.UTF8.GetBytes(text));

    /// <summary>A file at the key's bundle place that is no bundle.</summary>
    public void AddBroken(string key)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FileOf(key))!);
        File.WriteAllText(FileOf(key), "not a zip");
    }

    public void Dispose()
    {
        AssetBundleManager.Reset();
        Application.PersistentDataPath = saved;
        PathManager.Reset();
        if (Directory.Exists(Root))
        {
            Directory.Delete(Root, true);
        }
    }
}
