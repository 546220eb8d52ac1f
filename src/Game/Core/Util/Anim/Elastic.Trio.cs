using System.Numerics;

namespace Vantorelle.Game.Core.Util.Anim;

public partial class Elastic
{
    /// <summary>3 smoothed values moving together, addressed as X, Y, Z.</summary>
    public sealed class Trio : ClassTypeSet
    {
        public const int sizeOfSet = 3;
        public const string nameOfSet = "Trio";

        public Trio(float tension = defaultTension, float sharedStartingValue = 0f, float sharedFriction = 0f, float sharedMargin = defaultMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tension, sharedStartingValue, sharedFriction, sharedMargin });
        }

        public Trio(float tensionX, float tensionY, float tensionZ, float sharedStartingValue, float sharedFriction, float sharedMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, sharedStartingValue, sharedFriction, sharedMargin });
        }

        public Trio(float tensionX, float tensionY, float tensionZ, float startingValueX, float startingValueY, float startingValueZ, float sharedFriction, float sharedMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, startingValueX, startingValueY, startingValueZ, sharedFriction, sharedMargin });
        }

        public Trio(float tensionX, float tensionY, float tensionZ, float startingValueX, float startingValueY, float startingValueZ, float frictionX, float frictionY, float frictionZ, float sharedMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, startingValueX, startingValueY, startingValueZ, frictionX, frictionY, frictionZ, sharedMargin });
        }

        public Trio(float tensionX, float tensionY, float tensionZ, float startingValueX, float startingValueY, float startingValueZ, float frictionX, float frictionY, float frictionZ, float marginX, float marginY, float marginZ)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, startingValueX, startingValueY, startingValueZ, frictionX, frictionY, frictionZ, marginX, marginY, marginZ });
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

        public void SetTargetZ(float newTargetValue) => SetTargetFor(2, newTargetValue);

        public void SetTargetAndUpdateZ(float newTargetValue) => SetTargetAndUpdateFor(2, newTargetValue);

        public void ForceSetTargetZ(float newTargetValue) => ForceSetTargetFor(2, newTargetValue);

        public void SetTensionZ(float newTension) => SetTensionFor(2, newTension);

        public void SetMarginZ(float newMargin) => SetMarginFor(2, newMargin);

        public float SmoothValueZ => GetSmoothValueFor(2);

        public float TargetValueZ => GetTargetValueFor(2);

        public bool IsMovingZ => GetIsMovingFor(2);

        public bool HasStoppedZ => GetHasStoppedFor(2);

        public bool IsCenteredZ => GetIsCenteredFor(2);

        public bool IsNotCenteredZ => GetIsNotCenteredFor(2);

        public void SetTargets(float newTargetValueX, float newTargetValueY, float newTargetValueZ)
        {
            SetTargetFor(0, newTargetValueX);
            SetTargetFor(1, newTargetValueY);
            SetTargetFor(2, newTargetValueZ);
        }

        public void SetTargets(Vector3 newTargetValues) => SetTargets(newTargetValues.X, newTargetValues.Y, newTargetValues.Z);

        public void SetTargetsAndUpdate(float newTargetValueX, float newTargetValueY, float newTargetValueZ)
        {
            SetTargetAndUpdateFor(0, newTargetValueX);
            SetTargetAndUpdateFor(1, newTargetValueY);
            SetTargetAndUpdateFor(2, newTargetValueZ);
        }

        public void SetTargetsAndUpdate(Vector3 newTargetValues) => SetTargetsAndUpdate(newTargetValues.X, newTargetValues.Y, newTargetValues.Z);

        public void ForceSetTargets(float newTargetValueX, float newTargetValueY, float newTargetValueZ)
        {
            ForceSetTargetFor(0, newTargetValueX);
            ForceSetTargetFor(1, newTargetValueY);
            ForceSetTargetFor(2, newTargetValueZ);
        }

        public void ForceSetTargets(Vector3 newTargetValues) => ForceSetTargets(newTargetValues.X, newTargetValues.Y, newTargetValues.Z);

        public void SetTensions(float newTensionX, float newTensionY, float newTensionZ)
        {
            SetTensionFor(0, newTensionX);
            SetTensionFor(1, newTensionY);
            SetTensionFor(2, newTensionZ);
        }

        public void SetTensions(Vector3 newTensions) => SetTensions(newTensions.X, newTensions.Y, newTensions.Z);

        public void SetMargins(float newMarginX, float newMarginY, float newMarginZ)
        {
            SetMarginFor(0, newMarginX);
            SetMarginFor(1, newMarginY);
            SetMarginFor(2, newMarginZ);
        }

        public void SetMargins(Vector3 newMargins) => SetMargins(newMargins.X, newMargins.Y, newMargins.Z);

        public Vector3 SmoothValues => new(GetSmoothValueFor(0), GetSmoothValueFor(1), GetSmoothValueFor(2));

        public Vector3 TargetValues => new(GetTargetValueFor(0), GetTargetValueFor(1), GetTargetValueFor(2));
    }
}
