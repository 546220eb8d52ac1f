namespace Vantorelle.Game.Data.Bean;

/// <summary>One UI text of the Chinese-channel set, read by the second row class of that file.</summary>
public sealed class Language_cntable : LanguageRowBean
{
    public static readonly string data_file = "LanguageCn_languagetable";

    public override string GetFilename() => data_file;

    public override LocalBean createBean() => new Language_cntable();
}
