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
            File.WriteAllText(Path.Combine(data, "Leaderboard", "zip", "guoqi.zip"), "x");
            // The flag folder, the home page's folder, the share folder and the key store all lead to the same place.
            Directory.CreateSymbolicLink(Path.Combine(data, "Leaderboard", "guoqi"), outside);
            foreach (string name in new[] { "ANDROID", "Share", "keys" })
            {
                Directory.CreateSymbolicLink(Path.Combine(data, name), outside);
            }
            string[] before = Entries(outside);

            (int code, string output) = await DesktopProcess.Run("--data-dir", data, "--offline", "--frames", "300", "--verbose");
            _output.WriteLine(output);

            Assert.True(code == 0, "exit code " + code + ": " + output);
            Assert.Equal(before, Entries(outside));
            Assert.Equal("mine", File.ReadAllText(Path.Combine(outside, "photos", "cat.jpg")));
        }
        finally
        {
            // Remove the links first: the test's own clean-up must not reach through them either.
            foreach (string link in new[] { Path.Combine(data, "Leaderboard", "guoqi"), Path.Combine(data, "ANDROID"), Path.Combine(data, "Share"), Path.Combine(data, "keys") })
            {
                if (new FileInfo(link).LinkTarget is not null)
                {
                    File.Delete(link);
                }
            }
            if (Directory.Exists(root))
            {
                Directory.Delete(root, true);
            }
        }
    }

    private static string[] Entries(string folder) =>
        Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Select(p => Path.GetRelativePath(folder, p)).Order(StringComparer.Ordinal).ToArray();
}
