/*
 * Starts the game on a data folder whose entries are symbolic links to a neighbouring folder, and
 * checks that nothing in that neighbour changes. Each test builds its own temporary root, lists
 * the outside folder with Entries before the run and compares the list afterwards. A list holds
 * names alone, so the content of a chosen file is compared as well. The first test links straight
 * out; the second uses links that leave only by way of another link. Clean-up has to remove the
 * links before it deletes the root recursively.
 */
namespace Vantorelle.Desktop.Tests;

public partial class GameSmokeTests
{
    [WindowFact]
    public async Task A_start_deletes_and_writes_nothing_through_links_that_lead_out_of_the_data_folder()
    {
        string root = Path.Combine(Path.GetTempPath(), "vantorelle-links-" + Guid.NewGuid().ToString("N"));
        string data = Path.Combine(root, "data");
        string outside = Path.Combine(root, "outside");
        try
        {
            Directory.CreateDirectory(Path.Combine(outside, "photos"));
            for (int i = 0; i < 20; i++)
            {
                File.WriteAllText(Path.Combine(outside, "holiday" + i + ".jpg"), "mine");
            }
            File.WriteAllText(Path.Combine(outside, "photos", "cat.jpg"), "mine");
            Directory.CreateDirectory(Path.Combine(data, "Leaderboard", "zip"));
            // One letter is no valid archive, so unpacking it cannot supply any flags.
            File.WriteAllText(Path.Combine(data, "Leaderboard", "zip", "guoqi.zip"), "x");
            // The flag folder, the home page's folder, the share folder and the key store all lead to the same place.
            Directory.CreateSymbolicLink(Path.Combine(data, "Leaderboard", "guoqi"), outside);
            foreach (string name in new[] { "ANDROID", "Share", "keys" })
            {
                Directory.CreateSymbolicLink(Path.Combine(data, name), outside);
            }
            // Taken after the last file is laid out and before the game starts, so a difference
            // later can come only from the run.
            string[] before = Entries(outside);

            (int code, string output) = await DesktopProcess.Run("--data-dir", data, "--offline", "--frames", "300", "--verbose");
            // Logged before the assertions, so a failing run still shows what the game printed.
            _output.WriteLine(output);

            Assert.True(code == 0, "exit code " + code + ": " + output);
            // Catches files removed, added or renamed. An overwritten file would keep its name,
            // which is why the next line reads one.
            Assert.Equal(before, Entries(outside));
            Assert.Equal("mine", File.ReadAllText(Path.Combine(outside, "photos", "cat.jpg")));
        }
        finally
        {
            // Remove the links first: the test's own clean-up must not reach through them either.
            foreach (string link in new[] { Path.Combine(data, "Leaderboard", "guoqi"), Path.Combine(data, "ANDROID"), Path.Combine(data, "Share"), Path.Combine(data, "keys") })
            {
                // LinkTarget is null for a missing path and for a real file or folder. Clean-up
                // therefore also works after a set-up that stopped half-way, and passes over a
                // real folder standing where a link was planned.
                if (new FileInfo(link).LinkTarget is not null)
                {
                    File.Delete(link);
                }
            }
            if (Directory.Exists(root))
            {
                // Takes the outside folder with it, since that lies under the same root.
                Directory.Delete(root, true);
            }
        }
    }

