using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Tests.Level.Pools;

/// <summary>
/// A fresh engine and pool state over a resource folder of its own, in which a test writes the
/// pool and path tables it needs and defines templates in code at their load paths.
/// </summary>
public abstract class PoolTableFixture : IDisposable
{
    protected PoolTableFixture()
    {
        HeadlessHost.Start();
        TemplateRegistry.Reset();
        BufferManager.ResetPoolState();
        // The tables here are a test's own, not the shipped tracks'.
        BufferManager.TrackPools = _ => Array.Empty<PrefabName>();
        DeviceQualityChecker.Reset();
        GameManager.WorldNum = 1;
        Folder = Path.Combine(Path.GetTempPath(), "vantorelle-pools-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Resources.Root = Folder;
    }

    protected string Folder { get; }

    /// <summary>Writes the pool table of a level.</summary>
    protected void Table(int level, string text) => Write("BufferInfo/geoBuffer" + level, text);

    /// <summary>Writes both template path tables.</summary>
    protected void PathTables(string older, string newer)
    {
        Write(BufferManager.prefabPathTable, older);
        Write(BufferManager.prefabPathTableNew, newer);
    }

    /// <summary>Defines an empty template at a load path; its root is named after the path's last part.</summary>
    protected static void Template(string path) => TemplateRegistry.Define(path, _ => { });

    protected void Write(string resource, string text)
    {
        string file = Path.Combine(Folder, resource + ".txt");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        Resources.Unload(resource);
    }

    public virtual void Dispose()
    {
        Log.Enabled = true;
        BufferManager.ResetPoolState();
        DeviceQualityChecker.Reset();
        GameManager.WorldNum = 1;
        TemplateRegistry.Reset();
        Resources.Reset();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
