using ClipPlayer = Vantorelle.Engine.Animation.Animation;

namespace Vantorelle.Game.Tiles.Anim;

// Pausing the clips of the animated tiles.
public static partial class TileAnimator
{
    /// <summary>Every clip state of every animated tile's clip player gets speed 0 (pause), or on resume the speed its routine gave it (1 when none).</summary>
    public static void AnimationPause(bool isPause)
    {
        float speed = isPause ? 0f : 1f;
        for (int i = 0; i < animatedRows.Count; i++)
        {
            AnimatedRow row = animatedRows[i];
            for (int j = 0; j < row.Count; j++)
            {
                ClipPlayer? clip = row[j].Tile?.newAnimTrasFromAnimation;
                if (clip is not null && !clip.IsDestroyed)
                {
                    ClipRoutine.SetSpeed(clip, isPause ? speed : row[j].ClipSpeed);
                }
            }
        }
    }
}
