/*
 * Gives tile tests a small playable board without loading a level. The constructor resets the
 * static game state, prepares a pool of root tiles, appends one empty segment and registers a
 * ball; derived tests then fill cells with Put and move the ball with BallAt. Most of what it
 * touches is static and shared between test classes, so Dispose clears it again. The test
 * framework creates a new instance for each test case, so setup and cleanup surround every case.
 */
using System.Numerics;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Anim;
using Vantorelle.Game.Tiles.Board;
using BallKind = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Game.Tests.Tiles.Rules;

/// <summary>
/// A small run for the tile rules: one segment of <see cref="Rows"/> empty rows on the board, cells
/// filled by <see cref="Put"/> (a tile in use whose root stands at its cell's centre, with a ground
/// piece and an animated part), and a test ball whose state and position the test sets.
/// </summary>
public abstract class RulesBoard : IDisposable
{
    public const int Rows = 12;

    protected RulesBoard(int rows = Rows)
    {
        Host = HeadlessHost.Start();
        Resources.Reset();
        TemplateRegistry.Reset();
        BufferManager.ResetPoolState();
        // The order matters: the template has to be defined before the prefab table fetches it,
        // and the table has to be set before the buffer is filled.
        TemplateRegistry.Define("Test/Rules/Root", t => t.Add<Tile>());
        BufferManager.Prefabs = new()
        {
            [PrefabType.Root] = new() { [PrefabName.Root] = TemplateRegistry.Get("Test/Rules/Root") },
        };
        var roots = new BufferManager.GeoBuffer(new PrefabID(PrefabType.Root, PrefabName.Root), 16);
        roots.Fill();
        BufferManager.geoBuffers = new Dictionary<PrefabName, BufferManager.GeoBuffer> { [PrefabName.Root] = roots };
        LevelConstructor.worldParent = new GameObject("_World").Transform;
        TileAnimator.ResetState();
        GameManager.TileBoard.EmptyBoard();
        GameManager.WorldNum = 1;
        GameManager.ResetRunState();
        GameManager.GemsThisGame = 0;
        ParticleManager.Detonations = 0;
        BallKind.breakEnable = false;
        BallKind.IsLv4OHiddenMode = false;
        GameInput.m_IsReverse = false;
        ArchivingInSituData.stateList.Clear();
        SegmentTracker.Reset();
        // Put writes only to this array, and does so after it has been appended, so board lookups
        // find new tiles only while the board holds this same array.
        Grid = new Tile?[rows, SmartBoard.Width];
        GameManager.TileBoard.AppendSegment(Grid);
        SegmentTracker.AddSegment(0, SegmentType.Level, 0, 0, rows, 0, 1, false);
        GameManager.TileBoard.UpdateCurrentSegment(0);
        // The ball is created after the run state is reset and is then registered as theBall. It
        // starts rolling at the centre of column 2, row 0.
        Ball = new GameObject("ball").AddComponent<BallKind>();
        Ball.state = BallKind.State.Rolling;
        GameManager.theBall = Ball;
        BallAt(2.5f, 0.5f);
        // Capture starts last, so messages from the setup stay out of the tests' log checks. The
        // full name is needed because Log alone means the property of this class.
        Log = Vantorelle.Engine.Diagnostics.Log.Capture();
    }

    protected HeadlessHost Host { get; }

    protected Tile?[,] Grid { get; }

    protected BallKind Ball { get; }

    protected LogCapture Log { get; }

    /// <summary>
    /// Indices are ordered segment, row, column, and the board has only segment 0.
    /// </summary>
    protected static MathUtils.IntTrio At(int row, int column) => new(0, row, column);

    /// <summary>Places the ball; z is its height (-0.5 rolling on the ground).</summary>
    protected static void BallAt(float x, float y, float z = BallKind.GroundHeight) => BallKind.Position = new Vector3(x, y, z);

    /// <summary>A tile in use at (row, column) of segment 0, kind and code as given.</summary>
    protected Tile Put(int row, int column, Tile.Type type = Tile.Type.Ground, int code = (int)TileVal.Ground,
        Tile.DangerType danger = Tile.DangerType.Null)
    {
        // Tiles are created directly and not taken from the pool, so the fields a rule reads must
        // be set here or by the test. A second Put on the same cell replaces the first in Grid.
        Tile tile = new GameObject("tile " + row + "," + column).AddComponent<Tile>();
        tile.Index = At(row, column);
        tile.IsInUse = true;
        tile.type = type;
        tile.TypeVal = code;
        tile.dangerType = danger;
        tile.pickupType = Tile.PickupType.Null;
        tile.RootTransform = tile.Transform;
        // Columns run along x and rows along y, with the half added to reach the centre: row 2,
        // column 3 stands at (3.5, 2.5, 0).
        tile.Transform.Position = new Vector3(column + 0.5f, row + 0.5f, 0f);
        tile.GeoTransform = Child(tile.Transform, "ground");
        tile.AnimTransform = Child(tile.Transform, "anim");
        tile.IsGeoDisplayed = true;
        Grid[row, column] = tile;
        return tile;
    }

    protected static Transform Child(Transform parent, string name)
    {
        var child = new GameObject(name);
        // Keeping the local pose puts the child exactly on its parent, so a test can expect a
        // local position of zero until a rule moves it.
        child.Transform.SetParent(parent, worldPositionStays: false);
        return child.Transform;
    }

    /// <summary>
    /// Derived classes that override this should undo their own changes and then call the base, as
    /// QueryTests does. Log capture ends first, so cleanup messages are not recorded.
    /// </summary>
    public virtual void Dispose()
    {
        Log.Dispose();
        TileAnimator.ResetState();
        GameManager.TileBoard.EmptyBoard();
        GameManager.ResetRunState();
        GameManager.theBall = null;
        BallKind.ResetStoredPosition();
        BallKind.breakEnable = false;
        BallKind.IsLv4OHiddenMode = false;
        GameInput.m_IsReverse = false;
        SegmentTracker.Reset();
        LevelDesigner.Reset();
        LevelConstructor.worldParent = null;
        BufferManager.ResetPoolState();
        TemplateRegistry.Reset();
        Resources.Reset();
        GC.SuppressFinalize(this);
    }
}
