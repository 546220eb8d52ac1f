using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Engine.Tests.Prefs;

/// <summary>A data folder with the game's store file in it and a folder outside it, on the manual clock.</summary>
public abstract class StoreFolderFixture : IDisposable
{
    protected readonly TempFolder _folder = new();
    protected readonly TempFolder _outside = new();
    protected readonly string _data;
    protected readonly string _file;

    protected StoreFolderFixture()
    {
        _data = _folder.File("data");
        Directory.CreateDirectory(_data);
        _file = Path.Combine(_data, "prefs.db");
        Clock.UseManual();
    }

    public void Dispose()
    {
        Clock.Reset();
        _folder.Dispose();
        _outside.Dispose();
    }

    /// <summary>A store with one run saved, closed again.</summary>
    protected void SaveProgress()
    {
        using SqlitePrefsStore store = SqlitePrefsStore.Open(_file);
        store.SetInt("runs", 1);
    }
}
