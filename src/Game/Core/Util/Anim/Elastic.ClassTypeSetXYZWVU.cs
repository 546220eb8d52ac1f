/*
 * Names element 5 of a set U by passing the fixed index 5 to the For methods; U closes the order
 * X, Y, Z, W, V, U.
 */
namespace Vantorelle.Game.Core.Util.Anim;

public partial class Elastic
{
    /// <summary>Adds the accessors of element 5 by the letter U to the sets of 6 or more.</summary>
    public abstract class ClassTypeSetXYZWVU : ClassTypeSetXYZWV
    {
        private protected ClassTypeSetXYZWVU()
        {
        }

        /// <summary>
        /// Needs a set built with 6 elements or more, since index 5 is past the end of a smaller
        /// array.
        /// </summary>
        public void SetTargetU(float newTargetValue) => SetTargetFor(5, newTargetValue);

        public void SetTargetAndUpdateU(float newTargetValue) => SetTargetAndUpdateFor(5, newTargetValue);

        public void ForceSetTargetU(float newTargetValue) => ForceSetTargetFor(5, newTargetValue);

        public void SetTensionU(float newTension) => SetTensionFor(5, newTension);

        public void SetMarginU(float newMargin) => SetMarginFor(5, newMargin);

        public float SmoothValueU => GetSmoothValueFor(5);

        public float TargetValueU => GetTargetValueFor(5);

        public bool IsMovingU => GetIsMovingFor(5);

        /// <summary>
        /// True once element 5 rests, even while HasStopped of the set is still false.
        /// </summary>
        public bool HasStoppedU => GetHasStoppedFor(5);

        public bool IsCenteredU => GetIsCenteredFor(5);

        public bool IsNotCenteredU => GetIsNotCenteredFor(5);
    }
}
