/*
 * Tests Zip by unpacking small archives and packing small folders inside a temporary root. Archive
 * writes the input zips with the platform's own library, so unpacking is checked independently of
 * the packing code; the last test then runs both against each other. The cases cover overwriting,
 * target folders, entries that would leave the target, damaged input and the two folder layouts.
 */
using System.IO.Compression;
using Vantorelle.Game.Content;
using Vantorelle.Game.Tests.App;

namespace Vantorelle.Game.Tests.Content;

public sealed class ZipTests : AppFixture
{
    /// <summary>
    /// The trailing slash matters, because every path in the tests is made by appending to this
    /// text.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "vantorelle-zip-" + Guid.NewGuid().ToString("N")) + "/";

    public ZipTests() => Directory.CreateDirectory(_root);

    public override void Dispose()
    {
        Directory.Delete(_root, true);
        base.Dispose();
    }

    /// <summary>
    /// A null text creates an entry with no content, used for folder entries whose name ends in a
    /// slash.
    /// </summary>
    private string Archive(string name, params (string Entry, string? Text)[] entries)
    {
        string path = _root + name;
        using ZipArchive zip = System.IO.Compression.ZipFile.Open(path, ZipArchiveMode.Create);
        foreach ((string entry, string? text) in entries)
        {
            ZipArchiveEntry e = zip.CreateEntry(entry);
            if (text is not null)
            {
                // The writer is closed before the loop goes on, since an archive in Create mode
                // allows only one open entry at a time.
                using var w = new StreamWriter(e.Open());
                w.Write(text);
            }
        }
        // The archive is disposed on return, which writes its directory, so the caller receives a
        // complete file.
        return path;
    }

    [Fact]
    public void FolderEntriesMakeFoldersAndFilesOverwrite()
    {
        string zip = Archive("flags.zip", ("a/", null), ("a/b.png", "png"), ("c.txt", "c"));
        Directory.CreateDirectory(_root + "out/");
        // The old text is longer than the new one, so writing without truncating would leave "cld
        // and longer" instead of "c".
        File.WriteAllText(_root + "out/c.txt", "old and longer");
        Assert.True(Zip.UnZip(zip, _root + "out/"));
        Assert.Equal("png", File.ReadAllText(_root + "out/a/b.png"));
        Assert.Equal("c", File.ReadAllText(_root + "out/c.txt"));
        Assert.Equal(new[] { "b.png" }, Directory.GetFileSystemEntries(_root + "out/a").Select(Path.GetFileName));
    }

    [Fact]
    public void ATargetWithoutItsSlashStillGetsTheEntriesInside()
    {
        string zip = Archive("p.zip", ("x.txt", "x"));
        Zip.UnZip(zip, _root + "plain");
        Assert.Equal("x", File.ReadAllText(_root + "plain/x.txt"));
        // Joining the target and the entry name directly would have produced plainx.txt beside the
        // folder.
        Assert.False(File.Exists(_root + "plainx.txt"));
    }

    [Fact]
    public void AnEmptyTargetUnpacksBesideTheZip()
    {
        // Archive creates no folders, so this one must exist before the zip is written into it.
        Directory.CreateDirectory(_root + "here/");
        string zip = Archive("here/pack.zip", ("x.txt", "x"));
        Assert.True(Zip.UnZip(zip, string.Empty));
        Assert.Equal("x", File.ReadAllText(_root + "here/x.txt"));
    }

    /// <summary>
    /// The rows cover a parent step at the start, one hidden behind a folder, a rooted name,
    /// backslashes and a drive prefix.
    /// </summary>
    [Theory]
    [InlineData("../escaped.txt")]
    [InlineData("a/../../escaped.txt")]
    [InlineData("/escaped.txt")]
    [InlineData("..\\escaped.txt")]
    [InlineData("C:/escaped.txt")]
    public void AnEntryClimbingOutIsRefused(string name)
    {
        // The harmless entry comes first so that it is already unpacked when the second is
        // refused. Extraction is not rolled back, and in.txt stays.
        string zip = Archive("bad.zip", ("in.txt", "in"), (name, "out"));
        Directory.CreateDirectory(_root + "t/");
        var e = Assert.Throws<IOException>(() => Zip.UnZip(zip, _root + "t/"));
        Assert.StartsWith("ZIp.Unzip ---->\n", e.Message, StringComparison.Ordinal);
        Assert.False(File.Exists(_root + "escaped.txt"));
        Assert.False(File.Exists("/escaped.txt"));
        Assert.True(File.Exists(_root + "t/in.txt")); // what was written before stays
    }

    [Fact]
    public void MissingOrDamagedArchivesAreRaised()
    {
        Assert.Equal("压缩文件不不能为空！", Assert.Throws<FileNotFoundException>(() => Zip.UnZip(string.Empty, _root)).Message);
        Assert.Equal("压缩文件: " + _root + "no.zip 不存在!", Assert.Throws<FileNotFoundException>(() => Zip.UnZip(_root + "no.zip", _root)).Message);
        File.WriteAllText(_root + "junk.zip", "not a zip");
        // Assert.Throws demands the exact type, so a damaged archive must surface as a plain
        // IOException with the prefix, not as the library's own exception or the
        // FileNotFoundException used above.
        Assert.StartsWith("ZIp.Unzip ---->\n", Assert.Throws<IOException>(() => Zip.UnZip(_root + "junk.zip", _root + "j/")).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void PackedFoldersUnpackToTheSameTree()
    {
        Directory.CreateDirectory(_root + "src/inner");
        File.WriteAllText(_root + "src/a.txt", "a");
        File.WriteAllText(_root + "src/inner/b.txt", "b");
        Assert.True(Zip.CreatZip(_root + "src", _root + "folder.zip"));
        // ZipNo stores the contents without the folder itself, so a.txt unpacks to u2/a.txt, while
        // CreatZip keeps the folder name and gives u1/src/a.txt.
        Assert.True(Zip.ZipNo(_root + "src", _root + "bare.zip"));
        Assert.True(Zip.CreatZip(_root + "src/a.txt", _root + "one.zip"));
        // A password or a missing source is answered with false rather than an exception, and the
        // password case leaves no file behind.
        Assert.False(Zip.CreatZip(_root + "src", _root + "locked.zip", "secret"));
        Assert.False(Zip.CreatZip(_root + "nothing", _root + "none.zip"));

        Zip.UnZip(_root + "folder.zip", _root + "u1/");
        Zip.UnZip(_root + "bare.zip", _root + "u2/");
        Zip.UnZip(_root + "one.zip", _root + "u3/");
        Assert.Equal(("a", "b"), (File.ReadAllText(_root + "u1/src/a.txt"), File.ReadAllText(_root + "u1/src/inner/b.txt")));
        Assert.Equal(("a", "b"), (File.ReadAllText(_root + "u2/a.txt"), File.ReadAllText(_root + "u2/inner/b.txt")));
        Assert.Equal("a", File.ReadAllText(_root + "u3/a.txt"));
        Assert.False(File.Exists(_root + "locked.zip"));
    }
}
