using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>Shakes a play button: a burst of a quarter of pi seconds swinging up to 5 degrees about z, then rest, every 2 s.</summary>
public sealed class LocalPloverPlayShakeMono : Behaviour
{
    public const float BurstSeconds = 0.7853982f, CycleSeconds = 2f, MaxDegrees = 5f, Rate = 40f;

    public Transform? mTransform;
    public float mShakeTime;

    protected override void Start() => mTransform = Transform;

    protected override void Update()
    {
        mShakeTime += Time.DeltaTime;
        if (mShakeTime >= CycleSeconds)
        {
            mShakeTime = 0f;
            return;
        }
        if (mShakeTime < BurstSeconds && mTransform is not null)
        {
            mTransform.LocalEulerAngles = new System.Numerics.Vector3(0f, 0f, Angle(mShakeTime));
        }
    }

    /// <summary>The swing at a time inside the burst, in degrees.</summary>
    public static float Angle(float t) => MaxDegrees * MathF.Sin(Rate * t);
}
