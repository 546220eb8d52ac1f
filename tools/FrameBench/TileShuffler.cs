/*
 * Gives each tile two moves and a hide and show per frame, so the helpers' cost grows with the
 * length of Tiles; an empty array does nothing.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Scene;

namespace Vantorelle.Tools.FrameBench;

/// <summary>Drives the scene-object helpers over many tiles every frame, like the tile animation does.</summary>
public sealed class TileShuffler : Behaviour
{
    private float _phase;

    public Transform[] Tiles { get; set; } = Array.Empty<Transform>();

    protected override void Update()
    {
        _phase += Time.DeltaTime;
        float wobble = MathF.Sin(_phase) * 0.01f;
        Transform[] tiles = Tiles;
        for (int i = 0; i < tiles.Length; i++)
        {
            Transform tile = tiles[i];
            // Setting x first keeps the wobble from adding up over frames: tile 7 starts from 0
            // each time, then shifts by at most 0.01.
            TransformUtils.SetX(tile, (i % 5) - 2f, true);
            TransformUtils.MoveX(tile, wobble);
            TransformUtils.Hide(tile);
            TransformUtils.Show(tile);
        }
    }
}
