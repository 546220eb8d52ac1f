/*
 * Damages the game's packaged files in many ways and holds the game to one reaction: a single CONT
 * error line, the error dialog and no run. The first two classes step the loading towards the menu
 * with a failing pool table or text table. The third reads pool tables directly and checks which
 * damage is refused and with what message. The last starts a run of world 1 over damaged layouts,
 * pool tables, checkpoints or data tables and checks that it is neither built nor counted. Much of
 * the state involved is static, so fixtures and Dispose methods reset it.
 */
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Data;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.App;
using Vantorelle.Game.Tests.App.Menu;
using Vantorelle.Game.Tests.Run.Control;

namespace Vantorelle.Game.Tests.Level.Pipeline;

/// <summary>A damaged pool table met by the loading: one line, one try, the menu, and the error dialog over it.</summary>
public sealed class DamagedPoolTableTests : MenuFixture
{
    [Fact]
    public void The_loading_tries_once_logs_one_line_and_opens_the_error_dialog_over_the_menu()
    {
        // The fixture's pools fail with this exception when the loading fills them, so no file
        // needs to be damaged here.
        Pools.Failure = new PoolTableException("BufferInfo/geoBuffer0", "line 2: \"1x0\" is not a decimal number");
        using LogCapture log = Log.Capture();
        App.ActiveState(StatesNames.Menu);
        // 400 frames at 60 a second are about 6.7 seconds of game time, enough for the loading to
        // finish and for a second try to show if there were one.
        for (int i = 0; i < 400; i++)
        {
            Host.Step(1f / 60f);
        }

        // The Ready message must still be raised: the failure does not stop the loading from
        // reaching the menu.
        Assert.Contains(Raised, r => r.Id == LocalMessageType.CC_REFRESH_GAMETYPE && Equals(r.Payload, GameType.Ready));
        Assert.Single(Pools.Filled);
        string line = Assert.Single(log.Errors, l => l.StartsWith("CONT:", StringComparison.Ordinal));
        Assert.Equal("CONT: ERROR: a packaged file cannot be read (BufferInfo/geoBuffer0: line 2: \"1x0\" is not a decimal number); the game shows its error dialog and keeps to the menu", line);
        Assert.True(Views.IsOpened(ViewsName.DialogYesViewModule));
        Assert.True(DamagedContent.IsShowing);

        // A dialog taken down unanswered (a level entered over it) is shown again by the next report, as the run meets the damage.
        Views.CloseView(ViewsName.DialogYesViewModule);
        // Closing the view does not count as an answer, so a second report of the same failure has
        // to open it again.
        DamagedContent.Report(Pools.Failure, null);
        Assert.True(Views.IsOpened(ViewsName.DialogYesViewModule));
    }
}

/// <summary>A text table that does not read: one line and the error dialog over the menu, with a button of its own text.</summary>
public sealed class DamagedTextTableTests : MenuFixture
{
    [Theory]
    [InlineData(0)] // a count of no rows
    [InlineData(1)] // random bytes
    [InlineData(2)] // cut inside the first row
    public void The_loading_logs_one_line_and_opens_the_error_dialog(int damage)
    {
        // Taken into a local before the loader is replaced: the new loader asks this one for the
        // other tables, and reading LocalModelManager.Loader inside the lambda would make it call
        // itself without end.
        Func<string, byte[]?> packaged = LocalModelManager.Loader;
        byte[] whole = packaged(LocalModel<Vantorelle.Game.Data.Bean.Language_languagetable, int>.GetDbFileName("Language_languagetable"))!;
        byte[] garbage = damage switch
        {
            0 => new byte[] { 0, 0, 0, 0 },
            1 => RandomBytes(),
            _ => whole[..40],
        };
        LocalModelManager.Reset();
        // Only the language table is damaged, so whatever is logged can be traced to it.
        LocalModelManager.Loader = path => path.EndsWith("/Language_languagetable", StringComparison.Ordinal) ? garbage : packaged(path);
        var dialog = new TextDialog();
        // The recording dialog is registered before the state starts, so that it is the view the
        // report opens.
        Views.RegisterViewModule(dialog, ViewLayer.VL_NORMAL, MutexType.NONE_MUTEX);
        using LogCapture log = Log.Capture();
        App.ActiveState(StatesNames.Menu);
        for (int i = 0; i < 400; i++)
        {
            Host.Step(1f / 60f);
        }

        string line = Assert.Single(log.Errors, l => l.StartsWith("CONT:", StringComparison.Ordinal));
        // Only the common start is compared, since the three kinds of damage give different
        // reasons after it.
        Assert.StartsWith("CONT: ERROR: a packaged file cannot be read (Base/ExcelData/Language_languagetable: the table ", line);
        Assert.Equal("Some of the game's files are damaged (error 1002). Reinstalling the game mends them.", dialog.Message);
        // The button's usual text would come from the table that cannot be read, so the fallback
        // constant must appear.
        Assert.Equal(Vantorelle.Game.Content.Errors.ExceptionManager.FallbackButtonText, dialog.Yes);
    }

