/*
 * Animates six numbers together, such as the components of a Vector6. Each constructor lines its
 * arguments up in one flat array, from which InitializeSet builds six plain Single elements; a
 * parameter comes either once for all six or once per element. After that, targets, tensions and
 * margins go in as six numbers or as one vector, Update advances the elements, and SmoothValues
 * and TargetValues read them back. Constructors, setters and getters must keep the same order X,
 * Y, Z, W, V, U for indices 0 to 5, or values would land on the wrong component.
 */
namespace Vantorelle.Game.Core.Util.Anim;

public partial class Elastic
{
    /// <summary>6 smoothed values moving together, addressed as X, Y, Z, W, V, U.</summary>
    public sealed class Hex : ClassTypeSetXYZWVU
    {
        /// <summary>
        /// The inherited letters use indices 0 to 5, and the array lengths in the constructors are
        /// worked out for 6 elements, so this number can't change alone.
        /// </summary>
        public const int sizeOfSet = 6;
        public const string nameOfSet = "Hex";

        /// <summary>
        /// 4 values make k 0, so the six elements share each of them. With every parameter
        /// optional, this is also the constructor used without arguments.
        /// </summary>
        public Hex(float tension = defaultTension, float sharedStartingValue = 0f, float sharedFriction = 0f, float sharedMargin = defaultMargin)
        {
            // The false asks for plain elements, so this set offers no temporary tension.
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tension, sharedStartingValue, sharedFriction, sharedMargin });
        }

        public Hex(float tensionX, float tensionY, float tensionZ, float tensionW, float tensionV, float tensionU, float sharedStartingValue, float sharedFriction, float sharedMargin)
        {
            // 9 = 4 + 1 × 5: tensions at 0 to 5, then the shared starting value at 6, friction at
            // 7 and margin at 8.
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, tensionW, tensionV, tensionU, sharedStartingValue, sharedFriction, sharedMargin });
        }

        public Hex(float tensionX, float tensionY, float tensionZ, float tensionW, float tensionV, float tensionU, float startingValueX, float startingValueY, float startingValueZ, float startingValueW, float startingValueV, float startingValueU, float sharedFriction, float sharedMargin)
        {
            // 14 = 4 + 2 × 5: starting values at 6 to 11, friction at 12, margin at 13. Element W,
            // index 3, takes its tension from 3 and its starting value from 9.
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, tensionW, tensionV, tensionU, startingValueX, startingValueY, startingValueZ, startingValueW, startingValueV, startingValueU, sharedFriction, sharedMargin });
        }

        public Hex(float tensionX, float tensionY, float tensionZ, float tensionW, float tensionV, float tensionU, float startingValueX, float startingValueY, float startingValueZ, float startingValueW, float startingValueV, float startingValueU, float frictionX, float frictionY, float frictionZ, float frictionW, float frictionV, float frictionU, float sharedMargin)
        {
            // 19 = 4 + 3 × 5: frictions at 12 to 17 and the one shared margin at 18.
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, tensionW, tensionV, tensionU, startingValueX, startingValueY, startingValueZ, startingValueW, startingValueV, startingValueU, frictionX, frictionY, frictionZ, frictionW, frictionV, frictionU, sharedMargin });
        }

        public Hex(float tensionX, float tensionY, float tensionZ, float tensionW, float tensionV, float tensionU, float startingValueX, float startingValueY, float startingValueZ, float startingValueW, float startingValueV, float startingValueU, float frictionX, float frictionY, float frictionZ, float frictionW, float frictionV, float frictionU, float marginX, float marginY, float marginZ, float marginW, float marginV, float marginU)
        {
            // 24 = 4 + 4 × 5, with nothing shared: element i reads positions i, 6 + i, 12 + i and
            // 18 + i.
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, tensionW, tensionV, tensionU, startingValueX, startingValueY, startingValueZ, startingValueW, startingValueV, startingValueU, frictionX, frictionY, frictionZ, frictionW, frictionV, frictionU, marginX, marginY, marginZ, marginW, marginV, marginU });
        }

        /// <summary>
        /// ApplyInOrder pairs numbers with elements by position alone, so swapping two arguments
        /// here would swap two components without an error.
        /// </summary>
        public void SetTargets(float newTargetValueX, float newTargetValueY, float newTargetValueZ, float newTargetValueW, float newTargetValueV, float newTargetValueU) => ApplyInOrder(SetTargetFor, newTargetValueX, newTargetValueY, newTargetValueZ, newTargetValueW, newTargetValueV, newTargetValueU);

        public void SetTargets(Vector6 newTargetValues) => SetTargets(newTargetValues.x, newTargetValues.y, newTargetValues.z, newTargetValues.w, newTargetValues.v, newTargetValues.u);

        /// <summary>
        /// X has its target and its update before Y gets a target.
        /// </summary>
        public void SetTargetsAndUpdate(float newTargetValueX, float newTargetValueY, float newTargetValueZ, float newTargetValueW, float newTargetValueV, float newTargetValueU) => ApplyInOrder(SetTargetAndUpdateFor, newTargetValueX, newTargetValueY, newTargetValueZ, newTargetValueW, newTargetValueV, newTargetValueU);

        public void SetTargetsAndUpdate(Vector6 newTargetValues) => SetTargetsAndUpdate(newTargetValues.x, newTargetValues.y, newTargetValues.z, newTargetValues.w, newTargetValues.v, newTargetValues.u);

        public void ForceSetTargets(float newTargetValueX, float newTargetValueY, float newTargetValueZ, float newTargetValueW, float newTargetValueV, float newTargetValueU) => ApplyInOrder(ForceSetTargetFor, newTargetValueX, newTargetValueY, newTargetValueZ, newTargetValueW, newTargetValueV, newTargetValueU);

        public void ForceSetTargets(Vector6 newTargetValues) => ForceSetTargets(newTargetValues.x, newTargetValues.y, newTargetValues.z, newTargetValues.w, newTargetValues.v, newTargetValues.u);

        public void SetTensions(float newTensionX, float newTensionY, float newTensionZ, float newTensionW, float newTensionV, float newTensionU) => ApplyInOrder(SetTensionFor, newTensionX, newTensionY, newTensionZ, newTensionW, newTensionV, newTensionU);

        public void SetTensions(Vector6 newTensions) => SetTensions(newTensions.x, newTensions.y, newTensions.z, newTensions.w, newTensions.v, newTensions.u);

        public void SetMargins(float newMarginX, float newMarginY, float newMarginZ, float newMarginW, float newMarginV, float newMarginU) => ApplyInOrder(SetMarginFor, newMarginX, newMarginY, newMarginZ, newMarginW, newMarginV, newMarginU);

        public void SetMargins(Vector6 newMargins) => SetMargins(newMargins.x, newMargins.y, newMargins.z, newMargins.w, newMargins.v, newMargins.u);

        /// <summary>
        /// Gathers the six numbers anew at each read, so a vector taken before Update has to be
        /// read again afterwards.
        /// </summary>
        public Vector6 SmoothValues => new(GetSmoothValueFor(0), GetSmoothValueFor(1), GetSmoothValueFor(2), GetSmoothValueFor(3), GetSmoothValueFor(4), GetSmoothValueFor(5));

        public Vector6 TargetValues => new(GetTargetValueFor(0), GetTargetValueFor(1), GetTargetValueFor(2), GetTargetValueFor(3), GetTargetValueFor(4), GetTargetValueFor(5));
    }
}
