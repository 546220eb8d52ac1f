namespace Vantorelle.Game.Data.Bean;

/// <summary>One UI text of the Chinese-channel set, in the twelve languages.</summary>
public sealed class LanguageCn_languagetable : LanguageRowBean
{
    public static readonly string data_file = "LanguageCn_languagetable";

    public override string GetFilename() => data_file;

    public override LocalBean createBean() => new LanguageCn_languagetable();
}
