namespace Vantorelle.Game.Data.Bean;

/// <summary>One UI text in the twelve languages.</summary>
public sealed class Language_languagetable : LanguageRowBean
{
    public static readonly string data_file = "Language_languagetable";

    public override string GetFilename() => data_file;

    public override LocalBean createBean() => new Language_languagetable();
}
