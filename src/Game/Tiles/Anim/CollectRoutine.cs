using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>
/// A collected gem, crown or star: the pickup part rises 1 unit and shrinks to nothing over
/// 0.25 s, then the tile scores it and the entry ends. The part gets its pose back before the
/// addition is parked, so the pooled piece shows a whole pickup when it is handed out again.
/// </summary>
public sealed class CollectRoutine : AnimRoutine
{
    public static readonly CollectRoutine Instance = new();

    public const float Rise = 1f;

    public const float Seconds = 0.25f;

    public override bool Run(AnimatedTile entry, float distance, float deltaTime)
    {
        Transform? part = entry.Tile?.PickupTransform;
        if (part is not null && part.IsDestroyed)
        {
            part = null;
        }
        if (!entry.Started)
        {
            entry.Started = true;
            if (part is not null)
            {
                entry.StartPosition = part.Position;
                entry.StartLocalPosition = part.LocalPosition;
                entry.StartScale = part.LocalScale;
            }
        }
        entry.Elapsed += deltaTime;
        float u = Math.Min(entry.Elapsed / Seconds, 1f);
        if (u < 1f)
        {
            if (part is not null)
            {
                // Up is towards negative z.
                part.Position = entry.StartPosition + new Vector3(0f, 0f, -Rise * u);
                part.LocalScale = entry.StartScale * (1f - u);
            }
            return false;
        }
        if (part is not null)
        {
            part.LocalPosition = entry.StartLocalPosition;
            part.LocalScale = entry.StartScale;
        }
        entry.Tile?.ScorePickup();
        return true;
    }
}
