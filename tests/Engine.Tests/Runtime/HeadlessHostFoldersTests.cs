/*
 * Runs the clean-up on a temporary folder filled with made-up process folders, then checks how the
 * real devices root is named and used. EndedProcessId supplies the id of a process that has ended,
 * which tells folders to remove from folders to keep.
 */
using System.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Tests.Prefs;

namespace Vantorelle.Engine.Tests.Runtime;

/// <summary>The headless processes' data folders: each process's own, and those of processes that died without tidying up removed by the next.</summary>
public sealed class HeadlessHostFoldersTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    private static int EndedProcessId()
    {
        using Process ended = Process.Start(new ProcessStartInfo("dotnet", "--version") { RedirectStandardOutput = true })!;
        // The output is drained before the wait, since a child blocked on a full pipe would never
        // exit.
        ended.StandardOutput.ReadToEnd();
        ended.WaitForExit();
        return ended.Id;
    }

    [Fact]
    public void FoldersOfProcessesNoLongerRunningAreRemovedAndTheRestKept()
    {
        int gone = EndedProcessId();
        // Both prefixes are cleared, with or without a part after the id.
        string[] left = { "vantorelle-devices-" + gone + "-0123456789ab", "vantorelle-headless-" + gone };
        // A folder stays if its process runs, if no id can be read from its name, or if its prefix
        // is another one, even with the ended id.
        string[] kept =
        {
            "vantorelle-devices-" + Environment.ProcessId + "-0123456789ab", // this process's
            "vantorelle-devices-1-0123456789ab", // a process that runs (the first one always does)
            "vantorelle-devices-notanid",
            "vantorelle-other-" + gone,
        };
        foreach (string name in left.Concat(kept))
        {
            // The nested key file means that the removal has to be recursive.
            Directory.CreateDirectory(Path.Combine(_temp.Path, name, "7", "keys"));
            File.WriteAllText(Path.Combine(_temp.Path, name, "7", "keys", "a.pem"), "key");
        }

        HeadlessHost.RemoveLeftFolders(_temp.Path);

        Assert.All(left, name => Assert.False(Directory.Exists(Path.Combine(_temp.Path, name)), name));
        Assert.All(kept, name => Assert.True(Directory.Exists(Path.Combine(_temp.Path, name)), name));
    }

    [Fact]
    public void TheProcesssFolderIsNamedBeyondItsIdAndHoldsEachNewDevice()
    {
        string name = Path.GetFileName(HeadlessHost.DevicesRoot);
        Assert.StartsWith("vantorelle-devices-" + Environment.ProcessId + "-", name, StringComparison.Ordinal);
        Assert.True(name.Length > ("vantorelle-devices-" + Environment.ProcessId + "-").Length);
        HeadlessHost.Start();
        string first = Application.PersistentDataPath;
        // A second start must move the data path to a new folder under the same root.
        HeadlessHost.Start();
        Assert.NotEqual(first, Application.PersistentDataPath);
        Assert.StartsWith(HeadlessHost.DevicesRoot + Path.DirectorySeparatorChar, Application.PersistentDataPath, StringComparison.Ordinal);
        HeadlessHost.End();
    }
}
