using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Level.Pipeline;

/// <summary>
/// Reads a world's level and end layout files into bucket groups of segments, keeps them while
/// the same world is played from the same start row, and chooses the segment built next. The
/// run reads and loads at its start (<see cref="ReadLevelBuckets"/>, <see cref="LoadLevelBuckets"/>,
/// <see cref="Reset"/>); the segment builder chooses and reads the chosen segment.
/// </summary>
public static partial class LevelLoader
{
    public const string BucketMasterDirectoryName = "Buckets";
    public const string segmentTypeFlag = "type";
    public const string BucketDataFlag = "data";
    public const string EqualsOperator = "=";
    public const string ElementSpacer = ",";

    /// <summary>The groups read so far, one per segment type.</summary>
    internal static readonly Dictionary<SegmentType, BucketGroup> buckets = new();

    private static int readBucketId = -1;
    private static int m_startReadRowNumber = -1;
    private static int loadBucketId = -1;
    private static int m_startLoadRowNumber = -1;

    static LevelLoader() => EngineRuntime.Resetting += ResetAll;

    /// <summary>
    /// Reads the current world's level and end files. A plain start (<paramref name="isRead"/>
    /// false) reads again only for another world or start row; a resume reads again only for
    /// another start row, and blanks the level's rows before it.
    /// </summary>
    public static void ReadLevelBuckets(bool isRead, int startRowNumber)
    {
        int world = GameManager.WorldNum;
        if (!isRead)
        {
            if (readBucketId == world && m_startReadRowNumber == startRowNumber)
            {
                return;
            }
            TryResetChoices();
            readBucketId = world;
            m_startReadRowNumber = startRowNumber;
            ReadOrForget(() =>
            {
                ReadBucketByType(SegmentType.Level, world);
                ReadBucketByType(SegmentType.End, world);
            });
            return;
        }

        // A resume compares only the start row, not the world.
        if (startRowNumber == m_startReadRowNumber)
        {
            return;
        }
        m_startReadRowNumber = startRowNumber;
        TryResetChoices();
        readBucketId = world;
        ReadOrForget(() =>
        {
            ArchivingReadBucketByType(SegmentType.Level, world, startRowNumber);
            ArchivingReadBucketByType(SegmentType.End, world, 0);
        });
    }

    /// <summary>A file that could not be read is read again at the next entry, and fails again, rather than counting as read.</summary>
    private static void ReadOrForget(Action read)
    {
        try
        {
            read();
        }
        catch (LevelPipelineException)
        {
            readBucketId = -1;
            m_startReadRowNumber = -1;
            throw;
        }
    }

    /// <summary>Parses what was read; always called right after <see cref="ReadLevelBuckets"/> with the same arguments.</summary>
    public static void LoadLevelBuckets(bool isRead, int startRowNumber)
    {
        int world = GameManager.WorldNum;
        if (isRead)
        {
            if (startRowNumber == m_startLoadRowNumber)
            {
                return;
            }
        }
        else if (loadBucketId == world && m_startLoadRowNumber == startRowNumber)
        {
            return;
        }
        m_startLoadRowNumber = startRowNumber;
        loadBucketId = world;
        try
        {
            LoadBucketByType(SegmentType.Level, world);
            LoadBucketByType(SegmentType.End, world);
        }
        catch (LevelPipelineException)
        {
            // A text that did not parse is parsed again at the next entry, and fails again, rather than leaving no track.
            loadBucketId = -1;
            throw;
        }
    }

    /// <summary>Rewinds every level bucket, so that the next choice is again the start of the level.</summary>
    public static void Reset() => TryResetChoices();

    public static void ReadBucketByType(SegmentType type, int worldNum) => ReadGroup(type, worldNum, null);

    /// <summary>As <see cref="ReadBucketByType"/>; a level text first has its rows before the start row emptied.</summary>
    public static void ArchivingReadBucketByType(SegmentType type, int worldNum, int startRowNumber) =>
        ReadGroup(type, worldNum, type == SegmentType.Level ? startRowNumber : null);

