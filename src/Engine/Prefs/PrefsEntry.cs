namespace Vantorelle.Engine.Prefs;

/// <summary>One stored value: integers and floats as their 32 bits, texts as themselves.</summary>
public readonly record struct PrefsEntry(PrefsKind Kind, int Bits, string? Text)
{
    public static PrefsEntry OfInt(int value) => new(PrefsKind.Int, value, null);

    public static PrefsEntry OfFloat(float value) => new(PrefsKind.Float, BitConverter.SingleToInt32Bits(value), null);

    public static PrefsEntry OfString(string value) => new(PrefsKind.String, 0, value);

    public float FloatValue => BitConverter.Int32BitsToSingle(Bits);
}
