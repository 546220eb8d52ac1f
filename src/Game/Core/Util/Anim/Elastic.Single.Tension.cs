/*
 * Supplies the strength with which a Single is pulled to its target, eased in when friction is
 * positive. Reset puts frictionPercent at 1, and each Get lowers it by a share of the frame time
 * until hasFriction drops and the plain value is returned. Get changes state, so call it once per
 * frame; a second call would shorten the ramp.
 */
using System.Globalization;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Game.Core.Util.Anim;

public partial class Elastic
{
    public partial class Single
    {
        /// <summary>
        /// The pull of a smoothed value, with an optional friction that ramps the pull in from zero
        /// over friction / 10 seconds after every new target.
        /// </summary>
        public sealed class Tension
        {
            public const float timeMultiplier = 10f;

            public Tension(float value, float friction = 0f)
            {
                this.value = value;
                this.friction = friction;
                if (friction > 0f)
                {
                    frictionEnabled = true;
                    hasFriction = true;
                    frictionPercent = 1f;
                }
            }

            public float friction { get; }

            public bool frictionEnabled { get; }

            public float value { get; private set; }

            public bool hasFriction { get; private set; }

            public float frictionPercent { get; private set; }

            /// <summary>The tension to use this frame; advances the friction ramp while it runs.</summary>
            public float Get()
            {
                // Also keeps the division by friction below from running with zero or a negative
                // friction.
                if (!frictionEnabled || !hasFriction)
                {
                    return value;
                }
                float p = frictionPercent;
                // With friction 2 and a 0.02 s frame the step is 0.02 × 10 / 2 = 0.1, so the ramp
                // lasts about ten calls.
                frictionPercent = p - (Time.SmoothDeltaTime * timeMultiplier / friction);
                if (frictionPercent <= 0f)
                {
                    hasFriction = false;
                }
                // Uses the percent from before the step: a value of 4 gives 0 on the first call,
                // then 0.4, then 0.8.
                return value * (1f - p);
            }

            /// <summary>
            /// Leaves frictionPercent alone, so a running ramp carries on towards the new value.
            /// </summary>
            public void Set(float newValue) => value = newValue;

            /// <summary>Restarts the friction ramp (no effect without friction).</summary>
            public void Reset()
            {
                if (frictionEnabled)
                {
                    frictionPercent = 1f;
                    hasFriction = true;
                }
            }

            public override string ToString()
            {
                string text = "Tension: " + value.ToString(defaultFloatToStringFormat, CultureInfo.InvariantCulture);
                if (friction > 0f)
                {
                    text += " (friction: " + friction.ToString(defaultFloatToStringFormat, CultureInfo.InvariantCulture);
                    if (hasFriction)
                    {
                        text += ", friction now: " + (frictionPercent * 100f).ToString("0", CultureInfo.InvariantCulture) + "%";
                    }
                    text += ")";
                }
                return text;
            }
        }
    }
}
