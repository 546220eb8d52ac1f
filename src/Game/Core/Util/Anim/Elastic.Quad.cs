/*
 * Drives four smoothed floats together and trades them as a Vector4, with X, Y, Z, W at indices 0
 * to 3. Construction packs the settings into a flat array for InitializeSet; after that the float
 * setters hand a per-value method and four numbers to ApplyInOrder. The vector setters only unpack
 * and forward, so a change of behaviour belongs in the float versions. The getters read the same
 * indices back into the same components.
 */
using System.Numerics;

namespace Vantorelle.Game.Core.Util.Anim;

public partial class Elastic
{
    /// <summary>4 smoothed values moving together, addressed as X, Y, Z, W.</summary>
    public sealed class Quad : ClassTypeSetXYZW
    {
        public const int sizeOfSet = 4;
        public const string nameOfSet = "Quad";

        /// <summary>
        /// Four arguments also bind here: new Quad(1f, 2f, 3f, 4f) is tension 1, starting value 2,
        /// friction 3 and margin 4, not four tensions.
        /// </summary>
        public Quad(float tension = defaultTension, float sharedStartingValue = 0f, float sharedFriction = 0f, float sharedMargin = defaultMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tension, sharedStartingValue, sharedFriction, sharedMargin });
        }

        /// <summary>
        /// The shortest call with a tension per axis needs all seven arguments. Each setting that
        /// is split turns one entry into four, so the array lengths go 4, 7, 10, 13, 16.
        /// </summary>
        public Quad(float tensionX, float tensionY, float tensionZ, float tensionW, float sharedStartingValue, float sharedFriction, float sharedMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, tensionW, sharedStartingValue, sharedFriction, sharedMargin });
        }

        /// <summary>
        /// Settings are split in a fixed sequence: starting values, then frictions, then margins.
        /// To split a later one while sharing an earlier one, repeat the shared number four times.
        /// </summary>
        public Quad(float tensionX, float tensionY, float tensionZ, float tensionW, float startingValueX, float startingValueY, float startingValueZ, float startingValueW, float sharedFriction, float sharedMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, tensionW, startingValueX, startingValueY, startingValueZ, startingValueW, sharedFriction, sharedMargin });
        }

        public Quad(float tensionX, float tensionY, float tensionZ, float tensionW, float startingValueX, float startingValueY, float startingValueZ, float startingValueW, float frictionX, float frictionY, float frictionZ, float frictionW, float sharedMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, tensionW, startingValueX, startingValueY, startingValueZ, startingValueW, frictionX, frictionY, frictionZ, frictionW, sharedMargin });
        }

        /// <summary>
        /// With everything split, a number sits at group × 4 + axis: frictionZ is in group 2 on
        /// axis 2, so at 10. Swapping two arguments of the array still compiles but gives one axis
        /// another's setting.
        /// </summary>
        public Quad(float tensionX, float tensionY, float tensionZ, float tensionW, float startingValueX, float startingValueY, float startingValueZ, float startingValueW, float frictionX, float frictionY, float frictionZ, float frictionW, float marginX, float marginY, float marginZ, float marginW)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, tensionW, startingValueX, startingValueY, startingValueZ, startingValueW, frictionX, frictionY, frictionZ, frictionW, marginX, marginY, marginZ, marginW });
        }

        public void SetTargets(float newTargetValueX, float newTargetValueY, float newTargetValueZ, float newTargetValueW) => ApplyInOrder(SetTargetFor, newTargetValueX, newTargetValueY, newTargetValueZ, newTargetValueW);

        public void SetTargets(Vector4 newTargetValues) => SetTargets(newTargetValues.X, newTargetValues.Y, newTargetValues.Z, newTargetValues.W);

        public void SetTargetsAndUpdate(float newTargetValueX, float newTargetValueY, float newTargetValueZ, float newTargetValueW) => ApplyInOrder(SetTargetAndUpdateFor, newTargetValueX, newTargetValueY, newTargetValueZ, newTargetValueW);

        public void SetTargetsAndUpdate(Vector4 newTargetValues) => SetTargetsAndUpdate(newTargetValues.X, newTargetValues.Y, newTargetValues.Z, newTargetValues.W);

        public void ForceSetTargets(float newTargetValueX, float newTargetValueY, float newTargetValueZ, float newTargetValueW) => ApplyInOrder(ForceSetTargetFor, newTargetValueX, newTargetValueY, newTargetValueZ, newTargetValueW);

        public void ForceSetTargets(Vector4 newTargetValues) => ForceSetTargets(newTargetValues.X, newTargetValues.Y, newTargetValues.Z, newTargetValues.W);

        public void SetTensions(float newTensionX, float newTensionY, float newTensionZ, float newTensionW) => ApplyInOrder(SetTensionFor, newTensionX, newTensionY, newTensionZ, newTensionW);

        public void SetTensions(Vector4 newTensions) => SetTensions(newTensions.X, newTensions.Y, newTensions.Z, newTensions.W);

        public void SetMargins(float newMarginX, float newMarginY, float newMarginZ, float newMarginW) => ApplyInOrder(SetMarginFor, newMarginX, newMarginY, newMarginZ, newMarginW);

        public void SetMargins(Vector4 newMargins) => SetMargins(newMargins.X, newMargins.Y, newMargins.Z, newMargins.W);

        /// <summary>
        /// Index 3 must stay last, because the fourth argument of the Vector4 constructor is W.
        /// </summary>
        public Vector4 SmoothValues => new(GetSmoothValueFor(0), GetSmoothValueFor(1), GetSmoothValueFor(2), GetSmoothValueFor(3));

        public Vector4 TargetValues => new(GetTargetValueFor(0), GetTargetValueFor(1), GetTargetValueFor(2), GetTargetValueFor(3));
    }
}
