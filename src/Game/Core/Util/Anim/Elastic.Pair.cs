using System.Numerics;

namespace Vantorelle.Game.Core.Util.Anim;

public partial class Elastic
{
    /// <summary>2 smoothed values moving together, addressed as X, Y.</summary>
    public sealed class Pair : ClassTypeSet
    {
        public const int sizeOfSet = 2;
        public const string nameOfSet = "Pair";

        public Pair(float tension = defaultTension, float sharedStartingValue = 0f, float sharedFriction = 0f, float sharedMargin = defaultMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tension, sharedStartingValue, sharedFriction, sharedMargin });
        }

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

        public void SetTargetX(float newTargetValue) => SetTargetFor(0, newTargetValue);

        public void SetTargetAndUpdateX(float newTargetValue) => SetTargetAndUpdateFor(0, newTargetValue);

        public void ForceSetTargetX(float newTargetValue) => ForceSetTargetFor(0, newTargetValue);

        public void SetTensionX(float newTension) => SetTensionFor(0, newTension);

        public void SetMarginX(float newMargin) => SetMarginFor(0, newMargin);

        public float SmoothValueX => GetSmoothValueFor(0);

        public float TargetValueX => GetTargetValueFor(0);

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

        public void SetTargets(float newTargetValueX, float newTargetValueY)
        {
            SetTargetFor(0, newTargetValueX);
            SetTargetFor(1, newTargetValueY);
        }

        public void SetTargets(Vector2 newTargetValues) => SetTargets(newTargetValues.X, newTargetValues.Y);

        public void SetTargetsAndUpdate(float newTargetValueX, float newTargetValueY)
        {
            SetTargetAndUpdateFor(0, newTargetValueX);
            SetTargetAndUpdateFor(1, newTargetValueY);
        }

        public void SetTargetsAndUpdate(Vector2 newTargetValues) => SetTargetsAndUpdate(newTargetValues.X, newTargetValues.Y);

        public void ForceSetTargets(float newTargetValueX, float newTargetValueY)
        {
            ForceSetTargetFor(0, newTargetValueX);
            ForceSetTargetFor(1, newTargetValueY);
        }

        public void ForceSetTargets(Vector2 newTargetValues) => ForceSetTargets(newTargetValues.X, newTargetValues.Y);

        public void SetTensions(float newTensionX, float newTensionY)
        {
            SetTensionFor(0, newTensionX);
            SetTensionFor(1, newTensionY);
        }

        public void SetTensions(Vector2 newTensions) => SetTensions(newTensions.X, newTensions.Y);

        public void SetMargins(float newMarginX, float newMarginY)
        {
            SetMarginFor(0, newMarginX);
            SetMarginFor(1, newMarginY);
        }

        public void SetMargins(Vector2 newMargins) => SetMargins(newMargins.X, newMargins.Y);

        public Vector2 SmoothValues => new(GetSmoothValueFor(0), GetSmoothValueFor(1));

        public Vector2 TargetValues => new(GetTargetValueFor(0), GetTargetValueFor(1));

        /// <summary>SmoothValueX − SmoothValueY.</summary>
        public float SmoothResultValue => SmoothValueX - SmoothValueY;
    }
}
