/*
 * Moves a float towards a target by exponential-style steps and stops once it is close. SetTarget
 * wakes the value and restarts the friction ramp; each Update then either steps SmoothValue by the
 * current tension or, within the margin, calls Reset to land exactly on the target. HasStopped
 * gates the work, so a new instance rests at its starting value until a target is set. Tension.Get
 * advances the ramp and is called only from Update here.
 */
using System.Globalization;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Game.Core.Util.Anim;

public partial class Elastic
{
    /// <summary>
    /// One smoothed float. The owner calls <see cref="Update"/> once per frame; the value stops
    /// on its target within <c>margin</c> and counts as centred when it rests at its start value.
    /// </summary>
    public partial class Single
    {
        protected Tension tension = null!;
        protected float margin;
        protected float startingValue;

        public Single()
            : this(defaultTension, 0f, 0f, defaultMargin)
        {
        }

        public Single(float tension)
            : this(tension, 0f, 0f, defaultMargin)
        {
        }

        public Single(float tension, float startingValue)
            : this(tension, startingValue, 0f, defaultMargin)
        {
        }

        public Single(float tension, float startingValue, float friction)
            : this(tension, startingValue, friction, defaultMargin)
        {
        }

        public Single(float tension, float startingValue, float friction, float margin)
        {
            InitializeElastic(tension, startingValue, friction, margin);
        }

        /// <summary>
        /// Writing this directly does not wake a stopped value; SetTarget also clears the flags and
        /// restarts the ramp.
        /// </summary>
        public float TargetValue { get; set; }

        public float SmoothValue { get; set; }

        public bool HasStopped { get; set; }

        public bool IsMoving => !HasStopped;

        public bool IsCentered { get; set; }

        public bool IsNotCentered => !IsCentered;

        public float Margin => margin;

        public float StartingValue => startingValue;

        /// <summary>The tension in use now (read without advancing its ramp).</summary>
        public Tension CurrentTension => tension;

        protected void InitializeElastic(float tension, float startingValue, float friction, float margin)
        {
            // Must come before Reset, which calls into the tension object.
            this.tension = new Tension(tension, friction);
            this.margin = margin;
            TargetValue = startingValue;
            Reset();
            this.startingValue = startingValue;
            // Set by hand because Reset ran before startingValue was stored: with a start of 5 it
            // compared 5 with the field's initial 0.
            IsCentered = true;
        }

        /// <summary>The per-frame step, on the engine's smoothed frame time.</summary>
        public void Update()
        {
            if (HasStopped)
            {
                return;
            }
            // Tested before the step, so the snap comes on the update after the value gets within
            // the margin. A margin of 0 needs exact equality.
            if (MathUtils.Abs(TargetValue - SmoothValue) <= margin)
            {
                Reset();
                return;
            }
            // Tension 1 with a 0.02 s frame closes 2% of the gap: from 0 to 1 it goes to 0.02,
            // then 0.0396. The weight is clamped to 1, so a long frame lands on the target instead
            // of passing it.
            SmoothValue = Lerp(SmoothValue, TargetValue, tension.Get() * Time.SmoothDeltaTime);
        }

        public void SetTarget(float newTargetValue)
        {
            // Lets callers repeat the same target each frame; without this the ramp would restart
            // every time and hold the pull at zero.
            if (newTargetValue == TargetValue)
            {
                return;
            }
            TargetValue = newTargetValue;
            HasStopped = false;
            IsCentered = false;
            tension.Reset();
        }

        public void SetTargetAndUpdate(float newTargetValue)
        {
            SetTarget(newTargetValue);
            Update();
        }

        /// <summary>Jumps onto the new target and stops.</summary>
        public void ForceSetTarget(float newTargetValue)
        {
            TargetValue = newTargetValue;
            Reset();
        }

        public void Reset()
        {
            SmoothValue = TargetValue;
            HasStopped = true;
            if (TargetValue == startingValue)
            {
                IsCentered = true;
            }
            // Also runs during construction, before a derived constructor's body and before
            // startingValue is stored, so an override must not rely on either.
            OnReset();
            tension.Reset();
        }

        protected virtual void OnReset()
        {
        }

        /// <summary>Changes the pull; the friction settings stay.</summary>
        public virtual void SetTension(float newTension) => tension.Set(newTension);

        public void SetMargin(float newMargin) => margin = newMargin;

        /// <summary>Mix with the weight clamped to 0..1: weight × second + (1 − weight) × first.</summary>
        public static float Lerp(float first, float second, float weight) => MathUtils.Lerp(first, second, weight);

        public string GetAttributesString()
        {
            string text = tension.ToString();
            if (margin != defaultMargin)
            {
                // Four decimals, since the usual two would print a margin of 0.004 as 0.00.
                text = text + ", Margin " + margin.ToString("0.0000", CultureInfo.InvariantCulture);
            }
            return text;
        }

        public override string ToString() => ToString(false);

        public virtual string ToString(bool showAttributes)
        {
            string text = "Elastic - TargetValue " + Format(TargetValue);
            if (IsMoving)
            {
                text += ", SmoothValue " + Format(SmoothValue);
            }
            if (showAttributes)
            {
                text += ", " + GetAttributesString();
            }
            return text;
        }

        protected static string Format(float value) => value.ToString(defaultFloatToStringFormat, CultureInfo.InvariantCulture);
    }
}
