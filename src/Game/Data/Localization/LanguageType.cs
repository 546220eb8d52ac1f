namespace Vantorelle.Game.Data.Localization;

/// <summary>The UI language, stored and sent as its integer; <see cref="Normal"/> and any value outside 0 to 11 read English.</summary>
public enum LanguageType
{
    Normal = -1,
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
