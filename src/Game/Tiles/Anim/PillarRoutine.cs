using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>
/// A pillar: from two beats away its blocks rise one after another, half a beat each, from one
/// unit below into the stacked pose the set-up gave them. The number of blocks is the tile's
/// animation value (all its parts when it has none). Once the stack is complete the addition
/// switches and the tile marks its own cell dangerous with its obstacle kind. A leaning pillar
/// also takes its turn first; the slider kind slides.
/// </summary>
public sealed class PillarRoutine : AnimRoutine
{
    public const float StartBeats = 2f;
    public const float BlockBeats = 0.5f;
    public const float Depth = 1f;

    /// <summary>Blocks whose start pose the entry keeps; taller stacks rise the extra blocks from their own pose.</summary>
    public const int TrackedBlocks = 16;

    private readonly bool slides;

    public PillarRoutine(bool slides) => this.slides = slides;

    public override bool Run(AnimatedTile entry, float distance, float deltaTime)
    {
        if (entry.Tile is not { } tile)
        {
            return false;
        }
        TurnRoutine.ApplyYAngle(tile);
        if (slides)
        {
            SlideMotion.Apply(entry, tile, SlideMotion.StartsRight(entry.Direction), distance);
        }
        if (entry.Triggered)
        {
            return false;
        }
        Transform[]? parts = tile.AnimPartTransforms;
        int count = parts?.Length ?? 0;
        if (tile.animValue is float size && size >= 1f)
        {
            count = Math.Min(count, (int)size);
        }
        if (!entry.Started)
        {
            entry.Started = true;
            entry.StartBlocks ??= new Vector3[TrackedBlocks];
            for (int i = 0; i < count && i < TrackedBlocks; i++)
            {
                entry.StartBlocks[i] = parts![i] is { } part ? part.LocalPosition : Vector3.Zero;
            }
        }
        float beat = TileAnimator.Beat;
        float risen = ((StartBeats * beat) - distance) / (BlockBeats * beat);
        for (int i = 0; i < count && i < TrackedBlocks; i++)
        {
            if (parts![i] is { IsDestroyed: false } block)
            {
                float up = Pose.Smooth(Math.Clamp(risen - i, 0f, 1f));
                Pose.Offset(block, entry.StartBlocks![i], new Vector3(0f, 0f, Depth * (1f - up)));
            }
        }
        if (risen >= count)
        {
            entry.Triggered = true;
            tile.SwitchAddition(true);
            tile.SetAsDangerous(null, null, tile.dangerType);
        }
        return false;
    }
}
