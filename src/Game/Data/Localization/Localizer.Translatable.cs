namespace Vantorelle.Game.Data.Localization;

public static partial class Localizer
{
    /// <summary>One row of a built-in table: the English text (also the row's key) and its translations in <see cref="Language"/> order.</summary>
    public readonly struct Translatable
    {
        public readonly IReadOnlyList<string> translations;

        /// <summary>A row of all twelve texts, or of the English text alone (it then reads the same in every language).</summary>
        public Translatable(params string[] translations)
        {
            this.translations = translations is { Length: > 0 } ? (string[])translations.Clone() : [string.Empty];
        }

        public string GetInEnglish() => GetDefault();

        /// <summary>The text in the service's current language.</summary>
        public string Get() => Get(LanguageIndex);

        /// <summary>The text in the language of that index; English when the row has no text there (a negative or too high index, or an empty cell).</summary>
        public string Get(int languageIndex)
        {
            if (translations is null || languageIndex < 0 || languageIndex >= translations.Count || string.IsNullOrEmpty(translations[languageIndex]))
            {
                return GetDefault();
            }
            return translations[languageIndex];
        }

        public string GetDefault() => translations is { Count: > 0 } ? translations[0] : string.Empty;
    }
}
