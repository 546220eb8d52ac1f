/*
 * Remembers one temporary tension so that callers need to give only a target: the constructors
 * fill temporaryTensionAmmount, SetTemporaryTensionTarget applies it, and the
 * OnSetTemporaryTension override keeps it equal to the latest temporary value set.
 */
namespace Vantorelle.Game.Core.Util.Anim;

public partial class Elastic
{
    /// <summary>An <see cref="Advanced"/> value that keeps a preset temporary tension.</summary>
    public class AdvancedPredefined : Advanced
    {
        protected float temporaryTensionAmmount = defaultTemporaryTension;

        public AdvancedPredefined()
            : this(defaultTension, defaultTemporaryTension)
        {
        }

        /// <summary>
        /// The second number is the temporary tension, where the two-number constructor of Advanced
        /// takes a starting value: (2, 5) here starts at 0, not at 5.
        /// </summary>
        public AdvancedPredefined(float tension, float temporaryTension)
            : this(tension, temporaryTension, 0f, 0f, defaultMargin)
        {
        }

        public AdvancedPredefined(float tension, float temporaryTension, float startingValue)
            : this(tension, temporaryTension, startingValue, 0f, defaultMargin)
        {
        }

        public AdvancedPredefined(float tension, float temporaryTension, float startingValue, float friction)
            : this(tension, temporaryTension, startingValue, friction, defaultMargin)
        {
        }

        public AdvancedPredefined(float tension, float temporaryTension, float startingValue, float friction, float margin)
            : base(tension, startingValue, friction, margin)
        {
            temporaryTensionAmmount = temporaryTension;
        }

        public float TemporaryTensionAmmount => temporaryTensionAmmount;

        public void SetTemporaryTensionTarget(float newTargetValue)
        {
            SetTarget(newTargetValue);
            SetTemporaryTension(temporaryTensionAmmount);
        }

        /// <summary>
        /// SetTemporaryTension calls this, so a direct call with 7 also makes 7 the preset for
        /// later targets.
        /// </summary>
        protected override void OnSetTemporaryTension(float temporaryTension) => temporaryTensionAmmount = temporaryTension;
    }
}
