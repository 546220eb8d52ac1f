using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>A shinto gate: between three and two beats away its gate part rises one unit (the safe gate) or drops one unit back into place.</summary>
public sealed class ShintoRoutine : AnimRoutine
{
    public const float StartBeats = 3f;
    public const float EndBeats = 2f;
    public const float Travel = 1f;

    public static readonly ShintoRoutine Rise = new(true);
    public static readonly ShintoRoutine Fall = new(false);

    private readonly bool rises;

    private ShintoRoutine(bool rises) => this.rises = rises;

    public override bool Run(AnimatedTile entry, float distance, float deltaTime)
    {
        Transform? gate = entry.Tile?.AnimTransform;
        if (gate is null || !Pose.InAddition(entry.Tile!, gate))
        {
            return false;
        }
        if (!entry.Started)
        {
            entry.Started = true;
            entry.StartLocalPosition = gate.LocalPosition;
        }
        float beat = TileAnimator.Beat;
        float p = Pose.Smooth(Pose.Between(distance, StartBeats * beat, EndBeats * beat));
        float up = rises ? p : 1f - p;
        Pose.Offset(gate, entry.StartLocalPosition, new Vector3(0f, 0f, -Travel * up));
        return false;
    }
}