    /// <summary>
    /// The seed is fixed, so each run gets the same bytes. With the first two bytes set, a
    /// big-endian count is at least 0x00100000, which is 1,048,576 rows in a file of 4096 bytes.
    /// </summary>
    private static byte[] RandomBytes()
    {
        var bytes = new byte[4096];
        new Random(95).NextBytes(bytes);
        bytes[0] = 0x00; // a count the garbage cannot hold
        bytes[1] = 0x10;
        return bytes;
    }

    /// <summary>
    /// Stands in for the real dialog and keeps the two texts it is given; style and callback do not
    /// matter to this test, so those calls do nothing.
    /// </summary>
    private sealed class TextDialog : TestView, IDialogYesView
    {
        public TextDialog()
            : base(ViewsName.DialogYesViewModule, new List<string>())
        {
        }

        public string Message = "";
        public string Yes = "";

        public void SetMessage(string message) => Message = message;

        public void SetYesText(string text) => Yes = text;

        public void ChangeStyle(bool isBig)
        {
        }

        public void SetYesCallback(Action? callback)
        {
        }
    }
}

/// <summary>However the common pool table is damaged, reading it either works or fails as a damaged table, which the callers report.</summary>
public sealed class PoolTableDamageTests : IDisposable
{
    /// <summary>
    /// The random part of the name gives each test case its own folder, since the test runner
    /// creates a new instance of the class per case.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "vantorelle-pools-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The resources go back to their default root before the folder is deleted. Directory.Delete
    /// throws when the folder is missing, so each test has to create something under root.
    /// </summary>
    public void Dispose()
    {
        Resources.Reset();
        BufferManager.ResetPoolState();
        Directory.Delete(root, true);
    }

