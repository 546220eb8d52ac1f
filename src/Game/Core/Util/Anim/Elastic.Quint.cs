namespace Vantorelle.Game.Core.Util.Anim;

public partial class Elastic
{
    /// <summary>5 smoothed values moving together, addressed as X, Y, Z, W, V.</summary>
    public sealed class Quint : ClassTypeSet
    {
        public const int sizeOfSet = 5;
        public const string nameOfSet = "Quint";

        public Quint(float tension = defaultTension, float sharedStartingValue = 0f, float sharedFriction = 0f, float sharedMargin = defaultMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tension, sharedStartingValue, sharedFriction, sharedMargin });
        }

        public Quint(float tensionX, float tensionY, float tensionZ, float tensionW, float tensionV, float sharedStartingValue, float sharedFriction, float sharedMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, tensionW, tensionV, sharedStartingValue, sharedFriction, sharedMargin });
        }

        public Quint(float tensionX, float tensionY, float tensionZ, float tensionW, float tensionV, float startingValueX, float startingValueY, float startingValueZ, float startingValueW, float startingValueV, float sharedFriction, float sharedMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, tensionW, tensionV, startingValueX, startingValueY, startingValueZ, startingValueW, startingValueV, sharedFriction, sharedMargin });
        }

        public Quint(float tensionX, float tensionY, float tensionZ, float tensionW, float tensionV, float startingValueX, float startingValueY, float startingValueZ, float startingValueW, float startingValueV, float frictionX, float frictionY, float frictionZ, float frictionW, float frictionV, float sharedMargin)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, tensionW, tensionV, startingValueX, startingValueY, startingValueZ, startingValueW, startingValueV, frictionX, frictionY, frictionZ, frictionW, frictionV, sharedMargin });
        }

        public Quint(float tensionX, float tensionY, float tensionZ, float tensionW, float tensionV, float startingValueX, float startingValueY, float startingValueZ, float startingValueW, float startingValueV, float frictionX, float frictionY, float frictionZ, float frictionW, float frictionV, float marginX, float marginY, float marginZ, float marginW, float marginV)
        {
            InitializeSet(sizeOfSet, nameOfSet, false, new[] { tensionX, tensionY, tensionZ, tensionW, tensionV, startingValueX, startingValueY, startingValueZ, startingValueW, startingValueV, frictionX, frictionY, frictionZ, frictionW, frictionV, marginX, marginY, marginZ, marginW, marginV });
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

        public void SetTargetV(float newTargetValue) => SetTargetFor(4, newTargetValue);

        public void SetTargetAndUpdateV(float newTargetValue) => SetTargetAndUpdateFor(4, newTargetValue);

        public void ForceSetTargetV(float newTargetValue) => ForceSetTargetFor(4, newTargetValue);

        public void SetTensionV(float newTension) => SetTensionFor(4, newTension);

        public void SetMarginV(float newMargin) => SetMarginFor(4, newMargin);

        public float SmoothValueV => GetSmoothValueFor(4);

        public float TargetValueV => GetTargetValueFor(4);

        public bool IsMovingV => GetIsMovingFor(4);

        public bool HasStoppedV => GetHasStoppedFor(4);

        public bool IsCenteredV => GetIsCenteredFor(4);

        public bool IsNotCenteredV => GetIsNotCenteredFor(4);

        public void SetTargets(float newTargetValueX, float newTargetValueY, float newTargetValueZ, float newTargetValueW, float newTargetValueV)
        {
            SetTargetFor(0, newTargetValueX);
            SetTargetFor(1, newTargetValueY);
            SetTargetFor(2, newTargetValueZ);
            SetTargetFor(3, newTargetValueW);
            SetTargetFor(4, newTargetValueV);
        }

        public void SetTargets(Vector5 newTargetValues) => SetTargets(newTargetValues.x, newTargetValues.y, newTargetValues.z, newTargetValues.w, newTargetValues.v);

        public void SetTargetsAndUpdate(float newTargetValueX, float newTargetValueY, float newTargetValueZ, float newTargetValueW, float newTargetValueV)
        {
            SetTargetAndUpdateFor(0, newTargetValueX);
            SetTargetAndUpdateFor(1, newTargetValueY);
            SetTargetAndUpdateFor(2, newTargetValueZ);
            SetTargetAndUpdateFor(3, newTargetValueW);
            SetTargetAndUpdateFor(4, newTargetValueV);
        }

        public void SetTargetsAndUpdate(Vector5 newTargetValues) => SetTargetsAndUpdate(newTargetValues.x, newTargetValues.y, newTargetValues.z, newTargetValues.w, newTargetValues.v);

        public void ForceSetTargets(float newTargetValueX, float newTargetValueY, float newTargetValueZ, float newTargetValueW, float newTargetValueV)
        {
            ForceSetTargetFor(0, newTargetValueX);
            ForceSetTargetFor(1, newTargetValueY);
            ForceSetTargetFor(2, newTargetValueZ);
            ForceSetTargetFor(3, newTargetValueW);
            ForceSetTargetFor(4, newTargetValueV);
        }

        public void ForceSetTargets(Vector5 newTargetValues) => ForceSetTargets(newTargetValues.x, newTargetValues.y, newTargetValues.z, newTargetValues.w, newTargetValues.v);

        public void SetTensions(float newTensionX, float newTensionY, float newTensionZ, float newTensionW, float newTensionV)
        {
            SetTensionFor(0, newTensionX);
            SetTensionFor(1, newTensionY);
            SetTensionFor(2, newTensionZ);
            SetTensionFor(3, newTensionW);
            SetTensionFor(4, newTensionV);
        }

        public void SetTensions(Vector5 newTensions) => SetTensions(newTensions.x, newTensions.y, newTensions.z, newTensions.w, newTensions.v);

        public void SetMargins(float newMarginX, float newMarginY, float newMarginZ, float newMarginW, float newMarginV)
        {
            SetMarginFor(0, newMarginX);
            SetMarginFor(1, newMarginY);
            SetMarginFor(2, newMarginZ);
            SetMarginFor(3, newMarginW);
            SetMarginFor(4, newMarginV);
        }

        public void SetMargins(Vector5 newMargins) => SetMargins(newMargins.x, newMargins.y, newMargins.z, newMargins.w, newMargins.v);

        public Vector5 SmoothValues => new(GetSmoothValueFor(0), GetSmoothValueFor(1), GetSmoothValueFor(2), GetSmoothValueFor(3), GetSmoothValueFor(4));

        public Vector5 TargetValues => new(GetTargetValueFor(0), GetTargetValueFor(1), GetTargetValueFor(2), GetTargetValueFor(3), GetTargetValueFor(4));
    }
}
