/*
 * Moves one part of a ringed portal up and down and switches its displayed state during
 * transitions. The constructor derives RingOffset, the ring's share of the ring count, which
 * shifts the waves and decides when a ring changes over. UpdatePart sets the height for the
 * running wave, while Activate and Deactivate choose on each call, from the transition progress,
 * between that wave and an opening one. Heights are computed afresh and written by SetHeight, so
 * no motion accumulates between calls.
 */
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Core.Util.Anim;
using Vantorelle.Game.Scene.Anim;

namespace Vantorelle.Game.Tiles.Board;

public partial class PortalAnimator
{
    /// <summary>One numbered part of a ring: where it sits and how high it waves.</summary>
    public struct PortalPart
    {
        /// <summary>1 / number of rings.</summary>
        public static float DepthPerRing;

        public Transform Transform;
        public int Number;
        public int Ring;
        public int RingPos;
        public float RingPercent;
        public float NumberAsFloat;
        public float RingAsFloat;
        public float RingPosAsFloat;
        public float RingOffset;
        public float startingHeight;
        public FrameAnim.SequenceAuto geo;

        public PortalPart(Transform transform, int partNumber, int ring, int ringPos, float ringPercent, int ringsTotal)
        {
            Transform = transform;
            Number = partNumber;
            Ring = ring;
            RingPos = ringPos;
            RingPercent = ringPercent;
            NumberAsFloat = partNumber;
            RingAsFloat = ring;
            RingPosAsFloat = ringPos;
            RingOffset = ringsTotal > 0 ? ring / (float)ringsTotal : 0f;
            // DepthPerRing is read at construction, so it must be set before parts are made; at
            // 0.25, ring 2 gets -0.5.
            startingHeight = (ring * DepthPerRing) - 1f;
            geo = new FrameAnim.SequenceAuto(transform, "state");
            Reset();
        }

        public void UpdatePart(float animCycle, bool fullAnim, float? animWeight = null)
        {
            // The full wave takes in RingPercent, so parts of one ring can differ in height; the
            // other form depends on the ring alone and leaves startingHeight out.
            float height = fullAnim
                ? startingHeight + (FloatAnim.Wave01(2f * (RingPercent + animCycle + RingOffset)) * FloatAnim.Smooth(RingOffset, false, true) * 0.125f)
                : FloatAnim.Wave01(RingOffset + animCycle) * 0.125f;
            if (animWeight.HasValue)
            {
                height *= animWeight.Value;
            }
            SetHeight(height);
        }

        public void Show(int portalNumber) => geo.Show(portalNumber);

        public void Activate(float transitionPercent, float portalAnimCycle)
        {
            // Stays 0 for the first half, then climbs to 1: progress 0.75 gives 0.5, so a ring at
            // offset 0.25 has changed over and one at 0.5 has not.
            float a = MathUtils.Clamp01((transitionPercent - 0.5f) / 0.5f);
            if (a > RingOffset)
            {
                UpdatePart(portalAnimCycle, false, a);
                if (geo.isLast)
                {
                    geo.ShowFirst();
                }
                return;
            }
            SetHeight(OpeningWave(transitionPercent));
        }

        public void Deactivate(float transitionPercent, float portalAnimCycle)
        {
            float a = MathUtils.Clamp01((transitionPercent - 0.5f) / 0.5f);
            // The opposite of the test in Activate, with equality on this side: at progress 0.75,
            // offsets of 0.5 and above take the weighted wave.
            if (a <= RingOffset)
            {
                UpdatePart(portalAnimCycle, false, a);
                if (geo.isFirst)
                {
                    geo.ShowLast();
                }
                return;
            }
            SetHeight(OpeningWave(transitionPercent));
        }

        public void Reset() => SetHeight(0f);

        public override readonly string ToString() =>
            string.Format(CultureInfo.InvariantCulture, "{0}: {1} {2} {3} {4}", Transform.Name, Number, Ring, RingPos, RingPercent);

        /// <summary>
        /// The wave's argument grows over the first half and then holds at RingOffset; progress
        /// 0.25 at offset 0.5 gives 0.25.
        /// </summary>
        private readonly float OpeningWave(float t) => FloatAnim.Wave01(MathUtils.Clamp01(t / 0.5f) * RingOffset) * 0.1f;

        private readonly void SetHeight(float height)
        {
            Vector3 local = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(local.X, height, local.Z);
        }
    }
}
