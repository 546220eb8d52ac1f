/*
 * Keeps a sliding window of board cells alive by treating three parallel arrays as one ring: the
 * same slot of each holds the root, ground piece and optional obstacle of one cell. Setup sizes
 * the ring and has to run before the first Update, which takes pieces from BufferManager, writes
 * them at _next and calls GiveOldest once the window is full. GiveOldest empties the slot at
 * _oldest, so cells go back in the order they were shown.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Tools.FrameBench;

/// <summary>
/// Shows cells through the pool manager as the row display does: a root on the board, its ground
/// piece under it and an obstacle on every fifth cell; the oldest cells go back through GiveGeo.
/// </summary>
public sealed class HandOutCycler : Behaviour
{
    public static readonly PrefabID RootId = new(PrefabType.Root, PrefabName.Root);
    public static readonly PrefabID GroundId = new(PrefabType.Ground, PrefabName.TileX);
    public static readonly PrefabID RiserId = new(PrefabType.Enemy, PrefabName.Riser);

    private Transform _board = null!;
    private Transform[] _roots = null!;
    private Transform[] _grounds = null!;
    private Transform?[] _additions = null!;
    private int _perFrame;
    private int _next;
    private int _oldest;
    private int _count;
    private int _cell;

    /// <summary>Checksum of the placed cells, so that the work cannot be dropped.</summary>
    public static double Sink { get; private set; }

    public void Setup(Transform board, int perFrame, int keptShown)
    {
        _board = board;
        _perFrame = perFrame;
        _roots = new Transform[keptShown];
        _grounds = new Transform[keptShown];
        _additions = new Transform?[keptShown];
    }

    protected override void Update()
    {
        for (int i = 0; i < _perFrame; i++)
        {
            // Giving back comes before taking, so no more than keptShown cells are out at once.
            if (_count == _roots.Length)
            {
                GiveOldest();
            }
            Transform root = BufferManager.GetGeo(PrefabType.Root, PrefabName.Root)!;
            root.GameObject.GetComponent<Tile>()!.IsInUse = true;
            root.SetParent(_board, false);
            // Integer division lays the cells five to a row: cell 12 lands at x 2, y 2.
            root.LocalPosition = new Vector3(_cell % 5, _cell / 5, 0f);
            Transform ground = BufferManager.GetGeo(GroundId, false)!;
            ground.SetParent(root, false);
            Transform? addition = null;
            if (_cell % 5 == 2)
            {
                addition = BufferManager.GetGeo(PrefabType.Enemy, PrefabName.Riser)!;
                addition.SetParent(root, false);
            }
            Sink += ground.Position.Y * 1e-9;
            _roots[_next] = root;
            _grounds[_next] = ground;
            // Null is stored too, or a reused slot could keep an obstacle that was already given
            // back.
            _additions[_next] = addition;
            _next = (_next + 1) % _roots.Length;
            _count++;
            _cell++;
        }
        // With 400 cells kept, the ball stays halfway along the 80 shown rows: at _cell 1000 the
        // ring holds rows 120 to 199 and the ball is on row 160.
        GameManager.BallTilePosition = new MathUtils.IntPair(2, _cell / 5 - 40);
    }

    private void GiveOldest()
    {
        Transform? addition = _additions[_oldest];
        if (addition != null)
        {
            BufferManager.GiveGeo(addition, RiserId, true);
        }
        BufferManager.GiveGeo(_grounds[_oldest], GroundId);
        Transform root = _roots[_oldest];
        root.GameObject.GetComponent<Tile>()!.ResetTile();
        BufferManager.GiveGeo(root, RootId, true);
        _oldest = (_oldest + 1) % _roots.Length;
        _count--;
    }
}
