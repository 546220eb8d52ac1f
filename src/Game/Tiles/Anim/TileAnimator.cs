namespace Vantorelle.Game.Tiles.Anim;

/// <summary>The obstacle animation; its pause switch is empty until the animation engine is built.</summary>
public static class TileAnimator
{
    public static void AnimationPause(bool isPause)
    {
    }
}
