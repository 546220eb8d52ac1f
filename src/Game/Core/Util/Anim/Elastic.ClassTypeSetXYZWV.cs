/*
 * Names element 4 of a set V by passing the fixed index 4 to the For methods; in the element order
 * V follows W, against the alphabet.
 */
namespace Vantorelle.Game.Core.Util.Anim;

public partial class Elastic
{
    /// <summary>Adds the accessors of element 4 by the letter V to the sets of 5 or more.</summary>
    public abstract class ClassTypeSetXYZWV : ClassTypeSetXYZW
    {
        private protected ClassTypeSetXYZWV()
        {
        }

        /// <summary>
        /// Needs a set built with at least 5 elements, since index 4 is past the end of a smaller
        /// array.
        /// </summary>
        public void SetTargetV(float newTargetValue) => SetTargetFor(4, newTargetValue);

        public void SetTargetAndUpdateV(float newTargetValue) => SetTargetAndUpdateFor(4, newTargetValue);

        public void ForceSetTargetV(float newTargetValue) => ForceSetTargetFor(4, newTargetValue);

        /// <summary>
        /// Passes through the virtual SetTensionFor, so overrides of it apply here.
        /// </summary>
        public void SetTensionV(float newTension) => SetTensionFor(4, newTension);

        public void SetMarginV(float newMargin) => SetMarginFor(4, newMargin);

        public float SmoothValueV => GetSmoothValueFor(4);

        public float TargetValueV => GetTargetValueFor(4);

        public bool IsMovingV => GetIsMovingFor(4);

        public bool HasStoppedV => GetHasStoppedFor(4);

        public bool IsCenteredV => GetIsCenteredFor(4);

        public bool IsNotCenteredV => GetIsNotCenteredFor(4);
    }
}
