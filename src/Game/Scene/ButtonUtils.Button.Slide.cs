/*
 * Slides a button's root along one local axis between an on-screen and an off-screen coordinate.
 * The three axis setters go through SetOffscreen, which reads the current coordinate and stores
 * the range, the axis and a flag saying that both are valid. The slide methods turn their argument
 * into an off-screen fraction and pass it to SetPosition, which interpolates in that range and
 * writes the coordinate back. An axis setter must therefore run before any slide, and again after
 * Reset clears the flag.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Scene;

public partial class ButtonUtils
{
    public partial class Button
    {
        /// <summary>The slide from the root's local coordinate now (on screen) to that plus <paramref name="offscreenX"/> (off screen).</summary>
        public void SetOffscreenX(float offscreenX, bool moveOffscreen = false) => SetOffscreen(Coord.X, offscreenX, moveOffscreen);

        public void SetOffscreenY(float offscreenY, bool moveOffscreen = false) => SetOffscreen(Coord.Y, offscreenY, moveOffscreen);

        public void SetOffscreenZ(float offscreenZ, bool moveOffscreen = false) => SetOffscreen(Coord.Z, offscreenZ, moveOffscreen);

        public void SlideOffscreen(float offscreenPercent) => SetPosition(offscreenPercent);

        /// <summary>
        /// Mirrors the fraction, since SetPosition counts toward off screen: 0.75 on screen becomes
        /// 0.25 off screen.
        /// </summary>
        public void SlideOnscreen(float onscreenPercent) => SetPosition(1f - onscreenPercent);

        public void Onscreen() => SetPosition(0f);

        public void Offscreen() => SetPosition(1f);

        /// <summary>Places the root at that fraction (clamped to 0..1) of the way from on screen to off screen.</summary>
        public void SetPosition(float offscreenPercent)
        {
            // An inert button also ends here and logs the error, because SetOffscreen never stores
            // a range for it.
            if (!offscreenRangeSet || offscreenRange is null || IsNull)
            {
                Log.Error("BTUT: ERROR: Attempt to move button " + Name.ToString()
                    + " on/off screen before any offscreenRange was set.  Please first call SetOffscreenX, SetOffscreenY or SetOffscreenZ to set an offscreenRange");
                return;
            }
            float p = MathUtils.Clamp01(offscreenPercent);
            // With a range of 2 to 12, a fraction of 0.25 gives 2 + 0.25 * 10 = 4.5.
            float value = offscreenRange.Min + (p * (offscreenRange.Max - offscreenRange.Min));
            SetLocal(offscreenCoord, value);
        }

        private void SetOffscreen(Coord coord, float offscreen, bool moveOffscreen)
        {
            if (IsNull)
            {
                return;
            }
            // The present coordinate becomes the on-screen end, so call this while the button is
            // at rest on screen. A repeat call after moving off screen would measure from there
            // and shift the whole range.
            float a = LocalOf(coord);
            offscreenRange = new MathUtils.Range(a, a + offscreen);
            // One axis is remembered at a time; setting another replaces both range and axis.
            offscreenCoord = coord;
            offscreenRangeSet = true;
            if (moveOffscreen)
            {
                SetLocal(coord, a + offscreen);
            }
        }

        private float LocalOf(Coord coord) => coord switch
        {
            Coord.Y => Transform!.LocalPosition.Y,
            Coord.Z => Transform!.LocalPosition.Z,
            _ => Transform!.LocalPosition.X,
        };

        private void SetLocal(Coord coord, float value)
        {
            switch (coord)
            {
                case Coord.Y:
                    TransformUtils.SetY(Transform, value, true);
                    break;
                case Coord.Z:
                    TransformUtils.SetZ(Transform, value, true);
                    break;
                default:
                    TransformUtils.SetX(Transform, value, true);
                    break;
            }
        }
    }
}
