namespace Vantorelle.Game.Data.Localization;

public static partial class Localizer
{
    /// <summary>The built-in languages, numbered as <see cref="LanguageType"/> 0 to 11.</summary>
    public enum Language
    {
        English = 0,
        Spanish = 1,
        ChineseSimplified = 2,
        ChineseTraditional = 3,
        Japanese = 4,
        French = 5,
        German = 6,
        Italian = 7,
        Dutch = 8,
        Russian = 9,
        Arabic = 10,
        Korean = 11,
    }
}
