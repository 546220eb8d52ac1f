/*
 * Turns one digit of a number into a dial angle and eases the dial towards it. DialTo fixes the
 * start and end angles and puts the dial at the start; UpdateDial then moves it by the progress
 * its caller supplies, until a value of 1 or more ends the motion. The dial is a struct holding
 * that state, so both calls must reach the same stored instance: a copy would keep its own angles
 * and flag.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util.Anim;

namespace Vantorelle.Game.Tiles.Board;

public partial class PortalAnimator
{
    /// <summary>One number dial: the digit of its place turned into an angle, eased from a start angle.</summary>
    public struct PortalDial
    {
        public int Number;
        public int Base;
        public Transform? transform;
        public float interval;
        public float endingAngle;
        public float startingAngle;
        public bool animating;
        public bool reversedAnim;

        public PortalDial(int dialNumber, Transform? transform, int dialBase)
        {
            Number = dialNumber;
            Base = dialBase;
            this.transform = transform;
            // The base must not be zero, since ToAngle takes a remainder by it; base 10 gives 36
            // degrees a digit.
            interval = 360f / dialBase;
            endingAngle = 0f;
            startingAngle = 0f;
            animating = false;
            reversedAnim = false;
        }

        public void DialTo(int dialedNumber) => DialTo(dialedNumber, null);

        public void DialTo(int dialedNumber, int? startingDialedNumber)
        {
            if (startingDialedNumber.HasValue)
            {
                startingAngle = ToAngle(startingDialedNumber.Value);
                endingAngle = ToAngle(dialedNumber, startingAngle);
            }
            else
            {
                endingAngle = ToAngle(dialedNumber);
                // With no earlier number the dial makes a half turn to its digit, its direction
                // set by the parity of Number, so dials 0 and 1 turn opposite ways.
                startingAngle = Number % 2 == 0 ? endingAngle - 180f : endingAngle + 180f;
            }
            RotateTo(startingAngle);
            animating = startingAngle != endingAngle;
            reversedAnim = startingDialedNumber.HasValue && startingDialedNumber.Value < dialedNumber;
        }

        public void UpdateDial(float animPercent)
        {
            if (!animating)
            {
                return;
            }
            if (animPercent >= 1f)
            {
                animating = false;
                RotateTo(endingAngle);
                return;
            }
            RotateTo(startingAngle + (FloatAnim.Smooth(animPercent, true, true) * (endingAngle - startingAngle)));
        }

        /// <summary>The angle of this dial's digit of <paramref name="dialedNumber"/>; a half turn or more from <paramref name="lastAngle"/> comes the short way.</summary>
        public readonly float ToAngle(int dialedNumber, float? lastAngle = null)
        {
            int n = dialedNumber;
            if (Number >= 1)
            {
                n = (int)MathF.Floor(n / (float)(Base * Number));
            }
            float angle = (n % Base) * interval;
            // On dial 0 with base 10, going from 1 to 9 finds 324 to be 288 past 36, so it becomes
            // -36 and the dial turns back 72 degrees; a gap of exactly 180 is kept.
            if (lastAngle.HasValue && MathF.Abs(angle - lastAngle.Value) > 180f)
            {
                angle -= 360f;
            }
            return angle;
        }

        public readonly void RotateTo(float angle)
        {
            if (transform is not null)
            {
                transform.LocalEulerAngles = new Vector3(0f, -angle, 0f);
            }
        }
    }
}
