using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Tools.FrameBench;

/// <summary>
/// Plays the row display of a run on one pool: every frame it takes the tile roots of the new rows
/// ahead of the ball, places them on the board, and gives back (reset) those of the oldest rows.
/// </summary>
public sealed class PoolCycler : Behaviour
{
    public const int RowWidth = 5;

    private BufferManager.GeoBuffer _pool = null!;
    private Transform _board = null!;
    private Transform[] _shown = null!;
    private int _perFrame;
    private int _next;
    private int _oldest;
    private int _count;
    private int _row;

    /// <summary>Checksum of the placed rows, so that the work cannot be dropped.</summary>
    public static double Sink { get; private set; }

    public void Setup(BufferManager.GeoBuffer pool, Transform board, int perFrame, int keptShown)
    {
        _pool = pool;
        _board = board;
        _perFrame = perFrame;
        _shown = new Transform[keptShown];
    }

    protected override void Update()
    {
        for (int i = 0; i < _perFrame; i++)
        {
            Transform root = _pool.Get()!;
            root.GameObject.GetComponent<Tile>()!.IsInUse = true;
            root.SetParent(_board, false);
            int row = _row + i / RowWidth;
            root.LocalPosition = new Vector3(i % RowWidth - 2f, row, 0f);
            Sink += root.Position.Y * 1e-9;
            if (_count == _shown.Length)
            {
                GiveOldest();
            }
            _shown[_next] = root;
            _next = (_next + 1) % _shown.Length;
            _count++;
        }
        for (int i = 0; i < _perFrame && _count > _shown.Length - _perFrame; i++)
        {
            GiveOldest();
        }
        _row += _perFrame / RowWidth;
        GameManager.BallTilePosition = new MathUtils.IntPair(2, _row - 25);
    }

    private void GiveOldest()
    {
        Transform root = _shown[_oldest];
        root.GameObject.GetComponent<Tile>()!.ResetTile();
        _pool.Give(root, true);
        _oldest = (_oldest + 1) % _shown.Length;
        _count--;
    }
}
