/*
 * Names element 2 of a set Z by passing the fixed index 2 to the For methods, on top of the X and
 * Y members it inherits.
 */
namespace Vantorelle.Game.Core.Util.Anim;

public partial class Elastic
{
    /// <summary>Adds the accessors of element 2 by the letter Z to the sets of 3 or more.</summary>
    public abstract class ClassTypeSetXYZ : ClassTypeSetXY
    {
        private protected ClassTypeSetXYZ()
        {
        }

        /// <summary>
        /// Needs a set built with at least 3 elements; with 2, the array access behind SetTargetFor
        /// would throw.
        /// </summary>
        public void SetTargetZ(float newTargetValue) => SetTargetFor(2, newTargetValue);

        public void SetTargetAndUpdateZ(float newTargetValue) => SetTargetAndUpdateFor(2, newTargetValue);

        public void ForceSetTargetZ(float newTargetValue) => ForceSetTargetFor(2, newTargetValue);

        public void SetTensionZ(float newTension) => SetTensionFor(2, newTension);

        public void SetMarginZ(float newMargin) => SetMarginFor(2, newMargin);

        public float SmoothValueZ => GetSmoothValueFor(2);

        public float TargetValueZ => GetTargetValueFor(2);

        public bool IsMovingZ => GetIsMovingFor(2);

        /// <summary>
        /// The negation of IsMovingZ, whatever X and Y are doing.
        /// </summary>
        public bool HasStoppedZ => GetHasStoppedFor(2);

        public bool IsCenteredZ => GetIsCenteredFor(2);

        public bool IsNotCenteredZ => GetIsNotCenteredFor(2);
    }
}
