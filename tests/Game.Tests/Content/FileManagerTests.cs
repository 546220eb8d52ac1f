/*
 * Exercises FileManager on real files under a temporary folder, covering reads, writes, copies,
 * moves, deletes and the wrapping of failures. Failed writes go through the storage-error handler,
 * which talks to NativeUtils, so the fixture swaps in a bridge that shows no dialogs and reports a
 * fixed amount of free space. Dispose resets the bridge and then removes the folder.
 */
using System.Text;
using Vantorelle.Game.Content;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Tests.App;

namespace Vantorelle.Game.Tests.Content;

public sealed class FileManagerTests : AppFixture
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each one works in its own folder.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "vantorelle-files-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> _sent = new();

    public FileManagerTests()
    {
        Directory.CreateDirectory(_root);
        NativeUtils.Reset();
        NativeUtils.Instance.ShowsOwnDialogs = false;
        NativeUtils.Instance.Sent += (operation, _) => _sent.Add(operation);
        // A fixed figure makes the free-byte prefix in the full-disk messages predictable.
        NativeUtils.Instance.LongAnswer = (operation, _) => operation == "getPathMemory" ? 123456L : null;
    }

    public override void Dispose()
    {
        NativeUtils.Reset();
        foreach (string file in Directory.Exists(_root) ? Directory.GetFiles(_root, "*", SearchOption.AllDirectories) : Array.Empty<string>())
        {
            // A test that fails midway can leave a read-only file behind, which would make the
            // recursive delete fail on Windows.
            File.SetAttributes(file, FileAttributes.Normal);
        }
        if (Directory.Exists(_root))
        {
            Directory.Delete(_root, true);
        }
        base.Dispose();
    }

    private string At(string relative) => Path.Combine(_root, relative);

    [Fact]
    public void MissingFilesReadAsNothingAndCopyOrDeleteNothing()
    {
        Assert.Equal(string.Empty, FileManager.ReadAllText(At("none.txt")));
        Assert.Null(FileManager.ReadAllBytes(At("none.bin")));
        FileManager.DeleteFile(At("none.txt"));
        FileManager.CopyFile(At("none.txt"), At("sub/copy.txt"));
        // The missing source is noticed before the target folder is made, so nothing is left
        // behind.
        Assert.False(Directory.Exists(At("sub")));
    }

    [Fact]
    public void TextIsWrittenWithoutAMarkAndReadWithOne()
    {
        FileManager.WriteAllText(At("a.txt"), "é");
        // These two bytes are "é" in UTF-8, with no byte order mark in front.
        Assert.Equal(new byte[] { 0xC3, 0xA9 }, File.ReadAllBytes(At("a.txt")));
        File.WriteAllBytes(At("b.txt"), new byte[] { 0xEF, 0xBB, 0xBF, 0x61 });
        Assert.Equal("a", FileManager.ReadAllText(At("b.txt")));
        // Copying creates the missing target folders, unlike the write methods.
        FileManager.CopyFile(At("a.txt"), At("deep/er/b.txt"));
        Assert.Equal("é", File.ReadAllText(At("deep/er/b.txt")));
    }

    [Fact]
    public void WritesNeverMakeFoldersAndFailThroughTheStorageHandler()
    {
        // A missing parent folder is an error for writes; the exception's message starts with the
        // method's signature and a line break.
        var bytes = Assert.Throws<FileOperationException>(() => FileManager.WriteAllBytes(At("no/such/a.bin"), new byte[] { 1 }));
        var text = Assert.Throws<FileOperationException>(() => FileManager.WriteAllText(At("no/such/a.txt"), "x"));
        Assert.StartsWith("FileManager.WriteAllBytes(string path, byte[] bytes) ------>\n", bytes.Message, StringComparison.Ordinal);
        Assert.StartsWith("FileManager.WriteAllText(string path, string info) ------>\n", text.Message, StringComparison.Ordinal);
        Assert.False(Directory.Exists(At("no")));
        Assert.Contains("checkSelfPermission", _sent); // the storage-error handler ran
    }

    /// <summary>
    /// Either sign is enough for a full disk: the first two rows are known by their text with
    /// HResult 0, the last two by HResult alone, as their text says nothing of space.
    /// </summary>
    [Theory]
    [InlineData("Disk full", 0)]
    [InlineData("No space left on device : '/data/x'", 0)]
    [InlineData("some other text", 28)]
    [InlineData("some other text", unchecked((int)0x80070070))]
    public void AFullDiskPutsTheFreeBytesBeforeTheCause(string message, int hresult)
    {
        var caught = new IOException(message, hresult);
        // The flag asks for the free bytes, which appear only if the cause is also a full disk.
        // The two calls below each miss one condition. Wrap adds the line break when the prefix
        // lacks one and does not double it when present.
        FileOperationException e = FileManager.Wrap("FileManager.WriteAllText(string path, string info) ------>", true, caught);
        Assert.Equal("FileManager.WriteAllText(string path, string info) ------>123456b    \n" + message, e.Message);
        Assert.Equal("P ------>\nDisk full", FileManager.Wrap("P ------>\n", false, new IOException("Disk full")).Message);
        Assert.Equal("P ------>\nbusy", FileManager.Wrap("P ------>", true, new IOException("busy")).Message);
    }

    [Fact]
    public void ARealFullDeviceIsTakenForAFullDisk()
    {
        if (!File.Exists("/dev/full"))
        {
            return; // only where the system has a full device
        }
        // The device accepts being opened and fails on writing, so this takes the real path from
        // system error to message.
        var e = Assert.Throws<FileOperationException>(() => FileManager.WriteAllBytes("/dev/full", new byte[4096]));
        Assert.StartsWith("FileManager.WriteAllBytes(string path, byte[] bytes) ------>123456b    \n", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void FoldersAreDeletedWithReadOnlyFilesAndPatternsReachEverySubFolder()
    {
        Directory.CreateDirectory(At("gone/inner"));
        File.WriteAllText(At("gone/inner/locked.txt"), "x");
        // Windows refuses to delete read-only files, so a plain recursive delete would fail there.
        File.SetAttributes(At("gone/inner/locked.txt"), FileAttributes.ReadOnly);
        FileManager.DelectDirectory(At("gone"));
        Assert.False(Directory.Exists(At("gone")));

        Directory.CreateDirectory(At("c/ANDROID/Resources"));
        string[] kept = { "c/a.png", "c/ANDROID/Resources/b.bundle" };
        string[] dropped = { "c/a.png.1.download", "c/ANDROID/x.0.download", "c/ANDROID/Resources/b.bundle.7.download" };
        foreach (string file in kept.Concat(dropped))
        {
            File.WriteAllText(At(file), "x");
        }
        // The patterns overlap: a.png.1.download matches both, so a file already removed for one
        // must not upset the other.
        FileManager.DeleteFiles(At("c"), "*.download", "*.1.download");
        Assert.All(kept, f => Assert.True(File.Exists(At(f)), f));
        Assert.All(dropped, f => Assert.False(File.Exists(At(f)), f));
        // A missing folder and a null pattern list are both accepted and do nothing.
        FileManager.DeleteFiles(At("missing"), "*.download");
        FileManager.DeleteFiles(At("c"), null);
    }

    [Fact]
    public void FoldersCopyFileByFileOverExistingTargets()
    {
        Directory.CreateDirectory(At("from/sub"));
        File.WriteAllText(At("from/a.txt"), "new");
        File.WriteAllText(At("from/sub/b.txt"), "b");
        Directory.CreateDirectory(At("to"));
        File.WriteAllText(At("to/a.txt"), "old");
        FileManager.CopyDirectory(At("from"), At("to"));
        Assert.Equal(("new", "b"), (File.ReadAllText(At("to/a.txt")), File.ReadAllText(At("to/sub/b.txt"))));
        // A missing source copies no files, but the target folder is still made.
        FileManager.CopyDirectory(At("nothing"), At("made"));
        Assert.True(Directory.Exists(At("made")));
    }

    [Fact]
    public void MovingReplacesTheTarget()
    {
        File.WriteAllBytes(At("a.bin.1.download"), Encoding.ASCII.GetBytes("body"));
        // "folder" is never created; .NET resolves the ".." in the path text, so this writes a.bin
        // in the root.
        File.WriteAllText(At("folder/../a.bin"), "old");
        FileManager.MoveFile(At("a.bin.1.download"), At("a.bin"));
        Assert.Equal("body", File.ReadAllText(At("a.bin")));
        Assert.False(File.Exists(At("a.bin.1.download")));
    }
}