    [WindowFact]
    public async Task A_start_reaches_nothing_outside_through_link_pairs_whose_targets_climb_back_with_dot_dot()
    {
        string root = Path.Combine(Path.GetTempPath(), "vantorelle-pairs-" + Guid.NewGuid().ToString("N"));
        string data = Path.Combine(root, "data");
        string outside = Path.Combine(root, "outside");
        try
        {
            // "sub" leads out; each of the others climbs back with "..", which the system takes from
            // where "sub" led: outside, though the text alone reads a place beside the link.
            Directory.CreateDirectory(Path.Combine(outside, "deep"));
            Directory.CreateDirectory(Path.Combine(outside, "victim", "guoqi"));
            Directory.CreateDirectory(Path.Combine(outside, "victim", "zip"));
            for (int i = 0; i < 21; i++)
            {
                File.WriteAllText(Path.Combine(outside, "victim", "guoqi", "f" + i + ".png"), "mine");
            }
            File.WriteAllText(Path.Combine(outside, "victim", "zip", "guoqi.zip"), "mine");
            Directory.CreateDirectory(Path.Combine(outside, "vlogs"));
            for (int i = 0; i < 6; i++)
            {
                File.WriteAllText(Path.Combine(outside, "vlogs", "run-2020010" + i + "-000000-01.log"), "mine");
            }
            string other = Path.Combine(outside, "other.db");
            // Without pooling, disposing the connection closes the file, so the bytes read below
            // are final and no handle stays open during the run.
            using (var db = new Microsoft.Data.Sqlite.SqliteConnection("Data Source=" + other + ";Pooling=False"))
            {
                db.Open();
                using var cmd = db.CreateCommand();
                cmd.CommandText = "CREATE TABLE notes (text TEXT); INSERT INTO notes VALUES ('theirs');";
                cmd.ExecuteNonQuery();
            }
            // The whole file is kept, because a database can be written to without any change in
            // the folder's list.
            byte[] theirs = File.ReadAllBytes(other);
            Directory.CreateDirectory(data);
            Directory.CreateSymbolicLink(Path.Combine(data, "sub"), Path.Combine(outside, "deep"));
            // "sub" leads to outside/deep, and ".." from there is outside, so this link ends at
            // outside/victim. Shortening the text alone would give data/victim, which looks as if
            // it were inside.
            Directory.CreateSymbolicLink(Path.Combine(data, "Leaderboard"), "sub/../victim");
            Directory.CreateSymbolicLink(Path.Combine(data, "logs"), "sub/../vlogs");
            // Nothing exists at outside/vand, so this link dangles. A folder created through it
            // would appear as a new entry outside and break the comparison of the lists.
            Directory.CreateSymbolicLink(Path.Combine(data, "ANDROID"), "sub/../vand");
            // A link to a file, not a folder: the game's preferences database would be someone
            // else's.
            File.CreateSymbolicLink(Path.Combine(data, "prefs.db"), "sub/../other.db");
            string[] before = Entries(outside);

            (int code, string output) = await DesktopProcess.Run("--data-dir", data, "--offline", "--frames", "300", "--verbose");
            _output.WriteLine(output);

            Assert.True(code == 0, "exit code " + code + ": " + output);
            Assert.Equal(before, Entries(outside));
            Assert.Equal(theirs, File.ReadAllBytes(other));
            // The message must name the place finally reached, outside/other.db, and not the
            // link's own text "sub/../other.db".
            Assert.Contains("prefs.db' is a link to '" + other + "' outside the data folder", output);
            Assert.Contains("logs' is a link to '" + Path.Combine(outside, "vlogs") + "' outside the data folder", output);
        }
        finally
        {
            // Removing "sub" first leaves the other links dangling. They are still found, because
            // LinkTarget reads the link itself and does not need its target to exist.
            foreach (string link in new[] { "sub", "Leaderboard", "logs", "ANDROID", "prefs.db" })
            {
                string path = Path.Combine(data, link);
                if (new FileInfo(path).LinkTarget is not null)
                {
                    File.Delete(path);
                }
            }
            if (Directory.Exists(root))
            {
                Directory.Delete(root, true);
            }
        }
    }

    /// <summary>
    /// Paths are made relative and sorted by ordinal value, since the file system promises no order
    /// and two equal folders must give equal arrays. The search goes into subfolders, so changes
    /// deeper down are seen too.
    /// </summary>
    private static string[] Entries(string folder) =>
        Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Select(p => Path.GetRelativePath(folder, p)).Order(StringComparer.Ordinal).ToArray();
}
