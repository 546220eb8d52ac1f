/*
 * Names element 3 of a set W by passing the fixed index 3 to the For methods, so W comes after Z
 * in the element order.
 */
namespace Vantorelle.Game.Core.Util.Anim;

public partial class Elastic
{
    /// <summary>Adds the accessors of element 3 by the letter W to the sets of 4 or more.</summary>
    public abstract class ClassTypeSetXYZW : ClassTypeSetXYZ
    {
        private protected ClassTypeSetXYZW()
        {
        }

        /// <summary>
        /// Needs a set built with at least 4 elements, since index 3 is past the end of a smaller
        /// array.
        /// </summary>
        public void SetTargetW(float newTargetValue) => SetTargetFor(3, newTargetValue);

        public void SetTargetAndUpdateW(float newTargetValue) => SetTargetAndUpdateFor(3, newTargetValue);

        public void ForceSetTargetW(float newTargetValue) => ForceSetTargetFor(3, newTargetValue);

        public void SetTensionW(float newTension) => SetTensionFor(3, newTension);

        public void SetMarginW(float newMargin) => SetMarginFor(3, newMargin);

        public float SmoothValueW => GetSmoothValueFor(3);

        public float TargetValueW => GetTargetValueFor(3);

        public bool IsMovingW => GetIsMovingFor(3);

        public bool HasStoppedW => GetHasStoppedFor(3);

        /// <summary>
        /// Judges element 3 alone; IsCentered of the whole set also needs the other elements
        /// centred.
        /// </summary>
        public bool IsCenteredW => GetIsCenteredFor(3);

        public bool IsNotCenteredW => GetIsNotCenteredFor(3);
    }
}
