using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>A jump tile pushed off: its ground piece dips 0.1 units and comes back over 0.3 s.</summary>
public sealed class JumpRoutine : AnimRoutine
{
    public static readonly JumpRoutine Instance = new();

    public const float Depth = 0.1f;

    public const float Seconds = 0.3f;

    public override bool Run(AnimatedTile entry, float distance, float deltaTime)
    {
        Transform? ground = entry.Tile?.GeoTransform;
        if (!entry.Started)
        {
            entry.Started = true;
            if (ground is not null)
            {
                entry.StartPosition = ground.Position;
            }
        }
        entry.Elapsed += deltaTime;
        bool done = entry.Elapsed >= Seconds;
        if (ground is not null)
        {
            // Down is towards positive z.
            float dip = done ? 0f : Depth * MathF.Sin(MathF.PI * entry.Elapsed / Seconds);
            ground.Position = entry.StartPosition + new Vector3(0f, 0f, dip);
        }
        return done;
    }
}
