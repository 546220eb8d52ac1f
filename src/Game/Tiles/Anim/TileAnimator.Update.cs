using Vantorelle.Engine.Timing;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;
using ClipPlayer = Vantorelle.Engine.Animation.Animation;

namespace Vantorelle.Game.Tiles.Anim;

// The per-frame pass.
public static partial class TileAnimator
{
    private static float beatLength;

    /// <summary>The running world's beat in rows of ball travel, as the current pass reads it (1 when the world gives none).</summary>
    public static float Beat => beatLength > 0f ? beatLength : 1f;

    /// <summary>The forward position the current pass measures by (the ball's, or its substitute after a death).</summary>
    public static float BallY { get; private set; }

    /// <summary>
    /// Runs every entry's routine with the distance from the ball to its row (rows ahead of the
    /// ball are positive) and the smoothed frame time, removing the entries that finish after
    /// their row. While an in-place revival is being restored, clip tiles far enough ahead start
    /// over first; the restore flag is cleared after the pass.
    /// </summary>
    public static void UpdateAnimation()
    {
        BallY = Run.Ball.Ball.WorldAnimationY;
        beatLength = LevelDesigner.BeatLength;
        float deltaTime = Time.SmoothDeltaTime;
        bool restoring = GameManager.restoreAnimInSitu;
        for (int i = 0; i < animatedRows.Count; i++)
        {
            AnimatedRow row = animatedRows[i];
            if (row.Count == 0)
            {
                continue;
            }
            float distance = row.Segment < 0 ? 0f : SegmentTracker.GetSegmentOffset(row.Segment) + row.Row + 0.5f - BallY;
            RunRow(row, distance, deltaTime, restoring);
        }
        GameManager.restoreAnimInSitu = false;
    }

    private static void RunRow(AnimatedRow row, float distance, float deltaTime, bool restoring)
    {
        completedCount = 0;
        for (int j = 0; j < row.Count; j++)
        {
            AnimatedTile entry = row[j];
            if (restoring && entry.Routine.PlaysClip)
            {
                AnimatorPlay(entry, distance);
            }
            if (entry.Routine.Run(entry, distance, deltaTime))
            {
                entry.Finished = true;
                MarkCompleted(j);
            }
        }
        if (completedCount == 0)
        {
            return;
        }
        // Latest first, so the earlier positions stay where they were. A callback of a routine may
        // have changed the row meanwhile (removed an entry, or given a finished one a new kind):
        // only entries still finished leave, wherever they now stand.
        bool shifted = false;
        for (int k = completedCount - 1; k >= 0; k--)
        {
            int position = completedTiles[k];
            if (position < row.Count && row[position].Finished)
            {
                row.RemoveAt(position);
            }
            else
            {
                shifted = true;
            }
        }
        for (int j = row.Count - 1; shifted && j >= 0; j--)
        {
            if (row[j].Finished)
            {
                row.RemoveAt(j);
            }
        }
        completedCount = 0;
    }

    private static void MarkCompleted(int position)
    {
        if (completedCount < completedTiles.Length)
        {
            completedTiles[completedCount] = position;
        }
        else
        {
            completedTiles.Add(position);
        }
        completedCount++;
    }

    /// <summary>
    /// In the first pass after an in-place revival: a clip tile within its play distance and at
    /// least <see cref="ArchivingInSituData.restoreAnimDistance"/> rows ahead plays its clip from
    /// the beginning; nearer ones keep the times the restore gave them and play on from there.
    /// </summary>
    public static void AnimatorPlay(AnimatedTile entry, float distance)
    {
        ClipPlayer? clip = entry.Tile?.newAnimTrasFromAnimation;
        if (clip is null || clip.IsDestroyed || entry.Triggered)
        {
            return;
        }
        if (distance <= PlayDistanceOf(entry.Type) && distance >= ArchivingInSituData.restoreAnimDistance)
        {
            entry.Triggered = true;
            clip.Stop();
            entry.ClipSpeed = ClipRoutine.FittedSpeed(clip, distance);
            ClipRoutine.SetSpeed(clip, entry.ClipSpeed);
            clip.Play();
        }
    }
}