    [Fact]
    public void A_truncated_flipped_or_missing_table_fails_only_as_a_damaged_table_and_is_read_once()
    {
        byte[] table = File.ReadAllBytes(Path.Combine(Resources.DefaultRoot, "BufferInfo", "geoBuffer0.txt"));
        string file = Path.Combine(root, "BufferInfo", "geoBuffer0.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        Resources.Root = root;
        var random = new Random(86);
        int failures = 0;
        for (int round = 0; round < 200; round++)
        {
            byte[] damaged = (byte[])table.Clone();
            // Even rounds cut the table to between 0 and Length - 1 bytes, so at least one byte is
            // lost; odd rounds keep the length and flip a single bit.
            if (round % 2 == 0)
            {
                damaged = damaged[..random.Next(damaged.Length)];
            }
            else
            {
                damaged[random.Next(damaged.Length)] ^= (byte)(1 << random.Next(8));
            }
            File.WriteAllBytes(file, damaged);
            // State is cleared and Root set again in each round, so that the read meets the bytes
            // just written and not those of the round before.
            Resources.Reset();
            Resources.Root = root;
            try
            {
                BufferManager.GetLevelBufferByLevelOnLoad(0);
            }
            catch (PoolTableException)
            {
                // Only this exception type is counted; another type, such as an index or format
                // error, escapes and fails the test.
                failures++;
            }
        }
        // Not each round has to fail: flipping the lowest bit of the digit 0 gives 1, which is
        // still a valid number. At least one failure is required so that the loop proves
        // something.
        Assert.InRange(failures, 1, 200);

        File.Delete(file);
        Resources.Reset();
        Resources.Root = root;
        BufferManager.ResetPoolState();
        // With the file gone, geoBuffers answers an empty set instead of throwing, and the reason
        // is kept in CommonTableDamage.
        Assert.Empty(BufferManager.geoBuffers);
        Assert.Equal("BufferInfo/geoBuffer0: the table is missing", BufferManager.CommonTableDamage?.Message);

        // An empty common table (or one of line ends only) builds no track: it is damaged too, and filling the pools says so.
        foreach (string empty in new[] { "", "\r\n\n" })
        {
            File.WriteAllText(file, empty);
            Resources.Reset();
            Resources.Root = root;
            BufferManager.ResetPoolState();
            Assert.Empty(BufferManager.geoBuffers);
            Assert.Equal("BufferInfo/geoBuffer0: the table lists no pool", BufferManager.CommonTableDamage?.Message);
            // Filling is where the kept damage turns into an exception, with the same message as
            // the one stored.
            var manager = new Vantorelle.Engine.Scene.GameObject("BufferManager").AddComponent<BufferManager>();
            Assert.Equal("BufferInfo/geoBuffer0: the table lists no pool", Assert.Throws<PoolTableException>(manager.Initialize).Message);
        }
    }

    /// <summary>
    /// The second value is the reason the read itself refuses the table; the third is the reason
    /// the later track check refuses a table that did read. When both are null, the table must pass
    /// both steps.
    /// </summary>
    [Theory]
    [InlineData("every pool at 4096", "the pools total 53248, above the bound of 2048")]
    [InlineData("one pool over the bound", "the pools total 2049, above the bound of 2048")]
    [InlineData("cut in half", null, "the table lacks TreeTall, which the track needs")]
    [InlineData("a name with no template", null)]
    [InlineData("a pool at the bound", null)]
    public void A_world_table_over_its_bound_fails_its_read_and_one_short_of_its_tracks_pools_the_worlds_check(string damage, string? reason, string? checkReason = null)
    {
        string file = Path.Combine(root, "BufferInfo", "geoBuffer1.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The sums below rest on the packaged table as it stands, so its ground line is checked
        // first and a changed table fails here with a clear cause.
        List<string> lines = File.ReadAllLines(Path.Combine(Resources.DefaultRoot, "BufferInfo", "geoBuffer1.txt")).ToList();
        // world 1 asks for 400 in 13 pools, 210 of them its ground (the eleventh line)
        Assert.Equal("15,0,210", lines[10]);
        // The other twelve pools add up to 190, so a ground of 1859 makes 2049, one too many, and
        // 1858 makes exactly 2048. Thirteen pools of 4096 make 53248. Cutting in half keeps the
        // first 6 lines, and the last case adds a fourteenth line.
        lines = damage switch
        {
            "every pool at 4096" => lines.Select(l => l[..l.LastIndexOf(',')] + ",4096").ToList(),
            "one pool over the bound" => lines.Select(l => l == "15,0,210" ? "15,0,1859" : l).ToList(),
            "a pool at the bound" => lines.Select(l => l == "15,0,210" ? "15,0,1858" : l).ToList(),
            "cut in half" => lines.Take(lines.Count / 2).ToList(),
            _ => lines.Append((int)PrefabName.Wyrm + ",4,1").ToList(),
        };
        File.WriteAllText(file, string.Join('\n', lines));
        // The common table is copied unchanged, so the world's table is the only damaged one under
        // the new root.
        File.Copy(Path.Combine(Resources.DefaultRoot, "BufferInfo", "geoBuffer0.txt"), Path.Combine(root, "BufferInfo", "geoBuffer0.txt"));
        Resources.Root = root;

        if (reason is null)
        {
            Dictionary<PrefabName, BufferManager.GeoBuffer> read = BufferManager.GetLevelBufferByLevelOnLoad(1);
            // One pool per line: no line was dropped and no name overwrote another.
            Assert.Equal(lines.Count, read.Count);
            if (damage == "a pool at the bound")
            {
                Assert.Equal(2048, read.Values.Sum(p => p.Size));
            }
            if (checkReason is null)
            {
                // Passing means that no exception comes out; the method's result is not looked at.
                BufferManager.RequireTrackPools(1);
                return;
            }
            PoolTableException short_ = Assert.Throws<PoolTableException>(() => BufferManager.RequireTrackPools(1));
            Assert.Equal("BufferInfo/geoBuffer1: " + checkReason, short_.Message);
            // IsDamage must recognise the exception, because that sorts damaged content from other
            // errors.
            Assert.True(DamagedContent.IsDamage(short_));
            return;
        }
        PoolTableException refused = Assert.Throws<PoolTableException>(() => BufferManager.GetLevelBufferByLevelOnLoad(1));
        Assert.Equal("BufferInfo/geoBuffer1: " + reason, refused.Message);
        Assert.True(DamagedContent.IsDamage(refused));
    }

    /// <summary>
    /// The first two values lie above the allowed 1 to 4096 and the third below it; the last breaks
    /// a different field, which is refused as text that is no number.
    /// </summary>
    [Theory]
    [InlineData("0,0,4097", "line 2: a pool of 4097 is outside 1 to 4096")]
    [InlineData("0,0,20000000", "line 2: a pool of 20000000 is outside 1 to 4096")]
    [InlineData("0,0,-5", "line 2: a pool of -5 is outside 1 to 4096")]
    [InlineData("0,x,100", "line 2: \"x\" is not a decimal number")]
    public void An_edited_line_is_damage_that_stops_the_pools_from_filling(string edited, string reason)
    {
        string file = Path.Combine(root, "BufferInfo", "geoBuffer0.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        string[] lines = File.ReadAllText(Path.Combine(Resources.DefaultRoot, "BufferInfo", "geoBuffer0.txt")).Split('\n');
        Assert.Equal("0,0,100", lines[1].TrimEnd('\r'));
        lines[1] = edited;
        File.WriteAllText(file, string.Join('\n', lines));
        Resources.Root = root;
        // The pool state is cleared after Root is set, so that the next look at geoBuffers reads
        // the edited table.
        BufferManager.ResetPoolState();

        // Nothing is cloned: the pools stay empty, and filling them (the loading, the start of a run) fails as damage.
        Assert.Empty(BufferManager.geoBuffers);
        Assert.Equal("BufferInfo/geoBuffer0: " + reason, BufferManager.CommonTableDamage?.Message);
        var manager = new Vantorelle.Engine.Scene.GameObject("BufferManager").AddComponent<BufferManager>();
        PoolTableException damage = Assert.Throws<PoolTableException>(manager.Initialize);
        Assert.True(DamagedContent.IsDamage(damage));
        // A count of zero shows that the filling stopped before it created its first object.
        Assert.Equal(0, BufferManager.totalGeosCreated);
    }
}

/// <summary>A damaged layout text of the world entered: one line and the error dialog, whose button goes back to the menu.</summary>
public sealed class DamagedLayoutTests : RunFixture
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "vantorelle-damaged-" + Guid.NewGuid().ToString("N"));
    private readonly YesDialog dialog = new();

    public DamagedLayoutTests()
    {
        // Whether the dialog is showing is static state, so it is cleared here in case an earlier
        // test left it set.
        DamagedContent.Reset();
        Views.RegisterViewModule(dialog, ViewLayer.VL_NORMAL, MutexType.NONE_MUTEX);
    }

    /// <summary>
    /// The folder goes last, after the resources have left it and the run has been torn down. A
    /// test that writes no file of its own must still create root, or the delete throws.
    /// </summary>
    public override void Dispose()
    {
        Resources.Reset();
        DamagedContent.Reset();
        base.Dispose();
        Directory.Delete(root, true);
    }

    [Theory]
    [InlineData("Level1", "cut")]
    [InlineData("End1", "cut")]
    [InlineData("Level1", "missing")]
    [InlineData("Level1", "a row that does not read")]
    public void Entering_the_world_logs_one_line_and_the_dialogs_button_leaves_for_the_menu(string file, string damage)
    {
        string buckets = Path.Combine(root, "Buckets");
        Directory.CreateDirectory(buckets);
        // World 1's layouts are the files whose names end in 1, such as Level1 and End1.
        foreach (string f in Directory.GetFiles(Path.Combine(Resources.DefaultRoot, "Buckets"), "*1.txt"))
        {
            File.Copy(f, Path.Combine(buckets, Path.GetFileName(f)));
        }
        // Root replaces the whole resource folder, so the other files a run reads are copied along
        // intact; otherwise they would be reported as missing in place of the damage under test.
        foreach (string folder in new[] { "Base", "BufferInfo", "PrefabInfo" })
        {
            CopyFolder(Path.Combine(Resources.DefaultRoot, folder), Path.Combine(root, folder));
        }
        string resource = "Buckets/" + file;
        string damaged = Path.Combine(root, resource + ".txt");
        if (damage == "cut")
        {
            string whole = File.ReadAllText(damaged);
            // Cut inside a row of tiles, as a truncated file ends: just after the first field of a row, so
            // the last line holds one field and its comma.
            int cut = whole.IndexOf('\n', Math.Min(3000, whole.Length / 2)) + 1;
            cut = whole.IndexOf(',', cut) + 1;
            File.WriteAllText(damaged, whole[..cut]);
        }
        else if (damage == "missing")
        {
            File.Delete(damaged);
        }
        else
        {
            // One row of tiles in the middle of the level, each field damaged another way.
            List<string> lines = File.ReadAllLines(damaged).ToList();
            // The search starts at the middle line and takes the first one with at least five
            // commas, which skips lines that are not rows of tiles.
            int row = lines.FindIndex(lines.Count / 2, l => l.Count(c => c == ',') >= 5);
            // 99999 and -5 are integers without a tile code, NaN and 1e308 are no integers, and 1
            // is good: 2 * 2 + 2 gives the six LVLD lines counted below.
            lines[row] = "99999,-5,NaN,1e308,1,";
            File.WriteAllLines(damaged, lines);
        }
        // Both counts outlive a single test, so they are noted before the run and compared
        // afterwards instead of being expected to be zero.
        int playsBefore = PlayerPrefences.GetInt(EndGameTools.PlayTimesKey, 0);
        int gamesBefore = Vantorelle.Game.Run.PlayerState.PlayerProfiler.GameNumber;
        Resources.Root = root;
        // The dialog's button changes the scene through this component, so it has to exist before
        // the callback is invoked.
        new GameObject(SceneSwitcher.ObjectName).AddComponent<SceneSwitcher>();
        using LogCapture log = Log.Capture();

        StartRun(1);
        // Counted after the start so that the 120 frames that follow can be shown to add no error
        // line.
        int afterStart = log.Errors.Count();
        for (int i = 0; i < 120; i++)
        {
            Host.Step(Frame);
        }

        // Nothing is tried again frame after frame.
        Assert.Equal(afterStart, log.Errors.Count());
        string line = Assert.Single(log.Errors, l => l.StartsWith("CONT:", StringComparison.Ordinal));
        Assert.StartsWith("CONT: ERROR: a packaged file cannot be read (" + resource + ": ", line);
        if (damage == "a row that does not read")
        {
            // the reader's own lines: two for each of the undefined codes, one for each field that is no integer
            Assert.Equal(6, log.Errors.Count(l => l.StartsWith("LVLD: ERROR:", StringComparison.Ordinal)));
            Assert.EndsWith("holds a field that does not read as a tile code); the game shows its error dialog and keeps to the menu", line);
        }
        // A run that could not be built takes no tap and was not played.
        Assert.False(GameManager.isInitialized);
        Assert.False(GameManager.m_isCanListen);
        Assert.False(GameManager.GameStarted);
        Assert.Equal(gamesBefore, Vantorelle.Game.Run.PlayerState.PlayerProfiler.GameNumber);
        Assert.Equal(playsBefore, PlayerPrefences.GetInt(EndGameTools.PlayTimesKey, 0));
        Assert.Equal("Some of the game's files are damaged (error 1002). Reinstalling the game mends them.", dialog.Message);
        // Calls what the game handed to the dialog, as a press of the button would; two frames are
        // then stepped before the scene is read.
        dialog.YesCallback!.Invoke();
        Host.Step(Frame);
        Host.Step(Frame);
        Assert.Equal(SceneEnum.Menu, SceneSwitcher.currentScene);
        Assert.False(DamagedContent.IsShowing);
        // Entering the world again meets the damage again, rather than a run with no track.
        if (damage == "missing")
        {
            // Reading the buckets passes over a missing file without throwing, and RequireRunFiles
            // is the step that refuses it.
            Vantorelle.Game.Level.Pipeline.LevelLoader.ReadLevelBuckets(false, 0);
            Assert.Throws<Vantorelle.Game.Level.Pipeline.LevelPipelineException>(Vantorelle.Game.Level.Pipeline.LevelLoader.RequireRunFiles);
        }
        else
        {
            // A cut or unreadable layout is refused by the loading itself, so no separate check is
            // needed to see the exception.
            Assert.Throws<Vantorelle.Game.Level.Pipeline.LevelPipelineException>(() => Vantorelle.Game.Level.Pipeline.LevelLoader.LoadLevelBuckets(false, 0));
        }
    }

    /// <summary>
    /// The first table is refused when it is read and the second only by the check for the track's
    /// pools; both must lead to the same line and dialog.
    /// </summary>
    [Theory]
    [InlineData("every pool at 4096", "the pools total 53248, above the bound of 2048")]
    [InlineData("cut in half", "the table lacks TreeTall, which the track needs")]
    public void A_world_pool_table_refused_builds_no_run_shows_the_dialog_and_the_run_is_not_counted(string damage, string reason)
    {
        foreach (string folder in new[] { "Base", "BufferInfo", "PrefabInfo" })
        {
            CopyFolder(Path.Combine(Resources.DefaultRoot, folder), Path.Combine(root, folder));
        }
        CopyFolder(Path.Combine(Resources.DefaultRoot, "Buckets"), Path.Combine(root, "Buckets"));
        string file = Path.Combine(root, "BufferInfo", "geoBuffer1.txt");
        List<string> lines = File.ReadAllLines(file).ToList();
        lines = damage switch
        {
            "every pool at 4096" => lines.Select(l => l[..l.LastIndexOf(',')] + ",4096").ToList(),
            _ => lines.Take(lines.Count / 2).ToList(),
        };
        File.WriteAllText(file, string.Join('\n', lines));
        Resources.Root = root;

        // The pool manager is created and the tables checked inside the action, so their error
        // lines fall within the capture. An exception that escaped from the action would fail the
        // test.
        string[] errors = RunOverDamage(() =>
        {
            new GameObject("BufferManager").AddComponent<BufferManager>();
            // as the scene switch does before the run's objects come
            GameManager.WorldNum = 1;
            BufferManager.Instance.CheckWorldTables();
            BufferManager.Instance.mergeBuffers();
        });

        Assert.Equal("CONT: ERROR: a packaged file cannot be read (BufferInfo/geoBuffer1: " + reason + "); the game shows its error dialog and keeps to the menu",
            Assert.Single(errors, l => l.StartsWith("CONT:", StringComparison.Ordinal)));
        // The merge after the refused check must not add an error of its own under the BFMN
        // prefix.
        Assert.DoesNotContain(errors, l => l.StartsWith("BFMN:", StringComparison.Ordinal));
        dialog.YesCallback!.Invoke();
        Host.Step(Frame);
        Host.Step(Frame);
        Assert.Equal(SceneEnum.Menu, SceneSwitcher.currentScene);
    }

    /// <summary>
    /// 1e308 is valid JSON but far beyond what a float can hold, about 3.4e38. Row 500 is the first
    /// row past the end, as the rows run from 0 to 499.
    /// </summary>
    [Theory]
    [InlineData("1e308", "is not a finite position")]
    [InlineData("-100000", "stands on row -100000, outside the world's rows 0 to 499")]
    [InlineData("500", "stands on row 500, outside the world's rows 0 to 499")]
    public void A_checkpoint_off_the_worlds_track_builds_no_run_and_the_run_is_not_counted(string y, string reason)
    {
        // Nothing is written into this folder; it exists because Dispose deletes it and would
        // throw without it.
        Directory.CreateDirectory(root);
        var asset = System.Text.Json.Nodes.JsonNode.Parse(Resources.LoadText(ArchivingManager.m_archivingScriptablePath)!)!;
        // The entry is found by its level number and not by its place in the array; Single fails
        // if there is none or more than one.
        System.Text.Json.Nodes.JsonNode world1 = asset["m_datas"]!.AsArray().Single(l => (int)l!["m_levelNumber"]! == 1)!;
        world1["m_nodes"]![0]!["m_archivingPosition"] = System.Text.Json.Nodes.JsonNode.Parse("[3, " + y + ", 0]");
        // The edited asset is handed over as text, so the packaged file stays untouched and Root
        // keeps its default.
        ArchivingManager.Use(asset.ToJsonString());

        string line = Assert.Single(RunOverDamage(), l => l.StartsWith("CONT:", StringComparison.Ordinal));

        // Node 0 is reported as checkpoint 1, counted from one, and the x written as 3 appears as
        // 2.5. The y value is left out of the comparison, and the ending is checked on its own.
        Assert.StartsWith("CONT: ERROR: a packaged file cannot be read (Base/ScriptableObject/ArchivingScriptable: level 1's checkpoint 1 at (2.5, ", line);
        Assert.EndsWith(" " + reason + "); the game shows its error dialog and keeps to the menu", line);
        // Drops the edited asset, which would otherwise stay in use for the tests that follow.
        ArchivingManager.Reset();
    }

    [Theory]
    [InlineData("Prop_prop")]
    [InlineData("Levels_LevelAttribute")]
    public void A_table_cut_in_half_builds_no_run_and_the_run_is_not_counted(string table)
    {
        Directory.CreateDirectory(root);
        Func<string, byte[]?> packaged = LocalModelManager.Loader;
        string resource = LocalModel<Vantorelle.Game.Data.Bean.Prop_prop, int>.GetDbFileName(table);
        byte[] whole = packaged(resource)!;
        LocalModelManager.Reset();
        // Integer division keeps the first half of the bytes, so the table's start is intact and
        // its later rows are missing. Other tables still come from the packaged loader.
        LocalModelManager.Loader = path => path == resource ? whole[..(whole.Length / 2)] : packaged(path);

        string line = Assert.Single(RunOverDamage(), l => l.StartsWith("CONT:", StringComparison.Ordinal));

        Assert.StartsWith("CONT: ERROR: a packaged file cannot be read (" + resource + ": ", line);
        LocalModelManager.Reset();
    }

    /// <summary>
    /// Starts world 1's run over the damage a test laid and holds that the run is neither built nor
    /// counted and that the damage dialog is open; answers the error lines logged meanwhile.
    /// </summary>
    private string[] RunOverDamage(Action? beforeRun = null)
    {
        int playsBefore = PlayerPrefences.GetInt(EndGameTools.PlayTimesKey, 0);
        int gamesBefore = Vantorelle.Game.Run.PlayerState.PlayerProfiler.GameNumber;
        new GameObject(SceneSwitcher.ObjectName).AddComponent<SceneSwitcher>();
        using LogCapture log = Log.Capture();
        // Runs after the capture starts and before the run, so errors it logs are part of the
        // answer.
        beforeRun?.Invoke();

        StartRun(1);
        for (int i = 0; i < 60; i++)
        {
            Host.Step(Frame);
        }

        Assert.False(GameManager.isInitialized);
        Assert.False(GameManager.GameStarted);
        Assert.Equal(gamesBefore, Vantorelle.Game.Run.PlayerState.PlayerProfiler.GameNumber);
        Assert.Equal(playsBefore, PlayerPrefences.GetInt(EndGameTools.PlayTimesKey, 0));
        Assert.Equal("Some of the game's files are damaged (error 1002). Reinstalling the game mends them.", dialog.Message);
        // Copied into an array because the capture is disposed as the method returns.
        return log.Errors.ToArray();
    }

    /// <summary>
    /// Copies the tree with its subfolders, creating each target folder first. File.Copy refuses to
    /// overwrite, so the target must not hold the same files yet.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (string f in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, f));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(f, target);
        }
    }

    /// <summary>
    /// Keeps the message and the callback, so that a test can read the one and press the button
    /// through the other.
    /// </summary>
    private sealed class YesDialog : TestView, IDialogYesView
    {
        public YesDialog()
            : base(ViewsName.DialogYesViewModule, new List<string>())
        {
        }

        public string Message = "";
        /// <summary>
        /// Stays null until the game sets it, so invoking it in a test also shows that the dialog
        /// was given an action.
        /// </summary>
        public Action? YesCallback;

        public void SetMessage(string message) => Message = message;

        public void SetYesText(string text)
        {
        }

        public void ChangeStyle(bool isBig)
        {
        }

        public void SetYesCallback(Action? callback) => YesCallback = callback;
    }
}
