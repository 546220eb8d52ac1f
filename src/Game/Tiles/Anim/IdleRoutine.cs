namespace Vantorelle.Game.Tiles.Anim;

/// <summary>Does nothing and keeps the entry registered (the save marker, kinds with no motion of their own).</summary>
public sealed class IdleRoutine : AnimRoutine
{
    public static readonly IdleRoutine Instance = new();

    public override bool Run(AnimatedTile entry, float distance, float deltaTime) => false;
}
