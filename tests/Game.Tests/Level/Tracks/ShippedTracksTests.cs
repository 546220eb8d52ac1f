/*
 * Holds the shipped tracks to the rules of play, layout and difficulty. Some tests go through
 * Load, which has the game's loader cut a world into segments and turns them into play order;
 * others read the raw text, or compose the worlds afresh with ComposerBuild and measure the
 * result. One test requires the shipped files to equal a fresh composition, which lets findings
 * about the one stand for the other. The loader, the resource root and the current world number
 * are static state, so the constructor sets them up and Dispose puts them back. Where a check
 * needs a row of the whole level, the test adds up the lengths of the segments before it.
 */
using System.Text.Json;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;
using Vantorelle.Tools.LevelComposer;

namespace Vantorelle.Game.Tests.Level.Tracks;

/// <summary>The 106 shipped layout files and the checkpoint asset, read as the game reads them.</summary>
public sealed class ShippedTracksTests : IDisposable
{
    /// <summary>
    /// Must stay above UsedCodes: static fields are initialised in the order they are written, and
    /// UsedCodes reads the library from this path.
    /// </summary>
    private static readonly string Root = ComposerBuild.FindRepoRoot(AppContext.BaseDirectory)!;
    /// <summary>
    /// World numbers start at 1, while lists of composed worlds start at 0, hence the minus one
    /// where such a list is indexed.
    /// </summary>
    private static readonly int[] Worlds = Enumerable.Range(1, LevelDesigner.WorldCount).ToArray();

    /// <summary>The codes the tracks may hold: those the pattern library writes and those the composer lays itself (ground, jumps, gems, crowns and the segment start).</summary>
    private static readonly HashSet<int> UsedCodes = ComposerBuild.Library(Root).SelectMany(p => p.Rows.SelectMany(r => r))
        .Concat(new[] { 0, 1, 2, 86, 182, 261, WorldComposer.SecondGem, WorldComposer.SecondCrown, WorldComposer.HiddenCrown, WorldComposer.HiddenGemJump }).Concat(WorldComposer.GroundGems).ToHashSet();

    /// <summary>
    /// Codes that world 23 may not hold; the beat-row test looks for them in its rows.
    /// </summary>
    private static readonly HashSet<int> GenericObstacles = new() { 9, 21, 29, 33, 101, 102 };

    /// <summary>
    /// xUnit creates a new instance for each test, so this setup and Dispose surround every test,
    /// not the class as a whole.
    /// </summary>
    public ShippedTracksTests()
    {
        // Points the game's resource root at the repository's assets folder, so the shipped files
        // are the ones under test.
        Resources.Root = Path.Combine(Root, "assets");
        LevelLoader.ResetAll();
        LevelDesigner.InitWorldRhythms();
    }

    /// <summary>
    /// Load leaves the last world it read in the static state. Without this clean-up, tests that
    /// run later would start from that world and from this resource root.
    /// </summary>
    public void Dispose()
    {
        Resources.Reset();
        LevelLoader.ResetAll();
        GameManager.WorldNum = 1;
        Log.Reset();
    }

    /// <summary>
    /// Reads the file directly and not through the loader, because line endings, commas and header
    /// lines are gone once a file is parsed.
    /// </summary>
    private static string Text(string name) => File.ReadAllText(Path.Combine(Root, "assets", "Buckets", name + ".txt"));

    /// <summary>A world's level and end segments as the game's loader cuts them, each in play order (row 0 first).</summary>
    private static (List<int[][]> Level, List<int[][]> End) Load(int world, LogCapture log)
    {
        // The loader calls below take no world number, so the world has to be set first. The reset
        // then clears the groups of the world before, which the check for a single bucket in
        // PlayOrder counts on.
        GameManager.WorldNum = world;
        LevelLoader.ResetAll();
        LevelLoader.ReadLevelBuckets(false, 0);
        LevelLoader.LoadLevelBuckets(false, 0);
        // The capture belongs to the caller and spans its loop over the worlds. Checking after
        // each load means that the first world with a loader complaint is the one named.
        Assert.False(log.Lines.Any(l => l.StartsWith("LVLD:", StringComparison.Ordinal)), "world " + world + ": " + string.Join(" | ", log.Lines));
        return (PlayOrder(SegmentType.Level), PlayOrder(SegmentType.End));
    }

