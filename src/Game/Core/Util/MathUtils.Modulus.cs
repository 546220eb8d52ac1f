namespace Vantorelle.Game.Core.Util;

// Moduli: the plain names keep the value's sign, the Abs names never go negative for a positive
// modulator, and the 1 names take the fractional part. wasNegative is value < 0.
public static partial class MathUtils
{
    public static float CalculateModulus(float value, float modulator)
    {
        float result = Abs(value) % modulator;
        return value < 0f ? -result : result;
    }

    public static void CalculateModulus(ref float value, float modulator) => value = CalculateModulus(value, modulator);

    public static float CalculateModulus(float value, float modulator, out bool wasNegative)
    {
        wasNegative = value < 0f;
        return CalculateModulus(value, modulator);
    }

    public static void CalculateModulus(ref float value, float modulator, out bool wasNegative) =>
        value = CalculateModulus(value, modulator, out wasNegative);

    public static float Modulus(float value, float modulator) => CalculateModulus(value, modulator);

    public static void Modulus(ref float value, float modulator) => value = CalculateModulus(value, modulator);

    public static float Modulus(float value, float modulator, out bool wasNegative) => CalculateModulus(value, modulator, out wasNegative);

    public static void Modulus(ref float value, float modulator, out bool wasNegative) =>
        value = CalculateModulus(value, modulator, out wasNegative);

    public static float Modulus1(float value) => CalculateModulus(value, 1f);

    public static void Modulus1(ref float value) => value = CalculateModulus(value, 1f);

    public static float Modulus1(float value, out bool wasNegative) => CalculateModulus(value, 1f, out wasNegative);

    public static void Modulus1(ref float value, out bool wasNegative) => value = CalculateModulus(value, 1f, out wasNegative);

    public static float CalculateModulusAbs(float value, float modulator) => Abs(value) % modulator;

    public static void CalculateModulusAbs(ref float value, float modulator) => value = CalculateModulusAbs(value, modulator);

    public static float CalculateModulusAbs(float value, float modulator, out bool wasNegative)
    {
        wasNegative = value < 0f;
        return CalculateModulusAbs(value, modulator);
    }

    public static void CalculateModulusAbs(ref float value, float modulator, out bool wasNegative) =>
        value = CalculateModulusAbs(value, modulator, out wasNegative);

    public static float ModulusAbs(float value, float modulator) => CalculateModulusAbs(value, modulator);

    public static void ModulusAbs(ref float value, float modulator) => value = CalculateModulusAbs(value, modulator);

    public static float ModulusAbs(float value, float modulator, out bool wasNegative) => CalculateModulusAbs(value, modulator, out wasNegative);

    public static void ModulusAbs(ref float value, float modulator, out bool wasNegative) =>
        value = CalculateModulusAbs(value, modulator, out wasNegative);

    public static float Modulus1Abs(float value) => CalculateModulusAbs(value, 1f);

    public static void Modulus1Abs(ref float value) => value = CalculateModulusAbs(value, 1f);

    public static float Modulus1Abs(float value, out bool wasNegative) => CalculateModulusAbs(value, 1f, out wasNegative);

    public static void Modulus1Abs(ref float value, out bool wasNegative) => value = CalculateModulusAbs(value, 1f, out wasNegative);
}
