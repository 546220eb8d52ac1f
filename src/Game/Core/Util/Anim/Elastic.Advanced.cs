/*
 * Switches a smoothed value between its normal tension and a temporary one. SetTemporaryTension
 * puts the normal Tension object aside in storedTension and raises usingTemporaryTension; OnReset,
 * a hook of the base class, puts the object back and lowers the flag. SetTension looks at the same
 * flag to decide which of the two it replaces, so the flag and the two tensions must change
 * together. Subclasses learn of a new temporary value through OnSetTemporaryTension.
 */
using System.Globalization;

namespace Vantorelle.Game.Core.Util.Anim;

public partial class Elastic
{
    /// <summary>
    /// A smoothed float that can pull with a temporary tension until it next comes to rest; then
    /// the normal tension, held aside meanwhile, applies again.
    /// </summary>
    public class Advanced : Single
    {
        /// <summary>
        /// Keeps its last object after a reset, so a non-null value alone doesn't mean that a
        /// temporary tension is in force.
        /// </summary>
        protected Tension? storedTension;
        protected bool usingTemporaryTension;

        public Advanced()
        {
        }

        public Advanced(float tension)
            : base(tension)
        {
        }

        public Advanced(float tension, float startingValue)
            : base(tension, startingValue)
        {
        }

        public Advanced(float tension, float startingValue, float friction)
            : base(tension, startingValue, friction)
        {
        }

        public Advanced(float tension, float startingValue, float friction, float margin)
            : base(tension, startingValue, friction, margin)
        {
        }

        public bool UsingTemporaryTension => usingTemporaryTension;

        public void SetTemporaryTension(float temporaryTension)
        {
            // A second temporary tension in a row must not store the first: with normal 2, then 3,
            // then 5, the stored one stays 2.
            if (!usingTemporaryTension)
            {
                storedTension = tension;
                usingTemporaryTension = true;
            }
            tension = new Tension(temporaryTension);
            OnSetTemporaryTension(temporaryTension);
        }

        public void SetTemporaryTensionAndTarget(float newTargetValue, float temporaryTension)
        {
            SetTarget(newTargetValue);
            SetTemporaryTension(temporaryTension);
        }

        /// <summary>A new tension without friction; during a temporary tension it waits until that ends.</summary>
        public override void SetTension(float newTension)
        {
            var replacement = new Tension(newTension);
            if (usingTemporaryTension)
            {
                // The running pull stays as it is; OnReset installs this one later.
                storedTension = replacement;
            }
            else
            {
                tension = replacement;
            }
        }

        protected override void OnReset()
        {
            if (usingTemporaryTension)
            {
                // The stored object itself returns, so any friction it carries comes back with it.
                tension = storedTension ?? tension;
                usingTemporaryTension = false;
            }
        }

        protected virtual void OnSetTemporaryTension(float temporaryTension)
        {
        }

        public override string ToString() => ToString(true);

        public override string ToString(bool showAttributes)
        {
            string text = "Elastic Advanced - TargetValue " + Format(TargetValue);
            if (IsMoving)
            {
                text += ", SmoothValue " + Format(SmoothValue);
                if (usingTemporaryTension && storedTension is not null)
                {
                    // A temporary 3 over a normal 2 gives 150.
                    float share = tension.Get() * 100f / storedTension.Get();
                    text += ", Temporary Tension " + share.ToString(CultureInfo.InvariantCulture) + "%";
                }
            }
            if (showAttributes)
            {
                text += ", " + GetAttributesString();
            }
            return text;
        }
    }
}
