/*
 * Lets two smoothed floats be driven as one unit, with X at index 0 and Y at index 1. Each
 * constructor flattens its arguments into one float array for InitializeSet, grouped as tensions,
 * starting values, frictions, margins. Later changes go through ApplyInOrder, which gets a
 * per-value method and the new numbers with X first; the Vector2 setters forward to the float
 * ones. Position alone links an axis to its index, so the setters and the getters must keep the
 * same order.
 */
using System.Numerics;

namespace Vantorelle.Game.Core.Util.Anim;

public partial class Elastic
{
    /// <summary>2 smoothed values moving together, addressed as X, Y.</summary>
    public sealed class Pair : ClassTypeSetXY
    {
        public const int sizeOfSet = 2;
        public const string nameOfSet = "Pair";

        /// <summary>
        /// Calls with up to four arguments bind here, so new Pair(2f, 3f) means tension 2 and
        /// starting value 3, not one tension per axis.
        /// </summary>
        public Pair(float tension = defaultTension, float sharedStartingValue = 0f, float sharedFriction = 0f, float sharedMargin = defaultMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tension, sharedStartingValue, sharedFriction, sharedMargin });
        }

        /// <summary>
        /// Splitting a setting by axis adds one entry, so the constructors send arrays of 4, 5, 6,
        /// 7 and 8 numbers. Nothing else in the call tells InitializeSet which layout it got.
        /// </summary>
        public Pair(float tensionX, float tensionY, float sharedStartingValue, float sharedFriction, float sharedMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, sharedStartingValue, sharedFriction, sharedMargin });
        }

        public Pair(float tensionX, float tensionY, float startingValueX, float startingValueY, float sharedFriction, float sharedMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, startingValueX, startingValueY, sharedFriction, sharedMargin });
        }

        public Pair(float tensionX, float tensionY, float startingValueX, float startingValueY, float frictionX, float frictionY, float sharedMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, startingValueX, startingValueY, frictionX, frictionY, sharedMargin });
        }

        public Pair(float tensionX, float tensionY, float startingValueX, float startingValueY, float frictionX, float frictionY, float marginX, float marginY)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, startingValueX, startingValueY, frictionX, frictionY, marginX, marginY });
        }

        public void SetTargets(float newTargetValueX, float newTargetValueY) => ApplyInOrder(SetTargetFor, newTargetValueX, newTargetValueY);

        public void SetTargets(Vector2 newTargetValues) => SetTargets(newTargetValues.X, newTargetValues.Y);

        public void SetTargetsAndUpdate(float newTargetValueX, float newTargetValueY) => ApplyInOrder(SetTargetAndUpdateFor, newTargetValueX, newTargetValueY);

        public void SetTargetsAndUpdate(Vector2 newTargetValues) => SetTargetsAndUpdate(newTargetValues.X, newTargetValues.Y);

        public void ForceSetTargets(float newTargetValueX, float newTargetValueY) => ApplyInOrder(ForceSetTargetFor, newTargetValueX, newTargetValueY);

        public void ForceSetTargets(Vector2 newTargetValues) => ForceSetTargets(newTargetValues.X, newTargetValues.Y);

        public void SetTensions(float newTensionX, float newTensionY) => ApplyInOrder(SetTensionFor, newTensionX, newTensionY);

        public void SetTensions(Vector2 newTensions) => SetTensions(newTensions.X, newTensions.Y);

        public void SetMargins(float newMarginX, float newMarginY) => ApplyInOrder(SetMarginFor, newMarginX, newMarginY);

        public void SetMargins(Vector2 newMargins) => SetMargins(newMargins.X, newMargins.Y);

        /// <summary>
        /// Builds a new vector on each read, so changing a returned copy does not change the set.
        /// </summary>
        public Vector2 SmoothValues => new(GetSmoothValueFor(0), GetSmoothValueFor(1));

        public Vector2 TargetValues => new(GetTargetValueFor(0), GetTargetValueFor(1));

        /// <summary>SmoothValueX − SmoothValueY.</summary>
        public float SmoothResultValue => SmoothValueX - SmoothValueY;
    }
}
