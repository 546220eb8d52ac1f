using Vantorelle.Engine.Runtime;
using Vantorelle.Tools.Headless;

namespace Vantorelle.AutoPlay.Tests;

/// <summary>
/// The tools boot the game headless many times, in processes whose ids come round again: each
/// boot is a first start on a data folder nothing else wrote, and the process takes its folders
/// away when it ends.
/// </summary>
public sealed class HeadlessBootFolderTests : IDisposable
{
    public void Dispose() => HeadlessHost.End();

    [Fact]
    public void EveryBootStartsOnAFreshDataFolderOfItsOwnUnderTheProcesssFolder()
    {
        string assets = Path.Combine(FixtureWorld.Repo, "assets");
        // What an earlier process with this id would have left, where the boots once kept their data.
        string earlier = Path.Combine(Path.GetTempPath(), "vantorelle-headless-" + Environment.ProcessId);
        string earlierDevices = Path.Combine(Path.GetTempPath(), "vantorelle-devices-" + Environment.ProcessId);
        bool madeEarlier = !Directory.Exists(earlier);
        Directory.CreateDirectory(earlier);
        try
        {
            HeadlessRun.BootToMenu(assets);
            string first = Application.PersistentDataPath;
            Directory.CreateDirectory(first);
            File.WriteAllText(Path.Combine(first, "left-by-the-first-boot"), "1");

            HeadlessRun.BootToMenu(assets);
            string second = Application.PersistentDataPath;

            Assert.NotEqual(first, second);
            Assert.False(File.Exists(Path.Combine(second, "left-by-the-first-boot")));
            foreach (string folder in new[] { first, second })
            {
                Assert.StartsWith(HeadlessHost.DevicesRoot + Path.DirectorySeparatorChar, folder, StringComparison.Ordinal);
            }
            // The process's folder is its own, not one named by its id alone.
            Assert.NotEqual(earlierDevices, HeadlessHost.DevicesRoot);
            Assert.NotEqual(earlier, HeadlessHost.DevicesRoot);
        }
        finally
        {
            if (madeEarlier)
            {
                Directory.Delete(earlier, recursive: true);
            }
        }
    }
}
