/*
 * Drives three smoothed floats as one Vector3-shaped set, with X, Y, Z at indices 0, 1, 2. The
 * constructors turn shared or per-axis settings into one float array and leave the set-up to
 * InitializeSet. From then on, changes run from the vector setters to the float setters to
 * ApplyInOrder, while SmoothValues and TargetValues read the indices back. Keep the axis order the
 * same along both routes, or a number written as Y would be read as Z.
 */
using System.Numerics;

namespace Vantorelle.Game.Core.Util.Anim;

public partial class Elastic
{
    /// <summary>3 smoothed values moving together, addressed as X, Y, Z.</summary>
    public sealed class Trio : ClassTypeSetXYZ
    {
        public const int sizeOfSet = 3;
        public const string nameOfSet = "Trio";

        /// <summary>
        /// Three arguments do not mean three axes: new Trio(1f, 2f, 3f) sets tension 1, starting
        /// value 2 and friction 3, and leaves the margin at its default.
        /// </summary>
        public Trio(float tension = defaultTension, float sharedStartingValue = 0f, float sharedFriction = 0f, float sharedMargin = defaultMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tension, sharedStartingValue, sharedFriction, sharedMargin });
        }

        /// <summary>
        /// Giving a setting per axis replaces one entry by three, so the arrays grow by two each
        /// time: 4, 6, 8, 10, 12.
        /// </summary>
        public Trio(float tensionX, float tensionY, float tensionZ, float sharedStartingValue, float sharedFriction, float sharedMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, sharedStartingValue, sharedFriction, sharedMargin });
        }

        public Trio(float tensionX, float tensionY, float tensionZ, float startingValueX, float startingValueY, float startingValueZ, float sharedFriction, float sharedMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, startingValueX, startingValueY, startingValueZ, sharedFriction, sharedMargin });
        }

        /// <summary>
        /// Only the margin is shared here; it follows three groups of three and so sits at index 9.
        /// </summary>
        public Trio(float tensionX, float tensionY, float tensionZ, float startingValueX, float startingValueY, float startingValueZ, float frictionX, float frictionY, float frictionZ, float sharedMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, startingValueX, startingValueY, startingValueZ, frictionX, frictionY, frictionZ, sharedMargin });
        }

        /// <summary>
        /// In the full layout an entry is at group × 3 + axis; marginY, for instance, is at 3 × 3 +
        /// 1 = 10.
        /// </summary>
        public Trio(float tensionX, float tensionY, float tensionZ, float startingValueX, float startingValueY, float startingValueZ, float frictionX, float frictionY, float frictionZ, float marginX, float marginY, float marginZ)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, startingValueX, startingValueY, startingValueZ, frictionX, frictionY, frictionZ, marginX, marginY, marginZ });
        }

        public void SetTargets(float newTargetValueX, float newTargetValueY, float newTargetValueZ) => ApplyInOrder(SetTargetFor, newTargetValueX, newTargetValueY, newTargetValueZ);

        public void SetTargets(Vector3 newTargetValues) => SetTargets(newTargetValues.X, newTargetValues.Y, newTargetValues.Z);

        public void SetTargetsAndUpdate(float newTargetValueX, float newTargetValueY, float newTargetValueZ) => ApplyInOrder(SetTargetAndUpdateFor, newTargetValueX, newTargetValueY, newTargetValueZ);

        public void SetTargetsAndUpdate(Vector3 newTargetValues) => SetTargetsAndUpdate(newTargetValues.X, newTargetValues.Y, newTargetValues.Z);

        public void ForceSetTargets(float newTargetValueX, float newTargetValueY, float newTargetValueZ) => ApplyInOrder(ForceSetTargetFor, newTargetValueX, newTargetValueY, newTargetValueZ);

        public void ForceSetTargets(Vector3 newTargetValues) => ForceSetTargets(newTargetValues.X, newTargetValues.Y, newTargetValues.Z);

        public void SetTensions(float newTensionX, float newTensionY, float newTensionZ) => ApplyInOrder(SetTensionFor, newTensionX, newTensionY, newTensionZ);

        public void SetTensions(Vector3 newTensions) => SetTensions(newTensions.X, newTensions.Y, newTensions.Z);

        public void SetMargins(float newMarginX, float newMarginY, float newMarginZ) => ApplyInOrder(SetMarginFor, newMarginX, newMarginY, newMarginZ);

        public void SetMargins(Vector3 newMargins) => SetMargins(newMargins.X, newMargins.Y, newMargins.Z);

        /// <summary>
        /// Made afresh from three getter calls, so keep the result in a local when one frame needs
        /// it several times.
        /// </summary>
        public Vector3 SmoothValues => new(GetSmoothValueFor(0), GetSmoothValueFor(1), GetSmoothValueFor(2));

        public Vector3 TargetValues => new(GetTargetValueFor(0), GetTargetValueFor(1), GetTargetValueFor(2));
    }
}