    /// <summary>Parses the group of that type when it was read and not parsed yet; the counts per bucket, or null.</summary>
    public static int[]? LoadBucketByType(SegmentType type, int worldNum)
    {
        if (!buckets.TryGetValue(type, out BucketGroup? group) || group.Loaded)
        {
            return null;
        }
        try
        {
            int[] counts = group.Load();
            RequireWholeBuckets(group);
            return counts;
        }
        catch (LevelPipelineException e)
        {
            e.Resource ??= ResourceName(type, worldNum);
            throw;
        }
    }

    /// <summary>
    /// A field that does not read as a tile code aborts its bucket, which keeps the segments read
    /// before it: a track with rows left out, whose ball dies where they are missing. That is
    /// damage as a file cut short is: the group is forgotten, so the next entry reads the file
    /// again and meets the damage again.
    /// </summary>
    private static void RequireWholeBuckets(BucketGroup group)
    {
        foreach (SegmentBucket bucket in group.segmentBuckets)
        {
            if (bucket.IsAborted)
            {
                group.Forget();
                throw new LevelPipelineException("bucket " + bucket.ID + " holds a field that does not read as a tile code");
            }
        }
    }

    /// <summary>The row counts of the segments loaded for the world, each once.</summary>
    public static IEnumerable<int> SegmentLengths()
    {
        var lengths = new HashSet<int>();
        foreach (BucketGroup group in buckets.Values)
        {
            foreach (SegmentBucket bucket in group.segmentBuckets)
            {
                foreach (Segment segment in bucket.Segments)
                {
                    lengths.Add(segment.Length);
                }
            }
        }
        return lengths;
    }

    /// <summary>
    /// Raises the damage of a world whose level or end file was missing at the read: a run is
    /// built from both, and without one it would start with no track and end at once.
    /// </summary>
    public static void RequireRunFiles()
    {
        foreach (SegmentType type in new[] { SegmentType.Level, SegmentType.End })
        {
            if (GetGroup(type) is null)
            {
                throw new LevelPipelineException("the file is missing") { Resource = ResourceName(type, GameManager.WorldNum) };
            }
        }
    }

    /// <summary>The group read for a type, or null.</summary>
    public static BucketGroup? GetGroup(SegmentType type) => buckets.TryGetValue(type, out BucketGroup? group) ? group : null;

    public static string ResourceName(SegmentType type, int worldNum) =>
        BucketMasterDirectoryName + "/" + type + worldNum.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static void ReadGroup(SegmentType type, int worldNum, int? blankRowsBelow)
    {
        string name = ResourceName(type, worldNum);
        if (buckets.Remove(type))
        {
            Resources.UnloadUnused();
        }

        string? text = Resources.LoadText(name);
        if (text is null)
        {
            Log.Error("LVLD: WARNING: Found NO buckets of type " + type + "\n  Directory searched: " + BucketMasterDirectoryName + "/\n  First name tried: " + name);
            // Looked for again at the next entry: a file that comes back (a content update) is read then.
            readBucketId = -1;
            m_startReadRowNumber = -1;
            return;
        }
        try
        {
            LayoutRowCheck.Check(name, text);
            if (blankRowsBelow is int startRow)
            {
                var grid = new GridData(text);
                grid.ClearRowsBelow(startRow);
                string rewritten = string.Empty;
                grid.Save(ref rewritten);
                text = rewritten;
            }
            buckets[type] = new BucketGroup(type, text);
        }
        finally
        {
            Resources.Unload(name);
            Resources.UnloadUnused();
        }
    }

    private static void TryResetChoices()
    {
        foreach (BucketGroup group in buckets.Values)
        {
            group.Reset();
        }
    }

    /// <summary>Back to the start of the process: no groups, no marks, no choice (for tests).</summary>
    internal static void ResetAll()
    {
        buckets.Clear();
        readBucketId = -1;
        m_startReadRowNumber = -1;
        loadBucketId = -1;
        m_startLoadRowNumber = -1;
        ChosenType = SegmentType.Start;
        ChosenDifficulty = 0;
        ChosenSegmentIndex = 0;
        ClearStaging();
    }
}