    /// <summary>
    /// Two orders are turned round: the segments in the bucket, and the rows within each segment.
    /// AsEnumerable selects LINQ's Reverse, which leaves the loader's own collection as it was.
    /// </summary>
    private static List<int[][]> PlayOrder(SegmentType type)
    {
        LevelLoader.BucketGroup group = LevelLoader.GetGroup(type)!;
        // Only bucket 0 is read below, so a second bucket would otherwise go unchecked.
        Assert.Single(group.segmentBuckets);
        // Level buckets hand out their segments from the bottom of the map up.
        return group.segmentBuckets[0].Segments.AsEnumerable().Reverse().Select(s =>
        {
            int[,] tiles = s.Tiles!;
            int rows = tiles.GetLength(0);
            // In a segment of 10 rows, play row 0 is read from tile row 9 and play row 9 from tile
            // row 0.
            return Enumerable.Range(0, rows).Select(r => Enumerable.Range(0, 5).Select(c => tiles[rows - 1 - r, c]).ToArray()).ToArray();
        }).ToList();
    }

    [Fact]
    public void EveryWorldLoadsCleanlyHoldsItsGoalAndEverySegmentHasAPath()
    {
        using var log = Log.Capture();
        foreach (int w in Worlds)
        {
            WorldInfo info = WorldInfo.Read(w, ComposerBuild.RowsRead);
            (List<int[][]> level, List<int[][]> end) = Load(w, log);

            // A run ends at the goal row, so the level segments alone must reach it, without
            // counting the end.
            Assert.True(level.Sum(s => s.Length) >= info.Goal, "world " + w + " holds fewer rows than its goal");
            int start = 0;
            for (int i = 0; i < level.Count; i++)
            {
                // PlayCheck counts rows from the segment's start, but velocity depends on the row
                // in the world. For a segment starting at row 20, its row 3 asks for the velocity
                // at row 23. The copy keeps the lambda apart from start, which moves on.
                int at = start;
                Assert.True(PlayCheck.Passable(level[i], r => info.VelocityAt(at + r)), "world " + w + ": level segment " + i + " at row " + at + " has no path");
                start += level[i].Length;
            }
            Assert.Single(end);
            // The end is checked at the world's highest velocity throughout.
            Assert.True(PlayCheck.Passable(end[0], _ => info.MaxVelocity), "world " + w + ": the end has no path");
        }
    }

