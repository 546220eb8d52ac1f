/*
 * Gives a test a real folder under a GUID name, so parallel tests do not collide; File only builds
 * a path in it, and Dispose deletes everything.
 */
namespace Vantorelle.Engine.Tests.Prefs;

/// <summary>A fresh folder under the temp folder, removed when disposed.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "vantorelle-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        // An IOException, as from a file still open, must not fail a finished test.
        try
        {
            Directory.Delete(Path, true);
        }
        catch (IOException)
        {
        }
    }
}
