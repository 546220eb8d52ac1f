using System.Numerics;

namespace Vantorelle.Game.Core.Util.Anim;

public partial class Elastic
{
    /// <summary>4 smoothed values moving together, addressed as X, Y, Z, W.</summary>
    public sealed class Quad : ClassTypeSet
    {
        public const int sizeOfSet = 4;
        public const string nameOfSet = "Quad";

        public Quad(float tension = defaultTension, float sharedStartingValue = 0f, float sharedFriction = 0f, float sharedMargin = defaultMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tension, sharedStartingValue, sharedFriction, sharedMargin });
        }

        public Quad(float tensionX, float tensionY, float tensionZ, float tensionW, float sharedStartingValue, float sharedFriction, float sharedMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, tensionW, sharedStartingValue, sharedFriction, sharedMargin });
        }

        public Quad(float tensionX, float tensionY, float tensionZ, float tensionW, float startingValueX, float startingValueY, float startingValueZ, float startingValueW, float sharedFriction, float sharedMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, tensionW, startingValueX, startingValueY, startingValueZ, startingValueW, sharedFriction, sharedMargin });
        }

        public Quad(float tensionX, float tensionY, float tensionZ, float tensionW, float startingValueX, float startingValueY, float startingValueZ, float startingValueW, float frictionX, float frictionY, float frictionZ, float frictionW, float sharedMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, tensionW, startingValueX, startingValueY, startingValueZ, startingValueW, frictionX, frictionY, frictionZ, frictionW, sharedMargin });
        }

        public Quad(float tensionX, float tensionY, float tensionZ, float tensionW, float startingValueX, float startingValueY, float startingValueZ, float startingValueW, float frictionX, float frictionY, float frictionZ, float frictionW, float marginX, float marginY, float marginZ, float marginW)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, tensionW, startingValueX, startingValueY, startingValueZ, startingValueW, frictionX, frictionY, frictionZ, frictionW, marginX, marginY, marginZ, marginW });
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

        public void SetTargetW(float newTargetValue) => SetTargetFor(3, newTargetValue);

        public void SetTargetAndUpdateW(float newTargetValue) => SetTargetAndUpdateFor(3, newTargetValue);

        public void ForceSetTargetW(float newTargetValue) => ForceSetTargetFor(3, newTargetValue);

        public void SetTensionW(float newTension) => SetTensionFor(3, newTension);

        public void SetMarginW(float newMargin) => SetMarginFor(3, newMargin);

        public float SmoothValueW => GetSmoothValueFor(3);

        public float TargetValueW => GetTargetValueFor(3);

        public bool IsMovingW => GetIsMovingFor(3);

        public bool HasStoppedW => GetHasStoppedFor(3);

        public bool IsCenteredW => GetIsCenteredFor(3);

        public bool IsNotCenteredW => GetIsNotCenteredFor(3);

        public void SetTargets(float newTargetValueX, float newTargetValueY, float newTargetValueZ, float newTargetValueW)
        {
            SetTargetFor(0, newTargetValueX);
            SetTargetFor(1, newTargetValueY);
            SetTargetFor(2, newTargetValueZ);
            SetTargetFor(3, newTargetValueW);
        }

        public void SetTargets(Vector4 newTargetValues) => SetTargets(newTargetValues.X, newTargetValues.Y, newTargetValues.Z, newTargetValues.W);

        public void SetTargetsAndUpdate(float newTargetValueX, float newTargetValueY, float newTargetValueZ, float newTargetValueW)
        {
            SetTargetAndUpdateFor(0, newTargetValueX);
            SetTargetAndUpdateFor(1, newTargetValueY);
            SetTargetAndUpdateFor(2, newTargetValueZ);
            SetTargetAndUpdateFor(3, newTargetValueW);
        }

        public void SetTargetsAndUpdate(Vector4 newTargetValues) => SetTargetsAndUpdate(newTargetValues.X, newTargetValues.Y, newTargetValues.Z, newTargetValues.W);

        public void ForceSetTargets(float newTargetValueX, float newTargetValueY, float newTargetValueZ, float newTargetValueW)
        {
            ForceSetTargetFor(0, newTargetValueX);
            ForceSetTargetFor(1, newTargetValueY);
            ForceSetTargetFor(2, newTargetValueZ);
            ForceSetTargetFor(3, newTargetValueW);
        }

        public void ForceSetTargets(Vector4 newTargetValues) => ForceSetTargets(newTargetValues.X, newTargetValues.Y, newTargetValues.Z, newTargetValues.W);

        public void SetTensions(float newTensionX, float newTensionY, float newTensionZ, float newTensionW)
        {
            SetTensionFor(0, newTensionX);
            SetTensionFor(1, newTensionY);
            SetTensionFor(2, newTensionZ);
            SetTensionFor(3, newTensionW);
        }

        public void SetTensions(Vector4 newTensions) => SetTensions(newTensions.X, newTensions.Y, newTensions.Z, newTensions.W);

        public void SetMargins(float newMarginX, float newMarginY, float newMarginZ, float newMarginW)
        {
            SetMarginFor(0, newMarginX);
            SetMarginFor(1, newMarginY);
            SetMarginFor(2, newMarginZ);
            SetMarginFor(3, newMarginW);
        }

        public void SetMargins(Vector4 newMargins) => SetMargins(newMargins.X, newMargins.Y, newMargins.Z, newMargins.W);

        public Vector4 SmoothValues => new(GetSmoothValueFor(0), GetSmoothValueFor(1), GetSmoothValueFor(2), GetSmoothValueFor(3));

        public Vector4 TargetValues => new(GetTargetValueFor(0), GetTargetValueFor(1), GetTargetValueFor(2), GetTargetValueFor(3));
    }
}
