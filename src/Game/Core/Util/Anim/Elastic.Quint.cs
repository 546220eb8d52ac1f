/*
 * Drives five smoothed floats as one set, with X, Y, Z, W, V at indices 0 to 4. The constructors
 * differ only in how many settings are given per axis; all of them end in one flat array for
 * InitializeSet, ordered by setting and then by axis. Setters taking a Vector5 unpack it and call
 * the float setters, which pass the numbers to ApplyInOrder in index order. V comes after W
 * everywhere, and the getters rely on that same order.
 */
namespace Vantorelle.Game.Core.Util.Anim;

public partial class Elastic
{
    /// <summary>5 smoothed values moving together, addressed as X, Y, Z, W, V.</summary>
    public sealed class Quint : ClassTypeSetXYZWV
    {
        /// <summary>
        /// The size has to go along with the array, since a length alone is ambiguous: 16 numbers
        /// are a Quint with a shared margin, but a Quad with every setting split.
        /// </summary>
        public const int sizeOfSet = 5;
        public const string nameOfSet = "Quint";

        /// <summary>
        /// Takes at most four numbers, and they are tension, starting value, friction and margin in
        /// that order. No constructor takes exactly five, so five bare tensions do not compile.
        /// </summary>
        public Quint(float tension = defaultTension, float sharedStartingValue = 0f, float sharedFriction = 0f, float sharedMargin = defaultMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tension, sharedStartingValue, sharedFriction, sharedMargin });
        }

        /// <summary>
        /// Five tensions plus three shared numbers make 8 entries. Each further split setting adds
        /// four, giving 12, 16 and 20 in the constructors below.
        /// </summary>
        public Quint(float tensionX, float tensionY, float tensionZ, float tensionW, float tensionV, float sharedStartingValue, float sharedFriction, float sharedMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, tensionW, tensionV, sharedStartingValue, sharedFriction, sharedMargin });
        }

        public Quint(float tensionX, float tensionY, float tensionZ, float tensionW, float tensionV, float startingValueX, float startingValueY, float startingValueZ, float startingValueW, float startingValueV, float sharedFriction, float sharedMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, tensionW, tensionV, startingValueX, startingValueY, startingValueZ, startingValueW, startingValueV, sharedFriction, sharedMargin });
        }

        /// <summary>
        /// The one shared number comes last, at index 15, after three groups of five. For example,
        /// frictionX is at 10 and frictionV at 14.
        /// </summary>
        public Quint(float tensionX, float tensionY, float tensionZ, float tensionW, float tensionV, float startingValueX, float startingValueY, float startingValueZ, float startingValueW, float startingValueV, float frictionX, float frictionY, float frictionZ, float frictionW, float frictionV, float sharedMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, tensionW, tensionV, startingValueX, startingValueY, startingValueZ, startingValueW, startingValueV, frictionX, frictionY, frictionZ, frictionW, frictionV, sharedMargin });
        }

        /// <summary>
        /// All the parameters are floats, so the compiler cannot catch a swapped pair; named
        /// arguments make such a call easier to check.
        /// </summary>
        public Quint(float tensionX, float tensionY, float tensionZ, float tensionW, float tensionV, float startingValueX, float startingValueY, float startingValueZ, float startingValueW, float startingValueV, float frictionX, float frictionY, float frictionZ, float frictionW, float frictionV, float marginX, float marginY, float marginZ, float marginW, float marginV)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, tensionW, tensionV, startingValueX, startingValueY, startingValueZ, startingValueW, startingValueV, frictionX, frictionY, frictionZ, frictionW, frictionV, marginX, marginY, marginZ, marginW, marginV });
        }

        public void SetTargets(float newTargetValueX, float newTargetValueY, float newTargetValueZ, float newTargetValueW, float newTargetValueV) => ApplyInOrder(SetTargetFor, newTargetValueX, newTargetValueY, newTargetValueZ, newTargetValueW, newTargetValueV);

        /// <summary>
        /// The lower-case members x to v are passed in index order. The other Vector5 setters
        /// repeat this pattern, so a reordering has to be made in all of them.
        /// </summary>
        public void SetTargets(Vector5 newTargetValues) => SetTargets(newTargetValues.x, newTargetValues.y, newTargetValues.z, newTargetValues.w, newTargetValues.v);

        public void SetTargetsAndUpdate(float newTargetValueX, float newTargetValueY, float newTargetValueZ, float newTargetValueW, float newTargetValueV) => ApplyInOrder(SetTargetAndUpdateFor, newTargetValueX, newTargetValueY, newTargetValueZ, newTargetValueW, newTargetValueV);

        public void SetTargetsAndUpdate(Vector5 newTargetValues) => SetTargetsAndUpdate(newTargetValues.x, newTargetValues.y, newTargetValues.z, newTargetValues.w, newTargetValues.v);

        public void ForceSetTargets(float newTargetValueX, float newTargetValueY, float newTargetValueZ, float newTargetValueW, float newTargetValueV) => ApplyInOrder(ForceSetTargetFor, newTargetValueX, newTargetValueY, newTargetValueZ, newTargetValueW, newTargetValueV);

        public void ForceSetTargets(Vector5 newTargetValues) => ForceSetTargets(newTargetValues.x, newTargetValues.y, newTargetValues.z, newTargetValues.w, newTargetValues.v);

        public void SetTensions(float newTensionX, float newTensionY, float newTensionZ, float newTensionW, float newTensionV) => ApplyInOrder(SetTensionFor, newTensionX, newTensionY, newTensionZ, newTensionW, newTensionV);

        public void SetTensions(Vector5 newTensions) => SetTensions(newTensions.x, newTensions.y, newTensions.z, newTensions.w, newTensions.v);

        public void SetMargins(float newMarginX, float newMarginY, float newMarginZ, float newMarginW, float newMarginV) => ApplyInOrder(SetMarginFor, newMarginX, newMarginY, newMarginZ, newMarginW, newMarginV);

        public void SetMargins(Vector5 newMargins) => SetMargins(newMargins.x, newMargins.y, newMargins.z, newMargins.w, newMargins.v);

        /// <summary>
        /// Calls the per-index getter once for each axis, so the vector is a snapshot taken at the
        /// time of the read.
        /// </summary>
        public Vector5 SmoothValues => new(GetSmoothValueFor(0), GetSmoothValueFor(1), GetSmoothValueFor(2), GetSmoothValueFor(3), GetSmoothValueFor(4));

        public Vector5 TargetValues => new(GetTargetValueFor(0), GetTargetValueFor(1), GetTargetValueFor(2), GetTargetValueFor(3), GetTargetValueFor(4));
    }
}
