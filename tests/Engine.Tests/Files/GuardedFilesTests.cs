/*
 * Runs GuardedFiles against real symbolic links, with one temporary folder holding the data folder
 * and another standing for someone else's files. The constructor points the static
 * Application.PersistentDataPath at the first and fills the second; Dispose puts the old path
 * back. A typical test plants a link from the data folder to the outside one, attempts changes
 * through it, and then compares the Outside listing or a file's text with what was there before.
 * Two Linux tests go further and let SwapLoop exchange a real folder and a link while the changes
 * run.
 */
using System.Text;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Files;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Tests.Prefs;

namespace Vantorelle.Engine.Tests.Files;

/// <summary>Changes inside the data folder never reach through a link to someone else's files.</summary>
public sealed class GuardedFilesTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly TempFolder _outside = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the earlier path before
    /// the constructor overwrites it.
    /// </summary>
    private readonly string _oldData = Application.PersistentDataPath;
    private readonly string _data;

    public GuardedFilesTests()
    {
        _data = _folder.File("data");
        Directory.CreateDirectory(_data);
        Application.PersistentDataPath = _data;
        Directory.CreateDirectory(Path.Combine(_outside.Path, "photos"));
        File.WriteAllText(Path.Combine(_outside.Path, "a.txt"), "a");
        File.WriteAllText(Path.Combine(_outside.Path, "photos", "b.jpg"), "b");
    }

    public void Dispose()
    {
        Application.PersistentDataPath = _oldData;
        _folder.Dispose();
        _outside.Dispose();
    }

    /// <summary>
    /// Relative paths in ordinal order, so two listings can be compared element by element. It
    /// shows names only; a changed text has to be checked by reading the file.
    /// </summary>
    private string[] Outside => Directory.GetFileSystemEntries(_outside.Path, "*", SearchOption.AllDirectories)
        .Select(p => Path.GetRelativePath(_outside.Path, p)).Order(StringComparer.Ordinal).ToArray();

    private string Data(params string[] parts) => Path.Combine([_data, .. parts]);

    [Theory]
    [InlineData("flags", false)] // the folder to delete is the link
    [InlineData("flags/", false)] // the same, named with its slash
    [InlineData("flags", true)] // a real folder holding a link
    public void A_recursive_delete_removes_a_link_and_never_what_it_points_at(string name, bool linkInside)
    {
        // Kept without the slash that one case adds, so the checks after the delete look at the
        // entry itself.
        string folder = Data("flags");
        if (linkInside)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, "mine.png"), "x");
            // The real folder holds a link to a folder and a link to a file: the recursion has to
            // remove both entries without entering the first or touching the target of the second.
            Directory.CreateSymbolicLink(Path.Combine(folder, "more"), _outside.Path);
            File.CreateSymbolicLink(Path.Combine(folder, "one.txt"), Path.Combine(_outside.Path, "a.txt"));
        }
        else
        {
            Directory.CreateSymbolicLink(folder, _outside.Path);
        }

        GuardedFiles.DeleteTree(Path.Combine(_data, name));

        // Directory.Exists follows links and is false for one whose target is gone, so IsLink is
        // asked as well to prove that the name itself was removed.
        Assert.False(Directory.Exists(folder) || GuardedFiles.IsLink(folder));
        Assert.Equal(new[] { "a.txt", "photos", Path.Combine("photos", "b.jpg") }, Outside);
    }

    /// <summary>
    /// One entry for each kind of change, as a name and an action that takes the folder to go
    /// through. Two tests use the table, so an operation added here is tried against a plain link
    /// and against the chained ones. Names such as "a.txt" and "photos" exist in the outside
    /// folder, which gives a change that slipped through something to damage.
    /// </summary>
    public static TheoryData<string, Action<string>> Changes => new()
    {
        { "write", p => GuardedFiles.WriteAllBytes(Path.Combine(p, "new.bin"), new byte[] { 1 }) },
        { "text", p => GuardedFiles.WriteAllText(Path.Combine(p, "a.txt"), "theirs no more") },
        { "open", p => GuardedFiles.Open(Path.Combine(p, "s.bin"), FileMode.Create, FileAccess.Write).Dispose() },
        { "folder", p => GuardedFiles.CreateDirectory(Path.Combine(p, "Resources")) },
        { "delete", p => GuardedFiles.Delete(Path.Combine(p, "a.txt")) },
        { "delete tree", p => GuardedFiles.DeleteTree(Path.Combine(p, "photos")) },
        { "move out", p => GuardedFiles.Move(Path.Combine(p, "a.txt"), Path.Combine(p, "..", "taken.txt")) },
        { "copy", p => GuardedFiles.Copy(Path.Combine(p, "..", "mine.txt"), Path.Combine(p, "a.txt"), true) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_through_a_linked_folder_that_leads_out_is_refused_with_a_logged_error(string what, Action<string> change)
    {
        // Read as text, "ANDROID/../mine.txt" is this file. It is the source of the "copy" case
        // and must still be there after every case.
        File.WriteAllText(Data("mine.txt"), "mine");
        string link = Data("ANDROID");
        Directory.CreateSymbolicLink(link, _outside.Path);
        using var log = Log.Capture();

        var refused = Assert.Throws<DataFolderLinkException>(() => change(link));

        // The exception names the link that leads out, not the longer path that the change asked
        // for.
        Assert.Equal(link, refused.Link);
        // Assert.Single also fixes the amount of logging: one refused change writes exactly one
        // error.
        Assert.Contains("is a link to '" + _outside.Path + "' outside the data folder", Assert.Single(log.Errors));
        Assert.Equal(new[] { "a.txt", "photos", Path.Combine("photos", "b.jpg") }, Outside);
        // An overwrite would leave the listing as it was, so the text is read too.
        Assert.Equal("a", File.ReadAllText(Path.Combine(_outside.Path, "a.txt")));
        Assert.True(File.Exists(Data("mine.txt")), what);
    }

    [Fact]
    public void A_file_that_is_a_link_out_is_not_written_through_but_may_be_removed_as_a_link()
    {
        string link = Data("key.pem");
        File.CreateSymbolicLink(link, Path.Combine(_outside.Path, "a.txt"));
        using (Log.Capture())
        {
            Assert.Throws<DataFolderLinkException>(() => GuardedFiles.WriteAllText(link, "secret", Encoding.ASCII));
        }
        // Deleting acts on the link's own entry and not on its target, so it is allowed where the
        // write above was refused.
        GuardedFiles.Delete(link);
        Assert.False(GuardedFiles.IsLink(link));
        Assert.Equal("a", File.ReadAllText(Path.Combine(_outside.Path, "a.txt")));
    }

    [Fact]
    public void Links_that_stay_inside_the_data_folder_and_paths_outside_it_are_followed()
    {
        Directory.CreateDirectory(Data("real"));
        Directory.CreateSymbolicLink(Data("alias"), Data("real"));
        // The folder on the path is a link, but it ends inside the data folder, so the write goes
        // through and lands in "real".
        GuardedFiles.WriteAllText(Data("alias", "x.txt"), "inside");
        Assert.Equal("inside", File.ReadAllText(Data("real", "x.txt")));

        // A place outside the data folder is the caller's own choice (a screenshot folder).
        GuardedFiles.WriteAllText(Path.Combine(_outside.Path, "shot.txt"), "ok");
        Assert.True(File.Exists(Path.Combine(_outside.Path, "shot.txt")));
    }

    /// <summary>
    /// "sub" leads out; the second link's target climbs back with "..", which the system takes
    /// from where "sub" led: folded in the text it would read as a place beside the link.
    /// </summary>
    public static TheoryData<string, string> Pairs => new()
    {
        { "relative", "sub/../victim" },
        { "absolute through the data folder", "{data}/sub/../victim" },
        { "through a second link", "hop/../victim" }, // hop -> sub/x/.., which is outside/deep
        { "a loop", "loop" },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void A_link_whose_target_leads_out_through_another_link_is_refused(string what, string target)
    {
        // The layout makes the two readings of "sub/../victim" differ. Followed step by step,
        // "sub" is outside/deep, its parent is the outside folder, and the result is
        // outside/victim. Folded as text it would be data/victim, which looks harmless.
        Directory.CreateDirectory(Path.Combine(_outside.Path, "deep", "x"));
        Directory.CreateDirectory(Path.Combine(_outside.Path, "victim"));
        File.WriteAllText(Path.Combine(_outside.Path, "victim", "c.txt"), "c");
        Directory.CreateDirectory(Data("victim")); // what the text alone would read
        Directory.CreateSymbolicLink(Data("sub"), Path.Combine(_outside.Path, "deep"));
        Directory.CreateSymbolicLink(Data("hop"), "sub/x/..");
        // These two links point at each other, so following either never reaches a real file or
        // folder.
        Directory.CreateSymbolicLink(Data("loop"), "loop2");
        Directory.CreateSymbolicLink(Data("loop2"), "loop");
        string link = Data("Leaderboard");
        // Only the absolute case contains "{data}"; the other targets stay relative and are
        // resolved from the folder that holds the link.
        Directory.CreateSymbolicLink(link, target.Replace("{data}", _data, StringComparison.Ordinal));
        // Taken after the outside folders are built, so the comparison below sees only what the
        // changes did.
        string[] before = Outside;

        // All the changes run against the same link, which works because a refused change leaves
        // everything as it was. The outside "victim" has no "a.txt" or "photos", so the refusal
        // has to come before any complaint about a missing file.
        foreach ((string _, Action<string> change) in Changes.Select(r => ((string)r[0], (Action<string>)r[1])))
        {
            // A new capture in each pass, so that the single error counted belongs to this change
            // alone.
            using var log = Log.Capture();
            var refused = Assert.Throws<DataFolderLinkException>(() => change(link));
            Assert.Equal(link, refused.Link);
            Assert.Single(log.Errors);
        }
        Assert.Equal(before, Outside);
        Assert.Equal("c", File.ReadAllText(Path.Combine(_outside.Path, "victim", "c.txt")));
        // LinkOut is asked about a path below the link, and "x.txt" doesn't exist there. Target is
        // the place where the chain ends, or, for the loop, a text saying that it cannot be
        // followed.
        string leadsTo = GuardedFiles.LinkOut(Path.Combine(link, "x.txt"))!.Value.Target;
        Assert.True(what == "a loop" ? leadsTo.StartsWith("a link that cannot be followed", StringComparison.Ordinal) : leadsTo == Path.Combine(_outside.Path, "victim"), what + ": " + leadsTo);
    }

    [Fact]
    public void A_link_whose_target_climbs_through_another_link_and_stays_inside_is_followed()
    {
        Directory.CreateDirectory(Data("a", "b"));
        Directory.CreateDirectory(Data("a", "real"));
        Directory.CreateSymbolicLink(Data("sub"), Data("a", "b"));
        // Followed properly, "sub" is data/a/b, its parent is data/a, and the link ends at
        // data/a/real. Folding the text would give data/real, which doesn't exist here.
        Directory.CreateSymbolicLink(Data("logs"), "sub/../real");

        GuardedFiles.WriteAllText(Data("logs", "x.txt"), "inside");
        GuardedFiles.Delete(Data("logs")); // the link itself may go

        // The file outlives the deletion of "logs", which shows that only the link went.
        Assert.Equal("inside", File.ReadAllText(Data("a", "real", "x.txt")));
        Assert.False(GuardedFiles.IsLink(Data("logs")));
    }

    [Fact]
    public void A_folder_swapped_for_a_link_out_while_a_delete_runs_makes_the_delete_fail_and_nothing_outside_goes()
    {
        if (!OperatingSystem.IsLinux())
        {
            return; // the swap is Linux's renameat2
        }
        Directory.CreateDirectory(Path.Combine(_outside.Path, "victim", "inner"));
        for (int i = 0; i < 50; i++)
        {
            // The outside files bear the same names as those in the folder being deleted, so a
            // delete that strayed through the link would find them and change the listing.
            File.WriteAllText(Path.Combine(_outside.Path, "victim", "f" + i + ".png"), "theirs");
            File.WriteAllText(Path.Combine(_outside.Path, "victim", "inner", "f" + i + ".png"), "theirs");
        }
        string[] before = Outside;
        string flags = Data("Leaderboard", "guoqi");
        string decoy = Data("Leaderboard", "decoy");
        Directory.CreateDirectory(Data("Leaderboard"));
        Directory.CreateSymbolicLink(decoy, Path.Combine(_outside.Path, "victim"));
        int failed = 0;
        // Where the swaps fall within a delete is a matter of timing, so the race is run 40 times
        // and the outside listing is checked after each.
        for (int round = 0; round < 40; round++)
        {
            Directory.CreateDirectory(Path.Combine(flags, "inner"));
            for (int i = 0; i < 50; i++)
            {
                File.WriteAllText(Path.Combine(flags, "f" + i + ".png"), "mine");
                File.WriteAllText(Path.Combine(flags, "inner", "f" + i + ".png"), "mine");
            }
            // Disposal runs in reverse order: the log capture ends first, then SwapLoop stops and
            // joins its thread. No swap can therefore happen during the checks and repairs below.
            using (new SwapLoop(flags, decoy))
            using (Log.Capture())
            {
                try
                {
                    GuardedFiles.DeleteTree(flags);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    // A delete may fail under the swaps with either of these exceptions; any other
                    // type ends the test.
                    failed++;
                }
            }
            Assert.Equal(before, Outside);
            // Put the pair back as it began: the real folder (or what is left of it) at its name, the link beside it.
            if (GuardedFiles.IsLink(flags))
            {
                // An odd number of swaps leaves the link at the folder's name; one more exchange
                // turns the pair round again.
                Swap(flags, decoy);
            }
            // Without a link at this name there is either nothing or a real folder. A folder has
            // to go first, because the link can't be created over an existing name.
            if (!GuardedFiles.IsLink(decoy))
            {
                if (Directory.Exists(decoy))
                {
                    Directory.Delete(decoy, true); // the flag folder, swapped there as its link was removed
                }
                Directory.CreateSymbolicLink(decoy, Path.Combine(_outside.Path, "victim"));
            }
        }
        Assert.Equal(before, Outside);
        // Failures are allowed, but at least one of the 40 deletes must finish; otherwise a
        // DeleteTree that always threw would pass.
        Assert.True(failed < 40, "every delete failed");
    }

    /// <summary>
    /// The flag unpack's writes (an overwrite of a name that stands outside, a new name, a new folder)
    /// while another thread swaps their folder for a link out and back: each lands in the folder or fails.
    /// </summary>
    [Fact]
    public void A_folder_swapped_for_a_link_out_while_files_are_written_in_it_makes_the_writes_fail_and_nothing_outside_changes()
    {
        if (!OperatingSystem.IsLinux())
        {
            return; // the swap is Linux's renameat2
        }
        string victim = Path.Combine(_outside.Path, "victim");
        Directory.CreateDirectory(victim);
        for (int i = 0; i < 20; i++)
        {
            File.WriteAllText(Path.Combine(victim, "f" + i + ".png"), "theirs");
        }
        string[] before = Outside;
        string flags = Data("Leaderboard", "guoqi");
        string decoy = Data("Leaderboard", "decoy");
        // Created once and not emptied between rounds, so from the second round on the writes also
        // meet files and folders left by earlier ones.
        Directory.CreateDirectory(flags);
        Directory.CreateSymbolicLink(decoy, victim);
        int written = 0;
        for (int round = 0; round < 40; round++)
        {
            using (new SwapLoop(flags, decoy))
            using (Log.Capture())
            {
                for (int i = 0; i < 20; i++)
                {
                    // The stream is opened, written and closed inside the action, so a failure at
                    // any of these steps counts as 0.
                    written += Tried(() =>
                    {
                        using FileStream stream = GuardedFiles.Open(Path.Combine(flags, "f" + i + ".png"), FileMode.Create, FileAccess.Write);
                        stream.WriteByte((byte)'m');
                    });
                    written += Tried(() => GuardedFiles.WriteAllText(Path.Combine(flags, "new" + i + ".png"), "mine"));
                    written += Tried(() => GuardedFiles.CreateDirectory(Path.Combine(flags, "inner" + i, "deeper")));
                }
            }
            // No step here removes either name, so a single exchange restores the pair and nothing
            // has to be rebuilt.
            if (GuardedFiles.IsLink(flags))
            {
                Swap(flags, decoy);
            }
            Assert.Equal(before, Outside);
        }
        // The rounds make 40 × 20 × 3 = 2400 attempts. One success is enough to show that the
        // guard doesn't simply refuse everything.
        Assert.True(written > 0, "every write failed");
    }

    /// <summary>1 when the change went through, 0 when it failed as a swap makes it fail.</summary>
    private static int Tried(Action change)
    {
        try
        {
            change();
            return 1;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    /// <summary>The system follows at most 40 links on one path: a chain of exactly 40 is followed, one of 41 is refused as a link that cannot be followed.</summary>
    [Theory]
    [InlineData(40, true)]
    [InlineData(41, false)]
    public void A_chain_of_links_is_followed_up_to_the_systems_own_bound(int links, bool followed)
    {
        string target = Data("real.txt");
        File.WriteAllText(target, "mine");
        // Built from the far end: with 40 links, l40 points at real.txt, l39 at l40, and so on
        // down to l1. Reading l1 therefore passes through exactly 40 links.
        for (int i = links; i >= 1; i--)
        {
            File.CreateSymbolicLink(Data("l" + i), i == links ? "real.txt" : "l" + (i + 1));
        }
        string head = Data("l1");
        // Asks the system first, so a platform with another bound fails here and not in the checks
        // of GuardedFiles.
        Assert.Equal(followed, ReadsThrough(head)); // the system's own answer

        using var log = Log.Capture();
        if (followed)
        {
            Assert.Equal(target, RealPath.Of(head));
            GuardedFiles.WriteAllText(head, "through the chain");
            Assert.Equal("through the chain", File.ReadAllText(target));
            Assert.Empty(log.Errors);
            return;
        }
        // Assert.Throws wants the exact type: RealPath reports the long chain as a plain
        // IOException, while the guarded write turns it into a refusal.
        Assert.Throws<IOException>(() => RealPath.Of(head));
        var refused = Assert.Throws<DataFolderLinkException>(() => GuardedFiles.WriteAllText(head, "through the chain"));
        Assert.StartsWith("a link that cannot be followed", refused.Target, StringComparison.Ordinal);
        Assert.Equal("mine", File.ReadAllText(target));
    }

    /// <summary>
    /// The file at the end of the chain exists, so an IOException here means that the system gave
    /// up on the links.
    /// </summary>
    private static bool ReadsThrough(string path)
    {
        try
        {
            File.ReadAllText(path);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static void Swap(string a, string b) => SwapLoop.Swap(a, b);
}
