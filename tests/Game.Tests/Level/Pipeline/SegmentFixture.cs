using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.Tiles.Board;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Level.Pipeline;

/// <summary>
/// Tile building with fixture layouts handed to the loader as texts (rows written top of the map
/// first, "1 1 0 1 1"), a pool of 400 tile roots and an empty board. Segments are not mirrored
/// unless a test says so.
/// </summary>
public abstract class SegmentFixture : TileBuildFixture
{
    private readonly int savedLength;
    private readonly bool savedNotEndless;
    private readonly bool savedEndless;
    private readonly bool savedRandomStart;

    protected SegmentFixture()
    {
        var roots = new BufferManager.GeoBuffer(RootId, 400);
        roots.Fill();
        BufferManager.geoBuffers[PrefabName.Root] = roots;
        BufferManager.noteStartingRowsOnlyForTests = true; // the board's growth alone, without the row display
        LevelLoader.ResetAll();
        SegmentTracker.ResetAll();
        LevelDesigner.InitWorldRhythms();
        GameManager.TileBoard = new SmartBoard();
        LevelConstructor.mirrorForTests = false;
        LevelDesigner.WorldData world = LevelDesigner.CurrentWorldData;
        savedLength = world.Length;
        savedNotEndless = world.IsNotEndless;
        savedEndless = world.IsEndless;
        savedRandomStart = world.HasRandomStart;
        world.HasRandomStart = false;
        SetGoal(null);
    }

    /// <summary>Gives the running world a goal length, or none (endless, still without a random start).</summary>
    protected static void SetGoal(int? goal)
    {
        LevelDesigner.WorldData world = LevelDesigner.CurrentWorldData;
        world.Length = goal ?? 0;
        world.IsNotEndless = goal.HasValue;
        world.IsEndless = !goal.HasValue;
    }

    /// <summary>Hands the loader a one-segment layout of these rows for <paramref name="type"/>.</summary>
    protected static void Layout(SegmentType type, params string[] rows)
    {
        LevelLoader.buckets[type] = Layouts.Loaded(type, Layouts.File(rows));
        LevelLoader.Reset();
    }

    /// <summary>Builds one level segment of these rows as segment <paramref name="number"/> at <paramref name="offset"/>.</summary>
    protected static LevelConstructor.SegmentData Build(string[] rows, int number = 1, float offset = 0f)
    {
        Layout(SegmentType.Level, rows);
        return LevelConstructor.CreateSegment(number, offset, null)!.Value;
    }

    /// <summary>A theme stage with alternate ground or pyramids for the running world.</summary>
    protected static void UseGroundTheme(bool altGround = false, bool pyramids = false)
    {
        var stage = new LevelDesigner.Theme(0, 1, 0f, useAltGround: altGround, usePyramids: pyramids);
        LevelDesigner.worldThemes[GameManager.WorldIndex] = new LevelDesigner.WorldTheme(new[] { stage });
    }

    public override void Dispose()
    {
        LevelDesigner.WorldData world = LevelDesigner.CurrentWorldData;
        world.Length = savedLength;
        world.IsNotEndless = savedNotEndless;
        world.IsEndless = savedEndless;
        world.HasRandomStart = savedRandomStart;
        LevelConstructor.mirrorForTests = null;
        LevelConstructor.currentSegment = null;
        LevelLoader.ResetAll();
        SegmentTracker.ResetAll();
        GameManager.TileBoard = new SmartBoard();
        GameManager.lastWorldEndForTests = null;
        FinishManager.lastFinishRowForTests = null;
        BufferManager.lastStartingRowForTests = null;
        BufferManager.noteStartingRowsOnlyForTests = false;
        base.Dispose();
    }
}
