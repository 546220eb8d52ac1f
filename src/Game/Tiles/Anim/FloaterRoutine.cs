using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>
/// A floater: from four beats away its animated part bobs a quarter unit up and down once per
/// beat, switching its addition at each top; its shadow shrinks as it rises.
/// </summary>
public sealed class FloaterRoutine : AnimRoutine
{
    public const float StartBeats = 4f;
    public const float Bob = 0.25f;

    public static readonly FloaterRoutine Instance = new();

    public override bool Run(AnimatedTile entry, float distance, float deltaTime)
    {
        if (entry.Tile is not { } tile)
        {
            return false;
        }
        float beat = TileAnimator.Beat;
        Transform? anim = tile.AnimTransform;
        Transform? shadow = tile.ShadowTransform;
        if (!entry.Started)
        {
            entry.Started = true;
            if (anim is not null)
            {
                entry.StartLocalPosition = anim.LocalPosition;
            }
            if (shadow is not null)
            {
                entry.StartAltScale = shadow.LocalScale;
            }
        }
        float travelled = Math.Max(0f, ((StartBeats * beat) - distance) / beat);
        float height = Bob * 0.5f * (1f - MathF.Cos(2f * MathF.PI * travelled));
        if (anim is not null && !anim.IsDestroyed)
        {
            Pose.Offset(anim, entry.StartLocalPosition, new Vector3(0f, 0f, -height));
        }
        if (shadow is not null && !shadow.IsDestroyed)
        {
            shadow.LocalScale = entry.StartAltScale * (1f - height);
        }
        // Tops at half a beat, one and a half beats and so on.
        int tops = travelled < 0.5f ? -1 : (int)MathF.Floor(travelled - 0.5f);
        if (tops > entry.Phase)
        {
            entry.Phase = tops;
            tile.SwitchAddition(false);
        }
        return false;
    }
}
