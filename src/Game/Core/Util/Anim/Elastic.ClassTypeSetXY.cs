/*
 * Gives elements 0 and 1 of a set the names X and Y, each member passing its fixed index to the
 * matching For method of ClassTypeSet. No state is kept here, so SetTargetX and SetTargetFor with
 * index 0 reach the same element. The classes for the further letters derive one from the other on
 * top of this one, each adding the next index.
 */
namespace Vantorelle.Game.Core.Util.Anim;

public partial class Elastic
{
    /// <summary>The accessors of elements 0 and 1 by the letters X and Y, shared by every set class.</summary>
    public abstract class ClassTypeSetXY : ClassTypeSet
    {
        /// <summary>
        /// Private protected limits direct subclasses to this assembly.
        /// </summary>
        private protected ClassTypeSetXY()
        {
        }

        public void SetTargetX(float newTargetValue) => SetTargetFor(0, newTargetValue);

        public void SetTargetAndUpdateX(float newTargetValue) => SetTargetAndUpdateFor(0, newTargetValue);

        public void ForceSetTargetX(float newTargetValue) => ForceSetTargetFor(0, newTargetValue);

        /// <summary>
        /// SetTensionFor is virtual, so an override of it governs this call too.
        /// </summary>
        public void SetTensionX(float newTension) => SetTensionFor(0, newTension);

        public void SetMarginX(float newMargin) => SetMarginFor(0, newMargin);

        public float SmoothValueX => GetSmoothValueFor(0);

        public float TargetValueX => GetTargetValueFor(0);

        /// <summary>
        /// Looks at element 0 alone, while IsMoving is true when any element moves.
        /// </summary>
        public bool IsMovingX => GetIsMovingFor(0);

        public bool HasStoppedX => GetHasStoppedFor(0);

        public bool IsCenteredX => GetIsCenteredFor(0);

        public bool IsNotCenteredX => GetIsNotCenteredFor(0);

        public void SetTargetY(float newTargetValue) => SetTargetFor(1, newTargetValue);

        public void SetTargetAndUpdateY(float newTargetValue) => SetTargetAndUpdateFor(1, newTargetValue);

        public void ForceSetTargetY(float newTargetValue) => ForceSetTargetFor(1, newTargetValue);

        public void SetTensionY(float newTension) => SetTensionFor(1, newTension);

        public void SetMarginY(float newMargin) => SetMarginFor(1, newMargin);

        public float SmoothValueY => GetSmoothValueFor(1);

        public float TargetValueY => GetTargetValueFor(1);

        public bool IsMovingY => GetIsMovingFor(1);

        public bool HasStoppedY => GetHasStoppedFor(1);

        public bool IsCenteredY => GetIsCenteredFor(1);

        public bool IsNotCenteredY => GetIsNotCenteredFor(1);
    }
}