    [Fact]
    public void EveryMechanicASegmentLaysFindsItsPartner()
    {
        using var log = Log.Capture();
        // Faults are collected over all the worlds before the assertion, so one run shows the
        // whole list.
        var faults = new List<string>();
        foreach (int w in Worlds)
        {
            (List<int[][]> level, _) = Load(w, log);
            int start = 0;
            foreach (int[][] segment in level)
            {
                int at = start;
                // Faults names rows within the segment, so the segment's own starting row is put
                // in front.
                faults.AddRange(Mechanics.Faults(segment).Select(f => "world " + w + ", segment at row " + at + ", " + f));
                start += segment.Length;
            }
            // This check needs the whole level at once, since whether a segment is played depends
            // on the rows before it and on the goal.
            faults.AddRange(Mechanics.PastTheEnd(level, WorldInfo.Read(w, ComposerBuild.RowsRead).Goal).Select(f => "world " + w + ", " + f));
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void EveryWorldsRowsAfterItsDoorsLetABallPassWithItsCloneOrWithout()
    {
        using var log = Log.Capture();
        var faults = new List<string>();
        foreach (int w in Worlds)
        {
            (List<int[][]> level, List<int[][]> end) = Load(w, log);
            WorldInfo info = WorldInfo.Read(w, ComposerBuild.RowsRead);
            // The end is joined to the level, so the rows after a door near the level's last row
            // run on into it.
            faults.AddRange(CloneCheck.Faults(level.Concat(end).ToList(), info.VelocityAt).Select(f => "world " + w + ", " + f));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void EveryFileKeepsTheLayoutRules()
    {
        foreach (int w in Worlds)
        {
            foreach (string name in new[] { "Level" + w, "End" + w })
            {
                string text = Text(name);
                string where = name + ": ";
                Assert.DoesNotContain('\r', text);
                Assert.True(text.EndsWith('\n') && !text.EndsWith("\n\n", StringComparison.Ordinal), where + "one final LF");
                // The final line feed is cut off first; otherwise Split would add an empty last
                // line that fails as a row.
                string[] lines = text[..^1].Split('\n');
                // Eleven header lines come before the data, so a file of 31 lines must state a
                // height of 20.
                int rowsCount = lines.Length - 11;
                string type = name.StartsWith("Level", StringComparison.Ordinal) ? "Level" : "End";
                Assert.Equal(new[] { "[header]", "width=5", "height=" + rowsCount, "tilewidth=64", "tileheight=64", "orientation=orthogonal", "[tilesets]", "tileset=vantorelle-tiles.png", "[layer]", "type=" + type, "data=" }, lines[..11]);
                int[][] rows = lines[11..].Select(l =>
                {
                    string[] f = l.Split(',');
                    // The comma after the last code gives a sixth, empty field: "1,1,1,1,1,"
                    // splits into six parts.
                    Assert.True(f.Length == 6 && f[5].Length == 0, where + "row '" + l + "' is not five codes each with a comma");
                    return f[..5].Select(int.Parse).ToArray();
                }).ToArray();
                // A code has to be known to the game, be in use by the library or the composer,
                // and have a row in the tile table unless it is stored as 0, an empty cell.
                Assert.All(rows.SelectMany(r => r), c => Assert.True(TileValCodes.IsDefined(c) && UsedCodes.Contains(c)
                    && (TileValCodes.Stored(c) == 0 || LevelConstructor.GetTileCodeRow(TileValCodes.Stored(c)) is not null), where + "code " + c));
                // The first line of data is the last row in play, and it may not be wholly empty.
                Assert.Contains(rows[0], c => c != 0);
                if (type == "Level")
                {
                    // The last eight lines are the first eight rows in play and must be plain
                    // ground. Stored values are compared because the very last line also carries
                    // the segment start marker, whose raw code is not 1.
                    Assert.All(rows[^8..], r => Assert.All(r, c => Assert.Equal(1, TileValCodes.Stored(c))));
                }
                // Segments (file order: a start-marker row closes its segment); rule 8 for every segment.
                var segments = new List<List<int[]>> { new() };
                // A start row is the last line of its segment in the file, so a new list is opened
                // after it. A file that ends on a start row leaves one empty list over, which is
                // checked and then dropped.
                foreach (int[] r in rows)
                {
                    segments[^1].Add(r);
                    if (r.Any(TileValCodes.IsSegmentStart))
                    {
                        segments.Add(new List<int[]>());
                    }
                }
                Assert.Empty(segments[^1]);
                segments.RemoveAt(segments.Count - 1);
                foreach (List<int[]> s in segments)
                {
                    Assert.True(s.Count >= 2, where + "a segment of " + s.Count + " rows");
                    Assert.True(s[^1].Any(TileValCodes.IsSegmentStart), where + "a segment's first row in play is its start");
                    // Counts empty rows in succession and falls back to 0 at any row with a tile,
                    // so three together pass and a fourth fails.
                    int empties = 0;
                    foreach (int[] r in s)
                    {
                        empties = r.All(c => TileValCodes.Stored(c) == 0) ? empties + 1 : 0;
                        Assert.True(empties < 4, where + "four empty rows");
                    }
                    // Here s[0] is the segment's last row in play. If it is empty, the ball leaves
                    // the segment in the air, so the row three before it, s[3], must hold a jump.
                    if (s.Count >= 4 && s[0].All(c => c == 0))
                    {
                        Assert.Contains(s[3], c => c is 2 or 86);
                    }
                }
                if (type == "End")
                {
                    Assert.Single(segments);
                    List<int[]> end = segments[0];
                    // In play order this is a full row of jumps, then three empty rows, then the
                    // top line, which the earlier check on rows[0] keeps from being empty.
                    Assert.True(end[1..4].All(r => r.All(c => c == 0)) && end[4].All(c => c == 2), where + "the closing jump");
                }
            }
        }
    }

    [Fact]
    public void ObstaclesAndJumpsFallOnBeatRowsAndEachStageGetsOnlyTheCodesItMayBuild()
    {
        using var log = Log.Capture();
        foreach (int w in Worlds)
        {
            WorldInfo info = WorldInfo.Read(w, 1);
            (List<int[][]> level, _) = Load(w, log);
            // The row number runs on across segments, since beats are counted from the start of
            // the world. The other two count rows with a beat event, not cells.
            int row = 0, events = 0, onBeat = 0;
            foreach (int[][] segment in level)
            {
                // The stage is looked up once, at the segment's first row, and holds for all the
                // rows of that segment.
                LevelDesigner.Theme stage = info.StageAt(row);
                bool palms = stage.GeneratePalmTrees;
                // World 1's pool table holds no towers, teslas or buildings, which tall obstacles become in such stages.
                bool tall = w != 1 || !(stage.GenerateTowers || stage.GenerateTeslas || stage.GenerateBuildings);
                foreach (int[] r in segment)
                {
                    Assert.True(tall || !r.Contains((int)TileVal.EnemyTallTree), "world 1: a tall obstacle at row " + row);
                    // Reads as an implication: a world other than 23 passes at once, and only
                    // world 23 has its cells searched.
                    Assert.True(w != 23 || !r.Any(GenericObstacles.Contains), "world 23: a generic obstacle at row " + row);
                    // A world's own obstacles (the templates of its own catalogue folder) appear in no other world.
                    Assert.True(r.All(c => Vocabulary.Of(c) is not { OwnerWorld: > 0 } code || code.OwnerWorld == w), "world " + w + ": codes of another world at row " + row);
                    if (r.Any(TileClass.IsBeatEvent))
                    {
                        events++;
                        // With a beat of 5, an event at row 35 counts as on the beat and one at
                        // row 37 does not.
                        onBeat += row % info.Beat == 0 ? 1 : 0;
                    }
                    Assert.True(palms || !r.Contains((int)TileVal.EnemyPalmTree), "world " + w + ": palm trees at row " + row);
                    row++;
                }
            }
            // At least nine in ten event rows must fall on the beat, which leaves room for a few
            // between beats. Requiring an event at all stops a bare track from passing with 0 of
            // 0.
            Assert.True(events > 0 && onBeat >= 0.9 * events, "world " + w + ": " + onBeat + " of " + events + " on beat rows");
            // One crown star for each of the ten outcomes of the run's crown pool, on the ground, up on the second floor or hidden.
            Assert.Equal(WorldComposer.CrownsPerWorld, level.SelectMany(s => s).Sum(r => r.Count(c => c is (int)TileVal.PickupStarGround or WorldComposer.SecondCrown or WorldComposer.HiddenCrown)));
        }
    }

    [Fact]
    public void DangersGrowFromTheFirstToTheLastWorldOfEachDifficultyGroupAndAlongEachWorld()
    {
        IReadOnlyList<ComposedWorld> worlds = ComposerBuild.ComposeAll(Root);
        foreach ((int group, int[] members) in DifficultyGroups.Read(Root).Worlds)
        {
            // World numbers are one-based and the list is zero-based. Only the first and last
            // world of a group are compared, so those between them may rise and fall.
            WorldMeasure first = WorldMeasure.Of(worlds[members[0] - 1]), last = WorldMeasure.Of(worlds[members[^1] - 1]);
            Assert.True(first.DangersPer100Rows < last.DangersPer100Rows, "group " + group + ": world " + first.World + " " + first.DangersPer100Rows + ", world " + last.World + " " + last.DangersPer100Rows);
        }
        int risingWorlds = worlds.Count(w =>
        {
            // Rows past the goal are never reached in a run, so they are left out of both halves.
            int[][] rows = w.LevelRows.Take(w.World.Goal).ToArray();
            // An odd number of rows gives the extra one to the second half: 101 rows split into 50
            // and 51.
            int half = rows.Length / 2;
            return rows[..half].Sum(r => r.Count(TileClass.IsDanger)) < rows[half..].Sum(r => r.Count(TileClass.IsDanger));
        });
        // The rise is a tendency and not a rule for each world; up to eight of the 53 may miss it.
        Assert.True(risingWorlds >= 45, risingWorlds + " of 53 worlds hold more dangers in their second half");
    }

    [Fact]
    public void EachWorldHoldsAsManyGemsAsItsLevelRowCountsTheLastDeepInTheTrack()
    {
        Dictionary<int, int> gems = DifficultyGroups.Gems(Root);
        foreach (ComposedWorld w in ComposerBuild.ComposeAll(Root))
        {
            // The level followed by the end, so that an index into this array is the row in play.
            int[][] rows = w.LevelRows.Concat(w.End).ToArray();
            // Yields the row number once per gem, so a row with two gems appears twice. The length
            // is then the number of gems and the maximum is the row of the last one.
            int[] gemRows = Enumerable.Range(0, rows.Length)
                .SelectMany(r => rows[r].Where(c => LevelConstructor.GetTileCodeRow(c)?.Pickup is Vantorelle.Game.Tiles.Board.Tile.PickupType.Big).Select(_ => r)).ToArray();
            Assert.True(gemRows.Length == gems[w.World.Number], "world " + w.World.Number + ": " + gemRows.Length + " gems, its row counts " + gems[w.World.Number]);
            // With a goal of 400, the last gem has to lie between rows 300 and 399.
            Assert.True(gemRows.Max() >= 0.75 * w.World.Goal && gemRows.Max() < w.World.Goal, "world " + w.World.Number + ": the last gem at row " + gemRows.Max());
            Assert.Contains(rows.SelectMany(r => r), c => c == WorldComposer.GemJump);
        }
    }

    [Fact]
    public void EveryTemplateACodePlacesIsUsedBySomeWorldUnlessTheLibraryWithholdsItsCodes()
    {
        IReadOnlySet<int> withheld = PatternLibrary.Withheld(Path.Combine(Root, ComposerBuild.PatternFolder));
        IReadOnlyList<ComposedWorld> worlds = ComposerBuild.ComposeAll(Root);
        // Withheld codes are passed in so that a template is not reported merely because the
        // library keeps its codes back.
        Assert.Empty(Census.UnusedTemplates(worlds, withheld));
        // a withheld code is never laid
        Assert.DoesNotContain(worlds.SelectMany(Census.CodesOf), withheld.Contains);
        // and the census names what a track without the code would leave unused
        Assert.Contains(Vocabulary.Of(289)!.Template!.Value, Census.UnusedTemplates(worlds.Where(w => w.World.Number != 23).ToList(), withheld));
    }

    [Fact]
    public void EveryWorldLaysThirtyCodesAndTenOfItsOwnObstaclesWhereItsFolderHoldsThem()
    {
        IReadOnlySet<int> withheld = PatternLibrary.Withheld(Path.Combine(Root, ComposerBuild.PatternFolder));
        foreach (ComposedWorld w in ComposerBuild.ComposeAll(Root))
        {
            int n = w.World.Number;
            // A set, so the thirty codes asked for are different ones, however often each is laid.
            var codes = Census.CodesOf(w).ToHashSet();
            Assert.True(codes.Count >= 30, "world " + n + " lays " + codes.Count + " codes");
            int held = Vocabulary.All.Count(c => c.OwnerWorld == n && !withheld.Contains(c.Value));
            int own = codes.Count(c => Vocabulary.Of(c)?.OwnerWorld == n);
            // The demand shrinks with the folder: 25 usable obstacles ask for 10, 4 ask for 4, and
            // a world that owns none asks for 0.
            Assert.True(own >= Math.Min(10, held), "world " + n + " lays " + own + " of the " + held + " own obstacles its folder holds");
        }
        // the worlds without a folder of their own lay the one they adopted
        Assert.All(new[] { 45, 47, 49, 51, 53 }, n => Assert.Contains(n, Vocabulary.AdoptedFolders.Values));
    }

    [Fact]
    public void TheWithheldListIsExactlyTheCodesNoTrackLaysEachHeldToTheCheckOfItsReason()
    {
        IReadOnlyList<WithheldBlock> blocks = WithheldBlock.Read(Path.Combine(Root, ComposerBuild.PatternFolder));
        var laid = ComposerBuild.ComposeAll(Root).SelectMany(Census.CodesOf).ToHashSet();
        // Codes owned by a world beyond the last one are left out, as no track here could lay
        // them. Those with an owner number of 0 stay in.
        List<int> left = Vocabulary.All.Where(c => c.OwnerWorld <= LevelDesigner.WorldCount && !laid.Contains(c.Value)).Select(c => c.Value).ToList();
        // Order sorts but keeps duplicates, so a code listed in two blocks fails as surely as a
        // missing one. The left side is not sorted here and relies on Vocabulary.All being in
        // ascending order.
        Assert.Equal(left, blocks.SelectMany(b => b.Codes).Order().ToList());
        foreach (WithheldBlock b in blocks)
        {
            // Comes before the check is run, so that a misspelt check name is reported with its
            // block.
            Assert.True(WithheldCheck.Checks.ContainsKey(b.Check), b.Name + ": unknown check '" + b.Check + "'");
            Assert.False(string.IsNullOrWhiteSpace(b.Reason), b.Name + " gives no reason");
            Assert.All(b.Codes, c => Assert.True(WithheldCheck.Holds(b.Check, c), b.Name + ": code " + c + " fails its check " + b.Check));
        }
        // the checks tell: a laid slider-free obstacle, a world-23 card with a pool, a shown mover are not withheld by them
        Assert.False(WithheldCheck.SlidesPastItsCell(21));
        Assert.False(WithheldCheck.LacksGivenPool(290));
        Assert.False(WithheldCheck.MovesSideways(61));
        Assert.False(WithheldCheck.IsHiddenGround(440));
    }

    [Fact]
    public void TheDifficultyTableOfTheGuideIsTheMeasureOfTheShippedTracks()
    {
        string[] guide = File.ReadAllLines(Path.Combine(Root, DifficultyTable.DocPath));
        IReadOnlyList<string> fresh = DifficultyTable.Lines(ComposerBuild.ComposeAll(Root));
        // The table is found by its first line, which must match exactly. From there as many lines
        // as the fresh table has are compared, so the text around it in the guide is free to
        // change.
        int at = Array.IndexOf(guide, fresh[0]);
        Assert.True(at >= 0, "the guide has no difficulty table");
        Assert.Equal(fresh, guide.Skip(at).Take(fresh.Count));
    }

    [Fact]
    public void TheShippedFilesEqualAFreshComposition()
    {
        // Only the names of differing files come back, and the message lists them with the command
        // that writes them again.
        var stale = ComposerBuild.Stale(Root, ComposerBuild.Files(ComposerBuild.ComposeAll(Root)));

        Assert.True(stale.Count == 0, "stale tracks, run `dotnet run --project tools/LevelComposer`: " + string.Join(", ", stale));
    }

    [Fact]
    public void CheckpointsSitOnSegmentStartsAboutEveryTenthOfEachWorldWithASafeRestartBehind()
    {
        using var log = Log.Capture();
        using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(Root, "assets", CheckpointAsset.Path)));
        JsonElement[] datas = doc.RootElement.GetProperty("m_datas").EnumerateArray().ToArray();
        // One entry for each world, in ascending order; a missing, doubled or misplaced world
        // fails here.
        Assert.Equal(Worlds, datas.Select(d => d.GetProperty("m_levelNumber").GetInt32()));
        foreach (JsonElement data in datas)
        {
            int w = data.GetProperty("m_levelNumber").GetInt32();
            WorldInfo info = WorldInfo.Read(w, 1);
            (List<int[][]> level, _) = Load(w, log);
            // Collects the row at which each segment begins, so segments of 20 and 15 rows give 0
            // and 20. A checkpoint must fall on one of these.
            var starts = new HashSet<int>();
            int row = 0;
            foreach (int[][] s in level)
            {
                starts.Add(row);
                row += s.Length;
            }
            int[] rows = data.GetProperty("m_nodes").EnumerateArray().Select(n =>
            {
                float[] p = n.GetProperty("m_archivingPosition").EnumerateArray().Select(v => v.GetSingle()).ToArray();
                Assert.Equal(3f, p[0]);
                // The second coordinate is the row along the track. For worlds 46 and 48 it is
                // counted from the other end, so a stored 1499 means row 200.
                return (int)p[1];
            }).Select(y => w is 46 or 48 ? 1699 - y : y).ToArray();

            Assert.InRange(rows.Length, 7, 9);
            // Checked after the conversion, so in the two mirrored worlds the stored values must
            // descend for the rows to ascend.
            Assert.Equal(rows.Order(), rows);
            Assert.All(rows, r => Assert.True(starts.Contains(r) && r > 0 && r < info.Goal, "world " + w + ": checkpoint at " + r));
            // A revival restarts three rows behind: those rows are safe ground in the centre column, with no obstacle or jump.
            int[][] played = level.SelectMany(s => s).ToArray();
            // For a checkpoint at row 60 this covers rows 57, 58 and 59. The centre cell must be
            // safe, and a beat event in any column of those rows fails as well.
            Assert.All(rows, r => Assert.All(played[(r - 3)..r], row =>
                Assert.True(TileClass.Of(row[2]) == CellKind.Safe && !row.Any(TileClass.IsBeatEvent), "world " + w + ": unsafe restart behind " + r)));
        }
    }
}
