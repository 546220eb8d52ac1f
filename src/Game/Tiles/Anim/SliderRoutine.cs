namespace Vantorelle.Game.Tiles.Anim;

/// <summary>A sliding ground tile: its ground piece, with the row's other sliders parented under it, slides between its limits.</summary>
public sealed class SliderRoutine : AnimRoutine
{
    public static readonly SliderRoutine Instance = new();

    public override bool Run(AnimatedTile entry, float distance, float deltaTime)
    {
        if (entry.Tile is { } tile)
        {
            SlideMotion.Apply(entry, tile, SlideMotion.StartsRight(entry.Direction), distance);
        }
        return false;
    }
}
