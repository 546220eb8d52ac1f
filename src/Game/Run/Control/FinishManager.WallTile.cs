/*
 * Moves one block of the finish wall through the shatter. The constructor records the block's
 * local pose and its place across the wall, SetHitPoint turns the ball's offset into a drift and a
 * rise delay, and UpdateShatter then moves the block each frame. SetHitPoint must come before the
 * first UpdateShatter, since it sets the movement and resets the rise flags.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Scene.Anim;

namespace Vantorelle.Game.Run.Control;

public static partial class FinishManager
{
    /// <summary>One block of the finish wall: its pose, its highlight frames and its flight.</summary>
    public sealed class WallTile
    {
        public int firstFrame;
        public Transform transform;
        public float riseDelay;
        public float proximity;
        public Vector3 startPosition;
        public Vector3 startRotation;
        public Vector3 moveVector;
        public float riseSpeedMax;
        public float xPercent;
        public bool onTopRow;
        public bool risingUp;
        public bool risingUpFast;
        public FrameAnim.SequenceAuto block;

        public WallTile(Transform block, int number)
        {
            transform = block;
            startPosition = block.LocalPosition;
            startRotation = block.LocalEulerAngles;
            onTopRow = number % 2 == 0;
            xPercent = -(startPosition.X + 0.5f) / 5f;
            this.block = new FrameAnim.SequenceAuto(block);
            this.block.Show(1);
        }

        /// <summary>The hit: the block's offset from the ball decides its flight and when it rises.</summary>
        public void SetHitPoint(float ballOffset)
        {
            // Zero is the block nearest the hit: for a centred ball (offset 0), local X -3 gives
            // 0.5 - 0.5 = 0, while X -0.5 gives -0.5.
            proximity = xPercent + ((ballOffset + 2.5f) / -5f);
            riseSpeedMax = -0.1f;
            moveVector = new Vector3(proximity * 0.1f, 1f, 0f);
            // Grows from 0 at the hit to 1 at a proximity of 1 either way. At 0.5 it is about
            // 0.29, a delay of 0.44 s, or 0.29 s on the top row.
            float e = MathUtils.Sin((MathF.Abs(proximity) - 1f) * MathF.PI / 2f) + 1f;
            riseDelay = onTopRow ? shatterRiseDelayMax * (e - 0.1f) : shatterRiseDelayMax * e;
            risingUp = false;
            risingUpFast = false;
            block.Show(firstFrame);
        }

        public void UpdateShatter(float t, float shatterTimer)
        {
            Vector3 position = transform.Position + (moveVector * shatterForce * t);
            if (!risingUp && riseDelay < shatterTimer)
            {
                risingUp = true;
            }
            float f;
            if (risingUpFast)
            {
                f = 1f;
            }
            else
            {
                // Eases the rise in over shatterRiseSmoothTime: r = 0 gives 0, r = 0.5 about 0.29
                // and r = 1 the full 1. Before the delay r is negative, but f goes unused until
                // risingUp is set.
                float r = (shatterTimer - riseDelay) / shatterRiseSmoothTime;
                if (r > 1f)
                {
                    risingUpFast = true;
                    f = 1f;
                }
                else
                {
                    f = MathUtils.Sin((r - 1f) * MathF.PI / 2f) + 1f;
                }
            }
            if (risingUp)
            {
                position.Z += f * riseSpeedMax;
            }
            transform.Position = position;
        }

        public void Restore()
        {
            transform.LocalPosition = startPosition;
            transform.LocalEulerAngles = startRotation;
        }
    }
}
